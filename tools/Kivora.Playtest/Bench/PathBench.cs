/*
 * Scrolls the menu's path in fixed steps and times each frame by the clock, from setting the
 * position to the end of the drawing. There is no warm-up, so the first frames count too. After
 * each frame it also adds up the pixels of the decoded pictures, and the highest sum becomes the
 * memory figure.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Kivora.Playtest;

/// <summary>Measures the longest path as it is scrolled from end to end, drawn on the CPU at 540 x 960.</summary>
internal static class PathBench
{
    private const int FirstLevelOfLongestPath = 261;
    private const float UnitsAFrame = 20;
    private const double FrameBudgetMs = 8;
    private const double BytesAPixel = 4;

    public static IReadOnlyList<Figure> Measure()
    {
        using var driver = new Driver(
            new HostOptions { Child = new SeededChild { PathIndex = FirstLevelOfLongestPath } }
        );
        driver.WaitForMenu();
        var view = driver.Path().Node.Find<ScrollView>()!;
        // Images that share a sprite count once. The list is gathered before scrolling starts.
        var pictures = view.Node.FindAll<Image>().Select(image => image.Sprite).OfType<Sprite>().Distinct().ToList();
        var size = new SKImageInfo(540, 960, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(size);
        List<double> times = [];
        double mostPixels = 0;
        // The position starts at 0 and stays below 1: a range of 1000 gives 50 frames, the last at
        // 0.98.
        for (var height = 0f; height < view.Range.Y; height += UnitsAFrame)
        {
            var start = Stopwatch.GetTimestamp();
            view.VerticalPosition = height / view.Range.Y;
            driver.World.Step(1f / PlaytestHost.FramesPerSecond);
            driver.World.Renderer.Draw(surface.Canvas, size.Rect);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // Summed after the frame's time is taken, so the counting is not timed.
            var pixels = pictures.Where(one => one.IsDecoded).Sum(one => one.PixelSize.Width * one.PixelSize.Height);
            mostPixels = Math.Max(mostPixels, pixels);
        }

        // Any problem ends the benchmark here, before figures are returned.
        driver.Problems.ThrowIfAny();
        times.Sort();
        return
        [
            new("pathFrameMedianMs", times[times.Count / 2]),
            new("pathFrame99thPercentileMs", times[times.Count * 99 / 100], FrameBudgetMs),
            new("pathPicturesMegabytes", mostPixels * BytesAPixel / 1e6),
        ];
    }
}
