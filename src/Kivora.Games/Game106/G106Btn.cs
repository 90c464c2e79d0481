namespace Kivora.Games.Game106;

/// <summary>A piece of the ring round the board: the light source, which takes no presses, or a target.</summary>
public sealed class G106Btn : Component
{
    private const float FadeSeconds = 0.3f;
    private const float TargetScale = 0.9f;

    /// <summary>The picture, turned to face the board; the piece itself stays upright for its badges.</summary>
    public Image Img { get; internal set; } = null!;

    public G106CellType type { get; private set; }

    /// <summary>The ring cell where it stands.</summary>
    public G106Pos indx { get; private set; }

    private Action<G106Pos>? onClicked;

    /// <summary>Makes it the source or a target at that ring cell, facing the board, and hides it until it shows.</summary>
    public void Init(G106CellType tp, G106Pos i, float facing, Action<G106Pos> selected)
    {
        (type, indx, onClicked) = (tp, i, selected);
        Img.Sprite = GameAssets.Sprite(tp == G106CellType.light_source ? "Laser" : "button");
        Img.Node.Angle = facing;
        Img.Node.Scale = new Vector2(tp == G106CellType.target ? TargetScale : 1);
        Node.Alpha = 0;
    }

    public void Show(float delay) => Node.FadeTo(1, FadeSeconds).Delay(delay);

    /// <summary>Bound to the press: a target calls back with its cell; the source ignores it.</summary>
    public void Selected()
    {
        if (type == G106CellType.target)
            onClicked?.Invoke(indx);
    }

    /// <summary>A target shows that it was the right one.</summary>
    public void SetRight() => SetLook("right-button");

    /// <summary>A target shows that it was picked wrongly.</summary>
    public void SetWrong() => SetLook("wrong-button");

    private void SetLook(string sprite)
    {
        if (type == G106CellType.target && Node.Active)
            Img.Sprite = GameAssets.Sprite(sprite);
    }
}
