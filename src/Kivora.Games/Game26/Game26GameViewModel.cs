namespace Kivora.Games.Game26;

/// <summary>A level of left or right hand.</summary>
/// <param name="OptimumQuestionCount">The right answers that make a full score.</param>
/// <param name="QuestionType">1: tap the button of the hand shown; 2: tap the other one.</param>
/// <param name="ResponseTime">The seconds that the child has for each picture after the first.</param>
public sealed record G26Level(int OptimumQuestionCount, int QuestionType, float ResponseTime);

/// <summary>The levels of left or right hand, and the picture on show.</summary>
public sealed class Game26GameViewModel : BaseGameViewModel<G26Level>
{
    /// <summary>The button of the right hand; the left hand's is <see cref="LeftHand"/>.</summary>
    public const int RightHand = 1;

    public const int LeftHand = 2;

    /// <summary>The pictures of one bundle; bundle v holds the numbers (v - 1) x 50 + 1 to v x 50.</summary>
    public const int TotalImageCount = 50;

    /// <summary>The pictures of a game.</summary>
    public const int QuestionCount = 10;

    /// <summary>The bundle that holds the pictures, from 1 to 6: the number after the last "_" of its name.</summary>
    public int bundleID { get; private set; } = 1;

    /// <summary>The number, from 1 to 300, of the picture on show.</summary>
    public int currenQuestionImage { get; set; }

    /// <summary>The button that answers the picture on show, the level's rule already applied.</summary>
    public int currentAnswer { get; set; }

    /// <summary>The hand of each picture, by number from 1: <see cref="RightHand"/> or <see cref="LeftHand"/>.</summary>
    public IReadOnlyList<int> answers { get; private set; } = [];

    protected override IReadOnlyList<G26Level> Levels =>
        [
            new(4, 1, 10),
            new(5, 1, 10),
            new(6, 1, 10),
            new(7, 1, 10),
            new(8, 1, 5),
            new(9, 1, 5),
            new(9, 2, 5),
            new(10, 2, 5),
        ];

    /// <summary>Reads the answers and the bundle's number; the bundle names its variant last, as "game_26_0_3".</summary>
    public void ReadContent(string bundleName, IEnumerable<string> answerGroups)
    {
        answers =
        [
            .. answerGroups
                .SelectMany(group => group.Where(char.IsLetter))
                .Select(letter => letter == 'R' ? RightHand : LeftHand),
        ];
        if (
            !int.TryParse(bundleName[(bundleName.LastIndexOf('_') + 1)..], out var variant)
            || variant < 1
            || variant * TotalImageCount > answers.Count
        )
            throw new InvalidDataException($"The bundle \"{bundleName}\" holds no hand pictures of the answers.");
        bundleID = variant;
    }

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = QuestionCount,
        };
}
