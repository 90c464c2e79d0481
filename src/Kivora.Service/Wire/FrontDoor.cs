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

    /// <summary>The app sends a body at once; a program that dribbles one holds a connection for nothing.</summary>
    private static readonly TimeSpan LongestBody = TimeSpan.FromSeconds(10);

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
        if (!request.HasJsonContentType() || await ReadBodyAsync(request) is not { } body)
            return Envelope.Failure(ErrorCodes.BadRequest);

        var origin = $"{request.Scheme}://{request.Host}";
        var caller = new Caller(origin, BearerToken(request), proof.IsShownBy(request));
        return await calls.AnswerAsync(request.Path.Value ?? "", body, caller);
    }

    private static string? BearerToken(HttpRequest request) =>
        AuthenticationHeaderValue.TryParse(request.Headers.Authorization, out var header) && header.Scheme == "Bearer"
            ? header.Parameter
            : null;

    /// <returns>Null when the body is too large.</returns>
    /// <exception cref="OperationCanceledException">The body took too long, and the connection is cut.</exception>
    private static async Task<byte[]?> ReadBodyAsync(HttpRequest request)
    {
        if (request.ContentLength > LargestBody)
            return null;

        using var deadline = new CancellationTokenSource(LongestBody);
        using var cut = deadline.Token.Register(request.HttpContext.Abort);
        while (true)
        {
            var read = await request.BodyReader.ReadAsync(deadline.Token);
            var isTooLarge = read.Buffer.Length > LargestBody;
            if (isTooLarge || read.IsCompleted)
            {
                var body = isTooLarge ? null : read.Buffer.ToArray();
                request.BodyReader.AdvanceTo(read.Buffer.End);
                return body;
            }

            request.BodyReader.AdvanceTo(read.Buffer.Start, read.Buffer.End);
        }
    }

    private static async Task WriteAsync(HttpResponse response, string json)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        response.ContentType = "application/json; charset=utf-8";
        response.ContentLength = bytes.Length;
        await response.Body.WriteAsync(bytes);
    }
}
