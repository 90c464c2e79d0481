namespace Kivora.Games.Game67;

/// <summary>One choice below the set: an object that may be one of the missing ones. It takes one tap only.</summary>
public sealed class Game67OptionItem : Component
{
    public const float Side = 230;

    public SlabButton box { get; internal set; } = null!;
    public Image picture { get; internal set; } = null!;

    /// <summary>The glow of a choice that was one of the missing objects.</summary>
    public Node lights { get; internal set; } = null!;

    /// <summary>The picture's name.</summary>
    public string Picture { get; private set; } = "";

    public bool isCorrect { get; private set; }

    public Action<Game67OptionItem, bool>? OnClickHandler { get; set; }

    public void SetData(string sprite, bool correct)
    {
        (Picture, isCorrect) = (sprite, correct);
        picture.Sprite = GameAssets.Sprite(sprite);
    }

    public void OnClick()
    {
        var handler = OnClickHandler;
        OnClickHandler = null;
        handler?.Invoke(this, isCorrect);
    }

    public void ShowLights()
    {
        box.Tone = Palette.Go;
        lights.Scale = Vector2.Zero;
        lights.Active = true;
        lights.ScaleTo(1, 0.1f);
    }
}
