/*
 * Passes weight labels to SeesawArt for the start picture and help pages, the right side heavier
 * in both.
 */
namespace Kivora.Packer.Generators;

static class Game69Art
{
    [Generator]
    static void Pictures(Pack pack)
    {
        Start(pack);
        SeesawArt.HelpPages(pack, left: ["2 kg"], right: ["3000 gr", "1 kg"]);
    }

    static void Start(Pack pack) => SeesawArt.Start(pack, left: ["4 kg", "2 kg"], right: ["8 kg"]);
}
