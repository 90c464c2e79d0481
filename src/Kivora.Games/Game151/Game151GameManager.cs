using Kivora.Games.Shared.Sorting;

namespace Kivora.Games.Game151;

/// <summary>Holds the board being played, the tutorial's or the level's, and scores the colours sorted at the end.</summary>
public sealed class Game151GameManager : BaseGameManager<Game151GameViewModel>
{
    private int tutorialStep;

    /// <summary>Whether the tutorial board is on, which comes first at level 1 until it is sorted.</summary>
    public bool IsTutorial { get; private set; }

    /// <summary>The glasses' colours, bottom first.</summary>
    public SortBoard Board { get; private set; } = null!;

    /// <summary>The layout of the board on show.</summary>
    public int[] Rows => Level.GlassCountByRow;

    /// <summary>The glass that the tutorial's hand points at.</summary>
    public int TutorialGlass => Game151GameViewModel.TutorialTaps[tutorialStep];

    private G151Level Level => IsTutorial ? Game151GameViewModel.Tutorial : gvm.Row;

    protected override void Initialize() => IsTutorial = gvm.Level == 1;

    /// <summary>Lays out the board to play: the tutorial's while it is on, else the level's.</summary>
    public void BuildBoard()
    {
        Board = new SortBoard(Level.Colours, Level.GlassCountByRow.Sum());
        tutorialStep = 0;
    }

    /// <summary>The tutorial moves on to its next tap, and stays on the last.</summary>
    public void TutorialTapped() =>
        tutorialStep = Math.Min(tutorialStep + 1, Game151GameViewModel.TutorialTaps.Length - 1);

    /// <summary>Moves on from the sorted tutorial board to the level's own.</summary>
    public void EndTutorial() => IsTutorial = false;

    /// <summary>Pours from one glass into another; the tutorial's pours are not kept for undo.</summary>
    public SortMove? Pour(int from, int to) => Board.Move(from, to, keep: !IsTutorial);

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
