namespace Kivora.Games.Shared;

/// <summary>The levels of a picture book, and the things of the game being played.</summary>
public abstract class BookViewModel : BaseGameViewModel<BookLevel>
{
    /// <summary>What the book shows.</summary>
    public abstract BookKind Kind { get; }

    /// <summary>The things of the level's difficulty that the bundle holds, in list order; the last is never drawn.</summary>
    public List<BookEntry> candidates { get; } = [];

    /// <summary>The things shown, in the order of the pages: places from 1 in <see cref="candidates"/>.</summary>
    public List<int> questionListIndexes { get; } = [];

    /// <summary>The order of asking: page numbers from 1.</summary>
    public List<int> correctListIndexes { get; } = [];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.UnitScoreShare,
            QuestionCount = Row.PageCount,
        };
}
