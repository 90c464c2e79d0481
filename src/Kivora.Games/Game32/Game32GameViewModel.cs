namespace Kivora.Games.Game32;

/// <summary>The kinds of comparison that a level asks.</summary>
public enum G32Kind
{
    /// <summary>Two numbers from 0 to below the maximum: 14 ? 9.</summary>
    TwoNumbers,

    /// <summary>A number near a sum against the sum: 12 ? (5 + 6).</summary>
    NumberAgainstSum,

    /// <summary>Two sums of numbers from 1: (4 + 9) ? (7 + 3).</summary>
    SumAgainstSum,

    /// <summary>Two differences or two sums, by a coin: (23 − 4) ? (31 − 17).</summary>
    DifferencesOrSums,
}

/// <summary>A level of the plane comparison. The numbers run from the minimum up to just below the maximum.</summary>
/// <param name="OptimumQuestionCount">The right answers that make the full score.</param>
/// <param name="TotalTime">The seconds of play.</param>
/// <param name="MinValue">The least number drawn; for a difference, the bound of what is taken away.</param>
/// <param name="MaxValue">The bound, itself left out, of the numbers drawn.</param>
/// <param name="Kind">The kind of comparison.</param>
public sealed record G32Level(int OptimumQuestionCount, int TotalTime, int MinValue, int MaxValue, G32Kind Kind);

/// <summary>The levels of the plane comparison.</summary>
public sealed class Game32GameViewModel : BaseGameViewModel<G32Level>
{
    protected override IReadOnlyList<G32Level> Levels =>
        [
            new(OptimumQuestionCount: 8, TotalTime: 30, MinValue: 0, MaxValue: 20, G32Kind.TwoNumbers),
            new(OptimumQuestionCount: 9, TotalTime: 30, MinValue: 0, MaxValue: 100, G32Kind.TwoNumbers),
            new(OptimumQuestionCount: 16, TotalTime: 45, MinValue: 1, MaxValue: 9, G32Kind.NumberAgainstSum),
            new(OptimumQuestionCount: 18, TotalTime: 45, MinValue: 1, MaxValue: 20, G32Kind.NumberAgainstSum),
            new(OptimumQuestionCount: 20, TotalTime: 45, MinValue: 20, MaxValue: 50, G32Kind.NumberAgainstSum),
            new(OptimumQuestionCount: 22, TotalTime: 45, MinValue: 1, MaxValue: 20, G32Kind.SumAgainstSum),
            new(OptimumQuestionCount: 24, TotalTime: 45, MinValue: 1, MaxValue: 20, G32Kind.DifferencesOrSums),
            new(OptimumQuestionCount: 26, TotalTime: 45, MinValue: 20, MaxValue: 50, G32Kind.SumAgainstSum),
            new(OptimumQuestionCount: 28, TotalTime: 45, MinValue: 20, MaxValue: 50, G32Kind.DifferencesOrSums),
            new(OptimumQuestionCount: 30, TotalTime: 45, MinValue: 50, MaxValue: 100, G32Kind.DifferencesOrSums),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Row.TotalTime,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
