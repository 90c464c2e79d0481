namespace Kivora.Packer.Generators;

/// <summary>Draws the shop's start screens, icon and how-to-play pages: 2 croissants at 2.5 cost 5.</summary>
static class Game98Art
{
    [Generator]
    static void Pictures(Pack pack) =>
        BillArt.Game(
            pack,
            new BillArt.Look(
                Things: ["art:1-2", "art:1-1", "art:1-6", "art:1-7"],
                Price: language => BillArt.Decimal("2.5", language),
                Quantity: _ => "× 2",
                Total: 5,
                Icon: "art:1-6"
            )
        );
}
