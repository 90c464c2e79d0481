using System.Collections.Concurrent;
using System.ComponentModel;

namespace Kivora.Packer;

/// <summary>The Node.js processes that do one kind of job. They start on demand and serve the whole pack.</summary>
/// <remarks>
/// A process spends seconds on loading and warming up for a job that then takes it milliseconds, so a few specialists
/// beside the pictures cost far less than a jack of all trades on every core.
/// </remarks>
sealed class WorkerCrew(Lazy<string> script, string job) : IDisposable
{
    const int CoresForEachWorker = 4;

    readonly SemaphoreSlim places = new(Math.Max(1, Environment.ProcessorCount / CoresForEachWorker));
    readonly ConcurrentStack<SoundWorker> idle = [];

    public async Task<byte[]> AskAsync(object request, float[] samples, string origin)
    {
        await places.WaitAsync();
        SoundWorker? worker = null;
        try
        {
            if (!idle.TryPop(out worker))
                worker = new SoundWorker(script.Value, job);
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

    public void Dispose()
    {
        while (idle.TryPop(out var worker))
            worker.Dispose();
    }
}
