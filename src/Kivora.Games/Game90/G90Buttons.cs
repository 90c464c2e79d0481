namespace Kivora.Games.Game90;

/// <summary>A card below the picture that shows an object to find, as a picture and its name.</summary>
public sealed class G90Buttons : Component
{
    private const float PopSeconds = 0.3f;
    private const float EmptySeconds = 0.25f;
    private const float TickSize = 130;

    /// <summary>The name of the object that the card asks for; an emptied card keeps the last one.</summary>
    public string nameOfSprite { get; private set; } = "";

    public Image picture { get; internal set; } = null!;
    public Text label { get; internal set; } = null!;

    /// <summary>Whether the card asks for nothing more.</summary>
    public bool IsEmpty { get; private set; }

    /// <summary>Asks for the object of that name, popping its picture and name in.</summary>
    public void SetData(string name)
    {
        nameOfSprite = name;
        picture.Sprite = GameAssets.Sprite(name);
        label.Value = GameAssets.Text(name);
        picture.Node.ScaleTo(1, PopSeconds).From(0).Ease(Ease.OutBack);
    }

    /// <summary>Asks for nothing more: the picture and the name fade, and a tick says that all is found here.</summary>
    public void Empty()
    {
        IsEmpty = true;
        picture.Node.FadeTo(0, EmptySeconds);
        label.Node.FadeTo(0, EmptySeconds);
        Feedback.Mark(this, isRight: true, TickSize);
    }
}
