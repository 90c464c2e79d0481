using SkiaSharp;

namespace Kivora.Engine.Tests;

public sealed class FrameStretchTests
{
    [Fact]
    public void ATargetPixelBlendsTheTwoSourcePixelsAroundItsMiddleByDistance()
    {
        // Across 2 pixels to 3, the middles fall at -0.17 (held at the first), 0.5 and 1.17 (past the last).
        var stretched = Stretch([0, 255], 3, rows: 2);
        Assert.Equal([0, 127, 255], stretched[0]);
        Assert.Equal(stretched[0], stretched[1]);
    }

    [Theory]
    [InlineData(24, 36)] // eight target pixels lie within eight source pixels side by side
    [InlineData(5, 40)] // a row narrower than eight pixels
    public void ARampStaysARampAtEveryPixelOfALongRow(int width, int wide)
    {
        // Long enough for eight pixels at a time: target pixel x shows the source at (x + 0.5) * width / wide - 0.5.
        var step = 230 / (width - 1);
        var stretched = Stretch([.. Enumerable.Range(0, width).Select(x => (byte)(x * step))], wide, rows: 1)[0];
        for (var x = 0; x < wide; x++)
        {
            var at = Math.Clamp((x + 0.5) * width / wide - 0.5, 0, width - 1);
            Assert.InRange(stretched[x], Math.Floor(at * step) - 1, Math.Ceiling(at * step));
        }
    }

    /// <summary>Grey pixels of one row, repeated down, stretched to a width and to twice as many rows.</summary>
    private static byte[][] Stretch(byte[] greys, int width, int rows)
    {
        var format = new SKImageInfo(greys.Length, rows, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        using var source = new SKBitmap(format);
        for (var y = 0; y < rows; y++)
        for (var x = 0; x < greys.Length; x++)
            source.SetPixel(x, y, new SKColor(greys[x], greys[x], greys[x]));
        using var target = new SKBitmap(format.WithSize(width, 2 * rows));
        FrameStretch.Stretch(source, target);

        return
        [
            .. Enumerable
                .Range(0, target.Height)
                .Select(y =>
                    Enumerable
                        .Range(0, width)
                        .Select(x => target.GetPixel(x, y))
                        .Select(pixel =>
                        {
                            Assert.True(pixel.Red == pixel.Green && pixel.Green == pixel.Blue && pixel.Alpha == 255);
                            return pixel.Red;
                        })
                        .ToArray()
                ),
        ];
    }
}
