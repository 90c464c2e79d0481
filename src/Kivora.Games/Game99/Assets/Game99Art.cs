namespace Kivora.Packer.Generators;

/// <summary>Draws the till's start screen, icon and how-to-play pages: a banana at 8,50, paid with 10, gives 1,50 back.</summary>
static class Game99Art
{
    [Generator]
    static void Pictures(Pack pack) =>
        RegisterArt.Game(
            pack,
            new RegisterArt.Look(Thing: "art:2-2", Price: "8,50", Paid: 10, Change: "1,50", Key: 1, Coins: true)
        );
}
