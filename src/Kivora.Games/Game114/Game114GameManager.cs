namespace Kivora.Games.Game114;

/// <summary>Draws each row of shapes and its blocks, and judges the block tapped against the one that fits.</summary>
public sealed class Game114GameManager : BaseGameManager<Game114GameViewModel>
{
    /// <summary>
    /// Once the right answers reach half the optimum, the blocks and rows of the next level come into force, once a
    /// game; the questions, their seconds and what an answer earns stay the level's own.
    /// </summary>
    /// <returns>Whether the blocks in force changed now.</returns>
    public bool StepUpIfEarned() => gvm.Row.OptimumQuestionCount * 0.5f <= gvm.CorrectCount && gvm.StepUp();

    /// <summary>Begins the next question with the counts in force.</summary>
    public void CreateQuestion()
    {
        BeginQuestion();
        var question = G114Question.Draw(gvm.InForce, Random);
        gvm.questionImgIds = question.Shapes;
        gvm.optionImgIds = question.Blocks;
        gvm.currentAnswer = question.Answer;
    }

    /// <summary>Judges a tap on the block at that place from the top.</summary>
    public bool CheckAnswer(int blockIndx) => RecordAnswer(blockIndx == gvm.currentAnswer);

    /// <summary>The question's time ran out: a wrong answer.</summary>
    public void SetAsWrong() => RecordAnswer(false);
}
