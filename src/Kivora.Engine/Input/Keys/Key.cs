namespace Kivora.Engine;

/// <summary>The keys that mean something by themselves; letters arrive as text.</summary>
public enum Key
{
    /// <summary>Any key without a name here. It still counts as a sign of life.</summary>
    Other,

    /// <summary>The back key.</summary>
    Escape,
    Enter,
    Tab,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Shift,
    A,
    C,
    V,
    X,
}
