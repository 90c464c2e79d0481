namespace Kivora.Packer.Generators;

static class Game69Art
{
    [Generator]
    static void Start(Pack pack) => SeesawArt.Start(pack, left: ["4 kg", "2 kg"], right: ["8 kg"]);
}
