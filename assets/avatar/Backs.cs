/*
 * Builds designs whose first piece goes behind the child and whose second goes in front, null
 * where nothing crosses the chest. The sketches use the body's coordinates, and later shapes cover
 * earlier ones. Wings and Straps hold what several designs share: Wings draws one wing on both
 * sides and leaves the front empty, while Straps makes a front piece of two shoulder straps.
 */
using static Kivora.Packer.Generators.Avatar.Hue;

namespace Kivora.Packer.Generators.Avatar;

/// <summary>Draws what is carried on the back: each has a piece behind the child, and may have one in front.</summary>
static class Backs
{
    /// <summary>
    /// Describes the left wing only. The ribs and the red edge come after the skin of the wing, so
    /// that they lie on it.
    /// </summary>
    public static Design DragonWings =>
        Wings(pen =>
            pen.Blend("M250 520 110 370Q30 440 14 590Q60 556 86 626Q130 580 164 660Q200 600 250 620Z", Yellow, Orange)
                .Line("M110 374 86 620M110 374 164 654", Shade(Red, 0.1), 7)
                .Line("M250 520 110 370Q30 440 14 590", Red, 17)
                .Form("M96 372 104 330 126 372Z", Cream)
        );

    /// <summary>
    /// The flame starts at y 680 and the nozzle reaches down to 688, so the nozzle has to come
    /// later to hide the join. The tank in turn covers the top of the nozzle.
    /// </summary>
    public static Design JetPack =>
        new(
            Kind.Back,
            pen =>
                pen.Bar(160, 490, 280, 110, Ink, 20)
                    .Both(side =>
                        side.Blend("M112 680Q88 750 142 840Q196 750 172 680Z", Yellow, Orange, Red)
                            .Flat("M126 680Q118 730 142 772Q166 730 158 680Z", Cream)
                            .Form("M104 590 62 690 110 668Z", Red)
                            .Bar(108, 656, 68, 32, Ink, 10)
                            .Bar(96, 470, 92, 196, Silver, 22)
                            .Form("M96 490Q100 430 142 402Q184 430 188 490Z", Red)
                            .Shine("M114 510V620")
                    ),
            Straps(Ink)
        );

    /// <summary>
    /// The ring is split in two, with its far side behind the child and its near side in front, so
    /// that the child stands inside it.
    /// </summary>
    public static Design SwimRing =>
        new(
            Kind.Back,
            pen => pen.Oval(300, 640, 166, 62, Shade(Yellow, 0.14)),
            pen =>
                pen.Cloth(
                        "M134 640Q160 600 214 614Q300 648 386 614Q440 600 466 640Q480 726 300 728T134 640Z",
                        Fabric.Dots(Yellow, White)
                    )
                    .Shine("M170 650Q196 672 236 680")
                    .Ball(300, 636, 54, Yellow)
                    .Both(side => side.Dot(278, 622, 8, Ink))
                    .Oval(300, 652, 32, 15, Orange)
        );

    /// <summary>
    /// The strings end inside the balloons, at y 430 where the upper ones reach down to 434, so
    /// they must be drawn first. The balloons are placed singly, as each has its own colour; the x
    /// values of a pair add up to 600 to keep them level on both sides.
    /// </summary>
    public static Design Balloons =>
        new(
            Kind.Back,
            pen =>
                pen.Both(side => side.Line("M240 600Q110 590 66 430M240 600Q130 640 62 560", Silver, 4))
                    .Draw(Balloon(66, 372, Red))
                    .Draw(Balloon(58, 510, Yellow))
                    .Draw(Balloon(534, 372, Blue))
                    .Draw(Balloon(542, 510, Green)),
            Straps(Yellow)
        );

    public static Design Guitar =>
        new(Kind.Back, pen => pen.Picture("guitar", 310, 570, 480), pen => pen.Line("M352 460 224 630", Brown, 18));

    /// <summary>
    /// Ten plates at 36 degrees fill the circle, so count and angle must change together. Each line
    /// runs from (300, 500) to (350, 514), close to where the next plate's corner lands after its
    /// turn, about (353, 517).
    /// </summary>
    public static Design Shell =>
        new(
            Kind.Back,
            pen =>
                pen.Oval(300, 590, 176, 170, Lime)
                    .Oval(300, 590, 156, 150, Green)
                    .Times(
                        10,
                        i => pen.Turned(i * 36, 300, 590, plate => plate.Line("M300 444V500L350 514", Shade(Green), 7))
                    ),
            Straps(Lime)
        );

    /// <summary>
    /// The inner colour fills the lower wing, and the outer one the upper wing that overlaps it.
    /// </summary>
    public static Design ButterflyWings(string outer, string inner) =>
        Wings(pen =>
            pen.Form("M280 570Q150 560 96 640C56 720 140 790 200 740Q260 680 280 570Z", inner)
                .Form("M280 560Q200 370 70 364C-6 380 10 520 70 570Q150 620 280 560Z", outer)
                .Form("M240 548Q180 420 84 406C40 420 54 506 94 540Q150 574 240 548Z", Svg.Lighter(outer, 0.45))
                .Dot(96, 458, 24, White)
                .Dot(96, 458, 13, inner)
                .Dot(146, 706, 24, Svg.Lighter(inner, 0.6))
        );

    /// <summary>Three rows of feathers, from the longest to the shortest.</summary>
    public static Design FeatherWings(params string[] rows) =>
        Wings(pen =>
        {
            // The longest row has to come first, or it would cover the shorter ones.
            foreach (var (row, color) in rows.Index())
            {
                // The rows get 116, 92, 68 and so on, which would fall below zero at a sixth row.
                // The centre lies one reach to the left of x 246, so the root of each feather
                // stays on the point it turns about.
                var reach = 116 - row * 24;
                pen.Times(
                    6,
                    i => pen.Turned(i * 16 - 48, 246, 530, feather => feather.Oval(246 - reach, 530, reach, 25, color))
                );
            }
        });

    /// <summary>
    /// The front piece takes only the plain colour of the cloth, not its pattern.
    /// </summary>
    public static Design Cape(Fabric cloth) =>
        new(
            Kind.Back,
            pen => pen.Cloth("M230 456H370Q450 600 476 790Q388 826 300 800Q212 826 124 790Q150 600 230 456Z", cloth),
            pen => pen.Line("M250 456Q300 496 350 456", cloth.Color, 16).Ball(300, 478, 14, Yellow)
        );

    /// <summary>
    /// The passenger is drawn first, so that the bag covers its lower corner and it seems to look
    /// out.
    /// </summary>
    public static Design Backpack(string color, string passenger) =>
        new(
            Kind.Back,
            pen =>
                pen.Picture(passenger, 474, 452, 150)
                    .Both(side => side.Bar(126, 570, 70, 104, Shade(color, 0.14), 26))
                    .Bar(156, 456, 288, 240, color, 60),
            Straps(color)
        );

    static Design Wings(Sketch wing) => new(Kind.Back, pen => pen.Both(wing), null);

    static Sketch Straps(string color) =>
        pen =>
            pen.Both(side =>
                side.Line("M254 460Q262 540 228 596", Shade(color, 0.1), 17).Bar(244, 520, 22, 14, Snow, 4)
            );

    static Sketch Balloon(double x, double y, string color) =>
        pen => pen.Oval(x, y, 52, 62, color).Shine($"M{x - 32} {y - 12}q4-24 24-32", 9);
}
