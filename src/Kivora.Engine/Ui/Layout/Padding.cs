namespace Kivora.Engine;

/// <summary>Room kept free inside a rectangle's four sides. A number converts to the same room all round.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>The room that it takes in all, across and up.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Padding(float all) => new(all, all);
}
