using Kivora.Games.Game144.Movement;

namespace Kivora.Games.Game144;

/// <summary>One race of a maze: the rival's path of cells, in order, and the cell of the cheese at its end.</summary>
public sealed class G144WayData
{
    public int[][] path { get; init; } = [];
    public int[] cheese { get; init; } = [];
}

/// <summary>
/// A maze of 5 x 5 cells as it is stored: the walls of each cell (child 5y + x, rows counting upwards) as a hex digit of
/// <see cref="Maze144.WallLeft"/> ... <see cref="Maze144.WallUp"/>, the entrance outside the grid, the one way in, and
/// a way for each race.
/// </summary>
public sealed class G144MapData
{
    public string walls { get; init; } = "";
    public int[] entrance { get; init; } = [];
    public string first { get; init; } = "";
    public List<G144WayData> ways { get; init; } = [];
}

/// <summary>The maze read from its data: which steps are open, and how far the cheese of a race lies.</summary>
public sealed class Maze144
{
    public const int Size = 5;
    public const int WallLeft = 1;
    public const int WallRight = 2;
    public const int WallDown = 4;
    public const int WallUp = 8;

    private readonly int[] walls;

    public Maze144(G144MapData data)
    {
        if (data.walls.Length != Size * Size || data.entrance.Length != 2)
            throw new InvalidDataException("A maze has 25 cells of walls and an entrance of two numbers.");
        walls = [.. data.walls.Select(digit => Convert.ToInt32(digit.ToString(), 16))];
        Entrance = (data.entrance[0], data.entrance[1]);
        FirstMovement = Enum.Parse<MovementType>(data.first);
        Ways = data.ways;
    }

    /// <summary>Where both mice start, just outside the grid.</summary>
    public (int X, int Y) Entrance { get; }

    /// <summary>The only way the first step may take: into the maze.</summary>
    public MovementType FirstMovement { get; }

    public IReadOnlyList<G144WayData> Ways { get; }

    public static bool IsInside((int X, int Y) cell) => cell.X is >= 0 and < Size && cell.Y is >= 0 and < Size;

    /// <summary>Whether a wall stands on that side of a cell.</summary>
    public bool HasWall((int X, int Y) cell, MovementType way) =>
        IsInside(cell) && (walls[cell.Y * Size + cell.X] & Bit(way)) != 0;

    /// <summary>
    /// Where a step from a cell leads, or null where a wall, or the edge of the grid, stands in the way. From the
    /// entrance only the way in is open, and the entrance closes behind the mouse.
    /// </summary>
    public (int X, int Y)? Step((int X, int Y) from, MovementType way)
    {
        var (dx, dy) = way.Offset();
        var to = (from.X + dx, from.Y + dy);
        if (way == MovementType.Waiting || !IsInside(to))
            return null;
        if (!IsInside(from))
            return from == Entrance && way == FirstMovement ? to : null;
        return HasWall(from, way) ? null : to;
    }

    /// <summary>The fewest steps from the entrance to the cell, or null where no way leads there.</summary>
    public int? Distance((int X, int Y) cell) => ShortestPath(cell)?.Count;

    /// <summary>The cells of a shortest walk to the cell from the entrance, or from another cell, that one left out.</summary>
    public List<(int X, int Y)>? ShortestPath((int X, int Y) target, (int X, int Y)? from = null)
    {
        var start = from ?? Entrance;
        var cameFrom = new Dictionary<(int X, int Y), (int X, int Y)> { [start] = start };
        var queue = new Queue<(int X, int Y)>([start]);
        while (queue.Count > 0)
        {
            var cell = queue.Dequeue();
            if (cell == target)
            {
                var path = new List<(int X, int Y)>();
                for (var at = cell; at != start; at = cameFrom[at])
                    path.Add(at);
                path.Reverse();
                return path;
            }
            foreach (var way in MovementTypes.Steps)
            {
                if (Step(cell, way) is { } next && cameFrom.TryAdd(next, cell))
                    queue.Enqueue(next);
            }
        }
        return null;
    }

    /// <summary>
    /// Why a race of this maze is unfair or cannot be run, or nothing: the rival walks from the entrance along open
    /// steps to the cheese, and a child who takes <paramref name="stepSeconds"/> for each step of the shortest way
    /// reaches the cheese before the rival, who sets off <paramref name="headStart"/> late and takes
    /// <paramref name="speed"/> for each cell of its path.
    /// </summary>
    public string? Problem(G144WayData way, float speed, float stepSeconds, float headStart)
    {
        var path = way.path.Select(cell => (cell[0], cell[1])).ToList();
        var cheese = (way.cheese[0], way.cheese[1]);
        if (path.Count == 0 || path[^1] != cheese)
            return "the rival's path does not end at the cheese";
        var at = Entrance;
        foreach (var cell in path)
        {
            if (Step(at, MovementTypes.Between(at, cell)) != cell)
                return $"the rival's path goes through a wall to {cell}";
            at = cell;
        }
        if (Distance(cheese) is not { } steps)
            return "no way leads to the cheese";
        var child = steps * stepSeconds;
        var rival = headStart + path.Count * speed;
        return child < rival ? null : $"a good child needs {child:0.0} s, the rival only {rival:0.0} s";
    }

    private static int Bit(MovementType way) =>
        way switch
        {
            MovementType.Left => WallLeft,
            MovementType.Right => WallRight,
            MovementType.Down => WallDown,
            MovementType.Up => WallUp,
            _ => 0,
        };
}
