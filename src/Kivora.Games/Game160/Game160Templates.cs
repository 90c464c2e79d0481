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
    private const float PieceLine = 4;
    private static readonly Color HoleColor = Color.Rgb(0x4A5078);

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

    /// <summary>An empty slot: a shadowed hollow in the picture where its piece belongs.</summary>
    public static Node Slot(Node picture, Rect area)
    {
        var slot = picture.Add(Ui.Box(HoleColor, area.Width, area.Height, 14).Named("Slot")).Node;
        var shape = slot.Get<Shape>();
        shape.StrokeWidth = 5;
        shape.StrokeColor = Color.White.WithAlpha(0.9f);
        slot.AnchoredPosition = area.Center - G160Slots.Picture / 2;
        slot.BlocksHits = false;
        return slot;
    }

    /// <summary>A loose piece, cut from the picture where its slot lies.</summary>
    public static G160PuzzlePiece Piece(Node area, Sprite? cut, Node slot, int number)
    {
        var node = area.Add(Ui.Image(cut).Sized(slot.Size.X, slot.Size.Y).Named($"Piece {number}")).Node;
        var line = Ui.Box(Color.White, slot.Size.X, slot.Size.Y, 0);
        line.Hollow = true;
        line.StrokeWidth = PieceLine;
        line.StrokeColor = Color.White;
        line.Node.BlocksHits = false;
        node.Add(line);
        var piece = node.Attach<G160PuzzlePiece>();
        (piece.slot, piece.Number, piece.Drag) = (slot, number, FingerDrag.On(node));
        piece.Wire();
        return piece;
    }
}
