/*
 * Builds hat and headgear designs as chains of pen calls, in which a later shape covers an earlier
 * one. Reading a member only wraps its sketch in a new Design through Hat or Gear; the shapes are
 * drawn later, as when the sketch from Rig.Pose calls it. Hoods hand their ears and face to Hood,
 * which puts the cloth between the two. Both draws the left side and then its mirror about x 300,
 * so shapes centred on that line are drawn outside it. Dome, Cowl and Opening are shared outlines,
 * and changing one reshapes several designs.
 */
using static Kivora.Packer.Generators.Avatar.Hue;

namespace Kivora.Packer.Generators.Avatar;

/// <summary>Draws hats, and the hoods and helmets that go round the whole head.</summary>
static class Hats
{
    /// <summary>
    /// Shared by Cap, Beanie and Pirate. The lower edge bows up from y 244 at the ends to 224 in
    /// the middle.
    /// </summary>
    const string Dome = "M138 244C134 150 200 104 300 104S466 150 462 244Q300 204 138 244Z";
    /// <summary>
    /// The hole for the face. It cuts only when joined to a larger outline and clipped by Inside,
    /// whose even-odd rule leaves out an area that both outlines enclose. It must stay within the
    /// outer outline, since a part outside would be enclosed once and let through.
    /// </summary>
    const string Opening = "M164 326C164 400 226 438 300 438S436 400 436 326C436 256 384 226 300 226S164 256 164 326Z";
    const string Cowl = "M112 310C104 180 186 112 300 112S496 180 488 310C484 420 404 472 300 472S116 420 112 310Z";

    public static Design Cowboy =>
        Hat(pen =>
            pen.Form("M172 210Q180 70 240 64Q300 96 360 64Q420 70 428 210Z", Brown)
                .Line("M184 178Q300 200 416 178", Cream, 22)
                .Form("M70 160Q110 206 300 200T530 160Q540 250 300 246T70 160Z", Svg.Lighter(Brown, 0.1))
                .Star(300, 140, 24, Yellow)
        );

    public static Design TopHat =>
        Hat(pen =>
            pen.Form("M190 190 176 44Q300 14 424 44L410 190Z", Ink)
                .Bar(186, 136, 228, 42, Red)
                .Bar(122, 172, 356, 42, Ink, 21)
                .Shine("M206 60 212 116")
        );

    public static Design Party =>
        Hat(pen =>
        {
            const string Cone = "M300 34 380 168Q300 198 220 168Z";
            // The outline serves as both form and clip, which trims the stripes: the upper one
            // starts at x 220, though the cone at that height begins near 255. The seven balls
            // follow the bowed rim, with y at 168 for i = 0, 182 for i = 3 and 168 for i = 6.
            pen.Form(Cone, Teal)
                .Inside(Cone, cone => cone.Line("M220 110 380 70M210 164 390 116", Yellow, 18))
                .Ball(300, 32, 22, Pink)
                .Times(7, i => pen.Ball(222 + i * 26, 168 + 14 * Math.Sin(Math.PI * i / 6), 16, Pink));
        });

    public static Design Chef =>
        Hat(pen =>
            pen.Both(side => side.Ball(196, 112, 66, Snow))
                .Ball(300, 88, 80, Snow)
                .Form("M176 130H424L434 226Q300 196 166 226Z", Snow)
                .Line("M174 178Q300 152 426 178", Silver, 5)
        );

    public static Design Wizard =>
        Hat(pen =>
            pen.Oval(300, 206, 220, 40, Shade(Purple))
                .Form("M168 200Q230 60 300 18Q360 0 410 54Q366 44 356 66Q384 130 432 200Q300 236 168 200Z", Purple)
                .Picture("crescent-moon", 296, 140, 76)
                .Star(226, 180, 14, Yellow)
                .Star(372, 180, 14, Yellow)
                .Star(306, 62, 11, Yellow)
        );

    /// <summary>
    /// The yellow line repeats the upper edge of the dark brim, drawn in slightly at the tips, so
    /// the two paths must change together.
    /// </summary>
    public static Design Pirate =>
        Hat(pen =>
            pen.Form(Dome, Red)
                .Form(
                    "M72 206Q130 176 160 110Q220 44 300 44T440 110Q470 176 528 206Q420 232 300 196Q180 232 72 206Z",
                    Ink
                )
                .Line("M76 204Q130 176 160 110Q220 44 300 44T440 110Q470 176 524 204", Yellow, 12)
                .Picture("anchor", 300, 126, 104)
        );

    public static Design Toadstool =>
        Hat(pen =>
        {
            const string Cap = "M82 216C90 100 190 50 300 50S510 100 518 216Q300 176 82 216Z";
            // The clip trims spots that pass the rim, such as the one at x 100 with radius 28,
            // which reaches x 72 where the cap ends at 82. Both runs inside the clip, so the
            // mirrored spots are trimmed too.
            pen.Oval(300, 214, 214, 28, Cream)
                .Form(Cap, Red)
                .Inside(
                    Cap,
                    cap =>
                        cap.Dot(300, 112, 34, White)
                            .Both(side =>
                                side.Dot(196, 150, 26, White).Dot(100, 176, 28, White).Dot(204, 62, 24, White)
                            )
                );
        });

    public static Design Wreath =>
        Hat(pen =>
        {
            string[] petals = [Pink, White, Purple, Red];
            // Leaves fan from -42 to 42 degrees and blooms from -39 to 39, about points far below
            // the hat. The remainder by 4 must match the number of petal colours; i = 5, for
            // example, gives White again.
            pen.Times(8, i => pen.Turned(i * 12 - 42, 300, 400, leaf => leaf.Oval(300, 178, 16, 36, Green)))
                .Times(7, i => pen.Turned(i * 13 - 39, 300, 410, bloom => bloom.Flower(300, 186, 34, petals[i % 4])))
                .Picture("butterfly", 392, 112, 92);
        });

    /// <summary>
    /// One path holds three arms, which Both makes six. The body follows, to hide where they start.
    /// </summary>
    public static Design Octopus =>
        Hat(pen =>
            pen.Both(side =>
                    side.Line(
                        "M190 190Q120 210 122 290Q120 336 84 322M230 190Q190 250 160 240M170 170Q90 190 76 140",
                        Shade(Pink, 0.1),
                        36
                    )
                )
                .Form("M156 206C140 90 210 36 300 36S460 90 444 206Q300 236 156 206Z", Pink)
                .Draw(Peepers(250, 136))
                .Line("M280 172Q300 190 320 172", Ink, 7)
                .Shine("M200 96Q220 68 256 60")
        );

    /// <summary>
    /// The band goes last because it has to cover the feet of the stalks.
    /// </summary>
    public static Design Antennae =>
        Hat(pen =>
            pen.Both(side => side.Line("M246 150Q236 100 204 70", Ink, 10).Star(198, 60, 32, Yellow)).Draw(Band(Lime))
        );

    public static Design Headphones =>
        Hat(pen =>
            pen.Line("M136 300C120 70 480 70 464 300", Purple, 26)
                .Both(side => side.Bar(128, 266, 44, 116, Ink, 22).Bar(100, 280, 46, 88, Pink, 22))
        );

    /// <summary>
    /// Each ear turns about its foot at (244, 160). The mirror reverses the tilt, so -14 degrees
    /// leans both ears outward.
    /// </summary>
    public static Design BunnyEars =>
        Hat(pen =>
            pen.Both(side =>
                    side.Turned(-14, 244, 160, ear => ear.Oval(244, 86, 36, 80, Snow).Oval(244, 92, 18, 56, Rose))
                )
                .Draw(Band(Pink))
        );

    public static Design Fox =>
        Hood(
            Orange,
            pen =>
                pen.Both(side =>
                    side.Form("M130 210Q116 100 150 40Q226 70 260 130Z", Orange)
                        .Form("M156 160Q150 110 164 80Q204 104 216 134Z", Cream)
                ),
            pen => pen.Oval(300, 206, 50, 28, Cream).Draw(Muzzle(Ink))
        );

    /// <summary>
    /// The eyes take a radius of 15 instead of the usual 22 to fit inside the dark patches.
    /// </summary>
    public static Design Panda =>
        Hood(
            Snow,
            RoundEars(Ink, Ink),
            pen =>
                pen.Both(side => side.Spot(236, 174, 34, 28, Ink))
                    .Draw(Peepers(240, 174, 15))
                    .Oval(300, 200, 18, 12, Ink)
        );

    public static Design PolarBear =>
        Hood(Snow, RoundEars(Snow, Ice), pen => pen.Oval(300, 202, 44, 28, White).Draw(Muzzle(Ink)));

    public static Design Tiger =>
        Hood(
            Orange,
            RoundEars(Orange, Cream),
            pen =>
                pen.Both(side => side.Flat("M122 236l52 14-58 12ZM112 300l44 10-42 16ZM124 372l42-4-28 30Z", Ink))
                    .Flat("M286 112h28l-14 48Z", Ink)
                    .Oval(300, 206, 46, 26, Cream)
                    .Draw(Muzzle(Pink))
        );

    /// <summary>
    /// The bumps go in as ears, so the cowl covers their lower parts, while the eyes go in with the
    /// face and stay on top.
    /// </summary>
    public static Design Frog =>
        Hood(
            Lime,
            pen => pen.Both(side => side.Ball(206, 116, 58, Lime)),
            pen => pen.Draw(Peepers(206, 110, 36)).Line("M250 180Q300 212 350 180", Shade(Lime, 0.5), 8)
        );

    /// <summary>
    /// The mane takes one Rainbow entry for each of its six balls, so a shorter palette would fail
    /// with an index error. The balls arch upward: y is 150 at both ends and about 135 for i = 2.
    /// The horn is drawn after them to stand in front.
    /// </summary>
    public static Design Unicorn =>
        Hood(
            Snow,
            pen =>
                pen.Both(side =>
                    side.Form("M160 180Q140 110 166 70Q226 96 240 140Z", Snow).Oval(186, 126, 14, 28, Rose)
                ),
            pen =>
                pen.Times(
                        6,
                        i =>
                            pen.Ball(
                                230 + i * 28,
                                150 - 16 * Math.Sin(Math.PI * i / 5),
                                27,
                                Svg.Lighter(Rainbow[i], 0.3)
                            )
                    )
                    .Form("M300 8 330 140Q300 156 270 140Z", Yellow)
                    .Line("M280 112 318 98M288 76 311 66", Orange, 6)
                    .Both(side => side.Line("M214 196Q232 212 250 196", Ink, 7))
        );

    /// <summary>
    /// The spikes turn about (300, 300) at -54, -27, 0, 27 and 54 degrees. Passed as ears, they lie
    /// under the cowl, which hides their bases.
    /// </summary>
    public static Design Dinosaur =>
        Hood(
            Green,
            pen =>
                pen.Times(
                    5,
                    i =>
                        pen.Turned(
                            i * 27 - 54,
                            300,
                            300,
                            spike => spike.Form("M260 124Q284 50 300 46T340 124Z", Orange)
                        )
                ),
            pen => pen.Draw(Teeth).Draw(Peepers(226, 168)).Both(side => side.Spot(282, 200, 6, 8, Shade(Green, 0.5)))
        );

    public static Design Shark =>
        Hood(
            Denim,
            pen =>
                pen.Form("M246 130Q270 36 356 18Q336 76 360 130Z", Denim)
                    .Both(side => side.Form("M124 320Q76 360 66 420Q116 412 150 392Z", Denim)),
            pen => pen.Draw(Teeth).Draw(Peepers(210, 184))
        );

    /// <summary>
    /// The bars are drawn on cloth, the clipped pen; on the outer pen they would spill over the
    /// face. Stripes step by 44 from y 126, and the tenth, from 522 to 542, is cut where the cloth
    /// ends at 540.
    /// </summary>
    public static Design Pharaoh =>
        Gear(pen =>
            pen.Inside(
                    "M300 104C190 104 140 160 120 240L76 410Q120 450 196 452L204 540H250V440H350V540H396L404 452Q480 450 524 410L480 240C460 160 410 104 300 104Z"
                        + Opening,
                    cloth =>
                        cloth.Bar(60, 100, 480, 450, Yellow).Times(10, i => cloth.Bar(60, 126 + i * 44, 480, 20, Navy))
                )
                .Line("M168 268Q300 176 432 268", Yellow, 28)
                .Ball(300, 206, 32, Yellow)
                .Ball(300, 206, 19, Teal)
        );

    /// <summary>
    /// The glass goes down first, at a fifth of full opacity, so that the face shows through. The
    /// shell and the rim line then cover its edge.
    /// </summary>
    public static Design SpaceHelmet =>
        Gear(pen =>
            pen.Line("M430 150 462 70", Silver, 10)
                .Ball(464, 64, 18, Red)
                .Both(side => side.Bar(80, 262, 56, 108, Orange, 24))
                .Flat(Opening, Ice, 0.2)
                .Inside(Cowl + Opening, shell => shell.Form(Cowl, Snow))
                .Line(Opening, Navy, 14)
                .Shine("M192 300Q200 264 240 252", 12)
                .Picture("ringed-planet", 300, 168, 84)
                .Bar(220, 448, 160, 32, Orange, 16)
        );

    /// <summary>
    /// The button is centred on the top of the dome, at y 104, and drawn before it, so only the
    /// upper half shows. The badge is the name of a library picture.
    /// </summary>
    public static Design Cap(string color, string peak, string badge) =>
        Hat(pen =>
            pen.Ball(300, 104, 15, peak)
                .Form(Dome, color)
                .Form("M138 238Q280 184 440 206Q520 214 536 250Q530 268 500 262Q330 226 142 256Z", peak)
                .Picture(badge, 300, 156, 76)
        );

    public static Design Beanie(string color, string band) =>
        Hat(pen =>
            pen.Ball(300, 76, 42, band)
                .Form(Dome, color)
                .Times(5, i => pen.Star(204 + i * 48, 172 - 16 * Math.Sin(Math.PI * i / 4), 12, band))
                .Line("M156 236Q300 190 444 236", band, 46)
        );

    /// <summary>A round hat with a brim all the way round: straw hats and helmets.</summary>
    public static Design Brimmed(string color, string band, string badge) =>
        Hat(pen =>
            pen.Oval(300, 212, 218, 40, Shade(color, 0.1))
                .Form("M156 204C152 110 210 68 300 68S448 110 444 204Q300 240 156 204Z", color)
                .Line("M168 192Q300 224 432 192", band, 24)
                .Shine("M196 132Q212 100 250 90")
                .Picture(badge, 300, 144, 88)
        );

    /// <summary>
    /// The balls sit on the outline's points at (160, 80), (300, 48) and the mirrored (440, 80), so
    /// moving a point means moving its ball.
    /// </summary>
    public static Design Crown(string metal, string jewel) =>
        Hat(pen =>
            pen.Form("M186 196 160 80 236 126 300 48 364 126 440 80 414 196Q300 170 186 196Z", metal)
                .Line("M192 194Q300 166 408 194", Shade(metal, 0.14), 24)
                .Both(side => side.Ball(160, 78, 17, metal).Ball(224, 156, 10, White))
                .Ball(300, 46, 19, metal)
                .Picture(jewel, 300, 128, 64)
        );

    /// <summary>
    /// Seven teeth hang from the top of the opening, turned about (300, 520) from -24 to 24
    /// degrees. Their tops lie 298 from that point, where a step of 8 degrees spans about 42, so
    /// teeth 38 wide do not overlap. They belong in the face sketch, since the clip on the cloth
    /// would cut away what hangs into the hole.
    /// </summary>
    static Sketch Teeth =>
        pen => pen.Times(7, i => pen.Turned(i * 8 - 24, 300, 520, tooth => tooth.Flat("M281 222H319L300 252Z", White)));

    /// <summary>
    /// Gives one sketch, which Rig.Pose pairs with the first layer listed for the kind; Zip stops
    /// there, so further layers get nothing.
    /// </summary>
    static Design Hat(Sketch sketch) => new(Kind.Hat, sketch);

    static Design Gear(Sketch sketch) => new(Kind.HeadGear, sketch);

    /// <summary>
    /// Neither ears nor face are clipped. The clip keeps the hole open and also cuts off the inner
    /// half of the edge line, so 9 of its 18 units show.
    /// </summary>
    static Design Hood(string color, Sketch ears, Sketch face) =>
        Gear(pen =>
            pen.Draw(ears)
                .Inside(Cowl + Opening, cloth => cloth.Form(Cowl, color).Line(Opening, Shade(color, 0.14), 18))
                .Draw(face)
        );

    static Sketch Band(string color) => pen => pen.Line("M150 250C156 104 444 104 450 250", color, 20);

    static Sketch RoundEars(string outer, string inner) =>
        pen => pen.Both(side => side.Ball(166, 136, 54, outer).Ball(166, 136, 29, inner));

    /// <summary>
    /// Holds the eyes as well as the nose, so a hood draws either this or Peepers.
    /// </summary>
    static Sketch Muzzle(string nose) =>
        pen => pen.Both(side => side.Spot(230, 176, 12, 15, Ink).Dot(233, 170, 4, White)).Oval(300, 194, 18, 12, nose);

    /// <summary>
    /// Takes the place of the left eye and mirrors it itself, so a call within Both would draw each
    /// eye twice. A radius of 22 gives a pupil of 13.2 and a glint of 4.4, set 7.3 right and 5.5
    /// up. The pupil is shifted 3 toward the middle, in mirror image on the other side.
    /// </summary>
    static Sketch Peepers(double x, double y, double radius = 22) =>
        pen =>
            pen.Both(side =>
                side.Dot(x, y, radius, White)
                    .Dot(x + 3, y + 1, radius * 0.6, Ink)
                    .Dot(x + radius / 3, y - radius / 4, radius / 5, White)
            );
}
