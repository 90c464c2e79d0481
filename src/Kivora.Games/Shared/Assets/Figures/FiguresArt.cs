using Kivora.Games.Shared;

namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the six figures of the games on perimeters from the outlines that the games lay their labels by: each in a
/// colour of its own with a darker rim, a soft highlight and a shadow, with ticks on the sides that share a length
/// and square marks in square corners. It also draws a figure with its labels for the games' own pictures.
/// </summary>
public static class FiguresArt
{
    /// <summary>Pixels to a unit of an outline, about as large as the games show them.</summary>
    const double Unit = 720;

    const double RimWidth = 18;
    const double TickLength = 44;
    const double TickWidth = 11;
    const double TickApart = 24;
    const double CornerMark = 60;
    const string Ink = "#23305A";

    static readonly uint[] Colors =
    [
        PieceColors.Violet,
        PieceColors.Sun,
        PieceColors.Teal,
        PieceColors.Magenta,
        PieceColors.Blue,
        PieceColors.Navy,
    ];

    [Generator]
    static void Figures(Pack pack)
    {
        foreach (var shape in FigureShape.All)
        {
            var size = shape.PictureSize * (float)Unit;
            var svg = new Svg(size.X, size.Y);
            Outline(svg, svg, shape, size.X / 2, size.Y / 2, Unit);
            pack.Picture(shape.Picture, svg);
        }
    }

    /// <summary>The colour of a figure's face.</summary>
    public static string ColorOf(FigureKind kind) => PieceColors.Hex(Colors[(int)kind]);

    /// <summary>
    /// Draws a figure about a point, a unit of its outline <paramref name="unit"/> long, with its lengths on capsules
    /// beside their sides as the games show them, the numbers <paramref name="size"/> high.
    /// </summary>
    public static void Labelled(
        Svg svg,
        FigureKind kind,
        double x,
        double y,
        double unit,
        string[] lengths,
        double size
    )
    {
        var shape = FigureShape.Of(kind);
        Outline(svg, svg, shape, x, y, unit);
        foreach (var side in shape.Sides.Where(side => side.IsLabelled))
        {
            var text = lengths[side.Slot];
            var (width, height) = (text.Length * size * 0.62 + 52, size * 1.25 + 8);
            var outward = shape.Outward(side);
            var reach = Math.Abs(outward.X) * width / 2 + Math.Abs(outward.Y) * height / 2;
            var place = shape.Midpoint(side) * (float)unit + outward * (float)(FigureShape.LabelGap + reach);
            var (cx, cy) = (x + place.X, y - place.Y);
            svg.Rect(cx - width / 2, cy - height / 2 + 8, width, height, "#C9D3EA", height / 2);
            svg.Rect(cx - width / 2, cy - height / 2, width, height - 8, "#FFFFFF", height / 2);
            svg.Text(text, cx, cy - 4, size, Ink);
        }
    }

    /// <summary>
    /// A white card about a point with a labelled figure on it, a unit of its outline the given share of the card's
    /// width, or of its height where the card is low.
    /// </summary>
    public static void OnCard(
        Svg svg,
        double x,
        double y,
        double width,
        double height,
        FigureKind kind,
        string[] lengths,
        double unitShare
    )
    {
        svg.Rect(x - width / 2, y - height / 2 + 14, width, height, "#C9D3EA", 52);
        svg.Rect(x - width / 2, y - height / 2, width, height, "#FFFFFF", 52);
        var unit = Math.Min(width, height * 1.3) * unitShare;
        Labelled(svg, kind, x, y - 6, unit, lengths, height * 0.1);
    }

    static void Outline(Svg svg, SvgNode into, FigureShape shape, double x, double y, double unit)
    {
        var color = ColorOf(shape.Kind);
        var rim = Svg.Darker(color, 0.28);
        var scale = unit / Unit;
        (double X, double Y) At(Vector2 point) => (x + point.X * unit, y - point.Y * unit);
        var corners = shape.Corners.Select(At).ToList();
        var bottom = corners.Max(corner => corner.Y);
        var half = shape.HalfSize.X * unit;
        into.Ellipse(x, bottom + RimWidth * scale, half * 0.92, FigureShape.Pad * unit * 0.4, Ink).Opacity(0.16);
        into.Polygon(corners, svg.Gradient(Svg.Lighter(color, 0.3), color, Svg.Darker(color, 0.1)))
            .Stroke(rim, RimWidth * scale);
        // A soft light falls on the upper left of the face.
        var top = corners.Min(corner => corner.Y);
        var clip = svg.Clip(area => area.Polygon(corners, "#FFFFFF"));
        into.Ellipse(x - half * 0.35, top + (bottom - top) * 0.3, half * 0.6, (bottom - top) * 0.32, "#FFFFFF")
            .Set("clip-path", clip)
            .Opacity(0.12);
        foreach (var side in shape.Sides.Where(side => shape.Sharing(side) > 1))
            Ticks(into, shape, side, At, side.Slot + 1, rim, scale);
        if (shape.Kind is FigureKind.Rectangle or FigureKind.Square)
            foreach (var (i, corner) in corners.Index())
                SquareMark(
                    into,
                    corner,
                    corners[(i + 1) % corners.Count],
                    corners[(i + corners.Count - 1) % corners.Count],
                    rim,
                    scale
                );
    }

    /// <summary>Short strokes across the middle of a side, as many as tell its length from the figure's others.</summary>
    static void Ticks(
        SvgNode into,
        FigureShape shape,
        FigureSide side,
        Func<Vector2, (double X, double Y)> at,
        int count,
        string color,
        double scale
    )
    {
        var (from, to) = (shape.Corners[side.From], shape.Corners[side.To]);
        var along = Vector2.Normalize(to - from);
        var across = shape.Outward(side);
        for (var k = 0; k < count; k++)
        {
            var middle = shape.Midpoint(side) + along * (float)((k - (count - 1) / 2.0) * TickApart / Unit);
            var reach = across * (float)(TickLength / 2 / Unit);
            var (a, b) = (at(middle - reach), at(middle + reach));
            into.Line(a.X, a.Y, b.X, b.Y, color, TickWidth * scale);
        }
    }

    /// <summary>The little square that marks a square corner, inside it.</summary>
    static void SquareMark(
        SvgNode into,
        (double X, double Y) corner,
        (double X, double Y) next,
        (double X, double Y) previous,
        string color,
        double scale
    )
    {
        (double X, double Y) Toward((double X, double Y) other)
        {
            var (dx, dy) = (other.X - corner.X, other.Y - corner.Y);
            var length = Math.Sqrt(dx * dx + dy * dy);
            return (dx / length * CornerMark * scale, dy / length * CornerMark * scale);
        }
        var (a, b) = (Toward(next), Toward(previous));
        into.Path(
                $"M{corner.X + a.X:0.#} {corner.Y + a.Y:0.#}L{corner.X + a.X + b.X:0.#} {corner.Y + a.Y + b.Y:0.#}L{corner.X + b.X:0.#} {corner.Y + b.Y:0.#}"
            )
            .Stroke(color, TickWidth * scale * 0.8)
            .Opacity(0.8);
    }
}
