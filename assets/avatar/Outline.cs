/*
 * Writes SVG path data for simple shapes, for use wherever a pen takes a path.
 */
namespace Kivora.Packer.Generators.Avatar;

/// <summary>Paths of common shapes.</summary>
static class Outline
{
    /// <summary>
    /// Two half arcs are needed, as an arc that ends where it starts draws nothing.
    /// </summary>
    public static string Oval(double x, double y, double radiusX, double radiusY) =>
        $"M{x - radiusX} {y}a{radiusX} {radiusY} 0 1 0 {2 * radiusX} 0a{radiusX} {radiusY} 0 1 0 {-2 * radiusX} 0Z";

    public static string Circle(double x, double y, double radius) => Oval(x, y, radius, radius);

    public static string Box(double x, double y, double width, double height) => $"M{x} {y}h{width}v{height}h{-width}Z";

    public static string Star(double x, double y, double radius, double waist = 0.52)
    {
        const int Corners = 10;
        var points = Enumerable
            .Range(0, Corners)
            .Select(i =>
            {
                var (sin, cos) = Math.SinCos(Math.Tau * i / Corners);
                // Even corners reach the full radius and odd ones the waist: 24 gives 24 and
                // 12.48. Corner 0 points straight up.
                var reach = i % 2 == 0 ? radius : radius * waist;
                return $"{x + reach * sin:0.#} {y - reach * cos:0.#}";
            });
        return $"M{string.Join('L', points)}Z";
    }
}
