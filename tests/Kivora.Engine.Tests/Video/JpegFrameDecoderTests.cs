/*
 * Checks a decoder that turns a JPEG frame straight into a target bitmap, stretching it on the
 * way. The reference is the slower path: Skia decodes the same bytes and FrameStretch enlarges the
 * result. Picture draws the test image and Jpeg encodes it with a chosen colour subsampling. Other
 * tests feed the decoder frames or targets that it must refuse, and cut or damaged bytes, where it
 * must return rather than throw. Where the decoder is not supported, the tests that need a decoded
 * picture return early and check nothing.
 */
using SkiaSharp;

namespace Kivora.Engine.Tests;

public sealed class JpegFrameDecoderTests
{
    /// <summary>
    /// One decoder serves all calls within a test, so a refused or broken frame must not spoil the
    /// next one.
    /// </summary>
    private readonly JpegFrameDecoder decoder = new();

    [Theory]
    [InlineData(SKJpegEncoderDownsample.Downsample420, 37, 53, 37, 53)]
    [InlineData(SKJpegEncoderDownsample.Downsample420, 36, 64, 54, 96)] // as a video's frame is stretched to the screen
    [InlineData(SKJpegEncoderDownsample.Downsample422, 37, 53, 50, 61)]
    [InlineData(SKJpegEncoderDownsample.Downsample444, 30, 17, 47, 40)]
    public void AFrameShowsWhatTheCodecDecodesStretched(
        SKJpegEncoderDownsample colour,
        int width,
        int height,
        int wide,
        int tall
    )
    {
        if (!JpegFrameDecoder.IsSupported)
            return;
        using var picture = Picture(width, height);
        var jpeg = Jpeg(picture, colour);
        using var expected = new SKBitmap(Format(wide, tall));
        using (var decoded = SKBitmap.Decode(jpeg))
            FrameStretch.Stretch(decoded, expected);
        using var target = new SKBitmap(Format(wide, tall));

        Assert.True(decoder.TryDecode(jpeg, target));

        // The codec spreads the colour to every pixel before the stretch blends it again, and the stretch rounds down:
        // beside sharp edges of colour they differ a little, and elsewhere by a level or so.
        var (sum, largest) = (0.0, 0);
        for (var y = 0; y < tall; y++)
        for (var x = 0; x < wide; x++)
        {
            var (one, two) = (target.GetPixel(x, y), expected.GetPixel(x, y));
            Assert.Equal(255, one.Alpha);
            // Red, green and blue count separately, hence the 3 in the average below.
            foreach (var difference in new[] { one.Red - two.Red, one.Green - two.Green, one.Blue - two.Blue })
                (sum, largest) = (sum + Math.Abs(difference), Math.Max(largest, Math.Abs(difference)));
        }

        // The average catches a slight shift over the whole picture, which the wide limit for a
        // single pixel would let pass.
        Assert.InRange(sum / (3 * wide * tall), 0, 2.5);
        Assert.InRange(largest, 0, 40);
    }

    [Fact]
    public void AFrameOfAnotherKindIsLeftToTheCodec()
    {
        using var picture = Picture(16, 16);
        using var target = new SKBitmap(Format(16, 16));
        using var grey = new SKBitmap(new SKImageInfo(16, 16, SKColorType.Gray8));
        Assert.True(picture.PeekPixels().ReadPixels(grey.PeekPixels()));
        var colour = Jpeg(picture, SKJpegEncoderDownsample.Downsample420);

        // A grey JPEG has a single component and no colour planes, so it is refused even though
        // size and target fit.
        Assert.False(decoder.TryDecode(Jpeg(grey, SKJpegEncoderDownsample.Downsample420), target));
        // One pixel narrower than the frame is enough for a refusal: the decoder enlarges or keeps
        // a size, but does not shrink.
        using var smaller = new SKBitmap(Format(15, 16));
        using var otherFormat = new SKBitmap(new SKImageInfo(16, 16, SKColorType.Rgb565));
        Assert.False(decoder.TryDecode(colour, smaller));
        Assert.False(decoder.TryDecode(colour, otherFormat));
        Assert.False(decoder.TryDecode("not a picture"u8, target));
        // The same frame and target succeed where decoding is supported, so the refusals above
        // come from the one thing changed in each call.
        Assert.Equal(JpegFrameDecoder.IsSupported, decoder.TryDecode(colour, target));
    }

    [Fact]
    public void ACutOrDamagedFrameIsToldWithoutAFault()
    {
        if (!JpegFrameDecoder.IsSupported)
            return;
        var jpeg = Jpeg(Picture(40, 40), SKJpegEncoderDownsample.Downsample420);
        using var target = new SKBitmap(Format(40, 40));

        // Cut anywhere before its last bytes, a frame cannot be whole.
        for (var length = 0; length < jpeg.Length - 16; length += 7)
            Assert.False(decoder.TryDecode(jpeg.AsSpan(0, length), target));

        // Damaged bytes may make another picture or none, but never a fault.
        var random = new Random(7);
        for (var round = 0; round < 300; round++)
        {
            var damaged = (byte[])jpeg.Clone();
            // Starting at index 2 keeps the two bytes that mark the start of a JPEG, so the damage
            // reaches the parsing behind them.
            for (var i = 0; i < 3; i++)
                damaged[random.Next(2, damaged.Length)] = (byte)random.Next(256);
            decoder.TryDecode(damaged, target);
        }

        // After all the failures the intact frame must still decode with the same decoder.
        Assert.True(decoder.TryDecode(jpeg, target));
    }

    /// <summary>
    /// The decoder accepts this pixel format, and both sides of the comparison use it.
    /// </summary>
    private static SKImageInfo Format(int width, int height) =>
        new(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);

    /// <summary>Smooth ramps of colour, a sharp-edged disc and thin lines, over every place of a block.</summary>
    private static SKBitmap Picture(int width, int height)
    {
        var bitmap = new SKBitmap(Format(width, height));
        using var canvas = new SKCanvas(bitmap);
        using var ramp = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new(0, 0),
                new(width, height),
                [SKColors.Navy, SKColors.Orange, SKColors.LimeGreen],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawRect(0, 0, width, height, ramp);
        using var ink = new SKPaint { Color = SKColors.Crimson, IsAntialias = true };
        canvas.DrawCircle(width * 0.6f, height * 0.4f, Math.Min(width, height) / 4f, ink);
        ink.Color = SKColors.White;
        // A step of 9 against blocks 8 wide moves each line's start one column on within its
        // block: 3, 12, 21 and 30 fall on columns 3, 4, 5 and 6.
        for (var x = 3; x < width; x += 9)
            canvas.DrawLine(x, 0, x + 5, height, ink);
        return bitmap;
    }

    /// <summary>
    /// Copies the encoded bytes out, because the Skia data is disposed on return.
    /// </summary>
    private static byte[] Jpeg(SKBitmap picture, SKJpegEncoderDownsample colour)
    {
        using var pixels = picture.PeekPixels();
        using var data = pixels.Encode(new SKJpegEncoderOptions(82, colour, SKJpegEncoderAlphaOption.Ignore))!;
        return data.ToArray();
    }
}
