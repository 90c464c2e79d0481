namespace Kivora.Games.Game160;

/// <summary>Builds the framed picture with its empty slots, the area below where the loose pieces lie, and the coin bonus.</summary>
internal static class Game160Templates
{
    /// <summary>The middle of the picture on the board, and the area of the loose pieces below it.</summary>
    public static readonly Vector2 PictureMiddle = new(0, 390);
    public static readonly Vector2 PiecesMiddle = new(0, -300);
    public static readonly Vector2 PiecesArea = new(1040, 560);

    private const float FrameRim = 26;
    private const float BarY = -705;
    private const float BonusSize = 110;
    private const float BonusCardWidth = 290;
    private const float HoleCorner = 10;
    private const float WallDepth = 16;
    private const float LipWidth = 5;
    private const float RimWidth = 6;
    private const float ShadowDepth = 12;
    private static readonly Color HoleShade = Color.Rgb(0x9A7150);
    private static readonly Color WallShadow = Color.Rgb(0x3A2414).WithAlpha(0.45f);
    private static readonly Color Lip = Color.White.WithAlpha(0.55f);
    private static readonly Color PieceShadow = Color.Rgb(0x1B2A3A).WithAlpha(0.28f);

    [Template("Game160")]
    private static Node Game() =>
        GameScreen.Build<Game160SceneController>(game =>
        {
            var board = game.gameBoard;
            var frame = G160Slots.Picture + new Vector2(2 * FrameRim);
            game.frame = board.Add(Ui.Card(frame.X, frame.Y).At(PictureMiddle)).Node;
            game.questionArea = board.Add(
                Ui.Node("Picture", G160Slots.Picture.X, G160Slots.Picture.Y).At(PictureMiddle)
            );
            game.puzzlePiecesArea = board.Add(Ui.Node("Pieces", PiecesArea.X, PiecesArea.Y).At(PiecesMiddle));
            var bonusCard = board.Add(Ui.Pill(BonusCardWidth, BonusSize + 30).At(0, BarY)).Node;
            game.bonus = bonusCard.Add(
                CoinBonus.Create(new CoinBonusSettings { Sound = "bonus", EndDelay = 3 }, BonusSize)
            );
        });

    /// <summary>
    /// An empty slot: a hollow pressed into the board that the picture is printed on, its bare card at the bottom, a shadow inside its
    /// upper and left walls and light on its lower and right lips, where its piece belongs.
    /// </summary>
    public static Node Slot(Node picture, Rect area)
    {
        var (width, height) = (area.Width, area.Height);
        var slot = picture.Add(Ui.Box(HoleShade, width, height, HoleCorner).Named("Slot")).Node;
        slot.AnchoredPosition = area.Center - G160Slots.Picture / 2;
        slot.BlocksHits = false;
        Wall(slot, width, WallDepth, 0, (height - WallDepth) / 2, WallShadow);
        Wall(slot, WallDepth, height - WallDepth, -(width - WallDepth) / 2, -WallDepth / 2, WallShadow);
        Wall(slot, width - LipWidth, LipWidth, LipWidth / 2, -(height - LipWidth) / 2, Lip);
        Wall(slot, LipWidth, height - LipWidth, (width - LipWidth) / 2, LipWidth / 2, Lip);
        var edge = slot.Add(Ui.Box(Color.White, width, height, HoleCorner));
        (edge.Hollow, edge.StrokeWidth, edge.StrokeColor) = (true, 3, Color.Rgb(0x1B2440).WithAlpha(0.5f));
        edge.Node.BlocksHits = false;
        return slot;
    }

    private static void Wall(Node slot, float width, float height, float x, float y, Color color)
    {
        var wall = slot.Add(Ui.Box(color, width, height, 0).At(x, y)).Node;
        wall.BlocksHits = false;
    }

    /// <summary>
    /// A loose piece, cut from the picture where its slot lies: a white rim with a darker inner line round its picture,
    /// and a shadow on the table below and to its right while it lies loose.
    /// </summary>
    public static G160PuzzlePiece Piece(Node area, Sprite? cut, Node slot, int number)
    {
        var (width, height) = (slot.Size.X, slot.Size.Y);
        var node = area.Add(Ui.Image(cut).Sized(width, height).Named($"Piece {number}")).Node;
        var shadow = node.Add(Ui.Node("Shadow", width, height));
        shadow.Add(Ui.Box(PieceShadow, width, ShadowDepth, 6).At(ShadowDepth / 2, -(height + ShadowDepth) / 2));
        shadow.Add(Ui.Box(PieceShadow, ShadowDepth, height, 6).At((width + ShadowDepth) / 2, -ShadowDepth / 2));
        foreach (var part in shadow.Children)
            part.BlocksHits = false;
        shadow.BlocksHits = false;
        Rim(node, width, height, RimWidth, Color.White);
        Rim(node, width - 2 * RimWidth, height - 2 * RimWidth, 2, Color.Rgb(0x1B2440).WithAlpha(0.3f));
        var piece = node.Attach<G160PuzzlePiece>();
        (piece.slot, piece.Number, piece.Drag, piece.shadow) = (slot, number, FingerDrag.On(node), shadow);
        piece.Wire();
        return piece;
    }

    private static void Rim(Node piece, float width, float height, float line, Color color)
    {
        var rim = Ui.Box(Color.White, width, height, 4);
        (rim.Hollow, rim.StrokeWidth, rim.StrokeColor) = (true, line, color);
        rim.Node.BlocksHits = false;
        piece.Add(rim);
    }
}
