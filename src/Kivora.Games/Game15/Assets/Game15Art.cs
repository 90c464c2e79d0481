/*
 * Registers the game's pictures under fixed names, through generators that share the tables of
 * colours, wing angles and places. Some pictures are drawn from shapes; others are put together
 * from those by their "art:" names, so a renamed picture must be renamed there too. The templates
 * and the scene load birds and skies by the same names, numbered from 1, which ties the lengths of
 * the tables to the constants in that code.
 */
namespace Kivora.Packer.Generators;

/// <summary>Draws the flapping birds, the five skies that they cross with their start pictures, and the game's pages.</summary>
static class Game15Art
{
    /// <summary>
    /// The coordinates in Bird are laid out for this size: the tail starts at x 6 and the beak ends
    /// at x 254, leaving 6 on either side.
    /// </summary>
    const double BirdWidth = 260;
    const double BirdHeight = 240;

    // The middle of the start picture's count buttons, as high as the board's.
    const double StartButtonsY = 1680;

    // Each kind of bird has its own colour; the frames lift the wing, bring it level, beat it down and lift it again.
    static readonly string[] Birds = ["#3D8BFF", "#FF6B5E", "#FFC83D", "#35B356"];
    /// <summary>
    /// The order is the order of the frames, and the last angle leads back to the first when the
    /// animation loops. The count must match WingFrames in Game15Templates.
    /// </summary>
    static readonly double[] WingAngles = [-25, 40, 125, 60];

    // The places: sky from top to horizon, the far, middle and near ground, and what stands on it.
    static readonly (string[] Sky, string Far, string Middle, string Near, string[] Things)[] Places =
    [
        (["#8FD0FF", "#DDF2FF"], "#C3E6A8", "#9ED27A", "#79BE5C", ["deciduous-tree", "evergreen-tree"]),
        (["#7CC6F2", "#E2F4FF"], "#9FD8EE", "#4FB3DE", "#F1D39A", ["palm-tree", "spiral-shell"]),
        (["#A9D7FF", "#F1F8FF"], "#C7CCE8", "#A3B8D9", "#8CC276", ["evergreen-tree", "house"]),
        (["#FFB38A", "#FFE6C7"], "#D9A6C4", "#B98FBF", "#8FBF7A", ["deciduous-tree", "tulip"]),
        (["#BFE3F2", "#FFF3DA"], "#F2C98A", "#E3A466", "#B7C96A", ["house", "deciduous-tree"]),
    ];

    [Generator]
    static void Flock(Pack pack)
    {
        // Gives 4 x 4 pictures, from bird-1-1 to bird-4-4. A colour added to the table is only
        // flown once BirdKinds in Game15Templates grows with it.
        foreach (var (kind, color) in Birds.Index())
        foreach (var (frame, angle) in WingAngles.Index())
            pack.Picture($"bird-{kind + 1}-{frame + 1}", Bird(color, angle));
    }

    [Generator]
    static void Skies(Pack pack)
    {
        // The scene picks a number below its BackgroundCount of 5, so a place removed here would
        // leave it asking for a missing picture.
        foreach (var (index, place) in Places.Index())
        {
            pack.Picture($"background-{index + 1}", Sky(place));
            var start = new Svg(1080, 1920);
            start.Use($"art:background-{index + 1}", 0, 0, 1080, 1920);
            // Each x is the bird's middle and y its top edge: the first spans 70 to 370. The
            // remainders keep kind and frame inside their tables, giving bird-1-1, bird-2-2 and
            // bird-3-3.
            foreach (
                var (bird, (x, y, width)) in new[]
                {
                    (220.0, 1050.0, 300.0),
                    (560, 1190, 240),
                    (840, 1010, 200),
                }.Index()
            )
                start.Use(
                    $"art:bird-{bird % Birds.Length + 1}-{bird % WingAngles.Length + 1}",
                    x - width / 2,
                    y,
                    width
                );
            // The three birds have flown by and the buttons ask how many: the hand taps the three.
            start.NumberButtons(StartButtonsY, ["1", "2", "3", "4"], 924, 220);
            pack.Picture($"background-{index + 1}-startscreen", start);
        }
        // The unnumbered name shows the first sky again; the scene replaces its scenery with a
        // numbered one when the game loads.
        var backdrop = new Svg(1080, 1920);
        backdrop.Use("art:background-1", 0, 0, 1080, 1920);
        pack.Picture("background", backdrop);
    }

    [Generator]
    static void Pages(Pack pack)
    {
        var icon = new Svg(256, 256);
        icon.Use("art:bird-1-1", 8, 30, 240);
        pack.Picture("icon", icon);

        foreach (var page in new[] { 1, 2 })
        {
            var svg = new Svg(900, 900);
            svg.Rect(0, 0, 900, 900, svg.Gradient("#8FD0FF", "#DDF2FF"), 60);
            svg.Rect(0, 640, 900, 260, "#9ED27A", 0);
            if (page == 1)
            {
                // The index picks both kind and frame, with no remainder taken, so a fifth bird
                // here would name a picture that does not exist.
                foreach (var (bird, (x, y)) in new[] { (120.0, 160.0), (380, 300), (620, 140) }.Index())
                    svg.Use($"art:bird-{bird + 1}-{bird + 1}", x, y, 220);
                // Each number stands 110 right of its bird's x, half the width of 220, and 260
                // below its y: 120 + 110 = 230 and 160 + 260 = 420.
                svg.Text("1", 230, 420, 70, "#23305A");
                svg.Text("2", 490, 560, 70, "#23305A");
                svg.Text("3", 730, 400, 70, "#23305A");
            }
            else
            {
                foreach (var (i, number) in new[] { 2, 3, 4, 5 }.Index())
                {
                    var face = number == 3 ? "#35B356" : "#3D8BFF";
                    // The x is the slab's middle: 171, 357, 543 and 729 lie evenly around the
                    // page's middle at 450, with gaps of 26 between slabs 160 wide.
                    svg.Slab(171 + i * 186, 720, 160, 170, face, 36);
                    svg.Text($"{number}", 171 + i * 186, 742, 90, "#FFFFFF");
                }
                svg.Use("art:bird-2-2", 300, 200, 300);
                svg.Use("art:theme/hand", 330, 700, 170);
            }
            pack.Picture($"htp-{page}", svg);
        }
    }

    static Svg Bird(string color, double wingAngle)
    {
        // At -25 degrees the near wing's tip comes to about y -4, outside the picture; the group's
        // shift of 26 brings it back in, to about 22.
        var svg = new Svg(BirdWidth, BirdHeight);
        // The lifted wing reaches above the head, so the bird sits low in its picture.
        var bird = svg.Group().Move(0, 26);
        var dark = Svg.Darker(color, 0.25);
        var light = Svg.Lighter(color, 0.5);
        const double shoulderX = 128;
        const double shoulderY = 100;
        // The wing points straight up from a root near its own origin, so turning it about 0, 0
        // before the move to the shoulder makes it swing from there.
        const string wing = "M-20 4C-34 -46 -22 -94 6 -112C20 -74 26 -36 20 4Z";

        // The far wing is drawn first so that the body covers its root; it is darker and turned 18
        // degrees less than the near one, so both stay visible.
        bird.Path(wing, Svg.Darker(color, 0.35)).Rotate(wingAngle - 18, 0, 0).Move(shoulderX - 16, shoulderY - 4);
        bird.Polygon([(70, 110), (8, 82), (20, 112), (6, 142)], dark);
        bird.Ellipse(124, 116, 80, 46, svg.Radial(light, color, dark));
        bird.Ellipse(140, 132, 50, 24, Svg.Lighter(color, 0.65)).Opacity(0.85);
        bird.Circle(192, 90, 38, svg.Radial(light, color, dark));
        // The beak points right because the scene moves the birds from left to right and does not
        // mirror them.
        bird.Polygon([(222, 80), (254, 94), (222, 104)], "#FF9B2B");
        bird.Circle(204, 84, 9, "#23305A");
        bird.Circle(201, 81, 3, "#FFFFFF");
        bird.Ellipse(176, 72, 14, 8, "#FFFFFF").Opacity(0.45);
        // Drawn last, so that the near wing passes over the body in every frame.
        bird.Path(wing, svg.Radial(light, color, dark)).Rotate(wingAngle, 0, 0).Move(shoulderX, shoulderY);
        return svg;
    }

    static Svg Sky((string[] Sky, string Far, string Middle, string Near, string[] Things) place)
    {
        var svg = new Svg(1080, 1920);
        svg.Set("scale", 0.5);
        // Painted from far to near, since each later shape covers the ones before it.
        svg.Rect(0, 0, 1080, 1920, svg.Gradient(place.Sky), 0);
        svg.Use("part:cloud", 90, 560, 230).Opacity(0.9);
        svg.Use("part:cloud", 760, 470, 180).Opacity(0.8);
        svg.Use("part:mountains", 0, 1240, 1080, 360).Set("color", place.Far);
        // This band closes the strip behind the hills down to the near ground, which starts at
        // 1560 and overlaps it by 20.
        svg.Rect(0, 1520, 1080, 60, place.Middle, 0);
        svg.Use("part:hills", -260, 1380, 1600, 320).Set("recolor", place.Middle);
        svg.Rect(0, 1560, 1080, 360, svg.Gradient(place.Near, Svg.Darker(place.Near, 0.12)), 0);
        // The first thing stands on the left and the second on the right, so each place needs at
        // least two; further ones would not be drawn.
        svg.Use($"lib:{place.Things[0]}", 30, 1390, 190);
        svg.Use($"lib:{place.Things[1]}", 880, 1430, 150);
        svg.Use("part:grass", 760, 1840, 120).Set("color", Svg.Darker(place.Near, 0.2));
        return svg;
    }
}
