/*
 * Hooks into the current world's routine phase on construction and steps a shared list there.
 * Starting a routine appends to the list, and stopped ones stay in it until the end of a pass.
 */
namespace Kivora.Engine;

/// <summary>Steps a world's routines in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public RoutineRunner() => World.Current.AddStep(FramePhase.Routines, Step);

    public Routine Start(Routine routine)
    {
        routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void StopAllOf(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    /// <summary>Real seconds until a routine goes on.</summary>
    public double SecondsUntilChange(FrameTime time)
    {
        var soonest = double.PositiveInfinity;
        // Ends early once a routine is due now; with no routines the answer stays infinity.
        for (var i = 0; i < routines.Count && soonest > 0; i++)
            soonest = Math.Min(soonest, routines[i].SecondsUntilChange(time));
        return soonest;
    }

    private void Step()
    {
        // By index, as a step may start another routine and grow the list; this pass then reaches
        // that one too.
        for (var i = 0; i < routines.Count; i++)
            routines[i].Step();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
