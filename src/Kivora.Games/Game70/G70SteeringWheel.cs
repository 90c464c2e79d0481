namespace Kivora.Games.Game70;

/// <summary>
/// The wheel that the child drags to aim. The aim is the angle of the pointer about the middle of the screen, where
/// the wheel turns, so a drag let go over a target throws the ball at it; its marker follows the pointer.
/// </summary>
public sealed class G70SteeringWheel : Component
{
    /// <summary>The turning rim, whose marker points up when it is not turned.</summary>
    public Image UI_Element { get; internal set; } = null!;

    /// <summary>Called as a drag is let go, with the aim in degrees counter-clockwise from the right.</summary>
    public Action<float>? ThrowCommand { get; set; }

    /// <summary>The last aim; to the right until the first drag.</summary>
    public float theta_radians { get; private set; }

    /// <summary>Whether the wheel takes drags; off while a ball flies.</summary>
    public bool IsEnabled
    {
        get => Node.Interactable;
        set => Node.Interactable = value;
    }

    /// <summary>The angle of a point about the screen's middle, counter-clockwise in degrees, in (0, 360].</summary>
    public static float getAngle(Vector2 point)
    {
        var centre = World.ScreenSize / 2;
        var angle = MathF.Atan2(-(point.Y - centre.Y), point.X - centre.X);
        return (angle < 0 ? -angle : MathF.Tau - angle) / (MathF.PI / 180);
    }

    internal bool BeginDrag(PointerEvent pointer)
    {
        Aim(pointer);
        return true;
    }

    internal void Aim(PointerEvent pointer)
    {
        // A pointer right over the middle points nowhere, and keeps the last aim.
        if (Vector2.Distance(pointer.Position, World.ScreenSize / 2) < 1)
            return;
        theta_radians = getAngle(pointer.Position);
        UI_Element.Node.Angle = theta_radians - 90;
    }

    internal void EndDrag(PointerEvent pointer)
    {
        if (pointer.WasCancelled)
            return;
        Aim(pointer);
        ThrowCommand?.Invoke(theta_radians);
    }
}
