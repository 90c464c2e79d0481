using System.Net.Http.Headers;
using System.Text;

namespace Kivora.App.Net;

/// <summary>One command with its finished body, which every attempt sends unchanged.</summary>
/// <param name="InstallationProof">Shows the service that this is the app of its installation.</param>
internal sealed record ServerRequest(
    string Command,
    Uri Address,
    LenientJson Body,
    string? SignInToken,
    string InstallationProof
)
{
    public const string InstallationHeader = "Kivora-Installation";

    /// <summary>The body's members as a log may show them.</summary>
    public IEnumerable<(string Key, string Value)> ShownEntries =>
        Body.Members.Select(member => (member.Name, SecretMask.Show(member.Name, member.Value)));

    /// <summary>Makes one attempt. It touches nothing of the world, so it may run on any thread.</summary>
    public async Task<TransferResult> SendAsync(HttpClient client, TimeSpan timeOut, CancellationToken cancellation)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        limit.CancelAfter(timeOut);
        try
        {
            using var message = NewMessage();
            using var response = await client.SendAsync(message, limit.Token);
            return await ReadAsync(response, limit.Token);
        }
        catch (OperationCanceledException)
        {
            return new TransferResult(0, Error: "Request timeout");
        }
        catch (HttpRequestException error)
        {
            return new TransferResult(0, Error: error.Message);
        }
    }

    private static async Task<TransferResult> ReadAsync(HttpResponseMessage response, CancellationToken limit)
    {
        var status = (int)response.StatusCode;
        if (!response.IsSuccessStatusCode)
            return new TransferResult(status, Error: $"HTTP {status} {response.ReasonPhrase}");

        var text = await response.Content.ReadAsStringAsync(limit);
        if (LenientJson.TryParse(text, out var reply) && reply.IsObject)
            return new TransferResult(status, reply);

        // What cannot be parsed cannot be masked either, so nothing of it is quoted.
        return new TransferResult(status, Error: text == "" ? null : "The reply is no JSON object.");
    }

    private HttpRequestMessage NewMessage()
    {
        var message = new HttpRequestMessage(HttpMethod.Post, Address)
        {
            Content = new StringContent(Body.ToString(), Encoding.UTF8, new MediaTypeHeaderValue("application/json")),
            Headers =
            {
                Authorization = SignInToken is null ? null : new AuthenticationHeaderValue("Bearer", SignInToken),
            },
        };
        message.Headers.Add(InstallationHeader, InstallationProof);
        return message;
    }
}
