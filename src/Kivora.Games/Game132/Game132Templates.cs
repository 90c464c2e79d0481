namespace Kivora.Games.Game132;

/// <summary>
/// Builds the night sky: the info bar at the top, with the small map of the path, the preview's time bar, the skip and
/// back buttons, and the board of 4 × 7 stars below it.
/// </summary>
internal static class Game132Templates
{
    public const float StepX = 200;
    public const float StepY = 160;
    public const float BoardY = -190;
    private const float StarSize = 120;

    // A star takes the finger only near its middle, so that a slide past a diagonal never catches a side neighbour.
    private const float StarTouch = 80;

    private const float BarY = 600;
    private const float MapStep = 48;
    private const float MapX = -330;
    private const float LineWidth = 18;
    private const float MapLineWidth = 9;
    private static readonly Color LineInk = Color.Parse("#FFE9A8");

    [Template("Game132")]
    private static Node Game() =>
        GameScreen.Build<Game132SceneController>(game =>
        {
            var board = game.gameBoard;
            var bar = board.Add(Ui.Card(1000, 360).Named("InfoBar").At(0, BarY)).Node;
            game.map = bar.Add(Ui.Node("Map", 4 * MapStep, 7 * MapStep).At(MapX, 0));
            game.mapLine = game.map.Add(Line(MapLineWidth, Palette.Text.WithAlpha(0.7f)));
            for (var y = 0; y < Game132GameViewModel.Rows; y++)
            for (var x = 0; x < Game132GameViewModel.Columns; x++)
            {
                var dot = game.map.Add(GameAssets.Image("dot-off").Sized(32, 32).At(MapPlace((x, y))));
                game.mapNodes.Add(dot);
            }
            game.timeBar = bar.Add(QuestionTimeBar.Create(480).At(80, 40));
            game.skipButton = bar.Add(
                Ui.Button(GameAssets.Text("skip"), Palette.Choice, game.Skip, 360, 110).At(80, -80)
            );
            game.backButton = bar.Add(
                Ui.RoundButton(Glyphs.Back, Palette.Choice, game.Back, 150).Named("backButton").At(330, 0)
            );

            var sky = board.Add(Ui.Node("Sky", 4 * StepX, 7 * StepY).At(0, BoardY));
            game.sky = sky;
            game.line = sky.Add(Line(LineWidth, LineInk)).Get<LineRendererHelper>();
            for (var y = 0; y < Game132GameViewModel.Rows; y++)
            for (var x = 0; x < Game132GameViewModel.Columns; x++)
                game.nodes.Add(sky.Add(Star(x, y)));
            game.sweep = sky.Attach<PointerSweep>();
            game.hand = board.Add(HintHand.Create());
        });

    /// <summary>The middle of node (x, y) on a board of that step, row 0 at the top.</summary>
    public static Vector2 Place(int x, int y, float stepX, float stepY) => new((x - 1.5f) * stepX, (3 - y) * stepY);

    public static Vector2 Place((int X, int Y) node) => Place(node.X, node.Y, StepX, StepY);

    public static Vector2 MapPlace((int X, int Y) node) => Place(node.X, node.Y, MapStep, MapStep);

    private static G132Node Star(int x, int y)
    {
        var node = Ui.Node($"Star{x}{y}", StarTouch, StarTouch).At(Place((x, y))).TakingHits();
        var star = node.Attach<G132Node>();
        star.Index = (x, y);
        star.image = node.Add(GameAssets.Image("star-off").Sized(StarSize, StarSize));
        star.image.TakesHits = false;
        return star;
    }

    private static Node Line(float width, Color ink)
    {
        var line = Ui.Node("Line").Attach(new Polyline { Width = width, Color = ink }).Node;
        line.BlocksHits = false;
        line.Attach<LineRendererHelper>();
        return line;
    }
}
