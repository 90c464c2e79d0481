namespace Kivora.Games.Game66;

/// <summary>
/// Lays a piggy bank's coins out in its round belly: in rows, each row staggered against the next where it can be, as
/// large as the belly lets them be, and never larger than a coin needs to be.
/// </summary>
public static class G66Belly
{
    /// <summary>The half width and half height of the oval of glass in which the coins lie.</summary>
    public static readonly Vector2 Reach = new(198, 214);

    /// <summary>The largest step from a coin's middle to the next, however few coins there are.</summary>
    public const float LargestPitch = 200;

    private const int MostRows = 5;

    /// <summary>How far apart rows stand, in steps of the pitch, where their coins lie staggered or in line.</summary>
    private const float StaggeredRows = 0.87f;

    private const float LinedRows = 1;

    private static readonly (float Pitch, Vector2[] Places)[] Layouts = new (float, Vector2[])[
        Game66GameViewModel.SlotCount + 1
    ];

    /// <summary>
    /// The step from one coin's middle to the next, and the coins' places from the belly's middle, for a number of
    /// coins. Each coin's place is a disc as wide as the pitch: the discs lie inside the belly and never overlap.
    /// </summary>
    public static (float Pitch, IReadOnlyList<Vector2> Places) Arrange(int count)
    {
        if (Layouts[count].Places is null)
            Layouts[count] = Best(count);
        var (pitch, units) = Layouts[count];
        return (pitch, [.. units.Select(unit => unit * pitch)]);
    }

    /// <summary>Like <see cref="Arrange(int)"/>, but at a pitch no larger than the one given, as for two boxes side by side.</summary>
    public static IReadOnlyList<Vector2> Arrange(int count, float pitch)
    {
        var (own, places) = Arrange(count);
        return [.. places.Select(place => place * (Math.Min(pitch, own) / own))];
    }

    /// <summary>The layout of rows that gives the largest pitch, with the places in steps of that pitch.</summary>
    private static (float, Vector2[]) Best(int count)
    {
        var best = (Pitch: 0f, Places: Array.Empty<Vector2>());
        foreach (var rows in Rows(count, MostRows))
        {
            var places = Places(rows);
            var pitch = LargestFitting(places);
            if (pitch > best.Pitch)
                best = (pitch, places);
        }
        return best;
    }

    /// <summary>Every way of putting the coins in rows, from one row to the most rows.</summary>
    private static IEnumerable<int[]> Rows(int count, int mostRows)
    {
        if (count == 0)
        {
            yield return [];
            yield break;
        }
        if (mostRows == 0)
            yield break;
        for (var first = 1; first <= count; first++)
        {
            foreach (var rest in Rows(count - first, mostRows - 1))
                yield return [first, .. rest];
        }
    }

    /// <summary>The rows' places in steps of the pitch, each row centred and the rows centred on the middle.</summary>
    private static Vector2[] Places(int[] rows)
    {
        var heights = new float[rows.Length];
        for (var i = 1; i < rows.Length; i++)
            heights[i] = heights[i - 1] + ((rows[i] - rows[i - 1]) % 2 == 0 ? LinedRows : StaggeredRows);
        var middle = heights[^1] / 2;
        return
        [
            .. rows.SelectMany(
                (coins, row) =>
                    Enumerable.Range(0, coins).Select(i => new Vector2(i - (coins - 1) / 2f, middle - heights[row]))
            ),
        ];
    }

    /// <summary>The largest pitch at which every disc lies inside the belly, found by halving.</summary>
    private static float LargestFitting(Vector2[] places)
    {
        var (low, high) = (0f, LargestPitch);
        if (Fits(places, high))
            return high;
        for (var step = 0; step < 30; step++)
        {
            var pitch = (low + high) / 2;
            if (Fits(places, pitch))
                low = pitch;
            else
                high = pitch;
        }
        return low;
    }

    /// <summary>Whether every disc as wide as the pitch lies inside the belly, its middle inside the oval drawn in by its radius.</summary>
    private static bool Fits(IEnumerable<Vector2> units, float pitch)
    {
        var inner = Reach - new Vector2(pitch / 2);
        return inner.X > 0
            && inner.Y > 0
            && units.All(unit => Vector2.Divide(unit * pitch, inner).LengthSquared() <= 1);
    }
}
