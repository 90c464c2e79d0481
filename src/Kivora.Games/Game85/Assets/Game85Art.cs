/*
 * Fills the pack for the number balloons under the sea, with one generator for pictures and one
 * for speech. Pictures packs the fish's frames, then hands BalloonsArt.Scenes the backdrop and two
 * delegates that place the fish in scenes. Frame names join the prefix in
 * Game85SceneController.Look to a number from 0. Sea and its helpers paint from back to front, so
 * the order of their calls decides what covers what.
 */
namespace Kivora.Packer.Generators;

/// <summary>Draws the sea and the fish that swims on its frames, and speaks the numbers up to 20.</summary>
static class Game85Art
{
    /// <summary>
    /// Must agree with FrameCount in Game85SceneController.Look and with the four entries of swing
    /// in Fish, which a fifth frame would overrun.
    /// </summary>
    const int FishFrames = 4;
    const double FishSize = 300;
    /// <summary>
    /// Matches the highest number in Game85GameViewModel's levels; raise both together, or a level
    /// could ask for a number without speech.
    /// </summary>
    const int HighestNumber = 20;

    [Generator]
    static void Pictures(Pack pack)
    {
        for (var frame = 0; frame < FishFrames; frame++)
            pack.Picture($"fish-{frame}", Fish(frame));
        // The first delegate centres the fish on its point by stepping back half its drawn size:
        // at scale 0.5 it is 150 wide and starts 75 left of x. Both use frame 1, where the swing
        // is 0.
        BalloonsArt.Scenes(
            pack,
            new BalloonScenes(
                Sea,
                (svg, x, y, scale) =>
                    svg.Use("art:fish-1", x - FishSize * scale / 2, y - FishSize * scale / 2, FishSize * scale),
                (svg, x, y) => svg.Use("art:fish-1", x - 90, y + 40, 180),
                (4, 3, 1),
                ["#7FD6F2", "#2E8FD0"],
                "#FFFFFF"
            )
        );
    }

    [Generator]
    static void Numbers(Pack pack)
    {
        foreach (var language in Languages.All)
        {
            for (var number = 1; number <= HighestNumber; number++)
                pack.Speak($"{language}_{number}", language, $"{number}");
        }
    }

    /// <summary>The fish swimming up and to the left, its body swinging a little from frame to frame.</summary>
    static Svg Fish(int frame)
    {
        var svg = new Svg(FishSize, FishSize);
        // Passing through 0 on the way back lets frame 3 lead into frame 0 without a jump: the
        // angles run 30, 35, 40, 35.
        double[] swing = [-5, 0, 5, 0];
        svg.Place("lib:tropical-fish", FishSize / 2, FishSize / 2, 264)
            .Rotate(35 + swing[frame], FishSize / 2, FishSize / 2);
        return svg;
    }

    /// <summary>Deep water under a bright surface: rays of light far off, rocks and weed between, sand and coral near.</summary>
    static Svg Sea()
    {
        var svg = new Svg(1080, 1920);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#7FD6F2", "#2E8FD0", "#1A5C9E", "#164A82"));
        for (var ray = 0; ray < 5; ray++)
        {
            var x = 80 + ray * 230;
            svg.Polygon([(x, 0), (x + 90, 0), (x + 260, 1500), (x + 60, 1500)], "#FFFFFF").Opacity(0.06);
        }
        Rocks(svg, 1480, "#1F5F99", 0.7);
        Weed(svg, [(120, 1700, 300), (960, 1720, 360), (300, 1740, 220), (760, 1760, 260)], "#2F8F8A", 0.55);
        // Painted after the rocks and weed, so that the sand covers their lower ends.
        svg.Path(
            "M 0 1720 C 240 1660, 520 1700, 760 1680 C 900 1670, 1000 1690, 1080 1680 L 1080 1920 L 0 1920 Z",
            svg.Gradient("#F4D58E", "#DDB066")
        );
        svg.Place("lib:coral", 110, 1740, 230);
        svg.Place("lib:coral", 990, 1770, 200).Mirror();
        svg.Place("lib:spiral-shell", 640, 1830, 90);
        foreach (
            var (x, y, r) in new[]
            {
                (90.0, 620.0, 16.0),
                (130, 540, 10),
                (980, 880, 18),
                (1010, 800, 11),
                (60, 1180, 12),
                (1020, 1300, 14),
            }
        )
            svg.Circle(x, y, r, "#FFFFFF").Opacity(0.35).Stroke("#FFFFFF", 3);
        return svg;
    }

    /// <summary>
    /// The ridge is drawn as offsets from top and closed along the bottom edge: with top at 1480 it
    /// starts at 1540 and ends at 1500.
    /// </summary>
    static void Rocks(SvgNode svg, double top, string color, double opacity) =>
        svg.Path(
                $"M 0 {top + 60} C 120 {top - 40}, 220 {top - 30}, 300 {top + 40} C 380 {top - 80}, 520 {top - 60}, 600 {top + 30} "
                    + $"C 700 {top - 40}, 840 {top - 100}, 1080 {top + 20} L 1080 1920 L 0 1920 Z",
                color
            )
            .Opacity(opacity);

    static void Weed(SvgNode svg, (double X, double Y, double Height)[] stems, string color, double opacity)
    {
        foreach (var (x, y, height) in stems)
        {
            for (var blade = -1; blade <= 1; blade++)
            {
                // The outer blades stand 26 to either side and reach 85% of the height: a stem at
                // (120, 1700, 300) peaks at 1400 in the middle and at 1445 beside it.
                var (bx, top) = (x + blade * 26, y - height * (1 - 0.15 * Math.Abs(blade)));
                svg.Path($"M {bx} {y} C {bx - 40} {y - height * 0.3}, {bx + 40} {y - height * 0.6}, {bx} {top}")
                    .Stroke(color, 22)
                    .Opacity(opacity);
            }
        }
    }
}
