namespace Kivora.Games.Shared;

/// <summary>A frog seen from above, which jumps about the water and rides on what it lands on.</summary>
public sealed class PondFrog : Component
{
    /// <summary>In screen units a second.</summary>
    public const float JumpSpeed = 1500;

    private const float JumpSoundDelay = 0.05f;
    private const float TurnSeconds = 0.1f;
    private const float ApexScale = 1.6f;
    private const float SwollenScale = 1.3f;

    // The pictures face upwards.
    private const float DrawnHeading = 90;

    public Image pose { get; internal set; } = null!;

    /// <summary>The parent of a frog that sits on nothing.</summary>
    public Node frogParent { get; internal set; } = null!;

    /// <summary>What the names of its pictures begin with.</summary>
    public string Kind { get; internal set; } = "";

    /// <summary>What the names of its jump and landing sounds begin with.</summary>
    public string SoundKind { get; internal set; } = "";

    /// <summary>How far through a jump the landing sounds.</summary>
    public float LandSoundShare { get; internal set; } = 2f / 3;

    /// <summary>The turn that it waits in, offstage.</summary>
    public float StartAngle { get; internal set; }

    /// <summary>Whether each jump sets off from the start angle instead of from the turn that the last one left.</summary>
    public bool TurnsFromStart { get; internal set; }

    /// <summary>What it sits on, if that is a <typeparamref name="T"/>.</summary>
    public T? Seat<T>()
        where T : Component => Node.Parent?.TryGet<T>();

    public void WaitOffstage(Vector2 offstage)
    {
        this.CancelTweens();
        StepOff();
        Node.Active = true;
        Node.Position = offstage;
        Node.Angle = StartAngle;
        Show("Land");
    }

    /// <summary>Jumps onto the seat and rides on it.</summary>
    public void JumpTo(IHasNode seat, Action? landed = null) =>
        JumpTo(
            seat.Node.Position,
            () =>
            {
                Node.SetParent(seat.Node, keepWorldPose: true);
                landed?.Invoke();
            }
        );

    /// <summary>Jumps at its speed, swelling as it rises and shrinking as it comes down.</summary>
    public void JumpTo(Vector2 place, Action? landed = null)
    {
        StepOff();
        if (TurnsFromStart)
            Node.Angle = StartAngle;
        var way = place - Node.Position;
        var seconds = way.Length() / JumpSpeed;
        Show("Jump");
        this.After(JumpSoundDelay, () => GameAssets.Play($"{SoundKind}Jump"));
        this.After(seconds * LandSoundShare, () => GameAssets.Play($"{SoundKind}Land"));
        TurnTo(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) - DrawnHeading, TurnSeconds);
        this.MoveTo(place, seconds);
        this.ScaleTo(ApexScale, seconds / 2)
            .PingPong(1)
            .Then(() =>
            {
                Node.Position = place;
                Show("Land");
                landed?.Invoke();
            });
    }

    /// <summary>Turns the shorter way round.</summary>
    public Tween TurnTo(float degrees, float seconds) =>
        this.RotateBy(MathF.IEEERemainder(degrees - Node.Angle, 360), seconds);

    /// <summary>Puffs itself up, croaks if it is given a voice, and lets the air out again.</summary>
    public void Swell(float delay, float secondsEach, string? voice = null, Action? done = null) =>
        this.ScaleTo(SwollenScale, secondsEach)
            .Delay(delay)
            .Ease(Ease.InBack)
            .Then(() =>
            {
                if (voice is not null)
                    GameAssets.Play(voice);
                this.ScaleTo(1, secondsEach).Ease(Ease.OutBack).Then(done);
            });

    /// <summary>Pops its head out of the water where its seat sank.</summary>
    public void Surface()
    {
        const float delay = 0.15f;
        const float seconds = 0.5f;
        var place = Node.Position;
        StepOff();
        Node.Position = place;
        Node.Angle = 0;
        Node.Scale = Vector2.Zero;
        Show("HalfBody");
        this.ScaleTo(1, seconds).Delay(delay).Ease(Ease.OutBack);
    }

    private void StepOff()
    {
        Node.SetParent(frogParent, keepWorldPose: true);
        Node.BringToFront();
        Node.Scale = Vector2.One;
    }

    private void Show(string posture) => pose.Sprite = GameAssets.Sprite(Kind + posture);
}
