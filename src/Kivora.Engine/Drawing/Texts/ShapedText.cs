/*
 * Cuts a text into runs of one face, style and direction level, and has each run shaped into
 * glyphs measured in ems. The constructor does this once, while FaceAt picks the faces and gathers
 * missing characters on the way. Afterwards only the hyphen cache changes, as HyphenFor fills it.
 * Methods that take a glyph expect its place in Glyphs, whereas Glyph.Index and the levels count
 * characters of Plain.
 */
using System.Globalization;
using System.Text;

namespace Kivora.Engine;

/// <summary>A text as a row of glyphs in reading order, good for any font size and any box.</summary>
internal sealed class ShapedText
{
    private const float AdvanceWithoutFont = 0.6f;

    private readonly List<Glyph> glyphs = [];
    private readonly Dictionary<int, Glyph> hyphens = [];
    private readonly FontSet fonts;
    private readonly FontWeight weight;
    private readonly byte[]? levels;

    public ShapedText(Markup markup, FontSet fonts, FontWeight weight)
    {
        (Plain, this.fonts, this.weight) = (markup.Plain, fonts, weight);
        levels = Bidi.LevelsOf(Plain);
        var start = 0;
        (FontFace? Face, TextStyle Style, int Level) run = (null, TextStyle.Plain, 0);
        // Steps by whole text elements, so a letter and its combining marks share the face chosen
        // for the first of them and never fall into different runs.
        for (var index = 0; index < Plain.Length; index += StringInfo.GetNextTextElementLength(Plain, index))
        {
            var next = (FaceAt(index, markup.Styles[index]), markup.Styles[index], LevelAt(index));
            if (next == run)
                continue;

            AddRun(start, index, run.Face, run.Style);
            (start, run) = (index, next);
        }

        AddRun(start, Plain.Length, run.Face, run.Style);
    }

    public string Plain { get; }
    public IReadOnlyList<Glyph> Glyphs => glyphs;

    /// <summary>The characters that the typeface lacks, each once, whether or not the system has a font for them.</summary>
    public string MissingCharacters { get; private set; } = "";

    public bool HasRunsToTheLeft => levels is not null;

    public char CharacterOf(int glyph) => Plain[glyphs[glyph].Index];

    /// <summary>The hyphen that a soft hyphen shows where a line ends, in the soft hyphen's face and style.</summary>
    public Glyph HyphenFor(int glyph)
    {
        if (hyphens.TryGetValue(glyph, out var hyphen))
            return hyphen;

        var soft = glyphs[glyph];
        var shaped = new List<Glyph>();
        soft.Face?.Shape("-", 0, 1, runsLeft: false, soft.Style, shaped);
        // The hyphen was shaped from a string of its own, so Index is set to the soft hyphen's
        // place in Plain. Unless exactly one glyph came out, which cannot happen without a face,
        // the soft hyphen's own glyph is kept.
        return hyphens[glyph] = shaped.Count == 1 ? shaped[0] with { Index = soft.Index } : soft;
    }

    /// <summary>A glyph's level as <see cref="Bidi"/> counts them.</summary>
    public int LevelOf(int glyph) => LevelAt(glyphs[glyph].Index);

    private int LevelAt(int index) => levels?.ElementAtOrDefault(index) ?? 0;

    private FontFace? FaceAt(int index, TextStyle style)
    {
        Rune.DecodeFromUtf16(Plain.AsSpan(index), out var character, out _);
        if (Rune.IsControl(character))
            return null;

        var face = fonts.Face(style.IsBold ? FontWeight.Black : weight);
        // These need no visible glyph, so they take the typeface unchecked and are not reported as
        // missing.
        var isInvisible = Rune.IsWhiteSpace(character) || Rune.GetUnicodeCategory(character) == UnicodeCategory.Format;
        if (isInvisible || face?.Has(character.Value) == true)
            return face;

        if (!MissingCharacters.Contains(character.ToString()))
            MissingCharacters += character.ToString();
        return fonts.Fallback(character.Value) ?? face;
    }

    private void AddRun(int start, int end, FontFace? face, TextStyle style)
    {
        if (face is not null)
        {
            face.Shape(Plain, start, end - start, runsLeft: int.IsOddInteger(LevelAt(start)), style, glyphs);
            return;
        }

        // Without a face each UTF-16 unit gets a glyph of its own, so control characters such as
        // line breaks and tabs keep an entry in the row; line breaks take no width.
        for (var index = start; index < end; index++)
        {
            var advance = Plain[index] is '\r' or '\n' ? 0 : AdvanceWithoutFont;
            glyphs.Add(new Glyph(null, 0, index, advance, Vector2.Zero, style));
        }
    }
}
