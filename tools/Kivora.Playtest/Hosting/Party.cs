using Microsoft.Extensions.Time.Testing;

namespace Kivora.Playtest;

/// <summary>Several programs on one clock with one service, as children in several homes: a frame of one is a frame of all.</summary>
public sealed class Party(DateTimeOffset start)
{
    private readonly List<PlaytestHost> hosts = [];

    public FakeTimeProvider Clock { get; } = new(start);

    /// <summary>The clock that the party's service runs on.</summary>
    public ServiceClock ServiceClock => field ??= new ServiceClock(Clock);

    internal void Join(PlaytestHost host) => hosts.Add(host);

    internal void Leave(PlaytestHost host) => hosts.Remove(host);

    /// <summary>Moves the clock on by a frame and runs that frame in every program, ending in the world of the one asked.</summary>
    internal void Step(PlaytestHost asked)
    {
        foreach (var host in hosts)
            host.WaitUntilIdle();
        Clock.Advance(PlaytestHost.FrameLength);
        ServiceClock.WaitUntilCaughtUp();
        foreach (var host in hosts.ToList())
            host.StepFrame();
        asked.World.MakeCurrent();
    }
}
