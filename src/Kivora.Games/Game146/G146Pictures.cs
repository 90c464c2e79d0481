using System.Numerics;

namespace Kivora.Games.Game146;

/// <summary>
/// A part of a picture: its outline in the picture's 900 x 900 units (y downwards), the number of its colour (0 for
/// a part that is not painted) and where its number is printed.
/// </summary>
public sealed record G146Region(int Color, IReadOnlyList<Vector2> Outline, Vector2 Label)
{
    public Vector2 Min => new(Outline.Min(p => p.X), Outline.Min(p => p.Y));
    public Vector2 Max => new(Outline.Max(p => p.X), Outline.Max(p => p.Y));
    public Vector2 Centre => (Min + Max) / 2;
}

/// <summary>A picture to colour, its parts from the back to the front; its sprites are "name-{part}" from 1.</summary>
public sealed record G146Artwork(string Name, IReadOnlyList<G146Region> Parts);

/// <summary>
/// The fourteen pictures, each part drawn as its own white shape with its number: few large parts first, many
/// small ones at the end. The packer draws the sprites from these outlines and the game takes touches within them.
/// </summary>
public static class G146Pictures
{
    public const float Size = 900;

    public const int White = 1,
        Black = 2,
        Yellow = 3,
        Coral = 4,
        Red = 5,
        Blue = 6,
        Green = 7,
        Purple = 8,
        Brown = 9,
        Sky = 10;

    /// <summary>The palette's colours, colour n at n - 1.</summary>
    public static readonly string[] Colors =
    [
        "#FFFFFF",
        "#000000",
        "#FFCC00",
        "#FF4D4D",
        "#FF0000",
        "#0099FF",
        "#00CC33",
        "#990099",
        "#7F4426",
        "#99CCFF",
    ];

    public static IReadOnlyList<G146Artwork> All { get; } =
    [
        new(
            "apple",
            [
                P(Brown, R(425, 150, 50, 140)),
                P(Red, E(450, 520, 270, 250)),
                P(Green, Poly(480, 230, 600, 130, 720, 170, 610, 260)),
            ]
        ),
        new(
            "fish",
            [
                P(Yellow, Poly(420, 300, 580, 300, 470, 170), new(480, 255)),
                P(Yellow, Poly(270, 450, 70, 270, 70, 630), new(140, 450)),
                P(Blue, E(480, 450, 270, 180)),
                P(Black, E(630, 410, 48, 48)),
            ]
        ),
        new(
            "house",
            [
                P(Brown, R(570, 170, 80, 170), new(610, 225)),
                P(Yellow, R(200, 400, 500, 400)),
                P(Red, Poly(150, 420, 450, 160, 750, 420)),
                P(Brown, R(400, 590, 120, 210)),
                P(Sky, R(250, 470, 110, 110)),
                P(Sky, R(560, 470, 110, 110)),
            ]
        ),
        new(
            "flower",
            [
                P(Green, R(425, 430, 50, 440)),
                P(Green, Poly(465, 780, 540, 650, 700, 600, 640, 730), new(590, 680)),
                P(Purple, E(450, 180, 85, 120)),
                P(Purple, E(450, 460, 85, 120), new(450, 505)),
                P(Purple, E(310, 320, 120, 85)),
                P(Purple, E(590, 320, 120, 85)),
                P(Yellow, E(450, 320, 85, 85)),
            ]
        ),
        new(
            "car",
            [
                P(Blue, Poly(250, 440, 330, 280, 600, 280, 680, 440), new(465, 310)),
                P(Blue, R(110, 430, 680, 190)),
                P(Sky, Poly(290, 430, 335, 345, 450, 345, 450, 430), new(390, 395)),
                P(Sky, Poly(480, 430, 480, 345, 595, 345, 640, 430), new(545, 395)),
                P(Yellow, R(730, 470, 60, 50)),
                P(Black, E(280, 630, 85, 85)),
                P(Black, E(630, 630, 85, 85)),
            ]
        ),
        new(
            "boat",
            [
                P(Blue, R(0, 650, 900, 250), new(450, 820)),
                P(Yellow, E(150, 160, 85, 85)),
                P(Sky, E(700, 140, 130, 65)),
                P(Brown, R(428, 180, 44, 420), new(450, 440)),
                P(Red, Poly(472, 180, 590, 210, 472, 240), new(508, 210)),
                P(White, Poly(480, 260, 480, 570, 720, 570), new(545, 490)),
                P(Coral, Poly(420, 290, 420, 570, 220, 570), new(360, 490)),
                P(Brown, Poly(150, 590, 750, 590, 650, 730, 250, 730)),
            ]
        ),
        new(
            "tree",
            [
                P(Green, R(0, 760, 900, 140), new(150, 830)),
                P(Yellow, E(790, 120, 75, 75)),
                P(Brown, R(390, 480, 120, 320), new(450, 720)),
                P(Green, E(310, 400, 150, 130), new(250, 400)),
                P(Green, E(590, 400, 150, 130), new(650, 400)),
                P(Green, E(450, 270, 190, 160), new(450, 200)),
                P(Red, E(330, 330, 42, 42)),
                P(Red, E(560, 290, 42, 42)),
                P(Red, E(470, 430, 42, 42)),
            ]
        ),
        new(
            "rocket",
            [
                P(Purple, E(160, 200, 90, 90)),
                P(Yellow, Star(740, 170, 70)),
                P(Yellow, Star(180, 680, 55)),
                P(Yellow, Poly(390, 660, 450, 850, 510, 660), new(450, 720)),
                P(Red, Poly(360, 500, 250, 700, 360, 660), new(320, 630)),
                P(Red, Poly(540, 500, 650, 700, 540, 660), new(580, 630)),
                P(White, R(360, 260, 180, 400), new(450, 500)),
                P(Red, Poly(360, 262, 450, 100, 540, 262), new(450, 210)),
                P(Sky, E(450, 360, 58, 58)),
                P(Blue, R(360, 560, 180, 50)),
            ]
        ),
        new(
            "butterfly",
            [
                P(Purple, Poly(430, 420, 180, 130, 90, 250, 130, 430), new(200, 300)),
                P(Purple, Poly(470, 420, 720, 130, 810, 250, 770, 430), new(700, 300)),
                P(Coral, Poly(430, 450, 160, 480, 170, 700, 330, 720), new(230, 650)),
                P(Coral, Poly(470, 450, 740, 480, 730, 700, 570, 720), new(670, 650)),
                P(Yellow, E(240, 250, 50, 50)),
                P(Yellow, E(660, 250, 50, 50)),
                P(Sky, E(300, 550, 40, 40), new(300, 550)),
                P(Sky, E(600, 550, 40, 40), new(600, 550)),
                P(Black, E(450, 470, 40, 230)),
                P(Black, E(450, 210, 55, 55)),
            ]
        ),
        new(
            "train",
            [
                P(Sky, E(300, 170, 60, 50)),
                P(Sky, E(390, 100, 50, 42)),
                P(Black, R(250, 230, 80, 160), new(290, 300)),
                P(Red, R(180, 380, 400, 210)),
                P(Blue, R(570, 270, 210, 320), new(675, 520)),
                P(Brown, R(550, 240, 250, 40), new(675, 260)),
                P(Sky, R(610, 310, 130, 110)),
                P(Coral, Poly(180, 520, 90, 650, 180, 650), new(150, 610)),
                P(Brown, R(80, 720, 760, 40), new(450, 740)),
                P(Black, E(280, 650, 70, 70)),
                P(Black, E(460, 650, 70, 70)),
                P(Black, E(670, 650, 70, 70)),
            ]
        ),
        new(
            "snowman",
            [
                P(Sky, R(0, 0, 900, 770), new(130, 560)),
                P(White, R(0, 760, 900, 140), new(130, 830)),
                P(Yellow, E(790, 110, 65, 65)),
                P(White, E(450, 620, 200, 190), new(340, 690)),
                P(White, E(450, 370, 150, 140), new(450, 420)),
                P(White, E(450, 190, 105, 100), new(385, 175)),
                P(Black, R(375, 40, 150, 70)),
                P(Black, R(335, 95, 230, 42)),
                P(Coral, Poly(450, 172, 590, 205, 450, 238), new(492, 205)),
                P(Red, R(340, 270, 220, 50)),
                P(Black, E(450, 555, 34, 34)),
                P(Black, E(450, 650, 34, 34)),
            ]
        ),
        new(
            "castle",
            [
                P(Green, R(0, 770, 900, 130), new(100, 835)),
                P(Sky, R(250, 400, 400, 380), new(330, 640)),
                P(Sky, R(260, 350, 80, 60)),
                P(Sky, R(560, 350, 80, 60)),
                P(Sky, R(110, 300, 150, 480), new(185, 650)),
                P(Sky, R(640, 300, 150, 480), new(715, 650)),
                P(Purple, Poly(90, 310, 185, 130, 280, 310), new(185, 260)),
                P(Purple, Poly(620, 310, 715, 130, 810, 310), new(715, 260)),
                P(Red, Poly(715, 60, 800, 85, 715, 110), new(745, 85)),
                P(Brown, R(395, 580, 110, 200)),
                P(Yellow, R(150, 400, 70, 90)),
                P(Yellow, R(680, 400, 70, 90)),
                P(Yellow, R(410, 450, 80, 80)),
            ]
        ),
        new(
            "turtle",
            [
                P(Yellow, R(0, 690, 900, 210), new(120, 820)),
                P(Green, E(260, 640, 60, 70)),
                P(Green, E(640, 640, 60, 70)),
                P(Green, Poly(180, 480, 80, 520, 180, 540), new(150, 510)),
                P(Green, E(760, 430, 85, 70), new(745, 455)),
                P(Green, E(450, 470, 280, 190), new(450, 360)),
                P(Brown, E(450, 470, 70, 60)),
                P(Brown, E(300, 450, 55, 50)),
                P(Brown, E(600, 450, 55, 50)),
                P(Brown, E(370, 590, 50, 40)),
                P(Brown, E(530, 590, 50, 40)),
                P(0, E(790, 405, 22, 22)),
            ]
        ),
        new(
            "owl",
            [
                P(Purple, R(0, 0, 900, 900), new(120, 560)),
                P(Yellow, E(770, 120, 70, 70)),
                P(Brown, R(80, 790, 740, 60), new(180, 820)),
                P(Brown, Poly(280, 180, 300, 60, 380, 160), new(320, 150)),
                P(Brown, Poly(620, 180, 600, 60, 520, 160), new(580, 150)),
                P(Brown, E(250, 520, 70, 190), new(220, 560)),
                P(Brown, E(650, 520, 70, 190), new(680, 560)),
                P(Brown, E(450, 470, 210, 300), new(450, 212)),
                P(Yellow, E(450, 590, 130, 170), new(450, 640)),
                P(White, E(365, 330, 85, 85), new(365, 385)),
                P(White, E(535, 330, 85, 85), new(535, 385)),
                P(Black, E(365, 310, 38, 38)),
                P(Black, E(535, 310, 38, 38)),
                P(Coral, Poly(420, 400, 480, 400, 450, 460), new(450, 420)),
                P(Coral, E(390, 790, 45, 25), new(390, 790)),
                P(Coral, E(510, 790, 45, 25), new(510, 790)),
            ]
        ),
    ];

    /// <summary>The colour of each part, 0 for one not painted, as the picture file lists them.</summary>
    public static IReadOnlyList<int[]> File =>
        [.. All.Select(picture => picture.Parts.Select(part => part.Color).ToArray())];

    private static G146Region P(int color, Vector2[] outline, Vector2? label = null)
    {
        var min = new Vector2(outline.Min(p => p.X), outline.Min(p => p.Y));
        var max = new Vector2(outline.Max(p => p.X), outline.Max(p => p.Y));
        return new G146Region(color, outline, label ?? (min + max) / 2);
    }

    private static Vector2[] R(float x, float y, float width, float height) =>
        [new(x, y), new(x + width, y), new(x + width, y + height), new(x, y + height)];

    private static Vector2[] E(float cx, float cy, float rx, float ry) =>
        [
            .. Enumerable
                .Range(0, 32)
                .Select(i => new Vector2(
                    cx + rx * MathF.Cos(i * MathF.Tau / 32),
                    cy + ry * MathF.Sin(i * MathF.Tau / 32)
                )),
        ];

    private static Vector2[] Star(float cx, float cy, float r) =>
        [
            .. Enumerable
                .Range(0, 10)
                .Select(i =>
                {
                    var reach = i % 2 == 0 ? r : r * 0.45f;
                    var angle = -MathF.PI / 2 + i * MathF.PI / 5;
                    return new Vector2(cx + reach * MathF.Cos(angle), cy + reach * MathF.Sin(angle));
                }),
        ];

    private static Vector2[] Poly(params float[] xy) =>
        [.. Enumerable.Range(0, xy.Length / 2).Select(i => new Vector2(xy[2 * i], xy[2 * i + 1]))];
}
