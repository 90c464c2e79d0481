namespace Kivora.Games.Game18;

/// <summary>One cell of a board: a ball of one of five kinds, or nothing.</summary>
public sealed class G18Ball : Component
{
    public const float FadeSeconds = 0.3f;

    public Image Img { get; internal set; } = null!;

    /// <summary>The cell's value: a kind from 1, <see cref="G18Columns.Empty"/> or <see cref="G18Columns.Blocked"/>.</summary>
    public int ballType { get; private set; }

    /// <summary>The cell's place on the board, row by row from the top left.</summary>
    public int index { get; private set; }

    /// <summary>Whether the ball is the top one of its column, which a press lifts.</summary>
    public bool isSelectable { get; set; }

    /// <summary>What a press on a selectable ball does; none on the target board.</summary>
    public Action<G18Ball>? Selected { get; private set; }

    public bool visible => ballType > G18Columns.Empty;

    public void SetData(int cell, int type, Action<G18Ball>? selected)
    {
        (index, Selected) = (cell, selected);
        Show(type);
    }

    /// <summary>Takes the kind without a fade; the alpha stays as it is.</summary>
    public void Show(int type)
    {
        ballType = type;
        if (visible)
            Img.Sprite = GameAssets.Sprite($"ball-{type}");
    }

    public void FadeOut(Action? then = null) => this.FadeTo(0, FadeSeconds).Then(then);

    /// <summary>Fades in a ball; an empty cell calls back at once.</summary>
    public void FadeIn(Action? then = null)
    {
        if (visible)
            this.FadeTo(1, FadeSeconds).Then(then);
        else
            then?.Invoke();
    }

    public void AlphaZero()
    {
        Node.CancelTweens();
        Node.Alpha = 0;
    }

    public void PointerDown()
    {
        if (isSelectable)
            Selected?.Invoke(this);
    }
}
