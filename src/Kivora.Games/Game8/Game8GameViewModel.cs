namespace Kivora.Games.Game8;

/// <summary>A level of the bird book.</summary>
/// <param name="BirdCount">The birds of a game; each is asked once by its picture and once by its call.</param>
/// <param name="OptionCount">The names on a quiz page; never more than the birds.</param>
/// <param name="OptimumQuestionCount">The right answers that earn the full score.</param>
public sealed record G8Level(int BirdCount, int OptionCount, int OptimumQuestionCount);

/// <summary>A bird of the book. Its number names its picture and its call.</summary>
public sealed record G8Bird(int Number, string Name);

/// <summary>A quiz page: a bird, asked by its picture or by its call, and the names to choose from.</summary>
public sealed record G8Question(G8Bird Bird, bool IsByCall, IReadOnlyList<string> Names);

/// <summary>The levels of the bird book, and the birds and questions of this game.</summary>
public sealed class Game8GameViewModel : BaseGameViewModel<G8Level>
{
    /// <summary>The birds in the order of their learning pages.</summary>
    public IReadOnlyList<G8Bird> Birds { get; set; } = [];

    public IReadOnlyList<G8Question> Questions { get; set; } = [];

    protected override IReadOnlyList<G8Level> Levels =>
        [
            new(BirdCount: 2, OptionCount: 2, OptimumQuestionCount: 3),
            new(BirdCount: 3, OptionCount: 2, OptimumQuestionCount: 4),
            new(BirdCount: 4, OptionCount: 4, OptimumQuestionCount: 6),
            new(BirdCount: 5, OptionCount: 4, OptimumQuestionCount: 7),
            new(BirdCount: 6, OptionCount: 4, OptimumQuestionCount: 8),
            new(BirdCount: 7, OptionCount: 4, OptimumQuestionCount: 10),
            new(BirdCount: 8, OptionCount: 4, OptimumQuestionCount: 12),
            new(BirdCount: 9, OptionCount: 4, OptimumQuestionCount: 15),
            new(BirdCount: 10, OptionCount: 4, OptimumQuestionCount: 18),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = 2 * Row.BirdCount,
        };
}
