namespace Kivora.App.Theme;

/// <summary>
/// A reveal whose ring follows a piece's own outline rather than its box, for a piece that is no rectangle or circle,
/// such as a tangram's triangle. It comes, stands, fades and brings the hand as <see cref="Feedback.Reveal(IHasNode,
/// Vector2?, Vector2, float)"/> does; its line lies just inside the outline, so that it keeps within its piece and off
/// the neighbours that share the piece's edges.
/// </summary>
public static class OutlineReveal
{
    private const float LineWidth = 14;
    private const float HaloWidth = 6;

    /// <summary>
    /// Reveals <paramref name="target"/> with a ring along <paramref name="outline"/>, a convex polygon in the
    /// target's own space, its corners in either turning order.
    /// </summary>
    public static Node Around(IHasNode target, IReadOnlyList<Vector2> outline, float endsBy = Feedback.RevealEnds)
    {
        var ring = Feedback.Reveal(target, endsBy: endsBy);
        // The ring keeps its node, its timing and its colour, but draws its line along the outline, not its box.
        var box = ring.Get<Shape>();
        box.StrokeWidth = 0;
        foreach (var boxLine in ring.Children.ToList())
            boxLine.Destroy();
        var path = Inset(outline, LineWidth / 2 + HaloWidth);
        ring.Add(Line("RevealOutlineHalo", path, LineWidth + 2 * HaloWidth, Color.White));
        ring.Add(Line("RevealOutline", path, LineWidth, box.StrokeColor));
        return ring;
    }

    /// <summary>The polygon whose sides lie <paramref name="distance"/> inside those of a convex one.</summary>
    public static IReadOnlyList<Vector2> Inset(IReadOnlyList<Vector2> polygon, float distance)
    {
        var count = polygon.Count;
        var area = 0f;
        for (var i = 0; i < count; i++)
            area += Cross(polygon[i], polygon[(i + 1) % count]);
        var inward = area >= 0 ? 1 : -1;
        var corners = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var (before, at, after) = (polygon[(i + count - 1) % count], polygon[i], polygon[(i + 1) % count]);
            var (n1, n2) = (Normal(at - before) * inward, Normal(after - at) * inward);
            // The corner where the two sides, each moved in along its normal, meet.
            var (c1, c2) = (Vector2.Dot(at, n1) + distance, Vector2.Dot(at, n2) + distance);
            var det = Cross(n1, n2);
            corners[i] =
                MathF.Abs(det) < 1e-5f
                    ? at + n1 * distance
                    : new Vector2(c1 * n2.Y - c2 * n1.Y, n1.X * c2 - n2.X * c1) / det;
        }
        return corners;
    }

    private static Vector2 Normal(Vector2 side) => Vector2.Normalize(new Vector2(-side.Y, side.X));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Node Line(string name, IReadOnlyList<Vector2> path, float width, Color color)
    {
        var line = Ui.Node(name)
            .Attach(
                new Polyline
                {
                    Points = path,
                    Closed = true,
                    Width = width,
                    Color = color,
                }
            )
            .Node;
        line.BlocksHits = false;
        return line;
    }
}
