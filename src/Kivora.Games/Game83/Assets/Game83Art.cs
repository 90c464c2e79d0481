namespace Kivora.Packer.Generators;

/// <summary>Draws the icon, the how-to-play pages and the start pictures of the animal book.</summary>
static class Game83Art
{
    // The places of the owl and the penguin in the list of names.
    const int Owl = 24;
    const int Penguin = 25;

    [Generator]
    static void Pieces(Pack pack)
    {
        BookArt.Pieces(pack, "#2A98A6", "penguin", "Penguin", "Owl");
        BookArt.StartPictures(pack, "penguin", "animalNames", right: Penguin, other: Owl);
    }
}
