namespace Kivora.Engine;

/// <summary>Says how the parent's layout treats this node.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The layout neither moves it nor keeps room for it.</summary>
    public bool Ignored { get; set; }

    /// <summary>Above 0, its length in a row or column is this share of what the others leave over.</summary>
    public float Share { get; set; }
}
