namespace Kivora.Packer.Generators;

/// <summary>
/// What the games that throw pictures at targets of their kind draw alike: a library picture in a square, a round
/// target with its kind's picture, and the sky that rises away as the board comes.
/// </summary>
static class ThrowArt
{
    /// <summary>The go colour, in which a target lights up for a right throw or as the right one missed.</summary>
    public const string Go = "#35B356";

    /// <summary>
    /// A library picture in a square of <paramref name="size"/>, <paramref name="inset"/> in from its edges: "name", in
    /// another colour after "#" and turned the other way after "&lt;", as "parrot #3A66F2 &lt;".
    /// </summary>
    public static Svg LibraryPicture(string entry, double size, double inset)
    {
        var words = entry.Split(' ');
        var svg = new Svg(size, size);
        svg.Set("quality", "80");
        var picture = svg.Use($"lib:{words[0]}", inset, inset, size - 2 * inset, size - 2 * inset);
        if (words.FirstOrDefault(word => word.StartsWith('#')) is { } colour)
            picture.Recolor(colour);
        if (words.Contains("<"))
            picture.Mirror();
        return svg;
    }

    /// <summary>
    /// A round target that can be pressed, shown at <paramref name="shown"/>, in its kind's colour with the kind's
    /// library picture on a white disc; lit in the go colour.
    /// </summary>
    public static Svg Target(string face, string emblem, bool lit, double shown)
    {
        var svg = new Svg(230, 230);
        svg.Set("scale", shown / 230);
        var colour = lit ? Go : face;
        svg.Circle(115, 124, 104, Svg.Darker(colour, 0.25));
        svg.Circle(115, 112, 104, svg.Gradient(Svg.Lighter(colour, 0.2), colour));
        svg.Circle(115, 112, 84, "#FFFFFF").Opacity(lit ? 0.95 : 0.9);
        svg.Place($"lib:{emblem}", 115, 112, 130);
        return svg;
    }

    /// <summary>A sky with clouds, the backdrop that stands before play and rises away as the board comes.</summary>
    /// <summary>
    /// The targets of the groups, each plain and lit twice (for a right and for a wrong landing), named by the game.
    /// </summary>
    public static void Targets(
        Pack pack,
        IReadOnlyList<(uint Face, string Emblem)> groups,
        double size,
        Func<int, (string Plain, string Right, string Wrong)> names
    )
    {
        foreach (var (index, (face, emblem)) in groups.Index())
        {
            var (plain, right, wrong) = names(index + 1);
            pack.Picture(plain, Target(PieceColors.Hex(face), emblem, lit: false, size));
            pack.Picture(right, Target(PieceColors.Hex(face), emblem, lit: true, size));
            pack.Picture(wrong, Target(PieceColors.Hex(face), emblem, lit: true, size));
        }
    }

    /// <summary>A how-to-play page: the board's backdrop seen through a square window.</summary>
    public static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:upperBackground", -90, -560, 1080, 1920);
        return svg;
    }

    public static Svg Sky()
    {
        var svg = new Svg(1080, 1920);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#7CCBFF", "#BFE8FF", "#E4F6FF"));
        svg.Use("part:cloud", 100, 700, 320).Set("color", "#FFFFFF").Opacity(0.9);
        svg.Use("part:cloud", 600, 1100, 280).Set("color", "#FFFFFF").Opacity(0.85);
        svg.Use("part:cloud", 240, 1500, 240).Set("color", "#FFFFFF").Opacity(0.8);
        svg.Set("quality", "75");
        return svg;
    }
}
