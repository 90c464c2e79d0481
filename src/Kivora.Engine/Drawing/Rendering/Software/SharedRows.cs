using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// A thread of a canvas's own that helps the frame's thread draw a large resampled picture: each takes the next band of
/// its rows until none is left. A helper that has not woken in time leaves the frame's thread to draw them all, so a busy
/// machine's frame waits at most for a band that the helper has begun.
/// </summary>
internal sealed class SharedRows : IDisposable
{
    private const int BandRows = 16;

    /// <summary>After a picture, the helper looks out for the next for some 0.05 ms before it sleeps.</summary>
    private const int LooksBeforeSleeping = 130;

    private readonly object gate = new();
    private Thread? thread;
    private volatile bool isDisposed;
    private volatile bool isAsleep;

    /// <summary>The picture's number in the high half and the next band to take in the low.</summary>
    private long ticket;

    private int bandsDone;
    private int bands;
    private Resampler picture;
    private PixelGrid target;
    private SKRectI part;
    private Ink ink;

    /// <summary>Whether the helper is looking out for the next picture rather than asleep.</summary>
    public bool IsAwake => thread is not null && !isAsleep;

    /// <summary>Draws a part of a picture on a target, band by band, with the helper's help where it comes in time.</summary>
    public void Draw(in Resampler picture, PixelGrid target, SKRectI part, in Ink ink)
    {
        // A helper still looking at the last picture finds the next closed before its fields change, and takes no band
        // of it until it is given out.
        var number = (ticket >> 32) + 1;
        Interlocked.Exchange(ref ticket, number << 32 | int.MaxValue);
        (this.picture, this.target, this.part, this.ink) = (picture, target, part, ink);
        (bands, bandsDone) = ((part.Height + BandRows - 1) / BandRows, 0);
        Interlocked.Exchange(ref ticket, number << 32);
        if (thread is null)
        {
            thread = new Thread(Help) { IsBackground = true, Name = "Shared rows" };
            thread.Start();
        }
        else if (isAsleep)
        {
            lock (gate)
                Monitor.Pulse(gate);
        }

        DrawBands(number);
        var spinner = new SpinWait();
        while (Volatile.Read(ref bandsDone) < bands)
            spinner.SpinOnce(sleep1Threshold: -1);
    }

    public void Dispose()
    {
        isDisposed = true;
        lock (gate)
            Monitor.Pulse(gate);
    }

    private void Help()
    {
        var number = 0L;
        while (!isDisposed)
        {
            for (var looks = 0; looks < LooksBeforeSleeping && Volatile.Read(ref ticket) >> 32 == number; looks++)
                Thread.SpinWait(10);
            if (Volatile.Read(ref ticket) >> 32 == number)
            {
                lock (gate)
                {
                    isAsleep = true;
                    Interlocked.MemoryBarrier();
                    while (Volatile.Read(ref ticket) >> 32 == number && !isDisposed)
                        Monitor.Wait(gate);
                    isAsleep = false;
                }
            }

            // A picture closed while its fields are set is given out a moment later.
            var given = Volatile.Read(ref ticket);
            for (; (int)given == int.MaxValue && !isDisposed; given = Volatile.Read(ref ticket))
                Thread.SpinWait(1);
            number = given >> 32;
            DrawBands(number);
        }
    }

    /// <summary>Takes and draws bands of one picture until none is left, or another picture has come.</summary>
    private void DrawBands(long number)
    {
        while (true)
        {
            var taken = Volatile.Read(ref ticket);
            if (taken >> 32 != number || (int)taken >= Volatile.Read(ref bands))
                return;
            if (Interlocked.CompareExchange(ref ticket, taken + 1, taken) != taken)
                continue;

            // The band is this picture's until it is counted done, so its fields hold until then.
            var top = part.Top + (int)taken * BandRows;
            var band = new SKRectI(part.Left, top, part.Right, Math.Min(top + BandRows, part.Bottom));
            picture.Draw(target, SKPointI.Empty, band, ink);
            Interlocked.Increment(ref bandsDone);
        }
    }
}
