namespace Kivora.Games.Game126;

/// <summary>
/// A slanted square as two turns and a stretch between them: any map of the plane that keeps its sides (a shear
/// included) is a turn, a stretch along the axes, and another turn, so a node turned and stretched, holding a
/// picture turned within it, draws the picture on any parallelogram.
/// </summary>
/// <param name="Outer">The outer node's turn, in degrees counter-clockwise.</param>
/// <param name="Stretch">The outer node's scale along its own axes.</param>
/// <param name="Inner">The inner node's turn, in degrees counter-clockwise.</param>
public readonly record struct G126Slant(float Outer, Vector2 Stretch, float Inner)
{
    /// <summary>The slant that takes the picture's x axis to <paramref name="right"/> and its y axis to <paramref name="up"/>.</summary>
    public static G126Slant Of(Vector2 right, Vector2 up)
    {
        var (e, f) = ((right.X + up.Y) / 2, (right.X - up.Y) / 2);
        var (g, h) = ((right.Y + up.X) / 2, (right.Y - up.X) / 2);
        var (q, r) = (MathF.Sqrt(e * e + h * h), MathF.Sqrt(f * f + g * g));
        var (a1, a2) = (MathF.Atan2(g, f), MathF.Atan2(h, e));
        const float degrees = 180 / MathF.PI;
        return new((a2 + a1) / 2 * degrees, new Vector2(q + r, q - r), (a2 - a1) / 2 * degrees);
    }

    /// <summary>Where the slant takes a point of the picture.</summary>
    public Vector2 Apply(Vector2 point)
    {
        var turned = Vector2.Transform(point, Matrix3x2.CreateRotation(Inner / 180 * MathF.PI));
        return Vector2.Transform(turned * Stretch, Matrix3x2.CreateRotation(Outer / 180 * MathF.PI));
    }
}
