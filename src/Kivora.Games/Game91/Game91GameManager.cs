namespace Kivora.Games.Game91;

/// <summary>
/// Draws the fractions: one shown as drawn, whose value in lowest terms gives the tablets on the board and how many of
/// them to select. Judges the count selected.
/// </summary>
public sealed class Game91GameManager : BaseGameManager<Game91GameViewModel>
{
    /// <summary>The most tablets that a board holds; a fraction that needs more is drawn again.</summary>
    public const int MostTablets = 20;

    /// <summary>The fraction as drawn and shown.</summary>
    public int numerator { get; private set; } = -1;

    public int denominator { get; private set; } = -1;

    /// <summary>The last fraction drawn that was brought to lowest terms, shown or refused.</summary>
    public int prevNumerator { get; private set; } = -1;

    public int prevDenominator { get; private set; } = -1;

    /// <summary>The fraction in lowest terms: the tablets to select, and the tablets on the board.</summary>
    public int above { get; private set; }

    public int below { get; private set; }

    /// <summary>
    /// Draws the next fraction. Once half the optimum is right, the denominators take the next level's range, once
    /// for the game.
    /// </summary>
    public void CreateQuestion()
    {
        SetState(GameState.Question);
        if (gvm.CorrectCount >= gvm.Row.OptimumQuestionCount / 2)
            gvm.StepUp();
        var row = gvm.InForce;
        do
        {
            while ((numerator, denominator) == (prevNumerator, prevDenominator))
                Draw(row);
            (prevNumerator, prevDenominator) = (numerator, denominator);
            (above, below) = Game91GameViewModel.LowestTerms(numerator, denominator);
        } while (below > MostTablets);
    }

    /// <summary>Whether no prime of the table divides the number but the number itself.</summary>
    public static bool isPrimeNumber(int number) =>
        !Game91GameViewModel.PRIMENUMBERS.Any(prime => number % prime == 0 && number / prime > 1);

    public static bool hasCommonFactor(int a, int b) =>
        Game91GameViewModel.PRIMENUMBERS.Any(prime => a % prime == 0 && b % prime == 0);

    /// <summary>Judges a board with that many tablets selected: right when they are as many as the fraction asks.</summary>
    public bool CheckAnswer(int selected) => RecordAnswer(selected == above);

    /// <summary>
    /// A denominator of the range, not a prime from 6 up, over a numerator below it that, from 11 up, shares a factor
    /// with it: large fractions that reduce to a small board.
    /// </summary>
    private void Draw(G91Level row)
    {
        do denominator = Random.Range(row.MinDenominator, row.MaxDenominator + 1);
        while (denominator >= 6 && isPrimeNumber(denominator));
        do numerator = Random.Range(1, denominator);
        while (numerator >= 11 && !hasCommonFactor(numerator, denominator));
    }
}
