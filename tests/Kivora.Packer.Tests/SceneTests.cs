using Kivora.Games.Shared;
using Kivora.Packer.Generators;
using SkiaSharp;

namespace Kivora.Packer.Tests;

public sealed class SceneTests : IDisposable
{
    /// <summary>
    /// Every cut that the puzzles make of a scene: the scene, the picture's size and its rows and columns. The jigsaw
    /// cuts scenes 1 to 10 at 840 high; the sliding tiles cut theirs 900 wide; the swap puzzle its square scenes at
    /// 804 and its tall ones at 780 x 1040; the missing pieces cut scenes 11 to 20 at 900 x 720, where at most four
    /// by three slots lie; the kit cuts the farm.
    /// </summary>
    static readonly (string Scene, int Width, int Height, int Rows, int Columns)[] Cuts =
    [
        .. Game154Art.Cuts.Select(
            (cut, index) =>
                (
                    ScenePool.Names[index],
                    Game154Art.PictureHeight * cut.Columns / cut.Rows,
                    Game154Art.PictureHeight,
                    cut.Rows,
                    cut.Columns
                )
        ),
        ("farm", 900, 900, 3, 3),
        ("toyroom", 900, 900, 3, 3),
        ("sea", 900, 900, 3, 3),
        ("jungle", 900, 675, 3, 4),
        ("space", 900, 900, 4, 4),
        ("harbour", 900, 900, 4, 4),
        ("castle", 900, 720, 4, 5),
        ("market", 900, 900, 5, 5),
        ("station", 900, 900, 5, 5),
        ("fair", 900, 900, 5, 5),
        ("garden", 900, 900, 2, 2),
        .. new (int Scene, int Side)[]
        {
            (1, 2),
            (2, 3),
            (3, 3),
            (4, 3),
            (6, 4),
            (8, 4),
            (9, 5),
            (10, 5),
            (13, 6),
            (15, 6),
        }.Select(cut => (ScenePool.Names[cut.Scene - 1], 804, 804, cut.Side, cut.Side)),
        (ScenePool.Names[4], 780, 1040, 4, 3),
        (ScenePool.Names[6], 780, 1040, 4, 3),
        .. Enumerable.Range(10, 10).Select(index => (ScenePool.Names[index], 900, 720, 3, 4)),
        ("farm", 864, 648, 3, 4),
    ];

    readonly Checkout checkout = new();

    public void Dispose() => checkout.Dispose();

    [Fact]
    public void ThePoolDrawsEveryNamedSceneAndNoOther()
    {
        Assert.Equal(ScenePool.Names.Order(), SceneBook.All.Select(scene => scene.Name).Order());
        Assert.Throws<ArgumentException>(() => SceneArt.Draw("moon base", 100, 100));
    }

    [Fact]
    public void NoThingStandsTwiceInAPictureOfAnyCut()
    {
        var twice = new List<string>();
        foreach (var (scene, width, height) in Cuts.Select(cut => (cut.Scene, cut.Width, cut.Height)).Distinct())
        {
            var drawn = System.Text.RegularExpressions.Regex.Matches(
                SceneArt.Draw(scene, width, height).ToString(),
                "href=\"lib:([^\"]+)\""
            );
            foreach (var thing in drawn.GroupBy(match => match.Groups[1].Value).Where(group => group.Count() > 1))
                twice.Add($"{scene} {width}x{height}: {thing.Key} {thing.Count()} times");
        }
        Assert.True(twice.Count == 0, string.Join("\n", twice));
    }

    /// <summary>
    /// The least mean difference, per channel out of 255, between two tiles of a cut, each seen at 12 × 12: flat sky
    /// or floor beside flat sky or floor comes to some 2, tiles with different things on them to 10 and more.
    /// </summary>
    const double LeastDifference = 9;

    [Fact]
    public async Task NoTwoTilesOfAnyCutThatThePuzzlesMakeAreFlatAlike()
    {
        var pictures = Cuts.Select(cut => (cut.Scene, cut.Width, cut.Height)).Distinct().ToList();
        checkout.Generate(
            "assets/scenes",
            pack =>
            {
                foreach (var (scene, width, height) in pictures)
                    SceneArt.Picture(pack, $"{scene}-{width}x{height}", scene, width, height);
            }
        );
        await checkout.PackAsync();

        var alike = new List<string>();
        foreach (var (scene, width, height, rows, columns) in Cuts)
        {
            using var picture = checkout.Picture("scenes", $"{scene}-{width}x{height}");
            Assert.Equal(new SKSizeI(width, height), picture.Info.Size);
            var tiles = Cut(picture, rows, columns);
            for (var a = 0; a < tiles.Count; a++)
            for (var b = a + 1; b < tiles.Count; b++)
                if (Difference(tiles[a], tiles[b]) < LeastDifference)
                    alike.Add($"{scene} {width}x{height} cut {rows}x{columns}: tiles {a} and {b}");
        }
        Assert.True(alike.Count == 0, string.Join("\n", alike));
    }

    /// <summary>The tiles of a cut into that many rows and columns, each shrunk to 12 × 12 colours.</summary>
    static List<SKColor[]> Cut(SKBitmap picture, int rows, int columns)
    {
        const int Seen = 12;
        var tiles = new List<SKColor[]>();
        var (width, height) = (picture.Width / columns, picture.Height / rows);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            using var tile = new SKBitmap(width, height);
            picture.ExtractSubset(tile, SKRectI.Create(column * width, row * height, width, height));
            using var small = tile.Resize(
                new SKImageInfo(Seen, Seen),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            );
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
