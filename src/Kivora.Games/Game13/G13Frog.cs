namespace Kivora.Games.Game13;

/// <summary>A frog seen from above, which jumps about the pond and rides on the leaf that it lands on.</summary>
public sealed class G13Frog : Component
{
    /// <summary>In screen units a second.</summary>
    public const float JumpSpeed = 1500;

    private const float JumpSoundDelay = 0.05f;
    private const float LandSoundShare = 2f / 3;
    private const float TurnSeconds = 0.1f;
    private const float ApexScale = 1.6f;
    private const float SwollenScale = 1.3f;

    // The pictures face upwards.
    private const float DrawnHeading = 90;

    public Image pose { get; internal set; } = null!;

    /// <summary>The parent of a frog that is on no leaf.</summary>
    public Node frogParent { get; internal set; } = null!;

    /// <summary>What the names of its pictures and sounds begin with.</summary>
    public string Kind { get; internal set; } = "";

    /// <summary>The leaf that it sits on, if any.</summary>
    public G13LeafItem? Leaf => Node.Parent?.TryGet<G13LeafItem>();

    public void WaitOffstage()
    {
        this.CancelTweens();
        StepOff();
        Node.Active = true;
        Node.Position = G13Pond.Offstage;
        Node.Angle = 0;
        Show("Land");
    }

    public void JumpTo(G13LeafItem leaf, Action? landed = null) =>
        JumpTo(
            leaf.Node.Position,
            () =>
            {
                Node.SetParent(leaf.Node, keepWorldPose: true);
                landed?.Invoke();
            }
        );

    public void JumpTo(Vector2 place, Action? landed = null)
    {
        StepOff();
        var way = place - Node.Position;
        var seconds = way.Length() / JumpSpeed;
        Show("Jump");
        this.After(JumpSoundDelay, () => GameAssets.Play($"{Kind}Jump"));
        this.After(seconds * LandSoundShare, () => GameAssets.Play($"{Kind}Land"));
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

    /// <summary>Pops its head out of the water at the place where its leaf sank.</summary>
    public void Surface(Vector2 place)
    {
        const float delay = 0.15f;
        const float seconds = 0.5f;
        Node.SetParent(frogParent);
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
