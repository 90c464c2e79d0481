namespace Kivora.Games.Game15;

/// <summary>A button with one of the counts of birds.</summary>
public sealed class G15Button : Component
{
    private const float BadgeShare = 0.45f;
    private const float BadgeSeconds = 0.9f;

    // A verdict's badge takes this long to shrink away once its time is up.
    private const float BadgeLeaves = 0.2f;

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

    /// <summary>
    /// The cross where a button was tapped with a wrong count. It stands on a spot of its own, so that it is seen while
    /// the buttons shrink away.
    /// </summary>
    public void SetAsWrong()
    {
        var spot = Node.Parent!.Add(Ui.Node("WrongSpot"));
        (spot.Position, spot.Size) = (Node.Position, Node.Size);
        Feedback.Verdict(spot, isRight: false, BadgeSeconds, size: Node.Width * BadgeShare, offset: Corner);
        spot.After(BadgeSeconds + BadgeLeaves, spot.Destroy);
    }

    /// <summary>The button of the right count turns red after a wrong tap, at once.</summary>
    public void SetAsMissed() => box.Tone = Palette.Stop;

    public void ButtonClicked() => OnClicked?.Invoke(this);

    private Vector2 Corner => new(Node.Width / 2 - 20, Node.Height / 2 - 20);
}
