namespace Kivora.Games.Game112;

/// <summary>Draws each set of bubbles and scores the taps: every bubble popped in turn is right, any other tap wrong.</summary>
public sealed class Game112GameManager : BaseGameManager<Game112GameViewModel>
{
    /// <summary>
    /// Draws a new set. Once half the optimum is right (in whole numbers), the sets take the next level's count and
    /// ranges, once for the game.
    /// </summary>
    public void CreateQuestion()
    {
        SetState(GameState.Question);
        if (gvm.CorrectCount >= gvm.Row.OptimumQuestionCount / 2)
            gvm.StepUp();
        var row = gvm.InForce;
        var questions = gvm.questions;
        questions.Clear();
        while (questions.Count < row.NumberCount)
            questions.Add(row.Pool.Draw(Random, questions));
        questions.Sort((one, other) => one.Value.CompareTo(other.Value));
    }

    /// <summary>Scores a bubble popped in turn.</summary>
    public void RightTap()
    {
        SetState(GameState.Answer);
        AddScore();
        CountRight();
        HudUpdater();
    }

    /// <summary>Counts a tap on a bubble out of turn.</summary>
    public void WrongTap()
    {
        SetState(GameState.Answer);
        CountWrong();
        HudUpdater();
    }
}
