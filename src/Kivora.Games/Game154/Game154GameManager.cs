namespace Kivora.Games.Game154;

/// <summary>Scores the pieces that the child locks in place, and the bonus coins that land on the gold.</summary>
public sealed class Game154GameManager : BaseGameManager<Game154GameViewModel>
{
    /// <summary>Counts a piece that the child put in its place: a share of the whole picture. Nothing counts once the game is over.</summary>
    public void PiecePlaced()
    {
        if (IsEnded)
            return;
        CountRight();
        AddScore(gvm.Rules.FullScore / gvm.Row.PieceCount);
        HudUpdater();
    }

    /// <summary>Adds a bonus coin's share to the score.</summary>
    public void GiveBonus(float share)
    {
        AddScore(share);
        HudUpdater();
    }
}
