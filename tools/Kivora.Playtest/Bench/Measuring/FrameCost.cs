namespace Kivora.Playtest;

/// <summary>
/// What a frame cost: milliseconds by the clock and by its own thread's processor time, which leaves out the time
/// in which the thread waited or was not run; the milliseconds in which it compiled code that it met for the first
/// time, the collections that ran in it, and the bytes that it allocated.
/// </summary>
internal readonly record struct FrameCost(
    double WallMs,
    double ThreadMs,
    int Collections,
    long AllocatedBytes,
    double CompilingMs
)
{
    public override string ToString() =>
        $"clock {WallMs:0.0}, its thread {ThreadMs:0.0} ms, compiling {CompilingMs:0.0} ms, {Collections} collections, "
        + $"{AllocatedBytes / 1024.0:0} KB";
}
