using SkiaSharp;

namespace Kivora.Engine;

/// <summary>A line with round joins and ends through points in its node's space; filled, it is a polygon.</summary>
public sealed class Polyline : Graphic
{
    private readonly List<Vector2> points = [];
    private int revision;
    private Cached<(int, bool), SKPath> path;
    private Cached<(float, float, float), SKPathEffect> dashes;

    public IReadOnlyList<Vector2> Points
    {
        get => points;
        set
        {
            Vector2[] copy = [.. value];
            points.Clear();
            points.AddRange(copy);
            Reshaped();
        }
    }

    /// <summary>The line's thickness; 0 leaves only the filling.</summary>
    public float Width
    {
        get;
        set => SetLook(ref field, value);
    } = 8;

    /// <summary>Whether the line returns to its first point.</summary>
    public bool Closed
    {
        get;
        set => SetLook(ref field, value);
    }

    public Color? FillColor
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>The length of a dash between its round ends; 0 gives dots.</summary>
    public float DashLength
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>The distance from one dash to the next, round ends included; 0 for an unbroken line.</summary>
    public float GapLength
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>Shifts the dashes towards the start of the line.</summary>
    public float DashOffset
    {
        get;
        set => SetLook(ref field, value);
    }

    private SKPath Path => path.For((revision, Closed)) ?? path.Keep((revision, Closed), BuildPath());

    private SKPathEffect Dashes
    {
        get
        {
            var key = (DashLength, GapLength, DashOffset);
            return dashes.For(key) ?? dashes.Keep(key, SKPathEffect.CreateDash([DashLength, GapLength], DashOffset));
        }
    }

    public void AddPoint(Vector2 point)
    {
        points.Add(point);
        Reshaped();
    }

    public void SetPoint(int index, Vector2 point)
    {
        points[index] = point;
        Reshaped();
    }

    public void Clear() => Points = [];

    private void Reshaped()
    {
        revision++;
        Changes.Happened(Node);
    }

    /// <summary>A polygon covers its inside; a bare line, like any graphic, its node's rectangle.</summary>
    public override bool Covers(Vector2 worldPoint)
    {
        if (FillColor is null)
            return base.Covers(worldPoint);

        var point = Node.ToLocal(worldPoint).ToSkia();
        return Node.LocalToScreen.GetDeterminant() != 0 && Path.Contains(point.X, point.Y);
    }

    internal override void AddLook(ref Fingerprint print)
    {
        base.AddLook(ref print);
        print.Add(revision);
        print.Add(Width);
        print.Add(Closed);
        print.Add(FillColor ?? Color.Clear);
        print.Add(FillColor.HasValue);
        print.Add(DashLength);
        print.Add(GapLength);
        print.Add(DashOffset);
    }

    internal override Rect DrawnArea
    {
        get
        {
            if (points.Count == 0)
                return default;

            var (min, max) = (points[0], points[0]);
            foreach (var point in points)
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            return Rect.FromCorners(min, max).Inflated(Width / 2 + 1);
        }
    }

    internal override void Draw(Painter painter)
    {
        if (points.Count < 2)
            return;

        var canvas = painter.InNodeSpace();
        if (FillColor is { } filling)
            canvas.DrawPath(Path, painter.Brushes.Fill(filling, painter.Alpha));
        if (Width <= 0)
            return;

        var paint = painter.Brushes.Stroke(Color.WithAlpha(1), painter.Alpha, Width);
        paint.PathEffect = GapLength > 0 ? Dashes : null;
        canvas.DrawPath(Path, paint);
        paint.PathEffect = null;
    }

    protected override void OnDestroy()
    {
        path.Forget();
        dashes.Forget();
    }

    private SKPath BuildPath()
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(point => point.ToSkia()).ToArray(), Closed);
        return builder.Detach();
    }
}
