using System.Diagnostics;
using Kivora.Fitness;
using SkiaSharp;

namespace Kivora.Playtest;

/// <summary>
/// Measures the fitness trainer: on its own, a trainer in an outfit doing star jumps before the fitness camera, posed,
/// lit and drawn with its depth test and shadow on the CPU at 540 x 960 in every frame; then the exercise screen around
/// it in the program's window, left to run in real time through the count to the start and into the exercise, as a
/// child follows it without touching anything.
/// </summary>
internal sealed class TrainerBench : Benchmark
{
    private const double FrameBudget = 4;
    private const double ExercisingBudgetPercent = 15;
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 600;
    private const string Clip = "18";

    /// <summary>Real time first, for the compiler to finish what the start of the count began.</summary>
    private static readonly TimeSpan Lead = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(20);

    public override bool OpensWindow => true;

    public override IReadOnlyList<Figure> Measure(BenchOptions options) =>
        [.. TrainerAlone(options), Exercising(options)];

    private static IReadOnlyList<Figure> TrainerAlone(BenchOptions options)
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
        options.Problems.AddAll(stage.Driver.Problems.All);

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

    /// <summary>
    /// The processor time of the whole process, every thread included, against the time that passed, while the first
    /// exercise of the first day runs with the first trainer.
    /// </summary>
    private static Figure Exercising(BenchOptions options)
    {
        using var window = new TimedWindow(options);
        var percent = 0.0;
        window.Run(
            new SeededChild(),
            driver =>
            {
                driver.EnterWithTrainer(1);
                driver.StartDailyWorkout();
                driver.WaitForPart(GymTimerPhase.Action);
                percent = window.Rest(driver.Host, Lead, Measured);
                driver.Check(
                    driver.Run()!.Timer.Phase == GymTimerPhase.Exercise,
                    "the exercise was still under way at the end"
                );
                var photo = Path.Combine(Directory.CreateTempSubdirectory("kivora-exercising-").FullName, "screen.png");
                driver.World.Renderer.SaveScreenshot(photo);
                Console.Error.WriteLine($"exercising: {percent:0.0} % of a core; photograph: {photo}");
            }
        );
        return new("exercisingPercent", percent, ExercisingBudgetPercent);
    }
}
