namespace Kivora.Engine;

/// <summary>Which part of an image shows while its fill amount is below 1.</summary>
public enum ImageFill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>A slice that opens like a clock's hand, from <see cref="Image.FillStartAngle"/>.</summary>
    Clockwise,

    CounterClockwise,
}
