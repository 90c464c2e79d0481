namespace Kivora.Games.Game160;

/// <summary>
/// Where the pieces are cut out of a picture: square slots, each in a cell of its own of a grid over the picture,
/// jittered within it, so that no two touch. The same picture and count always give the same slots.
/// </summary>
public static class G160Slots
{
    public const int MostPieces = 8;

    /// <summary>The picture's size, in screen units, as it stands on the board.</summary>
    public static readonly Vector2 Picture = new(900, 720);

    /// <summary>The share of its cell that a slot takes, leaving a gap to the next.</summary>
    private const float CellShare = 0.8f;

    /// <summary>The slots of a picture, in pixels of it from its lower left, one for each piece.</summary>
    public static IReadOnlyList<Rect> For(int questionId, int pieceCount)
    {
        var (columns, rows) = pieceCount switch
        {
            <= 2 => (2, 1),
            <= 4 => (3, 2),
            _ => (4, 3),
        };
        var cell = new Vector2(Picture.X / columns, Picture.Y / rows);
        var side = MathF.Min(cell.X, cell.Y) * CellShare;
        var random = new RandomSource(questionId * 31 + pieceCount);
        var cells = random.Draw(Enumerable.Range(0, columns * rows), pieceCount);
        return
        [
            .. cells.Select(index =>
            {
                var corner = new Vector2(index % columns * cell.X, index / columns * cell.Y);
                var room = cell - new Vector2(side);
                return new Rect(
                    corner + new Vector2(random.Range(0, room.X), random.Range(0, room.Y)),
                    new Vector2(side)
                );
            }),
        ];
    }
}
