namespace Kivora.Games.Game135;

/// <summary>An answer button of the row, showing one shape. It dips under the finger and answers when let go.</summary>
public sealed class G135Button : Component
{
    private const float PressedScale = 0.9f;
    private const float PressSeconds = 0.1f;
    private const float FlashSeconds = 0.2f;

    public static readonly Color DefaultColor = Color.White;

    /// <summary>The name of the shape that it shows.</summary>
    public string _buttonName { get; private set; } = "";

    public bool isInteractable { get; set; } = true;

    /// <summary>Let go on the button while it takes presses: its shape's name, and itself.</summary>
    public event Action<string, G135Button>? ButtonClicked;

    internal Image face { get; set; } = null!;
    internal Image shape { get; set; } = null!;

    public void SetData(Sprite sprite, string name)
    {
        _buttonName = name;
        shape.Sprite = sprite;
        Node.Name = $"Button {name}";
    }

    /// <summary>Sets the button's side, with its shape drawn <paramref name="inset"/> within it on every side.</summary>
    public void Resize(float side, float inset)
    {
        Node.Size = new Vector2(side);
        shape.Node.Size = new Vector2(side - 2 * inset);
    }

    /// <summary>The face lights in the colour of the verdict and fades back.</summary>
    public void Flash(bool right)
    {
        var lit = right ? Palette.Go.Face : Palette.Stop.Face;
        face.ColorTo(lit, FlashSeconds).Ease(Ease.Linear).Then(() => face.ColorTo(DefaultColor, FlashSeconds));
    }

    internal void Down(PointerEvent _)
    {
        if (isInteractable)
            Node.ScaleTo(PressedScale, PressSeconds).Ease(Ease.Linear);
    }

    internal void Up(PointerEvent _)
    {
        if (!isInteractable)
            return;
        Node.ScaleTo(1, PressSeconds).Ease(Ease.Linear);
        ButtonClicked?.Invoke(_buttonName, this);
    }
}
