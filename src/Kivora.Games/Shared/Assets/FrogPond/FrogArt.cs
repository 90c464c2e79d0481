namespace Kivora.Packer.Generators;

/// <summary>
/// Draws a frog seen from above in its own colours: sitting ("Land"), leaping ("Jump") and, for one that can sink,
/// with only its head out of the water ("HalfBody"). A picture is named by the frog's kind and then the pose.
/// </summary>
static class FrogArt
{
    /// <summary>How much of its picture the frog fills, and the shadow that it casts while it sits.</summary>
    public sealed record Build(double Share, double ShadowY, double ShadowWidth, double ShadowHeight);

    public sealed record Colors(string Limbs, string Body, string Belly);

    /// <summary>Leaves the frog room to swell as it leaps.</summary>
    public static readonly Build Small = new(0.72, 177, 66, 43);

    public static readonly Build Large = new(0.98, 187, 90, 59);

    const double Side = 300;
    const double Middle = Side / 2;
    const double PixelsPerUnit = 1.3;
    const string Shadow = "#23305A";

    public static void Add(Pack pack, string kind, Colors colors, Build build, bool canSink)
    {
        pack.Picture(kind + "Land", Frog("frog-legs-sitting", colors, build, casting: true));
        pack.Picture(kind + "Jump", Frog("frog-legs-leaping", colors, build, casting: false));
        if (canSink)
        {
            var svg = Picture();
            svg.Use("part:frog-surfacing", 0, 0, Side).Set("color", colors.Body);
            pack.Picture(kind + "HalfBody", svg);
        }
    }

    static Svg Frog(string legs, Colors colors, Build build, bool casting)
    {
        var svg = Picture();
        if (casting)
            svg.Ellipse(Middle, build.ShadowY, build.ShadowWidth, build.ShadowHeight, Shadow).Opacity(0.2);
        var frog = svg.Group().Move(-Middle, -Middle).Scale(build.Share).Move(Middle, Middle);
        frog.Use($"part:{legs}", 0, 0, Side).Set("color", colors.Limbs);
        frog.Ellipse(Middle, 178, 46, 52, colors.Body);
        frog.Ellipse(Middle, 190, 30, 35, colors.Belly);
        frog.Use("part:frog-head", 0, 0, Side).Set("color", colors.Body);
        return svg;
    }

    static Svg Picture()
    {
        var svg = new Svg(Side, Side);
        svg.Set("scale", PixelsPerUnit);
        return svg;
    }
}
