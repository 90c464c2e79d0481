/*
 * Packs the art of the category throw through two generator methods. Pieces packs the thrown
 * pictures, the zones and the wheel; Scenes packs the two backdrops, then builds the start
 * picture, icon and how-to-play pages by naming packed pictures under "art:". Wheel and Park each
 * return a new Svg, while Board draws onto the one its caller passes. The packed names are the
 * contract with the game, which builds names such as "1-3" or "c4r" at run time, so a renamed
 * picture must be renamed on both sides.
 */
namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the pictures "category-number" (animals, food, vehicles, clothes, the sky, musical instruments, plants,
/// sports), each a library picture, some turned the other way or in another colour where the colour is free; the
/// category zones, plain and lit; the wheel; the park behind the board, the sky before it; and the start picture, icon
/// and how-to-play pages.
/// </summary>
static class Game105Art
{
    /// <summary>
    /// Applies to packing only. Scenes and Board give their own sizes where they place a picture.
    /// </summary>
    const double PictureSize = 220;
    /// <summary>
    /// Used both to pack the zones and, scaled, by Board. The distances in Board are fixed numbers,
    /// so a larger zone there comes closer to the wheel.
    /// </summary>
    const double ZoneSize = 290;

    // No picture belongs to two groups: no fruit among the plants, no skates or boots among the sports, no toy vehicle.
    static readonly string[][] Pictures =
    [
        // Animals: 41.
        [
            "cat",
            "dog",
            "cow",
            "pig",
            "horse",
            "lion",
            "elephant",
            "giraffe",
            "zebra",
            "monkey",
            "bear",
            "panda",
            "koala",
            "tiger",
            "fox",
            "rabbit",
            "mouse",
            "hedgehog",
            "kangaroo",
            "camel",
            "frog",
            "turtle",
            "snake",
            "crocodile",
            "penguin",
            "owl",
            "duck",
            "chicken",
            "parrot",
            "flamingo",
            "tropical-fish",
            "octopus",
            "crab",
            "spouting-whale",
            "dolphin",
            "butterfly",
            "snail",
            "lady-beetle",
            "honeybee",
            "ewe",
            "hippopotamus",
        ],
        // Food: 40.
        [
            "red-apple",
            "banana",
            "grapes",
            "strawberry",
            "watermelon",
            "pear",
            "cherries",
            "lemon",
            "tangerine",
            "pineapple",
            "peach",
            "kiwi-fruit",
            "carrot",
            "broccoli",
            "ear-of-corn",
            "tomato",
            "potato",
            "eggplant",
            "cucumber",
            "bread",
            "croissant",
            "cheese-wedge",
            "pizza",
            "hamburger",
            "hot-dog",
            "french-fries",
            "taco",
            "sandwich",
            "birthday-cake",
            "doughnut",
            "cookie",
            "soft-ice-cream",
            "lollipop",
            "chocolate-bar",
            "egg",
            "pancakes",
            "spaghetti",
            "glass-of-milk",
            "cupcake",
            "green-apple",
        ],
        // Vehicles: 24.
        [
            "automobile",
            "taxi",
            "bus",
            "police-car",
            "ambulance",
            "fire-engine",
            "racing-car",
            "delivery-truck",
            "articulated-lorry",
            "tractor",
            "bicycle",
            "motorcycle",
            "motor-scooter",
            "airplane",
            "helicopter",
            "rocket",
            "sailboat",
            "speedboat",
            "ship",
            "locomotive",
            "high-speed-train",
            "minibus",
            "pickup-truck",
            "automobile #3A66F2 <",
        ],
        // Clothes: 26.
        [
            "t-shirt",
            "jeans",
            "dress",
            "coat",
            "scarf",
            "gloves",
            "socks",
            "billed-cap",
            "top-hat",
            "womans-hat",
            "running-shoe",
            "mans-shoe",
            "high-heeled-shoe",
            "womans-boot",
            "womans-sandal",
            "hiking-boot",
            "necktie",
            "shorts",
            "bikini",
            "one-piece-swimsuit",
            "kimono",
            "lab-coat",
            "flat-shoe",
            "ballet-shoes",
            "t-shirt #FFC83D",
            "dress #A050EA <",
        ],
        // The sky: 31.
        [
            "sun",
            "crescent-moon",
            "full-moon",
            "star",
            "glowing-star",
            "shooting-star",
            "cloud",
            "cloud-with-rain",
            "cloud-with-snow",
            "cloud-with-lightning",
            "cloud-with-lightning-and-rain",
            "sun-behind-cloud",
            "sun-behind-small-cloud",
            "sun-behind-large-cloud",
            "sun-behind-rain-cloud",
            "rainbow",
            "snowflake",
            "tornado",
            "comet",
            "ringed-planet",
            "high-voltage",
            "first-quarter-moon",
            "last-quarter-moon",
            "full-moon-face",
            "sun-with-face",
            "new-moon-face",
            "crescent-moon <",
            "rainbow <",
            "comet <",
            "cloud-with-rain <",
            "shooting-star <",
        ],
        // Musical instruments: 24.
        [
            "guitar",
            "violin",
            "trumpet",
            "saxophone",
            "drum",
            "long-drum",
            "accordion",
            "banjo",
            "musical-keyboard",
            "maracas",
            "flute",
            "bell",
            "postal-horn",
            "guitar #3A66F2",
            "guitar #A050EA <",
            "violin <",
            "trumpet <",
            "saxophone <",
            "drum #10B3C8",
            "long-drum <",
            "accordion <",
            "banjo <",
            "maracas <",
            "flute <",
        ],
        // Plants: 33.
        [
            "tulip",
            "rose",
            "sunflower",
            "hibiscus",
            "cherry-blossom",
            "blossom",
            "hyacinth",
            "lotus",
            "white-flower",
            "wilted-flower",
            "bouquet",
            "deciduous-tree",
            "evergreen-tree",
            "palm-tree",
            "cactus",
            "herb",
            "shamrock",
            "four-leaf-clover",
            "maple-leaf",
            "fallen-leaf",
            "leaf-fluttering-in-wind",
            "seedling",
            "potted-plant",
            "tulip #FFC83D",
            "tulip #A050EA <",
            "rose #FFC83D",
            "hibiscus #3A66F2 <",
            "sunflower <",
            "cactus <",
            "palm-tree <",
            "deciduous-tree <",
            "evergreen-tree <",
            "potted-plant <",
        ],
        // Sports: 27.
        [
            "soccer-ball",
            "baseball",
            "softball",
            "basketball",
            "volleyball",
            "american-football",
            "rugby-football",
            "tennis",
            "flying-disc",
            "bowling",
            "cricket-game",
            "field-hockey",
            "ice-hockey",
            "lacrosse",
            "ping-pong",
            "badminton",
            "boxing-glove",
            "goal-net",
            "skis",
            "curling-stone",
            "trophy",
            "sports-medal",
            "1st-place-medal",
            "bow-and-arrow",
            "martial-arts-uniform",
            "bullseye",
            "diving-mask",
        ],
    ];

    /// <summary>The zone's colour for each category, and the library picture that stands for it.</summary>
    static readonly (uint Face, string Emblem)[] Categories =
    [
        (PieceColors.Blue, "dog"),
        (PieceColors.Sun, "red-apple"),
        (PieceColors.Violet, "automobile"),
        (PieceColors.Teal, "t-shirt"),
        (PieceColors.Navy, "sun-behind-cloud"),
        (PieceColors.Magenta, "guitar"),
        (0xB07A48, "potted-plant"),
        (0x5B7BA6, "soccer-ball"),
    ];

    [Generator]
    static void Pieces(Pack pack)
    {
        // Both numbers count from 1, so the third animal, "cow", is packed as "1-3". The game
        // reads the category back from the part before the hyphen, so moving an entry to another
        // row changes which zone accepts it. Game105GameViewModel.imageCount holds each row's
        // length plus one (41 animals give 42) and must follow when a row grows or shrinks: too
        // high, and the game asks for a picture that was not packed; too low, and the last ones
        // are not drawn.
        foreach (var (index, pictures) in Pictures.Index())
        foreach (var (number, entry) in pictures.Index())
            pack.Picture($"{index + 1}-{number + 1}", ThrowArt.LibraryPicture(entry, PictureSize, inset: 8));
        // G105CategorySet shows "c4" at rest, "c4r" after a right landing and "c4w" to reveal the
        // zone that a throw missed. Categories must stay in the order of the rows in Pictures, or
        // a zone's look would not fit the pictures it accepts.
        ThrowArt.Targets(pack, Categories, ZoneSize, category => ($"c{category}", $"c{category}r", $"c{category}w"));
        pack.Picture("wheel", Wheel());
    }

    /// <summary>
    /// Relies on names packed by Pieces: "wheel", "1-1", "c1" and "c2" must exist there, the zones
    /// being reached through Board.
    /// </summary>
    [Generator]
    static void Scenes(Pack pack)
    {
        // In the game's scene this is the layer that comes in, while the sky stands still from the
        // start.
        pack.Picture("upperBackground", Park());
        pack.Picture("lowerBackground", ThrowArt.Sky());

        var start = new Svg(1080, 1920);
        start.Use("art:upperBackground", 0, 0, 1080, 1920);
        // At scale 0.6 the zones centre on y 1420 - 276 = 1144 and 1420 + 360 = 1780. The lower
        // one is 174 high and so ends at 1867, inside the 1920 canvas.
        Board(start, 540, 1420, 0.6, "1-1");
        pack.Picture("background", start);

        var icon = new Svg(256, 256);
        // A wheel of 240 leaves 8 free on each side of the 256 canvas.
        icon.Place("art:wheel", 128, 128, 240);
        // The wheel's white hub is 250 of its 400 units, so 150 wide here, and a picture of 130
        // stays within it.
        icon.Place("art:1-1", 128, 128, 130);
        pack.Picture("icon", icon);

        var drag = ThrowArt.Page();
        Board(drag, 450, 420, 0.55, "1-1");
        drag.Place("art:theme/hand", 480, 400, 160);
        pack.Picture("htp-1", drag);

        // The second page shows the moment after the throw: null leaves the wheel empty, and the
        // same picture is placed over the upper zone, whose centre is at 420 - 253 = 167. Picture
        // "1-1" is an animal, so it lands in its own zone.
        var flown = ThrowArt.Page();
        Board(flown, 450, 420, 0.55, null);
        flown.Place("art:1-1", 450, 200, 120);
        pack.Picture("htp-2", flown);
    }

    /// <summary>A steering wheel seen from the front: a thick rim, three spokes and a hub under the picture.</summary>
    static Svg Wheel()
    {
        var svg = new Svg(400, 400);
        // The shadow is the rim's disc moved down by 8. Its lowest point, 394, still fits the
        // canvas of 400.
        svg.Circle(200, 208, 186, "#23305A").Opacity(0.25);
        svg.Circle(200, 200, 186, svg.Gradient("#5A6275", "#2E3445"));
        // Covers the middle of the dark disc and so leaves a rim 36 wide, from radius 150 to 186.
        svg.Circle(200, 200, 150, svg.Gradient("#FFF7E0", "#F1E2BD"));
        foreach (var angle in new[] { 90.0, 210, 330 })
        {
            // The sine is negated because y grows downward in an SVG: 90 degrees gives (0, -1), a
            // spoke pointing straight up.
            var (dx, dy) = (Math.Cos(angle * Math.PI / 180), -Math.Sin(angle * Math.PI / 180));
            // The spoke at 90 degrees runs from (200, 80) to (200, 35). Its outer end overlaps the
            // rim by 15, and its inner end, at radius 120, is hidden by the hub of radius 125, so
            // no gap shows at either end.
            svg.Path($"M{200 + dx * 120:0.#} {200 + dy * 120:0.#} L{200 + dx * 165:0.#} {200 + dy * 165:0.#}")
                .Stroke("#3E4558", 34);
        }
        // Must come after the spokes, since it covers their inner ends.
        svg.Circle(200, 200, 125, "#FFFFFF");
        // Marks the wheel's top, within the rim. The game turns the top toward the heading of the
        // throw, so this dot shows where the picture will go.
        svg.Circle(200, 28, 10, "#FFC83D");
        return svg;
    }

    /// <summary>A park under a clear sky: far hills, a row of trees, a path and a pond, grass and flowers near.</summary>
    static Svg Park()
    {
        // Painted from back to front, so the order of the calls decides what hides what.
        var svg = new Svg(1080, 1920);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#9AD8FF", "#D3F0FF", "#EEF9FF"));
        svg.Place("lib:sun", 900, 430, 170).Opacity(0.9);
        svg.Use("part:cloud", 60, 420, 250).Set("color", "#FFFFFF").Opacity(0.9);
        svg.Use("part:cloud", 640, 560, 190).Set("color", "#FFFFFF").Opacity(0.8);
        // T mirrors the last control point: (300, 760) about (560, 870) becomes (820, 980), so the
        // crest on the left runs smoothly into a dip on the right. The shape goes on down to the
        // bottom edge, so no sky shows below the hills.
        svg.Path("M0 880 Q300 760 560 870 T1080 830 L1080 1920 L0 1920 Z", "#BFE3A8");
        svg.Path("M0 1000 Q320 900 640 990 T1080 960 L1080 1920 L0 1920 Z", "#A3D487");
        // The height 970 - size / 3 is the tree's centre, so its box ends at 970 + size / 6: a
        // tree of 180 ends at 1000, one of 150 at 995. Larger trees thus stand slightly lower and
        // look nearer.
        foreach (
            var (x, size, tree) in new[]
            {
                (70.0, 180.0, "deciduous-tree"),
                (210, 140, "evergreen-tree"),
                (870, 190, "deciduous-tree"),
                (1000, 150, "evergreen-tree"),
            }
        )
            svg.Place($"lib:{tree}", x, 970 - size / 3, size);
        svg.Path(
                "M470 1920 Q520 1500 600 1300 Q640 1200 760 1120 L800 1130 Q700 1220 680 1320 Q620 1520 640 1920 Z",
                "#E9D9B0"
            )
            .Opacity(0.9);
        svg.Ellipse(230, 1640, 200, 58, "#7CC7E8").Opacity(0.8);
        // Lies over the pond and the lower part of the path. Its opacity lets them show through
        // faintly; at full opacity the pond would vanish.
        svg.Path("M0 1320 Q540 1220 1080 1340 L1080 1920 L0 1920 Z", svg.Gradient("#92CF70", "#74B857")).Opacity(0.85);
        // Opaque, so it hides the path's lower end and gives the flowers plain ground.
        svg.Path("M0 1790 Q540 1710 1080 1800 L1080 1920 L0 1920 Z", "#62A848");
        foreach (
            var (x, y, flower) in new[]
            {
                (80.0, 1840.0, "blossom"),
                (250, 1880, "tulip"),
                (830, 1860, "sunflower"),
                (990, 1810, "blossom"),
                (650, 1890, "tulip"),
            }
        )
            svg.Place($"lib:{flower}", x, y, 100);
        svg.Set("quality", "75");
        return svg;
    }

    /// <summary>The board of two zones, animals above the wheel and food below, at a scale about the wheel.</summary>
    static void Board(Svg svg, double x, double y, double scale, string? picture)
    {
        // The scale applies to distances as well as sizes, so the layout keeps its proportions
        // about (x, y). At scale 1 the upper zone ends 315 above the centre and the wheel reaches
        // 210, which leaves 105 between them.
        foreach (var (category, dy) in new[] { (1, -460.0), (2, 600.0) })
            svg.Place($"art:c{category}", x, y + dy * scale, ZoneSize * scale);
        svg.Place("art:wheel", x, y, 420 * scale);
        // Drawn after the wheel so that it lies on the hub, which is 262.5 wide at scale 1 against
        // the picture's 240.
        if (picture is not null)
            svg.Place($"art:{picture}", x, y, 240 * scale);
    }
}
