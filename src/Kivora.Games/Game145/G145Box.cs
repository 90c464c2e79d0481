namespace Kivora.Games.Game145;

/// <summary>A box beside the queue that takes the animals of its kind, which it shows lit up.</summary>
public sealed class G145Box : Component
{
    public Image image { get; internal set; } = null!;

    /// <summary>The kind, 1 to 6.</summary>
    public int animalType { get; private set; }

    /// <summary>The side on which it stands now.</summary>
    public G145Side Side { get; internal set; }

    public void SetData(int kind)
    {
        animalType = kind;
        image.Sprite = GameAssets.Sprite($"cat-{kind}-shine");
    }
}
