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
    /// <summary>
    /// The longest command that a line may send. The app's longest is a sign-in under a name of 200 characters, each
    /// written as an escape, which comes to under 2 KB; a frame that would be longer is refused before it is read whole.
    /// </summary>
    public const int LargestFrame = 4 << 10;

    /// <summary>A quiz sends a few dozen events; an app that reads them never has more than a few waiting.</summary>
    public const int MostWaiting = 100;

    public static readonly TimeSpan SignInTime = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan LongestGoodbye = TimeSpan.FromSeconds(2);

    private readonly Channel<string> outgoing = Channel.CreateBounded<string>(MostWaiting);
    private readonly CancellationTokenSource signInDeadline = new(
        signedIn is null ? Timeout.InfiniteTimeSpan : SignInTime
    );
    private WebSocketCloseStatus closeStatus = WebSocketCloseStatus.NormalClosure;
    private string? closeReason;

    /// <summary>The account that signed in on this line, if any.</summary>
    public string? AccountId { get; private set; }

    /// <summary>The child of that account who plays on this line, or the account itself when it has none.</summary>
    public string? PlayerId { get; private set; }

    /// <summary>The name under which the player appears to the others.</summary>
    public string Name { get; set; } = "";

    /// <summary>The language of the questions that this line is sent.</summary>
    public string Language { get; set; } = QuestionBank.Fallback;

    /// <summary>The quiz that this line joined last.</summary>
    public int? QuizId { get; set; }

    public bool IsClosing => outgoing.Reader.Completion.IsCompleted || closeReason is not null;

    /// <summary>Whether the line is another program's that has not signed in, whose commands wait among strangers'.</summary>
    public bool IsStrangers => signedIn is not null && AccountId is null;

    public void Reply(string command, JsonObject data) => Send(new JsonObject { ["reply"] = command, ["data"] = data });

    public void Refuse(string command, string error) => Send(new JsonObject { ["reply"] = command, ["error"] = error });

    public void Tell(string eventName, JsonNode data) => Send(new JsonObject { ["name"] = eventName, ["data"] = data });

    /// <summary>Takes the account that the line has proved, and its child, from now on without a deadline.</summary>
    public void SignIn(string accountId, string playerId)
    {
        (AccountId, PlayerId) = (accountId, playerId);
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

    /// <summary>
    /// Hands each text frame to <paramref name="received"/>, one after another, until the line closes. The bytes are the
    /// line's own and are read into again once the handler is done.
    /// </summary>
    public async Task ServeAsync(Func<ReadOnlyMemory<byte>, Task> received, CancellationToken stopping)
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

    private async Task ReceiveAllAsync(Func<ReadOnlyMemory<byte>, Task> received, CancellationToken stopping)
    {
        var frame = new byte[LargestFrame];
        var length = 0;
        while (!IsClosing)
        {
            if (length == frame.Length)
            {
                Close(WebSocketCloseStatus.MessageTooBig, "A command may hold 4 KB.");
                return;
            }

            var part = await socket.ReceiveAsync(frame.AsMemory(length), stopping);
            if (part.MessageType == WebSocketMessageType.Close)
                return;
            if (part.MessageType != WebSocketMessageType.Text)
            {
                Close(WebSocketCloseStatus.InvalidMessageType, "Only text frames are understood.");
                return;
            }

            length += part.Count;
            if (part.EndOfMessage)
            {
                await received(frame.AsMemory(0, length));
                length = 0;
            }
        }
    }

    private async Task SendAllAsync()
    {
        try
        {
            await foreach (var text in outgoing.Reader.ReadAllAsync())
                await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default);
            if (socket.State is not (WebSocketState.Open or WebSocketState.CloseReceived))
                return;

            // A goodbye waits for the other side's, reading and dropping what it still sends; a line that broke the
            // rules is told why and then given no more reading than the line is given time.
            if (closeStatus is WebSocketCloseStatus.MessageTooBig or WebSocketCloseStatus.InvalidMessageType)
            {
                await socket.CloseOutputAsync(closeStatus, closeReason, default);
                await Task.Delay(LongestGoodbye);
            }
            else
                await socket.CloseAsync(closeStatus, closeReason, default);
        }
        catch (Exception e) when (e is WebSocketException or ObjectDisposedException or OperationCanceledException)
        {
            socket.Abort();
        }
    }
}
