namespace Kivora.Service;

/// <summary>Ends a call without changing anything.</summary>
internal sealed class Refusal : Exception
{
    private Refusal(string reply, string message)
        : base(message) => Reply = reply;

    /// <summary>The whole reply, as JSON.</summary>
    public string Reply { get; }

    /// <summary>The call cannot be taken at all: both statuses are "FAIL".</summary>
    public static Refusal Reject(string code) => new(Envelope.Failure(code), code);

    /// <summary>The call was understood and the answer is no: only the status inside "data" says so.</summary>
    public static Refusal Decline(string code, string status = Envelope.Fail) =>
        new(Envelope.Success(new() { ["status"] = status, ["errorCode"] = code }), code);

    public static Refusal BadRequest() => Reject(ErrorCodes.BadRequest);

    public static Refusal BadValue(string key) =>
        new(Envelope.Failure(ErrorCodes.BadRequest), $"\"{key}\" is missing, of the wrong type or out of range.");

    public static Refusal Unauthorized() => Reject(ErrorCodes.Unauthorized);
}
