namespace Kivora.Engine;

/// <summary>A shaped glyph, measured in ems, with the index of its character. One without a face draws nothing.</summary>
internal readonly record struct Glyph(
    FontFace? Face,
    ushort Id,
    int Index,
    float Advance,
    Vector2 Offset,
    TextStyle Style
)
{
    /// <summary>A font's first glyph is the one that stands in for characters it lacks.</summary>
    public bool IsEmptyBox => Face is not null && Id == 0;
}
