using Kivora.Games.Shared.Fractions;

namespace Kivora.Games.Game113;

/// <summary>Keeps the values in force for new shapes, draws their fractions and scores the taps.</summary>
public sealed class Game113GameManager : BaseGameManager<Game113GameViewModel>
{
    /// <summary>The shapes that the board keeps now.</summary>
    public int shapeCount => gvm.InForce.ShapeCount;

    /// <summary>The numbers of pieces that new shapes are cut into now.</summary>
    public IReadOnlyList<int> denominators => gvm.InForce.Denominators;

    /// <summary>
    /// Once half the optimum is right (compared as it stands, not in whole numbers), new shapes take the next level's
    /// count and denominators, once for the game.
    /// </summary>
    public void CreateQuestion()
    {
        SetState(GameState.Question);
        if (gvm.Row.OptimumQuestionCount * 0.5f <= gvm.CorrectCount)
            gvm.StepUp();
    }

    /// <summary>A fraction for a new shape, within a glance of none on the board.</summary>
    public ShownFraction CreateNewQuestion(IEnumerable<ShownFraction> onBoard) =>
        gvm.InForce.Pool.Draw(Random, onBoard);

    public void RightTap()
    {
        SetState(GameState.Answer);
        AddScore();
        CountRight();
        HudUpdater();
    }

    public void WrongTap()
    {
        SetState(GameState.Answer);
        CountWrong();
        HudUpdater();
    }
}
