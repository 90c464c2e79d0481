/*
 * Speaks the catalogue's "de" lines in the voice keyed "g2".
 */
namespace Kivora.Packer.Generators.Fitness;

static class Voice_de_g2
{
    [Generator]
    static void Lines(Pack pack) => TrainerVoices.Speak(pack, "de", "g2");
}
