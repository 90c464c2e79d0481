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
    /// At the camera's 216 pixels a unit that is some 155 pixels, so that every toy of the largest heap reads at a
    /// glance; a long toy, a pencil or a bone, stays within <see cref="ToyLength"/>.
    /// </summary>
    const float ToySize = 0.72f;

    /// <summary>The longest that a toy is, so that a long one still lies flat under the table's ceiling.</summary>
    const float ToyLength = 1.05f;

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
            pack.Data($"toy-{index + 1}", toy.Model.ToSharedData(scale));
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

    const string Leaf = "#14A37A";
    const string DeepTeal = "#0B8FA1";

    /// <summary>A profile of (radius, height) points, from the bottom up, for <see cref="Model.Lathe"/>.</summary>
    static Vector2[] Profile(params float[] numbers) =>
        [.. numbers.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    /// <summary>A pose that lays a part's upright axis along the toy, toward its front (-z), from a point.</summary>
    static Matrix4x4 Forward(float x, float y, float z) => Pose(V(x, y, z), aboutX: -90);

    /// <summary>A pose that lays a part's upright axis along the toy, toward its back (+z), from a point.</summary>
    static Matrix4x4 Backward(float x, float y, float z) => Pose(V(x, y, z), aboutX: 90);

    /// <summary>A pose that lays a part's upright axis across the toy, toward +x, from a point.</summary>
    static Matrix4x4 Sideways(float x, float y, float z) => Pose(V(x, y, z), aboutZ: -90);

    /// <summary>A pose at a point whose upright axis is turned to a way: a spot lying on a curved surface.</summary>
    static Matrix4x4 Lying(Vector3 way, Vector3 at)
    {
        way = Vector3.Normalize(way);
        var axis = Vector3.Cross(Vector3.UnitY, way);
        var turn =
            axis.LengthSquared() < 1e-8f
                ? Matrix4x4.Identity
                : Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(way.Y, -1, 1)));
        return turn * Matrix4x4.CreateTranslation(at);
    }

    /// <summary>A point of the ground's unit circle, an angle in degrees from +x toward +z.</summary>
    static Vector3 Round(float degrees) =>
        new(MathF.Cos(float.DegreesToRadians(degrees)), 0, MathF.Sin(float.DegreesToRadians(degrees)));

    /// <summary>
    /// A round spot raised a little from a surface that faces a way, at a point on it: a pip, a hole, a light. Few
    /// triangles, for the small marks that many toys carry.
    /// </summary>
    static Model Spot(this Model model, string color, float radius, Vector3 way, Vector3 at, float rise = 0.012f) =>
        model.Lathe(color, Profile(radius, 0, 0, rise), Lying(way, at), segments: 8);

    /// <summary>A shiny dark eye with a white glint, round a point.</summary>
    static Model Eye(this Model model, float x, float y, float z, float radius) =>
        model
            .Ellipsoid(Ink, V(radius, radius * 0.8f, radius), At(x, y, z), rings: 3, segments: 6)
            .Spot(
                White,
                radius * 0.35f,
                Vector3.UnitY,
                V(x + radius * 0.3f, y + radius * 0.75f, z + radius * 0.3f),
                radius * 0.1f
            );

    static Toy Duck()
    {
        var duck = new Model()
            .Ellipsoid(Sun, V(0.3f, 0.24f, 0.4f), At(0, 0.24f, 0.1f), rings: 5, segments: 10)
            .Ellipsoid(Sun, V(0.1f, 0.08f, 0.14f), Pose(V(0, 0.38f, 0.46f), aboutX: 35), rings: 3, segments: 6)
            .Ball(Sun, 0.2f, At(0, 0.52f, -0.22f), rings: 5, segments: 8)
            .Ellipsoid(Orange, V(0.11f, 0.045f, 0.13f), At(0, 0.48f, -0.44f), rings: 3, segments: 6)
            .Ellipsoid(Orange, V(0.09f, 0.03f, 0.1f), At(0, 0.43f, -0.41f), rings: 3, segments: 6)
            .Eye(-0.1f, 0.62f, -0.3f, 0.045f)
            .Eye(0.1f, 0.62f, -0.3f, 0.045f);
        foreach (var side in new[] { -1, 1 })
            duck.Ellipsoid(
                "#F2B51F",
                V(0.08f, 0.14f, 0.26f),
                Pose(V(side * 0.26f, 0.3f, 0.14f), aboutZ: side * -25),
                rings: 3,
                segments: 6
            );
        return new("duck", duck, [Ball(0, 0.24f, 0.1f, 0.28f), Ball(0, 0.52f, -0.22f, 0.2f)]);
    }

    static Toy BeachBall() =>
        new(
            "beach ball",
            new Model()
                .Ellipsoid(
                    [Blue, White, Magenta, White, Sun, White],
                    new Vector3(0.5f),
                    At(0, 0.5f, 0),
                    rings: 6,
                    segments: 14
                )
                .Lathe(White, Profile(0.13f, 0.985f, 0, 1.002f), At(0, 0, 0), segments: 8)
                .Lathe(Sun, Profile(0.05f, 1.002f, 0, 1.005f), At(0, 0, 0), segments: 6),
            [Ball(0, 0.5f, 0, 0.5f)]
        );

    static Toy Car()
    {
        var car = new Model()
            .RoundedBox(Blue, V(0.62f, 0.26f, 1), 0.1f, At(0, 0.26f, 0), steps: 1)
            .RoundedBox(Sky, V(0.52f, 0.22f, 0.56f), 0.1f, At(0, 0.47f, 0.08f), steps: 1)
            .RoundedBox(Blue, V(0.4f, 0.05f, 0.34f), 0.025f, At(0, 0.585f, 0.1f), steps: 1)
            .Box(Grey, V(0.66f, 0.08f, 0.06f), At(0, 0.19f, -0.5f))
            .Box(Grey, V(0.66f, 0.08f, 0.06f), At(0, 0.19f, 0.5f))
            .Spot(Sun, 0.06f, -Vector3.UnitZ, V(-0.2f, 0.28f, -0.5f), 0.02f)
            .Spot(Sun, 0.06f, -Vector3.UnitZ, V(0.2f, 0.28f, -0.5f), 0.02f)
            .Spot(Magenta, 0.05f, Vector3.UnitZ, V(-0.22f, 0.28f, 0.5f), 0.02f)
            .Spot(Magenta, 0.05f, Vector3.UnitZ, V(0.22f, 0.28f, 0.5f), 0.02f);
        foreach (var x in new[] { -0.31f, 0.31f })
        {
            foreach (var z in new[] { -0.3f, 0.3f })
                car.Torus(Ink, 0.09f, 0.06f, Pose(V(x, 0.15f, z), aboutZ: 90), segments: 6, sides: 4)
                    .Lathe(
                        White,
                        Profile(0, -0.045f, 0.08f, -0.045f, 0.08f, 0.045f, 0, 0.045f),
                        Sideways(x, 0.15f, z),
                        segments: 6
                    );
        }
        return new("car", car, [Box(0, 0.3f, 0, 0.74f, 0.6f, 1.05f)]);
    }

    static Toy Star() =>
        new(
            "star",
            new Model()
                .Puffed(Sun, Points(10, i => i % 2 == 0 ? 0.5f : 0.23f), 0.24f, 0.09f, At(0, 0, 0))
                .Eye(-0.09f, 0.245f, 0.06f, 0.045f)
                .Eye(0.09f, 0.245f, 0.06f, 0.045f)
                .Torus(Orange, 0.07f, 0.016f, Pose(V(0, 0.24f, 0.0f), aboutY: 180), segments: 6, sides: 4, sweep: 180)
                .Spot(Pink, 0.045f, Vector3.UnitY, V(-0.17f, 0.24f, -0.01f))
                .Spot(Pink, 0.045f, Vector3.UnitY, V(0.17f, 0.24f, -0.01f)),
            [Box(0, 0.12f, 0, 0.8f, 0.24f, 0.8f)]
        );

    /// <summary>A heart's outline, counter-clockwise from above, its point toward the front.</summary>
    static Vector2[] HeartOutline() =>
        [
            .. Enumerable
                .Range(0, 32)
                .Select(i =>
                {
                    var t = 2 * MathF.PI * i / 32;
                    var x = 16 * MathF.Pow(MathF.Sin(t), 3);
                    var y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
                    return new Vector2(-x, y + 3) / 34;
                }),
        ];

    static Toy Heart() =>
        new(
            "heart",
            new Model()
                .Puffed(Magenta, HeartOutline(), 0.26f, 0.11f, At(0, 0, 0), steps: 3)
                .Ellipsoid(
                    Pink,
                    V(0.09f, 0.02f, 0.06f),
                    Pose(V(-0.2f, 0.255f, 0.2f), aboutY: 30),
                    rings: 3,
                    segments: 6
                ),
            [Box(0, 0.13f, 0, 0.94f, 0.26f, 0.86f)]
        );

    static Toy Donut()
    {
        var donut = new Model()
            .Torus(Wood, 0.32f, 0.17f, At(0, 0.17f, 0), segments: 12, sides: 6)
            .Torus(Pink, 0.32f, 0.155f, At(0, 0.205f, 0), segments: 12, sides: 6);
        for (var i = 0; i < 12; i++)
        {
            var angle = 30f * i + i % 3 * 11;
            var reach = 0.32f + (i % 3 - 1) * 0.08f;
            donut.Box(
                (i % 3) switch
                {
                    0 => Sun,
                    1 => White,
                    _ => Teal,
                },
                V(0.09f, 0.03f, 0.03f),
                Pose(Round(angle) * reach + V(0, 0.355f - MathF.Abs(reach - 0.32f) * 0.6f, 0), aboutY: i * 47)
            );
        }
        return new("donut", donut, [Box(0, 0.18f, 0, 1, 0.36f, 1)]);
    }

    static Toy Dice()
    {
        const float Half = 0.35f;
        var dice = new Model().RoundedBox(Cream, new Vector3(2 * Half), 0.09f, At(0, Half, 0), steps: 1);
        // The pips of each number, on the face's two axes; opposite faces add up to seven.
        (float U, float V)[][] numbers =
        [
            [(0, 0)],
            [(-1, -1), (1, 1)],
            [(-1, -1), (0, 0), (1, 1)],
            [(-1, -1), (1, 1), (-1, 1), (1, -1)],
            [(-1, -1), (1, 1), (-1, 1), (1, -1), (0, 0)],
            [(-1, -1), (1, 1), (-1, 1), (1, -1), (-1, 0), (1, 0)],
        ];
        (Vector3 Out, Vector3 U, Vector3 V, int Number)[] faces =
        [
            (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ, 5),
            (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ, 2),
            (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, 3),
            (-Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, 4),
            (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, 6),
            (-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, 1),
        ];
        foreach (var (way, u, v, number) in faces)
        {
            foreach (var (a, b) in numbers[number - 1])
            {
                var middle = Half * Vector3.UnitY + way * (Half - 0.012f) + 0.19f * (a * u + b * v);
                dice.Spot(Navy, 0.07f, way, middle + way * 0.012f, 0.01f);
            }
        }
        return new("dice", dice, [Box(0, Half, 0, 2 * Half, 2 * Half, 2 * Half)]);
    }

    static Toy Mushroom()
    {
        var mushroom = new Model()
            .Lathe(
                Cream,
                Profile(0, 0, 0.15f, 0, 0.15f, 0, 0.17f, 0.04f, 0.14f, 0.2f, 0.12f, 0.3f),
                At(0, 0, 0),
                segments: 8
            )
            .Lathe(
                Violet,
                Profile(0.1f, 0.26f, 0.44f, 0.27f, 0.5f, 0.32f, 0.48f, 0.4f, 0.38f, 0.52f, 0.22f, 0.6f, 0, 0.63f),
                At(0, 0, 0),
                segments: 13
            );
        // White spots on the cap: where each lies, and which way the cap faces there.
        var spots = new List<(Vector3 At, Vector3 Way, float Size)> { (V(0, 0.63f, 0), Vector3.UnitY, 0.09f) };
        foreach (var angle in new[] { 30f, 150f, 270f })
            spots.Add((Round(angle) * 0.25f + V(0, 0.59f, 0), Round(angle) * 0.35f + Vector3.UnitY, 0.075f));
        foreach (var angle in new[] { 90f, 210f, 330f })
            spots.Add((Round(angle) * 0.42f + V(0, 0.47f, 0), Round(angle) * 0.8f + 0.6f * Vector3.UnitY, 0.065f));
        foreach (var (at, way, size) in spots)
            mushroom.Spot(White, size, way, at - Vector3.Normalize(way) * 0.005f, 0.02f);
        return new("mushroom", mushroom, [Box(0, 0.32f, 0, 1, 0.64f, 1)]);
    }

    static Toy Carrot()
    {
        var root = Forward(0, 0.26f, 0.35f);
        var carrot = new Model().Lathe(
            Orange,
            Profile(0, 0, 0.2f, 0.02f, 0.26f, 0.09f, 0.25f, 0.3f, 0.18f, 0.6f, 0.09f, 0.85f, 0, 0.95f),
            root,
            segments: 8
        );
        // Furrows round it, and its leaves behind.
        foreach (var (height, radius) in new[] { (0.3f, 0.25f), (0.5f, 0.204f), (0.7f, 0.146f) })
            carrot.Torus(
                "#E07E1F",
                radius,
                0.013f,
                Matrix4x4.CreateTranslation(0, height, 0) * root,
                segments: 8,
                sides: 4
            );
        foreach (var (turn, lift) in new[] { (-30f, 15f), (0f, 25f), (30f, 15f), (-14f, -5f), (14f, -5f) })
            carrot.Ellipsoid(
                Leaf,
                V(0.07f, 0.03f, 0.2f),
                Matrix4x4.CreateTranslation(0, 0, 0.2f) * Pose(V(0, 0.26f, 0.37f), aboutX: -lift, aboutY: turn),
                rings: 3,
                segments: 6
            );
        return new("carrot", carrot, [Box(0, 0.26f, 0.02f, 0.54f, 0.54f, 1.2f)]);
    }

    static Toy Fish()
    {
        // Fins stand upright along the fish: their outlines lie in its upright plane, height then length.
        var upright = Matrix4x4.CreateRotationZ(MathF.PI / 2);
        var fish = new Model()
            .Ellipsoid(Teal, V(0.25f, 0.22f, 0.42f), At(0, 0.24f, -0.08f), rings: 5, segments: 10)
            .Puffed(
                Blue,
                [new(0, -0.12f), new(0.16f, 0.14f), new(0, 0.08f), new(-0.16f, 0.14f)],
                0.06f,
                0.02f,
                upright * Matrix4x4.CreateTranslation(0.03f, 0.24f, 0.44f),
                steps: 2
            )
            .Puffed(
                Blue,
                [new(-0.03f, -0.14f), new(0.09f, 0.06f), new(-0.03f, 0.12f)],
                0.05f,
                0.02f,
                upright * Matrix4x4.CreateTranslation(0.025f, 0.42f, -0.06f),
                steps: 2
            )
            .Eye(-0.15f, 0.33f, -0.33f, 0.05f)
            .Eye(0.15f, 0.33f, -0.33f, 0.05f)
            .Torus(Navy, 0.05f, 0.014f, Pose(V(0, 0.25f, -0.49f), aboutX: 90), segments: 6, sides: 4);
        foreach (var z in new[] { -0.12f, 0.08f })
            fish.Ellipsoid(Sun, V(0.2f, 0.05f, 0.045f), At(0, 0.425f, z), rings: 3, segments: 6);
        foreach (var side in new[] { -1, 1 })
            fish.Ellipsoid(
                Blue,
                V(0.03f, 0.06f, 0.1f),
                Pose(V(side * 0.24f, 0.2f, -0.05f), aboutY: side * 20),
                rings: 3,
                segments: 6
            );
        return new("fish", fish, [Box(0, 0.24f, 0.05f, 0.52f, 0.46f, 1.1f)]);
    }

    static Toy Rocket()
    {
        var body = Forward(0, 0.25f, 0.36f);
        var rocket = new Model()
            .Lathe(White, Profile(0.17f, 0, 0.17f, 0, 0.21f, 0.1f, 0.22f, 0.4f, 0.2f, 0.58f), body, segments: 10)
            .Lathe(Magenta, Profile(0.2f, 0.58f, 0.2f, 0.58f, 0.15f, 0.74f, 0.07f, 0.86f, 0, 0.9f), body, segments: 10)
            .Lathe(Grey, Profile(0.1f, -0.08f, 0.16f, 0, 0, 0.001f), body, segments: 7)
            .Lathe(Orange, Profile(0, -0.28f, 0.1f, -0.12f, 0.12f, -0.08f), body, segments: 6)
            .Lathe(Sun, Profile(0, -0.2f, 0.07f, -0.08f), Matrix4x4.CreateTranslation(0, 0, 0.002f) * body, segments: 6)
            .Lathe(Navy, Profile(0.095f, 0, 0.095f, 0.04f, 0, 0.05f), At(0, 0.42f, 0.02f), segments: 8)
            .Lathe(Sky, Profile(0.075f, 0.042f, 0.05f, 0.058f, 0, 0.062f), At(0, 0.42f, 0.02f), segments: 8);
        // Three fins round the tail, each a plate along the body, standing out from it.
        var plate = Matrix4x4.CreateRotationX(MathF.PI / 2);
        foreach (var turn in new[] { 90f, 210f, 330f })
            rocket.Puffed(
                Magenta,
                [new(-0.07f, -0.15f), new(0.07f, -0.05f), new(0.07f, 0.1f), new(-0.07f, 0.15f)],
                0.05f,
                0.02f,
                plate
                    * Matrix4x4.CreateTranslation(0.26f, 0.15f, -0.025f)
                    * Matrix4x4.CreateRotationY(float.DegreesToRadians(turn))
                    * body,
                steps: 2
            );
        return new("rocket", rocket, [Box(0, 0.25f, -0.05f, 0.54f, 0.54f, 1.2f)]);
    }

    static Toy TrafficCone()
    {
        var cone = new Model().RoundedBox(Orange, V(0.8f, 0.08f, 0.8f), 0.035f, At(0, 0.04f, 0), steps: 1);
        // Its bands of orange and white, up to the round top.
        (string Color, Vector2[] Profile)[] bands =
        [
            (Orange, Profile(0.32f, 0.08f, 0.29f, 0.2f)),
            (White, Profile(0.29f, 0.2f, 0.25f, 0.36f)),
            (Orange, Profile(0.25f, 0.36f, 0.2f, 0.54f)),
            (White, Profile(0.2f, 0.54f, 0.16f, 0.68f)),
            (Orange, Profile(0.16f, 0.68f, 0.09f, 0.88f, 0.06f, 0.91f, 0, 0.92f)),
        ];
        foreach (var (color, profile) in bands)
            cone.Lathe(color, profile, At(0, 0, 0), segments: 11);
        return new("traffic cone", cone, [Box(0, 0.04f, 0, 0.8f, 0.08f, 0.8f), Box(0, 0.5f, 0, 0.44f, 0.82f, 0.44f)]);
    }

    /// <summary>A teddy bear lying on its back: its face up, its head toward the front.</summary>
    static Toy Teddy()
    {
        var teddy = new Model()
            .Ellipsoid(Brown, V(0.3f, 0.22f, 0.32f), At(0, 0.22f, 0.16f), rings: 5, segments: 8)
            .Ellipsoid(Wood, V(0.18f, 0.06f, 0.2f), At(0, 0.39f, 0.18f), rings: 3, segments: 6)
            .Ball(Brown, 0.25f, At(0, 0.27f, -0.3f), rings: 5, segments: 8)
            .Ellipsoid(Wood, V(0.12f, 0.08f, 0.1f), At(0, 0.45f, -0.4f), rings: 3, segments: 6)
            .Ellipsoid(Ink, V(0.055f, 0.035f, 0.04f), At(0, 0.525f, -0.43f), rings: 3, segments: 6)
            .Eye(-0.1f, 0.49f, -0.26f, 0.035f)
            .Eye(0.1f, 0.49f, -0.26f, 0.035f);
        foreach (var side in new[] { -1, 1 })
        {
            teddy
                .Ellipsoid(Brown, V(0.1f, 0.09f, 0.08f), At(side * 0.2f, 0.35f, -0.46f), rings: 3, segments: 6)
                .Ellipsoid(Wood, V(0.06f, 0.03f, 0.05f), At(side * 0.21f, 0.43f, -0.47f), rings: 3, segments: 6)
                .Ellipsoid(
                    Brown,
                    V(0.09f, 0.09f, 0.16f),
                    Pose(V(side * 0.3f, 0.2f, 0.05f), aboutY: side * 35),
                    rings: 3,
                    segments: 6
                )
                .Ellipsoid(
                    Brown,
                    V(0.1f, 0.1f, 0.15f),
                    Pose(V(side * 0.17f, 0.15f, 0.48f), aboutY: side * -15),
                    rings: 3,
                    segments: 6
                )
                .Ellipsoid(Wood, V(0.07f, 0.07f, 0.03f), At(side * 0.18f, 0.17f, 0.62f), rings: 3, segments: 6);
        }
        return new("teddy bear", teddy, [Ball(0, 0.22f, 0.16f, 0.3f), Ball(0, 0.27f, -0.3f, 0.25f)]);
    }

    static Toy Flower()
    {
        var flower = new Model()
            .Lathe(Leaf, Profile(0.035f, 0, 0.035f, 0.5f), Forward(0, 0.1f, 0.6f), segments: 6)
            .Ellipsoid(Leaf, V(0.12f, 0.025f, 0.06f), Pose(V(0.1f, 0.1f, 0.38f), aboutY: -30), rings: 3, segments: 6);
        for (var i = 0; i < 6; i++)
        {
            var angle = 60f * i;
            flower.Ellipsoid(
                i % 2 == 0 ? Magenta : "#EE5DB8",
                V(0.19f, 0.06f, 0.13f),
                Pose(Round(angle) * 0.24f + V(0, 0.1f, -0.05f), aboutY: -angle),
                rings: 3,
                segments: 6
            );
        }
        flower
            .Ellipsoid(Sun, V(0.15f, 0.08f, 0.15f), At(0, 0.15f, -0.05f), rings: 3, segments: 7)
            .Eye(-0.05f, 0.215f, -0.03f, 0.028f)
            .Eye(0.05f, 0.215f, -0.03f, 0.028f);
        return new("flower", flower, [Box(0, 0.1f, 0.05f, 0.86f, 0.22f, 1.05f)]);
    }

    static Toy Boat()
    {
        var upright = Matrix4x4.CreateRotationZ(MathF.PI / 2);
        var boat = new Model()
            .Ellipsoid(Navy, V(0.28f, 0.2f, 0.5f), At(0, 0.22f, 0), rings: 5, segments: 10, ringsShown: 4)
            .Ellipsoid(Navy, V(0.28f, 0.03f, 0.5f), At(0, 0.22f, 0), rings: 3, segments: 10)
            .Ellipsoid(Wood, V(0.22f, 0.03f, 0.42f), At(0, 0.23f, 0), rings: 3, segments: 10)
            .RoundedBox(White, V(0.26f, 0.14f, 0.22f), 0.04f, At(0, 0.29f, 0.2f), steps: 1)
            .Box(Sky, V(0.2f, 0.05f, 0.02f), At(0, 0.31f, 0.085f))
            .Lathe(Brown, Profile(0.025f, 0.2f, 0.025f, 0.85f), At(0, 0, -0.05f), segments: 6)
            .Puffed(
                White,
                [new(-0.2f, -0.02f), new(0.25f, -0.02f), new(-0.2f, 0.28f)],
                0.03f,
                0.012f,
                upright * Matrix4x4.CreateTranslation(0.015f, 0.52f, -0.03f),
                steps: 1
            )
            .Box(Sun, V(0.02f, 0.1f, 0.14f), At(0, 0.8f, -0.12f));
        foreach (var x in new[] { -0.26f, 0.26f })
            boat.Torus(Magenta, 0.045f, 0.014f, Pose(V(x, 0.2f, -0.12f), aboutZ: 90), segments: 6, sides: 4);
        return new("boat", boat, [Box(0, 0.2f, 0, 0.56f, 0.4f, 1)]);
    }

    static Toy IceCream()
    {
        var cone = Forward(0, 0.24f, 0.42f);
        var ice = new Model()
            .Lathe(Wood, Profile(0, 0, 0.2f, 0.58f, 0.22f, 0.62f), cone, segments: 8)
            .Ball(Pink, 0.25f, At(0, 0.26f, -0.2f), rings: 5, segments: 8)
            .Torus("#F47FB2", 0.2f, 0.05f, Pose(V(0, 0.25f, -0.12f), aboutX: 90), segments: 8, sides: 4)
            .Ball(Cream, 0.12f, At(0.02f, 0.45f, -0.24f), rings: 3, segments: 6)
            .Ball(Magenta, 0.06f, At(0.04f, 0.58f, -0.26f), rings: 3, segments: 6);
        // The waffle's rings round the cone.
        foreach (var height in new[] { 0.15f, 0.3f, 0.45f })
            ice.Torus(
                Brown,
                height / 0.58f * 0.2f,
                0.012f,
                Matrix4x4.CreateTranslation(0, height, 0) * cone,
                segments: 7,
                sides: 4
            );
        return new("ice cream", ice, [Ball(0, 0.26f, -0.2f, 0.25f), Box(0, 0.24f, 0.25f, 0.4f, 0.4f, 0.45f)]);
    }

    /// <summary>A snowman lying on his back, his head toward the front.</summary>
    static Toy Snowman()
    {
        var hat = Forward(0, 0.24f, -0.38f);
        var snowman = new Model()
            .Ball(White, 0.3f, At(0, 0.3f, 0.28f), rings: 5, segments: 8)
            .Ball(White, 0.22f, At(0, 0.24f, -0.2f), rings: 5, segments: 8)
            .Lathe(Orange, Profile(0.045f, 0, 0, 0.18f), At(0, 0.42f, -0.22f), segments: 6)
            .Lathe(
                Ink,
                Profile(
                    0,
                    0,
                    0.22f,
                    0,
                    0.22f,
                    0,
                    0.22f,
                    0.03f,
                    0.22f,
                    0.03f,
                    0.14f,
                    0.03f,
                    0.14f,
                    0.03f,
                    0.14f,
                    0.2f,
                    0.14f,
                    0.2f,
                    0,
                    0.2f
                ),
                hat,
                segments: 8
            )
            .Lathe(Magenta, Profile(0.145f, 0.03f, 0.145f, 0.07f), hat, segments: 8)
            .Eye(-0.08f, 0.44f, -0.3f, 0.035f)
            .Eye(0.08f, 0.44f, -0.3f, 0.035f)
            .Torus(Teal, 0.2f, 0.06f, Pose(V(0, 0.26f, 0.02f), aboutX: 90), segments: 10, sides: 4)
            .Ellipsoid(Teal, V(0.07f, 0.04f, 0.18f), Pose(V(0.16f, 0.38f, 0.12f), aboutY: -20), rings: 3, segments: 6);
        foreach (var z in new[] { 0.2f, 0.36f })
            snowman.Spot(Ink, 0.04f, V(0, 0.3f, z - 0.28f), V(0, 0.59f - MathF.Abs(z - 0.28f) * 0.5f, z), 0.02f);
        return new("snowman", snowman, [Ball(0, 0.3f, 0.28f, 0.3f), Ball(0, 0.24f, -0.22f, 0.22f)]);
    }

    static Toy Pencil() =>
        new(
            "pencil",
            new Model()
                .Cylinder(Sun, 0.24f, 0.7f, Forward(0, 0.24f, 0.4f), sides: 4)
                .Lathe(Wood, Profile(0.24f, 0, 0.07f, 0.28f), Forward(0, 0.24f, -0.3f), segments: 6)
                .Lathe(Ink, Profile(0.07f, 0, 0, 0.11f), Forward(0, 0.24f, -0.58f), segments: 6)
                .Lathe(
                    Grey,
                    Profile(0.245f, 0, 0.25f, 0.02f, 0.25f, 0.1f, 0.245f, 0.12f),
                    Forward(0, 0.24f, 0.52f),
                    segments: 7
                )
                .Lathe(
                    Pink,
                    Profile(0, 0, 0.2f, 0.02f, 0.24f, 0.08f, 0.24f, 0.18f),
                    Forward(0, 0.24f, 0.7f),
                    segments: 7
                ),
            [Box(0, 0.24f, 0.05f, 0.5f, 0.48f, 1.4f)]
        );

    static Toy Drum()
    {
        var drum = new Model()
            .Lathe(Blue, Profile(0.41f, 0.04f, 0.43f, 0.22f, 0.41f, 0.4f), At(0, 0, 0), segments: 12)
            .Lathe(Cream, Profile(0.4f, 0.44f, 0, 0.45f), At(0, 0, 0), segments: 12)
            .Torus(Sun, 0.42f, 0.04f, At(0, 0.42f, 0), segments: 12, sides: 4)
            .Torus(Sun, 0.42f, 0.04f, At(0, 0.04f, 0), segments: 12, sides: 4);
        // The cords that lace the two rims, a zigzag round the side.
        for (var i = 0; i < 10; i++)
        {
            var angle = 36f * i;
            drum.Box(
                White,
                V(0.025f, 0.4f, 0.025f),
                Pose(Round(angle) * 0.435f + V(0, 0.22f, 0), aboutX: i % 2 == 0 ? 25 : -25, aboutY: -angle)
            );
        }
        foreach (var side in new[] { -1, 1 })
        {
            var stick = Pose(V(side * 0.08f, 0.5f, 0.08f), aboutZ: side * 80, aboutY: side * 30);
            drum.Lathe(Brown, Profile(0.025f, -0.28f, 0.025f, 0.28f), stick, segments: 6)
                .Ball(Pink, 0.055f, Matrix4x4.CreateTranslation(0, 0.3f, 0) * stick, rings: 3, segments: 6);
        }
        return new("drum", drum, [Box(0, 0.23f, 0, 0.88f, 0.47f, 0.88f)]);
    }

    static Toy Mug() =>
        new(
            "mug",
            new Model()
                .Lathe(
                    Sky,
                    Profile(0, 0, 0.26f, 0, 0.29f, 0.03f, 0.3f, 0.52f, 0.29f, 0.56f, 0.25f, 0.56f, 0.24f, 0.5f),
                    At(0, 0, 0),
                    segments: 12
                )
                .Lathe(Brown, Profile(0.245f, 0.49f, 0, 0.49f), At(0, 0, 0), segments: 12)
                .Ellipsoid(White, V(0.14f, 0.02f, 0.1f), At(-0.03f, 0.5f, 0.02f), rings: 3, segments: 6)
                .Torus(
                    Sky,
                    0.15f,
                    0.045f,
                    Matrix4x4.CreateRotationX(-MathF.PI / 2)
                        * Matrix4x4.CreateRotationZ(-MathF.PI / 2)
                        * Matrix4x4.CreateTranslation(0.29f, 0.28f, 0),
                    segments: 6,
                    sides: 4,
                    sweep: 180
                )
                .Lathe(White, Profile(0.302f, 0.2f, 0.302f, 0.32f), At(0, 0, 0), segments: 12)
                .Ellipsoid(Magenta, V(0.08f, 0.06f, 0.02f), At(0, 0.26f, -0.3f), rings: 3, segments: 6),
            [Box(0.07f, 0.28f, 0, 0.78f, 0.56f, 0.62f)]
        );

    static Toy Bone()
    {
        var bone = new Model().Lathe(
            Cream,
            Profile(0, -0.42f, 0.1f, -0.38f, 0.08f, -0.25f, 0.075f, 0, 0.08f, 0.25f, 0.1f, 0.38f, 0, 0.42f),
            Forward(0, 0.13f, 0),
            segments: 7
        );
        foreach (var x in new[] { -0.1f, 0.1f })
        {
            foreach (var z in new[] { -0.42f, 0.42f })
                bone.Ball(Cream, 0.13f, At(x, 0.13f, z), rings: 4, segments: 6);
        }
        return new("bone", bone, [Box(0, 0.13f, 0, 0.46f, 0.26f, 1.1f)]);
    }

    static Toy Cheese()
    {
        var cheese = new Model().Puffed(
            Sun,
            [new(0, -0.55f), new(0.46f, 0.4f), new(-0.46f, 0.4f)],
            0.34f,
            0.04f,
            At(0, 0, 0),
            steps: 2
        );
        foreach (
            var (x, z, r) in new[]
            {
                (0.05f, 0.15f, 0.08f),
                (-0.17f, 0.28f, 0.055f),
                (0.2f, 0.3f, 0.06f),
                (0, -0.2f, 0.05f),
            }
        )
            cheese.Spot(Orange, r, Vector3.UnitY, V(x, 0.335f, z), 0.008f);
        foreach (var (x, y) in new[] { (-0.2f, 0.17f), (0.15f, 0.1f), (0.28f, 0.24f) })
            cheese.Spot(Orange, 0.05f, Vector3.UnitZ, V(x, y, 0.4f), 0.008f);
        return new("cheese", cheese, [Box(0, 0.17f, 0, 0.92f, 0.34f, 0.95f)]);
    }

    static Toy Turtle()
    {
        var turtle = new Model()
            .Lathe(
                Teal,
                Profile(0.42f, 0.08f, 0.42f, 0.08f, 0.4f, 0.16f, 0.33f, 0.26f, 0.2f, 0.33f, 0, 0.35f),
                Stretched(V(1, 1, 1.12f), At(0, 0, 0)),
                segments: 12
            )
            .Torus(Sun, 0.41f, 0.035f, Stretched(V(1, 1, 1.12f), At(0, 0.09f, 0)), segments: 12, sides: 4)
            .Spot(DeepTeal, 0.12f, Vector3.UnitY, V(0, 0.345f, 0), 0.02f);
        // The shell's plates round its top, each lying on the shell's curve.
        for (var i = 0; i < 6; i++)
        {
            var way = Round(60f * i + 30) * V(1, 0, 1.12f);
            turtle.Spot(DeepTeal, 0.09f, way * 0.7f + Vector3.UnitY, way * 0.25f + V(0, 0.295f, 0), 0.02f);
        }
        turtle
            .Ellipsoid(Sun, V(0.13f, 0.11f, 0.15f), At(0, 0.16f, -0.54f), rings: 5, segments: 8)
            .Eye(-0.07f, 0.245f, -0.6f, 0.03f)
            .Eye(0.07f, 0.245f, -0.6f, 0.03f)
            .Lathe(Sun, Profile(0.05f, 0, 0, 0.14f), Backward(0, 0.1f, 0.44f), segments: 6);
        foreach (var x in new[] { -0.36f, 0.36f })
        {
            foreach (var z in new[] { -0.3f, 0.32f })
                turtle.Ellipsoid(
                    Sun,
                    V(0.12f, 0.06f, 0.09f),
                    Pose(V(x, 0.07f, z), aboutY: x * z * 200),
                    rings: 3,
                    segments: 6
                );
        }
        return new("turtle", turtle, [Box(0, 0.17f, -0.05f, 0.92f, 0.34f, 1.2f)]);
    }

    static Toy House()
    {
        var house = new Model()
            .RoundedBox(Cream, V(0.62f, 0.42f, 0.62f), 0.04f, At(0, 0.21f, 0), steps: 1)
            .Wedge(Orange, V(0.8f, 0.3f, 0.8f), Pose(V(0, 0.41f, 0), aboutY: 90))
            .Box(Brown, V(0.05f, 0.05f, 0.84f), At(0, 0.71f, 0))
            .Box(Brown, V(0.16f, 0.26f, 0.03f), At(0, 0.13f, -0.315f))
            .Spot(Sun, 0.02f, -Vector3.UnitZ, V(0.05f, 0.13f, -0.33f), 0.01f)
            .Box(Brown, V(0.11f, 0.24f, 0.11f), At(0.2f, 0.6f, 0.12f))
            .Box(Grey, V(0.13f, 0.03f, 0.13f), At(0.2f, 0.72f, 0.12f));
        // Rows of tiles down each side of the roof.
        foreach (var side in new[] { -1, 1 })
        {
            foreach (var share in new[] { 0.3f, 0.62f })
                house.Box(
                    "#D9822B",
                    V(0.03f, 0.02f, 0.82f),
                    Pose(V(side * 0.4f * share, 0.71f - 0.3f * share, 0), aboutZ: side * 37)
                );
        }
        foreach (var x in new[] { -0.2f, 0.2f })
            house
                .Box(White, V(0.14f, 0.14f, 0.02f), At(x, 0.27f, -0.312f))
                .Box(Sky, V(0.1f, 0.1f, 0.02f), At(x, 0.27f, -0.32f));
        foreach (var z in new[] { -0.13f, 0.13f })
        {
            foreach (var x in new[] { -0.312f, 0.312f })
                house
                    .Box(White, V(0.02f, 0.14f, 0.14f), At(x, 0.25f, z))
                    .Box(Sky, V(0.02f, 0.1f, 0.1f), At(x * 1.026f, 0.25f, z));
        }
        return new("house", house, [Box(0, 0.36f, 0, 0.78f, 0.72f, 0.78f)]);
    }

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
