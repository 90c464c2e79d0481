using System.Runtime.InteropServices;

namespace Kivora.Packer;

/// <summary>Node.js processes that speak, play instruments and encode. A failure is blamed on the given origin.</summary>
sealed class SoundWorkers : IDisposable
{
    readonly WorkerCrew speakers;
    readonly WorkerCrew players;
    readonly WorkerCrew encoders;
    readonly WorkerCrew mp3Encoders;

    public SoundWorkers(Workshop workshop)
    {
        var script = new Lazy<string>(() =>
            Path.Combine(workshop.Node.Stage(Path.Combine(workshop.ToolFolder, "Sounds", "Scripts")), "worker.mjs")
        );
        (speakers, players, encoders, mp3Encoders) = (
            new(script, "speak"),
            new(script, "perform"),
            new(script, "encode"),
            new(script, "mp3")
        );
    }

    public async Task<float[]> SpeakAsync(object request, string origin) =>
        Samples(await speakers.AskAsync(request, [], origin));

    public async Task<float[]> PerformAsync(object request, string origin) =>
        Samples(await players.AskAsync(request, [], origin));

    /// <summary>The finished asset: an Ogg Vorbis file and its length.</summary>
    public async Task<Product> EncodeAsync(Wave wave, int quality, string origin)
    {
        var ogg = await encoders.AskAsync(new { wave.SampleRate, quality }, wave.Samples, origin);
        return new Product(ogg, new() { ["seconds"] = Math.Round(wave.Seconds, 4) });
    }

    /// <summary>An MP3 stream at a constant bit rate, for a video's sound.</summary>
    public Task<byte[]> EncodeMp3Async(Wave wave, int kilobitsPerSecond, string origin) =>
        mp3Encoders.AskAsync(new { wave.SampleRate, bitrate = kilobitsPerSecond }, wave.Samples, origin);

    public void Dispose()
    {
        speakers.Dispose();
        players.Dispose();
        encoders.Dispose();
        mp3Encoders.Dispose();
    }

    static float[] Samples(byte[] bytes) => MemoryMarshal.Cast<byte, float>(bytes).ToArray();
}
