using Kivora.Games.Shared.Sorting;

namespace Kivora.Games.Game152;

/// <summary>Holds the board being played, the tutorial's or the level's, and scores the tubes sorted at the end.</summary>
public sealed class Game152GameManager : BaseGameManager<Game152GameViewModel>
{
    private int tutorialStep;

    /// <summary>Whether the tutorial board is on, which comes first at level 1 until it is sorted.</summary>
    public bool IsTutorial { get; private set; }

    public SortBoard Board { get; private set; } = null!;

    /// <summary>The layout of the board on show.</summary>
    public int[] Rows => (IsTutorial ? Game152GameViewModel.Tutorial : gvm.Row).GlassCountByRow;

    /// <summary>The tube that the tutorial's hand points at.</summary>
    public int TutorialTube => Game152GameViewModel.TutorialTaps[tutorialStep];

    protected override void Initialize() => IsTutorial = gvm.Level == 1;

    /// <summary>Lays out the board to play: the tutorial's while it is on, else the level's.</summary>
    public void BuildBoard()
    {
        var level = IsTutorial ? Game152GameViewModel.Tutorial : gvm.Row;
        Board = new SortBoard(level.Questions, level.GlassCountByRow.Sum());
        tutorialStep = 0;
    }

    /// <summary>The tutorial moves on to its next tap; past the last, the tutorial is done once its board is sorted.</summary>
    public void TutorialTapped() =>
        tutorialStep = Math.Min(tutorialStep + 1, Game152GameViewModel.TutorialTaps.Length - 1);

    /// <summary>Moves on from the sorted tutorial board to the level's own.</summary>
    public void EndTutorial() => IsTutorial = false;

    /// <summary>Moves balls from one tube to another; the tutorial's moves are not kept for undo.</summary>
    public SortMove? Move(int from, int to) => Board.Move(from, to, keep: !IsTutorial);

    /// <summary>Counts the sorted colours into the score, each an equal share of the full score.</summary>
    public void Settle()
    {
        var sorted = Board.CompleteCount;
        gvm.CorrectCount = sorted;
        AddScore(sorted * gvm.unitScore);
        HudUpdater();
    }

    /// <summary>Whether a bonus is paid: every colour sorted.</summary>
    public bool CanGiveBonus() => gvm.Score > 99;
}
