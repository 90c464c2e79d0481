namespace Kivora.Games.Shared;

/// <summary>
/// The colours that the games of colour patterns paint in (the wheel's slices, the umbrellas' panels): each is the
/// colour a child names it, and the rules compare them by their text.
/// </summary>
public static class PatternColors
{
    /// <summary>Yellow, orange, green, red, light blue, pink, purple and mint.</summary>
    public static readonly string[] All =
    [
        "#FDF016FF",
        "#EB7E24FF",
        "#78CC36FF",
        "#E00026FF",
        "#4BCFFEFF",
        "#F099CCFF",
        "#663B94FF",
        "#7FDCBDFF",
    ];
}
