using System.Globalization;

namespace Kivora.Games.Game130;

/// <summary>
/// A route on the board of 7 x 9 nodes: its starting node and its segments, each a step count and a direction. Nodes
/// are (column, row), the column from the left and the row from the top, both from 0.
/// </summary>
public sealed record Pattern130(int[] Counts, int[] Dirs, (int X, int Y) StartingPoint)
{
    public const int Columns = 7;
    public const int Rows = 9;

    /// <summary>The most segments that the question bar has cells for.</summary>
    public const int MostSegments = 8;

    /// <summary>The starting node followed by one node for every unit step.</summary>
    public IReadOnlyList<(int X, int Y)> Answer { get; } = CreateAnswer(Counts, Dirs, StartingPoint);

    /// <summary>
    /// Reads a route written as "(x,y)_n-d,n-d,...": the starting node's column and row from 1, then each segment's
    /// step count and direction code.
    /// </summary>
    /// <exception cref="FormatException">The text is not written so.</exception>
    public static Pattern130 LoadPattern(string text)
    {
        var parts = text.Split('_');
        if (parts.Length != 2)
            throw new FormatException($"A route \"{text}\" needs its start, \"_\" and its segments.");
        var start = parts[0].Replace("(", "").Replace(")", "").Split(',');
        if (start.Length != 2)
            throw new FormatException($"A route \"{text}\" starts at a node of two numbers.");
        var segments = parts[1].Split(',').Select(segment => segment.Split('-')).ToList();
        if (segments.Any(segment => segment.Length != 2))
            throw new FormatException($"Each segment of the route \"{text}\" is a count, \"-\" and a direction.");
        return new Pattern130(
            [.. segments.Select(segment => int.Parse(segment[0], CultureInfo.InvariantCulture))],
            [.. segments.Select(segment => int.Parse(segment[1], CultureInfo.InvariantCulture))],
            (
                int.Parse(start[0], CultureInfo.InvariantCulture) - 1,
                int.Parse(start[1], CultureInfo.InvariantCulture) - 1
            )
        );
    }

    /// <summary>The step of a direction code, 1 up and on clockwise to 8 up-left; none for any other code.</summary>
    public static (int X, int Y) GetDir(int code) =>
        code switch
        {
            1 => (0, -1),
            2 => (1, -1),
            3 => (1, 0),
            4 => (1, 1),
            5 => (0, 1),
            6 => (-1, 1),
            7 => (-1, 0),
            8 => (-1, -1),
            _ => (0, 0),
        };

    /// <summary>Where a direction's arrow points, in degrees counter-clockwise from the right; 0 for any other code.</summary>
    public static float ArrowAngle(int code) => code is >= 1 and <= 8 ? (90 - 45 * (code - 1) + 360) % 360 : 0;

    /// <summary>
    /// Why a child could not draw the route, or nothing: every node on the board, codes 1-8 and counts of 1 or more,
    /// no step straight back onto the node just left, and no more segments than the bar shows.
    /// </summary>
    public string? Problem()
    {
        if (Counts.Length == 0 || Counts.Length > MostSegments)
            return $"{Counts.Length} segments, not 1 to {MostSegments}";
        if (Counts.Any(count => count < 1) || Dirs.Any(code => code is < 1 or > 8))
            return "a count below 1 or a direction other than 1-8";
        if (Answer.Any(node => !IsOnBoard(node)))
            return "a node off the board";
        for (var i = 2; i < Answer.Count; i++)
        {
            if (Answer[i] == Answer[i - 2])
                return $"step {i} goes straight back";
        }
        return null;
    }

    private static bool IsOnBoard((int X, int Y) node) => node.X is >= 0 and < Columns && node.Y is >= 0 and < Rows;

    private static List<(int X, int Y)> CreateAnswer(int[] counts, int[] dirs, (int X, int Y) start)
    {
        var route = new List<(int X, int Y)> { start };
        for (var segment = 0; segment < counts.Length; segment++)
        {
            var (dx, dy) = GetDir(dirs[segment]);
            for (var step = 0; step < counts[segment]; step++)
                route.Add((route[^1].X + dx, route[^1].Y + dy));
        }
        return route;
    }
}
