namespace Kivora.Packer;

/// <summary>The reverberation of a small, soft room, which takes the dryness off instruments and speech.</summary>
static class Room
{
    const double DecaySeconds = 0.7;

    /// <summary>How much of its treble an echo keeps at each wall.</summary>
    const float Brightness = 0.55f;

    // No two share a factor, so that their echoes do not pile up into a pitch.
    static readonly double[] EchoSeconds = [0.0233, 0.0281, 0.0317, 0.0373, 0.0419, 0.0467];

    public static void AddEchoes(Wave wave, float share)
    {
        var dry = wave.Samples.ToArray();
        foreach (var delay in EchoSeconds)
        {
            var line = new float[wave.CountOf(delay)];
            var feedback = (float)Math.Pow(0.001, delay / DecaySeconds);
            var echo = 0f;
            for (int i = 0, slot = 0; i < dry.Length; i++, slot = slot + 1 == line.Length ? 0 : slot + 1)
            {
                echo += Brightness * (line[slot] - echo);
                line[slot] = dry[i] + feedback * echo;
                wave.Samples[i] += share * echo / 2;
            }
        }
    }
}
