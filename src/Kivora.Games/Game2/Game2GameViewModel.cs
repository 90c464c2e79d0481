namespace Kivora.Games.Game2;

/// <summary>A level of "seen or not".</summary>
/// <param name="DisplayTime">The seconds from the start of a card's turning up to its throw.</param>
/// <param name="ViewImageCount">The cards of the first deck, which are shown.</param>
/// <param name="AnswerViewImageCount">The cards of the second deck, which are asked about.</param>
/// <param name="ImageFolder">The number of the picture set.</param>
public sealed record G2Level(float DisplayTime, int ViewImageCount, int AnswerViewImageCount, int ImageFolder)
    : ILimitedLevel
{
    public const int PicturesInSet = 20;

    /// <summary>The pictures that are kept back for the second deck.</summary>
    public int UnseenCount => AnswerViewImageCount / 2;

    public string? Flaw =>
        AnswerViewImageCount >= 1
        && AnswerViewImageCount - UnseenCount <= ViewImageCount
        && ViewImageCount + UnseenCount <= PicturesInSet
            ? null
            : $"{PicturesInSet} pictures cannot make decks of {ViewImageCount} and {AnswerViewImageCount} cards";
}

/// <summary>The levels of "seen or not", and the two decks.</summary>
public sealed class Game2GameViewModel : BaseGameViewModel<G2Level>
{
    /// <summary>The pictures of the first deck, in the order in which they are shown.</summary>
    public IReadOnlyList<string> correctList { get; set; } = [];

    /// <summary>The pictures of the second deck, in the order in which they are asked about.</summary>
    public IReadOnlyList<string> AskedPictures { get; set; } = [];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.AnswerViewImageCount,
            FullScore = 125,
        };
}
