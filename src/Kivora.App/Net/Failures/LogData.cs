namespace Kivora.App.Net;

/// <summary>The record of one request that was given up. It is stored with its members in this order.</summary>
public sealed record LogData
{
    /// <summary>Longer texts are cut, for one that the service refuses would hold up the whole queue.</summary>
    private const int LongestText = 1000;

    public string? accountId { get; init; }
    public string? userId { get; init; }
    public string? method { get; init; }
    public long clientTimeStamp { get; init; }

    /// <summary>What was sent, with secrets withheld.</summary>
    public string? requestData { get; init; }

    public string? errorDescription { get; init; }
    public long responseCode { get; init; }
    public bool isNetworkError { get; init; }
    public bool isHttpError { get; init; }
    public string? platformAdId { get; init; }
    public int platformId { get; init; }
    public string? appVersion { get; init; }

    internal static LogData Of(ServerRequest request, TransferResult result) =>
        new()
        {
            accountId = KRUserManager.instance.Credentials?.AccountId,
            userId = KRProfileViewModel.instance.selectedProfile?.userId,
            method = request.Command,
            clientTimeStamp = request.Body["clientTimeStamp"].Long,
            requestData =
                "sentParams : "
                + string.Concat(request.ShownEntries.Select(entry => $" - {entry.Key}:  - Value: {entry.Value}")),
            errorDescription = result.Error,
            responseCode = result.StatusCode,
            isNetworkError = result.IsNetworkError,
            isHttpError = result.IsHttpError,
            platformAdId = KRDirectionManager.instance.GetPlatformAdId(),
            platformId = request.Body["platformId"].Int,
            appVersion = request.Body["appVersion"].Text,
        };

    /// <summary>The record as the log service wants it, which differs from the stored form in order and in one name.</summary>
    internal object ToSentForm() =>
        new
        {
            accountId,
            userId,
            method,
            clientTimeStamp,
            requestData = Cut(requestData),
            platformId,
            appVersion,
            error = Cut(errorDescription),
            responseCode,
            platformAdId,
            isNetworkError,
            isHttpError,
        };

    private static string? Cut(string? text) => text?.Length > LongestText ? text[..LongestText] : text;
}
