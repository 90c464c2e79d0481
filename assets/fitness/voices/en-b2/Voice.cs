/*
 * Speaks the catalogue's "en" lines in the voice keyed "b2".
 */
namespace Kivora.Packer.Generators.Fitness;

static class Voice_en_b2
{
    [Generator]
    static void Lines(Pack pack) => TrainerVoices.Speak(pack, "en", "b2");
}
