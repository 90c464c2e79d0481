namespace Kivora.Games.Game101;

/// <summary>A child on the board, drawn in layers on a card that turns green when it is one to count.</summary>
public sealed class G101CharacterTemplate : Component
{
    /// <summary>The card of a child who was to be counted, once the question is answered.</summary>
    public static readonly Color CountedColor = new(0, 1, 0);

    public Image backGround { get; internal set; } = null!;
    public Image faceSprite { get; internal set; } = null!;
    public Image earingSprite { get; internal set; } = null!;
    public Image hairSprite { get; internal set; } = null!;
    public Image hairbandSprite { get; internal set; } = null!;
    public Image eyeglassSprite { get; internal set; } = null!;
    public Image mustacheSprite { get; internal set; } = null!;

    public bool isTargetObject { get; private set; }

    /// <summary>The child shown, as the game drew it.</summary>
    public Character101 Child { get; private set; } = null!;

    public void SetData(Character101 child)
    {
        Child = child;
        isTargetObject = child.isTarget;
        backGround.Color = Color.White;
        Show(faceSprite, child.faceSprite);
        Show(hairSprite, child.hairSprite);
        Show(earingSprite, child.earingSprite);
        Show(hairbandSprite, child.hairbandSprite);
        Show(eyeglassSprite, child.eyeglassSprite);
        Show(mustacheSprite, child.mustacheSprite);
        Node.Active = true;
    }

    /// <summary>The card turns green: this child is one of those counted.</summary>
    public void ShowCounted() => backGround.Color = CountedColor;

    private static void Show(Image layer, string? picture)
    {
        layer.Node.Active = picture is not null;
        if (picture is not null)
            layer.Sprite = GameAssets.Sprite(picture);
    }
}
