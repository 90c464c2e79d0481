/*
 * Replaces the network under the app's managers with a handler that records each request and
 * replies from a queue filled by the test. Answers are used up in the order in which requests
 * arrive, whichever call they belong to. Both queues belong to the test and not to the World, so
 * they outlive a restart.
 */
using System.Collections.Concurrent;
using System.Net;

namespace Kivora.App.Tests.Net;

/// <summary>A client whose service says what the test tells it to, for answers that the real one never gives.</summary>
public abstract class ScriptedClientWorld : ClientWorld
{
    protected const string Accepted = """{"status": "SUCCESS", "data": {"status": "SUCCESS"}}""";

    /// <summary>
    /// Requests are handled away from the test's thread, hence the concurrent queues.
    /// </summary>
    private readonly ConcurrentQueue<(HttpStatusCode Status, string Text)> answers = [];
    private readonly ConcurrentQueue<Sent> requests = [];

    protected ScriptedClientWorld() => Connect();

    /// <summary>
    /// A new copy at each read, so a list taken earlier does not grow.
    /// </summary>
    protected IReadOnlyList<Sent> Requests => [.. requests];

    /// <summary>
    /// Has to be called again after Relaunch, which disposes of the World that owns the downloader.
    /// </summary>
    protected void Connect() => World.Own(new Downloader(new Handler(this)));

    /// <summary>Lines up the next answers. A request that finds none left finds the connection refused.</summary>
    protected void Answer(string text, HttpStatusCode status = HttpStatusCode.OK, int times = 1)
    {
        for (var i = 0; i < times; i++)
            answers.Enqueue((status, text));
    }

    protected sealed record Sent(Uri Address, LenientJson Body, string? Authorization)
    {
        public string Command => Address.Segments[^1];
        public string Keys => string.Join(' ', Body.Members.Select(member => member.Name));
    }

    private sealed class Handler(ScriptedClientWorld script) : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellation
        )
        {
            var body = request.Content is null
                ? default
                : LenientJson.Parse(await request.Content.ReadAsStringAsync(cancellation));
            // Recorded before an answer is looked for, so refused attempts count as well.
            script.requests.Enqueue(new Sent(request.RequestUri!, body, request.Headers.Authorization?.ToString()));
            return script.answers.TryDequeue(out var answer)
                ? new HttpResponseMessage(answer.Status) { Content = new StringContent(answer.Text) }
                : throw new HttpRequestException("Connection refused");
        }
    }
}
