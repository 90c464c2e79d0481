namespace Kivora.Games.Game108;

/// <summary>A level of the rockets and planets, as the parameter file gives it.</summary>
/// <param name="RowCount">The board's side: 3, 4 or 5 cells.</param>
/// <param name="ColumnCount">The board's columns; the same as its rows.</param>
/// <param name="RocketType">0: straight rockets only; any other value: each rocket straight or diagonal.</param>
/// <param name="RocketCount">The rockets of a question, each on a line of its own.</param>
/// <param name="MinPlanetCount">The fewest planets put on each rocket's line.</param>
/// <param name="MaxPlanetCount">The most planets put on each rocket's line.</param>
/// <param name="QuestionTimer">The seconds to find the planet.</param>
public sealed record G108Level(
    int QuestionCount,
    int OptimumQuestionCount,
    int RowCount,
    int ColumnCount,
    int RocketType,
    int RocketCount,
    int MinPlanetCount,
    int MaxPlanetCount,
    float QuestionTimer
) : ILimitedLevel
{
    public string? Flaw =>
        RowCount is < G108Slots.Smallest or > G108Slots.Largest ? $"boards have 3 to 5 rows, not {RowCount}"
        : ColumnCount != RowCount ? $"a board of {RowCount} rows has {ColumnCount} columns"
        : RocketCount < 1 || RocketCount > MostRockets
            ? $"{RocketCount} rockets on a board of {RowCount} must be 1 to {MostRockets}, to leave a cell off their lines"
        : MinPlanetCount < 0 || MaxPlanetCount < MinPlanetCount
            ? $"{MinPlanetCount} to {MaxPlanetCount} planets on a line"
        : QuestionCount < 1 || OptimumQuestionCount < 1 || QuestionTimer <= 0
            ? "a level needs questions, an optimum and a time"
        : null;

    /// <summary>
    /// The rockets that can still leave a cell off all their lines: 2N straight ones would cover every row or every
    /// column, and 2N - 1 of them do so too, so two lines fewer than the straight ones.
    /// </summary>
    public int MostRockets => 2 * RowCount - 2;
}

/// <summary>
/// One question's board: the slots that hold rockets, the cells that hold planets, the answer's cell last, and the
/// answer, the one planet on no rocket's line.
/// </summary>
public sealed record G108Layout(IReadOnlyList<int> Straight, IReadOnlyList<int> Diagonal, IReadOnlyList<int> Planets)
{
    /// <summary>Draws of rockets before a level is given up as one that covers every cell.</summary>
    public const int MostDraws = 1000;

    public int CorrectPlanetIndex => Planets[^1];

    /// <summary>
    /// Draws the rockets, each on a line that no other rocket holds, until some cell lies off all their lines (the
    /// level's limit makes that likely: a draw that covers the board, as three parallel rockets cover one of 3 x 3, is
    /// drawn again); then puts planets on each rocket's line and one planet, the answer, on a free cell.
    /// </summary>
    public static G108Layout Draw(G108Level level, RandomSource random)
    {
        var slots = G108Slots.Of(level.RowCount);
        for (var draw = 0; draw < MostDraws; draw++)
        {
            var (straight, diagonal) = Rockets(level, slots, random);
            var paths = straight
                .Select(slot => slots.Straight[slot])
                .Concat(diagonal.Select(slot => slots.Diagonal[slot]));
            var lines = paths.ToList();
            var free = Enumerable.Range(0, slots.CellCount).Except(lines.SelectMany(path => path)).ToList();
            if (free.Count == 0)
                continue;
            var planets = new List<int>();
            foreach (var path in lines)
            {
                var candidates = path.ToList();
                var count = random.Range(level.MinPlanetCount, level.MaxPlanetCount + 1);
                for (var pick = 0; pick < count && candidates.Count > 0; pick++)
                {
                    var cell = random.Pick(candidates);
                    candidates.Remove(cell);
                    if (!planets.Contains(cell))
                        planets.Add(cell);
                }
            }
            planets.Add(random.Pick(free));
            return new G108Layout(straight, diagonal, planets);
        }
        throw new InvalidDataException(
            $"Game108Params: {level.RocketCount} rockets on a board of {level.RowCount} left no cell free in {MostDraws} draws."
        );
    }

    // Each rocket takes a line out of its pool with both of its slots; a rocket is diagonal on a coin's toss unless
    // the level has straight ones only. The level's most rockets are fewer than either pool's lines.
    private static (List<int> Straight, List<int> Diagonal) Rockets(
        G108Level level,
        G108Slots slots,
        RandomSource random
    )
    {
        var straightPool = Enumerable.Range(0, slots.Straight.Count).ToList();
        var diagonalPool = Enumerable.Range(0, slots.Diagonal.Count).ToList();
        var (straight, diagonal) = (new List<int>(), new List<int>());
        for (var rocket = 0; rocket < level.RocketCount; rocket++)
        {
            var isDiagonal = level.RocketType != 0 && random.Range(0, 2) == 1;
            var (pool, chosen, opposite) = isDiagonal
                ? (diagonalPool, diagonal, slots.DiagonalOpposite)
                : (straightPool, straight, slots.StraightOpposite);
            var slot = random.Pick(pool);
            chosen.Add(slot);
            pool.Remove(slot);
            pool.Remove(opposite[slot]);
        }
        return (straight, diagonal);
    }
}
