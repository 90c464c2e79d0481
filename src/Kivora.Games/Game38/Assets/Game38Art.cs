/*
 * Draws each face as its own tall SVG picture and adds it to the pack under a name made of the
 * feeling and the face's number. Faces picks a random look for each face, and Face paints it from
 * back to front: card, body, rear hair, ears, head, front hair, then the features of the feeling.
 * Later shapes cover earlier ones, so the order of the calls is part of the drawing. Nearly every
 * position is an offset from the head's centre, with y growing downwards. The random look sets
 * colours and hair, while the face's own number sets the variations in eyes, mouth and extras.
 */
namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the faces of the five feelings as children on tall cards: each face is put together from eyes, brows, mouth
/// and cheeks of its feeling, on varied skin, hair and shirts, so that faces of one feeling differ but read alike.
/// </summary>
static class Game38Art
{
    /// <summary>
    /// Width and Height equal G38Band.Width and G38Band.Height, from which the machine works out
    /// its step and window size, so the two pairs have to change together.
    /// </summary>
    public const double Width = 140;
    public const double Height = 402;

    // Happy, sad, angry, surprised, scared: as many faces of each as the game draws from.
    static readonly int[] Counts = [10, 10, 15, 17, 14];

    /// <summary>
    /// The centre and radius of the head, in picture units: it spans 16 to 124 across and 106 to
    /// 214 down. Features, hair and shoulders are all placed from this centre.
    /// </summary>
    const double X = Width / 2;
    const double Y = 160;
    const double Radius = 54;

    static readonly string[] Skins = ["#FFDCC0", "#F6C29B", "#E2A677", "#C68551", "#9C6339", "#6E4426"];
    static readonly string[] Hairs = ["#2B1D16", "#4A2E1E", "#7A4A26", "#B5651D", "#E0B050", "#1C1C2A"];
    static readonly string[] Shirts = ["#3D8BFF", "#35B356", "#FFC83D", "#8C6BFF", "#FF8A3D", "#2CB7C9", "#E85A9B"];
    static readonly string[] Cards = ["#E4F1FF", "#FFF1D6", "#E6F7E4", "#F1E9FF", "#FFE6E0", "#E0F6F6"];

    const string Ink = "#2B2233";
    const string Mouth = "#8E2F3B";
    const string Tongue = "#F07C86";
    const string Tear = "#5BB8FF";
    const string Blush = "#FF7F86";

    [Generator]
    static void Faces(Pack pack)
    {
        // The fixed seed repeats the same draws on each run, so the pictures stay the same between
        // builds. One sequence serves all the feelings: changing a count, the length of a palette
        // or the order of the draws also alters the faces that come after.
        var random = new Random(38);
        for (var feeling = 1; feeling <= Counts.Length; feeling++)
        for (var n = 1; n <= Counts[feeling - 1]; n++)
        {
            // Each face takes five draws in the order written here. Variant is not drawn but
            // counts from 0 within the feeling, so neighbouring faces differ in their features
            // even when the draws give them the same colours.
            var look = new Look(
                Skin: Skins[random.Next(Skins.Length)],
                Hair: Hairs[random.Next(Hairs.Length)],
                Style: random.Next(6),
                Shirt: Shirts[random.Next(Shirts.Length)],
                Card: Cards[random.Next(Cards.Length)],
                Variant: n - 1
            );
            // Both numbers in the name start at 1: the fifteenth angry face is "3_15", drawn with
            // variant 14.
            pack.Picture($"{feeling}_{n}", Face(feeling, look));
        }
    }

    /// <summary>
    /// Skin is the tone before any flush or pallor. Style runs from 0 to 5 and is read by both hair
    /// methods, which must agree on what each number means.
    /// </summary>
    record Look(string Skin, string Hair, int Style, string Shirt, string Card, int Variant);

    static Svg Face(int feeling, Look look)
    {
        var svg = new Svg(Width, Height);
        svg.Set("scale", 2.4);
        // The card is 388 high and centred at 194, so it runs from 0 to 388 and leaves 14 units of
        // the picture below it.
        svg.Slab(X, (Height - 14) / 2, Width, Height - 14, look.Card, 28);
        // Anger reddens the skin and fear pales it. The mixed tone, not look.Skin, has to go to
        // everything painted after this, or neck, hands, ears and eyelids would not match the
        // head.
        var skin = feeling switch
        {
            3 => Svg.Mix(look.Skin, "#FF5A4A", 0.18),
            5 => Svg.Mix(look.Skin, "#C8D4E8", 0.25),
            _ => look.Skin,
        };
        Body(svg, look, skin, feeling);
        HairBehind(svg, look);
        // The ears come before the head, which hides their inner part: the left one spans 7 to 29,
        // and the head begins at 16.
        svg.Circle(X - Radius + 2, Y + 4, 11, Svg.Darker(skin, 0.08));
        svg.Circle(X + Radius - 2, Y + 4, 11, Svg.Darker(skin, 0.08));
        svg.Circle(X, Y, Radius, svg.Radial(Svg.Lighter(skin, 0.15), skin, Svg.Darker(skin, 0.1)));
        // The front hair goes over the head but under the features, so a fringe cannot cover the
        // brows.
        HairOnTop(svg, look);
        switch (feeling)
        {
            case 1:
                Happy(svg, look.Variant);
                break;
            case 2:
                Sad(svg, look.Variant);
                break;
            case 3:
                Angry(svg, look.Variant, skin);
                break;
            case 4:
                Surprised(svg, look.Variant);
                break;
            // Feeling 5 lands here, and so would any number added to Counts without a case of its
            // own.
            default:
                Scared(svg, look.Variant, skin);
                break;
        }
        return svg;
    }

    static void Body(Svg svg, Look look, string skin, int feeling)
    {
        // The neck starts at 200, inside the head's lower edge at 214, so no gap shows under the
        // chin. The shirt then covers its lower end.
        svg.Rect(X - 13, Y + 40, 26, 40, Svg.Darker(skin, 0.12), 6);
        var shirt = svg.Gradient(Svg.Lighter(look.Shirt, 0.1), Svg.Darker(look.Shirt, 0.1));
        svg.Path(
            $"M 26 {Height - 30} L 26 {Y + 110} Q 28 {Y + 68} 56 {Y + 64} L 84 {Y + 64} Q 112 {Y + 68} 114 {Y + 110} L 114 {Height - 30} Z",
            shirt
        );
        var sleeve = Svg.Darker(look.Shirt, 0.14);
        // The arms hang at the sides, except that an angry child sets its fists on its hips.
        foreach (var side in new[] { -1, 1 })
        {
            // For the left arm, an angry child has its elbow at (10, 310) and its hand at (32,
            // 346), turned in to the hip. The others have them at (16, 310) and (18, 350), almost
            // straight down.
            var (elbow, hand) =
                feeling == 3
                    ? ((X + side * 60, Y + 150.0), (X + side * 38, Y + 186.0))
                    : ((X + side * 54, Y + 150.0), (X + side * 52, Y + 190.0));
            // This condition must match the one at the end of Scared, which paints the raised
            // hands; otherwise there would be sleeves without hands or four hands. Variants 3, 7
            // and 11 keep their arms down.
            if (feeling == 5 && look.Variant % 4 != 3)
            {
                // Raised to the cheeks, where the face draws the hands.
                svg.Path($"M {X + side * 40} {Y + 82} Q {X + side * 66} {Y + 96} {X + side * 50} {Y + 46}")
                    .Stroke(sleeve, 20)
                    .Set("stroke-linecap", "round");
                continue;
            }
            // The curve's control point sits 40 straight above the elbow, so the upper arm arrives
            // there vertically.
            svg.Path(
                    $"M {X + side * 40} {Y + 82} Q {elbow.Item1} {elbow.Item2 - 40} {elbow.Item1} {elbow.Item2} L {hand.Item1} {hand.Item2}"
                )
                .Stroke(sleeve, 20)
                .Set("stroke-linecap", "round")
                .Set("stroke-linejoin", "round");
            // The hand is centred 6 below the end of the sleeve, so it covers the round cap of the
            // stroke.
            svg.Circle(hand.Item1, hand.Item2 + 6, 11, skin);
        }
        // The neckline is painted after the shirt, as a dip of skin colour that shows the neck
        // again below the collar.
        svg.Path($"M 54 {Y + 64} Q 70 {Y + 84} 86 {Y + 64} Z", Svg.Darker(skin, 0.12));
        // The stripes run from 26 to 114, the same as the straight sides of the shirt.
        svg.Rect(26, Height - 110, 88, 12, Svg.Lighter(look.Shirt, 0.35), 6).Opacity(0.6);
        svg.Rect(26, Height - 86, 88, 12, Svg.Lighter(look.Shirt, 0.35), 6).Opacity(0.6);
    }

    // Long styles frame the face from behind; the others only cap it.
    static void HairBehind(Svg svg, Look look)
    {
        var hair = look.Hair;
        // Styles 0 and 2 have no case, as they need nothing behind the head. This hair is behind
        // the head and ears only: Body is painted earlier, so the long hair of style 1, which ends
        // at 226, lies over the neck.
        switch (look.Style)
        {
            case 1:
                svg.Path(
                    $"M {X - 62} {Y} Q {X - 66} {Y + 60} {X - 52} {Y + 66} L {X + 52} {Y + 66} Q {X + 66} {Y + 60} {X + 62} {Y} Z",
                    hair
                );
                break;
            case 3:
                svg.Circle(X - 60, Y - 18, 20, hair);
                svg.Circle(X + 60, Y - 18, 20, hair);
                svg.Circle(X - 66, Y + 8, 15, hair);
                svg.Circle(X + 66, Y + 8, 15, hair);
                break;
            case 4:
                svg.Circle(X, Y - 62, 22, hair);
                break;
            case 5:
                for (var i = 0; i < 9; i++)
                {
                    // Nine curls run from 1.05π to 1.95π, a step of 20.25 degrees. With y growing
                    // downwards these angles pass over the top of the head from left to right; the
                    // middle one, at 1.5π, lands at (70, 110).
                    var angle = Math.PI * (1.05 + i * 0.9 / 8);
                    svg.Circle(X + 58 * Math.Cos(angle), Y + 8 + 58 * Math.Sin(angle), 19, hair);
                }
                break;
        }
    }

    static void HairOnTop(Svg svg, Look look)
    {
        var hair = look.Hair;
        var shine = Svg.Lighter(hair, 0.25);
        switch (look.Style)
        {
            // Each cap is a closed outline that goes over the crown from left to right and comes
            // back along the fringe. The crown must stay above the top of the head at Y - 54, here
            // at Y - 60, or skin would show above the hair.
            case 0:
                svg.Path(
                    $"M {X - 56} {Y - 4} Q {X - 58} {Y - 60} {X} {Y - 60} Q {X + 58} {Y - 60} {X + 56} {Y - 4} Q {X + 44} {Y - 30} {X + 10} {Y - 34} Q {X - 30} {Y - 30} {X - 56} {Y - 4} Z",
                    hair
                );
                break;
            case 1:
                svg.Path(
                    $"M {X - 58} {Y + 10} Q {X - 64} {Y - 62} {X} {Y - 62} Q {X + 64} {Y - 62} {X + 58} {Y + 10} Q {X + 50} {Y - 26} {X + 40} {Y - 28} L {X - 40} {Y - 28} Q {X - 50} {Y - 26} {X - 58} {Y + 10} Z",
                    hair
                );
                break;
            case 2:
                svg.Path(
                    $"M {X - 56} {Y - 8} L {X - 50} {Y - 46} L {X - 34} {Y - 70} L {X - 22} {Y - 52} L {X - 8} {Y - 76} L {X + 6} {Y - 54} L {X + 22} {Y - 74} L {X + 32} {Y - 50} L {X + 50} {Y - 62} L {X + 56} {Y - 8} Q {X + 30} {Y - 36} {X} {Y - 36} Q {X - 30} {Y - 36} {X - 56} {Y - 8} Z",
                    hair
                );
                break;
            case 3:
                svg.Path(
                    $"M {X - 56} {Y - 2} Q {X - 56} {Y - 60} {X} {Y - 60} Q {X + 56} {Y - 60} {X + 56} {Y - 2} Q {X + 20} {Y - 24} {X + 4} {Y - 42} Q {X - 20} {Y - 20} {X - 56} {Y - 2} Z",
                    hair
                );
                break;
            case 4:
                svg.Path(
                    $"M {X - 56} {Y - 4} Q {X - 56} {Y - 58} {X} {Y - 58} Q {X + 56} {Y - 58} {X + 56} {Y - 4} Q {X + 36} {Y - 36} {X} {Y - 38} Q {X - 36} {Y - 36} {X - 56} {Y - 4} Z",
                    hair
                );
                break;
            default:
                // Seven curls 14 apart form the fringe of style 5. The middle one is highest at Y
                // - 46, and each step outwards drops 5, so the outer ones sit at Y - 31.
                for (var i = 0; i < 7; i++)
                    svg.Circle(X - 42 + i * 14, Y - 46 + Math.Abs(i - 3) * 5, 17, hair);
                break;
        }
        // The shine comes last so that it lies on the hair, and it turns about its own centre so
        // that the tilt does not move it.
        svg.Ellipse(X - 22, Y - 50, 12, 5, shine).Opacity(0.5).Rotate(-20, X - 22, Y - 50);
    }

    /// <summary>
    /// The pupil's radius is a share of size: size 9 at 0.55 gives 4.95. lookX and lookY shift the
    /// pupil and its glint together and are not limited, so a large shift would push the pupil out
    /// of the white.
    /// </summary>
    static void Eye(Svg svg, double x, double y, double size, double lookX = 0, double lookY = 0, double pupil = 0.55)
    {
        svg.Ellipse(x, y, size, size * 1.15, "#FFFFFF");
        svg.Circle(x + lookX, y + lookY, size * pupil, Ink);
        svg.Circle(x + lookX - size * pupil * 0.35, y + lookY - size * pupil * 0.4, size * pupil * 0.32, "#FFFFFF");
    }

    /// <summary>
    /// A positive bend arches the brow upwards and a negative one makes it sag. The line's middle
    /// moves by half the bend: 9 lifts it by 4.5.
    /// </summary>
    static void Brow(Svg svg, double x1, double y1, double x2, double y2, double bend = 0, double width = 5) =>
        svg.Path($"M {x1} {y1} Q {(x1 + x2) / 2} {(y1 + y2) / 2 - bend} {x2} {y2}")
            .Stroke(Ink, width)
            .Set("stroke-linecap", "round");

    static void Cheeks(Svg svg, string color, double opacity)
    {
        svg.Ellipse(X - 36, Y + 18, 10, 6, color).Opacity(opacity);
        svg.Ellipse(X + 36, Y + 18, 10, 6, color).Opacity(opacity);
    }

    // Happy: a broad smile turned up at both ends, soft raised brows, rosy cheeks.
    static void Happy(Svg svg, int variant)
    {
        // Even variants get eyes closed in arcs, odd ones open eyes. Together with the mouth,
        // chosen by threes, this gives six combinations, so variant 6 has the features of variant
        // 0 again.
        if (variant % 2 == 0)
        {
            foreach (var side in new[] { -1, 1 })
                svg.Path($"M {X + side * 22 - 10} {Y - 4} Q {X + side * 22} {Y - 18} {X + side * 22 + 10} {Y - 4}")
                    .Stroke(Ink, 5)
                    .Set("stroke-linecap", "round");
        }
        else
        {
            Eye(svg, X - 21, Y - 6, 9);
            Eye(svg, X + 21, Y - 6, 9);
        }
        Brow(svg, X - 32, Y - 24, X - 12, Y - 26, 5, 4);
        Brow(svg, X + 12, Y - 26, X + 32, Y - 24, 5, 4);
        Cheeks(svg, Blush, 0.7);
        if (variant % 3 == 2)
            svg.Path($"M {X - 24} {Y + 16} Q {X} {Y + 38} {X + 24} {Y + 16}")
                .Stroke(Mouth, 5)
                .Set("stroke-linecap", "round");
        else
        {
            svg.Path(
                $"M {X - 26} {Y + 14} Q {X} {Y + 20} {X + 26} {Y + 14} Q {X + 20} {Y + 44} {X} {Y + 44} Q {X - 20} {Y + 44} {X - 26} {Y + 14} Z",
                Mouth
            );
            // Teeth and tongue are painted over the mouth and kept inside its outline, so widening
            // or lowering them means changing the mouth as well.
            svg.Path(
                $"M {X - 20} {Y + 17} Q {X} {Y + 22} {X + 20} {Y + 17} L {X + 18} {Y + 23} Q {X} {Y + 27} {X - 18} {Y + 23} Z",
                "#FFFFFF"
            );
            svg.Ellipse(X, Y + 37, 11, 6, Tongue);
        }
    }

    // Sad: brows raised in the middle, eyes cast down, a frown and a tear.
    static void Sad(Svg svg, int variant)
    {
        Eye(svg, X - 21, Y - 4, 9, 0, 3);
        Eye(svg, X + 21, Y - 4, 9, 0, 3);
        // The inner ends of the brows are 10 higher than the outer ones, which makes the look sad;
        // Angry slopes them the other way.
        Brow(svg, X - 34, Y - 18, X - 12, Y - 28, -2, 5);
        Brow(svg, X + 12, Y - 28, X + 34, Y - 18, -2, 5);
        var wobble = variant % 2 == 0;
        svg.Path(
                wobble
                    ? $"M {X - 20} {Y + 34} Q {X - 10} {Y + 22} {X} {Y + 26} Q {X + 10} {Y + 22} {X + 20} {Y + 34}"
                    : $"M {X - 20} {Y + 34} Q {X} {Y + 16} {X + 20} {Y + 34}"
            )
            .Stroke(Mouth, 5)
            .Set("stroke-linecap", "round");
        // The first tear falls on the right of the picture for variants 1, 4 and 7, and on the
        // left for the others.
        var side2 = variant % 3 == 1 ? 1 : -1;
        svg.Path(
            $"M {X + side2 * 24} {Y + 6} Q {X + side2 * 31} {Y + 20} {X + side2 * 24} {Y + 24} Q {X + side2 * 17} {Y + 20} {X + side2 * 24} {Y + 6} Z",
            Tear
        );
        // Variants 3 and 7 cry from both eyes. The second tear negates side2, so it always takes
        // the side the first one left free.
        if (variant % 4 == 3)
            svg.Path(
                $"M {X - side2 * 24} {Y + 6} Q {X - side2 * 31} {Y + 20} {X - side2 * 24} {Y + 24} Q {X - side2 * 17} {Y + 20} {X - side2 * 24} {Y + 6} Z",
                Tear
            );
    }

    // Angry: brows pulled down into a V, narrowed eyes, a tight mouth or bared teeth, a red flush.
    static void Angry(Svg svg, int variant, string skin)
    {
        // The eyes must come before the lids and the lids before the brows: each lid is a triangle
        // in the tinted skin tone that hides the upper inner part of an eye, and the brow runs
        // over its edge.
        Eye(svg, X - 21, Y - 2, 8, 0, 1);
        Eye(svg, X + 21, Y - 2, 8, 0, 1);
        // Lids cut the eyes flat from the middle down.
        svg.Polygon([(X - 34, Y - 16), (X - 8, Y - 6), (X - 8, Y - 16)], skin);
        svg.Polygon([(X + 34, Y - 16), (X + 8, Y - 6), (X + 8, Y - 16)], skin);
        Brow(svg, X - 34, Y - 24, X - 9, Y - 12, 0, 7);
        Brow(svg, X + 9, Y - 12, X + 34, Y - 24, 0, 7);
        Cheeks(svg, "#FF4A3D", 0.55);
        switch (variant % 3)
        {
            case 0:
                svg.Rect(X - 20, Y + 20, 40, 16, "#FFFFFF", 5).Stroke(Mouth, 3);
                svg.Line(X - 20, Y + 28, X + 20, Y + 28, Mouth, 2);
                // Three upright lines at X - 10, X and X + 10 cut the 40 wide mouth into four, and
                // the line across makes two rows of teeth.
                for (var i = 1; i < 4; i++)
                    svg.Line(X - 20 + i * 10, Y + 20, X - 20 + i * 10, Y + 36, Mouth, 2);
                break;
            case 1:
                svg.Path($"M {X - 18} {Y + 32} Q {X} {Y + 20} {X + 18} {Y + 32}")
                    .Stroke(Mouth, 6)
                    .Set("stroke-linecap", "round");
                break;
            default:
                svg.Path(
                    $"M {X - 18} {Y + 36} Q {X - 16} {Y + 20} {X} {Y + 20} Q {X + 16} {Y + 20} {X + 18} {Y + 36} Z",
                    Mouth
                );
                svg.Rect(X - 14, Y + 22, 28, 5, "#FFFFFF", 2);
                break;
        }
        if (variant % 2 == 1)
        {
            // A puff of steam beside the head.
            foreach (var side in new[] { -1, 1 })
            {
                svg.Circle(X + side * 52, Y - 58, 8, "#FFFFFF").Opacity(0.9);
                svg.Circle(X + side * 60, Y - 70, 6, "#FFFFFF").Opacity(0.9);
            }
        }
    }

    // Surprised: brows high and round, wide round eyes, a round open mouth.
    static void Surprised(Svg svg, int variant)
    {
        var size = variant % 3 == 0 ? 11 : 10;
        // A pupil share of 0.45, below the usual 0.55, leaves more white around it and so widens
        // the stare.
        Eye(svg, X - 21, Y - 6, size, 0, 0, 0.45);
        Eye(svg, X + 21, Y - 6, size, 0, 0, 0.45);
        Brow(svg, X - 32, Y - 28, X - 10, Y - 30, 9, 4);
        Brow(svg, X + 10, Y - 30, X + 32, Y - 28, 9, 4);
        var (width, height) = variant % 2 == 0 ? (12.0, 15.0) : (9.0, 12.0);
        svg.Ellipse(X, Y + 28, width, height, Mouth);
        // The tongue shrinks with the mouth so that it stays inside: the small mouth ends at Y +
        // 40 and its tongue at Y + 38.2.
        svg.Ellipse(X, Y + 34, width * 0.6, height * 0.35, Tongue);
        if (variant % 4 == 1)
            Cheeks(svg, Blush, 0.45);
        if (variant % 3 == 1)
        {
            // Little marks of surprise over the head.
            svg.Line(X - 42, Y - 70, X - 34, Y - 60, "#FFB020", 4).Set("stroke-linecap", "round");
            svg.Line(X, Y - 80, X, Y - 68, "#FFB020", 4).Set("stroke-linecap", "round");
            svg.Line(X + 42, Y - 70, X + 34, Y - 60, "#FFB020", 4).Set("stroke-linecap", "round");
        }
    }

    // Scared: brows up and pinched, staring eyes with tiny pupils, a wide wobbly mouth, sweat, hands to the cheeks.
    static void Scared(Svg svg, int variant, string skin)
    {
        // At 0.28 the pupil's radius is only about 3 in an eye of 11, the smallest share of all
        // the feelings.
        Eye(svg, X - 21, Y - 6, 11, 0, 0, 0.28);
        Eye(svg, X + 21, Y - 6, 11, 0, 0, 0.28);
        Brow(svg, X - 34, Y - 20, X - 12, Y - 32, 3, 5);
        Brow(svg, X + 12, Y - 32, X + 34, Y - 20, 3, 5);
        if (variant % 2 == 0)
        {
            svg.Path(
                $"M {X - 22} {Y + 24} Q {X - 14} {Y + 18} {X - 7} {Y + 24} Q {X} {Y + 18} {X + 7} {Y + 24} Q {X + 14} {Y + 18} {X + 22} {Y + 24} L {X + 20} {Y + 38} Q {X} {Y + 30} {X - 20} {Y + 38} Z",
                Mouth
            );
            // The teeth follow the wavy upper edge of the mouth, so the two paths have to be
            // changed together.
            svg.Path(
                $"M {X - 18} {Y + 24} Q {X - 12} {Y + 20} {X - 6} {Y + 25} Q {X} {Y + 20} {X + 6} {Y + 25} Q {X + 12} {Y + 20} {X + 18} {Y + 24} L {X + 18} {Y + 28} L {X - 18} {Y + 28} Z",
                "#FFFFFF"
            );
        }
        else
        {
            svg.Rect(X - 22, Y + 20, 44, 16, "#FFFFFF", 6).Stroke(Mouth, 3);
            svg.Path(
                    $"M {X - 22} {Y + 28} L {X - 15} {Y + 24} L {X - 7} {Y + 32} L {X} {Y + 24} L {X + 7} {Y + 32} L {X + 15} {Y + 24} L {X + 22} {Y + 28}"
                )
                .Stroke(Mouth, 2);
        }
        // Sweat on the brow.
        svg.Path(
            $"M {X + 38} {Y - 34} Q {X + 46} {Y - 20} {X + 38} {Y - 14} Q {X + 30} {Y - 20} {X + 38} {Y - 34} Z",
            Tear
        );
        // The second drop is left out for variants 2, 5, 8 and 11.
        if (variant % 3 != 2)
            svg.Path(
                $"M {X - 40} {Y - 26} Q {X - 46} {Y - 14} {X - 40} {Y - 9} Q {X - 34} {Y - 14} {X - 40} {Y - 26} Z",
                Tear
            );
        // Trembling lines beside the head.
        foreach (var side in new[] { -1, 1 })
            svg.Path(
                    $"M {X + side * 64} {Y - 20} L {X + side * 60} {Y - 10} L {X + side * 66} {Y} L {X + side * 60} {Y + 10}"
                )
                .Stroke("#5B6690", 3)
                .Set("stroke-linecap", "round");
        // The same test as in Body, which has already raised the sleeves for these variants. The
        // hands wait until here because they must lie over the head, while the sleeves go behind
        // it.
        if (variant % 4 != 3)
        {
            // Hands held up to the cheeks.
            foreach (var side in new[] { -1, 1 })
            {
                // The hand's centre is 12 above the end of the raised sleeve and 4 further in, so
                // it overlaps the sleeve and touches the cheek.
                svg.Ellipse(X + side * 46, Y + 34, 13, 18, svg.Radial(Svg.Lighter(skin, 0.1), Svg.Darker(skin, 0.06)));
            }
        }
    }
}
