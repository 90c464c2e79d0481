/*
 * Shows one number and passes taps to OnClickHandler from SetData, which arms the box, until Drop,
 * which disarms it and shrinks it away.
 */
namespace Kivora.Games.Game36;

/// <summary>A coloured number box of the column, which the child drops with a tap.</summary>
public sealed class G36Button : Component
{
    public const float Width = 380;
    public const float Height = 210;
    public const int Colours = 5;

    private const float DropSeconds = 0.25f;

    private bool isEnabled;

    public Image img { get; internal set; } = null!;
    public Text numberText { get; internal set; } = null!;

    public Action<G36Button>? OnClickHandler { get; set; }

    public int number { get; private set; }

    public void SetPosition(float x, float y) => Node.AnchoredPosition = new Vector2(x, y);

    public void SetData(int value)
    {
        number = value;
        numberText.Value = $"{value}";
        isEnabled = true;
    }

    /// <summary>
    /// Counts from 0 while the pictures count from 1: index 4 shows box-5, the last.
    /// </summary>
    public void SetColor(int index) => img.Sprite = GameAssets.Sprite($"box-{index + 1}");

    public void OnClick()
    {
        if (isEnabled)
            OnClickHandler?.Invoke(this);
    }

    public void Drop()
    {
        // Cleared before the shrinking starts, so a second tap while the box still shows does
        // nothing.
        isEnabled = false;
        this.ScaleTo(0, DropSeconds).Ease(Ease.InBack).Then(Node.Destroy);
    }
}
