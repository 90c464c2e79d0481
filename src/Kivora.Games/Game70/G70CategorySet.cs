namespace Kivora.Games.Game70;

/// <summary>A number target: a slice of the ring round the wheel, with its number on a badge.</summary>
public sealed class G70CategorySet : Component
{
    private const float FlashSeconds = 0.5f;

    // The number's own colours for a moment after a throw: plain green where it was hit rightly, plain red where a
    // wrong throw shows the right target.
    private static readonly Color HitColor = new(0, 1, 0);
    private static readonly Color MissedColor = new(1, 0, 0);

    /// <summary>The slice's picture.</summary>
    public Image categorySprite { get; internal set; } = null!;

    /// <summary>The triggers that a ball enters; the first is the target's first child.</summary>
    public List<G70CollidersObject> categoryColliders { get; } = [];

    /// <summary>The badge with the number, where a verdict is shown.</summary>
    public Node badge { get; internal set; } = null!;

    public Text categoryName { get; internal set; } = null!;

    public int currentValue { get; private set; }

    public void SetData(int value)
    {
        currentValue = value;
        foreach (var trigger in categoryColliders)
            trigger.type = value;
        categoryName.CancelTweens();
        categoryName.Color = Palette.Text;
        categoryName.Value = $"{value}";
    }

    /// <summary>Turns the number green, or red where it was missed, for a moment, and gives the badge a bounce.</summary>
    public void Flash(bool wasMissed = false)
    {
        categoryName.Color = wasMissed ? MissedColor : HitColor;
        categoryName.After(FlashSeconds, () => categoryName.Color = Palette.Text);
        badge.CancelTweens();
        badge.Scale = Vector2.One;
        badge.Punch(1.15f, 0.3f);
    }
}
