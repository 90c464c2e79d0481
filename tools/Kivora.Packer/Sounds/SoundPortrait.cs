using SkiaSharp;

namespace Kivora.Packer;

/// <summary>Shows a sound to the eye: its spectrogram over its outline, and the figures that tell whether it is sound.</summary>
static class SoundPortrait
{
    const int Width = 240;
    const int SpectrumHeight = 190;
    const int OutlineHeight = 50;
    const double LowestHertz = 80;
    const double Octaves = 7;
    const double BandQ = 24;
    const double ShownDecibels = 55;
    const double LoudestDecibels = -12;

    /// <summary>
    /// Length, peak, loudness, the silence before it starts, and where it would loop: the level across the seam beside
    /// the median level, the jump of level at the join beside the largest jump inside, and the step from the last
    /// sample to the first, all of which a loop must keep small.
    /// </summary>
    public static string Figures(Wave wave)
    {
        var (join, inside) = Levels.JoinDecibels(wave);
        return FormattableString.Invariant(
            $"{wave.Seconds, 6:0.00} s  peak {Decibels(wave.Peak), 5:0.0} dB  loudness {Decibels(Mastering.Loudness(wave)), 5:0.0} dB  lead {1000 * Levels.LeadSeconds(wave), 4:0} ms  seam {Levels.SeamDecibels(wave), 5:+0.0;-0.0} dB  join {join, 5:+0.0;-0.0}/{inside:0.0} dB {Math.Abs(wave.Samples[^1] - wave.Samples[0]):0.000}  trail {Levels.TrailSeconds(wave):0.00} s  usual {Levels.UsualDecibels(wave, gain: 1):+0.0;-0.0} dB  join treble {100 * Levels.JoinClickRank(wave):0.0} %"
        );
    }

    /// <summary>A PNG: time runs to the right, and pitch upwards through seven octaves from 80 Hz.</summary>
    public static byte[] Draw(Wave wave)
    {
        using var bitmap = new SKBitmap(Width, SpectrumHeight + OutlineHeight);
        bitmap.Erase(SKColors.White);
        for (var row = 0; row < SpectrumHeight; row++)
        {
            var hertz = LowestHertz * Math.Pow(2, Octaves * (SpectrumHeight - row) / SpectrumHeight);
            var band = wave.Samples.ToArray();
            Biquad.BandPass().Tune(hertz, BandQ, wave.SampleRate).Apply(band);
            foreach (var (column, peak) in ColumnPeaks(band).Index())
                bitmap.SetPixel(column, row, Heat(peak));
        }

        foreach (var (column, peak) in ColumnPeaks(wave.Samples).Index())
        {
            for (var height = 1; height <= Math.Min(1, peak) * OutlineHeight; height++)
                bitmap.SetPixel(column, bitmap.Height - height, SKColors.RoyalBlue);
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    static float[] ColumnPeaks(float[] samples)
    {
        var peaks = new float[Width];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var peak = ref peaks[(long)i * Width / samples.Length];
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }
        return peaks;
    }

    static SKColor Heat(float level)
    {
        var heat = (float)Math.Clamp(1 + (Decibels(level) - LoudestDecibels) / ShownDecibels, 0, 1);
        return SKColor.FromHsl(h: (250 + 170 * heat * heat) % 360, s: 90, l: 70 * heat * heat);
    }

    static double Decibels(float level) => Levels.Decibels(level);
}
