namespace Kivora.App.Progress;

/// <summary>How the five categories look wherever a child's results are shown.</summary>
internal static class CategoryArt
{
    public static Image Icon(GameCategory category, float size) => Ui.Icon($"theme/category-{category}", size);

    /// <summary>The category's picture on a pale disc over an edge in its colour.</summary>
    public static Shape Badge(GameCategory category, float size)
    {
        const float paleness = 0.82f;
        var color = Palette.Of(category).Face;
        var disc = Ui.Disc(Color.Lerp(color, Color.White, paleness), size);
        (disc.EdgeColor, disc.EdgeDepth) = (color, size * 0.07f);
        return disc.Containing(Icon(category, size * 0.62f).At(0, disc.EdgeDepth / 2));
    }
}
