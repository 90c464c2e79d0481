namespace Kivora.Packer.Generators;

/// <summary>
/// Figures of stacked cubes, as heights on a square plot, seen from above its front corner: x runs to the right and
/// forwards, y to the left and forwards, so the columns with the larger x + y stand nearer.
/// </summary>
/// <remarks>
/// A child must be able to count every cube. Each cube stands on the ground or on another cube, so a cube that cannot
/// be seen is known from the one above it, as long as the top of every column is in sight. A column can only hide
/// the top of one behind it that lies within one step of its diagonal, at a steps along x and b along y with
/// |a - b| &lt;= 1, and only if it is taller by more than max(a, b) - 1. Cubes are laid one at a time only where that
/// never happens, so the top of every column stays wholly in sight.
/// </remarks>
public static class CubeFigures
{
    public const int Smallest = 3;
    public const int Largest = 32;
    public const int PerCount = 20;

    /// <summary>The figures of each count, from <see cref="Smallest"/> to <see cref="Largest"/>; the same each time.</summary>
    public static IReadOnlyList<int[,]> Of(int count)
    {
        var random = new Random(count * 7919);
        var side =
            count <= 6 ? 3
            : count <= 14 ? 4
            : 5;
        var figures = new List<int[,]>();
        var shapes = new HashSet<string>();

        // Distinct shapes while they come readily; small counts have only a few, and then colours tell them apart.
        for (var attempt = 0; figures.Count < PerCount; attempt++)
        {
            var heights = Build(count, side, random);
            if (shapes.Add(Key(heights)) || attempt > 50 * PerCount)
                figures.Add(heights);
        }
        return figures;
    }

    /// <summary>Whether no column hides any part of the top of another.</summary>
    public static bool AllTopsInSight(int[,] heights)
    {
        var side = heights.GetLength(0);
        for (var x = 0; x < side; x++)
        for (var y = 0; y < side; y++)
        {
            if (heights[x, y] == 0)
                continue;
            for (var a = 0; x + a < side; a++)
            for (var b = Math.Max(0, a - 1); b <= a + 1 && y + b < side; b++)
            {
                if (a + b > 0 && heights[x + a, y + b] > heights[x, y] + Math.Max(a, b) - 1)
                    return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Lays the cubes one at a time, each on a column of the figure or on the ground beside it, choosing among the
    /// places that keep every top in sight. Some place always does: a column with no other behind it, such as the
    /// one furthest back, can grow without covering anything.
    /// </summary>
    static int[,] Build(int count, int side, Random random)
    {
        var heights = new int[side, side];
        heights[side / 2, side / 2] = 1;
        for (var laid = 1; laid < count; laid++)
        {
            var places = new List<(int X, int Y)>();
            for (var x = 0; x < side; x++)
            for (var y = 0; y < side; y++)
            {
                if (heights[x, y] == 0 && !Touches(heights, x, y))
                    continue;
                heights[x, y]++;
                if (AllTopsInSight(heights))
                    places.Add((x, y));
                heights[x, y]--;
            }
            var (px, py) = places[random.Next(places.Count)];
            heights[px, py]++;
        }
        return heights;
    }

    static bool Touches(int[,] heights, int x, int y)
    {
        var side = heights.GetLength(0);
        return (x > 0 && heights[x - 1, y] > 0)
            || (y > 0 && heights[x, y - 1] > 0)
            || (x < side - 1 && heights[x + 1, y] > 0)
            || (y < side - 1 && heights[x, y + 1] > 0);
    }

    // The same shape wherever it stands on the plot.
    static string Key(int[,] heights)
    {
        var side = heights.GetLength(0);
        var cells = Enumerable.Range(0, side * side).Where(i => heights[i / side, i % side] > 0).ToList();
        var (minX, minY) = (cells.Min(i => i / side), cells.Min(i => i % side));
        return string.Join(
            ' ',
            cells.Select(i => $"{i / side - minX},{i % side - minY}:{heights[i / side, i % side]}")
        );
    }
}
