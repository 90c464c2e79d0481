namespace Kivora.Fitness.Trainer;

/// <summary>
/// Builds a trainer's body and outfits as rigid rounded parts on the bones: each part is a mesh on a node below its
/// bone, so that a pose carries it along. Parts overlap at the joints, whose round ends hide the seams.
/// </summary>
internal static class TrainerModel
{
    private const float SkinShine = 0.12f;
    private const float ClothShine = 0.1f;
    private const float HairShine = 0.22f;
    private const float ShoeShine = 0.3f;
    private const float EyeShine = 0.7f;
    private const uint Mouth = 0xA8323E;
    private const uint EyeGleam = 0xFFFFFF;
    private const uint HairTie = 0xFF6B9A;
    private static readonly Vector3 Ear = new(0.018f, 0.034f, 0.026f);

    /// <summary>
    /// Lays the body's parts on a skeleton: skin, face, hair and bare feet. The torso is left to the outfit, whose top
    /// and waist cover it in every costume, so that no skin is drawn beneath them.
    /// </summary>
    public static void Body(Skeleton skeleton, TrainerLook look)
    {
        var (build, skin) = (look.Build, Color.Rgb(look.Skin));
        var t = build.LimbThickness;
        Part(
            skeleton["neck"],
            "Neck",
            new MeshBuilder().Capsule(new(0, -0.03f, 0), new(0, 0.08f, 0), 0.046f, 0.04f, skin, 10, 2),
            SkinShine
        );
        Head(skeleton["head"], look);

        foreach (var side in new[] { "R", "L" })
        {
            var sign = side == "R" ? 1 : -1;
            Limb(
                skeleton[$"upperArm{side}"],
                skeleton[$"forearm{side}"],
                "Arm",
                build.UpperArmLength,
                build.ForearmLength - 0.02f,
                new Vector3(0.05f, 0.044f, 0.038f) * t,
                skin,
                SkinShine
            );
            Part(skeleton[$"hand{side}"], "Hand", Hand(sign, t, skin), SkinShine);
            Limb(
                skeleton[$"thigh{side}"],
                skeleton[$"shin{side}"],
                "Leg",
                build.ThighLength,
                build.ThighLength + 0.01f,
                new Vector3(0.072f, 0.057f, 0.044f) * t,
                skin,
                SkinShine
            );
            Part(
                skeleton[$"foot{side}"],
                "Foot",
                new MeshBuilder().Ellipsoid(new(0, -0.018f, 0.03f), new Vector3(0.04f, 0.028f, 0.072f) * t, skin, 3, 6),
                SkinShine
            );
        }
    }

    /// <summary>
    /// A hand hanging from the wrist: a rounded palm, four short fingers curling a little forward, and a thumb on the
    /// side towards the body's front.
    /// </summary>
    private static MeshBuilder Hand(float sign, float thickness, Color skin)
    {
        var hand = new MeshBuilder().Ellipsoid(
            new Vector3(0, -0.034f, 0.002f) * thickness,
            new Vector3(0.036f, 0.036f, 0.022f) * thickness,
            skin,
            6,
            10
        );
        foreach (
            var (across, reach) in new[] { (-0.0195f, 0.074f), (-0.0065f, 0.082f), (0.0065f, 0.08f), (0.0195f, 0.07f) }
        )
            hand.Capsule(
                new Vector3(across, -0.05f, 0.004f) * thickness,
                new Vector3(across * 1.1f, -reach, 0.02f) * thickness,
                0.0098f * thickness,
                0.0088f * thickness,
                skin,
                6,
                1
            );
        return hand.Capsule(
            new Vector3(sign * -0.024f, -0.024f, 0.012f) * thickness,
            new Vector3(sign * -0.041f, -0.049f, 0.021f) * thickness,
            0.0115f * thickness,
            0.0098f * thickness,
            skin,
            6,
            1
        );
    }

    /// <summary>Lays an outfit's parts on a skeleton of the same build: top, bottom, shoes and bands.</summary>
    public static void Costume(Skeleton skeleton, CostumeLook costume, TrainerBuild build)
    {
        var t = build.LimbThickness;
        var (top, stripe, bottom) = (
            Color.Rgb(costume.TopColor),
            Color.Rgb(costume.Stripe),
            Color.Rgb(costume.BottomColor)
        );

        var depth = 0.7f;
        var shirt = new MeshBuilder()
            .Lathe(Torso(build, 0.012f), top, 16, null, new Vector2(1, depth))
            .Lathe(
                Band(build.Shoulders + 0.008f, 0.03f),
                stripe,
                16,
                Matrix4x4.CreateTranslation(0, -0.02f, 0),
                new Vector2(1, depth * 1.02f)
            );
        Part(skeleton["chest"], "Shirt", shirt, ClothShine);
        Part(
            skeleton["spine"],
            "ShirtBelly",
            new MeshBuilder().Ellipsoid(new(0, 0.04f, 0.005f), new(build.Waist + 0.004f, 0.1f, 0.08f), top, 6, 12),
            ClothShine
        );

        var bottomRadii = new Vector3(build.Waist + 0.018f, 0.07f, 0.09f);
        Part(
            skeleton["hips"],
            "Waist",
            new MeshBuilder().Ellipsoid(new(0, -0.005f, 0), bottomRadii, bottom, 6, 14),
            ClothShine
        );
        if (costume.Bottom == Bottom.Skirt)
            Part(
                skeleton["hips"],
                "Skirt",
                new MeshBuilder().Lathe(
                    Flare(build.Waist + 0.016f, build.Waist + 0.085f),
                    bottom,
                    20,
                    null,
                    new Vector2(1, 0.86f)
                ),
                ClothShine
            );

        foreach (var side in new[] { "R", "L" })
        {
            if (costume.Top == Top.LongSleeves)
                Limb(
                    skeleton[$"upperArm{side}"],
                    skeleton[$"forearm{side}"],
                    "Sleeve",
                    build.UpperArmLength,
                    build.ForearmLength - 0.04f,
                    new Vector3(0.062f, 0.054f, 0.047f) * t,
                    top,
                    ClothShine,
                    isOpen: true
                );
            else if (costume.Top == Top.Tee)
                Short(skeleton[$"upperArm{side}"], "Sleeve", build.UpperArmLength * 0.45f, 0.062f * t, 0.056f * t, top);

            if (costume.Wristbands is { } band)
                Part(
                    skeleton[$"forearm{side}"],
                    "Wristband",
                    new MeshBuilder().Lathe(
                        Band(0.048f * t, 0.034f),
                        Color.Rgb(band),
                        12,
                        Matrix4x4.CreateTranslation(0, -build.ForearmLength + 0.05f, 0)
                    ),
                    ClothShine
                );

            if (costume.Bottom == Bottom.Leggings)
                Limb(
                    skeleton[$"thigh{side}"],
                    skeleton[$"shin{side}"],
                    "Legging",
                    build.ThighLength,
                    build.ThighLength - 0.05f,
                    new Vector3(0.082f, 0.07f, 0.058f) * t,
                    bottom,
                    ClothShine,
                    isOpen: true
                );
            else if (costume.Bottom == Bottom.Shorts)
                Short(skeleton[$"thigh{side}"], "Trouser", build.ThighLength * 0.42f, 0.082f * t, 0.076f * t, bottom);

            var shoe = new MeshBuilder()
                .Ellipsoid(
                    new(0, -0.008f, 0.032f),
                    new Vector3(0.05f, 0.036f, 0.088f) * t,
                    Color.Rgb(costume.Shoes),
                    6,
                    12
                )
                .Ellipsoid(
                    new(0, -0.03f, 0.034f),
                    new Vector3(0.054f, 0.014f, 0.092f) * t,
                    Color.Rgb(costume.Soles),
                    3,
                    12
                );
            Part(skeleton[$"foot{side}"], "Shoe", shoe, ShoeShine);
        }

        if (costume.Headband is { } headband)
        {
            var radius = build.HeadRadius;
            var place =
                Matrix4x4.CreateRotationX(float.DegreesToRadians(-18))
                * Matrix4x4.CreateTranslation(0, radius * 1.18f, -0.004f);
            Part(
                skeleton["head"],
                "Headband",
                new MeshBuilder().Lathe(
                    Band(radius * 1.06f, 0.034f),
                    Color.Rgb(headband),
                    22,
                    place,
                    new Vector2(1, 0.97f)
                ),
                ClothShine
            );
        }
    }

    /// <summary>A short sleeve or trouser leg hanging from a joint, open at its hem.</summary>
    private static void Short(Node bone, string name, float length, float fromRadius, float toRadius, Color color) =>
        Part(
            bone,
            name,
            new MeshBuilder().Tube(new(0, 0.01f, 0), new(0, -length, 0), fromRadius, toRadius, color, 10, 2),
            ClothShine
        );

    /// <summary>The soft shadow under a figure, which <see cref="GroundShadow"/> keeps under its hips.</summary>
    public static Mesh Shadow() =>
        new MeshBuilder()
            .SoftDisc(Vector3.Zero, new(0.3f, 0.26f), new Color(0.08f, 0.1f, 0.2f, 0.34f), rings: 3, segments: 16)
            .Build();

    private static void Head(Node head, TrainerLook look)
    {
        var (radius, skin) = (look.Build.HeadRadius, Color.Rgb(look.Skin));
        var center = new Vector3(0, radius * 0.95f, 0);
        var skull = new MeshBuilder()
            .Ellipsoid(center, new(radius, radius * 1.02f, radius * 0.97f), skin, 12, 18)
            // Ears keep inside the hair, which covers them down to its rim; below it they show.
            .Ellipsoid(center + new Vector3(radius * 0.9f, -radius * 0.1f, -0.01f), Ear, skin, 4, 6)
            .Ellipsoid(center + new Vector3(-radius * 0.9f, -radius * 0.1f, -0.01f), Ear, skin, 4, 6)
            .Ellipsoid(
                OnFace(center, radius, 0, -0.12f),
                new(0.016f, 0.013f, 0.013f),
                Color.Lerp(skin, Color.Rgb(look.Cheeks), 0.25f),
                4,
                6
            );
        Part(head, "Skull", skull, SkinShine);
        Part(head, "Hair", Hair(look, center, radius), HairShine);
        head.Add(new Node("Face"))
            .Attach(new Mesh3D { Shading = Shading.Smooth, Shine = EyeShine })
            .Node.Attach(new Morph3D { Morph = Face(look, center, radius) });
    }

    /// <summary>
    /// Eyes, brows, cheeks and mouth as one mesh whose targets close the eyes, open the mouth, widen it into a smile and
    /// lift the brows, each at the index that the trainer's face order gives it.
    /// </summary>
    private static MorphMesh Face(TrainerLook look, Vector3 center, float radius)
    {
        var builder = new MeshBuilder();
        List<(int From, int To, Vector3 Middle, Feature Kind)> features = [];
        foreach (var sign in new[] { 1f, -1f })
        {
            var eye = OnFace(center, radius, sign * 0.34f, 0.06f);
            Add(
                Feature.Eye,
                eye,
                b =>
                    b.Ellipsoid(
                        Vector3.Zero,
                        new(0.03f, 0.042f, 0.016f),
                        Color.Rgb(look.Eyes),
                        6,
                        10,
                        Facing(center, eye)
                    )
            );
            var gleam = OnFace(center, radius * 1.02f, sign * 0.34f + 0.07f, 0.13f);
            Add(
                Feature.Eye,
                eye,
                b =>
                    b.Ellipsoid(
                        Vector3.Zero,
                        new(0.01f, 0.011f, 0.006f),
                        Color.Rgb(EyeGleam),
                        4,
                        6,
                        Facing(center, gleam)
                    )
            );
            var brow = OnFace(center, radius, sign * 0.35f, 0.33f);
            Add(
                Feature.Brow,
                brow,
                b =>
                    b.Ellipsoid(
                        Vector3.Zero,
                        new(0.028f, 0.0075f, 0.008f),
                        Color.Lerp(Color.Rgb(look.Hair), Color.Black, 0.2f),
                        4,
                        8,
                        Matrix4x4.CreateRotationZ(sign * -0.12f) * Facing(center, brow)
                    )
            );
            var cheek = OnFace(center, radius, sign * 0.55f, -0.16f);
            Add(
                Feature.Cheek,
                cheek,
                b =>
                    b.Ellipsoid(
                        Vector3.Zero,
                        new(0.034f, 0.02f, 0.006f),
                        Color.Rgb(look.Cheeks),
                        3,
                        8,
                        Facing(center, cheek)
                    )
            );
        }

        var mouth = OnFace(center, radius, 0, -0.3f);
        Add(
            Feature.Mouth,
            mouth,
            b => b.Ellipsoid(Vector3.Zero, new(0.036f, 0.011f, 0.01f), Color.Rgb(Mouth), 5, 12, Facing(center, mouth))
        );
        var rest = builder.Build();

        var targets = new Vector3[4][];
        var order = look.Face;
        targets[order.Eye] = Moves(Feature.Eye, (p, m) => new Vector3(p.X, m.Y + (p.Y - m.Y) * 0.1f - 0.008f, p.Z));
        targets[order.Mouth] = Moves(
            Feature.Mouth,
            (p, m) => p.Y < m.Y ? new Vector3(m.X + (p.X - m.X) * 0.85f, m.Y + (p.Y - m.Y) * 3.6f, p.Z) : p
        );
        targets[order.Smile] = Smile();
        targets[order.Eyebrow] = Moves(Feature.Brow, (p, _) => p + new Vector3(0, 0.014f, 0));
        return new MorphMesh(rest, [.. targets.Select(target => target ?? new Vector3[builder.CornerCount])]);

        void Add(Feature kind, Vector3 middle, Action<MeshBuilder> add)
        {
            var from = builder.CornerCount;
            add(builder);
            features.Add((from, builder.CornerCount, middle, kind));
        }

        Vector3[] Moves(Feature kind, Func<Vector3, Vector3, Vector3> place)
        {
            var moves = new Vector3[builder.CornerCount];
            foreach (var (from, to, middle, feature) in features)
            {
                if (feature != kind)
                    continue;
                for (var i = from; i < to; i++)
                    moves[i] = place(builder.Positions[i], middle) - builder.Positions[i];
            }

            return moves;
        }

        // The corners of the mouth rise and its middle dips, the cheeks lift: a grin.
        Vector3[] Smile()
        {
            var mouthMoves = Moves(
                Feature.Mouth,
                (p, m) =>
                {
                    var across = (p.X - m.X) / 0.036f;
                    return new Vector3(
                        m.X + (p.X - m.X) * 1.25f,
                        p.Y + 0.022f * across * across - 0.006f + (p.Y < m.Y ? -0.006f : 0),
                        p.Z
                    );
                }
            );
            var cheekMoves = Moves(Feature.Cheek, (p, _) => p + new Vector3(0, 0.01f, 0.002f));
            return [.. mouthMoves.Zip(cheekMoves, (a, b) => a + b)];
        }
    }

    private static MeshBuilder Hair(TrainerLook look, Vector3 center, float radius)
    {
        var hair = Color.Rgb(look.Hair);
        var builder = new MeshBuilder();
        var cap =
            Matrix4x4.CreateRotationX(float.DegreesToRadians(-40))
            * Matrix4x4.CreateTranslation(center + new Vector3(0, 0.006f, -0.004f));
        builder.Lathe(
            Dome(radius * 1.06f, look.Hairdo == Hairdo.Ponytail ? 112 : 100),
            hair,
            16,
            cap,
            new Vector2(1.0f, 0.98f)
        );
        switch (look.Hairdo)
        {
            case Hairdo.Ponytail:
                var tie = center + new Vector3(radius * 0.55f, radius * 0.72f, -radius * 0.72f);
                builder.Ellipsoid(tie, new(0.045f, 0.045f, 0.045f), Color.Rgb(HairTie), 4, 8);
                builder.Capsule(
                    tie + new Vector3(0.02f, 0, -0.01f),
                    tie + new Vector3(radius * 0.75f, -radius * 1.15f, -radius * 0.25f),
                    0.062f,
                    0.028f,
                    hair,
                    10,
                    3,
                    new Vector2(1.1f, 0.9f)
                );
                builder.Ellipsoid(
                    center + new Vector3(0, radius * 0.58f, radius * 0.55f),
                    new(radius * 0.9f, radius * 0.28f, radius * 0.45f),
                    hair,
                    5,
                    12
                );
                break;
            case Hairdo.Tousled:
                foreach (
                    var (x, y, z, size) in new[]
                    {
                        (0.0f, 1.02f, 0.45f, 0.07f),
                        (0.45f, 0.9f, 0.3f, 0.055f),
                        (-0.45f, 0.92f, 0.32f, 0.06f),
                        (0.2f, 1.05f, 0.0f, 0.06f),
                        (-0.25f, 1.0f, -0.2f, 0.06f),
                    }
                )
                    builder.Ellipsoid(
                        center + new Vector3(x, y, z) * radius,
                        new(size, size * 0.75f, size),
                        hair,
                        6,
                        10
                    );
                break;
            case Hairdo.Puffs:
                foreach (var sign in new[] { 1f, -1f })
                    builder.Ellipsoid(
                        center + new Vector3(sign * radius * 0.86f, radius * 0.78f, -radius * 0.12f),
                        new(0.085f, 0.085f, 0.08f),
                        hair,
                        10,
                        14
                    );
                builder.Ellipsoid(
                    center + new Vector3(0, radius * 0.62f, radius * 0.5f),
                    new(radius * 0.85f, radius * 0.25f, radius * 0.42f),
                    hair,
                    6,
                    14
                );
                break;
            case Hairdo.Neat:
                builder.Ellipsoid(
                    center + new Vector3(-radius * 0.22f, radius * 0.66f, radius * 0.48f),
                    new(radius * 0.82f, radius * 0.26f, radius * 0.44f),
                    hair,
                    6,
                    14,
                    Matrix4x4.CreateRotationZ(0.18f)
                );
                break;
        }

        return builder;
    }

    /// <summary>A point on the face, so far round (yaw) and up (pitch) from straight ahead, in radians.</summary>
    private static Vector3 OnFace(Vector3 center, float radius, float yaw, float pitch) =>
        center
        + radius
            * 0.985f
            * new Vector3(MathF.Sin(yaw) * MathF.Cos(pitch), MathF.Sin(pitch), MathF.Cos(yaw) * MathF.Cos(pitch));

    /// <summary>A feature's pose at a point of the head: its own z points out of the face there.</summary>
    private static Matrix4x4 Facing(Vector3 center, Vector3 point)
    {
        var out_ = Vector3.Normalize(point - center);
        var (yaw, pitch) = (MathF.Atan2(out_.X, out_.Z), MathF.Asin(out_.Y));
        return Matrix4x4.CreateRotationX(-pitch) * Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(point);
    }

    /// <summary>A cap of a sphere, from its rim so many degrees from the top, up to the top.</summary>
    private static Vector2[] Dome(float radius, float degrees)
    {
        const int Rings = 9;
        return
        [
            .. Enumerable
                .Range(0, Rings + 1)
                .Select(i => float.DegreesToRadians(degrees) * (1 - i / (float)Rings))
                .Select(a => new Vector2(radius * MathF.Sin(a), radius * MathF.Cos(a))),
        ];
    }

    /// <summary>
    /// A child's torso about the chest bone, from the belly up over rounded shoulders to the neck, thickened by so
    /// much for clothes over the skin.
    /// </summary>
    private static Vector2[] Torso(TrainerBuild build, float over)
    {
        var (waist, shoulders) = (build.Waist + over, build.Shoulders + over);
        return
        [
            new(waist * 0.96f, -0.17f),
            new(waist * 1.04f, -0.12f),
            new(waist * 1.05f + 0.01f, -0.06f),
            new(shoulders * 0.97f, 0.0f),
            new(shoulders, 0.06f),
            new(shoulders * 0.9f, 0.11f + over / 2),
            new(shoulders * 0.62f, 0.145f + over),
            new(0.045f + over, 0.158f + over),
            new(0, 0.16f + over),
        ];
    }

    /// <summary>A short upright band of a radius, centred on y = 0.</summary>
    private static Vector2[] Band(float radius, float height) =>
        [
            new(radius * 0.96f, -height / 2),
            new(radius, -height * 0.3f),
            new(radius, height * 0.3f),
            new(radius * 0.96f, height / 2),
        ];

    /// <summary>A skirt: from the waist out and down to its hem.</summary>
    private static Vector2[] Flare(float waist, float hem) =>
        [new(hem, -0.15f), new((waist + hem) / 2 + 0.01f, -0.07f), new(waist, 0.02f)];

    /// <summary>
    /// A limb's skin, or a garment over it, from one joint over the next to its end as one mesh on the upper bone, bent
    /// by the lower: so an elbow or a knee bends smoothly, with no seam. Its radii are at its start, the joint and its
    /// end; a garment ends in an open hem, skin in a round end.
    /// </summary>
    private static void Limb(
        Node bone,
        Node joint,
        string name,
        float upper,
        float lower,
        Vector3 radii,
        Color color,
        float shine,
        bool isOpen = false
    )
    {
        const int CapRings = 3;
        const int Rings = 7;
        var (start, middle, end) = (radii.X, radii.Y, radii.Z);
        var length = upper + lower;
        List<Vector2> profile = [];
        if (isOpen)
        {
            var hem = MathF.Min(0.012f, lower / 4);
            profile.Add(new(end * 1.06f, -length));
            profile.Add(new(end, -length + hem));
        }
        else
        {
            for (var ring = 0; ring < CapRings; ring++)
            {
                var angle = MathF.PI / 2 * (ring / (float)CapRings - 1);
                profile.Add(new(end * MathF.Cos(angle), -length + end * MathF.Sin(angle)));
            }
        }

        // Rings close together about the joint, where the skin bends, and sparse along the straight parts.
        for (var ring = 0; ring <= Rings; ring++)
        {
            var along = ring / (float)Rings * 2 - 1;
            var y = -upper + MathF.Sign(along) * MathF.Pow(MathF.Abs(along), 1.8f) * (along < 0 ? lower : upper);
            if (isOpen && y < profile[^1].Y + 0.004f)
                continue;
            var radius =
                y < -upper
                    ? float.Lerp(middle, end, (-upper - y) / lower)
                    : float.Lerp(middle, start, (y + upper) / upper);
            profile.Add(new(radius, y));
        }

        for (var ring = 1; ring <= CapRings; ring++)
        {
            var angle = MathF.PI / 2 * ring / CapRings;
            profile.Add(new(start * MathF.Cos(angle), start * MathF.Sin(angle)));
        }

        var mesh = new MeshBuilder().Lathe([.. profile], color, 10).Build();
        var reach = middle * 1.4f;
        bone.Add(new Node(name))
            .Attach(
                new Mesh3D
                {
                    Mesh = mesh,
                    Shading = Shading.Smooth,
                    Shine = shine,
                }
            )
            .Node.Attach(
                new Bend3D
                {
                    Mesh = mesh,
                    Joint = joint,
                    Pivot = new(0, -upper, 0),
                    Shares = Bend3D.SharesOf(mesh, point => Smooth(0.5f - (point.Y + upper) / (2 * reach))),
                }
            );
    }

    private static float Smooth(float share)
    {
        share = Math.Clamp(share, 0, 1);
        return share * share * (3 - 2 * share);
    }

    private static void Part(Node bone, string name, MeshBuilder builder, float shine) =>
        bone.Add(new Node(name))
            .Attach(
                new Mesh3D
                {
                    Mesh = builder.Build(),
                    Shading = Shading.Smooth,
                    Shine = shine,
                }
            );

    private enum Feature
    {
        Eye,
        Brow,
        Cheek,
        Mouth,
    }
}
