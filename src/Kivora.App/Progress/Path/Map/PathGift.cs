namespace Kivora.App.Progress;

/// <summary>The present on the road at a day's end, which is ticked off once the day is done.</summary>
public sealed class PathGift : Component
{
    internal Image present { get; set; } = null!;
    internal Node glow { get; set; } = null!;
    internal Node tick { get; set; } = null!;

    public bool IsOpened => tick.Active;

    public void ShowOpened()
    {
        present.CancelTweens();
        present.Turned(0);
        (glow.Active, tick.Active) = (false, true);
    }

    protected override void OnCreate()
    {
        present.Swaying(degrees: 5, seconds: 0.9f);
        glow.Twinkling();
    }
}
