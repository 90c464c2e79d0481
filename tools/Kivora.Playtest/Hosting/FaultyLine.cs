using System.Collections.Concurrent;

namespace Kivora.Playtest;

/// <summary>Stands between the app and the real service, and spoils the requests whose address contains a given text.</summary>
public sealed class FaultyLine() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    public enum Fault
    {
        NoServer,
        Silence,
        NotJson,
        Refusal,
        DatabaseError,
        OneByteChanged,
    }

    public (string Address, Fault Fault)? Spoils { get; set; }

    /// <summary>The payloads of successful replies to give in the service's place, by the call's name.</summary>
    public Dictionary<string, string> Answers { get; } = [];

    private readonly ConcurrentQueue<HttpResponseMessage> sockets = [];

    /// <summary>The calls that the app has made, with what they carried.</summary>
    public ConcurrentQueue<(string Name, LenientJson Body)> Calls { get; } = [];

    public HostOptions Into(HostOptions options) =>
        options with
        {
            Launch = host =>
            {
                host.World.Own(new Downloader(this));
                AppLauncher.Launch(host);
            },
        };

    /// <summary>Cuts every web socket that has passed through it, as a network that drops would.</summary>
    public void CutSockets()
    {
        while (sockets.TryDequeue(out var socket))
            socket.Dispose();
    }

    // It outlives each run of the program, so that a restart can use it again.
    protected override void Dispose(bool disposing) { }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop)
    {
        if (request.Headers.Upgrade.Any(protocol => protocol.Name == "websocket"))
        {
            var opened = await base.SendAsync(request, stop);
            sockets.Enqueue(opened);
            return opened;
        }

        var name = request.RequestUri!.Segments[^1];
        if (request.Content is { } content)
            Calls.Enqueue((name, LenientJson.Parse(await content.ReadAsStringAsync(stop))));
        if (Answers.TryGetValue(name, out var data))
            return new HttpResponseMessage
            {
                Content = new StringContent($$"""{"status":"SUCCESS","data":{{data}}}"""),
            };
        if (Spoils is not var (address, fault) || !request.RequestUri!.AbsolutePath.Contains(address))
            return await base.SendAsync(request, stop);

        switch (fault)
        {
            case Fault.NoServer:
                throw new HttpRequestException("Connection refused");
            case Fault.Silence:
                await Task.Delay(Timeout.Infinite, stop);
                throw new TimeoutException();
            case Fault.NotJson:
                return new HttpResponseMessage { Content = new StringContent("<html>Sign in to the Wi-Fi</html>") };
            case Fault.Refusal:
                return new HttpResponseMessage
                {
                    Content = new StringContent("""{"status":"FAIL","errorCode":"BUSY"}"""),
                };
            case Fault.DatabaseError:
                return new HttpResponseMessage
                {
                    Content = new StringContent("""{"status":"FAIL","errorCode":"ERRCODE2"}"""),
                };
            default:
                using (var sound = await base.SendAsync(request, stop))
                {
                    var bytes = await sound.Content.ReadAsByteArrayAsync(stop);
                    bytes[bytes.Length / 2] ^= 0xFF;
                    return new HttpResponseMessage { Content = new ByteArrayContent(bytes) };
                }
        }
    }
}
