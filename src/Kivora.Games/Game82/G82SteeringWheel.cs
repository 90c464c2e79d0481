namespace Kivora.Games.Game82;

/// <summary>
/// The aiming control: a drag anywhere on the board pulls the bow back. The aim is the pointer's angle about the middle
/// of the screen; the bow and its arrow turn to point the other way, where the animal will fly, and the arrow stretches
/// with the pull from the bow's pivot. Letting go throws; the stretch is only shown, and every throw flies alike.
/// </summary>
public sealed class G82SteeringWheel : Component
{
    /// <summary>Where the bow turns, as a share of the screen's height from its bottom.</summary>
    public const float PivotHeight = 0.44739583f;

    private const float LongestStretch = 1.3f;
    private const float StretchPerStep = 0.15f;

    /// <summary>The aiming arrow, which turns and stretches.</summary>
    public Image UI_Element { get; internal set; } = null!;

    public Image bowElement { get; internal set; } = null!;

    /// <summary>Called as a drag begins.</summary>
    public Action? ClickOnScreen { get; set; }

    /// <summary>Called as a drag is let go, with the heading of the throw in degrees counter-clockwise from the right.</summary>
    public Action<float>? ThrowCommand { get; set; }

    public Fling fling { get; internal set; } = null!;

    /// <summary>The last aim: the pointer's angle about the middle of the screen.</summary>
    public float theta_radians => fling.Aim;

    /// <summary>Whether the wheel takes drags; off while an animal flies.</summary>
    public bool IsEnabled
    {
        get => Node.Interactable;
        set => Node.Interactable = value;
    }

    /// <summary>Where the bow turns, on the screen.</summary>
    public static Vector2 BowPivot => new(World.ScreenSize.X / 2, World.ScreenSize.Y * PivotHeight);

    /// <summary>The angle of a point about <paramref name="centre"/>, counter-clockwise in degrees from the right.</summary>
    public static float getAngle(Vector2 point, Vector2 centre) => Angles.Of(point - centre);

    /// <summary>Turns the arrow and the bow to point away from an aim, as the bow is drawn towards it.</summary>
    public void TurnTo(float aim)
    {
        UI_Element.Node.Angle = Angles.Wrap(aim + 90);
        bowElement.Node.Angle = Angles.Wrap(aim - 270);
    }

    /// <summary>How far the arrow stretches for a finger this far from the bow's pivot.</summary>
    public static float StretchFor(float distance)
    {
        var step = World.ScreenSize.Y / 20;
        if (distance < step)
            return 1;
        return distance < 2 * step ? 1 + StretchPerStep * distance / step : LongestStretch;
    }

    /// <summary>Puts the bow back at rest, its arrow hidden, as after a drag that a pause took away.</summary>
    public void Rest()
    {
        bowElement.Sprite = GameAssets.Sprite("bow");
        bowElement.Node.Scale = Vector2.One;
        UI_Element.Color = Color.White with { A = 0 };
        UI_Element.Node.Scale = Vector2.One;
    }

    protected override void OnCreate()
    {
        fling = Fling.On(this, FlingStyle.Bow);
        fling.Pivot = World.ScreenSize / 2;
        fling.Grabbed = Grabbed;
        fling.Aimed = Aimed;
        fling.Released = Released;
    }

    private void Grabbed()
    {
        ClickOnScreen?.Invoke();
        bowElement.Sprite = GameAssets.Sprite("bow-3");
    }

    private void Aimed()
    {
        TurnTo(fling.Aim);
        var stretch = StretchFor(Vector2.Distance(fling.Finger, BowPivot));
        UI_Element.Node.Scale = new Vector2(stretch);
        if (stretch == 1)
            bowElement.Node.Scale = Vector2.One;
        bowElement.Sprite = GameAssets.Sprite("bow-3");
    }

    private void Released(float heading)
    {
        bowElement.Node.Scale = Vector2.One;
        ThrowCommand?.Invoke(heading);
    }
}
