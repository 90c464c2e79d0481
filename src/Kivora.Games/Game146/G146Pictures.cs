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
                P(Brown, Smooth(432, 320, 420, 220, 436, 140, 478, 126, 496, 150, 482, 230, 490, 322)),
                P(
                    Red,
                    Smooth(
                        450,
                        300,
                        560,
                        240,
                        690,
                        280,
                        760,
                        420,
                        730,
                        590,
                        640,
                        730,
                        540,
                        790,
                        450,
                        760,
                        360,
                        790,
                        260,
                        730,
                        170,
                        590,
                        140,
                        420,
                        210,
                        280,
                        340,
                        240
                    )
                ),
                P(Green, Smooth(500, 250, 560, 170, 650, 128, 740, 130, 700, 210, 610, 262), new(620, 196)),
            ]
        ),
        new(
            "fish",
            [
                P(Yellow, Smooth(400, 320, 440, 220, 520, 160, 600, 180, 620, 260, 580, 320), new(520, 250)),
                P(Yellow, Smooth(270, 450, 150, 330, 70, 250, 100, 450, 70, 650, 150, 570), new(150, 450)),
                P(
                    Blue,
                    Smooth(
                        200,
                        450,
                        300,
                        330,
                        460,
                        290,
                        620,
                        310,
                        750,
                        390,
                        790,
                        450,
                        750,
                        510,
                        620,
                        590,
                        460,
                        610,
                        300,
                        570
                    )
                ),
                P(Black, E(640, 420, 58, 58)),
            ]
        ),
        new(
            "house",
            [
                P(Brown, R(560, 150, 100, 190), new(610, 225)),
                P(Yellow, R(200, 400, 500, 400), new(290, 700)),
                P(Red, Poly(130, 430, 450, 150, 770, 430), new(450, 330)),
                P(Brown, R(390, 570, 130, 230), new(455, 660)),
                P(Sky, R(240, 470, 120, 120)),
                P(Sky, R(560, 470, 120, 120)),
            ]
        ),
        new(
            "flower",
            [
                P(Green, R(420, 430, 64, 440), new(452, 820)),
                P(Green, Smooth(470, 790, 520, 680, 610, 610, 740, 590, 690, 700, 580, 770), new(610, 690)),
                P(Purple, E(450, 180, 90, 125)),
                P(Purple, E(450, 460, 90, 125), new(450, 510)),
                P(Purple, E(305, 320, 125, 90)),
                P(Purple, E(595, 320, 125, 90)),
                P(Yellow, E(450, 320, 88, 88)),
            ]
        ),
        new(
            "car",
            [
                P(Blue, Smooth(230, 450, 290, 300, 350, 230, 580, 230, 640, 300, 710, 450), new(465, 290)),
                P(
                    Blue,
                    Smooth(
                        110,
                        520,
                        130,
                        440,
                        300,
                        420,
                        640,
                        420,
                        780,
                        440,
                        800,
                        520,
                        790,
                        610,
                        700,
                        630,
                        200,
                        630,
                        120,
                        610
                    ),
                    new(450, 530)
                ),
                P(Sky, Poly(285, 430, 345, 350, 450, 350, 450, 430), new(400, 395)),
                P(Sky, Poly(480, 430, 480, 350, 585, 350, 645, 430), new(535, 395)),
                P(Yellow, E(745, 490, 48, 44)),
                P(Black, E(280, 640, 90, 90)),
                P(Black, E(630, 640, 90, 90)),
            ]
        ),
        new(
            "boat",
            [
                P(Blue, Ground(690, 650, 690, 650, 690, 650, 690), new(450, 820)),
                P(Yellow, E(150, 160, 90, 90)),
                P(Sky, Smooth(580, 180, 620, 110, 700, 80, 790, 110, 830, 180, 780, 210, 620, 210), new(705, 160)),
                P(Brown, R(425, 170, 50, 430), new(450, 440)),
                P(Red, Smooth(475, 160, 560, 170, 640, 215, 560, 260, 475, 270), new(540, 215)),
                P(White, Poly(485, 290, 485, 570, 730, 570), new(550, 500)),
                P(Coral, Poly(415, 310, 415, 570, 200, 570), new(355, 500)),
                P(Brown, Smooth(130, 590, 770, 590, 680, 720, 450, 740, 220, 720), new(450, 660)),
            ]
        ),
        new(
            "tree",
            [
                P(Green, Ground(780, 750, 770, 750), new(150, 840)),
                P(Yellow, E(790, 120, 80, 80)),
                P(Brown, Smooth(390, 800, 410, 640, 400, 470, 500, 470, 490, 640, 520, 800), new(452, 720)),
                P(
                    Green,
                    Smooth(180, 420, 200, 320, 300, 280, 420, 320, 450, 420, 400, 510, 300, 530, 200, 500),
                    new(250, 430)
                ),
                P(
                    Green,
                    Smooth(450, 420, 480, 320, 600, 280, 700, 320, 720, 420, 700, 500, 600, 530, 500, 510),
                    new(690, 440)
                ),
                P(
                    Green,
                    Smooth(270, 280, 320, 160, 450, 100, 580, 160, 630, 280, 560, 360, 450, 380, 340, 360),
                    new(450, 200)
                ),
                P(Red, E(320, 410, 48, 48)),
                P(Red, E(560, 300, 48, 48)),
                P(Red, E(620, 440, 48, 48)),
            ]
        ),
        new(
            "rocket",
            [
                P(Purple, E(160, 200, 95, 95)),
                P(Yellow, Star(740, 170, 85)),
                P(Yellow, Star(170, 690, 80)),
                P(Yellow, Smooth(385, 660, 420, 760, 450, 870, 480, 760, 515, 660), new(450, 720)),
                P(Red, Smooth(360, 480, 280, 560, 230, 710, 360, 660), new(315, 620)),
                P(Red, Smooth(540, 480, 620, 560, 670, 710, 540, 660), new(585, 620)),
                P(White, Smooth(360, 280, 540, 280, 550, 470, 540, 660, 360, 660, 350, 470), new(450, 515)),
                P(Red, Smooth(360, 282, 400, 170, 450, 90, 500, 170, 540, 282), new(450, 215)),
                P(Sky, E(450, 370, 62, 62)),
                P(Blue, R(355, 565, 190, 90)),
            ]
        ),
        new(
            "butterfly",
            [
                P(Purple, Smooth(430, 420, 330, 200, 190, 120, 90, 190, 100, 330, 200, 420), new(170, 340)),
                P(Purple, Smooth(470, 420, 570, 200, 710, 120, 810, 190, 800, 330, 700, 420), new(730, 340)),
                P(Coral, Smooth(430, 450, 300, 450, 170, 500, 160, 640, 250, 720, 380, 680), new(230, 640)),
                P(Coral, Smooth(470, 450, 600, 450, 730, 500, 740, 640, 650, 720, 520, 680), new(670, 640)),
                P(Yellow, E(240, 250, 55, 55)),
                P(Yellow, E(660, 250, 55, 55)),
                P(Sky, E(320, 560, 58, 58)),
                P(Sky, E(580, 560, 58, 58)),
                P(Black, E(450, 480, 46, 230), new(450, 520)),
                P(Black, E(450, 210, 60, 60)),
            ]
        ),
        new(
            "train",
            [
                P(Sky, E(300, 170, 70, 56)),
                P(Sky, E(400, 95, 60, 50)),
                P(Black, R(245, 230, 90, 160), new(290, 300)),
                P(Red, R(180, 380, 400, 210)),
                P(Blue, R(570, 270, 210, 320), new(675, 520)),
                P(Brown, R(545, 200, 260, 90), new(675, 245)),
                P(Sky, R(610, 310, 130, 110)),
                P(Coral, Poly(180, 480, 60, 650, 180, 650), new(145, 605)),
                P(Brown, R(60, 720, 780, 100), new(450, 780)),
                P(Black, E(280, 650, 75, 75)),
                P(Black, E(460, 650, 75, 75)),
                P(Black, E(670, 650, 75, 75)),
            ]
        ),
        new(
            "snowman",
            [
                P(Sky, R(0, 0, 900, 770), new(130, 560)),
                P(White, Ground(780, 750, 770, 750), new(130, 840)),
                P(Yellow, E(790, 110, 72, 72)),
                P(White, E(450, 620, 200, 190), new(340, 690)),
                P(White, E(450, 370, 150, 140), new(350, 400)),
                P(White, E(450, 190, 105, 100), new(385, 210)),
                P(Black, R(375, 20, 150, 80)),
                P(Black, R(320, 90, 260, 84), new(380, 132)),
                P(Coral, Poly(450, 145, 650, 205, 450, 265), new(492, 205)),
                P(Red, R(330, 258, 240, 84)),
                P(Black, E(450, 540, 42, 42)),
                P(Black, E(450, 650, 42, 42)),
            ]
        ),
        new(
            "castle",
            [
                P(Green, Ground(780, 760, 780, 760), new(100, 845)),
                P(Sky, R(250, 400, 400, 380), new(330, 640)),
                P(Sky, R(255, 330, 90, 80)),
                P(Sky, R(555, 330, 90, 80)),
                P(Sky, R(110, 300, 150, 480), new(185, 650)),
                P(Sky, R(640, 300, 150, 480), new(715, 650)),
                P(Purple, Poly(90, 310, 185, 130, 280, 310), new(185, 255)),
                P(Purple, Poly(620, 310, 715, 130, 810, 310), new(715, 255)),
                P(Red, Smooth(715, 40, 790, 50, 840, 90, 790, 130, 715, 140), new(765, 90)),
                P(Brown, Smooth(385, 780, 385, 620, 450, 570, 515, 620, 515, 780), new(450, 690)),
                P(Yellow, R(145, 400, 80, 100)),
                P(Yellow, R(675, 400, 80, 100)),
                P(Yellow, E(450, 480, 52, 52)),
            ]
        ),
        new(
            "turtle",
            [
                P(Yellow, Ground(700, 680, 700, 680), new(120, 830)),
                P(Green, E(260, 640, 64, 74)),
                P(Green, E(640, 640, 64, 74)),
                P(Green, Smooth(200, 440, 120, 460, 40, 520, 120, 580, 200, 580), new(140, 515)),
                P(Green, Smooth(700, 430, 740, 360, 820, 350, 870, 410, 850, 480, 760, 500), new(770, 450)),
                P(
                    Green,
                    Smooth(
                        170,
                        500,
                        220,
                        340,
                        330,
                        280,
                        450,
                        270,
                        570,
                        280,
                        680,
                        340,
                        730,
                        500,
                        660,
                        560,
                        450,
                        580,
                        240,
                        560
                    ),
                    new(450, 330)
                ),
                P(Brown, E(450, 450, 78, 64)),
                P(Brown, E(290, 450, 60, 52)),
                P(Brown, E(610, 450, 60, 52)),
                P(Brown, E(360, 540, 56, 40)),
                P(Brown, E(540, 540, 56, 40)),
                P(0, E(810, 400, 20, 20)),
            ]
        ),
        new(
            "owl",
            [
                P(Purple, R(0, 0, 900, 900), new(120, 560)),
                P(Yellow, E(770, 120, 75, 75)),
                P(Brown, R(80, 770, 740, 90), new(180, 815)),
                P(Brown, Smooth(270, 190, 270, 110, 300, 50, 340, 110, 400, 170), new(315, 145)),
                P(Brown, Smooth(630, 190, 630, 110, 600, 50, 560, 110, 500, 170), new(585, 145)),
                P(Brown, E(250, 520, 75, 190), new(225, 560)),
                P(Brown, E(650, 520, 75, 190), new(675, 560)),
                P(Brown, E(450, 470, 210, 300), new(450, 222)),
                P(Yellow, E(450, 600, 130, 165), new(450, 650)),
                P(White, E(360, 330, 95, 95), new(360, 378)),
                P(White, E(540, 330, 95, 95), new(540, 378)),
                P(Black, E(360, 305, 42, 42)),
                P(Black, E(540, 305, 42, 42)),
                P(Coral, Smooth(395, 395, 505, 395, 490, 450, 450, 505, 410, 450), new(450, 432)),
                P(Coral, E(385, 790, 55, 44)),
                P(Coral, E(515, 790, 55, 44)),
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
                    var reach = i % 2 == 0 ? r : r * 0.55f;
                    var angle = -MathF.PI / 2 + i * MathF.PI / 5;
                    return new Vector2(cx + reach * MathF.Cos(angle), cy + reach * MathF.Sin(angle));
                }),
        ];

    /// <summary>
    /// Ground along the bottom of the picture, its top a smooth line through heights spread evenly from the left edge
    /// to the right one.
    /// </summary>
    private static Vector2[] Ground(params float[] heights)
    {
        const int steps = 48;
        var top = Enumerable
            .Range(0, steps + 1)
            .Select(i =>
            {
                var along = (float)i / steps * (heights.Length - 1);
                var k = Math.Min((int)along, heights.Length - 2);
                var t = along - k;
                var eased = (1 - MathF.Cos(t * MathF.PI)) / 2;
                return new Vector2(Size * i / steps, heights[k] + (heights[k + 1] - heights[k]) * eased);
            });
        return [.. top, new(Size, Size), new(0, Size)];
    }

    /// <summary>A smooth closed curve through the points, sampled finely enough to draw and to hit-test alike.</summary>
    private static Vector2[] Smooth(params float[] xy)
    {
        const int steps = 8;
        var points = Poly(xy);
        var n = points.Length;
        return
        [
            .. Enumerable
                .Range(0, n * steps)
                .Select(i =>
                {
                    var (k, t) = (i / steps, i % steps / (float)steps);
                    var (p0, p1, p2, p3) = (
                        points[(k + n - 1) % n],
                        points[k],
                        points[(k + 1) % n],
                        points[(k + 2) % n]
                    );
                    // A Catmull-Rom spline passes through every point with no corners.
                    return 0.5f
                        * (
                            2 * p1
                            + (p2 - p0) * t
                            + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t * t
                            + (3 * p1 - p0 - 3 * p2 + p3) * t * t * t
                        );
                }),
        ];
    }

    private static Vector2[] Poly(params float[] xy) =>
        [.. Enumerable.Range(0, xy.Length / 2).Select(i => new Vector2(xy[2 * i], xy[2 * i + 1]))];
}
