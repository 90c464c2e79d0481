/*
 * Packs a generated video and inspects the bytes that come out, without a video player. The script
 * records when it is asked to draw, which shows how many frames were really drawn. PicturesIn then
 * cuts the file into its JPEGs, FrameHeader reads how each was encoded, and Near compares decoded
 * pixels with some tolerance, since JPEG loses exact colours.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Kivora.Packer.Tests;

public sealed class VideoTests : IDisposable
{
    readonly Checkout checkout = new();

    public void Dispose() => checkout.Dispose();

    [Fact]
    public async Task AVideoDrawsEachOwnFrameAtItsTimeAsABaselineJpegWithHalfSizeColourAndStoresARepeatedOneOnce()
    {
        // Takes times from several threads in whatever order frames are drawn, hence the sorting
        // before the comparison.
        var times = new ConcurrentBag<double>();
        var dot = new Svg(8, 8);
        dot.Circle(4, 4, 4, "#FFFFFF");
        checkout.Generate(
            "assets/clips",
            pack =>
                pack.RemoteVideo(
                    "clips/loop.mp4",
                    new VideoScript(Width: 32, Height: 32, FramesPerSecond: 4, Seconds: 3)
                    {
                        Pieces = new Dictionary<string, Svg> { ["dot"] = dot },
                        Draw = (frame, time) =>
                        {
                            times.Add(time);
                            // Gives each drawn frame its own blue: the second, at 0.25 s, gets 60
                            // * 1.25 = 75.
                            frame.Canvas.Clear(new SKColor(0, 0, (byte)(60 * (time + 1))));
                            frame.Place("dot", 16, 16, scale: 2);
                        },
                        Repeats = frame => frame % 4,
                    }
                )
        );
        await checkout.PackAsync();

        var video = checkout.Bytes("remote/clips/loop.mp4");
        // Four frames a second for 3 seconds make 12, but frame % 4 maps them onto frames 0 to 3,
        // so drawing stops at 0.75 s.
        Assert.Equal([0, 0.25, 0.5, 0.75], times.Order());
        var pictures = PicturesIn(video);
        Assert.Equal(4, pictures.Count);

        // The second frame: its own blue around the white dot, drawn at twice its size.
        using var second = SKBitmap.Decode(pictures[1]);
        Assert.Equal((0, 0, 75), Rgb(second.GetPixel(1, 1)), new Near());
        Assert.Equal((255, 255, 255), Rgb(second.GetPixel(16, 16)), new Near());
        // The dot's radius of 4 doubles to 8, so around the centre it spans rows 8 to 24 and row 4
        // keeps the background.
        Assert.Equal((0, 0, 75), Rgb(second.GetPixel(16, 4)), new Near());

        // Brightness sampled at every pixel, both colours once for each 2 x 2, in a baseline frame.
        Assert.All(
            pictures,
            picture =>
            {
                var (kind, sampling) = FrameHeader(picture);
                Assert.Equal(0xC0, kind);
                Assert.Equal([0x22, 0x11, 0x11], sampling);
            }
        );
    }

    /// <summary>A JPEG's kind of frame and each component's sampling, from its frame header.</summary>
    static (byte Kind, byte[] Sampling) FrameHeader(byte[] jpeg)
    {
        // Starts after the two-byte start marker and hops from segment to segment. A segment's
        // length counts its own two bytes but not its marker, hence the extra 2: a length of 16
        // moves 18 bytes on.
        for (var at = 2; at + 4 < jpeg.Length; at += 2 + (jpeg[at + 2] << 8 | jpeg[at + 3]))
        {
            var kind = jpeg[at + 1];
            // These kinds share one layout: the component count lies 9 bytes from the marker,
            // followed by three bytes for each component, the middle one being its sampling.
            if (kind is >= 0xC0 and <= 0xC3)
                return (
                    kind,
                    [.. Enumerable.Range(0, jpeg[at + 9]).Select(component => jpeg[at + 11 + 3 * component])]
                );
        }

        throw new InvalidDataException("no frame header");
    }

    /// <summary>The JPEG pictures in a file, by their start markers, which nothing else in it holds.</summary>
    static List<byte[]> PicturesIn(byte[] file)
    {
        ReadOnlySpan<byte> marker = [0xFF, 0xD8, 0xFF];
        var starts = new List<int>();
        for (var at = file.AsSpan().IndexOf(marker); at >= 0; )
        {
            starts.Add(at);
            // The search runs on a slice, so its result counts from at + 3 and must be shifted
            // back.
            var next = file.AsSpan(at + 3).IndexOf(marker);
            at = next < 0 ? -1 : at + 3 + next;
        }

        // A picture reaches to the next start, and the last to the end of the file, so a slice may
        // end with bytes of the container.
        return [.. starts.Select((start, i) => file[start..(i + 1 < starts.Count ? starts[i + 1] : file.Length)])];
    }

    static (int, int, int) Rgb(SKColor color) => (color.Red, color.Green, color.Blue);

    /// <summary>Colours within what JPEG's rounding moves them.</summary>
    sealed class Near : IEqualityComparer<(int R, int G, int B)>
    {
        const int Most = 12;

        public bool Equals((int R, int G, int B) a, (int R, int G, int B) b) =>
            Math.Abs(a.R - b.R) <= Most && Math.Abs(a.G - b.G) <= Most && Math.Abs(a.B - b.B) <= Most;

        /// <summary>
        /// Nearness does not carry over: 70 is near 80 and 80 near 90, but 70 is not near 90. Equal
        /// colours must share a hash, so all get the same one.
        /// </summary>
        public int GetHashCode((int R, int G, int B) color) => 0;
    }
}
