/*
 * Checks the pixel operations behind the jigsaw on textures so small that each result can be
 * worked out by hand: turns, scaling, cropping, masks, combining, strokes, recolouring, and saving
 * and loading. Numbered paints each pixel's index into its red and Numbers reads it back, so a
 * result can be compared as a list of indices, row by row from the bottom. The world supplies the
 * log, whose warnings some tests look up, and the temporary data directory that saving and loading
 * are bound to; Dispose removes both.
 */
using Kivora.Games.Shared.Jigsaw;
using static Kivora.Games.Shared.Jigsaw.TextureUtility;

namespace Kivora.Games.Tests.Shared.Jigsaw;

public sealed class TextureUtilityTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly World world = new(seed: 1);
    private readonly List<string> warnings = [];
    private readonly string folder = Directory.CreateTempSubdirectory("textures").FullName;

    public TextureUtilityTests()
    {
        world.Log.Written += entry => warnings.Add(entry.Message);
        world.UseDataDirectory(folder);
    }

    public void Dispose()
    {
        world.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>A picture whose pixel (x, y) is numbered in its red, x + y × width, and knows its place in green and blue.</summary>
    private static Texture Numbered(int width, int height)
    {
        var texture = new Texture(width, height);
        texture.SetPixels([.. Enumerable.Range(0, width * height).Select(Number)]);
        texture.Apply();
        return texture;
    }

    private static Color Number(int i) => Color.FromBytes((byte)i, (byte)(i * 7), (byte)(i * 13));

    private static int[] Numbers(Texture texture) =>
        [.. texture.GetPixels().Select(pixel => (int)MathF.Round(pixel.R * 255))];

    [Fact]
    public void QuarterTurnsMovePixelsWhereTheyBelongAndBack()
    {
        // 0 1 2 on the bottom row, 3 4 5 above: counter-clockwise, the right column becomes the top row.
        var source = Numbered(3, 2).GetPixels();
        var turned = Rotate90(source, 3, 2, clockwise: false);

        Assert.Equal([3, 0, 4, 1, 5, 2], turned.Select(pixel => (int)MathF.Round(pixel.R * 255)));
        // Turning back takes the turned size, 2 × 3, not the source's 3 × 2.
        Assert.Equal(source, Rotate90(turned, 2, 3, clockwise: true));
        // Without the argument the turn is clockwise: the left column, 0 and 3, becomes the top
        // row.
        Assert.Equal([2, 5, 1, 4, 0, 3], Numbers(Rotate90(Numbered(3, 2))));
        Assert.Throws<ArgumentException>(() => Rotate90(source, 2, 2));
    }

    [Fact]
    public void ATurnByAnAngleTakesTheNearestPixelAndClearsWhatComesFromOutside()
    {
        var source = Numbered(4, 4);
        Assert.Equal(Numbers(source), Numbers(Rotate(source, 0)));

        var eighth = Rotate(source, 45);
        Assert.Equal(source.GetPixel(2, 2), eighth.GetPixel(2, 2));
        // A positive angle turns counter-clockwise: the pixel below the middle goes to the lower
        // right corner, while the upper left corner has no source pixel and stays clear.
        Assert.Equal(source.GetPixel(2, 0), eighth.GetPixel(3, 0));
        Assert.Equal(Color.Clear, eighth.GetPixel(0, 3));
    }

    [Fact]
    public void ScalingSamplesBilinearlyAtEachTargetPixelsLowerLeftCorner()
    {
        var source = new Texture(2, 2);
        source.SetPixels([Color.Black, Color.White, Color.Black, Color.White]);

        var same = Scale(source, 2, 2)!;
        Assert.Equal(Color.Black, same.GetPixel(0, 0));
        // Even at the same size, pixel 1 is sampled at half the width, midway between the centres
        // of the black and the white column, and so comes out grey.
        Assert.Equal(128, (int)MathF.Round(same.GetPixel(1, 0).R * 255));

        Assert.Equal(Color.Black, Scale(source, 1, 1)!.GetPixel(0, 0));
        // Four pixels sample at 0, 0.25, 0.5 and 0.75 of the width, which is -0.5, 0, 0.5 and 1 in
        // source pixels counted from the first centre; the first is held at the edge.
        Assert.Equal(
            [0, 0, 128, 255],
            Scale(source, 4, 1)!.GetPixels().Select(pixel => (int)MathF.Round(pixel.R * 255))
        );
        Assert.Null(Scale(source, 0, 3));
        Assert.Contains("Scale is impossible! Target size should be at least 1x1", warnings);
    }

    [Fact]
    public void CropExpandAndAutoCropFindTheirRectangles()
    {
        var source = Numbered(4, 3);
        // Start and size are each rounded up: (0.5, 0.2) becomes (1, 1) and 1.5 × 1.1 becomes 2 ×
        // 2, which takes 5 and 6 from row 1 and 9 and 10 from row 2.
        Assert.Equal([5, 6, 9, 10], Numbers(Crop(source, new Rect(0.5f, 0.2f, 1.5f, 1.1f))!));
        Assert.Equal(Numbers(source), Numbers(Crop(source, new Rect(0, 0, 4, 3))!));
        Assert.Null(Crop(source, new Rect(1, 0, 4, 3)));

        var wider = Expand(Numbered(1, 1), 4, 2, Alignment.TopCenter)!;
        // Three spare columns split as 1 left and 2 right; the added room is red with no alpha.
        Assert.Equal(Number(0), wider.GetPixel(1, 1));
        Assert.Equal(new Color(1, 0, 0, 0), wider.GetPixel(2, 1));
        Assert.Null(Expand(source, 3, 3, Alignment.BottomLeft));

        var spot = CreateTexture(5, 4, Color.Clear);
        spot.SetPixels(1, 2, 2, 1, [Red, Blue]);
        var cropped = AutoCropTransparency(spot);
        Assert.Equal((2, 1), (cropped.Width, cropped.Height));
        Assert.Equal(Blue, cropped.GetPixel(1, 0));
        var blank = AutoCropTransparency(CreateTexture(5, 4, Color.Clear));
        Assert.Equal((5, 4), (blank.Width, blank.Height));
        Assert.Equal(cropped.GetBytes(), AutoCropColor(spot, Color.Clear).GetBytes());
    }

    [Fact]
    public void AMaskGivesItsAlphaStretchedByNearestLowerPixel()
    {
        var mask = new Texture(2, 1);
        mask.SetPixels([Color.Clear, Color.White.WithAlpha(0.6f)]);
        var source = CreateTexture(4, 2, Red);

        var masked = ApplyMask(source, mask);
        // Four columns over a mask of two: x × 2 / 4, rounded down, gives mask columns 0, 0, 1, 1.
        Assert.Equal(
            new[] { 0f, 0f, 0.6f, 0.6f },
            masked.GetPixels(0, 1, 4, 1).Select(pixel => MathF.Round(pixel.A, 2))
        );
        Assert.Equal(Red.WithAlpha(0), masked.GetPixel(0, 0));

        var result = new Texture(4, 2);
        ApplyMask(source.GetPixels(), mask, result);
        Assert.Equal(masked.GetBytes(), result.GetBytes());
    }

    [Fact]
    public void BooleanOperationsCombineOnRoomForBoth()
    {
        var @base = CreateTexture(2, 1, Red);
        var addition = new Texture(2, 1);
        addition.SetPixels([Blue, Color.Clear]);

        var union = ApplyBooleanOperation(BooleanOperation.Union, @base, addition, new Vector2(1, 0));
        // Placed one pixel to the right, the addition ends at 1 + 2 = 3, so the result grows to
        // that width.
        Assert.Equal((3, 1), (union.Width, union.Height));
        Assert.Equal([Red, Blue, Color.Clear], union.GetPixels());

        var cut = ApplyBooleanOperation(BooleanOperation.Subtraction, @base, addition, new Vector2(1, 0));
        // Where the addition cuts, the result carries the addition's colour at zero alpha.
        Assert.Equal([Red, Blue.WithAlpha(0), Color.Clear], cut.GetPixels());

        var both = ApplyBooleanOperation(BooleanOperation.Intersection, @base, addition, new Vector2(1, 0));
        Assert.Equal([Color.Clear, Blue, Color.Clear], both.GetPixels());
    }

    [Fact]
    public void AStrokePaintsTheVisibleEdgeOnly()
    {
        var shape = CreateTexture(4, 4, Color.Clear);
        shape.SetPixels(0, 0, 3, 3, TextureUtility.CreatePixelArray(3, 3, Red));

        var stroked = Stroke(shape, 1, Blue, BlendMode.Normal);
        // The texture's own border counts as an edge: this pixel touches no clear neighbour, yet
        // it is painted.
        Assert.Equal(Blue, stroked.GetPixel(0, 0));
        Assert.Equal(Red, stroked.GetPixel(1, 1));
        Assert.Equal(Color.Clear, stroked.GetPixel(3, 3));
        Assert.Equal(shape.GetBytes(), Stroke(shape, 0, Blue, BlendMode.Normal).GetBytes());

        var thick = Stroke(shape, 2, Blue, BlendMode.Normal);
        Assert.Equal(Blue, thick.GetPixel(1, 1));
    }

    [Fact]
    public void RecolouringWorksPerPixelAndKeepsAlpha()
    {
        Color[] pixels = [new(0.2f, 0.4f, 0.6f, 0.5f), new(1, 0.5f, 0, 1)];

        Assert.All(
            ChangeHSB(pixels, 0, 0, 0).Zip(pixels),
            pair => Assert.True(Vector4.Distance(Channels(pair.First), Channels(pair.Second)) < 1e-5f)
        );
        // Grey is the plain mean of the channels, (0.2 + 0.4 + 0.6) / 3 = 0.4, with the alpha
        // kept.
        Assert.Equal(new Color(0.4f, 0.4f, 0.4f, 0.5f), Grayscale(pixels)[0]);
        Assert.Equal(GetAverageColor(pixels) with { A = 0.5f }, Contrast(pixels, -2)[0]);
        Assert.Equal(new Color(0, 0, 0, 1), Colorize(pixels, Red, -1)[1]);
        Assert.Equal(0.5f, InvertTransparency(pixels)[0].A);

        // The orange's hue lies between red and yellow; the blue-grey one's does not.
        var band = ColorDiapason(pixels, Red, new Color(1, 1, 0));
        // Orange has hue 1/12, between red's 0 and yellow's 1/6, and is kept; the other is near
        // 0.58 and turns grey.
        Assert.Equal(pixels[1], band[1]);
        Assert.Equal(Grayscale(pixels)[0], band[0]);
        // The range does not wrap around: from yellow to red it holds neither hue, so both pixels
        // turn grey.
        Assert.Equal(Grayscale(pixels), ColorDiapason(pixels, new Color(1, 1, 0), Red));

        var texture = CreateTexture(2, 1, Color.Clear);
        texture.SetPixels(pixels);
        var cleared = MakeColorTransparent(texture, texture.GetPixel(1, 0));
        Assert.Equal((0f, 1f), (cleared.GetPixel(1, 0).A, cleared.GetPixel(1, 0).R));
        Assert.Equal(texture.GetPixel(0, 0), cleared.GetPixel(0, 0));
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0, 0, 0.5f)]
    [InlineData(0, 0, 0, 0, 0, 0)]
    [InlineData(1, 0, 0, 0, 1, 1)]
    [InlineData(0, 1, 0, 1 / 3f, 1, 1)]
    [InlineData(1, 0, 1, 5 / 6f, 1, 1)]
    [InlineData(0.4f, 0.2f, 0.1f, 1 / 18f, 0.75f, 0.4f)]
    public void HueSaturationAndBrightnessConvertBothWays(
        float r,
        float g,
        float b,
        float hue,
        float saturation,
        float brightness
    )
    {
        // Hue is a share of the full circle. For (0.4, 0.2, 0.1) the spread is 0.3: hue (0.2 -
        // 0.1) / 0.3 / 6 = 1/18, saturation 0.3 / 0.4 = 0.75, and brightness the largest channel,
        // 0.4.
        var hsba = ColorToHSBA(new Color(r, g, b, 0.3f));
        Assert.True(Vector4.Distance(new Vector4(hue, saturation, brightness, 0.3f), hsba) < 1e-5f, $"{hsba}");
        Assert.True(Vector4.Distance(new Vector4(r, g, b, 0.3f), Channels(HSBAtoColor(hsba))) < 1e-5f);
    }

    [Fact]
    public void APictureIsSavedOnlyUnderAPlainNameInTheDataDirectory()
    {
        var picture = Numbered(3, 2);
        Assert.True(SaveAsPNG(picture, "board"));
        Assert.Equal(
            picture.GetBytes(),
            Texture.FromEncoded(File.ReadAllBytes(Path.Combine(folder, "board.png")))!.GetBytes()
        );

        // A name with a path in it, or an empty one, is refused with false; the folder and the one
        // above are then searched in case a file was written all the same.
        foreach (var name in new[] { "../board", "/tmp/board", "sub/board", "" })
            Assert.False(SaveAsPNG(picture, name));
        Assert.Single(Directory.GetFiles(folder, "*.png", SearchOption.AllDirectories));
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(folder)!, "board.png")));
    }

    [Fact]
    public void OnlyPicturesOnTheWebOrInTheAppsOwnFilesAreLoaded()
    {
        SaveAsPNG(Numbered(3, 2), "board");
        // A real picture beside the data directory, so a refusal cannot be mistaken for a missing
        // file. Dispose does not reach it, hence the finally block.
        var outside = Path.Combine(Path.GetTempPath(), $"outside-{Guid.NewGuid():N}.png");
        File.WriteAllBytes(outside, Numbered(3, 2).EncodePng());
        try
        {
            Assert.Equal(
                Numbers(Numbered(3, 2)),
                Numbers(LoadTexture(new Uri(Path.Combine(folder, "board.png")).AbsoluteUri))
            );

            // The second address starts inside the data directory but steps out of it to the same
            // file; the last has no scheme. Each yields a clear picture of the requested size
            // instead of an exception.
            foreach (
                var address in new[]
                {
                    new Uri(outside).AbsoluteUri,
                    $"file://{folder}/../{Path.GetFileName(outside)}",
                    "ftp://host/a.png",
                    outside,
                }
            )
            {
                var empty = LoadTexture(address, 5, 4);
                Assert.Equal((5, 4, Color.Clear), (empty.Width, empty.Height, empty.GetPixel(0, 0)));
            }
            Assert.Contains(
                warnings,
                line => line.StartsWith("Probably this is wrong external source: ftp://host/a.png")
            );
        }
        finally
        {
            File.Delete(outside);
        }
    }

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);
}
