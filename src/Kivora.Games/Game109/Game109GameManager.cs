namespace Kivora.Games.Game109;

/// <summary>
/// Deals the boards of shape halves and counts the matches. Once half the optimum has been matched, the boards that
/// follow are the next level's, while a match still earns what the level's own does.
/// </summary>
public sealed class Game109GameManager : BaseGameManager<Game109GameViewModel>
{
    /// <summary>The board being played.</summary>
    public G109Level Board { get; private set; } = null!;

    /// <summary>The parent pictures of the board, one for each pair, in the order in which they were drawn.</summary>
    public IReadOnlyList<string> Pairs { get; private set; } = [];

    /// <summary>Chooses the next board: the next level's once half the optimum is matched, below the last level.</summary>
    public void CreateQuestion()
    {
        SetState(GameState.Question);
        if (gvm.Rules.OptimumQuestionCount * 0.5f <= gvm.CorrectCount)
            gvm.StepUp();
        Board = gvm.InForce;
        Pairs = Draw(G109Halves.Parents(Board.Shape, Board.IsEasy), Board.PairCount, Random.Range);
    }

    /// <summary>Different pictures of the array, as many as the board has pairs; an array too short is refused.</summary>
    public static IReadOnlyList<string> Draw(IReadOnlyList<string> array, int count, Func<int, int, int> range)
    {
        if (array.Count < count)
            throw new InvalidDataException($"A board of {count} pairs cannot be drawn from {array.Count} halves.");
        var drawn = new List<int>();
        while (drawn.Count < count)
        {
            var index = range(0, array.Count);
            if (!drawn.Contains(index))
                drawn.Add(index);
        }
        return [.. drawn.Select(index => array[index])];
    }

    /// <summary>Counts a half let go on its partner.</summary>
    public void Match()
    {
        CountRight();
        AddScore();
        HudUpdater();
    }

    /// <summary>Counts a half let go on another's partner; it costs nothing.</summary>
    public void Mismatch()
    {
        CountWrong();
        HudUpdater();
    }
}
