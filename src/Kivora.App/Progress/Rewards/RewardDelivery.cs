/*
 * Builds a menu card that waits, switched off, to the right, and runs its one visit. Collect is a
 * routine that the calling screen has to step through to its end. The prize and its shine remain
 * the caller's nodes: they are hidden after the flight, not destroyed.
 */
namespace Kivora.App.Progress;

/// <summary>A piece of the menu that slides in from the right, takes a prize, wears a badge for it and leaves again.</summary>
public sealed class RewardDelivery : Component
{
    private const float SlideSeconds = 0.3f;
    private const float FlightSeconds = 0.5f;
    private const float LandingSeconds = 0.4f;
    private const float BadgeSeconds = 1;
    private const float RestingX = 350;
    private const float OutsideX = 760;
    private const float RowY = -700;

    private Node notificationCount = null!;

    internal static RewardDelivery Create(string picture)
    {
        var node = Ui.Card(240, 240).Named("MenuItem").At(OutsideX, RowY).Inactive().Node;
        var delivery = node.Attach<RewardDelivery>();
        node.Add(Ui.Icon(picture, 170).At(0, 8));
        delivery.notificationCount = node.Add(
            Ui.Disc(Palette.Stop.Face, 96).Named("Badge").At(100, 104).Inactive()
        ).Node;
        delivery.notificationCount.Add(Ui.Figure("1", 60, 80).Tinted(Color.White));
        return delivery;
    }

    /// <summary>Lets the prize be admired for a while, and then collects it together with its shine.</summary>
    internal IEnumerable<Wait> Collect(Node prize, Node shine, float after)
    {
        Node.Active = true;
        yield return Wait.Seconds(after);
        KRSoundFXManager.instance.PlayPuzzleMenuAppearSoundFX();
        yield return this.MoveAnchoredXTo(RestingX, SlideSeconds).Ease(Ease.OutBack).UntilOver();

        // Sound and bump come 0.4 s into a flight of 0.5 s, so the card seems to react just as the
        // prize arrives.
        this.After(LandingSeconds, KRSoundFXManager.instance.PlayPuzzleItemOnMenuSoundFX);
        this.ScaleTo(1.3f, 0.25f).Delay(LandingSeconds).Ease(Ease.OutBack).PingPong(1);
        // The card's position is read only now that it has slid in. Read earlier, it would send
        // the prize to the place outside.
        shine.MoveTo(Node.Position, FlightSeconds).Ease(Ease.InBack);
        shine.ScaleTo(0, FlightSeconds);
        prize.MoveTo(Node.Position, FlightSeconds).Ease(Ease.InBack);
        // Waiting for this one tween is enough, since the other flight tweens also last 0.5 s.
        yield return prize.ScaleTo(0.1f, FlightSeconds).Ease(Ease.InBack).UntilOver();

        (prize.Active, shine.Active, notificationCount.Active) = (false, false, true);
        Feedback.Sparkle(this);
        // The badge is shown for 1 s before the card leaves. With 2.5 s of admiring, the whole
        // visit takes about 4.6 s.
        yield return this.MoveAnchoredXTo(OutsideX, SlideSeconds).Delay(BadgeSeconds).Ease(Ease.InBack).UntilOver();
    }
}
