/*
 * Draws the keeper as twelve upright vector pictures, one for each pairing of a look and a pose.
 * Keepers walks both tables and hands each drawing from Keeper to the pack under a name that
 * Game34Templates later loads. Keeper paints from back to front, so the order of its calls decides
 * what covers what. The lean of a dive is not drawn: G34Keeper turns the node while it swaps these
 * pictures.
 */
namespace Kivora.Packer.Generators;

/// <summary>Draws the four goalkeepers, each standing and in the two poses of a dive.</summary>
static class Game34Art
{
    private const double Width = 260;
    private const double Height = 360;

    // Jersey, skin and hair of each keeper.
    private static readonly (string Jersey, string Skin, string Hair)[] Looks =
    [
        ("#FFCC33", "#F2C29B", "#5A3A1E"),
        ("#8C6BFF", "#C68642", "#1E1A2E"),
        ("#E23DA6", "#8D5524", "#151515"),
        ("#1FB5C9", "#FFDBB4", "#E8B64C"),
    ];

    // Where the gloves and the boots are in each pose: ready, arms up, full stretch.
    private static readonly ((double X, double Y) Left, (double X, double Y) Right)[] Hands =
    [
        ((38, 196), (222, 196)),
        ((36, 86), (224, 86)),
        ((80, 32), (180, 32)),
    ];

    /// <summary>
    /// Runs parallel to Hands: one pose number indexes both tables and Keepers counts the poses by
    /// Hands alone, so the two need equal lengths.
    /// </summary>
    private static readonly ((double X, double Y) Left, (double X, double Y) Right)[] Feet =
    [
        ((92, 336), (168, 336)),
        ((100, 338), (160, 338)),
        ((104, 338), (214, 300)),
    ];

    /// <summary>
    /// Looks are numbered from 1 in the names and poses from 0, giving keeper-1-0 to keeper-4-2;
    /// the template's loops must count the same way.
    /// </summary>
    [Generator]
    static void Keepers(Pack pack)
    {
        for (var look = 0; look < Looks.Length; look++)
        {
            for (var pose = 0; pose < Hands.Length; pose++)
                pack.Picture($"keeper-{look + 1}-{pose}", Keeper(Looks[look], pose));
        }
    }

    private static Svg Keeper((string Jersey, string Skin, string Hair) look, int pose)
    {
        var svg = new Svg(Width, Height);
        var edge = Svg.Darker(look.Jersey, 0.25);
        svg.Ellipse(130, 348, 84, 10, "#000000").Opacity(0.18);

        foreach (
            var ((hipX, hipY), (footX, footY)) in new[]
            {
                ((112.0, 252.0), Feet[pose].Left),
                ((148.0, 252.0), Feet[pose].Right),
            }
        )
        {
            svg.Line(hipX, hipY, footX, footY - 12, edge, 30).Set("stroke-linecap", "round");
            // Boots point away from the centre line at x = 130: a foot at 92 puts its boot at 86,
            // one at 168 at 174.
            svg.Ellipse(footX + (footX < 130 ? -6 : 6), footY - 4, 24, 13, "#23305A");
        }
        svg.Rect(84, 212, 92, 52, "#23305A", 16);

        foreach (
            var ((shoulderX, shoulderY), (handX, handY)) in new[]
            {
                ((92.0, 140.0), Hands[pose].Left),
                ((168.0, 140.0), Hands[pose].Right),
            }
        )
        {
            svg.Line(shoulderX, shoulderY, handX, handY, look.Jersey, 28).Set("stroke-linecap", "round");
            svg.Circle(handX, handY, 25, "#E9EDF6");
            svg.Circle(handX - 5, handY - 6, 18, "#FFFFFF");
        }
        // Painted after the arms and shorts, so the shoulder ends at x 92 and 168 and the
        // waistband are hidden beneath it.
        svg.Rect(78, 118, 104, 112, svg.Gradient(look.Jersey, edge), 32);
        svg.Rect(78, 168, 104, 14, "#FFFFFF", 0).Opacity(0.85);
        svg.Rect(92, 126, 22, 40, "#FFFFFF", 11).Opacity(0.25);

        svg.Circle(130, 82, 44, look.Skin);
        svg.Path("M 86 80 Q 88 34 130 34 Q 172 34 174 80 Q 160 56 130 58 Q 100 56 86 80 Z", look.Hair);
        svg.Circle(115, 88, 5.5, "#23305A");
        svg.Circle(145, 88, 5.5, "#23305A");
        // Standing, the mouth is an open curve without fill; in both dive poses it is a closed,
        // filled shape.
        svg.Path(
                pose == 0 ? "M 116 104 Q 130 116 144 104" : "M 120 106 Q 130 118 140 106 Q 130 110 120 106 Z",
                pose == 0 ? "none" : "#23305A"
            )
            .Stroke("#23305A", 4.5)
            .Set("stroke-linecap", "round");
        svg.Circle(104, 100, 7, "#FF8A80").Opacity(0.35);
        svg.Circle(156, 100, 7, "#FF8A80").Opacity(0.35);
        return svg;
    }
}
