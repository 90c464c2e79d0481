/*
 * Builds the painters that fill one horizontal band of a scene with its background. Each public
 * method only captures its colours and options and returns a delegate; nothing is drawn until that
 * delegate is called with a SceneGround, which supplies the canvas, the band's edges, the cell
 * size and the random variation. A painter lays the full-width base first, either a rectangle or a
 * shape with a rolling top, and the details after it, because SVG paints later shapes over earlier
 * ones. Most details come through Stretches and Strew, which hand a position to a callback, while
 * the wall, floor and rails step through their own regular grids.
 */
namespace Kivora.Packer.Generators;

/// <summary>The grounds of the scenes' bands: skies, hills, water, sand, walls and floors, none of them flat.</summary>
static class SceneGrounds
{
    /// <summary>
    /// Paints a vertical backdrop, then large clouds, then thin wisps, so a wisp can pass in front
    /// of a cloud. Cloud sizes are fractions of the cell, which keeps them in proportion when the
    /// cell changes.
    /// </summary>
    public static Action<SceneGround> Sky(string top, string bottom) =>
        ground =>
        {
            ground.Svg.Rect(0, ground.Top, ground.Width, ground.Height, ground.Svg.Gradient(top, bottom));
            ground.Stretches((svg, x, y) => Cloud(ground, x, y, ground.Vary(0.35, 0.7) * ground.Cell));
            ground.Strew(
                0.6,
                (svg, x, y) =>
                {
                    var size = ground.Vary(0.3, 0.6) * ground.Cell;
                    svg.Ellipse(x, y, size, size * 0.32, "#FFFFFF").Opacity(ground.Vary(0.25, 0.55));
                    // A smaller ellipse up and to the left of the first breaks its outline, so the
                    // wisp doesn't read as a plain oval.
                    svg.Ellipse(x - size * 0.3, y - size * 0.18, size * 0.45, size * 0.3, "#FFFFFF").Opacity(0.4);
                }
            );
        };

    /// <summary>A soft cloud of a few puffs on a flat foot, none two alike.</summary>
    static void Cloud(SceneGround ground, double x, double y, double size)
    {
        // Opacity is set on the group, not on each puff, so the white shapes blend as one and
        // their overlaps don't show as brighter patches.
        var cloud = ground.Svg.Group().Opacity(ground.Vary(0.6, 0.9));
        cloud.Ellipse(x, y, size, size * 0.28, "#FFFFFF");
        // Next(3) gives 0 to 2, so a cloud has two to four puffs.
        var puffs = 2 + ground.Random.Next(3);
        for (var puff = 0; puff < puffs; puff++)
        {
            // Splits the span from -0.6 to 0.6 into one slot per puff and places each puff inside
            // its own slot, so they spread out instead of piling up. With three puffs, the middle
            // one (puff 1) at a variation of 0.5 gives -0.6 + 1.2 * 1.5 / 3 = 0, the cloud's
            // centre.
            var along = -0.6 + 1.2 * (puff + ground.Vary(0.2, 0.8)) / puffs;
            var radius = size * ground.Vary(0.25, 0.45);
            // Raising the centre by 0.55 of the radius leaves only 0.45 of it below y. The largest
            // puff thus reaches about 0.2 of size down, within the foot's 0.28, and the underside
            // stays flat.
            cloud.Circle(x + along * size, y - radius * 0.55, radius, "#FFFFFF");
        }
        cloud.Ellipse(x, y + size * 0.12, size * 0.85, size * 0.12, "#DCE8F5").Opacity(0.8);
    }

    /// <summary>
    /// Paints the worlds before the stars, so a star may lie over a world. Star radii are fixed
    /// numbers and don't scale with the cell, unlike the worlds.
    /// </summary>
    public static Action<SceneGround> Night(string top, string bottom) =>
        ground =>
        {
            ground.Svg.Rect(0, ground.Top, ground.Width, ground.Height, ground.Svg.Gradient(top, bottom));
            ground.Stretches(
                (svg, x, y) =>
                {
                    // A far world or a swirl of stars, faint, each of its own size and tone.
                    var size = ground.Vary(0.08, 0.22) * ground.Cell;
                    var tone = Svg.Mix("#FFB3E6", "#9FD8FF", ground.Vary(0, 1));
                    svg.Circle(x, y, size, tone).Opacity(ground.Vary(0.35, 0.6));
                    // An unfilled ellipse wider than the disc and in the same tone makes a ring
                    // that leaves the disc visible through it.
                    svg.Ellipse(x, y, size * 1.8, size * 0.3, "none").Stroke(tone, size * 0.12).Opacity(0.5);
                }
            );
            ground.Strew(
                5,
                (svg, x, y) => svg.Circle(x, y, ground.Vary(1.5, 4.5), "#FFF6D8").Opacity(ground.Vary(0.45, 1))
            );
        };

    /// <summary>Hills or fields with a rolling top, tufts and flowers strewn over them.</summary>
    public static Action<SceneGround> Hills(string light, string dark, double waves = 1.5, string? flowers = null) =>
        ground =>
        {
            // A random phase over a full turn shifts the crests, so two bands with the same
            // arguments needn't share an outline.
            var phase = ground.Vary(0, Math.PI * 2);
            ground.Svg.Path(ground.RollingTop(ground.Cell * 0.3, waves, phase), ground.Svg.Gradient(light, dark));
            ground.Stretches(
                (svg, x, y) =>
                {
                    // A bush: a few round leaves on a shadow, darker than the grass.
                    var size = ground.Vary(0.1, 0.2) * ground.Cell;
                    svg.Ellipse(x, y + size * 0.5, size * 1.6, size * 0.35, Svg.Darker(dark, 0.3)).Opacity(0.35);
                    // Leaves stand at -0.8, 0 and 0.8 of size from the centre, the middle one
                    // raised by 0.4, and darken from 0.08 to 0.18 from left to right.
                    for (var leaf = 0; leaf < 3; leaf++)
                        svg.Circle(
                                x + (leaf - 1) * size * 0.8,
                                y - (leaf == 1 ? size * 0.4 : 0),
                                size * ground.Vary(0.6, 0.8),
                                Svg.Darker(dark, 0.08 + leaf * 0.05)
                            )
                            .Opacity(0.9);
                    if (flowers is not null)
                        svg.Circle(x + size * 0.3, y - size * 0.3, size * 0.2, flowers);
                }
            );
            ground.Strew(
                3,
                (svg, x, y) =>
                {
                    var size = ground.Vary(0.05, 0.11) * ground.Cell;
                    // A quadratic curve rises only half way to its control point, so the tuft is
                    // about 1.1 times size high, not 2.2.
                    svg.Path($"M{x - size:0.#} {y:0.#} Q{x:0.#} {y - size * 2.2:0.#} {x + size:0.#} {y:0.#}", "none")
                        .Stroke(Svg.Darker(dark, 0.15), size * 0.5)
                        .Opacity(0.45);
                }
            );
            // Without a flower colour, both the loose flowers here and the blossoms on the bushes
            // are left out.
            if (flowers is not null)
                ground.Strew(
                    0.8,
                    (svg, x, y) => svg.Circle(x, y, ground.Vary(0.025, 0.045) * ground.Cell, flowers).Opacity(0.85)
                );
        };

    /// <summary>Water with a rolling top and the white lines of small waves.</summary>
    public static Action<SceneGround> Water(string light, string dark, double waves = 3) =>
        ground =>
        {
            ground.Svg.Path(ground.RollingTop(ground.Cell * 0.12, waves, 0), ground.Svg.Gradient(light, dark));
            ground.Strew(
                1.6,
                (svg, x, y) =>
                {
                    var size = ground.Vary(0.12, 0.3) * ground.Cell;
                    // The control point at half of size gives a crest a quarter of size high, a
                    // much flatter arc than the grass tufts.
                    svg.Path($"M{x - size:0.#} {y:0.#} Q{x:0.#} {y - size * 0.5:0.#} {x + size:0.#} {y:0.#}", "none")
                        .Stroke("#FFFFFF", size * 0.12)
                        .Opacity(ground.Vary(0.3, 0.6));
                }
            );
        };

    /// <summary>Deep water, lighter above, with bubbles rising through it.</summary>
    public static Action<SceneGround> Deep(string top, string bottom) =>
        ground =>
        {
            ground.Svg.Path(ground.RollingTop(ground.Cell * 0.15, 2, 0.5), ground.Svg.Gradient(top, bottom));
            ground.Strew(
                2,
                (svg, x, y) =>
                    svg.Circle(x, y, ground.Vary(0.02, 0.07) * ground.Cell, "none")
                        .Stroke("#E6FBFF", ground.Cell * 0.012)
                        .Opacity(ground.Vary(0.4, 0.8))
            );
        };

    /// <summary>Sand, stone or snow: a rolling top and pebbles or lumps of a second colour.</summary>
    public static Action<SceneGround> Sand(string light, string dark, string pebbles, double waves = 1) =>
        ground =>
        {
            ground.Svg.Path(ground.RollingTop(ground.Cell * 0.2, waves, 1), ground.Svg.Gradient(light, dark));
            ground.Stretches(
                (svg, x, y) =>
                {
                    var size = ground.Vary(0.18, 0.38) * ground.Cell;
                    svg.Ellipse(x, y, size * 1.5, size * 0.55, Svg.Darker(dark, 0.2)).Opacity(0.6);
                    // Smaller than the dark patch and shifted up and left, so more of the dark
                    // shows at the lower right and the lump looks lit from the upper left.
                    svg.Ellipse(x - size * 0.2, y - size * 0.12, size * 1.1, size * 0.32, Svg.Lighter(light, 0.3))
                        .Opacity(0.6);
                }
            );
            ground.Strew(
                3,
                (svg, x, y) =>
                {
                    var size = ground.Vary(0.025, 0.07) * ground.Cell;
                    svg.Ellipse(x, y, size * 1.4, size, pebbles).Opacity(ground.Vary(0.4, 0.8));
                }
            );
        };

    /// <summary>A wall papered with a pattern of dots and small stars.</summary>
    public static Action<SceneGround> Wall(string color, string pattern) =>
        ground =>
        {
            var svg = ground.Svg;
            svg.Rect(0, ground.Top, ground.Width, ground.Height, svg.Gradient(Svg.Lighter(color, 0.15), color));
            // Spacing and dot size both follow the cell: a cell of 100 gives dots 38 apart with a
            // radius of about 4.6. The first row sits half a step down, clear of the band's top
            // edge.
            var step = ground.Cell * 0.38;
            for (var y = ground.Top + step / 2; y < ground.Bottom; y += step)
            for (var x = (Math.Round((y - ground.Top) / step) % 2) * step / 2; x < ground.Width + step; x += step)
                svg.Circle(x, y, step * 0.12, pattern).Opacity(0.55);
        };

    /// <summary>A floor of planks or tiles in two tones.</summary>
    public static Action<SceneGround> Floor(string light, string dark, bool tiles = false) =>
        ground =>
        {
            var svg = ground.Svg;
            svg.Rect(0, ground.Top, ground.Width, ground.Height, svg.Gradient(light, dark));
            // Tiles are square because their joints use the same step; planks are long and low.
            // With a cell of 100, tiles are 60 by 60 and planks 42 high by 130 long.
            var step = ground.Cell * (tiles ? 0.6 : 0.42);
            var row = 0;
            for (var y = ground.Top; y < ground.Bottom; y += step, row++)
            {
                svg.Rect(0, y, ground.Width, ground.Cell * 0.025, Svg.Darker(dark, 0.2)).Opacity(0.5);
                var joint = tiles ? step : ground.Cell * 1.3;
                // Odd rows start half a joint in, so the joints of neighbouring rows don't line
                // up. For planks at a cell of 100, even rows start at 0 and odd rows at 65.
                for (var x = (row % 2) * joint / 2; x < ground.Width; x += joint)
                    svg.Rect(x, y, ground.Cell * 0.025, step, Svg.Darker(dark, 0.2)).Opacity(0.4);
            }
            ground.Strew(
                0.6,
                (node, x, y) => node.Circle(x, y, ground.Vary(0.01, 0.03) * ground.Cell, dark).Opacity(0.5)
            );
        };

    /// <summary>Rails on sleepers, across the band's upper part, on gravel.</summary>
    public static Action<SceneGround> Rails(string gravel) =>
        ground =>
        {
            var svg = ground.Svg;
            svg.Rect(0, ground.Top, ground.Width, ground.Height, svg.Gradient(Svg.Lighter(gravel, 0.1), gravel));
            ground.Strew(
                2.5,
                (node, x, y) =>
                    node.Circle(x, y, ground.Vary(0.015, 0.04) * ground.Cell, Svg.Darker(gravel, 0.25)).Opacity(0.6)
            );
            for (var track = 0; track < 3; track++)
            {
                // Tracks lie 0.85, 1.85 and 2.85 cells below the top. A shallow band gets fewer,
                // since the loop stops at the first track whose line falls below the bottom.
                var y = ground.Top + ground.Cell * (0.85 + track * 1.0);
                if (y > ground.Bottom)
                    break;
                // Sleepers go down before the two rails so that the rails cross over them. They
                // span from 0.06 above y to 0.14 below, which covers both rails with a little to
                // spare.
                for (var x = ground.Cell * 0.1; x < ground.Width; x += ground.Cell * 0.3)
                    svg.Rect(x, y - ground.Cell * 0.06, ground.Cell * 0.1, ground.Cell * 0.2, "#8B5A33");
                svg.Rect(0, y - ground.Cell * 0.05, ground.Width, ground.Cell * 0.035, "#8C96A8");
                svg.Rect(0, y + ground.Cell * 0.08, ground.Width, ground.Cell * 0.035, "#8C96A8");
            }
        };
}
