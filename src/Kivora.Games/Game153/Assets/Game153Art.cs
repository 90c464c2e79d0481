using System.Numerics;
using static Kivora.Packer.Model;

namespace Kivora.Packer.Generators;

/// <summary>
/// Builds the toys of the toy box, each a plain shape in bright colours that reads from above however it lies, with
/// the boxes and balls that it collides as; the table's wall block and floor; the slot box's tray and lids; and the
/// pictures that show the game: the same toys drawn from above, as the game's camera sees them.
/// </summary>
static class Game153Art
{
    /// <summary>
    /// The size that a toy shows, however it lies, in the table's units: the mean of the two longest sides of its box.
    /// At the camera's 216 pixels a unit that is some 140 pixels, so that every toy of the largest heap reads at a
    /// glance; a long toy, a pencil or a bone, stays within <see cref="ToyLength"/>.
    /// </summary>
    const float ToySize = 0.66f;

    /// <summary>The longest that a toy is, so that a long one still lies flat under the table's ceiling.</summary>
    const float ToyLength = 1f;

    /// <summary>Pixels of a picture for one unit of the table, as the game's camera shows it.</summary>
    const double PixelsPerUnit = 216;

    const string Sun = "#FFCC33";
    const string Teal = "#10B3C8";
    const string Blue = "#3A66F2";
    const string Violet = "#A050EA";
    const string Magenta = "#E23DA6";
    const string Navy = "#253673";
    const string Cream = "#FFF1CC";
    const string Orange = "#F59A2E";
    const string Brown = "#A8683A";
    const string Wood = "#D9A066";
    const string White = "#FFFFFF";
    const string Ink = "#23305A";
    const string Sky = "#7CC7F5";
    const string Pink = "#FF9EC4";
    const string Grey = "#B9C1D6";

    /// <summary>A toy's model and the shapes that it collides as, in the model's own units.</summary>
    sealed record Toy(string Name, Model Model, Shape[] Shapes);

    /// <summary>A box or a ball that a toy collides as: its middle and its size.</summary>
    sealed record Shape(string Kind, Vector3 Center, Vector3 Size);

    [Generator]
    static void Toys(Pack pack)
    {
        var toys = AllToys();
        var kinds = new List<object>();
        foreach (var (index, toy) in toys.Index())
        {
            var scale = Scale(toy);
            pack.Data($"toy-{index + 1}", toy.Model.ToData(scale));
            kinds.Add(
                new
                {
                    name = toy.Name,
                    shapes = toy.Shapes.Select(shape => new
                    {
                        kind = shape.Kind,
                        center = Numbers(shape.Center * scale),
                        size = Numbers(shape.Size * scale),
                    }),
                }
            );
        }
        pack.Data("toys", kinds);
        pack.Data("block", new Model().Box(Wood, V(1, 1, 1), At(0.5f, 0.5f, 0.5f)).ToData());
        pack.Data("floor", Floor().ToData());
        pack.Data("tray", Tray().ToData());
        pack.Data(
            "lid",
            new Model()
                .Box(Sun, V(1, 0.06f, 1), At(0, 0, 0))
                .Box(Orange, V(0.08f, 0.08f, 1), At(0.46f, 0.01f, 0))
                .ToData()
        );
    }

    [Generator]
    static void Pictures(Pack pack)
    {
        var toys = AllToys();
        pack.Picture("background", Backdrop());
        pack.Picture("startscreen", StartScreen(toys));
        pack.Picture("icon", Icon(toys));
        pack.Picture("htp-1", Page(toys, step: 1));
        pack.Picture("htp-2", Page(toys, step: 2));
        pack.Picture("htp-3", Page(toys, step: 3));
    }

    static float Scale(Toy toy)
    {
        var points = toy.Model.Triangles().SelectMany(face => new[] { face.A, face.B, face.C }).ToList();
        var min = points.Aggregate(Vector3.Min);
        var max = points.Aggregate(Vector3.Max);
        var sides = new[] { max.X - min.X, max.Y - min.Y, max.Z - min.Z }.OrderDescending().ToArray();
        return Math.Min(ToySize / MathF.Sqrt(sides[0] * sides[1]), ToyLength / sides[0]);
    }

    static double[] Numbers(Vector3 v) => [Math.Round(v.X, 4), Math.Round(v.Y, 4), Math.Round(v.Z, 4)];

    static Vector3 V(float x, float y, float z) => new(x, y, z);

    static Matrix4x4 At(float x, float y, float z) => Pose(V(x, y, z));

    static Shape Box(float x, float y, float z, float width, float height, float depth) =>
        new("box", V(x, y, z), V(width, height, depth));

    static Shape Ball(float x, float y, float z, float radius) => new("sphere", V(x, y, z), new Vector3(2 * radius));

    /// <summary>Stretches a part after its pose, as a fish's round body is longer than it is wide.</summary>
    static Matrix4x4 Stretched(Vector3 scale, Matrix4x4 pose) => Matrix4x4.CreateScale(scale) * pose;

    static Toy[] AllToys() =>
        [
            Duck(),
            BeachBall(),
            Car(),
            Star(),
            Heart(),
            Donut(),
            Dice(),
            Mushroom(),
            Carrot(),
            Fish(),
            Rocket(),
            TrafficCone(),
            Teddy(),
            Flower(),
            Boat(),
            IceCream(),
            Snowman(),
            Pencil(),
            Drum(),
            Mug(),
            Bone(),
            Cheese(),
            Turtle(),
            House(),
        ];

    static Toy Duck() =>
        new(
            "duck",
            new Model()
                .Sphere(Sun, 0.3f, Stretched(V(1, 0.85f, 1.25f), At(0, 0.27f, 0.08f)), rings: 5, segments: 10)
                .Sphere(Sun, 0.2f, At(0, 0.5f, -0.24f), rings: 5, segments: 8)
                .Wedge(Orange, V(0.18f, 0.06f, 0.2f), Pose(V(0, 0.46f, -0.46f)), ridge: 1)
                .Box(Ink, V(0.06f, 0.06f, 0.06f), At(-0.12f, 0.57f, -0.36f))
                .Box(Ink, V(0.06f, 0.06f, 0.06f), At(0.12f, 0.57f, -0.36f))
                .Sphere(Orange, 0.14f, Stretched(V(1, 0.4f, 1.3f), At(0, 0.3f, 0.42f)), rings: 4, segments: 8),
            [Ball(0, 0.27f, 0.08f, 0.3f), Ball(0, 0.5f, -0.24f, 0.2f)]
        );

    static Toy BeachBall() =>
        new(
            "beach ball",
            new Model()
                .Sphere([Blue, White, Magenta, White, Sun, White], 0.5f, At(0, 0.5f, 0), rings: 5, segments: 12)
                .Cylinder(White, 0.12f, 0.02f, At(0, 0.995f, 0), sides: 8),
            [Ball(0, 0.5f, 0, 0.5f)]
        );

    static Toy Car()
    {
        var car = new Model()
            .Box(Blue, V(0.56f, 0.22f, 1), At(0, 0.22f, 0))
            .Box(Sky, V(0.46f, 0.2f, 0.5f), At(0, 0.43f, 0.06f))
            .Box(Blue, V(0.5f, 0.04f, 0.42f), At(0, 0.55f, 0.06f))
            .Box(Sun, V(0.12f, 0.07f, 0.03f), At(-0.18f, 0.25f, -0.5f))
            .Box(Sun, V(0.12f, 0.07f, 0.03f), At(0.18f, 0.25f, -0.5f));
        foreach (var x in new[] { -0.29f, 0.29f })
        {
            foreach (var z in new[] { -0.3f, 0.32f })
                car.Box(Ink, V(0.1f, 0.26f, 0.26f), At(x, 0.13f, z));
        }
        return new("car", car, [Box(0, 0.3f, 0, 0.66f, 0.5f, 1)]);
    }

    static Toy Star() =>
        new(
            "star",
            new Model()
                .Prism(Sun, Points(10, i => i % 2 == 0 ? 0.5f : 0.22f), 0.22f, At(0, 0, 0))
                .Prism(Orange, Points(10, i => i % 2 == 0 ? 0.2f : 0.09f), 0.03f, At(0, 0.22f, 0)),
            [Box(0, 0.11f, 0, 0.8f, 0.22f, 0.8f)]
        );

    static Toy Heart() =>
        new(
            "heart",
            new Model()
                .Box(Magenta, V(0.5f, 0.24f, 0.5f), Pose(V(0, 0.12f, 0.08f), aboutY: 45))
                .Cylinder(Magenta, 0.25f, 0.24f, At(-0.18f, 0, -0.1f), sides: 12)
                .Cylinder(Magenta, 0.25f, 0.24f, At(0.18f, 0, -0.1f), sides: 12)
                .Sphere(Pink, 0.08f, Stretched(V(1, 0.3f, 1), At(-0.2f, 0.24f, -0.14f)), rings: 3, segments: 8),
            [Box(0, 0.12f, 0, 0.86f, 0.24f, 0.8f)]
        );

    static Toy Donut()
    {
        var donut = new Model();
        const int pieces = 8;
        for (var i = 0; i < pieces; i++)
        {
            var angle = 360f * i / pieces;
            var (x, z) = (
                0.36f * MathF.Cos(float.DegreesToRadians(angle)),
                0.36f * MathF.Sin(float.DegreesToRadians(angle))
            );
            donut.Box(Wood, V(0.32f, 0.2f, 0.3f), Pose(V(x, 0.1f, z), aboutY: -angle));
            donut.Box(Pink, V(0.3f, 0.05f, 0.28f), Pose(V(x, 0.22f, z), aboutY: -angle));
            if (i % 2 == 0)
                donut.Box(
                    i % 4 == 0 ? Sun : Teal,
                    V(0.08f, 0.02f, 0.025f),
                    Pose(V(x * 1.05f, 0.255f, z * 1.05f), aboutY: -angle + 60)
                );
        }
        return new("donut", donut, [Box(0, 0.12f, 0, 1, 0.25f, 1)]);
    }

    static Toy Dice()
    {
        var dice = new Model().Box(Cream, V(0.7f, 0.7f, 0.7f), At(0, 0.35f, 0));
        (float X, float Z)[] top = [(-0.2f, -0.2f), (0.2f, 0.2f), (0, 0), (-0.2f, 0.2f), (0.2f, -0.2f)];
        foreach (var (x, z) in top)
            dice.Box(Navy, V(0.12f, 0.02f, 0.12f), At(x, 0.705f, z));
        foreach (var (x, z) in new[] { (-0.16f, 0.16f), (0.16f, -0.16f) })
        {
            dice.Box(Navy, V(0.02f, 0.12f, 0.12f), At(0.355f, 0.35f + x, z));
            dice.Box(Navy, V(0.02f, 0.12f, 0.12f), At(-0.355f, 0.35f + x, z));
            dice.Box(Navy, V(0.12f, 0.12f, 0.02f), At(z, 0.35f + x, -0.355f));
            dice.Box(Navy, V(0.12f, 0.12f, 0.02f), At(z, 0.35f + x, 0.355f));
        }
        return new("dice", dice, [Box(0, 0.35f, 0, 0.7f, 0.7f, 0.7f)]);
    }

    static Toy Mushroom()
    {
        var mushroom = new Model()
            .Cylinder(Cream, 0.16f, 0.3f, At(0, 0, 0), sides: 10)
            .Cylinder(Violet, 0.5f, 0.2f, At(0, 0.28f, 0), sides: 12, topRadius: 0.32f)
            .Cylinder(Violet, 0.32f, 0.08f, At(0, 0.48f, 0), sides: 12, topRadius: 0.1f);
        foreach (
            var (x, z, r) in new[]
            {
                (0, 0, 0.09f),
                (0.3f, 0.1f, 0.07f),
                (-0.22f, 0.24f, 0.07f),
                (-0.15f, -0.28f, 0.08f),
                (0.16f, -0.26f, 0.06f),
            }
        )
            mushroom.Sphere(
                White,
                r,
                Stretched(V(1, 0.35f, 1), At(x, 0.55f - (Math.Abs(x) + Math.Abs(z)) * 0.45f, z)),
                rings: 2,
                segments: 6
            );
        return new("mushroom", mushroom, [Box(0, 0.28f, 0, 1, 0.56f, 1)]);
    }

    static Toy Carrot() =>
        new(
            "carrot",
            new Model()
                .Cone(Orange, 0.2f, 0.95f, Pose(V(0, 0.2f, 0.35f), aboutX: -90), sides: 10)
                .Cone(Teal, 0.07f, 0.4f, Pose(V(0, 0.2f, 0.35f), aboutX: 60), sides: 6)
                .Cone(Teal, 0.07f, 0.4f, Pose(V(0.05f, 0.2f, 0.35f), aboutX: 80, aboutY: 35), sides: 6)
                .Cone(Teal, 0.07f, 0.4f, Pose(V(-0.05f, 0.2f, 0.35f), aboutX: 80, aboutY: -35), sides: 6),
            [Box(0, 0.2f, 0.05f, 0.4f, 0.4f, 1.1f)]
        );

    static Toy Fish() =>
        new(
            "fish",
            new Model()
                .Sphere(Teal, 0.3f, Stretched(V(0.9f, 0.75f, 1.5f), At(0, 0.25f, -0.1f)), rings: 5, segments: 10)
                .Wedge(Blue, V(0.05f, 0.4f, 0.3f), Pose(V(0, 0.05f, 0.52f)), ridge: 1)
                .Box(Blue, V(0.05f, 0.18f, 0.3f), Pose(V(0, 0.5f, 0), aboutX: 20))
                .Sphere(White, 0.07f, At(-0.2f, 0.32f, -0.38f), rings: 3, segments: 8)
                .Sphere(White, 0.07f, At(0.2f, 0.32f, -0.38f), rings: 3, segments: 8)
                .Box(Ink, V(0.06f, 0.06f, 0.06f), At(-0.24f, 0.34f, -0.42f))
                .Box(Ink, V(0.06f, 0.06f, 0.06f), At(0.24f, 0.34f, -0.42f))
                .Box(Sun, V(0.5f, 0.04f, 0.06f), At(0, 0.46f, -0.12f))
                .Box(Sun, V(0.52f, 0.04f, 0.06f), At(0, 0.44f, 0.12f)),
            [Box(0, 0.25f, 0.05f, 0.55f, 0.5f, 1.1f)]
        );

    static Toy Rocket()
    {
        var rocket = new Model()
            .Cylinder(White, 0.22f, 0.7f, Pose(V(0, 0.25f, 0.35f), aboutX: -90), sides: 12)
            .Cone(Magenta, 0.22f, 0.35f, Pose(V(0, 0.25f, -0.35f), aboutX: -90), sides: 12)
            .Cylinder(Sky, 0.1f, 0.03f, Pose(V(0, 0.46f, -0.1f)), sides: 10)
            .Cone(Orange, 0.14f, 0.2f, Pose(V(0, 0.25f, 0.35f), aboutX: 90), sides: 8);
        foreach (var side in new[] { -1, 1 })
            rocket.Wedge(
                Magenta,
                V(0.22f, 0.24f, 0.04f),
                Pose(V(side * 0.3f, 0.25f, 0.28f), aboutX: 90, aboutZ: side * 90),
                ridge: 1
            );
        return new("rocket", rocket, [Box(0, 0.25f, 0, 0.5f, 0.5f, 1.1f)]);
    }

    static Toy TrafficCone() =>
        new(
            "traffic cone",
            new Model()
                .Box(Orange, V(0.8f, 0.08f, 0.8f), At(0, 0.04f, 0))
                .Cylinder(Orange, 0.3f, 0.85f, At(0, 0.08f, 0), sides: 12, topRadius: 0.06f)
                .Cylinder(White, 0.245f, 0.14f, At(0, 0.24f, 0), sides: 12, topRadius: 0.22f)
                .Cylinder(White, 0.17f, 0.12f, At(0, 0.52f, 0), sides: 12, topRadius: 0.15f),
            [Box(0, 0.04f, 0, 0.8f, 0.08f, 0.8f), Box(0, 0.45f, 0, 0.4f, 0.75f, 0.4f)]
        );

    static Toy Teddy() =>
        new(
            "teddy bear",
            new Model()
                .Sphere(Brown, 0.38f, Stretched(V(1, 0.85f, 1), At(0, 0.32f, 0)), rings: 5, segments: 10)
                .Sphere(Brown, 0.14f, At(-0.3f, 0.45f, 0.22f), rings: 4, segments: 8)
                .Sphere(Brown, 0.14f, At(0.3f, 0.45f, 0.22f), rings: 4, segments: 8)
                .Sphere(Wood, 0.08f, Stretched(V(1, 0.5f, 1), At(-0.3f, 0.56f, 0.22f)), rings: 3, segments: 8)
                .Sphere(Wood, 0.08f, Stretched(V(1, 0.5f, 1), At(0.3f, 0.56f, 0.22f)), rings: 3, segments: 8)
                .Sphere(Wood, 0.16f, Stretched(V(1.2f, 0.7f, 1), At(0, 0.5f, -0.2f)), rings: 3, segments: 8)
                .Box(Ink, V(0.080f, 0.080f, 0.080f), At(0, 0.6f, -0.26f))
                .Box(Ink, V(0.064f, 0.064f, 0.064f), At(-0.14f, 0.6f, -0.02f))
                .Box(Ink, V(0.064f, 0.064f, 0.064f), At(0.14f, 0.6f, -0.02f)),
            [Ball(0, 0.32f, 0, 0.38f)]
        );

    static Toy Flower()
    {
        var flower = new Model();
        for (var i = 0; i < 6; i++)
        {
            var angle = float.DegreesToRadians(60 * i);
            flower.Sphere(
                Magenta,
                0.2f,
                Stretched(V(1, 0.35f, 1), At(0.3f * MathF.Cos(angle), 0.08f, 0.3f * MathF.Sin(angle))),
                rings: 3,
                segments: 6
            );
        }
        flower.Sphere(Sun, 0.19f, Stretched(V(1, 0.5f, 1), At(0, 0.12f, 0)), rings: 3, segments: 8);
        return new("flower", flower, [Box(0, 0.09f, 0, 1, 0.2f, 1)]);
    }

    static Toy Boat() =>
        new(
            "boat",
            new Model()
                .Box(Navy, V(0.5f, 0.2f, 0.7f), At(0, 0.1f, 0.05f))
                .Wedge(
                    Navy,
                    V(0.5f, 0.2f, 0.3f),
                    Pose(V(0, 0, -0.45f), aboutX: -90, aboutY: 0) * Matrix4x4.CreateTranslation(0, 0.2f, 0.15f),
                    ridge: 0
                )
                .Box(Wood, V(0.44f, 0.03f, 0.64f), At(0, 0.2f, 0.05f))
                .Cylinder(Brown, 0.03f, 0.55f, At(0, 0.2f, 0.05f), sides: 6)
                .Wedge(White, V(0.04f, 0.45f, 0.5f), Pose(V(0.03f, 0.28f, 0.1f)), ridge: 0)
                .Box(Sun, V(0.16f, 0.1f, 0.02f), At(0, 0.72f, 0.1f)),
            [Box(0, 0.15f, -0.05f, 0.5f, 0.3f, 0.95f)]
        );

    static Toy IceCream() =>
        new(
            "ice cream",
            new Model()
                .Cone(Wood, 0.22f, 0.7f, Pose(V(0, 0.24f, -0.1f), aboutX: 90), sides: 10)
                .Sphere(Pink, 0.27f, At(0, 0.27f, -0.18f), rings: 5, segments: 10)
                .Sphere(Cream, 0.12f, Stretched(V(1, 0.6f, 1), At(0, 0.5f, -0.22f)), rings: 3, segments: 8)
                .Box(Magenta, V(0.102f, 0.102f, 0.102f), At(0.04f, 0.56f, -0.24f)),
            [Ball(0, 0.27f, -0.18f, 0.27f), Box(0, 0.22f, 0.3f, 0.35f, 0.35f, 0.55f)]
        );

    static Toy Snowman() =>
        new(
            "snowman",
            new Model()
                .Sphere(White, 0.3f, At(0, 0.3f, 0.28f), rings: 4, segments: 10)
                .Sphere(White, 0.22f, At(0, 0.24f, -0.22f), rings: 4, segments: 8)
                .Cone(Orange, 0.05f, 0.2f, Pose(V(0, 0.46f, -0.24f)), sides: 8)
                .Cylinder(Ink, 0.17f, 0.2f, Pose(V(0, 0.24f, -0.42f), aboutX: -90), sides: 10)
                .Cylinder(Ink, 0.26f, 0.03f, Pose(V(0, 0.24f, -0.4f), aboutX: -90), sides: 12)
                .Box(Ink, V(0.06f, 0.06f, 0.06f), At(-0.08f, 0.44f, -0.3f))
                .Box(Ink, V(0.06f, 0.06f, 0.06f), At(0.08f, 0.44f, -0.3f))
                .Box(Teal, V(0.5f, 0.12f, 0.1f), At(0, 0.3f, 0.02f)),
            [Ball(0, 0.3f, 0.28f, 0.3f), Ball(0, 0.24f, -0.22f, 0.22f)]
        );

    static Toy Pencil() =>
        new(
            "pencil",
            new Model()
                .Cylinder(Sun, 0.15f, 0.8f, Pose(V(0, 0.15f, 0.45f), aboutX: -90), sides: 6)
                .Cone(Wood, 0.15f, 0.3f, Pose(V(0, 0.15f, -0.35f), aboutX: -90), sides: 6)
                .Cone(Ink, 0.05f, 0.1f, Pose(V(0, 0.15f, -0.55f), aboutX: -90), sides: 6)
                .Cylinder(Grey, 0.155f, 0.06f, Pose(V(0, 0.15f, 0.51f), aboutX: -90), sides: 6)
                .Cylinder(Pink, 0.15f, 0.12f, Pose(V(0, 0.15f, 0.63f), aboutX: -90), sides: 6),
            [Box(0, 0.15f, 0.02f, 0.3f, 0.3f, 1.25f)]
        );

    static Toy Drum()
    {
        var drum = new Model()
            .Cylinder(Blue, 0.42f, 0.45f, At(0, 0, 0), sides: 12)
            .Cylinder(Cream, 0.4f, 0.02f, At(0, 0.45f, 0), sides: 12)
            .Cylinder(Sun, 0.44f, 0.06f, At(0, 0.4f, 0), sides: 12);
        drum.Cylinder(Brown, 0.025f, 0.5f, Pose(V(-0.05f, 0.5f, 0.1f), aboutZ: 80, aboutY: 30), sides: 5);
        drum.Cylinder(Brown, 0.025f, 0.5f, Pose(V(0.05f, 0.5f, 0.1f), aboutZ: -80, aboutY: -30), sides: 5);
        return new("drum", drum, [Box(0, 0.23f, 0, 0.84f, 0.47f, 0.84f)]);
    }

    static Toy Mug() =>
        new(
            "mug",
            new Model()
                .Cylinder(Sky, 0.3f, 0.55f, At(0, 0, 0), sides: 12)
                .Cylinder(Brown, 0.25f, 0.01f, At(0, 0.55f, 0), sides: 12)
                .Box(Sky, V(0.08f, 0.1f, 0.3f), At(0.38f, 0.42f, 0))
                .Box(Sky, V(0.08f, 0.1f, 0.3f), At(0.38f, 0.14f, 0))
                .Box(Sky, V(0.08f, 0.36f, 0.1f), At(0.44f, 0.28f, 0))
                .Sphere(White, 0.1f, Stretched(V(1, 0.4f, 1), At(-0.05f, 0.56f, 0.04f)), rings: 3, segments: 8),
            [Box(0.07f, 0.28f, 0, 0.74f, 0.56f, 0.6f)]
        );

    static Toy Bone() =>
        new(
            "bone",
            new Model()
                .Box(Cream, V(0.2f, 0.18f, 0.7f), At(0, 0.1f, 0))
                .Sphere(Cream, 0.13f, At(-0.1f, 0.12f, -0.4f), rings: 4, segments: 8)
                .Sphere(Cream, 0.13f, At(0.1f, 0.12f, -0.4f), rings: 4, segments: 8)
                .Sphere(Cream, 0.13f, At(-0.1f, 0.12f, 0.4f), rings: 4, segments: 8)
                .Sphere(Cream, 0.13f, At(0.1f, 0.12f, 0.4f), rings: 4, segments: 8),
            [Box(0, 0.12f, 0, 0.45f, 0.25f, 1.05f)]
        );

    static Toy Cheese()
    {
        var cheese = new Model().Prism(Sun, [new(0, -0.55f), new(0.45f, 0.4f), new(-0.45f, 0.4f)], 0.3f, At(0, 0, 0));
        foreach (
            var (x, z, r) in new[]
            {
                (0.05f, 0.15f, 0.08f),
                (-0.16f, 0.28f, 0.05f),
                (0.2f, 0.3f, 0.06f),
                (0, -0.2f, 0.05f),
            }
        )
            cheese.Cylinder(Orange, r, 0.01f, At(x, 0.3f, z), sides: 10);
        return new("cheese", cheese, [Box(0, 0.15f, 0, 0.9f, 0.3f, 0.95f)]);
    }

    static Toy Turtle()
    {
        var turtle = new Model()
            .Sphere([Teal, Blue], 0.4f, Stretched(V(1, 0.6f, 1.1f), At(0, 0.12f, 0)), rings: 6, segments: 8)
            .Sphere(Sun, 0.13f, At(0, 0.14f, -0.5f), rings: 4, segments: 8)
            .Box(Ink, V(0.048f, 0.048f, 0.048f), At(-0.07f, 0.2f, -0.58f))
            .Box(Ink, V(0.048f, 0.048f, 0.048f), At(0.07f, 0.2f, -0.58f));
        foreach (var x in new[] { -0.34f, 0.34f })
        {
            foreach (var z in new[] { -0.26f, 0.28f })
                turtle.Box(Sun, V(0.22f, 0.1f, 0.16f), Pose(V(x, 0.06f, z), aboutY: x * z * 200));
        }
        return new("turtle", turtle, [Box(0, 0.15f, -0.05f, 0.85f, 0.3f, 1.1f)]);
    }

    static Toy House() =>
        new(
            "house",
            new Model()
                .Box(Cream, V(0.6f, 0.4f, 0.6f), At(0, 0.2f, 0))
                .Wedge(Blue, V(0.74f, 0.3f, 0.74f), Pose(V(0, 0.4f, 0), aboutY: 90))
                .Box(Brown, V(0.16f, 0.26f, 0.03f), At(0, 0.13f, -0.31f))
                .Box(Sky, V(0.12f, 0.12f, 0.03f), At(-0.18f, 0.26f, -0.31f))
                .Box(Sky, V(0.12f, 0.12f, 0.03f), At(0.18f, 0.26f, -0.31f))
                .Box(Magenta, V(0.1f, 0.24f, 0.1f), At(0.2f, 0.6f, 0.12f)),
            [Box(0, 0.3f, 0, 0.74f, 0.6f, 0.74f)]
        );

    /// <summary>A ring of points round the origin, at the reach that each asks for, from +x counter-clockwise from above.</summary>
    static Vector2[] Points(int count, Func<int, float> reach) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                {
                    var angle = 2 * MathF.PI * i / count + MathF.PI / 2;
                    return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach(i);
                }),
        ];

    const string FloorSeam = "#DDB27C";

    /// <summary>The floor's boards are light and darker in turn.</summary>
    static string FloorBoard(int board) => board % 2 == 0 ? "#F3D3A6" : "#EBC592";

    /// <summary>The table's floor, one unit square from its corner: boards of warm wood with a seam between each.</summary>
    static Model Floor()
    {
        var floor = new Model();
        const int boards = 6;
        for (var i = 0; i < boards; i++)
        {
            floor.Plate(FloorBoard(i), 1f / boards, 1, V((i + 0.5f) / boards, 0, 0.5f));
            if (i > 0)
                floor.Plate(FloorSeam, 0.003f, 1, V((float)i / boards, 0.001f, 0.5f));
        }
        return floor;
    }

    /// <summary>
    /// The slot box's tray across the near wall, its top at its origin: a rounded board with a dark well under each of
    /// the two lids.
    /// </summary>
    static Model Tray() =>
        new Model()
            .Box(Navy, V(1.6f, 0.12f, 0.76f), At(0, -0.06f, 0))
            .Cylinder(Navy, 0.38f, 0.12f, At(-0.8f, -0.12f, 0), sides: 16)
            .Cylinder(Navy, 0.38f, 0.12f, At(0.8f, -0.12f, 0), sides: 16)
            .Plate(Ink, 0.7f, 0.6f, V(-0.44f, 0.005f, 0))
            .Plate(Ink, 0.7f, 0.6f, V(0.44f, 0.005f, 0));

    /// <summary>
    /// The playroom's floor seen from above, as the toy box is: dark floorboards, a round rug that the box stands on,
    /// and toys left about it, which show around the smaller boxes of the first levels.
    /// </summary>
    static Svg Backdrop()
    {
        var room = new Svg(1080, 1920);
        room.Set("quality", 80);
        room.Set("scale", 0.5);
        // Far: the floorboards, their joints staggered from row to row.
        const int board = 96;
        for (var row = 0; row * board < 1920; row++)
        {
            var y = row * board;
            room.Rect(0, y, 1080, board, row % 2 == 0 ? "#B98254" : "#B07A4C");
            room.Rect(0, y + board - 3, 1080, 3, "#8E5E36").Opacity(0.7);
            for (var x = row % 3 * 170 + 90.0; x < 1080; x += 510)
                room.Rect(x, y, 3, board, "#8E5E36").Opacity(0.55);
        }
        // Middle: the round rug under the box, with a ring of dots along its border.
        room.Ellipse(540, 1150, 600, 790, "#C9B8F2");
        room.Ellipse(540, 1150, 560, 750, "#B9DAF5");
        room.Ellipse(540, 1150, 500, 690, "none").Stroke("#FFFFFF", 10).Opacity(0.8);
        for (var i = 0; i < 48; i++)
        {
            var angle = Math.Tau * i / 48;
            room.Circle(540 + 530 * Math.Cos(angle), 1150 + 720 * Math.Sin(angle), 9, i % 2 == 0 ? Sun : White)
                .Opacity(0.9);
        }
        // Near: toys left on the floor beside the box and above it.
        room.Place("lib:books", 150, 470, 120).Rotate(-12, 150, 470);
        room.Place("lib:crayon", 330, 480, 90).Rotate(30, 330, 480);
        room.Place("lib:train", 880, 465, 150);
        room.Place("lib:kite", 58, 820, 100).Rotate(-20, 58, 820);
        room.Place("lib:teddy-bear", 58, 1250, 100).Rotate(10, 58, 1250);
        room.Place("lib:robot", 1022, 960, 100);
        room.Place("lib:drum", 1022, 1380, 95);
        return room;
    }

    /// <summary>The toys as the camera sees them from straight above: faces turned up, the highest over the rest.</summary>
    static void FromAbove(SvgNode svg, Toy toy, double x, double y, double pixelsPerUnit, float turn = 0)
    {
        var light = Vector3.Normalize(V(0.35f, 0.8f, -0.5f));
        var spin = Matrix4x4.CreateRotationY(float.DegreesToRadians(turn));
        var faces = toy
            .Model.Triangles(Scale(toy))
            .Select(face =>
                (
                    A: Vector3.Transform(face.A, spin),
                    B: Vector3.Transform(face.B, spin),
                    C: Vector3.Transform(face.C, spin),
                    face.Color
                )
            )
            .Select(face =>
                (
                    face.A,
                    face.B,
                    face.C,
                    face.Color,
                    Normal: Vector3.Normalize(Vector3.Cross(face.C - face.A, face.B - face.A))
                )
            )
            .Where(face => face.Normal.Y > 0.02f)
            .OrderBy(face => (face.A.Y + face.B.Y + face.C.Y) / 3 + 0.05f * face.Normal.Y);
        foreach (var (a, b, c, color, normal) in faces)
        {
            var lit = Math.Clamp(0.55 + 0.55 * Vector3.Dot(normal, light), 0, 1.1);
            var shade = lit >= 1 ? Svg.Lighter(color, (lit - 1) * 2) : Svg.Darker(color, (1 - lit) * 0.7);
            svg.Polygon([Screen(a), Screen(b), Screen(c)], shade).Stroke(shade, 0.8);
        }

        (double, double) Screen(Vector3 point) => (x + point.X * pixelsPerUnit, y - point.Z * pixelsPerUnit);
    }

    /// <summary>
    /// The table seen from above as the game lays it, its near edge at <paramref name="bottom"/>, a unit
    /// <paramref name="unit"/> pixels, its walls <paramref name="rim"/> units thick.
    /// </summary>
    static void Table(
        SvgNode svg,
        double left,
        double bottom,
        double width,
        double length,
        double unit,
        double rim = 0.2
    )
    {
        svg.Rect(
            left - rim * unit,
            bottom - (length + rim) * unit,
            (width + 2 * rim) * unit,
            (length + 2 * rim) * unit,
            Wood,
            10
        );
        // The floor's six boards, as the game's floor lays them.
        for (var i = 0; i < 6; i++)
        {
            var x = left + i * width * unit / 6;
            svg.Rect(x, bottom - length * unit, width * unit / 6, length * unit, FloorBoard(i));
            if (i > 0)
                svg.Rect(x - 1, bottom - length * unit, 2, length * unit, FloorSeam);
        }
        // The slot box in the near wall, with its two lids.
        var middle = left + width * unit / 2;
        svg.Rect(middle - 0.92 * unit, bottom + 0.02 * unit, 1.84 * unit, 0.7 * unit, Navy, 0.35 * unit);
        svg.Rect(middle - 0.78 * unit, bottom + 0.1 * unit, 0.68 * unit, 0.54 * unit, Sun, 10);
        svg.Rect(middle + 0.1 * unit, bottom + 0.1 * unit, 0.68 * unit, 0.54 * unit, Sun, 10);
    }

    /// <summary>Where the toys of the start picture and the pages lie, in units from the table's near left corner.</summary>
    static readonly (int Toy, float X, float Z, float Turn)[] Heap =
    [
        (0, 0.9f, 3.6f, 20),
        (2, 2.2f, 4.4f, -30),
        (3, 3.8f, 3.4f, 10),
        (1, 1.2f, 1.9f, 0),
        (9, 3.4f, 1.6f, 60),
        (0, 2.5f, 2.6f, -50),
        (5, 4.1f, 4.9f, 0),
        (2, 0.8f, 5.2f, 80),
        (12, 2.0f, 5.7f, 15),
        (3, 3.3f, 5.8f, 40),
        (1, 4.3f, 2.4f, 0),
        (9, 1.0f, 0.8f, -20),
        (12, 3.0f, 0.8f, -10),
        (5, 2.0f, 1.3f, 0),
    ];

    /// <summary>
    /// Where the toys of the start picture lie: the first level's three pairs, in the lower half of its box, below
    /// the instruction, the duck that the hand drags on the left.
    /// </summary>
    static readonly (int Toy, float X, float Z, float Turn)[] StartHeap =
    [
        (0, 0.75f, 2.2f, 20),
        (1, 1.75f, 2.35f, 0),
        (3, 2.65f, 2.05f, 15),
        (3, 0.75f, 0.95f, -25),
        (0, 1.65f, 1.3f, -40),
        (1, 2.6f, 0.85f, 0),
    ];

    /// <summary>The first level's box on the screen, as the table lays it for three pairs: its floor and walls.</summary>
    const double FirstBoxLeft = 180;
    const double FirstBoxTop = 640;
    const double FirstBoxBottom = 1670;
    const double FirstBoxWidth = 720;
    const double FirstBoxWall = 64;

    static Svg StartScreen(Toy[] toys)
    {
        var svg = new Svg(1080, 1920);
        svg.Use("art:background", 0, 0, 1080, 1920);
        // The first level's box at its own size on the rug, its toys below the instruction.
        const double unit = PixelsPerUnit;
        Table(
            svg,
            FirstBoxLeft,
            FirstBoxBottom,
            FirstBoxWidth / unit,
            (FirstBoxBottom - FirstBoxTop) / unit,
            unit,
            FirstBoxWall / unit
        );
        foreach (var (toy, x, z, turn) in StartHeap)
            FromAbove(svg, toys[toy], FirstBoxLeft + x * unit, FirstBoxBottom - z * unit, unit, turn);
        return svg;
    }

    static Svg Icon(Toy[] toys)
    {
        var icon = new Svg(256, 256);
        icon.Rect(0, 0, 256, 256, "#F0CD9C", 40);
        icon.Rect(0, 0, 256, 256, "none", 40).Stroke("#B97A43", 14);
        FromAbove(icon, toys[0], 90, 100, 190, 20);
        FromAbove(icon, toys[0], 170, 170, 190, -40);
        FromAbove(icon, toys[3], 180, 80, 150, 10);
        return icon;
    }

    /// <summary>A page of the how-to-play: 1, a toy picked from the heap; 2, dropped into the slot box; 3, its twin beside it.</summary>
    static Svg Page(Toy[] toys, int step)
    {
        var page = new Svg(900, 900);
        page.Use("art:background", -90, -560, 1080, 1920);
        // Small and high enough that the hand on the slot box keeps its palm on the page.
        const double unit = 130;
        const double left = 450 - 2.5 * unit;
        const double bottom = 655;
        Table(page, left, bottom, 5, 4.5, unit);
        foreach (var (index, (toy, x, z, turn)) in Heap.Index().Where(item => item.Item.Z < 4.3f))
        {
            if (index == 0 && step >= 2 || index == 5 && step == 3)
                continue;
            FromAbove(page, toys[toy], left + x * unit, bottom - z * unit, unit * 1.25, turn);
        }
        var (leftSlot, rightSlot) = (
            (left + 2.5 * unit - 0.44 * unit, bottom + 0.37 * unit),
            (left + 2.5 * unit + 0.44 * unit, bottom + 0.37 * unit)
        );
        if (step >= 2)
            FromAbove(page, toys[0], leftSlot.Item1, leftSlot.Item2, unit * 1.1, 0);
        if (step == 3)
            FromAbove(page, toys[0], rightSlot.Item1, rightSlot.Item2, unit * 1.1, 0);
        var (handX, handY) = step switch
        {
            1 => (left + 0.9 * unit, bottom - 3.6 * unit),
            2 => (leftSlot.Item1, leftSlot.Item2),
            _ => (rightSlot.Item1, rightSlot.Item2),
        };
        page.Place("art:theme/hand", handX + 50, handY + 90, 170);
        return page;
    }
}
