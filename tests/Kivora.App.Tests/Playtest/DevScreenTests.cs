/*
 * Runs two small playtest helpers in a bare world: a component that reorders the children of its
 * node, and a screen that plays a clip and logs what the player reports. Each test builds its own
 * input, lets the driver advance frames or time, and compares the resulting order or log. xUnit
 * makes a new instance, and so a new driver, for each case.
 */
using Kivora.Playtest;

namespace Kivora.App.Tests;

public sealed class DevScreenTests : IDisposable
{
    private readonly Driver driver = new(HostOptions.Bare);

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData("ABCDE", "BCDAE")]
    [InlineData("ABC", "BCA")]
    [InlineData("AB", "BA")]
    [InlineData("A", "A")]
    public void TheShuffleMovesTheFirstChildToTheSecondPlaceAndThenToTheFourth(string before, string after)
    {
        // ABCDE shows both moves: A goes to the second place, giving BACDE, then to the fourth,
        // giving BCDAE. With fewer than four children the last place stands in, so ABC ends as
        // BCA.
        var parent = driver.World.Root.Add(new Node("row"));
        foreach (var name in before)
            parent.Add(new Node(name.ToString()));

        parent.Attach<denemeChildShuffle>();
        driver.WaitFrames(1);

        Assert.Equal(after, string.Concat(parent.Children.Select(child => child.Name)));
    }

    [Fact]
    public void TheVideoTestWritesWhatThePlayerReportsAndWhenTheClipEnds()
    {
        var video = Path.Combine(Directory.CreateTempSubdirectory("kivora-").FullName, "intro.mp4");
        File.WriteAllBytes(video, VideoWriter.Write(36, 64, 12, [.. Enumerable.Repeat(OneFrame(), 6)], mp3: null));
        var lines = new List<string>();
        // Must be attached before the clip is opened, since lines logged earlier would be missing
        // from the exact list compared below.
        driver.World.Log.Written += entry => lines.Add(entry.Message);

        var test = VideoTest.Open(driver.World.Root, video);
        // Has to outlast the six frames, because the expected log ends with the line for the
        // finished clip.
        driver.Wait(1);

        Assert.Equal(
            [
                "Done Preparing Intro : True",
                "CAN SET SKIP ON CFOP : True",
                "canSetTime : True",
                "canSetTimeSource : False",
                "clockTime : 0",
                "frame : -1",
                "frameCount : 6",
                "time : 0",
                "timeReference : 0",
                "timeSource: WorldRealTime",
                "INTRO PLAYING",
                "Intro Finished!",
            ],
            lines
        );
        Assert.True(test.videoPlayer.SkipOnDrop);
        Assert.NotNull(test.renderTexture.Sprite);
    }

    private static byte[] OneFrame()
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(36, 64));
        surface.Canvas.Clear(SkiaSharp.SKColors.Orange);
        using var image = surface.Snapshot();
        return image.Encode(SkiaSharp.SKEncodedImageFormat.Jpeg, 90).ToArray();
    }
}
