/*
 * Calculates a layer's samples directly, without a worker process. Render makes one Synthesizer
 * for the layer, lays out a silent wave and has Play add each note at its place, so notes that
 * overlap are summed. Play takes a fresh sound source from NewOscillator, calls it for each sample
 * with the pitch of that moment, and shapes what comes back. The sources are closures that carry
 * phase, filters or bubbles from call to call, so they must be called once per sample and in
 * order.
 */
namespace Kivora.Packer;

/// <summary>Plays the layers that need no instrument: tones, voices, noise and bubbles that follow a pitch contour.</summary>
sealed class Synthesizer
{
    const int Rate = Score.SampleRate;

    /// <summary>Every note opens and closes over at least this time, or it would click.</summary>
    const double EdgeSeconds = 0.004;

    /// <summary>The strengths of each tone's harmonics.</summary>
    static readonly Dictionary<string, double[]> Tones = new()
    {
        ["sine"] = [1],
        ["bird"] = [1, 0.12, 0.04],
        ["soft"] = [1, 0.35, 0.15, 0.06],
        ["hollow"] = [1, 0, 0.33, 0, 0.2, 0, 0.1],
        ["buzz"] = [.. Enumerable.Range(1, 16).Select(harmonic => 1.0 / harmonic)],
    };

    /// <summary>Sung vowels, by the two resonances of a small mouth.</summary>
    static readonly Dictionary<string, (double Low, double High)> Vowels = new()
    {
        ["ah"] = (900, 1400),
        ["eh"] = (600, 2200),
        ["ee"] = (350, 2800),
        ["oh"] = (520, 900),
        ["oo"] = (360, 780),
    };

    readonly Layer layer;
    /// <summary>
    /// One seeded sequence serves the layer's notes in turn, so the same layer gives the same
    /// noise, and a note that draws more numbers changes the noise of those after it.
    /// </summary>
    readonly Random random;

    Synthesizer(Layer layer)
    {
        this.layer = layer;
        random = new Random(layer.Seed);
    }

    /// <summary>Gives the next sample at the given pitch.</summary>
    delegate double Oscillator(double hertz);

    /// <summary>
    /// A fixed name here needs its own arm in NewOscillator, or it would be looked up in Tones and
    /// throw.
    /// </summary>
    public static IEnumerable<string> Players => [.. Tones.Keys, .. Vowels.Keys, "noise", "bubbles", "crackle"];

    public static bool Plays(string player) => Players.Contains(player);

    public static Wave Render(Layer layer, int length)
    {
        var synthesizer = new Synthesizer(layer);
        var wave = new Wave(new float[length], Rate);
        // A note must end within the given length, or AsSpan throws.
        foreach (var note in layer.Notes)
            synthesizer.Play(note, wave.Samples.AsSpan(wave.CountOf(note.Start), wave.CountOf(note.Seconds)));
        return wave;
    }

    static Oscillator Tone(double[] harmonics)
    {
        double phase = 0;
        return hertz =>
        {
            // Adding up steps, instead of multiplying time by pitch, keeps the wave unbroken while
            // the pitch glides.
            phase += Math.Tau * hertz / Rate;
            double sum = 0;
            // Harmonics from half the sample rate upwards are left out, since they would fold back
            // as false lower tones.
            for (var n = 1; n <= harmonics.Length && n * hertz < Rate / 2; n++)
                sum += harmonics[n - 1] * Math.Sin(n * phase);
            return sum;
        };
    }

    /// <summary>
    /// The resonances stay where they are while the throat's pitch moves, which keeps the vowel
    /// recognisable along the contour.
    /// </summary>
    static Oscillator Vowel((double Low, double High) mouth)
    {
        var throat = Tone(Tones["buzz"]);
        var low = Biquad.BandPass().Tune(mouth.Low, q: 4, Rate);
        var high = Biquad.BandPass().Tune(mouth.High, q: 6, Rate);
        return hertz =>
        {
            var sample = throat(hertz);
            return low.Next(sample) + high.Next(sample);
        };
    }

    void Play(Note note, Span<float> output)
    {
        var oscillator = NewOscillator();
        for (var i = 0; i < output.Length; i++)
        {
            var time = (double)i / Rate;
            var progress = (double)i / output.Length;
            // Two milliseconds from either end this gives 0.5. Time stays below note.Seconds even
            // where the sample count was rounded up, so it does not turn negative.
            var edges = Math.Min(1, Math.Min(time, note.Seconds - time) / EdgeSeconds);
            // A Trill of 0 leaves this at 1; otherwise it swings between 1 and 0, Trill times a
            // second.
            var pulse = (1 + Math.Cos(Math.Tau * layer.Trill * time)) / 2;
            var sample = oscillator(Pitches.ToHertz(note.PitchAt(progress) + layer.VibratoAt(time)));
            output[i] += (float)(sample * note.Strength * edges * pulse * EnvelopeAt(progress));
        }
    }

    /// <summary>
    /// Halfway through a note Pluck has fallen to 0.125 and Rise has only reached 0.25, while Swell
    /// and the default stand at their peak of 1.
    /// </summary>
    double EnvelopeAt(double progress) =>
        layer.Shape switch
        {
            NoteShape.Pluck => Math.Pow(1 - progress, 3),
            NoteShape.Swell => Math.Pow(Math.Sin(Math.PI * progress), 2),
            NoteShape.Rise => progress * progress,
            NoteShape.Flat => 1,
            _ => Math.Sqrt(Math.Sin(Math.PI * progress)),
        };

    Oscillator NewOscillator() =>
        layer.Player switch
        {
            "noise" => Band(() => random.NextDouble() * 2 - 1),
            "crackle" => Band(() => IsGrainDue() ? random.NextDouble() * 2 - 1 : 0),
            "bubbles" => Bubbles(),
            var vowel when Vowels.TryGetValue(vowel, out var mouth) => Vowel(mouth),
            var tone => Tone(Tones[tone]),
        };

    bool IsGrainDue() => random.NextDouble() < layer.Density / Rate;

    Oscillator Band(Func<double> source)
    {
        // Turns a width in octaves into the filter's Q: a width of 1 gives 1 / (2 * 0.354), about
        // 1.41.
        var q = 1 / (2 * Math.Sinh(Math.Log(2) / 2 * layer.Width));
        var (first, second) = (Biquad.BandPass(), Biquad.BandPass());
        return hertz => second.Tune(hertz, q, Rate).Next(first.Tune(hertz, q, Rate).Next(source()));
    }

    // A bubble is a dying tone that rises as it nears the surface; small ones are higher and die sooner.
    Oscillator Bubbles()
    {
        const double cyclesOfLife = 60;
        var bubbles = new List<(double Hertz, int Birth)>();
        var now = 0;
        return hertz =>
        {
            // The first sample starts a bubble without a draw, so that even a short note is heard.
            // A Width of 2 spreads the bubbles from an octave below the pitch to an octave above.
            if (now == 0 || IsGrainDue())
                bubbles.Add((hertz * Math.Pow(2, (random.NextDouble() - 0.5) * layer.Width), now));
            now++;

            double sum = 0;
            // Runs backwards, so that removing a bubble does not make the loop skip the next.
            for (var i = bubbles.Count - 1; i >= 0; i--)
            {
                // A bubble of 600 Hz lives its 60 cycles in 0.1 s. The factor 1 + age / 2 on the
                // phase lifts its momentary pitch by 1 + age, an octave by its end, and Math.Min
                // fades it in over its first cycle.
                var cycles = bubbles[i].Hertz * (now - bubbles[i].Birth) / Rate;
                var age = cycles / cyclesOfLife;
                if (age >= 1)
                    bubbles.RemoveAt(i);
                else
                    sum += Math.Sin(Math.Tau * cycles * (1 + age / 2)) * Math.Pow(1 - age, 3) * Math.Min(1, cycles);
            }
            return sum;
        };
    }
}
