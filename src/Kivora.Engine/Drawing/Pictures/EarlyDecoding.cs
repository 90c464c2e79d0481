using SkiaSharp;

namespace Kivora.Engine;

/// <summary>A picture that another thread decodes. Whoever needs it before that thread has begun does the work itself.</summary>
internal sealed class EarlyDecoding
{
    private readonly Lazy<SKImage?> picture;
    private readonly Task<SKImage?> worker;

    public EarlyDecoding(Func<SKImage?> decode)
    {
        picture = new Lazy<SKImage?>(decode);
        worker = Task.Run(() => picture.Value);
    }

    private EarlyDecoding(SKImage? decoded)
    {
        picture = new Lazy<SKImage?>(decoded);
        worker = Task.FromResult(decoded);
    }

    public bool HasEnded => worker.IsCompleted;

    /// <summary>The work on the other thread, which ends once the picture is decoded or cannot be.</summary>
    public Task Worker => worker;

    /// <summary>A picture that the caller has decoded already.</summary>
    public static EarlyDecoding Ended(SKImage? decoded) => new(decoded);

    /// <summary>Waits for the picture, or throws what decoding it threw.</summary>
    public SKImage? Take() => picture.Value;

    public void Abandon() =>
        worker.ContinueWith(
            static ended => ended.Result?.Dispose(),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnRanToCompletion,
            TaskScheduler.Default
        );
}
