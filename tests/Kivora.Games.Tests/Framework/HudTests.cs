/*
 * Runs the sample game under different rules and checks its panels, its sounds and how it ends. A
 * test begins a game, drives it by taps, by direct calls or by letting time pass, and then reads
 * the panels, the clips or the visit's summary. Listen is called before the action whose clips are
 * compared.
 */
using static Kivora.App.Core.KRConstants.GameQuestionState;

namespace Kivora.Games.Tests;

public sealed class HudTests : SampleGameTest
{
    [Fact]
    public void TheCellsAndTheGoldFollowTheAnswers()
    {
        Begin(Turns);

        Game.gm.BeginQuestion();
        Driver.Tap(Game.Piece);
        Game.gm.BeginQuestion();
        Game.gm.RecordAnswer(false);
        Game.gm.BeginQuestion();
        Driver.Wait(0.4f);

        // The tap counts as right because IsRight starts as true, the second question is answered
        // wrong, and the third is still open. One right and one wrong answer leave the gold at 25.
        Assert.Equal([Right, Wrong, Current, NotPlayed], Hud.turnPanel.Cells.Select(cell => cell.State));
        Assert.Equal("25", Hud.goldPanel.counter.Label.Value);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    [InlineData(48)]
    public void ALongRowKeepsItsCellsLargeAndTheCurrentOneInSight(int turn)
    {
        Begin(Turns with { QuestionCount = 48 });

        for (var begun = 0; begun < turn; begun++)
            Game.gm.BeginQuestion();
        Driver.Wait(0.5f);

        // Turns count from 1 and cells from 0. The cell must be wider than 50 units and also let
        // through by the mask above it, so neither shrinking the row to fit nor leaving the
        // current cell out of view would pass.
        var cell = Hud.turnPanel.Cells[turn - 1].Node;
        Assert.True(cell.Width > 50 && cell.FindAbove<Mask>()!.Admits(cell.Position));
        Assert.True(Driver.Sees($"{turn}/48"));
    }

    [Fact]
    public void TheClockWarnsForbidsPausingInItsLastSecondAndEndsTheGame()
    {
        Begin(Timed);
        var clips = Listen();
        Game.StartClock();

        // The waits add up on a clock of 60 s: Go colour at 49.9 s, Stop colour but no sound at
        // 53.9 s, countdown heard and pausing forbidden at 59.2 s, game over at 60.1 s.
        Driver.Wait(49.9f);
        Assert.Equal(Palette.Go.Face, Hud.timerPanel.bar.Filling.Color);
        Driver.Wait(4);
        Assert.Equal(Palette.Stop.Face, Hud.timerPanel.bar.Filling.Color);
        Assert.Empty(clips);
        Driver.Wait(5.3f);
        Assert.Equal(["countdown"], clips);
        Assert.False(Hud.IsPauseButtonActive);
        Assert.Null(Visit.Summary);
        Driver.Wait(0.9f);
        Assert.NotNull(Visit.Summary);
    }

    [Fact]
    public void TheClocksBarMovesOnlyWhenItsEndHasMovedByAWholeUnit()
    {
        Begin(Timed);
        Game.StartClock();
        Driver.Wait(10);

        // Its 444 units less its round ends' 44 empty in 60 s: 6.7 units a second, in 60 frames.
        var filling = Hud.timerPanel.bar.Filling.Node;
        var (moves, width) = (0, filling.Width);
        for (var frame = 0; frame < 60; frame++)
        {
            Driver.Wait(1f / 60);
            moves += filling.Width == width ? 0 : 1;
            width = filling.Width;
        }

        // Whole steps at 6.7 a second give 6 or 7 changes, depending on where between two steps
        // the count starts. A bar that moved by fractions would change in nearly every frame.
        Assert.InRange(moves, 6, 7);
    }

    [Fact]
    public void EveryPressOfThePauseMenuIsHeard()
    {
        Begin(Timed);
        var clips = Listen();

        foreach (var button in (string[])["Pause", "Resume", "Pause", "Exit"])
        {
            Driver.Tap(button);
            Driver.Wait(1);
        }

        Assert.Equal(["UI_MenuOpen", "UI_BackButton", "UI_MenuOpen", "UI_Button"], clips);
    }

    [Fact]
    public void ATurnAndTimeGameHearsItsClockRunOutAndThenShowsCells()
    {
        Begin(Turns with { Type = GameType.TurnAndTime, Time = 5 });
        Game.StartClock();

        // Six seconds outlast the 5 s of the clock, yet the game goes on: under these rules the
        // scene hears that the question's time is over.
        Driver.Wait(6);
        Game.gm.BeginQuestion();
        Game.gm.ShowTurns();

        Assert.Equal(["question time over"], Game.Heard);
        Assert.True(Game.IsPlaying);
        Assert.False(Driver.Sees("TimeBar"));
        Assert.Equal([Current, NotPlayed, NotPlayed, NotPlayed], Hud.turnPanel.Cells.Select(cell => cell.State));
    }

    [Fact]
    public void TheProgressBarTakesOneStepForEachQuestion()
    {
        Begin(Turns with { Type = GameType.Progressive, QuestionCount = 8 });

        Hud.progressivePanel.UpdateProgressiveBar();
        Hud.progressivePanel.UpdateProgressiveBar();
        Driver.Wait(0.3f);

        Assert.True(Driver.Sees("ProgressBar"));
        Assert.Equal(0.25f, Hud.progressivePanel.slider.Amount);
    }

    [Fact]
    public void TheLastHeartEndsTheGameTwoSecondsLater()
    {
        Begin(Timed with { Hearts = 3 });
        Game.LoseHeart();
        Game.LoseHeart();
        Assert.True(Game.IsPlaying);

        // The third loss stops play at once, but the summary comes only between 1.9 s and 2.1 s
        // later.
        Game.LoseHeart();

        Assert.False(Game.IsPlaying);
        Driver.Wait(1.9f);
        Assert.Null(Visit.Summary);
        Driver.Wait(0.2f);
        Assert.NotNull(Visit.Summary);
    }

    [Fact]
    public void TheComboRisesNoteByNoteToItsBonusAndFallsBack()
    {
        Begin(Timed with { ComboMax = 3 });
        var clips = Listen();

        // With a maximum of 3, the first two hits sound their steps, the third fills the bar and
        // the fourth finds it full, so both give the bonus. ComboDown empties it, which makes the
        // next hit step 1 again.
        for (var hit = 0; hit < 4; hit++)
            Game.Combo.ComboUp();
        Assert.True(Game.Combo.IsFulled());
        Game.Combo.ComboDown();
        Game.Combo.ComboUp();

        Assert.Equal(
            ["combo-step-01", "combo-step-02", "combo-bonus", "combo-bonus", "combo-fail", "combo-step-01"],
            clips
        );
    }

    [Fact]
    public void OfTwoQuickChangesOfTheInstructionTheLaterStays()
    {
        Begin(Turns);

        Hud.instrutionChange("first", delayTime: 1);
        Driver.Wait(0.6f);
        // The first text is due at 1 s, after this call at 0.6 s, so its pending change must be
        // dropped or it would replace the later one.
        Hud.instrutionChange("second");
        Driver.Wait(3);

        Assert.Equal(("second", Vector2.One), (Hud.instruction.Label.Value, Hud.instruction.Node.Scale));
    }

    [Fact]
    public void ForNoTextTheInstructionCardStaysAwayUntilATextComes()
    {
        Begin(Turns);

        Hud.instrutionChange("", delayTime: 1);
        Driver.Wait(3);
        Assert.Equal(Vector2.Zero, Hud.instruction.Node.Scale);

        Hud.instrutionChange("again");
        Driver.Wait(1.2f);
        Assert.Equal(("again", Vector2.One), (Hud.instruction.Label.Value, Hud.instruction.Node.Scale));
    }

    [Fact]
    public void TheInstructionCardChangesOnlyForAnotherTextAndGrowsToKeepThreeLinesAtTheChildsSize()
    {
        Begin(Turns);
        var card = Hud.instruction;
        // The same text must not set off a change. The scale is sampled for a whole second, since
        // a look at the end alone would miss a card that shrank and came back.
        Hud.instrutionChange(card.Label.Value);
        for (var step = 0; step < 10; step++)
        {
            Driver.Wait(0.1f);
            Assert.Equal(Vector2.One, card.Node.Scale);
        }

        Hud.instrutionChange(string.Join(' ', Enumerable.Repeat("Tap the blue frog on the stone,", 4)));
        Driver.Wait(2);
        Assert.Equal((3, false), (card.Label.LineCount, card.Label.Overflows));
        Assert.True(card.Label.FontSizeInUse >= TypeStyle.Label.MinSize);
        Assert.True(card.Node.Height - card.Label.TextRect.Height >= 40, $"{card.Node.Height} around the lines");
    }
}
