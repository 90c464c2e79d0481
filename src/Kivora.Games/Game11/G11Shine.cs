/*
 * Plays a sparkle over a button. Shine starts all the tweens in one call, and their delays and
 * lengths alone set the timing. Streaks go into the pane and stars onto the component's own node,
 * sized from the widths at that moment, so the pane must be set first.
 */
namespace Kivora.Games.Game11;

/// <summary>The sparkle on the odd picture: four stars spin up at its corners while two streaks of light cross it.</summary>
public sealed class G11Shine : Component
{
    private const float StarGrowSeconds = 0.467f;
    private const float StreakSeconds = 0.607f;
    private const float StreakGap = 0.364f;
    private const float StreakFadeSeconds = 0.2f;

    private static readonly Star[] Stars =
    [
        new(Corner: new(-1, -1), Share: 1f / 4, TurnSeconds: 1.667f),
        new(Corner: new(1, 1), Share: 1f / 6, TurnSeconds: 1.333f),
        new(Corner: new(-1, 1), Share: 1f / 8, TurnSeconds: 2),
        new(Corner: new(1, -1), Share: 1f / 4, TurnSeconds: 0.8f),
    ];

    /// <summary>The part of the button over which the streaks show.</summary>
    public Node pane { get; internal set; } = null!;

    public void Shine()
    {
        SendStreak(delay: 0);
        // The second streak sets off while the first still has about 0.24 s to travel.
        SendStreak(delay: StreakGap);
        foreach (var star in Stars)
            SpinUp(star);
    }

    private void SendStreak(float delay)
    {
        var streak = pane.Add(GameAssets.Icon("streak", pane.Width * 2).At(-pane.Width, 0)).Node;
        streak
            .MoveAnchoredXTo(pane.Width / 2, StreakSeconds)
            .Delay(delay)
            .Then(() => streak.FadeTo(0, StreakFadeSeconds));
    }

    private void SpinUp(Star star)
    {
        var size = Node.Width * star.Share;
        // Taking off the star's size keeps it from sticking out sideways: at width 200 and share
        // 1/4 the star is 50 wide and its centre 75 from the middle, so it reaches exactly 100.
        var place = star.Corner * (Node.Width - size) / 2;
        var image = Node.Add(Ui.Icon("theme/star", size).At(place).Scaled(0));
        image.RotateBy(-360, star.TurnSeconds).Ease(Ease.InOutBack).Loop(times: 2);
        image.ScaleTo(1, StarGrowSeconds);
    }

    private sealed record Star(Vector2 Corner, float Share, float TurnSeconds);
}
