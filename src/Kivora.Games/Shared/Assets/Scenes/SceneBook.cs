/*
 * Supplies the data that SceneArt.Draw paints from: it finds an entry by its exact name, throws
 * when none matches, and paints the entry's bands in array order. Each call such as Sky or Hills
 * yields an action that runs only when its band is painted, with that picture's size, grid cell
 * and random source. A band ends where the next one's Top begins, so Tops must rise from 0 within
 * a scene. Thing names are looked up with "lib:" in front. Adding or removing a thing that counts
 * resizes the grid cell for the whole scene and shifts the later random draws, so the picture
 * changes well beyond that band.
 */
using static Kivora.Packer.Generators.SceneGrounds;

namespace Kivora.Packer.Generators;

/// <summary>
/// The scenes, each a sky or a wall at the back, a far band that fades a little, a middle band and a near one, with
/// the things that live there and one or two big things that the scene is about.
/// </summary>
static class SceneBook
{
    /// <summary>
    /// A name repeated within a scene is drawn once, in its first band, and a landmark's name is
    /// dropped from the bands: in "farm" the house is a landmark, so its far band keeps four of
    /// five things, and 36 things plus 3 landmarks make the cell the root of width × height / 39. A
    /// landmark gives X, foot Y and a size as a share of the shorter side; it is drawn in the last
    /// band whose Top is at most Y, so that house at 0.46 belongs to the band starting at 0.46. A
    /// landmark named "sun…" beyond X 0.5 puts the warm light on the right.
    /// </summary>
    public static readonly SceneLook[] All =
    [
        new(
            "farm",
            [
                new(
                    0,
                    Sky("#6FC3FF", "#CDEBFF"),
                    ["cloud", "bird", "butterfly", "honeybee", "dove"],
                    0.72,
                    Stands: false
                ),
                new(
                    0.26,
                    Hills("#A6DB7A", "#7DBE55", 1.2),
                    ["deciduous-tree", "evergreen-tree", "house", "sheaf-of-rice", "houses"],
                    0.7,
                    Fade: 0.1
                ),
                new(
                    0.46,
                    Hills("#9BD468", "#6CAE45", 2, "#FFE26B"),
                    ["cow", "pig", "horse", "ewe", "goat", "donkey", "rooster", "duck", "ram", "turkey", "ox"],
                    0.95,
                    Mirrors: true
                ),
                new(
                    0.72,
                    Hills("#8CC95A", "#5E9E3C", 1.6, "#FF9FC7"),
                    [
                        "sunflower",
                        "tulip",
                        "baby-chick",
                        "hatching-chick",
                        "egg",
                        "basket",
                        "carrot",
                        "ear-of-corn",
                        "cat",
                        "dog",
                        "rabbit",
                        "hedgehog",
                        "snail",
                        "lady-beetle",
                        "mouse",
                        "potato",
                    ],
                    0.95,
                    Mirrors: true
                ),
            ],
            [new("sun-with-face", 0.86, 0.2, 0.17), new("tractor", 0.3, 0.64, 0.24), new("house", 0.72, 0.46, 0.26)]
        ),
        new(
            "toyroom",
            [
                new(
                    0,
                    Wall("#FFE3B8", "#F7B267"),
                    [
                        "teddy-bear",
                        "robot",
                        "nesting-dolls",
                        "yo-yo",
                        "game-die",
                        "chess-pawn",
                        "books",
                        "alarm-clock",
                        "trophy",
                        "crown",
                        "magic-wand",
                        "joystick",
                        "artist-palette",
                        "crayon",
                        "rocket",
                        "unicorn",
                        "kite",
                        "teapot",
                    ],
                    0.8,
                    Shelves: true
                ),
                new(
                    0.62,
                    Floor("#D9A066", "#B77A42"),
                    [
                        "soccer-ball",
                        "basketball",
                        "balloon",
                        "wrapped-gift",
                        "drum",
                        "long-drum",
                        "guitar",
                        "trumpet",
                        "racing-car",
                        "automobile",
                        "locomotive",
                        "kick-scooter",
                        "skateboard",
                        "t-rex",
                        "sauropod",
                        "puzzle-piece",
                        "dog",
                        "cat",
                        "video-game",
                        "party-popper",
                    ],
                    1.05,
                    Mirrors: true
                ),
            ],
            []
        ),
        new(
            "sea",
            [
                new(
                    0,
                    Deep("#5AD0F0", "#2A8FD0"),
                    [
                        "fish",
                        "tropical-fish",
                        "blowfish",
                        "dolphin",
                        "whale",
                        "shark",
                        "octopus",
                        "squid",
                        "jellyfish",
                        "turtle",
                        "seal",
                    ],
                    0.85,
                    Stands: false,
                    Mirrors: true
                ),
                new(
                    0.5,
                    Deep("#2A8FD0", "#1F6FB8"),
                    [
                        "tropical-fish",
                        "fish",
                        "jellyfish",
                        "blowfish",
                        "shrimp",
                        "squid",
                        "turtle",
                        "diving-mask",
                        "octopus",
                    ],
                    0.85,
                    Stands: false,
                    Mirrors: true
                ),
                new(
                    0.74,
                    Sand("#F4D9A0", "#DDB56E", "#B9874A", 2),
                    [
                        "crab",
                        "spiral-shell",
                        "coral",
                        "oyster",
                        "lobster",
                        "octopus",
                        "anchor",
                        "gem-stone",
                        "shrimp",
                        "coin",
                        "crown",
                        "key",
                        "rock",
                    ],
                    0.9,
                    Mirrors: true
                ),
            ],
            [new("anchor", 0.18, 0.96, 0.2)]
        ),
        new(
            "jungle",
            [
                new(
                    0,
                    Hills("#2F8F4E", "#3FA860", 3),
                    ["parrot", "monkey", "sloth", "butterfly", "bat", "banana", "palm-tree"],
                    0.75,
                    Stands: false,
                    Mirrors: true
                ),
                new(
                    0.27,
                    Hills("#5CB85C", "#3F9A48", 2.2),
                    ["palm-tree", "deciduous-tree", "herb", "seedling", "hut", "banana", "coconut"],
                    0.8,
                    Fade: 0.05
                ),
                new(
                    0.48,
                    Hills("#6CC063", "#489E44", 2.6, "#FF7BAC"),
                    [
                        "tiger",
                        "leopard",
                        "gorilla",
                        "orangutan",
                        "elephant",
                        "monkey",
                        "snake",
                        "parrot",
                        "crocodile",
                        "hippopotamus",
                        "rhinoceros",
                        "sloth",
                        "frog",
                        "lizard",
                    ],
                    1,
                    Mirrors: true
                ),
                new(
                    0.74,
                    Hills("#4FA84A", "#2F7F36", 2, "#FFD34D"),
                    [
                        "frog",
                        "snake",
                        "lizard",
                        "butterfly",
                        "beetle",
                        "ant",
                        "hibiscus",
                        "herb",
                        "pineapple",
                        "mushroom",
                        "mango",
                        "lady-beetle",
                        "spider",
                        "snail",
                        "coconut",
                    ],
                    0.9,
                    Mirrors: true
                ),
            ],
            []
        ),
        new(
            "space",
            [
                new(
                    0,
                    Night("#0E1440", "#2B2F7A"),
                    [
                        "ringed-planet",
                        "comet",
                        "shooting-star",
                        "glowing-star",
                        "star",
                        "satellite",
                        "flying-saucer",
                        "rocket",
                        "globe-showing-americas",
                        "crescent-moon",
                    ],
                    0.75,
                    Stands: false
                ),
                new(
                    0.42,
                    Night("#2B2F7A", "#4A3C8C"),
                    [
                        "astronaut",
                        "alien",
                        "satellite",
                        "flying-saucer",
                        "alien-monster",
                        "robot",
                        "ringed-planet",
                        "star",
                        "telescope",
                    ],
                    0.8,
                    Stands: false,
                    Mirrors: true
                ),
                new(
                    0.72,
                    Sand("#BFC3D6", "#8D91AB", "#6D7190", 2),
                    [
                        "rock",
                        "astronaut",
                        "alien",
                        "robot",
                        "telescope",
                        "satellite-antenna",
                        "triangular-flag",
                        "alien-monster",
                        "rocket",
                        "crescent-moon",
                        "gem-stone",
                    ],
                    0.95,
                    Mirrors: true
                ),
            ],
            [new("full-moon", 0.8, 0.24, 0.2), new("rocket", 0.24, 0.94, 0.28)]
        ),
        new(
            "harbour",
            [
                new(
                    0,
                    Sky("#7CC8FF", "#D8F0FF"),
                    ["cloud", "bird", "dove", "kite", "helicopter", "airplane", "balloon"],
                    0.72,
                    Stands: false,
                    Mirrors: true
                ),
                new(
                    0.24,
                    Hills("#B7D98C", "#94C46C", 1.4),
                    [
                        "houses",
                        "house",
                        "house-with-garden",
                        "hotel",
                        "office-building",
                        "deciduous-tree",
                        "classical-building",
                    ],
                    0.7,
                    Fade: 0.1
                ),
                new(
                    0.44,
                    Water("#48B5E8", "#2A8DCB"),
                    [
                        "ship",
                        "passenger-ship",
                        "sailboat",
                        "speedboat",
                        "motor-boat",
                        "ferry",
                        "canoe",
                        "dolphin",
                        "ring-buoy",
                        "spouting-whale",
                    ],
                    1,
                    Mirrors: true
                ),
                new(
                    0.74,
                    Floor("#C9B79C", "#A38E70", true),
                    [
                        "anchor",
                        "fishing-pole",
                        "fish",
                        "crab",
                        "package",
                        "luggage",
                        "cat",
                        "ring-buoy",
                        "wood",
                        "lobster",
                        "shrimp",
                        "dog",
                        "basket",
                        "oyster",
                    ],
                    0.9,
                    Mirrors: true
                ),
            ],
            [new("sun", 0.12, 0.18, 0.15)]
        ),
        new(
            "market",
            [
                new(
                    0,
                    Sky("#FFB56B", "#FFE0B3"),
                    ["cloud", "bird", "balloon", "kite", "butterfly", "dove"],
                    0.72,
                    Stands: false
                ),
                new(
                    0.18,
                    Hills("#E8C79A", "#D7AE7A", 0.6),
                    ["houses", "department-store", "convenience-store", "house", "tent", "hotel", "office-building"],
                    0.75,
                    Fade: 0.05
                ),
                new(
                    0.42,
                    Wall("#FFF1D6", "#F4A261"),
                    [
                        "red-apple",
                        "green-apple",
                        "pear",
                        "peach",
                        "cherries",
                        "strawberry",
                        "grapes",
                        "melon",
                        "watermelon",
                        "banana",
                        "pineapple",
                        "mango",
                        "lemon",
                        "tangerine",
                        "kiwi-fruit",
                        "coconut",
                        "tomato",
                        "eggplant",
                        "carrot",
                        "potato",
                        "hot-pepper",
                        "bell-pepper",
                        "cucumber",
                        "broccoli",
                        "garlic",
                        "onion",
                    ],
                    0.75,
                    Shelves: true
                ),
                new(
                    0.78,
                    Floor("#E0C9A6", "#C4A57A", true),
                    [
                        "basket",
                        "shopping-cart",
                        "shopping-bags",
                        "cheese-wedge",
                        "bread",
                        "baguette-bread",
                        "pretzel",
                        "croissant",
                        "honey-pot",
                        "egg",
                        "watermelon",
                        "dog",
                        "cat",
                        "balloon",
                        "chestnut",
                        "peanuts",
                    ],
                    0.95,
                    Mirrors: true
                ),
            ],
            []
        ),
        new(
            "castle",
            [
                new(
                    0,
                    Sky("#8FD3FF", "#E3F4FF"),
                    ["cloud", "bird", "dragon", "dove", "butterfly", "kite"],
                    0.72,
                    Stands: false,
                    Mirrors: true
                ),
                new(
                    0.28,
                    Hills("#9ED27C", "#78B85A", 1.3),
                    ["evergreen-tree", "deciduous-tree", "mountain", "hut", "houses"],
                    0.75,
                    Fade: 0.1
                ),
                new(
                    0.5,
                    Hills("#90CC68", "#67A846", 2, "#FFFFFF"),
                    [
                        "horse",
                        "unicorn",
                        "dragon",
                        "shield",
                        "crossed-swords",
                        "crown",
                        "princess",
                        "prince",
                        "man-mage",
                        "person-fairy",
                        "bow-and-arrow",
                        "deer",
                        "scroll",
                    ],
                    0.95,
                    Mirrors: true
                ),
                new(
                    0.75,
                    Hills("#7EBF57", "#5A9A3A", 1.8, "#FF8FB8"),
                    [
                        "tulip",
                        "rose",
                        "mushroom",
                        "key",
                        "scroll",
                        "gem-stone",
                        "trophy",
                        "frog",
                        "snail",
                        "rabbit",
                        "hedgehog",
                        "red-apple",
                        "crown",
                        "old-key",
                    ],
                    0.9,
                    Mirrors: true
                ),
            ],
            [new("castle", 0.5, 0.62, 0.42)]
        ),
        new(
            "station",
            [
                new(
                    0,
                    Sky("#86CBFF", "#DDF1FF"),
                    ["cloud", "airplane", "helicopter", "bird", "balloon", "dove"],
                    0.72,
                    Stands: false,
                    Mirrors: true
                ),
                new(
                    0.22,
                    Hills("#C5D9A8", "#A7C283", 0.8),
                    ["office-building", "houses", "hotel", "hospital", "school", "factory", "department-store", "bank"],
                    0.75,
                    Fade: 0.1
                ),
                new(
                    0.44,
                    Rails("#B4A89A"),
                    [
                        "train",
                        "locomotive",
                        "railway-car",
                        "high-speed-train",
                        "bullet-train",
                        "tram",
                        "light-rail",
                        "mountain-railway",
                        "monorail",
                    ],
                    1,
                    Mirrors: true
                ),
                new(
                    0.72,
                    Floor("#D5D9E2", "#B5BBC9", true),
                    [
                        "luggage",
                        "ticket",
                        "alarm-clock",
                        "mantelpiece-clock",
                        "dog",
                        "package",
                        "newspaper",
                        "backpack",
                        "briefcase",
                        "umbrella",
                        "balloon",
                        "bus",
                        "taxi",
                        "vertical-traffic-light",
                        "admission-tickets",
                        "cat",
                    ],
                    0.9,
                    Mirrors: true
                ),
            ],
            [new("station", 0.78, 0.44, 0.28)]
        ),
        new(
            "park",
            [
                new(
                    0,
                    Sky("#74C5FF", "#D6EEFF"),
                    ["kite", "balloon", "bird", "cloud", "butterfly", "honeybee", "dove"],
                    0.72,
                    Stands: false,
                    Mirrors: true
                ),
                new(
                    0.27,
                    Hills("#A3D977", "#7FC156", 1.4),
                    ["deciduous-tree", "evergreen-tree", "houses", "house-with-garden", "school"],
                    0.75,
                    Fade: 0.08
                ),
                new(
                    0.48,
                    Hills("#96D26A", "#6FB34A", 1.8, "#FFF06B"),
                    [
                        "playground-slide",
                        "dog",
                        "bicycle",
                        "kick-scooter",
                        "skateboard",
                        "soccer-ball",
                        "duck",
                        "chipmunk",
                        "poodle",
                        "swan",
                        "guide-dog",
                    ],
                    0.95,
                    Mirrors: true
                ),
                new(
                    0.74,
                    Hills("#86C75C", "#5C9F3E", 1.5, "#FF9FC7"),
                    [
                        "tulip",
                        "blossom",
                        "soft-ice-cream",
                        "balloon",
                        "basketball",
                        "teddy-bear",
                        "duck",
                        "hedgehog",
                        "lady-beetle",
                        "sunflower",
                        "volleyball",
                        "ice-cream",
                        "snail",
                        "rose",
                    ],
                    0.9,
                    Mirrors: true
                ),
            ],
            [new("fountain", 0.7, 0.66, 0.24)]
        ),
        new(
            "winter",
            [
                new(
                    0,
                    Sky("#6F9FE0", "#CFE0F6"),
                    ["snowflake", "cloud-with-snow", "bird", "kite", "dove", "balloon", "snowman"],
                    0.72,
                    Stands: false
                ),
                new(
                    0.24,
                    Sand("#F4F8FF", "#DCE6F5", "#C3D2EA", 1.2),
                    ["snow-capped-mountain", "evergreen-tree", "house", "mountain", "christmas-tree"],
                    0.8,
                    Fade: 0.1
                ),
                new(
                    0.48,
                    Sand("#FFFFFF", "#E2EAF6", "#C9D7EC", 1.6),
                    [
                        "snowman",
                        "polar-bear",
                        "penguin",
                        "sled",
                        "skier",
                        "ice-skate",
                        "christmas-tree",
                        "deer",
                        "wrapped-gift",
                        "fox",
                        "evergreen-tree",
                        "rabbit",
                    ],
                    0.95,
                    Mirrors: true
                ),
                new(
                    0.74,
                    Sand("#F7FAFF", "#D5E1F2", "#B7C8E3", 1.4),
                    [
                        "snowman-without-snow",
                        "gloves",
                        "scarf",
                        "coat",
                        "hot-beverage",
                        "sled",
                        "ice-skate",
                        "snowflake",
                        "cookie",
                        "penguin",
                        "seal",
                        "wrapped-gift",
                    ],
                    0.9,
                    Mirrors: true
                ),
            ],
            []
        ),
        new(
            "savanna",
            [
                new(
                    0,
                    Sky("#FFC27A", "#FFE9C2"),
                    ["cloud", "bird", "eagle", "butterfly"],
                    0.72,
                    Stands: false,
                    Mirrors: true
                ),
                new(
                    0.26,
                    Hills("#E7C178", "#D3A75B", 1),
                    ["deciduous-tree", "hut", "mountain", "palm-tree", "rock"],
                    0.75,
                    Fade: 0.08
                ),
                new(
                    0.46,
                    Hills("#DDB767", "#C69B48", 1.8, "#F7E08A"),
                    [
                        "lion",
                        "elephant",
                        "giraffe",
                        "zebra",
                        "rhinoceros",
                        "hippopotamus",
                        "leopard",
                        "water-buffalo",
                        "camel",
                        "two-hump-camel",
                        "flamingo",
                    ],
                    1.05,
                    Mirrors: true
                ),
                new(
                    0.74,
                    Hills("#D2AA58", "#B38637", 1.5, "#FFF2B0"),
                    [
                        "lizard",
                        "snake",
                        "scorpion",
                        "beetle",
                        "cactus",
                        "seedling",
                        "rock",
                        "bone",
                        "feather",
                        "turtle",
                        "hedgehog",
                        "ant",
                        "sheaf-of-rice",
                    ],
                    0.85,
                    Mirrors: true
                ),
            ],
            [new("sun", 0.2, 0.22, 0.16)]
        ),
        new(
            "beach",
            [
                new(
                    0,
                    Sky("#5EC4FF", "#CFF0FF"),
                    ["cloud", "kite", "parachute", "bird", "airplane", "balloon", "dove"],
                    0.72,
                    Stands: false,
                    Mirrors: true
                ),
                new(
                    0.26,
                    Water("#3BB7E8", "#2593CC"),
                    ["sailboat", "ship", "speedboat", "dolphin", "spouting-whale", "motor-boat", "canoe", "ferry"],
                    0.75,
                    Mirrors: true
                ),
                new(
                    0.5,
                    Sand("#FBE3A8", "#F1CD7C", "#D9AE63", 1.4),
                    [
                        "umbrella-on-ground",
                        "palm-tree",
                        "crab",
                        "shaved-ice",
                        "ice-cream",
                        "watermelon",
                        "coconut",
                        "volleyball",
                        "ring-buoy",
                        "sunglasses",
                        "spiral-shell",
                        "turtle",
                        "beach-with-umbrella",
                    ],
                    0.95,
                    Mirrors: true
                ),
                new(
                    0.76,
                    Sand("#F7D998", "#EABE68", "#C99A4E", 1.8),
                    [
                        "spiral-shell",
                        "crab",
                        "goggles",
                        "bikini",
                        "shorts",
                        "soft-ice-cream",
                        "lollipop",
                        "coconut",
                        "beach-with-umbrella",
                        "oyster",
                        "shaved-ice",
                    ],
                    0.9,
                    Mirrors: true
                ),
            ],
            [new("sun-with-face", 0.85, 0.16, 0.15)]
        ),
        new(
            "garden",
            [
                new(
                    0,
                    Sky("#8ED6FF", "#E2F6FF"),
                    ["butterfly", "honeybee", "bird", "lady-beetle", "cloud", "dove"],
                    0.72,
                    Stands: false,
                    Mirrors: true
                ),
                new(
                    0.24,
                    Hills("#B0DD86", "#8CC863", 1.2),
                    ["deciduous-tree", "house-with-garden", "evergreen-tree", "cherry-blossom"],
                    0.75,
                    Fade: 0.08
                ),
                new(
                    0.46,
                    Hills("#9FD672", "#76B950", 2, "#FFFFFF"),
                    [
                        "sunflower",
                        "tulip",
                        "rose",
                        "hibiscus",
                        "blossom",
                        "cherry-blossom",
                        "potted-plant",
                        "bouquet",
                        "white-flower",
                        "lotus",
                        "seedling",
                    ],
                    0.95,
                    Mirrors: true
                ),
                new(
                    0.72,
                    Hills("#8DCB5E", "#63A640", 1.6, "#FFD34D"),
                    [
                        "snail",
                        "bug",
                        "lady-beetle",
                        "worm",
                        "mushroom",
                        "strawberry",
                        "carrot",
                        "tomato",
                        "four-leaf-clover",
                        "herb",
                        "hedgehog",
                        "frog",
                        "rabbit",
                        "basket",
                        "honeybee",
                    ],
                    0.9,
                    Mirrors: true
                ),
            ],
            []
        ),
        new(
            "fair",
            [
                new(
                    0,
                    Sky("#7B6CF0", "#C6B9FF"),
                    ["balloon", "kite", "fireworks", "sparkler", "confetti-ball", "party-popper", "cloud"],
                    0.72,
                    Stands: false,
                    Mirrors: true
                ),
                new(
                    0.28,
                    Hills("#A6D98A", "#84C26A", 1),
                    ["roller-coaster", "circus-tent", "carousel-horse", "tent", "ferris-wheel"],
                    0.8,
                    Fade: 0.05
                ),
                new(
                    0.5,
                    Hills("#F2C98B", "#E2AE64", 1.4),
                    [
                        "carousel-horse",
                        "clown-face",
                        "person-juggling",
                        "balloon",
                        "popcorn",
                        "ticket",
                        "teddy-bear",
                        "performing-arts",
                        "drum",
                        "trumpet",
                        "lollipop",
                        "unicorn",
                    ],
                    0.95,
                    Mirrors: true
                ),
                new(
                    0.76,
                    Floor("#E8C18E", "#D4A468"),
                    [
                        "popcorn",
                        "lollipop",
                        "candy",
                        "soft-ice-cream",
                        "doughnut",
                        "cupcake",
                        "admission-tickets",
                        "hot-dog",
                        "pretzel",
                        "balloon",
                        "teddy-bear",
                        "bullseye",
                        "ribbon",
                        "wrapped-gift",
                    ],
                    0.9,
                    Mirrors: true
                ),
            ],
            [new("ferris-wheel", 0.22, 0.5, 0.3), new("circus-tent", 0.8, 0.5, 0.26)]
        ),
        new(
            "bakery",
            [
                new(
                    0,
                    Wall("#FDE6D2", "#F2A482"),
                    [
                        "bread",
                        "baguette-bread",
                        "croissant",
                        "pretzel",
                        "bagel",
                        "pie",
                        "birthday-cake",
                        "shortcake",
                        "cupcake",
                        "doughnut",
                        "cookie",
                        "honey-pot",
                        "glass-of-milk",
                        "teapot",
                        "hot-beverage",
                        "cheese-wedge",
                        "egg",
                        "chocolate-bar",
                    ],
                    0.78,
                    Shelves: true
                ),
                new(
                    0.64,
                    Floor("#E6C7A1", "#C9A176", true),
                    [
                        "cooking",
                        "bowl-with-spoon",
                        "pancakes",
                        "waffle",
                        "butter",
                        "salt",
                        "spoon",
                        "fork-and-knife",
                        "cat",
                        "basket",
                        "egg",
                        "red-apple",
                        "strawberry",
                        "lemon",
                        "cherries",
                        "cook",
                    ],
                    0.95,
                    Mirrors: true
                ),
            ],
            []
        ),
        new(
            "camp",
            [
                new(
                    0,
                    Night("#14204A", "#3A4C86"),
                    ["star", "glowing-star", "shooting-star", "owl", "bat", "comet", "cloud"],
                    0.72,
                    Stands: false,
                    Mirrors: true
                ),
                new(
                    0.3,
                    Hills("#2F5A57", "#264A47", 1.3),
                    ["evergreen-tree", "mountain", "snow-capped-mountain", "evergreen-tree", "deciduous-tree"],
                    0.85
                ),
                new(
                    0.52,
                    Hills("#3F7A4F", "#2F6340", 1.8),
                    [
                        "tent",
                        "camping",
                        "deer",
                        "fox",
                        "raccoon",
                        "bear",
                        "owl",
                        "wolf",
                        "hedgehog",
                        "evergreen-tree",
                        "rabbit",
                    ],
                    0.95,
                    Mirrors: true
                ),
                new(
                    0.76,
                    Hills("#3A6E44", "#285533", 1.5, "#FFE58A"),
                    [
                        "mushroom",
                        "fallen-leaf",
                        "wood",
                        "rock",
                        "flashlight",
                        "backpack",
                        "compass",
                        "roasted-sweet-potato",
                        "fire",
                        "chipmunk",
                        "snail",
                        "maple-leaf",
                        "hedgehog",
                    ],
                    0.9,
                    Mirrors: true
                ),
            ],
            [new("full-moon", 0.82, 0.2, 0.16), new("fire", 0.42, 0.8, 0.2)]
        ),
        new(
            "airport",
            [
                new(
                    0,
                    Sky("#6EC1FF", "#D2EDFF"),
                    ["airplane", "small-airplane", "helicopter", "parachute", "cloud", "bird", "balloon"],
                    0.72,
                    Stands: false,
                    Mirrors: true
                ),
                new(
                    0.26,
                    Hills("#BFD8A3", "#A2C282", 0.8),
                    ["office-building", "houses", "hotel", "factory", "house"],
                    0.75,
                    Fade: 0.1
                ),
                new(
                    0.46,
                    Floor("#9CA3B4", "#868DA0", true),
                    [
                        "small-airplane",
                        "minibus",
                        "bus",
                        "fuel-pump",
                        "delivery-truck",
                        "fire-engine",
                        "pickup-truck",
                        "helicopter",
                        "airplane",
                    ],
                    1,
                    Mirrors: true
                ),
                new(
                    0.74,
                    Floor("#E1E5EE", "#C3CAD8", true),
                    [
                        "luggage",
                        "briefcase",
                        "backpack",
                        "ticket",
                        "globe-showing-europe-africa",
                        "world-map",
                        "camera",
                        "sunglasses",
                        "teddy-bear",
                        "alarm-clock",
                        "umbrella",
                        "dog",
                        "hot-beverage",
                    ],
                    0.9,
                    Mirrors: true
                ),
            ],
            [new("airplane", 0.5, 0.7, 0.3)]
        ),
        new(
            "city",
            [
                new(
                    0,
                    Sky("#7FCBFF", "#DDF2FF"),
                    ["cloud", "airplane", "bird", "helicopter", "balloon", "dove"],
                    0.72,
                    Stands: false,
                    Mirrors: true
                ),
                new(
                    0.22,
                    Hills("#CFD9E6", "#B5C2D4", 0.5),
                    [
                        "office-building",
                        "department-store",
                        "hotel",
                        "hospital",
                        "school",
                        "bank",
                        "post-office",
                        "convenience-store",
                        "stadium",
                        "classical-building",
                        "factory",
                    ],
                    0.9,
                    Fade: 0.05
                ),
                new(
                    0.5,
                    Floor("#8F96A6", "#7A8192", true),
                    [
                        "automobile",
                        "taxi",
                        "bus",
                        "police-car",
                        "fire-engine",
                        "ambulance",
                        "delivery-truck",
                        "motor-scooter",
                        "bicycle",
                        "tram",
                        "sport-utility-vehicle",
                        "pickup-truck",
                        "motorcycle",
                    ],
                    1,
                    Mirrors: true
                ),
                new(
                    0.76,
                    Floor("#E4DCCF", "#CFC3B0", true),
                    [
                        "vertical-traffic-light",
                        "dog",
                        "postbox",
                        "shopping-bags",
                        "newspaper",
                        "balloon",
                        "cat",
                        "dove",
                        "kick-scooter",
                        "fountain",
                        "umbrella",
                        "potted-plant",
                        "soft-ice-cream",
                    ],
                    0.9,
                    Mirrors: true
                ),
            ],
            []
        ),
        new(
            "dinosaurs",
            [
                new(
                    0,
                    Sky("#FFB37A", "#FFE2B8"),
                    ["cloud", "bird", "dragon", "cloud", "eagle"],
                    0.72,
                    Stands: false,
                    Mirrors: true
                ),
                new(
                    0.26,
                    Hills("#A2B86A", "#84A04E", 1.2),
                    ["volcano", "mountain", "palm-tree", "deciduous-tree", "rock"],
                    0.8,
                    Fade: 0.08
                ),
                new(
                    0.48,
                    Hills("#8DB35A", "#6A9440", 1.8, "#FFD34D"),
                    [
                        "sauropod",
                        "t-rex",
                        "crocodile",
                        "lizard",
                        "turtle",
                        "mammoth",
                        "dodo",
                        "sauropod",
                        "t-rex",
                        "palm-tree",
                    ],
                    1.05,
                    Mirrors: true
                ),
                new(
                    0.74,
                    Hills("#7AA64C", "#567F33", 1.5, "#FF9F68"),
                    [
                        "egg",
                        "herb",
                        "seedling",
                        "bone",
                        "rock",
                        "lizard",
                        "snail",
                        "beetle",
                        "mosquito",
                        "hatching-chick",
                        "mushroom",
                        "cricket",
                        "spiral-shell",
                    ],
                    0.9,
                    Mirrors: true
                ),
            ],
            [new("volcano", 0.72, 0.42, 0.3)]
        ),
    ];
}
