namespace Kivora.Packer.Generators;

/// <summary>Draws the cars seen from above, the painted parking slots, the start picture and the game's pages.</summary>
public static class Game19Art
{
    const double CarWidth = 150;
    const double CarLength = 260;
    const string Ink = "#23305A";
    const double BayWidth = 340;

    // No car takes the blue of the numbers' boxes or the purple of the letters'.
    static readonly string[] CarColours =
    [
        .. new[] { PieceColors.Magenta, PieceColors.Sun, PieceColors.Teal, PieceColors.Navy }.Select(PieceColors.Hex),
        "#F4F6FB",
        "#8E97AD",
    ];

    [Generator]
    static void Cars(Pack pack)
    {
        foreach (var (index, colour) in CarColours.Index())
        {
            var svg = new Svg(CarWidth, CarLength);
            Car(svg, colour, 0, 0);
            pack.Picture($"car-{index + 1}", svg);
        }
    }

    [Generator]
    static void Slots(Pack pack)
    {
        // A bay is laid with paving stones, unlike the lane, so the hedge of the verge goes behind it.
        foreach (var (name, outerX) in new[] { ("slot-left", 0.0), ("slot-right", BayWidth - 8) })
        {
            var svg = new Svg(BayWidth, 190);
            svg.Rect(0, 4, BayWidth, 182, "#C2AE98");
            for (var row = 1; row < 4; row++)
                svg.Rect(0, 4 + row * 45.5 - 2, BayWidth, 4, "#9C8770").Opacity(0.35);
            for (var column = 0; column < 8; column++)
            for (var row = 0; row < 4; row++)
                svg.Rect(column * 45 + (row % 2) * 22 + 20, 4 + row * 45.5, 4, 45.5, "#9C8770").Opacity(0.35);
            svg.Rect(0, 0, BayWidth, 8, "#FFFFFF", 4).Opacity(0.9);
            svg.Rect(0, 182, BayWidth, 8, "#FFFFFF", 4).Opacity(0.9);
            svg.Rect(outerX, 0, 8, 190, "#FFFFFF", 4).Opacity(0.9);
            pack.Picture(name, svg);
        }
    }

    [Generator]
    static void Pages(Pack pack)
    {
        var icon = new Svg(256, 256);
        icon.Slab(128, 176, 190, 110, "#3D8BFF", 30);
        icon.Text("1", 128, 176, 84, "#FFFFFF");
        Car(icon.Group().Rotate(-90, 75, 130).Scale(0.62).Move(82, -22), CarColours[0], 0, 0);
        pack.Picture("icon", icon);
        pack.Picture("startscreen-background", Start());

        foreach (var page in new[] { 1, 2 })
        {
            var svg = new Svg(900, 900);
            svg.Rect(0, 0, 900, 900, "#6C7383", 60);
            svg.Slab(450, 120, 560, 150, "#FFFFFF", 40);
            svg.Rect(200, 70, 230, 100, "#3D8BFF", 24);
            svg.Text("1 2 3", 315, 120, 64, "#FFFFFF");
            svg.Rect(470, 70, 230, 100, "#8C6BFF", 24);
            svg.Text("A B C", 585, 120, 64, "#FFFFFF");
            (string Text, string Face, double X, double Y)[] boxes =
            [
                ("2", "#3D8BFF", 190, 330),
                ("B", "#8C6BFF", 710, 330),
                ("1", "#3D8BFF", 190, 560),
                ("A", "#8C6BFF", 710, 560),
            ];
            foreach (var (text, face, x, y) in boxes)
            {
                if (page == 2 && text == "1")
                {
                    Car(svg.Group().Rotate(-90, 75, 130).Move(x - 75, y - 130), CarColours[1], 0, 0);
                    continue;
                }
                svg.Slab(x, y, 260, 150, face, 30);
                svg.Text(text, x, y, 96, "#FFFFFF");
            }
            if (page == 1)
            {
                Car(svg, CarColours[1], 375, 620);
                svg.Use("art:theme/hand", 170, 580, 170);
            }
            else
            {
                Car(svg, CarColours[3], 375, 620);
                svg.Use("art:theme/tick", 250, 470, 100);
                svg.Use("art:theme/hand", 690, 580, 170);
            }
            pack.Picture($"htp-{page}", svg);
        }
    }

    /// <summary>
    /// The car park as play shows it, its bays where the board puts them: below the title and the card, parked cars and
    /// free boxes of numbers and letters, and a car waiting in the lane for the box "1", which the hand taps at its
    /// corner.
    /// </summary>
    static Svg Start()
    {
        const double LowestBay = 1730;
        const double BayStep = 200;
        const double SideX = 330;
        var svg = new Svg(1080, 1920);
        svg.Use("art:background", 0, 0, 1080, 1920);
        // The lower four rows of each side, from the bottom up: a box's label, or null for a parked car.
        string?[][] rows =
        [
            ["2", null, "1", null],
            [null, "A", null, "B"],
        ];
        foreach (var (side, labels) in rows.Index())
        {
            var x = 540 + (side == 0 ? -SideX : SideX);
            for (var bay = 0; bay < 6; bay++)
            {
                var y = LowestBay - bay * BayStep;
                svg.Use(side == 0 ? "art:slot-left" : "art:slot-right", x - BayWidth / 2, y - 95, BayWidth, 190);
                if (bay >= labels.Length)
                    continue;
                if (labels[bay] is { } label)
                {
                    svg.Slab(x, y - 7, 300, 150, label[0] is >= '0' and <= '9' ? "#3D8BFF" : "#8C6BFF", 44);
                    svg.Text(label, x, y - 7, 100, "#FFFFFF");
                }
                else
                {
                    var colour = CarColours[(bay + 2 * side) % CarColours.Length];
                    Car(svg.Group().Rotate(side == 0 ? -90 : 90, 75, 130).Move(x - 75, y - 130), colour, 0, 0);
                }
            }
        }
        Car(svg, CarColours[0], 540 - CarWidth / 2, 1770 - CarLength / 2);
        return svg;
    }

    /// <summary>A car seen from above with its nose up, in a box of 150 by 260 from the given corner.</summary>
    static void Car(SvgNode svg, string colour, double x, double y)
    {
        var car = svg.Group().Move(x, y);
        var (light, dark) = (Svg.Lighter(colour, 0.3), Svg.Darker(colour, 0.2));
        car.Rect(12, 14, 126, 242, Ink, 52).Opacity(0.18);
        foreach (var (wx, wy) in new[] { (4.0, 44.0), (126.0, 44.0), (4.0, 178.0), (126.0, 178.0) })
            car.Rect(wx, wy, 20, 46, "#2A2F3D", 8);
        car.Rect(14, 6, 122, 244, colour, 50);
        car.Rect(14, 6, 122, 60, light, 50).Opacity(0.6);
        car.Rect(22, 222, 106, 24, dark, 12).Opacity(0.6);
        car.Path("M30 92Q75 72 120 92L112 122Q75 114 38 122Z", "#BFE6FF");
        car.Rect(34, 122, 82, 76, light, 18);
        car.Path("M36 204Q75 214 114 204L108 226Q75 232 42 226Z", "#9FD4F5");
        car.Rect(46, 128, 40, 10, "#FFFFFF", 5).Opacity(0.5);
        foreach (var lx in new[] { 36.0, 114.0 })
        {
            car.Ellipse(lx, 16, 14, 7, "#FFF3B0");
            car.Ellipse(lx, 244, 12, 5, "#FF5A4E");
        }
    }
}
