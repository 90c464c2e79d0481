namespace Kivora.Games.Game79;

/// <summary>Draws the boards of fraction cards and figures, and counts the pairs made and the wrong drops.</summary>
public sealed class Game79GameManager : BaseGameManager<Game79GameViewModel>
{
    /// <summary>
    /// Draws a new board. Once half the optimum is right, the boards take the next level's count and ranges, once for
    /// the game.
    /// </summary>
    public void CreateQuestion()
    {
        SetState(GameState.Question);
        if (gvm.CorrectCount >= gvm.Row.OptimumQuestionCount / 2)
            gvm.StepUp();
        DealBoard();
    }

    /// <summary>A card and a figure that match: the card's value in lowest terms is the figure's.</summary>
    public static bool Matches(G79Question card, G79FigureCreator figure) =>
        figure.GetBelow() == card.GetPartCount() && figure.GetAbove() == card.GetPaintedPartCount();

    /// <summary>Scores a pair made, with its ding.</summary>
    public void RightPair()
    {
        SetState(GameState.Answer);
        AddScore();
        CountRight();
        HudUpdater();
        GameAssets.Play("ding");
    }

    /// <summary>Counts a drop on a piece that does not match, with the wrong sound.</summary>
    public void WrongDrop()
    {
        SetState(GameState.Answer);
        CountWrong();
        HudUpdater();
        GameAssets.PlayVerdict(isRight: false);
    }

    /// <summary>
    /// Fractions for every pair of the board, none shown twice; denominators with no figure (11, 13, 14) are drawn
    /// again. Two cards may still share a value in lowest terms.
    /// </summary>
    private void DealBoard()
    {
        gvm.ClearBoard();
        var row = gvm.InForce;
        while (gvm.numeratorList.Count < row.NumberCount)
        {
            int denominator;
            do denominator = Random.Range(row.MinDenominator, row.MaxDenominator + 1);
            while (Game79GameViewModel.SkippedDenominators.Contains(denominator));
            var numerator = Random.Range(row.MinNumerator, denominator);
            if (gvm.numeratorList.Zip(gvm.denominatorList).Contains((numerator, denominator)))
                continue;
            var (painted, parts) = Game79GameViewModel.LowestTerms(numerator, denominator);
            gvm.numeratorList.Add(numerator);
            gvm.denominatorList.Add(denominator);
            gvm.paintedPartList.Add(painted);
            gvm.partList.Add(parts);
        }
    }
}
