using Kivora.Games.Game113;
using Kivora.Games.Shared.Fractions;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game113Tests
{
    [Fact]
    public void EveryLevelCanKeepItsBoardFullAndEveryFigureHasAllItsPieces()
    {
        using var rig = new GameRig();
        rig.Rules<Game113GameManager>(gameId: 113, level: 1);
        Assert.All(Game113GameViewModel.Table, row => Assert.Null(row.Flaw));
        foreach (var pieces in Game113GameViewModel.DENOMINATORS.SelectMany(row => row).Distinct())
        {
            Assert.Contains(pieces, G113Shape.PieceCounts);
            for (var index = 0; index < pieces; index++)
                Assert.NotNull(GameAssets.Sprite(G113Shape.PieceName(pieces, index)));
        }
    }

    // The board is refilled one shape at a time, each new one drawn beside those left: no two ever lie within 0.01,
    // so 2/4 never joins 1/2 and 4/9 never joins 7/16, and no two can tie for the greatest.
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(10)]
    public void NoTwoShapesOnTheBoardLieWithinAGlance(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game113GameManager>(gameId: 113, level);
        var random = new RandomSource(level);
        List<ShownFraction> board = [];
        HashSet<ShownFraction> seen = [];
        for (var turn = 0; turn < 5000; turn++)
        {
            while (board.Count < rules.shapeCount)
                board.Add(rules.CreateNewQuestion(board));
            foreach (var (i, fraction) in board.Index())
            {
                Assert.Contains(fraction.Denominator, rules.denominators);
                Assert.All(board.Skip(i + 1), other => Assert.True(MathF.Abs(fraction.Value - other.Value) >= 0.01f));
                seen.Add(fraction);
            }
            // A right tap takes the greatest and the smallest; a wrong one the whole board.
            if (random.Chance(0.2f))
                board.Clear();
            else
                board = [.. board.OrderBy(fraction => fraction.Value).Skip(1).SkipLast(1)];
        }
        if (level == 1)
            Assert.Equal(5, seen.DistinctBy(fraction => fraction.Value).Count());
    }

    // At level 2 the fifth right tap and its refill keep two shapes; from the sixth answer on there are three.
    [Theory]
    [InlineData(2, 5, 3)]
    [InlineData(9, 8, 6)]
    [InlineData(10, 8, 6)]
    public void NewShapesStepUpOnceAtHalfTheOptimumButNotAtTheLastLevel(int level, int half, int countAfter)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game113GameManager>(gameId: 113, level);
        var gvm = rules.gvm;
        var unit = gvm.unitScore;
        gvm.CorrectCount = half - 1;
        rules.CreateQuestion();
        Assert.Equal(gvm.Row.ShapeCount, rules.shapeCount);
        gvm.CorrectCount = half;
        rules.CreateQuestion();
        gvm.CorrectCount = 40;
        rules.CreateQuestion();
        Assert.Equal((level == 10 ? 0 : 1, countAfter), (gvm.StepsUp, rules.shapeCount));
        Assert.Equal((level, unit), (gvm.Level, gvm.unitScore));
    }

    // A right tap takes two shapes and a wrong one all of them while the rest settle: afterwards every cell still
    // holds the value of the shape in it, each shape knows its cell, and none stands twice or goes missing.
    [Fact]
    public void TheBoardKeepsTrackOfEveryShapeThroughRightAndWrongTaps()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game113SceneController)GameVisit.Open(driver, gameId: 113, level: 9).Game;
        for (var tap = 0; tap < 8; tap++)
        {
            Assert.True(driver.TryWaitUntil(() => game.IsChoosing, 30));
            driver.Wait(0.3f);
            var shapes = game._createditems.OfType<G113OptionButton>().ToList();
            Assert.Equal(6, shapes.Count);
            foreach (var (cell, shape) in game._createditems.Index())
                Assert.Equal((cell, shape!.fraction.Value), (shape._gridIndex, game._grids[cell]));
            Assert.Equal(
                6,
                game.container.Children.Count(child => child.TryGet<G113OptionButton>() is { InPlay: true })
            );
            var greatest = shapes.MaxBy(shape => shape.fraction.Value)!;
            // Tapping a shape of the top row lets all the rest settle under it as the board goes.
            var pick =
                tap % 2 == 0 ? greatest : shapes.Where(shape => shape != greatest).MaxBy(shape => shape._gridIndex)!;
            driver.Tap(pick);
        }
        Assert.Equal((4, 4), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
    }

    // A wrong tap's cross stands on the card's corner, leaving the coloured pieces it judges in sight and the screen whole.
    [Fact]
    public void AWrongTapsCrossLeavesTheFigureInSight()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game113SceneController)GameVisit.Open(driver, gameId: 113, level: 10).Game;
        var cross = Art.FindSprite("theme/cross");
        Assert.True(driver.TryWaitUntil(() => game.IsChoosing, 30));
        driver.Wait(0.3f);
        var shapes = game._createditems.OfType<G113OptionButton>().ToList();
        var greatest = shapes.MaxBy(shape => shape.fraction.Value)!;
        // The top right cell's shape: its corner lies nearest the screen's edge.
        var tapped = shapes.Where(shape => shape != greatest).MaxBy(shape => shape._gridIndex)!;
        driver.Tap(tapped);
        driver.Wait(0.4f);

        var badge = tapped.Node.FindAll<Image>().Single(image => image.Sprite == cross).Node.WorldRect;
        var figure = tapped.shape!.Node.WorldRect;
        var pieces = Rect.Around(figure.Center, figure.Size * 0.85f);
        Assert.False(badge.Overlaps(pieces), $"{badge} over {pieces}");
        Assert.True(game.Node.WorldRect.Contains(badge.Min) && game.Node.WorldRect.Contains(badge.Max - Vector2.One));
    }
}
