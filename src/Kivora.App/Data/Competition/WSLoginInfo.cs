namespace Kivora.App.Data;

/// <summary>The answer to signing in on the web socket.</summary>
public sealed class WSLoginInfo(StrictJson json)
{
    public string? Id { get; } = json["user_id"].Text;
    public string? SessionKey { get; } = json["sk"].Text;

    /// <summary>The server's clock, in seconds since 1970.</summary>
    public long ServerTimestamp { get; } = json["timestamp"].Long;
}
