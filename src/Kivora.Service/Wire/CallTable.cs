using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Kivora.Service;

/// <summary>Knows the calls by address and runs them one at a time, each in one transaction.</summary>
internal sealed class CallTable(
    Database database,
    Sessions sessions,
    Passwords passwords,
    TimeProvider clock,
    Action<string> logError
)
{
    public const string MainService = "/KivoraWS.svc";
    public const string LogService = "/KivoraLogWS.svc";

    /// <summary>A call that wants more hashes than this, each after the last, is not answered.</summary>
    private const int MostRuns = 4;

    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false, MaxDepth = 8 };

    private readonly Dictionary<string, Call> calls = [];
    private readonly Receipts receipts = new(database, clock);
    private readonly SemaphoreSlim turn = new(1);

    /// <summary>Other programs queue among themselves, so that the app of this installation waits behind one at most.</summary>
    private readonly SemaphoreSlim othersTurn = new(1);

    private bool isClosed;

    /// <summary>Adds a call. Its handler gives the reply's "data", or throws a <see cref="Refusal"/>.</summary>
    public void Add(
        string name,
        Func<Request, JsonObject> handler,
        CallTraits traits = CallTraits.None,
        string service = MainService
    ) => calls.Add($"{service}/{name}", new Call(name, handler, traits));

    public async Task<string> AnswerAsync(string path, ReadOnlyMemory<byte> body, Caller caller)
    {
        if (!calls.TryGetValue(path, out var call))
            return Envelope.Failure(ErrorCodes.UnknownCall);

        var work = new PasswordWork(caller.IsThisInstallation);
        for (var run = 1; ; run++)
        {
            PasswordWork.Job owed;
            var others = caller.IsThisInstallation ? null : othersTurn;
            if (others is not null)
                await others.WaitAsync();
            await turn.WaitAsync();
            try
            {
                if (isClosed)
                    return Envelope.Failure(ErrorCodes.NotAvailable);

                work.Begin();
                return Answer(call, body, caller, work);
            }
            catch (PasswordWork.Owed e) when (run < MostRuns)
            {
                owed = e.Job;
            }
            catch (Refusal refusal)
            {
                return refusal.Reply;
            }
            catch (Exception e)
            {
                logError($"The service failed to answer {call.Name}: {e}");
                return Envelope.Failure(e is SqliteException ? ErrorCodes.Database : ErrorCodes.Internal);
            }
            finally
            {
                turn.Release();
                others?.Release();
            }

            // The run's changes were undone; it starts again once the hash is made, which others need not wait for.
            await passwords.DoAsync(work, owed);
        }
    }

    /// <summary>Does work for the program that runs the service, in the lane and in one transaction, as a call.</summary>
    /// <param name="onDisk">Runs, still in the lane, once the work is on disk.</param>
    /// <param name="isThisInstallation">False for work that another program asked, which queues as its calls do.</param>
    public async Task<T> InLaneAsync<T>(
        Func<PasswordWork, T> job,
        Action<T>? onDisk = null,
        bool isThisInstallation = true
    )
    {
        var work = new PasswordWork(isThisInstallation);
        for (var run = 1; ; run++)
        {
            PasswordWork.Job owed;
            var others = isThisInstallation ? null : othersTurn;
            if (others is not null)
                await others.WaitAsync();
            await turn.WaitAsync();
            try
            {
                ObjectDisposedException.ThrowIf(isClosed, this);
                work.Begin();
                var result = database.InTransaction(() => job(work));
                onDisk?.Invoke(result);
                return result;
            }
            catch (PasswordWork.Owed e) when (run < MostRuns)
            {
                owed = e.Job;
            }
            finally
            {
                turn.Release();
                others?.Release();
            }

            await passwords.DoAsync(work, owed);
        }
    }

    /// <summary>
    /// Waits for the run in the lane, and turns away every later one, so that no call that was still waiting, for a
    /// hash or its turn, touches the database once it is closed.
    /// </summary>
    public async Task CloseAsync()
    {
        await turn.WaitAsync();
        isClosed = true;
        turn.Release();
    }

    private string Answer(Call call, ReadOnlyMemory<byte> body, Caller caller, PasswordWork work)
    {
        var session = call.Traits.HasFlag(CallTraits.Open) ? null : sessions.Require(caller.Token);
        if (!call.Traits.HasFlag(CallTraits.Once))
            return database.InTransaction(Handle);

        return session is null
            ? receipts.OnceInMemory(call.Name, body, Handle)
            : receipts.OnceOnDisk(call.Name, body, caller.Token!, Handle);

        string Handle()
        {
            using var json = Parse(body);
            var request = new Request(json.RootElement, caller, session, work);
            request.Int("platformId");
            request.Text("appVersion");
            request.Long("clientTimeStamp");
            return Envelope.Success(call.Handler(request));
        }
    }

    private static JsonDocument Parse(ReadOnlyMemory<byte> body)
    {
        try
        {
            var json = JsonDocument.Parse(body, Strict);
            return json.RootElement.ValueKind == JsonValueKind.Object ? json : throw Refusal.BadRequest();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw Refusal.BadRequest();
        }
    }

    private sealed record Call(string Name, Func<Request, JsonObject> Handler, CallTraits Traits);
}
