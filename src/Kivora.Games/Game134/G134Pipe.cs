namespace Kivora.Games.Game134;

/// <summary>
/// A pipe at the foot of a column, with a valve wheel. Held down it sprays a droplet up its column every quarter of a
/// second, or during a power-up a beam; a flower that reaches it unwatered withers.
/// </summary>
public sealed class G134Pipe : Component
{
    /// <summary>The seconds between two droplets.</summary>
    public const float _delayTime = 0.25f;

    private const float ValveSeconds = 0.5f;
    private const float TouchPause = 0.1f;

    private bool turnsBack;
    private float angle;
    private Tween spraying;
    private double lastDroplet = double.NegativeInfinity;
    private double lastTouch = double.NegativeInfinity;
    private bool isInteractable = true;

    /// <summary>A flower reached this pipe unwatered.</summary>
    public event Action<G134Flower>? DecreaseHealth;

    /// <summary>The pipe sprays a beam instead of droplets; a power-up sets it for its length.</summary>
    public bool isBeam { get; set; }

    /// <summary>The droplets of the current press.</summary>
    public int DropletCount
    {
        get;
        set
        {
            field = value;
            if (AllowanceSpent)
                IsInteractable = false;
        }
    }

    /// <summary>The droplets that one press may spray; 0 or less for no limit.</summary>
    public int maxCount { get; private set; }

    public bool IsInteractable
    {
        get => isInteractable;
        set
        {
            if (!value && isInteractable)
            {
                PlayValveAnim();
                beam.Off();
                spraying.Cancel();
                DropletCount = 0;
            }
            isInteractable = value;
        }
    }

    public Vector2 Position => Node.AnchoredPosition;

    /// <summary>Where its droplets are handed out from.</summary>
    public Func<G134Droplet>? TakeDroplet { get; set; }

    internal Node valve { get; set; } = null!;
    internal Node spawnPoint { get; set; } = null!;
    public G134Beam beam { get; internal set; } = null!;

    private bool AllowanceSpent => maxCount > 0 && DropletCount >= maxCount;

    public void AllowDropletFor(int count) => maxCount = count;

    public void BeamSettings(float maxHeight) => beam.SetData(maxHeight);

    internal void FlowerArrived(G134Flower flower) => DecreaseHealth?.Invoke(flower);

    internal void Down(PointerEvent _)
    {
        var now = Node.World.Time.Now;
        if (now - lastTouch < TouchPause)
            return;
        lastTouch = now;
        if (!isInteractable)
            return;
        PlayValveAnim();
        if (isBeam)
        {
            BeamOn();
            return;
        }
        spraying.Cancel();
        var wait = (float)Math.Max(0, _delayTime - (now - lastDroplet));
        spraying = this.After(wait, SprayOn);
    }

    internal void Up(PointerEvent _)
    {
        if (isInteractable)
            PlayValveAnim();
        BeamOff();
        spraying.Cancel();
        DropletCount = 0;
    }

    /// <summary>Lets go of the pipe as play ends: no more water.</summary>
    public void Stop()
    {
        spraying.Cancel();
        BeamOff();
        isInteractable = false;
    }

    private void SprayOn()
    {
        SpawnDroplet();
        if (isInteractable)
            spraying = this.Every(_delayTime, SpawnDroplet);
    }

    private void SpawnDroplet()
    {
        if (!isInteractable || TakeDroplet is null)
            return;
        GameAssets.Play("drop");
        lastDroplet = Node.World.Time.Now;
        var droplet = TakeDroplet();
        droplet.Node.Position = spawnPoint.Position;
        droplet.canMove = true;
        DropletCount++;
    }

    private void BeamOn()
    {
        GameAssets.Loop("water");
        beam.On();
    }

    private void BeamOff()
    {
        GameAssets.StopLoop("water");
        if (beam.IsOn)
            beam.Off();
    }

    // Each turn goes once round, forwards and then back.
    private void PlayValveAnim()
    {
        var target = turnsBack ? 0 : 360;
        turnsBack = !turnsBack;
        this.Value(
            angle,
            target,
            ValveSeconds,
            value =>
            {
                angle = value;
                valve.Angle = -value;
            }
        );
    }
}
