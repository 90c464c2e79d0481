using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using System.Threading.Channels;

namespace Kivora.Service;

/// <summary>
/// One app's web socket to the quiz. Frames go out in the order in which they were queued, so that what the lane decides
/// reaches the app in that order; queuing never waits for the network. A stranger's line must sign in soon after it
/// opens, and a line that falls far behind in reading what it is sent is cut.
/// </summary>
/// <param name="signedIn">Hears, in the lane, that a stranger's line has proved an account; null for the app's own.</param>
internal sealed class QuizLine(WebSocket socket, Action? signedIn)
{
    public const int LargestFrame = 1 << 20;

    /// <summary>A quiz sends a few dozen events; an app that reads them never has more than a few waiting.</summary>
    public const int MostWaiting = 100;

    public static readonly TimeSpan SignInTime = TimeSpan.FromSeconds(5);

    private const int ReadSize = 8 * 1024;
    private static readonly TimeSpan LongestGoodbye = TimeSpan.FromSeconds(2);

    private readonly Channel<string> outgoing = Channel.CreateBounded<string>(MostWaiting);
    private readonly CancellationTokenSource signInDeadline = new(
        signedIn is null ? Timeout.InfiniteTimeSpan : SignInTime
    );
    private WebSocketCloseStatus closeStatus = WebSocketCloseStatus.NormalClosure;
    private string? closeReason;

    /// <summary>The account that signed in on this line, if any.</summary>
    public string? AccountId { get; private set; }

    /// <summary>The name under which the player appears to the others.</summary>
    public string Name { get; set; } = "";

    /// <summary>The language of the questions that this line is sent.</summary>
    public string Language { get; set; } = QuestionBank.Fallback;

    /// <summary>The quiz that this line joined last.</summary>
    public int? QuizId { get; set; }

    public bool IsClosing => outgoing.Reader.Completion.IsCompleted || closeReason is not null;

    public void Reply(string command, JsonObject data) => Send(new JsonObject { ["reply"] = command, ["data"] = data });

    public void Refuse(string command, string error) => Send(new JsonObject { ["reply"] = command, ["error"] = error });

    public void Tell(string eventName, JsonNode data) => Send(new JsonObject { ["name"] = eventName, ["data"] = data });

    /// <summary>Takes the account that the line has proved, from now on without a deadline.</summary>
    public void SignIn(string accountId)
    {
        AccountId = accountId;
        signInDeadline.CancelAfter(Timeout.InfiniteTimeSpan);
        signedIn?.Invoke();
    }

    /// <summary>Says goodbye once what has been queued is sent.</summary>
    public void Close(WebSocketCloseStatus status, string reason)
    {
        if (closeReason is not null)
            return;
        (closeStatus, closeReason) = (status, reason);
        outgoing.Writer.TryComplete();
    }

    /// <summary>Hands each text frame to <paramref name="received"/>, one after another, until the line closes.</summary>
    public async Task ServeAsync(Func<string, Task> received, CancellationToken stopping)
    {
        var sending = SendAllAsync();
        using var ended = CancellationTokenSource.CreateLinkedTokenSource(stopping, signInDeadline.Token);
        try
        {
            await ReceiveAllAsync(received, ended.Token);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
            // The app went away, never signed in, or the service is stopping.
        }
        finally
        {
            Close(WebSocketCloseStatus.NormalClosure, "Goodbye.");
            await Task.WhenAny(sending, Task.Delay(LongestGoodbye, CancellationToken.None));
            socket.Abort();
        }
    }

    private void Send(JsonObject frame)
    {
        if (outgoing.Writer.TryWrite(frame.ToJsonString()) || IsClosing)
            return;

        // What it has not read stays in memory: the line is cut rather than wait for it.
        (closeStatus, closeReason) = (WebSocketCloseStatus.PolicyViolation, "Too far behind.");
        outgoing.Writer.TryComplete();
        socket.Abort();
    }

    private async Task ReceiveAllAsync(Func<string, Task> received, CancellationToken stopping)
    {
        var frame = new ArrayBufferWriter<byte>();
        while (!IsClosing)
        {
            var part = await socket.ReceiveAsync(frame.GetMemory(ReadSize), stopping);
            if (part.MessageType == WebSocketMessageType.Close)
                return;
            if (part.MessageType != WebSocketMessageType.Text)
            {
                Close(WebSocketCloseStatus.InvalidMessageType, "Only text frames are understood.");
                return;
            }

            frame.Advance(part.Count);
            if (frame.WrittenCount > LargestFrame)
            {
                Close(WebSocketCloseStatus.MessageTooBig, "A frame may hold 1 MB.");
                return;
            }
            if (part.EndOfMessage)
            {
                await received(Encoding.UTF8.GetString(frame.WrittenSpan));
                frame.ResetWrittenCount();
            }
        }
    }

    private async Task SendAllAsync()
    {
        try
        {
            await foreach (var text in outgoing.Reader.ReadAllAsync())
                await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default);
            if (socket.State is WebSocketState.Open or WebSocketState.CloseReceived)
                await socket.CloseAsync(closeStatus, closeReason, default);
        }
        catch (Exception e) when (e is WebSocketException or ObjectDisposedException or OperationCanceledException)
        {
            socket.Abort();
        }
    }
}
