namespace Kivora.Engine;

/// <summary>A rounded rectangle, pill or circle that fills its node's rectangle with its colour, crisp at any size.</summary>
public sealed class Shape : Graphic
{
    /// <summary>The corner radius that makes a pill, or of a square a circle.</summary>
    public const float Round = float.MaxValue;

    private StampMemory<ShapeLook> stamp;

    public float CornerRadius
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>When set, the face shades from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public Color? BottomColor
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>The width of a line just inside the face's rim.</summary>
    public float StrokeWidth
    {
        get;
        set => SetLook(ref field, value);
    }

    public Color StrokeColor
    {
        get;
        set => SetLook(ref field, value);
    } = Color.Black;

    /// <summary>Leaves the face out, so that only the stroke and the edge show.</summary>
    public bool Hollow
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>How much of the rectangle's height, at the bottom, is the darker edge below the face.</summary>
    public float EdgeDepth
    {
        get;
        set => SetLook(ref field, value);
    }

    public Color EdgeColor
    {
        get;
        set => SetLook(ref field, value);
    } = Color.Black;

    /// <summary>How far the face has sunk into its edge, from 0 up to <see cref="EdgeDepth"/>.</summary>
    public float Sink
    {
        get;
        set => SetLook(ref field, value);
    }

    internal override void AddLook(ref Fingerprint print)
    {
        base.AddLook(ref print);
        print.Add(CornerRadius);
        print.Add(BottomColor ?? Color.Clear);
        print.Add(BottomColor.HasValue);
        print.Add(StrokeWidth);
        print.Add(StrokeColor);
        print.Add(Hollow);
        print.Add(EdgeDepth);
        print.Add(EdgeColor);
        print.Add(Sink);
    }

    internal override Rect OpaqueArea
    {
        get
        {
            // A corner's curve lies 0.29 of its radius inside the corner at its middle, and nearer to the sides elsewhere.
            const float pastCurve = 0.3f;
            if (
                Hollow
                || Color.A < 1
                || (BottomColor?.A ?? 1) < 1
                || (EdgeDepth > 0 && EdgeColor.A < 1)
                || (StrokeWidth > 0 && StrokeColor.A < 1)
            )
                return default;

            var area = Node.LocalRect with { Height = Node.Height - Math.Clamp(Sink, 0, Math.Max(EdgeDepth, 0)) };
            var radius = Math.Min(CornerRadius, Math.Min(area.Width, area.Height) / 2);
            return radius > 0 ? area.Inflated(-pastCurve * radius) : area;
        }
    }

    internal override void Draw(Painter painter)
    {
        var sink = Math.Clamp(Sink, 0, Math.Max(EdgeDepth, 0));
        var area = Node.LocalRect with { Height = Node.Height - sink };
        if (!painter.Sees(area))
            return;

        var top = Color.WithAlpha(Hollow ? 0 : 1);
        var bottom = Hollow ? top : BottomColor ?? top;
        painter.Draw(
            new ShapeLook(CornerRadius, top, bottom, StrokeWidth, StrokeColor, EdgeDepth - sink, EdgeColor),
            area,
            ref stamp
        );
    }
}
