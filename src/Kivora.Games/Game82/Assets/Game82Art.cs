/*
 * Registers the pictures of a bow-throwing game under fixed names with the packer. Pictures walks
 * the Animals table and turns each entry into a numbered picture, through Animal, which sends
 * "drawn" entries to Fish and the rest to the shared library helper; it then adds the class
 * buttons, the bow in three states, the arrow and the turning hint. Scenes composes the
 * backgrounds, start picture, icon and help pages, mostly by placing those pictures again through
 * "art:" names, with Board laying out the bow and two targets. The names tie the two generators
 * together, so a rename in one must be followed in the other.
 */
namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the animals "class-number" (birds, fish, mammals, insects, reptiles), each a library animal, some in another
/// colour or turned the other way; the class buttons, plain and lit; the bow at rest, drawn and just let go, its aiming
/// arrow and turning hint; the meadow behind the board; and the start picture, icon and how-to-play pages.
/// </summary>
static class Game82Art
{
    /// <summary>
    /// Sets the canvas of the drawn fish and their centre, but the body sizes in Fishes are
    /// absolute units, so changing it moves those fish without scaling them. Board writes the same
    /// 220 itself.
    /// </summary>
    const double AnimalSize = 220;
    /// <summary>
    /// Board repeats this 250 as a literal, so a change here does not reach the start picture or
    /// the help pages.
    /// </summary>
    const double ButtonSize = 250;

    // Pieces: no animal is a look-alike of another class (no whales, dolphins, bats, worms, snails or spiders).
    static readonly string[][] Animals =
    [
        // Birds; the third is the demonstration's.
        [
            "bird",
            "blackbird",
            "parrot",
            "chicken",
            "dodo",
            "dove",
            "duck",
            "eagle",
            "flamingo",
            "goose",
            "owl",
            "peacock",
            "penguin",
            "rooster",
            "swan",
            "turkey",
            "baby-chick",
            "front-facing-baby-chick",
            "bird #3D8BFF",
            "bird #FFC83D",
            "bird #FF9A3D",
            "bird #10B3C8 <",
            "bird #A050EA <",
            "parrot #3A66F2",
            "parrot #FFC83D <",
            "parrot #10B3C8",
            "owl #9AA3B5",
            "owl #F1ECE2 <",
            "duck <",
            "duck #B8763E",
            "eagle <",
            "flamingo <",
            "penguin #3A66F2 <",
            "swan #3A3F55",
            "chicken <",
            "rooster <",
            "dove <",
            "goose <",
            "blackbird #2765C9 <",
            "baby-chick <",
            "turkey <",
            "dodo <",
            "peacock <",
        ],
        // Fish.
        [
            "fish",
            "tropical-fish",
            "blowfish",
            "shark",
            "fish #FF9A3D",
            "drawn clown",
            "drawn tang",
            "drawn striped",
            "drawn trout",
            "drawn angel",
            "tropical-fish #FFC83D",
            "tropical-fish #FF9A3D <",
            "tropical-fish #A050EA",
            "tropical-fish #10B3C8 <",
            "blowfish #FFC83D <",
            "blowfish #3D8BFF",
            "shark #5B7BA6 <",
            "shark #3A3F55",
            "drawn spotted",
            "drawn goldfish",
            "tropical-fish #E23DA6",
            "blowfish #FF9A3D",
            "drawn gramma",
            "tropical-fish #3A66F2 <",
            "shark <",
        ],
        // Mammals.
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
            "deer",
            "goat",
            "ram",
            "ewe",
            "llama",
            "donkey",
            "gorilla",
            "orangutan",
            "raccoon",
            "wolf",
            "leopard",
            "hippopotamus",
            "rhinoceros",
            "otter",
            "sloth",
            "skunk",
            "badger",
            "beaver",
            "bison",
            "ox",
            "water-buffalo",
            "boar",
            "chipmunk",
            "hamster",
            "poodle",
            "polar-bear",
            "two-hump-camel",
        ],
        // Insects.
        [
            "butterfly",
            "honeybee",
            "lady-beetle",
            "ant",
            "beetle",
            "cricket",
            "fly",
            "mosquito",
            "cockroach",
            "butterfly #FF5A2A>#3D8BFF",
            "butterfly #FF5A2A>#FFC83D",
            "butterfly #FF5A2A>#E23DA6",
            "butterfly #FF5A2A>#10B3C8",
            "butterfly #FF5A2A>#A050EA",
            "butterfly #FF5A2A>#C8834A",
            "butterfly #FF5A2A>#3A66F2",
            "butterfly #FF5A2A>#6FD3FF",
            "butterfly #FF5A2A>#FFE08A",
            "lady-beetle #FFC83D",
            "lady-beetle #FF9A3D <",
            "lady-beetle #E23DA6",
            "lady-beetle #A050EA <",
            "lady-beetle #10B3C8",
            "beetle #3D8BFF",
            "beetle #E09B12 <",
            "beetle #A050EA",
            "beetle #8A5A33 <",
            "beetle #10B3C8",
            "beetle <",
            "honeybee <",
            "honeybee #FF9A3D",
            "ant #B5502C",
            "ant #8A5A33 <",
            "ant <",
            "cricket #B8863E",
            "cricket #E0B43A <",
            "cricket <",
            "fly <",
            "fly #3D8BFF",
            "cockroach <",
            "mosquito <",
            "butterfly #FF5A2A>#F28FD0",
            "lady-beetle #3A66F2",
            "beetle #E23DA6 <",
            "honeybee #FFE08A <",
            "ant #5B3A29",
        ],
        // Reptiles.
        [
            "crocodile",
            "lizard",
            "snake",
            "turtle",
            "t-rex",
            "sauropod",
            "crocodile #6E7F3A",
            "crocodile #8A6A3A <",
            "crocodile <",
            "crocodile #10B3C8",
            "lizard #FF9A3D",
            "lizard #3D8BFF <",
            "lizard #FFC83D",
            "lizard #A050EA",
            "lizard #C8834A <",
            "lizard #10B3C8",
            "lizard <",
            "lizard #E23DA6 <",
            "snake #FFC83D",
            "snake #FF9A3D <",
            "snake #A050EA",
            "snake #8A5A33",
            "snake #3D8BFF <",
            "snake <",
            "snake #10B3C8",
            "snake #E23DA6 <",
            "turtle #8A6A3A",
            "turtle #3D8BFF <",
            "turtle #10B3C8",
            "turtle #E0B43A",
            "turtle <",
            "turtle #FF9A3D <",
            "t-rex #FF9A3D",
            "t-rex #3D8BFF <",
            "t-rex <",
            "sauropod #A050EA",
            "sauropod #FFC83D <",
            "sauropod <",
        ],
    ];

    /// <summary>The button's face of each class, and the library picture that stands for the class.</summary>
    static readonly (uint Face, string Emblem)[] Classes =
    [
        (PieceColors.Blue, "bird"),
        (PieceColors.Teal, "tropical-fish"),
        (PieceColors.Sun, "cow"),
        (PieceColors.Violet, "honeybee"),
        (PieceColors.Magenta, "lizard"),
    ];

    const string Wood = "#A8672F";
    const string String = "#F7F1E3";

    /// <summary>
    /// An animal's place in the table is its name: "parrot", at index 2 of row 0, becomes "1-3",
    /// the picture Scenes asks for. Inserting or reordering entries therefore renames those after
    /// them, while appending to a row keeps existing names.
    /// </summary>
    [Generator]
    static void Pictures(Pack pack)
    {
        foreach (var (type, animals) in Animals.Index())
        foreach (var (index, entry) in animals.Index())
            pack.Picture($"{type + 1}-{index + 1}", Animal(entry, AnimalSize));
        // The lambda gives three picture names for a class: plain, right and wrong. Board later
        // places "button-1" and "button-2" by these names.
        ThrowArt.Targets(
            pack,
            Classes,
            ButtonSize,
            type => ($"button-{type}", $"button-right-{type}", $"button-wrong-{type}")
        );
        // The pull moves the middle of the string from y 300: 0 leaves it straight, 120 takes it
        // back to 420, still inside the 440 canvas, and -26 throws it ahead to 274. The numbers in
        // the names are not the order of the motion: "bow-3" is the drawn bow and "bow-2" the
        // released one.
        pack.Picture("bow", Bow(pull: 0));
        pack.Picture("bow-3", Bow(pull: 120));
        pack.Picture("bow-2", Bow(pull: -26));
        pack.Picture("arrow", Arrow());
        pack.Picture("turn-hint", TurnHint());
    }

    [Generator]
    static void Scenes(Pack pack)
    {
        pack.Picture("upperBackground", Meadow());
        pack.Picture("lowerBackground", ThrowArt.Sky());

        // With the bow at 1440 and a scale of 0.68, the targets lie 353.6 above and below it. The
        // lower one is centred at 1793.6 and 170 wide, so it ends near 1879, just inside the 1920
        // height; a larger scale or a lower bow would soon cut it off.
        var start = new Svg(1080, 1920);
        start.Use("art:upperBackground", 0, 0, 1080, 1920);
        Board(start, 540, 1440, 0.68, "1-3");
        pack.Picture("background", start);

        // The animal is placed after the bow so that it lies on top, at half the bow's size.
        var icon = new Svg(256, 256);
        icon.Place("art:bow", 128, 128, 240);
        icon.Place("art:1-3", 128, 128, 120);
        pack.Picture("icon", icon);

        // The hand is set where the drawn string bends: 200 units behind the bow's middle, times
        // 500/440 for the bow's width and 0.62 for the board, is about 141, which puts the bend
        // near y 591.
        var pull = ThrowArt.Page();
        Board(pull, 450, 450, 0.62, "1-3", drawn: true);
        pull.Place("art:theme/hand", 490, 600, 170);
        pack.Picture("htp-1", pull);

        // Passing null makes Board show the released bow with no animal on it. The animal is then
        // placed by hand at y 210, between the bow at 450 and the upper target at about 128, to
        // show it in flight.
        var flown = ThrowArt.Page();
        Board(flown, 450, 450, 0.62, null);
        flown.Place("art:1-3", 450, 210, 130);
        pack.Picture("htp-2", flown);
    }

    /// <summary>An animal of the library, or a fish drawn here after "drawn".</summary>
    static Svg Animal(string entry, double size)
    {
        // The word after "drawn" must be a key of Fishes, or the lookup throws and generation
        // stops. A drawn fish takes its size from AnimalSize, which is also what Pictures passes
        // in.
        var words = entry.Split(' ');
        return words[0] == "drawn" ? Fish(Fishes[words[1]]) : ThrowArt.LibraryPicture(entry, size, inset: 6);
    }

    /// <summary>
    /// A fish drawn here, where the library has too few: its body's half length and half height, its colour and belly,
    /// its fins' colour, and its markings: "bands" across it, "lines" along it, "spots", or "half", a second colour behind.
    /// </summary>
    sealed record FishLook(
        double Length,
        double Height,
        string Body,
        string Belly,
        string Fins,
        string Marking = "",
        string Marks = "#FFFFFF",
        double TailSize = 1
    );

    /// <summary>
    /// The keys are the second words of the "drawn" entries in Animals. An empty marking, as for
    /// "tang" and "goldfish", matches no case in Fish and leaves the body plain.
    /// </summary>
    static readonly Dictionary<string, FishLook> Fishes = new()
    {
        ["clown"] = new(72, 44, "#FF8A1F", "#FFB45E", "#FF8A1F", "bands", "#FFFFFF"),
        ["tang"] = new(60, 56, "#FFD23F", "#FFE58A", "#F2B705"),
        ["striped"] = new(74, 40, "#3D8BFF", "#8CC2FF", "#2765C9", "lines", "#FFD23F"),
        ["trout"] = new(84, 30, "#6FA8A0", "#D8EDE4", "#4F8A82", "spots", "#2F4F4A"),
        ["angel"] = new(48, 60, "#BFD6F2", "#E4EEFA", "#7FA3D6", "bands", "#23305A", 1.1),
        ["spotted"] = new(66, 46, "#F28FD0", "#FFC7EA", "#C95FA8", "spots", "#8C3FBF"),
        ["goldfish"] = new(58, 44, "#FF9A3D", "#FFC27A", "#FF9A3D", "", "#FFFFFF", 1.6),
        ["gramma"] = new(70, 40, "#A050EA", "#C58CF5", "#FFC83D", "half", "#FFC83D"),
    };

    /// <summary>A fish that faces left, as the library's do: a soft round body, a tail, fins, an eye and one highlight.</summary>
    static Svg Fish(FishLook look)
    {
        var svg = new Svg(AnimalSize, AnimalSize);
        svg.Set("quality", "80");
        // The body moves left as the tail grows, to leave it room. For "goldfish", with a tail
        // size of 1.6, the centre falls to 87.6 and the tail ends at 208, inside the 220 canvas.
        var (cx, cy) = (AnimalSize / 2 - 14 * look.TailSize, AnimalSize / 2);
        var (rx, ry) = (look.Length, look.Height);
        var tail = 44 * look.TailSize;
        // The tail starts 8 units inside the body's end, so no gap shows where they meet.
        var back = cx + rx - 8;
        svg.Path(
            $"M{back:0.#} {cy:0.#} L{back + tail:0.#} {cy - tail * 0.95:0.#} Q{back + tail * 0.7:0.#} {cy:0.#} "
                + $"{back + tail:0.#} {cy + tail * 0.95:0.#} Z",
            svg.Gradient(Svg.Lighter(look.Fins, 0.2), look.Fins)
        );
        // Both fins are painted before the body, and their base points lie inside its outline, so
        // the body hides the joins and only the outer curves show.
        svg.Path(
            $"M{cx - rx * 0.4:0.#} {cy - ry * 0.8:0.#} Q{cx + rx * 0.1:0.#} {cy - ry - 34:0.#} "
                + $"{cx + rx * 0.6:0.#} {cy - ry * 0.7:0.#} Z",
            look.Fins
        );
        svg.Path(
            $"M{cx:0.#} {cy + ry * 0.85:0.#} Q{cx + rx * 0.25:0.#} {cy + ry + 22:0.#} {cx + rx * 0.45:0.#} {cy + ry * 0.75:0.#} Z",
            look.Fins
        );
        svg.Ellipse(cx, cy, rx, ry, svg.Gradient(Svg.Lighter(look.Body, 0.25), look.Body));
        // The clip repeats the body's ellipse. Belly, markings and sheen go into the clipped
        // group, so they may be drawn larger than the body and are cut at its edge; a change to
        // the body's shape must be made in both places.
        var body = svg.Clip(clip => clip.Ellipse(cx, cy, rx, ry, "#000000"));
        var inside = svg.Group().Set("clip-path", body);
        // Spans from 0.2 to 1.3 of the half height below the centre, so the clip trims it to the
        // body's lower curve.
        inside.Ellipse(cx, cy + ry * 0.75, rx * 0.95, ry * 0.55, look.Belly).Opacity(0.8);
        switch (look.Marking)
        {
            case "bands":
                // Each share is a band's centre as a part of the half length. For "clown", with a
                // half length of 72, the bands are 18 wide and centred 32.4 ahead of the middle,
                // then 10.8 and 50.4 behind it.
                foreach (var share in new[] { -0.45, 0.15, 0.7 })
                    inside.Rect(cx + share * rx - rx / 8, cy - ry, rx / 4, 2 * ry, look.Marks, 6);
                break;
            case "lines":
                // The shares are of the half height here: for "striped", at 40, the lines are
                // centred 18 above the middle, on it and 18 below.
                foreach (var share in new[] { -0.45, 0, 0.45 })
                    inside.Rect(cx - rx, cy + share * ry - 5, 2 * rx, 10, look.Marks, 5).Opacity(0.9);
                break;
            case "spots":
                // Offsets are shares of the half length and half height, so the pattern stretches
                // with the body, while the radius stays 7 on any fish.
                foreach (
                    var (dx, dy) in new[]
                    {
                        (-0.2, -0.4),
                        (0.2, -0.2),
                        (0.5, -0.45),
                        (0.05, 0.2),
                        (0.45, 0.15),
                        (0.75, -0.1),
                    }
                )
                    inside.Circle(cx + dx * rx, cy + dy * ry, 7, look.Marks).Opacity(0.85);
                break;
            case "half":
                // Starts a tenth of the half length behind the centre and runs past the body's
                // end, where the clip cuts it.
                inside.Rect(cx + rx * 0.1, cy - ry, rx, 2 * ry, look.Marks);
                break;
        }
        inside.Ellipse(cx - rx * 0.35, cy - ry * 0.45, rx * 0.32, ry * 0.16, "#FFFFFF").Opacity(0.35);
        // The eye is painted on the picture itself, after the markings, because a band can reach
        // it: on "clown" the first band overlaps the eye's rear edge. The pupil and glint are
        // shifted left, the way the fish faces.
        var (ex, ey) = (cx - rx * 0.58, cy - ry * 0.18);
        svg.Circle(ex, ey, 11, "#FFFFFF");
        svg.Circle(ex - 2, ey, 6.5, "#23305A");
        svg.Circle(ex - 4, ey - 3, 2.2, "#FFFFFF");
        svg.Path($"M{cx - rx + 4:0.#} {cy + ry * 0.18:0.#} q8 6 16 0").Stroke(Svg.Darker(look.Body, 0.35), 4);
        svg.Path($"M{cx - rx * 0.2:0.#} {cy + 2:0.#} q14 10 4 26").Stroke(Svg.Darker(look.Fins, 0.15), 8).Opacity(0.6);
        return svg;
    }

    /// <summary>
    /// A wooden bow whose limbs curve ahead, over its middle, with the string behind; <paramref name="pull"/> draws the
    /// string back, or forward as it springs after a throw.
    /// </summary>
    static Svg Bow(double pull)
    {
        var svg = new Svg(440, 440);
        // Makes the 440-unit drawing 500 wide, the width Board uses for the bow.
        svg.Set("scale", 500.0 / 440);
        const double TipY = 300;
        var (left, right) = (30.0, 410.0);
        // The string goes first so that the limbs and the knobs at the tips cover its ends.
        svg.Path($"M{left} {TipY} L220 {TipY + pull} L{right} {TipY}").Stroke(String, 7);
        svg.Path($"M{left} {TipY + 8} Q220 {-20 + 8} {right} {TipY + 8}").Stroke("#6E3F18", 30).Opacity(0.35);
        // The control point at -20 is not reached: the curve's top is 0.25 × 300 + 0.5 × -20 +
        // 0.25 × 300 = 140. The narrower, lighter stroke that follows leaves this darker one
        // showing as a rim.
        svg.Path($"M{left} {TipY} Q220 -20 {right} {TipY}").Stroke(Svg.Darker(Wood, 0.2), 30);
        svg.Path($"M{left + 6} {TipY - 6} Q220 -12 {right - 6} {TipY - 6}").Stroke(Wood, 20);
        svg.Path($"M{left + 40} {TipY - 60} Q220 30 {right - 40} {TipY - 60}").Stroke("#D9A066", 6).Opacity(0.7);
        // The grip is centred at 220, 141, over the top of the limbs' curve, and must move with it
        // if the curve changes.
        svg.Rect(190, 118, 60, 46, "#6E3F18", 14);
        svg.Circle(left, TipY, 14, "#6E3F18");
        svg.Circle(right, TipY, 14, "#6E3F18");
        return svg;
    }

    /// <summary>A dotted aiming line that leaves the bow upwards and ends in a head; the rest of the square is empty.</summary>
    static Svg Arrow()
    {
        // Board centres this square on the bow at the same scale, so the empty part keeps the line
        // clear of it. The bow's foremost edge falls near y 294 here, and the first dot ends at
        // 284.
        var svg = new Svg(820, 820);
        for (var y = 270.0; y > 165; y -= 34)
            svg.Circle(410, y, 12, "#FFFFFF").Stroke("#23305A", 4).Opacity(0.95);
        // Painted after the dots, which stand at 270, 236, 202 and 168, because the last one
        // reaches slightly into the head's base.
        svg.Path("M410 104 L452 160 L368 160 Z", "#FFC83D").Stroke("#23305A", 6);
        return svg;
    }

    /// <summary>A dashed ring round the bow with two heads that say "turn".</summary>
    static Svg TurnHint()
    {
        var svg = new Svg(560, 560);
        svg.Circle(280, 280, 250, "none").Stroke("#FFFFFF", 14).Set("stroke-dasharray", "40 30").Opacity(0.85);
        // The upper head points right and the lower one left, so both say clockwise; turning only
        // one would make them disagree.
        svg.Path("M280 6 L322 40 L280 70 Z", "#FFFFFF");
        svg.Path("M280 490 L238 520 L280 554 Z", "#FFFFFF");
        return svg;
    }

    /// <summary>A meadow under a clear sky: far hills, a line of trees and a pond in the middle, grass and flowers near.</summary>
    static Svg Meadow()
    {
        var svg = new Svg(1080, 1920);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#8ED4FF", "#CDEEFF", "#E9F8FF"));
        svg.Place("lib:sun", 880, 420, 180).Opacity(0.9);
        svg.Use("part:cloud", 80, 430, 260).Set("color", "#FFFFFF").Opacity(0.9);
        svg.Use("part:cloud", 620, 560, 200).Set("color", "#FFFFFF").Opacity(0.8);
        // T mirrors the last control point about the joint: 270, 760 about 540, 880 gives 810,
        // 1000, so the crest rises, then dips without a corner. The shape is filled to the bottom
        // edge, leaving no gap under the nearer layers.
        svg.Path("M0 900 Q270 760 540 880 T1080 840 L1080 1920 L0 1920 Z", "#B9E3A0");
        svg.Path("M0 1020 Q300 900 620 1010 T1080 980 L1080 1920 L0 1920 Z", "#9BD37E");
        // Larger trees are centred higher, which keeps their feet nearly level: a 190 tree is
        // centred near 917 and a 150 one at 930, so their squares end near 1012 and 1005.
        foreach (var (x, size) in new[] { (60.0, 190.0), (200, 150), (860, 200), (990, 160) })
            svg.Place("lib:deciduous-tree", x, 980 - size / 3, size);
        svg.Ellipse(270, 1650, 210, 60, "#7CC7E8").Opacity(0.8);
        svg.Path("M0 1300 Q540 1200 1080 1320 L1080 1920 L0 1920 Z", svg.Gradient("#8CCB6A", "#6FB552"));
        svg.Path("M0 1780 Q540 1700 1080 1790 L1080 1920 L0 1920 Z", "#5FA545");
        foreach (
            var (x, y, flower) in new[]
            {
                (90.0, 1830.0, "blossom"),
                (260, 1870, "tulip"),
                (820, 1850, "sunflower"),
                (990, 1800, "blossom"),
                (640, 1880, "tulip"),
            }
        )
            svg.Place($"lib:{flower}", x, y, 110);
        svg.Set("quality", "75");
        return svg;
    }

    /// <summary>The board of two targets, the birds above the bow and the fish below, at a scale about the bow.</summary>
    static void Board(Svg svg, double x, double y, double scale, string? animal, bool drawn = false)
    {
        // The offsets and sizes are in full-scale units and are multiplied by the scale, so the
        // layout keeps its proportions about the bow's centre.
        foreach (var (type, dy) in new[] { (1, -520.0), (2, 520.0) })
            svg.Place($"art:button-{type}", x, y + dy * scale, 250 * scale);
        // A null animal means it has already been thrown, so the bow is shown released and the
        // drawn flag has no effect.
        if (animal is null)
        {
            svg.Place("art:bow-2", x, y, 500 * scale);
            return;
        }
        svg.Place(drawn ? "art:bow-3" : "art:bow", x, y, 500 * scale);
        if (drawn)
            svg.Place("art:arrow", x, y, 820 * scale);
        // Placed last so that the animal lies over the bow and the arrow.
        svg.Place($"art:{animal}", x, y, 220 * scale);
    }
}
