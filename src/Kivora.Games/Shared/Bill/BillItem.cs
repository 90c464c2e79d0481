namespace Kivora.Games.Shared;

/// <summary>A thing on the stall or the shelf, with its price tag when the bill lists it.</summary>
public sealed class BillItem : Component
{
    public Node priceTag { get; internal set; } = null!;
    public Text priceText { get; internal set; } = null!;
    public Image ElementImage { get; internal set; } = null!;

    /// <summary>Shows the thing, and its tag with the price only where it is on the bill.</summary>
    public void SetData(bool priceActive, float price, Sprite? sprite)
    {
        ElementImage.Sprite = sprite;
        priceTag.Active = priceActive;
        if (priceActive)
            priceText.Value = BillNumbers.Write(price);
    }
}
