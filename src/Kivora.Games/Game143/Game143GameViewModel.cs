namespace Kivora.Games.Game143;

/// <summary>A level of the balloon shooting.</summary>
/// <param name="QuestionCount">The balloons of the target colour, one in each group.</param>
/// <param name="TotalBalloonCount">All the balloons that rise.</param>
/// <param name="BonusDecreaseAmount">The wrong shots that empty the coin bonus.</param>
/// <param name="DiffMovement">The seconds between two balloons.</param>
/// <param name="BalloonSpeed">The seconds that a balloon takes to rise.</param>
/// <param name="ArrowSpeed">The arrow's speed, in steps of <see cref="Game143GameViewModel.ArrowSpeedUnit"/>.</param>
public sealed record G143Level(
    int QuestionCount,
    int TotalBalloonCount,
    int BonusDecreaseAmount,
    float DiffMovement,
    float BalloonSpeed,
    float ArrowSpeed
);

/// <summary>The levels of the balloon shooting, and the colours of its balloons.</summary>
public sealed class Game143GameViewModel : BaseGameViewModel<G143Level>
{
    public const int COLORCOUNT = 12;
    public const float TOTALBONUS = 100;

    /// <summary>Units a second of the arrow for each step of a level's speed.</summary>
    public const float ArrowSpeedUnit = 400;

    /// <summary>The points that every target balloon burst earn together; the bonus comes on top.</summary>
    public const float TargetsScore = 90;

    /// <summary>The share of the target balloons that must be burst for the bonus.</summary>
    public const float BonusShare = 0.7f;

    /// <summary>The balloons' colours, by number from 1; 0 is never drawn.</summary>
    public static readonly string[] colorCodes =
    [
        "#FFFFFF",
        "#FF0000",
        "#66B821",
        "#FFCC00",
        "#4AA3BF",
        "#FF6600",
        "#7600FF",
        "#FF6699",
        "#00CC99",
        "#FFFF00",
        "#006600",
        "#993300",
        "#0066FF",
    ];

    /// <summary>The balloons that make one group, in which one is of the target colour.</summary>
    public int GroupSize => Row.TotalBalloonCount / Row.QuestionCount;

    /// <summary>How much a wrong shot takes off the coin bonus.</summary>
    public float BonusStep => TOTALBONUS / Row.BonusDecreaseAmount;

    /// <summary>The right hits that the bonus needs: the whole part of 70 per cent of the target balloons.</summary>
    public int BonusThreshold => (int)MathF.Floor(Row.QuestionCount * BonusShare);

    protected override IReadOnlyList<G143Level> Levels =>
        [
            new(10, 40, 5, 1, 6, 3),
            new(14, 42, 5, 1, 6, 3),
            new(16, 48, 6, 0.85f, 5, 3),
            new(18, 54, 6, 0.85f, 5, 3.5f),
            new(18, 54, 8, 0.75f, 4.5f, 3.5f),
            new(19, 57, 8, 0.75f, 4.5f, 4),
            new(20, 60, 8, 0.67f, 4, 4),
            new(22, 66, 10, 0.67f, 4, 4),
            new(24, 72, 10, 0.55f, 3.5f, 4.5f),
            new(25, 75, 10, 0.5f, 3, 4.5f),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Progressive,
            OptimumQuestionCount = Row.QuestionCount,
            FullScore = TargetsScore,
            Bonus = CoinBonusSettings.FullBonus,
        };
}
