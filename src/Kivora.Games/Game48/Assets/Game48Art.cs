namespace Kivora.Packer.Generators;

/// <summary>Draws the green frog that fetches the carrot.</summary>
static class Game48Art
{
    [Generator]
    static void Frog(Pack pack) =>
        FrogArt.Add(pack, "Frog", new("#3E9E3A", "#6CCB4E", "#E9F8C8"), FrogArt.Small, canSink: true);
}
