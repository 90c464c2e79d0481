/*
 * Builds the game's pictures as SVG and hands them to the pack by name, through methods marked as
 * generators that keep no state between them. Piece and figure shapes come from G122Figures, in
 * units with y upward, and Path scales them and flips y for the picture. Room, the start screen
 * and the how-to-play pages share the playroom, the first and second by calling Playroom and the
 * pages by its packed name. Names such as "art:plate" and "art:button-2" refer to pictures packed
 * here, so a renamed picture must be renamed where it is used too.
 */
using Kivora.Games.Game122;

namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the playroom, the plate and the tray, the pieces and their glows, each figure as one silhouette with no line
/// inside it, the rotate button, and the start screen, icon and how-to-play pages, where a hand drags a piece into the
/// house.
/// </summary>
static class Game122Art
{
    /// <summary>
    /// Pieces and figures are both drawn at this scale, so a piece has the same size as its place
    /// in the silhouette: a large triangle, two units wide, is 280 across in both.
    /// </summary>
    const double Unit = 140;
    /// <summary>
    /// Clear space on each side of a figure; it has to hold the outline's stroke, which reaches 1
    /// beyond the shape.
    /// </summary>
    const double Margin = 6;
    const string Silhouette = "#3B4A7A";
    const string Ink = "#23305A";
    const string Glow = "#FFC83D";

    /// <summary>
    /// Indexed by piece, in the order of G122Figures.Kinds. Twins (0 and 3, 1 and 4) share a
    /// colour, since either may fill the other's slot.
    /// </summary>
    static readonly string[] Colours =
    [
        PieceColors.Hex(PieceColors.Blue),
        PieceColors.Hex(PieceColors.Sun),
        PieceColors.Hex(PieceColors.Violet),
        PieceColors.Hex(PieceColors.Blue),
        PieceColors.Hex(PieceColors.Sun),
        PieceColors.Hex(PieceColors.Teal),
        PieceColors.Hex(PieceColors.Magenta),
    ];

    /// <summary>The playroom: a papered wall with a window and a shelf of toys, and a wooden floor with a rug.</summary>
    [Generator]
    static void Room(Pack pack) => pack.Picture("background", Playroom());

    /// <summary>
    /// Returns a new drawing on each call, so a caller may draw over it without changing the packed
    /// background. Later shapes cover earlier ones, so the order matters.
    /// </summary>
    static Svg Playroom()
    {
        var svg = new Svg(1080, 1920);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#FDE9D4", "#F7D6B8"), 0);
        for (var column = 0; column < 10; column++)
            svg.Rect(column * 120 + 40, 0, 40, 1300, "#FFFFFF", 0).Opacity(0.25);
        svg.Rect(60, 360, 330, 380, svg.Gradient("#8FD0FF", "#E2F4FF"), 24);
        svg.Use("part:cloud", 90, 420, 170).Opacity(0.9);
        svg.Use("part:hills", 60, 620, 330, 120).Set("color", "#8FD56F").Set("preserveAspectRatio", "none");
        // The frame comes after the sky, cloud and hills so that its stroke hides their edges.
        svg.Rect(60, 360, 330, 380, "none", 24).Stroke("#C98A55", 22);
        svg.Line(225, 360, 225, 740, "#C98A55", 14);
        svg.Rect(640, 620, 400, 26, "#C98A55", 8);
        svg.Place("lib:teddy-bear", 720, 540, 150);
        svg.Place("lib:abacus", 880, 550, 140);
        svg.Place("lib:kite", 880, 300, 160);
        svg.Rect(0, 1300, 1080, 620, svg.Gradient("#D9A171", "#B98156"), 0);
        for (var row = 0; row < 7; row++)
            svg.Line(0, 1340 + row * 90, 1080, 1340 + row * 90, "#A86B3C", 4).Opacity(0.5);
        svg.Rect(0, 1290, 1080, 24, "#8E5528", 0).Opacity(0.5);
        svg.Ellipse(540, 1700, 520, 170, "#7FB3E8").Opacity(0.7);
        svg.Ellipse(540, 1700, 440, 130, "none").Stroke("#FFFFFF", 10).Opacity(0.6);
        return svg;
    }

    [Generator]
    static void Board(Pack pack)
    {
        var plate = new Svg(1010, 830);
        plate.Rect(10, 22, 990, 800, "#5A3210", 60).Opacity(0.18);
        plate.Rect(0, 0, 1010, 810, plate.Gradient("#FFFBF2", "#F6E7CF"), 56);
        plate.Rect(22, 22, 966, 766, "none", 40).Stroke("#E8C99A", 6);
        pack.Picture("plate", plate);

        var tray = new Svg(1040, 660);
        tray.Rect(6, 22, 1028, 636, "#3B2210", 48).Opacity(0.25);
        tray.Rect(0, 0, 1040, 640, tray.Gradient("#C98A55", "#A86B3C"), 48);
        tray.Rect(20, 20, 1000, 600, "#FFF1D6", 34).Opacity(0.92);
        pack.Picture("tray", tray);

        // The game shows button-1 for a moment while the button is pressed and then button-2
        // again, so the two differ only in face colour and in the arrow's turn.
        foreach (var (name, face, turn) in new[] { ("button-2", "#FFC83D", 0.0), ("button-1", "#FFE08A", -40.0) })
        {
            var button = new Svg(200, 200);
            button.Circle(100, 108, 92, "#C98500");
            button.Circle(100, 100, 92, face);
            // Grouped so that arc and head turn together about the button's middle.
            var arrow = button.Group().Rotate(turn, 100, 100);
            // Turning clockwise: the head at the top points right, the arc trailing back behind it.
            arrow.Path("M100 40 A60 60 0 1 0 158 118").Stroke(Ink, 18);
            arrow.Path("M100 12 L132 42 L100 70 Z", Ink);
            pack.Picture(name, button);
        }
    }

    /// <summary>Each kind of piece, white over a soft shading so that the game tints it, and its glow.</summary>
    [Generator]
    static void Pieces(Pack pack)
    {
        // Goes by kind, not by piece, so twins share one picture and one glow.
        foreach (var kind in Enum.GetValues<G122Kind>())
        {
            var size = G122Figures.Size(kind) * (float)Unit;
            var outline = G122Figures.Outline(kind);
            var name = kind.ToString().ToLowerInvariant();
            var piece = new Svg(size.X, size.Y);
            piece.Set("lossless", "true");
            piece.Path(Path(outline, Unit, size.X / 2, size.Y / 2), "#D9D9D9");
            // Smaller and 2 higher than the grey shape beneath, which leaves a grey rim that is
            // thickest at the bottom.
            piece.Path(Path(Shrunk(outline, 0.06f), Unit, size.X / 2, size.Y / 2 - 2), "#FFFFFF");
            pack.Picture($"piece-{name}", piece);

            const double glowWidth = 16;
            var glow = new Svg(size.X + 2 * glowWidth, size.Y + 2 * glowWidth);
            // Half of the 28 wide stroke falls outside the outline, so the glow reaches 14 into
            // the 16 of added space. Round joins keep it to 14 at the corners too; pointed ones
            // would run past the picture's edge at the sharp tips.
            glow.Path(Path(outline, Unit, size.X / 2 + glowWidth, size.Y / 2 + glowWidth), Glow)
                .Stroke(Glow, 2 * glowWidth - 4)
                .Set("stroke-linejoin", "round");
            pack.Picture($"glow-{name}", glow);
        }
    }

    /// <summary>Each figure as one shape: its pieces' outlines drawn together, with no seam or line between them.</summary>
    [Generator]
    static void Figures(Pack pack)
    {
        // Names count from 1 in the order of G122Figures.All, so the house is "figure-1";
        // reordering that list changes which figure a name shows.
        foreach (var (index, figure) in G122Figures.All.Index())
            pack.Picture($"figure-{index + 1}", FigureSvg(figure, Unit, Silhouette));
    }

    static Svg FigureSvg(G122Figure figure, double unit, string colour)
    {
        // The house, 4 by 4 units, gives 4 * 140 + 2 * 6 = 572 each way.
        var (width, height) = (figure.Width * unit + 2 * Margin, figure.Height * unit + 2 * Margin);
        var svg = new Svg(width, height);
        svg.Set("lossless", "true");
        DrawFigure(svg, figure, unit, width / 2, height / 2, colour);
        return svg;
    }

    /// <summary>
    /// The point is the figure's middle, from which the slots are counted. The stroke, in the
    /// fill's colour, makes neighbouring pieces overlap slightly, so no hairline shows where they
    /// meet.
    /// </summary>
    static void DrawFigure(SvgNode into, G122Figure figure, double unit, double x, double y, string colour)
    {
        var shape = into.Group();
        for (var slot = 0; slot < G122Figures.PieceCount; slot++)
            shape
                .Path(Path([.. G122Figures.Placed(figure, slot)], unit, x, y), colour)
                .Stroke(colour, 2)
                .Set("stroke-linejoin", "round");
    }

    [Generator]
    static void Pictures(Pack pack)
    {
        var start = Playroom();
        // Scale and places come from G122StartPicture, which the game reads as well, so changing
        // them there moves both together.
        var unit = G122StartPicture.Unit;
        start.Use("art:plate", 110, 1010, 860, 540).Set("preserveAspectRatio", "none");
        DrawFigure(start, G122Figures.All[0], unit, G122StartPicture.FigureX, G122StartPicture.FigureY, Silhouette);
        start.Use("art:tray", 90, 1590, 900, 290).Set("preserveAspectRatio", "none");
        // The position in Homes is the piece's index, which also picks its kind and colour.
        foreach (var (index, home) in G122StartPicture.Homes.Index())
            DrawPiece(start, index, unit, home.X, home.Y, 0);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        icon.Rect(16, 16, 224, 224, icon.Gradient("#FFFBF2", "#F6E7CF"), 48);
        var house = G122Figures.All[0];
        // At 50 to the unit the house is 200 across, from 28 to 228, inside the panel's 16 to 240.
        for (var slot = 0; slot < G122Figures.PieceCount; slot++)
            icon.Path(Path([.. G122Figures.Placed(house, slot)], 50, 128, 128), Colours[slot]).Stroke("#FFFFFF", 3);
        pack.Picture("icon", icon);

        var drag = Page();
        DrawFigure(drag, house, 95, 450, 330, Silhouette);
        var half = G122Figures.All[0];
        // Leaves out both large triangles, 0 and 3, so their places stay dark. Scale and middle
        // must match the silhouette's above, or the coloured pieces would not cover it.
        for (var slot = 1; slot < G122Figures.PieceCount; slot++)
            if (slot != 3)
                drag.Path(Path([.. G122Figures.Placed(half, slot)], 95, 450, 330), Colours[slot]);
        // Drawn at its slot's own turn, so that the piece looks ready to drop in.
        DrawPiece(drag, 0, 95, 250, 760, half.Slots[0].Angle);
        drag.Place("art:theme/hand", 300, 830, 150);
        pack.Picture("htp-1", drag);

        var turn = Page();
        DrawPiece(turn, 5, 120, 320, 450, 0);
        turn.Path("M430 330 A140 140 0 0 1 430 570", "none").Stroke(Ink, 12).Opacity(0.6);
        turn.Use("art:button-2", 560, 380, 170, 170);
        turn.Place("art:theme/hand", 680, 560, 150);
        pack.Picture("htp-2", turn);
    }

    /// <summary>A piece in its colour, its box's middle at the point, turned counter-clockwise by the angle.</summary>
    static void DrawPiece(SvgNode into, int index, double unit, double x, double y, int angle)
    {
        // Turned while y still points upward, where a positive angle is counter-clockwise: at 90,
        // a corner at (1, 0) goes to (0, 1), above the middle. Turning after Path's flip would
        // reverse the direction.
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
        var outline = G122Figures.Outline(G122Figures.Kinds[index]).Select(corner => Vector2.Transform(corner, turn));
        into.Path(Path([.. outline], unit, x, y), Colours[index]).Stroke("#FFFFFF", 3).Set("stroke-linejoin", "round");
    }

    /// <summary>An outline in units with y upward as a path about a point of the picture, whose y grows downward.</summary>
    static string Path(IReadOnlyList<Vector2> outline, double unit, double x, double y) =>
        "M"
        + string.Join(" L", outline.Select(corner => $"{x + corner.X * unit:0.##} {y - corner.Y * unit:0.##}"))
        + " Z";

    static IReadOnlyList<Vector2> Shrunk(IReadOnlyList<Vector2> outline, float by)
    {
        // The mean of the corners, not the box's middle: that lies on a large triangle's slanted
        // side, and shrinking towards it would leave no rim there. The outline must not be empty.
        var middle = outline.Aggregate(Vector2.Zero, (sum, corner) => sum + corner) / outline.Count;
        // Takes the share off at both ends, so 0.06 scales by 0.88; a large triangle's corner at
        // (-1, -1) moves to (-0.92, -0.92).
        return [.. outline.Select(corner => middle + (corner - middle) * (1 - by * 2))];
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        // The offset shows the room from (90, 800) to (990, 1700), where wall meets floor.
        svg.Use("art:background", -90, -800, 1080, 1920);
        svg.Rect(40, 40, 820, 820, "#FFFBF2", 48).Opacity(0.9);
        return svg;
    }
}
