namespace Kivora.Engine;

/// <summary>A line through points, measured so that it can be followed at an even speed.</summary>
public sealed class Route
{
    private const int PiecesOfACurve = 24;

    private readonly Vector2[] points;
    private readonly float[] distances;

    /// <summary>Straight stretches from point to point.</summary>
    public Route(IEnumerable<Vector2> points)
    {
        this.points = [.. points];
        ArgumentOutOfRangeException.ThrowIfZero(this.points.Length, nameof(points));
        distances = new float[this.points.Length];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(this.points[i - 1], this.points[i]);
    }

    public float Length => distances[^1];
    public IReadOnlyList<Vector2> Points => points;

    /// <summary>A smooth line that passes through every point.</summary>
    public static Route Through(IReadOnlyList<Vector2> points)
    {
        // At each point the line heads from the point before towards the point after.
        Vector2 Handle(int i) => (points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]) / 6;

        var stretches = Enumerable
            .Range(0, points.Count - 1)
            .SelectMany(i => Curve(points[i], points[i] + Handle(i), points[i + 1] - Handle(i + 1), points[i + 1]));
        return new Route([points[0], .. stretches]);
    }

    /// <summary>The point a share of the length along; the ends for a share outside 0..1.</summary>
    public Vector2 PointAt(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * Length;
        var next = Array.BinarySearch(distances, distance);
        if (next >= 0)
            return points[next];

        next = ~next;
        var along = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector2.Lerp(points[next - 1], points[next], along);
    }

    private static IEnumerable<Vector2> Curve(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        for (var piece = 1; piece <= PiecesOfACurve; piece++)
        {
            var t = (float)piece / PiecesOfACurve;
            var rest = 1 - t;
            yield return rest * rest * (rest * a + 3 * t * b) + t * t * (3 * rest * c + t * d);
        }
    }
}
