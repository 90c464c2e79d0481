/*
 * Hosts a Kestrel server whose ServeAsync runs once per request, accepts sockets at /ws and queues
 * the text it receives. The test calls Say and HangUp from its own thread, and both act on the
 * socket accepted last. That socket, the attempt counter and the queue are shared between the two
 * sides.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Kivora.App.Tests.Outside;

/// <summary>A real web socket on loopback that notes what it hears and says what the test tells it to.</summary>
internal sealed class LoopbackSocketServer : IDisposable
{
    private readonly WebApplication app;
    /// <summary>
    /// Null while nobody is connected. Volatile because server threads write it and the test's
    /// thread reads it.
    /// </summary>
    private volatile WebSocket? socket;
    private int attempts;

    public LoopbackSocketServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 lets the system pick a free port; Host reads the real one after the start.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        app = builder.Build();
        app.UseWebSockets().Run(ServeAsync);
        Task.Run(() => app.StartAsync()).Wait();
    }

    public string Host => new Uri(app.Urls.Single()).Authority;
    public int Attempts => attempts;
    public bool Refuses { get; set; }
    public bool IsOpen => socket is not null;
    public ConcurrentQueue<string> Received { get; } = [];

    /// <summary>Sends one frame, in two parts.</summary>
    public void Say(string text)
    {
        // The cut is made in bytes and may fall inside a character, so the client must join both
        // parts before decoding. A socket must be open.
        var bytes = Encoding.UTF8.GetBytes(text);
        socket!.SendAsync(bytes[..(bytes.Length / 2)], WebSocketMessageType.Text, false, default).Wait();
        socket.SendAsync(bytes[(bytes.Length / 2)..], WebSocketMessageType.Text, true, default).Wait();
    }

    /// <summary>
    /// Politely sends a close frame without waiting for the reply; otherwise the connection breaks
    /// off with no closing handshake.
    /// </summary>
    public void HangUp(bool politely)
    {
        if (politely)
            socket!.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default).Wait();
        else
            socket!.Abort();
    }

    public void Dispose()
    {
        socket?.Abort();
        Task.Run(() => app.DisposeAsync().AsTask()).Wait();
    }

    private async Task ServeAsync(HttpContext context)
    {
        // Counted before the refusal, so refused attempts are included.
        Interlocked.Increment(ref attempts);
        if (Refuses || context.Request.Path != "/ws")
        {
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            return;
        }

        using var accepted = socket = await context.WebSockets.AcceptWebSocketAsync();
        try
        {
            var buffer = new byte[4096];
            // One read becomes one entry, so a message must fit into the buffer to be noted whole.
            // A close frame ends the loop.
            while (await accepted.ReceiveAsync(buffer, default) is { MessageType: WebSocketMessageType.Text } frame)
                Received.Enqueue(Encoding.UTF8.GetString(buffer, 0, frame.Count));
        }
        finally
        {
            // Clears the field if it still holds this connection, so a late ending cannot erase a
            // newer socket.
            Interlocked.CompareExchange(ref socket, null, accepted);
        }
    }
}
