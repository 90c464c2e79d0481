/*
 * Checks the queue of failure records that KRBugReportManager keeps in the store and sends to the
 * log service when it wakes up. A test fills the queue through ReportError, a refused call or raw
 * stored text, then wakes it and compares the requests that went out with the records still
 * stored. Frames have to run between the two, because nothing is answered before that.
 */
namespace Kivora.App.Tests.Net;

public sealed class FailureQueueTests : ScriptedClientWorld
{
    private const string ReportingOn = """{"isReportingEnabled": true}""";

    public FailureQueueTests() => Configure(switches: ReportingOn);

    private static KRBugReportManager Queue => KRBugReportManager.instance;

    private List<string?> StoredMethods =>
        LenientJson
            .Parse(World.Store.GetString(KRBugReportManager.StoreKey))["logDataList"]
            .List(record => record["method"].Text);

    [Fact]
    public void AFailureIsSentAtTheNextStartAndOneThatComesMeanwhileStays()
    {
        // No answer is lined up, so the call is refused until it is given up and leaves a record
        // in the store.
        Api.GetProfile("u1");
        Run();
        Relaunch();
        // Relaunch builds a new World, which has no scripted connection until Connect gives it
        // one.
        Connect();
        Configure(switches: ReportingOn);
        Answer(Accepted);

        Queue.WakeUp();
        // Waking twice must not send the records twice, and "late" arrives while they are on their
        // way, so it has to outlive their removal.
        Queue.WakeUp();
        Queue.ReportError(new LogData { method = "late" });
        Run();

        // Requests still holds the getProfile attempts from before the restart, hence the filter
        // by path.
        var sent = Assert.Single(Requests, request => request.Address.AbsolutePath == "/KivoraLogWS.svc/writeLog");
        var record = Assert.Single(sent.Body["logDataList"].Items);
        Assert.Equal(
            ("getProfile", "Connection refused", true),
            (record["method"].Text, record["error"].Text, record["isNetworkError"].Bool)
        );
        Assert.Equal(["late"], StoredMethods);
    }

    [Fact]
    public void AFullQueueKeepsItsNewestRecordsAndFitsIntoOneRequest()
    {
        var endless = new string('<', 1500);
        // Two records too many push out call0 and call1, so call2 is the oldest one left, with its
        // 1500 characters of error text cut to 1000.
        for (var i = 0; i < KRBugReportManager.Capacity + 2; i++)
            Queue.ReportError(
                new LogData
                {
                    method = $"call{i}",
                    requestData = endless,
                    errorDescription = endless,
                }
            );
        Answer(Accepted);

        Queue.WakeUp();
        Queue.ReportError(new LogData { method = "late" });
        Run();

        var body = Assert.Single(Requests).Body;
        var oldest = body["logDataList"].Items.First();
        Assert.Equal(("call2", 1000), (oldest["method"].Text, oldest["error"].Text!.Length));
        Assert.InRange(System.Text.Encoding.UTF8.GetByteCount(body.ToString()), 0, 1 << 20);
        Assert.Equal(["late"], StoredMethods);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"status": "FAIL"}""")]
    public void AFailingLogServiceIsAskedOnceAndInSilence(string answer)
    {
        Queue.ReportError(new LogData { method = "login" });
        Answer(answer);

        Queue.WakeUp();
        Run();

        // Refused attempts are recorded too, so a single request proves that there was no retry.
        Assert.Single(Requests);
        Assert.Empty(Dialogs);
        Assert.Equal(["login"], StoredMethods);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void NothingIsSentWithoutReportingOrWithoutANetwork(bool isReporting, bool isReachable)
    {
        Configure(switches: isReporting ? ReportingOn : "{}");
        World.Network.Forced = isReachable;
        Queue.ReportError(new LogData());

        Queue.WakeUp();
        Run();

        Assert.Empty(Requests);
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("""{"logDataList": null}""")]
    [InlineData("""{"logDataList": [null]}""")]
    public void AnUnreadableQueueStartsEmpty(string stored)
    {
        World.Store.SetString(KRBugReportManager.StoreKey, stored);

        // The new record must replace the unusable text instead of failing on it.
        Queue.ReportError(new LogData { method = "login" });

        Assert.Equal(["login"], StoredMethods);
    }
}
