namespace Kivora.Engine;

/// <summary>A line's glyphs, its width without trailing spaces, its largest font size and its distance from the top.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float FontSize, float Top)
{
    private const float HeightInEms = 1.2f;

    // Puts capitals and digits in the very middle of the line.
    private const float BaselineInEms = 0.953f;

    public float Height => FontSize * HeightInEms;
    public float Baseline => Top + FontSize * BaselineInEms;
}

/// <summary>
/// A shaped text broken into lines at one font size and width. Lines break at spaces, after hyphens and slashes, and at
/// soft hyphens, which show as a hyphen only where a line ends.
/// </summary>
internal sealed class TextLines
{
    /// <summary>A box made to a text's preferred size must hold it despite rounding.</summary>
    private const float Slack = 0.5f;

    private const char SoftHyphen = '\u00AD';

    private readonly List<TextLine> lines = [];
    private readonly HashSet<int> shownHyphens = [];
    private readonly float lineSpacing;

    public TextLines(ShapedText text, float fontSize, float width, float lineSpacing)
    {
        (Text, FontSize, this.lineSpacing) = (text, fontSize, lineSpacing);
        var count = text.Glyphs.Count;
        for (var start = 0; start < count; start = lines[^1].End)
            AddLine(start, EndOfLine(start, width + Slack));
        if (count == 0 || text.CharacterOf(count - 1) == '\n')
            AddLine(count, count);
    }

    public ShapedText Text { get; }
    public float FontSize { get; }
    public IReadOnlyList<TextLine> Lines => lines;
    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was wider than the box and had to be cut in two.</summary>
    public bool BreaksWord { get; private set; }

    public bool Fits(Vector2 box) => !BreaksWord && Size.X <= box.X + Slack && Size.Y <= box.Y + Slack;

    public float SizeOf(int glyph) => FontSize * Text.Glyphs[glyph].Style.Scale;

    public float AdvanceOf(int glyph) => GlyphAt(glyph).Advance * SizeOf(glyph);

    /// <summary>The glyph to draw: a soft hyphen at the end of a line shows as a hyphen.</summary>
    public Glyph GlyphAt(int glyph) => shownHyphens.Contains(glyph) ? Text.HyphenFor(glyph) : Text.Glyphs[glyph];

    /// <summary>A line's glyphs as they stand from the left, each with the way that it runs.</summary>
    public IEnumerable<(int Glyph, bool RunsLeft)> FromLeft(TextLine line)
    {
        var glyphs = Enumerable.Range(line.Start, line.End - line.Start).ToArray();

        // The spaces at which a line breaks are not part of its width, so they must hang out at its right end.
        var end = line.End;
        while (line != lines[^1] && end > line.Start && IsSpace(Text.CharacterOf(end - 1)))
            end--;
        if (Text.HasRunsToTheLeft)
            Bidi.Reorder(glyphs.AsSpan(0, end - line.Start), Text.LevelOf);
        return glyphs.Select(glyph => (glyph, glyph < end && int.IsOddInteger(Text.LevelOf(glyph))));
    }

    private int EndOfLine(int start, float width)
    {
        var (reach, lastChance) = (0f, start);
        for (var i = start; i < Text.Glyphs.Count; i++)
        {
            var character = Text.CharacterOf(i);
            if (character == '\n')
                return i + 1;

            reach += AdvanceOf(i);
            if (reach > width && i > start && !IsSpace(character) && Text.Glyphs[i].Index != Text.Glyphs[i - 1].Index)
            {
                BreaksWord |= lastChance == start;
                return lastChance == start ? i : lastChance;
            }

            if (IsSpace(character) || (character is '-' or '/' && i > start && char.IsLetter(Text.CharacterOf(i - 1))))
                lastChance = i + 1;
            else if (character == SoftHyphen && reach + Text.HyphenFor(i).Advance * SizeOf(i) <= width)
                lastChance = i + 1;
        }

        return Text.Glyphs.Count;
    }

    private void AddLine(int start, int end)
    {
        if (end > start && end < Text.Glyphs.Count && Text.CharacterOf(end - 1) == SoftHyphen)
            shownHyphens.Add(end - 1);
        var (reach, width, fontSize) = (0f, 0f, start == end ? FontSize : 0);
        for (var i = start; i < end; i++)
        {
            reach += AdvanceOf(i);
            fontSize = Math.Max(fontSize, SizeOf(i));
            if (!IsSpace(Text.CharacterOf(i)))
                width = reach;
        }

        var top = lines.Count == 0 ? 0 : lines[^1].Top + lines[^1].Height * lineSpacing;
        lines.Add(new TextLine(start, end, width, fontSize, top));
        Size = new Vector2(Math.Max(Size.X, width), top + lines[^1].Height);
    }

    private static bool IsSpace(char character) => character is ' ' or '\t' or '\r' or '\n' or '\u200B';
}
