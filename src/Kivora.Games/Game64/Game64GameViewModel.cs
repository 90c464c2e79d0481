namespace Kivora.Games.Game64;

/// <summary>A level of the faces and names.</summary>
/// <param name="PersonCount">The people met, and so the questions asked: one for each.</param>
/// <param name="UnitScoreShare">The right answers that make 100 points; every level asks more than that.</param>
/// <param name="OptionCount">The name buttons of a question.</param>
/// <param name="Duration">The seconds for which each face is shown with its name.</param>
public sealed record G64Level(int PersonCount, int UnitScoreShare, int OptionCount, int Duration);

/// <summary>The levels of the faces and names, and the people of the game being played.</summary>
public sealed class Game64GameViewModel : BaseGameViewModel<G64Level>
{
    /// <summary>The women's names of the game's language, then the men's.</summary>
    public string[] femalePersonListLocal { get; set; } = [];
    public string[] malePersonListLocal { get; set; } = [];

    /// <summary>The pictures of each sex, numbered from 1 to one less than these.</summary>
    public int femaleImageCount { get; set; }
    public int maleImageCount { get; set; }

    /// <summary>Each person's name, in the order of meeting; person i is a woman when i is even.</summary>
    public List<string> namesToAsk { get; } = [];

    /// <summary>The name of each picture the person's face, in the same order.</summary>
    public List<string> spriteToAsk { get; } = [];

    protected override IReadOnlyList<G64Level> Levels =>
        [
            new(4, 3, 2, 4),
            new(5, 4, 2, 4),
            new(6, 4, 2, 4),
            new(7, 5, 2, 4),
            new(8, 6, 4, 3),
            new(9, 7, 4, 3),
            new(10, 7, 4, 3),
            new(11, 8, 4, 3),
            new(12, 8, 4, 2),
            new(13, 9, 4, 2),
            new(14, 10, 4, 2),
            new(15, 11, 4, 2),
            new(16, 12, 4, 1),
            new(17, 13, 4, 1),
            new(18, 14, 4, 1),
            new(19, 16, 4, 1),
            new(20, 17, 4, 1),
        ];

    public static bool IsFemale(int person) => person % 2 == 0;

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.UnitScoreShare,
            QuestionCount = Row.PersonCount,
        };
}
