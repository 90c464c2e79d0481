using Kivora.Games.Shared;

namespace Kivora.Games.Game6;

/// <summary>
/// A bay seen from a ship's deck. Every ball is lobbed equally high, and the knob's height chooses how far it goes. The
/// camera stands where each buoy shows close to the place of the knob that hits it.
/// </summary>
public sealed class G6Range : ShootingRange
{
    private const float UpwardThrust = 6;
    private const float sumRatio = 2;

    // The knob's heights at which the reach is 0 and 1.
    private const float ReachStart = 781;
    private const float ReachSpan = 681;

    // The forward thrust leaps at the reaches 0.1, 0.7 and 0.8, so no row lies on one of those.
    private const float FarRow = 1400;
    private const float MiddleRow = 1150;
    private const float NearRow = 900;

    public override Vector2 KnobHome => World.ScreenSize / 2;
    public override float LowestAim => 0.2f;
    public override float PixelsPerUnit => 150;
    public override float FlightSeconds => 2 * UpwardThrust / Gravity;

    public override IReadOnlyList<Vector2[]> Boards =>
        [
            [.. Row(MiddleRow, 540), .. Row(NearRow, 220, 860)],
            [.. Row(FarRow, 400, 680), .. Row(MiddleRow, 240, 840), .. Row(NearRow, 180, 900)],
            [.. Row(FarRow, 170, 415, 665, 910), .. Row(MiddleRow, 220, 540, 860), .. Row(NearRow, 220, 860)],
        ];

    public override Camera3D CreateCamera() =>
        new()
        {
            Eye = new Vector3(0.33f, 4.77f, -1.65f),
            EulerAngles = new Vector3(47.4f, 0, 0),
            FieldOfView = 82.5f,
        };

    public override Vector3 ThrustFor(Vector2 aim)
    {
        var reach = (aim.Y - ReachStart) / ReachSpan;
        var leftmost = -2.43f * reach - 1.67f;
        var sideways = leftmost + aim.X / World.ScreenSize.X * (2.25f + 2.34f * reach + Math.Abs(leftmost));
        return new Vector3(sideways, UpwardThrust, ForwardThrust(reach));
    }

    private static float ForwardThrust(float reach)
    {
        var braked = reach switch
        {
            > 0.8f => 1 - 0.5f,
            > 0.7f => 1 - 1 / 2.5f,
            > 0.1f => 1,
            _ => 0,
        };
        return 7.48f * reach + 0.86f - braked * sumRatio * reach;
    }
}
