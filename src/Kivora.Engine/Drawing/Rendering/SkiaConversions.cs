using SkiaSharp;

namespace Kivora.Engine;

/// <summary>The engine's values as Skia's. Points and rectangles are turned over, since Skia's y runs down.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color, float alpha = 1) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A * alpha));

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, -point.Y);

    public static SKRect ToSkia(this Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    /// <summary>A transform that takes the turned-over points where the given one takes the engine's.</summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);
}
