namespace Kivora.App.Net;

/// <summary>How one attempt ended: with a JSON object, or with the reason why none came.</summary>
/// <param name="StatusCode">The HTTP status; 0 when the service could not be reached or took too long.</param>
internal sealed record TransferResult(int StatusCode, LenientJson Reply = default, string? Error = null)
{
    private const int FirstErrorStatus = 300;

    public bool HasReply => Reply.IsObject;
    public bool IsNetworkError => StatusCode == 0;
    public bool IsHttpError => StatusCode >= FirstErrorStatus;
}
