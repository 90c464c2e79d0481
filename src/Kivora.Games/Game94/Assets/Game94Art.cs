namespace Kivora.Packer.Generators;

/// <summary>Draws the shop's start screens, icon and how-to-play pages: 3 croissants at 2 cost 6.</summary>
static class Game94Art
{
    [Generator]
    static void Pictures(Pack pack) =>
        BillArt.Game(
            pack,
            new BillArt.Look(
                Things: ["art:1-2", "art:1-1", "art:1-6", "art:1-7"],
                Price: _ => "2",
                Quantity: _ => "× 3",
                Total: 6,
                Icon: "art:1-1"
            )
        );
}
