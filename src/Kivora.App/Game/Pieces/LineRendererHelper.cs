namespace Kivora.App.Game;

/// <summary>Keeps the points of a line that the child draws with the <see cref="Polyline"/> on its node.</summary>
public sealed class LineRendererHelper : Component
{
    private readonly List<Vector2> points = [];

    public float LineWidth => Line.Width;

    private Polyline Line => Node.Get<Polyline>();

    public void AddPoint(Vector2 point)
    {
        points.Add(point);
        Line.Points = [.. points];
    }

    /// <summary>Draws on to a point without keeping it: the rubber band from the last point to the finger.</summary>
    public void AddTemp(Vector2 point) => Line.Points = [.. points, point];

    public void RemoveLastNode() => KeepFirst(points.Count - 1);

    public void RemoveAllExceptFirst() => KeepFirst(1);

    public void Clean() => KeepFirst(0);

    /// <summary>Whether the line as it is drawn has exactly this point.</summary>
    public bool Contains(Vector2 point) => Line.Points.Contains(point);

    private void KeepFirst(int count)
    {
        count = Math.Clamp(count, 0, points.Count);
        points.RemoveRange(count, points.Count - count);
        Line.Points = [.. points];
    }
}
