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
