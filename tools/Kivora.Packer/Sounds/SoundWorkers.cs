using System.Collections.Concurrent;
using System.ComponentModel;
using System.Runtime.InteropServices;

namespace Kivora.Packer;

/// <summary>Node.js processes that speak, play instruments and encode. They start on demand and serve the whole pack.</summary>
sealed class SoundWorkers(Workshop workshop) : IDisposable
{
    readonly Lazy<string> scripts = new(() =>
        workshop.Node.Stage(Path.Combine(workshop.ToolFolder, "Sounds", "Scripts"))
    );
    readonly SemaphoreSlim places = new(Environment.ProcessorCount);
    readonly ConcurrentStack<SoundWorker> idle = [];

    /// <summary>Runs a job that returns samples. A failure is blamed on <paramref name="origin"/>.</summary>
    public async Task<float[]> RenderAsync(object request, string origin) =>
        MemoryMarshal.Cast<byte, float>(await AskAsync(request, [], origin)).ToArray();

    /// <summary>The finished asset: an Ogg Vorbis file and its length.</summary>
    public async Task<Product> EncodeAsync(Wave wave, int quality, string origin)
    {
        var ogg = await AskAsync(
            new
            {
                job = "encode",
                wave.SampleRate,
                quality,
            },
            wave.Samples,
            origin
        );
        return new Product(ogg, new() { ["seconds"] = Math.Round(wave.Seconds, 4) });
    }

    public void Dispose()
    {
        while (idle.TryPop(out var worker))
            worker.Dispose();
    }

    async Task<byte[]> AskAsync(object request, float[] samples, string origin)
    {
        await places.WaitAsync();
        SoundWorker? worker = null;
        try
        {
            if (!idle.TryPop(out worker))
                worker = new SoundWorker(Path.Combine(scripts.Value, "worker.mjs"));
            var result = await worker.AskAsync(request, samples);
            idle.Push(worker);
            return result;
        }
        catch (Exception e) when (e is IOException or Win32Exception)
        {
            worker?.Dispose();
            throw new SourceException(origin, $"Node.js could not make the sound: {e.Message}");
        }
        finally
        {
            places.Release();
        }
    }
}
