/*
 * Generates the pictures of the monster game: eighteen postures, an icon and three instruction
 * pages. Postures turns each entry of the monster table into three crouch values from 0 to 1, and
 * Monster derives the body's measures from that value, with Top and Eyes adding what sets one
 * monster apart. Pages reuses those drawings by name, as in "art:m4_1", so the numbering by table
 * order ties the two generators together. G22Monster builds the same names at run time, so a
 * change to the pattern has to be made there too.
 */
namespace Kivora.Packer.Generators;

/// <summary>Draws the six monsters "m{n}_{1-3}" standing, half way down and crouched, and the game's pages.</summary>
static class Game22Art
{
    const double Width = 600;
    const double Height = 800;
    /// <summary>
    /// The level from which legs and body are measured upwards, y growing downwards. It is the same
    /// in each posture, so the feet stay put while the body sinks between frames.
    /// </summary>
    const double Ground = 772;
    const double Middle = Width / 2;
    const double ArmLength = 100;

    // Each monster differs from the others by its colour, its eyes and what grows on its head.
    static readonly (string Color, int Eyes, string Top)[] Monsters =
    [
        ("#8C6BFF", 2, "horns"),
        (PieceColors.Hex(PieceColors.Sun), 1, "antenna"),
        ("#FF8A2B", 3, "spikes"),
        ("#3D8BFF", 2, "ears"),
        ("#F0559A", 1, "horn"),
        ("#14AEB8", 2, "antennae"),
    ];

    [Generator]
    static void Postures(Pack pack)
    {
        // Postures 1, 2 and 3 give a crouch of 0, 0.5 and 1; dividing by 2.0 rather than 2 keeps
        // the half. Monster numbers start at 1, and G22Monster.MonsterCount has to equal the
        // length of the table.
        foreach (var (index, monster) in Monsters.Index())
            for (var posture = 1; posture <= 3; posture++)
                pack.Picture($"m{index + 1}_{posture}", Monster(monster, (posture - 1) / 2.0));
    }

    [Generator]
    static void Pages(Pack pack)
    {
        var icon = new Svg(256, 256);
        icon.Use("art:m1_1", 48, 8, 180);
        pack.Picture("icon", icon);

        // Giant stands tall, Dwarf crouches, and a tap changes the posture.
        (string Posture, string? Arrow, bool Tap)[] pages =
        [
            ("m4_1", "lib:up-arrow", false),
            ("m4_3", "lib:down-arrow", false),
            ("m4_2", null, true),
        ];
        foreach (var (number, page) in pages.Index())
        {
            var svg = new Svg(900, 900);
            svg.Rect(0, 0, 900, 900, svg.Gradient("#BFE6FF", "#F2E3C6"), 60);
            svg.Rect(0, 700, 900, 200, "#8FCB6B", 0);
            // The speaker ends at x 230 and the arrow at 390, so the card ends at 280 or 440, 50
            // beyond the last sign on it.
            svg.Rect(80, 60, page.Arrow is null ? 200 : 360, 160, "#FFFFFF", 48);
            svg.Use("lib:speaker-high-volume", 110, 80, 120);
            if (page.Arrow is { } arrow)
                svg.Use(arrow, 270, 80, 120);
            svg.Use($"art:{page.Posture}", 180, 170, 540, 720);
            if (page.Tap)
                svg.Use("art:theme/hand", 470, 500, 180);
            pack.Picture($"htp-{number + 1}", svg);
        }
    }

    /// <summary>
    /// Paints from back to front: shadow, legs, arms and head growth come before the body, which
    /// hides their roots, and the face comes last. Moving a call changes what covers what.
    /// </summary>
    static Svg Monster((string Color, int Eyes, string Top) monster, double crouch)
    {
        var svg = new Svg(Width, Height);
        var color = monster.Color;
        var dark = Svg.Darker(color, 0.22);
        // For a crouch of 0, 0.5 and 1 the legs measure 170, 105 and 40 and the body is 410, 355
        // and 300 high, which puts its top at 158, 278 and 398. The body widens from 340 to 400
        // meanwhile, so it looks squashed rather than shrunk.
        var legLength = 170 - 130 * crouch;
        var bodyWidth = 340 + 60 * crouch;
        var bodyHeight = 410 - 110 * crouch;
        var bodyBottom = Ground - 34 - legLength;
        var bodyTop = bodyBottom - bodyHeight;

        svg.Ellipse(Middle, Ground, 210, 22, "#23305A").Opacity(0.16);
        foreach (var side in new[] { -1, 1 })
        {
            // The leg starts 30 inside the body and ends at Ground - 14, within the foot, so no
            // gap opens at either end in any posture.
            svg.Rect(Middle + side * 78 - 34, bodyBottom - 30, 68, legLength + 50, dark, 30);
            svg.Ellipse(Middle + side * 86, Ground - 20, 64, 30, Svg.Darker(color, 0.35));
        }

        // The arms reach up when it stands tall, out when half way, and hug its knees when it crouches.
        var shoulderY = bodyTop + bodyHeight * 0.42;
        // Gives 55, 0 and -55 degrees for the three postures. The sine is subtracted below because
        // y grows downwards, so a positive angle lifts the hand.
        var angle = (55 - 110 * crouch) * Math.PI / 180;
        foreach (var side in new[] { -1, 1 })
        {
            var shoulderX = Middle + side * (bodyWidth / 2 - 30);
            var handX = shoulderX + side * ArmLength * Math.Cos(angle);
            var handY = shoulderY - ArmLength * Math.Sin(angle);
            svg.Line(shoulderX, shoulderY, handX, handY, dark, 54);
            svg.Circle(handX, handY, 38, Svg.Darker(color, 0.1));
        }

        Top(svg, monster.Top, bodyTop, bodyWidth, Svg.Lighter(color, 0.55));
        // A little under half the shorter side, for nearly full rounding: 340 by 410 gives 156.4.
        var radius = Math.Min(bodyWidth, bodyHeight) * 0.46;
        svg.Rect(
            Middle - bodyWidth / 2,
            bodyTop,
            bodyWidth,
            bodyHeight,
            svg.Radial(Svg.Lighter(color, 0.35), color, dark),
            radius
        );
        svg.Ellipse(Middle, bodyTop + bodyHeight * 0.7, bodyWidth * 0.28, bodyHeight * 0.2, Svg.Lighter(color, 0.4))
            .Opacity(0.8);
        svg.Ellipse(Middle - bodyWidth * 0.24, bodyTop + bodyHeight * 0.14, 40, 24, "#FFFFFF")
            .Opacity(0.45)
            .Rotate(-30, Middle - bodyWidth * 0.24, bodyTop + bodyHeight * 0.14);

        Eyes(svg, monster.Eyes, bodyTop + bodyHeight * 0.33);
        var mouthY = bodyTop + bodyHeight * 0.52;
        // The curve sinks to 35 below the mouth line, half the control point's 70. At the outer
        // edges of the teeth it is still about 26 deep, so they fit inside.
        svg.Path($"M{Middle - 60} {mouthY}Q{Middle} {mouthY + 70} {Middle + 60} {mouthY}Z", "#5A2040");
        svg.Rect(Middle - 30, mouthY - 1, 22, 22, "#FFFFFF", 6);
        svg.Rect(Middle + 8, mouthY - 1, 22, 22, "#FFFFFF", 6);
        return svg;
    }

    /// <summary>
    /// Draws the eyes in a row centred on the body, with y as the height of their centres. Any
    /// count other than 1 or 2 takes the smallest size.
    /// </summary>
    static void Eyes(Svg svg, int count, double y)
    {
        var (radius, gap) = count switch
        {
            1 => (66.0, 0.0),
            2 => (48.0, 100.0),
            _ => (38.0, 92.0),
        };
        for (var eye = 0; eye < count; eye++)
        {
            // Spreads the eyes evenly about the middle: two stand at -50 and 50, three at -92, 0
            // and 92.
            var x = Middle + (eye - (count - 1) / 2.0) * gap;
            // The middle one of three sits 30 higher, so the row forms an arch.
            var eyeY = count == 3 && eye == 1 ? y - 30 : y;
            svg.Circle(x, eyeY, radius, "#FFFFFF");
            // Pupil and glint are offset by fractions of the radius, so eyes of each size look the
            // same way.
            svg.Circle(x + radius * 0.12, eyeY + radius * 0.15, radius * 0.48, "#23305A");
            svg.Circle(x - radius * 0.05, eyeY - radius * 0.05, radius * 0.16, "#FFFFFF");
        }
    }

    /// <summary>
    /// Draws what grows on the head, where top is the y of the body's upper edge. The shapes reach
    /// below that edge so that the body, painted afterwards, covers their roots.
    /// </summary>
    static void Top(Svg svg, string kind, double top, double width, string light)
    {
        switch (kind)
        {
            case "horns":
                foreach (var side in new[] { -1, 1 })
                    svg.Polygon(
                        [
                            (Middle + side * 90, top + 40),
                            (Middle + side * 150, top + 30),
                            (Middle + side * 140, top - 80),
                        ],
                        light
                    );
                break;
            case "horn":
                svg.Polygon([(Middle - 34, top + 20), (Middle + 34, top + 20), (Middle, top - 110)], light);
                break;
            case "spikes":
                // Five spikes, 60 apart and 60 wide, stand side by side; their tips rise 50 in the
                // middle, then 38 and 26 towards the sides.
                for (var spike = -2; spike <= 2; spike++)
                    svg.Polygon(
                        [
                            (Middle + spike * 60 - 30, top + 30),
                            (Middle + spike * 60 + 30, top + 30),
                            (Middle + spike * 60, top - 50 + Math.Abs(spike) * 12),
                        ],
                        light
                    );
                break;
            case "ears":
                // The ears are placed by the body's width, so they move outwards from 120 to 150
                // as it crouches.
                foreach (var side in new[] { -1, 1 })
                    svg.Circle(Middle + side * (width / 2 - 50), top + 20, 56, light);
                break;
            case "antenna":
                svg.Line(Middle, top + 20, Middle + 20, top - 100, light, 16);
                // The ball reaches 140 above the body. Standing, with the body's top at 158, that
                // leaves 18 to the picture's edge, so little room remains for anything taller.
                svg.Circle(Middle + 20, top - 110, 30, "#FFC83D");
                break;
            // Takes "antennae", and also any kind that has no case of its own.
            default:
                foreach (var side in new[] { -1, 1 })
                {
                    svg.Line(Middle + side * 60, top + 20, Middle + side * 110, top - 90, light, 14);
                    svg.Circle(Middle + side * 110, top - 100, 26, "#FFC83D");
                }
                break;
        }
    }
}
