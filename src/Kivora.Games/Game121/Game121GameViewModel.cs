namespace Kivora.Games.Game121;

/// <summary>The units of length that the bar and the questions use; each one's name is the text shown.</summary>
public enum G121UnitType
{
    m = 1,
    cm = 2,
    mm = 3,
}

/// <summary>An asked length, in the question's unit and in the bar's.</summary>
/// <param name="questionValue">The length as asked, in <paramref name="UnitType"/>.</param>
/// <param name="barValue">The same length in the bar's unit.</param>
/// <param name="UnitType">The question's unit.</param>
public sealed record G121UnitValue(float questionValue, float barValue, G121UnitType UnitType)
{
    /// <summary>Two questions ask the same when they ask the same number in the same unit.</summary>
    public bool Equals(G121UnitValue? other) =>
        other is not null && questionValue == other.questionValue && UnitType == other.UnitType;

    public override int GetHashCode() => HashCode.Combine(questionValue, UnitType);
}

/// <summary>A level of the filling bar.</summary>
/// <param name="OptimumQuestionCount">The stops that earn the full score.</param>
/// <param name="BarFillingTime">The seconds in which the bar fills, and in which it empties again.</param>
/// <param name="BarUnit">The unit of the ruler.</param>
/// <param name="BarMaxValue">The length at the top of the ruler.</param>
/// <param name="QuestionScoreRange">How far from the asked length, in the ruler's unit, a stop still counts.</param>
/// <param name="QuestionUnit">The unit of the asked lengths.</param>
/// <param name="QuestionMaxValue">The longest asked length.</param>
/// <param name="QuestionFactor">What every asked length is a multiple of.</param>
public sealed record G121Level(
    int OptimumQuestionCount,
    int BarFillingTime,
    G121UnitType BarUnit,
    int BarMaxValue,
    float QuestionScoreRange,
    G121UnitType QuestionUnit,
    int QuestionMaxValue,
    int QuestionFactor
);

/// <summary>The levels of the filling bar, and the length asked now.</summary>
public sealed class Game121GameViewModel : BaseGameViewModel<G121Level>
{
    public const int GameSeconds = 90;

    /// <summary>The seconds for which a stop's result stands before the next length comes.</summary>
    public const float ResultSeconds = 1.5f;

    /// <summary>The seconds from a new length to the bar's run, before which no stop is taken.</summary>
    public const float BeforeBar = 2;

    /// <summary>The length asked now.</summary>
    public G121UnitValue currentQuestion { get; set; } = new(0, 0, G121UnitType.m);

    protected override IReadOnlyList<G121Level> Levels =>
        [
            new(4, 7, G121UnitType.m, 10, 2, G121UnitType.m, 10, 1),
            new(4, 6, G121UnitType.m, 100, 10, G121UnitType.m, 100, 10),
            new(5, 7, G121UnitType.cm, 100, 5, G121UnitType.cm, 100, 10),
            new(5, 6, G121UnitType.cm, 100, 5, G121UnitType.cm, 100, 5),
            new(6, 6, G121UnitType.cm, 1000, 50, G121UnitType.m, 10, 1),
            new(6, 5, G121UnitType.mm, 100, 5, G121UnitType.mm, 100, 1),
            new(6, 5, G121UnitType.mm, 100, 5, G121UnitType.cm, 10, 1),
            new(7, 5, G121UnitType.m, 1, 0.1f, G121UnitType.cm, 100, 10),
            new(7, 5, G121UnitType.m, 1, 0.05f, G121UnitType.cm, 100, 1),
            new(7, 4, G121UnitType.cm, 100, 5, G121UnitType.mm, 1000, 50),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            FastestAnswer = ResultSeconds + BeforeBar,
        };
}
