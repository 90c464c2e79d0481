/*
 * Checks that drawing a page in layers, with its long backdrop kept for later pages, gives the
 * same pixels as drawing it whole. `Page` builds pages that share one backdrop and differ in what
 * lies over it. The counts then tell whether the backdrop was really kept, which equal pixels
 * alone would not show.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Kivora.Packer.Tests;

public sealed class FirstLayerTests
{
    static readonly SKSizeI Pixels = new(120, 90);
    readonly Rasterizer rasterizer = new(new Typefaces(Workshop.Open().Node));

    /// <summary>A backdrop long enough to be kept, with the given shapes drawn over it.</summary>
    static XElement Page(string over)
    {
        // The ids s0 to s399 let a shape drawn over the backdrop point into it.
        var stripes = string.Concat(
            Enumerable
                .Range(0, 400)
                .Select(i =>
                    $"""<rect id="s{i}" x="{i % 120}" y="{i % 90}" width="7.5" height="3.25" fill="#{i * 2:X3}" opacity="0.6"/>"""
                )
        );
        // The scale and the font stand outside the backdrop, so a layer drawn by itself must still
        // take them on.
        return XElement.Parse(
            $"""
            <svg width="120" height="90" viewBox="0 0 120 90" font-family="Nunito">
              <g transform="scale(1.1 0.9)"><defs/><g>{stripes}</g>{over}</g>
            </svg>
            """
        );
    }

    [Fact]
    public void PagesOnOneBackdropDrawItOnceAndComeOutAsIfDrawnWhole()
    {
        // One instance serves both pages, or the second would find no backdrop to reuse.
        var layers = new FirstLayers(rasterizer);
        string[] overs =
        [
            """<circle cx="40" cy="40" r="22" fill="#3A66F2" opacity="0.5"/>""",
            """<path d="M10 80 L100 10" stroke="#FFC83D" stroke-width="9"/>""",
        ];

        foreach (var over in overs)
        {
            using var whole = rasterizer.Render(Drawing.Markup(Page(over)), Pixels);
            using var layered = layers.Render(Page(over), Pixels);
            Assert.Equal(whole.GetPixelSpan().ToArray(), layered.GetPixelSpan().ToArray());
        }
        Assert.Equal((1, 1), layers.Counts);
    }

    [Fact]
    public void ABackdropThatTheRestPointsIntoIsDrawnWithIt()
    {
        var layers = new FirstLayers(rasterizer);
        // "#s7" is a stripe of the backdrop, so the two cannot be drawn apart and both counts stay
        // at zero.
        var page = Page("""<use href="#s7" x="30" fill="#000"/>""");
        using var whole = rasterizer.Render(Drawing.Markup(page), Pixels);

        using var layered = layers.Render(page, Pixels);

        Assert.Equal(whole.GetPixelSpan().ToArray(), layered.GetPixelSpan().ToArray());
        Assert.Equal((0, 0), layers.Counts);
    }
}
