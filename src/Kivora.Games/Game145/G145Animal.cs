namespace Kivora.Games.Game145;

/// <summary>An animal of the queue, of one of the six kinds.</summary>
public sealed class G145Animal : Component
{
    public Image image { get; internal set; } = null!;

    /// <summary>The kind, 1 to 6.</summary>
    public int animalType { get; private set; }

    public void SetData(int kind)
    {
        animalType = kind;
        image.Sprite = GameAssets.Sprite($"cat-{kind}");
    }
}
