namespace Kivora.Playtest;

/// <summary>What has gone wrong in a run, each thing once. It may be written from any thread.</summary>
public sealed class ProblemLog
{
    private readonly Lock gate = new();
    private readonly List<string> found = [];
    private readonly Dictionary<string, bool> wasExpectedSeen = [];

    /// <summary>The problems so far, and the expected errors that have not come.</summary>
    public IReadOnlyList<string> All
    {
        get
        {
            lock (gate)
            {
                var missed = wasExpectedSeen.Where(expected => !expected.Value);
                return [.. found, .. missed.Select(expected => $"No error with \"{expected.Key}\" was logged.")];
            }
        }
    }

    public void Add(string problem)
    {
        lock (gate)
        {
            if (!found.Contains(problem))
                found.Add(problem);
        }
    }

    public void AddAll(IEnumerable<string> problems)
    {
        foreach (var problem in problems)
            Add(problem);
    }

    /// <summary>From now on errors that contain this text are no problem, and their absence is one.</summary>
    public void Expect(string errorText)
    {
        lock (gate)
            wasExpectedSeen[errorText] = false;
    }

    public void ThrowIfAny()
    {
        if (All is { Count: > 0 } problems)
            throw new PlaytestException(problems[^1], problems.SkipLast(1));
    }

    internal void Hear(LogEntry entry)
    {
        if (entry.Severity != LogSeverity.Error)
            return;

        lock (gate)
        {
            var matches = wasExpectedSeen.Keys.Where(entry.Message.Contains).ToList();
            foreach (var expected in matches)
                wasExpectedSeen[expected] = true;
            if (matches.Count == 0)
                Add(entry.Message);
        }
    }
}
