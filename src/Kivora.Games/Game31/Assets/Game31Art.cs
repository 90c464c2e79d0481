/*
 * Draws the meteor game's star background and explosion frames as vector pictures and stores them
 * in the pack by name. StarTile scatters stars over one tile that repeats vertically, calling
 * Twinkle for the bright ones. Explosion draws each frame separately, working out every size,
 * distance and opacity from the frame's place in the sequence. Game31Templates loads the results
 * by the names given here, so names and frame count must agree on both sides.
 */
namespace Kivora.Packer.Generators;

/// <summary>Draws the star tile that scrolls behind the game, and the frames of a meteor's explosion.</summary>
static class Game31Art
{
    private const double TileWidth = 1080;
    /// <summary>
    /// Must equal Game31SceneController.TileHeight, since the scroll wraps by that amount.
    /// </summary>
    private const double TileHeight = 1920;
    private const int Stars = 240;
    private const int ExplosionFrames = 8;
    private const double ExplosionSize = 360;

    [Generator]
    static void StarTile(Pack pack)
    {
        // The fixed seed gives the same sequence of numbers on each run. An added or removed draw
        // inside the loop changes the stars that follow it.
        var random = new Random(31);
        var svg = new Svg(TileWidth, TileHeight);
        for (var i = 0; i < Stars; i++)
        {
            var (x, y) = (random.NextDouble() * TileWidth, random.NextDouble() * TileHeight);
            var isBright = random.NextDouble() < 0.12;
            // Bright stars have a radius from 5 to 8, the others from 1.5 to 4.
            var radius = isBright ? 5 + random.NextDouble() * 3 : 1.5 + random.NextDouble() * 2.5;
            var color = random.NextDouble() < 0.3 ? "#CFE3FF" : "#FFFFFF";
            // A star near the top or bottom edge is drawn again one tile away, so that the tiles meet without a seam.
            foreach (var shift in new[] { -TileHeight, 0, TileHeight })
            {
                // With y = 10 the copies fall at -1910, 10 and 1930: the first is skipped and the
                // other two are drawn, one at each end of the tile.
                if (y + shift < -20 || y + shift > TileHeight + 20)
                    continue;
                if (isBright)
                    Twinkle(svg, x, y + shift, radius, color);
                else
                    svg.Circle(x, y + shift, radius, color).Opacity(0.5 + random.NextDouble() * 0.5);
            }
        }
        pack.Picture("stars", svg);
    }

    // A round star with four soft points and a halo.
    private static void Twinkle(Svg svg, double x, double y, double radius, string color)
    {
        svg.Circle(x, y, radius * 3, color).Opacity(0.12);
        // r is how far the points reach and s places the control points close to the centre, which
        // bends the sides inwards. A radius of 5 gives points 16 away and control points at 3.5.
        var (r, s) = (radius * 3.2, radius * 0.7);
        svg.Path(
            $"M {x:0.#} {y - r:0.#} Q {x + s:0.#} {y - s:0.#} {x + r:0.#} {y:0.#} Q {x + s:0.#} {y + s:0.#} {x:0.#} {y + r:0.#} "
                + $"Q {x - s:0.#} {y + s:0.#} {x - r:0.#} {y:0.#} Q {x - s:0.#} {y - s:0.#} {x:0.#} {y - r:0.#} Z",
            color
        );
        svg.Circle(x, y, radius, color);
    }

    /// <summary>A fireball that swells, throws out sparks and rocks, and fades to a last wisp of smoke.</summary>
    [Generator]
    static void Explosion(Pack pack)
    {
        const double centre = ExplosionSize / 2;
        for (var frame = 1; frame <= ExplosionFrames; frame++)
        {
            // Runs from 0 in frame 1 to 1 in frame 8. The cast keeps the division from being done
            // in integers, and at least two frames are needed for the divisor not to be zero.
            var t = (frame - 1) / (double)(ExplosionFrames - 1);
            var svg = new Svg(ExplosionSize, ExplosionSize);
            // Full until halfway, then down to 0.1 at the end, so the last frame still holds smoke
            // at an opacity of 0.08.
            var fade = t < 0.5 ? 1 : 1 - (t - 0.5) * 1.8;
            var smoke = svg.Group().Opacity(Math.Max(0, fade) * 0.8);
            for (var i = 0; i < 7; i++)
            {
                var angle = 2 * Math.PI * i / 7 + 0.4;
                var reach = 30 + 110 * t;
                smoke.Circle(
                    centre + Math.Cos(angle) * reach,
                    centre + Math.Sin(angle) * reach,
                    26 + 30 * t,
                    i % 2 == 0 ? "#8C7A9E" : "#A99BB8"
                );
            }
            var ball = svg.Group().Opacity(Math.Max(0, 1 - t * 1.1));
            // The radius grows from 40 to 160 and slows as it nears the end. The cap is reached at
            // t = 0.625, so frames 6 to 8 have the full size.
            var size = 40 + 120 * Math.Sin(Math.Min(1, t * 1.6) * Math.PI / 2);
            ball.Circle(centre, centre, size, svg.Radial("#FFF6C8", "#FFC83D", "#FF8A3D", "#FF6B5E"));
            ball.Circle(centre, centre, size * 0.55, "#FFF9E0").Opacity(0.9);
            for (var i = 0; i < 10; i++)
            {
                var angle = 2 * Math.PI * i / 10;
                var (inner, outer) = (size * 0.9, size * 0.9 + 40 + 60 * t);
                svg.Line(
                        centre + Math.Cos(angle) * inner,
                        centre + Math.Sin(angle) * inner,
                        centre + Math.Cos(angle) * outer,
                        centre + Math.Sin(angle) * outer,
                        i % 2 == 0 ? "#FFC83D" : "#FFFFFF",
                        10 * (1 - t) + 2
                    )
                    .Set("stroke-linecap", "round")
                    .Opacity(Math.Max(0, 1 - t));
            }
            for (var i = 0; i < 5; i++)
            {
                var angle = 2 * Math.PI * i / 5 + 1;
                // At t = 1 a rock is 170 from the centre with a radius of 6, which stays inside
                // the picture's half width of 180.
                var reach = 40 + 130 * t;
                svg.Circle(centre + Math.Cos(angle) * reach, centre + Math.Sin(angle) * reach, 12 - 6 * t, "#8A6A52")
                    .Opacity(Math.Max(0, 1 - t * 0.9));
            }
            pack.Picture($"explode-{frame}", svg);
        }
    }
}
