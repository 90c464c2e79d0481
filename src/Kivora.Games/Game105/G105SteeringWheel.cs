namespace Kivora.Games.Game105;

/// <summary>
/// The wheel in the middle of the screen, with the picture on it. A drag that begins on it aims: the picture will fly
/// from the middle of the screen toward the finger, and flies when the finger lets go.
/// </summary>
public sealed class G105SteeringWheel : Component
{
    /// <summary>The wheel's own graphic.</summary>
    public Image UI_Element { get; internal set; } = null!;

    /// <summary>The picture on the wheel.</summary>
    public Image QuestionImage { get; internal set; } = null!;

    /// <summary>Called as a drag begins.</summary>
    public Action? ClickOnScreen { get; set; }

    /// <summary>Called as a drag is let go, with the heading of the throw in degrees counter-clockwise from the right.</summary>
    public Action<float>? ThrowCommand { get; set; }

    public Fling fling { get; private set; } = null!;

    /// <summary>Whether the wheel takes drags; off while a picture flies.</summary>
    public bool IsEnabled
    {
        get => Node.Interactable;
        set => Node.Interactable = value;
    }

    /// <summary>The angle of a point about <paramref name="centre"/>, counter-clockwise in degrees from the right.</summary>
    public static float getAngle(Vector2 point, Vector2 centre) => Angles.Of(point - centre);

    /// <summary>Turns the wheel so that its top points along <paramref name="heading"/>.</summary>
    public void TurnTo(float heading) => UI_Element.Node.Angle = Angles.Wrap(heading - 90);

    protected override void OnCreate()
    {
        fling = Fling.On(this, G105ThrowObject.Style);
        fling.Pivot = World.ScreenSize / 2;
        fling.Grabbed = () =>
        {
            Rest();
            ClickOnScreen?.Invoke();
        };
        fling.Aimed = () => TurnTo(fling.Aim);
        fling.Released = heading => ThrowCommand?.Invoke(heading);
    }

    /// <summary>The wheel at rest, unturned.</summary>
    public void Rest() => UI_Element.Node.Angle = 0;
}
