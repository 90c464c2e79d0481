/*
 * Speaks the catalogue's "tr" lines in the voice keyed "b2".
 */
namespace Kivora.Packer.Generators.Fitness;

static class Voice_tr_b2
{
    [Generator]
    static void Lines(Pack pack) => TrainerVoices.Speak(pack, "tr", "b2");
}
