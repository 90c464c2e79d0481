namespace Kivora.Games.Game130;

/// <summary>Where the run has got to in the shuffled order of a level's routes; it lasts as long as the app runs.</summary>
public sealed class G130PatternCursor
{
    public int patternIndex { get; set; }
}

/// <summary>Deals the routes in a shuffled order, keeps the route drawn so far and tells when it is the asked one.</summary>
public sealed class Game130GameManager : BaseGameManager<Game130GameViewModel>
{
    private const string PatternFile = "Game130Patterns";

    private readonly List<(int X, int Y)> _answer = [];
    private Dictionary<string, string> patterns = [];
    private int[] _indexes = [];

    /// <summary>The route drawn so far, from the starting node.</summary>
    public IReadOnlyList<(int X, int Y)> Drawn => _answer;

    /// <summary>Whether the drawn route's first step is the asked one, as the first level's hint waits for.</summary>
    public bool FirstStepIsRight => _answer.Count > 1 && _answer[1] == gvm.Pattern.Answer[1];

    private static G130PatternCursor Cursor => World.Current.Get<G130PatternCursor>();

    protected override void Initialize()
    {
        patterns = GameAssets.Data<Dictionary<string, string>>(PatternFile);
        _indexes = [.. Random.Shuffled(Enumerable.Range(1, Game130GameViewModel.PatternsPerLevel))];
    }

    /// <summary>The next route of the shuffled order, which walks on round the level's ten from game to game.</summary>
    public void CreateQuestion()
    {
        var cursor = Cursor;
        var key = $"pattern_{gvm.Level}_{_indexes[cursor.patternIndex]}";
        gvm.Pattern = patterns.TryGetValue(key, out var text)
            ? Pattern130.LoadPattern(text)
            : throw new InvalidDataException($"{PatternFile} has no {key}.");
        cursor.patternIndex = (cursor.patternIndex + 1) % Game130GameViewModel.PatternsPerLevel;
        Clean();
    }

    /// <summary>A node that a stroke added.</summary>
    public void UpdateAnswer((int X, int Y) node)
    {
        _answer.Add(node);
        GameAssets.Play("pop");
    }

    public void RemoveLastNode()
    {
        if (_answer.Count > 1)
            _answer.RemoveAt(_answer.Count - 1);
    }

    /// <summary>Back to the starting node alone.</summary>
    public void Clean()
    {
        _answer.Clear();
        _answer.Add(gvm.Pattern.StartingPoint);
    }

    /// <summary>Scores the route once the drawn nodes are the asked ones, node for node; anything else is no answer yet.</summary>
    public bool CheckAnswer()
    {
        SetState(GameState.Answer);
        if (!_answer.SequenceEqual(gvm.Pattern.Answer))
            return false;
        AddScore();
        CountRight();
        HudUpdater();
        return true;
    }
}
