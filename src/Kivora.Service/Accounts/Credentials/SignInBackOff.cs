namespace Kivora.Service;

/// <summary>
/// Slows down wrong passwords for one account: its sign-ins are checked one at a time, and after each wrong one the
/// next waits twice as long as before. Other accounts and the lane never wait for it.
/// </summary>
internal sealed class SignInBackOff(TimeProvider clock)
{
    private static readonly TimeSpan FirstPause = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan LongestPause = TimeSpan.FromSeconds(8);

    /// <summary>Sign-ins past this many in the queue of one account are counted as wrong unchecked.</summary>
    private const int MostWaiting = 4;

    private readonly Dictionary<string, Gate> gates = [];

    /// <returns>The account's turn, to be disposed once the check is done; null when too many wait already.</returns>
    public async Task<IDisposable?> WaitAsync(string accountId)
    {
        Gate gate;
        lock (gates)
        {
            gate = gates.TryGetValue(accountId, out var known) ? known : gates[accountId] = new Gate();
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
    public void Answered(string accountId, bool wasRight)
    {
        lock (gates)
        {
            if (!gates.TryGetValue(accountId, out var gate))
                return;

            gate.Wrong = wasRight ? 0 : gate.Wrong + 1;
            var pause = FirstPause * Math.Pow(2, Math.Min(gate.Wrong - 1, 10));
            gate.NotBefore = wasRight ? default : clock.GetUtcNow() + (pause < LongestPause ? pause : LongestPause);

            // Gates of accounts that are not being tried any more are let go.
            if (gate.Wrong == 0 && gate.Waiting == 0)
                gates.Remove(accountId);
        }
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
