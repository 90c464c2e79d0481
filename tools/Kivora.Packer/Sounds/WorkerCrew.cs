using System.Collections.Concurrent;
using System.ComponentModel;

namespace Kivora.Packer;

/// <summary>The Node.js processes that do one kind of job. They start on demand and serve the whole pack.</summary>
/// <remarks>
/// A process loads its job's packages once, in under a second, and then takes a few hundredths of a second for a line
/// or a clip; thousands of them would keep a few processes busy long after the pictures are done. So a crew may grow
/// to a process for every two cores, which it reaches only while that many jobs of its kind wait at once, and which
/// keeps the processes of all crews, a tenth of a gigabyte each, to about two for each core.
/// </remarks>
sealed class WorkerCrew(Lazy<string> script, string job) : IDisposable
{
    const int CoresForEachWorker = 2;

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
