namespace Kivora.Games.Game127;

/// <summary>The places of the fish in the ponds, two layouts of each type, in the pond's units from its middle.</summary>
public static class G127Ponds
{
    public const float Width = 1000;
    public const float Height = 1240;

    /// <summary>The places of each type.</summary>
    public static readonly IReadOnlyDictionary<int, int> Places = new Dictionary<int, int>
    {
        [1] = 6,
        [2] = 9,
        [3] = 12,
    };

    /// <summary>The middle of each place of a layout, place 0 first.</summary>
    public static IReadOnlyList<Vector2> Layout(int type, int variant)
    {
        var (columns, rows) = type switch
        {
            1 => (2, 3),
            2 => (3, 3),
            _ => (3, 4),
        };
        var (cellX, cellY) = (Width / columns, Height / rows);
        var places = new List<Vector2>();
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            // The second layout staggers the rows, so that the fish do not stand in plain lines.
            var shift = variant == 2 ? (row % 2 == 0 ? -0.16f : 0.16f) * cellX : 0;
            places.Add(new Vector2(-Width / 2 + cellX * (column + 0.5f) + shift, Height / 2 - cellY * (row + 0.5f)));
        }
        return places;
    }
}
