/*
 * Derives edges, corners and tests from a lower left corner and a size, with y up. Sizes are not
 * checked: a negative one counts as empty, which the overlap test relies on.
 */
namespace Kivora.Engine;

/// <summary>An upright rectangle, from its lower left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// Right and top edges are outside, so adjoining rectangles do not share their border points.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Disjoint inputs give a negative size: x from 0 to 2 and from 5 to 6 gives left 5, width -3.
    /// </summary>
    public Rect Intersect(Rect other) => FromCorners(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => FromCorners(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Inflated(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The upright rectangle that encloses this one after the transform.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Absolute values keep the turned sides from cancelling out: 4 x 2 turned by 90 degrees
        // gives (0, 4) + (2, 0), so 2 x 4.
        var size = Vector2.Abs(matrix.X * Width) + Vector2.Abs(matrix.Y * Height);
        return Around(Vector2.Transform(Center, matrix), size);
    }

    public override string ToString() => FormattableString.Invariant($"({X}, {Y}) {Width} x {Height}");
}
