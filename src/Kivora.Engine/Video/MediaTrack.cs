namespace Kivora.Engine;

/// <summary>Where one sample of a track lies in the file, and when it is shown or heard, in seconds.</summary>
internal readonly record struct MediaSample(long Offset, int Size, double Time, double Duration);

/// <summary>One track of a media file: its samples in the order of their times.</summary>
internal sealed class MediaTrack(string format, IReadOnlyList<MediaSample> samples)
{
    /// <summary>The four letters that name the coding of its samples, such as "jpeg" or "mp4a".</summary>
    public string Format { get; } = format;

    public IReadOnlyList<MediaSample> Samples { get; } = samples;

    public double Duration => Samples.Count == 0 ? 0 : Samples[^1].Time + Samples[^1].Duration;

    /// <summary>The last sample that has begun at <paramref name="time"/>; the first before it begins.</summary>
    public int SampleAt(double time)
    {
        var (low, high) = (0, Samples.Count - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            if (Samples[middle].Time <= time)
                low = middle;
            else
                high = middle - 1;
        }

        return low;
    }
}
