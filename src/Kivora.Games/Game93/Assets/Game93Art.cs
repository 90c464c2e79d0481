namespace Kivora.Packer.Generators;

/// <summary>Draws the vegetable stall's start screens, icon and how-to-play pages: 2 kg of carrots at 3 cost 6.</summary>
static class Game93Art
{
    [Generator]
    static void Pictures(Pack pack) =>
        BillArt.Game(
            pack,
            new BillArt.Look(
                Things: ["art:1", "art:2", "art:3", "art:4"],
                Price: _ => "3",
                Quantity: _ => "2kg",
                Total: 6,
                Icon: "art:1"
            )
        );
}
