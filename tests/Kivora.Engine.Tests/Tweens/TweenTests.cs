/*
 * Checks tweens, the timed changes and calls that nodes start, along with easings and the
 * animator. The base class steps the world at sixty frames a second and fails a test on errors
 * left in its log. Most tests start tweens, run a stretch of time, then compare node values with
 * hand-worked ones and the order of callbacks with the list that Note fills. Values in mid-course
 * are linear shares of the way unless an easing is set.
 */
namespace Kivora.Engine.Tests;

public sealed class TweenTests : SteppedWorld
{
    private readonly List<string> calls = [];

    [Fact]
    public void StartIsReadAfterTheDelayAndTheEndIsHitExactlyOnTime()
    {
        var node = NodeAt();
        node.MoveLocalXTo(300, 1).Delay(0.5f).OnStart(Note("start")).Then(Note("done"));
        node.FadeTo(0.1f, 1.5f).Ease(Ease.OutElastic);
        Run(0.25f);
        // Moves the node during the delay. The tween must start from this 100, so half a second
        // into its run it stands at 200; Y belongs to no tween and stays 7.
        node.LocalPosition = new(100, 7);
        Assert.Empty(calls);

        Run(0.75f);
        AssertNear(new Vector2(200, 7), node.LocalPosition);
        Assert.Equal(["start"], calls);
        Run(0.5f);
        Assert.Equal(["start", "done"], calls);
        // Compared without tolerance: the elastic curve must land on the very target.
        Assert.Equal(0.1f, node.Alpha);
    }

    [Fact]
    public void SteppedTweensShowInSharedFramesAndStillEndOnTime()
    {
        var (early, late) = (NodeAt(), NodeAt());
        early.MoveLocalXTo(600, 2).PingPong().Stepped(20);
        // Sets the two starts one frame apart, so steps counted from each tween's own start would
        // fall in different frames.
        Step();
        late.RotateBy(90, 0.5f).Stepped(20).Then(Note("done"));
        var (earlyMoves, lateMoves) = (new List<int>(), new List<int>());
        for (var frame = 0; frame < 60; frame++)
        {
            var (x, angle) = (early.LocalPosition.X, late.Angle);
            Step();
            if (early.LocalPosition.X != x)
                earlyMoves.Add(frame);
            if (late.Angle != angle)
                lateMoves.Add(frame);
        }

        // Sixty frames are one second, so twenty steps are due, give or take one at the edges.
        Assert.InRange(earlyMoves.Count, 19, 21);
        // The end comes on time, in a frame of its own if need be.
        Assert.Subset(earlyMoves.ToHashSet(), lateMoves.SkipLast(1).ToHashSet());
        Assert.Equal(90, late.Angle);
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void AnEndlessSteppedTweenComesBackToTheSamePlacesHoweverTheFramesFall()
    {
        var node = NodeAt();
        Step();
        node.MoveLocalXTo(100, 1).PingPong().Stepped(20);
        var rounds = new[] { new SortedSet<float>(), new SortedSet<float>() };
        var seconds = 0.0;
        for (var frame = 0; seconds < 6; frame++)
        {
            // Frames of uneven lengths, as a busy machine gives them.
            var delta = frame % 3 == 0 ? 1 / 45f : 1 / 75f;
            World.Step(delta);
            seconds += delta;
            // A round trip takes two seconds and the first is left out. At second 3 the index is 1
            // and at second 5 it is 0, so the two sets hold different trips.
            if (seconds > 2)
                rounds[(int)(seconds / 2) % 2].Add(node.LocalPosition.X);
        }

        // Where each step fell, a twentieth of a second apart: twenty places there and twenty back at most.
        Assert.Equal(rounds[0], rounds[1]);
        Assert.InRange(rounds[0].Count, 20, 40);
    }

    [Fact]
    public void ZeroLengthCompletesOnTheNextFrame()
    {
        var node = NodeAt();
        // The inner tween is made while the first frame is being worked off, so even with no
        // length it must wait for the second.
        node.After(0, () => node.ScaleTo(2, 0).Then(Note("inner"))).Then(Note("outer"));
        Assert.Empty(calls);
        Step();
        Assert.Equal(["outer"], calls);
        Step();
        Assert.Equal(["outer", "inner"], calls);
        Assert.Equal(new Vector2(2), node.Scale);
    }

    [Fact]
    public void TheLaterTweenWinsAPropertyAndAxesStayApart()
    {
        var node = NodeAt();
        node.MoveXTo(100, 1);
        node.MoveYTo(50, 1);
        // Replaces the first X tween but must leave the Y tween running.
        node.MoveXTo(-100, 1);
        Run(1);
        AssertNear(new Vector2(-100, 50), node.Position);
    }

    [Fact]
    public void ItRunsOnAnInactiveNodeAndDiesWithADestroyedOne()
    {
        var (inactive, parent) = (NodeAt(), NodeAt());
        inactive.Active = false;
        // Both calls fall due in the same frame, and this one was made first: it destroys the
        // parent just before the child's call would run.
        inactive.After(1, parent.Destroy).Then(Note("inactive"));
        var doomed = parent.Add(new Node()).After(1, Note("destroyed"));
        Run(2);
        Assert.Equal(["inactive"], calls);
        Assert.False(doomed.IsAlive);
    }

    [Fact]
    public void StaleAndUnsetHandlesTouchNothing()
    {
        var node = NodeAt();
        var stale = node.After(0, null);
        Step();
        node.After(1, Note("fresh"));
        // One handle outlived its tween and the other never had one. Had either reached the fresh
        // tween, its call would be missing or joined by "stale".
        foreach (var tween in new[] { stale, default })
        {
            tween.Loop().Then(Note("stale")).Pause();
            tween.Cancel();
        }

        Run(1);
        Assert.Equal(["fresh"], calls);
    }

    [Fact]
    public void AllMeansThoseAliveAtThatMoment()
    {
        var node = NodeAt();
        node.After(1, Note("paused"));
        Run(0.5f);
        World.Tweens.PauseAll();
        // Made after PauseAll and so not held by it.
        node.After(1, Note("later"));
        Run(2);
        Assert.Equal(["later"], calls);

        World.Tweens.ResumeAll();
        // CancelAll also hits the tween that calls it, yet its Then still runs, and the tween made
        // there comes after the sweep and survives. The one on the next line is due in the same
        // frame but is cancelled first.
        node.After(0.5f, World.Tweens.CancelAll).Then(() => node.After(0, Note("after cancel")));
        node.After(0.5f, Note("cancelled"));
        Run(1);
        Assert.Equal(["later", "paused", "after cancel"], calls);
    }

    [Theory]
    [InlineData(false, "child stranger")]
    [InlineData(true, "stranger")]
    public void CancellingByNodeReachesChildrenOnlyIfAsked(bool withChildren, string survivors)
    {
        var parent = NodeAt();
        parent.After(1, Note("parent"));
        parent.Add(new Node()).After(1, Note("child"));
        NodeAt().After(1, Note("stranger"));
        parent.CancelTweens(withChildren);
        Run(1);
        Assert.Equal(survivors, string.Join(' ', calls));
    }

    [Fact]
    public void APausedSubtreeTakesUpItsFadeWhereItStopped()
    {
        var parent = NodeAt();
        var child = parent.Add(new Node());
        var shape = child.Add(new Node()).Attach(new Shape { Color = Color.Black.WithAlpha(0.8f) });
        child.FadeGraphicsTo(0, 1);
        Run(0.5f);

        parent.PauseTweens(withChildren: true);
        Run(1);
        // Half of the fade from 0.8 is done at 0.4, and the paused second must not count. A
        // quarter second more leaves 0.8 * 0.25 = 0.2.
        Assert.Equal(0.4f, shape.Color.A, 0.001f);

        parent.ResumeTweens(withChildren: true);
        Run(0.25f);
        Assert.Equal(0.2f, shape.Color.A, 0.001f);
    }

    [Fact]
    public void PingPongCountsRoundTrips()
    {
        var node = NodeAt();
        node.ScaleTo(3, 1).PingPong(2).OnLoop(Note("trip")).Then(Note("done"));
        Run(1.25f);
        // A quarter of the way back from 3 to 1.
        Assert.Equal(2.5f, node.Scale.X, 0.001f);
        Run(2.5f);
        // The time is now 3.75 seconds. A trip there and back takes two, so the second is still
        // short of its end.
        Assert.Equal(["trip"], calls);
        Run(0.25f);
        // The last trip is reported as well, before the end, and the node is back at its first
        // scale.
        Assert.Equal(["trip", "trip", "done"], calls);
        Assert.Equal(Vector2.One, node.Scale);
    }

    [Fact]
    public void AnEndlessBackAndForthValueStopsByItsHandleWhereItIsAndLeavesTheNodesOtherTweens()
    {
        var node = NodeAt();
        var shown = 0f;
        var fill = node.Value(-400, 0, 2, value => shown = value).PingPong();
        node.MoveLocalXTo(100, 10);
        Run(1);
        Assert.Equal(-200, shown, 0.5f);
        // Three quarters of the way back, then three quarters full again.
        Run(2.5f);
        // At 3.5 seconds the value has gone back for 1.5 seconds at 200 a second, from 0 to -300.
        Assert.Equal(-300, shown, 0.5f);
        Run(2);
        Assert.Equal(-100, shown, 0.5f);

        fill.Pause();
        Run(1);
        Assert.Equal(-100, shown, 0.5f);
        fill.Resume();
        Run(0.25f);
        Assert.Equal(-50, shown, 0.5f);

        fill.Cancel();
        Run(1);
        Assert.Equal(-50, shown, 0.5f);
        Assert.False(fill.IsAlive);
        // 7.75 of the move's 10 seconds have passed; pausing and cancelling the other tween did
        // not touch it.
        Assert.Equal(77.5f, node.LocalPosition.X, 0.5f);
    }

    [Fact]
    public void ARepeatingCallMakesUpForALongFrameAndCanCancelItself()
    {
        var ticks = 0;
        Tween clock = default;
        // The lambda reads the variable when it is called, after the assignment. On the other
        // ticks it cancels the unset handle, which does nothing.
        clock = NodeAt().Every(0.1f, () => (++ticks == 5 ? clock : default).Cancel());
        World.Step(0.35f);
        Assert.Equal(3, ticks);
        World.Step(0.35f);
        // By 0.7 seconds seven ticks would be due, but the fifth cancels the rest within the same
        // long frame.
        Assert.Equal(5, ticks);
    }

    [Theory]
    [InlineData(0, 180, 90)]
    [InlineData(180, 0, 90)]
    [InlineData(-10, 20, 5)]
    [InlineData(10, -30, 350)]
    [InlineData(0, 360, 180)]
    [InlineData(0, -900, 270)]
    public void TurnsTakeTheShorterWayUnlessAskedForFullCircles(float from, float to, float halfway)
    {
        var node = NodeAt();
        node.Angle = from;
        node.RotateTo(to, 1);
        Run(0.5f);
        Assert.Equal(halfway, node.Angle, 0.01f);
    }

    [Fact]
    public void OverlappingShakesAndPunchesEndAtRest()
    {
        var node = NodeAt();
        node.Angle = 30;
        for (var tap = 0; tap < 3; tap++)
        {
            node.Shake();
            node.Punch();
            Run(2f / 60);
            // Each tap starts while the last still shakes. It must swing from the resting 30, not
            // from the angle it finds, or the taps would add up.
            Assert.InRange(node.Angle, 36, 37);
        }

        Run(1);
        Assert.Equal((30, Vector2.One), (node.Angle, node.Scale));
    }

    [Fact]
    public void StoppedTimeHoldsAllButRealTimeTweens()
    {
        World.Time.Scale = 0;
        // Even a call with no delay waits while scaled time stands still.
        NodeAt().After(0, Note("scaled"));
        NodeAt().After(1, Note("real")).IgnoreTimeScale();
        Run(1);
        Assert.Equal(["real"], calls);
    }

    [Fact]
    public void AThrowingCallbackIsLoggedAndTheRestGoesOn()
    {
        var node = World.Root.Add(new Node("Clown"));
        node.After(0, () => throw new InvalidOperationException("oops")).Then(Note("same"));
        node.After(0, Note("next"));
        Step();
        Assert.Equal(["same", "next"], calls);
        Assert.StartsWith("Clown", Assert.Single(Errors));
        // The base class fails a test that leaves errors behind, so the expected one is cleared.
        Errors.Clear();
    }

    [Fact]
    public void PathsAreFollowedEvenlyAndArcsPeakHalfway()
    {
        var (walker, ball, glider) = (NodeAt(), NodeAt(), NodeAt());
        // The repeated point makes a leg of no length. Half of the total 400 units is 200: 100
        // along and 100 up.
        walker.MoveThrough([new(100, 0), new(100, 0), new(100, 300)], 1);
        ball.ArcTo(new(200, 100), height: 80, 1);
        glider.MoveAlong(Route.Through([new(0, 0), new(100, 100), new(200, 0)]), 1);
        Run(0.5f);
        AssertNear(new Vector2(100, 100), walker.Position);
        // The straight line's middle is (100, 50), with the height of 80 on top.
        AssertNear(new Vector2(100, 130), ball.Position);
        AssertNear(new Vector2(100, 100), glider.Position);
    }

    [Fact]
    public void FramesShareTheTimeAndFromShowsAtOnce()
    {
        var node = NodeAt();
        node.ScaleTo(1, 1).From(0).Delay(1);
        // The start value shows before any step and in spite of the delay.
        Assert.Equal(Vector2.Zero, node.Scale);
        node.Frames(["a", "b", "c"], 10, calls.Add);
        for (var frame = 0; frame < 5; frame++)
            World.Step(0.07f);
        // At ten pictures a second, 0.07, 0.14 and 0.21 seconds give a, b and c. The last is
        // passed again in the two steps after, up to and including the end.
        Assert.Equal(["a", "b", "c", "c", "c"], calls);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            NodeAt().MoveTo(new Vector2(500), 0.2f).Ease(ease).PingPong();
        NodeAt().Every(0.1f, () => { });
        // A first second lets one-time allocations happen before the measured one.
        Run(1);
        Assert.Equal(0, BytesAllocatedIn(1));
    }

    [Fact]
    public void EveryEasingIsUnbroken()
    {
        const int samples = 4000;
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // The counter is a float so that the divisions are not whole-number ones. The limit
            // catches jumps where the pieces of a curve meet.
            for (var i = 0f; i < samples; i++)
                Assert.True(Math.Abs(ease.At((i + 1) / samples) - ease.At(i / samples)) < 0.03f, $"{ease} at {i}");
        }
    }

    [Theory]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutQuart, 0.75f, 0.96875f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutBounce, 6f / 11, 0.75f)]
    [InlineData(Ease.Shake, 0.75f, -1)]
    public void EasingsHaveTheirUsualShape(Ease ease, float time, float share) =>
        Assert.Equal(share, ease.At(time), 0.001f);

    [Fact]
    public void AClonedAnimatorPosesItsOwnNodeAndMovesOnToTheNextState()
    {
        var original = NodeAt()
            .With<Animator>(
                (animator, node) =>
                    animator.Still("Idle", () => node.Angle = 5).Once("Wave", 1, t => node.Angle = 90 * t, then: "Idle")
            );
        var copy = original.Clone(World.Root);
        copy.Get<Animator>().Play("Wave");
        Run(0.5f);
        // The pose captured the original's node, so the clone must turn its own while the original
        // keeps its Idle angle of 5.
        Assert.Equal(45, copy.Angle, 0.01f);
        Assert.Equal(5, original.Angle);
        Run(0.6f);
        // At 1.1 seconds the one-second Wave is over and Idle has set the angle.
        Assert.Equal(("Idle", 5), (copy.Get<Animator>().Current, copy.Angle));
    }

    private Action Note(string call) => () => calls.Add(call);
}
