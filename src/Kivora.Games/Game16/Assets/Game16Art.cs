/*
 * Paints the birds and the pages they appear on as SVG and hands each picture to the pack under a
 * name. One generator draws each numbered bird alone; the other sets birds on stones for the icon,
 * the start screen and the two htp pages. Both go through Bird, which places a group and paints
 * the parts into it from back to front. The tail, crest and beak helpers take an anchor worked out
 * from the body or head, so one drawing of a part fits all three body shapes.
 */
namespace Kivora.Packer.Generators;

/// <summary>Draws the seventy birds "1" to "70" from their parts, the stone that carries one, and the game's pages.</summary>
public static class Game16Art
{
    const double Size = 240;
    const string Ink = "#23305A";
    const string Orange = "#FF9A1F";
    /// <summary>
    /// Shrinks the bird about its square's middle: the offset is applied before the scale, so 0
    /// lands on 30 * 0.8 = 24 and 240 on 216. The long body with the long beak reaches x = 259.7,
    /// which becomes 231.7 and so stays within 240.
    /// </summary>
    const double FitScale = 0.8;
    const double FitOffset = 30;

    [Generator]
    static void Birds(Pack pack)
    {
        // Starts at 1 because BirdLooks.Of subtracts one; 0 would give a negative index into the
        // builds.
        for (var number = 1; number <= BirdLooks.Count; number++)
        {
            var svg = new Svg(Size, Size);
            Bird(svg, BirdLooks.Of(number), 0, 0, 1);
            // The name must stay the bare number: G16BoardElementImage parses it to learn which
            // bird a stone shows.
            pack.Picture($"{number}", svg);
        }
    }

    [Generator]
    static void Pages(Pack pack)
    {
        var icon = new Svg(256, 256);
        icon.Use("art:stone", 16, 30, 224, 224);
        Bird(icon, BirdLooks.Of(2), 28, 22, 0.83);
        pack.Picture("icon", icon);

        // The start screen: the bird asked on its card, and below it stones with birds, one of them the asked bird,
        // which the hand taps.
        var start = new Svg(1080, 1920);
        start.Use("art:jungle", 0, 0, 1080, 1920);
        start.Slab(540, 1130, 250, 230, "#FFFFFF", 40);
        // At scale 0.75 the square is 180 wide, so a left edge of 450 centres the bird on the card
        // at 540.
        Bird(start, BirdLooks.Of(14), 450, 1030, 0.75);
        int[] stones = [3, 27, 14, 40, 51, 66];
        foreach (var (place, bird) in stones.Index())
        {
            // Three stones to a row: x is the stone's middle and y its top. Bird 14, at place 2,
            // stands at (840, 1300).
            var (x, y) = (240 + place % 3 * 300, 1300 + place / 3 * 280);
            start.Use("art:stone", x - 130, y, 260, 260);
            Bird(start, BirdLooks.Of(bird), x - 108, y + 12, 0.9);
        }
        pack.Picture("startscreen", start);

        foreach (var page in new[] { 1, 2 })
        {
            var svg = new Svg(900, 900);
            svg.Rect(0, 0, 900, 900, "#CFEFC4", 60);
            svg.Slab(450, 160, 260, 230, "#FFFFFF", 40);
            Bird(svg, BirdLooks.Of(14), 360, 55, 0.75);
            int[] board = [3, 14, 27, 40, 51, 66];
            foreach (var (place, bird) in board.Index())
            {
                var (x, y) = (150 + place % 3 * 300, 380 + place / 3 * 250);
                // Page 2 leaves a glow where page 1 has the asked bird's stone, at place 1, where
                // x is 450 and y 380. The hand and the tick below are placed by fixed numbers for
                // that cell, so moving 14 in the list means moving them too.
                if (page == 2 && bird == 14)
                {
                    svg.Circle(x + 20, y + 110, 140, "#FFE27A").Opacity(0.7);
                    continue;
                }
                svg.Use("art:stone", x - 115, y, 230, 230);
                Bird(svg, BirdLooks.Of(bird), x - 96, y + 10, 0.8);
            }
            if (page == 1)
                svg.Use("art:theme/hand", 400, 470, 180);
            else
                svg.Use("art:theme/tick", 390, 350, 120);
            pack.Picture($"htp-{page}", svg);
        }
    }

    /// <summary>A bird that faces right, standing in a square of 240 that is scaled and then moved.</summary>
    static void Bird(Svg root, BirdLook look, double x, double y, double scale)
    {
        // The parts reach a little past the square on every side; the whole bird is drawn smaller to stand inside it.
        var svg = root.Group().Move(FitOffset, FitOffset + 8).Scale(FitScale).Scale(scale).Move(x, y);
        var (body, patch) = BirdLooks.Colours[look.Colour];
        var (dark, light) = (Svg.Darker(body, 0.22), Svg.Lighter(body, 0.45));
        // In order: the body's centre and radii, then the head's centre and radius. Later parts
        // are measured from these.
        var (cx, cy, rx, ry, hx, hy, hr) = look.Shape switch
        {
            BirdShape.Round => (112.0, 140.0, 66.0, 60.0, 146.0, 96.0, 42.0),
            BirdShape.Tall => (108.0, 146.0, 50.0, 66.0, 132.0, 74.0, 38.0),
            _ => (104.0, 148.0, 78.0, 44.0, 166.0, 112.0, 36.0),
        };

        svg.Ellipse(cx + 6, 214, rx * 0.85, 12, Ink).Opacity(0.16);
        // Tail and feet come before the body, which hides their inner ends. On a round bird the
        // feet start at 194, inside a body that ends at 200, and stop at 208.
        Tail(svg, look.Tail, cx - rx * 0.8, cy + ry * 0.1, dark, body);
        foreach (var foot in new[] { -16.0, 14.0 })
            svg.Line(cx + foot, cy + ry - 6, cx + foot + 4, 208, Orange, 7);

        svg.Ellipse(cx, cy, rx, ry, root.Gradient(Svg.Lighter(body, 0.2), body, dark));
        svg.Circle(hx, hy, hr, root.Gradient(Svg.Lighter(body, 0.25), body));
        var belly = look.Marking == BirdMarking.Breast ? patch : light;
        svg.Ellipse(cx + rx * 0.3, cy + ry * 0.3, rx * 0.55, ry * 0.55, belly)
            .Opacity(look.Marking == BirdMarking.Breast ? 1 : 0.8);
        svg.Ellipse(cx - rx * 0.15, cy + ry * 0.02, rx * 0.55, ry * 0.42, dark).Rotate(-18, cx - rx * 0.15, cy);
        // Offsets are fractions of the body's radii, so the spots stay inside any shape. They
        // follow the wing, which would otherwise cover some of them.
        if (look.Marking == BirdMarking.Spots)
            foreach (var (dx, dy) in new[] { (-0.35, -0.05), (-0.05, 0.1), (-0.3, 0.28), (0.0, -0.22) })
                svg.Circle(cx + rx * dx, cy + ry * dy, 7, light);
        svg.Ellipse(cx - rx * 0.25, cy - ry * 0.55, rx * 0.35, ry * 0.16, "#FFFFFF").Opacity(0.35);

        Crest(svg, look.Crest, hx - hr * 0.15, hy - hr * 0.92, dark, body);
        // The mask goes on after the head and before the eye, which has to lie over it.
        if (look.Marking == BirdMarking.Mask)
            svg.Rect(hx - hr * 0.2, hy - hr * 0.42, hr * 1.15, hr * 0.55, Ink, hr * 0.27);
        Beak(svg, look.Beak, hx + hr * 0.88, hy + hr * 0.12);
        var (ex, ey, er) = (hx + hr * 0.32, hy - hr * 0.15, hr * 0.3);
        svg.Circle(ex, ey, er, "#FFFFFF");
        svg.Circle(ex + er * 0.2, ey, er * 0.62, Ink);
        svg.Circle(ex + er * 0.4, ey - er * 0.25, er * 0.24, "#FFFFFF");
    }

    static void Tail(SvgNode svg, BirdTail tail, double x, double y, string dark, string body)
    {
        switch (tail)
        {
            case BirdTail.Short:
                svg.Path($"M{x + 20} {y - 14}L{x - 34} {y + 6}L{x - 26} {y + 24}L{x + 20} {y + 18}Z", dark);
                break;
            case BirdTail.Streamers:
                // Each streamer turns about a point near its root, so the shorter one hangs more
                // steeply from the same place.
                foreach (var (angle, length) in new[] { (18.0, 92.0), (34.0, 80.0) })
                    svg.Ellipse(x - length / 2 + 14, y + 6, length / 2, 11, dark).Rotate(-angle, x + 10, y + 6);
                break;
            default:
                foreach (var angle in new[] { -50.0, -25.0, 0.0, 25.0 })
                {
                    // The remainder is 0 at -50 and 0, so dark feathers alternate with
                    // body-coloured ones. The dot shares the feather's turn and pivot, which keeps
                    // it near the tip.
                    svg.Ellipse(x - 34, y - 10, 40, 18, angle % 50 == 0 ? dark : body).Rotate(angle - 20, x + 6, y);
                    svg.Circle(x - 58, y - 12, 7, "#FFFFFF").Rotate(angle - 20, x + 6, y).Opacity(0.6);
                }
                break;
        }
    }

    static void Crest(SvgNode svg, BirdCrest crest, double x, double y, string dark, string body)
    {
        // A bird with no crest matches no case and gets nothing drawn.
        switch (crest)
        {
            case BirdCrest.Tuft:
                foreach (var angle in new[] { -40.0, -15.0, 10.0 })
                    svg.Ellipse(x, y - 14, 7, 20, dark).Rotate(angle, x, y + 4);
                break;
            case BirdCrest.Crown:
                foreach (var angle in new[] { -44.0, -22.0, 0.0, 22.0 })
                {
                    // Spike, ball and dot turn by one angle about the spike's foot; a different
                    // pivot would part the ball from its spike.
                    svg.Line(x, y + 6, x, y - 34, dark, 5).Rotate(angle, x, y + 6);
                    svg.Circle(x, y - 38, 9, body).Rotate(angle, x, y + 6);
                    svg.Circle(x, y - 38, 4, "#FFFFFF").Rotate(angle, x, y + 6);
                }
                break;
            case BirdCrest.Plume:
                svg.Path(
                    $"M{x + 10} {y + 8}C{x} {y - 40} {x - 60} {y - 52} {x - 66} {y - 20}"
                        + $"C{x - 50} {y - 34} {x - 20} {y - 22} {x - 8} {y + 10}Z",
                    dark
                );
                break;
        }
    }

    static void Beak(SvgNode svg, BirdBeak beak, double x, double y)
    {
        switch (beak)
        {
            case BirdBeak.Cone:
                svg.Path($"M{x - 6} {y - 11}L{x + 26} {y + 1}L{x - 6} {y + 13}Z", Orange);
                break;
            case BirdBeak.Long:
                svg.Path($"M{x - 6} {y - 8}L{x + 62} {y + 4}L{x - 6} {y + 9}Z", "#3A3F55");
                break;
            case BirdBeak.Hook:
                svg.Path(
                    $"M{x - 8} {y - 18}C{x + 26} {y - 24} {x + 38} {y + 4} {x + 26} {y + 26}"
                        + $"C{x + 20} {y + 8} {x + 10} {y + 10} {x - 8} {y + 14}Z",
                    "#F3E7C9"
                );
                break;
            case BirdBeak.Big:
                svg.Path(
                    $"M{x - 10} {y - 22}C{x + 34} {y - 34} {x + 62} {y - 20} {x + 66} {y + 6}"
                        + $"C{x + 50} {y + 20} {x + 10} {y + 22} {x - 10} {y + 18}Z",
                    "#FFB321"
                );
                // The dark tip repeats the beak's far point, (x + 66, y + 6), and must be painted
                // after the beak to show.
                svg.Path(
                    $"M{x + 46} {y - 21}C{x + 56} {y - 17} {x + 64} {y - 7} {x + 66} {y + 6}"
                        + $"C{x + 58} {y + 10} {x + 52} {y + 12} {x + 44} {y + 14}Z",
                    Ink
                );
                break;
            // Bill is drawn here, so a new kind of beak without its own case would also look like
            // a bill.
            default:
                svg.Path(
                    $"M{x - 8} {y - 8}L{x + 36} {y - 7}C{x + 50} {y - 4} {x + 50} {y + 10} {x + 36} {y + 12}"
                        + $"L{x - 8} {y + 13}Z",
                    "#FFA62B"
                );
                break;
        }
    }
}
