namespace Kivora.Games.Shared;

/// <summary>
/// How an amount keyed into a display is judged: a tick on the display and the amount in the go colour; or a cross on
/// the key that handed it in, and then the right amount in the go colour in the display, ringed and pointed at. A game
/// whose rules give their own inks shows the amount in them instead, and after a wrong one the amount due at once.
/// </summary>
public static class KeyedAnswer
{
    private const float BadgeShare = 0.5f;
    private const float LargestBadge = 120;
    private const float KeyBadgeShare = 0.55f;

    public static void ShowRight(Text display, AnswerInks? inks = null)
    {
        display.Color = inks?.Right ?? Palette.Go.Face;
        var size = BadgeSize(display);
        // The badge sits inside the display's right end, clear of an amount in the middle.
        Feedback.Verdict(
            display,
            isRight: true,
            size: size,
            offset: new Vector2(display.Node.Size.X / 2 - size * 0.7f, 0)
        );
    }

    public static void ShowWrong(PadKey handedIn, Text? display, string right, AnswerInks? inks = null)
    {
        Feedback.Verdict(handedIn, isRight: false, size: handedIn.Node.Size.Y * KeyBadgeShare);
        if (display is null)
            return;
        if (inks is null)
        {
            Reveal(display, right);
            return;
        }
        display.Value = right;
        display.Color = inks.Missed;
    }

    /// <summary>The right amount in the go colour in the display, ringed and pointed at, as after a cross.</summary>
    public static void Reveal(Text display, string right)
    {
        Feedback.Reveal(display);
        display.After(
            Feedback.RevealDelay,
            () =>
            {
                display.Value = right;
                display.Color = Palette.Go.Face;
            }
        );
    }

    private static float BadgeSize(Text display) => Math.Min(LargestBadge, display.Node.Size.Y * BadgeShare);
}
