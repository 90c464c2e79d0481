namespace Kivora.Games.Game48;

/// <summary>The frog seen from above: it hops about the lake, rides on the stone that it lands on, and fetches the carrot.</summary>
public sealed class G48Frog : Component
{
    private const float HopSoundDelay = 0.05f;
    private const float TurnSeconds = 0.1f;
    private const float ApexScale = 1.6f;
    private const float SwollenScale = 1.3f;

    // The pictures face upwards; the frog starts almost so, turned a little to the left.
    private const float DrawnHeading = 90;
    private const float StartAngle = 8;

    public Image pose { get; internal set; } = null!;
    public Image carrotOnMouth { get; internal set; } = null!;

    /// <summary>The parent of a frog that is on no stone.</summary>
    public Node frogParent { get; internal set; } = null!;

    /// <summary>The stone that it sits on, if any.</summary>
    public G48LeafItem? Stone => Node.Parent?.TryGet<G48LeafItem>();

    public void WaitOffstage()
    {
        this.CancelTweens();
        StepOff();
        Node.Active = true;
        Node.Position = G48Lake.Offstage;
        Node.Angle = StartAngle;
        carrotOnMouth.Node.Active = false;
        Show("Land");
    }

    public void HopTo(G48LeafItem stone, Action? landed = null) =>
        HopTo(
            stone.Node.Position,
            () =>
            {
                Node.SetParent(stone.Node, keepWorldPose: true);
                landed?.Invoke();
            }
        );

    /// <summary>Hops at the lake's speed, swelling as it rises and shrinking as it comes down.</summary>
    public void HopTo(Vector2 place, Action? landed = null)
    {
        StepOff();
        Node.Angle = StartAngle;
        var way = place - Node.Position;
        var seconds = way.Length() / G48Lake.HopSpeed;
        Show("Jump");
        this.After(HopSoundDelay, () => GameAssets.Play("Jump"));
        TurnTo(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) - DrawnHeading, TurnSeconds);
        this.MoveTo(place, seconds);
        this.ScaleTo(ApexScale, seconds / 2)
            .PingPong(1)
            .Then(() =>
            {
                Node.Position = place;
                GameAssets.Play("Land");
                Show("Land");
                landed?.Invoke();
            });
    }

    /// <summary>Turns the shorter way round.</summary>
    public Tween TurnTo(float degrees, float seconds) =>
        this.RotateBy(MathF.IEEERemainder(degrees - Node.Angle, 360), seconds);

    public void TakeCarrot() => carrotOnMouth.Node.Active = true;

    /// <summary>Puffs itself up, croaks, and after a breath lets the air out again.</summary>
    public void Swell(float delay, float secondsEach, float hold = 0, Action? done = null) =>
        this.ScaleTo(SwollenScale, secondsEach)
            .Delay(delay)
            .Ease(Ease.InBack)
            .Then(() =>
            {
                GameAssets.Play("BunnySound");
                this.ScaleTo(1, secondsEach).Delay(hold).Ease(Ease.OutBack).Then(done);
            });

    /// <summary>Pops its head out of the water where its stone sank.</summary>
    public void Surface()
    {
        const float delay = 0.15f;
        const float seconds = 0.5f;
        var place = Node.Position;
        StepOff();
        Node.Position = place;
        Node.Angle = 0;
        Node.Scale = Vector2.Zero;
        carrotOnMouth.Node.Active = false;
        Show("HalfBody");
        GameAssets.Play("BunnySound");
        this.ScaleTo(1, seconds).Delay(delay).Ease(Ease.OutBack);
    }

    private void StepOff()
    {
        Node.SetParent(frogParent, keepWorldPose: true);
        Node.BringToFront();
        Node.Scale = Vector2.One;
    }

    private void Show(string posture) => pose.Sprite = GameAssets.Sprite("Frog" + posture);
}
