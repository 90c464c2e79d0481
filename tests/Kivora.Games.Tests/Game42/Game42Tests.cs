/*
 * Checks the sorting game, in which elements ride along a belt and are dragged into the bin they
 * fit. The rules are tested on Game42GameManager and its view model; the belt, the pause and the
 * change of board are tested in a scene that Open returns once the pause button is active.
 * Elements appear one after another and may ride out of view, so tests wait until OnScreen holds
 * the one they need before dragging it. The time-bound checks depend on the order of their waits.
 */
using Kivora.Games.Game42;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game42Tests
{
    [Theory]
    [InlineData(1, 3)]
    [InlineData(13, 7)]
    public void EveryElementFitsExactlyOneBinOfItsBoard(int level, int mostBins)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game42GameManager>(gameId: 42, level);
        var gvm = rules.gvm;

        // Boards are drawn at random, so many are dealt to reach the rarer combinations.
        for (var board = 0; board < 100; board++)
        {
            rules.CreateQuestion();
            var bins = gvm.optionsImageList.Count;
            Assert.InRange(bins, 3, mostBins);
            Assert.Equal(bins, gvm.upperColumnCount + gvm.lowerColumnCount);
            // An element that fits no bin could never be sorted, and one that fits two would have
            // no single right answer.
            Assert.All(
                gvm.questionList,
                code => Assert.Single(Enumerable.Range(0, bins), bin => rules.IsRight(code, bin))
            );
        }
    }

    [Fact]
    public void SevenBinsStandThreeAboveAndFourBelow()
    {
        using var rig = new GameRig();
        var gvm = rig.Rules<Game42GameManager>(gameId: 42, level: 13).gvm;

        // An odd number cannot be split evenly, and the extra bin goes to the lower row.
        gvm.SetRowColumnCount(7);

        Assert.Equal((3, 4), (gvm.upperColumnCount, gvm.lowerColumnCount));
    }

    [Fact]
    public void AnElementLetGoOnAnotherElementGoesBackToTheBeltUnjudged()
    {
        using var rig = new GameRig();
        var (driver, game) = Open(rig, level: 1);
        driver.WaitUntil(() => OnScreen(game).Count() >= 2);
        var (first, second) = (OnScreen(game).First(), OnScreen(game).Last());

        // The target lies 40 units beside the first element's centre, so the drop lands on that
        // element and not on a bin.
        driver.Drag(second, first.Node.Position + new Vector2(40, 0));
        driver.Wait(0.5f);

        Assert.Equal((0, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
        Assert.True(second.IsAlive && second.Node.Active);
        // The belt carries elements towards larger x, so a growing x shows that the element was
        // put back on it and did not just stay put.
        var x = second.Node.LocalPosition.X;
        driver.Wait(0.5f);
        Assert.True(second.Node.LocalPosition.X > x, "it rides on");
    }

    [Fact]
    public void AnElementThatRidesOffTheEndComesBackAtTheStart()
    {
        using var rig = new GameRig();
        var (driver, game) = Open(rig, level: 1);
        driver.WaitUntil(() => game.realBoardElements.Count > 0 && game.realBoardElements[0].Node.Active);
        // The same object is followed through both waits: it is switched off at the end of the
        // belt and switched on again at its start, not replaced by a new one.
        var element = game.realBoardElements[0];

        driver.WaitUntil(() => !element.Node.Active, limit: 15);
        driver.WaitUntil(() => element.Node.Active, limit: 10);

        Assert.InRange(element.Node.LocalPosition.X, 0, 200);
    }

    [Fact]
    public void APauseStopsTheBeltAndTheSpawner()
    {
        using var rig = new GameRig();
        var (driver, game) = Open(rig, level: 9);
        driver.WaitUntil(() => OnScreen(game).Any());
        driver.Back();
        driver.Wait(0.6f);
        // Taken 0.6 seconds after the pause was asked for, so the pause is in force by then. The
        // riding positions form part of the snapshot, so a newly spawned element would change it
        // as well.
        var before = (Belt: game.line1.LocalPosition, Riding: Riding(game));

        driver.Wait(3);

        Assert.Equal(before, (game.line1.LocalPosition, Riding(game)));
        driver.Tap("Resume");
        driver.Wait(1);
        Assert.NotEqual(before.Belt, game.line1.LocalPosition);
    }

    // The next board comes 0.1 s after the last element is sorted, also while a bin still points out a wrong drop.
    [Fact]
    public void TheNextBoardComesATenthOfASecondAfterTheLastSortEvenRightAfterAWrongDrop()
    {
        using var rig = new GameRig();
        var (driver, game) = Open(rig, level: 1);
        // Finds a bin by its answer: with fits true the one that takes the element, with fits
        // false the first that refuses it.
        G42UpperElement Bin(G42Element element, bool fits) =>
            game.boardElements.First(bin => game.gm.IsRight(element.code, bin.index) == fits);
        driver.WaitUntil(() => game.realBoardElements.Count == 3 && game.boardElements.Count == 3);
        var elements = game.realBoardElements.ToList();
        // All but the last are sorted correctly, so that the board hangs on one element.
        foreach (var element in elements.SkipLast(1))
        {
            driver.WaitUntil(() => OnScreen(game).Contains(element), limit: 10);
            driver.Drag(element, Bin(element, fits: true));
        }
        var last = elements[^1];
        driver.WaitUntil(() => OnScreen(game).Contains(last), limit: 10);
        var wrong = Bin(last, fits: false);
        driver.Drag(last, wrong);
        Assert.Equal(1, game.gm.gvm.WrongCount);
        // Long enough for the cross to be there, yet short enough that the bin is still pointing
        // out the mistake when the right drop follows.
        driver.Wait(0.4f);
        // The cross leaves in sight what the bin stands for.
        var cross = wrong.Node.Children.Single(child => child.TryGet<Image>()?.Sprite == Art.FindSprite("theme/cross"));
        var feature = wrong.contentImage.Node.WorldRect;
        Assert.False(
            cross.WorldRect.Overlaps(feature),
            $"the cross at {cross.WorldRect} covers the bin's mark at {feature}"
        );
        // A copy is needed, because the comparison below must be with the old bins after the
        // scene's own list has changed.
        var bins = game.boardElements.ToList();
        driver.Drag(last, Bin(last, fits: true));
        Assert.Equal(3, game.gm.gvm.CorrectCount);

        // Looks on both sides of the tenth of a second: at 0.05 the old bins must still stand, and
        // at 0.15 none of them may be left.
        driver.Wait(0.05f);
        Assert.Equal(bins, game.boardElements);
        driver.Wait(0.1f);
        Assert.DoesNotContain(game.boardElements, bins.Contains);
    }

    private static (Driver, Game42SceneController) Open(GameRig rig, int level)
    {
        var game = (Game42SceneController)GameVisit.Open(rig.Driver, gameId: 42, level).Game;
        rig.Driver.WaitUntil(() => game.Hud.IsPauseButtonActive);
        return (rig.Driver, game);
    }

    /// <summary>
    /// The bounds keep out elements near the ends of the belt, which a drag could miss or which
    /// might leave before it is done.
    /// </summary>
    private static IEnumerable<G42Element> OnScreen(Game42SceneController game) =>
        game.realBoardElements.Where(element =>
            element.IsAlive && element.Node.Active && element.Node.Position.X is > 200 and < 880
        );

    /// <summary>
    /// Joins the positions into one text, so that number, order and place of the riding elements
    /// are compared in a single step.
    /// </summary>
    private static string Riding(Game42SceneController game) =>
        string.Join(
            ' ',
            game.realBoardElements.Where(element => element.IsAlive && element.Node.Active)
                .Select(element => element.Node.LocalPosition)
        );
}
