namespace Kivora.Games.Game146;

/// <summary>A part of the picture on the board: its white shape, which takes touches only within its outline, and its number.</summary>
public sealed class G146Picture : Component
{
    public Image image { get; internal set; } = null!;
    public Text? imageNumber { get; internal set; }
    public int PartID { get; internal set; }
    public int Color { get; internal set; }
    public bool _interactable { get; private set; } = true;

    public Action<G146Picture>? OnClickHandler { get; set; }

    public void BtnClicked()
    {
        if (_interactable)
            OnClickHandler?.Invoke(this);
    }

    /// <summary>Takes the colour for good and loses its number.</summary>
    public void Paint(Color paintColor)
    {
        _interactable = false;
        imageNumber?.Node.Active = false;
        image.ColorTo(paintColor, 0.2f);
    }

    /// <summary>The number of the part, after the one hyphen of its sprite's name.</summary>
    public static int GetPartID(string spriteName) => int.Parse(spriteName[(spriteName.IndexOf('-') + 1)..]);
}
