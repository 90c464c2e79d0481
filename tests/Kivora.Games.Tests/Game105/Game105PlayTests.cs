/*
 * Plays the picture-throwing game through its real scene, from the opening demonstration to the
 * child's own throws. Open returns once the question is in place, while the demonstration is still
 * to come, and Throw waits for aiming before it drags, so tests can call it straight after Open.
 * The outcome is read from the right and wrong counts, and a picture in flight is found by
 * searching the stage.
 */
using Kivora.Games.Game105;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game105PlayTests : IDisposable
{
    private readonly GameRig rig = new();
    private Game105SceneController game = null!;

    private Driver Driver => rig.Driver;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Null whenever no picture is in the air, so it serves both to wait for a throw and to check
    /// that one has ended.
    /// </summary>
    private G105ThrowObject? Flying => game.Stage.Find<G105ThrowObject>();

    private void Open(int level)
    {
        game = (Game105SceneController)GameVisit.Open(Driver, gameId: 105, level).Game;
        Driver.WaitUntil(() => game.HasBegun && game.Question.AnchoredPosition == Vector2.Zero);
    }

    [Fact]
    public void TheDemonstrationThrowsIntoTheFirstZoneWhichCountsAndTheClockWaitsForTheChildsFirstThrow()
    {
        Open(level: 1);
        Assert.False(game.IsAiming);
        Driver.WaitUntil(() => Flying is not null, 4);
        var centre = World.ScreenSize / 2;
        Assert.True(game.Hand.Node.Position.Y < centre.Y);
        Assert.Equal(game.gm.UsingCategories[0], Flying!.type);

        Driver.WaitUntil(() => game.IsAiming, 3);
        // The demonstration's own throw is counted as a right answer, so the child starts from
        // one.
        Assert.Equal(1, game.gm.gvm.CorrectCount);
        Assert.Equal(0, game.gm.gvm.WrongCount);
        // Three idle seconds while aiming must not start the clock; only the throw below does.
        Driver.Wait(3);
        Assert.False(game.Hud.timerPanel.IsStarted);

        Throw(toward: game.SelectedBoard.categoriesObjects[1]);
        Assert.True(game.Hud.timerPanel.IsStarted);
    }

    [Fact]
    public void ADemonstrationThatMissesItsZoneStillLiftsTheCoverAndTheChildPlays()
    {
        Open(level: 1);
        // The first zone stands aside, so the demonstration's picture flies past everything.
        game.SelectedBoard.categoriesObjects[0].Node.Active = false;
        Driver.WaitUntil(() => game.IsAiming, 6);
        Assert.Equal((0, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
        Assert.False(game.RaycastBlockElement.Active);
    }

    private void Throw(G105CategorySet toward)
    {
        Driver.WaitUntil(() => game.IsAiming);
        var centre = World.ScreenSize / 2;
        // A unit vector from the screen's middle, so the drag ends 150 from it whatever the zone's
        // distance: a zone at (300, 400) from the middle gives (0.6, 0.8) and an end at (90, 120).
        var heading = Vector2.Normalize(toward.zone.Node.Position - centre);
        Driver.Drag(game.SelectedBoard.G105Wheel.Node.Position, centre + heading * 150);
    }

    [Fact]
    public void APictureFliesTowardTheFingerIntoTheZoneThereAndIsJudgedByIt()
    {
        Open(level: 9);
        var board = game.SelectedBoard;
        foreach (var zone in board.categoriesObjects)
        {
            var (right, wrong) = (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount);
            // Read before the throw, because the current picture may be another one once this
            // throw has been judged.
            var isOwn = zone.category == game.gm.ReturnCurrentType();
            Throw(toward: zone);
            Driver.Wait(0.8f);
            Assert.Null(Flying);
            Assert.Equal(
                isOwn ? (right + 1, wrong) : (right, wrong + 1),
                (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount)
            );
            Driver.WaitUntil(() => game.IsAiming, 3);
        }
    }

    [Fact]
    public void APictureThatTouchesTwoZonesAtOnceIsJudgedOnce()
    {
        Open(level: 2);
        Throw(toward: game.SelectedBoard.categoriesObjects[0]);
        var piece = Flying!;
        // Reports the same picture to each zone by hand, without waiting for its flight; the
        // second that follows also lets the real flight play out, and the sum must still be one.
        foreach (var zone in game.SelectedBoard.categoriesObjects)
            game.PieceEntered(zone.collider, piece);
        Driver.Wait(1);

        Assert.Equal(1, game.gm.gvm.CorrectCount + game.gm.gvm.WrongCount);
    }

    // A wrong zone's cross stands on its ring's top corner toward the screen's middle: the zone's picture stays in
    // sight, and the cross inside the screen, for the zones at either side too.
    [Fact]
    public void AWrongZonesCrossLeavesItsPictureInSight()
    {
        Open(level: 9);
        var cross = Art.FindSprite("theme/cross");
        foreach (var zone in game.SelectedBoard.categoriesObjects.Where(zone => zone.Node.IsActiveInTree))
        {
            // The picture's own zone would give no cross. The type is asked for again on each
            // pass, as it can change after a throw.
            if (zone.category == game.gm.ReturnCurrentType())
                continue;
            Throw(toward: zone);
            // Enters the zone at once instead of waiting for the flight, so the wait below starts
            // from the judgement.
            game.PieceEntered(zone.collider, Flying!);
            Driver.Wait(0.3f);

            var badge = zone.zone.Node.FindAll<Image>().Single(image => image.Sprite == cross).Node.WorldRect;
            // The badge and the picture are round: their middles lie farther apart than their radii, the picture's
            // taken as six tenths of the ring's.
            var ring = zone.zone.Node.WorldRect;
            var apart = Vector2.Distance(badge.Center, ring.Center);
            // With a badge 40 wide and a ring 100 wide, the middles must be more than 20 + 30 = 50
            // apart.
            Assert.True(apart > badge.Size.X / 2 + 0.6f * ring.Size.X / 2, $"{badge} over the picture in {ring}");
            Assert.True(
                game.Node.WorldRect.Contains(badge.Min) && game.Node.WorldRect.Contains(badge.Max - Vector2.One)
            );
            Driver.WaitUntil(() => game.IsAiming, 4);
        }
    }
}
