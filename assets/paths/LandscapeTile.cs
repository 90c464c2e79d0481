/*
 * Turns a Scenery, whose heights count upward, into SVG strips of fixed height, one instance per
 * strip. Paint works from the farthest layer to the nearest, all on the one svg, so each instance
 * is to be painted once. Shows skips what misses the strip, while Down and Through convert heights
 * to the strip's y. Shapes take their variation from positions in the landscape, not in the strip,
 * so that neighbouring strips draw the same shape and join.
 */
namespace Kivora.Packer.Generators;

/// <summary>Paints one opaque strip of a landscape, with only what reaches into it.</summary>
sealed class LandscapeTile(Landscape landscape, Scenery scenery, double bottom)
{
    public const int Height = 120;

    /// <summary>Each strip repeats a little of the next, so that no seam shows in a scaled window.</summary>
    const int Overlap = 4;
    const double Width = Road.LandWidth;
    const double HillHeight = 520;
    const string Shade = "#23305A";

    readonly Svg svg = new(Width, Height + Overlap);

    /// <summary>Places a thing of a landscape's description, in the colour that it names.</summary>
    public static SvgNode Place(SvgNode on, string thing, Func<SvgNode, string, SvgNode> place)
    {
        // "rock #E09B12" becomes "lib:rock" with recolor "#E09B12", while a "part:" name stays
        // whole and takes color; without a second word the value set is null.
        var words = thing.Split(' ', 2);
        var isPart = words[0].StartsWith("part:", StringComparison.Ordinal);
        var placed = place(on, isPart ? words[0] : $"lib:{words[0]}");
        return placed.Set(isPart ? "color" : "recolor", words.ElementAtOrDefault(1));
    }

    public Svg Paint()
    {
        svg.Rect(0, 0, Width, svg.Height, landscape.Sky[0]);
        PaintSky();
        PaintHills();
        foreach (var pond in scenery.Ponds.Where(pond => Shows(pond.Y, Scenery.PondRadius)))
            PaintPond(pond);
        // The rivers go under the road and the bridges over it, so the same list serves two passes
        // around PaintRoad.
        var bridges = scenery.Road.Bridges.Where(bridge => Shows(bridge.Y, Road.BendHeight)).ToList();
        bridges.ForEach(PaintRiver);
        PaintRoad();
        bridges.ForEach(PaintBridge);
        foreach (var parchment in scenery.Parchments.Where(spot => Shows(spot.Y, Scenery.ParchmentSize)))
            PaintClearing(parchment);
        // The key is the height of the thing's foot, negated, so higher feet come first and nearer
        // things cover them: a foot at 450 is painted before one at 410.
        foreach (var prop in scenery.Props.Where(p => Shows(p.Middle.Y, p.Size)).OrderBy(p => p.Size / 2 - p.Middle.Y))
            PaintProp(prop);
        return svg;
    }

    /// <summary>
    /// The reach must cover all that is drawn around y, else a shape breaks off where the next
    /// strip begins.
    /// </summary>
    bool Shows(double y, double reach) => y + reach > bottom && y - reach < bottom + svg.Height;

    /// <summary>From a height in the landscape to the strip's own y, which points down.</summary>
    double Down(double y) => bottom + svg.Height - y;

    string Through(IEnumerable<Spot> spots) =>
        "M" + string.Join('L', spots.Select(spot => $"{spot.X:0.#} {Down(spot.Y):0.#}"));

    static IEnumerable<Spot> Across(Func<double, double> heightAt) =>
        Enumerable.Sequence(-60, (int)Width + 60, 12).Select(x => new Spot(x, heightAt(x)));

    void PaintSky()
    {
        const double BelowHorizon = 120;
        const double HorizonHeight = 500;
        if (!Shows(scenery.Height, scenery.Height - scenery.Horizon + BelowHorizon))
            return;
        // The foot lies 120 under the horizon, and the first crest dips at most 35 + 14 = 49, so
        // that hill hides the drawing's lower edge.
        var foot = scenery.Horizon - BelowHorizon;
        svg.Rect(0, Down(scenery.Height), Width, scenery.Height - foot, svg.Gradient(landscape.Sky));
        Place(svg, landscape.Horizon, (on, name) => on.Use(name, 0, Down(foot + HorizonHeight), Width, HorizonHeight));
    }

    void PaintHills()
    {
        // The 260 beyond the hills' spacing reaches under the next crest, which dips at most 89,
        // so no gap opens between them.
        const double Depth = HillHeight + 260;
        for (var (index, top) = (0, scenery.Horizon); top > -HillHeight; index++, top -= HillHeight)
        {
            // A crest rises at most 75 + 14 = 89 above top, which the extra 100 covers. Skipped
            // hills still advance index, so colours and phases agree in all strips.
            if (!Shows(top - Depth / 2, Depth / 2 + 100))
                continue;
            var (phase, swell) = (index * 2.4, index == 0 ? 35 : 75);
            var crest = Through(Across(x => top + swell * Math.Sin(x / 210 + phase) + 14 * Math.Sin(x / 83 - phase)));
            var color = landscape.Ground[index % landscape.Ground.Length];
            var fill = svg.Gradient(Svg.Lighter(color, 0.14), color, Svg.Mix(color, Shade, 0.1));
            svg.Path($"{crest}V{Down(top - Depth):0.#}H-60Z", fill);
            svg.Path(crest).Stroke(Svg.Lighter(color, 0.3), 9).Opacity(0.7);
        }
    }

    void PaintPond(Spot pond)
    {
        const double Flatness = 0.6;
        // Three lobes swell and shrink the radius by up to 7%, and pond.Y shifts them, so that
        // ponds at different heights differ in shape.
        string Shore(double radius) =>
            Through(
                from degrees in Enumerable.Sequence(0, 360, 5)
                let angle = double.DegreesToRadians(degrees)
                let reach = radius * (1 + 0.07 * Math.Sin(3 * angle + pond.Y))
                select new Spot(pond.X + reach * Math.Cos(angle), pond.Y + reach * Math.Sin(angle) * Flatness)
            ) + "Z";

        svg.Path(Shore(Scenery.PondRadius), Svg.Mix(landscape.Road, Shade, 0.14)).Move(0, 9);
        svg.Path(Shore(Scenery.PondRadius), landscape.Road);
        var water = svg.Gradient(
            Svg.Mix(landscape.Water, Shade, 0.14),
            landscape.Water,
            Svg.Lighter(landscape.Water, 0.2)
        );
        svg.Path(Shore(Scenery.PondRadius - 24), water);
        svg.Ellipse(pond.X, Down(pond.Y - 26), 92, 24, "#FFFFFF").Opacity(0.25);
        PaintRipple(new Spot(pond.X - 140, pond.Y + 20));
        PaintRipple(new Spot(pond.X + 85, pond.Y + 30));
    }

    void PaintRipple(Spot at) =>
        svg.Path($"M{at.X:0} {Down(at.Y):0}q13 12 26 0q13 12 26 0").Stroke("#FFFFFF", 6).Opacity(0.55);

    void PaintRiver(Spot bridge)
    {
        // The sine is zero at bridge.X, so the river meets the road at bridge.Y. The heading's
        // factor tilts it against the road's slant, and a road running straight up gets a level
        // river.
        double HeightAt(double x) => bridge.Y - 60 * Math.Sin((x - bridge.X) / 140) * Math.Sin(Heading(bridge));
        var course = Through(Across(HeightAt));
        svg.Path(course).Stroke(landscape.Road, Scenery.RiverWidth + 34);
        svg.Path(course).Stroke(Svg.Mix(landscape.Water, Shade, 0.2), Scenery.RiverWidth);
        // Narrower by 16 and moved 8 down, the light water ends at the lower bank and leaves a
        // dark band of 16 along the upper one.
        svg.Path(course).Stroke(landscape.Water, Scenery.RiverWidth - 16).Move(0, 8);
        // A ripple is 52 wide, so the river's height is read 26 further on, at the ripple's
        // middle.
        foreach (var (index, x) in Enumerable.Sequence(20, (int)Width, 125).Index())
            PaintRipple(new Spot(x, HeightAt(x + 26) + (index % 2 == 0 ? 16 : -26)));
    }

    /// <summary>The road's direction, in radians clockwise from straight up.</summary>
    double Heading(Spot spot) => Math.Atan(scenery.Road.XAt(spot.Y + 1) - scenery.Road.XAt(spot.Y));

    void PaintRoad()
    {
        var stretch = scenery.Road.Line.Where(spot => Shows(spot.Y, Road.Width)).ToList();
        if (stretch.Count < 2)
            return;
        var line = Through(stretch);
        svg.Path(line).Stroke(Shade, Road.Width + 22).Move(0, 16).Opacity(0.08);
        svg.Path(line).Stroke(Svg.Mix(landscape.Road, "#7A4A2B", 0.26), Road.Width).Move(0, 14);
        svg.Path(line).Stroke(landscape.Road, Road.Width);
        svg.Path(line).Stroke(Svg.Lighter(landscape.Road, 0.22), Road.Width - 64);

        const int PebbleSpacing = 44;
        // Picks road points at heights 2, 46, 90 and so on; size and side come from the height
        // too, so pebbles match across strips.
        foreach (var spot in stretch.Where(spot => spot.Y % PebbleSpacing == 2))
        {
            var size = 9 + 3 * Math.Sin(spot.Y * 1.7);
            svg.Ellipse(spot.X + 72 * Math.Sin(spot.Y * 0.9), Down(spot.Y), size, size * 0.65, "#7A4A2B").Opacity(0.14);
        }
    }

    /// <summary>Lays planks across the road wherever it is over the water, and a rail along each side.</summary>
    void PaintBridge(Spot bridge)
    {
        const double HalfSpan = 165;
        const double PlankWidth = 30;
        const double HalfLength = Road.Width / 2 + 14;
        const double RailHeight = 42;
        List<Spot> planks = [];
        // Searches the whole road rather than the strip's stretch, so all strips choose the same
        // planks. At least one point must lie within the span, since the posts below index the
        // list.
        foreach (var spot in scenery.Road.Line.Where(spot => spot.DistanceTo(bridge) < HalfSpan))
        {
            if (planks.Count == 0 || planks[^1].DistanceTo(spot) > PlankWidth - 3)
                planks.Add(spot);
        }

        var deck = Through(planks);
        svg.Path(deck).Stroke("#7A4A2B", 2 * HalfLength).Set("stroke-linecap", "butt").Move(0, 16);
        svg.Path(deck).Stroke("#9A6238", 2 * HalfLength).Set("stroke-linecap", "butt");
        foreach (var (index, plank) in planks.Index())
        {
            var wood = index % 2 == 0 ? "#E2A868" : "#D69859";
            svg.Rect(-HalfLength, -PlankWidth / 2 + 2, 2 * HalfLength, PlankWidth - 4, wood, 8)
                .Rotate(double.RadiansToDegrees(Heading(plank)))
                .Move(plank.X, Down(plank.Y));
        }

        foreach (var side in (double[])[-HalfLength + 6, HalfLength - 6])
        {
            var edge = planks.ConvertAll(plank => new Spot(
                plank.X + side * Math.Cos(Heading(plank)),
                plank.Y - side * Math.Sin(Heading(plank))
            ));
            svg.Path(Through(edge)).Stroke("#B06E38", 15).Move(0, -RailHeight + 8);
            foreach (var post in (Spot[])[edge[^1], edge[edge.Count / 2], edge[0]])
                svg.Rect(post.X - 12, Down(post.Y) - RailHeight - 10, 24, RailHeight + 18, "#8F5A32", 11);
        }
    }

    void PaintClearing(Spot spot)
    {
        var y = Down(spot.Y - 75);
        svg.Ellipse(spot.X, y + 12, 135, 56, Svg.Mix(landscape.Road, "#7A4A2B", 0.26));
        svg.Ellipse(spot.X, y, 135, 56, Svg.Lighter(landscape.Road, 0.15));
    }

    void PaintProp(Prop prop)
    {
        const double SmallestWithShadow = 80;
        var (x, y, size) = (prop.Middle.X, Down(prop.Middle.Y), prop.Size);
        // A hopping thing leaves its shadow in the strip, while its picture is left out here and
        // made by Paths as a mover.
        if (size >= SmallestWithShadow && prop.Motion is null or "Hop")
            svg.Ellipse(x, y + size * 0.43, size * 0.4, size * 0.075, Shade).Opacity(0.15);
        if (prop.Motion is null)
            Place(svg, prop.Thing, (on, name) => on.Place(name, x, y, size)).Mirror(prop.IsMirrored);
    }
}
