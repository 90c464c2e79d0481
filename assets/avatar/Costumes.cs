/*
 * Puts each outfit together from a top, optional gloves, legs and shoes, which Costume joins into
 * seven pieces: three from the sweater, one for the hand, two from the legs and one shoe. That is
 * why all of them start from a sweater: a tee has only two pieces and would move the rest up by
 * one. Plain colours turn into fabrics through Fabric's conversion. Trims are drawn in the order
 * they are chained, with a belt at the end so that it lies over the rest.
 */
using static Kivora.Packer.Generators.Avatar.Clothes;
using static Kivora.Packer.Generators.Avatar.Hue;

namespace Kivora.Packer.Generators.Avatar;

/// <summary>Draws the outfits that dress the whole body.</summary>
static class Costumes
{
    /// <summary>
    /// The sleeves are given separately, or the stripes would run on over the arms.
    /// </summary>
    public static Design Bee =>
        Costume(
            Sweater(Fabric.Stripes(Yellow, 56, Ink), sleeves: Ink),
            Gloves(Yellow, Snow),
            Skirt(Yellow, Snow, Ink),
            Boots(Ink, Yellow)
        );

    /// <summary>
    /// The null for the gloves still fills a place in the list, so that legs and shoes keep their
    /// numbers while the hands stay bare.
    /// </summary>
    public static Design Ladybird =>
        Costume(
            Sweater(Fabric.Dots(Red, Ink), sleeves: Ink),
            null,
            Skirt(Fabric.Dots(Red, Ink), Ink, Ink),
            Sneakers(Red)
        );

    public static Design Ranger =>
        Costume(
            Sweater(
                Green,
                pen => pen.Line("M236 460 370 620", Brown, 20).Picture("maple-leaf", 338, 516, 48).Draw(Belt(Brown))
            ),
            Gloves(Brown, Sand),
            Trousers(Sand),
            Boots(Brown, Lime)
        );

    /// <summary>
    /// The two halves of the waistcoat come first, as the star is pinned on one of them.
    /// </summary>
    public static Design Rider =>
        Costume(
            Sweater(
                Fabric.Plaid(Red, White),
                pen =>
                    pen.Both(side => side.Form("M200 440H264Q290 540 270 630H200Z", Brown))
                        .Star(350, 540, 18, Yellow)
                        .Draw(Belt(Ink))
            ),
            null,
            Trousers(Denim),
            Boots(Brown, Sand, pen => pen.Star(260, 812, 13, Yellow))
        );

    /// <summary>
    /// The white belly is a trim of the sweater, and the bow follows so that it lies on top.
    /// </summary>
    public static Design Penguin =>
        Costume(
            Sweater(Ink, pen => pen.Oval(300, 590, 64, 100, White).Draw(Trinkets.Bow(Red))),
            Mittens(Ink, Ink),
            Trousers(Ink),
            Flippers(Orange)
        );

    /// <summary>
    /// The tail is one shape in the middle piece, where others have hips. The leg piece is a plain
    /// teal patch that lies within the tail's colours, so the design still has the two pieces that
    /// a costume needs.
    /// </summary>
    public static Design Merchild =>
        Costume(
            Sweater(Purple, Print("spiral-shell"), Fabric.Scales(Teal, Ice)),
            null,
            new(
                Kind.Legs,
                pen => pen.Cloth("M215 622H385Q400 740 334 836H266Q200 740 215 622Z", Fabric.Scales(Teal, Ice)),
                pen => pen.Flat("M224 690H300V830H226Z", Teal)
            ),
            Flippers(Purple)
        );

    /// <summary>
    /// Tiger is a ready-made fabric, whose own colour also dyes the mittens and paws.
    /// </summary>
    public static Design Tiger => Animal(Fabric.Tiger, Cream, Cream);

    public static Design Cow => Animal(Fabric.Patches(Snow, Ink), Rose, Ink);

    public static Design Dinosaur => Animal(Fabric.Dots(Green, Lime), Yellow, Cream);

    /// <summary>
    /// A plain colour instead of a patterned fabric, so only the tummy stands out from the fur.
    /// </summary>
    public static Design Bunny => Animal(Rose, White, White);

    /// <summary>
    /// The sweater's band is at y 590 and the trousers' at 738, each within its own garment. The
    /// buttons come after the band, or it would hide the one at 584 in part.
    /// </summary>
    public static Design Firefighter =>
        Costume(
            Sweater(Red, pen => pen.Draw(Reflector(590)).Draw(Buttons(Silver)).Picture("fire", 346, 526, 46)),
            Gloves(Yellow, Ink),
            Trousers(Red, Reflector(738)),
            Boots(Ink, Yellow)
        );

    /// <summary>
    /// The lamps on the chest panel take entries 1 to 3 of Rainbow, so that list needs at least
    /// four colours.
    /// </summary>
    public static Design Astronaut =>
        Costume(
            Sweater(
                Snow,
                pen =>
                    pen.Bar(254, 516, 92, 70, Navy, 14)
                        .Times(3, i => pen.Dot(274 + i * 26, 538, 9, Rainbow[i + 1]))
                        .Line("M272 566H328", Ice, 9)
                        .Draw(Belt(Orange))
            ),
            Gloves(Orange, Silver),
            Trousers(Snow, pen => pen.Bar(238, 716, 42, 34, Orange, 12)),
            Boots(Silver, Orange)
        );

    public static Design Hero =>
        Costume(
            Sweater(Blue, pen => pen.Ball(300, 548, 50, Navy).Picture("high-voltage", 300, 548, 76).Draw(Belt(Yellow))),
            Gloves(Yellow, Orange),
            Trousers(Navy),
            Boots(Yellow, Orange)
        );

    /// <summary>
    /// The gown leaves its leg piece null, so only the shoes show below it.
    /// </summary>
    public static Design Royal =>
        Costume(
            Sweater(
                Pink,
                pen => pen.Flat("M256 460H344L300 640Z", Rose).Picture("gem-stone", 300, 520, 44).Draw(Belt(Yellow))
            ),
            Gloves(Snow, Rose),
            Gown(Fabric.Stars(Pink, Cream), Rose),
            Sneakers(Yellow)
        );

    /// <summary>
    /// Top and gown use the same stars. The pattern is fixed to the body and not to the garment, so
    /// it runs on across the waist.
    /// </summary>
    public static Design Wizard =>
        Costume(
            Sweater(Fabric.Stars(Purple, Yellow), Belt(Navy)),
            null,
            Gown(Fabric.Stars(Purple, Yellow), Navy),
            Boots(Navy, Yellow)
        );

    /// <summary>
    /// The blue tabard goes down to y 660, just past the hem at 656, and the belt then holds it at
    /// the waist.
    /// </summary>
    public static Design Knight =>
        Costume(
            Sweater(
                Fabric.Scales(Silver, Snow),
                pen => pen.Bar(250, 450, 100, 210, Blue).Picture("crown", 300, 544, 70).Draw(Belt(Brown))
            ),
            Gloves(Silver, Blue),
            Trousers(Silver, pen => pen.Ball(259, 734, 22, Snow)),
            Boots(Silver, Blue)
        );

    public static Design Doctor =>
        Costume(
            Sweater(
                Snow,
                pen =>
                    pen.Flat("M266 450H334L300 560Z", Teal).Draw(Buttons(Silver)).Picture("stethoscope", 300, 530, 120)
            ),
            Gloves(Ice, Ice),
            Trousers(Teal),
            Sneakers(Blue)
        );

    /// <summary>
    /// At a pitch of 34 the cloth has 13 stripes, which go through the Rainbow colours in turn and
    /// start again when they run out. The pompons sit at y 516, 566 and 616.
    /// </summary>
    public static Design Clown =>
        Costume(
            Sweater(Fabric.Stripes(Cream, 34, Rainbow), pen => pen.Times(3, i => pen.Ball(300, 516 + i * 50, 17, Red))),
            Gloves(Snow, Red),
            Trousers(Fabric.Dots(Purple, Yellow)),
            Paws(Red, Red)
        );

    /// <summary>
    /// The pattern covers only sweater and trousers; mittens and paws take the plain colour of the
    /// fur. The tummy's colour returns on the pads of the hands.
    /// </summary>
    static Design Animal(Fabric fur, string tummy, string claws) =>
        Costume(
            Sweater(fur, pen => pen.Oval(300, 580, 52, 70, tummy)),
            Mittens(fur.Color, Shade(fur.Color, 0.1), Trinkets.Pad(tummy)),
            Trousers(fur),
            Paws(fur.Color, claws)
        );

    /// <summary>
    /// The band runs from y 626 to 656, where the shirt ends, so a change to the hem concerns the
    /// belt too. Only the band and the middle of the buckle follow the given colour.
    /// </summary>
    static Sketch Belt(string color) =>
        pen =>
            pen.Bar(200, 626, 200, 30, color).Bar(281, 624, 38, 32, Yellow, 8).Bar(291, 633, 18, 14, Shade(color), 4);

    /// <summary>
    /// The pale stripe leaves 8 of yellow above and below it.
    /// </summary>
    static Sketch Reflector(double y) => pen => pen.Bar(200, y, 200, 24, Yellow).Bar(200, y + 8, 200, 8, Snow);
}
