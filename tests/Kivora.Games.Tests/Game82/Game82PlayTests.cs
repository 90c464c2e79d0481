/*
 * Plays game 82 through a driver and checks how throws are judged: the demonstration's throw, a
 * miss, a repeated touch, a drag cut off by a pause, and the cross on a wrong target. A test calls
 * Open first, which sets the game field that Pull, Flying and the assertions read. Pull waits
 * until the game is aiming and drags from the bow; Flying then finds the thrown piece on the
 * stage. Where the flight itself does not matter, a test reports the touch through PieceEntered
 * instead of waiting for a hit.
 */
using Kivora.Games.Game82;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game82PlayTests : IDisposable
{
    private readonly GameRig rig = new();
    /// <summary>
    /// Null until Open has run, so Pull and Flying may only be used after it.
    /// </summary>
    private Game82SceneController game = null!;

    private Driver Driver => rig.Driver;

    public void Dispose() => rig.Dispose();

    private void Open(int level)
    {
        game = (Game82SceneController)GameVisit.Open(Driver, gameId: 82, level).Game;
        // Begun is not enough: the question must also stand at its anchored zero, so that a test
        // starts from a settled scene.
        Driver.WaitUntil(() => game.HasBegun && game.Question.AnchoredPosition == Vector2.Zero);
    }

    [Fact]
    public void TheDemonstrationThrowsABirdToTheBirdsWhichCountsAndTheClockWaitsForTheChildsFirstThrow()
    {
        Open(level: 1);
        Driver.Wait(2.5f);
        var hand = game.Hand.Node;
        Assert.True(hand.IsActiveInTree);
        var bow = game.SelectedBoard.Bow.Node.Position;
        Assert.Equal(bow.X, hand.Position.X, 1f);
        // The hand stands straight below the bow, at least one unit and at most a fifth of the
        // screen's height away.
        Assert.InRange(bow.Y - hand.Position.Y, 1, World.ScreenSize.Y / 5);
        // Fails only for an enabled wheel without an active blocker; an enabled wheel behind the
        // blocker passes.
        Assert.False(game.SelectedBoard.G82Wheel.IsEnabled && !game.RaycastBlockElement.Active);

        Driver.WaitUntil(() => game.IsAiming);
        // The demonstration's own throw has already counted as right here, yet five more seconds
        // of aiming must not start the clock.
        Assert.Equal(1, game.gm.gvm.CorrectCount);
        Driver.Wait(5);
        Assert.False(game.Hud.timerPanel.IsStarted);
    }

    private G82ThrowObject? Flying => game.Stage.Find<G82ThrowObject>();

    private void Pull(float heading)
    {
        Driver.WaitUntil(() => game.IsAiming);
        var bow = game.SelectedBoard.Bow.Node.Position;
        // The drag ends 300 units from the screen's middle, not from the bow, on the side opposite
        // the heading, because a piece flies away from the pull.
        Driver.Drag(bow, World.ScreenSize / 2 - Angles.Direction(heading) * 300);
    }

    [Fact]
    public void AnAnimalThatMissesEveryTargetIsRemovedAndCountsNeitherWayAndTheNextComes()
    {
        Open(level: 2);
        Pull(heading: 0);
        Assert.NotNull(Flying);
        Assert.True(game.Hud.timerPanel.IsStarted);
        Driver.Wait(1.5f);

        Assert.Null(Flying);
        Assert.True(game.IsAiming);
        // Both counts are still zero, so at level 2 nothing has counted before the child's throw
        // either.
        Assert.Equal((0, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
    }

    [Fact]
    public void AnAnimalIsJudgedOnceThoughItTouchesTwoTargets()
    {
        Open(level: 2);
        Pull(heading: 90);
        var piece = Flying!;
        var fish = game.SelectedBoard.TargetOf(2).Node.Children[0].Get<G82CollidersObject>();
        // Two reports in a row, with no time passing between them, make the second arrive while
        // the first is still being dealt with.
        game.PieceEntered(fish, piece);
        game.PieceEntered(fish, piece);
        Driver.Wait(1);

        // The sum is compared because target 2 may be right or wrong for the animal that was
        // drawn.
        Assert.Equal(1, game.gm.gvm.CorrectCount + game.gm.gvm.WrongCount);
    }

    [Fact]
    public void ADragThatAPauseTakesAwayThrowsNothingAndTheBowRestsAgain()
    {
        Open(level: 2);
        Driver.WaitUntil(() => game.IsAiming);
        var bow = game.SelectedBoard.Bow.Node.Position;
        Driver.Press(bow);
        Driver.MoveTo(bow - new Vector2(0, 250), 0.2f);
        // A fully opaque arrow proves that the drag had taken hold before the pause; otherwise the
        // test would pass without testing anything.
        Assert.Equal(1, game.SelectedBoard.Arrow.Color.A);
        Driver.Back();
        Driver.Wait(0.6f);
        // The finger lifts only while the game is paused, so the release must not be taken for a
        // throw once play resumes.
        Driver.Release();
        Driver.Tap("Resume");
        Driver.Wait(0.5f);

        Assert.Null(Flying);
        Assert.True(game.IsAiming);
        Assert.Equal(0, game.SelectedBoard.Arrow.Color.A);
        Assert.False(game.Hud.timerPanel.IsStarted);
    }

    // A wrong target's cross stands on its ring's top corner toward the screen's middle: the target's animal stays
    // in sight, and the cross inside the screen, for the targets at either side too.
    [Fact]
    public void AWrongTargetsCrossLeavesItsAnimalInSight()
    {
        Open(level: 9);
        var cross = Art.FindSprite("theme/cross");
        foreach (var target in game.SelectedBoard.targets.Where(target => target.Node.IsActiveInTree))
        {
            // The due type is read again on each pass, since each throw brings another animal; the
            // target that would be right gets no cross and is skipped.
            if (target.type == game.gm.ReturnCurrentType())
                continue;
            Pull(heading: 90);
            game.PieceEntered(target.Node.Children[0].Get<G82CollidersObject>(), Flying!);
            Driver.Wait(0.3f);

            var badge = target.button.Node.FindAll<Image>().Single(image => image.Sprite == cross).Node.WorldRect;
            // The badge and the animal are round: their middles lie farther apart than their radii, the animal's
            // taken as six tenths of the ring's.
            var ring = target.button.Node.WorldRect;
            var apart = Vector2.Distance(badge.Center, ring.Center);
            // For instance, a badge 40 wide on a ring 200 wide needs its middle more than 20 + 60
            // = 80 from the ring's.
            Assert.True(apart > badge.Size.X / 2 + 0.6f * ring.Size.X / 2, $"{badge} over the animal in {ring}");
            // One unit is taken off the far corner so that a badge flush with the screen's edge
            // passes whether or not Contains counts that edge.
            Assert.True(
                game.Node.WorldRect.Contains(badge.Min) && game.Node.WorldRect.Contains(badge.Max - Vector2.One)
            );
            Driver.WaitUntil(() => game.IsAiming, 4);
        }
    }
}
