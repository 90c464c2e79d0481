namespace Kivora.Packer.Generators;

/// <summary>What grows beside the roads of the traffic games, seen from above.</summary>
static class RoadsideArt
{
    /// <summary>A tree seen from above, with its shadow on the grass.</summary>
    public static void TreeTop(Svg svg, double x, double y, double size)
    {
        svg.Circle(x + 10, y + 14, size * 0.5, "#2F6A34").Opacity(0.35);
        svg.Circle(x, y, size * 0.5, "#3E8B43");
        svg.Circle(x - size * 0.14, y - size * 0.12, size * 0.32, "#4FA354");
        svg.Circle(x + size * 0.16, y - size * 0.04, size * 0.24, "#5BB35F");
        svg.Circle(x - size * 0.05, y + size * 0.18, size * 0.2, "#469A4B");
    }

    /// <summary>A bush seen from above, with two flowers.</summary>
    public static void Bush(Svg svg, double x, double y)
    {
        foreach (var (dx, dy, r) in new[] { (-22.0, 0.0, 30.0), (18.0, -8.0, 34.0), (4.0, 18.0, 28.0) })
            svg.Circle(x + dx, y + dy, r, "#5AAE4E");
        svg.Circle(x + 8, y - 4, 8, "#F7E37A");
        svg.Circle(x - 18, y + 10, 7, "#F5A3C7");
    }
}
