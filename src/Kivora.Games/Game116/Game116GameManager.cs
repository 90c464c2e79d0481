namespace Kivora.Games.Game116;

public enum G116Result
{
    /// <summary>A right shape, and others are still to be found.</summary>
    Found,

    /// <summary>The last right shape: the question is solved.</summary>
    Solved,

    /// <summary>A shape that the question does not ask for: the question is failed.</summary>
    Wrong,
}

/// <summary>
/// Draws each question and its board, and judges every tap: each right shape counts and earns its share of the
/// question, a wrong one fails the question.
/// </summary>
public sealed class Game116GameManager : BaseGameManager<Game116GameViewModel>
{
    // Shares of a thirds' or sixths' score can fall a hair short of the half they add up to.
    private const float Slack = 1e-3f;

    /// <summary>What one right shape of the question on show earns.</summary>
    public float questionUnitScore { get; private set; }

    protected override void Initialize() => gvm.ReadInstructions(GameAssets.Words("instruction"));

    /// <summary>Once the score has reached half, the board takes its second size for the rest of the game.</summary>
    public void TakeSecondGridIfEarned()
    {
        if (gvm.Score + Slack >= 50 && gvm.middleControl)
            gvm.middleControl = false;
    }

    public void CreateQuestion()
    {
        BeginQuestion();
        var (rows, columns) = gvm.Grid;
        var question = G116Question.Draw(gvm.Row, rows, columns, gvm.lastQuestion, GameAssets.Grade, Random);
        gvm.currentQuestion = question.Number;
        gvm.lastQuestion = question.Number;
        gvm.optionShapes = question.Board;
        gvm.correctShapes = [.. question.Right];
        questionUnitScore = gvm.unitScore / question.Right.Count;
    }

    public G116Result CheckAnswer(string shape)
    {
        SetState(GameState.Answer);
        if (!gvm.correctShapes.Remove(shape))
        {
            CountWrong();
            MarkTurn(GameQuestionState.Wrong);
            return G116Result.Wrong;
        }
        AddScore(questionUnitScore);
        CountRight();
        if (gvm.correctShapes.Count > 0)
        {
            HudUpdater();
            return G116Result.Found;
        }
        MarkTurn(GameQuestionState.Right);
        return G116Result.Solved;
    }

    /// <summary>The question's time ran out before its first tap: it is failed.</summary>
    public void QuestionTimeOver()
    {
        SetState(GameState.Answer);
        CountWrong();
        MarkTurn(GameQuestionState.Wrong);
    }
}
