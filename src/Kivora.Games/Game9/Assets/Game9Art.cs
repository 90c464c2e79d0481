namespace Kivora.Packer.Generators.LookAlikes;

/// <summary>
/// Draws the sets of four look-alikes. A set is one figure in one colour, and no two sets share both, so a picture of
/// the stack can never turn up among the options of another question.
/// </summary>
static class Game9Art
{
    const int Square = 200;
    const int Tile = 30;
    const double PixelsPerUnit = 1.6;

    // Enough for patterns and ornaments to show as crisply as at the usual quality, even on the large stack card, and
    // it keeps a bundle of some 250 of them small.
    const int LookAlikeQuality = 86;

    static readonly int[] LastSetOfBundle = [58, 116, 179];
    static readonly string[] Colors = [.. PieceColors.All.Take(6).Select(PieceColors.Hex)];
    const int ColorStep = 5;

    /// <summary>
    /// The pattern and the ornament of each look-alike: two of each, or four of one or both. None is the odd
    /// one out or the middle of the others, so the options alone give nothing away.
    /// </summary>
    static readonly (int Pattern, int Ornament)[][] Plans =
    [
        [(0, 0), (0, 1), (1, 0), (1, 1)],
        [(0, 0), (0, 1), (0, 2), (0, 3)],
        [(0, 0), (1, 1), (2, 2), (3, 3)],
        [(0, 0), (1, 0), (2, 0), (3, 0)],
    ];

    [Generator]
    static void Sets(Pack pack)
    {
        for (var set = 1; set <= LastSetOfBundle[^1]; set++)
        {
            var bundle = pack.Variant($"{1 + LastSetOfBundle.Count(last => last < set)}");
            foreach (var (index, look) in LooksOf(set).Index())
            {
                var svg = new Svg(Square, Square);

                svg.Set("scale", PixelsPerUnit);
                svg.Set("quality", LookAlikeQuality);
                Draw(svg, svg, look);
                bundle.Picture($"{set}-{index + 1}", svg);
            }
        }
    }

    [Generator]
    static void Icon(Pack pack)
    {
        var owls = LooksOf(set: 1);
        var svg = new Svg(256, 256);
        Card(svg, owls[3], 88, 124, 136).Rotate(-12, 88, 124);
        Card(svg, owls[0], 162, 132, 146).Rotate(9, 162, 132);
        pack.Picture("icon", svg);
    }

    [Generator]
    static void HowToPlay(Pack pack)
    {
        var owls = LooksOf(set: 1);

        var showing = Page();
        Card(showing, owls[1], 330, 510, 400).Rotate(-3, 330, 510);
        Card(showing, LooksOf(set: 4)[0], 690, 270, 270).Rotate(22, 690, 270);
        pack.Picture("htp-1", showing);

        var noticing = Page();
        Card(noticing, owls[1], 450, 450, 540);
        noticing.Circle(450, 262, 92, "none").Stroke("#FF6B5E", 14);
        noticing.Place("art:theme/hand", 560, 680, 220);
        pack.Picture("htp-2", noticing);

        var choosing = Page();
        foreach (var (index, owl) in owls.Index())
            Card(
                choosing,
                owl,
                290 + index % 2 * 320,
                245 + index / 2 * 410,
                290,
                index == 1 ? "Green-Choice" : "card-front"
            );
        choosing.Place("art:theme/hand", 790, 400, 200).Rotate(-40, 790, 400);
        pack.Picture("htp-3", choosing);

        // The four look-alikes below the title and the card, as the child chooses among them; the hand taps the one
        // that was shown, top right, below its face.
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        foreach (var (index, owl) in owls.Index())
            Card(start, owl, 370 + index % 2 * 340, 1240 + index / 2 * 430, 300);
        pack.Picture("startscreen", start);
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("part:dusk", 0, 0, 900);
        return svg;
    }

    static SvgNode Card(Svg svg, Look look, double x, double y, double width, string face = "card-front")
    {
        var card = svg.Group();
        card.Place($"art:{face}", x, y, width * 4 / 3);
        var size = width * 0.9;
        Draw(svg, card.Group().Scale(size / Square).Move(x - size / 2, y - size * 0.53), look);
        return card;
    }

    /// <summary>Creatures and things take turns, and each time round a figure takes its next colour and plan.</summary>
    static Look[] LooksOf(int set)
    {
        var (round, place) = Math.DivRem(set - 1, Creatures.All.Length + Things.All.Length);
        var wearsHat = place % 2 == 0;
        var figure = (wearsHat ? Creatures.All : Things.All)[place / 2];
        // A step that shares no factor with the count of colours, so a figure meets every colour before any again.
        var color = Colors[(place + ColorStep * round) % Colors.Length];

        var random = new Random(set);
        string[] patterns = [.. Trimmings.Patterns];
        string[] ornaments = [.. wearsHat ? Trimmings.Hats : Trimmings.Emblems.Select(OnBadge)];
        random.Shuffle(patterns);
        random.Shuffle(ornaments);
        return
        [
            .. Plans[(place / 2 + round) % Plans.Length]
                .Select(plan => new Look(figure, color, patterns[plan.Pattern], ornaments[plan.Ornament])),
        ];
    }

    static string OnBadge(string emblem) =>
        $"""<circle r="31" fill="DARK"/><circle r="27" fill="#FFFFFF"/><g transform="scale(1.2)">{emblem}</g>""";

    static void Draw(Svg svg, SvgNode target, Look look)
    {
        var (figure, color) = (look.Figure, look.Color);
        SvgNode Paint(string markup) =>
            target.Markup(
                markup
                    .Replace("MAIN", color)
                    .Replace("DARK", Svg.Darker(color, 0.22))
                    .Replace("PALE", Svg.Lighter(color, 0.68))
            );

        target.Ellipse(100, 191, 70, 7, "#23305A").Opacity(0.1);
        Paint(figure.Behind);
        target.Path(figure.Body, svg.Radial(Svg.Lighter(color, 0.2), color, Svg.Darker(color, 0.12)));
        var clip = svg.Clip(shape => shape.Path(figure.Body, "#000000"));
        target.Path(Repeat(look.Pattern), "#FFF6D6").Set("clip-path", clip).Opacity(0.85);
        target.Path(figure.Body).Stroke(color, 3);
        Paint(figure.Front);
        Paint(look.Ornament).Move(figure.Spot.X, figure.Spot.Y);
    }

    /// <summary>Lays a tile over the whole square as one outline, so that no seams show.</summary>
    static string Repeat(string tile)
    {
        var corners = Enumerable.Range(0, Square / Tile + 1).Select(index => index * Tile).ToList();
        return string.Concat(corners.SelectMany(y => corners.Select(x => $"M{x} {y}{tile}")));
    }

    sealed record Look(Figure Figure, string Color, string Pattern, string Ornament);
}
