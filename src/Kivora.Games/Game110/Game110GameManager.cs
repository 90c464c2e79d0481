namespace Kivora.Games.Game110;

/// <summary>A board: the panels' colours of each umbrella, and the rows from the top of its side view and top view.</summary>
public sealed record G110Board(List<string[]> Umbrellas, List<int> SideRows, List<int> TopRows);

/// <summary>
/// Paints each board's umbrellas and books the pairings. Once the child has half the optimum right, the boards take
/// the next level's values; what a pairing earns stays the level's own.
/// </summary>
public sealed class Game110GameManager : BaseGameManager<Game110GameViewModel>
{
    /// <summary>The values of the boards now.</summary>
    public G110Level InForce => gvm.InForce;

    /// <summary>Begins the next board: its umbrellas, and the rows in which their two views stand.</summary>
    public G110Board CreateQuestion()
    {
        BeginQuestion();
        if (gvm.CorrectCount >= gvm.Row.OptimumQuestionCount / 2)
            gvm.StepUp();
        var umbrellas = G110Umbrellas.Paint(gvm.InForce, Random);
        var rows = Enumerable.Range(0, umbrellas.Count).ToList();
        return new G110Board(umbrellas, Random.Shuffled(rows), Random.Shuffled(rows));
    }

    /// <summary>Books a pairing, right or wrong.</summary>
    public void Pair(bool isRight) => RecordAnswer(isRight);
}
