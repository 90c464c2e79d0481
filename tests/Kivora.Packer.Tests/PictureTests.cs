using SkiaSharp;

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
