namespace Kivora.Packer.Generators;

/// <summary>Draws the number balloons in each colour, and the frames of their bursting and their splash of water.</summary>
static class BalloonsArt
{
    const double Width = 230;
    const double Height = 340;
    const double Cx = Width / 2;
    const double Cy = 128;
    const double Burst = 340;
    const int Frames = 4;

    // White numbers stand on each of them.
    static readonly string[] Faces =
    [
        .. new[]
        {
            PieceColors.Blue,
            PieceColors.Violet,
            PieceColors.Teal,
            PieceColors.Magenta,
            PieceColors.Navy,
        }.Select(PieceColors.Hex),
    ];

    [Generator]
    static void Balloons(Pack pack)
    {
        foreach (var (i, face) in Faces.Index())
            pack.Picture($"balloon-{i + 1}", Whole(face));
        for (var frame = 0; frame < Frames; frame++)
        {
            pack.Picture($"burst-{frame}", Tatters(frame));
            pack.Picture($"splash-{frame}", Splash(frame));
        }
    }

    static Svg Whole(string face)
    {
        var svg = new Svg(Width, Height);
        svg.Path($"M {Cx} 262 C {Cx - 18} 292, {Cx + 18} 312, {Cx - 4} {Height}").Stroke("#F4F6FB", 4);
        svg.Polygon([(Cx - 13, 266), (Cx + 13, 266), (Cx, 246)], Svg.Darker(face, 0.25));
        svg.Ellipse(Cx, Cy + 5, 110, 126, Svg.Darker(face, 0.25));
        svg.Ellipse(Cx, Cy, 110, 124, svg.Radial(Svg.Lighter(face, 0.2), face, Svg.Darker(face, 0.12)));
        svg.Ellipse(Cx - 48, Cy - 62, 22, 38, Svg.Lighter(face, 0.6)).Rotate(-25, Cx - 48, Cy - 62).Opacity(0.75);
        svg.Circle(Cx - 24, Cy - 100, 8, Svg.Lighter(face, 0.75)).Opacity(0.7);
        return svg;
    }

    /// <summary>The skin torn open: a flash, then scraps flying out and fading.</summary>
    static Svg Tatters(int frame)
    {
        var svg = new Svg(Burst, Burst);
        var c = Burst / 2;
        var reach = 50 + 40 * frame;
        var fade = 1 - 0.22 * frame;
        if (frame < 2)
            svg.Circle(c, c, 70 + 20 * frame, "#FFFFFF").Opacity(0.85 - 0.4 * frame);
        for (var ray = 0; ray < 12; ray++)
        {
            var turn = ray * Math.PI / 6 + frame * 0.15;
            var (dx, dy) = (Math.Cos(turn), Math.Sin(turn));
            svg.Line(
                    c + dx * reach * 0.6,
                    c + dy * reach * 0.6,
                    c + dx * reach,
                    c + dy * reach,
                    "#FFD23F",
                    9 - 2 * frame
                )
                .Opacity(fade);
            var (sx, sy) = (c + dx * reach * 1.15, c + dy * reach * 1.15);
            svg.Polygon([(sx - 13, sy - 7), (sx + 15, sy - 3), (sx + 3, sy + 13)], ray % 2 == 0 ? "#FFFFFF" : "#CFE3FF")
                .Rotate(ray * 37 + frame * 25, sx, sy)
                .Opacity(fade);
        }
        return svg;
    }

    /// <summary>Drops of water that fly out and fall.</summary>
    static Svg Splash(int frame)
    {
        var svg = new Svg(Burst, Burst);
        var c = Burst / 2;
        var reach = 40 + 38 * frame;
        var fade = 1 - 0.2 * frame;
        for (var drop = 0; drop < 10; drop++)
        {
            var turn = drop * Math.PI / 5 + 0.3;
            var (x, y) = (c + Math.Cos(turn) * reach, c + Math.Sin(turn) * reach + 6 * frame * frame);
            var size = 18 - 2 * frame + drop % 3 * 4;
            svg.Path(
                    $"M {x} {y - size * 1.4} C {x + size} {y - size * 0.2}, {x + size} {y + size}, {x} {y + size} "
                        + $"C {x - size} {y + size}, {x - size} {y - size * 0.2}, {x} {y - size * 1.4} Z",
                    "#7FD3FF"
                )
                .Opacity(fade);
            svg.Circle(x - size * 0.3, y, size * 0.25, "#FFFFFF").Opacity(fade * 0.8);
        }
        return svg;
    }

    /// <summary>A balloon of that look with its number, its body's middle at the point, as the screen shows it.</summary>
    internal static void PlaceBalloon(
        SvgNode svg,
        int look,
        int number,
        double x,
        double y,
        double tilt = 0,
        double scale = 1
    )
    {
        var (width, height) = (Width * scale, Height * scale);
        var group = svg.Group().Rotate(tilt, x, y);
        group.Use($"art:balloon-{look}", x - width / 2, y - Cy * scale, width, height);
        group.Text($"{number}", x + 3 * scale, y - 2 * scale, 120 * scale, "#000000").Opacity(0.25);
        group.Text($"{number}", x, y - 6 * scale, 120 * scale, "#FFFFFF");
    }

    /// <summary>The loudspeaker button, its middle at the point.</summary>
    internal static void PlaceSpeaker(SvgNode svg, double x, double y, double size)
    {
        svg.Circle(x, y + 7, size / 2, "#6545D6");
        svg.Circle(x, y, size / 2, "#8C6BFF");
        svg.Use("art:theme/speaker", x - size * 0.35, y - size * 0.35, size * 0.7, size * 0.7);
    }

    /// <summary>
    /// Adds the pictures around the game's own backdrop and piece: the backdrop itself, the start screen with balloons,
    /// the piece and the loudspeaker, the icon and the two how-to-play pages.
    /// </summary>
    internal static void Scenes(Pack pack, BalloonScenes scenes)
    {
        var backdrop = scenes.Backdrop();
        backdrop.Set("scale", 0.5);
        pack.Picture("background", backdrop);
        pack.Picture("startscreen", Start(scenes));
        pack.Picture("icon", Icon(scenes));
        pack.Picture("htp-1", Page(scenes, wrong: false));
        pack.Picture("htp-2", Page(scenes, wrong: true));
    }

    /// <summary>The backdrop with balloons, the piece and the loudspeaker, below the title and the card.</summary>
    static Svg Start(BalloonScenes scenes)
    {
        var svg = scenes.Backdrop();
        var (left, middle, right) = scenes.StartNumbers;
        PlaceBalloon(svg, 1, left, 200, 1190, tilt: -6);
        PlaceBalloon(svg, 3, middle, 540, 1330, tilt: 4);
        PlaceBalloon(svg, 2, right, 880, 1160, tilt: 7);
        scenes.PlacePiece(svg, 370, 1640, 1);
        PlaceSpeaker(svg, 140, 1770, 190);
        return svg;
    }

    static Svg Icon(BalloonScenes scenes)
    {
        var svg = new Svg(256, 256);
        PlaceBalloon(svg, 4, scenes.StartNumbers.Middle, 160, 84, tilt: 8, scale: 0.55);
        scenes.PlacePiece(svg, 76, 170, 0.5);
        return svg;
    }

    /// <summary>A page of how to play: the number heard and the piece steered into its balloon, or into a wrong one.</summary>
    static Svg Page(BalloonScenes scenes, bool wrong)
    {
        var svg = new Svg(900, 900);
        svg.Rect(0, 0, 900, 900, svg.Gradient(scenes.PageSky), 60);
        var (heard, other) = (scenes.StartNumbers.Middle, scenes.StartNumbers.Left);
        PlaceSpeaker(svg, 130, 130, 150);
        svg.Text($"{heard}", 290, 130, 90, scenes.PageInk);
        PlaceBalloon(svg, 2, other, 300, 360, tilt: -5, scale: 0.9);
        PlaceBalloon(svg, 4, heard, 620, 330, tilt: 6, scale: 0.9);
        var target = wrong ? 300.0 : 620.0;
        if (wrong)
        {
            scenes.PlaceMishap(svg, target, 480);
            svg.Use("art:theme/cross", target + 10, 300, 130);
            for (var heart = 0; heart < 3; heart++)
                svg.Place(heart < 2 ? "art:theme/heart" : "art:theme/heart-empty", 620 + heart * 90, 800, 80);
        }
        else
        {
            scenes.PlacePiece(svg, target, 620, 0.7);
            svg.Use("art:theme/hand", target + 10, 640, 170);
        }
        return svg;
    }
}

/// <summary>What a game of the family draws for itself, for the pictures that <see cref="BalloonsArt.Scenes"/> makes.</summary>
/// <param name="Backdrop">Draws the whole backdrop, 1080 x 1920.</param>
/// <param name="PlacePiece">Draws the piece, its middle at the point, at the scale.</param>
/// <param name="PlaceMishap">Draws what a wrong hit leaves at the point.</param>
/// <param name="StartNumbers">The numbers on the start screen's balloons; the middle one is heard.</param>
/// <param name="PageSky">The colours of the how-to-play pages, from the top.</param>
/// <param name="PageInk">The colour of the number heard on them.</param>
sealed record BalloonScenes(
    Func<Svg> Backdrop,
    Action<SvgNode, double, double, double> PlacePiece,
    Action<SvgNode, double, double> PlaceMishap,
    (int Left, int Middle, int Right) StartNumbers,
    string[] PageSky,
    string PageInk
);
