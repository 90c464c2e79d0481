using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Kivora.Service.Tests;

/// <summary>One app on the quiz's web socket, as a family of the test service.</summary>
internal sealed class QuizClient(ClientWebSocket socket, TestService server, Family family) : IAsyncDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public Family Family => family;

    public static async Task<QuizClient> ConnectAsync(
        TestService server,
        Family family,
        Action<ClientWebSocketOptions>? setUp = null
    )
    {
        var socket = new ClientWebSocket();
        socket.Options.Proxy = null;
        setUp?.Invoke(socket.Options);
        await socket.ConnectAsync(SocketAddress(server), new CancellationTokenSource(Patience).Token);
        return new QuizClient(socket, server, family);
    }

    public static Uri SocketAddress(TestService server) => new($"ws://{server.Service.Address.Authority}/ws");

    /// <summary>Connects, signs in under the child's name and joins; gives the join reply's data.</summary>
    public static async Task<(QuizClient Client, JsonNode Joined)> JoinAsync(
        TestService server,
        Family family,
        string name
    )
    {
        var client = await ConnectAsync(server, family);
        Assert.Null((await client.LoginAsync(name))["error"]);
        return (client, await client.AskAsync("join_comp"));
    }

    public async Task<JsonNode> LoginAsync(string name, string? accountId = null, byte[]? credential = null)
    {
        var id = accountId ?? family.AccountId;
        await SendAsync(
            "login",
            new JsonObject
            {
                ["credential1"] = id,
                ["credential2"] = new JsonArray([
                    .. (credential ?? server.Service.SocketCipher.Encipher(id)).Select(b => (JsonNode)(int)b),
                ]),
                ["username"] = name,
                ["platform"] = 2,
                ["version"] = "1.0.0",
            }
        );
        return await NextAsync("login");
    }

    public Task SendAsync(string name, JsonObject? data = null) =>
        socket.SendAsync(
            Encoding.UTF8.GetBytes(
                new JsonObject { ["name"] = name, ["data"] = data ?? new JsonObject() }.ToJsonString()
            ),
            WebSocketMessageType.Text,
            true,
            default
        );

    /// <summary>Sends the start of a text frame, whose end never comes.</summary>
    public Task SendUnfinishedAsync(string text) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, false, default);

    /// <summary>Sends a command and gives its reply's data, failing on an error.</summary>
    public async Task<JsonNode> AskAsync(string name, JsonObject? data = null)
    {
        await SendAsync(name, data);
        var reply = await NextAsync(name);
        Assert.True(reply["error"] is null, $"{name}: {reply.ToJsonString()}");
        return reply["data"]!;
    }

    /// <summary>The reply to an answer: its points, or null when it was refused.</summary>
    public async Task<int?> ReplyAsync(int question, int answer)
    {
        await SendAsync("reply_question", new JsonObject { ["q_id"] = question, ["answer"] = answer });
        var reply = await NextAsync("reply_question");
        return reply["error"] is null ? (int)reply["data"]!["delta_score"]! : null;
    }

    /// <summary>The next frame, which must be the reply or the event of that name.</summary>
    public async Task<JsonNode> NextAsync(string name)
    {
        var frame = await ReceiveAsync() ?? throw new InvalidOperationException($"The line closed before {name}.");
        var said = (string?)frame["reply"] ?? (string?)frame["name"];
        Assert.True(said == name, $"Expected {name}, got {frame.ToJsonString()}");
        return frame;
    }

    public async Task<JsonNode> EventAsync(string name) => (await NextAsync(name))["data"]!;

    /// <returns>Null when the service closed the line.</returns>
    public async Task<JsonNode?> ReceiveAsync()
    {
        var buffer = new byte[1 << 16];
        using var text = new MemoryStream();
        using var limit = new CancellationTokenSource(Patience);
        while (true)
        {
            var part = await socket.ReceiveAsync(buffer, limit.Token);
            if (part.MessageType == WebSocketMessageType.Close)
                return null;
            text.Write(buffer, 0, part.Count);
            if (part.EndOfMessage)
                return JsonNode.Parse(text.ToArray());
        }
    }

    /// <summary>Whether the line ends, with a goodbye or without, before anything else arrives.</summary>
    public async Task<bool> EndsAsync()
    {
        try
        {
            return await ReceiveAsync() is null;
        }
        catch (WebSocketException)
        {
            return true;
        }
    }

    public WebSocketCloseStatus? CloseStatus => socket.CloseStatus;

    /// <summary>Cuts the line without a goodbye, as a lost network does.</summary>
    public void Drop() => socket.Abort();

    public async ValueTask DisposeAsync()
    {
        if (socket.State == WebSocketState.Open)
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default);
        socket.Dispose();
    }
}
