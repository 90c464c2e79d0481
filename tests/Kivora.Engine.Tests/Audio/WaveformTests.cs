namespace Kivora.Engine.Tests;

public sealed class WaveformTests
{
    /// <summary>
    /// The mixer reads how many of a stream's samples are ready once for a whole span; between samples, at its ends,
    /// past what is ready and round a loop, it must hear what reading each sample on its own hears.
    /// </summary>
    [Theory]
    [InlineData(40, false)]
    [InlineData(40, true)]
    [InlineData(17, false)]
    [InlineData(17, true)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    public void ReadingThoseReadyOnceHearsWhatReadingEachHears(int ready, bool wraps)
    {
        var samples = Enumerable.Range(0, 40).Select(i => MathF.Sin(i * 0.7f) + i * 0.01f).ToArray();
        var waveform = new Waveform(samples, 32000) { Ready = ready };
        for (var position = 0.0; position < samples.Length + 2; position += 0.37)
            Assert.Equal(waveform.At(position, wraps), waveform.Within(position, ready, wraps));
    }
}
