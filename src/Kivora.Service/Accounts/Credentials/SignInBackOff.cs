namespace Kivora.Service;

/// <summary>
/// Slows down wrong passwords for one name, an account's or one that no account has: its sign-ins are checked one at a
/// time, and after each wrong one the next waits twice as long as before. Other names and the lane never wait for it.
/// </summary>
internal sealed class SignInBackOff(TimeProvider clock)
{
    private static readonly TimeSpan FirstPause = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan LongestPause = TimeSpan.FromSeconds(8);

    /// <summary>Sign-ins past this many in the queue of one name are sent away unchecked.</summary>
    private const int MostWaiting = 4;

    /// <summary>
    /// Names are remembered until their pause is long over. Past this many, a new name is sent away unchecked until
    /// one of them may be forgotten.
    /// </summary>
    private const int MostRemembered = 10_000;

    private readonly Dictionary<string, Gate> gates = [];

    /// <returns>The name's turn, to be disposed once the check is done; null when this sign-in is sent away.</returns>
    public async Task<IDisposable?> WaitAsync(string name)
    {
        Gate gate;
        lock (gates)
        {
            if (!gates.TryGetValue(name, out var known) && !HasRoom())
                return null;

            gate = known ?? (gates[name] = new Gate());
            if (gate.Waiting == MostWaiting)
                return null;
            gate.Waiting++;
        }

        await gate.Turn.WaitAsync();
        lock (gates)
            gate.Waiting--;

        var pause = gate.NotBefore - clock.GetUtcNow();
        if (pause > TimeSpan.Zero)
            await Task.Delay(pause, clock);
        return gate;
    }

    /// <summary>Counts a checked sign-in, while its turn is still held: a right password forgets the wrong ones.</summary>
    public void Answered(string name, bool wasRight)
    {
        lock (gates)
        {
            if (!gates.TryGetValue(name, out var gate))
                return;

            gate.Wrong = wasRight ? 0 : gate.Wrong + 1;
            var pause = FirstPause * Math.Pow(2, Math.Min(gate.Wrong - 1, 10));
            gate.NotBefore = wasRight ? default : clock.GetUtcNow() + (pause < LongestPause ? pause : LongestPause);

            // Names that are not being tried any more are let go.
            if (gate.Wrong == 0 && gate.Waiting == 0)
                gates.Remove(name);
        }
    }

    /// <summary>Whether a new name may be remembered, once the names that nobody tries any more are forgotten.</summary>
    private bool HasRoom()
    {
        if (gates.Count < MostRemembered)
            return true;

        // A guesser who waits this long between tries is slower than the longest pause would make him anyway.
        var forgettable = clock.GetUtcNow() - LongestPause;
        foreach (var (name, gate) in gates)
        {
            if (gate.Waiting == 0 && gate.Turn.CurrentCount == 1 && gate.NotBefore < forgettable)
                gates.Remove(name);
        }

        return gates.Count < MostRemembered;
    }

    private sealed class Gate : IDisposable
    {
        public SemaphoreSlim Turn { get; } = new(1);
        public int Waiting { get; set; }
        public int Wrong { get; set; }
        public DateTimeOffset NotBefore { get; set; }

        public void Dispose() => Turn.Release();
    }
}
