/*
 * Holds the area game's data and rules to what the player sees. The first two tests go through the
 * whole picture table: one counts the coloured squares in each drawing and compares them with the
 * table and with the shape kept under the picture's name, the other examines those shapes as cells
 * on a grid. The next two drive the rules alone, for the draw of questions and for the refusal of
 * impossible levels. The last one opens the real scene and taps its keys, waiting each time until
 * the game takes input again.
 */
using Kivora.Games.Game123;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game123Tests
{
    [Fact]
    public void EveryPictureShowsJustTheSquaresOfItsAreaCountedFromTheDrawing()
    {
        using var rig = new GameRig();
        rig.Rules<Game123GameManager>(gameId: 123, level: 1);

        Assert.Equal(61, G123Pictures.Table.Count);
        foreach (var row in G123Pictures.Table)
        {
            var picture = GameAssets.Sprite(row.imageName)!;
            var (columns, rows) = G123Pictures.GridOf(row.level);
            var side = G123Pictures.SquareOf(row.level);
            // The grid stands centred on the card, so half of what the squares leave over lies on
            // either side.
            var (left, top) = ((G123Pictures.Width - columns * side) / 2, (G123Pictures.Height - rows * side) / 2);
            var filled = new List<(int X, int Y)>();
            for (var x = 0; x < columns; x++)
            for (var y = 0; y < rows; y++)
            {
                // A square's middle, a little off its highlight; the card and the grid are white and pale grey.
                var at = new Vector2(left + (x + 0.5f) * side, top + (y + 0.6f) * side);
                // The row is counted from the top, while the picture is sampled by a share of its
                // height from the other end, hence the 1 - y.
                var colour = picture.ColorAt(new Vector2(at.X / G123Pictures.Width, 1 - at.Y / G123Pictures.Height));
                // The lowest channel tells colour from paper: white and pale grey are high in all
                // three, while a strong yellow such as (1, 0.8, 0.2) falls to 0.2 and counts as
                // filled.
                if (Math.Min(colour.R, Math.Min(colour.G, colour.B)) < 0.7f)
                    filled.Add((x, y));
            }

            Assert.True(filled.Count == row.areas, $"{row.imageName} shows {filled.Count} squares, not {row.areas}");
            Assert.Equal(G123Pictures.Shape(row.imageName).Order(), filled.Order());
        }
    }

    [Fact]
    public void NoTwoShapesAreAlikeAndEachIsOnePieceWithoutAHole()
    {
        var shapes = G123Pictures.Table.Select(row => (row, cells: G123Pictures.Shape(row.imageName))).ToList();

        Assert.Equal(shapes.Count, shapes.Select(shape => G123Pictures.Canonical(shape.cells)).Distinct().Count());
        foreach (var (row, cells) in shapes)
        {
            Assert.False(G123Pictures.HasHole([.. cells], G123Pictures.GridOf(row.level)), row.imageName);
            // Floods the shape from its first cell, a ring of neighbours each round, until a round
            // adds nothing. A part that is cut off is never reached, which leaves the count short.
            var reached = new HashSet<(int X, int Y)> { cells[0] };
            for (var grew = true; grew; )
            {
                // The list must be made before the set grows: the query reads the set, and adding
                // to it during the enumeration would throw.
                var next = cells
                    .Where(cell => !reached.Contains(cell) && reached.Any(seen => Touch(seen, cell)))
                    .ToList();
                reached.UnionWith(next);
                grew = next.Count > 0;
            }
            Assert.True(reached.Count == cells.Count, $"{row.imageName} falls apart");
        }

        // Cells touch only along a side: (0, 0) and (1, 0) are 1 apart, while (0, 0) and (1, 1)
        // meet at a corner, are 2 apart and do not join.
        static bool Touch((int X, int Y) a, (int X, int Y) b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y) == 1;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void AGameAsksEightPicturesOfItsSetAndNoneTwice(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game123GameManager>(gameId: 123, level);

        var asked = new List<G123AreaData>();
        for (var question = 0; question < 8; question++)
        {
            rules.CreateQuestion();
            // Single also fails if the picture asked is missing from the table or stands in it
            // twice.
            asked.Add(G123Pictures.Table.Single(row => row.imageName == rules.gvm.currentImage));
            Assert.Equal(asked[^1].areas, rules.gvm.currentAnswer);
        }

        Assert.Equal(8, asked.Distinct().Count());
        Assert.All(asked, row => Assert.Equal(rules.gvm.Row.ImageType, row.level));
    }

    [Fact]
    public void ASetShorterThanTheGamesQuestionsIsRefused()
    {
        var greedy = new G123Level(5, 22, 20, 1);

        Assert.All(Game123GameViewModel.Table, row => Assert.Null(row.Flaw));
        Assert.NotNull(greedy.Flaw);
        Assert.NotNull(new G123Level(5, 8, 20, 4).Flaw);
        // One flawed row behind a sound table is enough to have the whole table refused.
        Assert.Throws<InvalidDataException>(() => GameParameters.Checked(123, [.. Game123GameViewModel.Table, greedy]));
    }

    [Fact]
    public void TheEntryStopsAtThreeDigitsAndATimeOutIsAnEmptyWrongAnswerThatShowsTheArea()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game123SceneController)GameVisit.Open(driver, gameId: 123, level: 1).Game;
        driver.WaitUntil(() => game.isInteractable);

        foreach (var digit in new[] { 9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9 })
            driver.Tap(game.pad.DigitKeys[digit]);
        Assert.Equal("999", game.pad.Display!.Value);
        driver.Tap(game.pad.CheckKey);
        Assert.Equal(1, game.gm.gvm.WrongCount);

        driver.WaitUntil(() => game.isInteractable);
        // Read before the time runs out, so that it is surely the answer of the question that is
        // about to be missed.
        var area = game.gm.gvm.currentAnswer;
        driver.Wait(game.gm.gvm.Row.Duration + 0.5f);

        Assert.Equal((0, 2), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
        Assert.Equal($"{area}", game.pad.Display.Value);
        Assert.False(game.isInteractable);
    }
}
