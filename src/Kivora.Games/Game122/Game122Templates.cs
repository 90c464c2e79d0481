namespace Kivora.Games.Game122;

/// <summary>Builds the board: the plate with the figure's silhouette, and the tray of the seven pieces with the rotate button.</summary>
internal static class Game122Templates
{
    /// <summary>The pixels of a unit: the short side of a small triangle.</summary>
    public const float Unit = 140;

    public const float FigureY = 330;
    private const float PlateWidth = 1010;
    private const float PlateHeight = 830;
    private const float TrayY = -465;
    private const float TrayWidth = 1040;
    private const float TrayHeight = 660;
    private const float RotateSize = 170;
    private const float GlowMargin = 16;
    private const float SilhouetteMargin = 6;

    /// <summary>The pieces' places in the tray, by index: the large ones and the middle one above, the rest below.</summary>
    private static readonly Vector2[] Homes =
    [
        new(-350, -300),
        new(-420, -620),
        new(-60, -620),
        new(-40, -300),
        new(-240, -620),
        new(300, -300),
        new(180, -620),
    ];

    private static readonly Vector2 RotatePlace = new(410, -620);

    /// <summary>The colour of each piece: twins alike, and none near the verdicts' green and red.</summary>
    private static readonly uint[] Colours =
    [
        PieceColors.Blue,
        PieceColors.Sun,
        PieceColors.Violet,
        PieceColors.Blue,
        PieceColors.Sun,
        PieceColors.Teal,
        PieceColors.Magenta,
    ];

    [Template("Game122")]
    private static Node Game() =>
        GameScreen.Build<Game122SceneController>(game =>
        {
            var board = game.gameBoard;
            board.Add(GameAssets.Image("plate").Sized(PlateWidth, PlateHeight).At(0, FigureY));
            game.figure = board.Add(GameAssets.Image("figure-1").Named("Figure").At(0, FigureY)).Node;
            board.Add(GameAssets.Image("tray").Sized(TrayWidth, TrayHeight).At(0, TrayY));
            var tray = board.Add(Ui.Node("buttonHolders")).Attach<G122ButtonHolder>();
            game.buttonHolders = tray;
            tray.rotateButton = board.Add(
                GameAssets.Icon("button-2", RotateSize).Named("rotateButton").At(RotatePlace).OnClick(tray.ButtonClick)
            );
            var pieces = board.Add(Ui.Node("Pieces"));
            for (var index = 0; index < G122Figures.PieceCount; index++)
                tray.buttons.Add(pieces.Add(Piece(index, tray).At(Homes[index])));
        });

    /// <summary>Shows a figure's silhouette, and puts its slots under it: empty boxes where its pieces belong.</summary>
    public static List<Node> ShowFigure(Node figure, G122Figure shape, int number)
    {
        var image = figure.Get<Image>();
        image.Sprite = GameAssets.Sprite($"figure-{number}");
        figure.Size = new Vector2(shape.Width, shape.Height) * Unit + new Vector2(2 * SilhouetteMargin);
        var slots = new List<Node>();
        foreach (var (index, slot) in shape.Slots.Index())
        {
            var size = G122Figures.Size(G122Figures.Kinds[index]) * Unit;
            var turned = slot.Angle % 180 == 0 ? size : new Vector2(size.Y, size.X);
            slots.Add(figure.Add(Ui.Node($"Slot{index}", turned.X, turned.Y).At(slot.Place * Unit)));
        }
        return slots;
    }

    /// <summary>A piece at its tray place: its glow, hidden until selected, and its drawing, in its colour.</summary>
    private static G122DragObject Piece(int index, G122ButtonHolder tray)
    {
        var kind = G122Figures.Kinds[index];
        var size = G122Figures.Size(kind) * Unit;
        var name = kind.ToString().ToLowerInvariant();
        var node = Ui.Node($"G122DragObject{index}", size.X, size.Y);
        var glow = node.Add(GameAssets.Image($"glow-{name}").Sized(size.X + 2 * GlowMargin, size.Y + 2 * GlowMargin));
        glow.TakesHits = false;
        glow.Node.Active = false;
        var look = node.Add(GameAssets.Image($"piece-{name}").Sized(size.X, size.Y).Tinted(Color.Rgb(Colours[index])));
        look.TakesHits = false;
        node.TakingHitsWithin([.. G122Figures.Outline(kind).Select(corner => corner * Unit)]);
        var piece = node.Attach<G122DragObject>();
        piece.indexCurrent = index;
        piece.selectImage = glow.Node;
        piece.look = look.Node;
        piece.Holder = tray;
        return piece;
    }
}
