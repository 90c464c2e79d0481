namespace Kivora.Engine;

/// <summary>The clock of one tween: its delay, its repeats and its callbacks. A plain call has no motion.</summary>
internal sealed class Playback(Node owner, float duration, Motion? motion)
{
    public const int Endless = int.MaxValue;

    // Frames do not add up to round times exactly; without this a tween would often end a frame late.
    private const double RoundingSlack = 1e-5;

    private readonly long frameOfBirth = owner.World.Time.Frame;
    private int roundsLeft = 1;
    private bool comesBack;
    private bool hasBegun;
    private bool isOver;
    private bool isShownNow = true;

    // The time spent in the delay and, once that is over, in the present round.
    private double elapsed;

    public Node Owner => owner;
    public Motion? Motion => motion;
    public bool IsAlive => !isOver && owner.IsAlive;
    public bool IsPaused { get; set; }
    public bool IgnoresTimeScale { get; set; }
    public float Delay { get; set; }

    /// <summary>How often a second it shows where it is, in frames shared by all tweens of that rate; 0 for every frame.</summary>
    public float StepsASecond { get; set; }
    public Ease Ease { get; set; }
    public Func<float, float>? Curve { get; set; }
    public Action? Started { get; set; }
    public Action? Looped { get; set; }
    public Action? Completed { get; set; }

    private bool IsSwing => Ease is Ease.Shake or Ease.Punch;
    private bool IsPlaying => IsAlive && !IsPaused;
    private float RoundLength => comesBack ? 2 * duration : duration;

    public void Repeat(int rounds, bool comesBack) => (roundsLeft, this.comesBack) = (rounds, comesBack);

    public void End() => isOver = true;

    /// <summary>Shows a shake or a punch that is under way at rest, until its next step.</summary>
    public void SettleSwing()
    {
        if (IsAlive && hasBegun && IsSwing)
            Show(0);
    }

    /// <summary>
    /// Real seconds until the tween next shows a change or calls back: its start where that calls back, its next step,
    /// the end of a round that calls back or ends it, or the next frame for one that moves in every frame. What it shows
    /// counts for nothing while it is <paramref name="isHidden"/>: only its callbacks do.
    /// </summary>
    public double SecondsUntilChange(FrameTime time, bool isHidden = false)
    {
        if (isHidden)
            return SecondsUntilCallback(time);

        if (!IsPlaying)
            return double.PositiveInfinity;

        var isReal = IgnoresTimeScale;
        var toBegin = hasBegun ? 0 : time.RealSeconds(Math.Max(Delay - elapsed, 0), isReal);
        if (!hasBegun && Started is not null)
            return toBegin;

        var toRoundEnd = time.RealSeconds(Math.Max((hasBegun ? 0 : Delay) + RoundLength - elapsed, 0), isReal);
        if (motion is null)
            return toRoundEnd;
        if (StepsASecond <= 0)
            return toBegin;

        // Between its steps a stepped round shows nothing, not even its end, unless that is the last or calls back.
        var toStep = Math.Max(toBegin, time.SecondsToStep(StepsASecond, isReal));
        var isLastRound = roundsLeft != Endless && roundsLeft <= 1;
        return isLastRound || Looped is not null ? Math.Min(toStep, toRoundEnd) : toStep;
    }

    private double SecondsUntilCallback(FrameTime time)
    {
        if (!IsPlaying)
            return double.PositiveInfinity;

        var isReal = IgnoresTimeScale;
        if (!hasBegun)
            return Started is not null
                ? time.RealSeconds(Math.Max(Delay - elapsed, 0), isReal)
                : double.PositiveInfinity;

        var isLastRound = roundsLeft != Endless && roundsLeft <= 1;
        return Looped is not null || (isLastRound && Completed is not null)
            ? time.RealSeconds(Math.Max(RoundLength - elapsed, 0), isReal)
            : double.PositiveInfinity;
    }

    /// <summary>
    /// Moves the tween on by the frame's time. One that is <paramref name="isHidden"/> shows nothing on the way, but
    /// still its end and calls back.
    /// </summary>
    public void Step(FrameTime time, bool isHidden = false)
    {
        if (!IsPlaying || time.Frame == frameOfBirth || (time.Scale <= 0 && !IgnoresTimeScale))
            return;

        var delta = IgnoresTimeScale ? time.RealDelta : time.Delta;
        var now = IgnoresTimeScale ? time.RealNow : time.Now;
        elapsed += delta;
        isShownNow = !isHidden && (StepsASecond <= 0 || IsStep(now, delta));
        if (!hasBegun && !TryBegin())
            return;

        while (IsPlaying && HasLasted(RoundLength))
        {
            FinishRound();

            // Rounds that take no time come one to a frame.
            if (duration <= 0)
                return;
        }

        if (IsPlaying && isShownNow)
            ShowProgress((float)((elapsed - SinceStep(now)) / duration));
    }

    /// <summary>
    /// How long ago the last step fell: a stepped tween shows where it was then, so that its steps lie evenly apart
    /// however the frames fall, and an endless one comes back to the very same places in every round.
    /// </summary>
    private double SinceStep(double now) => StepsASecond <= 0 ? 0 : FrameTime.SinceStep(now, StepsASecond);

    private bool IsStep(double now, double delta) => FrameTime.StepFalls(now, delta, StepsASecond);

    private bool HasLasted(float seconds) => elapsed + RoundingSlack >= seconds;

    private bool TryBegin()
    {
        if (!HasLasted(Delay))
            return false;

        elapsed -= Math.Max(Delay, 0);
        Call(Started);
        if (IsSwing)
            owner.World.Tweens.SettleSwings(owner);
        motion?.Begin();
        hasBegun = true;
        return true;
    }

    private void FinishRound()
    {
        elapsed -= RoundLength;
        var isLast = roundsLeft != Endless && roundsLeft <= 1;
        if (isShownNow || isLast)
            Show(comesBack ? 0 : 1);
        if (IsAlive)
            Call(Looped);
        if (!IsAlive || roundsLeft == Endless || --roundsLeft > 0)
            return;

        End();
        Call(Completed);
    }

    private void ShowProgress(float ways) => Show(Math.Max(ways <= 1 ? ways : 2 - ways, 0));

    private void Show(float time)
    {
        try
        {
            motion?.Show(Curve?.Invoke(time) ?? Ease.At(time));
        }
        catch (Exception failure)
        {
            owner.World.Log.Exception(failure, owner);
        }
    }

    private void Call(Action? callbacks)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
            owner.World.Log.Guard(callback, owner);
    }
}
