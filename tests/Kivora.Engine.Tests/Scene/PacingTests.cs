namespace Kivora.Engine.Tests.Scene;

/// <summary>How long a world can go without a frame before anything in it shows a change by itself.</summary>
public sealed class PacingTests : SteppedWorld
{
    private const double Frame = 1.0 / 60;

    [Fact]
    public void AWorldSteppedOnlyWhenAChangeIsDueShowsWhatOneSteppedInEveryFrameShows()
    {
        using var other = new World(seed: 1);
        var (paced, full) = (Breathing(World), Breathing(other));
        var calls = 0;
        paced.Node.After(0.35f, () => calls++);
        Step();
        other.Step((float)Frame);

        // The full world's frames fall every sixtieth; the paced one's only where a step or the call falls.
        var (pacedTime, fullTime, pacedFrames) = (Frame, Frame, 0);
        while (pacedTime < 3)
        {
            var rest = Math.Clamp(World.SecondsUntilChange(), Frame, 1.0 / 20);
            World.Step((float)rest);
            (pacedTime, pacedFrames) = (pacedTime + rest, pacedFrames + 1);
            for (; fullTime < pacedTime - 1e-4; fullTime += Frame)
                other.Step((float)Frame);

            Assert.Equal(full.Node.LocalPosition, paced.Node.LocalPosition);
            Assert.Equal(full.Node.Angle, paced.Node.Angle);
        }

        // Twenty steps a second, the five a second of the slower turn that fall between them, and the call: not 180.
        Assert.Equal(1, calls);
        Assert.InRange(pacedFrames, 74, 78);
    }

    [Fact]
    public void WhatMovesInEveryFrameWantsTheNextFrameAndWhatStandsStillWantsNone()
    {
        var node = NodeAt();
        Step();
        Assert.Equal(double.PositiveInfinity, World.SecondsUntilChange());

        var glide = node.MoveLocalXTo(100, 1);
        Step();
        Assert.Equal(0, World.SecondsUntilChange());

        glide.Pause();
        var later = node.After(2, () => { });
        Step();
        Assert.Equal(2 - Frame, World.SecondsUntilChange(), 4);

        // Standing time holds what runs on it, but not what runs on the real clock.
        World.Time.Scale = 0;
        Assert.Equal(double.PositiveInfinity, World.SecondsUntilChange());
        node.After(0.5f, () => { }).IgnoreTimeScale();
        Step();
        Assert.Equal(0.5 - Frame, World.SecondsUntilChange(), 4);
        later.Cancel();
    }

    [Fact]
    public void AComponentThatDoesNotTellItsPaceWantsEveryFrameWhileItRuns()
    {
        var node = NodeAt();
        var mover = node.Attach<Mover>();
        var caret = node.Attach<Blinker>();
        Step();
        Assert.Equal(0, World.SecondsUntilChange());

        mover.Enabled = false;
        Step();
        Assert.Equal(0.25, World.SecondsUntilChange());

        caret.Enabled = false;
        Step();
        Assert.Equal(double.PositiveInfinity, World.SecondsUntilChange());
    }

    [Fact]
    public void ARoutineGoesOnWhenItsWaitIsOverAndOneThatWaitsForNewsWaitsForTheFramesThatComeAnyway()
    {
        var owner = NodeAt().Attach<Blinker>();
        owner.Enabled = false;
        var isNews = false;
        owner.StartRoutine(Waits(() => isNews));
        Step();
        Assert.Equal(0.5 - Frame, World.SecondsUntilChange(), 4);

        Run(0.5f);
        Assert.Equal(double.PositiveInfinity, World.SecondsUntilChange());
        isNews = true;
        Step();
        Assert.Equal(0, World.SecondsUntilChange());
    }

    private static IEnumerable<Wait> Waits(Func<bool> news)
    {
        yield return Wait.Seconds(0.5f);
        yield return Wait.Until(news);
        yield return Wait.NextFrame;
    }

    /// <summary>A node that sways in steps, as the ambient motions do, and a slower figure beside it.</summary>
    private static Animator Breathing(World world)
    {
        world.MakeCurrent();
        var node = world.Root.Add(new Node());
        node.MoveLocalXTo(50, 1.3f).PingPong().Stepped(20);
        node.RotateBy(30, 0.9f).Loop().Stepped(7.5f);
        var sway = node.Attach<Animator>();
        sway.StepsASecond = 20;
        return sway.Looping("sway", 2, share => node.LocalPosition = node.LocalPosition with { Y = share });
    }

    private sealed class Mover : Component
    {
        protected override void OnFrame() => Node.LocalPosition += Vector2.One;
    }

    private sealed class Blinker : Component, IPaced
    {
        public double SecondsUntilChange => 0.25;

        protected override void OnFrame() { }
    }
}
