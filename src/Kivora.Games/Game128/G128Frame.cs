namespace Kivora.Games.Game128;

/// <summary>One cell of the model or of the painting, in the colour of the palette number it holds.</summary>
public sealed class G128Frame : Component
{
    public Shape _image { get; internal set; } = null!;

    /// <summary>The palette number of the cell's colour; blank until painted.</summary>
    public int Data
    {
        get;
        set
        {
            field = value;
            _image.Color = Game128GameViewModel.ColorOf(value);
        }
    }
}
