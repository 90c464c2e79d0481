/*
 * Builds garments from outlines in body coordinates, filled with a fabric. The number and order of
 * pieces belong to each kind: a sweater has front, upper arm and forearm, legwear has a middle
 * part and then a leg, and shoes and gloves have one piece. Costume strings such pieces into one
 * list, so a changed count would move all that follow. Print, Buttons, Pouch and Bib return mere
 * sketches, to be passed to a top as its trim.
 */
using static Kivora.Packer.Generators.Avatar.Hue;

namespace Kivora.Packer.Generators.Avatar;

/// <summary>Draws tops, trousers, skirts, shoes and gloves.</summary>
static class Clothes
{
    /// <summary>
    /// The middle stretch of a path, from the right side round the bottom to the left. What comes
    /// before must arrive on the right, and what follows must go up on the left.
    /// </summary>
    const string Hem = "L387 640Q387 656 371 656H229Q213 656 213 640";
    const string Shirt = "M268 448Q300 490 332 448Q388 454 390 505" + Hem + "L210 505Q212 454 268 448Z";
    const string Singlet =
        "M242 454 268 448Q300 504 332 448L358 454Q356 520 386 540" + Hem + "L214 540Q244 520 242 454Z";
    /// <summary>
    /// Runs down to y 700, though Hips shows it only as far as 676.
    /// </summary>
    const string Waist = "M217 622H383L385 700H306L300 692 294 700H215Z";
    const string Sneaker = "M230 812Q260 826 290 812L294 866H200Q196 836 230 828Z";

    public static Sketch Print(string picture) => pen => pen.Picture(picture, 300, 560, 96);

    /// <summary>
    /// The buttons sit at y 504, 544, 584 and 624, over the line of the opening.
    /// </summary>
    public static Sketch Buttons(string color) =>
        pen => pen.Line("M300 470V660", Ink, 4, 0.2).Times(4, i => pen.Dot(300, 504 + i * 40, 7, color));

    public static Sketch Pouch(string color) =>
        pen =>
            pen.Flat("M262 582H338L358 632H242Z", Shade(color, 0.14))
                .Line("M280 470V524M320 470V524", White, 6)
                .Line("M252 448Q300 510 348 448", Shade(color, 0.14), 24);

    /// <summary>
    /// The straps end at y 540 and the bar starts at 530, so it hides their ends; the fasteners
    /// come last to stay visible.
    /// </summary>
    public static Sketch Bib(string color) =>
        pen =>
            pen.Both(side => side.Line("M252 450 262 540", color, 20))
                .Bar(246, 530, 108, 90, color, 14)
                .Flat(Outline.Box(200, 604, 200, 60), color)
                .Both(side => side.Dot(263, 546, 8, Yellow));

    public static Design Vest(Fabric fabric, Sketch? trim = null) =>
        new(Kind.Sleeveless, pen => pen.Cloth(Singlet, fabric, trim));

    /// <summary>
    /// Without sleeves of their own, the arms take the front's fabric. The trim goes on the front
    /// only.
    /// </summary>
    public static Design Tee(Fabric fabric, Sketch? trim = null, Fabric? sleeves = null) =>
        new(
            Kind.ShortSleeve,
            Front(fabric, trim),
            pen => pen.Cloth("M198 484a28 28 0 0 1 56 0L257 536Q226 544 195 536Z", sleeves ?? fabric)
        );

    /// <summary>
    /// Upper arm and forearm both end in a half circle of radius 27 round the elbow at (226, 562),
    /// so that no gap opens there when the arm bends. Move one and the other must follow.
    /// </summary>
    public static Design Sweater(Fabric fabric, Sketch? trim = null, Fabric? sleeves = null)
    {
        var arm = sleeves ?? fabric;
        return new(
            Kind.LongSleeve,
            Front(fabric, trim),
            pen => pen.Cloth("M198 484a28 28 0 0 1 56 0L253 562a27 27 0 0 1-54 0Z", arm),
            pen =>
                pen.Cloth("M199 562a27 27 0 0 1 54 0L252 620H200Z", arm)
                    .Bar(200, 612, 52, 16, Shade(arm.Color, 0.14), 7)
        );
    }

    public static Design Shorts(Fabric fabric) =>
        new(Kind.Legs, Hips(fabric), pen => pen.Cloth("M216 660H299L296 748Q254 756 212 746Z", fabric));

    /// <summary>
    /// The trim goes on the leg piece alone, not on the hips.
    /// </summary>
    public static Design Trousers(Fabric fabric, Sketch? trim = null) =>
        new(
            Kind.Legs,
            Hips(fabric),
            pen =>
                pen.Cloth("M216 660H299L293 812H226Z", fabric, trim).Bar(222, 798, 74, 20, Shade(fabric.Color, 0.14), 9)
        );

    /// <summary>
    /// The frill's balls run from x 195 to 405 and sag from y 738 to about 751 in the middle, along
    /// the curve of the hem. They are drawn first, so that the skirt covers their upper halves.
    /// Without tights the leg piece is null but keeps its place.
    /// </summary>
    public static Design Skirt(Fabric fabric, string frill, string? tights = null) =>
        new(
            Kind.Legs,
            pen =>
                pen.Times(8, i => pen.Ball(195 + i * 30, 738 + 13 * Math.Sin(Math.PI * i / 7), 19, frill))
                    .Cloth("M218 622H382Q404 680 424 730Q300 766 176 730Q196 680 218 622Z", fabric),
            tights is null ? null : pen => pen.Cloth(Outline.Box(232, 680, 56, 150), tights)
        );

    /// <summary>
    /// Made like the skirt, with ten balls from x 170 to about 430. The null stands for the leg
    /// piece, so that a costume still gets two pieces here.
    /// </summary>
    public static Design Gown(Fabric fabric, string frill) =>
        new(
            Kind.Legs,
            pen =>
                pen.Times(10, i => pen.Ball(170 + i * 28.9, 796 + 18 * Math.Sin(Math.PI * i / 9), 19, frill))
                    .Cloth("M218 622H382Q440 690 450 790Q300 836 150 790Q160 690 218 622Z", fabric),
            null
        );

    /// <summary>
    /// The sock goes first and the sole last, so that the shoe covers the one and stands on the
    /// other.
    /// </summary>
    public static Design Sneakers(Fabric fabric, string laces = White) =>
        new(
            Kind.Shoes,
            pen =>
                pen.Bar(232, 798, 56, 28, Snow, 8)
                    .Cloth(Sneaker, fabric, toe => toe.Dot(204, 866, 26, Snow))
                    .Line("M234 832 250 840M226 841 240 850", laces, 5)
                    .Bar(194, 860, 103, 18, Snow, 9)
        );

    public static Design Boots(Fabric fabric, string cuff, Sketch? trim = null) =>
        new(
            Kind.Shoes,
            pen =>
                pen.Cloth("M224 776H295V868H196Q194 836 226 828Z", fabric, trim)
                    .Bar(219, 764, 80, 24, cuff, 11)
                    .Bar(192, 862, 105, 16, Shade(fabric.Color, 0.4), 8)
        );

    /// <summary>Soft shoes with a picture on the toe.</summary>
    public static Design Slippers(string color, string picture) =>
        new(Kind.Shoes, pen => pen.Bar(198, 816, 98, 62, color, 30).Picture(picture, 232, 838, 74));

    /// <summary>
    /// Three claws, at x 212, 236 and 260, drawn over the front of the paw.
    /// </summary>
    public static Design Paws(string color, string claws) =>
        new(
            Kind.Shoes,
            pen => pen.Bar(196, 810, 101, 66, color, 32).Times(3, i => pen.Oval(212 + i * 24, 866, 9, 13, claws))
        );

    public static Design Flippers(string color) =>
        new(
            Kind.Shoes,
            pen =>
                pen.Form("M230 810H290L296 880Q276 868 258 884Q236 870 216 884Q200 870 176 876Q196 836 230 810Z", color)
                    .Line("M244 832 220 868M268 832 260 868", Shade(color), 4)
        );

    /// <summary>
    /// A padding of 5 makes the palm's radius 28.5 instead of 26 and the fingers 20 wide instead of
    /// 15, so the glove stands out by 2.5 all round and hides the hand.
    /// </summary>
    public static Design Gloves(string color, string cuff, Sketch? trim = null) =>
        new(Kind.Gloves, pen => pen.Draw(Children.Hand(color, 5)).Bar(198, 614, 56, 22, cuff, 10).Draw(trim));

    /// <summary>
    /// The thumb goes first, so that the mitten covers its root.
    /// </summary>
    public static Design Mittens(string color, string cuff, Sketch? trim = null) =>
        new(
            Kind.Gloves,
            pen =>
                pen.Line("M210 646 187 658", color, 24)
                    .Bar(193, 624, 67, 80, color, 31)
                    .Bar(196, 610, 60, 24, cuff, 11)
                    .Draw(trim)
        );

    /// <summary>A whole outfit that is worn as one.</summary>
    public static Design Costume(Design top, Design? gloves, Design legs, Design shoes) =>
        new(Kind.Body, [.. top.Pieces, gloves?.Pieces[0], .. legs.Pieces, .. shoes.Pieces]);

    /// <summary>
    /// The collar is drawn before the trim, so a trim may lie over it.
    /// </summary>
    static Sketch Front(Fabric fabric, Sketch? trim) =>
        pen =>
            pen.Cloth(
                Shirt,
                fabric,
                cloth => cloth.Line("M266 448Q300 492 334 448", Shade(fabric.Color, 0.16), 16).Draw(trim)
            );

    /// <summary>
    /// Cuts the waist at y 676. The leg pieces start at 660, so the two overlap by 16 and the seam
    /// stays closed.
    /// </summary>
    static Sketch Hips(Fabric fabric) =>
        pen => pen.Inside(Outline.Box(200, 610, 200, 66), hips => hips.Cloth(Waist, fabric));
}
