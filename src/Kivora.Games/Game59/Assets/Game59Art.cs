/*
 * Draws the scenes, the start screen, the icon and two help pages into the pack. Scenes picks a
 * Place by picture number and passes it with a seed to Scene, which paints Backdrop first and then
 * one thing into each lattice cell. Pages refers to scenes by name and shows one with a cell
 * missing, using Framed or Page, which both rely on Gap and Piece. Scene and Backdrop share one
 * Random, so adding or dropping a draw changes whatever is drawn after it in that picture.
 */
namespace Kivora.Packer.Generators;

/// <summary>
/// Composes the pictures that the game cuts into parts: 58 wide scenes ("1-1" to "1-58") and 43 square ones ("2-1" to
/// "2-43"), each a place of its own filled with things of that place.
/// </summary>
/// <remarks>
/// Every part must show something that no other part shows, whatever grid the levels cut the picture into. So the things
/// stand on a lattice one step finer than the finest grid (7 x 3 for the wide scenes, cut at most 7 columns or 3 rows;
/// 5 x 4 for the square ones, cut at most 5 x 4), every thing of a picture a different one: each cell of any of those
/// grids holds the middle of at least one thing, and no two cells hold the same.
/// </remarks>
static class Game59Art
{
    /// <summary>
    /// Pages uses pictures 1-3, 2-2 and 2-5, so these counts must not fall below 3 and 5.
    /// </summary>
    const int WideCount = 58;
    const int SquareCount = 43;

    /// <summary>
    /// Horizon is the share of the height, from the top, at which the ground begins. Name also
    /// selects the backdrop: space, sea, market and playroom have their own, and any other name
    /// gets a sun and a cloud.
    /// </summary>
    sealed record Place(string Name, string[] Sky, string[] Ground, double Horizon, string[] Things);

    /// <summary>
    /// Scene needs 21 things for a wide picture and 20 for a square one and indexes them without a
    /// check, so each list must hold at least 21 different names; sea, space and winter have
    /// exactly 21. Pictures find their place by its position here, so inserting or moving an entry
    /// changes the scenery of existing numbers.
    /// </summary>
    static readonly Place[] Places =
    [
        new(
            "farm",
            ["#8FD3FF", "#D8F1FF"],
            ["#9BD770", "#6DBB4C"],
            0.45,
            Split(
                "cow pig ewe ram chicken rooster horse goat duck tractor ear-of-corn carrot sunflower rabbit house deciduous-tree hatching-chick baby-chick turkey dog cat seedling tulip mouse egg"
            )
        ),
        new(
            "sea",
            ["#2F7FD0", "#1B4C96"],
            ["#F3D99B", "#E3BF72"],
            0.86,
            Split(
                "fish tropical-fish blowfish jellyfish octopus crab shrimp whale dolphin shark spiral-shell lobster seal turtle squid coral sailboat anchor oyster otter diving-mask"
            )
        ),
        new(
            "forest",
            ["#BFE8C8", "#E6F7E0"],
            ["#6DB65B", "#3F8E45"],
            0.5,
            Split(
                "deciduous-tree evergreen-tree fox deer hedgehog owl mushroom chipmunk bear rabbit snail butterfly badger raccoon wolf bird leaf-fluttering-in-wind maple-leaf fallen-leaf wood hiking-boot tent beaver"
            )
        ),
        new(
            "space",
            ["#1B2558", "#3A2E7A"],
            ["#4B3C8F", "#33286B"],
            0.9,
            Split(
                "rocket ringed-planet star glowing-star shooting-star crescent-moon full-moon comet flying-saucer alien alien-monster satellite sun telescope milky-way globe-showing-americas robot satellite-antenna first-quarter-moon sun-with-face new-moon-face"
            )
        ),
        new(
            "garden",
            ["#A8E0FF", "#EAF8FF"],
            ["#8ED16B", "#5FAF4A"],
            0.55,
            Split(
                "sunflower tulip rose blossom cherry-blossom hibiscus honeybee lady-beetle bug cricket worm seedling herb four-leaf-clover snail butterfly bouquet potted-plant white-flower mushroom ant bird hedgehog cactus"
            )
        ),
        new(
            "safari",
            ["#FFD98A", "#FFF0C9"],
            ["#C9DD7E", "#A3C25A"],
            0.5,
            Split(
                "lion tiger elephant giraffe zebra monkey parrot palm-tree crocodile hippopotamus rhinoceros gorilla flamingo peacock leopard camel kangaroo snake lizard cactus orangutan sloth bison"
            )
        ),
        new(
            "winter",
            ["#7FB8E8", "#C4E3FA"],
            ["#D3E4F7", "#AFC9E8"],
            0.5,
            Split(
                "snowman penguin snowflake skis sled scarf ice-skate hot-beverage polar-bear christmas-tree evergreen-tree gloves coat wrapped-gift fox owl teddy-bear seal candle snow-capped-mountain snowman-without-snow"
            )
        ),
        new(
            "market",
            ["#FFE6D1", "#FFF4EA"],
            ["#FF8C7A", "#F06A58"],
            0.62,
            Split(
                "red-apple banana grapes watermelon strawberry cherries pear pineapple lemon tangerine kiwi-fruit peach carrot broccoli bread cheese-wedge pizza cupcake doughnut cookie croissant soft-ice-cream lollipop birthday-cake hamburger"
            )
        ),
        new(
            "playroom",
            ["#E3DAFF", "#F4F0FF"],
            ["#E0A96D", "#C98A4E"],
            0.62,
            Split(
                "teddy-bear kite balloon soccer-ball basketball yo-yo puzzle-piece robot artist-palette drum wrapped-gift game-die guitar trumpet saxophone violin bowling tennis crystal-ball magic-wand top-hat crayon party-popper video-game"
            )
        ),
        new(
            "town",
            ["#9FD9FF", "#E2F4FF"],
            ["#A7B0C4", "#8C95AB"],
            0.55,
            Split(
                "bus taxi automobile bicycle house office-building police-car fire-engine ambulance vertical-traffic-light tram motor-scooter pickup-truck delivery-truck racing-car helicopter airplane locomotive ship fuel-pump stop-sign motorcycle school hospital"
            )
        ),
    ];

    [Generator]
    static void Scenes(Pack pack)
    {
        // The ten places repeat while the seed does not: 1-1 and 1-11 are both farms, shuffled and
        // placed from different seeds.
        for (var id = 1; id <= WideCount; id++)
            pack.Picture(
                $"1-{id}",
                Scene(512, 364, columns: 7, rows: 3, thing: 86, Places[(id - 1) % Places.Length], seed: 1000 + id)
            );
        // The offset keeps equal numbers five places apart: 1-1 is a farm, 2-1 a safari.
        for (var id = 1; id <= SquareCount; id++)
            pack.Picture(
                $"2-{id}",
                Scene(512, 512, columns: 5, rows: 4, thing: 108, Places[(id + 4) % Places.Length], seed: 2000 + id)
            );
    }

    [Generator]
    static void Pages(Pack pack)
    {
        // The start screen: a wide scene in its frame with one gap, and the missing piece with the hand on it below.
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        // Gap 6 in four columns is column 2 of row 1, counted from 0. The size 840 by 597 keeps
        // the proportions of the 512 by 364 scene.
        Framed(start, "1-3", 120, 950, 840, 597, columns: 4, rows: 2, gap: 6, piece: (720, 1595), hand: true);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        // Gap 1 of a 2 by 2 grid is the top right cell.
        Framed(icon, "2-2", 18, 18, 200, 200, columns: 2, rows: 2, gap: 1, piece: (150, 140), hand: false);
        pack.Picture("icon", icon);

        pack.Picture("htp-1", Page(dragging: false));
        pack.Picture("htp-2", Page(dragging: true));
    }

    // Four loose pieces lie below a square picture with one gap; the hand picks the one that fills it and drags it up.
    static Svg Page(bool dragging)
    {
        var svg = new Svg(900, 900);
        svg.Rect(0, 0, 900, 900, svg.Gradient("#EEE8FF", "#DCD2F7"), 60);
        const double left = 250,
            top = 50,
            side = 400;
        svg.Rect(left - 20, top - 20 + 10, side + 40, side + 40, "#B87526", 30);
        svg.Rect(left - 20, top - 20, side + 40, side + 40, "#E9A54F", 30);
        svg.Use("art:2-5", left, top, side, side);
        var cell = side / 2;
        Gap(svg, left + cell, top, cell, cell, 8);
        svg.Rect(110, 520, 680, 340, "#FFF6E6", 40);
        // Each value is the cell shown on a card, from left to right. Cell 1 fills the gap and
        // lies second; the hand and the dashed path have fixed coordinates that match this, so a
        // new order means moving them too.
        var cells = new[] { 2, 1, 3, 0 };
        for (var i = 0; i < 4; i++)
        {
            // Cards are 140 wide and 20 apart; a piece of 120 leaves a rim of 10 on each side.
            var x = 140 + i * 160;
            svg.Rect(x, 580, 140, 140, "#E9D9BD", 16);
            // The dragged piece leaves its card empty, since it is drawn over the gap after the
            // loop.
            if (dragging && cells[i] == 1)
                continue;
            Piece(svg, "art:2-5", left, top, side, 2, 2, cells[i], x + 10, 590, 120);
        }
        if (dragging)
        {
            // At 160 the piece is smaller than its gap of 200, so part of the gap still shows. The
            // path and the hand come later to lie on top.
            Piece(svg, "art:2-5", left, top, side, 2, 2, 1, left + cell + 20, top + 40, 160);
            svg.Path("M 380 650 Q 420 420 530 260", "none").Stroke("#FFFFFF", 12).Set("stroke-dasharray", "4 26");
            svg.Use("art:theme/hand", left + cell + 60, top + 120, 170);
        }
        else
        {
            svg.Use("art:theme/hand", 340, 640, 170);
        }
        return svg;
    }

    // A picture in its frame with one cell left as a gap, and that cell's piece lying elsewhere.
    static void Framed(
        Svg svg,
        string picture,
        double left,
        double top,
        double width,
        double height,
        int columns,
        int rows,
        int gap,
        (double X, double Y) piece,
        bool hand
    )
    {
        // Taken from the width alone, so the frame is equally thick on all sides: 33.6 for the
        // start screen, 8 for the icon.
        var border = width * 0.04;
        svg.Rect(
            left - border,
            top - border + border / 2,
            width + 2 * border,
            height + 2 * border,
            "#B87526",
            border * 1.6
        );
        svg.Rect(left - border, top - border, width + 2 * border, height + 2 * border, "#E9A54F", border * 1.6);
        // The picture must fill the box exactly, or the cells computed from the box would not
        // match what is seen.
        svg.Use($"art:{picture}", left, top, width, height).Set("preserveAspectRatio", "none");
        var (cellWidth, cellHeight) = (width / columns, height / rows);
        // Cells count from 0 along each row, so the remainder gives the column and the
        // whole-number division the row.
        var (x, y) = (left + gap % columns * cellWidth, top + gap / columns * cellHeight);
        Gap(svg, x, y, cellWidth, cellHeight, border * 0.4);
        svg.Rect(
            piece.X - border,
            piece.Y - border,
            cellWidth + 2 * border,
            cellHeight + 2 * border,
            "#FFF6E6",
            border
        );
        // The size asked for is the cell's own width, which makes the scale 1 and the piece as
        // large as its gap.
        Piece(svg, $"art:{picture}", left, top, width, columns, rows, gap, piece.X, piece.Y, cellWidth, height);
        if (hand)
            svg.Use("art:theme/hand", piece.X + cellWidth * 0.45, piece.Y + cellHeight * 0.5, cellWidth);
    }

    // A missing part, as the game shows it: the dark of the frame, with a question mark.
    static void Gap(Svg svg, double x, double y, double width, double height, double corner)
    {
        svg.Rect(x, y, width, height, Svg.Mix("#E9A54F", "#6B4A2B", 0.6), corner);
        // The mark follows the shorter side, so it also fits a narrow cell; a gap of 200 by 200
        // gets a mark of 80, inset by 60.
        var mark = Math.Min(width, height) * 0.4;
        svg.Use("art:theme/glyph-question", x + (width - mark) / 2, y + (height - mark) / 2, mark, mark).Opacity(0.85);
    }

    // The cell of a picture drawn at (x, y), as wide as asked.
    static void Piece(
        Svg svg,
        string picture,
        double left,
        double top,
        double width,
        int columns,
        int rows,
        int cell,
        double x,
        double y,
        double size,
        double? height = null
    )
    {
        // Without a height the picture counts as square.
        var fullHeight = height ?? width;
        var (cellWidth, cellHeight) = (width / columns, fullHeight / rows);
        var (cellLeft, cellTop) = (left + cell % columns * cellWidth, top + cell / columns * cellHeight);
        // One scale serves both directions, so the piece keeps the proportions of its cell.
        var scale = size / cellWidth;
        // The clip is in the picture's own coordinates and is set on the picture inside the group,
        // so the group's transform moves and scales both together.
        var clip = svg.Clip(area => area.Rect(cellLeft, cellTop, cellWidth, cellHeight, "#000000"));
        var group = svg.Group();
        // The steps apply from right to left: the cell's corner goes to the origin, is scaled,
        // then goes to (x, y). For cell 1 of the help page, corner (450, 50) lands on (x, y), and
        // a size of 120 over a cell of 200 gives a scale of 0.6. Invariant formatting keeps the
        // decimal point whatever the machine's culture.
        group.Set(
            "transform",
            FormattableString.Invariant(
                $"translate({x:0.##} {y:0.##}) scale({scale:0.####}) translate({-cellLeft:0.##} {-cellTop:0.##})"
            )
        );
        group.Use(picture, left, top, width, fullHeight).Set("preserveAspectRatio", "none").Set("clip-path", clip);
    }

    /// <summary>
    /// Names must be parted by exactly one space; a second one would yield an empty name.
    /// </summary>
    static string[] Split(string names) => names.Split(' ');

    static Svg Scene(double width, double height, int columns, int rows, double thing, Place place, int seed)
    {
        var random = new Random(seed);
        var svg = new Svg(width, height);
        svg.Set("scale", 1.2).Set("quality", 72);
        Backdrop(svg, place, random);
        // ToArray runs the shuffle once, here, before the position draws below; Take then leaves
        // no thing twice in a picture as long as the place's names differ.
        var things = place.Things.OrderBy(_ => random.Next()).Take(columns * rows).ToArray();
        var (stepX, stepY) = (width / columns, height / rows);
        // The shift stays well below half a step, so a thing's middle cannot leave its lattice
        // cell: in a wide scene it is at most about 10, against half a column of about 37.
        var jitter = Math.Min(stepX, stepY) * 0.14;
        // Drawn from the back row to the front one, so that nearer things overlap farther ones.
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var x = (column + 0.5) * stepX + (random.NextDouble() * 2 - 1) * jitter;
                var y = (row + 0.5) * stepY + (random.NextDouble() * 2 - 1) * jitter;
                // The factor runs from 0.9 up to 1.15, so a wide scene's things measure about 77
                // to 99 and can overlap their neighbours in columns 73 wide.
                var size = thing * (0.9 + random.NextDouble() * 0.25);
                // Drawn before its thing, so the shadow lies beneath it.
                svg.Ellipse(x, y + size * 0.44, size * 0.34, size * 0.07, "#000000").Opacity(0.12);
                var placed = svg.Place($"lib:{things[row * columns + column]}", x, y, size);
                // The upper bound is exclusive, so the tilt runs from -10 to 10.
                placed.Rotate(random.Next(-10, 11), x, y);
                if (random.Next(2) == 0)
                    placed.Mirror();
            }
        }
        return svg;
    }

    /// <summary>
    /// Paints from back to front: sky, then what belongs to the place, then the ground, which
    /// covers whatever reaches below the horizon.
    /// </summary>
    static void Backdrop(Svg svg, Place place, Random random)
    {
        var (width, height) = (svg.Width, svg.Height);
        var horizon = height * place.Horizon;
        svg.Rect(0, 0, width, height, svg.Gradient(place.Sky));
        if (place.Name == "space")
        {
            // Stars are scattered over the full height; those under the ground are painted over.
            for (var i = 0; i < 60; i++)
                svg.Circle(
                        random.NextDouble() * width,
                        random.NextDouble() * height,
                        1 + random.NextDouble() * 2,
                        "#FFFFFF"
                    )
                    .Opacity(0.5 + random.NextDouble() * 0.5);
        }
        else if (place.Name == "sea")
        {
            // Bubbles are kept above the horizon, where the water is.
            for (var i = 0; i < 18; i++)
                svg.Circle(
                        random.NextDouble() * width,
                        random.NextDouble() * horizon,
                        3 + random.NextDouble() * 7,
                        "#FFFFFF"
                    )
                    .Opacity(0.35);
        }
        else if (place.Name is "market" or "playroom")
        {
            // A wall with a soft pattern of stripes above a table or a floor.
            for (var x = 0.0; x < width; x += 48)
                svg.Rect(x, 0, 22, horizon, "#FFFFFF").Opacity(0.35);
        }
        else
        {
            // The middle stays between 15% and 85% of the width, so the disc is not cut by the
            // sides.
            svg.Circle(width * (0.15 + random.NextDouble() * 0.7), height * 0.12, height * 0.09, "#FFF6C2")
                .Opacity(0.9);
            svg.Ellipse(width * random.NextDouble(), height * 0.2, width * 0.14, height * 0.05, "#FFFFFF").Opacity(0.8);
        }
        // The ground's edge bends up by the first control point and down by the second, and ends
        // half a wave higher than it began.
        var wave = height * 0.04;
        svg.Path(
            FormattableString.Invariant(
                $"M 0 {horizon:0.#} C {width * 0.3:0.#} {horizon - wave:0.#}, {width * 0.6:0.#} {horizon + wave:0.#}, {width:0.#} {horizon - wave / 2:0.#} L {width:0.#} {height:0.#} L 0 {height:0.#} Z"
            ),
            svg.Gradient(place.Ground)
        );
        // Squares of 32 stand 64 apart, and the remainder shifts every other row by one square:
        // the offsets are 10, 42, 10 and so on.
        if (place.Name == "market")
        {
            // A checked tablecloth.
            for (var x = 0.0; x < width; x += 64)
            for (var y = horizon + 20; y < height; y += 64)
                svg.Rect(x + (y - horizon) % 128 / 2, y, 32, 32, "#FFFFFF").Opacity(0.35);
        }
    }
}
