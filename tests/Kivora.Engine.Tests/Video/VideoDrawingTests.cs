using SkiaSharp;

namespace Kivora.Engine.Tests;

/// <summary>What a playing video costs the screen: its own rectangle, once for each picture that it shows.</summary>
public sealed class VideoDrawingTests : DrawnWorld, IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly Image screen;
    private readonly VideoPlayer player;

    public VideoDrawingTests()
    {
        Show(new Image { Color = Blue }, World.ScreenSize.X, World.ScreenSize.Y);

        // 360 x 640 screen units, which are 180 x 320 pixels of the half-size frame.
        screen = Show(new Image(), 360, 640);
        player = screen.Node.Attach(new VideoPlayer { TargetImage = screen, SkipOnDrop = true });
    }

    [Fact]
    public void EachNewFrameIsDecodedToThePixelsItCoversAndMakesOnlyThemStale()
    {
        Play(VideoFixture.Video(frames: 12));

        // Twelve frames a second at sixty: a new picture every fifth frame, and nothing drawn between.
        var shown = player.Frame;
        for (var frame = 0; frame < 12; frame++)
        {
            var drawn = DrawChangedPartsAfterDecoding();
            if (player.Frame == shown)
                Assert.Equal(0, drawn);
            else
                Assert.InRange(drawn, 180 * 320, (180 + 4) * (320 + 4));
            shown = player.Frame;
        }

        Assert.Equal(2, VideoFixture.FrameIn(screen.Sprite));
        Assert.Equal((180, 320), screen.Sprite!.PixelSize);
        AssertColor(ColorOfFrame(2), 0, 0);
        AssertColor(Blue, 0, 400);
        Assert.Equal(0, PixelsUnlikeWholeFrame());
    }

    [Fact]
    public void AFrameStoredOnceForSeveralTimesIsNeitherDecodedAgainNorDrawnAgain()
    {
        var held = VideoFixture.Jpeg(3);
        byte[][] frames = [VideoFixture.Jpeg(0), held, held, held, VideoFixture.Jpeg(4)];
        Play(
            VideoWriter.Write(VideoFixture.Width, VideoFixture.Height, VideoFixture.FramesPerSecond, frames, mp3: null)
        );
        for (var frame = 0; frame < 5; frame++)
            DrawChangedPartsAfterDecoding();
        var first = screen.Sprite;
        Assert.Equal((1L, 3), (player.Frame, VideoFixture.FrameIn(first)));

        // Frames 2 and 3 are the same picture: 10 frames of the world pass without a pixel drawn.
        var drawn = Enumerable.Range(0, 10).Sum(_ => DrawChangedPartsAfterDecoding());
        Assert.Equal((3L, 0), (player.Frame, drawn));
        Assert.Same(first, screen.Sprite);

        for (var frame = 0; frame < 5; frame++)
            DrawChangedPartsAfterDecoding();
        Assert.Equal((4L, 4), (player.Frame, VideoFixture.FrameIn(screen.Sprite)));
    }

    [Fact]
    public void AFrameDrawnStraightOntoTheScreenShowsWhatItsOwnPixelsHoldWhereverItIsDrawn()
    {
        byte[][] ramps = [Ramp(0), Ramp(1), Ramp(2)];
        Play(VideoWriter.Write(VideoFixture.Width, VideoFixture.Height, VideoFixture.FramesPerSecond, ramps, null));
        var card = Show(new Shape { Color = Red }, 60, 60);
        for (var frame = 0; frame < 12; frame++)
        {
            card.Node.AnchoredPosition = new Vector2(frame * 13 - 90, frame * 29 - 160);
            DrawChangedPartsAfterDecoding();
            Assert.Equal(0, PixelsUnlikeWholeFrame());
        }

        // Read only now, the picture's own pixels are those that were drawn onto the screen from its planes.
        var sprite = screen.Sprite!;
        Assert.Equal(2, player.Frame);
        foreach (var (x, y) in new[] { (-170f, 300f), (0f, 0f), (120f, -250f), (170f, -310f) })
        {
            var local = new Vector2(x, y) / 2 + new Vector2(90, 160);
            AssertColor(sprite.GetPixel((int)local.X, (int)local.Y), x, y);
        }

        // Turned, it is drawn from those pixels.
        var upright = ColorAt(0, 0);
        screen.Node.Angle = 3;
        DrawChangedPartsAfterDecoding();
        AssertColor(upright, 0, 0);
    }

    /// <summary>A frame that darkens across and reddens down, unlike at any two places.</summary>
    private static byte[] Ramp(int frame)
    {
        using var surface = SKSurface.Create(new SKImageInfo(VideoFixture.Width, VideoFixture.Height));
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(VideoFixture.Width, VideoFixture.Height),
                [new SKColor(30, (byte)(220 - frame * 20), 240), new SKColor(240, 90, 40)],
                SKShaderTileMode.Clamp
            ),
        };
        surface.Canvas.DrawRect(0, 0, VideoFixture.Width, VideoFixture.Height, paint);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Jpeg, 90);
        return data.ToArray();
    }

    private static Color ColorOfFrame(int frame) => Color.FromBytes((byte)(frame * 10), (byte)(255 - frame * 10), 128);

    private void Play(byte[] video)
    {
        var path = folder.PathOf("clip.mp4");
        File.WriteAllBytes(path, video);
        player.Source = path;
        DrawChangedParts();
        player.Prepare();
        DrawChangedPartsAfterDecoding();
        DrawChangedPartsAfterDecoding();
        Assert.True(player.IsPrepared);
        player.Play();
        DrawChangedPartsAfterDecoding();
        DrawChangedPartsAfterDecoding();
    }

    /// <summary>As a host on a simulated clock does, lets background work finish before each frame.</summary>
    private int DrawChangedPartsAfterDecoding()
    {
        World.Background.WaitUntilIdle();
        return DrawChangedParts();
    }

    public new void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }
}
