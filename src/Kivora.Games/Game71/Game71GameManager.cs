namespace Kivora.Games.Game71;

/// <summary>Hides the balls of each question, draws the swaps, and judges the cups that the child lifts.</summary>
public sealed class Game71GameManager : BaseGameManager<Game71GameViewModel>
{
    // Whether the one step up of a game is still to come.

    /// <summary>The balls found in the question so far.</summary>
    public int FoundCount { get; private set; }

    protected override void Initialize() => gvm.Take(gvm.Row);

    /// <summary>
    /// Once, when half the level's optimum is answered right, the questions after this go on with the next level's
    /// cups, balls, swaps and speed; the count of questions and what each is worth stay.
    /// </summary>
    /// <returns>Whether the step was taken now.</returns>
    public bool StepUp()
    {
        if (gvm.CorrectCount < gvm.Row.OptimumQuestionCount / 2 || !gvm.StepUp())
            return false;
        gvm.Take(gvm.InForce);
        return true;
    }

    /// <summary>Begins a question: the cups that hide its balls, and its swaps (the level's, or one more).</summary>
    /// <returns>The swaps to make.</returns>
    public int CreateQuestion()
    {
        BeginQuestion();
        FoundCount = 0;
        gvm.ballBoxes = Random.Draw(Enumerable.Range(0, gvm.boxCount), gvm.ballCount);
        return gvm.mixCount + Random.Range(0, 2);
    }

    /// <summary>Two different cups to swap.</summary>
    public (int A, int B) DrawSwap()
    {
        var pair = Random.Draw(Enumerable.Range(0, gvm.boxCount), 2);
        return (pair[0], pair[1]);
    }

    /// <summary>Judges a lifted cup: an empty one answers the question wrong, the last ball found answers it right.</summary>
    /// <returns>Whether the question is decided.</returns>
    public bool CheckBox(bool hasBall)
    {
        if (!hasBall)
        {
            RecordAnswer(false);
            return true;
        }
        if (++FoundCount < gvm.ballCount)
            return false;
        RecordAnswer(true);
        return true;
    }
}
