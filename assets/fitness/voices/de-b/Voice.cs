/*
 * Speaks the catalogue's "de" lines in the voice keyed "b".
 */
namespace Kivora.Packer.Generators.Fitness;

static class Voice_de_b
{
    [Generator]
    static void Lines(Pack pack) => TrainerVoices.Speak(pack, "de", "b");
}
