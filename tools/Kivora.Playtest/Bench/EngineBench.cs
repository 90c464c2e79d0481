/*
 * Times the engine without a window: one world is filled with sprites and texts, stepped and drawn
 * into a memory surface frame by frame, then played on without drawing. Both measurements use the
 * same driver and world, so the undrawn part carries on from the state that the drawn part left.
 * The problems that the driver gathered go to the options only after both have run.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Kivora.Playtest;

/// <summary>Measures a busy screen, of 300 moving images and 30 texts over a backdrop, drawn on the CPU at 540 x 960.</summary>
internal sealed class EngineBench : Benchmark
{
    private const int Images = 300;
    private const int Texts = 30;
    private const int PieceSize = 120;
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 1200;
    private const float UndrawnSeconds = 300;

    public override IReadOnlyList<Figure> Measure(BenchOptions options)
    {
        using var driver = new Driver(HostOptions.Bare);
        BuildScreen(driver.World);
        Figure[] figures = [.. MeasureDrawnFrames(driver.World), MeasureUndrawnPlay(driver)];
        options.Problems.AddAll(driver.Problems.All);
        return figures;
    }

    private static Figure[] MeasureDrawnFrames(World world)
    {
        var size = new SKImageInfo(540, 960, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(size);
        var canvas = surface.Canvas;
        for (var frame = 0; frame < WarmUpFrames; frame++)
            TimeFrame();

        var times = new double[MeasuredFrames];
        // The array of times is allocated before this reading and sorted after the second, so
        // neither counts towards the frames. The counter covers this thread only.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < MeasuredFrames; frame++)
            times[frame] = TimeFrame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        // Sorting turns an index into a rank: of 1200 times, index 600 is the median and 1188 the
        // 99th percentile, with 11 times ranked above it.
        Array.Sort(times);
        return
        [
            new("engineFrameMedianMs", times[MeasuredFrames / 2]),
            new("engineFrameP99Ms", times[MeasuredFrames * 99 / 100], FrameBudgetMs),
            new("bytesAllocatedPerFrame", (double)allocated / MeasuredFrames, Most: 0),
        ];

        double TimeFrame()
        {
            var start = Stopwatch.GetTimestamp();
            world.Step(1f / PlaytestHost.FramesPerSecond);
            world.Renderer.Draw(canvas, size.Rect);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    private static Figure MeasureUndrawnPlay(Driver driver)
    {
        // The driver waits in simulated time and the stopwatch runs in real time, so the figure is
        // a speed: 300 simulated seconds done in 6 real ones give 50.
        var watch = Stopwatch.StartNew();
        driver.Wait(UndrawnSeconds);
        return new("undrawnTimesRealTime", UndrawnSeconds / watch.Elapsed.TotalSeconds);
    }

    private static void BuildScreen(World world)
    {
        var (width, height) = ((int)World.ScreenSize.X, (int)World.ScreenSize.Y);
        var sky = Sprite.FromPixels("sky", width, height, (_, y) => new Color(0.5f, 0.8f, (float)y / height));
        world.Root.Add(new Node("Backdrop").Fill().Attach(new Image { Sprite = sky }));

        Sprite[] balls = [.. new uint[] { 0x35B356, 0x3D8BFF, 0xFFC83D, 0xFF6B5E, 0x8C6BFF }.Select(Ball)];
        for (var i = 0; i < Images; i++)
        {
            var piece = new Node("Piece")
                .Sized(PieceSize, PieceSize)
                .Attach(new Image { Sprite = balls[i % balls.Length] });
            world.Root.Add(piece).Node.Position = Somewhere(world.Random);
            piece.MoveTo(Somewhere(world.Random), world.Random.Range(1f, 3f)).PingPong();
        }

        var words = world.Root.Add(new Node("Words").Fill().AsGrid(new Vector2(340, 180)));
        for (var i = 0; i < Texts; i++)
            words.Add(new Node("Word").Attach(new Text { Value = $"Well done {i}" }));
    }

    private static Vector2 Somewhere(RandomSource random) =>
        World.ScreenSize * new Vector2(random.Value(), random.Value());

    private static Sprite Ball(uint rgb)
    {
        const float radius = PieceSize / 2f;
        return Sprite.FromPixels($"ball-{rgb}", PieceSize, PieceSize, ColorAt);

        // Alpha falls from 1 to 0 over the last pixel before the radius of 60, which softens the
        // edge: 59.5 from the middle gives 0.5, and a corner, about 85 away, is clamped to 0.
        Color ColorAt(int x, int y) =>
            Color.Rgb(rgb).WithAlpha(Math.Clamp(radius - Vector2.Distance(new(x, y), new(radius)), 0, 1));
    }
}
