/*
 * Tests a game in which toys are tipped onto a table and matched in pairs by dragging them into a
 * slot box. Two tests check the level files against the toy kinds; the rest run the real scene
 * with its physics. They go through Open, which waits out the countdown, and mostly TipOut, whose
 * first touch starts play. Toys lie where the physics leaves them, so VisiblePair and ToyAt find
 * ones that a finger could reach.
 */
using Kivora.Games.Game153;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game153Tests
{
    [Fact]
    public void NoGradeAsksForMoreKindsThanTheBoxHoldsAndTheLargestLevelTakesThemAll()
    {
        using var rig = new GameRig();
        rig.Rules<Game153GameManager>(gameId: 153, level: 1);
        var kinds = GameAssets.Data<G153ToyData[]>("toys");
        Assert.Equal(G153Level.ToyKinds, kinds.Length);
        foreach (var (index, kind) in kinds.Index())
        {
            Assert.NotEmpty(kind.shapes);
            // Models are numbered from 1 while the array starts at 0, hence the added one. An
            // empty model would leave a toy that cannot be seen.
            Assert.True(GameAssets.Model($"toy-{index + 1}") is { TriangleCount: > 0 }, kind.name);
        }

        var file = KRAssetBundleManager.instance.GetText("Game153Params")!;
        var largest = 0;
        foreach (var grade in Enum.GetValues<Grade>())
        {
            var levels = GameParameters.Parse<G153Level>("Game153Params", file, grade);
            Assert.Equal(10, levels.Count);
            Assert.True(levels[0].Questions >= 3, $"{grade} opens with {levels[0].Questions} pairs");
            largest = Math.Max(largest, levels.Max(level => level.Questions));
        }
        // Equality covers both directions: no level asks for more pairs than there are kinds, and
        // at least one uses them all.
        Assert.Equal(G153Level.ToyKinds, largest);
    }

    [Fact]
    public void AFileAskingForMorePairsThanThereAreKindsIsRefused()
    {
        // One above the limit, built from the constant so that the test follows when kinds are
        // added.
        var file = $"{{\"questions\": {{\"Grade1\": [{G153Level.ToyKinds + 1}]}}, \"time\": {{\"Grade1\": [60]}}}}";

        var error = Assert.Throws<InvalidDataException>(() =>
            GameParameters.Parse<G153Level>("Game153Params", file, Grade.Grade1)
        );

        Assert.Contains($"{G153Level.ToyKinds + 1} pairs", error.Message);
    }

    [Fact]
    public void APairDroppedInScoresItsShareAndAMatchedToyCannotBePickedUpAgain()
    {
        using var rig = new GameRig();
        var game = Open(rig, level: 2);
        TipOut(rig, game);
        var (first, second) = VisiblePair(game);

        rig.Driver.Drag(game.ScreenPointOf(first), game.SlotPoint, 0.4f);
        rig.Driver.WaitUntil(() => game.InSlotBox.Count == 1, what: "the first toy to wait in the slot box");
        // Lets the first toy come to rest in the box before the second is dropped in.
        rig.Driver.Wait(0.5f);
        rig.Driver.Drag(game.ScreenPointOf(second), game.SlotPoint, 0.4f);
        rig.Driver.WaitUntil(() => second.IsMatchCompleted, what: "the pair to match");
        // Pressed between the match and the sinking, while the toy is still there to be hit; a
        // drag begun now would take hold of a toy about to be removed.
        rig.Driver.Press(game.ScreenPointOf(second));
        rig.Driver.WaitFrames(2);
        Assert.False(game.IsDragging);
        rig.Driver.Release();

        rig.Driver.WaitUntil(() => !second.Node.IsAlive, what: "the pair to sink away");
        // Level 2 has four pairs, so one match leaves 6 of 8 toys and earns a quarter of 100,
        // which is 25.
        Assert.Equal(6, game.Items.Count);
        Assert.Equal((1, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
        Assert.Equal(25, game.gm.gvm.Score, 0.01f);
        Assert.Empty(game.InSlotBox);
    }

    [Fact]
    public void AToyOfAnotherKindIsThrownBackAndTheToyWaitingStaysForItsTwin()
    {
        using var rig = new GameRig();
        var game = Open(rig, level: 2);
        TipOut(rig, game);
        var (first, _) = VisiblePair(game);
        // The other toy must differ in kind and also be the one hit at its own screen point;
        // otherwise the drag would pick up whatever lies on top of it.
        var other = game.Items.First(item => item.Key != first.Key && game.ToyAt(game.ScreenPointOf(item)) == item);

        rig.Driver.Drag(game.ScreenPointOf(first), game.SlotPoint, 0.4f);
        rig.Driver.WaitUntil(() => game.InSlotBox.Count == 1, what: "the first toy to wait in the slot box");
        rig.Driver.Wait(0.5f);
        rig.Driver.Drag(game.ScreenPointOf(other), game.SlotPoint, 0.4f);
        // Waits for both toys to be in the box before waiting for one to leave, because a count of
        // 1 is also what the box holds before the second toy arrives.
        rig.Driver.WaitUntil(() => game.InSlotBox.Count == 2, what: "the second toy to fall in");
        rig.Driver.WaitUntil(() => game.InSlotBox.Count == 1, what: "the wrong toy to leave the slot box");

        Assert.Same(first, game.InSlotBox[0]);
        Assert.False(other.IsEntered || other.IsMatchCompleted);
        Assert.Equal(8, game.Items.Count);
        // A mismatch costs nothing: it is counted neither as right nor as wrong, and both toys
        // stay in play.
        Assert.Equal((0, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
    }

    [Fact]
    public void HintsTakeOnePairAPressAndClearTheTableWithoutScoringButTheBonusIsPaid()
    {
        using var rig = new GameRig();
        var game = Open(rig, level: 2);
        TipOut(rig, game);
        while (game.Items.Count > 0 && !game.gm.IsEnded)
        {
            // The button is not ready again at once after a hint, so each round waits for it.
            rig.Driver.WaitUntil(() => game.hintButton.Interactable, what: "the hint button to be ready");
            var before = game.Items.Count;
            rig.Driver.Tap(game.hintButton);
            // A second tap straight after the first must be ignored: the heap shrinks by one pair,
            // from 8 to 6, and not by two.
            rig.Driver.Tap(game.hintButton);
            Assert.Equal(before - 2, game.Items.Count);
        }

        rig.Driver.WaitUntil(() => game.gm.IsEnded, what: "the end");
        Assert.Equal(0, game.gm.gvm.CorrectCount);
        rig.Driver.Wait(3);
        // No pair was scored, so what is here comes from the bonus, which is given three seconds
        // to be paid in.
        Assert.InRange(game.gm.gvm.Score, 75, 100);
    }

    [Fact]
    public void NothingIsTippedOutUnderThePauseMenuAndLeavingRestoresThePhysics()
    {
        using var rig = new GameRig();
        // Read before the game is opened, because the scene sets its own physics step and these
        // are the values it must hand back.
        var (step, gravity) = (rig.Driver.World.Time.FixedStep, rig.Driver.World.Physics3D.Gravity);
        var game = Open(rig, level: 3);
        rig.Driver.WaitUntil(() => game.IsWaitingForFirstTouch);
        Assert.Equal(0.02f, rig.Driver.World.Time.FixedStep);

        rig.Driver.Back();
        rig.Driver.WaitUntil(() => game.Hud.IsPaused);
        rig.Driver.Wait(1);
        // Beside the pause menu's card, over the table.
        rig.Driver.Tap(50, 1000);
        rig.Driver.Tap("Resume");
        rig.Driver.WaitUntil(() => !game.Hud.IsPaused);
        rig.Driver.Wait(0.5f);
        // A tap that got through to the table would have tipped out the toys and started the
        // clock; both must still be waiting.
        Assert.True(game.IsWaitingForFirstTouch);
        Assert.False(game.Hud.timerPanel.IsStarted);

        rig.Driver.Back();
        rig.Driver.WaitUntil(() => game.Hud.IsPaused);
        rig.Driver.Tap("Exit");
        rig.Driver.WaitUntil(() => !game.Node.IsAlive, what: "the game to close");
        // The world's physics outlives the game, so a step or gravity left behind would carry over
        // into whatever runs next.
        Assert.Equal((step, gravity), (rig.Driver.World.Time.FixedStep, rig.Driver.World.Physics3D.Gravity));
    }

    [Fact]
    public void TheLargestHeapLiesStillOnceItHasSettledSoThatItsPictureIsNotDrawnAnew()
    {
        using var rig = new GameRig();
        var game = Open(rig, level: 10);
        TipOut(rig, game);
        // Six more seconds let the heap settle. The poses are then compared exactly, so even a
        // slight tremble during the following second fails the test.
        rig.Driver.Wait(6);
        var before = Poses(game);

        rig.Driver.Wait(1);

        Assert.Equal(before, Poses(game));
    }

    [Fact]
    public void EveryToyOfTheLargestHeapIsAChildsSizeOnTheScreenAndEvenALongOneIsAThumbWide()
    {
        // The least length in pixels of a toy's longest side, and of its second longest.
        const float Long = 140,
            Wide = 70;
        using var rig = new GameRig();
        var game = Open(rig, level: 10);
        rig.Driver.WaitUntil(() => game.IsWaitingForFirstTouch, what: "the heap");
        // The camera looks straight down, so the table's x and z reach the screen at one scale.
        var (a, b) = (game.Items[0], game.Items[^1]);
        // The scale is measured and not assumed: the distance between two toys on the screen,
        // divided by their distance on the table. Toys 2 units apart shown 300 pixels apart give
        // 150 pixels per unit.
        var pixelsPerUnit =
            Vector2.Distance(game.ScreenPointOf(a), game.ScreenPointOf(b))
            / Vector2.Distance(
                new(a.Node.Position3.X, a.Node.Position3.Z),
                new(b.Node.Position3.X, b.Node.Position3.Z)
            );

        var faults = new List<string>();
        var kinds = GameAssets.Data<G153ToyData[]>("toys");
        for (var n = 1; n <= kinds.Length; n++)
        {
            // The mesh is a flat run of numbers, so each three in turn make one corner.
            var corners = GameAssets
                .Data<ToyMesh>($"toy-{n}")
                .positions.Chunk(3)
                .Select(p => new Vector3(p[0], p[1], p[2]))
                .ToList();
            // The smallest and largest values on each axis give the box around the toy, whatever
            // the order of its corners.
            var (min, max) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
            var sides = new[] { max.X - min.X, max.Y - min.Y, max.Z - min.Z }
                .Select(side => side * pixelsPerUnit)
                .OrderDescending()
                .ToArray();
            // The sides are sorted from long to short, so a box of 200 by 80 by 30 pixels passes
            // and one of 200 by 60 by 60 is too thin. The third side is not judged, as a toy may
            // be flat. Faults are collected so that one run names every toy that fails.
            if (sides[0] < Long || sides[1] < Wide)
                faults.Add($"{kinds[n - 1].name} at {sides[0]:0} x {sides[1]:0} px");
        }
        Assert.True(faults.Count == 0, string.Join(", ", faults));
    }

    /// <summary>The corners of a toy's mesh as the packer writes them, three numbers each.</summary>
    private sealed class ToyMesh
    {
        public float[] positions { get; init; } = [];
    }

    /// <summary>
    /// Gives positions and rotations in the order of Items, so two results can be compared toy by
    /// toy.
    /// </summary>
    private static List<(Vector3, Quaternion)> Poses(Game153SceneController game) =>
        [.. game.Items.Select(item => (item.Node.Position3, item.Node.WorldRotation))];

    /// <summary>
    /// Returns when the countdown is over, which may be before the heap is ready for a touch;
    /// callers wait for that themselves.
    /// </summary>
    private static Game153SceneController Open(GameRig rig, int level)
    {
        var game = (Game153SceneController)GameVisit.Open(rig.Driver, 153, level).Game;
        rig.Driver.WaitUntil(() => game.HasBegun, what: "the countdown's end");
        return game;
    }

    /// <summary>
    /// The first touch on the table starts play but picks up nothing. After CanPick, a further
    /// second lets the toys spread and slow down before their places on the screen are used.
    /// </summary>
    private static void TipOut(GameRig rig, Game153SceneController game)
    {
        rig.Driver.WaitUntil(() => game.IsWaitingForFirstTouch, what: "the heap");
        rig.Driver.Tap(game.tableView.WorldRect.Center);
        rig.Driver.WaitUntil(() => game.CanPick, what: "play to begin");
        rig.Driver.Wait(1);
    }

    /// <summary>
    /// Keeps the toys that are hit at their own screen point, then takes the first that has a twin
    /// among them. With A, B and B in view it returns the two Bs. First throws if no pair is in
    /// view, so such a heap fails here and not in a later drag.
    /// </summary>
    private static (G153Item, G153Item) VisiblePair(Game153SceneController game)
    {
        var seen = game.Items.Where(item => game.ToyAt(game.ScreenPointOf(item)) == item).ToList();
        var first = seen.First(item => seen.Any(other => other != item && other.Key == item.Key));
        return (first, seen.First(item => item != first && item.Key == first.Key));
    }
}
