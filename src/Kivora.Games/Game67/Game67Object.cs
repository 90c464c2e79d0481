namespace Kivora.Games.Game67;

/// <summary>An object of the set, on its round plate.</summary>
public sealed class Game67Object : Component
{
    public const float Side = 232;

    public Image picture { get; internal set; } = null!;

    public string Picture { get; private set; } = "";

    public void Show(string sprite)
    {
        Picture = sprite;
        picture.Sprite = GameAssets.Sprite(sprite);
    }
}
