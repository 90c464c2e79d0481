namespace Kivora.Games.Shared;

/// <summary>
/// A racer on the race track: it shows its plain picture while it races, its "-hit" picture for a moment when it bumps
/// into something, and its "-wrong" picture for half a second when it is tapped out of turn. A tap is passed on while
/// it is interactable; a racer that has been taken shrinks away.
/// </summary>
public sealed class Mover : Component
{
    private const string HitMark = "-hit";
    private const string WrongMark = "-wrong";
    private const float AppearSeconds = 0.3f;
    private const float DisappearSeconds = 0.4f;
    private const float WrongSeconds = 0.5f;

    /// <summary>The racers' names, which are also their plain pictures' names.</summary>
    public static readonly string[] Names = ["blue", "green", "orange", "pink", "purple", "yellow"];

    public Image image { get; internal set; } = null!;

    /// <summary>Set by the screen: hears the taps that the racer passes on.</summary>
    public Action<Mover>? ButtonClicked { get; set; }

    /// <summary>How long a bump shows.</summary>
    public float HitSeconds { get; set; } = 0.4f;

    /// <summary>Which racer it is, 0 to 5.</summary>
    public int id { get; private set; }

    /// <summary>What the game tells the racers apart by: a speed, or when it starts.</summary>
    public float Value { get; private set; }

    /// <summary>The name of the picture shown now.</summary>
    public string fileName { get; private set; } = "";

    public bool interactable { get; private set; }

    // While it is shown as the right one, it keeps its plain face whatever it bumps into.
    private Tween? staysPlain;

    /// <summary>It has been tapped in turn and is on its way out.</summary>
    public bool IsTaken { get; private set; }

    public Body2D? Body => Node.TryGet<Body2D>();

    /// <summary>How fast it moves now, in pixels a second.</summary>
    public float Speed => Body?.Velocity.Length() ?? 0;

    private string Plain => Names[id];

    public void SetData(int racer, float value)
    {
        Node.Scale = Vector2.Zero;
        (id, Value) = (racer, value);
        Show(Plain);
        interactable = true;
    }

    public void ButtonClick()
    {
        if (interactable)
            ButtonClicked?.Invoke(this);
    }

    /// <summary>Grows to its size on the board.</summary>
    public void Appear(float scale) => Node.ScaleTo(scale, AppearSeconds);

    public void Disappear() => Node.ScaleTo(0, DisappearSeconds);

    public void SetAsCorrect()
    {
        interactable = false;
        IsTaken = true;
        Node.CancelTweens();
        Disappear();
    }

    /// <summary>Looks dizzy for half a second and takes no tap meanwhile; it keeps moving.</summary>
    public void SetAsWrong()
    {
        interactable = false;
        var paused = Node.PauseRunningTweens();
        var wasPlain = !fileName.Contains('-');
        fileName += WrongMark;
        if (wasPlain)
            image.Sprite = GameAssets.Sprite(fileName);
        this.After(
            WrongSeconds,
            () =>
            {
                Show(Plain);
                interactable = !IsTaken;
                foreach (var tween in paused)
                    tween.Resume();
            }
        );
    }

    /// <summary>Shows its plain face for so many seconds, not its bump face, as the racer that was to be tapped.</summary>
    public void StayPlain(float seconds)
    {
        if (fileName == Plain + HitMark)
            Show(Plain);
        staysPlain?.Cancel();
        staysPlain = this.After(seconds, () => staysPlain = null);
    }

    /// <summary>Pushes it for one fixed step.</summary>
    public void Push(Vector2 force) => Body?.AddForce(force);

    /// <summary>Gives it a body that bounces off everything without losing speed, free of gravity and of drag.</summary>
    public Body2D AddBody(float mass)
    {
        Node.Get<Collider2D>().Material = MoverTrack.Bouncy;
        return Node.Attach(
            new Body2D
            {
                Kind = BodyKind.Dynamic,
                Mass = mass,
                GravityScale = 0,
                LinearDamping = 0,
                AngularDamping = 0,
                Freeze = Freeze.RotationZ,
            }
        );
    }

    protected override void OnCreate() => Node.Get<Collider2D>().CollisionEntered += Bumped;

    private void Bumped(Contact contact)
    {
        if (fileName != Plain || staysPlain is not null)
            return;
        Show(Plain + HitMark);
        this.After(
            HitSeconds,
            () =>
            {
                if (fileName == Plain + HitMark)
                    Show(Plain);
            }
        );
    }

    private void Show(string picture)
    {
        fileName = picture;
        image.Sprite = GameAssets.Sprite(picture);
    }
}
