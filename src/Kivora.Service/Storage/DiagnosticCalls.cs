using System.Text.Json.Nodes;

namespace Kivora.Service;

/// <summary>Keeps the app's latest records of failed requests, for whoever looks into a problem.</summary>
internal sealed class DiagnosticCalls(Database database)
{
    private const int RecordsKept = 500;

    public void AddTo(CallTable calls) =>
        calls.Add("writeLog", WriteLog, CallTraits.Open | CallTraits.Once, CallTable.LogService);

    private JsonObject WriteLog(Request request)
    {
        // A record's ids and sent values say things about a child, and are not needed to see what failed.
        foreach (var record in request.Objects("logDataList"))
            database.Execute(
                """
                INSERT INTO FailedRequests (Method, ClientTimeStamp, AppVersion, Error, ResponseCode)
                VALUES (@method, @time, @version, @error, @code)
                """,
                new
                {
                    method = record.OptionalText("method"),
                    time = record.Long("clientTimeStamp"),
                    version = record.OptionalText("appVersion"),
                    error = record.OptionalText("error"),
                    code = record.Long("responseCode"),
                }
            );

        database.Execute(
            $"DELETE FROM FailedRequests WHERE Id <= (SELECT max(Id) FROM FailedRequests) - {RecordsKept}"
        );
        return [];
    }
}
