/*
 * Speaks the catalogue's "pt_br" lines in the voice keyed "b2".
 */
namespace Kivora.Packer.Generators.Fitness;

static class Voice_pt_br_b2
{
    [Generator]
    static void Lines(Pack pack) => TrainerVoices.Speak(pack, "pt_br", "b2");
}
