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

    /// <summary>How far a garment stands off the skin.</summary>
    private const float Cloth = 0.008f;

    /// <summary>How deep the torso is, front to back, against its width.</summary>
    private const float TorsoDepth = 0.7f;

    /// <summary>How deep the seat of the shorts, leggings or skirt is against its width: flat in front, as the thighs.</summary>
    private const float SeatDepth = 0.6f;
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
            Limb(
                skeleton[$"upperArm{side}"],
                skeleton[$"forearm{side}"],
                "Arm",
                build.UpperArmLength,
                build.ForearmLength - 0.02f,
                ArmShape(build),
                skin,
                SkinShine
            );
            Hand(skeleton, side, build, skin);
            Limb(
                skeleton[$"thigh{side}"],
                skeleton[$"shin{side}"],
                "Leg",
                build.ThighLength,
                build.ThighLength + 0.01f,
                LegShape(build),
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
    /// An arm's girth: a round shoulder, the upper arm tapering to a slim elbow, the forearm swelling below it and
    /// narrowing to the wrist.
    /// </summary>
    private static LimbShape ArmShape(TrainerBuild build) =>
        new LimbShape(0.052f, 0.051f, 0.041f, 0.045f, 0.033f).Scaled(build.LimbThickness);

    /// <summary>A leg's girth: full at the hip, the thigh tapering to the knee, the calf swelling and the ankle slim.</summary>
    private static LimbShape LegShape(TrainerBuild build) =>
        new LimbShape(0.08f, 0.077f, 0.056f, 0.06f, 0.04f).Scaled(build.LimbThickness);

    private static readonly (float Across, float Tip)[] Fingers =
    [
        (-0.0195f, 0.012f),
        (-0.0065f, 0.016f),
        (0.0065f, 0.015f),
        (0.0195f, 0.011f),
    ];

    /// <summary>
    /// A hand hanging from the wrist: a rounded palm with the thumb on the side towards the body's front, and four
    /// fingers of two joints on the finger bones, which hang nearly straight and close into a fist when a clip curls
    /// them forward.
    /// </summary>
    private static void Hand(Skeleton skeleton, string side, TrainerBuild build, Color skin)
    {
        var (sign, t) = (side == "R" ? 1f : -1f, build.LimbThickness);
        var palm = new MeshBuilder()
            .Ellipsoid(new Vector3(0, -0.032f, 0.002f) * t, new Vector3(0.036f, 0.034f, 0.022f) * t, skin, 6, 10)
            .Capsule(
                new Vector3(sign * -0.024f, -0.022f, 0.012f) * t,
                new Vector3(sign * -0.039f, -0.046f, 0.021f) * t,
                0.0115f * t,
                0.0098f * t,
                skin,
                6,
                1
            );
        Part(skeleton[$"hand{side}"], "Hand", palm, SkinShine);

        var (fingers, tips) = (new MeshBuilder(), new MeshBuilder());
        foreach (var (across, tip) in Fingers)
        {
            fingers.Capsule(
                new Vector3(across, 0.006f, 0) * t,
                new Vector3(across * 1.04f * t, -build.FingerLength, 0.003f * t),
                0.0104f * t,
                0.0098f * t,
                skin,
                6,
                1
            );
            tips.Capsule(
                Vector3.Zero with
                {
                    X = across * 1.04f * t,
                    Z = 0.003f * t,
                },
                new Vector3(across * 1.07f, -tip, 0.007f) * t,
                0.0098f * t,
                0.0088f * t,
                skin,
                6,
                2
            );
        }

        Part(skeleton[$"fingers{side}"], "Fingers", fingers, SkinShine);
        Part(skeleton[$"fingerTips{side}"], "FingerTips", tips, SkinShine);
    }

    /// <summary>Lays an outfit's parts on a skeleton of the same build: top, bottom, shoes and bands.</summary>
    public static void Costume(Skeleton skeleton, CostumeLook costume, TrainerBuild build)
    {
        var t = build.LimbThickness;
        var (top, trim, bottom) = (
            Color.Rgb(costume.TopColor),
            Color.Rgb(costume.Stripe),
            Color.Rgb(costume.BottomColor)
        );
        var (arm, leg) = (ArmShape(build), LegShape(build));

        var shirt = new MeshBuilder()
            .Lathe(Torso(build, 0.012f), top, 16, null, new Vector2(1, TorsoDepth))
            .Lathe(Band(0.051f, 0.014f), trim, 14, Matrix4x4.CreateTranslation(0, 0.15f, 0), new Vector2(1, 0.92f));
        Part(skeleton["chest"], "Shirt", shirt, ClothShine);
        Part(
            skeleton["spine"],
            "ShirtBelly",
            new MeshBuilder().Ellipsoid(
                new(0, 0.04f, 0.004f),
                new(build.Waist + 0.006f, 0.1f, (build.Waist + 0.006f) * TorsoDepth),
                top,
                6,
                12
            ),
            ClothShine
        );

        Part(
            skeleton["hips"],
            "Waist",
            new MeshBuilder().Lathe(Seat(build.Waist + 0.014f), bottom, 16, null, new Vector2(1, SeatDepth)),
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
            var (upperArm, forearm) = (skeleton[$"upperArm{side}"], skeleton[$"forearm{side}"]);
            if (costume.Top == Top.LongSleeves)
            {
                var hem = build.ForearmLength - 0.04f;
                Limb(
                    upperArm,
                    forearm,
                    "Sleeve",
                    build.UpperArmLength,
                    build.ForearmLength - 0.02f,
                    arm.Over(Cloth),
                    top,
                    ClothShine,
                    hem
                );
                Cuff(
                    forearm,
                    "Cuff",
                    -hem + 0.008f,
                    arm.At(-build.UpperArmLength - hem, build.UpperArmLength, build.ForearmLength - 0.02f) + Cloth,
                    trim
                );
            }
            else if (costume.Top == Top.Tee)
            {
                var length = build.UpperArmLength * 0.45f;
                Short(upperArm, "Sleeve", length, arm, build.UpperArmLength, build.ForearmLength - 0.02f, top);
                Cuff(
                    upperArm,
                    "Cuff",
                    -length + 0.008f,
                    arm.At(-length, build.UpperArmLength, build.ForearmLength) + Cloth,
                    trim
                );
            }

            if (costume.Wristbands is { } band)
                Part(
                    forearm,
                    "Wristband",
                    new MeshBuilder().Lathe(
                        Band(arm.End + 0.012f * t, 0.034f),
                        Color.Rgb(band),
                        12,
                        Matrix4x4.CreateTranslation(0, -build.ForearmLength + 0.05f, 0)
                    ),
                    ClothShine
                );

            var (thigh, shin) = (skeleton[$"thigh{side}"], skeleton[$"shin{side}"]);
            if (costume.Bottom == Bottom.Leggings)
                Limb(
                    thigh,
                    shin,
                    "Legging",
                    build.ThighLength,
                    build.ThighLength + 0.01f,
                    leg.Over(Cloth),
                    bottom,
                    ClothShine,
                    build.ThighLength - 0.05f
                );
            else if (costume.Bottom == Bottom.Shorts)
                Short(
                    thigh,
                    "Trouser",
                    build.ThighLength * 0.42f,
                    leg,
                    build.ThighLength,
                    build.ThighLength + 0.01f,
                    bottom
                );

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

    /// <summary>
    /// A short sleeve or trouser leg hanging from a joint, as wide as the limb beneath: a low dome over the joint, so
    /// that it sits on the shoulder or hip rather than puffing out above it, and an open hem that flares a little.
    /// </summary>
    private static void Short(
        Node bone,
        string name,
        float length,
        LimbShape limb,
        float upper,
        float lower,
        Color color
    )
    {
        const int DomeRings = 3;
        const float DomeHeight = 0.62f;
        const float HemFlare = 1.06f;
        var (top, end) = (limb.Top + Cloth, limb.At(-length, upper, lower) + Cloth);
        var hem = MathF.Min(0.012f, length / 4);
        List<Vector2> profile = [new(end * HemFlare, -length), new(end, -length + hem)];
        profile.Add(new(limb.At(-length / 2, upper, lower) + Cloth, -length / 2));
        for (var ring = 0; ring <= DomeRings; ring++)
        {
            var angle = MathF.PI / 2 * ring / DomeRings;
            profile.Add(new(top * MathF.Cos(angle), top * DomeHeight * MathF.Sin(angle)));
        }

        Part(bone, name, new MeshBuilder().Lathe([.. profile], color, 10), ClothShine);
    }

    /// <summary>A narrow band in the trim's colour round a hem, centred so far along its bone.</summary>
    private static void Cuff(Node bone, string name, float at, float radius, Color color) =>
        Part(
            bone,
            name,
            new MeshBuilder().Lathe(Band(radius + 0.003f, 0.014f), color, 10, Matrix4x4.CreateTranslation(0, at, 0)),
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

    /// <summary>
    /// The seat of what is worn on the legs, about the hips bone: from the crotch out over the hips and in to the
    /// waist, under the shirt's hem.
    /// </summary>
    private static Vector2[] Seat(float waist) =>
        [
            new(0, -0.062f),
            new(waist * 0.6f, -0.056f),
            new(waist * 0.92f, -0.03f),
            new(waist * 1.01f, 0.0f),
            new(waist, 0.035f),
            new(waist * 0.96f, 0.07f),
        ];

    /// <summary>A skirt: from the waist out and down to its hem.</summary>
    private static Vector2[] Flare(float waist, float hem) =>
        [new(hem, -0.15f), new((waist + hem) / 2 + 0.01f, -0.07f), new(waist, 0.02f)];

    /// <summary>
    /// A limb's skin, or a garment over it, from one joint over the next to its end as one mesh on the upper bone, bent
    /// by the lower: so an elbow or a knee bends smoothly, with no seam. The shape gives its girth along the way over
    /// the upper part of that length and the lower; skin ends in a round end, a garment in an open hem so far below the
    /// joint.
    /// </summary>
    private static void Limb(
        Node bone,
        Node joint,
        string name,
        float upper,
        float lower,
        LimbShape shape,
        Color color,
        float shine,
        float? hem = null
    )
    {
        const int CapRings = 3;
        const int Rings = 12;
        // The top joint is rounded low, as a shoulder under a sleeve or a hip under the seat.
        const float CrownHeight = 0.6f;
        var length = upper + (hem ?? lower);
        List<Vector2> profile = [];
        if (hem is not null)
        {
            var rim = MathF.Min(0.012f, hem.Value / 4);
            var end = shape.At(-length, upper, lower);
            profile.Add(new(end * 1.06f, -length));
            profile.Add(new(end, -length + rim));
        }
        else
        {
            for (var ring = 0; ring < CapRings; ring++)
            {
                var angle = MathF.PI / 2 * (ring / (float)CapRings - 1);
                profile.Add(new(shape.End * MathF.Cos(angle), -length + shape.End * MathF.Sin(angle)));
            }
        }

        // Rings closer together about the joint, where the skin bends, and sparser along the straight parts.
        for (var ring = 0; ring <= Rings; ring++)
        {
            var along = ring / (float)Rings * 2 - 1;
            var y = -upper + MathF.Sign(along) * MathF.Pow(MathF.Abs(along), 1.5f) * (along < 0 ? lower : upper);
            if (y < profile[^1].Y + 0.004f)
                continue;
            profile.Add(new(shape.At(y, upper, lower), y));
        }

        for (var ring = 1; ring <= CapRings; ring++)
        {
            var angle = MathF.PI / 2 * ring / CapRings;
            profile.Add(new(shape.Top * MathF.Cos(angle), shape.Top * CrownHeight * MathF.Sin(angle)));
        }

        var mesh = new MeshBuilder().Lathe([.. profile], color, 10).Build();
        var reach = shape.Joint * 1.4f;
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

    /// <summary>
    /// A limb's radii down from its top joint: there, at the fullest of its upper part, at the middle joint, at the
    /// fullest of its lower part, and at its end.
    /// </summary>
    private sealed record LimbShape(float Top, float UpperBelly, float Joint, float LowerBelly, float End)
    {
        /// <summary>How far down each part its fullest girth lies.</summary>
        private const float UpperFullest = 0.3f;
        private const float LowerFullest = 0.3f;

        public LimbShape Scaled(float factor) =>
            new(Top * factor, UpperBelly * factor, Joint * factor, LowerBelly * factor, End * factor);

        /// <summary>The same shape thickened by so much all along, as a garment over the skin.</summary>
        public LimbShape Over(float thickness) =>
            new(Top + thickness, UpperBelly + thickness, Joint + thickness, LowerBelly + thickness, End + thickness);

        /// <summary>The radius at a height below the top joint (0 there, negative below), smoothly between the five.</summary>
        public float At(float y, float upper, float lower)
        {
            var down = -y;
            if (down <= 0)
                return Top;
            if (down < upper)
            {
                var part = down / upper;
                return part < UpperFullest
                    ? float.Lerp(Top, UpperBelly, Smooth(part / UpperFullest))
                    : float.Lerp(UpperBelly, Joint, Smooth((part - UpperFullest) / (1 - UpperFullest)));
            }

            var below = Math.Min((down - upper) / lower, 1);
            return below < LowerFullest
                ? float.Lerp(Joint, LowerBelly, Smooth(below / LowerFullest))
                : float.Lerp(LowerBelly, End, Smooth((below - LowerFullest) / (1 - LowerFullest)));
        }
    }

    private enum Feature
    {
        Eye,
        Brow,
        Cheek,
        Mouth,
    }
}
