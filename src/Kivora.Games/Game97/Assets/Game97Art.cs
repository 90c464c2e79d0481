namespace Kivora.Packer.Generators;

/// <summary>Draws the stall's start screens, icon and how-to-play pages: 1.5 kg of carrots at 4 cost 6.</summary>
static class Game97Art
{
    [Generator]
    static void Pictures(Pack pack) =>
        BillArt.Game(
            pack,
            new BillArt.Look(
                Things: ["art:1", "art:2", "art:3", "art:4"],
                Price: _ => "4",
                Quantity: language => BillArt.Decimal("1.5", language) + "kg",
                Total: 6,
                Icon: "art:2"
            )
        );
}
