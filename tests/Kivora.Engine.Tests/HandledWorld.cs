/*
 * Turns gestures into calls on the world's input, each followed by at least one step so that the
 * world reacts before a test looks. Tap and Drag are built from Press, MoveTo and Release, which
 * share the pointer position kept by the input.
 */
namespace Kivora.Engine.Tests;

/// <summary>A base for tests that work a bare world through the pointer and the keys.</summary>
public abstract class HandledWorld : SteppedWorld
{
    protected InputSystem Input => World.Input;

    /// <summary>A node with its middle at a screen point.</summary>
    protected Node Box(float x, float y, float width = 200, float height = 200) => NodeAt(x, y).Sized(width, height);

    protected void Press(float x, float y)
    {
        Input.PressPointer(new(x, y));
        Step();
    }

    protected void MoveTo(float x, float y, int frames = 1)
    {
        var from = Input.PointerPosition;
        // Counting from 1 makes the last fraction exactly 1, so the pointer ends on the target;
        // four frames give 1/4, 1/2, 3/4 and 1.
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.MovePointer(Vector2.Lerp(from, new(x, y), (float)frame / frames));
            Step();
        }
    }

    protected void Release()
    {
        Input.ReleasePointer(Input.PointerPosition);
        Step();
    }

    protected void Tap(float x, float y)
    {
        Press(x, y);
        Release();
    }

    protected void Drag(Vector2 from, Vector2 to, int frames = 6, float rest = 0)
    {
        Press(from.X, from.Y);
        MoveTo(to.X, to.Y, frames);
        // Holds the pointer still, pressed, for this long before letting go.
        Run(rest);
        Release();
    }

    protected void Wheel(float x, float y, float notches)
    {
        Input.MovePointer(new(x, y));
        Input.TurnWheel(new(0, notches));
        Step();
    }

    protected void Hit(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        // Down and up both come before the step, so the key is struck within a single frame.
        Input.PressKey(key, modifiers);
        Input.ReleaseKey(key);
        Step();
    }
}
