/*
 * Checks how SVG sources become pictures, from the manifest down to single pixels. Some tests
 * write drawings into a scratch checkout, pack it and decode the result; others build the Gallery,
 * Composer, Rasterizer or Painter directly, to see composed markup, measured lengths or coded
 * bytes that a pack does not show. Drawings refer to one another by `part:`, `lib:` and `art:`
 * names, and a PictureScope holds those added by hand. The two tests of a scene placed more than
 * once share Scene, which makes a drawing long enough to count as busy, and LargestDifference,
 * which compares two pictures pixel by pixel.
 */
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Kivora.Packer.Tests;

public sealed class PictureTests : IDisposable
{
    readonly Checkout checkout = new();

    public void Dispose() => checkout.Dispose();

    [Fact]
    public async Task TheManifestStatesSizeScaleBorderAndOpacity()
    {
        // The manifest keeps the size of the viewBox, 100 x 60, while the pixels are that size
        // times the scale, 50 x 30. The rounded corners leave the card partly transparent, so its
        // entry has no `opaque` at all; the exact text below would fail if one were added.
        checkout.Write(
            "assets/a/art/card.svg",
            """<svg viewBox="0 0 100 60" scale="0.5" border="1 2 3 4"><rect width="100" height="60" rx="20"/></svg>"""
        );
        checkout.Write("assets/a/art/wall.svg", Checkout.Square("#123"));
        await checkout.PackAsync();

        var pictures = checkout.Read("builtin/bundles/a", "manifest.json")["pictures"]!;
        Assert.Equal(
            """{"file":"pictures/card.webp","width":100,"height":60,"scale":0.5,"border":[1,2,3,4]}""",
            pictures["card"]!.ToJsonString()
        );
        Assert.True((bool)pictures["wall"]!["opaque"]!);
        Assert.Equal(new SKSizeI(50, 30), checkout.Picture("a", "card").Info.Size);
    }

    [Fact]
    public async Task NoPictureHasMorePixelsThanTheScreen()
    {
        // These three fit a ceiling of 1080 or the drawing's own width, whichever is more. The
        // planet would be 880 x 1.5 = 1320 wide and is held to 1080; the panorama, 3000 x 0.5 =
        // 1500, stays below its own 3000; the wide one would be 6000 and is held to 3000.
        checkout.Write(
            "assets/a/art/planet.svg",
            """<svg viewBox="0 0 880 440" scale="1.5"><rect width="880" height="440"/></svg>"""
        );
        checkout.Write(
            "assets/a/art/panorama.svg",
            """<svg viewBox="0 0 3000 1000" scale="0.5"><rect width="3000" height="1000"/></svg>"""
        );
        checkout.Write(
            "assets/a/art/wide.svg",
            """<svg viewBox="0 0 3000 1000" scale="2"><rect width="3000" height="1000"/></svg>"""
        );
        await checkout.PackAsync();

        var pictures = checkout.Read("builtin/bundles/a", "manifest.json")["pictures"]!;
        Assert.Equal(new SKSizeI(1080, 540), checkout.Picture("a", "planet").Info.Size);
        // The manifest has to state the scale that was really used, about 1.227 and not the 1.5
        // asked for, or it would disagree with the pixels.
        Assert.Equal(1080f / 880, (float)pictures["planet"]!["scale"]!, 0.0001f);
        Assert.Equal(new SKSizeI(1500, 500), checkout.Picture("a", "panorama").Info.Size);
        Assert.Equal(new SKSizeI(3000, 1000), checkout.Picture("a", "wide").Info.Size);
    }

    [Fact]
    public async Task APartIsPlacedMirroredColouredAndSilhouettedWithoutItsIdsColliding()
    {
        // Just the left half of the flag is filled, so a mirrored copy can be told from a plain
        // one. Its colour comes through a gradient with an id: placed three times in one drawing,
        // the copies would share one gradient, and so one colour, if their ids were not kept
        // apart.
        checkout.Write(
            "assets/theme/parts/flag.svg",
            """
            <svg viewBox="0 0 2 1" color="#F00">
              <linearGradient id="g"><stop stop-color="currentColor"/><stop offset="1" stop-color="currentColor"/></linearGradient>
              <rect width="1" height="1" fill="url(#g)"/>
            </svg>
            """
        );
        checkout.Write(
            "assets/a/art/flags.svg",
            """
            <svg viewBox="0 0 20 30">
              <use href="part:flag" width="20"/>
              <use href="part:flag" y="10" width="20" color="#00F" mirror="true"/>
              <use href="part:flag" y="20" width="20" silhouette="#23305A"/>
            </svg>
            """
        );
        await checkout.PackAsync();

        // Each flag is 20 wide and 10 high, so x = 5 lies in its left half and x = 15 in its
        // right. The second row is empty on the left and blue on the right because it is mirrored;
        // the third shows the silhouette's colour in place of the red.
        using var picture = checkout.Picture("a", "flags");
        Assert.Equal(SKColors.Red, picture.GetPixel(5, 5));
        Assert.Equal(0, picture.GetPixel(5, 15).Alpha);
        Assert.Equal(SKColors.Blue, picture.GetPixel(15, 15));
        Assert.Equal(new SKColor(0x23, 0x30, 0x5A), picture.GetPixel(5, 25));
    }

    [Fact]
    public async Task RecolouringAnAppleChangesItsSkinAndKeepsItsLeaf()
    {
        checkout.Write(
            "assets/a/pictures.json",
            """{ "apple": { "of": "red-apple", "size": 128, "recolor": "#3D8BFF" } }"""
        );
        await checkout.PackAsync();

        using var apple = checkout.Picture("a", "apple");
        // The new colour #3D8BFF has a hue of about 216. The second point lies on the leaf, whose
        // hue must stay between yellow and green.
        Assert.InRange(apple.GetPixel(64, 70).Hue, 200, 230);
        Assert.InRange(apple.GetPixel(40, 16).Hue, 60, 130);
    }

    [Fact]
    public void FiltersTextMasksAndGradientsDrawAsTheSvgLibraryItselfDrawsThem()
    {
        const string Markup = """
            <svg xmlns="http://www.w3.org/2000/svg" width="160" height="100" viewBox="0 0 160 100" font-family="Nunito">
              <defs>
                <linearGradient id="sky" x2="0" y2="1"><stop offset="0" stop-color="#3D8BFF"/><stop offset="1" stop-color="#FFF"/></linearGradient>
                <filter id="shade"><feGaussianBlur stdDeviation="2"/><feColorMatrix values="0 0 0 0 0.2 0 0 0 0 0.1 0 0 0 0 0.4 0 0 0 0.6 0"/></filter>
                <clipPath id="round"><circle cx="80" cy="50" r="45"/></clipPath>
                <mask id="fade"><rect width="160" height="100" fill="#FFF" opacity="0.7"/></mask>
              </defs>
              <rect width="160" height="100" fill="url(#sky)"/>
              <g clip-path="url(#round)" filter="url(#shade)"><rect x="20" y="20" width="120" height="60" fill="#F8312F"/></g>
              <g mask="url(#fade)" opacity="0.8"><circle cx="40" cy="40" r="20" fill="#35B356" filter="url(#shade)"/></g>
              <text x="80" y="70" font-size="30" font-weight="900" text-anchor="middle" fill="#23305A">Ab 3</text>
            </svg>
            """;
        // Both renderers get this same object for their typefaces; with different fonts the text
        // alone would make the bytes differ.
        var typefaces = new Typefaces(Workshop.Open().Node);
        using var drawn = new Rasterizer(typefaces).Render(Markup, new SKSizeI(160, 100));

        using var library = new SKSvg();
        library.Settings.TypefaceProviders = [typefaces];
        // The raw bytes are compared, so the size, the order of channels and the premultiplied
        // alpha must be those that the Rasterizer gives its bitmap.
        using var expected = new SKBitmap(160, 100, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(expected))
        {
            canvas.Clear();
            canvas.DrawPicture(library.FromSvg(Markup));
        }
        Assert.Equal(expected.Bytes, drawn.Bytes);
        // Two blank bitmaps would be equal as well; this makes sure that something was drawn.
        Assert.NotEqual(expected.GetPixel(80, 50), expected.GetPixel(5, 5));
    }

    [Fact]
    public void ADrawingMeasuresAsLongAsItIsWithAllThatItPlacesWrittenOutEachTime()
    {
        var library = new IllustrationLibrary(Workshop.Open());
        var gallery = new Gallery(library);
        var scope = new PictureScope(new SourceFolder(checkout.PathOf("assets/a")));
        // The extent of a drawing is the length of its own markup plus the extent of what it
        // places, counted once for each place. The scene therefore comes to its own length and
        // that of the frog.
        var scene = scope.Add("scene", """<svg viewBox="0 0 9 9"><use href="lib:frog"/></svg>""", "scene.svg");
        var cells = string.Concat(Enumerable.Repeat("""<use href="art:scene" width="3"/>""", 9));
        // Nine cells place the scene, and a tenth reference stands in an XML comment. Its
        // characters count as part of the markup, but it places nothing, so the factor below is 9
        // and not 10.
        var board = scope.Add(
            "board",
            $"""<svg viewBox="0 0 9 9">{cells}<!-- <use href="art:scene"/> --></svg>""",
            "b"
        );
        // Adding a drawing that places itself is accepted; it is measuring it that throws, where
        // following the reference would otherwise never end.
        var loop = scope.Add("loop", """<svg viewBox="0 0 9 9"><use href="art:loop"/></svg>""", "loop.svg");

        Assert.Equal(scene.Markup.Length + library.LengthOf("frog"), gallery.ExtentOf(scene));
        // Guards the sums around it: with a length of zero for the frog they would hold without
        // proving anything.
        Assert.True(library.LengthOf("frog") > 1000);
        Assert.Equal(board.Markup.Length + 9 * gallery.ExtentOf(scene), gallery.ExtentOf(board));
        Assert.Contains("places itself", Assert.Throws<SourceException>(() => gallery.ExtentOf(loop)).Reason);
    }

    [Fact]
    public async Task ASceneCutIntoCellsIsWrittenOutOnceAndEachCellShowsItsOwnPart()
    {
        checkout.Write("assets/a/art/scene.svg", Scene(stripe: 4));
        var cells = new StringBuilder();
        foreach (var (row, column) in new[] { (0, 0), (0, 1), (1, 0), (1, 1) })
        {
            // Each cell shows the part of the scene that lies across the board from it.
            var (x, y, shownX, shownY) = (column * 100, row * 100, (1 - column) * 100, (1 - row) * 100);
            // The scene is shifted so that the wanted part falls under the cell's clip. For row 0,
            // column 0 the part shown starts at (100, 100), so the scene is placed at (-100,
            // -100), and the clip from 0 to 100 lets its lower right quarter through.
            cells.Append(
                $"""
                <clipPath id="c{row}{column}"><rect x="{x}" y="{y}" width="100" height="100"/></clipPath>
                <g clip-path="url(#c{row}{column})"><use href="art:scene" x="{x - shownX}" y="{y
                    - shownY}" width="200"/></g>
                """
            );
        }
        var board = $"""<svg viewBox="0 0 200 200" lossless="true">{cells}</svg>""";
        checkout.Write("assets/a/art/board.svg", board);
        await checkout.PackAsync();

        using var scene = checkout.Picture("a", "scene");
        using var cut = checkout.Picture("a", "board");
        // A board pixel at (10, 10) must match the scene's at (110, 110), and the remainder wraps
        // the other way for the far cells. Both drawings are lossless, so the tolerance of 2
        // levels is not used up by the coding.
        Assert.InRange(LargestDifference(cut, scene, (x, y) => ((x + 100) % 200, (y + 100) % 200)), 0, 2);

        // The packed picture cannot tell how often the scene was written out, so the same board is
        // composed once more by hand to look at its markup.
        var scope = new PictureScope(new SourceFolder(checkout.PathOf("assets/a")));
        scope.Add("scene", Scene(stripe: 4), "scene.svg");
        var gallery = new Gallery(new IllustrationLibrary(Workshop.Open()));
        var composed = new Composer(gallery, new Rasterizer(new Typefaces(Workshop.Open().Node)))
            .Compose(scope.Add("board", board, "board.svg"))
            .Root.ToString();
        // Scene holds this colour a single time, so four written copies would give four matches.
        Assert.Single(Regex.Matches(composed, "#F8312F"));
    }

    [Fact]
    public async Task ASceneShownAtSeveralSizesIsDrawnAsFinelyAsItsLargestPlaceShowsIt()
    {
        // Stripes one unit high are the finest that Scene is given here, so a copy drawn too small
        // and enlarged loses them visibly.
        checkout.Write("assets/a/art/scene.svg", Scene(stripe: 1));
        checkout.Write(
            "assets/a/art/once.svg",
            """<svg viewBox="0 0 400 400" lossless="true"><use href="art:scene" width="400"/></svg>"""
        );
        // The first place shows the scene at a tenth of its size, the second at twice its size,
        // through a `scale(2)` on a group around it. The mirror and the turn together swap x and
        // y: (100, 0) is mirrored to (300, 0) and turned to (0, 100). The large copy covers the
        // small one, so if the pixels were made to suit the small place, the whole picture would
        // be blurred.
        checkout.Write(
            "assets/a/art/twice.svg",
            """
            <svg viewBox="0 0 400 400" lossless="true">
              <use href="art:scene" width="20"/>
              <g transform="rotate(-90 200 200) matrix(-1 0 0 1 400 0)"><g transform="scale(2)"><use href="art:scene" width="200"/></g></g>
            </svg>
            """
        );
        await checkout.PackAsync();

        using var once = checkout.Picture("a", "once");
        using var twice = checkout.Picture("a", "twice");
        // Turned a quarter and mirrored, the scene lies along its diagonal.
        Assert.InRange(LargestDifference(twice, once, (x, y) => (y, x)), 0, 2);
    }

    /// <summary>
    /// A name of `htp-` and a number, with or without a suffix, is held to 840: 900 x 900 becomes
    /// 840 x 840, and 1000 x 500 becomes 840 x 420. At a scale of 0.5 the page has 450 pixels,
    /// already fewer, and is not enlarged. `htp-board` has no number and keeps its 900.
    /// </summary>
    [Theory]
    [InlineData(
        "htp-1",
        """<svg viewBox="0 0 900 900"><rect width="900" height="900" fill="#3D8BFF"/></svg>""",
        840,
        840
    )]
    [InlineData("htp-12-de", """<svg viewBox="0 0 1000 500"><rect width="1000" height="500"/></svg>""", 840, 420)]
    [InlineData("htp-2", """<svg viewBox="0 0 900 900" scale="0.5"><rect width="900" height="900"/></svg>""", 450, 450)]
    [InlineData("htp-board", """<svg viewBox="0 0 900 900"><rect width="900" height="900"/></svg>""", 900, 900)]
    public async Task AHowToPlayPageIsDrawnWithThePixelsOfTheSquareItIsShownIn(
        string name,
        string markup,
        int width,
        int height
    )
    {
        var painter = new Painter(
            new Gallery(new IllustrationLibrary(Workshop.Open())),
            new Typefaces(Workshop.Open().Node)
        );
        var page = new PictureScope(new SourceFolder(checkout.PathOf("assets/a"))).Add(name, markup, "p");

        var product = await painter.Webp(page).MakeAsync();

        using var pixels = SKBitmap.Decode(product.Bytes);
        Assert.Equal(new SKSizeI(width, height), pixels.Info.Size);
    }

    [Fact]
    public async Task PicturesOfTheSamePixelsAreCodedOnce()
    {
        var typefaces = new Typefaces(Workshop.Open().Node);
        var gallery = new Gallery(new IllustrationLibrary(Workshop.Open()));
        var painter = new Painter(gallery, typefaces);
        var scope = new PictureScope(new SourceFolder(checkout.PathOf("assets/a")));
        var backdrop = scope.Add(
            "backdrop",
            """<svg viewBox="0 0 200 200"><rect width="200" height="200" fill="#3D8BFF"/><circle cx="100" cy="100" r="60" fill="#FFC83D"/></svg>""",
            "b"
        );
        var start = scope.Add("start", """<svg viewBox="0 0 200 200"><use href="art:backdrop"/></svg>""", "s");
        var other = scope.Add("other", """<svg viewBox="0 0 200 200"><use href="art:backdrop" x="1"/></svg>""", "o");

        // The awaits run one after another, so the backdrop is already coded when `start`, which
        // shows just the backdrop at its full size, asks for the same pixels.
        var (first, second, third) = (
            await painter.Webp(backdrop).MakeAsync(),
            await painter.Webp(start).MakeAsync(),
            await painter.Webp(other).MakeAsync()
        );
        // The same array, not merely equal bytes, shows that nothing was coded a second time.
        // Shifted by one unit, the third picture has other pixels and must get bytes of its own.
        Assert.Same(first.Bytes, second.Bytes);
        Assert.NotSame(first.Bytes, third.Bytes);
        Assert.NotEqual(first.Bytes, third.Bytes);
    }

    /// <summary>
    /// The figure is the longest that a unit vector can become, whatever its direction. Turning and
    /// mirroring do not change it, and of two unequal scales the larger counts. A skew by 45
    /// degrees adds y to x, which stretches one slanting direction by the golden ratio, 1.618.
    /// </summary>
    [Theory]
    [InlineData("translate(40 50)", 1)]
    [InlineData("scale(3 0.5) rotate(45)", 3)]
    [InlineData("matrix(-1 0 0 1 9 0) scale(0.25)", 0.25)]
    [InlineData("skewX(45)", 1.618034)]
    public void AnEnlargementIsTheMostThatTheTransformsStretchAUnit(string outer, float most)
    {
        // The element has no parent yet, so LINQ to XML puts this very node into the new group
        // instead of a copy. That is why its ancestors can be walked afterwards. Its own scale of
        // 2 doubles the outer figure: 3 becomes 6.
        var inner = new XElement("use", new XAttribute("transform", "scale(2)"));
        _ = new XElement("g", new XAttribute("transform", outer), new XElement("g", inner));
        Assert.Equal(2 * most, DrawnOnce.Enlargement(inner.AncestorsAndSelf()), 0.0001f);
    }

    /// <summary>
    /// A square of 200 in four colours, striped across in a darker shade, which the packer takes for a busy scene: a
    /// drawing as long as one, that a drawing places more than once, is drawn into pixels once.
    /// </summary>
    static string Scene(int stripe)
    {
        // Stripes and gaps are equally high and fill the 200 units: a stripe of 4 gives 25 of them
        // at y = 0, 8, 16 up to 192.
        var stripes = string.Concat(
            Enumerable
                .Range(0, 100 / stripe)
                .Select(i =>
                    $"""<rect y="{2 * i * stripe}" width="200" height="{stripe}" fill="#000" opacity="0.3"/>"""
                )
        );
        // Spaces in an XML comment bring the markup past the length that counts as large without
        // changing a pixel. If the threshold moves, the padding moves with it.
        var padding = new string(' ', (int)DrawnOnce.LargeExtent);
        return $"""
            <svg viewBox="0 0 200 200" lossless="true">
              <rect width="100" height="100" fill="#F8312F"/><rect x="100" width="100" height="100" fill="#3D8BFF"/>
              <rect y="100" width="100" height="100" fill="#35B356"/><rect x="100" y="100" width="100" height="100" fill="#FFC83D"/>
              <circle cx="100" cy="100" r="37" fill="#8C6BFF"/>{stripes}<!--{padding}-->
            </svg>
            """;
    }

    /// <summary>The most that any channel of a pixel differs from that of the other picture's pixel at the mapped place.</summary>
    static int LargestDifference(SKBitmap picture, SKBitmap other, Func<int, int, (int X, int Y)> place)
    {
        // Has to come first: with unequal sizes the mapped place could lie outside the other
        // picture.
        Assert.Equal(other.Info.Size, picture.Info.Size);
        var most = 0;
        for (var y = 0; y < picture.Height; y++)
        for (var x = 0; x < picture.Width; x++)
        {
            var (a, (ox, oy)) = (picture.GetPixel(x, y), place(x, y));
            var b = other.GetPixel(ox, oy);
            // The channels are bytes, but their differences are ints, so a darker pixel gives a
            // negative number and not a wrapped one.
            most = Math.Max(
                most,
                new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs)
            );
        }
        return most;
    }

    /// <summary>
    /// Each case pairs a drawing with a piece of the reason it must be refused for. The `art:bad`
    /// case depends on the file name used below: the drawing is saved as bad.svg and so refers to
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("""<svg viewBox="0 0 9 9"><use href="lib:green-frog"/></svg>""", "no \"green-frog\"")]
    [InlineData("""<svg viewBox="0 0 9 9"><use href="part:nothing"/></svg>""", "part:nothing")]
    [InlineData("""<svg viewBox="0 0 9 9"><use href="art:bad"/></svg>""", "places itself")]
    [InlineData("""<svg viewBox="0 0 9 9"><use href="lib:frog" recolor="bleu"/></svg>""", "not a colour")]
    [InlineData("""<svg viewBox="0 0 9 9"><rect fill="url(#sky)"/></svg>""", "id \"sky\"")]
    [InlineData("""<svg viewBox="0 0 9 9" border="5"/>""", "does not fit")]
    [InlineData("""<svg viewBox="0 0 9 9"><g></svg>""", "Line 1")]
    [InlineData("<svg/>", "viewBox")]
    public Task A_bad_drawing_is_refused_with_its_file_and_the_reason(string svg, string reason)
    {
        checkout.Write("assets/a/art/bad.svg", svg);
        return checkout.AssertRefusedAsync("assets/a/art/bad.svg", reason);
    }
}
