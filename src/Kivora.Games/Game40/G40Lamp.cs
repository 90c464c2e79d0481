namespace Kivora.Games.Game40;

/// <summary>A lamp under one answer box: off, lit as its letter is typed, then green or red for the answer.</summary>
public sealed class G40Lamp : Component
{
    public Image picture { get; internal set; } = null!;

    public void Show(string sprite) => picture.Sprite = GameAssets.Sprite(sprite);
}
