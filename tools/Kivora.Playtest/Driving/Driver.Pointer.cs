namespace Kivora.Playtest;

// What the driver does with the mouse. Points are in world units: 1080 x 1920 from the bottom left.
public sealed partial class Driver
{
    private const float UsualDragSeconds = 0.4f;

    /// <summary>Long enough for what was dragged to have lost its speed.</summary>
    private const float PauseBeforeDrop = 0.4f;

    public void Tap(string textOrName) => Tap(Find(textOrName));

    /// <summary>Taps a node, even one that is disabled or on the move.</summary>
    public void Tap(IHasNode target)
    {
        World.MakeCurrent();
        var point = Reach(target);
        Press(point);
        Release(Aim.Reaches(point, target.Node) ? point : Aim.At(target.Node) ?? point);
    }

    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Drag(IHasNode from, IHasNode to, float seconds = UsualDragSeconds) =>
        Drag(Reach(from), to.Node.WorldRect.Center, seconds);

    public void Drag(IHasNode from, Vector2 to, float seconds = UsualDragSeconds) => Drag(Reach(from), to, seconds);

    /// <summary>Presses, moves, comes to rest and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = UsualDragSeconds)
    {
        Press(from);
        MoveTo(to, seconds);
        Wait(PauseBeforeDrop);
        Release();
    }

    /// <summary>A quick drag that lets go while it moves.</summary>
    public void Swipe(Vector2 from, Vector2 to, float seconds = 0.15f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    public void Press(IHasNode target) => Press(Reach(target));

    public void Press(Vector2 point)
    {
        if (!new Rect(Vector2.Zero, World.ScreenSize).Contains(point))
            throw Stuck($"Cannot press at {point}: that is outside the screen.");

        Input.PressPointer(point);
        WaitFrames();
    }

    /// <summary>Moves the pointer, held or not, in a straight line.</summary>
    public void MoveTo(Vector2 point, float seconds = 0)
    {
        var (from, frames) = (Input.PointerPosition, Math.Max(1, FramesIn(seconds)));
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.MovePointer(Vector2.Lerp(from, point, (float)frame / frames));
            WaitFrames();
        }
    }

    public void Release(Vector2? at = null)
    {
        Input.ReleasePointer(at ?? Input.PointerPosition);
        WaitFrames();
    }

    /// <summary>Turns the wheel over a node: positive notches look further up, negative ones further down.</summary>
    public void Wheel(IHasNode over, float notches) => Wheel(Reach(over), new Vector2(0, notches));

    public void Wheel(Vector2 point, Vector2 notches)
    {
        Input.MovePointer(point);
        Input.TurnWheel(notches);
        WaitFrames();
    }
}
