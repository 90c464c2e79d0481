/*
 * Add stamps a record with the time and queues it in memory; a full batch or a call of FlushAsync
 * hands the queue to a background write. Each write is chained to the one before, so the file has
 * one writer at a time and keeps the order of the batches. Nothing locks the queue, so Add and
 * FlushAsync must not run at the same time. Dispose writes the rest and blocks until it is done.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kivora.App.Net;

/// <summary>Keeps analytics on this computer, as one file of JSON lines whose oldest give way when it is full.</summary>
public sealed class AnalyticsFile(string folder, TimeProvider clock, Log log, int maxBytes = AnalyticsFile.UsualLimit)
    : IAnalyticsService,
        IDisposable
{
    public const string FolderName = "analytics";
    public const string FileName = "events.jsonl";

    private const int UsualLimit = 1024 * 1024;
    private const int RecordsInABatch = 32;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter() },
    };

    private List<Line> queued = [];
    /// <summary>
    /// Starts as a finished success, so the first batch has a task to follow and a flush with
    /// nothing ever queued reports true.
    /// </summary>
    private Task<bool> lastWrite = Task.FromResult(true);

    public string DeviceId => field ??= ReadOrMakeDeviceId();

    public Task<string> GetAdvertisingIdAsync() => Task.FromResult("");

    public void Add(AnalyticsRecord record)
    {
        queued.Add(new Line(clock.GetUtcNow(), record));
        if (queued.Count >= RecordsInABatch)
            FlushAsync();
    }

    public Task<bool> FlushAsync()
    {
        // With nothing new to write, the caller gets the outcome of the latest batch, which may
        // still be under way.
        if (queued.Count == 0)
            return lastWrite;

        var batch = queued;
        // A fresh list takes over, so that the background write reads a batch to which nothing
        // more is added.
        queued = [];
        // The next batch runs even if the previous one failed. The default scheduler keeps the
        // work off the caller's thread, which Dispose may be blocking.
        return lastWrite = lastWrite.ContinueWith(_ => TryAppend(batch), TaskScheduler.Default);
    }

    public void Dispose() => FlushAsync().Wait();

    /// <summary>
    /// A file error is logged and gives false; the batch is not queued again.
    /// </summary>
    private bool TryAppend(List<Line> batch)
    {
        try
        {
            Append([.. batch.SelectMany(line => JsonSerializer.SerializeToUtf8Bytes(line, Format).Append((byte)'\n'))]);
            return true;
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            log.Write(LogSeverity.Warning, $"Analytics could not be stored: {failure.Message}");
            return false;
        }
    }

    private void Append(byte[] lines)
    {
        var file = new FileInfo(Path.Combine(Directory.CreateDirectory(folder).FullName, FileName));
        // Only a file that exists and has room is appended to. A missing file takes the path
        // below, which creates it for its owner only.
        if (file.Exists && file.Length + lines.Length <= maxBytes)
        {
            File.AppendAllBytes(file.FullName, lines);
            return;
        }

        byte[] all = file.Exists ? [.. File.ReadAllBytes(file.FullName), .. lines] : lines;
        AtomicFile.Write(file.FullName, all.Length <= maxBytes ? all : NewestLines(all), ownerOnly: true);
    }

    // Half the limit is kept, so that the file is rewritten seldom.
    private ReadOnlySpan<byte> NewestLines(ReadOnlySpan<byte> all)
    {
        // Runs only when the data exceeds the limit, so the slice is in range. With the usual
        // limit of 1,048,576 bytes the last 524,288 are taken; the cut may fall inside a line, so
        // everything up to the first line break goes too. Without a line break IndexOf gives -1
        // and the whole tail stays.
        var tail = all[^(maxBytes / 2)..];
        return tail[(tail.IndexOf((byte)'\n') + 1)..];
    }

    private string ReadOrMakeDeviceId()
    {
        var path = Path.Combine(folder, "device-id");
        var made = Guid.NewGuid().ToString("N");
        try
        {
            // A missing or unreadable id is replaced by the new one; a stored id is brought into
            // the same form of 32 digits without hyphens.
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
                return stored.ToString("N");

            Directory.CreateDirectory(folder);
            AtomicFile.Write(path, made, ownerOnly: true);
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            log.Write(LogSeverity.Warning, $"The device id lasts for this run only: {failure.Message}");
        }
        return made;
    }

    private sealed record Line(DateTimeOffset Time, AnalyticsRecord Record);
}
