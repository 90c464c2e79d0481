namespace Kivora.Packer.Generators;

/// <summary>Draws the big green frog and the small orange one, which alone can sink.</summary>
static class Game13Art
{
    [Generator]
    static void Frogs(Pack pack)
    {
        FrogArt.Add(pack, "BigFrog", new("#8CC220", "#B5E03A", "#FFFBDD"), FrogArt.Large, canSink: false);
        FrogArt.Add(pack, "LittleFrog", new("#F58F14", "#FFB52E", "#FFFBDD"), FrogArt.Small, canSink: true);
    }
}
