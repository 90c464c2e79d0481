/*
 * Checks how images and the sprites behind them reach the screen, from fills, tints, slicing and
 * tiling down to decoding, stamps and resampling. The upper tests show an image in the world, draw
 * a frame and probe colours; others work on sprites, stamp caches and resamplers directly and
 * compare pixels bit for bit with a second way of getting them. Encoded sprites count how often
 * their bytes are asked for, which shows when pixels were kept and when they were decoded again.
 * Random pictures use fixed seeds, so a failure repeats.
 */
using SkiaSharp;

namespace Kivora.Engine.Tests;

public sealed class ImageTests : DrawnWorld
{
    /// <summary>
    /// The image spans -200 to 200 both ways, so a quarter from the left ends at x = -100: -150
    /// shows and -50 is cut. The round fills start at the top, and their shown points near the
    /// corners prove that the wedge reaches the whole square; the cut points lie just outside its
    /// two edges.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.FromLeft, -150, 0, -50, 0)]
    [InlineData(ImageFill.FromRight, 150, 0, 50, 0)]
    [InlineData(ImageFill.FromBottom, 0, -150, 0, -50)]
    [InlineData(ImageFill.FromTop, 0, 150, 0, 50)]
    [InlineData(ImageFill.Clockwise, 190, 190, -20, 100)]
    [InlineData(ImageFill.CounterClockwise, -190, 190, -100, -20)]
    public void AQuarterFillShowsItsOwnQuarter(ImageFill method, float shownX, float shownY, float cutX, float cutY)
    {
        Show(
            new Image
            {
                Color = Red,
                FillMethod = method,
                FillAmount = 0.25f,
            }
        );
        DrawFrame();
        AssertColor(Red, shownX, shownY);
        AssertColor(Color.Black, cutX, cutY);
    }

    [Fact]
    public void ANewTintOrSpriteShowsInTheVeryNextFrame()
    {
        var image = Show(new Image { Sprite = Quarters() });
        DrawFrame();
        image.Color = Green;
        DrawFrame();
        // The tint multiplies the picture, so the probe is in the white quarter at the bottom
        // right, where green comes out pure; the red quarter would turn black.
        AssertColor(Green, 100, -100);

        image.Sprite = image.Sprite!.Region("red", new Rect(0, 40, 40, 40));
        // The green tint has to go first, or the red region would show black. The 400 by 400 image
        // then covers 200 by 200 pixels of the half-size frame.
        image.Color = Color.White;
        DrawFrame();
        Assert.Equal(200 * 200, CountPixels(Red));
    }

    [Fact]
    public void SlicedBordersAndTilesKeepTheirSize()
    {
        Show(new Image { Sprite = Quarters(new SliceBorder(Left: 44, Top: 44, Right: 10, Bottom: 10)) }).At(0, 500);
        Show(new Image { Sprite = Quarters(), Tiled = true }, 400, 360);
        DrawFrame();
        // This point is 30 in from the left and top edges, within the 44 wide border, and shows
        // the picture's own red. The next is 60 in, past the border, and so in the white middle;
        // plain stretching by five would still show red there.
        AssertColor(Red, -170, 670);
        AssertColor(Color.White, -140, 640);
        // Tiles of 80 start at the bottom left, at (-200, -180). The first point is 20 into a tile
        // both ways, which is blue; the second is 140 in, or 60 into the second tile, which is
        // green.
        AssertColor(Blue, -180, -160);
        AssertColor(Green, -60, -40);
    }

    [Fact]
    public void KeepingTheAspectFitsThePictureAtThePivot()
    {
        var image = Show(new Image { Sprite = Quarters(), KeepAspect = true }, 400, 100).Pivoted(Anchor.Left);
        // The picture's square shape shrinks it to 100 by 100, and the left pivot puts it flush
        // left instead of centred; the rectangle is measured from that pivot.
        Assert.Equal(new Rect(0, -50, 100, 100), image.PictureRect);
    }

    [Fact]
    public void FineStripesShrinkToAnEvenGrey()
    {
        // The 512 stripes fall on 75 frame pixels, nearly seven to a pixel. Reading single source
        // pixels would give bands of black and white, so an even grey shows that they are
        // averaged; the loop probes neighbouring frame pixels.
        var stripes = Sprite.FromPixels("stripes", 512, 512, (x, _) => x % 2 == 0 ? Color.White : Color.Black);
        Show(new Image { Sprite = stripes }, 150, 150);
        DrawFrame();
        for (var x = -60; x < 60; x += 2)
            AssertColor(new Color(0.5f, 0.5f, 0.5f), x, 0);
    }

    [Fact]
    public void PixelsAreDecodedLateGivenBackWhenIdleAndDecodedAgain()
    {
        var painted = Show(new Image { Sprite = Quarters() }, 1080, 1920);
        using var bitmap = World.Renderer.Capture(width: 54);
        // Taken away so that only the decoded copy can give the colour probed at the end.
        painted.Node.Destroy();
        var sprite = Sprite.FromEncoded("copy", bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100).ToArray());
        // The size is known before the pixels are decoded: 54 wide from a 1080 by 1920 screen
        // makes 96 high.
        Assert.Equal((new Vector2(54, 96), false), (sprite.Size, sprite.IsDecoded));

        Assert.Equal(Blue, sprite.GetPixel(0, 0));
        // The pixels must outlast 20 s without use and be gone after 32 s in all.
        Run(20);
        Assert.True(sprite.IsDecoded);
        Run(12);
        Assert.False(sprite.IsDecoded);

        Show(new Image { Sprite = sprite });
        DrawFrame();
        AssertColor(Green, 100, 100);
    }

    [Fact]
    public void RegionsOfAnEncodedPictureAreCutOnAnotherThreadFromOneDecodingEvenAfterTheWholeWasGivenBack()
    {
        var png = Quarters().EncodePng();
        var reads = 0;
        var whole = Sprite.FromEncoded(
            "quarters",
            new Vector2(80),
            () =>
            {
                // Counted atomically because the read may happen on another thread than the
                // test's.
                Interlocked.Increment(ref reads);
                return png;
            }
        );
        var red = whole.Region("red", new Rect(0, 40, 40, 40));
        var green = whole.Region("green", new Rect(40, 40, 40, 40));
        var blue = whole.Region("blue", new Rect(0, 0, 40, 40));
        Cut(red);
        Cut(green);
        // Green was asked for only after red was ready, yet the bytes were read once, and the
        // whole no longer holds its pixels.
        Assert.Equal((1, false), (reads, whole.IsDecoded));

        // Both the whole and the cuts are given back when idle, and cut again from a new decoding.
        Run(32);
        Cut(red);
        Cut(blue);
        Show(new Image { Sprite = red }, 100, 100).At(-100, 0);
        Show(new Image { Sprite = blue }, 100, 100).At(100, 0);
        DrawFrame();
        Assert.Equal(2, reads);
        AssertColor(Red, -100, 0);
        AssertColor(Blue, 100, 0);

        // Asks again every 10 ms until the region is ready, for about 5 s at most; the closing
        // assertion turns a timeout into a failure.
        static void Cut(Sprite region)
        {
            for (var wait = 0; wait < 500 && !region.DecodeEarly(); wait++)
                Thread.Sleep(10);
            Assert.True(region.DecodeEarly());
        }
    }

    [Fact]
    public void AStampIsHalvedFromTheLastHalfAtHandPixelForPixelAsFromThePicture()
    {
        // Noise gives neighbouring pixels unrelated colours, so sampling even slightly elsewhere
        // changes the bytes. The mask makes every pixel opaque.
        var noise = new Random(5);
        using var bitmap = new SkiaSharp.SKBitmap(300, 200);
        for (var i = 0; i < 300 * 200; i++)
            bitmap.SetPixel(i % 300, i / 300, new SkiaSharp.SKColor((uint)noise.Next() | 0xFF000000));
        var png = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100).ToArray();
        var decodes = 0;
        var sprite = Sprite.FromEncoded(
            "noise",
            new Vector2(300, 200),
            () =>
            {
                decodes++;
                return png;
            }
        );
        StampKey<PictureLook> Key(int width, int height) => new(new PictureLook(sprite), Vector2.One, width, height);

        // On the way from 300 by 200 to 37 by 25 lie halves of 150 by 100, 75 by 50 and 38 by 25.
        using var fresh = new StampCache(new Brushes());
        using var halving = new StampCache(new Brushes());
        // These two halves are stamped beforehand, so the smaller sizes below can be made from
        // them without the picture.
        halving.Get(Key(150, 100));
        halving.Get(Key(75, 50));
        // The sizes never grow smaller, so no earlier answer of the fresh cache is larger than the
        // one asked for next.
        foreach (var (width, height) in new[] { (37, 25), (-37, 25), (75, 50), (300, 200) })
        {
            var expected = Bytes(fresh.Get(Key(width, height)));
            // The fresh cache may have just decoded the picture. Releasing it means that the
            // halving cache needs a new decoding if it goes back to the picture, which only the
            // full size of 300 by 200 may do.
            sprite.Release();
            var before = decodes;
            Assert.Equal(expected, Bytes(halving.Get(Key(width, height))));
            Assert.Equal(width == 300 ? before + 1 : before, decodes);
        }

        static byte[] Bytes(Stamp stamp) => stamp.Pixels!.PeekPixels().GetPixelSpan().ToArray();
    }

    [Theory]
    [InlineData(300, 200)]
    [InlineData(38, 26)]
    [InlineData(18, 2)]
    public unsafe void APictureStampedAtHalfItsSizeIsWhatBlendingTheFourNearestGives(int width, int height)
    {
        var noise = new Random(width);
        var sprite = Sprite.FromPixels(
            "noise",
            width,
            height,
            (_, _) => new Color(noise.NextSingle(), noise.NextSingle(), noise.NextSingle(), noise.NextSingle())
        );
        var picture = PixelGrid.Of(sprite.Pixels!);
        // The sizes come out as 150 by 100, 19 by 13 and 9 by 1, which covers odd widths and a
        // single row.
        var expected = new uint[width / 2 * (height / 2)];
        fixed (uint* first = expected)
        {
            var half = new PixelGrid(first, width / 2, height / 2);
            // At half size a target pixel's centre falls where four source pixels meet: 0.5 maps
            // back to 1.0, the border of pixels 0 and 1. Blending the four nearest is thus their
            // even mean, and the stamp must match it exactly.
            new Resampler(picture, Matrix3x2.CreateScale(0.5f), isUpright: true).Draw(
                half,
                default,
                half.Bounds,
                Ink.Plain
            );
        }

        using var stamps = new StampCache(new Brushes());
        var stamp = stamps.Get(new StampKey<PictureLook>(new PictureLook(sprite), Vector2.One, width / 2, height / 2));
        Assert.Equal(expected, stamp.Pixels!.PeekPixels().GetPixelSpan<uint>().ToArray());
    }

    /// <summary>
    /// A picture with clear parts of every shape: a thin ring, a dot in one corner, a lone pixel at the rim and lone
    /// pixels on the first column and row of squares, which only their neighbours' blending reaches.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1f)]
    [InlineData(2.2f, 0.6f)]
    [InlineData(4.0f, 1.3f)]
    [InlineData(5.5f, 0.35f)]
    public unsafe void ATurnedPictureShowsAlikeWhetherItsClearSquaresAreReadOrPassedOver(float angle, float scale)
    {
        const int side = 90;
        var sprite = Sprite.FromPixels(
            "ring",
            side,
            side,
            (x, y) =>
            {
                var distance = Vector2.Distance(new(x, y), new(side / 2f, side / 2f));
                var isOnRing = distance is > 30 and < 33;
                var isDot = x < 4 && y < 3;
                var isAtRim = x == side - 1 && y == side / 3;
                // Take the pixel at (8, 16): a point read at x = 7.8 blends it in, though that
                // point lies in the columns 0 to 7. Skipping that square as clear would lose the
                // colour.
                var isLone = x % 8 == 0 && y % 8 == 0 && (x + y) % 24 == 0;
                return isOnRing || isDot || isAtRim || isLone ? new Color(0.8f, 0.2f, 0.4f, 0.9f) : Color.Clear;
            }
        );
        var picture = PixelGrid.Of(sprite.Pixels!);
        // Steps apply from the first down: the picture's middle goes to the origin, is turned and
        // scaled there, and lands near the target's middle at a fraction of a pixel, so that
        // blending takes place.
        var toTarget =
            Matrix3x2.CreateTranslation(-side / 2f, -side / 2f)
            * Matrix3x2.CreateRotation(angle)
            * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(70.3f, 60.6f);
        var (width, height) = (140, 120);
        var (read, passedOver) = (new uint[width * height], new uint[width * height]);
        var ink = new Ink(new Color(0.9f, 0.9f, 0.5f).ToSkia(), alpha: 0.8f);
        fixed (uint* first = read)
        {
            var target = new PixelGrid(first, width, height);
            new Resampler(picture, toTarget, isUpright: false).Draw(target, default, target.Bounds, ink);
        }

        fixed (uint* first = passedOver)
        {
            var target = new PixelGrid(first, width, height);
            new Resampler(picture, toTarget, isUpright: false, Occupancy.Of(picture)).Draw(
                target,
                default,
                target.Bounds,
                ink
            );
        }

        // Without this, two empty targets would pass as equal.
        Assert.Contains(read, pixel => pixel != 0);
        Assert.Equal(read, passedOver);
    }

    /// <summary>
    /// A large turned picture is drawn by bands of rows that the frame's thread shares with a helper: drawn again and
    /// again, as a turning wheel's slices are, each drawing comes out as one drawn whole on one thread.
    /// </summary>
    [Fact]
    public unsafe void ALargeTurnedPictureDrawnByBandsOnTwoThreadsShowsAsDrawnWhole()
    {
        const int side = 300;
        var sprite = Sprite.FromPixels(
            "wedge",
            side,
            side / 2,
            (x, y) => Math.Abs(x - side / 2) < y ? new Color(x / (float)side, 0.3f, y / (float)side, 0.9f) : Color.Clear
        );
        var picture = PixelGrid.Of(sprite.Pixels!);
        var ink = new Ink(new Color(0.9f, 0.6f, 0.5f).ToSkia(), alpha: 0.8f);
        using var surface = SKSurface.Create(Surfaces.Format(400, 400));
        using var software = new SoftwareCanvas();
        var (expected, navy) = (new uint[400 * 400], Navy());
        for (var turn = 0; turn < 40; turn++)
        {
            // The picture turns about the middle of one long edge, and 40 turns of 0.157 radians
            // make about one full circle.
            var toTarget =
                Matrix3x2.CreateTranslation(-side / 2f, 0)
                * Matrix3x2.CreateRotation(turn * 0.157f)
                * Matrix3x2.CreateTranslation(200.3f, 199.6f);
            var resampler = new Resampler(picture, toTarget, isUpright: false, Occupancy.Of(picture));
            // Picture and ink are translucent, so what lies beneath shows through; each turn has
            // to start from plain navy in both targets.
            surface.Canvas.Clear(SKColors.Navy);
            software.BeginFrame(surface.Canvas);
            software.Draw(resampler, ink);
            // The pixels are read right after Draw, so a band that the helper had not finished
            // would differ here.
            var drawn = surface.PeekPixels().GetPixelSpan<uint>().ToArray();

            fixed (uint* first = expected)
            {
                var target = new PixelGrid(first, 400, 400);
                new Span<uint>(first, expected.Length).Fill(navy);
                // The picture's far corners lie 212 pixels from the pivot but the target's edges
                // only about 200, so the covered area is cut to the target before writing through
                // the raw pointer.
                resampler.Draw(target, default, SKRectI.Intersect(resampler.Covered, target.Bounds), ink);
            }

            Assert.Equal(expected, drawn);
        }
    }

    /// <summary>
    /// Reads navy back from a one-pixel surface of the same format, so the fill matches its byte
    /// order without assuming it.
    /// </summary>
    private static uint Navy()
    {
        using var plain = SKSurface.Create(Surfaces.Format(1, 1));
        plain.Canvas.Clear(SKColors.Navy);
        return plain.PeekPixels().GetPixelSpan<uint>()[0];
    }

    [Fact]
    public void StampingLeavesLittleGarbage()
    {
        var sprite = Sprite.FromPixels("quarters", 64, 64, (x, y) => x < 32 == y < 32 ? Red : Blue);
        var shape = new ShapeLook(12, Red, Blue, StrokeWidth: 2, Stroke: Green, EdgeDepth: 0, Edge: Color.Black);
        using var stamps = new StampCache(new Brushes());
        var upright = stamps.Get(new StampKey<PictureLook>(new PictureLook(sprite), Vector2.One, 64, 64));

        // A look whose size or turn keeps changing gets a stamp in many frames: a surface's canvas left 2 KB for each.
        var size = 10;
        var bytes = BytesAllocatedBy(() =>
        {
            for (var i = 0; i < 10; i++, size++)
            {
                stamps.Get(new StampKey<PictureLook>(new PictureLook(sprite), Vector2.One, size, -size));
                var turned = new TurnedLook(upright, Matrix3x2.CreateRotation(size / 100f, new Vector2(32)));
                var bounds = turned.Bounds;
                stamps.Get(new StampKey<TurnedLook>(turned, Vector2.One, bounds.Width, bounds.Height));
                stamps.Get(new StampKey<ShapeLook>(shape, new Vector2(size), size, size));
            }
        });
        // Ten rounds of three stamps make 30, so this is the mean number of bytes for one stamp.
        Assert.InRange(bytes / 30, 0, 1300);
    }

    [Fact]
    public void ADamagedPictureIsLoggedOnceAndTheFrameGoesOn()
    {
        // The size is given because three stray bytes can't tell it, so the fault shows only when
        // the picture is drawn. It is drawn twice, in the frame and in the capture, yet only one
        // error may be logged.
        Show(new Image { Sprite = Sprite.FromEncoded("frog", [1, 2, 3], new Vector2(10)) });
        Show(new Image { Color = Red }, 50, 50);
        DrawFrame();
        World.Renderer.Capture(width: 100).Dispose();

        AssertColor(Red, 0, 0);
        Assert.Contains("frog", Assert.Single(Errors));
        Errors.Clear();
    }
}
