namespace Kivora.Games.Shared;

/// <summary>
/// A button of a name quiz that offers one name. The first button made for a question carries the right name; after
/// the answer it takes the look "right-button" when the child found it and "wrong-button" when the child did not, both
/// in the go colour: the second says "this was it", never "wrong". Its stickers sit on its outer end, half over the
/// rounded tip, where the label leaves room for them, so that no sticker covers a letter of the name.
/// </summary>
public sealed class G64Button : Component
{
    public const float Width = 470;
    public const float Height = 170;
    public const float LargestType = 76;

    /// <summary>The side of a tick, a cross or a badge on the button.</summary>
    public const float StickerSize = 84;

    /// <summary>How far the label keeps from either end, to leave the sticker's room free of letters.</summary>
    internal const float LabelInset = 46;

    private const float StickerGap = 6;

    public SlabButton box { get; internal set; } = null!;

    /// <summary>The sticker of an answered question's right name, on the button's sticker place.</summary>
    public Image badge { get; internal set; } = null!;

    /// <summary>The button's label.</summary>
    public Text contentText => box.Label!;

    /// <summary>The place in the order of making; 0 is the right name.</summary>
    public int buttonIndex { get; private set; }

    /// <summary>The name on the button.</summary>
    public string buttonContentText { get; private set; } = "";

    public bool isTrue { get; private set; }

    /// <summary>Called with the name and <see cref="buttonIndex"/> when the button is tapped.</summary>
    public Action<string, int>? ButonClicked { get; set; }

    /// <summary>Whether a tap reaches the button. A shut button keeps its look, so that a verdict on it stays clear.</summary>
    public bool Interactable
    {
        get => Node.Interactable;
        set => Node.Interactable = value;
    }

    public void SetData(string temp, int buttonIndexTemp, bool tempIsTrue)
    {
        (buttonContentText, buttonIndex, isTrue) = (temp, buttonIndexTemp, tempIsTrue);
        contentText.Value = temp;
    }

    public void G64ButtonClick() => ButonClicked?.Invoke(buttonContentText, buttonIndex);

    /// <summary>
    /// The middle of the sticker on the face: on the end away from the middle of the holder, where no neighbour
    /// stands, just clear of the label's room.
    /// </summary>
    public Vector2 StickerPlace
    {
        get
        {
            var side = Node.LocalPosition.X < 0 ? -1 : 1;
            return new(side * (Width / 2 - LabelInset + StickerGap + StickerSize / 2), 0);
        }
    }

    /// <summary>Takes the look "right-button" or "wrong-button", which the quiz gives the right name after an answer.</summary>
    public void changeSprite(string look)
    {
        box.Tone = Palette.Go;
        badge.Sprite = GameAssets.Sprite(look);
        badge.Node.LocalPosition = StickerPlace;
        badge.Node.Active = true;
        badge.Node.ScaleTo(1, 0.3f).From(0).Ease(Ease.OutBack);
    }
}
