using SkiaSharp;

namespace Kivora.Engine;

/// <summary>Finds an installed font for a character that the app's own typeface lacks.</summary>
internal static class SystemFonts
{
    // Skia's build for Linux cannot ask the system, so there the usual all-round fonts are looked for by name.
    private const string LinuxFolder = "/usr/share/fonts";
    private static readonly string[] LinuxFiles = ["NotoColorEmoji.ttf", "DejaVuSans-Bold.ttf", "NotoSans-Bold.ttf"];

    private static readonly Lazy<SKTypeface[]> LinuxFonts = new(OpenLinuxFonts);

    public static SKTypeface? Find(int character) =>
        SKFontManager.Default.MatchCharacter(character)
        ?? LinuxFonts.Value.FirstOrDefault(typeface => Has(typeface, character));

    private static bool Has(SKTypeface typeface, int character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character);
    }

    private static SKTypeface[] OpenLinuxFonts()
    {
        if (!Directory.Exists(LinuxFolder))
            return [];

        var everywhere = new EnumerationOptions { RecurseSubdirectories = true };
        var files = LinuxFiles.SelectMany(name => Directory.EnumerateFiles(LinuxFolder, name, everywhere));
        return [.. files.Select(file => SKTypeface.FromFile(file)).OfType<SKTypeface>()];
    }
}
