namespace Kivora.Engine;

/// <summary>Takes the pointer's hits in its node's rectangle and draws nothing.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => TakesHits = true;

    /// <summary>How far beyond the rectangle it reaches, to make a small thing easy to press.</summary>
    public float Margin { get; set; }

    /// <summary>A polygon in its node's space that it covers instead of the rectangle; none unless set.</summary>
    public IReadOnlyList<Vector2>? Outline
    {
        get;
        set => field = value is null ? null : [.. value];
    }

    /// <summary>
    /// Which points of its node's space it covers within its rectangle (and <see cref="Margin"/>), for a shape that no
    /// polygon tells well, such as a picture's opaque part; the whole rectangle unless set.
    /// </summary>
    public Func<Vector2, bool>? Shape { get; set; }

    public override bool Covers(Vector2 worldPoint)
    {
        if (Node.LocalToScreen.GetDeterminant() == 0)
            return false;
        var local = Node.ToLocal(worldPoint);
        if (Outline is { } outline)
            return Encloses(outline, local);
        return Node.LocalRect.Inflated(Margin).Contains(local) && (Shape?.Invoke(local) ?? true);
    }

    /// <summary>Whether the point lies inside the polygon: a ray from it crosses the edges an odd number of times.</summary>
    private static bool Encloses(IReadOnlyList<Vector2> polygon, Vector2 point)
    {
        var isInside = false;
        for (int i = 0, j = polygon.Count - 1; i < polygon.Count; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                isInside = !isInside;
        }
        return isInside;
    }

    internal override void Draw(Painter painter) { }

    internal override void AddLook(ref Fingerprint print) { }

    internal override Rect DrawnArea => default;
}
