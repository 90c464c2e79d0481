using Kivora.Games.Shared;
using Kivora.Packer.Generators;
using SkiaSharp;

namespace Kivora.Packer.Tests;

public sealed class SceneTests : IDisposable
{
    /// <summary>The shapes that the puzzles ask for: every scene square, and every other one wide or tall as well.</summary>
    static IEnumerable<(int Width, int Height)> ShapesOf(int scene) =>
        [(840, 840), scene % 2 == 0 ? (1120, 840) : (630, 840)];

    /// <summary>
    /// The least mean difference, per channel out of 255, between two tiles of a cut, each seen at 12 × 12: flat sky
    /// or floor beside flat sky or floor comes to some 2, tiles with different things on them to 20 and more.
    /// </summary>
    const double LeastDifference = 9;

    readonly Checkout checkout = new();

    public void Dispose() => checkout.Dispose();

    [Fact]
    public void ThePoolDrawsEveryNamedSceneAndNoOther()
    {
        Assert.Equal(ScenePool.Names.Order(), SceneBook.All.Select(scene => scene.Name).Order());
        Assert.Throws<ArgumentException>(() => SceneArt.Draw("moon base", 100, 100));
    }

    [Fact]
    public async Task NoTwoTilesOfASixBySixCutLookAlikeInAnySceneOrShape()
    {
        checkout.Generate(
            "assets/scenes",
            pack =>
            {
                foreach (var (index, scene) in ScenePool.Names.Index())
                foreach (var (width, height) in ShapesOf(index))
                    SceneArt.Picture(pack, $"{scene}-{width}x{height}", scene, width, height);
            }
        );
        await checkout.PackAsync();

        var alike = new List<string>();
        foreach (var (index, scene) in ScenePool.Names.Index())
        foreach (var (width, height) in ShapesOf(index))
        {
            using var picture = checkout.Picture("scenes", $"{scene}-{width}x{height}");
            Assert.Equal(new SKSizeI(width, height), picture.Info.Size);
            var tiles = Cut(picture, 6);
            for (var a = 0; a < tiles.Count; a++)
            for (var b = a + 1; b < tiles.Count; b++)
                if (Difference(tiles[a], tiles[b]) < LeastDifference)
                    alike.Add($"{scene} {width}x{height}: tiles {a} and {b}");
        }
        Assert.True(alike.Count == 0, string.Join("\n", alike));
    }

    /// <summary>The tiles of a cut into that many rows and columns, each shrunk to 12 × 12 colours.</summary>
    static List<SKColor[]> Cut(SKBitmap picture, int count)
    {
        const int Seen = 12;
        var tiles = new List<SKColor[]>();
        var (width, height) = (picture.Width / count, picture.Height / count);
        for (var row = 0; row < count; row++)
        for (var column = 0; column < count; column++)
        {
            using var tile = new SKBitmap(width, height);
            picture.ExtractSubset(tile, SKRectI.Create(column * width, row * height, width, height));
            using var small = tile.Resize(new SKImageInfo(Seen, Seen), new SKSamplingOptions(SKFilterMode.Linear));
            tiles.Add(small.Pixels);
        }
        return tiles;
    }

    static double Difference(SKColor[] a, SKColor[] b) =>
        a.Zip(b)
            .Average(pair =>
                (
                    Math.Abs(pair.First.Red - pair.Second.Red)
                    + Math.Abs(pair.First.Green - pair.Second.Green)
                    + Math.Abs(pair.First.Blue - pair.Second.Blue)
                ) / 3.0
            );
}
