using System.Buffers;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Kivora.Service;

/// <summary>Takes every HTTP request: keeps web pages out, and hands the rest to the calls or the files.</summary>
internal sealed class FrontDoor(CallTable calls, ContentFiles files, QuizHost quiz, InstallationProof proof)
{
    private const int LargestBody = 1 << 20;
    private const string QuizSocket = "/ws";
    private const string BearerPrefix = "Bearer ";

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
        if (await ReadBodyAsync(request, share) is not ({ } body, var length))
            return Envelope.Failure(ErrorCodes.BadRequest);

        try
        {
            var origin = $"{request.Scheme}://{request.Host}";
            var caller = new Caller(origin, BearerToken(request), isThisInstallation);
            return await calls.AnswerAsync(request.Path.Value ?? "", body.AsMemory(0, length), caller);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(body);
        }
    }

    /// <summary>The token of the one form that the app sends, "Bearer" and a space before it; any other is none.</summary>
    private static string? BearerToken(HttpRequest request) =>
        request.Headers.Authorization is [{ } header]
        && header.StartsWith(BearerPrefix, StringComparison.Ordinal)
        && header[BearerPrefix.Length..] is { Length: > 0 } token
        && !token.Any(char.IsWhiteSpace)
            ? token
            : null;

    /// <param name="share">What the body may take of the strangers' memory; null for the app's own.</param>
    /// <returns>The body, at the start of an array of the shared pool, which the caller returns; null when too large.</returns>
    /// <exception cref="OperationCanceledException">
    /// The body took too long, or it is a stranger's and strangers hold all the memory that they may: the connection is
    /// cut.
    /// </exception>
    private static async Task<(byte[] Body, int Length)?> ReadBodyAsync(HttpRequest request, Allowance.Part? share)
    {
        var declared = request.ContentLength;
        if (declared > LargestBody)
            return null;

        using var deadline = new CancellationTokenSource(LongestBody);
        using var cut = deadline.Token.Register(request.HttpContext.Abort);

        // The app says how long its bodies are. Such a body takes its share before a byte is read, so that a stranger
        // who finds the memory taken costs nothing. A body of unknown length takes it as it comes. The arrays come
        // from a pool, for strangers who are cut make them in numbers.
        if (share?.TryTake(declared ?? 0) == false)
            await CutAsync(deadline);
        var body = ArrayPool<byte>.Shared.Rent((int)(declared ?? 0));
        var length = 0;
        try
        {
            while (true)
            {
                var read = await request.BodyReader.ReadAsync(deadline.Token);
                var part = read.Buffer;
                var end = length + part.Length;
                if (end > LargestBody)
                {
                    request.BodyReader.AdvanceTo(part.End);
                    ArrayPool<byte>.Shared.Return(body);
                    return null;
                }
                if (declared is null && share?.TryTake(part.Length) == false)
                    await CutAsync(deadline);
                if (end > body.Length)
                {
                    var larger = ArrayPool<byte>.Shared.Rent((int)end);
                    body.AsSpan(0, length).CopyTo(larger);
                    ArrayPool<byte>.Shared.Return(body);
                    body = larger;
                }

                part.CopyTo(body.AsSpan(length));
                length = (int)end;
                request.BodyReader.AdvanceTo(part.End);
                if (read.IsCompleted)
                    return (body, length);
            }
        }
        catch
        {
            ArrayPool<byte>.Shared.Return(body);
            throw;
        }
    }

    private static async Task CutAsync(CancellationTokenSource deadline)
    {
        await deadline.CancelAsync();
        deadline.Token.ThrowIfCancellationRequested();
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
