namespace Kivora.Games.Game21;

/// <summary>A button with a colour word, which takes a tap once it has grown in.</summary>
public sealed class G21OptionButton : Component
{
    private const float GrownScale = 0.9f;
    public const float GrowSeconds = 0.4f;

    public SlabButton face { get; internal set; } = null!;
    public Action<G21OptionButton>? OnClickHandler { get; set; }

    /// <summary>The index of its word in the level's list.</summary>
    public int WordIndex { get; private set; }

    public string Word => face.Label!.Value;

    /// <summary>Whether it has grown in and not yet been tapped.</summary>
    public bool IsEnabled { get; private set; }

    public void SetData(int wordIndex, string word)
    {
        WordIndex = wordIndex;
        face.Label!.Value = word;
        Node.Scale = Vector2.Zero;
        Node.ScaleTo(GrownScale, GrowSeconds).Ease(Ease.OutBack).Then(() => IsEnabled = true);
    }

    /// <summary>
    /// How long a wrongly tapped button takes to leave with its cross: well within the next board's growth, so that
    /// it is gone before the new words can be read.
    /// </summary>
    public const float LeaveSeconds = 0.28f;

    /// <summary>Takes no more taps, shrinks and fades away, and is gone; what stands on it goes with it.</summary>
    public void Leave()
    {
        IsEnabled = false;
        OnClickHandler = null;
        Node.CancelTweens();
        Node.FadeTo(0, LeaveSeconds).Ease(Ease.InQuad);
        Node.ScaleTo(0, LeaveSeconds).Ease(Ease.InCubic).Then(Node.Destroy);
    }

    public void OnClick()
    {
        if (!IsEnabled || OnClickHandler is null)
            return;
        IsEnabled = false;
        OnClickHandler(this);
    }
}
