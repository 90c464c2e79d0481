using System.Numerics;
using Kivora.Games.Game146;

namespace Kivora.Packer.Generators;

/// <summary>
/// Writes the picture file and draws every part of the fourteen pictures as its own white shape with a dark outline,
/// which the game tints when it is painted, and each picture's lines over them; and the crayon-box backdrop and the start.
/// </summary>
static class Game146Art
{
    const string Ink = "#23305A";
    const double Stroke = 7;
    const double Margin = 8;
    const string Shade = "#DCE2EE";

    [Generator]
    static void Parts(Pack pack)
    {
        pack.Data("Game146Pictures", new { pictures = G146Pictures.File });
        foreach (var picture in G146Pictures.All)
        {
            for (var j = 0; j < picture.Parts.Count; j++)
            {
                var part = picture.Parts[j];
                var (min, max) = (part.Min, part.Max);
                var svg = new Svg(max.X - min.X + 2 * Margin, max.Y - min.Y + 2 * Margin);
                // White with a soft shade towards its edge, so that the colour the game tints it with looks round.
                svg.Path(
                        PathOf(part.Outline, min.X - Margin, min.Y - Margin) + " Z",
                        svg.Radial("#FFFFFF", "#FFFFFF", Shade)
                    )
                    .Stroke(Ink, Stroke)
                    .Set("stroke-linejoin", "round");
                pack.Picture($"{picture.Name}-{j + 1}", svg);
            }
            var (from, to) = (picture.LinesMin, picture.LinesMax);
            var lines = new Svg(to.X - from.X + 2 * Margin, to.Y - from.Y + 2 * Margin);
            Lines(lines, picture, from.X - Margin, from.Y - Margin);
            pack.Picture($"{picture.Name}_lines", lines);
        }
    }

    /// <summary>The picture's faces, veins and rays, which lie over its parts whatever colour they take.</summary>
    static void Lines(SvgNode svg, G146Artwork picture, double left, double top)
    {
        foreach (var line in picture.Lines)
        {
            var path = PathOf(line.Points, left, top);
            var drawn = line.Kind switch
            {
                G146InkKind.Line => svg.Path(path).Stroke(Ink, Stroke).Set("stroke-linecap", "round"),
                G146InkKind.Spot => svg.Path(path + " Z", Ink),
                G146InkKind.Gleam => svg.Path(path + " Z", "#FFFFFF"),
                _ => svg.Path(path + " Z", "#FFFFFF").Stroke(Ink, Stroke * 0.6),
            };
            drawn.Set("stroke-linejoin", "round");
        }
    }

    static string PathOf(IReadOnlyList<Vector2> points, double left, double top) =>
        "M" + string.Join(" L", points.Select(p => FormattableString.Invariant($"{p.X - left:0.#} {p.Y - top:0.#}")));

    [Generator]
    static void Scene(Pack pack)
    {
        var room = new Svg(1080, 1920);
        room.Set("quality", 78);
        // Far: the art corner's wall.
        room.Rect(0, 0, 1080, 1920, room.Gradient("#DDF1FF", "#F9EEDC"));
        // Middle: the table top.
        room.Rect(0, 1330, 1080, 590, room.Gradient("#F2C98A", "#E0A965"));
        room.Rect(0, 1320, 1080, 24, "#C98F55");
        // Near: crayons and a brush on the table.
        room.Place("lib:crayon", 80, 1860, 120);
        room.Place("lib:paintbrush", 1000, 1850, 120);
        pack.Picture("background", room);

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        // A drawing and a palette on the wall beside the title; in play the card and the sheet cover that wall, and
        // they would only peek out from under the buttons.
        start.Place("lib:framed-picture", 120, 180, 150).Opacity(0.9);
        start.Place("lib:artist-palette", 960, 200, 140);
        SmallBoard(start, 540, 1460, 0.5);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        Picture(icon, G146Pictures.All[2], 128 - 450 * 0.26, 128 - 450 * 0.26, 0.26, painted: 3);
        pack.Picture("icon", icon);

        foreach (var page in new[] { 1, 2 })
        {
            var svg = new Svg(900, 900);
            svg.Use("art:background", -90, -900, 1080, 1920);
            SmallBoard(svg, 450, 470, 0.5, painted: page == 2 ? 2 : 0);
            if (page == 1)
                svg.Place("art:theme/hand", 450 - 180 * 0.5 + 50, 470 + 320 * 0.5 + 90, 130);
            pack.Picture($"htp-{page}", svg);
        }
    }

    /// <summary>The first picture above the palette, around a point of the board as the game lays it out.</summary>
    static void SmallBoard(Svg svg, double x, double y, double scale, int painted = 0)
    {
        Picture(svg, G146Pictures.All[0], x - 450 * scale, y - (300 + 450) * scale, scale, painted);
        for (var n = 1; n <= 10; n++)
        {
            var (bx, by) = (x + (-360 + (n - 1) % 5 * 180) * scale, y + ((n <= 5 ? 320 : 520) - 0) * scale);
            var color = G146Pictures.Colors[n - 1];
            svg.Circle(bx, by + 8 * scale, 75 * scale, Svg.Darker(color == "#FFFFFF" ? "#DDE3F0" : color, 0.25));
            svg.Circle(bx, by, 75 * scale, color).Stroke("#C9D3EA", 4 * scale);
            svg.Text($"{n}", bx, by + 20 * scale, 56 * scale, n is 1 or 3 or 10 ? Ink : "#FFFFFF");
        }
    }

    static void Picture(SvgNode svg, G146Artwork picture, double left, double top, double scale, int painted)
    {
        svg.Rect(left, top, 900 * scale, 900 * scale, "#FFFFFF", 30 * scale).Stroke("#E3D6C0", 6 * scale);
        for (var j = 0; j < picture.Parts.Count; j++)
        {
            var part = picture.Parts[j];
            var fill =
                part.Color == 0 ? "#FFFFFF"
                : j < painted ? G146Pictures.Colors[part.Color - 1]
                : G146Pictures.Unpainted;
            svg.Path(PathOf(part.Outline, -left / scale, -top / scale) + " Z", fill)
                .Stroke(Ink, Stroke)
                .Set("stroke-linejoin", "round")
                .Scale(scale);
            if (j >= painted && part.Color > 0)
                svg.Text(
                    $"{part.Color}",
                    left + part.Label.X * scale,
                    top + (part.Label.Y + 18) * scale,
                    52 * scale,
                    Ink
                );
        }
        // Each transform acts on what the ones before it made: scaled first, then moved.
        Lines(svg.Group().Scale(scale).Move(left, top), picture, 0, 0);
    }
}
