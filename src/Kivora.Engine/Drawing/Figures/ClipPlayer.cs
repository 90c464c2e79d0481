namespace Kivora.Engine;

/// <summary>
/// Plays a <see cref="Clip"/> on one or more skeletons of the same bones, so that a body and what it wears move as one:
/// each frame it works the pose out once and gives it to all of them. It runs on the world's scaled time, so a stopped
/// clock holds the figure too. A clip starts from its beginning at once, cutting off what played before.
/// </summary>
public sealed class ClipPlayer : Component, IPaced
{
    private readonly List<Skeleton> skeletons = [];
    private Quaternion[] turns = [];
    private string[] bones = [];

    /// <summary>The clip that plays, or played last; null after <see cref="Stop"/>.</summary>
    public Clip? Clip { get; private set; }

    /// <summary>Seconds into the clip; round again from 0 each time a looping clip comes to its end.</summary>
    public float Position { get; private set; }

    public bool Loops { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>
    /// How often a second it poses the figure while a clip runs, in the frames of the stepped tweens of that rate, where
    /// it was when the step fell; 0 for every frame. Between those frames the figure stands, and a view of it needs no
    /// drawing. The first pose and the last come at once.
    /// </summary>
    public float StepsASecond { get; set; }

    /// <summary>Whether a clip is under way: not stopped, and not ended if it does not loop.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>A clip that does not loop has reached its end; once for each play.</summary>
    public event Action<Clip>? Ended;

    /// <summary>Has the skeleton take every pose from now on, beside those it already drives.</summary>
    /// <exception cref="ArgumentException">Its bones are not the same as those already driven.</exception>
    public void Drive(Skeleton skeleton)
    {
        if (skeletons.Count > 0 && !skeletons[0].BoneNames.SequenceEqual(skeleton.BoneNames))
            throw new ArgumentException("A player drives skeletons of the same bones only.");
        if (skeletons.Contains(skeleton))
            return;

        skeletons.Add(skeleton);
        if (Clip is not null)
            skeleton.Apply(turns, Shift);
    }

    public void Release(Skeleton skeleton) => skeletons.Remove(skeleton);

    /// <summary>Starts a clip from its beginning, in this frame's pose already.</summary>
    /// <exception cref="InvalidDataException">The clip moves a bone that the skeletons do not have.</exception>
    public void Play(Clip clip, bool loops = true)
    {
        if (skeletons.Count > 0 && clip.Channels.FirstOrDefault(IsStray) is { } stray)
            throw new InvalidDataException(
                $"The clip \"{clip.Name}\" moves \"{stray}\", which the figure does not have."
            );

        (Clip, Loops, Position, IsPaused, IsPlaying) = (clip, loops, 0, false, true);
        Pose();
    }

    /// <summary>Holds the figure where it is, ready to go on.</summary>
    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Ends the clip where it is; the figure keeps that pose, and nothing ends later.</summary>
    public void Stop() => (Clip, IsPlaying, IsPaused, Position) = (null, false, false, 0);

    /// <summary>A stepped clip changes the pose at its next step, or at its end if that comes first.</summary>
    double IPaced.SecondsUntilChange
    {
        get
        {
            if (Clip is not { } clip || !IsPlaying || IsPaused)
                return double.PositiveInfinity;
            if (StepsASecond <= 0)
                return 0;
            var step = Time.SecondsToStep(StepsASecond);
            return Loops ? step : Math.Min(step, Time.RealSeconds(Math.Max(clip.Length - Position, 0)));
        }
    }

    protected override void OnFrame()
    {
        if (Clip is not { } clip || !IsPlaying || IsPaused)
            return;

        Position += Time.Delta;
        if (Loops)
            Position %= clip.Length;
        else if (Position >= clip.Length)
        {
            (Position, IsPlaying) = (clip.Length, false);
            Pose();
            Ended?.Invoke(clip);
            return;
        }

        if (StepsASecond <= 0)
            Pose();
        else if (Time.IsStep(StepsASecond))
        {
            var at = Position - (float)Time.SinceStep(StepsASecond);
            Pose(
                at >= 0 ? at
                : Loops ? at + clip.Length
                : 0
            );
        }
    }

    private Vector3 Shift => Clip?.Sample(Clip.ShiftKey, Position, Loops) ?? Vector3.Zero;

    private bool IsStray(string channel) => channel != Clip.ShiftKey && skeletons[0].IndexOf(channel) < 0;

    private void Pose() => Pose(Position);

    private void Pose(float position)
    {
        if (skeletons.Count == 0 || Clip is not { } clip)
            return;

        var names = skeletons[0].BoneNames;
        if (turns.Length != names.Count)
            (turns, bones) = (new Quaternion[names.Count], [.. names]);
        for (var i = 0; i < bones.Length; i++)
            turns[i] = clip.Sample(bones[i], position, Loops) is { } euler
                ? Angles.ToRotation(euler)
                : Quaternion.Identity;

        var shift = clip.Sample(Clip.ShiftKey, position, Loops) ?? Vector3.Zero;
        foreach (var skeleton in skeletons)
            skeleton.Apply(turns, shift);
    }
}
