namespace Kivora.Games.Game142;

/// <summary>A level of the inflating fish.</summary>
/// <param name="QuestionCount">The fish of the game.</param>
/// <param name="ScreenFishCount">The fish on the board at once.</param>
/// <param name="Speed">The seconds that a fish takes to inflate fully.</param>
/// <param name="DiffStart">The seconds between the starts of two fish.</param>
/// <param name="CircleIndex">The ring variant: 1 has three bands, 0 two.</param>
/// <param name="CircleRandom">Whether each fish draws its variant, from 0 to <paramref name="CircleIndex"/>.</param>
public sealed record G142Level(
    int QuestionCount,
    int ScreenFishCount,
    float Speed,
    float DiffStart,
    int CircleIndex,
    bool CircleRandom
);

/// <summary>The levels of the inflating fish, and the sizes of the fish at which its bands begin and end.</summary>
public sealed class Game142GameViewModel : BaseGameViewModel<G142Level>
{
    /// <summary>The scale of a fish that waits.</summary>
    public const float STARTSIZE = 0.2f;

    public const float FIRSTREGION = 0.45f;
    public const float SECONDREGION = 0.67f;
    public const float THIRDREGION = 0.89f;

    /// <summary>The scale of a fully inflated fish, which then bursts.</summary>
    public const float FULLREGION = 1.1f;

    /// <summary>A fish tapped in the first band of the game's every fish earns this share of the full score.</summary>
    private const float FirstBandShare = 1 / 1.5f;

    protected override IReadOnlyList<G142Level> Levels =>
        [
            new(10, 1, 5, 0, 1, true),
            new(15, 2, 4, 2, 1, true),
            new(20, 2, 3, 1.5f, 1, true),
            new(25, 3, 3, 1.25f, 1, false),
            new(30, 3, 2.25f, 1, 1, false),
            new(35, 3, 2, 0.75f, 1, false),
            new(40, 4, 1.75f, 0.75f, 0, false),
            new(45, 4, 1.5f, 1, 0, false),
            new(50, 4, 1.25f, 0.5f, 0, false),
        ];

    /// <summary>
    /// How many times the unit score a tap at this size earns on a fish of this variant: 0 for a tap too early or too
    /// late, and more the later the band.
    /// </summary>
    public static int Factor(int variant, float size) =>
        (variant, size) switch
        {
            (_, <= FIRSTREGION) => 0,
            (1, <= SECONDREGION) => 1,
            (1, <= THIRDREGION) => 2,
            (1, <= FULLREGION) => 3,
            (_, <= THIRDREGION) => 1,
            (_, <= FULLREGION) => 2,
            _ => 0,
        };

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Progressive,
            OptimumQuestionCount = Row.QuestionCount,
            FullScore = 100 * FirstBandShare,
            // A fish tapped in its last band earns three unit scores.
            AnswersPerQuestion = 3,
        };
}
