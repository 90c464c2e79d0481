using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Entry = (string Key, object? Value);

namespace Kivora.App.Net;

/// <summary>The app's one client of the REST service: it sends each command, tries again, and gives up in one way.</summary>
public sealed partial class HTTPAPI : KRSingleton<HTTPAPI>
{
    private const int MaxAttempts = 3;
    private const float SecondsBetweenAttempts = 0.2f;

    // Held in memory only: every start signs in anew.
    private string? signInToken;

    /// <summary>A call has failed for good and its caller has been told. The argument is the code for the error dialog.</summary>
    public event Action<string>? GaveUp;

    private ServiceSettings Services => World.Require<ServiceSettings>();

    public void ForgetSignIn() => signInToken = null;

    /// <summary>Hands over the picture at an address: at once when it has been fetched before.</summary>
    public void LoadImage(INotificationObserver owner, string imgURL, Action<Sprite> success, Action? failure = null)
    {
        var call = new ServerCall<Sprite>();
        call.Then(owner, success, failure);
        if (KRCacheManager.instance.ContainsImage(imgURL) is { } known)
        {
            call.Succeed(known);
            return;
        }

        var downloader = World.Downloader;
        World.Background.Run(
            async cancellation =>
                Sprite.FromEncoded(imgURL, await downloader.GetAsync(imgURL, Downloader.DefaultTimeOut, cancellation)),
            onDone: (Sprite sprite) =>
            {
                KRCacheManager.instance.CacheImage(imgURL, sprite, KRCacheManager.CachePriority.High);
                call.Succeed(sprite);
            },
            onFailed: error =>
            {
                KRLogManager.Warning($"The picture {imgURL} could not be loaded: {error.Message}");
                call.Fail();
            }
        );
    }

    private static bool TryRead<T>(ServerReply reply, Func<ServerReply, T> read, [MaybeNullWhen(false)] out T record)
    {
        try
        {
            record = read(reply);
            return true;
        }
        catch (JsonException failure)
        {
            KRLogManager.Warning($"A reply cannot be read as {typeof(T).Name}: {failure.Message}");
            record = default;
            return false;
        }
    }

    private ServerCall<ServerReply> Post(string command, params Entry[] entries) =>
        Post(command, reply => reply, entries);

    private ServerCall<T> Post<T>(string command, Func<ServerReply, T> read, params Entry[] entries)
    {
        var call = new ServerCall<T>();
        var request = NewRequest(Services.GetHTTPURL(), command, entries, signInToken);
        StartRoutine(Deliver(request, MaxAttempts, Finish), ignoreTimeScale: true);
        return call;

        void Finish(TransferResult result)
        {
            if (result.HasReply)
            {
                var reply = new ServerReply(result.Reply);
                signInToken = reply.Data["signInToken"].Text ?? signInToken;
                if (TryRead(reply, read, out var record))
                {
                    call.Succeed(record);
                    return;
                }

                result = new TransferResult(result.StatusCode, Error: "The reply does not fit its record.");
            }

            World.Log.Guard(call.Fail);
            if (KRConfigManager.instance.remoteConfig.isReportingEnabled)
                KRBugReportManager.instance.ReportError(LogData.Of(request, result));
            GaveUp?.Invoke(ErrorCodes.Request);
        }
    }

    /// <summary>For the app's last moment, after which no frame could deliver anything: one short, blocking attempt.</summary>
    private void PostAndWait(string command, params Entry[] entries)
    {
        var request = NewRequest(Services.GetHTTPURL(), command, entries, signInToken);
        var client = World.Downloader.ClientFor(request.Address);
        var result = Task.Run(() => request.SendAsync(client, TimeSpan.FromSeconds(2), CancellationToken.None)).Result;
        if (!result.HasReply)
            KRLogManager.Warning($"HTTP CALL FAILED {request.Address} ---> {result.Error}");
    }

    /// <summary>The log service is asked once, and its failure is neither shown nor recorded.</summary>
    private ServerCall<ServerReply> PostReport(string command, params Entry[] entries)
    {
        var call = new ServerCall<ServerReply>();
        var request = NewRequest(Services.GetHTTPLogURL(), command, entries, token: null);
        StartRoutine(Deliver(request, attempts: 1, Finish), ignoreTimeScale: true);
        return call;

        void Finish(TransferResult result)
        {
            if (result.HasReply)
                call.Succeed(new ServerReply(result.Reply));
            else
                call.Fail();
        }
    }

    private ServerRequest NewRequest(string baseAddress, string command, Entry[] entries, string? token)
    {
        // The service is sent the wall clock as it reads here, not converted to UTC.
        var localSeconds = (World.Clock.GetLocalNow().DateTime - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;
        var members = new OrderedDictionary<string, object?>(
            entries.Select(entry => KeyValuePair.Create(entry.Key, entry.Value))
        )
        {
            ["platformId"] = KRSettingsManager.instance.platformForURL,
            ["appVersion"] = World.Device.AppVersion,
            ["clientTimeStamp"] = localSeconds,
        };
        var body = LenientJson.Parse(StoredJson.Write(members));
        return new ServerRequest(
            command,
            new Uri($"{baseAddress}/{command}"),
            body,
            token,
            Services.InstallationProof()
        );
    }

    private IEnumerable<Wait> Deliver(ServerRequest request, int attempts, Action<TransferResult> finish)
    {
        for (var attempt = 1; ; attempt++)
        {
            var transfer = Send(request);
            yield return transfer.UntilEnded();

            var result = transfer.Result ?? new TransferResult(0, Error: transfer.Error?.Message);
            if (!result.HasReply)
                KRLogManager.Warning(
                    $"HTTP CALL FAILED {request.Address} ---> {result.Error ?? "The reply is empty."}"
                );

            if (result.HasReply || attempt == attempts)
            {
                finish(result);
                yield break;
            }

            yield return Wait.Seconds(SecondsBetweenAttempts);
            KRLogManager.Log($"PostCall and retryCount: {attempt}");
        }
    }

    private Job<TransferResult> Send(ServerRequest request)
    {
        KRLogManager.Log($"POST IMP CALL: {request.Address}");
        foreach (var (key, value) in request.ShownEntries)
            KRLogManager.Log($"KEY : {key} - VALUE : {value}");

        var client = World.Downloader.ClientFor(request.Address);
        var timeOut = TimeSpan.FromSeconds(KRConfigManager.instance.settingsConfig.requestTimeOutValue);
        var log = World.Log;
        return World.Background.Start(async cancellation =>
        {
            var result = await request.SendAsync(client, timeOut, cancellation);

            // Masking a long reply would take a frame's whole time, so it is done and written out here.
            if (result.HasReply)
                log.Info($"HTTP CALL ANSWER OF {request.Address} ---> {SecretMask.Show(result.Reply)}");
            return result;
        });
    }
}
