namespace Kivora.Games.Game70;

/// <summary>
/// Lays out k pictures on the wheel in rows that a child can count: up to three in a row, two rows up to ten, then
/// rows of five with the rest below. Narrower rows leave room for larger pictures.
/// </summary>
public static class G70Rows
{
    private const float Gap = 1.1f;

    public static IReadOnlyList<int> RowsOf(int count) =>
        count switch
        {
            <= 3 => [count],
            <= 8 => [(count + 1) / 2, count / 2],
            <= 10 => [5, count - 5],
            _ => [.. Enumerable.Repeat(5, count / 5), .. count % 5 > 0 ? new[] { count % 5 } : []],
        };

    /// <summary>The largest picture size that keeps every picture of the rows on the wheel's plate.</summary>
    private static float SizeFor(IReadOnlyList<int> rows) =>
        (rows.Max(), rows.Count) switch
        {
            (<= 3, 1) => 160,
            (<= 3, _) => 140,
            (4, _) => 120,
            (_, 2) => 96,
            (_, 3) => 88,
            _ => 76,
        };

    public static IEnumerable<(Vector2 Centre, float Size)> Places(int count)
    {
        var rows = RowsOf(count);
        var size = SizeFor(rows);
        var step = size * Gap;
        for (var row = 0; row < rows.Count; row++)
        {
            var y = ((rows.Count - 1) / 2f - row) * step;
            for (var i = 0; i < rows[row]; i++)
                yield return (new Vector2((i - (rows[row] - 1) / 2f) * step, y), size);
        }
    }
}
