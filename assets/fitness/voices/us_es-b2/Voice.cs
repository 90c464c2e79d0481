/*
 * Speaks the catalogue's "us_es" lines in the voice keyed "b2".
 */
namespace Kivora.Packer.Generators.Fitness;

static class Voice_us_es_b2
{
    [Generator]
    static void Lines(Pack pack) => TrainerVoices.Speak(pack, "us_es", "b2");
}
