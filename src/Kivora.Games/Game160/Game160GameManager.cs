namespace Kivora.Games.Game160;

/// <summary>Counts the pieces placed, each an equal share of the picture's score; the last one completes it.</summary>
public sealed class Game160GameManager : BaseGameManager<Game160GameViewModel>
{
    /// <summary>Whether every piece is in its slot.</summary>
    public bool IsComplete => gvm.CorrectCount >= gvm.Row.PieceCount;

    /// <summary>Counts and scores a piece placed while play is open; the last one marks the end.</summary>
    /// <returns>Whether the piece counted.</returns>
    public bool CorrectAnswer()
    {
        if (IsEnded)
            return false;
        CountRight();
        AddScore();
        HudUpdater();
        if (IsComplete)
            MarkEnd();
        return true;
    }

    /// <summary>Adds a coin's share of the bonus to the score; the gold follows it.</summary>
    public void GiveBonus(float bonus)
    {
        AddScore(bonus);
        HudUpdater();
    }
}
