namespace Kivora.Packer;

/// <summary>One of the five skill categories, with the app's number for it and its colour.</summary>
sealed record Category(int Id, string Name, string Color)
{
    public static readonly IReadOnlyList<Category> All =
    [
        new(1, "Memory", "#E84C34"),
        new(2, "Attention", "#3598DB"),
        new(3, "Logic", "#0B9EA0"),
        new(4, "Visual", "#E33995"),
        new(5, "Language", "#27AE61"),
    ];

    public string Light => Svg.Lighter(Color, 0.45);

    public string Dark => Svg.Darker(Color, 0.2);
}
