using System.Diagnostics;

namespace Kivora.Packer;

/// <summary>
/// Tells whoever waits for a build how far the packing is: what is made, how much of it, and about how long is left.
/// A first build makes every picture, sound and voice line, which takes minutes, and the build's own log hides what the
/// packer prints (all of it under <c>dotnet run</c>), so the terminal is written to directly where there is one.
/// </summary>
sealed class PackProgress : IDisposable
{
    /// <summary>A pack quicker than this says nothing: most packs find almost everything made already.</summary>
    static readonly TimeSpan Silence = TimeSpan.FromSeconds(2);

    static readonly TimeSpan TerminalEvery = TimeSpan.FromSeconds(0.5);
    const double LogStep = 0.1;

    /// <summary>The largest assets are made first, so the first few percent say little of the time left.</summary>
    const double ShareBeforeEstimating = 0.05;

    readonly Lock gate = new();
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly TextWriter? terminal = OpenTerminal();
    readonly TextWriter log;
    TimeSpan lastSaid;
    double lastLogged;
    bool hasSpoken;

    public PackProgress(TextWriter log) => this.log = log;

    /// <summary>Takes the count of assets made so far, of <paramref name="total"/>; called from any thread.</summary>
    public void Report(int done, int total)
    {
        lock (gate)
        {
            var elapsed = clock.Elapsed;
            var share = total == 0 ? 1 : (double)done / total;
            if (elapsed < Silence || done == 0)
                return;
            if (terminal is not null)
            {
                if (hasSpoken && elapsed - lastSaid < TerminalEvery && done < total)
                    return;
                terminal.Write($"\r{Line(done, total, share, elapsed)}\u001b[K");
                terminal.Flush();
            }
            else
            {
                if (share - lastLogged < LogStep && done < total)
                    return;
                lastLogged = share;
                log.WriteLine(Line(done, total, share, elapsed));
            }
            lastSaid = elapsed;
            hasSpoken = true;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (terminal is null)
                return;
            if (hasSpoken)
                terminal.Write("\r\u001b[K");
            terminal.Dispose();
        }
    }

    /// <summary>The words of one report, such as "Making the pictures, sounds and voices: 412 of 2310 (17 %), about 2 min left".</summary>
    internal static string Line(int done, int total, double share, TimeSpan elapsed)
    {
        var left = share > 0 ? elapsed * ((1 - share) / share) : TimeSpan.Zero;
        var estimate =
            done >= total ? ", done"
            : share < ShareBeforeEstimating ? ""
            : left < TimeSpan.FromMinutes(1) ? ", under a minute left"
            : $", about {Math.Ceiling(left.TotalMinutes):0} min left";
        return $"Making the pictures, sounds and voices: {done} of {total} ({share * 100:0} %){estimate}";
    }

    // The terminal of the person who started the build, if any; a build in CI or under a pipe has none.
    static TextWriter? OpenTerminal()
    {
        if (OperatingSystem.IsWindows())
            return null;
        try
        {
            return new StreamWriter(new FileStream("/dev/tty", FileMode.Open, FileAccess.Write));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
