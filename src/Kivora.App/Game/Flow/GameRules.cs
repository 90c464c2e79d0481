namespace Kivora.App.Game;

/// <summary>The numbers of a level that the framework acts on: what ends the game, and what an answer is worth.</summary>
public sealed record GameRules
{
    public const int NoClock = -1;

    /// <summary>Chooses the HUD's bar.</summary>
    public required GameType Type { get; init; }

    /// <summary>The right answers that earn <see cref="FullScore"/>.</summary>
    public required int OptimumQuestionCount { get; init; }

    /// <summary>The turn cells, or the steps of the progress bar; as many as the optimum unless set.</summary>
    public int QuestionCount
    {
        get => field > 0 ? field : OptimumQuestionCount;
        init;
    }

    /// <summary>The seconds on the clock.</summary>
    public int Time { get; init; } = NoClock;

    /// <summary>
    /// The seconds that the end record shares among the answers for their average time; the clock's unless set. Some
    /// games report a time that their clock does not run (none at all, or one without a clock).
    /// </summary>
    public int ReportedTime
    {
        get => reportedTime ?? Time;
        init => reportedTime = value;
    }

    private readonly int? reportedTime;

    /// <summary>The full score of a game that sets none.</summary>
    public const float CommonFullScore = 100;

    public float FullScore { get; init; } = CommonFullScore;

    /// <summary>The hearts that the HUD shows; losing the last one ends the game.</summary>
    public int Hearts { get; init; }

    /// <summary>The right answers in a row that fill the template's combo bar.</summary>
    public int ComboMax { get; init; }

    /// <summary>
    /// The seconds that a child needs at the least from one scored answer to the next: a look and a tap, five a second.
    /// A game whose board lets answers come faster, or whose clock can stand longer than its seconds, states its own
    /// <see cref="GreatestScore"/>.
    /// </summary>
    public const float QuickestAnswer = 0.2f;

    /// <summary>
    /// The fewest seconds of the clock from one scored answer to the next that the game's own pace allows, such as its
    /// wait before the next board while the clock runs on; <see cref="QuickestAnswer"/> unless set.
    /// </summary>
    public float FastestAnswer { get; init; } = QuickestAnswer;

    /// <summary>The right answers that one question can score at the most, where each of its pieces scores by itself.</summary>
    public int AnswersPerQuestion { get; init; } = 1;

    /// <summary>What the rules pay beside the answers at the most, such as a bonus paid out at the end.</summary>
    public float Bonus { get; init; }

    /// <summary>
    /// The most that the level can score, which the service takes as the bound of a real play: the unit score for each
    /// answer that the questions, or the clock at one answer in <see cref="FastestAnswer"/>, allow, and the bonus.
    /// A game that scores otherwise states its own.
    /// </summary>
    public float GreatestScore
    {
        get => greatestScore ?? FullScore / OptimumQuestionCount * MostAnswers + Bonus;
        init => greatestScore = value;
    }

    private readonly float? greatestScore;

    private int MostAnswers =>
        Math.Max(QuestionCount * AnswersPerQuestion, Time == NoClock ? 0 : (int)MathF.Ceiling(Time / FastestAnswer));
}
