namespace Kivora.Packer.Generators;

/// <summary>Draws the till's start screen, icon and how-to-play pages: a yo-yo at 8, paid with 10, gives 2 back.</summary>
static class Game96Art
{
    [Generator]
    static void Pictures(Pack pack) =>
        RegisterArt.Game(
            pack,
            new RegisterArt.Look(Thing: "art:1-2", Price: "8", Paid: 10, Change: "2", Key: 2, Coins: false)
        );
}
