namespace Kivora.Games.Game12;

/// <summary>Where the windows hang on a wall, and how large they are.</summary>
internal sealed record G12WindowGrid(Vector2 Wall, int Rows, int Columns)
{
    private const float HeightToWidth = 67f / 51;
    private const float GapsAcross = 120;

    // A row with more height to spare than this keeps a fixed gap, and the rest goes above the first row.
    private const float RoomySpare = 150;
    private const float RoomyGap = 75;
    private const float LeastGap = 20;
    private const float GapStretch = 1.2f;

    public Vector2 Cell => new Vector2(1, HeightToWidth) * Math.Min(Wall.Y / HeightToWidth / Rows, Wall.X / Columns);

    private float Spare => Wall.Y / Rows - Cell.Y;
    private bool IsRoomy => Spare > RoomySpare;
    private Vector2 Gap => new(GapsAcross / Rows, GapStretch * (IsRoomy ? RoomyGap : Math.Max(Spare, LeastGap)));

    /// <summary>The middle of a window, from the middle of the wall. Windows count row by row from the top left.</summary>
    public Vector2 PlaceOf(int index)
    {
        var step = Cell + Gap;
        var top = Wall.Y / 2 - (IsRoomy ? Spare.castUpperInt() : 0);
        return new((index % Columns - (Columns - 1) / 2f) * step.X, top - Cell.Y / 2 - index / Columns * step.Y);
    }
}
