/*
 * Saves each screenshot at once under a running number and remembers its path, so that
 * WriteContactSheets can later lay them out in pages of 24.
 */
namespace Kivora.Playtest;

/// <summary>The numbered screenshots of a run in one folder, with their contact sheets.</summary>
internal sealed class ShotAlbum(string directory)
{
    private const int ShotsOnASheet = 24;

    private readonly List<(string Label, string Path)> shots = [];

    public void Add(World world, string label)
    {
        var number = shots.Count + 1;
        // Only letters and digits go into the file name, and the number keeps equal labels apart.
        var plainLabel = string.Concat(label.Select(letter => char.IsLetterOrDigit(letter) ? letter : '-'));
        var path = Path.Combine(directory, $"{number:00}-{plainLabel}.png");
        world.Renderer.SaveScreenshot(path);
        shots.Add(($"{number}  {label}", path));
    }

    public void WriteContactSheets()
    {
        // Thirty shots give sheet.png with 24 and sheet-2.png with six; without shots nothing is
        // written.
        foreach (var (index, page) in shots.Chunk(ShotsOnASheet).Index())
            ContactSheet.Write(Path.Combine(directory, index == 0 ? "sheet.png" : $"sheet-{index + 1}.png"), page);
    }
}
