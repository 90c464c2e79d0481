/*
 * Paints the pictures as vector drawings and packs each under a name. Scene runs the whole job:
 * Park fills the background, which the start screen then draws again by its packed name, and
 * FiguresArt supplies the labelled shapes. The buttons are painted here from their centre points.
 * Coordinates grow rightward and downward, and later calls paint over earlier ones, so the order
 * of the calls is the depth of the picture.
 */
using Kivora.Games.Shared;

namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the park behind the shapes, with a fenced garden far off, and the start screen, icon and how-to-play pages
/// with a labelled shape on its card and the buttons below it.
/// </summary>
static class Game117Art
{
    const string Choice = "#3D8BFF";
    const string Accent = "#8C6BFF";

    [Generator]
    static void Scene(Pack pack)
    {
        var park = new Svg(1080, 1920);
        park.Set("quality", 80);
        Park(park);
        pack.Picture("background", park);

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        FiguresArt.OnCard(start, 540, 1330, 720, 600, FigureKind.Rectangle, ["6", "3"], 0.66);
        StartButton(start, 540, 1785, 520, 170);
        pack.Picture("startscreen", start);
        // This is the centre given to StartButton above, so the two must move together or the
        // stored tap point leaves the drawn button.
        pack.Data("startscreen-tap", new[] { 540, 1785 });

        var icon = new Svg(256, 256);
        FiguresArt.Labelled(icon, FigureKind.NarrowIsosceles, 100, 100, 140, ["5", "3"], 34);
        pack.Picture("icon", icon);

        foreach (var page in new[] { 1, 2 })
        {
            var svg = Svg.HelpPage();
            if (page == 1)
            {
                FiguresArt.OnCard(svg, 450, 420, 700, 640, FigureKind.Scalene, ["6", "5", "4"], 0.55);
                svg.Place("art:theme/hand", 720, 560, 170);
            }
            else
            {
                FiguresArt.OnCard(svg, 450, 330, 560, 500, FigureKind.Square, ["4"], 0.55);
                // The down arrow stands left and the up arrow right; the hand is placed last, near
                // the right button's centre, so it lies over that button.
                AnswerButton(svg, 240, 720, false);
                AnswerButton(svg, 660, 720, true);
                svg.Place("art:theme/hand", 700, 800, 170);
            }
            pack.Picture($"htp-{page}", svg);
        }
    }

    /// <summary>Sky, far hills with a fenced garden, trees in the middle, and grass with flowers in front.</summary>
    static void Park(Svg svg)
    {
        // Painted from far to near: sky, far hills, fence, nearer hills, grass, flowers. Moving a
        // call changes what hides what.
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#8FD0FF", "#BFE6FF", "#E8F6FF"));
        svg.Place("lib:sun", 150, 470, 170).Opacity(0.95);
        svg.Use("part:cloud", 620, 400, 300).Opacity(0.9);
        svg.Use("part:cloud", 60, 720, 220).Opacity(0.75);
        svg.Use("part:mountains", 0, 980, 1080).Set("color", "#B9D8F0");
        svg.Use("part:hills", 0, 1120, 1080).Set("color", "#A6DB8C");
        Fence(svg, 640, 1210, 320, 90);
        svg.Place("lib:evergreen-tree", 90, 1160, 200);
        svg.Place("lib:deciduous-tree", 990, 1140, 240);
        // The same part as the far hills, flipped so that the two outlines do not run alike.
        svg.Use("part:hills", 0, 1330, 1080).Set("color", "#88CB6C").Mirror();
        svg.Place("lib:deciduous-tree", 70, 1400, 300);
        svg.Place("lib:evergreen-tree", 1010, 1430, 260);
        svg.Rect(0, 1640, 1080, 280, svg.Gradient("#7DC25F", "#6AB04E"));
        svg.Use("part:grass", 0, 1600, 1080).Set("color", "#5FA645");
        foreach (
            var (x, y, flower) in new[]
            {
                (120, 1800, "tulip"),
                (300, 1860, "blossom"),
                (820, 1830, "sunflower"),
                (980, 1870, "tulip"),
            }
        )
            svg.Place($"lib:{flower}", x, y, 90);
    }

    /// <summary>A small garden far away, fenced all round: a perimeter to walk.</summary>
    static void Fence(Svg svg, double x, double y, double width, double height)
    {
        const string Wood = "#C98A4B";
        svg.Rect(x, y, width, height, "#9BD27E");
        // Posts stand 32 apart with both ends included: a width of 320 from x 640 gives 11 posts,
        // the last exactly at 960. A width that is no multiple of 32 would leave the right corner
        // without a post.
        for (var post = x; post <= x + width; post += 32)
            svg.Rect(post - 4, y - 26, 8, 40, Wood, 3);
        for (var post = x; post <= x + width; post += 32)
            svg.Rect(post - 5, y + height - 30, 10, 46, Wood, 3);
        svg.Line(x, y - 12, x + width, y - 12, Wood, 5);
        svg.Line(x, y + height - 10, x + width, y + height - 10, Wood, 6);
        svg.Line(x, y - 12, x, y + height - 10, Wood, 6);
        svg.Line(x + width, y - 12, x + width, y + height - 10, Wood, 6);
    }

    static void StartButton(Svg svg, double x, double y, double width, double height)
    {
        // A corner radius of half the height makes the ends fully round.
        svg.Slab(x, y, width, height, Accent, height / 2);
        svg.Path($"M{x - 26} {y - 38}L{x + 40} {y}L{x - 26} {y + 38}Z", "#FFFFFF").Stroke("#FFFFFF", 12);
    }

    /// <summary>A blue answer button with an arrow: down for smaller, up for bigger.</summary>
    static void AnswerButton(Svg svg, double x, double y, bool isUp)
    {
        svg.Slab(x, y, 360, 150, Choice, 75);
        // Y grows downward, so an upward tip has the smaller value: at y 720 it lies at 680 with
        // the arms' ends at 754, while the downward one has its tip at 760 and its ends at 686.
        var (tip, back) = isUp ? (y - 40, y + 34) : (y + 40, y - 34);
        svg.Path($"M{x - 44} {back}L{x} {tip}L{x + 44} {back}", "none").Stroke("#FFFFFF", 18);
    }
}
