namespace Kivora.Games.Game111;

/// <summary>A button in one of the wheel's colours, which the child taps to fill the grey slice with it.</summary>
public sealed class G111Btn : Component
{
    public SlabButton Button { get; internal set; } = null!;

    /// <summary>The ring that shows the button was chosen, for a moment.</summary>
    public Node Clicked { get; internal set; } = null!;

    public string colorCode { get; private set; } = "";

    /// <summary>Hears the colour tapped and the button.</summary>
    public Action<string, G111Btn>? OnSelected { get; private set; }

    public void Init(string color, Action<string, G111Btn> onSelected)
    {
        colorCode = color;
        OnSelected = onSelected;
        Button.Tone = Tone.Of(Color.Parse(color));
        Reset();
    }

    public void Select() => Clicked.Active = true;

    public void Reset() => Clicked.Active = false;

    /// <summary>Bound to the button in the template.</summary>
    public void OnClicked() => OnSelected?.Invoke(colorCode, this);
}
