namespace Kivora.Packer.Generators;

/// <summary>Draws the green frog that fetches the carrot, and the start picture of its lake.</summary>
static class Game48Art
{
    [Generator]
    static void Frog(Pack pack) =>
        FrogArt.Add(pack, "Frog", new("#3E9E3A", "#6CCB4E", "#E9F8C8"), FrogArt.Small, canSink: true);

    // The lake's places as the board has them, from its lower left corner: the start stone, the carrot's stone and the
    // stepping stones.
    static readonly (double X, double Y) StartStone = (560, 190);
    static readonly (double X, double Y) TargetStone = (790, 1370);

    static readonly (double X, double Y)[] Stones =
    [
        (170, 520),
        (540, 480),
        (910, 540),
        (330, 800),
        (740, 790),
        (150, 1090),
        (520, 1080),
        (930, 1010),
        (250, 1370),
    ];

    /// <summary>
    /// The lake below the title and the card: its height pressed into the picture's lower half, the frog on the start
    /// stone and the carrot on its stone across the water.
    /// </summary>
    [Generator]
    static void Start(Pack pack)
    {
        const double Shrink = 0.8;
        static (double X, double Y) At((double X, double Y) place) => (place.X, 1010 + (1530 - place.Y) * 0.608);
        var svg = new Svg(1080, 1920);
        svg.Use("art:background", 0, 0, 1080, 1920);
        var target = At(TargetStone);
        svg.Place("art:target-stone", target.X, target.Y, 400 * Shrink * 0.9);
        svg.Group().Rotate(-30, target.X + 8, target.Y + 8).Place("lib:carrot", target.X + 8, target.Y + 8, 130);
        foreach (var (i, stone) in Stones.Index())
        {
            var (x, y) = At(stone);
            svg.Place($"art:rock{i + 1}", x, y, 250 * Shrink);
        }
        var start = At(StartStone);
        svg.Place("art:start-stone", start.X, start.Y, 270 * Shrink);
        svg.Place("art:FrogLand", start.X, start.Y, 210 * Shrink);
        pack.Picture("startscreen", svg);
    }
}
