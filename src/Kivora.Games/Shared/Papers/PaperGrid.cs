namespace Kivora.Games.Shared.Papers;

/// <summary>
/// The grid of a board of paper strips that are dragged onto something: strips 237 wide to 125 high, as high as the
/// rows allow, unless a strip of that height is wider than its column, when the column's width sets it.
/// </summary>
public readonly record struct PaperGrid(int Columns, int Rows, Vector2 Cell, Vector2 Step)
{
    private const float StripWidth = 237;
    private const float StripHeight = 125;
    private const float Margin = 60;
    private const float PaperShare = 0.95f;

    /// <summary>The size of a strip: a little less than its cell, leaving gaps.</summary>
    public Vector2 PaperSize => Cell * PaperShare;

    public static PaperGrid Fit(Vector2 room, int columns, int rows)
    {
        var free = room - new Vector2(Margin);
        var (width, height) = (free.X / columns, free.Y / rows);
        var cell =
            height / StripHeight * StripWidth < width
                ? new Vector2(height / StripHeight * StripWidth, height)
                : new Vector2(width, Math.Min(height, width / StripWidth * StripHeight));
        return new PaperGrid(columns, rows, cell, cell + new Vector2(Margin / columns, Margin / rows));
    }

    /// <summary>The middle of a cell, counted row by row from the top left, about the grid's middle.</summary>
    public Vector2 Place(int cell)
    {
        var (column, row) = (cell % Columns, cell / Columns);
        return new Vector2((column - (Columns - 1) / 2f) * Step.X, ((Rows - 1) / 2f - row) * Step.Y);
    }
}
