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
        Assert.Equal(1080f / 880, (float)pictures["planet"]!["scale"]!, 0.0001f);
        Assert.Equal(new SKSizeI(1500, 500), checkout.Picture("a", "panorama").Info.Size);
        Assert.Equal(new SKSizeI(3000, 1000), checkout.Picture("a", "wide").Info.Size);
    }

    [Fact]
    public async Task APartIsPlacedMirroredColouredAndSilhouettedWithoutItsIdsColliding()
    {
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
        var typefaces = new Typefaces(Workshop.Open().Node);
        using var drawn = new Rasterizer(typefaces).Render(Markup, new SKSizeI(160, 100));

        using var library = new SKSvg();
        library.Settings.TypefaceProviders = [typefaces];
        using var expected = new SKBitmap(160, 100, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(expected))
        {
            canvas.Clear();
            canvas.DrawPicture(library.FromSvg(Markup));
        }
        Assert.Equal(expected.Bytes, drawn.Bytes);
        Assert.NotEqual(expected.GetPixel(80, 50), expected.GetPixel(5, 5));
    }

    [Fact]
    public void ADrawingMeasuresAsLongAsItIsWithAllThatItPlacesWrittenOutEachTime()
    {
        var library = new IllustrationLibrary(Workshop.Open());
        var gallery = new Gallery(library);
        var scope = new PictureScope(new SourceFolder(checkout.PathOf("assets/a")));
        var scene = scope.Add("scene", """<svg viewBox="0 0 9 9"><use href="lib:frog"/></svg>""", "scene.svg");
        var cells = string.Concat(Enumerable.Repeat("""<use href="art:scene" width="3"/>""", 9));
        var board = scope.Add(
            "board",
            $"""<svg viewBox="0 0 9 9">{cells}<!-- <use href="art:scene"/> --></svg>""",
            "b"
        );
        var loop = scope.Add("loop", """<svg viewBox="0 0 9 9"><use href="art:loop"/></svg>""", "loop.svg");

        Assert.Equal(scene.Markup.Length + library.LengthOf("frog"), gallery.ExtentOf(scene));
        Assert.True(library.LengthOf("frog") > 1000);
        Assert.Equal(board.Markup.Length + 9 * gallery.ExtentOf(scene), gallery.ExtentOf(board));
        Assert.Contains("places itself", Assert.Throws<SourceException>(() => gallery.ExtentOf(loop)).Reason);
    }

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
