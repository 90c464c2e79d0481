/*
 * Assembles the node tree of a paint-ball game and returns it as a wired Shooter. Create makes the
 * camera first, because the boards, the preview arc and the flying balls hang under its node and
 * the gun is placed through its projection. The knob comes before the gun, which holds a reference
 * to it. ShootingRange supplies the geometry, so targets stand where its shot formula puts a ball
 * at the end of the flight.
 */
namespace Kivora.Games.Shared;

/// <summary>Builds a paint-ball board from a game's own "target", "target-stand", "barrel" and "mount" pictures.</summary>
internal static class ShooterTemplates
{
    private const float HintPatience = 5;

    /// <summary>The point of the barrel's picture about which it swings, and from which the balls start.</summary>
    private static readonly Vector2 Trunnion = new(0.5f, 0.62f);

    /// <param name="range">The game's geometry.</param>
    /// <param name="targetsStay">Whether hit targets and the stands of empty slots stay in sight.</param>
    public static Shooter Create(ShootingRange range, bool targetsStay)
    {
        var root = Ui.Layer("Shooter");
        var camera = root.Add(Ui.Node("BoardCamera", World.ScreenSize.X, World.ScreenSize.Y))
            .Attach(range.CreateCamera());
        // Keeps the order of range.Boards, small to large, on which Shooter.LayOut relies when it
        // takes the first board with enough targets.
        var boards = range.Boards.Select(aims => camera.Node.Add(Board(range, aims, targetsStay))).ToList();
        var knob = Knob(range);
        var gun = root.Add(Gun(range, camera, knob));
        root.Add(knob);
        return root.Attach(
            new Shooter
            {
                aimController = knob,
                Gun = gun,
                Boards = boards,
                AnswerLine = root.Add(AnswerLine.Create().Pin(Anchor.Bottom, 0, 36)),
                handEnd = root.Add(Ui.Node("HandEnd").At(0, 260)),
                Hint = root.Add(IdleHint.Create(HintPatience)),
            }
        );
    }

    private static AimController Knob(ShootingRange range)
    {
        var knob = Ui.Node("Knob", 280, 280).Attach(new AimController { Range = range });
        knob.Node.Add(GameAssets.Image("knob").Pulsing());
        return knob;
    }

    private static GunController Gun(ShootingRange range, Camera3D camera, AimController knob)
    {
        // Shots start at the world's origin, so the gun stands where the camera shows that point;
        // moving it elsewhere would part the barrel from its balls.
        var gun = Ui.Node("Gun").At(camera.Node.ToLocal(camera.WorldToScreen(Vector3.Zero)));
        gun.Add(GameAssets.Image("mount").Pivoted(Anchor.Top).At(0, 70));
        var barrel = gun.Add(GameAssets.Image("barrel").Pivoted(Trunnion)).Node;

        var arc = camera.Node.Add(new Node("Arc") { Lift = 1 });
        arc.Attach(
            new Polyline
            {
                Width = 19,
                GapLength = 40,
                Color = Color.White.WithAlpha(0.85f),
            }
        );
        return gun.Attach(
            new GunController
            {
                Range = range,
                Knob = knob,
                Camera = camera,
                ballParent = camera.Node.Add(new Node("Balls")),
                line = arc.Attach<Line3D>(),
                Barrel = barrel,
                WaitingBall = barrel.Add(GameAssets.Image("paint-ball").Anchored(Anchor.Top).At(0, -34)),
            }
        );
    }

    private static NumberHolder Board(ShootingRange range, Vector2[] aims, bool targetsStay)
    {
        // Starts inactive, so that a board stays out of play until Shooter.LayOut activates the
        // one it chose.
        var board = new Node("Board").Inactive().Attach<NumberHolder>();
        foreach (var aim in aims)
        {
            var target = board.Node.Add(Target(range, targetsStay));
            // A ball shot with the knob at this aim is here after FlightSeconds, gravity included:
            // a one-second flight would end 9.81 / 2 = 4.905 below the straight line.
            target.Node.LocalPosition3 = range.LandingFor(aim);
            board.targets.Add(target);
        }
        return board;
    }

    private static LetterTarget Target(ShootingRange range, bool stays)
    {
        var slot = new Node("Target");
        slot.Attach(new Billboard { PixelsPerUnit = range.PixelsPerUnit });
        // Turns the radius from pixels into world units: 100 px at 200 px a unit would give 0.5.
        slot.Attach(new SphereCollider3D { Radius = LetterTarget.Radius / range.PixelsPerUnit, IsTrigger = true });

        // The stand hangs from the slot when targets stay, else from the disc, so that it then
        // moves and hides along with the disc.
        var disc = Ui.Node("Disc");
        (stays ? slot : disc).Add(GameAssets.Image("target-stand").At(0, -LetterTarget.Radius));
        slot.Add(disc).Add(GameAssets.Image("target"));
        var stain = disc.Add(GameAssets.Image("splat"));
        var letter = disc.Add(Ui.Figure("", 132, 2 * LetterTarget.Radius));
        letter.OutlineColor = Palette.Text;
        return slot.Attach(
            new LetterTarget
            {
                Disc = disc,
                Stain = stain,
                textObj = letter,
                StaysWhenHit = stays,
            }
        );
    }
}
