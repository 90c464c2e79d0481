using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Kivora.Desktop;

namespace Kivora.Playtest;

/// <summary>
/// The desktop program's window and mixer under a driver, timing each frame from its update to its showing. Frames
/// follow without a pause, so work on other threads has less time to get ahead of them than it has in real use.
/// </summary>
internal sealed class TimedWindow(BenchOptions options) : IDisposable
{
    private readonly AppWindow window = Open();
    private readonly float[] sound = new float[Mixer.SampleRate / PlaytestHost.FramesPerSecond];
    private int framesSinceShown;

    /// <summary>Hears how many milliseconds each shown frame took.</summary>
    public Action<World, double>? Shown { get; set; }

    /// <summary>What the frame being heard cost, by the clock and by its thread, and what the collector did in it.</summary>
    public FrameCost LastFrame { get; private set; }

    /// <summary>
    /// Whether the frame being heard is the first since the app was started, which has no frame before it to follow
    /// and is timed by the start itself.
    /// </summary>
    public bool IsFirstFrame { get; private set; }

    /// <summary>Shows only one frame in so many.</summary>
    public int Stride { get; set; } = 1;

    /// <summary>How many frames a second the last <see cref="Rest"/> drew, of those that it ran.</summary>
    public double DrawnFramesASecond { get; private set; }

    /// <summary>The milliseconds spent so far waiting for loads and calls.</summary>
    public double Waited { get; private set; }

    private double Now =>
        options.CountsProcessorTime ? ThreadMilliseconds() : Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    /// <summary>
    /// Runs the app in the window. Its problems go to the benchmark's, which still tells what it has measured beside
    /// them; one that stops the run ends it there.
    /// </summary>
    public void Run(SeededChild child, Action<Driver> play) =>
        Run(host => Driver.Run(host with { Child = child }, play));

    /// <inheritdoc cref="Run(SeededChild, Action{Driver})"/>
    public void Run(Func<HostOptions, IReadOnlyList<string>> run)
    {
        foreach (var problem in run(new HostOptions { Launch = Launch, RunFrame = RunFrame }))
            options.Problems.Add(problem);
    }

    /// <summary>
    /// Runs the app in real time, as the program's frame loop does when nobody touches it: a frame whenever one is due,
    /// at the rate that the world asks for or at the world's next change, stepped by the time that passed, shown, and its sound mixed as the sound device
    /// would pull it. After <paramref name="lead"/>, returns the processor time of the whole process, every thread
    /// included, as a share of one core over <paramref name="measured"/>.
    /// </summary>
    public double Rest(PlaytestHost host, TimeSpan lead, TimeSpan measured)
    {
        var world = host.World;
        world.Background.IsHeld = false;
        var self = Process.GetCurrentProcess();
        var clock = Stopwatch.StartNew();
        var (lastFrame, unmixed) = (0.0, 0.0);
        var pace = new FramePace(world);
        TimeSpan? processorAtStart = null;
        var drawn = 0;
        Dictionary<(int, string), double> threadsAtStart = [];
        while (clock.Elapsed < lead + measured)
        {
            if (processorAtStart is null && clock.Elapsed >= lead)
            {
                self.Refresh();
                processorAtStart = self.TotalProcessorTime;
                threadsAtStart = ThreadTimes.Read();
                clock.Restart();
                (lastFrame, drawn) = (0, 0);
                pace = new FramePace(world);
                lead = TimeSpan.Zero;
            }

            // The program's loop waits in SDL, watching the window's events until the frame is due, as its pace has it;
            // nobody touches this window, so what comes is only the display's own news.
            while (window.WaitForEvent(pace.MillisecondsLeft(clock.Elapsed.TotalSeconds), out _)) { }

            var now = clock.Elapsed.TotalSeconds;
            pace.Begin(now);
            host.Clock.Advance(TimeSpan.FromSeconds(now - lastFrame));
            world.Step((float)(now - lastFrame));
            unmixed += (now - lastFrame) * Mixer.SampleRate;
            lastFrame = now;
            drawn += window.Show(world) ? 1 : 0;
            pace.End(now, clock.Elapsed.TotalSeconds);
            for (; unmixed >= sound.Length; unmixed -= sound.Length)
                world.Require<Mixer>().Mix(sound);
        }

        self.Refresh();
        DrawnFramesASecond = drawn / clock.Elapsed.TotalSeconds;
        ThreadTimes.Tell(threadsAtStart, ThreadTimes.Read(), clock.Elapsed);
        return (self.TotalProcessorTime - processorAtStart!.Value) / clock.Elapsed * 100;
    }

    public void Dispose() => window.Dispose();

    private static AppWindow Open()
    {
        // Each run starts as a family's first does, with nothing compiled ahead from an earlier one.
        StartUpCompilation.Start();
        RuntimeTuning.Apply();
        return new AppWindow(RendererChoice.Auto);
    }

    private void Launch(PlaytestHost host)
    {
        IsFirstFrame = true;
        host.World.Provide(new Mixer());
        AppLauncher.Launch(host);
    }

    /// <summary>The processor time of the calling thread so far.</summary>
    internal static double ThreadMilliseconds()
    {
        const int threadProcessorClock = 3;
        _ = ReadClock(threadProcessorClock, out var time);
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out ClockReading time);

    private void RunFrame(World world, float seconds)
    {
        var start = Now;
        var (wallStart, threadStart) = (Stopwatch.GetTimestamp(), ThreadMilliseconds());
        var (collectionsStart, allocatedStart) = (GC.CollectionCount(0), GC.GetAllocatedBytesForCurrentThread());
        var compilingStart = JitInfo.GetCompilationTime(currentThread: true);
        world.Step(seconds);
        if (++framesSinceShown >= Stride)
        {
            framesSinceShown = 0;
            window.Show(world);
            LastFrame = new FrameCost(
                Stopwatch.GetElapsedTime(wallStart).TotalMilliseconds,
                ThreadMilliseconds() - threadStart,
                GC.CollectionCount(0) - collectionsStart,
                GC.GetAllocatedBytesForCurrentThread() - allocatedStart,
                (JitInfo.GetCompilationTime(currentThread: true) - compilingStart).TotalMilliseconds
            );
            Shown?.Invoke(world, Now - start);
            IsFirstFrame = false;
        }

        world.Require<Mixer>().Mix(sound);
        var waitStart = Stopwatch.GetTimestamp();
        world.Background.WaitUntilIdle();
        Waited += Stopwatch.GetElapsedTime(waitStart).TotalMilliseconds;
    }

    private readonly record struct ClockReading(long Seconds, long Nanoseconds);
}
