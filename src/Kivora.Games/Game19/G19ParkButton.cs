namespace Kivora.Games.Game19;

/// <summary>A free parking box, marked with a number or a letter, into which a tap sends the waiting car.</summary>
public sealed class G19ParkButton : Component
{
    public SlabButton box { get; internal set; } = null!;
    public Text numberText { get; internal set; } = null!;
    public Text letterText { get; internal set; } = null!;

    public Action<G19ParkButton>? OnClickHandler { get; set; }

    /// <summary>The number or letter on the box.</summary>
    public string value { get; private set; } = "";

    /// <summary>Whether the box is free and takes a tap.</summary>
    public bool isEnabled { get; private set; }

    /// <summary>Marks the box with a number or a letter, each in its own colour, and frees it.</summary>
    public void SetData(string text)
    {
        Reset();
        var isNumber = int.TryParse(text, out _);
        numberText.Node.Active = isNumber;
        letterText.Node.Active = !isNumber;
        numberText.Value = letterText.Value = value = text;
        box.Tone = isNumber ? Palette.Choice : Palette.Accent;
        box.Interactable = isEnabled = true;
    }

    public void Reset()
    {
        isEnabled = false;
        numberText.Node.Active = letterText.Node.Active = false;
    }

    /// <summary>The box has its car, and takes no more taps.</summary>
    public void Fill() => box.Interactable = isEnabled = false;

    public void OnClick()
    {
        if (isEnabled)
            OnClickHandler?.Invoke(this);
    }
}
