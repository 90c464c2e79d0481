namespace Kivora.Playtest;

/// <summary>What the command line asks of the benchmarks.</summary>
/// <param name="Games">The games to play.</param>
/// <param name="CountsProcessorTime">Whether frames are timed by their thread's processor time, not by the clock.</param>
internal sealed record BenchOptions(IReadOnlyList<PackedGame> Games, bool CountsProcessorTime)
{
    /// <summary>What went wrong while measuring: the figures are still told beside it, and the benchmark fails.</summary>
    public ProblemLog Problems { get; init; } = new();
}
