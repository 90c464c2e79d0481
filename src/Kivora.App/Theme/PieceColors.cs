namespace Kivora.App.Theme;

/// <summary>
/// The colours of pieces that mean nothing by their colour: shapes, boxes, balls, balloons, ropes. They keep far from
/// the go green and the stop red, which belong to verdicts, and from each other, so that two pieces never look alike.
/// The packer's picture generators read them too, so this file uses nothing but numbers.
/// </summary>
public static class PieceColors
{
    public const uint Sun = 0xFFCC33;
    public const uint Teal = 0x10B3C8;
    public const uint Blue = 0x3A66F2;
    public const uint Violet = 0xA050EA;
    public const uint Magenta = 0xE23DA6;
    public const uint Navy = 0x253673;
    public const uint Cream = 0xFFF1CC;

    /// <summary>All of them, the most distinct first: take from the front when fewer are needed.</summary>
    public static readonly uint[] All = [Blue, Sun, Violet, Teal, Magenta, Navy, Cream];

    /// <summary>A colour as SVG writes it.</summary>
    public static string Hex(uint rgb) => $"#{rgb:X6}";
}
