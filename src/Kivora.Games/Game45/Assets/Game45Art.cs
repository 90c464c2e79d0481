/*
 * Draws twenty pictures into the pack, five colours by four frames, named
 * balloon-{colour}-{frame}. Colours count from 1 in the order of Faces; frame 0 is the whole
 * balloon and frames 1 to 3 are its bursting. Game45SceneController loads them by these names with
 * its own ColourCount and PopFrames, so a colour or frame added or removed here has to be matched
 * there.
 */
namespace Kivora.Packer.Generators;

/// <summary>Draws the balloon in each colour, whole and in the three frames of its pop.</summary>
static class Game45Art
{
    const double Width = 300;
    const double Height = 440;
    const double Cx = Width / 2;
    const double Cy = 170;

    // White numbers stand on each of them.
    static readonly string[] Faces =
    [
        .. new[]
        {
            PieceColors.Magenta,
            PieceColors.Blue,
            PieceColors.Teal,
            PieceColors.Sun,
            PieceColors.Violet,
        }.Select(PieceColors.Hex),
    ];

    [Generator]
    static void Balloons(Pack pack)
    {
        foreach (var (i, face) in Faces.Index())
        {
            pack.Picture($"balloon-{i + 1}-0", Whole(face));
            for (var frame = 1; frame <= 3; frame++)
                pack.Picture($"balloon-{i + 1}-{frame}", Burst(face, frame));
        }
    }

    static Svg Whole(string face)
    {
        var svg = new Svg(Width, Height);
        svg.Path($"M {Cx} 332 C {Cx - 16} 370, {Cx + 16} 392, {Cx - 4} 440").Stroke("#6B7280", 4);
        // The knot is drawn before the body, whose shade reaches down to y 332, so only the knot's
        // lowest 6 units stay in sight.
        svg.Polygon([(Cx - 14, 338), (Cx + 14, 338), (Cx, 318)], Svg.Darker(face, 0.25));
        // The shade lies 6 lower and is 2 taller than the face drawn over it, so it shows as a rim
        // 8 deep at the bottom and is covered at the top.
        svg.Ellipse(Cx, Cy + 6, 128, 156, Svg.Darker(face, 0.22));
        svg.Ellipse(Cx, Cy, 128, 154, face);
        svg.Ellipse(Cx - 52, Cy - 70, 26, 44, Svg.Lighter(face, 0.55)).Rotate(-25, Cx - 52, Cy - 70).Opacity(0.7);
        svg.Circle(Cx - 30, Cy - 118, 9, Svg.Lighter(face, 0.7)).Opacity(0.7);
        return svg;
    }

    /// <summary>The balloon torn open and flying apart, wider at each frame and fading.</summary>
    static Svg Burst(string face, int frame)
    {
        var svg = new Svg(Width, Height);
        // Over frames 1 to 3 the reach grows through 105, 150 and 195, while the fade falls
        // through 1, 0.75 and 0.5.
        var reach = 60 + 45 * frame;
        var fade = 1 - 0.25 * (frame - 1);
        for (var ray = 0; ray < 10; ray++)
        {
            // Ten rays stand 36 degrees apart, and each frame turns them all by a further 0.2
            // radians.
            var turn = ray * Math.PI / 5 + frame * 0.2;
            var (dx, dy) = (Math.Cos(turn), Math.Sin(turn));
            svg.Line(
                    Cx + dx * reach * 0.55,
                    Cy + dy * reach * 0.55,
                    Cx + dx * reach,
                    Cy + dy * reach,
                    "#FFD23F",
                    10 - 2 * frame
                )
                .Opacity(fade);
            var (sx, sy) = (Cx + dx * reach * 0.8, Cy + dy * reach * 0.8);
            svg.Polygon(
                    [(sx - 14, sy - 8), (sx + 16, sy - 4), (sx + 4, sy + 14)],
                    ray % 2 == 0 ? face : Svg.Darker(face, 0.2)
                )
                .Rotate(ray * 37 + frame * 20, sx, sy)
                .Opacity(fade);
        }
        if (frame == 1)
            svg.Circle(Cx, Cy, 60, "#FFFFFF").Opacity(0.8);
        return svg;
    }
}
