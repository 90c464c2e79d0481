/*
 * Draws the start picture and help pages through SeesawArt, with sample weights on both sides.
 */
namespace Kivora.Packer.Generators;

static class Game58Art
{
    [Generator]
    static void Pictures(Pack pack)
    {
        Start(pack);
        SeesawArt.HelpPages(pack, left: ["3 kg"], right: ["1000 gr", "4 kg"]);
    }

    static void Start(Pack pack) => SeesawArt.Start(pack, left: ["3 kg"], right: ["2 kg", "4 kg"]);
}
