namespace Kivora.Games.Game17;

/// <summary>A button with one of the level's cube counts.</summary>
public sealed class G17Button : Component
{
    private const float BadgeShare = 0.45f;

    public SlabButton box { get; internal set; } = null!;
    public Text Txt { get; internal set; } = null!;

    /// <summary>The count that it offers.</summary>
    public int CubeCount { get; private set; }

    public Action<int>? OnClicked { get; set; }

    public void SetData(int count)
    {
        CubeCount = count;
        Txt.Value = $"{count}";
        Reset();
    }

    /// <summary>The tick on the button tapped with the right count.</summary>
    public void ShowRight()
    {
        box.Tone = Palette.Go;
        Feedback.Verdict(this, isRight: true, seconds: 0.9f, size: Node.Width * BadgeShare, offset: Corner);
    }

    /// <summary>The cross on a button tapped with a wrong count.</summary>
    public void ShowWrong() =>
        Feedback.Verdict(this, isRight: false, seconds: 0.9f, size: Node.Width * BadgeShare, offset: Corner);

    /// <summary>Points out the button of the right count after a wrong tap; it never looks like a wrong one.</summary>
    public void ShowMissed() => Feedback.Reveal(this);

    public void Reset() => box.Tone = Palette.Choice;

    public void BtnClicked() => OnClicked?.Invoke(CubeCount);

    private Vector2 Corner => new(Node.Width / 2 - 20, Node.Height / 2 - 20);
}
