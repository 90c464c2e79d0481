/*
 * Plays the shooting games 4 and 6 and checks aiming, misses, pausing, the hint and the showing of
 * the due letter. Most tests start from StillBoard, which stops the game's own questions and clock
 * and lays out a known row of letters, so that nothing but the test moves the board. The pause
 * test needs the running game and opens it itself.
 */
using Kivora.Games.Game4;
using Kivora.Games.Shared;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class ShooterTests : IDisposable
{
    private readonly GameRig rig = new();

    private Driver Driver => rig.Driver;

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(4, 3)]
    [InlineData(4, 6)]
    [InlineData(4, 9)]
    [InlineData(6, 3)]
    [InlineData(6, 6)]
    [InlineData(6, 9)]
    public void AKnobRoughlyOnATargetHitsThatTargetAndNoOther(int gameId, int slots)
    {
        // A dead centre aim and one 55 units off to each side, all of which must still hit the
        // same target.
        Vector2[] slips = [new(0, 0), new(55, 0), new(-55, 0), new(0, 55), new(0, -55)];
        var shooter = StillBoard(gameId, slots);
        var targets = shooter.currentBoard!.targets;
        var hits = new List<int>();
        // Each hit is noted by its target's index, so both a miss and a hit on a neighbour would
        // spoil the expected list.
        targets.ForEach(target => target.ShootValue += hit => hits.Add(targets.IndexOf(hit)));

        foreach (var target in targets)
        {
            foreach (var slip in slips)
            {
                shooter.aimController.mousePosition = target.Disc.Position + slip;
                shooter.Gun.ShootAction();
                // Lets the shot finish before the knob is set for the next one.
                Driver.Wait(1.4f);
            }
        }

        // Each slot is expected five times in a row, once for each slip: with 3 slots that is 15
        // hits, 0 five times, then 1, then 2.
        Assert.Equal(Enumerable.Range(0, slots).SelectMany(slot => slips.Select(_ => slot)), hits);
    }

    [Theory]
    [InlineData(4, 672)]
    [InlineData(6, 384)]
    public void AKnobDraggedOutOfTheWindowStaysWithinReachAndItsShotMisses(int gameId, float lowest)
    {
        var shooter = StillBoard(gameId, slots: 9);
        shooter.Open();
        Driver.Wait(0.5f);

        Driver.Drag(shooter.aimController.Node.Position, new Vector2(-600, -300));
        Driver.WaitFrames(2);

        Assert.True(shooter.Gun.HasBallInFlight);
        // The drag goes far out to the lower left, but the aim is held at 0 across and at the
        // game's own lowest height.
        Assert.Equal(new Vector2(0, lowest), shooter.aimController.mousePosition);
        Driver.Wait(2.5f);
        Assert.False(shooter.Gun.HasBallInFlight);
        Assert.True(Driver.CanTap(shooter.aimController));
        // A target that still has its letter was not hit, and the knob can be used again after the
        // miss.
        Assert.All(shooter.currentBoard!.targets, target => Assert.NotNull(target.currentValue));
    }

    [Fact]
    public void APauseOverTheCardHoldsTheClockAndTheMusicUntilTheShootingBegins()
    {
        var game = (Game4SceneController)GameVisit.Open(Driver, gameId: 4, level: 1).Game;
        bool HearsMusic() => KRSoundManager.instance.ReturnIsLoopExist(GameAssets.Sound(Shooter.Music));
        Driver.WaitUntil(() => game.IsReading);
        Assert.True(HearsMusic());

        PauseAndResume(game);
        // Resuming while the card is still being read must not start the clock or the music; the
        // tap on the card does that.
        Assert.Equal((false, false), (game.Hud.timerPanel.IsTicking, HearsMusic()));

        Driver.Tap(game.txtQuestion.Node.Parent!);
        Assert.Equal((true, true), (game.Hud.timerPanel.IsTicking, HearsMusic()));

        // Once the shooting has begun, the same pause must let the clock run on afterwards.
        PauseAndResume(game);
        Driver.WaitUntil(() => game.Shooter.isInteractable);
        Assert.True(game.Hud.timerPanel.IsTicking);
    }

    [Fact]
    public void TappingTheLettersBringsTheHintAndDraggingTheKnobEndsIt()
    {
        var shooter = StillBoard(gameId: 4, slots: 3);
        // Inactive nodes are searched too, because the hand is hidden until the hint comes.
        var hand = shooter.Node.Find<HintHand>(includeInactive: true)!.Node;
        shooter.Open();

        // Six taps on a letter, a second before each, stand for a child who taps targets instead
        // of dragging the knob.
        for (var tap = 0; tap < 6; tap++)
        {
            Driver.Wait(1);
            Driver.Tap(shooter.currentBoard!.targets[0].Disc.Position);
        }

        Assert.True(hand.Active);
        Driver.Drag(shooter.aimController.Node.Position, new Vector2(100, 700));
        Assert.False(hand.Active);
    }

    /// <summary>
    /// The back key pauses, and the second's wait comes before Resume is tapped. It returns only
    /// when the pause is really over, so callers can check the clock at once.
    /// </summary>
    private void PauseAndResume(BaseGameSceneController game)
    {
        Driver.Back();
        Driver.Wait(1);
        Driver.Tap("Resume");
        Driver.WaitUntil(() => !game.Hud.IsPaused);
    }

    /// <summary>A full board of a game whose questions and clock have been stopped.</summary>
    // The games show the letter that was due in red, and the whole row in red below; no ring is added.
    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    public void TheLetterThatWasDueTurnsRedWithoutARing(int gameId)
    {
        var shooter = StillBoard(gameId, slots: 3);
        var targets = shooter.currentBoard!.targets;
        // Three slots give the letters A, B and C, so exactly one target holds the B.
        var due = targets.Single(target => target.currentValue == 'B');
        shooter.currentBoard.ShowCorrectAnswer('B');
        Driver.Wait(Feedback.RevealDelay + 0.2f);

        Assert.All(targets, target => Assert.Equal(target == due, target.textObj.Color == AnswerLine.Red));
        Assert.All(targets, target => Assert.DoesNotContain(target.Node.Children, child => child.Name == "Reveal"));
    }

    /// <summary>
    /// The wait for a first question comes before the stop, so the game has started properly and
    /// its own questions cannot replace the letters laid out afterwards. Slots may be 9 at most,
    /// the length of the letter string; more would throw.
    /// </summary>
    private Shooter StillBoard(int gameId, int slots)
    {
        var game = GameVisit.Open(Driver, gameId, level: 1).Game;
        Driver.WaitUntil(() => game.Manager.ViewModel.currentQuestionIndex > 0);
        game.CancelPlayTweens();
        game.HoldClock();
        var shooter = game.Node.Find<Shooter>()!;
        shooter.LayOut("ABCDEFGHI"[..slots]);
        Driver.WaitFrames(2);
        return shooter;
    }
}
