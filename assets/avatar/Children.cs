/*
 * Supplies the child as one design of ten pieces, along with the dummy parts, the mouth and the
 * irises that are drawn apart from it. Pieces are read by position: Portrait builds the head from
 * pieces 0 to 3. The irises are not among the pieces, so a drawing with open eyes has to add them
 * over the whites. Child and dummy share the face outline and the eye position, so that things fit
 * both alike.
 */
using static Kivora.Packer.Generators.Avatar.Hue;

namespace Kivora.Packer.Generators.Avatar;

/// <summary>Draws the child itself, and the pale dummy on which the store shows things.</summary>
static class Children
{
    public const string DarkEyes = "#080908";

    /// <summary>
    /// Serves as a shape and as a clip: Head paints it, then keeps the fringe's shadow inside it.
    /// </summary>
    const string Face = "M150 296C150 200 210 152 300 152S450 200 450 296C450 392 388 442 300 442S150 392 150 296Z";
    const string Trunk = "M276 414H324V452Q380 456 382 505L378 664H222L218 505Q220 456 276 452Z";
    const string Dummy = "#DDE3F3";
    const string DummyFace = "#97A4C8";
    /// <summary>
    /// The centre of the left eye; the right one is mirrored from it.
    /// </summary>
    const double EyeX = 238;
    const double EyeY = 318;

    public static Sketch DummyHead =>
        pen =>
            pen.Form(Face, Dummy)
                .Both(side => side.Spot(EyeX, EyeY, 13, 17, DummyFace))
                .Line("M270 376Q300 402 330 376", DummyFace, 10);

    public static Sketch DummyTorso => pen => pen.Line("M300 520V620", Dummy, 150).Ball(300, 384, 72, Dummy);

    public static Sketch DummyBust =>
        pen =>
            pen.Flat(
                "M276 426H324V450Q390 452 392 520V580Q392 604 368 604H232Q208 604 208 580V520Q210 452 276 450Z",
                Dummy
            );

    public static Sketch DummyWrist => pen => pen.Line("M226 596V630", Dummy, 42).Draw(Hand(Dummy));

    /// <summary>
    /// Wrapped as a glove design, so that the rig can pose the hands under an outfit.
    /// </summary>
    public static Design DummyHands => new(Kind.Gloves, Hand(Dummy));

    /// <summary>
    /// The tongue reaches down to y 430 but the smile ends at 414, so tongue and teeth are cut to
    /// its outline.
    /// </summary>
    public static Sketch Mouth =>
        pen =>
        {
            const string Smile = "M266 372Q300 380 334 372Q340 372 339 379Q332 414 300 414T261 379Q260 372 266 372Z";
            pen.Flat(Smile, "#7A2436")
                .Inside(Smile, mouth => mouth.Spot(300, 414, 24, 16, "#FF8C8C").Spot(300, 372, 32, 15, White));
        };

    /// <summary>
    /// The order of the pieces must not change, as they are picked by number. A hairdo with nothing
    /// behind or on top still gets a sketch there, which draws nothing, so the later numbers hold.
    /// The last piece is the closed eye: a patch of skin with radii 40 and 39 hides the open eye,
    /// whose radii are 30 and 33, before the lid is drawn.
    /// </summary>
    public static Design Child(string skin, string hair, Hairdo hairdo) =>
        new(
            Kind.Skin,
            pen => hairdo.Behind?.Invoke(pen, hair),
            pen => hairdo.OnTop?.Invoke(pen, hair),
            pen => Head(pen, skin, hair, hairdo),
            pen => pen.Both(side => Eye(side, hair, hairdo.HasLashes)),
            pen => pen.Flat(Trunk, skin).Flat("M276 414H324V454Q300 468 276 454Z", Blush(skin)),
            pen => pen.Line("M226 484V562", skin, 44),
            pen => pen.Line("M226 562V626", skin, 42),
            Hand(skin),
            pen => pen.Line("M260 670V836", skin, 52),
            pen =>
                pen.Both(side =>
                    side.Spot(EyeX - 3, EyeY - 1, 40, 39, skin)
                        .Line("M201 298 210 286", skin, 12)
                        .Line("M212 322Q238 344 264 322", Ink, 7)
                )
        );

    /// <summary>
    /// Carries a colour and no pieces.
    /// </summary>
    public static Design Eyes(string color) => new(Kind.EyeColor) { EyeColor = color };

    /// <summary>A hand, or with some padding a glove over it.</summary>
    public static Sketch Hand(string color, double padding = 0) =>
        pen =>
            pen.Dot(226, 652, 26 + padding / 2, color)
                .Line(
                    "M210 660 205 684M222 662 220 693M233 662 235 691M243 658 249 680M210 646 187 658",
                    color,
                    15 + padding
                );

    /// <summary>The app tints these, so the glints are holes through which the white of the eye shows.</summary>
    public static Sketch Irises(string color) =>
        pen => pen.Draw(Iris(EyeX + 3, color)).Draw(Iris(2 * Pen.Middle - EyeX - 3, color));

    /// <summary>
    /// Goes from back to front: hair behind, head, whites of the eyes, irises, mouth and what lies
    /// on top. The hair behind is cut at y 530, so that it does not hang below the portrait.
    /// </summary>
    public static Sketch Portrait(Design child) =>
        pen =>
            pen.Inside(Outline.Box(0, 0, 600, 530), back => back.Draw(child.Pieces[0]))
                .Draw(child.Pieces[2])
                .Draw(child.Pieces[3])
                .Draw(Irises(DarkEyes))
                .Draw(Mouth)
                .Draw(child.Pieces[1]);

    public static Sketch Gaze(string color) =>
        pen =>
            pen.Bar(184, 250, 232, 124, "#F6C79F", 60)
                .Both(side => Eye(side, Brown, hasLashes: false))
                .Draw(Irises(color));

    /// <summary>
    /// The clip is a box with two circles added as holes. The box only has to be larger than the
    /// iris, which is 44 by 54. Both irises use the same offsets, so the glints fall on the same
    /// side of each eye instead of being mirrored.
    /// </summary>
    static Sketch Iris(double x, string color) =>
        pen =>
            pen.Inside(
                Outline.Box(x - 40, EyeY - 40, 80, 80)
                    + Outline.Circle(x + 8, EyeY - 10, 8)
                    + Outline.Circle(x - 9, EyeY + 13, 3.5),
                iris =>
                    iris.Blend(Outline.Oval(x, EyeY + 1, 22, 27), Svg.Darker(color, 0.35), color)
                        .Spot(x, EyeY, 12, 15, "#14101C")
            );

    /// <summary>
    /// The hair's lengths go first, so that ears and face cover their inner part.
    /// </summary>
    static void Head(Pen pen, string skin, string hair, Hairdo hairdo)
    {
        hairdo.Lengths?.Invoke(pen, hair);
        // The fringe is drawn twice: first 8 lower as a shadow, cut to the face so that none falls
        // beside it, then in its own colour. A cloth colour replaces the hair colour here.
        pen.Both(side => side.Dot(148, 326, 27, skin).Dot(146, 326, 13, Blush(skin)))
            .Blend(Face, Svg.Lighter(skin, 0.1), skin, skin, skin, Svg.Mix(skin, Blush(skin), 0.45))
            .Both(side => side.Spot(200, 372, 26, 16, "#FF6B5E", 0.3))
            .Line("M289 350Q300 360 311 350", Blush(skin), 7)
            .Inside(Face, brow => brow.Moved(0, 8, shadow => shadow.Flat(hairdo.Fringe, Blush(skin), 0.6)))
            .Form(hairdo.Fringe, hairdo.ClothColor ?? hair)
            .Line("M196 190Q222 164 262 158", White, 11, 0.2);
    }

    static void Eye(Pen pen, string hair, bool hasLashes)
    {
        // The ink reaches up to y 282 and the white only to 287, which leaves a dark upper rim.
        pen.Spot(EyeX, EyeY - 3, 30, 33, Ink)
            .Spot(EyeX, EyeY + 1, 29, 32, White)
            .Line("M216 270Q236 258 258 266", Shade(hair), 8);
        if (hasLashes)
            pen.Line("M212 304 201 298M218 294 210 286", Ink, 5);
    }

    static string Blush(string skin) => Svg.Mix(skin, "#7A2A1E", 0.26);
}
