namespace Kivora.Games.Game75;

/// <summary>A numbered box on the board, which the child taps to add its number to the sum and taps again to take it off.</summary>
public sealed class G75OptionItem : Component
{
    private const float PopSeconds = 0.2f;
    private const float SparkleSeconds = 0.5f;
    private const float ShakeDegrees = 20;
    private const float ShakeSeconds = 0.08f;
    private const int ShakeTimes = 6;
    private const float UnlightDelay = 1;

    public SlabButton box { get; internal set; } = null!;
    public G31AnimatedImage particles { get; internal set; } = null!;
    public Text numberText => box.Label!;

    /// <summary>The ring that shows a box as chosen, or as one of the answer.</summary>
    public Shape highlight { get; internal set; } = null!;

    public Action<int, G75OptionItem>? OnClicked { get; set; }
    public Action<int, G75OptionItem>? UndoClicked { get; set; }

    public bool _isSelected { get; private set; }
    public int _number { get; private set; }

    /// <summary>Whether a tap is taken: from the end of the pop-in until the question is decided.</summary>
    public bool _isEnabled { get; set; }

    private Tween _delayedCallId;

    public void SetData(int number)
    {
        SetAsNormal();
        _number = number;
        _isSelected = false;
        _isEnabled = false;
        numberText.Value = $"{number}";
        Node.ScaleTo(1, PopSeconds).From(0).Then(() => _isEnabled = true);
    }

    /// <summary>Back to a plain box: no shake, no light, no sparkle, upright.</summary>
    public void SetAsNormal()
    {
        Node.CancelTweens();
        _delayedCallId.Cancel();
        Node.Scale = Vector2.One;
        Node.Angle = 0;
        Light(null);
        particles.Node.Active = false;
    }

    public void OnClick()
    {
        if (!_isEnabled)
            return;
        _isSelected = !_isSelected;
        if (_isSelected)
        {
            Light(Palette.Choice);
            OnClicked?.Invoke(_number, this);
        }
        else
        {
            Light(null);
            UndoClicked?.Invoke(_number, this);
        }
    }

    public void SetAsWrong()
    {
        if (!_isSelected)
            return;
        Node.Shake(ShakeDegrees, ShakeSeconds, ShakeTimes);
        _delayedCallId = this.After(UnlightDelay, () => Light(null));
    }

    public void SetAsCorrectIfSelected()
    {
        if (_isSelected)
            Sparkle();
    }

    /// <summary>Lights a box of the answer that the child missed, in the colour of a right answer.</summary>
    public void SetAsCorrectForWrongs()
    {
        Light(Palette.Go);
        Sparkle();
    }

    private void Sparkle()
    {
        particles.SetFirstSprite();
        particles.StartAnimation(SparkleSeconds, hide: true);
    }

    /// <summary>Shows the box in a colour with its ring, or plain without one.</summary>
    private void Light(Tone? tone)
    {
        box.Tone = tone ?? Palette.Card;
        highlight.Node.Active = tone is not null;
        if (tone is { } lit)
            highlight.StrokeColor = lit.Face;
    }
}
