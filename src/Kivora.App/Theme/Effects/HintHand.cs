namespace Kivora.App.Theme;

/// <summary>A hand that shows, over and over, where to tap or how to drag. It takes no hits.</summary>
public sealed class HintHand : Component
{
    private const float PressSeconds = 0.45f;
    private static readonly Vector2 Fingertip = new(0.37f, 0.92f);

    private Node hand = null!;
    private Node ripple = null!;

    /// <summary>A hidden hand; add it above the board.</summary>
    public static HintHand Create()
    {
        var hint = Ui.Node("HintHand").Inactive().Attach<HintHand>();
        hint.ripple = hint.Node.Add(Ui.Disc(Color.White, 170)).Node;
        hint.hand = hint.Node.Add(Ui.Icon("theme/hand", 210).Pivoted(Fingertip).Turned(20)).Node;
        return hint;
    }

    /// <summary>Taps at a place on the screen.</summary>
    public void ShowTap(Vector2 position)
    {
        Appear(position);
        hand.ScaleTo(0.85f, PressSeconds).Ease(Ease.InOutSine).PingPong();
        ripple.ScaleTo(1, 2 * PressSeconds).From(0.2f).Delay(PressSeconds).Ease(Ease.OutQuad).Loop();
        ripple.FadeTo(0, 2 * PressSeconds).From(0.7f).Delay(PressSeconds).Loop();
    }

    /// <summary>
    /// Drags from one place on the screen to another. The drag is held in the parent's frame, so that the hand goes
    /// along, as a tapping hand does, when what it stands on moves away.
    /// </summary>
    public void ShowDrag(Vector2 from, Vector2 to, float seconds = 1.4f)
    {
        Appear(to);
        var end = Node.LocalPosition;
        Node.Position = from;
        Node.MoveLocalTo(end, seconds).Ease(Ease.InOutCubic).Loop();
    }

    /// <summary>Drags once from one place on the screen to another and stays there, as a demonstration does.</summary>
    /// <returns>The move, which completes when the hand arrives.</returns>
    public Tween DragOnce(Vector2 from, Vector2 to, float seconds)
    {
        Appear(from);
        return Node.MoveTo(to, seconds).Ease(Ease.InOutCubic);
    }

    public void Hide()
    {
        Node.CancelTweens(withChildren: true);
        Node.Active = false;
    }

    private void Appear(Vector2 position)
    {
        Hide();
        Node.Active = true;
        Node.Position = position;
        hand.Scale = Vector2.One;
        ripple.Alpha = 0;
        Node.FadeTo(1, 0.25f).From(0);
    }
}
