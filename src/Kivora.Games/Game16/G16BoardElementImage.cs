namespace Kivora.Games.Game16;

/// <summary>A stone of the board with the bird that sits on it.</summary>
public sealed class G16BoardElementImage : Component
{
    /// <summary>The size at which the stone's pieces are drawn; a stone is scaled from it to its cell.</summary>
    public const float DrawnSize = 240;

    public Node fit { get; internal set; } = null!;
    public Image image { get; internal set; } = null!;

    /// <summary>What a tap on the stone does; set by the board that lays it.</summary>
    public Action<G16BoardElementImage>? ButonClicked { get; set; }

    /// <summary>The stone's own number, fixed for the game, whichever cell it stands on.</summary>
    public int arrayLocationIndex { get; private set; }

    /// <summary>The bird shown, read from its picture's name; 0 if the picture is not a bird.</summary>
    public int Bird => int.TryParse(image.Sprite?.Name, out var bird) ? bird : 0;

    public void SetData(int number, float size)
    {
        arrayLocationIndex = number;
        fit.Scale = new Vector2(size / DrawnSize);
    }

    public void SetJustImage(Sprite? sprite) => image.Sprite = sprite;

    public void ButtonClick() => ButonClicked?.Invoke(this);
}
