namespace Kivora.Games.Game131;

/// <summary>Builds the board: the bar of the asked fruit and way on top, and below it the grid of fruit.</summary>
internal static class Game131Templates
{
    private const float BarY = 610;
    private const float BarWidth = 760;
    private const float BarHeight = 320;
    private const float AskedSize = 230;
    private const float AskedX = -170;
    private const float CompassX = 170;
    private const float ArrowSize = 96;
    private const float ArrowReach = 98;
    private const float GridTop = 420;
    private const float GridBottom = -780;
    private const float GridWidth = 1000;
    private const float LargestFruit = 300;
    private const float FruitShare = 0.86f;

    /// <summary>The fruits in each row of each grid, by the number of fruits on it.</summary>
    private static readonly Dictionary<int, int[]> Rows = new()
    {
        [5] = [2, 1, 2],
        [8] = [3, 2, 3],
        [10] = [2, 3, 2, 3],
        [12] = [3, 3, 3, 3],
        [16] = [4, 4, 4, 4],
        [20] = [4, 4, 4, 4, 4],
        [24] = [4, 4, 4, 4, 4, 4],
        [30] = [5, 5, 5, 5, 5, 5],
    };

    [Template("Game131")]
    private static Node Game() =>
        GameScreen.Build<Game131SceneController>(game =>
        {
            var board = game.gameBoard;
            var card = board.Add(Ui.Card(BarWidth, BarHeight).Named("InfoBar").At(0, BarY));
            var bar = card.Node.Attach<G131InfoBar>();
            bar.questionImage = card.Node.Add(GameAssets.Icon("1", AskedSize).At(AskedX, 0));
            // The four arrows stand round a point, as on a compass, each pointing away from it.
            (float X, float Y, float Turn)[] places =
            [
                (CompassX, ArrowReach, 0),
                (CompassX, -ArrowReach, 180),
                (CompassX + ArrowReach, 0, -90),
                (CompassX - ArrowReach, 0, 90),
            ];
            bar.arrows =
            [
                .. places.Select(place =>
                    card.Node.Add(GameAssets.Icon("arrow", ArrowSize).At(place.X, place.Y).Turned(place.Turn))
                ),
            ];
            game._infoBar = bar;
            game._grid = board.Add(Ui.Node("Grid", GridWidth, GridTop - GridBottom).At(0, (GridTop + GridBottom) / 2));
        });

    /// <summary>The grid's fruits for a board of <paramref name="count"/>, row by row from the top, left to right.</summary>
    public static List<G131Fruit> Grid(Node grid, int count)
    {
        var rows = Rows[count];
        var cell = Math.Min(GridWidth / rows.Max(), (GridTop - GridBottom) / rows.Length);
        var size = Math.Min(LargestFruit, cell * FruitShare);
        var fruits = new List<G131Fruit>();
        foreach (var (row, across) in rows.Index())
            for (var column = 0; column < across; column++)
            {
                var image = GameAssets.Icon("1", size);
                var fruit = image.Node.Named($"Fruit{fruits.Count}").Attach<G131Fruit>();
                fruit.image = image;
                var at = new Vector2((column - (across - 1) / 2f) * cell, ((rows.Length - 1) / 2f - row) * cell);
                grid.Add(image.At(at.X, at.Y));
                fruit.PosAtGrid = at;
                fruits.Add(fruit);
            }
        return fruits;
    }
}
