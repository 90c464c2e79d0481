using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Kivora.Playtest;

/// <summary>
/// Uses the program as a person does: with pointer, wheel and keys, through the hit test. Tests, journeys and the
/// games' players all act through it. What a person could not do ends the run with a <see cref="PlaytestException"/>.
/// </summary>
public sealed partial class Driver : IDisposable
{
    private const float UsualTimeLimit = 30;

    private readonly ShotAlbum? album;

    private bool skipsPictures;

    public Driver(HostOptions options)
    {
        Host = new PlaytestHost(options);
        album = options.ShotsDirectory is { } directory ? new ShotAlbum(directory) : null;
    }

    public PlaytestHost Host { get; }
    public World World => Host.World;
    public ProblemLog Problems => Host.Problems;

    /// <summary>The simulated seconds since the first launch.</summary>
    public double Seconds => (double)Host.Frames / PlaytestHost.FramesPerSecond;

    /// <summary>Launches the program, plays, closes it, and returns every problem; an exception is one of them.</summary>
    public static IReadOnlyList<string> Run(HostOptions options, Action<Driver> play)
    {
        var driver = new Driver(options);
        using (driver)
        {
            try
            {
                play(driver);
            }
            catch (Exception failure)
            {
                driver.Problems.Add(failure is PlaytestException stop ? stop.Problem : failure.ToString());
                driver.album?.Add(driver.World, "stopped here");
            }
        }

        return driver.Problems.All;
    }

    public void WaitFrames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++)
            Host.Step();
    }

    public void Wait(float seconds) => WaitFrames(FramesIn(seconds));

    /// <summary>Waits for the condition, and ends the run if it does not come within the limit, in seconds.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float limit = UsualTimeLimit,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, limit))
            throw Stuck($"Waited {limit} s in vain for {what}.");
    }

    /// <summary>Returns whether the condition came within the limit, in seconds.</summary>
    public bool TryWaitUntil(Func<bool> condition, float limit)
    {
        World.MakeCurrent();
        for (var framesLeft = FramesIn(limit); !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                return false;
            Host.Step();
        }

        return true;
    }

    /// <summary>Waits until a component of the type is on an active node, and returns it.</summary>
    public T WaitFor<T>(float limit = UsualTimeLimit)
        where T : class
    {
        WaitUntil(() => World.Root.Find<T>() is not null, limit, $"a {typeof(T).Name}");
        return World.Root.Find<T>()!;
    }

    /// <summary>Waits until a text or a named node is on the screen, and returns its node.</summary>
    public Node WaitFor(string textOrName, float limit = UsualTimeLimit)
    {
        WaitUntil(() => Sees(textOrName), limit, $"\"{textOrName}\"");
        return Matches(textOrName).First(IsOnScreen);
    }

    /// <summary>Ends the run unless something that it relies on is so.</summary>
    public void Check(
        [DoesNotReturnIf(false)] bool condition,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!condition)
            throw Stuck($"It is not so that {what}.");
    }

    public void Minimise()
    {
        World.Input.ReleaseAll();
        WaitFrames();
        World.SetInBackground(true);
    }

    /// <summary>Brings the window back, after the calendar has moved on by <paramref name="awayFor"/>.</summary>
    public void Restore(TimeSpan awayFor = default)
    {
        World.Background.WaitUntilIdle();
        Host.Clock.Advance(awayFor);
        World.SetInBackground(false);
        WaitFrames();
    }

    /// <inheritdoc cref="PlaytestHost.Restart"/>
    public void Restart(TimeSpan closedFor = default) => Host.Restart(closedFor);

    /// <summary>Marks a moment worth seeing: its texts are inspected, and it is pictured if the run keeps pictures.</summary>
    public void Shot(string label)
    {
        World.MakeCurrent();
        Host.InspectTexts();
        if (!skipsPictures)
            album?.Add(World, label);
    }

    /// <summary>Plays a stretch that would only crowd the contact sheet; its texts are still inspected.</summary>
    public void WithoutShots(Action play)
    {
        var skipped = skipsPictures;
        skipsPictures = true;
        play();
        skipsPictures = skipped;
    }

    /// <summary>Writes a picture of the screen, 540 x 960, to a PNG file.</summary>
    public void SaveShot(string path)
    {
        Shot(Path.GetFileNameWithoutExtension(path));
        World.Renderer.SaveScreenshot(path);
    }

    /// <summary>The texts on the screen and what can be pressed, one a line, with their places in world units.</summary>
    public string Dump()
    {
        var texts = Sight.Texts(World).Select(DescribeText);
        var listeners = Sight.Nodes(World).Where(node => node.TryGet<IPointerHandler>() is not null);
        return string.Join(Environment.NewLine, texts.Concat(listeners.Select(DescribeListener).OfType<string>()));
    }

    /// <summary>Writes the contact sheets and closes the program.</summary>
    public void Dispose()
    {
        album?.WriteContactSheets();
        Host.Dispose();
    }

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds * PlaytestHost.FramesPerSecond);

    private static string DescribeText(Text text) =>
        $"text {Place(Sight.AreaOf(text.Node).Center)}  \"{text.PlainText.ReplaceLineEndings("\\n")}\"";

    private static string? DescribeListener(Node node) =>
        Aim.At(node) is { } point ? $"tap  {Place(point)}  {node.Path}{(Aim.IsOpen(node) ? "" : " (disabled)")}" : null;

    private static string Place(Vector2 point) => $"{point.X, 4:0} {point.Y, 4:0}";

    private PlaytestException Stuck(string problem)
    {
        var failure = new PlaytestException(problem, Problems.All);
        Problems.Add(problem);
        return failure;
    }
}
