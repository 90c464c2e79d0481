using System.Diagnostics;
using SkiaSharp;

namespace Kivora.Playtest;

/// <summary>
/// Measures the fitness trainer on its own: a trainer in an outfit doing star jumps before the fitness camera, posed,
/// lit and drawn with its depth test and shadow on the CPU at 540 x 960 in every frame.
/// </summary>
internal sealed class TrainerBench : Benchmark
{
    private const double FrameBudget = 4;
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 600;
    private const string Clip = "18";

    public override IReadOnlyList<Figure> Measure(BenchOptions options)
    {
        using var stage = new TrainerStage(hasBackdrop: false);
        var trainer = stage.Dress(1, 1);
        var triangles = trainer.FindAll<Mesh3D>().Sum(mesh => mesh.Mesh?.TriangleCount ?? 0);
        Console.Error.WriteLine($"{triangles} triangles in the trainer");
        stage.Player!.Play(stage.Clip(Clip));
        var size = new SKImageInfo(540, 960, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(size);
        for (var frame = 0; frame < WarmUpFrames; frame++)
            TimeFrame();

        var times = new double[MeasuredFrames];
        for (var frame = 0; frame < MeasuredFrames; frame++)
            times[frame] = TimeFrame();
        stage.Driver.Problems.ThrowIfAny();

        Array.Sort(times);
        Console.Error.WriteLine($"median {times[MeasuredFrames / 2]:0.00} ms");
        return
        [
            new("trainerFrameP99Ms", times[MeasuredFrames * 99 / 100], FrameBudget),
            new("trainerTriangles", triangles),
        ];

        double TimeFrame()
        {
            var start = Now();
            stage.World.Step(1f / PlaytestHost.FramesPerSecond);
            stage.World.Renderer.Draw(surface.Canvas, size.Rect);
            return Now() - start;
        }

        double Now() =>
            options.CountsProcessorTime
                ? TimedWindow.ThreadMilliseconds()
                : Stopwatch.GetElapsedTime(0).TotalMilliseconds;
    }
}
