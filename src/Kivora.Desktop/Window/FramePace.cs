namespace Kivora.Desktop;

/// <summary>
/// When a window's next frame is due: at the rate that the world asks for while input comes, or while something in
/// the world moves in every frame; otherwise once the world's next change is due, as a stepped motion's next step,
/// and at least <see cref="LeastFrameRate"/> times a second, unless the next change comes within a twelfth of one. A
/// screen that only breathes in steps so draws the same frames as before, and is not stepped in between.
/// </summary>
internal sealed class FramePace(World world)
{
    /// <summary>
    /// The fewest frames a second while the app runs at its own rate: what changes without telling, as work finished on
    /// other threads, shows within a twentieth of a second, and stepped motions come in frames of their own.
    /// </summary>
    public const int LeastFrameRate = 20;

    /// <summary>
    /// A change due within this rate's frame is the next frame, with none before it: something that changes as often
    /// shows anything else that changed without telling soon enough.
    /// </summary>
    private const int NearFrameRate = 12;

    /// <summary>The rate while input arrives, however slowly the app has asked to run.</summary>
    private const int AttentiveFrameRate = 60;

    private const double AttentionSeconds = 0.5;

    /// <summary>A step falls in the frame that comes at or just after it: waking a little late keeps it there.</summary>
    private const double Lateness = 0.001;

    private double lastDue;
    private double attentiveUntil;

    /// <summary>When the next frame is due, on the clock of the loop.</summary>
    public double Due { get; private set; }

    public bool IsAttentive(double now) => now < attentiveUntil;

    /// <summary>Input came: frames follow at the full rate for a while.</summary>
    public void Attend(double now)
    {
        attentiveUntil = now + AttentionSeconds;
        Due = Math.Min(Due, lastDue + FrameSeconds(now));
    }

    /// <summary>
    /// A frame begins at <paramref name="now"/>: counting from when it was due keeps the rate exact, and a frame that
    /// is far behind starts a new count.
    /// </summary>
    public void Begin(double now)
    {
        var frameSeconds = FrameSeconds(now);
        lastDue = Math.Max(lastDue + frameSeconds, now - frameSeconds / 2);
    }

    /// <summary>The frame that began at <paramref name="began"/> has been stepped and shown: the next is due.</summary>
    public void End(double began, double now)
    {
        Due = lastDue + FrameSeconds(now);
        if (IsAttentive(now))
            return;

        // A change due soon, such as a video's next frame, is waited for rather than stepped towards in between.
        var untilChange = world.SecondsUntilChange();
        var rest =
            untilChange <= 1.0 / NearFrameRate + Lateness ? untilChange : Math.Min(untilChange, 1.0 / LeastFrameRate);
        if (rest > 0)
            Due = Math.Max(Due, began + rest + Lateness);
    }

    /// <summary>
    /// Milliseconds until the next frame is due, rounded up: woken early, a frame would come before the step that it
    /// is for, and then another for the step.
    /// </summary>
    public int MillisecondsLeft(double now) => (int)Math.Max(Math.Ceiling((Due - now) * 1000), 0);

    private double FrameSeconds(double now) =>
        1.0 / Math.Max(world.TargetFrameRate, IsAttentive(now) ? AttentiveFrameRate : 1);
}
