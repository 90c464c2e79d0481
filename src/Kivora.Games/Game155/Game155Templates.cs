namespace Kivora.Games.Game155;

/// <summary>
/// Builds the sliding tiles' screen: the whole picture small at the top, the board below it in a wooden frame, and a
/// bar with undo, the coin bonus and restart.
/// </summary>
internal static class Game155Templates
{
    /// <summary>The width of every board, and its middle; a board is as tall as its rows of square tiles.</summary>
    public const float BoardWidth = 900;
    public static readonly Vector2 BoardMiddle = new(0, -100);

    public const float ThumbnailHeight = 360;
    public static readonly Vector2 ThumbnailMiddle = new(0, 583);

    private const float FrameMargin = 26;
    private const float BarY = -680;
    private const float ButtonX = 380;
    private const float ButtonSize = 150;
    private const float BonusSize = 118;
    private const float BonusCardWidth = 300;
    private const float BadgeSize = 64;

    private static readonly Color Wood = Color.Rgb(0xC98A4B);
    private static readonly Color WoodEdge = Color.Rgb(0x8E5A2B);

    [Template("Game155")]
    private static Node Game() =>
        GameScreen.Build<Game155SceneController>(game =>
        {
            var board = game.gameBoard;
            game.thumbnail = board.Add(Ui.Node("Thumbnail").At(ThumbnailMiddle));
            game.frame = board.Add(Ui.Node("Frame").At(BoardMiddle));
            game.tiles = board.Add(Ui.Node("Tiles").At(BoardMiddle));
            game.undoButton = board.Add(
                Ui.RoundButton("theme/glyph-back", Palette.Choice, game.UndoClicked, ButtonSize).At(-ButtonX, BarY)
            );
            game.restartButton = board.Add(
                Ui.RoundButton("theme/glyph-replay", Palette.Accent, game.RestartClicked, ButtonSize).At(ButtonX, BarY)
            );
            var bonusCard = board.Add(Ui.Pill(BonusCardWidth, BonusSize + 30).At(0, BarY)).Node;
            game.bonusPanel = bonusCard.Add(CoinBonus.Create(new CoinBonusSettings { EndDelay = 2 }, BonusSize));
            game.hand = board.Add(HintHand.Create());
        });

    /// <summary>The whole picture, as large as the room above the board lets it be, on a white card.</summary>
    public static void Thumbnail(Node parent, Sprite? picture, float width, float height)
    {
        foreach (var child in parent.Children.ToList())
            child.Destroy();
        parent.Add(Ui.Card(width + 24, height + 24).At(0, 0));
        parent.Add(Ui.Image(picture).Sized(width, height).At(0, 4));
    }

    /// <summary>The wooden frame round a board of that size.</summary>
    public static void Frame(Node parent, float width, float height)
    {
        foreach (var child in parent.Children.ToList())
            child.Destroy();
        var frame = parent.Add(Ui.Box(Wood, width + 2 * FrameMargin, height + 2 * FrameMargin, 36));
        frame.EdgeDepth = 14;
        frame.EdgeColor = WoodEdge;
        parent.Add(Ui.Box(WoodEdge, width + 8, height + 8, 10));
    }

    /// <summary>A tile of a picture's piece, its number in a badge at its upper left where numbers show.</summary>
    public static G155Tile Tile(Node parent, Sprite piece, int number, float size, bool showsNumber)
    {
        var node = parent.Add(Ui.Node($"Tile {number}", size, size));
        var tile = node.Attach<G155Tile>();
        tile.Number = number;
        tile.Picture = node.Add(Ui.Image(piece).Sized(size - 4, size - 4));
        var rim = node.Add(Ui.Box(Color.White, size - 4, size - 4, 4));
        (rim.Hollow, rim.StrokeWidth, rim.StrokeColor) = (true, 3, Color.White.WithAlpha(0.6f));
        rim.Node.BlocksHits = false;
        if (showsNumber)
        {
            var badge = Ui.Disc(Color.White, BadgeSize).Node;
            badge.Add(Ui.Figure($"{number + 1}", BadgeSize * 0.62f, BadgeSize).Tinted(Palette.Text));
            tile.Badge = node.Add(badge.At(-size / 2 + BadgeSize / 2 + 8, size / 2 - BadgeSize / 2 - 8));
        }
        return tile;
    }
}
