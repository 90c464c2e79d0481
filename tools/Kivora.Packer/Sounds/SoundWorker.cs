/*
 * Sends a job to its process and waits for the answer, each parcel led by its length in four
 * bytes. A request is two parcels, JSON and raw samples, and so is the answer, a failure text and
 * a result. Parcels carry no number, so a worker can take only one request at a time, which
 * WorkerCrew ensures by lending it to one caller.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Kivora.Packer;

/// <summary>One Node.js process that runs worker.mjs, which describes what passes between the two.</summary>
sealed class SoundWorker(string script, string job) : IDisposable
{
    readonly Process process = Process.Start(
        new ProcessStartInfo("node", [script, job]) { RedirectStandardInput = true, RedirectStandardOutput = true }
    )!;

    /// <exception cref="IOException">The job failed, or the process has ended.</exception>
    public async Task<byte[]> AskAsync(object request, float[] samples)
    {
        Send(Json.Bytes(request));
        Send(MemoryMarshal.AsBytes(samples.AsSpan()));
        var failure = await ReceiveAsync();
        // Read even after a failure, because both parcels come each time; an empty failure text
        // means success.
        var result = await ReceiveAsync();
        return failure is [] ? result : throw new IOException(Encoding.UTF8.GetString(failure));
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    void Send(ReadOnlySpan<byte> parcel)
    {
        var input = process.StandardInput.BaseStream;
        input.Write(BitConverter.GetBytes(parcel.Length));
        input.Write(parcel);
        input.Flush();
    }

    async Task<byte[]> ReceiveAsync() => await ReadAsync(BitConverter.ToInt32(await ReadAsync(sizeof(int))));

    async Task<byte[]> ReadAsync(int count)
    {
        var bytes = new byte[count];
        // If the process has ended, this throws EndOfStreamException, an IOException, which
        // WorkerCrew turns into a SourceException.
        await process.StandardOutput.BaseStream.ReadExactlyAsync(bytes);
        return bytes;
    }
}
