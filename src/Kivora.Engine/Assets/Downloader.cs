namespace Kivora.Engine;

/// <summary>Fetches whole files over HTTP. It may be used from any thread.</summary>
public sealed class Downloader : IDisposable
{
    public static readonly TimeSpan DefaultTimeOut = TimeSpan.FromSeconds(60);

    private const int ChunkSize = 64 * 1024;

    private static readonly TimeSpan LoopbackIdleConnection = TimeSpan.FromSeconds(20);

    private readonly HttpClient client;
    private readonly HttpClient loopbackClient;
    private volatile ShownHeader? shown;

    public Downloader()
    {
        client = NewClient(new SocketsHttpHandler());
        // A proxy that the system names cannot reach this machine's own service, which closes a connection that has
        // been idle for 30 s: one is let go before, so that no call is sent on a connection as it closes.
        loopbackClient = NewClient(
            new SocketsHttpHandler { UseProxy = false, PooledConnectionIdleTimeout = LoopbackIdleConnection }
        );
    }

    /// <summary>Sends every request through <paramref name="handler"/>.</summary>
    public Downloader(HttpMessageHandler handler) => client = loopbackClient = NewClient(handler);

    /// <summary>From now on sends the header with every download from that host and port, such as "127.0.0.1:5080".</summary>
    public void ShowTo(string authority, string header, string value) => shown = new(authority, header, value);

    /// <summary>The shared client for requests of other kinds to that address. It sets no time-out of its own.</summary>
    public HttpClient ClientFor(Uri address) => address.IsLoopback ? loopbackClient : client;

    /// <param name="onProgress">Told the fraction received so far, when the server names the size.</param>
    /// <exception cref="IOException">The address is bad, or the transfer failed, was refused or took too long.</exception>
    public async Task<byte[]> GetAsync(
        string address,
        TimeSpan timeOut,
        CancellationToken cancellation,
        Action<float>? onProgress = null
    )
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            throw new IOException($"\"{address}\" is no web address.");

        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        limit.CancelAfter(timeOut);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            if (
                shown is { } header
                && string.Equals(uri.Authority, header.Authority, StringComparison.OrdinalIgnoreCase)
            )
                request.Headers.Add(header.Name, header.Value);
            using var response = await ClientFor(uri)
                .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            return await ReadAsync(response.EnsureSuccessStatusCode().Content, onProgress, limit.Token);
        }
        catch (HttpRequestException error)
        {
            throw new IOException(error.Message, error);
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            throw new IOException($"No complete answer came within {timeOut.TotalSeconds} s.");
        }
    }

    public void Dispose()
    {
        client.Dispose();
        loopbackClient.Dispose();
    }

    private sealed record ShownHeader(string Authority, string Name, string Value);

    private static HttpClient NewClient(HttpMessageHandler handler) =>
        new(handler) { Timeout = Timeout.InfiniteTimeSpan };

    private static async Task<byte[]> ReadAsync(HttpContent body, Action<float>? onProgress, CancellationToken limit)
    {
        await using var stream = await body.ReadAsStreamAsync(limit);
        using var received = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await stream.ReadAsync(chunk, limit) is > 0 and var count)
        {
            received.Write(chunk, 0, count);
            if (body.Headers.ContentLength is > 0 and var size)
                onProgress?.Invoke((float)received.Length / size);
        }
        return received.ToArray();
    }
}
