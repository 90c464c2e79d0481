namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the slices of the four rings, drawn light so that the game tints each in its own colour, the ring they lie
/// on, the number badge, the wheel with its aiming marker, the ball, the icon, the start picture and the game's pages.
/// </summary>
static class Game70Art
{
    const double RingOuter = 510;
    const double RingInner = 350;

    // Half the angle between two slices, so that they stand apart.
    const double Gap = 1.6;

    static readonly string[] Colors =
    [
        .. new[]
        {
            PieceColors.Blue,
            PieceColors.Violet,
            PieceColors.Sun,
            PieceColors.Teal,
            PieceColors.Magenta,
        }.Select(PieceColors.Hex),
    ];

    [Generator]
    static void Pieces(Pack pack)
    {
        for (var targets = 2; targets <= 5; targets++)
        {
            var slice = new Svg(2 * RingOuter, 2 * RingOuter);
            var half = 180.0 / targets - Gap;
            Slice(slice, RingOuter, RingOuter, 1, -half, half, slice.Gradient("#FFFFFF", "#DCE1EC"));
            pack.Picture($"slice-{targets}", slice);
        }
        pack.Picture("ring", Ring());
        pack.Picture("badge", Badge());
        pack.Picture("wheel", Wheel());
        pack.Picture("ball", Ball());

        var icon = new Svg(256, 256);
        Board(icon, 128, 128, 0.24, [2, 5, 3], showPictures: true);
        pack.Picture("icon", icon);
        pack.Picture("htp-1", Page(thrown: false));
        pack.Picture("htp-2", Page(thrown: true));
        pack.Picture("startscreen", Start());
    }

    /// <summary>
    /// The board of the first level below the title and the card: two bananas on the wheel, the 2 on the left and the 9
    /// on the right, over the playroom.
    /// </summary>
    static Svg Start()
    {
        var svg = new Svg(1080, 1920);
        svg.Use("art:background", 0, 0, 1080, 1920);
        var (cx, cy) = (540.0, 1440.0);
        var scale = 0.8;
        svg.Circle(cx, cy, 520 * scale, "#F3E3C8");
        foreach (var (middle, number, color) in new[] { (180.0, 2, Colors[1]), (0.0, 9, Colors[0]) })
        {
            Slice(svg, cx, cy, scale, middle - 90 + Gap, middle + 90 - Gap, color);
            var x = cx + 432 * scale * Math.Cos(middle * Math.PI / 180);
            svg.Circle(x, cy, 70 * scale, "#FFFFFF");
            svg.Text($"{number}", x, cy, 96 * scale, "#23305A");
        }
        svg.Place("art:wheel", cx, cy, 640 * scale);
        svg.Place("lib:banana", cx - 70, cy, 120);
        svg.Place("lib:banana", cx + 70, cy, 120);
        return svg;
    }

    /// <summary>The part of a ring between two angles, counter-clockwise from the right, with rounded corners.</summary>
    static void Slice(SvgNode svg, double cx, double cy, double scale, double from, double to, string fill)
    {
        var (outer, inner) = ((RingOuter - 10) * scale, (RingInner + 8) * scale);
        (double X, double Y) At(double radius, double degrees) =>
            (cx + radius * Math.Cos(degrees * Math.PI / 180), cy - radius * Math.Sin(degrees * Math.PI / 180));
        var large = to - from > 180 ? 1 : 0;
        var (a, b, c, d) = (At(outer, from), At(outer, to), At(inner, to), At(inner, from));
        svg.Path(
                $"M {a.X:0.#} {a.Y:0.#} A {outer:0.#} {outer:0.#} 0 {large} 0 {b.X:0.#} {b.Y:0.#} "
                    + $"L {c.X:0.#} {c.Y:0.#} A {inner:0.#} {inner:0.#} 0 {large} 1 {d.X:0.#} {d.Y:0.#} Z",
                fill
            )
            .Stroke(fill, 16 * scale);
    }

    static Svg Ring()
    {
        var svg = new Svg(1044, 1044);
        svg.Circle(522, 530, 520, "#C9B08A").Opacity(0.5);
        svg.Circle(522, 522, 516, svg.Gradient("#FFF8EC", "#F3E3C8"));
        svg.Circle(522, 522, 330, "#EADBC0").Opacity(0.6);
        return svg;
    }

    static Svg Badge()
    {
        var svg = new Svg(144, 144);
        svg.Circle(72, 78, 64, "#C9D3EA");
        svg.Circle(72, 70, 64, "#FFFFFF");
        return svg;
    }

    /// <summary>A wooden wheel round a cream plate, with a yellow marker at the top that shows the aim.</summary>
    static Svg Wheel()
    {
        var svg = new Svg(640, 640);
        svg.Circle(320, 328, 316, "#8A5A33").Opacity(0.35);
        svg.Circle(320, 320, 314, svg.Gradient("#E7B27E", "#B9825A"));
        for (var i = 0; i < 12; i++)
        {
            var angle = i * 30 + 15;
            var (x, y) = (320 + 292 * Math.Cos(angle * Math.PI / 180), 320 + 292 * Math.Sin(angle * Math.PI / 180));
            svg.Circle(x, y, 12, "#A8703F").Opacity(0.7);
        }
        svg.Circle(320, 320, 266, "#F7E9D2");
        svg.Circle(320, 324, 262, svg.Gradient("#FFFDF7", "#FFF3DF"));
        svg.Path("M 320 4 L 360 58 L 280 58 Z", "#FFC83D").Stroke("#FFC83D", 12);
        svg.Path("M 320 24 L 344 52 L 296 52 Z", "#FFE58A");
        return svg;
    }

    static Svg Ball()
    {
        var svg = new Svg(110, 110);
        svg.Circle(55, 55, 52, svg.Radial("#FFF0B3", "#FFC83D", "#E09B12"));
        svg.Circle(55, 56, 34, "#FFFFFF");
        svg.Ellipse(34, 26, 14, 7, "#FFFFFF").Opacity(0.6).Rotate(-35, 34, 26);
        return svg;
    }

    /// <summary>A ring of slices with their numbers round the wheel, scaled about its middle.</summary>
    static void Board(Svg svg, double cx, double cy, double scale, int[] numbers, bool showPictures)
    {
        svg.Circle(cx, cy, 520 * scale, "#F3E3C8");
        var span = 360.0 / numbers.Length;
        foreach (var (i, number) in numbers.Index())
        {
            var middle = 90 + i * span;
            Slice(svg, cx, cy, scale, middle - span / 2 + Gap, middle + span / 2 - Gap, Colors[i]);
            var (x, y) = (
                cx + 432 * scale * Math.Cos(middle * Math.PI / 180),
                cy - 432 * scale * Math.Sin(middle * Math.PI / 180)
            );
            svg.Circle(x, y, 72 * scale, "#FFFFFF");
            svg.Text($"{number}", x, y, 96 * scale, "#23305A");
        }
        svg.Place("art:wheel", cx, cy, 640 * scale);
        if (!showPictures)
            return;
        foreach (var (dx, dy) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1), (0, 0) }.Take(numbers[0]))
            svg.Place("lib:red-apple", cx + dx * 130 * scale, cy + dy * 120 * scale, 120 * scale);
    }

    /// <summary>The board with two apples; first the hand drags towards the 2, then the ball has hit it.</summary>
    static Svg Page(bool thrown)
    {
        var page = new Svg(900, 900);
        page.Use("art:background", -90, -500, 1080, 1920);
        var (cx, cy) = (450.0, 450.0);
        var scale = 0.8;
        page.Circle(cx, cy, 520 * scale, "#F3E3C8");
        int[] numbers = [3, 2, 5];
        var span = 120.0;
        foreach (var (i, number) in numbers.Index())
        {
            var middle = 90 + i * span;
            Slice(page, cx, cy, scale, middle - span / 2 + Gap, middle + span / 2 - Gap, Colors[i]);
            var (x, y) = (
                cx + 432 * scale * Math.Cos(middle * Math.PI / 180),
                cy - 432 * scale * Math.Sin(middle * Math.PI / 180)
            );
            page.Circle(x, y, 70 * scale, "#FFFFFF");
            page.Text($"{number}", x, y, 96 * scale, number == 2 && thrown ? "#35B356" : "#23305A");
        }
        // The 2 lies down and to the left, at 210 degrees.
        var (tx, ty) = (
            cx + 432 * scale * Math.Cos(210 * Math.PI / 180),
            cy - 432 * scale * Math.Sin(210 * Math.PI / 180)
        );
        if (thrown)
        {
            page.Place("art:wheel", cx, cy, 640 * scale);
            page.Place("art:ball", cx + (tx - cx) * 0.62, cy + (ty - cy) * 0.62, 90);
            page.Place("art:theme/tick", tx + 40, ty - 90, 110);
            page.Place("art:theme/sparkle", tx - 70, ty - 40, 60);
        }
        else
        {
            page.Place("art:wheel", cx, cy, 640 * scale).Rotate(-120, cx, cy);
            page.Place("lib:red-apple", cx - 62, cy, 100);
            page.Place("lib:red-apple", cx + 62, cy, 100);
            page.Line(cx, cy + 60, tx + 10, ty - 10, "#FFFFFF", 14)
                .Set("stroke-dasharray", "4 26")
                .Set("stroke-linecap", "round");
            page.Place("art:theme/hand", tx + 60, ty + 50, 190);
        }
        return page;
    }
}
