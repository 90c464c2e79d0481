using System.Globalization;
using System.Numerics;

namespace Kivora.Packer;

/// <summary>
/// A 3D model put together from boxes, wedges, cylinders, cones and spheres, each in one colour, and written as the
/// JSON text asset from which the app makes its mesh. Units are the model's own; it faces -z, its front, and stands on
/// y = 0. A face is wound counter-clockwise as seen from outside.
/// </summary>
public sealed class Model
{
    private const int Decimals = 4;

    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<int> triangles = [];
    private readonly List<string> faceColors = [];

    public int TriangleCount => triangles.Count / 3;

    /// <summary>How far the model reaches from its upright axis: the radius of the circle that it stands in, however turned.</summary>
    public float Reach => positions.Max(point => new Vector2(point.X, point.Z).Length());

    /// <summary>The height of the model's top above the ground it stands on.</summary>
    public float Height => positions.Max(point => point.Y);

    /// <summary>A pose for a part: turned about x, then y, then z, in degrees, and moved.</summary>
    public static Matrix4x4 Pose(Vector3 at, float aboutX = 0, float aboutY = 0, float aboutZ = 0) =>
        Matrix4x4.CreateFromYawPitchRoll(
            float.DegreesToRadians(aboutY),
            float.DegreesToRadians(aboutX),
            float.DegreesToRadians(aboutZ)
        ) * Matrix4x4.CreateTranslation(at);

    /// <summary>A box of the given size, centred on its pose; of no height, a plate.</summary>
    public Model Box(string color, Vector3 size, Matrix4x4 pose)
    {
        var h = size / 2;
        Vector3 Corner(int x, int y, int z) => new(x * h.X, y * h.Y, z * h.Z);
        Quad(color, pose, Corner(-1, -1, -1), Corner(1, -1, -1), Corner(1, 1, -1), Corner(-1, 1, -1));
        Quad(color, pose, Corner(1, -1, 1), Corner(-1, -1, 1), Corner(-1, 1, 1), Corner(1, 1, 1));
        Quad(color, pose, Corner(-1, -1, 1), Corner(-1, -1, -1), Corner(-1, 1, -1), Corner(-1, 1, 1));
        Quad(color, pose, Corner(1, -1, -1), Corner(1, -1, 1), Corner(1, 1, 1), Corner(1, 1, -1));
        Quad(color, pose, Corner(-1, 1, -1), Corner(1, 1, -1), Corner(1, 1, 1), Corner(-1, 1, 1));
        Quad(color, pose, Corner(-1, -1, 1), Corner(1, -1, 1), Corner(1, -1, -1), Corner(-1, -1, -1));
        return this;
    }

    public Model Box(string color, Vector3 size, Vector3 center) => Box(color, size, Pose(center));

    /// <summary>
    /// A flat rectangle facing up, of a width along x and a depth along z, centred on a point: ground, which needs
    /// neither sides nor an underside.
    /// </summary>
    public Model Plate(string color, float width, float depth, Vector3 center)
    {
        var (x, z) = (width / 2, depth / 2);
        Quad(color, Pose(center), new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z));
        return this;
    }

    /// <summary>
    /// A ridge like a roof: a box's bottom of the given size, and a ridge along x at the given height, its top line
    /// lying a share of the depth from the front (0.5 for a roof, 0 for a ramp that rises to the front).
    /// </summary>
    public Model Wedge(string color, Vector3 size, Matrix4x4 pose, float ridge = 0.5f)
    {
        var (x, d) = (size.X / 2, size.Z / 2);
        var top = -d + ridge * size.Z;
        Vector3 Bottom(int side, int end) => new(side * x, 0, end * d);
        Vector3 Top(int side) => new(side * x, size.Y, top);
        Quad(color, pose, Bottom(-1, -1), Bottom(1, -1), Top(1), Top(-1));
        Quad(color, pose, Bottom(1, 1), Bottom(-1, 1), Top(-1), Top(1));
        Quad(color, pose, Bottom(-1, 1), Bottom(1, 1), Bottom(1, -1), Bottom(-1, -1));
        Triangle(color, pose, Bottom(-1, 1), Bottom(-1, -1), Top(-1));
        Triangle(color, pose, Bottom(1, -1), Bottom(1, 1), Top(1));
        return this;
    }

    /// <summary>An upright cylinder whose bottom's centre is at the pose, or a cone when the top radius is 0.</summary>
    public Model Cylinder(
        string color,
        float radius,
        float height,
        Matrix4x4 pose,
        int sides = 12,
        float? topRadius = null
    )
    {
        var top = topRadius ?? radius;
        var slope = (radius - top) / height;
        for (var i = 0; i < sides; i++)
        {
            var (a, b) = (Around(i, sides), Around(i + 1, sides));
            var (na, nb) = (Vector3.Normalize(a with { Y = slope }), Vector3.Normalize(b with { Y = slope }));
            var (bottomA, bottomB) = (a * radius, b * radius);
            var (topA, topB) = (a * top + height * Vector3.UnitY, b * top + height * Vector3.UnitY);
            if (top > 0)
                Face(color, pose, [bottomA, bottomB, topB, topA], [na, nb, nb, na]);
            else
                Face(color, pose, [bottomA, bottomB, topA], [na, nb, Vector3.Normalize(na + nb)]);
            Triangle(color, pose, Vector3.Zero, bottomB, bottomA);
            if (top > 0)
                Triangle(color, pose, height * Vector3.UnitY, topA, topB);
        }

        return this;
    }

    public Model Cone(string color, float radius, float height, Matrix4x4 pose, int sides = 12) =>
        Cylinder(color, radius, height, pose, sides, topRadius: 0);

    /// <summary>A sphere round its pose, in rings of quads with rounded normals.</summary>
    public Model Sphere(string color, float radius, Matrix4x4 pose, int rings = 6, int segments = 10) =>
        Sphere([color], radius, pose, rings, segments);

    /// <summary>A sphere whose segments, from pole to pole, take the colours in turn: a beach ball's stripes.</summary>
    public Model Sphere(string[] colors, float radius, Matrix4x4 pose, int rings = 6, int segments = 10)
    {
        Vector3 At(int ring, int segment)
        {
            var up = MathF.PI * ring / rings;
            return -MathF.Cos(up) * Vector3.UnitY + MathF.Sin(up) * Around(segment, segments);
        }

        for (var ring = 0; ring < rings; ring++)
        {
            for (var segment = 0; segment < segments; segment++)
            {
                // At the poles a quad has lost a side, and is a triangle.
                Vector3[] corners =
                    ring == 0 ? [At(ring, segment), At(ring + 1, segment + 1), At(ring + 1, segment)]
                    : ring == rings - 1 ? [At(ring, segment), At(ring, segment + 1), At(ring + 1, segment)]
                    : [At(ring, segment), At(ring, segment + 1), At(ring + 1, segment + 1), At(ring + 1, segment)];
                Face(colors[segment % colors.Length], pose, [.. corners.Select(corner => corner * radius)], corners);
            }
        }

        return this;
    }

    /// <summary>
    /// A flat shape stood up to a height: an outline in the ground (x, z), counter-clockwise seen from above, that every
    /// ray from the pose's origin crosses once, as a star's or a flower's does.
    /// </summary>
    public Model Prism(string color, IReadOnlyList<Vector2> outline, float height, Matrix4x4 pose)
    {
        var top = height * Vector3.UnitY;
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            var (bottomA, bottomB) = (new Vector3(a.X, 0, a.Y), new Vector3(b.X, 0, b.Y));
            Quad(color, pose, bottomA, bottomB, bottomB + top, bottomA + top);
            Triangle(color, pose, top, bottomA + top, bottomB + top);
            Triangle(color, pose, Vector3.Zero, bottomB, bottomA);
        }

        return this;
    }

    /// <summary>
    /// A smooth ellipsoid round its pose, of the given radii along x, y and z, its normals true to the stretch. Its
    /// segments, round the upright axis, take the colours in even blocks: a beach ball's stripes. Only its lowest rings
    /// may be made, a bowl open at the top.
    /// </summary>
    public Model Ellipsoid(
        string[] colors,
        Vector3 radii,
        Matrix4x4 pose,
        int rings = 8,
        int segments = 14,
        int? ringsShown = null
    )
    {
        Vector3 Unit(int ring, int segment)
        {
            var up = MathF.PI * ring / rings;
            return -MathF.Cos(up) * Vector3.UnitY + MathF.Sin(up) * Around(segment, segments);
        }

        Vector3 Normal(Vector3 unit) => Vector3.Normalize(unit / radii);

        for (var ring = 0; ring < (ringsShown ?? rings); ring++)
        {
            for (var segment = 0; segment < segments; segment++)
            {
                Vector3[] corners =
                    ring == 0 ? [Unit(ring, segment), Unit(ring + 1, segment + 1), Unit(ring + 1, segment)]
                    : ring == rings - 1 ? [Unit(ring, segment), Unit(ring, segment + 1), Unit(ring + 1, segment)]
                    :
                    [
                        Unit(ring, segment),
                        Unit(ring, segment + 1),
                        Unit(ring + 1, segment + 1),
                        Unit(ring + 1, segment),
                    ];
                OutwardFace(
                    colors[segment * colors.Length / segments],
                    pose,
                    [.. corners.Select(corner => corner * radii)],
                    [.. corners.Select(Normal)]
                );
            }
        }

        return this;
    }

    public Model Ellipsoid(
        string color,
        Vector3 radii,
        Matrix4x4 pose,
        int rings = 8,
        int segments = 14,
        int? ringsShown = null
    ) => Ellipsoid([color], radii, pose, rings, segments, ringsShown);

    /// <summary>A smooth ball round its pose.</summary>
    public Model Ball(string color, float radius, Matrix4x4 pose, int rings = 8, int segments = 14) =>
        Ellipsoid([color], new Vector3(radius), pose, rings, segments);

    /// <summary>
    /// A form turned round the pose's upright axis: a profile of (radius, height) points from its bottom up, smooth
    /// where it bends and creased where a point is given twice; a radius of 0 closes it there.
    /// </summary>
    public Model Lathe(string color, IReadOnlyList<Vector2> profile, Matrix4x4 pose, int segments = 20)
    {
        // The outward normal in the profile's plane of each stretch between two points; none where a point repeats.
        var stretches = new Vector2?[profile.Count - 1];
        for (var i = 0; i + 1 < profile.Count; i++)
        {
            var along = profile[i + 1] - profile[i];
            stretches[i] = along == Vector2.Zero ? null : Vector2.Normalize(new Vector2(along.Y, -along.X));
        }

        for (var i = 0; i + 1 < profile.Count; i++)
        {
            if (stretches[i] is not { } here)
                continue;
            var (lower, upper) = (Bend(i, here, -1), Bend(i + 1, here, 0));
            for (var segment = 0; segment < segments; segment++)
            {
                var (a, b) = (Around(segment, segments), Around(segment + 1, segments));
                Vector3 Point(Vector3 way, Vector2 at) => way * at.X + at.Y * Vector3.UnitY;
                Vector3 Normal(Vector3 way, Vector2 normal) =>
                    Vector3.Normalize(way * normal.X + normal.Y * Vector3.UnitY);
                var (bottom, top) = (profile[i], profile[i + 1]);
                Vector3[] corners = [Point(a, bottom), Point(b, bottom), Point(b, top), Point(a, top)];
                Vector3[] normals = [Normal(a, lower), Normal(b, lower), Normal(b, upper), Normal(a, upper)];
                // Where the profile meets the axis the quad has lost a side, and is a triangle.
                if (bottom.X == 0)
                    OutwardFace(
                        color,
                        pose,
                        [corners[0], corners[2], corners[3]],
                        [normals[0], normals[2], normals[3]]
                    );
                else if (top.X == 0)
                    OutwardFace(
                        color,
                        pose,
                        [corners[0], corners[1], corners[2]],
                        [normals[0], normals[1], normals[2]]
                    );
                else
                    OutwardFace(color, pose, corners, normals);
            }
        }

        return this;

        // A point's normal: the mean of the two stretches that meet there, unless one is missing, a crease.
        Vector2 Bend(int point, Vector2 own, int side)
        {
            var other =
                side < 0
                    ? (point > 0 ? stretches[point - 1] : null)
                    : (point < stretches.Length ? stretches[point] : null);
            return other is { } next ? Vector2.Normalize(own + next) : own;
        }
    }

    /// <summary>
    /// A ring round the pose's upright axis, lying in the ground: a tube of the given radius round a circle, or only the
    /// part of it from its +x through +z that the sweep says, a handle.
    /// </summary>
    public Model Torus(
        string color,
        float radius,
        float tube,
        Matrix4x4 pose,
        int segments = 24,
        int sides = 12,
        float sweep = 360
    )
    {
        Vector3 Way(int step) =>
            new(
                MathF.Cos(float.DegreesToRadians(sweep) * step / segments),
                0,
                MathF.Sin(float.DegreesToRadians(sweep) * step / segments)
            );
        Vector3 Normal(int step, int side)
        {
            var angle = 2 * MathF.PI * side / sides;
            return Way(step) * MathF.Cos(angle) + Vector3.UnitY * MathF.Sin(angle);
        }

        for (var step = 0; step < segments; step++)
        {
            for (var side = 0; side < sides; side++)
            {
                Vector3[] normals =
                [
                    Normal(step, side),
                    Normal(step + 1, side),
                    Normal(step + 1, side + 1),
                    Normal(step, side + 1),
                ];
                Vector3[] ways = [Way(step), Way(step + 1), Way(step + 1), Way(step)];
                OutwardFace(color, pose, [.. normals.Select((normal, i) => ways[i] * radius + normal * tube)], normals);
            }
        }

        return this;
    }

    /// <summary>
    /// A box of the given size with its edges and corners rounded to a radius, centred on its pose: flat where a box
    /// is, smooth where it turns.
    /// </summary>
    public Model RoundedBox(string color, Vector3 size, float radius, Matrix4x4 pose, int steps = 3)
    {
        var half = size / 2;
        var inner = Vector3.Max(half - new Vector3(radius), Vector3.Zero);
        // Along each side: the flat middle's two ends, and the turns before and after them.
        float[] Stops(float h, float e) =>
            [
                .. Enumerable.Range(0, steps).Select(i => -h + (h - e) * (1 - MathF.Cos(MathF.PI / 2 * i / steps))),
                -e,
                e,
                .. Enumerable.Range(1, steps).Select(i => e + (h - e) * MathF.Sin(MathF.PI / 2 * i / steps)),
            ];
        var stops = new[] { Stops(half.X, inner.X), Stops(half.Y, inner.Y), Stops(half.Z, inner.Z) };
        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            foreach (var sign in new[] { -1f, 1f })
            {
                for (var i = 0; i + 1 < stops[u].Length; i++)
                {
                    for (var j = 0; j + 1 < stops[v].Length; j++)
                    {
                        (int, int)[] grid = [(i, j), (i + 1, j), (i + 1, j + 1), (i, j + 1)];
                        var onBox = grid.Select(cell =>
                            {
                                var point = new float[3];
                                point[axis] = sign * Component(half, axis);
                                point[u] = stops[u][cell.Item1];
                                point[v] = stops[v][cell.Item2];
                                return new Vector3(point[0], point[1], point[2]);
                            })
                            .ToArray();
                        var normals = onBox.Select(point => Away(point, inner, axis, sign)).ToArray();
                        var corners = onBox
                            .Select((point, k) => Vector3.Clamp(point, -inner, inner) + normals[k] * radius)
                            .ToArray();
                        OutwardFace(color, pose, corners, normals);
                    }
                }
            }
        }

        return this;

        static float Component(Vector3 v, int axis) =>
            axis == 0 ? v.X
            : axis == 1 ? v.Y
            : v.Z;

        // The way out from the flat middle to a point of the box's surface; on a flat face, the face's own.
        static Vector3 Away(Vector3 point, Vector3 inner, int axis, float sign)
        {
            var out_ = point - Vector3.Clamp(point, -inner, inner);
            if (out_.LengthSquared() < 1e-12f)
            {
                var face = new float[3];
                face[axis] = sign;
                return new Vector3(face[0], face[1], face[2]);
            }

            return Vector3.Normalize(out_);
        }
    }

    /// <summary>
    /// A flat shape stood up to a height with its top edge rounded off, puffed like a cushion: an outline in the
    /// ground (x, z) that every ray from the pose's origin crosses once, as a star's or a heart's does.
    /// </summary>
    public Model Puffed(
        string color,
        IReadOnlyList<Vector2> outline,
        float height,
        float round,
        Matrix4x4 pose,
        int steps = 3
    )
    {
        // Each point's way out of the outline, the mean of its two sides' ways.
        var count = outline.Count;
        var outward = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var (before, point, after) = (outline[(i + count - 1) % count], outline[i], outline[(i + 1) % count]);
            outward[i] = Vector2.Normalize(Side(before, point) + Side(point, after));
        }

        // From the wall's foot up to the top: how far in from the outline, how high, and which way the surface faces.
        var rings = new List<(float In, float Up, float Out, float Rise)> { (0, 0, 1, 0) };
        for (var k = 0; k <= steps; k++)
        {
            var angle = MathF.PI / 2 * k / steps;
            rings.Add(
                (
                    round * (1 - MathF.Cos(angle)),
                    height - round + round * MathF.Sin(angle),
                    MathF.Cos(angle),
                    MathF.Sin(angle)
                )
            );
        }

        Vector3 At(int i, (float In, float Up, float Out, float Rise) ring)
        {
            var inset = outline[i] * MathF.Max(1 - ring.In / MathF.Max(outline[i].Length(), 1e-6f), 0);
            return new Vector3(inset.X, ring.Up, inset.Y);
        }

        Vector3 Facing(int i, (float In, float Up, float Out, float Rise) ring) =>
            Vector3.Normalize(new Vector3(outward[i].X * ring.Out, ring.Rise, outward[i].Y * ring.Out));

        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            for (var r = 0; r + 1 < rings.Count; r++)
                OutwardFace(
                    color,
                    pose,
                    [At(i, rings[r]), At(next, rings[r]), At(next, rings[r + 1]), At(i, rings[r + 1])],
                    [Facing(i, rings[r]), Facing(next, rings[r]), Facing(next, rings[r + 1]), Facing(i, rings[r + 1])]
                );
            var top = rings[^1];
            OutwardFace(
                color,
                pose,
                [height * Vector3.UnitY, At(i, top), At(next, top)],
                [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY]
            );
            OutwardFace(
                color,
                pose,
                [Vector3.Zero, At(i, rings[0]), At(next, rings[0])],
                [-Vector3.UnitY, -Vector3.UnitY, -Vector3.UnitY]
            );
        }

        return this;

        // The way out of the outline across a side from a to b, which runs counter-clockwise seen from above.
        static Vector2 Side(Vector2 a, Vector2 b)
        {
            var along = b - a;
            return along == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(new Vector2(along.Y, -along.X));
        }
    }

    /// <summary>Its triangles, each with its colour, as they are written at a scale.</summary>
    public IEnumerable<(Vector3 A, Vector3 B, Vector3 C, string Color)> Triangles(float scale = 1)
    {
        for (var i = 0; i < faceColors.Count; i++)
        {
            var (a, b, c) = (triangles[3 * i], triangles[3 * i + 1], triangles[3 * i + 2]);
            yield return (positions[a] * scale, positions[b] * scale, positions[c] * scale, faceColors[i]);
        }
    }

    /// <summary>The text asset: positions, normals, triangles and a colour for each triangle.</summary>
    public object ToData(float scale = 1) =>
        new
        {
            positions = Numbers(positions.Select(point => point * scale)),
            normals = Numbers(normals),
            triangles,
            faceColors,
        };

    /// <summary>
    /// The text asset with each corner written once however many triangles meet there, where they share its place and
    /// its normal as written: the same triangles in far fewer corners, for a model seen many times over.
    /// </summary>
    public object ToSharedData(float scale = 1)
    {
        var (places, ways, corners) = (new List<double>(), new List<double>(), new List<int>());
        var known = new Dictionary<(double, double, double, double, double, double), int>();
        foreach (var index in triangles)
        {
            var (place, way) = (Rounded(positions[index] * scale), Rounded(normals[index]));
            var key = (place[0], place[1], place[2], way[0], way[1], way[2]);
            if (!known.TryGetValue(key, out var corner))
            {
                corner = known[key] = known.Count;
                places.AddRange(place);
                ways.AddRange(way);
            }

            corners.Add(corner);
        }

        return new
        {
            positions = places,
            normals = ways,
            triangles = corners,
            faceColors,
        };

        static double[] Rounded(Vector3 point) => Numbers([point]);
    }

    /// <summary>A flat quad, its corners counter-clockwise as seen from outside; none where it has no area, as the sides of a flat box.</summary>
    private void Quad(string color, Matrix4x4 pose, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var facing = Vector3.Cross(c - a, b - a);
        if (facing == Vector3.Zero)
            return;
        var normal = Vector3.Normalize(facing);
        Face(color, pose, [a, b, c, d], [normal, normal, normal, normal]);
    }

    private void Triangle(string color, Matrix4x4 pose, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Normalize(Vector3.Cross(c - a, b - a));
        Face(color, pose, [a, b, c], [normal, normal, normal]);
    }

    /// <summary>A convex face as a fan of triangles.</summary>
    private void Face(string color, Matrix4x4 pose, Vector3[] corners, Vector3[] cornerNormals)
    {
        var first = positions.Count;
        positions.AddRange(corners.Select(corner => Vector3.Transform(corner, pose)));
        normals.AddRange(cornerNormals.Select(normal => Vector3.Normalize(Vector3.TransformNormal(normal, pose))));
        for (var i = 1; i + 1 < corners.Length; i++)
        {
            triangles.AddRange([first, first + i, first + i + 1]);
            faceColors.Add(color);
        }
    }

    /// <summary>
    /// A convex face whose corners are turned, if need be, so that it shows on the side its normals point to: the
    /// forms above make their corners in whichever order suits them.
    /// </summary>
    private void OutwardFace(string color, Matrix4x4 pose, Vector3[] corners, Vector3[] cornerNormals)
    {
        // A corner that falls on the one before it is dropped: a quad that has lost a side is a triangle.
        var kept = Enumerable
            .Range(0, corners.Length)
            .Where(i => Vector3.DistanceSquared(corners[i], corners[(i + 1) % corners.Length]) > 1e-12f)
            .ToArray();
        if (kept.Length < 3)
            return;
        (corners, cornerNormals) = ([.. kept.Select(i => corners[i])], [.. kept.Select(i => cornerNormals[i])]);
        var facing = Vector3.Zero;
        for (var i = 1; i + 1 < corners.Length; i++)
            facing += Vector3.Cross(corners[i + 1] - corners[0], corners[i] - corners[0]);
        if (facing.LengthSquared() < 1e-14f)
            return;
        var mean = cornerNormals.Aggregate(Vector3.Zero, (sum, normal) => sum + normal);
        if (Vector3.Dot(facing, mean) < 0)
        {
            Array.Reverse(corners);
            Array.Reverse(cornerNormals);
        }

        Face(color, pose, corners, cornerNormals);
    }

    /// <summary>A point on the unit circle in the ground, from +x towards +z.</summary>
    private static Vector3 Around(int step, int steps)
    {
        var angle = 2 * MathF.PI * step / steps;
        return new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
    }

    private static double[] Numbers(IEnumerable<Vector3> points) =>
        [
            .. points
                .SelectMany(point => new[] { point.X, point.Y, point.Z })
                .Select(value => Math.Round((double)value, Decimals)),
        ];
}
