/*
 * Steps a GymTimer through time by hand and checks its count, its phases and the order of its
 * callbacks. The constructor attaches the timer to nodes built on the spot, points its three
 * callbacks at the heard list and takes one short step before any count begins. A test then calls
 * StartTimer and Step, and reads heard, Phase and Shown. The last test leaves the timer alone and
 * checks the turn bar.
 */
namespace Kivora.Fitness.Tests;

public sealed class TimerTests : GymFixture
{
    private readonly List<string> heard = [];
    private readonly GymTimer timer;

    public TimerTests()
    {
        var node = World.Root.Add(new Node("Timer"));
        timer = node.Attach<GymTimer>();
        timer.textBg = node.Add(new Node("Bg")).Attach<Shape>();
        timer.line = node.Add(new Node("Line"));
        timer.circle = node.Add(new Node("Ring")).Attach<Arc>();
        timer.timerText = node.Add(new Node("Text")).Attach<Text>();
        (timer.IntroStart, timer.ActionStart, timer.ExerciseEnd) = (
            () => heard.Add("intro"),
            () => heard.Add("action " + timer.Phase),
            () => heard.Add("end")
        );
        Step(0.01f);
    }

    [Fact]
    public void AnIntroducedExerciseCountsTenToTheStartAndThenTwenty()
    {
        timer.StartTimer(introduces: true);
        Step(1.5f, 15);
        Assert.Equal(["intro", "action Action"], heard);
        // After 1.5 of the ten seconds 8.5 are left, shown as 9: the number is rounded up.
        Assert.Equal("9", timer.Shown);

        Step(10, 50);
        // 11.5 seconds in, 18.5 of the twenty are left, shown as 19.
        Assert.Equal((GymTimerPhase.Exercise, "19"), (timer.Phase, timer.Shown));
        Step(18.5f, 50);
        // The change from Action to Exercise must not call ActionStart a second time.
        Assert.Equal(["intro", "action Action"], heard);
        Step(1, 10);
        Assert.Equal(["intro", "action Action", "end"], heard);
    }

    [Fact]
    public void ALaterRoundCountsTwentyAlone()
    {
        timer.StartTimer(introduces: false);
        // Without an introduction the action starts inside StartTimer, before any step, and
        // already in the Exercise phase.
        Assert.Equal(["action Exercise"], heard);
        Assert.Equal("20", timer.Shown);
        Step(20.5f, 50);
        Assert.Equal(["action Exercise", "end"], heard);
    }

    [Fact]
    public void APauseHoldsTheCountForAsLongAsItLasts()
    {
        timer.StartTimer(introduces: true);
        Step(4, 20);
        var shown = timer.Shown;
        timer.Pause();
        Step(5, 20);
        Assert.Equal(shown, timer.Shown);
        timer.Unpause();

        // 4 and 25 seconds make 29 of the 30, so the count still runs; had the five paused seconds
        // counted, it would be over.
        Step(25f, 100);
        Assert.Equal(GymTimerPhase.Exercise, timer.Phase);
        Assert.DoesNotContain("end", heard);
        Step(2, 20);
        Assert.Contains("end", heard);
    }

    [Fact]
    public void ACancelledCountIsNeverHeardOfAgainEvenIfResumed()
    {
        timer.StartTimer(introduces: true);
        Step(3, 10);
        timer.Pause();
        timer.Cancel();
        timer.Unpause();
        // 40 seconds is more than the whole count of 30, so a revived timer would be heard.
        Step(40, 80);
        Assert.DoesNotContain("end", heard);
        Assert.Equal(GymTimerPhase.None, timer.Phase);
    }

    [Fact]
    public void TheTurnBarHasOneTurnForEachExercise()
    {
        var bar = World.Root.Add(new Node("Bar")).Attach<GymTurnBar>();
        bar.barsRect = bar.Node.Add(new Node("Cells"));
        bar.SetData(0);
        Assert.Equal(0, bar.TurnCount);
        bar.SetData(6);
        bar.UpdateTurnBar(2, GameQuestionState.Current);
        // A bar of six has no turn 9, so this call must leave the current turn at 2.
        bar.UpdateTurnBar(9, GameQuestionState.Right);
        Assert.Equal((6, 2), (bar.TurnCount, bar.CurrentTurnIndex));
        bar.Clear();
        Assert.Equal(0, bar.TurnCount);
    }
}
