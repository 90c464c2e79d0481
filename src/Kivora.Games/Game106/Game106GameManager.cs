namespace Kivora.Games.Game106;

/// <summary>
/// Makes each puzzle from the values in force, judges the target tapped, and puts the next level's board in force once
/// the child has half the optimum right.
/// </summary>
public sealed class Game106GameManager : BaseGameManager<Game106GameViewModel>
{
    /// <summary>The puzzle being asked.</summary>
    public G106Puzzle Puzzle { get; private set; } = null!;

    /// <summary>Begins the next question with a new puzzle.</summary>
    public G106Puzzle CreateQuestion()
    {
        BeginQuestion();
        var board = gvm.InForce;
        Puzzle = G106Puzzle.Create(board.Size, board.MirrorCount, board.MinTouchCount, Random);
        return Puzzle;
    }

    /// <summary>The question is over (a tap or the time): with the last one no more answers are taken.</summary>
    public void CloseQuestion()
    {
        if (IsLastQuestion)
            MarkEnd();
    }

    /// <summary>Judges the target tapped, or a time-out (none).</summary>
    public bool CheckAnswer(G106Pos? tapped) => RecordAnswer(tapped == Puzzle.currentAnswer);

    /// <summary>Puts the next level's board in force, once, when half the optimum is right.</summary>
    /// <returns>Whether the board changes now.</returns>
    public bool StepUpIfEarned() => gvm.Row.OptimumQuestionCount * 0.5f <= gvm.CorrectCount && gvm.StepUp();
}
