namespace Kivora.Games.Game77;

/// <summary>An object hanging at one of the four places, with its rope; a tap on the object reports its rope.</summary>
public sealed class G77Option : Component
{
    public const float showHideAnimDuration = 0.4f;

    private const float ShakeDegrees = 7;
    private const float ShakeSeconds = 0.15f;
    private const int ShakeTimes = 5;

    /// <summary>The tint of a rope that has not been judged.</summary>
    public static readonly Color RopeColor = Color.Rgb(0xB7885E);

    /// <summary>The rope that the first question's hand follows, before anything is judged: a hint, not a verdict.</summary>
    public static readonly Color TracedColor = Color.Rgb(PieceColors.Sun);

    private static readonly Color MissedRopeColor = new(1, 0, 0);

    public Image Rope { get; internal set; } = null!;
    public Image Content { get; internal set; } = null!;

    public Action<string>? OnSelected { get; set; }

    public string ropeStr { get; private set; } = "";
    public string contentStr { get; private set; } = "";

    /// <summary>Whether the place holds an object in this level.</summary>
    public bool IsUsed => Content.Node.Active;

    public void SetData(string content, string rope, Action? onComplete)
    {
        Clear(Rope);
        Clear(Content);
        (contentStr, ropeStr) = (content, rope);
        Rope.Color = RopeColor;
        Content.Sprite = GameAssets.Sprite(content);
        Rope.Sprite = GameAssets.Sprite(rope);
        Rope.SetNativeSize();
        Show(onComplete);
    }

    public void Show(Action? onComplete)
    {
        Rope.Node.Active = Content.Node.Active = true;
        Rope.Node.FadeTo(1, showHideAnimDuration).From(0);
        Content.Node.FadeTo(1, showHideAnimDuration).From(0).Then(onComplete);
    }

    /// <summary>Holds the pictures for the time of a fade, fully shown: they stay until the next question replaces them.</summary>
    public void Hide(Action? onComplete)
    {
        Rope.Node.FadeTo(1, showHideAnimDuration);
        Content.Node.FadeTo(1, showHideAnimDuration).Then(onComplete);
    }

    /// <summary>The object shakes on its rope.</summary>
    public void FailAnim(Action? onComplete) =>
        Content.Node.Shake(ShakeDegrees, ShakeSeconds, ShakeTimes).Then(onComplete);

    /// <summary>The rope of the right object, once an answer is judged.</summary>
    public void RopeGreen() => Rope.Color = Palette.Go.Face;

    /// <summary>The right rope after a wrong tap, in the game's own plain red.</summary>
    public void RopeRed() => Rope.Color = MissedRopeColor;

    public void RopeTraced() => Rope.Color = TracedColor;

    public void OnClick()
    {
        if (IsUsed)
            OnSelected?.Invoke(ropeStr);
    }

    private static void Clear(Image image)
    {
        image.Node.CancelTweens();
        image.Node.Active = false;
        image.Node.Angle = 0;
    }
}
