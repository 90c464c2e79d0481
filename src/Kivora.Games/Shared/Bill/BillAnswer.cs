namespace Kivora.Games.Shared;

/// <summary>The bill's answer: the box after "=", in which the typed total stands.</summary>
public sealed class BillAnswer : Component
{
    private const float BadgeSize = 90;

    // The tick sits on the box's upper right corner, above the total, however many digits the total has: a bill of
    // three things reaches the card's right end, and leaves no room beside the box.
    private const float BadgeOut = 15;
    private const float BadgeGap = 2;

    public Text userText { get; internal set; } = null!;

    /// <summary>Where the tick of a right total stands, from the box's middle.</summary>
    public Vector2 BadgePlace =>
        new(Node.Width / 2 - BadgeSize / 2 + BadgeOut, userText.Node.Height / 2 + BadgeSize / 2 + BadgeGap);

    public void CleanText() => userText.Value = "";

    /// <summary>The total turns the game's green, with a tick beside the box.</summary>
    public void ShowRight(AnswerInks inks)
    {
        userText.Color = inks.Right;
        Feedback.Verdict(this, isRight: true, size: BadgeSize, offset: BadgePlace);
    }
}
