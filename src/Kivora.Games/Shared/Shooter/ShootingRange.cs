namespace Kivora.Games.Shared;

/// <summary>
/// The geometry of a paint-ball game: how the knob's place on the screen becomes a shot, and where the targets stand.
/// Balls weigh one unit and start from the origin, so an impulse is also the starting velocity.
/// </summary>
public abstract class ShootingRange
{
    protected const float Gravity = 9.81f;

    /// <summary>Where the knob waits at the start of a question.</summary>
    public abstract Vector2 KnobHome { get; }

    /// <summary>The lowest pointer height that the knob follows, as a share of the screen.</summary>
    public abstract float LowestAim { get; }

    /// <summary>The pixels of a target's picture to a metre.</summary>
    public abstract float PixelsPerUnit { get; }

    /// <summary>The seconds that a ball takes to reach the targets, which is as far as its preview goes.</summary>
    public abstract float FlightSeconds { get; }

    /// <summary>The boards from small to large, each as the places of the knob that hit its slots dead centre.</summary>
    public abstract IReadOnlyList<Vector2[]> Boards { get; }

    /// <summary>Where a ball is, so many seconds after its shot.</summary>
    public static Vector3 PlaceAt(Vector3 thrust, float seconds) =>
        thrust * seconds - Vector3.UnitY * Gravity * seconds * seconds / 2;

    public abstract Camera3D CreateCamera();

    public abstract Vector3 ThrustFor(Vector2 aim);

    public Vector3 LandingFor(Vector2 aim) => PlaceAt(ThrustFor(aim), FlightSeconds);

    protected static Vector2[] Row(float y, params float[] xs) => [.. xs.Select(x => new Vector2(x, y))];
}
