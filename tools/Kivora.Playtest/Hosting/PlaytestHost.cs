using System.Diagnostics;
using Kivora.Service;
using Microsoft.Extensions.Time.Testing;

namespace Kivora.Playtest;

/// <summary>
/// Runs the program without a window, on a clock that moves only by frames and stands still while work is in flight.
/// Hosts share nothing that changes, so any number can run side by side, each on one thread at a time.
/// </summary>
public sealed class PlaytestHost : IDisposable
{
    public const int FramesPerSecond = 60;

    private const int FramesBetweenInspections = 12;

    internal static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / FramesPerSecond);

    /// <summary>How long the clock stands still for an answer on the quiz's socket.</summary>
    private static readonly TimeSpan LongestReply = TimeSpan.FromSeconds(2);
    private static readonly Lazy<FontSet> Fonts = new(() => FontSet.FromContent(BuiltInContent));

    private readonly TextInspector texts;

    public PlaytestHost(HostOptions options)
    {
        Options = options;
        DataDirectory = options.DataDirectory ?? Directory.CreateTempSubdirectory("kivora-playtest-").FullName;
        Clock = options.Party?.Clock ?? new FakeTimeProvider(options.StartTime);
        texts = new TextInspector(Problems);
        options.Party?.Join(this);
        Launch(options.Seed);
    }

    public HostOptions Options { get; }
    public string DataDirectory { get; }
    public FakeTimeProvider Clock { get; }
    public ProblemLog Problems { get; } = new();

    /// <summary>The running program; another one after a restart.</summary>
    public World World { get; private set; } = null!;

    /// <summary>The service that the running program talks to.</summary>
    public KivoraService Service => World.Require<KivoraService>();

    /// <summary>The account of <see cref="HostOptions.Child"/>, for calling the service behind the app's back.</summary>
    public GuestAccount? Guest { get; internal set; }

    /// <summary>The frames since the first launch.</summary>
    public long Frames { get; private set; }

    /// <summary>Replies and downloads arrive only once in this many frames, as on a busy machine.</summary>
    public int Lag { get; set; } = 1;

    internal static string BuiltInContent => Path.Combine(AppContext.BaseDirectory, "content", "builtin");

    /// <summary>Lets one frame's time pass, for all of its party. A minimised program gets no frame.</summary>
    public void Step()
    {
        if (Options.Party is { } party)
        {
            party.Step(this);
            return;
        }

        WaitUntilIdle();
        Clock.Advance(FrameLength);
        StepFrame();
    }

    /// <summary>Waits for the work in flight: the background's, and the replies that the quiz's socket waits for.</summary>
    internal void WaitUntilIdle()
    {
        World.Background.WaitUntilIdle();
        var patience = Stopwatch.StartNew();
        while (World.Optional<WSAPI>() is { IsAwaitingReply: true } && patience.Elapsed < LongestReply)
            Thread.Sleep(1);
    }

    /// <summary>Runs one frame on the time that the clock shows now.</summary>
    internal void StepFrame()
    {
        Frames++;
        if (World.IsInBackground)
            return;

        World.Background.IsHeld = Frames % Lag != 0;
        Options.RunFrame(World, 1f / FramesPerSecond);
        if (Frames % FramesBetweenInspections == 0)
            texts.ReportLastingFaults(World);
    }

    /// <summary>Reports what is wrong with the texts on the screen at this very moment.</summary>
    public void InspectTexts() => texts.ReportFaults(World);

    /// <summary>Closes the program and starts it again on the same data, <paramref name="closedFor"/> later.</summary>
    public void Restart(TimeSpan closedFor = default)
    {
        var nextSeed = World.Random.Range(0, int.MaxValue);
        Close();
        Clock.Advance(closedFor);
        Launch(nextSeed);
    }

    public void Dispose()
    {
        Options.Party?.Leave(this);
        Close();
        if (Options.DataDirectory is null && Directory.Exists(DataDirectory))
            Directory.Delete(DataDirectory, recursive: true);
    }

    private void Launch(int seed)
    {
        World = new World(seed, Clock);
        World.Log.Written += Problems.Hear;
        World.UseDataDirectory(DataDirectory);
        World.Provide(Fonts.Value);
        World.Provide(new DeviceFacts { SystemLanguage = Options.SystemLanguage });
        Options.Launch?.Invoke(this);
    }

    private void Close()
    {
        World.Background.WaitUntilIdle();
        World.Dispose();
    }
}
