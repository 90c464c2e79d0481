namespace Kivora.App.Net;

/// <summary>Keeps the records of failed requests across runs, and sends them to the log service at start-up.</summary>
public sealed class KRBugReportManager : KRSingleton<KRBugReportManager>
{
    public const string StoreKey = "KivoraErrors";

    /// <summary>The queue goes out as one request, which the service would refuse for good once it grew too large.</summary>
    public const int Capacity = 50;

    private List<LogData> queue = [];
    private bool isSending;

    /// <summary>Sends what is waiting, if reporting is on and the network is there.</summary>
    public void WakeUp()
    {
        var isEnabled = KRConfigManager.instance.remoteConfig.isReportingEnabled;
        if (isEnabled && queue.Count > 0 && !isSending && KRReachabilityManager.instance.isReachable)
            SendErrors();
    }

    public void ReportError(LogData logData)
    {
        KRLogManager.Log("ERROR ADDED");
        queue = [.. queue.Append(logData).TakeLast(Capacity)];
        SaveErrors();
    }

    /// <summary>Stores the queue at once. Whoever clears the key-value store calls this afterwards.</summary>
    public void SaveErrors()
    {
        var text = StoredJson.Write(new CachedErrorLogs(queue));
        KRLogManager.Log($"ERRORS JSON : {text} - KEY : {StoreKey}");
        World.Store.SetString(StoreKey, text);
        World.Store.Save();
    }

    protected override void OnCreate()
    {
        var text = World.Store.GetString(StoreKey);
        if (StoredJson.Read<CachedErrorLogs>(text)?.logDataList is { } stored)
            queue = [.. stored.OfType<LogData>().TakeLast(Capacity)];
        else if (text != "")
            KRLogManager.Warning("The stored records of failed requests cannot be read and are dropped.");
    }

    private void SendErrors()
    {
        var sent = queue.ToHashSet<object>(ReferenceEqualityComparer.Instance);
        isSending = true;
        HTTPAPI.instance.WriteLog(queue).Then(this, OnAnswered, onFailure: () => isSending = false);

        void OnAnswered(ServerReply reply)
        {
            isSending = false;
            if (!reply.IsSuccess)
                return;

            queue.RemoveAll(sent.Contains);
            SaveErrors();
        }
    }

    private sealed record CachedErrorLogs(List<LogData>? logDataList);
}
