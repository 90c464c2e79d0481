namespace Kivora.Games.Game106;

/// <summary>What stands in a cell of the board or of the ring around it.</summary>
public enum G106CellType
{
    /// <summary>A corner of the ring, where nothing stands.</summary>
    none = 0,
    empty_cell = 1,
    light_source = 3,
    target = 4,
}

/// <summary>A cell by row and column: row 0 and column 0 are the ring above and to the left of the board.</summary>
public readonly record struct G106Pos(int Row, int Column)
{
    public static G106Pos operator +(G106Pos a, G106Pos b) => new(a.Row + b.Row, a.Column + b.Column);

    public static G106Pos operator *(int times, G106Pos step) => new(times * step.Row, times * step.Column);

    public static readonly G106Pos Down = new(1, 0);
    public static readonly G106Pos Up = new(-1, 0);
    public static readonly G106Pos Right = new(0, 1);
    public static readonly G106Pos Left = new(0, -1);
}

/// <summary>
/// A mirror across its cell: at 45 degrees from the top left to the bottom right corner, at -45 from the bottom left
/// to the top right.
/// </summary>
public sealed record G106MirrorData(G106Pos pos, float rot)
{
    /// <summary>The way a light entering the mirror's cell that way leaves it.</summary>
    public G106Pos Reflect(G106Pos step) =>
        rot > 0 ? new G106Pos(step.Column, step.Row) : new G106Pos(-step.Column, -step.Row);
}

/// <summary>One straight stretch of the light, from the source or a mirror to a mirror or the exit.</summary>
/// <param name="time">Its length in cells.</param>
public sealed record G106Path(G106Pos from, G106Pos to, G106Pos direction, float time);

/// <summary>
/// A puzzle: an N x N board in a ring of border cells, one of them the light source and the others targets; the light
/// turns at a few mirrors on its way to the exit target, and further mirrors stand where it never runs.
/// </summary>
public sealed class G106Puzzle
{
    // With the game's levels a ray runs out of free cells in under one puzzle of a hundred; this many draws in a row
    // that all do so mean that the values cannot make a puzzle.
    private const int MostAttempts = 1000;

    private G106Puzzle(int size) => Size = size;

    /// <summary>The board's side, N.</summary>
    public int Size { get; }

    /// <summary>N + 2 rows of N + 2 cells, indexed [row][column].</summary>
    public List<List<G106CellType>> cellTypes { get; } = [];

    public G106Pos sourcePosition { get; private set; }

    /// <summary>The mirrors on the light's path in the order it meets them, then the others.</summary>
    public List<G106MirrorData> mirrorsData { get; } = [];

    /// <summary>The stretches of the light in order: the first from the source, the last to the exit.</summary>
    public List<G106Path> lightPath { get; } = [];

    /// <summary>The target where the light comes out: the right answer.</summary>
    public G106Pos currentAnswer { get; private set; }

    /// <summary>
    /// Makes a puzzle on a board of <paramref name="size"/> with <paramref name="mirrorCount"/> mirrors, of which the light
    /// meets at least <paramref name="minTouchCount"/>. Where the light's way leaves it no free cell for a mirror still
    /// to be met, the puzzle is drawn anew from the start.
    /// </summary>
    public static G106Puzzle Create(int size, int mirrorCount, int minTouchCount, RandomSource random)
    {
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            var puzzle = new G106Puzzle(size);
            if (puzzle.TryBuild(mirrorCount, minTouchCount, random))
                return puzzle;
        }
        throw new InvalidOperationException(
            $"No puzzle with {mirrorCount} mirrors, {minTouchCount} of them met, fits a board of {size}."
        );
    }

    /// <summary>Whether a mirror may stand there: no stretch of the light runs along its row or its column.</summary>
    public bool isMirrorPosValid(G106Pos pos) =>
        !lightPath.Any(path =>
            (path.from.Column == path.to.Column && path.from.Column == pos.Column)
            || (path.from.Row == path.to.Row && path.from.Row == pos.Row)
        );

    public bool IsOnBoard(G106Pos pos) => pos.Row >= 1 && pos.Row <= Size && pos.Column >= 1 && pos.Column <= Size;

    private bool TryBuild(int mirrorCount, int minTouchCount, RandomSource random)
    {
        var n = Size;
        List<G106Pos> ring = [];
        for (var row = 0; row <= n + 1; row++)
        {
            List<G106CellType> types = [];
            for (var column = 0; column <= n + 1; column++)
            {
                var isRingRow = row == 0 || row == n + 1;
                var isRingColumn = column == 0 || column == n + 1;
                var type =
                    isRingRow && isRingColumn ? G106CellType.none
                    : isRingRow || isRingColumn ? G106CellType.target
                    : G106CellType.empty_cell;
                if (type == G106CellType.target)
                    ring.Add(new G106Pos(row, column));
                types.Add(type);
            }
            cellTypes.Add(types);
        }

        var source = ring[random.Range(0, ring.Count)];
        sourcePosition = source;
        cellTypes[source.Row][source.Column] = G106CellType.light_source;
        var step =
            source.Row == 0 ? G106Pos.Down
            : source.Row == n + 1 ? G106Pos.Up
            : source.Column == 0 ? G106Pos.Right
            : G106Pos.Left;

        var at = source;
        var touches = random.Range(minTouchCount, mirrorCount + 1);
        for (var t = 0; t < touches; t++)
        {
            List<G106Pos> ray = [];
            for (var cell = at + step; IsOnBoard(cell); cell += step)
            {
                if (isMirrorPosValid(cell))
                    ray.Add(cell);
            }
            if (ray.Count == 0)
                return false;
            var mirror = ray[random.Range(0, ray.Count)];
            var (angle, next) = Turn(mirror, step);
            mirrorsData.Add(new G106MirrorData(mirror, angle));
            lightPath.Add(Stretch(at, mirror, step));
            (at, step) = (mirror, next);
        }

        var exit = at;
        do exit += step;
        while (IsOnBoard(exit));
        currentAnswer = exit;
        lightPath.Add(Stretch(at, exit, step));

        List<G106Pos> candidates = [];
        for (var row = 1; row <= n; row++)
        {
            for (var column = 1; column <= n; column++)
            {
                var cell = new G106Pos(row, column);
                if (!mirrorsData.Any(mirror => mirror.pos == cell))
                    candidates.Add(cell);
            }
        }
        while (mirrorsData.Count < mirrorCount && candidates.Count > 0)
        {
            var index = random.Range(0, candidates.Count);
            var cell = candidates[index];
            candidates.RemoveAt(index);
            if (isMirrorPosValid(cell))
                mirrorsData.Add(new G106MirrorData(cell, random.Range(1, 3) == 1 ? -45 : 45));
        }
        return true;
    }

    /// <summary>The mirror's angle and the light's new way: it turns towards the farther side of the board.</summary>
    private (float Angle, G106Pos Step) Turn(G106Pos mirror, G106Pos step)
    {
        var half = Size / 2f;
        var (p, q) = (mirror.Row, mirror.Column);
        if (step == G106Pos.Down)
            return q < half ? (45, G106Pos.Right) : (-45, G106Pos.Left);
        if (step == G106Pos.Up)
            return q <= half ? (-45, G106Pos.Right) : (45, G106Pos.Left);
        if (step == G106Pos.Left)
            return p <= half ? (-45, G106Pos.Down) : (45, G106Pos.Up);
        return p < half ? (45, G106Pos.Down) : (-45, G106Pos.Up);
    }

    private static G106Path Stretch(G106Pos from, G106Pos to, G106Pos step) =>
        new(from, to, step, MathF.Sqrt(MathF.Pow(to.Row - from.Row, 2) + MathF.Pow(to.Column - from.Column, 2)));
}
