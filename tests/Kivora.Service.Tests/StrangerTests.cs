using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;

namespace Kivora.Service.Tests;

/// <summary>What another program on the computer can hold of the service, while the app's own calls go on.</summary>
public sealed class StrangerTests : ServiceTest
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task StrangersWhoHoldEveryPlaceMakeWayFromTheFirstAndTheAppsConnectionStays()
    {
        using var app = await RawLine.OpenAsync(Server);
        using var stranger = await RawLine.OpenAsync(Server);
        Assert.Equal(HttpStatusCode.OK, await app.CallAsync(Proof()));
        Assert.Equal(HttpStatusCode.OK, await stranger.CallAsync());

        var held = new List<RawLine>();
        for (var i = 0; i < Admission.MostStrangers; i++)
            held.Add(await RawLine.OpenAsync(Server));
        try
        {
            Assert.True(await stranger.EndsAsync(), "The first stranger's connection stayed open.");
            Assert.Equal(HttpStatusCode.OK, await app.CallAsync(Proof()));

            // The test's own client kept a connection from before the stranger's, which was cut first.
            Server.Reconnect();
            Assert.Equal(Reply.Accepted, (await Guest.CallAsync("getProfile")).Statuses);
        }
        finally
        {
            held.ForEach(line => line.Dispose());
        }
    }

    [Fact]
    public async Task WhatAStrangerLeavesUnfinishedIsCutWithinSeconds()
    {
        var watch = Stopwatch.StartNew();
        using var halfHead = await RawLine.OpenAsync(Server);
        await halfHead.WriteAsync("POST /KivoraWS.svc/getConfiguration HTTP/1.1\r\nHost: 127.0.0.1\r\n");
        using var dribble = await RawLine.OpenAsync(Server);
        var dribbling = dribble.DribbleBodyAsync();
        var silent = await QuizClient.ConnectAsync(Server, Guest);
        var appsOwn = await QuizClient.ConnectAsync(
            Server,
            await Server.GuestAsync(),
            options => options.SetRequestHeader(InstallationProof.Header, Proof())
        );
        var (signedIn, _) = await QuizClient.JoinAsync(Server, Guest, "Ada");

        Assert.True(await halfHead.EndsAsync(TimeSpan.FromSeconds(15)), "Half a head was waited for.");
        Assert.True(await silent.EndsAsync(), "A web socket that never signed in stayed open.");
        Assert.True(await dribbling, "A body that came a little at a time was waited for.");
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(15), $"The last was cut after {watch.Elapsed}.");
        Assert.NotNull(await signedIn.AskAsync("get_leaderboard"));
        Assert.Null((await appsOwn.LoginAsync("Ben"))["error"]);
    }

    [Fact]
    public async Task StrangersBodiesShareABoundedMemoryThatIsGivenBackAndTheAppsDoNotCount()
    {
        const int Sent = 900_000;
        var held = new List<RawLine>();
        for (var i = 0; i < 40; i++)
        {
            held.Add(await RawLine.OpenAsync(Server));
            held[^1].StartBody(declared: 1_000_000, Sent);
        }
        try
        {
            var ends = await Task.WhenAll(held.Select(line => line.EndsAsync(TimeSpan.FromSeconds(4))));
            Assert.InRange(ends.Count(isCut => !isCut), 1, FrontDoor.StrangersMemory / Sent);
            using var app = await RawLine.OpenAsync(Server);
            Assert.Equal(HttpStatusCode.OK, await app.CallAsync(Proof()));
        }
        finally
        {
            held.ForEach(line => line.Dispose());
        }

        using var stranger = await RawLine.OpenAsync(Server);
        Assert.Equal(HttpStatusCode.OK, await stranger.CallAsync());
    }

    [Fact]
    public async Task WhatStrangersSendAheadOfTheirRepliesIsReadALittleAtATime()
    {
        const int Strangers = 200;
        var calls = RawLine.Calls(5000);
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var held = new List<RawLine>();
        for (var i = 0; i < Strangers; i++)
        {
            held.Add(await RawLine.OpenAsync(Server));
            held[^1].StartWriting(calls);
        }
        try
        {
            await Task.Delay(TimeSpan.FromSeconds(2));
            var grown = GC.GetTotalMemory(forceFullCollection: true) - before;
            Assert.True(grown < Strangers * (256 << 10), $"{Strangers} strangers' calls hold {grown >> 20} MB.");
        }
        finally
        {
            held.ForEach(line => line.Dispose());
        }
    }

    [Fact]
    public async Task StrangersOpenFewWebSocketsButTheAppsAndThoseThatSignInDoNotCount()
    {
        var strangers = new List<QuizClient>();
        for (var i = 0; i < Admission.MostStrangersSockets; i++)
            strangers.Add(await QuizClient.ConnectAsync(Server, Guest));

        var refused = await Assert.ThrowsAsync<WebSocketException>(() => QuizClient.ConnectAsync(Server, Guest));
        Assert.Contains("503", refused.Message);
        await using var app = await QuizClient.ConnectAsync(
            Server,
            Guest,
            options => options.SetRequestHeader(InstallationProof.Header, Proof())
        );
        Assert.Null((await strangers[0].LoginAsync("Ada"))["error"]);
        await using var next = await QuizClient.ConnectAsync(Server, Guest);

        foreach (var stranger in strangers)
            await stranger.DisposeAsync();
    }

    [Fact]
    public async Task ALineThatFallsFarBehindInReadingIsCut()
    {
        var socket = new UnreadSocket();
        var line = new QuizLine(socket, signedIn: null);
        var serving = line.ServeAsync(_ => Task.CompletedTask, CancellationToken.None);

        for (var i = 0; i < 10; i++)
            line.Tell("time_over", i);
        Assert.False(socket.IsCut);
        for (var i = 0; i < 10 * QuizLine.MostWaiting; i++)
            line.Tell("time_over", i);
        Assert.True(socket.IsCut);
        await serving.WaitAsync(Patience);
    }

    private string Proof() => InstallationProof.Of(Server.Service.SocketCipher);

    /// <summary>A connection on which requests are written by hand, as any program may.</summary>
    private sealed class RawLine(TcpClient client) : IDisposable
    {
        private readonly NetworkStream stream = client.GetStream();

        public static async Task<RawLine> OpenAsync(TestService server)
        {
            var client = new TcpClient();
            await client.ConnectAsync(IPAddress.Loopback, server.Service.Address.Port);
            return new RawLine(client);
        }

        public Task WriteAsync(string text) => stream.WriteAsync(Encoding.ASCII.GetBytes(text)).AsTask();

        /// <summary>Asks for the configuration, and reads the status of the reply.</summary>
        public async Task<HttpStatusCode> CallAsync(string? proof = null)
        {
            await WriteAsync(Call(proof));
            var reply = await ReadReplyAsync();
            return (HttpStatusCode)int.Parse(reply.Split(' ')[1]);
        }

        private static string Call(string? proof = null)
        {
            const string body = """{"platformId":2,"appVersion":"1.0.0","clientTimeStamp":1}""";
            var shown = proof is null ? "" : $"{InstallationProof.Header}: {proof}\r\n";
            return "POST /KivoraWS.svc/getConfiguration HTTP/1.1\r\nHost: 127.0.0.1\r\n"
                + $"Content-Type: application/json\r\nContent-Length: {body.Length}\r\n{shown}\r\n{body}";
        }

        /// <summary>Calls one after another, which a program may send without reading a reply.</summary>
        public static byte[] Calls(int count) =>
            Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat(Call(), count)));

        public void StartWriting(byte[] bytes) =>
            _ = stream.WriteAsync(bytes).AsTask().ContinueWith(_ => { }, TaskScheduler.Default);

        /// <summary>Begins a call whose body is sent only in part, and never ends.</summary>
        public void StartBody(int declared, int sent)
        {
            var head =
                "POST /KivoraWS.svc/getConfiguration HTTP/1.1\r\nHost: 127.0.0.1\r\n"
                + $"Content-Type: application/json\r\nContent-Length: {declared}\r\n\r\n";
            _ = stream
                .WriteAsync(Encoding.ASCII.GetBytes(head + new string(' ', sent)))
                .AsTask()
                .ContinueWith(_ => { }, TaskScheduler.Default);
        }

        /// <summary>Sends a body of 1 MB a hundred bytes at a time, a tenth of a second apart.</summary>
        /// <returns>Whether the service cut the connection before the end.</returns>
        public async Task<bool> DribbleBodyAsync()
        {
            await WriteAsync(
                "POST /KivoraWS.svc/getConfiguration HTTP/1.1\r\nHost: 127.0.0.1\r\n"
                    + "Content-Type: application/json\r\nContent-Length: 1000000\r\n\r\n"
            );
            var watch = Stopwatch.StartNew();
            try
            {
                while (watch.Elapsed < TimeSpan.FromSeconds(30))
                {
                    await WriteAsync(new string(' ', 100));
                    await Task.Delay(100);
                    if (client.Client.Poll(0, SelectMode.SelectRead))
                        return true;
                }
                return false;
            }
            catch (IOException)
            {
                return true;
            }
        }

        /// <summary>Whether the service closes the connection within the time.</summary>
        public async Task<bool> EndsAsync(TimeSpan? within = null)
        {
            using var limit = new CancellationTokenSource(within ?? Patience);
            try
            {
                var buffer = new byte[1024];
                while (await stream.ReadAsync(buffer, limit.Token) > 0) { }
                return true;
            }
            catch (IOException)
            {
                return true;
            }
            catch (OperationCanceledException)
            {
                return false;
            }
        }

        public void Dispose() => client.Dispose();

        /// <summary>The head and the body of one reply.</summary>
        private async Task<string> ReadReplyAsync()
        {
            var received = new StringBuilder();
            var buffer = new byte[4096];
            using var limit = new CancellationTokenSource(Patience);
            while (true)
            {
                var count = await stream.ReadAsync(buffer, limit.Token);
                if (count == 0)
                    throw new IOException("The service closed the connection.");
                received.Append(Encoding.UTF8.GetString(buffer, 0, count));
                var text = received.ToString();
                var end = text.IndexOf("\r\n\r\n", StringComparison.Ordinal);
                var length = text.Split("\r\n").FirstOrDefault(line => line.StartsWith("Content-Length: "));
                if (end >= 0 && length is not null && text.Length >= end + 4 + int.Parse(length[16..]))
                    return text;
            }
        }
    }

    /// <summary>The far end of a web socket that never reads what it is sent.</summary>
    private sealed class UnreadSocket : WebSocket
    {
        private readonly TaskCompletionSource cut = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public bool IsCut => cut.Task.IsCompleted;

        public override WebSocketCloseStatus? CloseStatus => null;
        public override string? CloseStatusDescription => null;
        public override WebSocketState State => IsCut ? WebSocketState.Aborted : WebSocketState.Open;
        public override string? SubProtocol => null;

        public override void Abort() => cut.TrySetResult();

        public override async Task<WebSocketReceiveResult> ReceiveAsync(
            ArraySegment<byte> buffer,
            CancellationToken cancellation
        )
        {
            await cut.Task.WaitAsync(cancellation);
            throw new WebSocketException(WebSocketError.ConnectionClosedPrematurely);
        }

        public override async Task SendAsync(
            ArraySegment<byte> buffer,
            WebSocketMessageType messageType,
            bool endOfMessage,
            CancellationToken cancellation
        )
        {
            await cut.Task.WaitAsync(cancellation);
            throw new WebSocketException(WebSocketError.ConnectionClosedPrematurely);
        }

        public override Task CloseAsync(WebSocketCloseStatus status, string? reason, CancellationToken cancellation) =>
            Task.CompletedTask;

        public override Task CloseOutputAsync(
            WebSocketCloseStatus status,
            string? reason,
            CancellationToken cancellation
        ) => Task.CompletedTask;

        public override void Dispose() => Abort();
    }
}
