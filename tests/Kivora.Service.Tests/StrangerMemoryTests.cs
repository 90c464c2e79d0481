using System.Net.WebSockets;
using System.Text;

namespace Kivora.Service.Tests;

/// <summary>Runs alone in the process, whose memory it measures.</summary>
[CollectionDefinition(nameof(AloneInTheProcess), DisableParallelization = true)]
public sealed class AloneInTheProcess;

/// <summary>What strangers' web sockets leave of the process's memory.</summary>
[Collection(nameof(AloneInTheProcess))]
public sealed class StrangerMemoryTests : ServiceTest
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task StrangersLongFramesAreRefusedUnreadAndLeaveNoMemoryBehind()
    {
        var ones = string.Join(',', Enumerable.Repeat('1', 500_000));
        var numbers = Encoding.ASCII.GetBytes("""{"name":"login","data":{"credential2":[""" + ones + "]}}");
        var before = GC.GetTotalMemory(forceFullCollection: true);
        await Task.WhenAll(
            Enumerable.Range(0, Admission.MostStrangersSockets).Select(_ => SendAgainAndAgainAsync(numbers, times: 4))
        );

        var grown = GC.GetTotalMemory(forceFullCollection: true) - before;
        Assert.True(grown < 8 << 20, $"Strangers' frames left {grown >> 20} MB behind.");
        await using var app = await QuizClient.ConnectAsync(
            Server,
            Guest,
            options =>
                options.SetRequestHeader(InstallationProof.Header, InstallationProof.Of(Server.Service.SocketCipher))
        );
        Assert.Null((await app.LoginAsync("Ada"))["error"]);
    }

    /// <summary>Opens a web socket, sends the frame and waits for the service's word, again and again.</summary>
    private async Task SendAgainAndAgainAsync(byte[] frame, int times)
    {
        for (var time = 0; time < times; time++)
        {
            using var socket = new ClientWebSocket();
            socket.Options.Proxy = null;
            using var limit = new CancellationTokenSource(Patience);
            try
            {
                await socket.ConnectAsync(QuizClient.SocketAddress(Server), limit.Token);
                await socket.SendAsync(frame, WebSocketMessageType.Text, true, limit.Token);
                await socket.ReceiveAsync(new byte[1024], limit.Token);
            }
            catch (WebSocketException)
            {
                // Refused, or cut while it sent.
            }
        }
    }
}
