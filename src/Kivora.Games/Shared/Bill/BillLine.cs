namespace Kivora.Games.Shared;

/// <summary>A line of the bill: the thing, how much of it, and the sign that follows.</summary>
public sealed class BillLine : Component
{
    public Text quantityText { get; internal set; } = null!;
    public Image ElementImage { get; internal set; } = null!;
    public Text equationMark { get; internal set; } = null!;

    /// <summary>The fraction that shows a weight below 1 kg, hidden unless a bill needs it.</summary>
    public Node decimalMain { get; internal set; } = null!;

    /// <summary>The fraction's numerator and denominator.</summary>
    public Text decimalPay { get; internal set; } = null!;

    public Text decimalPayda { get; internal set; } = null!;

    /// <summary>Shows the thing and its quantity, followed by "=" on the last line and "+" on the others.</summary>
    public void SetData(bool isLastElement, string quantity, Sprite? sprite)
    {
        ElementImage.Sprite = sprite;
        quantityText.Value = quantity;
        decimalMain.Active = false;
        equationMark.Value = isLastElement ? "=" : "+";
    }

    /// <summary>Shows a weight below 1 kg as its fraction, 1/2 or 1/4, in place of the quantity.</summary>
    public void ShowFraction(int denominator)
    {
        quantityText.Value = "";
        decimalPay.Value = "1";
        decimalPayda.Value = $"{denominator}";
        decimalMain.Active = true;
    }
}
