using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Entry = (string Key, object? Value);

namespace Kivora.App.Net;

/// <summary>The app's one client of the REST service: it sends each command, tries again, and gives up in one way.</summary>
public sealed partial class HTTPAPI : KRSingleton<HTTPAPI>
{
    private const int MaxAttempts = 3;
    private const float SecondsBetweenAttempts = 0.2f;

    /// <summary>The service's answer to a sign-in token that it does not know.</summary>
    private const string UnknownSignIn = "UNAUTHORIZED";

    // Held in memory only: every start signs in anew.
    private string? signInToken;

    // Results that never reached the service, or whose answer never came back, oldest first. Each is sent again, body
    // unchanged so that the service counts it once, as soon as the service answers again.
    private readonly List<ServerRequest> unacknowledged = [];
    private bool isResending;

    // The sign-in that the service no longer knew when the kept results went again: they wait for the next one.
    private string? refusedSignIn;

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
                Sprite.Decoded(imgURL, await downloader.GetAsync(imgURL, Downloader.DefaultTimeOut, cancellation)),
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

    private static bool TryRead<T>(
        ServerReply reply,
        Func<ServerReply, T> read,
        Log log,
        [MaybeNullWhen(false)] out T record
    )
    {
        try
        {
            record = read(reply);
            return true;
        }
        catch (JsonException failure)
        {
            log.Warning($"A reply cannot be read as {typeof(T).Name}: {failure.Message}");
            record = default;
            return false;
        }
        catch (Exception failure)
        {
            // A fault of ours: the reply came, so the command must not be sent again.
            log.Exception(failure);
            record = default;
            return false;
        }
    }

    private ServerCall<ServerReply> Post(string command, params Entry[] entries) =>
        Post(command, reply => reply, entries);

    /// <summary>Sends a command whose reply <paramref name="read"/> turns into a record off the frame: so it must not touch the world.</summary>
    private ServerCall<T> Post<T>(string command, Func<ServerReply, T> read, params Entry[] entries) =>
        Post(NewRequest(Services.GetHTTPURL(), command, entries, signInToken), read, isKept: false);

    /// <summary>Sends a result that must not be lost: when no answer comes, it is kept and sent again later.</summary>
    private ServerCall<T> PostResult<T>(string command, Func<ServerReply, T> read, params Entry[] entries) =>
        Post(NewRequest(Services.GetHTTPURL(), command, entries, signInToken), read, isKept: true);

    private ServerCall<T> Post<T>(ServerRequest request, Func<ServerReply, T> read, bool isKept)
    {
        var call = new ServerCall<T>();
        StartRoutine(Deliver(request, MaxAttempts, read, Finish), ignoreTimeScale: true);
        return call;

        // The results kept from before go first, so that what the caller asks next already counts them.
        void Finish(Arrival<T> arrival)
        {
            if (arrival.Reply is { } reply)
                signInToken = reply.Data["signInToken"].Text ?? signInToken;
            else if (isKept)
                unacknowledged.Add(request);

            if (arrival.Reply is not null && CanResend)
                StartRoutine(Resend(then: () => Answer(arrival)), ignoreTimeScale: true);
            else
                Answer(arrival);
        }

        void Answer(Arrival<T> arrival)
        {
            var result = arrival.Result;
            if (arrival.Reply is not null)
            {
                if (arrival.Fits)
                {
                    call.Succeed(arrival.Record!);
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

    private bool CanResend =>
        unacknowledged.Count > 0 && signInToken is not null && signInToken != refusedSignIn && !isResending;

    /// <summary>
    /// Sends the kept results again, one by one, where the service now is and with the current sign-in. One that still
    /// gets no answer, or whose sign-in the service no longer knows, stays with those after it; any other answer
    /// settles it.
    /// </summary>
    private IEnumerable<Wait> Resend(Action then)
    {
        isResending = true;
        while (unacknowledged.Count > 0 && signInToken is { } token && token != refusedSignIn)
        {
            var kept = unacknowledged[0];
            var again = kept with
            {
                Address = new Uri($"{Services.GetHTTPURL()}/{kept.Command}"),
                SignInToken = token,
                InstallationProof = Services.InstallationProof(),
            };
            var transfer = Send(again, reply => reply);
            yield return transfer.UntilEnded();

            if (transfer.Result?.Reply is not { } reply)
                break;
            if (reply.ErrorCode == UnknownSignIn)
            {
                refusedSignIn = token;
                break;
            }

            unacknowledged.RemoveAt(0);
            if (!reply.IsSuccess)
                KRLogManager.Warning($"The service refused the kept {kept.Command}.");
        }

        isResending = false;
        then();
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
        StartRoutine(Deliver(request, attempts: 1, reply => reply, Finish), ignoreTimeScale: true);
        return call;

        void Finish(Arrival<ServerReply> arrival)
        {
            if (arrival.Reply is { } reply)
                call.Succeed(reply);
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

    private IEnumerable<Wait> Deliver<T>(
        ServerRequest request,
        int attempts,
        Func<ServerReply, T> read,
        Action<Arrival<T>> finish
    )
    {
        for (var attempt = 1; ; attempt++)
        {
            var transfer = Send(request, read);
            yield return transfer.UntilEnded();

            var arrival = transfer.Result ?? new Arrival<T>(new TransferResult(0, Error: transfer.Error?.Message));
            var result = arrival.Result;
            if (!result.HasReply)
                KRLogManager.Warning(
                    $"HTTP CALL FAILED {request.Address} ---> {result.Error ?? "The reply is empty."}"
                );

            if (result.HasReply || attempt == attempts)
            {
                finish(arrival);
                yield break;
            }

            yield return Wait.Seconds(SecondsBetweenAttempts);
            KRLogManager.Log($"PostCall and retryCount: {attempt}");
        }
    }

    /// <summary>Makes one attempt; masking, logging and reading the reply are done off the frame as well.</summary>
    private Job<Arrival<T>> Send<T>(ServerRequest request, Func<ServerReply, T> read)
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
            if (!result.HasReply)
                return new Arrival<T>(result);

            // Masking or reading a long reply would take a frame's whole time, so both are done here.
            log.Info($"HTTP CALL ANSWER OF {request.Address} ---> {SecretMask.Show(result.Reply)}");
            var reply = new ServerReply(result.Reply);
            var fits = TryRead(reply, read, log, out var record);
            return new Arrival<T>(result, reply, fits, record);
        });
    }

    /// <summary>One attempt's outcome: the reply, when one came, and the caller's record read from it.</summary>
    private sealed record Arrival<T>(
        TransferResult Result,
        ServerReply? Reply = null,
        bool Fits = false,
        T? Record = default
    );
}
