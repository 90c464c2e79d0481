/*
 * Lists the whole catalogue: Items joins eight private shelves, whose entries pair an id and a
 * price with a Design made by the avatar's drawing classes. Entries give no more than that unless
 * they are free starters, marked IsDefault, or showpieces, marked IsPremium. Ids run independently
 * of the order on show, so a new item can go anywhere in a shelf but needs an id that no other
 * shelf uses. Static usings bring in most makers by bare name, while Hats and Costumes are written
 * out, which keeps apart members that both have, such as Wizard and Tiger.
 */
using static Kivora.Packer.Generators.Avatar.Backs;
using static Kivora.Packer.Generators.Avatar.Children;
using static Kivora.Packer.Generators.Avatar.Clothes;
using static Kivora.Packer.Generators.Avatar.Fabric;
using static Kivora.Packer.Generators.Avatar.Hue;
using static Kivora.Packer.Generators.Avatar.Trinkets;

namespace Kivora.Packer.Generators.Avatar;

/// <summary>Everything in the store, in the order in which its tabs show it. A day's play earns about 900 gold.</summary>
static class Stock
{
    /// <summary>
    /// Skin tones, passed first to Child. Several looks share a tone, so changing one value
    /// repaints them all: Tan, for example, colours items 6, 31 and 35.
    /// </summary>
    const string Fair = "#FFDDC4";
    const string Peach = "#F9C397";
    const string Tan = "#E2A671";
    const string Bronze = "#C4855A";
    const string Umber = "#99603C";
    const string Ebony = "#74462F";

    /// <summary>
    /// Hair colours, passed second to Child. They stand apart from the palette in Hue, so a change
    /// to the colours of clothes there leaves hair as it is.
    /// </summary>
    const string Black = "#33243A";
    const string Chestnut = "#74432A";
    const string Blond = "#EDB94A";
    const string Ginger = "#DE6A2E";

    /// <summary>
    /// The order of the spreads is the order of the result, so moving one moves its whole shelf.
    /// The shelves are properties too, so each read builds every item and design anew. Two reads
    /// give hats that do not compare equal, because the records compare their arrays of pieces by
    /// reference; match items by Id instead. No price is above 900, so by the figure given for a
    /// day's play, one day pays for any single item.
    /// </summary>
    public static IEnumerable<Item> Items =>
        [.. Looks, .. Heads, .. Tops, .. Bottoms, .. Extras, .. Outfits, .. Showpieces, .. DayRewards];

    // Looking like oneself costs nothing.
    static Item[] Looks =>
        [
            new(1, 0, Child(Peach, Chestnut, Hairdo.Tousled), IsDefault: true),
            new(2, 0, Child(Bronze, Black, Hairdo.Puffs)),
            new(3, 0, Child(Fair, Blond, Hairdo.Braids)),
            new(4, 0, Child(Umber, Black, Hairdo.Curls)),
            new(5, 0, Child(Peach, Black, Hairdo.Bob)),
            new(6, 0, Child(Tan, Black, Hairdo.Spiky)),
            new(31, 0, Child(Tan, Chestnut, Hairdo.Long)),
            new(32, 0, Child(Fair, Ginger, Hairdo.Curls)),
            new(33, 0, Child(Ebony, Black, Hairdo.Braids)),
            new(34, 0, Child(Fair, Blond, Hairdo.Tousled)),
            new(35, 0, Child(Tan, Black, Hairdo.Scarf)),
            new(36, 0, Child(Ebony, Black, Hairdo.Spiky)),
            new(37, 0, Child(Fair, Ginger, Hairdo.Long)),
            new(38, 0, Child(Bronze, Black, Hairdo.Tousled)),
            new(39, 0, Child(Peach, Chestnut, Hairdo.Bun)),
            new(7, 0, Eyes(DarkEyes), IsDefault: true),
            new(9, 0, Eyes("#A8652E")),
            new(8, 0, Eyes("#3FA0FF")),
            new(10, 0, Eyes("#46C06A")),
            new(11, 0, Eyes("#9DB0C4")),
            new(12, 400, Eyes("#A878FF")),
            new(150, 400, Eyes("#FF7DB8")),
            new(151, 400, Eyes("#FFB627")),
        ];

    /// <summary>
    /// A shelf is not the same as a Kind. Frog is made by Hood and so counts as HeadGear, the other
    /// hats here are of kind Hat, and glasses and a mask follow them. Rig.Pose looks up layers by
    /// the kind of the design, so moving an entry to another shelf changes where it is listed and
    /// not where it is worn.
    /// </summary>
    static Item[] Heads =>
        [
            new(40, 400, Hats.Cap(Orange, Blue, "dog-face")),
            new(41, 450, Hats.Beanie(Teal, Cream)),
            new(42, 500, Hats.Brimmed(Yellow, Pink, "blossom")),
            new(43, 400, Hats.Party),
            new(44, 550, Hats.BunnyEars),
            new(45, 700, Hats.Frog),
            new(46, 600, Hats.Cowboy),
            new(47, 500, Hats.Chef),
            new(48, 600, Hats.Headphones),
            new(49, 600, Hats.TopHat),
            new(50, 600, Hats.Pirate),
            new(51, 400, Hats.Cap(Blue, Navy, "soccer-ball")),
            new(52, 350, Glasses(RoundLens, Red)),
            new(53, 350, Glasses(SquareLens, Blue)),
            new(54, 450, Glasses(SquareLens, Ink, Ink, tint: 0.75)),
            new(55, 450, Glasses(CatLens, Purple)),
            new(56, 550, Glasses(HeartLens, Pink, Pink, tint: 0.35)),
            new(57, 350, Glasses(RoundLens, Green)),
            new(58, 550, Mask(Blue)),
        ];

    /// <summary>
    /// The cloth can be a plain colour, as in Tee(Blue, ...), or a patterned fabric, as in
    /// Sweater(Plaid(Red, Ink), ...). Stripes accepts single colours or the whole Rainbow array
    /// after its width. Item 13 is the free starter, so its price must stay 0 to match the other
    /// defaults.
    /// </summary>
    static Item[] Tops =>
        [
            new(13, 0, Tee(Blue, Print("star")), IsDefault: true),
            new(14, 400, Tee(Rose, Print("rainbow"), sleeves: Pink)),
            new(15, 400, Tee(Yellow, Print("sauropod"), sleeves: Green)),
            new(16, 500, Sweater(Stripes(Snow, 34, Navy))),
            new(17, 350, Vest(Lime, Print("watermelon"))),
            new(18, 550, Sweater(Purple, Pouch(Purple))),
            new(19, 450, Tee(Flowers(Teal, White), Buttons(Cream))),
            new(60, 450, Tee(Navy, Print("rocket"), sleeves: Orange)),
            new(61, 550, Sweater(Plaid(Red, Ink), Buttons(Cream))),
            new(62, 350, Vest(Orange, Print("basketball"))),
            new(63, 550, Tee(Stripes(Cream, 30, Red), Bib(Denim))),
            new(64, 600, Sweater(Stripes(Cream, 34, Rainbow))),
            new(65, 400, Vest(Dots(Pink, White))),
            new(66, 500, Sweater(Teal, Print("cat-face"))),
        ];

    /// <summary>
    /// Legs and feet share this shelf, which is why it holds two free starters, the shorts 20 and
    /// the sneakers 27. Together with the look 1, the eyes 7 and the tee 13 they make up the five
    /// defaults, so taking one away would leave a new figure without that part.
    /// </summary>
    static Item[] Bottoms =>
        [
            new(20, 0, Shorts(Green), IsDefault: true),
            new(21, 450, Trousers(Denim)),
            new(22, 500, Skirt(Dots(Pink, White), Rose)),
            new(23, 400, Shorts(Flowers(Orange, White))),
            new(24, 450, Trousers(Red, pen => pen.Line("M226 660 235 810", White, 8))),
            new(25, 550, Skirt(Stripes(Cream, 22, Rainbow), White, tights: Purple)),
            new(26, 500, Trousers(Stars(Navy, Yellow))),
            new(70, 350, Shorts(Denim)),
            new(71, 500, Skirt(Plaid(Teal, Navy), Snow, tights: Navy)),
            new(27, 0, Sneakers(Red), IsDefault: true),
            new(28, 350, Sneakers(Blue, Yellow)),
            new(29, 450, Boots(Yellow, Orange)),
            new(30, 550, Slippers(Rose, "rabbit-face")),
            new(72, 450, Sneakers(Stripes(Cream, 14, Rainbow))),
            new(73, 500, Boots(Dots(Pink, White), Snow)),
            new(74, 550, Slippers(Lime, "frog")),
            new(75, 500, Flippers(Teal)),
            new(76, 550, Paws(Brown, Cream)),
        ];

    /// <summary>
    /// Things for the back come first, then the neck, the wrists and the hands. Ids 152 to 155
    /// stand beside items of their own sort rather than at the end, as place alone decides what is
    /// shown next to what. The sketches passed to gloves and mittens draw at x 226, left of the
    /// pen's middle line at 300.
    /// </summary>
    static Item[] Extras =>
        [
            new(77, 600, Backpack(Orange, "teddy-bear")),
            new(78, 650, Cape(Red)),
            new(79, 700, Guitar),
            new(80, 650, Shell),
            new(152, 600, Backpack(Teal, "sunflower")),
            new(153, 700, Balloons),
            new(81, 400, Scarf(Stripes(Red, 32, Cream))),
            new(82, 350, BowTie(Purple)),
            new(83, 400, Beads(Rainbow)),
            new(84, 500, Pendant(Yellow, "gem-stone")),
            new(85, 500, Lei),
            new(86, 350, Bandana),
            new(87, 350, Tie),
            new(154, 450, Pendant(Pink, "red-heart")),
            new(88, 400, Watch(Blue, Yellow)),
            new(89, 300, Bracelet(Rainbow)),
            new(90, 400, Watch(Pink, Purple)),
            new(91, 350, Wristband(Green, "lady-beetle")),
            new(92, 500, Watch(Ink, Red)),
            new(93, 350, Wristband(Purple, "star")),
            new(155, 350, Wristband(Yellow, "cherry-blossom")),
            new(94, 350, Mittens(Red, Cream, pen => pen.Star(226, 668, 14, White))),
            new(95, 350, Gloves(Blue, Yellow)),
            new(96, 450, Mittens(Brown, Sand, Pad(Rose))),
            new(97, 400, Gloves(Pink, Snow, pen => pen.Flower(226, 656, 16, White))),
            new(98, 400, Gloves(Lime, Ink, pen => pen.Picture("soccer-ball", 226, 656, 32))),
            new(99, 350, Mittens(Purple, Snow, pen => pen.Picture("snowflake", 226, 668, 42))),
        ];

    /// <summary>
    /// Only these four costumes are listed here. Others stand among the showpieces and the day
    /// rewards, so a search for every costume has to cover all three shelves. An Item carries no
    /// mark of being a day reward; only its shelf and its id, from 101 to 130, set it apart.
    /// </summary>
    static Item[] Outfits =>
        [
            new(140, 850, Costumes.Ladybird),
            new(141, 850, Costumes.Doctor),
            new(142, 850, Costumes.Bunny),
            new(143, 850, Costumes.Clown),
        ];

    // The tab that the store opens on.
    static Item[] Showpieces =>
        [
            new(160, 800, Hats.Unicorn, IsPremium: true),
            new(161, 900, Costumes.Hero, IsPremium: true),
            new(162, 700, Hats.Crown(Yellow, "gem-stone"), IsPremium: true),
            new(163, 900, FeatherWings(Ice, Snow, White), IsPremium: true),
            new(164, 900, Costumes.Royal, IsPremium: true),
            new(165, 800, Hats.Panda, IsPremium: true),
            new(166, 900, Costumes.Knight, IsPremium: true),
            new(167, 700, Hats.Wizard, IsPremium: true),
            new(168, 900, Costumes.Wizard, IsPremium: true),
            new(169, 800, Cape(Stars(Navy, Yellow)), IsPremium: true),
            new(170, 700, Hats.Octopus, IsPremium: true),
        ];

    // Found in the paths' chests, one a day: meadow, beach, forest, desert, snow, sea, jungle, town, volcano, space.
    static Item[] DayRewards =>
        [
            new(101, 600, ButterflyWings(Pink, Purple)),
            new(102, 500, Hats.Wreath),
            new(103, 700, Costumes.Bee),
            new(104, 500, Glasses(StarLens, Yellow, Orange, tint: 0.35)),
            new(105, 600, SwimRing),
            new(106, 700, Hats.Fox),
            new(107, 600, Hats.Toadstool),
            new(108, 700, Costumes.Ranger),
            new(109, 600, Hats.Brimmed(Sand, Brown, "compass")),
            new(110, 700, Costumes.Rider),
            new(111, 700, Hats.Pharaoh),
            new(112, 700, Hats.PolarBear),
            new(113, 800, Costumes.Penguin),
            new(114, 600, Hats.Crown(Ice, "snowflake")),
            new(115, 500, DivingMask),
            new(116, 700, Hats.Shark),
            new(117, 800, Costumes.Merchild),
            new(118, 700, Hats.Tiger),
            new(119, 800, Costumes.Tiger),
            new(120, 800, FeatherWings(Blue, Yellow, Red)),
            new(121, 800, Costumes.Cow),
            new(122, 600, Hats.Brimmed(Red, Yellow, "fire")),
            new(123, 800, Costumes.Firefighter),
            new(124, 700, Hats.Dinosaur),
            new(125, 800, Costumes.Dinosaur),
            new(126, 800, DragonWings),
            new(127, 500, Hats.Antennae),
            new(128, 800, Hats.SpaceHelmet),
            new(129, 800, Costumes.Astronaut),
            new(130, 800, JetPack),
        ];
}
