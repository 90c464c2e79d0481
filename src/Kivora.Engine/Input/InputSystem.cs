namespace Kivora.Engine;

/// <summary>
/// A world's pointer and keyboard. The host feeds it on the world's thread between frames; what was fed takes effect,
/// in order, at the start of the next frame. Points are in world units and may lie outside the screen.
/// </summary>
public sealed class InputSystem
{
    private readonly World world = World.Current;
    private readonly Queue<Fed> fed = new();
    private readonly PointerRouter pointer;
    private readonly KeyRouter keys;

    public InputSystem()
    {
        pointer = new PointerRouter(world);
        keys = new KeyRouter(world);
        world.AddStep(FramePhase.Input, Step);
        world.AddStep(FramePhase.Physics, keys.NoteFixedStep);
    }

    private enum Kind
    {
        Move,
        Press,
        Release,
        Cancel,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
    }

    public Vector2 PointerPosition => pointer.Position;

    /// <summary>How far the pointer has moved in this frame.</summary>
    public Vector2 PointerDelta { get; private set; }

    /// <summary>Whether the pointer is held, or was at some moment of this frame's click.</summary>
    public bool IsPointerDown => pointer.IsDown || WasPointerPressed;

    public bool WasPointerPressed { get; private set; }
    public bool WasPointerReleased { get; private set; }
    public bool IsDragging => pointer.IsDragging;

    /// <summary>The real time of the last press, drag, wheel turn or key; a hovering mouse does not count.</summary>
    public double LastInputTime { get; private set; }

    /// <summary>Whether the back key went down in this frame.</summary>
    public bool WasBackPressed => WasKeyPressed(Key.Escape);

    /// <summary>What receives keys and text. While there is one, the host has text input switched on.</summary>
    public IKeyboardTarget? Focus
    {
        get => keys.Focus;
        set => keys.Focus = value;
    }

    /// <summary>The modifiers that were held at the last key event.</summary>
    public KeyModifiers Modifiers => keys.Modifiers;

    public bool WasKeyPressed(Key key) => keys.WasPressed(key);

    public bool IsKeyDown(Key key) => keys.IsDown(key);

    /// <summary>
    /// True for the first caller after a press of the back key, so that one press closes one layer. The press is kept
    /// until a fixed step has had its chance to ask.
    /// </summary>
    public bool TakeBackPress() => keys.TakeBackPress();

    /// <summary>Ends the drag under way without a drop. The pointer does nothing more until it is pressed anew.</summary>
    public void CancelDrag() => pointer.Abandon();

    public void MovePointer(Vector2 point) => fed.Enqueue(new(Kind.Move, point));

    public void PressPointer(Vector2 point) => fed.Enqueue(new(Kind.Press, point));

    public void ReleasePointer(Vector2 point) => fed.Enqueue(new(Kind.Release, point));

    /// <summary>Lets go of the pointer and all keys without a click or a drop, as when the window is minimised.</summary>
    public void ReleaseAll() => fed.Enqueue(new(Kind.Cancel));

    /// <summary>Turns the wheel by notches: positive y looks further up, positive x further right.</summary>
    public void TurnWheel(Vector2 notches) => fed.Enqueue(new(Kind.Wheel, notches));

    /// <summary>Presses a key; pressing it again before its release is the keyboard's repeat.</summary>
    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        fed.Enqueue(new(Kind.KeyDown, Key: key, Modifiers: modifiers));

    public void ReleaseKey(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        fed.Enqueue(new(Kind.KeyUp, Key: key, Modifiers: modifiers));

    /// <summary>Enters text as the operating system has composed it.</summary>
    public void TypeText(string text) => fed.Enqueue(new(Kind.Text, Text: text));

    private void Step()
    {
        var pointerBefore = pointer.Position;
        WasPointerPressed = WasPointerReleased = false;
        keys.BeginFrame();
        while (fed.TryDequeue(out var next))
        {
            Apply(next);
            if (next.Kind != Kind.Move)
                LastInputTime = world.Time.RealNow;
        }

        pointer.EndFrame();
        PointerDelta = pointer.Position - pointerBefore;
        if (pointer.IsDown)
            LastInputTime = world.Time.RealNow;
    }

    private void Apply(Fed input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                pointer.Move(input.Point);
                break;
            case Kind.Press when !pointer.IsDown:
                WasPointerPressed = true;
                keys.LeaveFocusUnlessOn(HitTest.At(world.Root, input.Point));
                pointer.Press(input.Point);
                break;
            case Kind.Release when pointer.IsDown:
                WasPointerReleased = true;
                pointer.Release(input.Point);
                break;
            case Kind.Cancel:
                WasPointerReleased |= pointer.IsDown;
                pointer.Abandon();
                pointer.Release(pointer.Position);
                keys.ReleaseAll();
                break;
            case Kind.Wheel:
                pointer.TurnWheel(input.Point);
                break;
            case Kind.KeyDown:
                keys.Press(input.Key, input.Modifiers);
                break;
            case Kind.KeyUp:
                keys.Release(input.Key, input.Modifiers);
                break;
            case Kind.Text:
                keys.Type(input.Text);
                break;
        }
    }

    private readonly record struct Fed(
        Kind Kind,
        Vector2 Point = default,
        Key Key = default,
        KeyModifiers Modifiers = default,
        string Text = ""
    );
}
