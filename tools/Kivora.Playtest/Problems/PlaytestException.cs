namespace Kivora.Playtest;

/// <summary>Ends a run that cannot go on. Its message also lists the problems before it, which are often the cause.</summary>
public sealed class PlaytestException(string problem, params IEnumerable<string> earlier)
    : Exception(string.Join($"{Environment.NewLine}Earlier: ", [problem, .. earlier]))
{
    public string Problem { get; } = problem;
}
