namespace Kivora.Games.Game15;

/// <summary>A button with one of the counts of birds.</summary>
public sealed class G15Button : Component
{
    private const float BadgeShare = 0.45f;
    private const float BadgeSeconds = 0.9f;

    public SlabButton box { get; internal set; } = null!;
    public Text labelText { get; internal set; } = null!;

    /// <summary>The count that it offers.</summary>
    public int number { get; private set; }

    public Action<G15Button>? OnClicked { get; set; }

    public void SetData(int count)
    {
        number = count;
        labelText.Value = $"{count}";
    }

    public void Reset()
    {
        box.Tone = Palette.Choice;
        labelText.Value = "";
    }

    /// <summary>The tapped button of the right count turns green, with a tick.</summary>
    public void SetAsCorrect()
    {
        box.Tone = Palette.Go;
        Feedback.Verdict(this, isRight: true, BadgeSeconds, size: Node.Width * BadgeShare, offset: Corner);
    }

    /// <summary>The button of the right count turns red after a wrong tap, at once; the tapped one stays as it is.</summary>
    public void SetAsMissed() => box.Tone = Palette.Stop;

    public void ButtonClicked() => OnClicked?.Invoke(this);

    private Vector2 Corner => new(Node.Width / 2 - 20, Node.Height / 2 - 20);
}
