namespace Kivora.Games.Game155;

/// <summary>Holds the board being played, the guided one's or the level's, and scores the tiles in place at the end.</summary>
public sealed class Game155GameManager : BaseGameManager<Game155GameViewModel>
{
    private int tutorialStep;

    /// <summary>Whether the guided board is on, which comes first at level 1 until it is solved.</summary>
    public bool IsTutorial { get; private set; }

    public G155Board Board { get; private set; } = null!;

    /// <summary>The picture of the board on show.</summary>
    public string Picture => IsTutorial ? Game155GameViewModel.TutorialPicture : gvm.Row.Questions;

    /// <summary>The cell whose tile the guided board's hand points at.</summary>
    public int TutorialCell => Game155GameViewModel.TutorialCells[tutorialStep];

    protected override void Initialize() => IsTutorial = gvm.Level == 1;

    /// <summary>
    /// Lays out the board to play: two by two in its fixed start, three by three in the level's line-up, any other
    /// size scrambled into a start that can be solved and is not solved already.
    /// </summary>
    public void BuildBoard()
    {
        var (rows, columns) = IsTutorial ? (2, 2) : (gvm.Row.RowSize, gvm.Row.ColumnSize);
        Board = (rows, columns) switch
        {
            (2, 2) => G155Board.ForTwoByTwo(),
            (3, 3) => G155Board.ForThreeByThree(gvm.Row.Puzzle3x3),
            _ => G155Board.Scrambled(rows, columns, Random),
        };
        tutorialStep = 0;
    }

    /// <summary>The guided board moves on to its next tile.</summary>
    public void TutorialSlid() =>
        tutorialStep = Math.Min(tutorialStep + 1, Game155GameViewModel.TutorialCells.Length - 1);

    /// <summary>Moves on from the solved guided board to the level's own.</summary>
    public void EndTutorial() => IsTutorial = false;

    /// <summary>Counts the cells that hold their own tile into the score, the gap's among them, each an equal share.</summary>
    public void Settle()
    {
        var inPlace = Board.InPlace;
        gvm.CorrectCount = inPlace;
        AddScore(inPlace * gvm.unitScore);
    }

    /// <summary>Whether a bonus is paid: every tile in place.</summary>
    public bool CanGiveBonus() => gvm.Score > 99;

    /// <summary>Pays one bonus coin's share into the score.</summary>
    public void GiveBonus(float bonus)
    {
        AddScore(bonus);
        HudUpdater();
    }
}
