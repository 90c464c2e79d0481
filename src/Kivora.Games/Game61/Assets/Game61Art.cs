/*
 * Composes every picture as SVG, painted from back to front, so the order of the drawing calls
 * decides what covers what. The two methods marked Generator are where the work starts: Pictures
 * draws one scene per subject, and Board draws the themed walls, frames, pins and start screens,
 * the help pages and the icon. Both lead to Scene, directly or through Tiles, so a change to a
 * place or to the subject's position shows in the level pictures and in every small tiled sample.
 * Subjects are plain strings that must be spelt alike in the level lists, the place sets and the
 * picture library.
 */
namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the pictures that the turning tiles cut up, the four board themes, the how-to-play pages and the icon. Every
/// subject stands in its own place (a meadow, the sea, a street or a room), light above and dark below and strewn with
/// small upright things, so that even a tile that shows none of the subject has a plain up.
/// </summary>
static class Game61Art
{
    public const double Side = 600;
    /// <summary>
    /// The ground fills the 180 units from here down to Side. Strew also measures against this line
    /// to decide which small things may be laid where.
    /// </summary>
    const double Horizon = 420;
    /// <summary>
    /// The step of the strewn pattern, both across and down. Side / Cell gives 8 rows.
    /// </summary>
    const double Cell = 75;

    /// <summary>The subjects of each level's pictures, in the order of their numbers.</summary>
    static readonly string[][] Levels =
    [
        [
            "ant",
            "womans-boot",
            "badger",
            "bear",
            "beaver",
            "bird",
            "bison",
            "blackbird",
            "boar",
            "camel",
            "cat",
            "chicken",
            "chipmunk",
            "cow",
            "deer",
            "dodo",
            "dog",
            "donkey",
            "duck",
            "eagle",
        ],
        [
            "elephant",
            "ewe",
            "flamingo",
            "fox",
            "frog",
            "giraffe",
            "goat",
            "goose",
            "gorilla",
            "hedgehog",
            "hippopotamus",
            "horse",
            "kangaroo",
            "koala",
            "leopard",
            "llama",
            "mammoth",
            "monkey",
            "moose",
            "mouse",
            "orangutan",
        ],
        [
            "otter",
            "owl",
            "ox",
            "parrot",
            "peacock",
            "penguin",
            "pig",
            "polar-bear",
            "poodle",
            "rabbit",
            "raccoon",
            "ram",
            "rat",
            "rhinoceros",
            "rooster",
            "sauropod",
            "seal",
            "skunk",
            "snail",
            "swan",
            "t-rex",
            "tiger",
            "turkey",
            "turtle",
            "two-hump-camel",
            "unicorn",
            "water-buffalo",
            "wolf",
            "zebra",
        ],
        [
            "dolphin",
            "whale",
            "shark",
            "tropical-fish",
            "fish",
            "blowfish",
            "octopus",
            "squid",
            "spouting-whale",
            "snake",
            "dragon",
            "baby-chick",
            "hatching-chick",
            "front-facing-baby-chick",
            "guide-dog",
            "service-dog",
            "black-cat",
            "teddy-bear",
            "dove",
            "house",
            "house-with-garden",
            "houses",
            "derelict-house",
            "castle",
            "japanese-castle",
            "church",
            "mosque",
            "synagogue",
        ],
        [
            "hindu-temple",
            "shinto-shrine",
            "classical-building",
            "bank",
            "hospital",
            "hotel",
            "school",
            "post-office",
            "office-building",
            "department-store",
            "convenience-store",
            "factory",
            "stadium",
            "tokyo-tower",
            "hut",
            "tent",
            "circus-tent",
            "ferris-wheel",
            "roller-coaster",
            "fountain",
        ],
        [
            "volcano",
            "mountain",
            "snow-capped-mountain",
            "mount-fuji",
            "desert-island",
            "cityscape",
            "sunrise-over-mountains",
            "camping",
            "building-construction",
            "moai",
            "wedding",
            "ambulance",
            "articulated-lorry",
            "auto-rickshaw",
            "automobile",
            "bicycle",
            "bus",
            "delivery-truck",
            "fire-engine",
            "helicopter",
            "kick-scooter",
        ],
        [
            "locomotive",
            "minibus",
            "motor-scooter",
            "motorcycle",
            "pickup-truck",
            "police-car",
            "racing-car",
            "railway-car",
            "sailboat",
            "ship",
            "passenger-ship",
            "ferry",
            "motor-boat",
            "canoe",
            "speedboat",
            "sport-utility-vehicle",
            "taxi",
            "tractor",
            "tram-car",
            "trolleybus",
            "high-speed-train",
            "flying-saucer",
            "mountain-cableway",
            "aerial-tramway",
            "skateboard",
            "shopping-cart",
            "manual-wheelchair",
            "cactus",
            "deciduous-tree",
            "evergreen-tree",
            "palm-tree",
            "christmas-tree",
            "potted-plant",
            "sunflower",
            "tulip",
            "rose",
            "hyacinth",
            "seedling",
            "mushroom",
            "brown-mushroom",
            "birthday-cake",
            "cupcake",
            "shortcake",
            "soft-ice-cream",
            "ice-cream",
            "hot-beverage",
            "cup-with-straw",
            "bubble-tea",
            "postbox",
            "teapot",
            "takeout-box",
            "popcorn",
            "hamburger",
            "pineapple",
            "strawberry",
            "robot",
            "snowman",
            "pear",
        ],
        [
            "mans-shoe",
            "broccoli",
            "watermelon",
            "cherries",
            "grapes",
            "onion",
            "garlic",
            "wrapped-gift",
            "honey-pot",
            "jar",
            "canned-food",
            "french-fries",
            "sandwich",
            "bell",
            "radio",
            "candle",
            "steaming-bowl",
            "bowl-with-spoon",
            "chair",
            "couch-and-lamp",
        ],
        [
            "bed",
            "bathtub",
            "television",
            "door",
            "telephone",
            "ladder",
            "light-bulb",
            "trophy",
            "crown",
            "top-hat",
            "graduation-cap",
            "billed-cap",
            "t-shirt",
            "dress",
            "jeans",
            "coat",
            "kimono",
            "shorts",
            "high-heeled-shoe",
            "running-shoe",
            "camera",
        ],
    ];

    /// <summary>
    /// A theme's position gives the number in its picture names, so the first becomes background-1,
    /// frame-1, pin-1 and startscreen-1. Moving or inserting an entry renumbers those after it.
    /// </summary>
    static readonly (string Sky, string Far, string Near, string Frame, string Pin)[] Themes =
    [
        // Frames and pins take the piece colours, never the go green or stop red of a verdict.
        ("#9ED8FF", "#8CCB74", "#5FA84A", "#B7773F", PieceColors.Hex(PieceColors.Magenta)),
        ("#FFD9A8", "#E9A86B", "#C97A45", "#3D8BFF", "#FFC83D"),
        ("#C9B8FF", "#9D8BE0", "#6F5BC0", PieceColors.Hex(PieceColors.Teal), PieceColors.Hex(PieceColors.Magenta)),
        ("#BFEFFF", "#F4FAFF", "#CFE3F2", "#8C6BFF", PieceColors.Hex(PieceColors.Sun)),
    ];

    [Generator]
    static void Pictures(Pack pack)
    {
        // Each level's pictures travel in the bundle of that level alone.
        foreach (var (level, subjects) in Levels.Index())
        {
            // Names count from 1 while the lists count from 0: "badger", third in the first list,
            // becomes 1_3 in variant 1. Inserting a subject in the middle of a list therefore
            // shifts the names of those behind it.
            var bundle = pack.Variant($"{level + 1}");
            foreach (var (i, subject) in subjects.Index())
                bundle.Picture($"{level + 1}_{i + 1}", Picture(subject));
        }
    }

    [Generator]
    static void Board(Pack pack)
    {
        foreach (var (i, theme) in Themes.Index())
        {
            pack.Picture($"background-{i + 1}", Background(theme.Sky, theme.Far, theme.Near));
            pack.Picture($"frame-{i + 1}", Frame(theme.Frame));
            pack.Picture($"pin-{i + 1}", Pin(theme.Pin));
            pack.Picture($"startscreen-{i + 1}", Start(i + 1, theme.Sky, theme.Far, theme.Near, theme.Frame));
        }
        // The three pages tell one story with the same picture. All four tiles start turned, then
        // the hand has brought the first one upright (1 becomes 0), and at last all are upright
        // and sparkle. The turns of the first two pages must stay alike except at the tile under
        // the hand.
        pack.Picture("htp-1", Page("house", [1, 2, 3, 1], hand: null, sparkle: false));
        pack.Picture("htp-2", Page("house", [0, 2, 3, 1], hand: 0, sparkle: false));
        pack.Picture("htp-3", Page("house", [0, 0, 0, 0], hand: null, sparkle: true));
        pack.Picture("icon", Icon());
    }

    static Svg Picture(string subject)
    {
        // The same object is passed twice, because Scene takes the document that holds the
        // gradients apart from the node it draws into. Here they coincide; in Tiles the node is a
        // clipped group.
        var svg = new Svg(Side, Side);
        Scene(svg, svg, subject);
        return svg;
    }

    /// <summary>Where a picture's subject belongs: each stands in a place of its own.</summary>
    enum Place
    {
        Meadow,
        Sea,
        Street,
        Room,
    }

    /// <summary>
    /// Matched by exact, case-sensitive name. A subject belongs in at most one of the three sets,
    /// since PlaceOf takes the first set that contains it.
    /// </summary>
    static readonly HashSet<string> SeaSubjects =
    [
        "dolphin",
        "whale",
        "shark",
        "tropical-fish",
        "fish",
        "blowfish",
        "octopus",
        "squid",
        "spouting-whale",
        "seal",
        "otter",
        "penguin",
        "turtle",
        "sailboat",
        "ship",
        "passenger-ship",
        "ferry",
        "motor-boat",
        "canoe",
        "speedboat",
    ];

    static readonly HashSet<string> StreetSubjects =
    [
        "house",
        "house-with-garden",
        "houses",
        "derelict-house",
        "castle",
        "japanese-castle",
        "church",
        "mosque",
        "synagogue",
        "hindu-temple",
        "shinto-shrine",
        "classical-building",
        "bank",
        "hospital",
        "hotel",
        "school",
        "post-office",
        "office-building",
        "department-store",
        "convenience-store",
        "factory",
        "stadium",
        "tokyo-tower",
        "fountain",
        "cityscape",
        "building-construction",
        "ambulance",
        "articulated-lorry",
        "auto-rickshaw",
        "automobile",
        "bicycle",
        "bus",
        "delivery-truck",
        "fire-engine",
        "kick-scooter",
        "locomotive",
        "minibus",
        "motor-scooter",
        "motorcycle",
        "pickup-truck",
        "police-car",
        "racing-car",
        "railway-car",
        "sport-utility-vehicle",
        "taxi",
        "tram-car",
        "trolleybus",
        "high-speed-train",
        "skateboard",
        "shopping-cart",
        "manual-wheelchair",
        "postbox",
        "guide-dog",
        "service-dog",
        "wedding",
    ];

    static readonly HashSet<string> RoomSubjects =
    [
        "womans-boot",
        "mans-shoe",
        "teddy-bear",
        "potted-plant",
        "birthday-cake",
        "cupcake",
        "shortcake",
        "soft-ice-cream",
        "ice-cream",
        "hot-beverage",
        "cup-with-straw",
        "bubble-tea",
        "teapot",
        "takeout-box",
        "popcorn",
        "hamburger",
        "pineapple",
        "strawberry",
        "robot",
        "broccoli",
        "watermelon",
        "cherries",
        "grapes",
        "onion",
        "garlic",
        "wrapped-gift",
        "honey-pot",
        "jar",
        "canned-food",
        "french-fries",
        "sandwich",
        "bell",
        "radio",
        "candle",
        "steaming-bowl",
        "bowl-with-spoon",
        "chair",
        "couch-and-lamp",
        "bed",
        "bathtub",
        "television",
        "door",
        "telephone",
        "ladder",
        "light-bulb",
        "trophy",
        "crown",
        "top-hat",
        "graduation-cap",
        "billed-cap",
        "t-shirt",
        "dress",
        "jeans",
        "coat",
        "kimono",
        "shorts",
        "high-heeled-shoe",
        "running-shoe",
        "camera",
        "black-cat",
        "poodle",
    ];

    /// <summary>
    /// A subject listed in none of the sets falls through to the meadow, so "fox" needs no entry,
    /// but a misspelt name also lands there without an error. The sets are tested in the order sea,
    /// street, room.
    /// </summary>
    static Place PlaceOf(string subject) =>
        SeaSubjects.Contains(subject) ? Place.Sea
        : StreetSubjects.Contains(subject) ? Place.Street
        : RoomSubjects.Contains(subject) ? Place.Room
        : Place.Meadow;

    // The whole picture, in a square of Side from the origin. Every place is light above and dark below, and is
    // strewn with small things that stand upright, so that even a tile that shows none of the subject has a plain up.
    static void Scene(Svg root, SvgNode svg, string subject)
    {
        // The place goes down first because it covers the whole square; anything drawn before it
        // would be hidden.
        switch (PlaceOf(subject))
        {
            case Place.Sea:
                Sea(root, svg);
                break;
            case Place.Street:
                Street(root, svg);
                break;
            case Place.Room:
                Room(root, svg);
                break;
            default:
                Meadow(root, svg);
                break;
        }
        // The soft shadow spans y 509 to 561, wholly on the ground below the horizon at 420, and
        // comes before the subject so that the subject stands over it.
        svg.Ellipse(Side / 2, 535, 190, 26, "#000000").Opacity(0.18);
        svg.Place($"lib:{subject}", Side / 2, 320, 450);
    }

    // Sky with flat-bottomed clouds over grass with upright blades.
    static void Meadow(Svg root, SvgNode svg)
    {
        // Sky and ground each have a gradient of their own and meet exactly at the horizon, so
        // together they fill the square with no gap.
        svg.Rect(0, 0, Side, Horizon, root.Gradient("#2F86E0", "#E8F7FF"));
        svg.Rect(0, Horizon, Side, Side - Horizon, root.Gradient("#9BDB7C", "#3F8A2E"));
        svg.Rect(0, Horizon, Side, 14, "#9BDB7C");
        Strew((x, y) => Cloud(svg, x, y), (x, y) => Tuft(svg, x, y, "#4E9A3C"));
    }

    // Under the waves: light from the surface, weed standing on the sandy floor.
    static void Sea(Svg root, SvgNode svg)
    {
        svg.Rect(0, 0, Side, Horizon, root.Gradient("#E0FBFF", "#0F6FB0"));
        svg.Rect(0, Horizon, Side, Side - Horizon, root.Gradient("#F6E2AA", "#A87A3A"));
        // The edge of the sand is one gentle wave. T mirrors the control point of the first curve,
        // so the line rises to y 411 at x 150 and dips to y 429 at x 450. The shape closes at y
        // 434, below the lowest point of the curve, so the band never pinches off.
        svg.Path(
            $"M0 {Horizon} Q{Side / 4} {Horizon - 18} {Side / 2} {Horizon} T{Side} {Horizon} V{Horizon + 14} H0Z",
            "#F3DCA0"
        );
        // Eleven ripples of 60 units, from x -20 to 640, so the surface runs past both sides of
        // the picture. Each one swings between y 5 and y 15 and is filled up to the top edge.
        for (var x = -20.0; x < Side; x += 60)
            svg.Path($"M{x} 10 Q{x + 15} 0 {x + 30} 10 T{x + 60} 10 V0 H{x}Z", "#D8F7FF");
        Strew((x, y) => Bubbles(svg, x, y), (x, y) => Tuft(svg, x, y, "#2E9C78"));
    }

    // A street: sky with clouds over a pavement and a road with its lines.
    static void Street(Svg root, SvgNode svg)
    {
        svg.Rect(0, 0, Side, Horizon, root.Gradient("#2F86E0", "#E8F7FF"));
        svg.Rect(0, Horizon, Side, Side - Horizon, root.Gradient("#8E97AC", "#30364A"));
        svg.Rect(0, Horizon, Side, 60, "#D9D3C7");
        // The kerb covers y 476 to 486 and so hides the seam where the pavement ends at 480. The
        // joints drawn next are 56 high and stop just where the kerb begins.
        svg.Rect(0, Horizon + 56, Side, 10, "#A59E92");
        for (var x = 0.0; x < Side; x += 50)
            svg.Rect(x, Horizon, 4, 56, "#BDB6A9");
        // Strew calls both actions without a null check, so an empty one is passed where the
        // ground should stay bare.
        Strew((x, y) => Cloud(svg, x, y), (x, y) => { });
        // Four dashes, at x 20, 170, 320 and 470, each 90 long with a gap of 60. The last ends at
        // 560, inside the picture.
        for (var x = 20.0; x < Side; x += 150)
            svg.Rect(x, 540, 90, 14, "#F4F1E8", 7);
    }

    // A room: papered wall with little upright flowers over a floor of boards.
    static void Room(Svg root, SvgNode svg)
    {
        svg.Rect(0, 0, Side, Horizon, root.Gradient("#D9804A", "#FFF1DC"));
        svg.Rect(0, Horizon, Side, Side - Horizon, root.Gradient("#E8B070", "#7A4424"));
        // The skirting board straddles the horizon, from y 410 to 432, and hides the join of wall
        // and floor. The thin line after it laps over its lower edge.
        svg.Rect(0, Horizon - 10, Side, 22, "#FFFFFF");
        svg.Rect(0, Horizon + 10, Side, 6, "#C9B8A0");
        // Draws the seams between the floorboards at y 470, 516 and 562; the next would be at 608,
        // outside the picture.
        for (var y = Horizon + 50; y < Side; y += 46)
            svg.Rect(0, y, Side, 4, "#8A5430").Opacity(0.5);
        Strew((x, y) => Sprig(svg, x, y), (x, y) => { });
    }

    // Lays small things over the picture in staggered rows: the upper ones above the horizon, the lower below it.
    static void Strew(Action<double, double> above, Action<double, double> below)
    {
        // Rows are centred at y 37.5, 112.5 and so on down to 562.5. The first five call above and
        // the last two call below, while the sixth, at 412.5, lies too near the horizon for either
        // and stays empty.
        for (var row = 0; row * Cell < Side; row++)
        {
            // One column more than fits in Side, because the even rows begin left of the picture.
            // Without it they would end at x 506.25 and leave a gap at the right.
            for (var column = 0; column * Cell < Side + Cell; column++)
            {
                // Even rows start at x -18.75 and odd rows at 18.75, half a cell further on, which
                // makes the stagger. Things at the sides may be cut by the picture's edge.
                var x = column * Cell + (row % 2 == 0 ? Cell / 4 : 3 * Cell / 4) - Cell / 2;
                var y = row * Cell + Cell / 2;
                // The margin of 14 on either side of the horizon is measured from a thing's
                // centre, not from its outline. Taller things than those drawn here, or another
                // Cell or Horizon, call for checking it again.
                if (y + 14 < Horizon)
                    above(x, y);
                else if (y - 14 > Horizon)
                    below(x, y);
            }
        }
    }

    // Three bubbles rising, the smallest highest.
    static void Bubbles(SvgNode svg, double x, double y)
    {
        // The sizes fall from 8 to 5.5 to 3.5 on the way up, and this is what tells up from down
        // on a tile that shows only water.
        var group = svg.Group().Opacity(0.7);
        group.Circle(x, y + 10, 8, "#E8FBFF");
        group.Circle(x + 6, y - 6, 5.5, "#E8FBFF");
        group.Circle(x + 2, y - 19, 3.5, "#E8FBFF");
    }

    // A flower of the wallpaper on its stem, with a leaf.
    static void Sprig(SvgNode svg, double x, double y)
    {
        var group = svg.Group();
        // The stem starts at y - 6, inside the blossom that reaches down to y, and is drawn first
        // so that its top end is hidden.
        group.Rect(x - 3, y - 6, 6, 28, "#4E8A3C", 3);
        group.Ellipse(x + 9, y + 10, 9, 4.5, "#4E8A3C");
        group.Circle(x, y - 12, 12, "#E2508A");
        group.Circle(x, y - 12, 4.5, "#FFE08A");
    }

    // A small cloud with a round top and a flat bottom.
    static void Cloud(SvgNode svg, double x, double y)
    {
        // The opacity sits on the group, so the overlapping circles fade as one shape. Set on each
        // circle, it would make the overlaps show as denser patches.
        var group = svg.Group().Opacity(0.8);
        group.Circle(x - 11, y, 10, "#FFFFFF");
        group.Circle(x + 3, y - 6, 13, "#FFFFFF");
        group.Circle(x + 15, y + 1, 9, "#FFFFFF");
        // Runs from x - 21 to x + 24, the outer edges of the left and right circles, and ends at y
        // + 10, level with their lowest points. Moving or resizing a circle means changing this
        // bar too, or the flat bottom breaks.
        group.Rect(x - 21, y, 45, 10, "#FFFFFF", 3);
    }

    // Three blades of grass or weed that rise from one foot.
    static void Tuft(SvgNode svg, double x, double y, string blade)
    {
        // The three blades share a foot at y + 12, where each begins at or just inside the end of
        // the one before, so no gap shows between them. Their tips lean left, nearly straight up
        // and right.
        svg.Path($"M{x - 12} {y + 12} Q{x - 12} {y - 2} {x - 18} {y - 10} Q{x - 6} {y - 2} {x - 4} {y + 12}Z", blade);
        svg.Path($"M{x - 4} {y + 12} Q{x - 2} {y - 8} {x + 1} {y - 18} Q{x + 6} {y - 6} {x + 5} {y + 12}Z", blade);
        svg.Path($"M{x + 4} {y + 12} Q{x + 9} {y - 2} {x + 18} {y - 8} Q{x + 14} {y + 1} {x + 13} {y + 12}Z", blade);
    }

    // A wall in the place of the theme: far hills, a middle row of bushes and a near floor.
    static Svg Background(string sky, string far, string near)
    {
        var svg = new Svg(1080, 1920);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient(Svg.Lighter(sky, 0.35), sky));
        svg.Circle(880, 260, 90, "#FFF4B8").Opacity(0.9);
        svg.Path("M0 1180 Q270 980 540 1120 Q810 1260 1080 1060 L1080 1920 L0 1920Z", far);
        // Seven bushes 240 wide at steps of 160, so neighbours overlap by 80 and the row passes
        // both sides of the wall. Every second one sits 30 lower, which breaks up the line.
        for (var i = 0; i < 7; i++)
            svg.Ellipse(80 + i * 160, 1330 + (i % 2) * 30, 120, 80, Svg.Darker(far, 0.12));
        svg.Path("M0 1480 Q540 1380 1080 1480 L1080 1920 L0 1920Z", near);
        svg.Rect(0, 1760, 1080, 160, Svg.Darker(near, 0.15));
        return svg;
    }

    // A nine-sliced frame: a face over a darker edge, with a light inner seam.
    static Svg Frame(string color)
    {
        var svg = new Svg(200, 200);
        // The slice border has to contain everything that must not stretch. The outer corners have
        // radius 36, and the inner seam's corners end at 22 + 18 = 40 from the left and top and 50
        // from the bottom, all within 56. A rounder corner or a deeper seam needs a wider border.
        svg.Set("border", 56);
        svg.Rect(0, 10, 200, 190, Svg.Darker(color, 0.25), 36);
        svg.Rect(0, 0, 200, 190, color, 36);
        svg.Rect(22, 22, 156, 146, Svg.Lighter(color, 0.45), 18);
        return svg;
    }

    static Svg Pin(string color)
    {
        var svg = new Svg(120, 120);
        svg.Ellipse(64, 104, 26, 8, "#000000").Opacity(0.2);
        // The needle begins at y 62, behind the head that is drawn after it and reaches down to
        // 84, so only its lower part shows.
        svg.Rect(56, 62, 8, 40, "#8A8F99", 3);
        // The darker disc is slightly larger and lower than the face, so its rim shows mainly
        // along the bottom, as a shaded edge.
        svg.Circle(60, 46, 38, Svg.Darker(color, 0.2));
        svg.Circle(60, 42, 36, color);
        svg.Circle(48, 30, 10, "#FFFFFF").Opacity(0.6);
        return svg;
    }

    // A 2 x 2 picture whose tiles stand turned by the given quarter turns, counted clockwise.
    static void Tiles(Svg svg, string subject, double x, double y, double size, int[] turns, double gap)
    {
        var tile = size / 2;
        // Scene always draws at Side units, so the whole picture is shrunk to the wanted size. The
        // gap is not part of size: the finished square measures size + gap.
        var scale = size / Side;
        for (var i = 0; i < 4; i++)
        {
            // Tiles are numbered by rows: 0 top left, 1 top right, 2 bottom left, 3 bottom right.
            // The turns arrays and the hand's index in Page use the same numbers, and turns needs
            // four entries.
            var (row, column) = (i / 2, i % 2);
            var (left, top) = (x + column * (tile + gap), y + row * (tile + gap));
            var clip = svg.Clip(c => c.Rect(left, top, tile, tile, "#000000", 10));
            // Clip and rotation sit on the same group, so the window turns with its content. A
            // quarter turn about its own centre maps the square tile onto itself, so it stays in
            // its place in the grid.
            var cell = svg.Group().Set("clip-path", clip).Rotate(90 * turns[i], left + tile / 2, top + tile / 2);
            // The whole scene is drawn for each tile and shifted until the tile's quarter lies
            // under the window. With x and y 170, size 560 and no gap, tile 3 has its window at
            // 450, 450 and its scene back at 170, 170. A gap moves window and scene together, so
            // none of the picture is lost in it.
            Scene(svg, cell.Group().Scale(scale).Move(left - column * tile, top - row * tile), subject);
        }
    }

    // The start screen's frame, below the title and the card; the hand taps its turned tile at the top right.
    const double StartLeft = 190;
    /// <summary>
    /// The frame ends at y 1770, and its darker edge 14 lower, within the wall's height of 1920.
    /// Across, 190 + 700 + 190 makes up the full 1080.
    /// </summary>
    const double StartTop = 1070;
    const double StartSide = 700;
    /// <summary>
    /// From the frame's outer edge to the picture, which leaves 700 - 2 * 34 = 632 for the tiles
    /// and their gap.
    /// </summary>
    const double StartInset = 34;
    /// <summary>
    /// Serves twice: as the space between the tiles and as the width of the light seam around them,
    /// so both lines look equally thick.
    /// </summary>
    const double StartGap = 8;

    /// <summary>The frame and its pin on the theme's wall, with a picture of 2 x 2 tiles in it, one of them turned.</summary>
    static Svg Start(int number, string sky, string far, string near, string frame)
    {
        var svg = Background(sky, far, near);
        var inner = StartSide - 2 * StartInset;
        svg.Rect(StartLeft, StartTop + 14, StartSide, StartSide, Svg.Darker(frame, 0.25), 44);
        svg.Rect(StartLeft, StartTop, StartSide, StartSide, frame, 44);
        var seam = StartLeft + StartInset - StartGap;
        svg.Rect(
            seam,
            StartTop + StartInset - StartGap,
            inner + 2 * StartGap,
            inner + 2 * StartGap,
            Svg.Lighter(frame, 0.45),
            18
        );
        // The gap is taken off the size because Tiles adds it again: tiles of 312, 8 and 312 fill
        // the 632 exactly. The 1 turns the top right tile, whose centre lies at 700, 1260; the
        // hand's tap has to follow if another tile is turned.
        Tiles(svg, "house", StartLeft + StartInset, StartTop + StartInset, inner - StartGap, [0, 1, 0, 0], StartGap);
        // Refers to the pin by the name that Board gives it, so number must be the theme's own.
        // The pin is centred at x 540 and reaches from y 1008 to 1118, across the frame's top edge
        // at 1070.
        svg.Use($"art:pin-{number}", StartLeft + StartSide / 2 - 55, StartTop - 62, 110, 110);
        return svg;
    }

    static Svg Page(string subject, int[] turns, int? hand, bool sparkle)
    {
        var svg = new Svg(900, 900);
        svg.Rect(0, 0, 900, 900, "#FFE7C2", 60);
        svg.Rect(140, 150, 620, 620, "#8A5428", 40);
        svg.Rect(140, 140, 620, 620, "#B7773F", 40);
        // The picture of 560 leaves a rim of 30 inside the 620 frame. With no gap, upright tiles
        // join into one unbroken picture.
        Tiles(svg, subject, 170, 170, 560, turns, 0);
        // No hand is drawn for null. Otherwise the index picks the column by h % 2 and the row by
        // h / 2, in steps of 280, half the picture's size. Index 0 gives 290, 320, close to that
        // tile's centre at 310, 310.
        if (hand is { } h)
            svg.Use("art:theme/hand", 170 + (h % 2) * 280 + 120, 170 + (h / 2) * 280 + 150, 170);
        if (sparkle)
        {
            svg.Place("art:theme/sparkle", 720, 170, 110);
            svg.Place("art:theme/sparkle", 180, 740, 80);
        }
        return svg;
    }

    static Svg Icon()
    {
        var svg = new Svg(256, 256);
        svg.Rect(12, 18, 232, 232, "#8A5428", 30);
        svg.Rect(12, 12, 232, 232, "#B7773F", 30);
        // The same picture and turned tile as on the start screen. It spans 28 to 228, which
        // leaves a rim of 16 inside the frame.
        Tiles(svg, "house", 28, 28, 200, [0, 1, 0, 0], 0);
        return svg;
    }
}
