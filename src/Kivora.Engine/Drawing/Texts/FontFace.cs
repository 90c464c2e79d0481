using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Kivora.Engine;

/// <summary>One font file, ready for shaping and for drawing.</summary>
internal sealed class FontFace
{
    private const int UnitsPerEm = 2048;

    // Young readers need each letter by itself, and Turkish needs the dot that "fi" would swallow.
    private static readonly Feature[] NoLigatures = [Feature.Parse("-liga")];

    private readonly SKTypeface typeface;
    private readonly Font shaper;

    public FontFace(SKTypeface typeface)
    {
        this.typeface = typeface;
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        shaper = new Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        shaper.SetFunctionsOpenType();
    }

    public bool Has(int character) => shaper.TryGetNominalGlyph(character, out _);

    public SKFont CreateFont(float size) =>
        new(typeface, size)
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    /// <summary>Appends the glyphs of a stretch of text that runs one way, in reading order.</summary>
    public void Shape(string text, int start, int length, bool runsLeft, TextStyle style, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = runsLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, NoLigatures);
        if (runsLeft)
            buffer.Reverse();

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var advance = (float)places[i].XAdvance / UnitsPerEm;
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / UnitsPerEm;
            glyphs.Add(new Glyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset, style));
        }
    }
}
