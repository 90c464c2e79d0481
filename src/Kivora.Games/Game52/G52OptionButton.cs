namespace Kivora.Games.Game52;

/// <summary>A picture box of the board: it pops in, is framed while selected, and shines away once its pair is found.</summary>
public sealed class G52OptionButton : Component
{
    /// <summary>The size at which the box is drawn; it is scaled from it to its cell.</summary>
    public const float DrawnSize = 250;

    private const float PopSeconds = 0.3f;
    private const float ShineSeconds = 0.5f;
    private const int ShineRoundTrips = 3;
    private const float DisappearSeconds = 0.4f;

    public Node fit { get; internal set; } = null!;
    public Node selectedImage { get; internal set; } = null!;
    public Node shineImage { get; internal set; } = null!;
    public Node shineStartPos { get; internal set; } = null!;
    public Node shineEndPos { get; internal set; } = null!;
    public Image itemImage { get; internal set; } = null!;

    public bool isSelected { get; private set; }
    public bool isEnabled { get; private set; }
    public string imageName { get; private set; } = "";
    public int index { get; private set; }
    public int pairIndex { get; private set; }

    /// <summary>What a tap on the box does; set by the board that deals it.</summary>
    public Action<G52OptionButton>? onClickHandler { get; set; }

    private Game52SceneController? _g52SC;

    public void Reset()
    {
        Node.Scale = Vector2.Zero;
        itemImage.Node.Scale = Vector2.Zero;
        shineImage.AnchoredPosition = shineStartPos.AnchoredPosition;
        shineImage.Active = false;
        selectedImage.Active = false;
        isSelected = false;
        isEnabled = false;
    }

    /// <summary>Shows the picture in a cell of <paramref name="size"/>, and pops the box in and then its picture.</summary>
    public void SetData(string picture, int cell, int pair, float size, Game52SceneController scene)
    {
        (imageName, index, pairIndex, _g52SC) = (picture, cell, pair, scene);
        Node.Size = new Vector2(size);
        fit.Scale = new Vector2(size / DrawnSize);
        itemImage.Sprite = GameAssets.Sprite(picture);
        this.ScaleTo(1, PopSeconds).Ease(Ease.OutBack).Then(() => itemImage.ScaleTo(1, PopSeconds).Ease(Ease.OutBack));
        isEnabled = true;
        shineImage.Active = false;
    }

    public void OnClick()
    {
        if (_g52SC is not { isInteractable: true } || onClickHandler is null || !isEnabled)
            return;
        isSelected = !isSelected;
        selectedImage.Active = isSelected;
        onClickHandler(this);
    }

    /// <summary>Takes no more taps, and sweeps a shine over the picture.</summary>
    public void SetAsCorrect()
    {
        isEnabled = false;
        shineImage.Active = true;
        shineImage.AnchoredPosition = shineStartPos.AnchoredPosition;
        shineImage.MoveAnchoredTo(shineEndPos.AnchoredPosition, ShineSeconds).PingPong(ShineRoundTrips);
    }

    public void SetAsDeselected()
    {
        isSelected = false;
        selectedImage.Active = false;
    }

    /// <summary>Shrinks away; the cell stays, so that the other boxes keep their places.</summary>
    public void Disappear() => this.ScaleTo(0, DisappearSeconds).Ease(Ease.InBack);
}
