namespace Kivora.Engine;

/// <summary>
/// Plays one named state at a time, beginning with the first. Unlike a tween it rests while it is switched off or its
/// node is inactive, and is copied with its node.
/// </summary>
public sealed class Animator : Component, IPaced
{
    private readonly Dictionary<string, State> states = [];
    private float elapsed;
    private bool isHolding;

    /// <summary>Raised with its name when a state that does not loop has run to its end.</summary>
    public event Action<string>? Finished;

    public string? Current { get; private set; }
    public float Speed { get; set; } = 1;

    /// <summary>When set, a looping state shows its pose only in the frames of the stepped tweens of that rate.</summary>
    public float StepsASecond { get; set; }

    /// <summary>A state that is one still pose.</summary>
    public Animator Still(string name, Action pose) => Once(name, 0, _ => pose());

    /// <summary>A state that poses from 0 to 1, then goes on to the state <paramref name="then"/> or holds still.</summary>
    public Animator Once(string name, float seconds, Action<float> pose, string? then = null) =>
        Add(name, new State(seconds, pose, Loops: false, then));

    /// <summary>A state that poses from 0 to 1 over and over.</summary>
    public Animator Looping(string name, float seconds, Action<float> pose)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        return Add(name, new State(seconds, pose, Loops: true, Next: null));
    }

    /// <summary>Plays a state from its start. A loop that is playing already just goes on.</summary>
    public void Play(string name)
    {
        if (!states.TryGetValue(name, out var state))
            throw new ArgumentException($"The animator has no state \"{name}\".", nameof(name));
        if (name == Current && state.Loops)
            return;

        (Current, elapsed, isHolding) = (name, 0, false);
        state.Pose(0);
    }

    /// <summary>A stepped loop poses at its next step; any other state that plays poses in every frame.</summary>
    double IPaced.SecondsUntilChange =>
        Current is not { } name || isHolding ? double.PositiveInfinity
        : states[name].Loops && StepsASecond > 0 ? Time.SecondsToStep(StepsASecond)
        : 0;

    protected override void OnFrame()
    {
        if (Current is not { } name || isHolding)
            return;

        var state = states[name];
        elapsed += Time.Delta * Speed;
        if (state.Loops)
        {
            elapsed %= state.Seconds;
            if (StepsASecond > 0 && !Time.IsStep(StepsASecond))
                return;
        }

        if (elapsed < state.Seconds)
            state.Pose(elapsed / state.Seconds);
        else
            Finish(name, state);
    }

    private Animator Add(string name, State state)
    {
        states.Add(name, state);
        Current ??= name;
        return this;
    }

    private void Finish(string name, State state)
    {
        isHolding = true;
        state.Pose(1);
        if (state.Next is not null)
            Play(state.Next);
        Finished?.Invoke(name);
    }

    private readonly record struct State(float Seconds, Action<float> Pose, bool Loops, string? Next);
}
