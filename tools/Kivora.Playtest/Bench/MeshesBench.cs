/*
 * Times a scene of coloured balls drawn straight to a Skia raster surface, with no window.
 * BuildScreen sets up the stage and the camera, and Ball supplies the geometry. Measure then runs
 * TimeFrame first to warm up and then to record, moving the same camera on each time, so the order
 * of the frames decides what each one sees. Frame times and the thread's allocated bytes become
 * the figures.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Kivora.Playtest;

/// <summary>Measures one 3D view of the whole screen: 6,000 lit triangles that turn in each frame, drawn on the CPU at 540 x 960.</summary>
internal sealed class MeshesBench : Benchmark
{
    private const double FrameBudget = 4;
    private const int Columns = 4;
    private const int Rows = 5;
    private const int Rings = 10;
    private const int Segments = 15;
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 600;
    private const float DegreesAFrame = 0.5f;

    public override IReadOnlyList<Figure> Measure(BenchOptions options)
    {
        using var driver = new Driver(HostOptions.Bare);
        var (camera, triangles) = BuildScreen(driver.World);
        Console.Error.WriteLine($"{triangles} triangles in one view");
        var size = new SKImageInfo(540, 960, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(size);
        // These results are dropped, so that first-time compilation and set-up weigh less on the
        // measured frames.
        for (var frame = 0; frame < WarmUpFrames; frame++)
            TimeFrame();

        var times = new double[MeasuredFrames];
        // Read after the array of times is allocated, so that the array does not count as the
        // frames' allocation.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < MeasuredFrames; frame++)
            times[frame] = TimeFrame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        // Problems are handed on rather than thrown, so the figures are still returned beside
        // them.
        options.Problems.AddAll(driver.Problems.All);

        Array.Sort(times);
        Console.Error.WriteLine($"median {times[MeasuredFrames / 2]:0.00} ms");
        // Needs the sorted times: of 600 frames the 99th percentile is index 594.
        return
        [
            new("meshFrameP99Ms", times[MeasuredFrames * 99 / 100], FrameBudget),
            new("meshBytesAllocatedPerFrame", (double)allocated / MeasuredFrames, Most: 0),
        ];

        double TimeFrame()
        {
            var start = Now();
            camera.EulerAngles += new Vector3(0, DegreesAFrame, 0);
            // The eye stays 12 units from the origin, opposite the turned Z axis, so the camera
            // circles the balls. At half a degree a frame, the 720 frames make one full turn.
            camera.Eye = -12 * Vector3.Transform(Vector3.UnitZ, Angles.ToRotation(camera.EulerAngles));
            driver.World.Step(1f / PlaytestHost.FramesPerSecond);
            driver.World.Renderer.Draw(surface.Canvas, size.Rect);
            return Now() - start;
        }

        // Only differences between two readings mean anything; processor time leaves out the time
        // in which the thread waited.
        double Now() =>
            options.CountsProcessorTime
                ? TimedWindow.ThreadMilliseconds()
                : Stopwatch.GetElapsedTime(0).TotalMilliseconds;
    }

    private static (Camera3D, int) BuildScreen(World world)
    {
        var stage = world.Root.Add(new Node("Stage")).Attach<Stage3D>();
        var ball = Ball();
        var colors = new[] { 0x35B356u, 0x3D8BFFu, 0xFFC83Du, 0xFF6B5Eu, 0x8C6BFFu };
        for (var i = 0; i < Columns * Rows; i++)
        {
            // Centres the grid on the origin: x runs from -3.3 to 3.3 and y from -4.4 to 4.4.
            // Balls 2.1 wide at a spacing of 2.2 leave a gap of 0.1.
            var place = new Vector3(i % Columns - (Columns - 1) / 2f, i / Columns - (Rows - 1) / 2f, 0) * 2.2f;
            var node = stage.Node.Add(new Node("Ball") { LocalPosition3 = place, Scale3 = new(1.05f) });
            node.Attach(new Mesh3D { Mesh = ball(Color.Rgb(colors[i % colors.Length])), Shading = Shading.Smooth });
        }

        var camera = world.Root.Add(new Node("View").Fill()).Attach(new Camera3D { FieldOfView = 50 });
        camera.Stage = stage;
        // Builds one more ball only to read its triangle count.
        return (camera, Columns * Rows * ball(Color.White).TriangleCount);
    }

    /// <summary>A sphere of one unit's radius in rings of quads, in one colour.</summary>
    private static Func<Color, Mesh> Ball()
    {
        List<Vector3> points = [];
        for (var ring = 0; ring <= Rings; ring++)
        {
            // The last segment repeats the first one's place, which closes the ring and makes 16
            // points in each.
            for (var segment = 0; segment <= Segments; segment++)
            {
                var (up, around) = (MathF.PI * ring / Rings, 2 * MathF.PI * segment / Segments);
                points.Add(new(MathF.Sin(up) * MathF.Cos(around), -MathF.Cos(up), MathF.Sin(up) * MathF.Sin(around)));
            }
        }

        List<int> corners = [];
        for (var ring = 0; ring < Rings; ring++)
        {
            for (var segment = 0; segment < Segments; segment++)
            {
                // Indices of neighbouring points on this ring and the next: ring 1, segment 2
                // gives 18 and 34, and the triangles 18, 19, 34 and 19, 35, 34.
                var (a, b) = (ring * (Segments + 1) + segment, (ring + 1) * (Segments + 1) + segment);
                corners.AddRange([a, a + 1, b, a + 1, b + 1, b]);
            }
        }

        // The points serve twice, since on a unit sphere around the origin each is also its own
        // outward normal.
        return color => new Mesh([.. points], [.. points], [.. corners], colors: [.. points.Select(_ => color)]);
    }
}
