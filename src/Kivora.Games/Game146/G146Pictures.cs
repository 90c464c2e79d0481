/*
 * Turns short lists of numbers into the polygons of a set of colouring pictures, each a stack of
 * numbered parts with ink lines on top. The table in All is built once, when the class is
 * initialised: its entries call small shape helpers, which end in a plain array of points, and P
 * joins such an array to a colour number and a label place. Curved shapes go through Spline and
 * cornered ones through Rounded, so both arrive as points close enough together to be joined by
 * straight lines. Outlines are closed by whoever draws them and do not repeat their first point.
 * The order of pictures and parts carries meaning, because other code finds both by position.
 */
using System.Numerics;

namespace Kivora.Games.Game146;

/// <summary>
/// A part of a picture: its outline in the picture's 900 x 900 units (y downwards), the number of its colour (0 for
/// a part that is not painted) and where its number is printed.
/// </summary>
public sealed record G146Region(int Color, IReadOnlyList<Vector2> Outline, Vector2 Label)
{
    /// <summary>
    /// The upper left corner of the box around the outline, since y runs downwards. It is worked
    /// out from all the points at each read, and an empty outline makes it throw.
    /// </summary>
    public Vector2 Min => new(Outline.Min(p => p.X), Outline.Min(p => p.Y));
    /// <summary>
    /// The lower right corner of the same box. Max less Min, plus a margin on both sides, gives the
    /// size of the part's sprite, so a changed outline changes the sprite's size too.
    /// </summary>
    public Vector2 Max => new(Outline.Max(p => p.X), Outline.Max(p => p.Y));
    /// <summary>
    /// The middle of the box and not of the area, so for a lopsided or hollow outline it can lie
    /// away from the bulk of the shape, or even outside it.
    /// </summary>
    public Vector2 Centre => (Min + Max) / 2;
}

/// <summary>How a line of a picture's drawing is inked: a stroke, a dark spot, a white gleam, or a white flake outlined.</summary>
public enum G146InkKind
{
    /// <summary>
    /// The path is stroked and left open, with round ends. A ring therefore has to repeat its first
    /// point at the end, or a gap would show.
    /// </summary>
    Line,
    /// <summary>
    /// Closed and filled with the ink colour, with no outline of its own.
    /// </summary>
    Spot,
    /// <summary>
    /// Closed and filled with white, also without an outline, so it shows only where it lies on
    /// something darker.
    /// </summary>
    Gleam,
    /// <summary>
    /// Drawn by the last, catch-all arm of the packer's switch: white, with an outline of 0.6 of
    /// the normal stroke, 4.2 units for 7. A kind added to this enum would be drawn this way as
    /// well until it gets an arm of its own.
    /// </summary>
    Flake,
}

/// <summary>A line or a spot drawn over the parts (a face, a vein, a ray), which takes no touch and no colour.</summary>
public sealed record G146Ink(G146InkKind Kind, IReadOnlyList<Vector2> Points);

/// <summary>
/// A picture to colour, its parts from the back to the front (its sprites are "name-{part}" from 1), and the lines
/// drawn over them all.
/// </summary>
public sealed record G146Artwork(string Name, IReadOnlyList<G146Region> Parts, IReadOnlyList<G146Ink> Lines)
{
    /// <summary>
    /// The upper left corner of one box around all the lines together, because they share a single
    /// sprite. It throws for a picture without lines, so each entry in All needs at least one.
    /// </summary>
    public Vector2 LinesMin =>
        new(Lines.SelectMany(l => l.Points).Min(p => p.X), Lines.SelectMany(l => l.Points).Min(p => p.Y));
    /// <summary>
    /// The lower right corner of that shared box. A single line far out, such as a snowflake near
    /// the edge, widens the sprite for all of them.
    /// </summary>
    public Vector2 LinesMax =>
        new(Lines.SelectMany(l => l.Points).Max(p => p.X), Lines.SelectMany(l => l.Points).Max(p => p.Y));
}

/// <summary>
/// The fourteen pictures, from an apple of four parts to an owl of eighteen. Every part is its own white shape with
/// its number, large enough for a finger; faces, veins and rays are drawn over them. The packer draws the sprites from
/// these outlines and the game takes touches within them.
/// </summary>
public static class G146Pictures
{
    /// <summary>
    /// The side of the square that the outlines are written in. Ground uses it for the right and
    /// the bottom edge, while other shapes carry their coordinates as plain numbers, so changing it
    /// alone would not rescale the pictures.
    /// </summary>
    public const float Size = 900;

    /// <summary>
    /// Colour numbers start at 1 and are looked up in Colors at one less, so Brown, 9, is the entry
    /// at index 8. The number 0 stays free for a part that is not painted, and a new colour needs
    /// its entry in Colors at the matching place.
    /// </summary>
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

    /// <summary>
    /// The tone of a part still to be painted: a pale grey, so that a part painted white, colour 1, shows as painted.
    /// </summary>
    public const string Unpainted = "#D5DBEA";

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

    /// <summary>
    /// A part's place in its list, counted from 1, is the number in its sprite's name, and it also
    /// decides what covers what. Putting a part in the middle renumbers the later ones, so the
    /// sprites must be packed again. Parts with colour 0, the eyes of the fish and the turtle,
    /// still take a number: the fish's eye is "fish-6". The order of the pictures matters too: File
    /// lists the colours in the same order, the small board shows the first picture, and the icon
    /// shows the third with its first three parts painted.
    /// </summary>
    public static IReadOnlyList<G146Artwork> All { get; } =
    [
        new(
            "apple",
            [
                P(Brown, Smooth(412, 318, 402, 225, 414, 145, 458, 112, 500, 128, 496, 220, 500, 318), new(452, 205)),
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
                    ),
                    new(480, 580)
                ),
                P(Green, Smooth(496, 242, 540, 150, 640, 100, 785, 104, 745, 200, 632, 256), new(662, 172)),
                P(White, E(292, 450, 60, 104, 22)),
            ],
            [Line(514, 236, 552, 212, 590, 196), Line(706, 610, 672, 680, 616, 732)]
        ),
        new(
            "fish",
            [
                P(Yellow, Smooth(260, 450, 150, 330, 70, 270, 95, 450, 70, 630, 150, 570), new(135, 450)),
                P(Yellow, Smooth(370, 320, 410, 205, 510, 150, 610, 175, 650, 260, 610, 320), new(515, 245)),
                P(Coral, Smooth(430, 585, 470, 690, 560, 722, 605, 640, 585, 585), new(525, 655)),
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
                    ),
                    new(300, 450)
                ),
                P(Sky, Smooth(392, 318, 500, 306, 540, 450, 500, 594, 392, 592, 426, 450), new(474, 450)),
                P(0, E(660, 410, 48, 48)),
                P(Sky, E(815, 235, 58, 58)),
                P(Sky, E(728, 108, 54, 54)),
            ],
            [
                Spot(672, 414, 24, 24),
                Gleam(664, 404, 8, 8),
                Line(774, 468, 754, 482, 730, 480),
                Line(582, 338, 606, 450, 582, 562),
                Gleam(790, 206, 10, 10),
                Gleam(706, 84, 9, 9),
            ]
        ),
        new(
            "house",
            [
                P(Yellow, Star(130, 130, 100, 10, 0.72f)),
                P(Brown, R(575, 170, 100, 220), new(625, 228)),
                P(Green, Ground(800, 770, 790, 780), new(110, 850)),
                P(Yellow, R(195, 420, 510, 390), new(290, 725)),
                P(Red, Rounded(18, 110, 465, 450, 140, 790, 465), new(450, 360)),
                P(Brown, Arch(385, 580, 140, 230), new(455, 712)),
                P(Sky, Rounded(14, 235, 475, 365, 475, 365, 605, 235, 605)),
                P(Sky, Rounded(14, 555, 475, 685, 475, 685, 605, 555, 605)),
            ],
            [
                Spot(500, 722, 10, 10),
                Line(252, 528, 282, 494),
                Line(572, 528, 602, 494),
                Line(628, 160, 606, 128, 640, 96, 618, 60),
                Line(720, 860, 730, 832, 740, 860),
                Line(800, 870, 810, 842, 820, 870),
            ]
        ),
        new(
            "flower",
            [
                P(Green, Rounded(10, 405, 400, 495, 400, 493, 660, 407, 660), new(450, 520)),
                P(Green, Smooth(415, 620, 360, 560, 260, 530, 170, 555, 235, 630, 340, 652), new(292, 592)),
                P(Green, Smooth(485, 590, 540, 520, 640, 490, 730, 505, 675, 590, 560, 615), new(628, 552)),
                .. Petals(450, 260, 5, 135, 72, 105, 165, Purple),
                P(Yellow, E(450, 260, 88, 88)),
                P(Coral, Rounded(16, 310, 700, 590, 700, 555, 880, 345, 880), new(450, 800)),
                P(Red, Rounded(22, 275, 640, 625, 640, 625, 730, 275, 730), new(450, 685)),
            ],
            [Line(362, 752, 374, 850), Line(538, 752, 526, 850)]
        ),
        new(
            "car",
            [
                P(Green, Ground(775, 760, 770, 765), new(450, 845)),
                P(Sky, Cloud(190, 110, 250, 130)),
                P(Yellow, Star(770, 120, 95, 10, 0.72f)),
                P(
                    Red,
                    Smooth(
                        100,
                        520,
                        120,
                        445,
                        250,
                        425,
                        310,
                        300,
                        370,
                        240,
                        580,
                        240,
                        650,
                        300,
                        720,
                        425,
                        790,
                        440,
                        810,
                        520,
                        800,
                        610,
                        700,
                        635,
                        200,
                        635,
                        110,
                        610
                    ),
                    new(190, 525)
                ),
                P(Sky, Rounded(18, 300, 430, 362, 320, 450, 320, 450, 430), new(404, 385)),
                P(Sky, Rounded(18, 480, 430, 480, 320, 572, 320, 640, 430), new(530, 385)),
                P(Yellow, E(762, 500, 52, 46)),
                P(Black, E(270, 640, 95, 95)),
                P(Black, E(640, 640, 95, 95)),
            ],
            [
                Line(465, 442, 468, 622),
                Line(492, 472, 532, 472),
                Circle(270, 640, 50),
                Circle(640, 640, 50),
                Line(40, 470, 80, 470),
                Line(30, 530, 75, 530),
            ]
        ),
        new(
            "boat",
            [
                P(Yellow, Star(140, 140, 95, 10, 0.72f)),
                P(Sky, Cloud(720, 110, 260, 130)),
                P(Blue, Ground(660, 640, 670, 650, 660, 640, 665), new(78, 722)),
                P(Brown, R(405, 130, 90, 470), new(450, 340)),
                P(Red, Smooth(495, 140, 570, 150, 650, 190, 570, 235, 495, 245), new(558, 192)),
                P(White, Rounded(16, 508, 270, 508, 570, 755, 570), new(572, 492)),
                P(Coral, Rounded(16, 392, 290, 392, 570, 175, 570), new(335, 502)),
                P(Brown, Smooth(120, 590, 780, 590, 690, 730, 450, 750, 210, 730), new(300, 660)),
                P(Sky, Ground(790, 815, 790, 815, 790, 815, 790), new(450, 858)),
            ],
            [
                Circle(470, 658, 26),
                Circle(590, 658, 26),
                Line(228, 262, 252, 242, 276, 262, 300, 242, 324, 262),
                Line(830, 720, 860, 705, 890, 720),
            ]
        ),
        new(
            "tree",
            [
                P(Sky, Cloud(150, 110, 240, 130)),
                P(Yellow, Star(780, 120, 90, 10, 0.72f)),
                P(Green, Ground(780, 760, 770, 760), new(150, 845)),
                P(Brown, Smooth(360, 805, 395, 640, 385, 470, 515, 470, 505, 640, 540, 805), new(450, 742)),
                P(Black, E(452, 612, 42, 54)),
                P(Green, Foliage(290, 420, 145), new(215, 420)),
                P(Green, Foliage(610, 420, 145), new(680, 440)),
                P(Green, Foliage(450, 255, 165), new(450, 170)),
                P(Red, E(335, 340, 55, 55)),
                P(Red, E(575, 300, 55, 55)),
                P(Red, E(330, 500, 55, 55)),
                P(Red, E(590, 480, 55, 55)),
            ],
            [
                Line(339, 286, 345, 260),
                Line(579, 246, 585, 220),
                Line(334, 446, 340, 420),
                Line(594, 426, 600, 400),
                Line(640, 860, 650, 832, 660, 860),
                Line(740, 850, 750, 822, 760, 850),
                Line(410, 700, 418, 760),
            ]
        ),
        new(
            "rocket",
            [
                P(Purple, R(0, 0, 900, 900), new(150, 480)),
                P(Coral, E(160, 200, 95, 95)),
                P(Yellow, Star(740, 170, 95)),
                P(Yellow, Star(170, 700, 90)),
                P(Red, Smooth(365, 470, 270, 560, 215, 730, 365, 670), new(300, 632)),
                P(Red, Smooth(535, 470, 630, 560, 685, 730, 535, 670), new(600, 632)),
                P(Yellow, Smooth(350, 650, 380, 790, 450, 895, 520, 790, 550, 650), new(450, 740)),
                P(White, Smooth(360, 280, 540, 280, 550, 470, 540, 660, 360, 660, 350, 470), new(450, 485)),
                P(Red, Smooth(360, 282, 400, 170, 450, 90, 500, 170, 540, 282), new(450, 215)),
                P(Sky, E(450, 370, 62, 62)),
                P(Blue, R(355, 565, 190, 90)),
            ],
            [
                Circle(118, 160, 18),
                Circle(204, 252, 14),
                Gleam(428, 348, 12, 12),
                Line(690, 480, 730, 480),
                Line(710, 460, 710, 500),
                Line(800, 640, 840, 640),
                Line(820, 620, 820, 660),
                Line(300, 60, 340, 60),
                Line(320, 40, 320, 80),
            ]
        ),
        new(
            "butterfly",
            [
                P(Purple, Smooth(430, 420, 330, 200, 190, 120, 90, 190, 100, 330, 200, 420), new(165, 345)),
                P(Purple, Smooth(470, 420, 570, 200, 710, 120, 810, 190, 800, 330, 700, 420), new(735, 345)),
                P(Coral, Smooth(430, 450, 300, 450, 170, 500, 160, 640, 250, 720, 380, 680), new(228, 630)),
                P(Coral, Smooth(470, 450, 600, 450, 730, 500, 740, 640, 650, 720, 520, 680), new(672, 630)),
                P(Yellow, E(250, 250, 58, 58)),
                P(Yellow, E(650, 250, 58, 58)),
                P(Sky, E(330, 560, 60, 60)),
                P(Sky, E(570, 560, 60, 60)),
                P(Brown, E(450, 480, 48, 230), new(450, 520)),
                P(Brown, E(450, 210, 62, 60)),
            ],
            [
                Line(428, 160, 400, 100, 360, 62),
                Line(472, 160, 500, 100, 540, 62),
                Spot(358, 60, 14, 14),
                Spot(542, 60, 14, 14),
            ]
        ),
        new(
            "train",
            [
                P(Sky, E(300, 170, 74, 58)),
                P(Sky, E(410, 90, 66, 52)),
                P(Black, Rounded(10, 235, 225, 345, 225, 330, 390, 250, 390), new(290, 302)),
                P(Red, Rounded(30, 170, 380, 580, 380, 580, 590, 170, 590), new(300, 492)),
                P(Blue, Rounded(16, 560, 270, 790, 270, 790, 590, 560, 590), new(675, 530)),
                P(Brown, Rounded(24, 535, 200, 815, 200, 815, 290, 535, 290), new(675, 245)),
                P(Sky, Rounded(16, 610, 320, 740, 320, 740, 430, 610, 430)),
                P(Coral, Rounded(10, 180, 440, 180, 650, 40, 650), new(131, 601)),
                P(Yellow, E(205, 438, 48, 48)),
                P(Brown, Rounded(20, 30, 715, 870, 715, 870, 820, 30, 820), new(565, 774)),
                P(Black, E(280, 650, 75, 75)),
                P(Black, E(460, 650, 75, 75)),
                P(Black, E(670, 650, 75, 75)),
            ],
            [Circle(280, 650, 36), Circle(460, 650, 36), Circle(670, 650, 36), Line(400, 384, 400, 586)]
        ),
        new(
            "snowman",
            [
                P(Sky, R(0, 0, 900, 780), new(120, 450)),
                P(
                    Green,
                    Rounded(
                        10,
                        775,
                        360,
                        850,
                        480,
                        815,
                        480,
                        880,
                        600,
                        840,
                        600,
                        895,
                        720,
                        655,
                        720,
                        710,
                        600,
                        670,
                        600,
                        735,
                        480,
                        700,
                        480
                    ),
                    new(775, 650)
                ),
                P(White, Ground(800, 770, 790, 775), new(120, 850)),
                P(White, E(450, 650, 200, 180), new(330, 700)),
                P(White, E(450, 432, 150, 135), new(350, 452)),
                P(White, E(450, 222, 112, 108), new(390, 255)),
                P(Black, Rounded(12, 372, 0, 528, 0, 528, 90, 372, 90)),
                P(Black, Rounded(20, 312, 86, 588, 86, 588, 176, 312, 176), new(370, 131)),
                P(Coral, Rounded(8, 450, 196, 670, 254, 450, 312), new(500, 254)),
                P(Red, Rounded(30, 325, 312, 575, 312, 575, 402, 325, 402), new(395, 357)),
                P(Red, Rounded(12, 500, 352, 585, 352, 600, 515, 520, 515), new(554, 450)),
                P(Black, E(440, 458, 46, 46)),
                P(Black, E(450, 622, 48, 48)),
                P(Black, E(450, 738, 48, 48)),
            ],
            [
                Spot(415, 198, 11, 11),
                Spot(485, 198, 11, 11),
                Spot(392, 290, 5, 5),
                Spot(414, 299, 5, 5),
                Spot(436, 303, 5, 5),
                Line(304, 417, 222, 362, 160, 304),
                Line(216, 360, 200, 312),
                Line(598, 424, 660, 374, 712, 342),
                Line(660, 374, 670, 330),
                Flake(100, 100),
                Flake(240, 300),
                Flake(660, 80),
                Flake(820, 230),
                Flake(60, 640),
            ]
        ),
        new(
            "castle",
            [
                P(Green, Ground(780, 760, 780, 760), new(120, 850)),
                P(Yellow, Star(450, 150, 95, 10, 0.72f)),
                P(Sky, Crenel(250, 330, 400, 450, 5, 70), new(330, 650)),
                P(Sky, Crenel(110, 260, 150, 520, 3, 50), new(185, 650)),
                P(Sky, Crenel(640, 260, 150, 520, 3, 50), new(715, 650)),
                P(Purple, Rounded(10, 90, 270, 185, 110, 280, 270), new(185, 225)),
                P(Purple, Rounded(10, 620, 270, 715, 110, 810, 270), new(715, 225)),
                P(Red, Smooth(185, 22, 270, 32, 320, 70, 270, 108, 185, 116), new(245, 70)),
                P(Red, Smooth(715, 22, 800, 32, 850, 70, 800, 108, 715, 116), new(775, 70)),
                P(Yellow, Arch(140, 390, 90, 125)),
                P(Yellow, Arch(670, 390, 90, 125)),
                P(Yellow, E(450, 480, 54, 54)),
                P(Brown, Arch(380, 600, 140, 180), new(450, 705)),
                P(Coral, Rounded(10, 385, 780, 515, 780, 610, 900, 290, 900), new(450, 852)),
            ],
            [
                Line(185, 112, 185, 24),
                Line(715, 112, 715, 24),
                Line(418, 626, 418, 778),
                Line(482, 626, 482, 778),
                Line(300, 560, 350, 560),
                Line(560, 560, 610, 560),
                Line(580, 720, 630, 720),
            ]
        ),
        new(
            "turtle",
            [
                P(Sky, R(0, 0, 900, 720), new(450, 70)),
                P(White, Cloud(170, 110, 240, 120)),
                P(White, Cloud(620, 180, 220, 110)),
                P(Yellow, Star(800, 100, 85, 10, 0.72f)),
                P(Yellow, Ground(700, 680, 700, 680), new(120, 830)),
                P(Green, E(260, 640, 66, 76)),
                P(Green, E(640, 640, 66, 76)),
                P(Green, Smooth(210, 420, 110, 445, 25, 520, 110, 600, 210, 600), new(125, 520)),
                P(Green, Smooth(690, 430, 735, 345, 825, 330, 885, 395, 865, 485, 765, 510), new(795, 455)),
                P(0, E(832, 378, 24, 24)),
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
                    new(450, 530)
                ),
                P(Brown, Hex(450, 400, 82)),
                P(Brown, Hex(298, 446, 64)),
                P(Brown, Hex(602, 446, 64)),
                P(Coral, Star(740, 800, 95, 5, 0.6f)),
                P(Purple, Shell(420, 820, 80)),
            ],
            [
                Spot(838, 380, 11, 11),
                Line(836, 440, 852, 448, 868, 436),
                Line(388, 772, 376, 752),
                Line(420, 764, 420, 742),
                Line(452, 772, 464, 752),
                Line(230, 700, 238, 712),
                Line(280, 704, 284, 716),
                Line(620, 704, 624, 716),
                Line(668, 700, 660, 712),
            ]
        ),
        new(
            "owl",
            [
                P(Purple, R(0, 0, 900, 900), new(80, 400)),
                P(Yellow, E(770, 120, 78, 78)),
                P(Brown, Rounded(40, 60, 760, 840, 760, 840, 870, 60, 870), new(250, 820)),
                P(Green, Smooth(840, 780, 800, 700, 730, 680, 690, 740, 760, 790), new(770, 735)),
                P(Green, Smooth(60, 780, 100, 700, 170, 680, 210, 740, 140, 790), new(130, 735)),
                P(Brown, Smooth(270, 190, 270, 110, 300, 50, 340, 110, 400, 170), new(315, 142)),
                P(Brown, Smooth(630, 190, 630, 110, 600, 50, 560, 110, 500, 170), new(585, 142)),
                P(Brown, E(235, 520, 95, 195), new(195, 560)),
                P(Brown, E(665, 520, 95, 195), new(705, 560)),
                P(Brown, E(450, 470, 210, 300), new(450, 222)),
                P(Yellow, E(450, 610, 130, 160), new(450, 640)),
                P(White, E(360, 330, 100, 100), new(355, 388)),
                P(White, E(540, 330, 100, 100), new(545, 388)),
                P(Black, E(360, 298, 46, 46)),
                P(Black, E(540, 298, 46, 46)),
                P(Coral, Smooth(400, 400, 500, 400, 490, 455, 450, 515, 410, 455), new(450, 436)),
                P(Coral, E(385, 790, 58, 46)),
                P(Coral, E(515, 790, 58, 46)),
            ],
            [
                Gleam(342, 280, 12, 12),
                Gleam(522, 280, 12, 12),
                Line(400, 700, 420, 716, 440, 700),
                Line(460, 700, 480, 716, 500, 700),
                Line(430, 740, 450, 756, 470, 740),
                Line(660, 280, 700, 280),
                Line(680, 260, 680, 300),
                Line(120, 140, 160, 140),
                Line(140, 120, 140, 160),
            ]
        ),
    ];

    /// <summary>The colour of each part, 0 for one not painted, as the picture file lists them.</summary>
    public static IReadOnlyList<int[]> File =>
        [.. All.Select(picture => picture.Parts.Select(part => part.Color).ToArray())];

    /// <summary>
    /// Makes a part, with its number in the middle of its box unless a place is given. The house's
    /// left window, from (235, 475) to (365, 605), gets its number at (300, 540). A label has to be
    /// given where a later part covers the middle: the snowman's lowest ball is centred on (450,
    /// 650), under a black button, so its number stands at (330, 700).
    /// </summary>
    private static G146Region P(int color, Vector2[] outline, Vector2? label = null)
    {
        // The same box as the region's own Min and Max, worked out here because the label is
        // needed before the region exists. An empty outline throws at this point, while All is
        // being built.
        var min = new Vector2(outline.Min(p => p.X), outline.Min(p => p.Y));
        var max = new Vector2(outline.Max(p => p.X), outline.Max(p => p.Y));
        // The array is handed on as it is, not copied, so the region and its caller share the same
        // points.
        return new G146Region(color, outline, label ?? (min + max) / 2);
    }

    /// <summary>Petals round a centre, each an oval pointing away from it, numbered where the heart leaves it clear.</summary>
    private static IEnumerable<G146Region> Petals(
        float cx,
        float cy,
        int count,
        float reach,
        float rx,
        float ry,
        float labelReach,
        int color
    ) =>
        Enumerable
            .Range(0, count)
            .Select(k =>
            {
                // The petals are spread evenly from the top, as y runs downwards and -90 degrees
                // points up. Five petals stand at -90, -18, 54, 126 and 198 degrees.
                var degrees = -90 + 360f * k / count;
                // A vector of length 1, so that the two reaches below are plain distances from the
                // flower's centre. The first petal's is (0, -1).
                var direction = new Vector2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));
                // The middle of the petal. For the flower at (450, 260) with a reach of 135, the
                // first one lies at (450, 125).
                var centre = new Vector2(cx, cy) + direction * reach;
                // The oval is tall when not turned, as ry is the longer radius, so the extra 90
                // degrees make its long axis follow the direction: the top petal gets -90 + 90 = 0
                // and stays upright. The flower's petals run from 135 - 105 = 30 to 240 units from
                // the centre, and the heart drawn later hides the first 88. The label's reach of
                // 165 puts the number near the middle of what remains, where the petal's own
                // centre at 135 would be closer to the heart.
                return P(
                    color,
                    E(centre.X, centre.Y, rx, ry, degrees + 90),
                    new Vector2(cx, cy) + direction * labelReach
                );
            });

    /// <summary>
    /// An upright rectangle with sharp corners, from its upper left one clockwise on the screen.
    /// The fourth side comes from closing the path.
    /// </summary>
    private static Vector2[] R(float x, float y, float width, float height) =>
        [new(x, y), new(x + width, y), new(x + width, y + height), new(x, y + height)];

    /// <summary>An oval, turned by the degrees clockwise.</summary>
    private static Vector2[] E(float cx, float cy, float rx, float ry, float degrees = 0)
    {
        // Worked out once for the whole oval, since each of its points is turned by the same
        // angle.
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        return
        [
            .. Enumerable
                .Range(0, 48)
                .Select(i =>
                {
                    // A point every 7.5 degrees, before the turn: i = 0 gives (rx, 0) on the right
                    // and i = 12 gives (0, ry) at the bottom. The range stops at 47, because 48
                    // would repeat the first point.
                    var (x, y) = (rx * MathF.Cos(i * MathF.Tau / 48), ry * MathF.Sin(i * MathF.Tau / 48));
                    // Turns the point about the oval's centre and then moves it into place. With y
                    // downwards a positive angle turns clockwise: at 90 degrees the rightmost
                    // point (rx, 0) goes to (cx, cy + rx), straight below the centre.
                    return new Vector2(cx + x * cos - y * sin, cy + x * sin + y * cos);
                }),
        ];
    }

    /// <summary>A star of the points, its inner corners at a share of its reach; a sun with many short rays.</summary>
    private static Vector2[] Star(float cx, float cy, float r, int points = 5, float inner = 0.55f) =>
        Rounded(
            r * 0.06f,
            [
                .. Enumerable
                    .Range(0, 2 * points)
                    .SelectMany(i =>
                    {
                        // Even corners are the tips and odd ones the notches between them. With r
                        // = 95 and inner = 0.72, the notches of a sun lie 68.4 from its centre.
                        var reach = i % 2 == 0 ? r : r * inner;
                        // Starts with a tip straight up and goes round in half steps from tip to
                        // notch: 36 degrees for 5 points, 18 for 10.
                        var angle = -MathF.PI / 2 + i * MathF.PI / points;
                        // Given as two loose numbers, which SelectMany strings into the flat x, y
                        // list that Rounded takes. Rounded then trims the corners, so a finished
                        // tip falls a little short of r.
                        return new[] { cx + reach * MathF.Cos(angle), cy + reach * MathF.Sin(angle) };
                    }),
            ]
        );

    /// <summary>A six-sided plate of a shell, a corner upwards.</summary>
    private static Vector2[] Hex(float cx, float cy, float r) =>
        Rounded(
            10,
            [
                .. Enumerable
                    .Range(0, 6)
                    .SelectMany(i =>
                    {
                        // The corners are 60 degrees apart, the first straight up: for the
                        // turtle's middle plate, Hex(450, 400, 82), it is (450, 318) before
                        // rounding. A regular hexagon's side equals its r, so the rounding of 10
                        // fits well within half a side for the plates of 82 and 64.
                        var angle = -MathF.PI / 2 + i * MathF.PI / 3;
                        return new[] { cx + r * MathF.Cos(angle), cy + r * MathF.Sin(angle) };
                    }),
            ]
        );

    /// <summary>A fan-shaped sea shell standing on its hinge.</summary>
    private static Vector2[] Shell(float cx, float cy, float r) =>
        Smooth(
            cx - r,
            cy + r * 0.2f,
            cx - r * 0.8f,
            cy - r * 0.55f,
            cx,
            cy - r,
            cx + r * 0.8f,
            cy - r * 0.55f,
            cx + r,
            cy + r * 0.2f,
            cx + r * 0.3f,
            cy + r * 0.6f,
            cx - r * 0.3f,
            cy + r * 0.6f
        );

    /// <summary>A cloud of soft bumps on a flatter bottom, around a centre.</summary>
    private static Vector2[] Cloud(float cx, float cy, float width, float height)
    {
        // Pairs of x and y as shares of the width and the height, measured from the centre, with a
        // negative y above it. They run from the lower left over the bumps to the lower right, and
        // the closing span of the curve makes the bottom. Numbers must be added or removed in
        // pairs, or x and y would change places in all that follow.
        float[] shape =
        [
            -0.5f,
            0.32f,
            -0.48f,
            0.02f,
            -0.33f,
            -0.1f,
            -0.22f,
            -0.38f,
            0f,
            -0.5f,
            0.2f,
            -0.36f,
            0.3f,
            -0.16f,
            0.44f,
            -0.1f,
            0.5f,
            0.12f,
            0.46f,
            0.32f,
        ];
        // Even places are x and odd ones y, so Cloud(190, 110, 250, 130) starts at (65, 151.6).
        // The width and height bound the points but not the curve: between the two lowest points,
        // both at 0.32, it dips to about 0.35 of the height.
        return Smooth([.. shape.Select((v, i) => i % 2 == 0 ? cx + v * width : cy + v * height)]);
    }

    /// <summary>A tree's leafy crown: a round of soft bulges.</summary>
    private static Vector2[] Foliage(float cx, float cy, float r)
    {
        // Each bulge takes two points, one out and one in, which makes 16 points and, after
        // smoothing, 128.
        const int bulges = 8;
        return Smooth([
            .. Enumerable
                .Range(0, 2 * bulges)
                .SelectMany(i =>
                {
                    // The dents lie at 0.86 of the reach. For the top crown, with r = 165, that is
                    // 141.9, shallow enough to read as one round mass once smoothed.
                    var reach = i % 2 == 0 ? r : r * 0.86f;
                    // Steps of 22.5 degrees from straight up, so Foliage(450, 255, 165) begins at
                    // (450, 90).
                    var angle = -MathF.PI / 2 + i * MathF.PI / bulges;
                    return new[] { cx + reach * MathF.Cos(angle), cy + reach * MathF.Sin(angle) };
                }),
        ]);
    }

    /// <summary>A door or a window: upright sides under a round top.</summary>
    private static Vector2[] Arch(float x, float y, float width, float height)
    {
        // The round top is a half circle as wide as the door, so the height must be at least half
        // the width. With less, the feet would lie above the ends of the arc and the outline would
        // cross itself.
        var r = width / 2;
        // The minus signs make the arc run from the left side over the top to the right. For
        // Arch(385, 580, 140, 230), r is 70: i = 0 gives (385, 650), i = 8 the top at (455, 580),
        // and i = 16 gives (525, 650). Seventeen points take in both ends, where the straight
        // sides begin.
        var top = Enumerable
            .Range(0, 17)
            .Select(i => new Vector2(
                x + r - r * MathF.Cos(i * MathF.PI / 16),
                y + r - r * MathF.Sin(i * MathF.PI / 16)
            ));
        // The feet come first and last, here at y = 810, so the sides are the lines from them to
        // the arc and the sill is the line that closes the path.
        return [new(x, y + height), .. top, new(x + width, y + height)];
    }

    /// <summary>A wall whose top is cut into the given number of merlons of a height.</summary>
    private static Vector2[] Crenel(float x, float y, float width, float height, int merlons, float depth)
    {
        // Merlons and the gaps between them are equally wide, and there is one gap fewer than
        // merlons. Three merlons over 150 units make 5 steps of 30.
        var step = width / (2 * merlons - 1);
        // Begins at the lower left corner and goes up the left side. The loop then follows the top
        // to the right, and the last point after it comes down again.
        var points = new List<Vector2> { new(x, y + height), new(x, y) };
        // One round for each merlon or gap, merlons at even i. A tower at x = 110, y = 260 with a
        // depth of 50 gets (140, 260) and (140, 310) from the first round, then (170, 310) and
        // (170, 260) from the second.
        for (var i = 0; i < 2 * merlons - 1; i++)
        {
            // The height of this piece of the top and the x of its right end. A gap lies lower by
            // the depth, which is added because y runs downwards.
            var (level, right) = (i % 2 == 0 ? y : y + depth, x + (i + 1) * step);
            points.Add(new(right, level));
            // Goes up or down to the next piece's height. The last merlon has no next piece: a
            // step there would drop to the depth and notch the outer corner of the wall.
            if (i < 2 * merlons - 2)
                points.Add(new(right, i % 2 == 0 ? y + depth : y));
        }
        // The lower right corner. The whole outline has four points for each merlon, 12 for a
        // tower of three.
        points.Add(new(x + width, y + height));
        return [.. points];
    }

    /// <summary>A polygon whose corners are rounded off by up to a radius.</summary>
    private static Vector2[] Rounded(float radius, params float[] xy)
    {
        // Each corner becomes 7 points, both ends counted, so a roof of 3 corners has an outline
        // of 21.
        const int steps = 6;
        var corners = Poly(xy);
        var n = corners.Length;
        return
        [
            .. Enumerable
                .Range(0, n)
                .SelectMany(k =>
                {
                    // The neighbours wrap round the ends of the list. The n is added before the
                    // remainder is taken because k - 1 is -1 for the first corner, and the
                    // remainder of a negative number stays negative in C#.
                    var (before, corner, after) = (corners[(k + n - 1) % n], corners[k], corners[(k + 1) % n]);
                    // The place on the edge from the corner before where the rounding starts. It
                    // goes back at most half that edge, so the roundings at its two ends can meet
                    // but never overlap: an edge of 20 under a radius of 30 gives up 10 at each
                    // end. Neighbouring corners must differ, since normalizing a zero vector gives
                    // NaN.
                    var from =
                        corner
                        + Vector2.Normalize(before - corner) * MathF.Min(radius, Vector2.Distance(before, corner) / 2);
                    // The same on the edge to the next corner, where the rounding ends. The
                    // straight part of that edge is just the line from here to the next corner's
                    // first point.
                    var to =
                        corner
                        + Vector2.Normalize(after - corner) * MathF.Min(radius, Vector2.Distance(after, corner) / 2);
                    // The range takes in both ends, t = 0 and t = 1, so the curve meets the
                    // straight edges exactly.
                    return Enumerable
                        .Range(0, steps + 1)
                        .Select(i =>
                        {
                            var t = (float)i / steps;
                            // A quadratic Bezier curve that is pulled towards the corner without
                            // reaching it. For the house's left window, the corner (235, 475) with
                            // a radius of 14 has its ends at (235, 489) and (249, 475), and
                            // halfway the curve passes (238.5, 478.5).
                            return (1 - t) * (1 - t) * from + 2 * (1 - t) * t * corner + t * t * to;
                        });
                }),
        ];
    }

    /// <summary>
    /// Ground along the bottom of the picture, its top a smooth line through heights spread evenly from the left edge
    /// to the right one.
    /// </summary>
    private static Vector2[] Ground(params float[] heights)
    {
        // The top has 49 points, 18.75 units apart, however many heights are given.
        const int steps = 48;
        var top = Enumerable
            .Range(0, steps + 1)
            .Select(i =>
            {
                // The position counted in spans between heights. With four heights there are three
                // spans, so the middle sample, i = 24, lies at 1.5, halfway through the second
                // span.
                var along = (float)i / steps * (heights.Length - 1);
                // The last sample falls exactly on the last height, where the whole part alone
                // would make heights[k + 1] run past the end. Holding k back gives t = 1 there
                // instead. At least two heights are needed, since a single one would make k -1.
                var k = Math.Min((int)along, heights.Length - 2);
                var t = along - k;
                // Eases from 0 to 1 with a flat start and end, so the ground is level at each
                // given height and neighbouring spans join without a kink. The top also stays
                // between the two heights it connects.
                var eased = (1 - MathF.Cos(t * MathF.PI)) / 2;
                // For Ground(800, 770, 790, 780) the middle sample is (450, 780), halfway between
                // 770 and 790.
                return new Vector2(Size * i / steps, heights[k] + (heights[k + 1] - heights[k]) * eased);
            });
        // Goes down to the two bottom corners, right one first, so that the outline runs round and
        // does not cross itself.
        return [.. top, new(Size, Size), new(0, Size)];
    }

    /// <summary>A smooth closed curve through the points, sampled finely enough to draw and to hit-test alike.</summary>
    private static Vector2[] Smooth(params float[] xy) => Spline(Poly(xy), closed: true);

    /// <summary>
    /// Runs a curve through all the points in order, as a loop for shapes or from end to end for
    /// ink lines. It can swing slightly outside the given points, so a shape's box may be larger
    /// than its numbers suggest.
    /// </summary>
    private static Vector2[] Spline(Vector2[] points, bool closed)
    {
        // Samples for each span between two points. A closed shape of 6 points becomes 48, an open
        // line of 3 becomes 17.
        const int steps = 8;
        var n = points.Length;
        // Each span needs a point before it and one after it. A loop takes them from the other end
        // of the list, where adding n keeps the index -1 in range. An open line repeats its end
        // point instead.
        Vector2 At(int i) => closed ? points[(i + n) % n] : points[Math.Clamp(i, 0, n - 1)];
        // A loop has one more span, from the last point back to the first.
        var spans = closed ? n : n - 1;
        var curve = Enumerable
            .Range(0, spans * steps)
            .Select(i =>
            {
                // The whole division picks the span and the remainder the place within it: i = 11
                // gives span 1 and t = 3/8. The cast is needed, as dividing two whole numbers
                // would leave t at 0.
                var (k, t) = (i / steps, i % steps / (float)steps);
                // The span runs from p1 to p2. The outer two only set the direction in which the
                // curve leaves and arrives, which is how neighbouring spans join smoothly.
                var (p0, p1, p2, p3) = (At(k - 1), At(k), At(k + 1), At(k + 2));
                // A Catmull-Rom spline passes through every point with no corners.
                return 0.5f
                    * (
                        2 * p1
                        + (p2 - p0) * t
                        + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t * t
                        + (3 * p1 - p0 - 3 * p2 + p3) * t * t * t
                    );
            });
        // As t stays below 1, no span includes its own end. The next span's start fills that in,
        // and on a loop the first point does so for the last span, but an open line needs its last
        // point added.
        return closed ? [.. curve] : [.. curve, points[^1]];
    }

    /// <summary>
    /// Reads the numbers as x, y pairs. An odd number at the end is dropped without an error, so a
    /// coordinate left out of a list shows up only as a distorted shape.
    /// </summary>
    private static Vector2[] Poly(params float[] xy) =>
        [.. Enumerable.Range(0, xy.Length / 2).Select(i => new Vector2(xy[2 * i], xy[2 * i + 1]))];

    /// <summary>An inked line, straight between two points and smooth through more.</summary>
    private static G146Ink Line(params float[] xy) =>
        new(G146InkKind.Line, xy.Length == 4 ? Poly(xy) : Spline(Poly(xy), closed: false));

    /// <summary>An inked ring.</summary>
    private static G146Ink Circle(float cx, float cy, float r) =>
        new(G146InkKind.Line, [.. E(cx, cy, r, r), new(cx + r, cy)]);

    /// <summary>
    /// The radii are half the width and half the height, so Spot(672, 414, 24, 24) is 48 units
    /// across.
    /// </summary>
    private static G146Ink Spot(float cx, float cy, float rx, float ry) => new(G146InkKind.Spot, E(cx, cy, rx, ry));

    /// <summary>
    /// The same oval as a spot, told apart only by its kind. Lines are drawn in list order, so a
    /// gleam on a spot must come after it, as in the fish's eye.
    /// </summary>
    private static G146Ink Gleam(float cx, float cy, float rx, float ry) => new(G146InkKind.Gleam, E(cx, cy, rx, ry));

    /// <summary>A snowflake: a small six-pointed star, white and outlined.</summary>
    private static G146Ink Flake(float cx, float cy) => new(G146InkKind.Flake, Star(cx, cy, 22, 6, 0.42f));
}
