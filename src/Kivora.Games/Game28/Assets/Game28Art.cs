/*
 * Models the board and the things on it from coloured primitives, and packs each as data under the
 * name by which Game28SceneController loads it. Things calls one maker per thing, measures the
 * finished model and scales it to fit a cell; the boards are packed as built. A maker's units are
 * its own, so only its proportions count, but the ground must be y = 0 and the front must face -z.
 * Box is placed by its middle, while Cylinder, Cone and Wedge start at their base and grow along
 * their own y axis, which matters when a part is moved or turned.
 */
using System.Numerics;
using static Kivora.Packer.Model;

namespace Kivora.Packer.Generators;

/// <summary>
/// Builds the eighteen things that stand on the board of the camera views. Each has a plain front (a door, a face, a
/// bonnet, a beak) and a back or a side unlike it, so that every view tells which way the thing is turned.
/// </summary>
static class Game28Art
{
    /// <summary>The things are drawn in cells and packed at the size that the board's cells stretch back.</summary>
    private const float CellStretch = 1.536f;

    /// <summary>
    /// Each is shown as large as its cell allows, whatever size it was drawn: it reaches a little over half a cell from
    /// its middle, so that however turned it stays clear of what stands beside it, and a far view shows it well; a
    /// slender thing grows no taller than a cell is wide, so that it hides nothing behind it.
    /// </summary>
    private const float Reach = 0.56f;

    /// <summary>
    /// The height limit, in cells. It decides the scale, in place of Reach, for a model whose
    /// height is more than 0.9 / 0.56, about 1.6 times its reach.
    /// </summary>
    private const float Tallest = 0.9f;

    private const string Red = "#FF6B5E";
    private const string DarkRed = "#D2483D";
    /// <summary>
    /// Also colours the camera pads in Board, so a change here shows on the board as well as on the
    /// things.
    /// </summary>
    private const string Blue = "#3D8BFF";
    private const string DarkBlue = "#2765C9";
    private const string Green = "#35B356";
    private const string DarkGreen = "#248A3F";
    private const string Yellow = "#FFC83D";
    private const string Orange = "#F08A24";
    private const string Purple = "#8C6BFF";
    private const string White = "#FFFFFF";
    private const string Grey = "#AEB7CF";
    private const string Ink = "#23305A";
    private const string Brown = "#A8683A";
    private const string Wood = "#D9A066";
    private const string Pink = "#FF9EC4";

    /// <summary>
    /// The names must cover Game28GameViewModel.Kinds, which leaves out 13, because the controller
    /// asks for each model by its kind.
    /// </summary>
    [Generator]
    static void Things(Pack pack)
    {
        (string Name, Func<Model> Make)[] things =
        [
            ("1", House),
            ("2", Car),
            ("3", Truck),
            ("4", Chair),
            ("5", Duck),
            ("6", Engine),
            ("7", Bus),
            ("8", Cannon),
            ("9", Signpost),
            ("10", Mailbox),
            ("11", Sofa),
            ("12", Boat),
            ("14", Dog),
            ("15", Tent),
            ("16", Plane),
            ("17", WateringCan),
            ("18", Bed),
            ("19", Robot),
        ];
        foreach (var (name, make) in things)
        {
            var thing = make();
            // The smaller factor wins, so neither limit is passed. A model with reach 0.5 and
            // height 1 gets min(1.12, 0.9) = 0.9, then 0.9 / 1.536 = 0.586; the division cancels
            // the x and z stretch of the controller's StandScale, so the two numbers must change
            // together.
            pack.Data(name, thing.ToData(Math.Min(Reach / thing.Reach, Tallest / thing.Height) / CellStretch));
        }
        // The number in the name is the level's camera count, from which the controller forms the
        // name. The cells repeat Game28GameManager's edge cells, and the larger board adds its
        // corner cells; they must agree, or the pads would lie away from the cells kept free.
        pack.Data("board-4", Board([4, 40, 48, 84]).ToData());
        pack.Data("board-8", Board([4, 40, 48, 84, 0, 8, 80, 88]).ToData());
    }

    /// <summary>
    /// The board of 9 x 9 cells of one unit, its top at y = 0, with a blue pad on each camera's cell. It is built of
    /// plates and a rim: a face as large as the board would be sorted above the cells beyond its middle, and the sides
    /// of thick tiles would peep out between them.
    /// </summary>
    private static Model Board(int[] cameraCells)
    {
        const float depth = 0.3f;
        const float rim = 0.3f;
        var board = new Model();
        for (var cell = 0; cell < 89; cell++)
        {
            // Cells are numbered row * 10 + column with columns 0 to 8, so numbers ending in 9
            // name no cell; 81 remain.
            if (cell % 10 == 9)
                continue;
            var (row, column) = (cell / 10, cell % 10);
            var color =
                cameraCells.Contains(cell) ? Blue
                : (row + column) % 2 == 0 ? "#F6E7C8"
                : "#CFE8B0";
            // A box of height 0 is a flat plate at the board's top. The place agrees with the
            // controller's CellCenter: cell 0 lies at (-4, 0, 4) and cell 88 at (4, 0, -4).
            board.Box(color, V(1, 0, 1), At(column - 4, 0, 4 - row));
        }

        foreach (var side in new[] { -1, 1 })
        {
            // These two bars are 9.6 long and fill the corners, so the other two need only the
            // board's own 9. All run from y = -0.3 to 0.04, a low lip above the plates, and end
            // 4.8 from the centre, which the controller's RimReach relies on when it places the
            // buttons.
            board.Box(Brown, V(9 + 2 * rim, depth + 0.04f, rim), At(0, 0.02f - depth / 2, side * (4.5f + rim / 2)));
            board.Box(Brown, V(rim, depth + 0.04f, 9), At(side * (4.5f + rim / 2), 0.02f - depth / 2, 0));
        }

        return board;
    }

    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>
    /// A pose that only moves a part, without turning it.
    /// </summary>
    private static Matrix4x4 At(float x, float y, float z) => Pose(V(x, y, z));

    /// <summary>
    /// Adds four wheels to the model it is given and returns that same model, so a maker can wrap
    /// its whole chain in this call. x and z are half the distances between wheels; a radius equal
    /// to y sets them on the ground.
    /// </summary>
    private static Model Wheels(Model model, float x, float y, float z, float radius)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // A cylinder grows from its base, so each starts 0.03 outside x and is turned to run
            // inwards. With x = 0.21 a wheel spans 0.18 to 0.24 on either side, half sunk in a
            // body 0.42 wide.
            foreach (var end in new[] { -1, 1 })
                model.Cylinder(
                    Ink,
                    radius,
                    0.06f,
                    Pose(V(side * x + side * 0.03f, y, end * z), aboutZ: side * 90),
                    sides: 10
                );
        }

        return model;
    }

    /// <summary>
    /// The door and windows are centred 0.01 in front of the wall at z = -0.3, so they stand out by
    /// 0.03 and share no surface with it. The chimney is off centre, which tells left from right.
    /// </summary>
    private static Model House() =>
        new Model()
            .Box(Yellow, V(0.6f, 0.4f, 0.6f), At(0, 0.2f, 0))
            .Wedge(Red, V(0.7f, 0.28f, 0.7f), At(0, 0.4f, 0))
            .Box(Brown, V(0.16f, 0.26f, 0.04f), At(0, 0.13f, -0.31f))
            .Box(Blue, V(0.12f, 0.12f, 0.04f), At(-0.2f, 0.26f, -0.31f))
            .Box(Blue, V(0.12f, 0.12f, 0.04f), At(0.2f, 0.26f, -0.31f))
            .Box(Grey, V(0.1f, 0.2f, 0.1f), At(0.2f, 0.6f, 0.15f));

    /// <summary>
    /// The cabin sits 0.08 behind the middle, which leaves a longer bonnet in front; the windscreen
    /// and lamps are partly sunk into the faces they sit on.
    /// </summary>
    private static Model Car() =>
        Wheels(
            new Model()
                .Box(Blue, V(0.42f, 0.16f, 0.78f), At(0, 0.17f, 0))
                .Box(DarkBlue, V(0.36f, 0.16f, 0.36f), At(0, 0.33f, 0.08f))
                .Box(White, V(0.3f, 0.12f, 0.03f), At(0, 0.33f, -0.1f))
                .Box(Yellow, V(0.08f, 0.06f, 0.03f), At(-0.14f, 0.19f, -0.4f))
                .Box(Yellow, V(0.08f, 0.06f, 0.03f), At(0.14f, 0.19f, -0.4f)),
            0.21f,
            0.1f,
            0.25f,
            0.1f
        );

    /// <summary>
    /// The cab ends at z = -0.11 and the load starts at -0.1, so a narrow gap parts them above the
    /// grey chassis that joins them.
    /// </summary>
    private static Model Truck() =>
        Wheels(
            new Model()
                .Box(Red, V(0.4f, 0.36f, 0.26f), At(0, 0.3f, -0.24f))
                .Box(White, V(0.32f, 0.14f, 0.03f), At(0, 0.38f, -0.38f))
                .Box(Green, V(0.44f, 0.34f, 0.52f), At(0, 0.33f, 0.16f))
                .Box(Grey, V(0.4f, 0.06f, 0.8f), At(0, 0.12f, 0)),
            0.21f,
            0.1f,
            0.26f,
            0.1f
        );

    /// <summary>
    /// The back stands at +z, so the open side is the front. The legs reach y = 0.3, a little into
    /// the seat, whose underside is at 0.29.
    /// </summary>
    private static Model Chair()
    {
        var chair = new Model()
            .Box(Wood, V(0.5f, 0.06f, 0.5f), At(0, 0.32f, 0))
            .Box(Brown, V(0.5f, 0.5f, 0.06f), At(0, 0.6f, 0.22f));
        foreach (var x in new[] { -0.21f, 0.21f })
        {
            foreach (var z in new[] { -0.21f, 0.21f })
                chair.Box(Brown, V(0.06f, 0.3f, 0.06f), At(x, 0.15f, z));
        }

        return chair.Box(Red, V(0.42f, 0.04f, 0.42f), At(0, 0.37f, 0));
    }

    /// <summary>
    /// Turning a cone by -90 about x points it to -z, which makes the beak; 60 tips the tail up and
    /// to the back.
    /// </summary>
    private static Model Duck() =>
        new Model()
            .Sphere(Yellow, 0.26f, At(0, 0.24f, 0.06f))
            .Sphere(Yellow, 0.16f, At(0, 0.5f, -0.14f))
            .Cone(Orange, 0.06f, 0.16f, Pose(V(0, 0.48f, -0.28f), aboutX: -90), sides: 8)
            .Sphere(Ink, 0.03f, At(-0.09f, 0.55f, -0.26f), rings: 3, segments: 6)
            .Sphere(Ink, 0.03f, At(0.09f, 0.55f, -0.26f), rings: 3, segments: 6)
            .Cone(Yellow, 0.1f, 0.18f, Pose(V(0, 0.3f, 0.3f), aboutX: 60), sides: 8);

    /// <summary>
    /// The boiler starts at z = -0.36 and, turned by 90 about x, runs back 0.5 into the cab, which
    /// begins at 0.09.
    /// </summary>
    private static Model Engine() =>
        Wheels(
            new Model()
                .Cylinder(Green, 0.18f, 0.5f, Pose(V(0, 0.3f, -0.36f), aboutX: 90), sides: 12)
                .Box(DarkGreen, V(0.42f, 0.44f, 0.3f), At(0, 0.4f, 0.24f))
                .Box(Yellow, V(0.46f, 0.06f, 0.36f), At(0, 0.65f, 0.24f))
                .Cylinder(Ink, 0.06f, 0.2f, At(0, 0.46f, -0.28f), sides: 8)
                .Sphere(Yellow, 0.06f, At(0, 0.3f, -0.38f), rings: 4, segments: 8)
                .Box(Grey, V(0.36f, 0.08f, 0.8f), At(0, 0.1f, 0)),
            0.2f,
            0.1f,
            0.26f,
            0.09f
        );

    /// <summary>
    /// Dark glass in front and red lamps behind tell the two ends of an otherwise even box apart.
    /// </summary>
    private static Model Bus() =>
        Wheels(
            new Model()
                .Box(Yellow, V(0.44f, 0.42f, 0.84f), At(0, 0.33f, 0))
                .Box(Ink, V(0.36f, 0.16f, 0.03f), At(0, 0.42f, -0.42f))
                .Box(White, V(0.03f, 0.12f, 0.6f), At(-0.22f, 0.44f, 0.04f))
                .Box(White, V(0.03f, 0.12f, 0.6f), At(0.22f, 0.44f, 0.04f))
                .Box(Red, V(0.1f, 0.05f, 0.03f), At(-0.12f, 0.18f, 0.43f))
                .Box(Red, V(0.1f, 0.05f, 0.03f), At(0.12f, 0.18f, 0.43f)),
            0.21f,
            0.1f,
            0.28f,
            0.1f
        );

    /// <summary>
    /// At -80 about x the barrel points forward and rises by 10 degrees. Both wheels grow towards
    /// -x, so the left starts at -0.2 and the right at 0.25 to span 0.2 to 0.25 on each side.
    /// </summary>
    private static Model Cannon() =>
        new Model()
            .Box(Brown, V(0.36f, 0.16f, 0.46f), At(0, 0.14f, 0.06f))
            .Cylinder(Grey, 0.12f, 0.58f, Pose(V(0, 0.3f, 0.14f), aboutX: -80), sides: 12, topRadius: 0.09f)
            .Sphere(Grey, 0.12f, At(0, 0.3f, 0.16f), rings: 5, segments: 10)
            .Cylinder(Ink, 0.13f, 0.05f, Pose(V(-0.2f, 0.13f, 0.08f), aboutZ: 90), sides: 10)
            .Cylinder(Ink, 0.13f, 0.05f, Pose(V(0.25f, 0.13f, 0.08f), aboutZ: 90), sides: 10);

    /// <summary>
    /// The wedge turned by -90 about x becomes an arrowhead: it starts where the board ends, at z =
    /// -0.28, and comes to a point at -0.42.
    /// </summary>
    private static Model Signpost() =>
        new Model()
            .Cylinder(Brown, 0.04f, 0.7f, At(0, 0, 0.1f), sides: 8)
            .Box(Green, V(0.12f, 0.18f, 0.4f), At(0, 0.55f, -0.08f))
            .Wedge(Green, V(0.12f, 0.14f, 0.3f), Pose(V(0, 0.55f, -0.28f), aboutX: -90), ridge: 0.5f)
            .Box(Wood, V(0.3f, 0.04f, 0.3f), At(0, 0.02f, 0.1f));

    /// <summary>
    /// The lying cylinder has half the box's width as its radius and its axis on the box's top
    /// edge, which gives a rounded lid. The flag stands on the +x side alone, so the two sides
    /// differ.
    /// </summary>
    private static Model Mailbox() =>
        new Model()
            .Box(Grey, V(0.08f, 0.36f, 0.08f), At(0, 0.18f, 0.05f))
            .Box(Blue, V(0.3f, 0.22f, 0.46f), At(0, 0.47f, 0))
            .Cylinder(Blue, 0.15f, 0.46f, Pose(V(0, 0.58f, 0.23f), aboutX: -90), sides: 12)
            .Box(White, V(0.2f, 0.04f, 0.02f), At(0, 0.5f, -0.24f))
            .Box(Red, V(0.03f, 0.2f, 0.03f), At(0.17f, 0.62f, 0.14f))
            .Box(Red, V(0.03f, 0.08f, 0.12f), At(0.17f, 0.68f, 0.09f));

    private static Model Sofa() =>
        new Model()
            .Box(Purple, V(0.78f, 0.2f, 0.44f), At(0, 0.16f, 0))
            .Box(Purple, V(0.78f, 0.34f, 0.14f), At(0, 0.37f, 0.17f))
            .Box(Pink, V(0.12f, 0.3f, 0.44f), At(-0.36f, 0.25f, 0))
            .Box(Pink, V(0.12f, 0.3f, 0.44f), At(0.36f, 0.25f, 0))
            .Box(Yellow, V(0.26f, 0.06f, 0.3f), At(-0.15f, 0.29f, -0.04f))
            .Box(Yellow, V(0.26f, 0.06f, 0.3f), At(0.15f, 0.29f, -0.04f));

    /// <summary>
    /// With its ridge at 0 the sail is a right-angled triangle whose upright edge stands by the
    /// mast; it is only 0.02 thick, so from the front it almost vanishes.
    /// </summary>
    private static Model Boat() =>
        new Model()
            .Box(Red, V(0.36f, 0.16f, 0.56f), At(0, 0.1f, 0.08f))
            .Wedge(Red, V(0.36f, 0.16f, 0.3f), Pose(V(0, 0.1f, -0.34f), aboutX: 90, aboutY: 180), ridge: 0)
            .Box(White, V(0.34f, 0.03f, 0.7f), At(0, 0.19f, -0.01f))
            .Cylinder(Brown, 0.025f, 0.6f, At(0, 0.2f, 0.06f), sides: 6)
            .Wedge(White, V(0.02f, 0.5f, 0.34f), At(0, 0.26f, 0.26f), ridge: 0);

    /// <summary>
    /// The snout and nose reach out to -z, while the tail, tilted by -40 about x, rises towards its
    /// far end at +z.
    /// </summary>
    private static Model Dog() =>
        new Model()
            .Box(Wood, V(0.26f, 0.22f, 0.5f), At(0, 0.3f, 0.04f))
            .Box(Wood, V(0.22f, 0.22f, 0.22f), At(0, 0.48f, -0.26f))
            .Box(Brown, V(0.12f, 0.1f, 0.12f), At(0, 0.43f, -0.41f))
            .Sphere(Ink, 0.035f, At(0, 0.47f, -0.48f), rings: 3, segments: 6)
            .Box(Brown, V(0.05f, 0.14f, 0.08f), At(-0.13f, 0.54f, -0.24f))
            .Box(Brown, V(0.05f, 0.14f, 0.08f), At(0.13f, 0.54f, -0.24f))
            .Box(Brown, V(0.06f, 0.06f, 0.22f), Pose(V(0, 0.46f, 0.34f), aboutX: -40))
            .Box(Wood, V(0.07f, 0.2f, 0.07f), At(-0.09f, 0.1f, -0.14f))
            .Box(Wood, V(0.07f, 0.2f, 0.07f), At(0.09f, 0.1f, -0.14f))
            .Box(Wood, V(0.07f, 0.2f, 0.07f), At(-0.09f, 0.1f, 0.22f))
            .Box(Wood, V(0.07f, 0.2f, 0.07f), At(0.09f, 0.1f, 0.22f));

    /// <summary>
    /// A wedge's ridge runs along its own x, so the quarter turn brings the gable to the front. The
    /// dark doorway is turned likewise and stands just clear of the gable at z = -0.32.
    /// </summary>
    private static Model Tent() =>
        new Model()
            .Wedge(Orange, V(0.64f, 0.5f, 0.74f), Pose(V(0, 0, 0), aboutY: 90))
            .Wedge(Ink, V(0.06f, 0.34f, 0.3f), Pose(V(0, 0, -0.355f), aboutY: 90), ridge: 0.5f)
            .Box(Yellow, V(0.1f, 0.1f, 0.1f), At(0, 0.05f, -0.46f));

    /// <summary>
    /// The body starts at the tail, z = 0.38, and narrows to 0.08 at z = -0.38, where the nose cone
    /// begins with that same radius; change both together to avoid a step.
    /// </summary>
    private static Model Plane() =>
        new Model()
            .Cylinder(White, 0.1f, 0.76f, Pose(V(0, 0.3f, 0.38f), aboutX: -90), sides: 10, topRadius: 0.08f)
            .Cone(Red, 0.08f, 0.12f, Pose(V(0, 0.3f, -0.38f), aboutX: -90), sides: 10)
            .Box(Blue, V(0.86f, 0.03f, 0.18f), At(0, 0.3f, -0.02f))
            .Box(Blue, V(0.32f, 0.03f, 0.1f), At(0, 0.32f, 0.32f))
            .Box(Red, V(0.03f, 0.16f, 0.12f), At(0, 0.44f, 0.33f))
            .Box(Grey, V(0.04f, 0.2f, 0.04f), At(0, 0.1f, -0.1f))
            .Box(Grey, V(0.04f, 0.2f, 0.04f), At(0, 0.1f, 0.26f));

    /// <summary>
    /// The spout ends near y = 0.38, z = -0.37, where the rose sits. At 140 about x the cone's tip
    /// points back down the spout, so its wide end faces out.
    /// </summary>
    private static Model WateringCan() =>
        new Model()
            .Cylinder(Green, 0.18f, 0.36f, At(0, 0, 0.08f), sides: 12)
            .Cylinder(DarkGreen, 0.03f, 0.4f, Pose(V(0, 0.12f, -0.06f), aboutX: -50), sides: 6)
            .Cone(Yellow, 0.06f, 0.08f, Pose(V(0, 0.4f, -0.36f), aboutX: 140), sides: 8)
            .Box(DarkGreen, V(0.04f, 0.22f, 0.04f), At(0, 0.42f, 0.24f))
            .Box(DarkGreen, V(0.04f, 0.04f, 0.22f), At(0, 0.52f, 0.14f));

    /// <summary>
    /// The headboard is the back, so the foot of the bed faces front. The blanket is slightly wider
    /// and higher than the mattress, so it covers it without sharing a surface.
    /// </summary>
    private static Model Bed() =>
        new Model()
            .Box(Wood, V(0.5f, 0.14f, 0.84f), At(0, 0.12f, 0))
            .Box(White, V(0.46f, 0.08f, 0.78f), At(0, 0.23f, 0))
            .Box(Blue, V(0.47f, 0.09f, 0.5f), At(0, 0.24f, -0.14f))
            .Box(White, V(0.3f, 0.08f, 0.14f), At(0, 0.3f, 0.3f))
            .Box(Brown, V(0.5f, 0.48f, 0.06f), At(0, 0.24f, 0.42f));

    /// <summary>
    /// The parts are stacked from feet at y = 0 to the red ball over the head. The face is on -z
    /// and the purple pack on +z, so front and back differ though the body is an even box.
    /// </summary>
    private static Model Robot() =>
        new Model()
            .Box(Grey, V(0.34f, 0.3f, 0.24f), At(0, 0.33f, 0))
            .Box(Grey, V(0.26f, 0.22f, 0.22f), At(0, 0.6f, 0))
            .Sphere(Blue, 0.04f, At(-0.06f, 0.63f, -0.11f), rings: 3, segments: 6)
            .Sphere(Blue, 0.04f, At(0.06f, 0.63f, -0.11f), rings: 3, segments: 6)
            .Box(Red, V(0.12f, 0.03f, 0.03f), At(0, 0.55f, -0.115f))
            .Box(Yellow, V(0.14f, 0.1f, 0.03f), At(0, 0.35f, -0.125f))
            .Box(Purple, V(0.2f, 0.16f, 0.08f), At(0, 0.33f, 0.15f))
            .Cylinder(Ink, 0.015f, 0.1f, At(0, 0.71f, 0), sides: 6)
            .Sphere(Red, 0.035f, At(0, 0.82f, 0), rings: 3, segments: 6)
            .Box(Ink, V(0.1f, 0.18f, 0.12f), At(-0.09f, 0.09f, 0))
            .Box(Ink, V(0.1f, 0.18f, 0.12f), At(0.09f, 0.09f, 0));
}
