using System.Globalization;
using System.Text;
using Kivora.Engine;
using Kivora.Fitness.Trainer;

namespace Kivora.Packer.Generators.Fitness;

/// <summary>
/// The exercises' icons, and the one of a category's whole training: the first trainer in its first outfit, posed by
/// the exercise's own clip at its most telling moment and seen as the camera sees it (mat exercises sideways), on a
/// soft badge of the category's colour. The path of the limbs that move most is drawn behind it, ending in an arrow.
/// </summary>
static class ExerciseIcons
{
    const string Catalogue = "../exercises.json";
    const double Side = 256;
    const double Badge = 122;
    const int Samples = 60;
    const float MostPixelsPerUnit = 134;

    /// <summary>Trainer 1's skin, hair and eyes, and its first outfit's colours.</summary>
    const string Skin = "#F6CBA8",
        Cheeks = "#F59A8C",
        Hair = "#C8612B",
        Eyes = "#3B2A22",
        Top = "#FF6B9A",
        Legs = "#6545D6",
        Shoes = "#FFFFFF",
        Soles = "#FF6B9A",
        Band = "#FFC83D";

    /// <summary>The training's icon: a star jump on a golden badge.</summary>
    const string WorkoutColor = "#FFC83D";
    const int WorkoutPose = 18;

    /// <summary>The camera looks down on the trainer by so many degrees.</summary>
    const float CameraPitch = 10;

    /// <summary>
    /// Where the defaults do not tell a move best: the share of the clip that shows it (else the moment farthest from
    /// rest), the turn of the trainer (a side view shows a knee or a punch), the limbs whose path is drawn (else those
    /// that move most), whether the path shows where they go next rather than where they come from, and whether it
    /// lies over the figure, as a path that the body would hide does; or a round arrow that stands for a small circle.
    /// </summary>
    sealed record Hint(
        float? Moment = null,
        float? Turn = null,
        string[]? Limbs = null,
        bool Ahead = false,
        bool Over = false,
        Circling? Circle = null
    );

    /// <summary>
    /// A round arrow about each of the hint's limbs in place of their paths, for a move too small to draw as it is:
    /// its half width and half height, and how far it stands out from the body's middle and up from the limb.
    /// </summary>
    sealed record Circling(float Across, float High, float Out = 0, float Lift = 0);

    static readonly Dictionary<int, Hint> Hints = new()
    {
        [1] = new(Turn: 225),
        [3] = new(Limbs: ["upperArmR", "upperArmL"], Over: true, Circle: new(0.085f, 0.085f, 0.12f, 0.1f)),
        [5] = new(Limbs: ["hips"], Over: true, Circle: new(0.27f, 0.08f)),
        [6] = new(Turn: 225),
        [9] = new(Moment: 0.19f, Turn: 270),
        [12] = new(Turn: 215),
        [14] = new(Moment: 0.25f),
        [17] = new(Turn: 250),
        [20] = new(Limbs: ["head"], Ahead: true),
        [21] = new(Turn: 225),
        [24] = new(Limbs: ["head"]),
    };

    static readonly string[] Limbs =
    [
        "handR",
        "handL",
        "footR",
        "footL",
        "head",
        "hips",
        "forearmR",
        "forearmL",
        "upperArmR",
        "upperArmL",
    ];

    [Generator]
    static void Draw(Pack pack)
    {
        var catalogue = pack.Read<JsonObject>(Catalogue);
        var places = catalogue["places"]!.AsObject();
        foreach (var exercise in catalogue["exercises"]!.AsArray().Select(node => node!.AsObject()))
        {
            var id = (int)exercise["id"]!;
            var category = (int)exercise["category"]!;
            pack.Picture($"{id}", Icon(pack, exercise, places, ExerciseColor(category)));
            if (id == WorkoutPose)
                pack.Picture("workout", Icon(pack, exercise, places, WorkoutColor, sparkles: true));
        }
    }

    static string ExerciseColor(int category) =>
        GymConfigData.CategoryColors[(category - 1) % GymConfigData.CategoryColors.Length];

    static string Icon(Pack pack, JsonObject exercise, JsonObject places, string color, bool sparkles = false)
    {
        var id = (int)exercise["id"]!;
        var key = (int?)exercise["parts"] == 2 ? $"{id}_2" : $"{id}";
        var file = $"../trainer/data/clip_{key}.json";
        Clip clip;
        try
        {
            clip = Clip.FromJson(key, File.ReadAllText(pack.Folder.PathOf(file)));
        }
        catch (InvalidDataException failure)
        {
            throw new SourceException(pack.Folder.PathOf(file), failure.Message);
        }

        var placeName = (string?)exercise["place"] ?? "front";
        var turn = places[placeName]!["rotation"]!.AsArray().Select(value => (float)value!).ToArray();
        var hint = Hints.GetValueOrDefault(id) ?? new Hint();
        var view = new View(new Vector3(turn[0], hint.Turn ?? turn[1], turn[2]));
        var lying = placeName is "mat" or "seated" or "seatedSide";
        var build = new TrainerBuild();
        var moment = hint.Moment * clip.Length ?? TellingMoment(clip, build);
        var figure = Figure(Pose(clip, moment, build), build, view);
        var trails = Trails(clip, moment, build, view, hint);
        return Picture(figure, trails, color, lying, sparkles, hint.Over);
    }

    /// <summary>The time at which the bones stand farthest, all together, from their rest pose.</summary>
    static float TellingMoment(Clip clip, TrainerBuild build)
    {
        var names = build.Bones().Select(bone => bone.Name).ToArray();
        var (best, bestScore) = (0f, -1f);
        for (var i = 0; i < Samples; i++)
        {
            var time = clip.Length * i / Samples;
            var score = 0f;
            foreach (var name in names)
            {
                if (clip.Sample(name, time, loops: true) is { } turn)
                    score += MathF.Abs(turn.X) + MathF.Abs(turn.Y) + MathF.Abs(turn.Z);
            }

            if (clip.Sample(Clip.ShiftKey, time, loops: true) is { } shift)
                score += shift.Length() * 300;
            if (score > bestScore + 0.01f)
                (best, bestScore) = (time, score);
        }

        return best;
    }

    /// <summary>Each bone's joint and turn in the figure's space at a time of the clip, the hips moved by its shift.</summary>
    static Dictionary<string, (Vector3 At, Quaternion Turn)> Pose(Clip clip, float time, TrainerBuild build)
    {
        var pose = new Dictionary<string, (Vector3 At, Quaternion Turn)>();
        foreach (var bone in build.Bones())
        {
            var turn = clip.Sample(bone.Name, time, loops: true) is { } euler ? Rotation(euler) : Quaternion.Identity;
            if (bone.Parent is null)
            {
                var shift = clip.Sample(Clip.ShiftKey, time, loops: true) ?? Vector3.Zero;
                pose[bone.Name] = (bone.Offset + shift, turn);
                continue;
            }

            var (at, parentTurn) = pose[bone.Parent];
            pose[bone.Name] = (at + Vector3.Transform(bone.Offset, parentTurn), parentTurn * turn);
        }

        return pose;
    }

    /// <summary>A turn given as degrees about z, then x, then y, as the trainer's bones take it.</summary>
    static Quaternion Rotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>From the figure's space to the camera's: x right, y up, z away from the eye.</summary>
    sealed class View(Vector3 placeTurn)
    {
        readonly Quaternion turn = Quaternion.Conjugate(Rotation(new Vector3(CameraPitch, 0, 0))) * Rotation(placeTurn);

        public Vector3 Of(Vector3 point) => Vector3.Transform(point, turn);

        public Vector3 Direction(Vector3 direction) => Vector3.Transform(direction, turn);
    }

    /// <summary>
    /// A round part of the figure: a capsule from one point to another, a disc where both are one, or a line bent
    /// through a third point, as a smile is.
    /// </summary>
    sealed record Part(Vector3 From, Vector3 To, float Radius, string Color, float Opacity = 1, Vector3? Bend = null)
    {
        public float Depth => Bend?.Z ?? (From.Z + To.Z) / 2;
    }

    static List<Part> Figure(Dictionary<string, (Vector3 At, Quaternion Turn)> pose, TrainerBuild build, View view)
    {
        var parts = new List<Part>();
        Vector3 At(string bone, Vector3 local = default) =>
            view.Of(pose[bone].At + Vector3.Transform(local, pose[bone].Turn));
        void Capsule(Vector3 from, Vector3 to, float radius, string color) =>
            parts.Add(new Part(from, to, radius, color));

        var limb = build.LimbThickness;
        foreach (var side in new[] { "R", "L" })
        {
            var thigh = At($"thigh{side}");
            var knee = At($"shin{side}");
            var ankle = At($"foot{side}");
            Capsule(thigh, knee, 0.056f * limb, Legs);
            Capsule(knee, ankle, 0.047f * limb, Legs);
            var toe = At($"foot{side}", new Vector3(0, -0.02f, 0.1f));
            Capsule(At($"foot{side}", new Vector3(0, -0.02f, -0.01f)), toe, 0.042f * limb, Shoes);
            parts.Add(
                new Part(
                    At($"foot{side}", new Vector3(0, -0.05f, 0)),
                    At($"foot{side}", new Vector3(0, -0.05f, 0.09f)),
                    0.02f * limb,
                    Soles
                )
            );

            var shoulder = At($"upperArm{side}");
            var elbow = At($"forearm{side}");
            var wrist = At($"hand{side}");
            Capsule(shoulder, elbow, 0.04f * limb, Skin);
            Capsule(shoulder, Vector3.Lerp(shoulder, elbow, 0.45f), 0.052f * limb, Top);
            Capsule(elbow, wrist, 0.036f * limb, Skin);
            var hand = At($"hand{side}", new Vector3(0, -0.035f, 0));
            Capsule(hand, hand, 0.046f * limb, Skin);
        }

        Capsule(At("thighR"), At("thighL"), 0.062f, Legs);
        Capsule(At("hips", new Vector3(0, 0.01f, 0)), At("spine"), build.Waist, Legs);
        Capsule(At("spine", new Vector3(0, 0.02f, 0)), At("chest", new Vector3(0, 0.05f, 0)), build.Waist * 1.05f, Top);
        Capsule(At("upperArmR"), At("upperArmL"), 0.065f, Top);
        Capsule(At("neck"), At("head"), 0.04f, Skin);
        Head(parts, pose["head"], build.HeadRadius, view);
        return parts;
    }

    /// <summary>The head with its hair and ponytail, and the face where it turns towards the camera.</summary>
    static void Head(List<Part> parts, (Vector3 At, Quaternion Turn) head, float radius, View view)
    {
        var centre = head.At + Vector3.Transform(new Vector3(0, radius * 0.85f, 0), head.Turn);
        Vector3 On(Vector3 local) => view.Of(centre + Vector3.Transform(local * radius, head.Turn));
        void Disc(Vector3 local, float size, string color, float opacity = 1)
        {
            var at = On(local);
            parts.Add(new Part(at, at, size * radius, color, opacity));
        }

        // Hair behind the face, sorted just behind it; a tail tied high at the back.
        Disc(new Vector3(0, 0.14f, -0.16f), 1.02f, Hair);
        var tie = On(new Vector3(0, 0.55f, -0.95f));
        var tip = On(new Vector3(0, -0.35f, -1.35f));
        parts.Add(new Part(tie, tip, 0.36f * radius, Hair));
        Disc(new Vector3(0, 0.55f, -0.92f), 0.22f, Band);
        Disc(Vector3.Zero, 1, Skin);

        // Features lie on the sphere, and show only while they face the camera.
        foreach (
            var (local, size, color, opacity) in new (Vector3, float, string, float)[]
            {
                (new(0, 0.55f, 0.55f), 0.62f, Hair, 1),
                (new(0.33f, 0.08f, 0.94f), 0.12f, Eyes, 1),
                (new(-0.33f, 0.08f, 0.94f), 0.12f, Eyes, 1),
                (new(0.52f, -0.22f, 0.82f), 0.15f, Cheeks, 0.75f),
                (new(-0.52f, -0.22f, 0.82f), 0.15f, Cheeks, 0.75f),
            }
        )
        {
            var normal = Vector3.Normalize(local);
            if (view.Direction(Vector3.Transform(normal, head.Turn)).Z < -0.15f)
            {
                var at = On(normal * 0.98f);
                // Drawn over the head, which they lie on.
                var front = at with
                {
                    Z = at.Z - radius,
                };
                parts.Add(new Part(front, front, size * radius, color, opacity));
            }
        }

        var mouth = Vector3.Normalize(new Vector3(0, -0.3f, 0.95f));
        if (view.Direction(Vector3.Transform(mouth, head.Turn)).Z < -0.3f)
        {
            var (left, right) = (On(new Vector3(0.2f, -0.26f, 0.92f)), On(new Vector3(-0.2f, -0.26f, 0.92f)));
            var middle = On(new Vector3(0, -0.4f, 0.9f));
            var forward = new Vector3(0, 0, radius);
            parts.Add(new Part(left - forward, right - forward, 0.07f * radius, Eyes, Bend: middle - forward));
        }
    }

    /// <summary>
    /// The paths that the ends of the limbs that move most follow until just before the moment shown, in the camera's
    /// space.
    /// None while nothing moves far.
    /// </summary>
    static List<Vector3[]> Trails(Clip clip, float moment, TrainerBuild build, View view, Hint hint)
    {
        const float Window = 0.42f;
        const float Gap = 0.05f;
        const float LeastLength = 0.04f;
        const float ClearLength = 0.3f;
        var paths = new List<(float Length, Vector3[] Points)>();
        if (hint.Circle is { } circle)
            return Circles(Pose(clip, moment, build), hint.Limbs ?? [], circle, view);

        var direction = hint.Ahead ? -1 : 1;
        foreach (var limb in hint.Limbs ?? Limbs)
        {
            var points = new Vector3[Samples / 3];
            for (var i = 0; i < points.Length; i++)
            {
                var before = Gap + (Window - Gap) * (1 - (float)i / (points.Length - 1));
                var time = moment - direction * clip.Length * before;
                var (at, turn) = Pose(clip, time, build)[limb];
                var local = limb == "head" ? new Vector3(0, build.HeadRadius * 2.2f, 0) : new Vector3(0, -0.04f, 0);
                points[i] = view.Of(at + Vector3.Transform(local, turn));
            }

            if (hint.Ahead)
                Array.Reverse(points);

            var length = 0f;
            for (var i = 1; i < points.Length; i++)
                length += Flat(points[i] - points[i - 1]).Length();
            paths.Add((length, points));
        }

        // A small move is drawn larger about its middle, so that it still shows; one that a hint names, as a
        // shoulder's roll, however small it is.
        var longest = paths.Max(path => path.Length);
        if (longest < LeastLength && hint.Limbs is null)
            return [];
        var growth = Math.Min(Math.Max(1, ClearLength / longest), hint.Limbs is null ? 4 : 12);
        return
        [
            .. paths.Where(path => path.Length >= longest * 0.75f).Take(2).Select(path => Grown(path.Points, growth)),
        ];

        static Vector3[] Grown(Vector3[] points, float growth)
        {
            var middle = points.Aggregate(Vector3.Zero, (sum, point) => sum + point) / points.Length;
            return [.. points.Select(point => middle + (point - middle) * growth)];
        }
    }

    /// <summary>Three quarters of an ellipse about each limb, facing the camera, ending where an arrow points on.</summary>
    static List<Vector3[]> Circles(
        Dictionary<string, (Vector3 At, Quaternion Turn)> pose,
        string[] limbs,
        Circling circle,
        View view
    )
    {
        const int Steps = 24;
        var middle = view.Of(pose["chest"].At);
        return
        [
            .. limbs.Select(limb =>
            {
                var at = view.Of(pose[limb].At);
                var outwards = MathF.Sign(at.X - middle.X) * circle.Out;
                var centre = at + new Vector3(outwards, circle.Lift, -0.3f);
                return Enumerable
                    .Range(0, Steps)
                    .Select(step =>
                    {
                        var angle = float.Pi * (1.25f - 1.5f * step / (Steps - 1));
                        return centre
                            + new Vector3(MathF.Cos(angle) * circle.Across, MathF.Sin(angle) * circle.High, 0);
                    })
                    .ToArray();
            }),
        ];
    }

    static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    static string Picture(List<Part> figure, List<Vector3[]> trails, string color, bool lying, bool sparkles, bool over)
    {
        // The figure and its trails fill the badge's middle, standing on the ground or lying on the mat.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in figure)
        {
            foreach (var end in new[] { part.From, part.To })
            {
                low = Vector2.Min(low, Flat(end) - new Vector2(part.Radius));
                high = Vector2.Max(high, Flat(end) + new Vector2(part.Radius));
            }
        }

        var figureLow = low.Y;
        var (width, height) = (high.X - low.X, high.Y - low.Y);

        // Every trainer at one size, as far as the badge's inner circle holds it; the trails stay inside that.
        var scale = Math.Min(
            Math.Min(MostPixelsPerUnit, Math.Min(192 / width, 198 / height)),
            208 / float.Hypot(width, height)
        );
        var centre = (low + high) / 2;
        Vector2 ToIcon(Vector3 point) => new(128 + (point.X - centre.X) * scale, 136 - (point.Y - centre.Y) * scale);
        var ground = 136 - (figureLow - centre.Y) * scale;

        var svg = new StringBuilder();
        svg.Append($"""<svg viewBox="0 0 {Side} {Side}">""");
        svg.Append(
            $"""
            <defs><radialGradient id="face" cx="0.38" cy="0.3" r="0.8">
            <stop offset="0" stop-color="{Svg.Lighter(color, 0.86)}"/><stop offset="1" stop-color="{Svg.Lighter(
                color,
                0.6
            )}"/></radialGradient></defs>
            """
        );
        svg.Append($"""<circle cx="128" cy="128" r="{Badge}" fill="{color}"/>""");
        svg.Append($"""<circle cx="128" cy="128" r="{Badge - 11}" fill="url(#face)"/>""");
        svg.Append($"""<ellipse cx="92" cy="74" rx="34" ry="20" fill="#FFFFFF" opacity=".5"/>""");
        if (sparkles)
        {
            foreach (var (x, y, r) in new[] { (56.0, 96.0, 9.0), (202, 84, 11), (196, 174, 7), (62, 170, 6) })
                svg.Append(Sparkle(x, y, r));
        }

        if (lying)
            svg.Append(
                $"""<rect x="{F(128 - 98)}" y="{F(ground - 4)}" width="196" height="14" rx="7" fill="{Svg.Darker(
                    color,
                    0.05
                )}" opacity=".55"/>"""
            );
        else
            svg.Append(
                $"""<ellipse cx="128" cy="{F(ground + 2)}" rx="{F(width * scale * 0.42 + 14)}" ry="8" fill="#23305A" opacity=".13"/>"""
            );

        var paths = string.Concat(
            trails.Select(trail => Trail(Inside([.. trail.Select(ToIcon)]), Svg.Darker(color, 0.08)))
        );
        if (!over)
            svg.Append(paths);

        foreach (var part in figure.OrderByDescending(part => part.Depth))
        {
            var (from, to) = (ToIcon(part.From), ToIcon(part.To));
            var opacity = part.Opacity < 1 ? $""" opacity="{F(part.Opacity)}" """ : " ";
            if (part.Bend is { } bend)
            {
                var middle = ToIcon(bend);
                var control = 2 * middle - (from + to) / 2;
                svg.Append(
                    $"""<path d="M{F(from.X)} {F(from.Y)}Q{F(control.X)} {F(control.Y)} {F(to.X)} {F(to.Y)}" fill="none" stroke="{part.Color}" stroke-width="{F(
                        Math.Max(2.2, part.Radius * scale * 2)
                    )}" stroke-linecap="round"/>"""
                );
            }
            else if (Vector2.Distance(from, to) < 0.5f)
                svg.Append(
                    $"""<circle cx="{F(from.X)}" cy="{F(from.Y)}" r="{F(part.Radius * scale)}" fill="{part.Color}"{opacity}/>"""
                );
            else
                svg.Append(
                    $"""<line x1="{F(from.X)}" y1="{F(from.Y)}" x2="{F(to.X)}" y2="{F(to.Y)}" stroke="{part.Color}" stroke-width="{F(
                        part.Radius * scale * 2
                    )}" stroke-linecap="round"{opacity}/>"""
                );
        }

        if (over)
            svg.Append(paths);
        svg.Append("</svg>");
        return svg.ToString();
    }

    /// <summary>A path up to where it would first leave the badge's inner circle, so that its arrow's head shows.</summary>
    static Vector2[] Inside(Vector2[] points)
    {
        const float Reach = (float)Badge - 26;
        var inside = points.TakeWhile(point => Vector2.Distance(point, new Vector2(128)) <= Reach).ToArray();
        return inside.Length >= 4 ? inside : points;
    }

    /// <summary>A soft path in the badge's colour, with an arrow's head at its end.</summary>
    static string Trail(Vector2[] points, string color)
    {
        var text = new StringBuilder();
        var end = points[^1];
        var before = points[^3];
        var ahead = Vector2.Normalize(end - before);
        var shaft = points[..^2];
        text.Append($"""<path d="M{F(shaft[0].X)} {F(shaft[0].Y)}""");
        foreach (var point in shaft.Skip(1))
            text.Append($"L{F(point.X)} {F(point.Y)}");
        text.Append(
            $"\" fill=\"none\" stroke=\"{color}\" stroke-width=\"8\" stroke-linecap=\"round\" stroke-linejoin=\"round\" opacity=\".7\"/>"
        );
        var side = new Vector2(-ahead.Y, ahead.X);
        var tip = end + ahead * 6;
        var (a, b) = (before + side * 12, before - side * 12);
        text.Append(
            $"""<path d="M{F(tip.X)} {F(tip.Y)}L{F(a.X)} {F(a.Y)}L{F(b.X)} {F(b.Y)}Z" fill="{color}" stroke="{color}" stroke-width="5" stroke-linejoin="round" opacity=".7"/>"""
        );
        return text.ToString();
    }

    static string Sparkle(double x, double y, double r) =>
        $"""<path d="M{F(x)} {F(y - r)}Q{F(x)} {F(y)} {F(x + r)} {F(y)}Q{F(x)} {F(y)} {F(x)} {F(y + r)}Q{F(x)} {F(y)} {F(x - r)} {F(y)}Q{F(x)} {F(y)} {F(x)} {F(y - r)}Z" fill="#FFFFFF" opacity=".9"/>""";

    static string F(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
