namespace Kivora.Packer.Generators;

/// <summary>The jigsaw kit's picture to cut: a scene of the puzzles' pool, as wide as its board shows it.</summary>
static class JigsawKitArt
{
    [Generator]
    static void Picture(Pack pack) => SceneArt.Picture(pack, "picture", "farm", 864, 648);
}
