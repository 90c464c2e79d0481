namespace Kivora.Packer.Generators;

/// <summary>Draws the icon and the how-to-play pages of the animal book.</summary>
static class Game83Art
{
    [Generator]
    static void Pieces(Pack pack) => BookArt.Pieces(pack, "#2A98A6", "penguin", "Penguin", "Owl");
}
