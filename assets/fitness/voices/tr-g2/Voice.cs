/*
 * Speaks the catalogue's "tr" lines in the voice keyed "g2".
 */
namespace Kivora.Packer.Generators.Fitness;

static class Voice_tr_g2
{
    [Generator]
    static void Lines(Pack pack) => TrainerVoices.Speak(pack, "tr", "g2");
}
