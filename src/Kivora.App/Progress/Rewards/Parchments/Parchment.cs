/*
 * Shows one day's scroll, either dimmed or glowing, and reports taps on it. Create takes the nodes
 * from ParchmentTemplates and sets the day, the flag and the callback; OnStart then picks the look
 * from isDisabled. The running tweens are kept in a list, so that StopAnimations can end them and
 * StartAnimations can begin afresh.
 */
namespace Kivora.App.Progress;

/// <summary>A day's scroll beside the path. It glows once the child has come to that day, and then opens at a tap.</summary>
public sealed class Parchment : Component
{
    private const float DisabledAlpha = 0.4f;

    private readonly List<Tween> animations = [];

    /// <summary>The day, from 1.</summary>
    public int parchmentId { get; set; }

    /// <summary>
    /// Read at start for the look and at each tap. Changing it later affects taps at once, but the
    /// look only changes when StartAnimations is called.
    /// </summary>
    public bool isDisabled { get; set; }
    public Action<int>? DidClickOnParchment { get; set; }

    internal Node Scroll { get; set; } = null!;
    internal Node Glow { get; set; } = null!;
    internal Node Light { get; set; } = null!;

    public static Parchment Create(int day, bool isDisabled, Action<int>? onTap)
    {
        var parchment = ParchmentTemplates.Parchment().Get<Parchment>();
        (parchment.parchmentId, parchment.isDisabled, parchment.DidClickOnParchment) = (day, isDisabled, onTap);
        return parchment;
    }

    public void StartAnimations()
    {
        // Stopping first keeps a repeated call from stacking loops, and brings the scales back to
        // 1 for the new ones to start from.
        StopAnimations();
        (Light.Active, Scroll.Alpha, Glow.Alpha) = (true, 1, 1);
        animations.Add(Light.RotateBy(-360, RewardArt.SecondsATurn).Loop().Stepped(Idle.StepsASecond));
        animations.Add(Glow.FadeTo(0.5f, 1).PingPong().Stepped(Idle.StepsASecond));
        animations.Add(Scroll.ScaleTo(1.1f, 0.75f).Ease(Ease.Spring).PingPong().Stepped(Idle.StepsASecond));
        animations.Add(Glow.ScaleTo(1.1f, 0.75f).Ease(Ease.Spring).PingPong().Stepped(Idle.StepsASecond));
    }

    public void StopAnimations()
    {
        animations.CancelAll();
        // Only the scales are restored. The glow's alpha and the light's angle stay where the
        // tweens left them.
        Scroll.Scale = Glow.Scale = Vector2.One;
    }

    public void SelectParchment()
    {
        if (!isDisabled)
            DidClickOnParchment?.Invoke(parchmentId);
    }

    protected override void OnStart()
    {
        if (isDisabled)
            (Light.Active, Scroll.Alpha, Glow.Alpha) = (false, DisabledAlpha, DisabledAlpha);
        else
            StartAnimations();
    }
}
