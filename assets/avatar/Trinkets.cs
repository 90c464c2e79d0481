/*
 * Describes wearable drawings as Design values, each pairing a Kind with a sketch that draws on a
 * Pen. Shapes use fixed coordinates around a middle line at x 300, and wrist items sit around x
 * 226. Neckwear goes through Neck, which supplies its Kind, while Lei and Beads also share Strung
 * to hang their pieces on a curve. Pen calls run in order, so a part that must cover another comes
 * later in the chain.
 */
using static Kivora.Packer.Generators.Avatar.Hue;

namespace Kivora.Packer.Generators.Avatar;

/// <summary>Draws glasses, and what is worn round the neck and the wrists.</summary>
static class Trinkets
{
    /// <summary>
    /// Lens outlines cover only the side left of x 300, around (238, 318). Glasses draws them
    /// inside Both, so a new lens must keep to that place to meet the bridge and the arm.
    /// </summary>
    public const string SquareLens =
        "M206 276H270Q286 276 286 294V334Q286 360 260 360H216Q190 360 190 334V294Q190 276 206 276Z";
    public const string HeartLens =
        "M238 288C262 252 306 284 284 326Q268 354 238 372Q208 354 192 326C170 284 214 252 238 288Z";
    public const string CatLens = "M176 268Q250 272 284 292Q290 360 238 362Q184 358 176 268Z";

    public static string RoundLens => Outline.Circle(238, 318, 47);

    public static string StarLens => Outline.Star(236, 320, 62, waist: 0.68);

    public static Design DivingMask =>
        new(
            Kind.Glasses,
            pen =>
            {
                const string Visor =
                    "M220 266H380Q424 266 424 312T376 366Q336 366 320 342Q300 322 280 342Q264 366 224 366Q176 358 176 312T220 266Z";
                pen.Line("M150 310H176M424 310H450", Ink, 22)
                    .Line("M400 408Q466 412 466 340V214", Orange, 22)
                    .Bar(450, 196, 32, 32, Yellow, 8)
                    .Flat(Visor, Ice, 0.35)
                    .Line(Visor, Yellow, 15)
                    .Shine("M198 306Q200 286 222 284", 8);
            }
        );

    public static Design Lei =>
        Neck(pen =>
        {
            string[] petals = [Pink, White, Orange];
            Strung(pen, 9, 84, (i, x, y) => pen.Flower(x, y, 21, petals[i % petals.Length]));
        });

    public static Design Tie =>
        Neck(pen =>
            pen.Cloth("M290 484H310L324 580 300 606 276 580Z", Fabric.Stripes(Red, 28, Yellow))
                .Bar(285, 464, 30, 28, Red, 9)
        );

    public static Design Bandana =>
        Neck(pen =>
            pen.Cloth("M250 446Q300 476 350 446L360 468Q336 520 300 546Q264 520 240 468Z", Fabric.Dots(Red, White))
        );

    /// <summary>
    /// The lens is tinted first and outlined last, so the frame's stroke covers the edge of the
    /// tint.
    /// </summary>
    public static Design Glasses(string lens, string frame, string glass = Ice, double tint = 0.2) =>
        new(
            Kind.Glasses,
            pen =>
                pen.Line("M284 308Q300 296 316 308", frame, 9)
                    .Both(side =>
                        side.Line("M188 304 150 296", frame, 9)
                            .Flat(lens, glass, tint)
                            .Shine("M208 316 226 298", 7)
                            .Line(lens, frame, 11)
                    )
        );

    /// <summary>
    /// The clip outline joins a box larger than the mask with an oval for each eye, at x 238 and
    /// 362, 62 either side of the middle.
    /// </summary>
    public static Design Mask(string color) =>
        new(
            Kind.Glasses,
            pen =>
                pen.Inside(
                    Outline.Box(110, 190, 380, 240) + Outline.Oval(238, 318, 33, 35) + Outline.Oval(362, 318, 33, 35),
                    mask =>
                        mask.Form(
                            "M140 256Q230 254 300 284Q370 254 460 256Q452 372 366 368Q326 366 300 338Q274 366 234 368Q148 372 140 256Z",
                            color
                        )
                )
        );

    /// <summary>
    /// The ball comes last because it covers the point at (300, 478) where the loops meet.
    /// </summary>
    public static Sketch Bow(string color) =>
        pen =>
            pen.Both(side => side.Form("M300 478 258 454Q246 478 258 504Z", color))
                .Ball(300, 478, 13, Shade(color, 0.12));

    public static Design BowTie(string color) => Neck(Bow(color));

    /// <summary>
    /// The threads start at y 576, 4 above the tail's end, so the tail drawn after them hides their
    /// tops, and the neck band then hides the top of the tail.
    /// </summary>
    public static Design Scarf(Fabric wool) =>
        Neck(pen =>
            pen.Times(4, i => pen.Line($"M{323 + i * 11} 576v18", wool.Color, 6))
                .Cloth("M314 470H356L360 580H318Z", wool)
                .Cloth("M248 438Q300 460 352 438Q372 456 360 482Q300 514 240 482Q228 456 248 438Z", wool)
        );

    /// <summary>
    /// Needs at least one colour, because the bead's number is taken modulo their count.
    /// </summary>
    public static Design Beads(params string[] colors) =>
        Neck(pen => Strung(pen, 13, 66, (i, x, y) => pen.Ball(x, y, 9.5, colors[i % colors.Length])));

    public static Design Pendant(string cord, string picture) =>
        Neck(pen => pen.Line("M266 450Q272 500 300 520Q328 500 334 450", cord, 7).Picture(picture, 300, 540, 64));

    public static Design Watch(string strap, string rim) =>
        new(
            Kind.Watch,
            pen =>
                pen.Bar(197, 602, 58, 24, strap, 8)
                    .Ball(226, 614, 22, rim)
                    .Dot(226, 614, 16, White)
                    .Line("M226 603V614L234 618", Ink, 3.5)
        );

    /// <summary>
    /// The half sine lowers the middle beads: y is 612 at both ends and about 617.7 at i = 2 and 3.
    /// </summary>
    public static Design Bracelet(params string[] colors) =>
        new(
            Kind.WristBand,
            pen =>
                pen.Times(
                    6,
                    i => pen.Ball(201 + i * 10, 612 + 6 * Math.Sin(Math.PI * i / 5), 8, colors[i % colors.Length])
                )
        );

    public static Design Wristband(string color, string picture) =>
        new(Kind.WristBand, pen => pen.Bar(197, 600, 58, 28, color, 9).Picture(picture, 226, 613, 42));

    /// <summary>The sole of a paw, for a mitten.</summary>
    public static Sketch Pad(string color) =>
        pen => pen.Spot(226, 660, 15, 12, color).Times(3, i => pen.Dot(211 + i * 15, i == 1 ? 686 : 680, 6, color));

    static Design Neck(Sketch sketch) => new(Kind.NeckAccessory, sketch);

    /// <summary>
    /// Spreads the pieces over a half turn from left to right. With count 9 and sag 84, i = 0 lies
    /// 57.12 left of the middle at y 456, and i = 4 lies on the middle at y 540. The count must be
    /// at least 2, since the angle is divided by count - 1.
    /// </summary>
    static void Strung(Pen pen, int count, double sag, Action<int, double, double> bead) =>
        pen.Times(
            count,
            i =>
            {
                var (sin, cos) = Math.SinCos(Math.PI * i / (count - 1));
                bead(i, Pen.Middle - sag * 0.68 * cos, 456 + sag * sin);
            }
        );
}
