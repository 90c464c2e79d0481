namespace Kivora.Games.Game52;

/// <summary>The grid of a board: its rows, its columns and the pairs hidden among its pictures.</summary>
public readonly record struct G52Board(int Row, int Column, int MatchedPair)
{
    public int Cells => Row * Column;

    /// <summary>The different pictures that a board needs: one for each pair and one for each other cell.</summary>
    public int Pictures => Cells - MatchedPair;

    public G52Board WithOneMorePair() => this with { MatchedPair = MatchedPair + 1 };

    /// <summary>Why the board cannot be dealt from <paramref name="pictures"/> pictures, or null.</summary>
    public string? FlawWith(int pictures) =>
        this switch
        {
            { Row: < 1 } or { Column: < 1 } => $"a board of {Row} x {Column} has no cell",
            { MatchedPair: < 1 } => "a board without a pair can never be cleared",
            _ when 2 * MatchedPair > Cells => $"{MatchedPair} pairs do not fit on {Cells} cells",
            _ when pictures < Pictures => $"{pictures} pictures cannot fill {Cells} cells with {MatchedPair} pairs",
            _ => null,
        };
}

/// <summary>A level of the pairs game, one value of each column of the parameter file.</summary>
/// <param name="OptimumQuestionCount">The pairs that earn the full score; half of them and all of them step the board up.</param>
/// <param name="Difficulty1">How the board grows at half the pairs: "L" the next level's grid, "P" one more pair.</param>
/// <param name="Difficulty2">How it grows at all of them: "L" the grid of the level after, "P" one more pair.</param>
/// <param name="Time">The seconds on the clock.</param>
/// <param name="ImageSet">The picture set, whose pictures are named by it, "-" and their number from 0.</param>
/// <param name="ImageSetCount">The pictures of the set in play.</param>
public sealed record G52Level(
    int OptimumQuestionCount,
    int Row,
    int Column,
    int MatchedPair,
    string Difficulty1,
    string Difficulty2,
    int Time,
    int ImageSet,
    int ImageSetCount
) : ILimitedLevel
{
    public const string Layout = "L";
    public const string Pair = "P";

    public G52Board Board => new(Row, Column, MatchedPair);

    public string? Flaw =>
        this switch
        {
            { OptimumQuestionCount: < 1 } => "no pair earns the score",
            { Time: < 1 } => $"a game of {Time} seconds cannot be played",
            { ImageSet: < 1 or > Game52GameViewModel.SetCount } => $"there is no picture set {ImageSet}",
            { ImageSetCount: > Game52GameViewModel.PicturesPerSet } =>
                $"a set has {Game52GameViewModel.PicturesPerSet} pictures, not {ImageSetCount}",
            _ => Board.FlawWith(ImageSetCount),
        };
}

/// <summary>The level of the pairs game, the board on the table and its two steps up.</summary>
public sealed class Game52GameViewModel : BaseGameViewModel<G52Level>
{
    public const int SetCount = 4;
    public const int PicturesPerSet = 25;

    private const double ComboShare = 0.4;

    private IReadOnlyList<G52Level> all = [];

    /// <summary>The grid of the boards now dealt; the steps up change it for the rest of the game.</summary>
    public G52Board board { get; set; }

    /// <summary>The grid of the next level, and of the level after it; empty where there is none.</summary>
    public G52Board board2 => BoardAt(Level);

    public G52Board board3 => BoardAt(Level + 1);

    /// <summary>The picture of every cell of the board, row by row from the top left.</summary>
    public List<string> boxImages { get; } = [];

    /// <summary>The pair of every cell, from 0, or -1 where the picture is on no other cell.</summary>
    public List<int> pairControlList { get; } = [];

    /// <summary>The pairs in a row that fill the combo bar.</summary>
    public int ComboMax => (int)(Row.OptimumQuestionCount * ComboShare);

    /// <summary>The pairs in a row over which the rocket's flame and speed climb to their top.</summary>
    public int ClimbSteps => (int)Math.Round(Row.OptimumQuestionCount * ComboShare, MidpointRounding.ToEven);

    protected override IReadOnlyList<G52Level> Levels
    {
        get
        {
            all = base.Levels;
            return FlawOf(all) is { } flaw
                ? throw new InvalidDataException($"Game52Params cannot be read: {flaw}.")
                : all;
        }
    }

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Row.Time,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            ComboMax = ComboMax,
        };

    /// <summary>The first step up: at half the pairs.</summary>
    public G52Board FirstStep(G52Board current) => FirstStep(Row, board2, current);

    /// <summary>The second step up: at all the pairs.</summary>
    public G52Board SecondStep(G52Board current) => SecondStep(Row, board2, board3, current);

    private static G52Board FirstStep(G52Level row, G52Board next, G52Board current) =>
        row.Difficulty1 switch
        {
            G52Level.Layout => next,
            G52Level.Pair => current.WithOneMorePair(),
            _ => current,
        };

    // After a first step to the next level's grid, a second one skips to the level after it.
    private static G52Board SecondStep(G52Level row, G52Board next, G52Board after, G52Board current) =>
        row.Difficulty2 switch
        {
            G52Level.Layout => row.Difficulty1 == G52Level.Layout ? after : next,
            G52Level.Pair => current.WithOneMorePair(),
            _ => current,
        };

    private G52Board BoardAt(int index) => BoardAt(all, index);

    private static G52Board BoardAt(IReadOnlyList<G52Level> levels, int index) =>
        index < levels.Count ? levels[index].Board : default;

    /// <summary>
    /// Why a level of <paramref name="levels"/> could step up to a board that cannot be dealt, or null. Whatever order
    /// the steps come in, every board that a level can reach must be one that can be dealt; the grid of a level that
    /// does not exist has no cell.
    /// </summary>
    public static string? FlawOf(IReadOnlyList<G52Level> levels) =>
        levels.Select((_, index) => ReachableFlaw(levels, index)).FirstOrDefault(flaw => flaw is not null);

    private static string? ReachableFlaw(IReadOnlyList<G52Level> levels, int index)
    {
        var row = levels[index];
        var (next, after) = (BoardAt(levels, index + 1), BoardAt(levels, index + 2));
        var first = FirstStep(row, next, row.Board);
        var second = SecondStep(row, next, after, row.Board);
        G52Board[] boards = [first, SecondStep(row, next, after, first), second, FirstStep(row, next, second)];
        return
            boards.Select(board => board.FlawWith(row.ImageSetCount)).FirstOrDefault(flaw => flaw is not null)
                is { } found
            ? $"at level {index + 1}, a board that it steps up to is flawed: {found}"
            : null;
    }
}
