using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Kivora.App.Net;

/// <summary>One open web socket that carries text frames. No call on it waits for the network.</summary>
internal sealed class SocketConnection
{
    private const int LargestFrame = 1024 * 1024;
    private const int ReadSize = 8 * 1024;
    private static readonly TimeSpan LongestHandshake = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan LongestGoodbye = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(15);

    private readonly ClientWebSocket socket;
    private readonly Channel<string> outgoing = Channel.CreateUnbounded<string>();

    private SocketConnection(ClientWebSocket socket) => this.socket = socket;

    /// <param name="line">What carries the opening request: the same as the app's other requests to that host.</param>
    /// <param name="installationProof">Shows the service that this is the app of its installation.</param>
    public static async Task<SocketConnection> OpenAsync(
        Uri address,
        HttpMessageInvoker line,
        string installationProof,
        CancellationToken cancellation
    )
    {
        var socket = new ClientWebSocket();
        socket.Options.SetRequestHeader(ServerRequest.InstallationHeader, installationProof);

        // A line that has died silently is noticed by its unanswered pings.
        socket.Options.KeepAliveInterval = socket.Options.KeepAliveTimeout = PingInterval;

        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        limit.CancelAfter(LongestHandshake);
        try
        {
            await socket.ConnectAsync(address, line, limit.Token);
            return new SocketConnection(socket);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>Calls back on other threads: for each frame, and then once at the close, with the error that caused it.</summary>
    public void Listen(Action<string> received, Action<string?> closed) =>
        Task.Run(async () =>
        {
            var sending = SendAllAsync();
            closed(await ReceiveAllAsync(received));
            Close();
            await sending;
            socket.Dispose();
        });

    public void Send(string text) => outgoing.Writer.TryWrite(text);

    /// <summary>Says goodbye after what has been sent so far, and cuts the line if the server does not answer.</summary>
    public void Close()
    {
        if (outgoing.Writer.TryComplete())
            Task.Delay(LongestGoodbye).ContinueWith(_ => socket.Dispose(), TaskScheduler.Default);
    }

    private static bool IsLineFailure(Exception failure) =>
        failure is WebSocketException or OperationCanceledException or ObjectDisposedException;

    private async Task SendAllAsync()
    {
        try
        {
            await foreach (var text in outgoing.Reader.ReadAllAsync())
                await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default);
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default);
        }
        catch (Exception failure) when (IsLineFailure(failure))
        {
            // This ends the receiving side as well, which reports the close.
            socket.Abort();
        }
    }

    private async Task<string?> ReceiveAllAsync(Action<string> received)
    {
        var frame = new ArrayBufferWriter<byte>();
        try
        {
            while (frame.WrittenCount <= LargestFrame)
            {
                var part = await socket.ReceiveAsync(frame.GetMemory(ReadSize), default);
                if (part.MessageType == WebSocketMessageType.Close)
                    return null;

                frame.Advance(part.Count);
                if (part.EndOfMessage)
                {
                    received(Encoding.UTF8.GetString(frame.WrittenSpan));
                    frame.ResetWrittenCount();
                }
            }

            return "A frame is too large.";
        }
        catch (Exception failure) when (IsLineFailure(failure))
        {
            return failure.Message;
        }
    }
}
