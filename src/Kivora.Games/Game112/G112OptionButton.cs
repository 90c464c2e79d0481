namespace Kivora.Games.Game112;

/// <summary>
/// A place for a bubble on the board. While it holds one, the bubble shows its fraction as drawn and takes taps; its
/// pop plays beside it, outside the bubble, which fades away as it pops.
/// </summary>
public sealed class G112OptionButton : Component
{
    private const float FadeInSeconds = 0.2f;
    private const float ShakeDegrees = 10;
    private const float ShakeSeconds = 0.1f;
    private const int ShakeRoundTrips = 2;

    /// <summary>The pop that plays where the bubble was.</summary>
    public G112BlastAnim blast { get; internal set; } = null!;

    public Text numerator { get; internal set; } = null!;
    public Text denumerator { get; internal set; } = null!;

    /// <summary>The bubble itself, with its fraction: it fades, takes taps and shakes as one.</summary>
    public Node cg { get; internal set; } = null!;

    /// <summary>What a tap on the bubble does, given the bubble and its place in value order.</summary>
    public Action<G112OptionButton, int>? OnClickHandler { get; set; }

    /// <summary>The bubble's place in value order, from 0 for the smallest; -1 while the place is empty.</summary>
    public int index { get; private set; } = -1;

    public bool isEnabled { get; private set; }

    /// <summary>Empties the place: no bubble, no pop, no taps.</summary>
    public void DisableButton()
    {
        blast.ResetAnim();
        cg.CancelTweens();
        cg.Angle = 0;
        cg.Alpha = 0;
        cg.Interactable = false;
        cg.BlocksHits = false;
        OnClickHandler = null;
        isEnabled = false;
        index = -1;
    }

    /// <summary>Fades in a bubble that shows the fraction as it is given, unreduced, at that place in value order.</summary>
    public void SetData(int index, int numerator, int denominator)
    {
        this.index = index;
        cg.FadeTo(1, FadeInSeconds);
        isEnabled = true;
        cg.Interactable = true;
        cg.BlocksHits = true;
        this.numerator.Value = $"{numerator}";
        denumerator.Value = $"{denominator}";
    }

    /// <summary>The bubble pops: it is gone at once, and its pieces burst outwards.</summary>
    public void SetAsCorrect()
    {
        DisableButton();
        blast.PlayAnim();
    }

    /// <summary>The bubble shakes and stays in play.</summary>
    public void SetAsWrong()
    {
        cg.CancelTweens();
        cg.Angle = 0;
        cg.RotateTo(ShakeDegrees, ShakeSeconds).PingPong(ShakeRoundTrips);
    }

    public void HandleClick()
    {
        if (isEnabled && OnClickHandler is { } handler)
            handler(this, index);
    }
}
