/*
 * Checks the rope game at three depths: the rope pictures, sampled through Drawn; the questions
 * the manager deals without a scene; and the running scene, driven by taps and waits. The picture
 * tests set up the rules first and then compare sampled points with the constants below. The scene
 * tests open a visit and wait until the controller is interactable before they touch anything.
 * Every test makes and disposes its own rig.
 */
using Kivora.Games.Game77;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game77Tests
{
    // The rope pictures cover the area from the branch down to the tops of the objects, 1000 x 1130 units. The target's
    // rope begins under its picture in the middle, 210 units down; the places' middles lie 260 units apart.
    private const float Width = 1000;
    private const float Height = 1130;
    private static readonly Vector2 TargetKnot = new(500, 210);
    /// <summary>
    /// The middles lie symmetrically about the target's rope at 500: 110 and 890 are each 390 units
    /// from it, 370 and 630 each 130.
    /// </summary>
    private static readonly float[] PlaceX = [110, 370, 630, 890];
    /// <summary>
    /// The distance between samples. All pictures are read on this one grid, so points of two ropes
    /// can be compared for exact equality. A picture gives 167 columns by 188 rows; a stroke
    /// thinner than 6 units could slip between them.
    /// </summary>
    private const float Step = 6;

    /// <summary>
    /// A lazy query that runs again at each enumeration. Its tuples compare by value, which lets
    /// them serve as dictionary keys below. Places count from 0, variants from 1.
    /// </summary>
    private static readonly IEnumerable<(int Place, bool ReachesTarget, int Variant)> AllRopes =
        from place in Enumerable.Range(0, Game77GameViewModel.PlaceCount)
        from reaches in new[] { true, false }
        from variant in Enumerable.Range(1, Game77GameViewModel.ropeCount)
        select (place, reaches, variant);

    [Fact]
    public void OnlyTheTargetsRopesReachItAndEveryRopeEndsOnItsObject()
    {
        using var rig = new GameRig();
        rig.Rules<Game77GameManager>(gameId: 77, level: 1);

        Assert.All(
            AllRopes,
            rope =>
            {
                var name = Game77GameViewModel.RopeName(rope.Place, rope.ReachesTarget, rope.Variant);
                var drawn = Drawn(name);
                // One sample inside this circle is enough to count as reaching the target, and a
                // rope that should not reach it must have none.
                var nearTarget = drawn.Where(point => Vector2.Distance(point, TargetKnot) < 100).ToList();
                // Y grows downwards here, so a small Y is the strip just under the branch.
                var onBranch = drawn.Where(point => point.Y < 40).ToList();
                if (rope.ReachesTarget)
                {
                    Assert.True(nearTarget.Count > 0, $"{name} does not reach the target.");
                    Assert.True(onBranch.Count == 0, $"{name} also hangs from the branch.");
                }
                else
                {
                    Assert.True(nearTarget.Count == 0, $"{name} comes within 100 units of the target's rope.");
                    Assert.True(onBranch.Count > 0, $"{name} hangs from nothing.");
                }
                // Whatever its upper end does, the rope must arrive within 20 units of the
                // picture's bottom and of its place's middle: for place 2 that is X between 610
                // and 650 and Y beyond 1110.
                Assert.Contains(drawn, point => point.Y > Height - 20 && Math.Abs(point.X - PlaceX[rope.Place]) < 20);
            }
        );
    }

    [Fact]
    public void AnyTwoRopesOfDifferentPlacesCross()
    {
        using var rig = new GameRig();
        rig.Rules<Game77GameManager>(gameId: 77, level: 1);
        // Each picture is read once and kept as a set, because every rope is then compared with
        // those of all higher places. Overlaps works on exact points, which the shared grid
        // guarantees.
        var drawn = AllRopes.ToDictionary(
            rope => rope,
            rope => Drawn(Game77GameViewModel.RopeName(rope.Place, rope.ReachesTarget, rope.Variant)).ToHashSet()
        );

        // Asking for a higher second place takes each pair once and leaves out two ropes of the
        // same place. Two ropes count as crossing when they share a single sampled point, and the
        // pairs that do not are named in the failure.
        var apart = drawn
            .SelectMany(first => drawn.Where(second => second.Key.Place > first.Key.Place), (a, b) => (a, b))
            .Where(pair => !pair.a.Value.Overlaps(pair.b.Value))
            .Select(pair => $"{pair.a.Key} and {pair.b.Key}");

        Assert.Empty(apart);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(6)]
    public void EachQuestionTiesOneRopeToTheTargetAndDiffersFromTheOneBefore(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game77GameManager>(gameId: 77, level);
        var places = rules.gvm.Row.LevelObjectLocations;
        var before = "";

        for (var question = 0; question < 300; question++)
        {
            rules.CreateQuestion();
            var (ropes, options) = (rules.gvm.ropes, rules.gvm.options);
            var set = rules.gvm.targetImgStr;
            // Arguments are evaluated from left to right, so the old value is read before the
            // assignment replaces it. The options are joined in their order, so the same objects
            // in another order count as a different question.
            Assert.NotEqual(before, before = string.Concat(options));
            // The name of a rope that reaches the target carries "-r-", so this allows just one
            // such rope in a question.
            Assert.Single(ropes, rope => rope.Contains("-r-", StringComparison.Ordinal));
            Assert.Contains(rules.gvm.correctRope, ropes);
            // Ropes and places are matched by index, and names count places from 1: a rope for
            // place 0 begins with "1-".
            Assert.All(ropes.Zip(places), pair => Assert.StartsWith($"{pair.Second + 1}-", pair.First));
            Assert.All(options, option => Assert.StartsWith($"{set}-", option));
            Assert.Distinct(options);
        }
    }

    [Fact]
    public void OnTheFirstLevelTheClockWaitsForTheFirstRightTapAndAMissIsCountedAndTakenAgain()
    {
        using var rig = new GameRig();
        var game = (Game77SceneController)GameVisit.Open(rig.Driver, gameId: 77, level: 1).Game;
        rig.Driver.WaitUntil(() => game.isInteractable && game.IsTutorial);
        // Options also holds entries that this question does not use, so only the used ones are
        // candidates for a tap.
        var hanging = game.Options.Where(option => option.IsUsed).ToList();
        // Reads the correct rope at the time of the call, so the same test serves for both taps.
        bool Right(G77Option option) => option.ropeStr == game.gm.gvm.correctRope;

        rig.Driver.Tap(hanging.First(option => !Right(option)).Content);
        // Gives the miss time to play out, since the next checks expect the game to take taps
        // again.
        rig.Driver.Wait(2);

        Assert.Equal((0, 1), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
        Assert.True(game.isInteractable && game.IsTutorial);
        // The clock must stay still even after an answer has been counted; the right tap below is
        // what starts it.
        Assert.False(game.Hud.timerPanel.IsTicking);

        rig.Driver.Tap(hanging.First(Right).Content);
        rig.Driver.Wait(1);

        Assert.Equal((1, 1), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
        Assert.False(game.IsTutorial);
        Assert.True(game.Hud.timerPanel.IsTicking);
    }

    [Fact]
    public void APauseSilencesTheJungleForTheRestOfTheGame()
    {
        using var rig = new GameRig();
        var game = (Game77SceneController)GameVisit.Open(rig.Driver, gameId: 77, level: 2).Game;
        // The pause button has to be active as well, because the test goes on to pause through
        // Back.
        rig.Driver.WaitUntil(() => game.isInteractable && game.Hud.IsPauseButtonActive);
        var jungle = GameAssets.Sound("JungleLoop");
        // Without proof that the loop runs before the pause, its absence at the end would show
        // nothing.
        Assert.True(KRSoundManager.instance.ReturnIsLoopExist(jungle));

        rig.Driver.Back();
        rig.Driver.WaitUntil(() => game.Hud.IsPaused);
        rig.Driver.Wait(1);
        rig.Driver.Tap("Resume");
        rig.Driver.WaitUntil(() => !game.Hud.IsPaused);
        rig.Driver.Wait(1);

        // Checked a second after resuming, so a loop that came back with the game would be found.
        Assert.Null(KRSoundManager.instance.GetCurrentAudioSource(jungle));
        Assert.True(game.isInteractable);
    }

    [Fact]
    public void OnceAWrongObjectHasShakenTheRightRopeTurnsPlainRedWithoutARing()
    {
        using var rig = new GameRig();
        var game = (Game77SceneController)GameVisit.Open(rig.Driver, gameId: 77, level: 2).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);
        var gvm = game.gm.gvm;
        // Options are indexed by place but ropes by their order in the question, so the index goes
        // through LevelObjectLocations. If the correct rope is ropes[1] and the locations are 0
        // and 2, the right object is Options[2].
        var right = game.Options[gvm.Row.LevelObjectLocations[gvm.ropes.IndexOf(gvm.correctRope)]];

        rig.Driver.Tap(game.Options.First(option => option != right && option.Content.Node.Active).Content);
        rig.Driver.Wait(0.3f);
        // At 0.3 s the wrong object is still having its turn, so the right rope must not have
        // changed yet; by 1.6 s after the tap it must be red.
        Assert.Equal(G77Option.RopeColor, right.Rope.Color);
        Assert.Null(game.Node.FindByName("Reveal"));

        rig.Driver.Wait(1.3f);
        Assert.Equal(new Color(1, 0, 0), right.Rope.Color);
    }

    /// <summary>The drawn points of a rope picture, in units from its upper left, one sample every few units.</summary>
    private static IEnumerable<Vector2> Drawn(string name)
    {
        // The result is lazy: each pass over it scans the picture again, so callers that need many
        // lookups should store it.
        var picture = GameAssets.Sprite(name)!;
        // Sampling starts half a step in, at 3, 9, 15 and so on. ColorAt gets fractions of the
        // picture with the vertical one flipped, so Y 0 here is the top, 1. A point counts as
        // drawn when it is more than half opaque.
        for (var y = Step / 2; y < Height; y += Step)
        for (var x = Step / 2; x < Width; x += Step)
            if (picture.ColorAt(new Vector2(x / Width, 1 - y / Height)).A > 0.5f)
                yield return new Vector2(x, y);
    }
}
