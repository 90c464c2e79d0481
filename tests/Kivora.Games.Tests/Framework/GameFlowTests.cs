/*
 * Follows a game from its start screen to the record it hands back: instruction and countdown,
 * level values, the board's arrival, pausing, freezing, leaving and restarting. Open stops at the
 * start screen, for tests of what happens before play; Begin is for tests that need play under
 * way. Both come from the base class along with Pause, Resume and the current Visit, Game and Hud.
 * The sample game logs its events in Heard, and the driver moves time on, so tests state exactly
 * what must have happened by a given second.
 */
namespace Kivora.Games.Tests;

public sealed class GameFlowTests : SampleGameTest
{
    [Fact]
    public void PlayBeginsAfterTheInstructionAndTheCountdown()
    {
        Open(Turns);
        var (opened, clips) = (Driver.Seconds, Listen());
        var spoken = KRAssetBundleManager.instance.GetGameVoiceInstructionTime("game1-voiceInstruction");
        Driver.Wait(2);
        // Before play has begun the back button must not pause.
        Driver.Back();
        Assert.False(Hud.IsPaused);

        Driver.WaitUntil(() => Game.HasBegun);

        // Adds up the stages before play. A spoken instruction over 3 s has 3.1 s around it, a
        // shorter one 4.4 s: 2 s of speech gives 0.5 + 4.4 + 2 + 3.6 = 10.5 s, and 4 s gives 11.2
        // s.
        Assert.Equal(0.5 + (spoken > 3 ? 3.1 : 4.4) + spoken + 3.6, Driver.Seconds - opened, tolerance: 0.1);
        Assert.Equal(
            [
                "UI_LevelScreens",
                "game1-voiceInstruction-en",
                "UI_Level_Three",
                "UI_Level_Two",
                "UI_Level_One",
                "UI_LevelStart",
            ],
            clips
        );
    }

    [Theory]
    [InlineData(0, "first", "middle")]
    [InlineData(9, "last", "last")]
    public void ALevelOutsideTheTableIsClampedAndTheRowAboveStopsAtTheLast(int level, string row, string above)
    {
        Open(Turns, level);

        Assert.Equal(row, Game.gm.gvm.Row);
        Assert.Equal(above, Game.gm.gvm.RowAbove());
    }

    [Theory]
    [InlineData(1, "middle", "last")]
    [InlineData(2, "last", "last")]
    [InlineData(3, "last", "last")]
    public void AStepUpMovesTheValuesInForceOnceAHeightButNeverPastTheLastLevel(int level, string first, string second)
    {
        Open(Turns with { OptimumQuestionCount = 5 }, level);
        var gvm = Game.gm.gvm;

        Assert.Equal(level < 3, gvm.StepUp());
        // The same height a second time does nothing, so a game may ask again without climbing
        // twice.
        Assert.False(gvm.StepUp());
        Assert.Equal(first, gvm.InForce);
        // Two rows above the level's own: from level 1 that is the last row. From level 2 the last
        // row is already in force, so nothing moves.
        Assert.Equal(level < 2, gvm.StepUp(2));
        Assert.Equal(second, gvm.InForce);
        // A step up changes the values in force but leaves the level, the unit score and the
        // question count alone.
        Assert.Equal((level, 20f, 5), (gvm.Level, gvm.unitScore, gvm.Rules.OptimumQuestionCount));
    }

    [Fact]
    public void TheStartPictureIsChosenOnceTheLevelIsKnown()
    {
        Open(Turns, level: 2);

        Assert.Equal("icon", Visit.Game.Node.Find<GameStartController>()!.imgBackground.Sprite?.Name);
    }

    [Fact]
    public void TheTitleAndTheSpokenInstructionOfThreeLinesKeepAboveTheStartPicturesPieces()
    {
        Open(Turns);
        Driver.Wait(1.7f);
        Hud.instrutionChange(string.Join(' ', Enumerable.Repeat("Tap the blue frog on the stone,", 4)));
        Driver.Wait(1.2f);

        // PiecesTop is measured down from the top of the screen, while world positions grow
        // upwards, so it is turned round first.
        var piecesTop = World.ScreenSize.Y - StartMove.PiecesTop;
        var start = Visit.Game.Node.Find<GameStartController>()!;
        // Makes sure the text really fills three lines, without which the checks below would prove
        // little.
        Assert.Equal(3, Hud.instruction.Label.LineCount);
        Assert.True(Hud.instruction.Node.WorldRect.Bottom >= piecesTop, $"{Hud.instruction.Node.WorldRect}");
        Assert.True(start.txtGameName.Node.WorldRect.Bottom >= Hud.instruction.Node.WorldRect.Top);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStartScreensHandShowsTheFirstMoveOnThePictureOnceTheScreenStands(bool drags)
    {
        var move = drags ? StartMove.Drag(300, 1500, 700, 1200) : StartMove.Tap(300, 1500);
        Open(Turns, setup: new GameSetup { Instruction = "instruction1", FirstMove = move });
        var hand = Visit.Game.Node.Find<GameStartController>()!.hand;
        Assert.False(hand.Node.Active);

        Driver.Wait(0.6f);
        Assert.True(hand.Node.Active);
        // The move is given from the top of the picture: 1500 down on a screen 1920 high is 420
        // up.
        Assert.Equal(new Vector2(300, 420), hand.Node.Position, (a, b) => Vector2.Distance(a, b) < 10);
        Driver.Wait(1);
        // A drag's hand has set off towards 700 by now; a tap's hand stays at 300.
        Assert.Equal(drags, hand.Node.Position.X > 310);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SceneryComesWithTheBoardWhileThePictureBeneathLeavesOrFades(bool fades)
    {
        var setup = new GameSetup
        {
            Instruction = "instruction1",
            ScenerySlides = true,
            BoardWaits = ScreenAnimationSide.Right,
            UnderlayLeavesBy = fades ? null : ScreenAnimationSide.Left,
            UnderlayFades = fades,
        };
        Open(Turns, setup: setup);
        // The underlay is the stage's first child. It is taken now, while it still stands, to be
        // checked after it has left.
        var underlay = Game.Stage.Children[0];
        Assert.Equal(ScreenAnimationSide.Right.Offset, Game.Scenery.AnchoredPosition);

        Driver.WaitUntil(() => Hud.IsPauseButtonActive);
        Assert.Equal(Vector2.Zero, Game.Scenery.AnchoredPosition);
        Assert.Equal(Vector2.Zero, Game.Question.AnchoredPosition);
        // A fading underlay stays in place and ends at alpha 0; one that leaves keeps alpha 1 and
        // ends a screen to the left.
        Assert.Equal(fades ? Vector2.Zero : ScreenAnimationSide.Left.Offset, underlay.AnchoredPosition);
        Assert.Equal(fades ? 0 : 1, underlay.Alpha);
    }

    [Fact]
    public void BackdropLayersComeInWithTheBoardOrLeaveAndFadeAsItComes()
    {
        var setup = new GameSetup
        {
            Instruction = "instruction1",
            Layers =
            [
                new BackdropLayer("icon", ScreenAnimationSide.Top, ComesIn: false),
                new BackdropLayer("background", ScreenAnimationSide.Down, ComesIn: true),
            ],
        };
        Open(Turns, setup: setup);
        var (leaving, coming) = (Game.Layer("icon"), Game.Layer("background"));
        // The order is the drawing order: scenery at the back, then the layers as listed, then the
        // question. Answer is left out, so its place is not tested.
        Assert.Equal(
            [Game.Scenery, leaving, coming, Game.Question],
            Game.Stage.Children.Where(child => child != Game.Answer)
        );
        Assert.Equal(
            (Vector2.Zero, ScreenAnimationSide.Down.Offset),
            (leaving.AnchoredPosition, coming.AnchoredPosition)
        );

        Driver.WaitUntil(() => Game.HasBegun);
        Driver.Wait(0.25f);
        // Part of the way in, the coming layer must be exactly level with the board, or the two
        // would drift apart on screen.
        Assert.Equal(coming.AnchoredPosition, Game.Question.AnchoredPosition);
        Assert.Equal(1, leaving.Alpha);

        Driver.WaitUntil(() => Hud.IsPauseButtonActive);
        Driver.Wait(0.1f);
        Assert.Equal((ScreenAnimationSide.Top.Offset, 0f), (leaving.AnchoredPosition, leaving.Alpha));
        Assert.Equal(Vector2.Zero, coming.AnchoredPosition);
    }

    [Theory]
    [InlineData(60, null, 3, 1, 0.75f, 15)]
    [InlineData(60, null, 0, 0, 0, 0)]
    [InlineData(-1, null, 1, 1, 0.5f, -1)]
    [InlineData(-1, 60, 6, 0, 1, 10)]
    [InlineData(90, 0, 4, 1, 0.8f, -1)]
    public void TheRecordHoldsTheCountsAndTheirAverages(
        int time,
        int? reported,
        int right,
        int wrong,
        float accuracy,
        float average
    )
    {
        var rules = Turns with { Time = time };
        Begin(reported is { } seconds ? rules with { ReportedTime = seconds } : rules);
        (Game.gm.gvm.CorrectCount, Game.gm.gvm.WrongCount) = (right, wrong);
        Game.gm.Finish(1);
        // Score added after Finish but before the summary closes still counts; 49.5 goes into the
        // record as 50.
        Game.gm.AddScore(49.5f);

        Visit.CloseSummary();

        var end = Visit.End!;
        Assert.Equal(
            (50, right, wrong, accuracy, average),
            (end.score, end.correctCount, end.wrongCount, end.accuracy, end.averageAnswerTime)
        );
        Assert.Equal((-1, false), (end.pathId, end.didExitGame));
    }

    [Fact]
    public void AnEndedGameTakesNoInputCannotBePausedAndOpensOneSummary()
    {
        Begin(Timed);
        Game.gm.Finish(2);
        // The second call must neither open another summary nor raise a second stop.
        Game.gm.Finish(2.5f);
        var frames = Game.PlayFrames;
        // Late calls such as these can come from a game's own timers after the end; none may bring
        // back pausing, the clock or input.
        Game.AllowPause();
        Game.StartClock();
        Game.gm.BeginQuestion();

        Driver.Tap(Game.Piece);
        Driver.Back();

        Assert.Equal(
            (0, frames, false, false),
            (Game.gm.gvm.CorrectCount, Game.PlayFrames, Hud.IsPaused, Hud.timerPanel.IsTicking)
        );
        // Long enough for both delays, 2 and 2.5 s, to have passed, so a second summary would be
        // there by now.
        Driver.Wait(3);
        Assert.Single(Game.Node.FindAll<SummaryControl>());
        Assert.Equal(["stop"], Game.Heard);
    }

    [Fact]
    public void APausedGameStandsStillAndGoesOnWithJustWhatWasRunning()
    {
        Begin(Timed);
        var held = Game.After(1, () => Game.Heard.Add("held"));
        // Stopped by hand before the pause, so resuming must leave it stopped.
        held.Pause();
        Game.After(1, () => Game.Heard.Add("running"));
        Game.StartClock();
        Game.HoldClock();

        Pause();
        var frames = Game.PlayFrames;
        Driver.Tap(Game.Piece.Position + new Vector2(0, 140));
        Driver.Wait(5);
        Assert.Equal((frames, 0, 0), (Game.PlayFrames, Game.Heard.Count, Game.gm.gvm.CorrectCount));

        Resume();
        // The clock was held before the pause, and starting it again does not lift the hold: after
        // 2 s it still has its full 60.
        Game.StartClock();
        Driver.Wait(2);
        Assert.Equal(["running"], Game.Heard);
        Assert.Equal(60, Hud.timerPanel.TimeLeft);
    }

    [Fact]
    public void AFrozenPlayLetsWhatBeginsAfterwardsRunAndTheRestGoOnFromWhereItStood()
    {
        Begin(Turns);
        var piece = Game.Piece;
        piece.MoveAnchoredYTo(100, 1);
        Game.After(0.5f, () => Game.Heard.Add("before"));
        var held = Game.After(0.5f, () => Game.Heard.Add("held"));
        held.Pause();
        // A quarter of the way: the piece stands at 25 and the call named before has 0.25 s to go.
        Driver.Wait(0.25f);

        var frozen = Game.FreezePlay();
        Game.After(0.5f, () => Game.Heard.Add("after"));
        // A new node under a frozen one must still animate, since the freeze covers what was
        // running and not the whole branch.
        var pulse = piece.Add(new Node("Pulse"));
        pulse.ScaleTo(2, 1);
        Hud.instrutionChange("Tap it.");
        Driver.Wait(1);

        Assert.Equal(["after"], Game.Heard);
        Assert.Equal(25, piece.AnchoredPosition.Y, tolerance: 3);
        Assert.Equal(2, pulse.Scale.X, tolerance: 0.01f);
        Assert.Equal("Tap it.", Hud.instruction.Label.Value);

        frozen.GoOn();
        // A second GoOn must change nothing.
        frozen.GoOn();
        Driver.Wait(0.3f);
        Assert.Equal(["after", "before"], Game.Heard);
        // 0.25 s before the freeze and 0.3 s after it put the piece at 55; the frozen second does
        // not count.
        Assert.Equal(55, piece.AnchoredPosition.Y, tolerance: 3);
        Driver.Wait(0.6f);
        Assert.Equal(100, piece.AnchoredPosition.Y, tolerance: 0.01);
        // GoOn restarts what the freeze stopped, not what had been paused before it.
        Assert.True(held.IsPaused);
    }

    [Fact]
    public void GoingToTheBackgroundPausesAndResumingStartsNoClock()
    {
        Begin(Timed);

        Driver.Minimise();
        Driver.Restore();
        // Coming back to the front does not resume by itself; the player has to do that.
        Driver.Wait(1);

        Assert.True(Hud.IsPaused);
        Resume();
        // The clock had not been started before the pause, so resuming must not start it.
        Assert.False(Hud.timerPanel.IsStarted);
    }

    [Fact]
    public void APauseCancelsTheDragUnderWay()
    {
        Begin(Turns);
        Driver.Press(Game.Piece);
        Driver.MoveTo(new Vector2(100, 100), 0.2f);

        Driver.Back();
        Driver.Release();

        // The pause ends the drag, so the release that follows adds no second event.
        Assert.Equal(["drag cancelled"], Game.Heard);
    }

    [Fact]
    public void LeavingWhileTheMenuStillFadesInHandsBackOnceAndLetsTimeRun()
    {
        Begin(Turns);
        Game.After(0.3f, () => Game.Heard.Add("late"));
        Driver.Back();
        Driver.Wait(0.3f);

        // The first Exit decides; the taps after it land while the game is leaving and must not
        // change the outcome or hand back again.
        foreach (var button in new[] { "Exit", "Exit", "Restart", "Resume" })
            Driver.Tap(Hud.Node.FindByName(button)!);
        Driver.WaitUntil(() => !Game.IsAlive, limit: 2);

        Assert.Equal(new GameEndData { didExitGame = true }, Visit.End);
        Assert.Null(Visit.Reply);
        // The late call was due 0.3 s into play but is held by the pause, so stop is all that is
        // heard.
        Assert.Equal(["stop"], Game.Heard);
        // Pausing stops the world's time, which outlives the game; left at 0 it would freeze
        // whatever comes next.
        Assert.Equal(1, Driver.World.Time.Scale);
    }

    [Fact]
    public void AfterARestartTheSearchForTheGameFindsTheNewOne()
    {
        Begin(Turns);
        Pause();

        Driver.Tap("Restart");
        Driver.WaitUntil(() => Visit.Next is not null);

        Assert.True(Game.IsAlive);
        // The tag search must give the new visit's game and no other, or code that looks a game up
        // by tag could reach the old one.
        Assert.Equal([Visit.Next!.Game.Node], Driver.World.Root.FindAllByTag(Tags.Game));
    }

    [Fact]
    public void AGameDestroyedWhilePausedLetsTimeRunAgain()
    {
        Begin(Turns);
        Pause();

        Game.Node.Destroy();
        // Gives the destruction a frame to take effect before the time scale is read.
        Driver.WaitFrames();

        Assert.Equal(1, Driver.World.Time.Scale);
        Assert.Equal(["stop"], Game.Heard);
    }
}
