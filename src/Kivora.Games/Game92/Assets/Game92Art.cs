/*
 * Paints the vector pictures of the ice cannon game and stores each in the pack under a name. Ship
 * makes the separate parts; Scene paints the background and then composes the start screen, icon
 * and help pages, fetching stored parts as "art:" plus their name. ShipAt and Page hold the
 * arrangements that several of those pictures share. Renaming a part therefore means changing its
 * references here too. Coordinates run downwards from the top left.
 */
namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the monster ships (dome, saucer, beam and the bubble that holds the fruit), the ice over a frozen ship, the
/// frost over the whole screen, the frames of the cannon's beam, the ice cannon, the orchard at night, and the start
/// screen, icon and how-to-play pages, which put a ship together as the game does.
/// </summary>
static class Game92Art
{
    const string Glass = "#BFE9FF";
    const string Steel = "#D9DEEF";
    const string Sun = "#FFCC33";
    const string Teal = "#10B3C8";
    const string Blue = "#3A66F2";
    const string Violet = "#A050EA";
    const string Magenta = "#E23DA6";
    const string Navy = "#253673";

    [Generator]
    static void Ship(Pack pack)
    {
        var dome = new Svg(200, 200);
        dome.Circle(100, 100, 96, dome.Radial("#FFFFFF", Glass, "#7FB8E6")).Opacity(0.55);
        // The outline straddles the circle's edge: radius 96 plus half of 5 reaches 98.5, just
        // inside the 100 available. A thicker line or larger radius would be cut off at the
        // picture's border.
        dome.Circle(100, 100, 96, "none").Stroke("#FFFFFF", 5).Opacity(0.8);
        dome.Ellipse(66, 58, 24, 14, "#FFFFFF").Rotate(-35, 66, 58).Opacity(0.8);
        pack.Picture("dome", dome);

        var saucer = new Svg(320, 130);
        saucer.Ellipse(160, 78, 156, 42, saucer.Gradient("#8E97BC", "#545C86"));
        // The lighter hull lies 14 units above the darker one of the same width, which leaves a
        // dark underside showing along the lower edge.
        saucer.Ellipse(160, 64, 156, 40, saucer.Gradient("#FFFFFF", Steel, "#A7AFD0"));
        saucer.Ellipse(160, 40, 86, 20, saucer.Gradient("#AEB6D8", "#8790B8"));
        foreach (var (x, color) in new[] { (48.0, Sun), (104.0, Teal), (160.0, Magenta), (216.0, Teal), (272.0, Sun) })
        {
            saucer.Circle(x, 70, 13, Svg.Darker(color, 0.25));
            saucer.Circle(x, 68, 10, color);
            saucer.Circle(x - 3, 65, 3.5, "#FFFFFF").Opacity(0.8);
        }
        pack.Picture("saucer", saucer);

        var beam = new Svg(150, 80);
        // Widens from 50 units at the top to 150 at the bottom, filling the picture's full width
        // there.
        beam.Path("M50 0 L100 0 L150 80 L0 80 Z", beam.Gradient("#FFF3B0", "#FFF8D6")).Opacity(0.55);
        pack.Picture("beam", beam);

        var bubble = new Svg(176, 176);
        bubble.Circle(88, 88, 84, bubble.Radial("#FFFFFF", "#F3F7FF", "#D3DDF5"));
        bubble.Circle(88, 88, 84, "none").Stroke("#9FB2E0", 6);
        bubble.Ellipse(56, 44, 20, 11, "#FFFFFF").Rotate(-35, 56, 44).Opacity(0.9);
        pack.Picture("bubble", bubble);

        var ice = new Svg(340, 420);
        ice.Rect(8, 8, 324, 404, ice.Gradient("#E8F9FF", "#9ED8F5", "#6CB8E8"), 46).Opacity(0.72);
        ice.Rect(8, 8, 324, 404, "none", 46).Stroke("#FFFFFF", 8).Opacity(0.9);
        ice.Path("M40 60 L120 30 L90 130 Z", "#FFFFFF").Opacity(0.45);
        ice.Path("M250 300 L310 270 L300 380 Z", "#FFFFFF").Opacity(0.35);
        ice.Path("M70 250 L130 210 L160 280 L220 240").Stroke("#FFFFFF", 5).Opacity(0.7);
        ice.Path("M200 90 L240 150 L290 130").Stroke("#FFFFFF", 4).Opacity(0.6);
        ice.Place("lib:snowflake", 280, 60, 60).Opacity(0.9);
        pack.Picture("ice", ice);

        // Thin, bright, broad, fading: one pass of the beam. Drawn pointing down from the ship to the cannon.
        foreach (
            var (frame, glow, core, opacity) in new[]
            {
                (1, 24.0, 8.0, 0.9),
                (2, 56.0, 18.0, 1.0),
                (3, 84.0, 26.0, 1.0),
                (4, 60.0, 12.0, 0.5),
            }
        )
        {
            var laser = new Svg(90, 600);
            laser.Set("scale", 0.5);
            var group = laser.Group().Opacity(opacity);
            // Each layer is centred on x = 45, the middle of the 90-unit picture. In frame 3 the
            // glow of 84 spans 3 to 87, the pale band of 52 spans 19 to 71 and the white core of
            // 26 spans 32 to 58. Keep the glow under 90, or its sides are clipped, and above twice
            // the core, or the pale band covers it.
            group.Rect(45 - glow / 2, 0, glow, 600, "#7FE3FF", glow / 2).Opacity(0.55);
            group.Rect(45 - core, 0, core * 2, 600, "#DDF7FF", core);
            group.Rect(45 - core / 2, 0, core, 600, "#FFFFFF", core / 2);
            pack.Picture($"laser-{frame}", laser);
        }

        var cannon = new Svg(260, 230);
        cannon.Ellipse(130, 214, 120, 16, "#000000").Opacity(0.25);
        // The barrel ends at y = 150, while the base drawn after it starts at 128, so the base
        // hides the barrel's lower end.
        cannon.Rect(92, 10, 76, 140, cannon.Gradient("#7FE3FF", Teal, "#0B7F90"), 20);
        cannon.Rect(80, 4, 100, 34, cannon.Gradient("#FFFFFF", Glass), 16);
        cannon.Rect(106, 40, 14, 100, "#FFFFFF", 7).Opacity(0.35);
        cannon.Slab(130, 168, 230, 80, Navy, 36);
        cannon.Place("lib:snowflake", 130, 166, 64);
        pack.Picture("cannon", cannon);

        var frost = new Svg(1080, 1920);
        frost.Set("quality", 75);
        frost.Rect(0, 0, 1080, 1920, "#CFEFFF").Opacity(0.22);
        var edge = frost.Group().Opacity(0.85);
        // This outline follows the canvas border, so half of its 90 units falls outside and 45
        // show. The next one, inset by 40, covers 20 to 60 units from the border, and the overlap
        // softens the inner edge. The group's opacity multiplies with each: here 0.85 × 0.8 =
        // 0.68.
        edge.Rect(0, 0, 1080, 1920, "none", 0).Stroke("#EAF8FF", 90).Opacity(0.8);
        edge.Rect(40, 40, 1000, 1840, "none", 60).Stroke("#FFFFFF", 40).Opacity(0.45);
        foreach (
            var (x, y, size) in new[]
            {
                (90.0, 440.0, 150.0),
                (990.0, 470.0, 130.0),
                (110.0, 1810.0, 170.0),
                (980.0, 1820.0, 150.0),
                (70.0, 1100.0, 90.0),
                (1010.0, 1200.0, 100.0),
            }
        )
            frost.Place("lib:snowflake", x, y, size).Recolor("#FFFFFF").Opacity(0.9);
        pack.Picture("frost", frost);
    }

    [Generator]
    static void Scene(Pack pack)
    {
        var sky = new Svg(1080, 1920);
        sky.Set("quality", 80);
        sky.Rect(0, 0, 1080, 1920, sky.Gradient("#1E2566", "#3B3F9A", "#7B63C9", "#E7A6C8"));
        // The fixed seed gives the same stars on each run. Every star takes four numbers in order:
        // x, y, radius, opacity. Adding or reordering a draw in the loop rearranges the stars that
        // follow.
        var random = new Random(92);
        for (var i = 0; i < 70; i++)
        {
            var (x, y) = (random.NextDouble() * 1080, random.NextDouble() * 1150);
            sky.Circle(x, y, 1.5 + random.NextDouble() * 3, "#FFFFFF").Opacity(0.4 + random.NextDouble() * 0.5);
        }
        sky.Place("lib:crescent-moon", 900, 560, 150).Opacity(0.95);
        sky.Place("lib:ringed-planet", 140, 1080, 150).Opacity(0.55);
        // Far hills, the orchard between them, and the grass at the front.
        sky.Use("part:hills", 0, 1330, 1080).Set("color", "#4B4C9E").Opacity(0.9);
        foreach (
            var (x, y, size, mirror) in new[]
            {
                (-30.0, 1330.0, 300.0, false),
                (240.0, 1400.0, 220.0, true),
                (800.0, 1320.0, 310.0, true),
                (600.0, 1420.0, 200.0, false),
            }
        )
        {
            sky.Use("lib:deciduous-tree", x, y, size).Mirror(mirror).Opacity(0.8);
            // Four fruits per tree, placed as fractions of its size so that they scale with it;
            // odd ones hang lower. For the first tree (x = -30, size 300) the first fruit lands at
            // 54, 1405 with a radius of 13.5.
            for (var k = 0; k < 4; k++)
                sky.Circle(
                        x + size * (0.28 + 0.15 * k),
                        y + size * (0.25 + 0.08 * (k % 2)),
                        size * 0.045,
                        k % 2 == 0 ? Sun : "#FF9F43"
                    )
                    .Opacity(0.85);
        }
        // Starts at 1640 and is 280 high, so it reaches the bottom edge at 1920; the grass strip
        // placed from 1590 covers its straight upper edge.
        sky.Rect(0, 1640, 1080, 280, sky.Gradient("#3E7F68", "#2C5E54"));
        sky.Use("part:grass", 0, 1590, 1080).Set("color", "#3E8A6E");
        sky.Use("part:bush", -60, 1700, 320).Set("color", "#2F6F5B");
        sky.Use("part:bush", 820, 1710, 320).Set("color", "#2F6F5B");
        sky.Place("lib:basket", 140, 1800, 150);
        sky.Place("lib:red-apple", 118, 1750, 60);
        sky.Place("lib:banana", 166, 1748, 64);
        pack.Picture("background", sky);

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        start.Rect(240, 1020, 600, 210, "#FFFFFF", 40);
        start.Place("lib:banana", 440, 1125, 170);
        start.Place("lib:strawberry", 640, 1125, 170);
        ShipAt(start, 290, 1480, 1, "lib:ghost", "lib:grapes");
        // This is the ship to tap: its banana is in the white row, the other ship's grapes are
        // not. Its fruit sits 115 below its middle, at 1555, and the stored tap point repeats
        // these numbers, so move both together.
        ShipAt(start, 790, 1440, 1, "lib:octopus", "lib:banana");
        // Starting at 410 with a width of 260 puts the cannon's middle at 540, the centre of the
        // screen.
        start.Use("art:cannon", 410, 1700, 260, 230);
        pack.Picture("startscreen", start);
        // The hand taps the right ship's fruit.
        pack.Data("startscreen-tap", new[] { 790, 1440 + 115 });

        var icon = new Svg(256, 256);
        ShipAt(icon, 128, 110, 0.5, "lib:alien-monster", "lib:red-apple");
        icon.Place("lib:snowflake", 212, 52, 60);
        pack.Picture("icon", icon);

        var look = Page();
        ShipAt(look, 250, 560, 0.75, "lib:robot", "lib:pear");
        ShipAt(look, 650, 590, 0.75, "lib:ghost", "lib:cherries");
        pack.Picture("htp-1", look);

        var tap = Page();
        // Turned about its own top centre (611 + 45 = 656), so the upper end stays at the fruit
        // while the lower end swings left to about 620, near the cannon's middle at 610. It goes
        // in before ship and cannon so that they cover its two ends.
        tap.Use("art:laser-3", 611, 690, 90, 260).Rotate(8, 656, 690);
        ShipAt(tap, 250, 560, 0.75, "lib:robot", "lib:pear");
        ShipAt(tap, 650, 590, 0.75, "lib:ghost", "lib:cherries");
        tap.Place("art:ice", 650, 590, 300).Opacity(0.9);
        tap.Use("art:cannon", 520, 740, 180, 160);
        tap.Place("art:theme/hand", 720, 730, 150);
        pack.Picture("htp-2", tap);
    }

    /// <summary>A ship around its middle, put together as the game's template does.</summary>
    static void ShipAt(Svg svg, double x, double y, double scale, string monster, string fruit)
    {
        // Offsets and sizes below are in full-size units; scaling both keeps the parts fitted
        // together. At 0.75 the fruit sits 86.25 below the middle instead of 115.
        double S(double units) => units * scale;
        // The order is back to front: the monster stands before the dome, the saucer hides its
        // lower edge, and the bubble overlaps the beam's end. Place takes a centre and Use a top
        // left corner, hence the halves subtracted for saucer and beam.
        svg.Place("art:dome", x, y - S(95), S(200));
        svg.Place(monster, x, y - S(105), S(170));
        svg.Use("art:saucer", x - S(160), y - S(10) - S(65), S(320), S(130));
        svg.Use("art:beam", x - S(75), y + S(70) - S(40), S(150), S(80));
        svg.Place("art:bubble", x, y + S(115), S(176));
        svg.Place(fruit, x, y + S(115), S(140));
    }

    /// <summary>A page of the orchard at night with the row of wanted fruits.</summary>
    static Svg Page()
    {
        var svg = new Svg(900, 900);
        // The negative offset crops the tall background to x 90 to 990 and y 900 to 1800, so the
        // page shows hills, trees and grass while the moon at y = 560 stays out.
        svg.Use("art:background", -90, -900, 1080, 1920);
        svg.Rect(150, 40, 600, 200, "#FFFFFF", 36).Opacity(0.95);
        // These two fruits decide which ship is right on the help pages: the one with cherries
        // matches, the one with a pear does not. Change the row and the ships together.
        svg.Place("lib:cherries", 350, 140, 140);
        svg.Place("lib:banana", 550, 140, 140);
        return svg;
    }
}
