/*
 * Draws the drum game's pictures as SVG and packs them under fixed names, which the scene's
 * templates load by the same names. The instruments are numbered from 1 here, while the running
 * game counts its drums from 0. The plain and the lit picture of an instrument both come from
 * DrawInstrument, so a change there shows in both. The icon and the help pages are then composed
 * from the packed pads and instruments, referred to by name with the "art:" prefix.
 */
namespace Kivora.Packer.Generators;

/// <summary>Draws the four instruments on their pads, each also lit, the burst pieces, the stage and the help pages.</summary>
static class Game55Art
{
    private const double Pad = 430;
    private const double Instrument = 290;

    // Pad faces: a blue tom, a yellow bongo, a teal wood block and a purple triangle.
    private static readonly string[] Faces =
    [
        .. new[] { PieceColors.Blue, PieceColors.Sun, PieceColors.Teal, PieceColors.Violet }.Select(PieceColors.Hex),
    ];

    [Generator]
    static void Drums(Pack pack)
    {
        // The number names the pictures from 1, while Faces is read from 0: drum 3 gives pad-3,
        // drum-3 and drum-3-lit on Faces[2].
        for (var drum = 1; drum <= Faces.Length; drum++)
        {
            var pad = new Svg(Pad, Pad);
            pad.Slab(Pad / 2, Pad / 2 - 7, Pad, Pad - 14, Faces[drum - 1], 56);
            pad.Rect(40, 22, 120, 20, "#FFFFFF", 10).Opacity(0.3);
            pack.Picture($"pad-{drum}", pad);
            pack.Picture($"drum-{drum}", InstrumentOf(drum));
            pack.Picture($"drum-{drum}-lit", Lit(drum));
        }

        // One shadow serves all four pads, so it is drawn once, outside the loop.
        var shadow = new Svg(260, 50);
        shadow.Ellipse(130, 25, 125, 22, "#000000").Opacity(0.22);
        pack.Picture("shadow", shadow);
    }

    [Generator]
    static void Pieces(Pack pack)
    {
        // One note drawing is recoloured into note-1 to note-3; the star keeps its own colours.
        string[] notes = ["#FFC83D", "#FF6B9A", "#3DD6FF"];
        for (var i = 0; i < notes.Length; i++)
        {
            var note = new Svg(110, 110);
            note.Place("lib:musical-note", 55, 55, 100).Recolor(notes[i]);
            pack.Picture($"note-{i + 1}", note);
        }
        var star = new Svg(110, 110);
        star.Place("lib:glowing-star", 55, 55, 104);
        pack.Picture("star", star);
        for (var i = 1; i <= 2; i++)
        {
            var puff = new Svg(120, 90);
            puff.Use("part:cloud", 6, 10, 108).Set("color", i == 1 ? "#AEB7CF" : "#8C96B3");
            pack.Picture($"puff-{i}", puff);
        }
    }

    [Generator]
    static void Pages(Pack pack)
    {
        var icon = new Svg(256, 256);
        icon.Place("art:drum-1", 100, 140, 170);
        icon.Place("art:drum-4", 180, 90, 120);
        pack.Picture("icon", icon);

        pack.Picture("htp-1", Page(lit: 2, hand: null));
        pack.Picture("htp-2", Page(lit: 3, hand: 3));
    }

    /// <summary>
    /// Both arguments count drums from 1. A null hand gives the listening page, with notes in the
    /// corner; a number gives the tapping page, with the hand on that drum.
    /// </summary>
    private static Svg Page(int lit, int? hand)
    {
        var svg = new Svg(900, 900);
        svg.Rect(0, 0, 900, 900, svg.Gradient("#5B3FA8", "#2E2470"));
        svg.Rect(0, 560, 900, 340, svg.Gradient("#C98B55", "#9C6636"));
        for (var drum = 1; drum <= 4; drum++)
        {
            // Odd drums go left and the first two go on top, the same order as on the game's
            // board: drum 3 lands at (250, 650). The pad is 340 wide, so taking off 170 centres it
            // there.
            var (x, y) = (drum % 2 == 1 ? 250 : 650, drum < 3 ? 250 : 650);
            svg.Use($"art:pad-{drum}", x - 170, y - 170, 340, 340);
            svg.Place(drum == lit ? $"art:drum-{drum}-lit" : $"art:drum-{drum}", x, y - 8, 240);
            if (drum == hand)
                svg.Place("art:theme/hand", x + 70, y + 90, 190);
        }
        if (hand is null)
            svg.Place("lib:musical-notes", 760, 110, 130);
        return svg;
    }

    private static Svg InstrumentOf(int drum)
    {
        var svg = new Svg(Instrument, Instrument);
        DrawInstrument(svg, svg, drum);
        return svg;
    }

    /// <summary>
    /// The shapes go into svg, which is the picture itself or a group inside it, while root is
    /// always the whole picture, on which the wood block's gradient is made.
    /// </summary>
    private static void DrawInstrument(Svg root, SvgNode svg, int drum)
    {
        switch (drum)
        {
            case 1:
                svg.Place("lib:drum", 145, 145, 280);
                break;
            case 2:
                svg.Place("lib:long-drum", 100, 160, 220);
                svg.Place("lib:long-drum", 195, 175, 180);
                break;
            case 3:
                WoodBlock(root, svg);
                break;
            default:
                Triangle(svg);
                break;
        }
    }

    /// <summary>A two-toned block of wood with its slot, and the stick that strikes it.</summary>
    private static void WoodBlock(Svg root, SvgNode svg)
    {
        // The stick is drawn before the block, so that the block, whose top is at 120, covers the
        // stick's lower end at 150.
        svg.Line(70, 70, 150, 150, "#7A4A24", 12).Set("stroke-linecap", "round");
        svg.Circle(66, 66, 16, "#F2C29B");
        svg.Rect(40, 130, 210, 110, "#8C5A30", 30);
        // The front face ends at 224 and the dark block behind it at 240, which leaves a 16-unit
        // edge showing below.
        svg.Rect(40, 120, 210, 104, root.Gradient("#E0A66A", "#B97B45"), 30);
        svg.Rect(70, 158, 150, 22, "#5A3318", 11);
        svg.Rect(58, 130, 80, 14, "#FFFFFF", 7).Opacity(0.3);
    }

    /// <summary>A steel triangle open at one corner, hanging from its string, and its beater.</summary>
    private static void Triangle(SvgNode svg)
    {
        svg.Line(145, 20, 145, 62, "#C9D3EA", 5);
        // The same open path is stroked twice, 16 wide in dark and then 9 wide in light, which
        // leaves a dark rim of 3.5 on either side. Swapping the two lines would hide the light
        // stroke.
        svg.Path("M 136 70 L 40 248 L 252 248 L 160 74", "none").Stroke("#6F7A99", 16);
        svg.Path("M 136 70 L 40 248 L 252 248 L 160 74", "none").Stroke("#E3E9F5", 9);
        svg.Line(200, 130, 272, 40, "#9AA4C0", 7).Set("stroke-linecap", "round");
        svg.Circle(274, 38, 9, "#23305A");
    }

    /// <summary>The instrument lit: a warm glow and rays behind it, and the instrument brightened.</summary>
    private static Svg Lit(int drum)
    {
        // The glow and rays are drawn first, so that the instrument lies over them.
        var svg = new Svg(Instrument, Instrument);
        // The circles share one centre, so their opacities build up inwards: 0.3 at the rim, and
        // about 0.88 inside radius 100, where all three overlap (1 - 0.7 * 0.55 * 0.3).
        foreach (var (radius, opacity) in new[] { (144.0, 0.3), (124.0, 0.45), (100.0, 0.7) })
            svg.Circle(145, 145, radius, "#FFE066").Opacity(opacity);
        // Twelve rays 30 degrees apart close the full circle; each starts as a bar at the top,
        // centred on x = 145, and turns about the picture's middle.
        for (var i = 0; i < 12; i++)
            svg.Rect(141, 0, 8, 34, "#FFFFFF", 4).Opacity(0.85).Rotate(30 * i, 145, 145);
        // A group of its own lets the instrument shrink without shrinking the glow.
        var bright = svg.Group();
        DrawInstrument(svg, bright, drum);
        // Scaling to 0.92 pulls the middle from 145 to 133.4, and the shift of 11.6 brings it back
        // to 145.
        bright.Scale(0.92).Move(145 * 0.08, 145 * 0.08);
        return svg;
    }
}
