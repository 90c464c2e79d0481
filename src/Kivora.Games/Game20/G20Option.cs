namespace Kivora.Games.Game20;

/// <summary>A numbered box of the grid, with the picture of the object that it holds.</summary>
public sealed class G20Option : Component
{
    private const float PulseScale = 1.2f;
    private const float PulseUp = 0.1f;
    private const float PulseDown = 0.3f;
    private const float BadgeShare = 0.36f;

    public SlabButton box { get; internal set; } = null!;
    public Image Content { get; internal set; } = null!;
    public Text Text { get; internal set; } = null!;

    /// <summary>The box's place in the grid, from 0, row by row.</summary>
    public int index { get; private set; }

    /// <summary>The name of the picture that it shows.</summary>
    public string id { get; private set; } = "";

    public Action<int>? OnSelected { get; set; }

    public void SetData(int index, string id)
    {
        (this.index, this.id) = (index, id);
        Text.Value = $"{index + 1}";
        Content.Sprite = GameAssets.Sprite(id);
    }

    public void OnClicked() => OnSelected?.Invoke(index);

    /// <summary>The tick on the tapped box, and a pulse.</summary>
    public void SuccessAnim(Action onComplete)
    {
        Feedback.Verdict(this, isRight: true, size: Node.Width * BadgeShare, offset: Corner);
        box.Tone = Palette.Go with { Face = Palette.RightWell };
        Pulse(onComplete);
    }

    /// <summary>The cross on the tapped box, and a wobble, after which <paramref name="shaken"/> follows.</summary>
    public void ShowWrong(Action shaken)
    {
        Feedback.Verdict(this, isRight: false, size: Node.Width * BadgeShare, offset: Corner);
        this.Shake().Then(shaken);
    }

    /// <summary>
    /// Shows the right box that was missed, once the tapped one has shaken: it turns red with the same pulse as a right
    /// answer's, and then onComplete.
    /// </summary>
    public void FailRightAnim(Action onComplete)
    {
        box.Tone = Palette.Stop;
        Pulse(onComplete);
    }

    private Vector2 Corner => Node.Size * (1 - BadgeShare) / 2;

    private void Pulse(Action onComplete) =>
        this.ScaleTo(PulseScale, PulseUp).Then(() => this.ScaleTo(1, PulseDown).Ease(Ease.OutBack).Then(onComplete));
}
