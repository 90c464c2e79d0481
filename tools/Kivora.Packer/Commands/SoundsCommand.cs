/*
 * Picks the sounds of the matching bundles by name pattern, then has PortrayAsync fetch and decode
 * each one and turn the wave into a picture and a line of figures. The figures go to the console
 * and the pictures to a single sheet.
 */
using System.IO.Enumeration;

namespace Kivora.Packer;

/// <summary>Measures a bundle's sounds as the app will decode them, and draws them on one labelled sheet.</summary>
static class SoundsCommand
{
    public static async Task RunAsync(string bundleName, string pattern, string target)
    {
        using var tools = Toolset.Open();
        var plan = ContentPlan.Read(new SourceTree(Workshop.FindRepository()), tools, Generator.Compiled());
        // When several bundles answer to the name, the first sound of each name is kept.
        var sounds = plan
            .Files.OfType<Bundle>()
            .Where(bundle => bundle.AnswersTo(bundleName))
            .SelectMany(bundle => bundle.Assets)
            .Where(asset =>
                asset.Kind == AssetKind.Sound && FileSystemName.MatchesSimpleExpression(pattern, asset.Name)
            )
            .DistinctBy(asset => asset.Name)
            .ToList();
        // Stops here because the sheet cannot be laid out without cells.
        if (sounds.Count == 0)
            throw new SourceException(bundleName, "no sound matches");

        // Task.Run moves decoding and drawing onto the thread pool, and WhenAll returns results in
        // the order of the sounds, so console lines and cells agree.
        var portraits = await Task.WhenAll(
            sounds.Select(sound => Task.Run(() => PortrayAsync(sound, tools.Workshop.Cache)))
        );
        foreach (var (cell, figures) in portraits)
            Console.WriteLine($"{cell.Label, -36} {figures}");

        var sheet = new ContactSheet(tools.Typefaces, background: "#FFFFFF");
        Disk.Write(Path.GetFullPath(target), sheet.Draw([.. portraits.Select(portrait => portrait.Cell)]));
        Console.WriteLine($"{sounds.Count} sounds on {Path.GetFullPath(target)}");
    }

    static async Task<(ContactSheet.Cell Cell, string Figures)> PortrayAsync(Asset sound, ProductCache cache)
    {
        var wave = Wave.Decode((await cache.GetAsync(sound.Recipe)).Bytes, sound.Origin);
        return (new(sound.Name, SoundPortrait.Draw(wave)), SoundPortrait.Figures(wave));
    }
}
