/*
 * Checks the cube figures, given as grids of column heights, for the right number of cubes, for
 * being in one piece and for showing the top of every column. Visibility is worked out here by
 * casting rays with `HiddenTops` and `IsCovered`, so that the generator's own rule is tested
 * against a second method. Connection is checked by a flood fill over the grid.
 */
using Kivora.Packer.Generators;

namespace Kivora.Packer.Tests;

public sealed class CubeFigureTests
{
    public static TheoryData<int> Counts => [.. Enumerable.Range(CubeFigures.Smallest, 30)];

    [Theory]
    [MemberData(nameof(Counts))]
    public void EveryFigureHasItsCountInOnePieceAndTheTopOfEveryColumnInSight(int count)
    {
        var figures = CubeFigures.Of(count);

        Assert.Equal(CubeFigures.PerCount, figures.Count);
        Assert.All(
            figures,
            heights =>
            {
                Assert.Equal(count, heights.Cast<int>().Sum());
                Assert.True(IsOnePiece(heights));
                Assert.Empty(HiddenTops(heights));
            }
        );
        // Small counts allow few different figures, so fewer are demanded of them: a count of 4
        // needs at most 8, however many figures there are.
        Assert.True(figures.Select(Describe).Distinct().Count() >= Math.Min(CubeFigures.PerCount, 2 * count));
    }

    [Fact]
    public void ATallerColumnInFrontHidesTheTopBehindIt()
    {
        // From (1.7, 1.3) on the lower top, at height 1, the ray is inside the taller column from
        // 0.3 to 0.7 of its way, so that top counts as hidden.
        var heights = new int[3, 3];
        (heights[1, 1], heights[2, 1]) = (1, 2);

        Assert.Equal([(1, 1)], HiddenTops(heights));
        Assert.False(CubeFigures.AllTopsInSight(heights));
    }

    /// <summary>
    /// The columns whose top is crossed, anywhere within it, by the line of sight towards the eye, which looks down
    /// along (1, 1, 1) from the front corner; worked out ray by ray rather than by the generator's rule.
    /// </summary>
    private static List<(int X, int Y)> HiddenTops(int[,] heights)
    {
        const int samples = 5;
        var side = heights.GetLength(0);
        var hidden = new List<(int, int)>();
        for (var x = 0; x < side; x++)
        for (var y = 0; y < side; y++)
        {
            if (heights[x, y] == 0)
                continue;
            var seen = true;
            // Tries 25 points, at 0.1, 0.3, 0.5, 0.7 and 0.9 along each side; the first covered
            // one settles it.
            for (var i = 0; i < samples && seen; i++)
            for (var j = 0; j < samples && seen; j++)
                seen = !IsCovered(heights, x + (i + 0.5) / samples, y + (j + 0.5) / samples, heights[x, y]);
            if (!seen)
                hidden.Add((x, y));
        }
        return hidden;
    }

    private static bool IsCovered(int[,] heights, double px, double py, double pz)
    {
        var side = heights.GetLength(0);
        for (var x = 0; x < side; x++)
        for (var y = 0; y < side; y++)
        for (var z = 0; z < heights[x, y]; z++)
        {
            // The ray is inside the cube between `from` and `to`, the latest entry and the
            // earliest exit over the three axes. A mere touch has them equal and does not count,
            // which also keeps a column from hiding its own top.
            var from = Math.Max(0, Math.Max(x - px, Math.Max(y - py, z - pz)));
            var to = Math.Min(x + 1 - px, Math.Min(y + 1 - py, z + 1 - pz));
            if (from < to)
                return true;
        }
        return false;
    }

    private static bool IsOnePiece(int[,] heights)
    {
        var side = heights.GetLength(0);
        var cells = Enumerable.Range(0, side * side).Where(i => heights[i / side, i % side] > 0).ToHashSet();
        var reached = new HashSet<int> { cells.First() };
        var waiting = new Queue<int>(reached);
        while (waiting.TryDequeue(out var cell))
        {
            // Sideways steps need the check of the edge, or the last cell of one row would join
            // the first of the next. Steps of a whole row that leave the grid give numbers that
            // are not in `cells`, as does -1.
            int[] around =
            [
                cell - side,
                cell + side,
                cell % side > 0 ? cell - 1 : -1,
                cell % side < side - 1 ? cell + 1 : -1,
            ];
            // Add is false for a cell already reached, so each one is queued once and the loop
            // ends.
            foreach (var next in around.Where(cells.Contains).Where(reached.Add))
                waiting.Enqueue(next);
        }
        return reached.Count == cells.Count;
    }

    private static string Describe(int[,] heights) => string.Join(',', heights.Cast<int>());
}
