/*
 * Speaks the catalogue's "en" lines in the voice keyed "b".
 */
namespace Kivora.Packer.Generators.Fitness;

static class Voice_en_b
{
    [Generator]
    static void Lines(Pack pack) => TrainerVoices.Speak(pack, "en", "b");
}
