namespace Kivora.Games.Game60;

/// <summary>An open box wagon with one picture in it.</summary>
public sealed class G60Box : Component
{
    public const float Width = 200;
    public const float Height = 190;
    public const float PictureSize = 164;

    public Image Content { get; internal set; } = null!;

    /// <summary>The picture's name, as the child sees it.</summary>
    public string Picture { get; private set; } = "";

    public void SetData(string picture)
    {
        Picture = picture;
        Content.Sprite = GameAssets.Sprite(picture);
    }
}
