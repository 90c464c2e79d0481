namespace Kivora.Engine;

/// <summary>A shaped glyph, measured in ems, with the index of its character. One without a face draws nothing.</summary>
internal readonly record struct Glyph(
    FontFace? Face,
    ushort Id,
    int Index,
    float Advance,
    Vector2 Offset,
    TextStyle Style
);
