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

    public float FullScore { get; init; } = 100;

    /// <summary>The hearts that the HUD shows; losing the last one ends the game.</summary>
    public int Hearts { get; init; }

    /// <summary>The right answers in a row that fill the template's combo bar.</summary>
    public int ComboMax { get; init; }
}
