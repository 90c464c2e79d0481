namespace Kivora.Games.Shared.Sorting;

/// <summary>A level of a sorting puzzle: its board, its layout and its time.</summary>
public interface ISortLevel
{
    /// <summary>The colours of each holder that starts filled, bottom first.</summary>
    string[][] Colours { get; }

    /// <summary>The holders of each row of the board, top row first; those not listed start empty.</summary>
    int[] GlassCountByRow { get; }

    int Time { get; }
}

/// <summary>What the rules of a sorting puzzle read from its view model.</summary>
public interface ISortViewModel
{
    /// <summary>The level's own board.</summary>
    ISortLevel Played { get; }

    /// <summary>The small board that the hand sorts with the child before the first level's own.</summary>
    ISortLevel Guided { get; }
}

/// <summary>What every sorting puzzle's board keeps to.</summary>
public static class SortRules
{
    /// <summary>The holders that the tutorial's hand asks for, in turn: 0 into 2, 1 into 2, 1 into 0.</summary>
    public static readonly int[] TutorialTaps = [0, 2, 1, 2, 1, 0];

    /// <summary>The most holders in a row, and rows on a board, that a child still tells apart.</summary>
    public const int WidestRow = 7;

    public const int MostRows = 2;

    /// <summary>What keeps a layout from fitting the screen, naming its holders: null when nothing does.</summary>
    public static string? LayoutFlaw(int[] rows, string holders) =>
        rows.Length is 0 or > MostRows ? $"the board has {rows.Length} rows, not 1 or {MostRows}"
        : rows.Any(count => count is < 1 or > WidestRow) ? $"a row holds other than 1 to {WidestRow} {holders}"
        : null;
}

/// <summary>The levels of a sorting puzzle, and the tutorial board that comes first at level 1.</summary>
public abstract class SortViewModel<TLevel> : BaseGameViewModel<TLevel>, ISortViewModel
    where TLevel : ISortLevel
{
    public ISortLevel Played => Row;

    public abstract ISortLevel Guided { get; }

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Row.Time,
            OptimumQuestionCount = new SortBoard(Row.Colours, Row.GlassCountByRow.Sum()).ColourCount,
            // One board, each of its pieces scoring once, and the bonus left at its end.
            GreatestScore = GameRules.CommonFullScore + CoinBonusSettings.FullBonus,
        };
}

/// <summary>Holds the board being played, the tutorial's or the level's, and scores the colours sorted at the end.</summary>
public sealed class SortManager<TViewModel> : BaseGameManager<TViewModel>
    where TViewModel : BaseGameViewModel, ISortViewModel, new()
{
    private int tutorialStep;

    /// <summary>Whether the tutorial board is on, which comes first at level 1 until it is sorted.</summary>
    public bool IsTutorial { get; private set; }

    public SortBoard Board { get; private set; } = null!;

    /// <summary>The layout of the board on show.</summary>
    public int[] Rows => Level.GlassCountByRow;

    /// <summary>The holder that the tutorial's hand points at.</summary>
    public int TutorialHolder => SortRules.TutorialTaps[tutorialStep];

    private ISortLevel Level => IsTutorial ? gvm.Guided : gvm.Played;

    protected override void Initialize() => IsTutorial = gvm.Level == 1;

    /// <summary>Lays out the board to play: the tutorial's while it is on, else the level's.</summary>
    public void BuildBoard()
    {
        Board = new SortBoard(Level.Colours, Level.GlassCountByRow.Sum());
        tutorialStep = 0;
    }

    /// <summary>The tutorial moves on to its next tap, and stays on the last.</summary>
    public void TutorialTapped() => tutorialStep = Math.Min(tutorialStep + 1, SortRules.TutorialTaps.Length - 1);

    /// <summary>Moves on from the sorted tutorial board to the level's own.</summary>
    public void EndTutorial() => IsTutorial = false;

    /// <summary>Moves pieces from one holder to another; the tutorial's moves are not kept for undo.</summary>
    public SortMove? Move(int from, int to) => Board.Move(from, to, keep: !IsTutorial);

    /// <summary>Counts the sorted colours into the score, each an equal share of the full score.</summary>
    public void Settle()
    {
        var sorted = Board.CompleteCount;
        gvm.CorrectCount = sorted;
        AddScore(sorted * gvm.unitScore);
        HudUpdater();
    }

    /// <summary>Whether the bonus is paid: every colour sorted.</summary>
    public bool CanGiveBonus() => Board.IsSolved && gvm.Score > 99;
}
