namespace Kivora.App.Theme;

/// <summary>Shrinks its button a little while it is held. It lets go of the scale at once, so that tweens can have it.</summary>
public sealed class Squeeze : Component
{
    private const float HeldScale = 0.94f;

    [NotCloned]
    private Vector2? restingScale;

    private Button button = null!;

    protected override void OnCreate()
    {
        // A clone has its original's wiring already.
        if (button is not null)
            return;
        button = Node.Get<Button>();
        button.StateChanged += Show;
    }

    private void Show(ControlState state)
    {
        if (restingScale is { } scale && Node.Scale == scale * HeldScale)
            Node.Scale = scale;

        restingScale = state == ControlState.Pressed ? Node.Scale : null;
        if (restingScale is not null)
            Node.Scale *= HeldScale;
    }
}
