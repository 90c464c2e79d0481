namespace Kivora.Games.Shared;

/// <summary>The paint cannon: it follows the knob, shows the arc that its ball will fly, and fires.</summary>
public sealed class GunController : Component
{
    private const float ReloadSeconds = 0.5f;
    private const int ArcSegments = 24;
    private const float WidestSwing = 50;

    private static readonly Color[] Paints =
    [
        Color.Rgb(0xFF8AD0),
        Color.Rgb(0xFFD54D),
        Color.Rgb(0xC5A3FF),
        Color.Rgb(0xFFA45C),
    ];

    private int shots;

    public required ShootingRange Range { private get; init; }
    public required AimController Knob { private get; init; }
    public required Camera3D Camera { private get; init; }

    /// <summary>The parent of the fired balls, in the camera's space.</summary>
    public required Node ballParent { private get; init; }

    public required Line3D line { get; init; }
    public required Node Barrel { private get; init; }

    /// <summary>The ball that shows in the muzzle while the cannon is loaded.</summary>
    public required Image WaitingBall { private get; init; }

    public bool IsLoaded => WaitingBall.Node.Active;
    public bool HasBallInFlight => ballParent.Find<PaintBall>() is not null;

    public void ShootAction()
    {
        if (!IsLoaded)
            return;
        PaintBall.Fire(ballParent, Range, Range.ThrustFor(Knob.mousePosition), WaitingBall.Color);
        GameAssets.Play("shot");
        Barrel.Punch(0.85f, 0.3f);
        shots++;
        WaitingBall.Node.Active = false;
        this.After(ReloadSeconds, Load);
    }

    public void DestroyOldBalls() => ballParent.DestroyChildren();

    protected override void OnStart()
    {
        Knob.Shoot += ShootAction;
        Load();
    }

    protected override void OnLateFrame()
    {
        RenderArc(Range.ThrustFor(Knob.mousePosition));
        var heading = Camera.WorldToScreen(line.Points[ArcSegments / 8]) - Camera.WorldToScreen(Vector3.Zero);
        Barrel.Angle = Math.Clamp(
            float.RadiansToDegrees(MathF.Atan2(-heading.X, heading.Y)),
            -WidestSwing,
            WidestSwing
        );
    }

    private void Load() => WaitingBall.Tinted(Paints[shots % Paints.Length]).Node.Active = true;

    // Stepping through time rather than depth also draws a shot that goes straight up or backwards.
    private void RenderArc(Vector3 thrust)
    {
        line.Points.Clear();
        for (var i = 0; i <= ArcSegments; i++)
            line.Points.Add(ShootingRange.PlaceAt(thrust, Range.FlightSeconds * i / ArcSegments));
    }
}
