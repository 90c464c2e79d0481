/*
 * Fills the pack for the rocket balloons. Pictures draws three numbered sets of frames, then hands
 * BalloonsArt.Scenes the sky and the delegates that place a rocket or a bang in scenes. Numbers
 * puts the speech into a variant of the pack for each language. Frame names and counts have to
 * agree with Game86SceneController.Look, which names the same prefixes.
 */
namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the sky and the rocket with its flame and its explosion, and speaks the hundred numbers into the bundle of each
/// language.
/// </summary>
static class Game86Art
{
    /// <summary>
    /// Rocket and Flame each look up a four-entry array by frame, so raising either count needs
    /// more entries there as well as a new count in Look.
    /// </summary>
    const int RocketFrames = 4;
    const int FlameFrames = 4;
    const int BoomFrames = 5;
    const double RocketWidth = 200;
    const double RocketHeight = 300;
    const double FlameWidth = 120;
    const double FlameHeight = 160;
    const double Boom = 200;
    /// <summary>
    /// Covers the highest number in Game86GameViewModel's levels; a level that goes further needs
    /// more speech.
    /// </summary>
    const int HighestNumber = 100;

    [Generator]
    static void Pictures(Pack pack)
    {
        for (var frame = 0; frame < RocketFrames; frame++)
            pack.Picture($"rocket-{frame}", Rocket(frame));
        for (var frame = 0; frame < FlameFrames; frame++)
            pack.Picture($"flame-{frame}", Flame(frame));
        for (var frame = 0; frame < BoomFrames; frame++)
            pack.Picture($"boom-{frame}", Explosion(frame));
        // The bang shown is frame 2, the largest star before the fading starts.
        BalloonsArt.Scenes(
            pack,
            new BalloonScenes(
                Sky,
                PlaceRocket,
                (svg, x, y) => svg.Place("art:boom-2", x, y, 330),
                (47, 52, 38),
                ["#6EC3F5", "#DDF1FD"],
                "#23305A"
            )
        );
    }

    [Generator]
    static void Numbers(Pack pack)
    {
        foreach (var language in Languages.All)
        {
            // Speech goes into the language's own variant, not straight into the pack as the
            // pictures do.
            var bundle = pack.Variant(language);
            for (var number = 1; number <= HighestNumber; number++)
                bundle.Speak($"{language}_{number}", language, $"{number}");
        }
    }

    /// <summary>The rocket pointing straight up, rocking a little from frame to frame.</summary>
    static Svg Rocket(int frame)
    {
        var svg = new Svg(RocketWidth, RocketHeight);
        double[] rock = [-3, 0, 3, 0];
        // The turn of -45 degrees sets the picture upright, and the rocking moves it between -48
        // and -42. Frames 1 and 3 stand exactly upright.
        svg.Place("lib:rocket", RocketWidth / 2, RocketHeight / 2, 270)
            .Rotate(-45 + rock[frame], RocketWidth / 2, RocketHeight / 2);
        return svg;
    }

    /// <summary>The flame under the rocket, flickering in length and width.</summary>
    static Svg Flame(int frame)
    {
        var svg = new Svg(FlameWidth, FlameHeight);
        double[] stretch = [1, 0.86, 0.95, 0.8];
        var (cx, length) = (FlameWidth / 2, FlameHeight * stretch[frame]);
        // Half the flame's width at its root: 40 on even frames and 46 on odd ones, so at most 92
        // of the picture's 120.
        var width = 40 + 6 * (frame % 2);
        // The root lies flat along the top edge and the tip hangs at length: frame 1 runs from x
        // 14 to 106 and ends at 137.6.
        svg.Path(
            $"M {cx - width} 0 C {cx - width} {length * 0.5}, {cx - 8} {length * 0.8}, {cx} {length} C {cx + 8} {length * 0.8}, {cx + width} {length * 0.5}, {cx + width} 0 Z",
            svg.Gradient("#FFE066", "#FF9F1C", "#FF6B3D")
        );
        // The pale core has half the width and 65% of the length, and is painted second to lie on
        // top.
        svg.Path(
            $"M {cx - width * 0.5} 0 C {cx - width * 0.5} {length * 0.35}, {cx - 4} {length * 0.55}, {cx} {length * 0.65} C {cx + 4} {length * 0.55}, {cx + width * 0.5} {length * 0.35}, {cx + width * 0.5} 0 Z",
            "#FFF6C2"
        );
        return svg;
    }

    /// <summary>A cartoon bang: a star that grows, with puffs of smoke that spread and fade.</summary>
    static Svg Explosion(int frame)
    {
        var svg = new Svg(Boom, Boom);
        var c = Boom / 2;
        var grow = 0.45 + 0.14 * frame;
        // Full for frames 0 to 2, then 0.65 and 0.3.
        var fade = frame < 3 ? 1 : 1 - 0.35 * (frame - 2);
        for (var puff = 0; puff < 8; puff++)
        {
            // Eight puffs stand 45 degrees apart, all turned by 0.4 radians so that none lies
            // straight along an axis.
            var turn = puff * Math.PI / 4 + 0.4;
            var reach = 30 + 14 * frame;
            svg.Circle(c + Math.Cos(turn) * reach, c + Math.Sin(turn) * reach, 18 + 4 * frame, "#E6E9F2")
                .Opacity(fade * 0.9);
        }
        // The last frame leaves out the star, so only smoke remains, at an opacity of 0.27.
        if (frame < 4)
            svg.Place("lib:collision", c, c, 170 * grow).Opacity(fade);
        return svg;
    }

    /// <summary>A bright sky over far mountains, nearer hills and a meadow, with clouds drifting by.</summary>
    static Svg Sky()
    {
        var svg = new Svg(1080, 1920);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#6EC3F5", "#A8DBFA", "#DDF1FD"));
        svg.Place("lib:sun", 900, 470, 200).Opacity(0.9);
        foreach (
            var (x, y, width, opacity) in new[]
            {
                (60.0, 560.0, 300.0, 0.8),
                (640, 760, 360, 0.7),
                (150, 1050, 260, 0.6),
                (760, 1240, 280, 0.55),
            }
        )
            svg.Use("part:cloud", x, y, width).Set("color", "#FFFFFF").Opacity(opacity);
        // Mountains, hills and meadow each close along the bottom edge, and each later one covers
        // the foot of the one before.
        svg.Path(
            "M 0 1560 L 180 1390 L 330 1500 L 520 1330 L 700 1480 L 860 1370 L 1080 1520 L 1080 1920 L 0 1920 Z",
            "#B7C9EA"
        );
        svg.Path(
            "M 0 1650 C 200 1560, 420 1600, 560 1640 C 720 1590, 900 1560, 1080 1620 L 1080 1920 L 0 1920 Z",
            "#9FCFA0"
        );
        svg.Path(
            "M 0 1760 C 260 1700, 560 1740, 780 1720 C 900 1710, 1000 1730, 1080 1720 L 1080 1920 L 0 1920 Z",
            svg.Gradient("#B9DE8F", "#98C978")
        );
        svg.Place("lib:deciduous-tree", 90, 1700, 200);
        svg.Place("lib:house", 960, 1730, 180);
        svg.Place("lib:tulip", 620, 1850, 80);
        svg.Place("lib:blossom", 700, 1870, 60);
        return svg;
    }

    /// <summary>
    /// The flame goes first, so that the rocket covers its root. Its centre lies 170 below the
    /// rocket's, as in Look's Flames: at scale 1 it starts at y + 90, while the rocket's picture
    /// ends at y + 150.
    /// </summary>
    static void PlaceRocket(SvgNode svg, double x, double y, double scale)
    {
        svg.Use("art:flame-0", x - FlameWidth * scale / 2, y + (170 - FlameHeight / 2) * scale, FlameWidth * scale);
        svg.Use("art:rocket-1", x - RocketWidth * scale / 2, y - RocketHeight * scale / 2, RocketWidth * scale);
    }
}
