namespace Kivora.App.Game;

/// <summary>The card that says what to do: spoken in the middle of the screen, and then kept at the top.</summary>
public sealed class InstructionLine : Component
{
    private const float TravelSeconds = 1;
    private const float SwapSeconds = 0.5f;
    private const float ShortHold = 0.1f;
    private const float LongHold = 3;

    private float restingHeight;
    private Tween swap;

    public Text Label { get; internal set; } = null!;

    /// <summary>Shrinks away, and grows back with another text after a gap. It overtakes a change that is under way.</summary>
    public void Change(string text, float gap)
    {
        swap.Cancel();
        swap = this.ScaleTo(0, SwapSeconds)
            .Then(() => swap = this.ScaleTo(1, SwapSeconds).Delay(gap).OnStart(() => Show(text)));
    }

    /// <summary>One line of smaller type reads better than a word left alone on a second, so it wraps only if it must.</summary>
    internal void Show(string text)
    {
        Label.Value = text;
        Label.Wraps = false;
        Label.Wraps = Label.Overflows;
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
        Node.AnchoredPosition = ScreenAnimationSide.Down.Offset;
    }

    private Tween TravelTo(float y) => this.MoveAnchoredYTo(y, TravelSeconds).Ease(Ease.InOutExpo);
}
