/*
 * Builds one picture for each level count from 1 to Game.MostLevels. Ring traces a single segment
 * from the top, then repeats that path, turned in equal steps around the middle. Start and End
 * trim its two ends through Inset, and Point turns angles into picture coordinates.
 */
namespace Kivora.Packer.Generators;

/// <summary>Draws the white rings around a game's icon, with one segment for each of its levels.</summary>
static class LevelRings
{
    const int Size = 480;
    const double Middle = Size / 2.0;
    const double Thickness = 34;
    const double Radius = Middle - Thickness / 2 - 1;
    const double Gap = 9;

    // A segment is a thin wedge outlined this wide, which rounds its corners.
    const double Rounding = 12;

    [Generator]
    static void Rings(Pack pack)
    {
        for (var levels = 1; levels <= Game.MostLevels; levels++)
            pack.Picture($"gameLevel-{levels}", Ring(levels));
    }

    static Svg Ring(int levels)
    {
        var svg = new Svg(Size, Size);
        svg.Set("lossless", true);
        // The outline adds 6 on each side, so the painted ring spans radii 205 to 239, just inside
        // the border at 240.
        var (inner, outer) = (Radius - (Thickness - Rounding) / 2, Radius + (Thickness - Rounding) / 2);
        var sweep = Math.Tau / levels;
        var large = sweep > Math.PI ? 1 : 0;
        var segment =
            $"M{Start(outer)}A{outer} {outer} 0 {large} 1 {End(outer, sweep)}L{End(inner, sweep)}A{inner} {inner} 0 {large} 0 {Start(inner)}Z";
        for (var level = 0; level < levels; level++)
            svg.Path(segment, "#FFFFFF").Stroke("#FFFFFF", Rounding).Rotate(360.0 * level / levels, Middle, Middle);
        return svg;
    }

    static string Start(double radius) => Point(radius, Inset(radius));

    static string End(double radius, double sweep) => Point(radius, sweep - Inset(radius));

    /// <summary>
    /// Dividing by the radius turns a length into an angle, so the gap stays 9 wide at the inner
    /// and the outer edge.
    /// </summary>
    static double Inset(double radius) => (Gap + Rounding) / 2 / radius;

    static string Point(double radius, double clockwiseFromTop) =>
        $"{Middle + radius * Math.Sin(clockwiseFromTop):0.##} {Middle - radius * Math.Cos(clockwiseFromTop):0.##}";
}
