/*
 * Sets out the shelves of letter targets and turns the point aimed at into a ball's launch
 * velocity. CreateCamera and ThrustFor both measure from Cannon in PixelsPerUnit, which makes the
 * cannon the world's origin, so a change to either value moves the view and the shots together.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game4;

/// <summary>A wall of shelves, seen from straight ahead. The numbers make a ball strike the wall right under the knob.</summary>
public sealed class G4Range : ShootingRange
{
    private const float WallDistance = 4;
    private const float game4Z = 5;
    private const float TopShelf = 1400;
    private const float MiddleShelf = 1145;
    private const float LowShelf = 890;

    private static readonly Vector2 Cannon = new(540, 410);

    public override Vector2 KnobHome => World.ScreenSize / 2 - new Vector2(0, World.ScreenSize.Y / 7);
    public override float LowestAim => 0.35f;
    public override float PixelsPerUnit => 192;
    public override float FlightSeconds => WallDistance / game4Z;

    public override IReadOnlyList<Vector2[]> Boards =>
        [
            [.. Row(TopShelf, 540), .. Row(MiddleShelf, 330, 750)],
            [.. Row(TopShelf, 540), .. Row(MiddleShelf, 390, 690), .. Row(LowShelf, 250, 540, 830)],
            [.. Row(TopShelf, 250, 540, 830), .. Row(MiddleShelf, 250, 540, 830), .. Row(LowShelf, 250, 540, 830)],
        ];

    public override Camera3D CreateCamera() =>
        new()
        {
            OrthographicSize = World.ScreenSize.Y / 2 / PixelsPerUnit,
            Eye = new Vector3((World.ScreenSize / 2 - Cannon) / PixelsPerUnit, -1),
        };

    public override Vector3 ThrustFor(Vector2 aim)
    {
        // Covers the offset in FlightSeconds, 4 / 5 = 0.8 s; the upward Gravity * 0.8 / 2 added
        // below cancels the fall over that time. Aiming at (540, 1400) gives 990 / 192 = 5.16
        // units, so Y is 6.45 plus that term.
        var speed = (aim - Cannon) / PixelsPerUnit / FlightSeconds;
        return new Vector3(speed.X, speed.Y + Gravity * FlightSeconds / 2, game4Z);
    }
}
