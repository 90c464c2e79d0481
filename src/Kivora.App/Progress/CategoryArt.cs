namespace Kivora.App.Progress;

/// <summary>How the five categories look wherever a child's results are shown.</summary>
internal static class CategoryArt
{
    public static Image Icon(GameCategory category, float size) => Ui.Icon($"theme/category-{category}", size);

    /// <summary>The category's picture on a pale disc with a rim in its colour.</summary>
    public static Shape Badge(GameCategory category, float size)
    {
        var color = Palette.Of(category).Face;
        var disc = Ui.Disc(Color.Lerp(color, Color.White, 0.82f), size);
        (disc.StrokeWidth, disc.StrokeColor) = (7, color);
        return disc.Containing(Icon(category, size * 0.62f));
    }
}
