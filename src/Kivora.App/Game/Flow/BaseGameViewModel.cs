namespace Kivora.App.Game;

/// <summary>The numbers of a running game: its level's rules, its counts and its score.</summary>
public abstract class BaseGameViewModel : KRBaseAsset
{
    // Sums of thirds and sixths can fall a hair short of the half that they stand for.
    private const float RoundingSlack = 1e-3f;

    public int GameId { get; private set; }
    public int CatId { get; private set; }

    /// <summary>The level being played, from 1 to <see cref="LevelCount"/>.</summary>
    public int Level { get; private set; }

    public int LevelCount { get; private set; }
    public GameRules Rules { get; private set; } = null!;
    public int CorrectCount { get; set; }
    public int WrongCount { get; set; }

    /// <summary>The score so far; it may pass 100.</summary>
    public float Score { get; set; }

    /// <summary>What a right answer earns.</summary>
    public float unitScore { get; set; }

    /// <summary>The questions begun so far, and so the number of the current one.</summary>
    public int currentQuestionIndex { get; set; }

    /// <summary>One turn cell for each question.</summary>
    public List<GameQuestionState> questionIndexHudList { get; private set; } = [];

    /// <summary>The score made whole, halves going up.</summary>
    public int Gold => Whole(Score);

    /// <summary>The most gold that the level can give: its rules' greatest score, made whole as the score is.</summary>
    public int GreatestGold => Whole(Rules.GreatestScore);

    public string GameName => Texts.Get($"kGame{GameId}Name");

    internal void Initialize(GameStartData start)
    {
        GameId = start.gameId;
        CatId = start.catId;
        LevelCount = LoadLevels();
        Level = Math.Clamp(start.level, 1, LevelCount);
        Rules = CreateRules();
        unitScore = Rules.FullScore / Rules.OptimumQuestionCount;
        questionIndexHudList = [.. Enumerable.Repeat(GameQuestionState.NotPlayed, Rules.QuestionCount)];
    }

    private static int Whole(float score) => (score + RoundingSlack).castUpperInt();

    /// <summary>The rules of the level being played.</summary>
    protected abstract GameRules CreateRules();

    /// <summary>Reads the level table and returns its length.</summary>
    private protected abstract int LoadLevels();
}

/// <summary>A view model whose levels are rows of <typeparamref name="TRow"/>.</summary>
public abstract class BaseGameViewModel<TRow> : BaseGameViewModel
{
    private IReadOnlyList<TRow> rows = [];

    /// <summary>The row of the level being played.</summary>
    public TRow Row => rows[Level - 1];

    /// <summary>
    /// The row whose values are in force: the level's own until the game steps up. <see cref="BaseGameViewModel.Level"/>,
    /// the rules, the clock and what an answer earns stay those of the level's own row.
    /// </summary>
    public TRow InForce => rows[Level - 1 + StepsUp];

    /// <summary>How many levels above the game's own the values in force lie.</summary>
    public int StepsUp { get; private set; }

    /// <summary>
    /// Puts in force the row <paramref name="height"/> levels above the game's own, unless it or a higher one is in
    /// force already or the table ends below it. Calling it again for a height reached does nothing, so a game may ask
    /// whenever it has earned the step.
    /// </summary>
    /// <returns>Whether the values in force moved now.</returns>
    public bool StepUp(int height = 1)
    {
        if (height <= StepsUp || Level + height > rows.Count)
            return false;
        StepsUp = height;
        return true;
    }

    /// <summary>The row that a step-up of that height would put in force; past the table's end, the last row.</summary>
    public TRow RowAbove(int height = 1) => rows[Math.Min(Level - 1 + height, rows.Count - 1)];

    /// <summary>The level table. Unless overridden, it is the game's parameter file for the child's grade.</summary>
    protected virtual IReadOnlyList<TRow> Levels => GameParameters.Load<TRow>(GameId);

    private protected sealed override int LoadLevels() => (rows = Levels).Count;
}
