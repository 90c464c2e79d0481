using System.Buffers;
using System.Net.Http.Headers;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Kivora.Service;

/// <summary>Takes every HTTP request: keeps web pages out, and hands the rest to the calls or the files.</summary>
internal sealed class FrontDoor(CallTable calls, ContentFiles files, QuizHost quiz, InstallationProof proof)
{
    private const int LargestBody = 1 << 20;
    private const string QuizSocket = "/ws";

    /// <summary>What the calls of other programs may hold of memory together, from their bodies' first byte on.</summary>
    public const int StrangersMemory = 16 << 20;

    /// <summary>The app sends a body at once; a program that dribbles one holds a connection for nothing.</summary>
    private static readonly TimeSpan LongestBody = TimeSpan.FromSeconds(10);

    private readonly Allowance strangers = new(StrangersMemory);

    public async Task AnswerAsync(HttpContext context)
    {
        var request = context.Request;
        if (proof.IsShownBy(request))
            Admission.Of(context)?.Prove();

        // A page can point a name of its own at loopback, but the browser then sends that name as the host.
        // The header is read as it came, for decoding a malformed international name throws.
        if (new HostString(request.Headers.Host.ToString()).Host is not ("127.0.0.1" or "localhost"))
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
        else if (request.Path == QuizSocket)
            await OpenSocketAsync(context);
        else if (HttpMethods.IsGet(request.Method))
            await files.ServeAsync(context);
        else if (HttpMethods.IsPost(request.Method))
            await WriteAsync(context.Response, await CallAsync(request));
        else
            context.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
    }

    /// <remarks>Only browsers send an origin, and no page is let in, whichever it names.</remarks>
    private async Task OpenSocketAsync(HttpContext context)
    {
        if (!context.WebSockets.IsWebSocketRequest)
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
        else if (context.Request.Headers.Origin.Count > 0)
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
        else if (Admission.Of(context) is not { } entry || !entry.TryOpenSocket())
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
        else
            await quiz.ServeAsync(
                await context.WebSockets.AcceptWebSocketAsync(),
                entry.IsProven ? null : entry.Prove,
                context.RequestAborted
            );
    }

    private async Task<string> CallAsync(HttpRequest request)
    {
        // A browser sends JSON to another site only after asking leave, which is never given.
        if (!request.HasJsonContentType())
            return Envelope.Failure(ErrorCodes.BadRequest);

        var isThisInstallation = proof.IsShownBy(request);
        using var share = isThisInstallation ? null : strangers.Share();
        if (await ReadBodyAsync(request, share) is not { } body)
            return Envelope.Failure(ErrorCodes.BadRequest);

        var origin = $"{request.Scheme}://{request.Host}";
        var caller = new Caller(origin, BearerToken(request), isThisInstallation);
        return await calls.AnswerAsync(request.Path.Value ?? "", body, caller);
    }

    private static string? BearerToken(HttpRequest request) =>
        AuthenticationHeaderValue.TryParse(request.Headers.Authorization, out var header) && header.Scheme == "Bearer"
            ? header.Parameter
            : null;

    /// <param name="share">What the body may take of the strangers' memory; null for the app's own.</param>
    /// <returns>Null when the body is too large.</returns>
    /// <exception cref="OperationCanceledException">
    /// The body took too long, or it is a stranger's and strangers hold all the memory that they may: the connection is
    /// cut.
    /// </exception>
    private static async Task<byte[]?> ReadBodyAsync(HttpRequest request, Allowance.Part? share)
    {
        if (request.ContentLength > LargestBody)
            return null;

        using var deadline = new CancellationTokenSource(LongestBody);
        using var cut = deadline.Token.Register(request.HttpContext.Abort);
        // Not made as large as the head says at once: only what has come is counted.
        var body = new ArrayBufferWriter<byte>();
        while (true)
        {
            var read = await request.BodyReader.ReadAsync(deadline.Token);
            var part = read.Buffer;
            if (body.WrittenCount + part.Length > LargestBody)
            {
                request.BodyReader.AdvanceTo(part.End);
                return null;
            }
            if (share?.TryTake(part.Length) == false)
            {
                await deadline.CancelAsync();
                deadline.Token.ThrowIfCancellationRequested();
            }

            part.CopyTo(body.GetSpan((int)part.Length));
            body.Advance((int)part.Length);
            request.BodyReader.AdvanceTo(part.End);
            if (read.IsCompleted)
                return body.WrittenSpan.ToArray();
        }
    }

    private static async Task WriteAsync(HttpResponse response, string json)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        response.ContentType = "application/json; charset=utf-8";
        response.ContentLength = bytes.Length;
        await response.Body.WriteAsync(bytes);
    }

    /// <summary>Memory that many share, each part taken as it is needed and given back at once when done.</summary>
    private sealed class Allowance(long bytes)
    {
        private readonly long bytes = bytes;
        private long taken;

        public Part Share() => new(this);

        public sealed class Part(Allowance allowance) : IDisposable
        {
            private long mine;

            /// <returns>False, and nothing taken, when the rest is not enough.</returns>
            public bool TryTake(long more)
            {
                if (Interlocked.Add(ref allowance.taken, more) > allowance.bytes)
                {
                    Interlocked.Add(ref allowance.taken, -more);
                    return false;
                }
                mine += more;
                return true;
            }

            public void Dispose() => Interlocked.Add(ref allowance.taken, -Interlocked.Exchange(ref mine, 0));
        }
    }
}
