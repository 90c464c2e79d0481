/*
 * Compares the end positions of the root's children after 240 steps between a lone run and eight
 * simultaneous ones, using exact equality. Each run owns its world with the same seed, and a
 * barrier lets the eight go together. The build action is called once per world from several
 * threads, so it must not keep state between calls.
 */
namespace Kivora.Engine.Tests;

/// <summary>Runs one scene alone and then in eight worlds at once; a single shared bit would change where things end.</summary>
internal static class ParallelWorlds
{
    private const int Worlds = 8;
    private const int Frames = 240;

    public static void AssertAlike(Action<Node> build)
    {
        var alone = Run(build, () => { });
        using var start = new Barrier(Worlds);
        // The barrier opens only when all eight have arrived. LongRunning asks for a thread per
        // run, so none waits for a place in the pool.
        var runs = Enumerable
            .Range(0, Worlds)
            .Select(_ => Task.Factory.StartNew(() => Run(build, start.SignalAndWait), TaskCreationOptions.LongRunning))
            .ToArray();
        Assert.All(runs, run => Assert.Equal(alone, run.Result));
    }

    private static Vector3[] Run(Action<Node> build, Action waitForOthers)
    {
        using var world = new World(seed: 1);
        var log = new List<LogEntry>();
        world.Log.Written += log.Add;
        // Comes after the world is made, so building and stepping are what overlap.
        waitForOthers();
        build(world.Root);
        for (var frame = 0; frame < Frames; frame++)
            world.Step(1f / 30);
        // Anything logged fails the run, even if the positions agree.
        Assert.Empty(log);
        return [.. world.Root.Children.Select(node => node.Position3)];
    }
}
