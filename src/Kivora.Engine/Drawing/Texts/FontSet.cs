using System.Collections.Concurrent;
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>The typeface in its weights, and the system's fonts for what it lacks. Worlds may share one set.</summary>
public sealed class FontSet
{
    private readonly FontFace[] faces;
    private readonly ConcurrentDictionary<int, FontFace?> fallbackOfCharacter = new();
    private readonly ConcurrentDictionary<string, FontFace> fallbackOfFamily = new();

    /// <summary>Reads the font file of each weight through <paramref name="read"/>.</summary>
    public FontSet(Func<FontWeight, byte[]> read) =>
        faces = [.. Enum.GetValues<FontWeight>().Select(weight => Load(weight, read(weight)))];

    private FontSet() => faces = [];

    internal static FontSet None { get; } = new();

    /// <summary>The typeface from the folder of the content that ships with the program.</summary>
    public static FontSet FromContent(string builtInDirectory) =>
        new(weight => File.ReadAllBytes(Path.Combine(builtInDirectory, "fonts", $"Nunito-{weight}.ttf")));

    /// <summary>Whether the typeface or a font of the system has every character, so that none shows as an empty box.</summary>
    public bool CanDraw(string text) =>
        new ShapedText(Markup.Literal(text), this, FontWeight.Bold).Glyphs.All(glyph => !glyph.IsEmptyBox);

    internal FontFace? Face(FontWeight weight) => faces.ElementAtOrDefault((int)weight);

    internal FontFace? Fallback(int character) =>
        faces.Length == 0 ? null : fallbackOfCharacter.GetOrAdd(character, FindFallback);

    private FontFace? FindFallback(int character) =>
        SystemFonts.Find(character) is { } typeface
            ? fallbackOfFamily.GetOrAdd(typeface.FamilyName, _ => new FontFace(typeface))
            : null;

    private static FontFace Load(FontWeight weight, byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        return new FontFace(
            SKTypeface.FromData(data) ?? throw new InvalidDataException($"The {weight} font is damaged.")
        );
    }
}
