namespace Kivora.Games.Game156;

/// <summary>Builds the framed picture on its easel, the button that shows the whole picture, and the coin bonus.</summary>
internal static class Game156Templates
{
    /// <summary>The room of the square picture and of the tall one, each with its frame round it.</summary>
    public static readonly Vector2 SquareContent = new(804, 804);
    public static readonly Vector2 SquareFrame = new(908, 896);
    public static readonly Vector2 TallContent = new(780, 1040);
    public static readonly Vector2 TallFrame = new(884, 1144);

    private const float BoardY = 150;
    private const float BarY = -630;
    private const float ThumbnailX = -250;
    private const float ThumbnailSize = 190;
    private const float BonusX = 230;
    private const float BonusSize = 118;
    private const float BonusCardWidth = 300;
    private const float OutlineWidth = 2;
    private const float BorderWidth = 9;
    private static readonly Vector2 ShownPicture = new(960, 1280);

    [Template("Game156")]
    private static Node Game() =>
        GameScreen.Build<Game156SceneController>(game =>
        {
            var board = game.gameBoard;
            game.frame = board.Add(GameAssets.Image("frame-s").Named("Frame").At(0, BoardY));
            game.content = board.Add(Ui.Node("Picture").At(0, BoardY));

            var button = board.Add(Ui.Card(ThumbnailSize, ThumbnailSize).At(ThumbnailX, BarY)).Node;
            game.thumbnailButton = button;
            game.thumbnailPicture = button.Add(Ui.Image((Sprite?)null).Sized(ThumbnailSize - 26, ThumbnailSize - 26));
            game.thumbnailPicture.KeepAspect = true;
            game.thumbnailPicture.Node.BlocksHits = false;
            button.Add(Ui.Icon("theme/glyph-eye", 64).At(ThumbnailSize / 2 - 20, -ThumbnailSize / 2 + 20));
            button.OnClick(() => game.OnThumbnailClicked(!game.IsThumbnailShown));

            var bonusCard = board.Add(Ui.Pill(BonusCardWidth, BonusSize + 30).At(BonusX, BarY)).Node;
            game.bonus = bonusCard.Add(CoinBonus.Create(new CoinBonusSettings { Sound = "game156-bonus" }, BonusSize));

            // The whole picture over the board, until a tap anywhere on it closes it again.
            var shown = board.Add(Ui.Layer("Thumbnail").Inactive());
            shown.Add(Ui.Dim(0.7f).Fill(-400));
            game.thumbnailImage = shown.Add(Ui.Image((Sprite?)null).Sized(ShownPicture.X, ShownPicture.Y).At(0, 40));
            game.thumbnailImage.KeepAspect = true;
            shown.OnClick(game.ThumbnailClose);
            game.thumbnailBackground = shown;

            game.hand = board.Add(HintHand.Create());
        });

    /// <summary>A tile of the picture, with the line that shows it is still to place and the frame that shows it chosen.</summary>
    public static G156Tile Tile(
        Node parent,
        int number,
        string name,
        Sprite? picture,
        Vector2 size,
        Action<G156Tile> tapped
    )
    {
        var node = parent.Add(Ui.Image(picture).Sized(size.X, size.Y).Named(name)).Node;
        var tile = node.Attach<G156Tile>();
        tile.Number = number;
        tile.outline = node.Add(Outline(size, Color.White.WithAlpha(0.85f), OutlineWidth)).Node;
        tile.border = node.Add(
            Outline(size - new Vector2(BorderWidth), Palette.Reward.Face, BorderWidth).Inactive()
        ).Node;
        node.OnClick(() => tapped(tile));
        return tile;
    }

    private static Shape Outline(Vector2 size, Color color, float width)
    {
        var line = Ui.Box(color, size.X, size.Y, 0);
        line.Hollow = true;
        line.StrokeWidth = width;
        line.StrokeColor = color;
        line.Node.BlocksHits = false;
        return line;
    }
}
