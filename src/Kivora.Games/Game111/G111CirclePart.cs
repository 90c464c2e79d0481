namespace Kivora.Games.Game111;

/// <summary>
/// One slice of the wheel: a white face that takes the slice's colour, the white border it shares with its
/// neighbours, a light round its edge that blinks the verdict, and a question mark on the grey one.
/// </summary>
public sealed class G111CirclePart : Component
{
    private const float BlinkSeconds = 0.3f;
    private const int Blinks = 3;

    public Image Content { get; internal set; } = null!;
    public Image Border { get; internal set; } = null!;
    public Image Light { get; internal set; } = null!;
    public Node QuestionMark { get; internal set; } = null!;

    /// <summary>The slice's colour as the rules write it.</summary>
    public string colorCode { get; private set; } = "";

    /// <summary>Whether this is the slice to guess.</summary>
    public bool IsHidden => colorCode == Game111GameViewModel.GrayColor;

    /// <summary>Paints the slice; the grey one shows its question mark.</summary>
    public void SetColor(string color)
    {
        colorCode = color;
        Content.Color = Color.Parse(color);
        QuestionMark.Active = IsHidden;
    }

    // The wheel turns, but the question mark on it stays upright, so that it always reads as one.
    protected override void OnFrame()
    {
        if (QuestionMark.Active)
            QuestionMark.WorldAngle = 0;
    }

    /// <summary>
    /// Shows the hidden colour on the grey slice, blinks the light three times in the verdict's colour, and calls
    /// <paramref name="done"/> when the last blink has gone.
    /// </summary>
    /// <remarks>
    /// The wheel turns slowly while it blinks, so the light shows at the turn's rate, in the same frames, and the frames
    /// between draw nothing of the wheel. The light is switched off between blinks, since a clear picture still costs
    /// its drawing.
    /// </remarks>
    public Tween Blink(bool isRight, string rightColor, Action? done = null)
    {
        if (IsHidden)
        {
            Content.Color = Color.Parse(rightColor);
            QuestionMark.Active = false;
        }
        var verdict = (isRight ? Palette.Go : Palette.Stop).Face;
        Light.Color = verdict.WithAlpha(0);
        Light.Node.Active = true;
        return Light
            .ColorTo(verdict, BlinkSeconds)
            .PingPong(Blinks)
            .Stepped(Idle.StepsASecond)
            .Then(() =>
            {
                Light.Node.Active = false;
                done?.Invoke();
            });
    }
}
