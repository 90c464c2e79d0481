namespace Kivora.Games.Game153;

/// <summary>
/// Counts the pairs matched: a pair that the child brings together, or that the hand shows at level 1, scores a share
/// of the full score; one that the hint sends in scores nothing, and a toy that does not match counts nothing.
/// </summary>
public sealed class Game153GameManager : BaseGameManager<Game153GameViewModel>
{
    /// <summary>The pairs on the table at the start.</summary>
    public int Pairs => gvm.Row.Questions;

    public void CorrectMatch()
    {
        CountRight();
        AddScore();
        HudUpdater();
    }

    /// <summary>Adds a coin of the bonus to the score.</summary>
    public void GiveScore(float amount)
    {
        AddScore(amount);
        HudUpdater();
    }
}
