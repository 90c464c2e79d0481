namespace Kivora.App.Data;

/// <summary>The envelope in which the service wraps every answer.</summary>
public sealed class ServerReply(LenientJson json)
{
    public const string Success = "SUCCESS";
    public const string Fail = "FAIL";

    /// <summary>The whole reply.</summary>
    public LenientJson Json { get; } = json;

    public string? Status { get; } = json["status"].Text;
    public string? ErrorCode { get; } = json["errorCode"].Text;
    public LenientJson Data { get; } = json["data"];

    /// <summary>The verdict inside the payload, which can refuse a request that the envelope accepted.</summary>
    public string? DataStatus => Data["status"].Text;

    /// <summary>The payload's verdict, provided that the envelope reports success.</summary>
    public string? Verdict => Status == Success ? DataStatus : null;

    /// <summary>Whether both the envelope and the payload report success, as they must before a change is kept.</summary>
    public bool IsAccepted => Verdict == Success;

    /// <summary>Whether the envelope reports success and the payload does not say otherwise.</summary>
    public bool IsSuccess => Status == Success && (DataStatus is null or Success);
}
