/*
 * Draws the pictures a child is stacked from, and the scenes that show such children, and hands
 * them to the pack by name. Children stores each face, hair style and accessory as its own layer;
 * Child stacks named layers on a card, which Scene does for the start screen, the icon and the
 * help pages. The layers fit because they share one 300 by 280 frame and one head position. A
 * stack begins with the face, since hair is drawn over it with the face cut out. The names must
 * match the strings that Character101.SetSprite puts together.
 */
namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the children of the playground as layers that lie on one another in the same frame: five faces of each gender,
/// four hair styles in three colours, a cap, a hairband, earrings, glasses and a painted mustache; and the card they
/// stand on, the playground, the start screen, the icon and the how-to-play pages.
/// </summary>
static class Game101Art
{
    public const double Width = 300;
    public const double Height = 280;

    const string Ink = "#23305A";
    /// <summary>
    /// The head is an ellipse from x 82 to 218 and y 44 to 192. The face, glasses, mustache and
    /// earrings are placed from these constants, but the hair, cap and hairband paths hold plain
    /// coordinates drawn to fit them, so moving or resizing the head means redrawing those by hand.
    /// </summary>
    const double HeadX = 150;
    const double HeadY = 118;
    const double HeadRadiusX = 68;
    const double HeadRadiusY = 74;
    /// <summary>
    /// The brows, cheeks, nose, mouth, glasses and mustache hang from the eye line too. EyeGap is
    /// the distance from the middle of the head to one eye, which puts the eyes at x 120 and 180.
    /// </summary>
    const double EyeY = 128;
    const double EyeGap = 30;

    /// <summary>
    /// Indexed by face number less one, so it needs an entry for each of the five faces; a girl and
    /// a boy of the same number share a skin.
    /// </summary>
    static readonly string[] Skins = ["#FFE0C7", "#F6C79F", "#E2A878", "#BC7F55", "#8D5B3C"];

    /// <summary>Shirts in the pieces' colours, one for each face.</summary>
    static readonly string[] Shirts =
    [
        PieceColors.Hex(PieceColors.Blue),
        PieceColors.Hex(PieceColors.Sun),
        PieceColors.Hex(PieceColors.Violet),
        PieceColors.Hex(PieceColors.Teal),
        PieceColors.Hex(PieceColors.Magenta),
    ];

    /// <summary>Blonde, black and red hair, as the codes number them from 1.</summary>
    static readonly string[] Hair = ["#F5C842", "#2F2A38", "#D8622A"];

    /// <summary>
    /// The loops in Children run to fixed counts, four bands and three pairs, which are also the
    /// ranges SetSprite picks from. A new colour here needs both of those raised.
    /// </summary>
    static readonly string[] Hairbands = ["#E23DA6", "#3A66F2", "#A050EA", "#10B3C8"];
    static readonly string[] Gems = ["#FFCC33", "#10B3C8", "#E23DA6"];

    // The face, so that hair drawn over it from behind leaves it bare.
    static readonly string Face =
        $"M{HeadX - HeadRadiusX} {HeadY}a{HeadRadiusX} {HeadRadiusY} 0 1 0 {2 * HeadRadiusX} 0a{HeadRadiusX} {HeadRadiusY} 0 1 0 {-2 * HeadRadiusX} 0Z";

    /// <summary>
    /// A name is the gender's letter, the kind of layer, then its numbers: "m_hs32" is a boy's
    /// style 3, the curls, in colour 2, black. Caps and mustaches have a fixed 1 before the colour,
    /// as in "m_ha12".
    /// </summary>
    [Generator]
    static void Children(Pack pack)
    {
        for (var face = 1; face <= 5; face++)
        {
            pack.Picture($"m{face}", FaceOf(face, isGirl: false));
            pack.Picture($"f{face}", FaceOf(face, isGirl: true));
        }
        pack.Picture("m_gl1", Layer(svg => Glasses(svg, Ink)));
        pack.Picture("f_gl1", Layer(svg => Glasses(svg, "#6A3FC7")));
        for (var color = 1; color <= 3; color++)
        {
            var hair = Hair[color - 1];
            pack.Picture($"m_ha1{color}", Layer(svg => Cap(svg, hair)));
            pack.Picture($"m_fh1{color}", Layer(svg => Mustache(svg, hair)));
            for (var style = 1; style <= 4; style++)
            {
                // A for loop has one variable for all its turns, so a lambda that captured style
                // itself would see later values if it ran late; the copies belong to this turn
                // alone.
                var (s, h) = (style, hair);
                pack.Picture($"m_hs{style}{color}", Layer(svg => BoyHair(svg, s, h)));
                pack.Picture($"f_hs{style}{color}", Layer(svg => GirlHair(svg, s, h)));
            }
        }
        for (var band = 1; band <= 4; band++)
        {
            var color = Hairbands[band - 1];
            // Capturing the loop's own variable works here because Layer runs the action before it
            // returns, while band still has this turn's value.
            pack.Picture($"f_ha{band}", Layer(svg => Hairband(svg, color, band)));
        }
        for (var pair = 1; pair <= 3; pair++)
        {
            var (gem, kind) = (Gems[pair - 1], pair);
            pack.Picture($"f_ea{pair}", Layer(svg => Earrings(svg, gem, kind)));
        }

        // The grey plate ends at y 278 and the white one over it at 268, so ten units of grey show
        // below as the card's edge.
        var card = new Svg(Width, Height);
        card.Rect(4, 8, Width - 8, Height - 10, "#C9D3EA", 40);
        card.Rect(4, 2, Width - 8, Height - 14, "#FFFFFF", 40);
        pack.Picture("card", card);
    }

    /// <summary>A layer of the child's frame, drawn by the action.</summary>
    public static Svg Layer(Action<Svg> draw)
    {
        var svg = new Svg(Width, Height);
        draw(svg);
        return svg;
    }

    /// <summary>A child put together from its layers, as the game's card shows it, with its top left at (x, y).</summary>
    public static void Child(Svg svg, double x, double y, double scale, params string[] layers)
    {
        // Later pictures cover earlier ones, so the card goes first and the caller's order decides
        // the rest: face, then hair, then what is worn over them. At scale 0.9 each is 270 by 252.
        svg.Use("art:card", x, y, Width * scale, Height * scale);
        foreach (var layer in layers)
            svg.Use($"art:{layer}", x, y, Width * scale, Height * scale);
    }

    static Svg FaceOf(int number, bool isGirl)
    {
        var skin = Skins[number - 1];
        // Girls are shifted two places so that the same face number gets another shirt: face 1
        // takes index 1 as a boy and 3 as a girl. The remainder wraps the end round, so boy 5 and
        // girl 3 both take index 0.
        var shirt = Shirts[(number + (isGirl ? 2 : 0)) % Shirts.Length];
        var svg = new Svg(Width, Height);
        var shade = Svg.Darker(skin, 0.12);
        // Shoulders and shirt, the neck, then the head with its ears.
        svg.Path("M46 280Q48 214 118 204H182Q252 214 254 280Z", svg.Gradient(Svg.Lighter(shirt, 0.15), shirt));
        svg.Rect(128, 170, 44, 44, shade, 14);
        if (isGirl)
            svg.Path("M118 204Q150 244 182 204Q170 226 150 228Q130 226 118 204Z", "#FFFFFF").Opacity(0.9);
        else
            svg.Path("M124 204L150 236L176 204Z", Svg.Darker(shirt, 0.18));
        // The ears come before the face, which covers their inner halves: their centres, x 84 and
        // 216, lie just inside the head's edge.
        svg.Ellipse(HeadX - HeadRadiusX + 2, HeadY + 14, 15, 19, shade);
        svg.Ellipse(HeadX + HeadRadiusX - 2, HeadY + 14, 15, 19, shade);
        svg.Path(Face, svg.Gradient(Svg.Lighter(skin, 0.12), skin, Svg.Mix(skin, "#E89B8A", 0.25)));
        svg.Ellipse(HeadX - 44, EyeY + 26, 14, 9, "#FF9C9C").Opacity(0.45);
        svg.Ellipse(HeadX + 44, EyeY + 26, 14, 9, "#FF9C9C").Opacity(0.45);
        // Side is -1 for the left eye and 1 for the right. The lashes multiply by it so that they
        // point outwards on both, while the highlight adds a plain 3, so the light falls from the
        // same side in each eye.
        foreach (var side in new[] { -1, 1 })
        {
            var eyeX = HeadX + side * EyeGap;
            svg.Ellipse(eyeX, EyeY, 8.5, 10.5, Ink);
            svg.Circle(eyeX + 3, EyeY - 4, 3, "#FFFFFF");
            svg.Path($"M{eyeX - 11} {EyeY - 20}Q{eyeX} {EyeY - 27} {eyeX + 11} {EyeY - 20}")
                .Stroke(Svg.Darker(skin, 0.45), 4)
                .Set("stroke-linecap", "round");
            if (isGirl)
                svg.Path($"M{eyeX + side * 8} {EyeY - 6}l{side * 7} -5").Stroke(Ink, 3).Set("stroke-linecap", "round");
        }
        svg.Path($"M{HeadX - 5} {EyeY + 20}Q{HeadX} {EyeY + 25} {HeadX + 5} {EyeY + 20}")
            .Stroke(Svg.Darker(skin, 0.25), 3.5)
            .Set("stroke-linecap", "round");
        svg.Path($"M{HeadX - 20} {EyeY + 38}Q{HeadX} {EyeY + 58} {HeadX + 20} {EyeY + 38}Z", "#8A2E42");
        svg.Ellipse(HeadX, EyeY + 47, 9, 4.5, "#FF8C9A");
        return svg;
    }

    /// <summary>Hair that lies behind the head: drawn over the face's layer, it leaves the face itself bare.</summary>
    static SvgNode Behind(Svg svg)
    {
        // The path holds the whole frame and the face's outline. Under the even-odd rule a point
        // in the frame alone is enclosed once and kept, while a point in the face is enclosed
        // twice and cut. So hair at (70, 118) shows and hair at (150, 118) does not. The ears lie
        // partly outside the outline, so back hair can cover them.
        var clip = svg.Clip(inside =>
            inside.Path($"M0 0H{Width}V{Height}H0Z{Face}", "#FFFFFF").Set("clip-rule", "evenodd")
        );
        // Only shapes added to the returned group are clipped. Hair that must cross the forehead
        // is added to the svg itself.
        return svg.Group().Set("clip-path", clip);
    }

    static string Shade(string hair) => Svg.Darker(hair, 0.18);

    static string Shine(string hair) => Svg.Lighter(hair, 0.3);

    /// <summary>
    /// Styles 1 to 3 have their own case and any other number gets the quiff. The styles differ in
    /// the front hair alone, which is drawn unclipped over the forehead.
    /// </summary>
    static void BoyHair(Svg svg, int style, string hair)
    {
        var fill = svg.Gradient(Svg.Lighter(hair, 0.1), hair, Shade(hair));
        var back = Behind(svg);
        // The clip leaves just the rim of this shape outside the head, in the darker tone, so that
        // the front hair seems to have depth behind it.
        back.Path("M78 130Q70 60 150 40Q230 60 222 130Q214 90 150 86Q86 90 78 130Z", Shade(hair));
        switch (style)
        {
            case 1: // A short crop with a fringe combed to one side.
                svg.Path("M80 112Q76 46 150 40Q226 44 220 112Q208 82 186 76Q150 100 96 84Q86 96 80 112Z", fill);
                break;
            case 2: // Spikes.
                svg.Path(
                    "M80 114Q72 70 92 56L96 30 118 46 130 18 148 42 166 16 178 44 200 28 204 56Q228 70 220 114Q206 84 150 80Q94 84 80 114Z",
                    fill
                );
                break;
            case 3: // Curls.
                // The decimals in the first entry make the array one of doubles, to which the
                // whole numbers in the others convert. The last three circles sit lower, filling
                // in between the outer ring and the forehead.
                foreach (
                    var (x, y, r) in new[]
                    {
                        (92.0, 86.0, 22.0),
                        (110, 62, 24),
                        (138, 50, 25),
                        (166, 50, 25),
                        (192, 62, 24),
                        (210, 86, 22),
                        (126, 74, 20),
                        (174, 74, 20),
                        (150, 70, 20),
                    }
                )
                    svg.Circle(x, y, r, fill);
                break;
            default: // A quiff swept up at the front.
                svg.Path(
                    "M80 114Q74 52 140 40Q178 20 206 40Q196 46 200 52Q226 70 220 114Q210 88 170 84Q132 60 108 86Q90 94 80 114Z",
                    fill
                );
                break;
        }
        // Drawn last so that the streak lies on top of whichever style was chosen.
        svg.Path("M112 56Q140 44 170 48").Stroke(Shine(hair), 6).Opacity(0.5).Set("stroke-linecap", "round");
    }

    /// <summary>
    /// Unlike the boys' styles, these differ only in the clipped back hair; the fringe at the end
    /// is common to them all. Any number other than 1 to 3 gets the long curls.
    /// </summary>
    static void GirlHair(Svg svg, int style, string hair)
    {
        var fill = svg.Gradient(Svg.Lighter(hair, 0.1), hair, Shade(hair));
        var back = Behind(svg);
        switch (style)
        {
            case 1: // Long and straight, to the shoulders.
                back.Path("M70 120Q62 40 150 34Q238 40 230 120L238 236Q200 252 150 250Q100 252 62 236Z", fill);
                break;
            case 2: // Two bunches.
                back.Ellipse(62, 140, 34, 50, fill);
                back.Ellipse(238, 140, 34, 50, fill);
                back.Path("M76 120Q70 44 150 38Q230 44 224 120Z", fill);
                break;
            case 3: // A ponytail high at the back.
                // The rotation's centre is the ellipse's own, so it tilts in place. The last of
                // the three shapes is the same head of hair as with the bunches.
                back.Ellipse(214, 70, 44, 36, fill).Rotate(30, 214, 70);
                back.Path("M232 74Q272 120 246 200Q236 150 214 112Z", fill);
                back.Path("M76 120Q70 44 150 38Q230 44 224 120Z", fill);
                break;
            default: // Long curls.
                // Four circles run down each side, from y 96 to 226, and three close the top.
                foreach (
                    var (x, y, r) in new[]
                    {
                        (76.0, 96.0, 30.0),
                        (66, 140, 30),
                        (70, 186, 30),
                        (84, 226, 28),
                        (224, 96, 30),
                        (234, 140, 30),
                        (230, 186, 30),
                        (216, 226, 28),
                        (110, 56, 30),
                        (150, 44, 32),
                        (190, 56, 30),
                    }
                )
                    back.Circle(x, y, r, fill);
                break;
        }
        // The fringe over the forehead, parted in the middle.
        svg.Path("M82 112Q80 48 150 42Q220 48 218 112Q200 76 156 70Q152 84 146 70Q100 76 82 112Z", fill);
        svg.Path("M110 58Q136 48 160 50").Stroke(Shine(hair), 6).Opacity(0.5).Set("stroke-linecap", "round");
    }

    /// <summary>A cap pushed back on the head, so that the hair shows all round it: a fringe and tufts at the sides.</summary>
    static void Cap(Svg svg, string hair)
    {
        // The cap is blue whatever the hair, so the three cap pictures differ only in the hair
        // that shows round it.
        const string Crown = "#3A66F2";
        var fill = svg.Gradient(Svg.Lighter(hair, 0.1), hair, Shade(hair));
        var back = Behind(svg);
        // The cap's picture takes the place of a hair style in SetSprite, never joining one, so it
        // must bring its own hair at the sides and the forehead.
        back.Path("M66 150Q58 92 88 74H212Q242 92 234 150Q220 112 150 108Q80 112 66 150Z", fill);
        svg.Path(
            "M82 116Q82 82 104 76H196Q218 82 218 116Q204 100 186 108Q174 94 160 106Q150 94 140 106Q126 94 114 108Q96 100 82 116Z",
            fill
        );
        // The crown and then the peak must follow the fringe, because they hide its flat top edge
        // at y 76.
        svg.Path("M88 80Q86 18 150 16Q214 18 212 80Z", svg.Gradient(Svg.Lighter(Crown, 0.2), Crown));
        svg.Path("M80 82Q150 64 220 82Q236 90 228 98Q150 82 72 98Q64 88 80 82Z", Svg.Darker(Crown, 0.25));
        svg.Circle(150, 18, 8, PieceColors.Hex(PieceColors.Sun));
        svg.Path("M116 40Q134 28 158 28").Stroke("#FFFFFF", 6).Opacity(0.4).Set("stroke-linecap", "round");
    }

    static void Mustache(Svg svg, string hair)
    {
        // This comes to 161, between the nose, which ends near 153, and the mouth, which starts at
        // 166. The outline goes out to x 106 on the left and then mirrors itself to 194, so a
        // change to one half needs the same in the other.
        var y = EyeY + 33;
        svg.Path(
            $"M{HeadX} {y}Q{HeadX - 14} {y - 12} {HeadX - 30} {y - 4}Q{HeadX - 42} {y + 2} {HeadX - 44} {y - 10}Q{HeadX - 40} {y + 14} {HeadX - 20} {y + 8}Q{HeadX - 8} {y + 4} {HeadX} {y + 2}Q{HeadX + 8} {y + 4} {HeadX + 20} {y + 8}Q{HeadX + 40} {y + 14} {HeadX + 44} {y - 10}Q{HeadX + 42} {y + 2} {HeadX + 30} {y - 4}Q{HeadX + 14} {y - 12} {HeadX} {y}Z",
            Svg.Darker(hair, 0.05)
        );
    }

    static void Glasses(Svg svg, string frame)
    {
        foreach (var side in new[] { -1, 1 })
        {
            var x = HeadX + side * EyeGap;
            // The tinted lens and its frame are separate circles, so that the lens can be faint
            // enough to show the eye while the frame stays solid.
            svg.Circle(x, EyeY, 23, "#CFE8FF").Opacity(0.35);
            svg.Circle(x, EyeY, 23, "none").Stroke(frame, 6);
            // The arm runs from the outer rim of the lens to two units inside the head's edge: on
            // the left, from x 97 to 84.
            svg.Path($"M{x + side * 23} {EyeY - 4}L{HeadX + side * (HeadRadiusX - 2)} {EyeY - 10}").Stroke(frame, 5);
        }
        svg.Path($"M{HeadX - 8} {EyeY - 4}Q{HeadX} {EyeY - 10} {HeadX + 8} {EyeY - 4}").Stroke(frame, 5);
    }

    /// <summary>
    /// The band itself is common to all: kind 1 is plain, 2 adds a bow, 3 three dots that follow
    /// the curve, the middle one higher, and 4 a flower.
    /// </summary>
    static void Hairband(Svg svg, string color, int kind)
    {
        svg.Path("M80 104Q84 44 150 40Q216 44 220 104").Stroke(color, 14).Set("stroke-linecap", "round");
        if (kind == 2 || kind == 4)
        {
            // A bow, or a flower, on one side.
            if (kind == 2)
            {
                svg.Path("M190 56L218 38L220 74Z", color);
                svg.Path("M190 56L166 36L164 72Z", color);
                svg.Circle(191, 56, 8, Svg.Darker(color, 0.2));
            }
            else
            {
                // Five petals a fifth of a turn apart, 12 from the flower's middle; the first is
                // at (208, 56).
                foreach (var angle in new[] { 0, 72, 144, 216, 288 })
                    svg.Circle(
                        196 + 12 * Math.Cos(angle * Math.PI / 180),
                        56 + 12 * Math.Sin(angle * Math.PI / 180),
                        9,
                        "#FFFFFF"
                    );
                // The petals have radius 9 and stop 3 short of the middle, so this circle of
                // radius 7, drawn after them, closes the hole.
                svg.Circle(196, 56, 7, PieceColors.Hex(PieceColors.Sun));
            }
        }
        else if (kind == 3)
            foreach (var x in new[] { 110.0, 150, 190 })
                svg.Circle(x, x == 150 ? 42 : 52, 5, "#FFFFFF");
    }

    static void Earrings(Svg svg, string gem, int kind)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // At x 80 and 220, and y 152, just under the ears, whose lower ends are at 151. Kind 1
            // is a stud, 2 an open ring and any other a drop.
            var x = HeadX + side * (HeadRadiusX + 2);
            var y = HeadY + 34;
            if (kind == 1)
                svg.Circle(x, y, 9, gem).Stroke("#FFFFFF", 2.5);
            else if (kind == 2)
                svg.Circle(x, y + 10, 11, "none").Stroke(gem, 5);
            else
            {
                // The wire is gold whatever the gem, and its last two units run under the gem, so
                // no gap shows between them.
                svg.Line(x, y - 2, x, y + 12, "#FFCC33", 3);
                svg.Path($"M{x} {y + 10}l9 12l-9 12l-9 -12Z", gem);
            }
        }
    }
}

/// <summary>Draws the playground behind the rows of children, and the pictures that show the game before it starts.</summary>
static class Game101Scene
{
    const string Ink = "#23305A";

    /// <summary>
    /// The background is painted from far to near, each part covering the foot of what stands
    /// behind it. The start screen then uses the finished picture by its name.
    /// </summary>
    [Generator]
    static void Scene(Pack pack)
    {
        var yard = new Svg(1080, 1920);
        yard.Set("quality", 80);
        yard.Rect(0, 0, 1080, 1920, yard.Gradient("#8FD3FF", "#C8ECFF", "#EAF8FF"));
        yard.Use("part:cloud", 80, 200, 280).Set("color", "#FFFFFF").Opacity(0.9);
        yard.Use("part:cloud", 720, 130, 240).Set("color", "#FFFFFF").Opacity(0.8);
        // Far: the school with its windows and clock.
        yard.Use("part:hills", 0, 600, 1080).Set("color", "#9FD98C").Opacity(0.8);
        yard.Rect(250, 420, 580, 360, yard.Gradient("#FFD9A8", "#F6C28A"), 18);
        yard.Path("M220 430L540 300L860 430Z", "#D9735A");
        yard.Circle(540, 380, 40, "#FFFFFF").Stroke("#D9735A", 8);
        yard.Path("M540 380V356M540 380H560").Stroke(Ink, 5);
        // Four columns by two rows give eight windows. The columns leave x 500 to 600 free, where
        // the door goes.
        foreach (var x in new[] { 300.0, 420, 600, 720 })
        foreach (var y in new[] { 480.0, 600 })
            yard.Rect(x, y, 80, 80, "#9CD6F5", 10).Stroke("#FFFFFF", 6);
        yard.Rect(500, 640, 80, 140, "#8C5A3C", 10);
        // Middle: trees and the fence round the yard.
        yard.Place("lib:deciduous-tree", 120, 640, 300);
        yard.Place("lib:deciduous-tree", 960, 620, 320);
        // The grass starts at y 760 and hides the last 20 units of the school and its door, which
        // reach down to 780.
        yard.Rect(0, 760, 1080, 1160, yard.Gradient("#A6DB8C", "#8CCB74"));
        for (var x = 0; x < 1080; x += 60)
            yard.Rect(x + 8, 720, 26, 90, "#FFFFFF", 10).Opacity(0.9);
        yard.Rect(0, 744, 1080, 14, "#FFFFFF").Opacity(0.9);
        // Near: the yard's floor with a hopscotch and a ball.
        yard.Rect(40, 840, 1000, 1080, yard.Gradient("#F2E4C9", "#E8D3AE"), 60);
        // The squares are 110 wide and 100 high, in rows 110 apart: two singles, a pair, then a
        // single. The pair at 410 and 530 is centred on the same x, 525, as the singles.
        foreach (var (x, y) in new[] { (470.0, 1700.0), (470, 1590), (410, 1480), (530, 1480), (470, 1370) })
            yard.Rect(x, y, 110, 100, "none", 8).Stroke("#FFFFFF", 8).Opacity(0.7);
        yard.Place("lib:soccer-ball", 130, 1820, 120);
        yard.Place("lib:tulip", 980, 1830, 110);
        pack.Picture("background", yard);

        // The start screen: a question's children and its number buttons, the hand on the right number.
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        var top = 1040.0;
        // The answer shown is 2, and it rests on these five children: f2 and f4 are girls with
        // glasses, m1 wears them but is a boy, and f5 is a girl without. Changing a child can
        // change which button the hand should tap.
        Game101Art.Child(start, 60, top, 0.9, "f2", "f_hs21", "f_gl1");
        Game101Art.Child(start, 405, top, 0.9, "m3", "m_hs32");
        Game101Art.Child(start, 750, top, 0.9, "f4", "f_hs13", "f_gl1");
        Game101Art.Child(start, 232, top + 270, 0.9, "m1", "m_ha11", "m_gl1");
        Game101Art.Child(start, 578, top + 270, 0.9, "f5", "f_hs42", "f_ha1");
        // The buttons start at x 95, 330, 565 and 800. The tap point below repeats these numbers
        // for the second one: its middle is (430, 1730), so moving the row means changing both.
        foreach (var (index, number) in new[] { 1, 2, 3, 4 }.Index())
            Button(start, 95 + index * 235, 1640, number);
        pack.Picture("startscreen", start);
        // Two girls wear glasses: the hand taps the 2.
        pack.Data("startscreen-tap", new[] { 95 + 235 + 100, 1640 + 90 });

        var icon = new Svg(256, 256);
        // At half scale a child is 150 by 140, so the second one, drawn later, overlaps the lower
        // right corner of the first.
        Game101Art.Child(icon, 0, 20, 0.5, "f3", "f_hs31", "f_gl1");
        Game101Art.Child(icon, 106, 110, 0.5, "m2", "m_hs13");
        pack.Picture("icon", icon);

        var listen = Svg.HelpPage();
        Game101Art.Child(listen, 60, 330, 0.85, "f1", "f_hs23", "f_gl1");
        Game101Art.Child(listen, 325, 330, 0.85, "m4", "m_hs22");
        Game101Art.Child(listen, 590, 330, 0.85, "f3", "f_hs11");
        listen.Place("lib:speaker-high-volume", 450, 170, 170);
        pack.Picture("htp-1", listen);

        var tap = Svg.HelpPage();
        // The same three children as on the first page, moved up from 330 to 120. They end at 358,
        // which leaves room for the buttons at 520; a change to one page's children belongs on
        // both.
        Game101Art.Child(tap, 60, 120, 0.85, "f1", "f_hs23", "f_gl1");
        Game101Art.Child(tap, 325, 120, 0.85, "m4", "m_hs22");
        Game101Art.Child(tap, 590, 120, 0.85, "f3", "f_hs11");
        foreach (var (index, number) in new[] { 1, 2, 3 }.Index())
            Button(tap, 120 + index * 240, 520, number);
        tap.Place("art:theme/hand", 250, 690, 170);
        pack.Picture("htp-2", tap);
    }

    /// <summary>A number button as the game shows it, with its top left at (x, y).</summary>
    static void Button(Svg svg, double x, double y, int number)
    {
        // The darker plate lies 14 lower, so that much of it shows as the button's edge. The tap
        // point on the start screen counts on the 200 by 180 size of the face.
        svg.Rect(x, y + 14, 200, 180, "#2765C9", 40);
        svg.Rect(x, y, 200, 180, "#3D8BFF", 40);
        svg.Text($"{number}", x + 100, y + 128, 110, "#FFFFFF");
    }
}
