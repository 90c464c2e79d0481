/*
 * Turns a level's column and row counts into a toy cupboard of square buttons, and makes the
 * smaller pieces that go with it. AddShelves works out the button side and gaps first, because the
 * cupboard, the grid laid over it and the time bar all take their size from them. It needs the
 * scene's gameBoard in place, and leaves the buttons and time bar on the scene controller.
 */
namespace Kivora.Games.Game11;

/// <summary>Builds the toy shop, and the shelves for a level's grid.</summary>
internal static class Game11Templates
{
    /// <summary>What the gaps of a row, or of a column, take up together.</summary>
    private const float Gaps = 120;

    private const float ShelfMargin = 22;
    private const float FrameWidth = 20;
    private const float BoxCorner = 32;
    private const float PictureShare = 0.9f;
    private const float RingWidth = 14;
    private const float BarX = 482;

    private static readonly Vector2 Room = new(860, 1240);
    private static readonly Vector2 Middle = new(-54, 70);
    private static readonly Tone Wood = new(Color.Rgb(0xE0A15C), Color.Rgb(0xB8753A), Color.White);
    private static readonly Color BackWall = Color.Rgb(0x8A5433);

    [Template("Game11")]
    private static Node Game() =>
        GameScreen.Build<Game11SceneController>(
            game => game.Scenery.Add(GameAssets.Image("train").At(150, -838).Drifting(distance: -300, seconds: 7)),
            backdrop: "shop"
        );

    /// <summary>Adds the cupboard with its buttons, and the time bar beside it and as tall as they are.</summary>
    public static void AddShelves(Game11SceneController game, G11Level level)
    {
        var counts = new Vector2(level.HorizontalImageCount, level.VerticalImageCount);
        // Both counts divide here, so each must be at least 1. For 2 by 2, (860 - 120) / 2 = 370
        // and (1240 - 120) / 2 = 560; the smaller, 370, keeps the buttons square and inside the
        // room.
        var fitting = (Room - new Vector2(Gaps)) / counts;
        var side = Math.Min(fitting.X, fitting.Y);
        var spacing = new Vector2(Gaps) / counts;
        // There is one gap fewer than buttons, so the grid stays within the room: 2 * 370 + 1 * 60
        // = 800 each way.
        var size = counts * side + (counts - Vector2.One) * spacing;

        var cupboard = game.gameBoard.Add(Cupboard(size, level.VerticalImageCount, side + spacing.Y).At(Middle));
        // Shifted by the same half edge as the back wall in Cupboard, so change both together.
        var contentHolder = cupboard.Add(Ui.Node("ContentHolder", size.X, size.Y).At(0, Metrics.Edge / 2));
        contentHolder.Attach(
            new GridLayout
            {
                Columns = level.HorizontalImageCount,
                CellSize = new Vector2(side),
                Spacing = spacing,
            }
        );
        // Each pass captures its own index, which matches the button's place in the list only if
        // the list starts empty.
        foreach (var index in Enumerable.Range(0, level.HorizontalImageCount * level.VerticalImageCount))
            game.buttons.Add(contentHolder.Add(Button(side, () => game.ButtonClick(index))));
        game.timeBar = game.gameBoard.Add(QuestionTimeBar.CreateUpright(size.Y).At(BarX, Middle.Y));
    }

    /// <summary>A little larger than its button, so that the stars leave the picture in sight.</summary>
    public static G11Shine ShinePiece(float side)
    {
        const float overhang = 1.2f;
        var shine = Ui.Node("ShinePiece", side * overhang, side * overhang).Attach<G11Shine>();
        var ring = shine.Node.Add(Ui.Box(Color.White, side + RingWidth, side + RingWidth, BoxCorner));
        (ring.Hollow, ring.StrokeWidth, ring.StrokeColor) = (true, RingWidth, Palette.Go.Face);
        shine.pane = shine.Node.Add(Ui.Mask(side, side, BoxCorner)).Node;
        return shine;
    }

    public static Image Coin() => Ui.Icon("theme/coin", 90);

    private static Node Cupboard(Vector2 gridSize, int rows, float rowHeight)
    {
        const float plank = 12;
        var inside = gridSize + new Vector2(2 * ShelfMargin);
        var outside = inside + new Vector2(2 * FrameWidth);
        var cupboard = Ui.Card(outside.X, outside.Y + Metrics.Edge, Wood).Named("Cupboard").Node;
        var back = cupboard.Add(Ui.Box(BackWall, inside.X, inside.Y).At(0, Metrics.Edge / 2)).Node;
        // Planks lie halfway between neighbouring rows, so one row gets none. With three rows they
        // stand at 0.5 and -0.5 row heights; the 2f keeps that half.
        for (var row = 1; row < rows; row++)
            back.Add(Ui.Box(Wood.Face, inside.X, plank, corner: 0).At(0, (rows / 2f - row) * rowHeight));
        return cupboard;
    }

    private static G11Button Button(float side, Action onClick)
    {
        var box = Ui.Tile(side, side, Palette.Card, onClick, BoxCorner).Named("G11Button");
        var button = box.Node.Attach(new G11Button { box = box });
        // The picture starts without a sprite, at nine tenths of the button's side.
        button.contentImage = box.Face.Add(Ui.Icon(sprite: null, side * PictureShare));
        button.effects = box.Node.Add(Ui.Layer("Effects"));
        return button;
    }
}
