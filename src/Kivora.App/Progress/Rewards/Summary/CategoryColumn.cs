namespace Kivora.App.Progress;

/// <summary>One skill's bar in the daily summary: its whole score, with today's gain as a lighter top.</summary>
public sealed class CategoryColumn : Component
{
    public const float GrowingSeconds = 2.5f;
    internal const float ShortestBar = 40;
    internal const float ShortestExtra = 30;

    public GameCategory Category { get; internal init; }

    internal Node Bar { get; set; } = null!;
    internal Node Extra { get; set; } = null!;
    internal Text GainText { get; set; } = null!;

    /// <summary>Its line in the key below the chart.</summary>
    internal Node Legend { get; set; } = null!;

    internal bool IsShown
    {
        set => Node.Active = Legend.Active = value;
    }

    internal void Grow(CategoryBarModel model)
    {
        Bar.HeightTo(ShortestBar + model.innerVal, GrowingSeconds).Ease(Ease.OutBack);
        Extra.HeightTo(ShortestExtra + model.extraVal, GrowingSeconds).Ease(Ease.OutBack);
        GainText.CountUp(model.gainVal, GrowingSeconds, prefix: "+");
    }
}
