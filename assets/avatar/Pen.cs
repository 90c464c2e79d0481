namespace Kivora.Packer.Generators.Avatar;

/// <summary>Draws something in the places of the avatar's figure.</summary>
delegate void Sketch(Pen pen);

/// <summary>Draws the soft, round forms that the avatar and its things are made of. Every call returns the pen.</summary>
sealed class Pen(Svg svg, SvgNode group)
{
    /// <summary>The line about which the figure is symmetric.</summary>
    public const double Middle = 300;

    public Pen Draw(Sketch? sketch)
    {
        sketch?.Invoke(this);
        return this;
    }

    public Pen Flat(string path, string color, double opacity = 1) => Done(group.Path(path, color).Opacity(opacity));

    public Pen Form(string path, string color) => Done(group.Path(path, Soft(color)));

    /// <summary>A form whose colour runs from top to bottom through several.</summary>
    public Pen Blend(string path, params string[] colors) => Done(group.Path(path, svg.Gradient(colors)));

    public Pen Ball(double x, double y, double radius, string color) => Oval(x, y, radius, radius, color);

    public Pen Oval(double x, double y, double radiusX, double radiusY, string color) =>
        Done(group.Ellipse(x, y, radiusX, radiusY, Soft(color)));

    public Pen Dot(double x, double y, double radius, string color, double opacity = 1) =>
        Spot(x, y, radius, radius, color, opacity);

    public Pen Spot(double x, double y, double radiusX, double radiusY, string color, double opacity = 1) =>
        Done(group.Ellipse(x, y, radiusX, radiusY, color).Opacity(opacity));

    public Pen Bar(double x, double y, double width, double height, string color, double corner = 0) =>
        Done(group.Rect(x, y, width, height, Soft(color), corner));

    public Pen Line(string path, string color, double width, double opacity = 1) =>
        Done(group.Path(path).Stroke(color, width).Opacity(opacity));

    public Pen Shine(string path, double width = 10) => Line(path, Hue.White, width, 0.35);

    public Pen Star(double x, double y, double radius, string color) =>
        Done(group.Path(Outline.Star(x, y, radius), color).Stroke(color, radius / 4));

    /// <summary>One of the library's illustrations.</summary>
    public Pen Picture(string name, double x, double y, double size) => Done(group.Place($"lib:{name}", x, y, size));

    public Pen Flower(double x, double y, double radius, string color)
    {
        const int Petals = 5;
        for (var i = 0; i < Petals; i++)
            Turned(360.0 * i / Petals, x, y, petal => petal.Dot(x, y - radius * 0.58, radius * 0.44, color));
        return Ball(x, y, radius * 0.36, Hue.Yellow);
    }

    /// <summary>A piece of cloth, cut from a fabric and shaded so that it looks round.</summary>
    public Pen Cloth(string path, Fabric fabric, Sketch? trim = null)
    {
        Flat(path, fabric.Color).Inside(path, pen => pen.Draw(fabric.Pattern).Draw(trim));
        return Done(group.Path(path, svg.Radial(Hue.White, "#E4E4F0", "#4A4A80")).Opacity(0.16));
    }

    public Pen Inside(string path, Sketch sketch) =>
        Within(
            group.Group().Set("clip-path", svg.Clip(clip => clip.Path(path, Hue.White).Set("clip-rule", "evenodd"))),
            sketch
        );

    public Pen Turned(double degrees, double x, double y, Sketch sketch) =>
        Within(group.Group().Rotate(degrees, x, y), sketch);

    public Pen Moved(double x, double y, Sketch sketch) => Within(group.Group().Move(x, y), sketch);

    public Pen Mirrored(Sketch sketch) =>
        Within(group.Group().Set("transform", $"matrix(-1 0 0 1 {2 * Middle} 0)"), sketch);

    /// <summary>Draws on the left as given, and again on the right.</summary>
    public Pen Both(Sketch sketch) => Draw(sketch).Mirrored(sketch);

    /// <summary>Calls back with 0, 1, 2 and so on.</summary>
    public Pen Times(int count, Action<int> draw)
    {
        for (var i = 0; i < count; i++)
            draw(i);
        return this;
    }

    string Soft(string color) => svg.Gradient(Svg.Lighter(color, 0.14), color, Hue.Shade(color, 0.12));

    Pen Within(SvgNode inner, Sketch sketch)
    {
        sketch(new Pen(svg, inner));
        return this;
    }

    Pen Done(SvgNode _) => this;
}
