namespace Kivora.Packer.Generators;

/// <summary>Draws the start picture of the clown windows from the wagon and the windows that play shows.</summary>
static class Game1Art
{
    // The wagon stands below the title and the card.
    const double WagonTop = 1010;
    const double WagonHeight = 880;
    const double Scale = WagonHeight / 1400;

    [Generator]
    static void Pictures(Pack pack)
    {
        // The wagon with its nine windows, as a choice stands: two clowns look out, the others are shut.
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        start.Use("art:wagon", 540 - 1020 * Scale / 2, WagonTop, 1020 * Scale, WagonHeight);
        var (middleX, middleY) = (540.0, WagonTop + WagonHeight / 2);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (middleX + (i % 3 - 1) * 296 * Scale, middleY + (i / 3 - 1) * 326 * Scale);
            var clown = i switch
            {
                3 => "clown2",
                5 => "clown3",
                _ => null,
            };
            start.Use("art:window-inside", x - 142 * Scale, y - 156 * Scale, 284 * Scale, 312 * Scale);
            if (clown != null)
                start.Use("art:" + clown, x - 118 * Scale, y - 134 * Scale, 236 * Scale, 256 * Scale);
            var frame = clown != null ? "art:window-opened" : "art:window-closed";
            start.Use(frame, x - 142 * Scale, y - 156 * Scale, 284 * Scale, 312 * Scale);
        }
        pack.Picture("startscreen", start);
    }
}
