namespace Kivora.Games.Game30;

/// <summary>A bubble of the board with its number. Bubble k stands on cell k all game; only its number and look change.</summary>
public sealed class G30Button : Component
{
    /// <summary>The size at which the bubble is drawn; it is scaled from it to its cell.</summary>
    public const float DrawnSize = 240;

    private static readonly Color EvenInk = Color.Rgb(0xFFCE00);
    private static readonly Color OddInk = Color.Rgb(0x0F204C);

    private bool isShaking;

    public Node fit { get; internal set; } = null!;
    public Image image { get; internal set; } = null!;
    public Text buttonText { get; internal set; } = null!;

    /// <summary>The bubble's own number, which is also its cell.</summary>
    public int index { get; private set; }

    /// <summary>The number shown.</summary>
    public int contentInt { get; private set; }

    /// <summary>Marked: popped by a right tap, or shown as the one that was due when a wrong tap took its turn.</summary>
    public bool isCorrect { get; private set; }

    /// <summary>What a tap on the bubble does; set by the board that lays it.</summary>
    public Action<G30Button>? ButtonClickAction { get; set; }

    public void SetData(int number, float size)
    {
        index = number;
        fit.Scale = new Vector2(size / DrawnSize);
    }

    public void SetContentInt(int number)
    {
        contentInt = number;
        buttonText.Value = $"{number}";
    }

    /// <summary>The look of a fresh board: the bubble of an even or an odd question, unmarked and whole.</summary>
    public void Restyle(bool isEven)
    {
        isCorrect = false;
        image.Sprite = GameAssets.Sprite(isEven ? "button-even-2" : "button-odd-2");
        buttonText.Color = isEven ? EvenInk : OddInk;
        fit.Alpha = 1;
    }

    /// <summary>A marked bubble takes no more taps until the next board.</summary>
    public void ChangeClickSprite(bool isEven)
    {
        isCorrect = true;
        image.Sprite = GameAssets.Sprite(isEven ? "button-even-1" : "button-odd-1");
    }

    /// <summary>A wrong bubble waggles for 0.4 s, and can be tapped again once it is still.</summary>
    public void Shake()
    {
        isShaking = true;
        fit.Shake(degrees: 5, secondsEach: 0.1f, times: 4).Then(() => isShaking = false);
    }

    /// <summary>The bubble bursts and leaves its place empty.</summary>
    public void ElementBomb() => fit.FadeTo(0, 0.12f);

    public void ButtonClick()
    {
        if (!isCorrect && !isShaking)
            ButtonClickAction?.Invoke(this);
    }
}
