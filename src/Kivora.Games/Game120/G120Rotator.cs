namespace Kivora.Games.Game120;

/// <summary>
/// The launcher in the middle of the ring. It rests pointing right; held in the middle band it points away from the
/// finger, and let go after more than half a second it shoots a burning arrow at its angle. Each shot, dud or
/// demonstration disables it until <see cref="Enable"/>.
/// </summary>
public sealed class G120Rotator : Component
{
    /// <summary>Where the loaded arrow rests from the launcher's middle, and where it is drawn back to.</summary>
    public const float ArrowRest = 60;

    /// <summary>How far a shot flies: its tip lands in the middle of a lantern of the ring.</summary>
    public const float Flight = 240;

    private const float DudFlight = 80;
    private const float ShotSeconds = 0.16f;
    private const float DudSeconds = 0.1f;
    private const float DemonstrationShotSeconds = 0.1f;
    private const float GrowSeconds = 0.1f;
    private const float FlameLoopSeconds = 0.6f;
    private const float DemonstrationWait = 0.5f;
    private const float DemonstrationTurnSeconds = 1.2f;

    private readonly G120Press press = new();

    public Image normalImage { get; internal set; } = null!;
    public Image pressedImage { get; internal set; } = null!;

    /// <summary>The loaded arrow; its first child is its flame.</summary>
    public Node arrow { get; internal set; } = null!;

    /// <summary>The launcher's own flame, which lights the arrows.</summary>
    public G31AnimatedImage fire { get; internal set; } = null!;

    /// <summary>Whether the launcher takes the finger.</summary>
    public bool isEnabled { get; private set; }

    /// <summary>Whether a hold has begun and the launcher follows the finger.</summary>
    public bool IsAiming => press.canRotate;

    /// <summary>A shot, a dud or the demonstration's shot has landed: its angle, the arrow, and whether it was a dud.</summary>
    public event Action<float, Node, bool>? OnArrowHit;

    /// <summary>A hold was let go late enough to shoot.</summary>
    public event Action? Released;

    /// <summary>The launcher's turn, in [0, 360).</summary>
    public float Heading => Game120GameManager.Normalized(Node.Angle);

    /// <summary>Takes the finger again once the next arrow has grown in.</summary>
    public void Enable()
    {
        isEnabled = false;
        press.Reset();
        arrow.CancelTweens();
        arrow.ScaleTo(1, GrowSeconds).From(0).Then(() => isEnabled = true);
        ShowPressed(false);
        arrow.LocalPosition = new Vector2(ArrowRest, 0);
    }

    public void Disable()
    {
        isEnabled = false;
        press.Reset();
        ShowPressed(false);
    }

    /// <summary>One frame of the finger, polled by the game during play only, so that the pause menu never aims.</summary>
    public void InputStep(bool isHeld, Vector2 pointer, float delta)
    {
        if (!isEnabled)
            return;
        switch (press.Step(isHeld, pointer, World.ScreenSize, delta))
        {
            case G120Pull.Held:
                ShowPressed(true);
                arrow.LocalPosition = Vector2.Zero;
                break;
            case G120Pull.Shot:
                Disable();
                Released?.Invoke();
                Shoot(Flight, ShotSeconds, isFake: false);
                return;
            case G120Pull.LetGo:
                ShowPressed(false);
                break;
        }
        if (press.canRotate && pointer != Node.Position)
        {
            var away = Node.Position - pointer;
            Node.Angle = Game120GameManager.Normalized(MathF.Atan2(away.Y, away.X) * 180 / MathF.PI);
        }
    }

    /// <summary>The dud of a time-out: a short flight without a flame.</summary>
    public void FireWrong()
    {
        Disable();
        Shoot(DudFlight, DudSeconds, isFake: true);
    }

    /// <summary>The demonstration: the launcher draws, turns by itself by <paramref name="correctValue"/> degrees and shoots.</summary>
    public void TutorialFire(int correctValue)
    {
        arrow.CancelTweens();
        arrow.ScaleTo(1, GrowSeconds).From(0);
        ShowPressed(false);
        arrow.LocalPosition = new Vector2(ArrowRest, 0);
        isEnabled = false;
        this.After(
            DemonstrationWait,
            () =>
            {
                ShowPressed(true);
                arrow.LocalPosition = Vector2.Zero;
                this.RotateBy(correctValue, DemonstrationTurnSeconds)
                    .Ease(Ease.InOutSine)
                    .Then(() =>
                        this.After(
                            DemonstrationWait,
                            () =>
                            {
                                Disable();
                                Shoot(Flight, DemonstrationShotSeconds, isFake: false);
                            }
                        )
                    );
            }
        );
    }

    protected override void OnStart()
    {
        ShowPressed(false);
        arrow.LocalPosition = new Vector2(ArrowRest, 0);
        fire.StartAnimationLoop(FlameLoopSeconds, setNativeSize: false);
        arrow.Scale = Vector2.Zero;
    }

    /// <summary>A copy of the loaded arrow flies from its rest along the launcher's heading; the loaded one goes.</summary>
    private void Shoot(float distance, float seconds, bool isFake)
    {
        arrow.LocalPosition = new Vector2(ArrowRest, 0);
        var heading = Heading;
        var direction = new Vector2(MathF.Cos(heading * MathF.PI / 180), MathF.Sin(heading * MathF.PI / 180));
        var shot = arrow.Clone(Node.Parent);
        shot.Scale = Vector2.One;
        shot.Angle = heading;
        shot.LocalPosition = Node.LocalPosition + direction * ArrowRest;
        if (!isFake)
            shot.Children[0].Get<G31AnimatedImage>().StartAnimationLoop(FlameLoopSeconds, setNativeSize: false);
        shot.MoveLocalTo(shot.LocalPosition + direction * distance, seconds)
            .Ease(Ease.OutSine)
            .Then(() =>
            {
                if (Node.IsActiveInTree)
                    OnArrowHit?.Invoke(heading, shot, isFake);
            });
        arrow.Scale = Vector2.Zero;
    }

    private void ShowPressed(bool isPressed)
    {
        normalImage.Node.Active = !isPressed;
        pressedImage.Node.Active = isPressed;
    }
}
