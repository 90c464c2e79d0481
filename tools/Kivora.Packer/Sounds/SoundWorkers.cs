using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Kivora.Packer;

/// <summary>Node.js processes that speak, play instruments and encode. They start on demand and serve the whole pack.</summary>
sealed class SoundWorkers(Workshop workshop) : IDisposable
{
    readonly Lazy<string> scripts = new(() =>
        workshop.Node.Stage(Path.Combine(workshop.ToolFolder, "Sounds", "Scripts"))
    );
    readonly SemaphoreSlim places = new(Environment.ProcessorCount);
    readonly ConcurrentStack<Process> idle = [];

    /// <summary>Runs a job of worker.mjs that returns samples. A failure is blamed on <paramref name="origin"/>.</summary>
    public async Task<float[]> RenderAsync(object request, string origin) =>
        MemoryMarshal.Cast<byte, float>(await AskAsync(request, origin)).ToArray();

    /// <summary>The finished asset: an Ogg Vorbis file and its length.</summary>
    public async Task<Product> EncodeAsync(Wave wave, int quality, string origin)
    {
        var samples = MemoryMarshal.AsBytes(wave.Samples.AsSpan()).ToArray();
        var ogg = await AskAsync(
            new
            {
                job = "encode",
                samples,
                wave.SampleRate,
                quality,
            },
            origin
        );
        return new Product(ogg, new() { ["seconds"] = Math.Round(wave.Seconds, 4) });
    }

    public void Dispose()
    {
        while (idle.TryPop(out var worker))
        {
            worker.StandardInput.Close();
            worker.Dispose();
        }
    }

    async Task<byte[]> AskAsync(object request, string origin)
    {
        await places.WaitAsync();
        try
        {
            var worker = idle.TryPop(out var waiting) ? waiting : Start();
            await worker.StandardInput.WriteLineAsync(Encoding.UTF8.GetString(Json.Bytes(request)));
            var line = await worker.StandardOutput.ReadLineAsync() ?? throw new IOException("it ended without a reply");
            idle.Push(worker);

            var reply = JsonSerializer.Deserialize<Reply>(line, JsonSerializerOptions.Web)!;
            return reply.Bytes ?? throw new IOException(reply.Error);
        }
        catch (Exception e) when (e is IOException or System.ComponentModel.Win32Exception)
        {
            throw new SourceException(origin, $"Node.js could not make the sound: {e.Message}");
        }
        finally
        {
            places.Release();
        }
    }

    Process Start() =>
        Process.Start(
            new ProcessStartInfo("node", [Path.Combine(scripts.Value, "worker.mjs")])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                StandardInputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
            }
        )!;

    sealed record Reply(byte[]? Bytes, string? Error);
}
