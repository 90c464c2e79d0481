namespace Kivora.App.Game;

/// <summary>The card that says what to do: spoken in the middle of the screen, and then kept at the top.</summary>
public sealed class InstructionLine : Component
{
    private const float TravelSeconds = 1;
    private const float SwapSeconds = 0.5f;
    private const float ShortHold = 0.1f;
    private const float LongHold = 3;

    /// <summary>The card's room above and below its lines.</summary>
    private const float Padding = 26;

    private float restingHeight;
    private float lowestHeight;
    private string coming = "";
    private Tween swap;

    public Text Label { get; internal set; } = null!;

    /// <summary>
    /// Shrinks away, and grows back with another text after a gap; for no text at all it stays away. It overtakes a
    /// change that is under way, and leaves the card alone when the text is the one that it shows or is about to show.
    /// </summary>
    public void Change(string text, float gap)
    {
        if (text == coming)
            return;
        coming = text;
        swap.Cancel();
        swap = this.ScaleTo(0, SwapSeconds)
            .Then(() =>
            {
                if (text.Length > 0)
                    swap = this.ScaleTo(1, SwapSeconds).Delay(gap).OnStart(() => Show(text));
            });
    }

    /// <summary>One line of smaller type reads better than a word left alone on a second, so it wraps only if it must.</summary>
    /// <summary>The card grows with its lines, so that three of them keep the child's size.</summary>
    internal void Show(string text)
    {
        coming = text;
        Label.Value = text;
        Label.Wraps = false;
        Label.Wraps = Label.Overflows;
        Node.Height = Math.Max(lowestHeight, Label.TextRect.Height + 2 * Padding);
    }

    internal void Introduce(SpokenInstruction spoken)
    {
        var aboveTheMiddle = World.ScreenSize.Y / 20;
        TravelTo(aboveTheMiddle)
            .Then(() =>
            {
                KRSoundManager.instance.PlayVoiceInstructionSound(spoken.Clip);
                TravelTo(restingHeight).Delay(spoken.Seconds + (spoken.IsLong ? ShortHold : LongHold));
            });
    }

    protected override void OnCreate()
    {
        restingHeight = Node.AnchoredPosition.Y;
        lowestHeight = Node.Height;
        Node.AnchoredPosition = ScreenAnimationSide.Down.Offset;
    }

    private Tween TravelTo(float y) => this.MoveAnchoredYTo(y, TravelSeconds).Ease(Ease.InOutExpo);
}
