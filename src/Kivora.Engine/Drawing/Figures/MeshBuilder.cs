namespace Kivora.Engine;

/// <summary>
/// Puts a <see cref="Mesh"/> together from rounded solids, each in one colour and smooth-shaded: ellipsoids, capsules
/// that may taper, and lathe shapes turned about an axis from a profile. Each solid can be placed by a matrix.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];
    private readonly List<int> triangles = [];

    public int TriangleCount => triangles.Count / 3;

    /// <summary>The corners so far: a solid added next begins at this index.</summary>
    public int CornerCount => positions.Count;

    /// <summary>Where the corners so far lie, for morph targets worked out from them.</summary>
    public IReadOnlyList<Vector3> Positions => positions;

    /// <summary>An ellipsoid about a centre, with radii along its own axes, turned by <paramref name="place"/>.</summary>
    public MeshBuilder Ellipsoid(
        Vector3 center,
        Vector3 radii,
        Color color,
        int rings = 10,
        int segments = 16,
        Matrix4x4? place = null
    )
    {
        var pose = Matrix4x4.CreateTranslation(center) * (place ?? Matrix4x4.Identity);
        var first = positions.Count;
        for (var ring = 0; ring <= rings; ring++)
        {
            var up = MathF.PI * ring / rings;
            for (var segment = 0; segment <= segments; segment++)
            {
                var around = 2 * MathF.PI * segment / segments;
                var unit = new Vector3(
                    MathF.Sin(up) * MathF.Sin(around),
                    -MathF.Cos(up),
                    MathF.Sin(up) * MathF.Cos(around)
                );
                Corner(unit * radii, unit / radii, color, pose);
            }
        }

        Grid(first, rings, segments);
        return this;
    }

    /// <summary>
    /// A capsule from one point to another: round ends of the two radii joined by a smooth taper.
    /// </summary>
    public MeshBuilder Capsule(
        Vector3 from,
        Vector3 to,
        float fromRadius,
        float toRadius,
        Color color,
        int segments = 12,
        int capRings = 4,
        Vector2? squash = null
    )
    {
        var length = Vector3.Distance(from, to);
        List<Vector2> profile = [];
        for (var ring = 0; ring <= capRings; ring++)
        {
            var angle = MathF.PI / 2 * (ring / (float)capRings - 1);
            profile.Add(new Vector2(fromRadius * MathF.Cos(angle), fromRadius * MathF.Sin(angle)));
        }

        for (var ring = 0; ring <= capRings; ring++)
        {
            var angle = MathF.PI / 2 * ring / capRings;
            profile.Add(new Vector2(toRadius * MathF.Cos(angle), length + toRadius * MathF.Sin(angle)));
        }

        return Lathe([.. profile], color, segments, Along(from, to), squash);
    }

    /// <summary>
    /// A sleeve from one point to another: rounded where it starts, as over a joint, and open at its end with a hem
    /// that flares a little, so that what it covers shows cleanly out of it.
    /// </summary>
    public MeshBuilder Tube(
        Vector3 from,
        Vector3 to,
        float fromRadius,
        float toRadius,
        Color color,
        int segments = 12,
        int capRings = 3
    )
    {
        const float hemFlare = 1.06f;
        var length = Vector3.Distance(from, to);
        var hem = MathF.Min(0.012f, length / 4);
        List<Vector2> profile = [];
        for (var ring = 0; ring <= capRings; ring++)
        {
            var angle = MathF.PI / 2 * (ring / (float)capRings - 1);
            profile.Add(new Vector2(fromRadius * MathF.Cos(angle), fromRadius * MathF.Sin(angle)));
        }

        profile.Add(new Vector2(toRadius, length - hem));
        profile.Add(new Vector2(toRadius * hemFlare, length));
        return Lathe([.. profile], color, segments, Along(from, to));
    }

    /// <summary>
    /// Turns a profile of (radius, height) points, from the bottom up, about the y axis; then <paramref name="place"/>
    /// sets it where it belongs. A squash narrows the shape along x and z, for flattened forms.
    /// </summary>
    public MeshBuilder Lathe(
        ReadOnlySpan<Vector2> profile,
        Color color,
        int segments = 16,
        Matrix4x4? place = null,
        Vector2? squash = null
    )
    {
        if (profile.Length < 2)
            throw new ArgumentException("A lathe shape needs at least two points of profile.");

        var pose = place ?? Matrix4x4.Identity;
        var (sx, sz) = squash is { } s ? (s.X, s.Y) : (1f, 1f);
        var first = positions.Count;
        for (var ring = 0; ring < profile.Length; ring++)
        {
            // The profile's slope at a point, from its neighbours, gives the normal's tilt there.
            var before = profile[Math.Max(ring - 1, 0)];
            var after = profile[Math.Min(ring + 1, profile.Length - 1)];
            var slope = Vector2.Normalize(after - before);
            var (outward, upward) = (slope.Y, -slope.X);
            for (var segment = 0; segment <= segments; segment++)
            {
                var around = 2 * MathF.PI * segment / segments;
                var (sin, cos) = MathF.SinCos(around);
                var position = new Vector3(profile[ring].X * sin * sx, profile[ring].Y, profile[ring].X * cos * sz);
                var normal = new Vector3(outward * sin / sx, upward, outward * cos / sz);
                Corner(position, normal, color, pose);
            }
        }

        Grid(first, profile.Length - 1, segments);
        return this;
    }

    /// <summary>
    /// A disc on the ground (the xz plane) facing up, whose colour fades out from the middle to the rim: a soft shadow.
    /// </summary>
    public MeshBuilder SoftDisc(Vector3 center, Vector2 radii, Color color, int rings = 6, int segments = 24)
    {
        var first = positions.Count;
        for (var ring = 0; ring <= rings; ring++)
        {
            var reach = ring / (float)rings;
            var fade = color.WithAlpha(color.A * (1 - reach * reach) * (1 - reach * reach));
            for (var segment = 0; segment <= segments; segment++)
            {
                var (sin, cos) = MathF.SinCos(2 * MathF.PI * segment / segments);
                var place = center + new Vector3(sin * radii.X * reach, 0, cos * radii.Y * reach);
                Corner(place, Vector3.UnitY, fade, Matrix4x4.Identity);
            }
        }

        // Seen from above, the rings run inwards to outwards and the segments clockwise, so the grid is turned over.
        for (var ring = 0; ring < rings; ring++)
        {
            for (var segment = 0; segment < segments; segment++)
            {
                var a = first + ring * (segments + 1) + segment;
                var b = a + segments + 1;
                triangles.AddRange([a, a + 1, b, a + 1, b + 1, b]);
            }
        }

        return this;
    }

    /// <summary>Adds all of another builder's solids.</summary>
    public MeshBuilder Add(MeshBuilder other)
    {
        var first = positions.Count;
        positions.AddRange(other.positions);
        normals.AddRange(other.normals);
        colors.AddRange(other.colors);
        triangles.AddRange(other.triangles.Select(corner => corner + first));
        return this;
    }

    public Mesh Build() => new([.. positions], [.. normals], [.. triangles], colors: [.. colors]);

    /// <summary>A matrix that stands the y axis on the line from one point to another, with its origin at the first.</summary>
    public static Matrix4x4 Along(Vector3 from, Vector3 to)
    {
        var axis = to - from;
        if (!(axis.LengthSquared() > 1e-12f))
            return Matrix4x4.CreateTranslation(from);

        axis = Vector3.Normalize(axis);
        var turn = Vector3.Dot(axis, Vector3.UnitY) switch
        {
            > 0.99999f => Quaternion.Identity,
            < -0.99999f => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI),
            var cosine => Quaternion.CreateFromAxisAngle(
                Vector3.Normalize(Vector3.Cross(Vector3.UnitY, axis)),
                MathF.Acos(cosine)
            ),
        };
        return Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(from);
    }

    private void Corner(Vector3 position, Vector3 normal, Color color, Matrix4x4 pose)
    {
        positions.Add(Vector3.Transform(position, pose));
        var turned = Vector3.TransformNormal(normal, pose);
        normals.Add(turned.LengthSquared() > 0 ? Vector3.Normalize(turned) : Vector3.UnitY);
        colors.Add(color);
    }

    /// <summary>Joins rows of corners, each one longer than its segments because its seam is doubled, into quads.</summary>
    private void Grid(int first, int rows, int segments)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var segment = 0; segment < segments; segment++)
            {
                var a = first + row * (segments + 1) + segment;
                var b = a + segments + 1;
                triangles.AddRange([a, b, a + 1, a + 1, b, b + 1]);
            }
        }
    }
}
