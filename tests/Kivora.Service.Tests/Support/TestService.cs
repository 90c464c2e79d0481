/*
 * Runs the service in the test process on a temporary folder, and gives tests the means to call
 * it, move its time, restart it and look into its database. StartAsync writes the content first
 * and then starts the service with Options. Calls pass through Body, which merges their parts, and
 * SendAsync, which posts them and turns the answer into a Reply. The service logs errors into a
 * queue that SendAsync checks after every answer, so a hidden failure fails the test. DisposeAsync
 * must run last, as it stops the service before deleting the folder.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Dapper;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Kivora.Service.Tests;

/// <summary>A real service on a small content folder, at 16:00 local time on 10 March 2027.</summary>
internal sealed class TestService : IAsyncDisposable
{
    public const string CorporateId = "school_4711";
    public const string SocialId = "vouched-for";

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("kivora-service-");
    private readonly ConcurrentQueue<string> errors = new();
    /// <summary>
    /// Raised before use, so the first body carries 1 and each later one a higher number.
    /// </summary>
    private long timeStamp;

    /// <summary>
    /// Field and property initialisers run before this body, so the folder, the error queue and the
    /// clock already exist when Options takes them.
    /// </summary>
    private TestService()
    {
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(3), null, null));
        Options = new ServiceOptions
        {
            DataDirectory = Path.Combine(root.FullName, "data"),
            ContentDirectory = Path.Combine(root.FullName, "content"),
            Clock = Clock,
            Seed = 1,
            CorporateIds = [CorporateId],
            SocialVerifier = new OnePersonProvider(),
            PasswordIterations = 1,
            LogError = errors.Enqueue,
        };
    }

    /// <summary>
    /// 13:00 UTC, which the zone of +3 hours set in the constructor turns into 16:00 local time.
    /// </summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 3, 10, 13, 0, 0, TimeSpan.Zero));

    /// <summary>A clock for the pauses after wrong passwords, which a test may give the service in place of real time.</summary>
    public FakeTimeProvider Pauses { get; } = new();
    public HttpClient Http { get; private set; } = NewClient();
    public ServiceOptions Options { get; private set; }
    public KivoraService Service { get; private set; } = null!;
    public string DatabaseFile => Path.Combine(Options.DataDirectory, "service", "kivora.db");

    public static async Task<TestService> StartAsync()
    {
        var test = new TestService();
        test.WriteFixture();
        test.Service = await KivoraService.StartAsync(test.Options);
        return test;
    }

    /// <summary>
    /// Stops the old service before starting the next on the same folder, so stored data carries
    /// over. Without an argument the last options stay in force; new ones also decide where
    /// DatabaseFile and WriteContent point from then on.
    /// </summary>
    public async Task RestartAsync(ServiceOptions? options = null)
    {
        await Service.DisposeAsync();
        Options = options ?? Options;
        Service = await KivoraService.StartAsync(Options);
    }

    /// <summary>
    /// Creates missing folders and overwrites an existing file, so a test can replace a part of the
    /// fixture.
    /// </summary>
    public void WriteContent(string path, string text)
    {
        var file = Path.Combine(Options.ContentDirectory, "remote", path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>Merges the parts and adds the keys of every call, with a time stamp of its own.</summary>
    public JsonObject Body(params object[] parts)
    {
        var body = new JsonObject
        {
            ["platformId"] = 2,
            ["appVersion"] = "1.0.0",
            ["clientTimeStamp"] = ++timeStamp,
        };
        // Parts are applied in order and the last value of a key wins, even over the three keys
        // above. Each value is cloned because a node that already has a parent cannot be put into
        // another object.
        foreach (var (key, value) in parts.SelectMany(part => JsonSerializer.SerializeToNode(part)!.AsObject()))
            body[key] = value?.DeepClone();
        return body;
    }

    public Task<Reply> CallAsync(string call, params object[] parts) => SendAsync(call, Body(parts).ToJsonString());

    /// <summary>Calls as the app of this installation does, which shows that it holds the socket's key.</summary>
    public Task<Reply> AppCallAsync(string call, params object[] parts) =>
        SendAsync(call, Body(parts).ToJsonString(), proof: InstallationProof.Of(Service.SocketCipher));

    public async Task<Reply> SendAsync(
        string call,
        string body,
        string? token = null,
        string type = "application/json",
        string? proof = null
    )
    {
        // The log call has an endpoint of its own; all others share one.
        var path = call == "writeLog" ? "KivoraLogWS.svc" : "KivoraWS.svc";
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{Service.Address}{path}/{call}");
        request.Content = new StringContent(body, Encoding.UTF8, type);
        request.Headers.Authorization = token is null ? null : new("Bearer", token);
        if (proof is not null)
            request.Headers.Add(InstallationProof.Header, proof);
        using var response = await Http.SendAsync(request);
        // An HTTP error status throws here, so a test can only examine refusals that arrive as
        // statuses inside the JSON.
        var text = await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        // Errors are never taken out of the queue, so after one is logged every later call through
        // here fails too, with all messages listed.
        Assert.True(errors.IsEmpty, string.Join('\n', errors));
        return new Reply(JsonNode.Parse(text)!);
    }

    /// <summary>
    /// Sends the next calls on new connections. The service counts the client's as another program's, which it may cut
    /// when such programs hold every place.
    /// </summary>
    public void Reconnect()
    {
        Http.Dispose();
        Http = NewClient();
    }

    /// <summary>
    /// The call is already under way when the clocks begin to move, so a pause after a wrong
    /// password need not be waited out in real time.
    /// </summary>
    public Task<Reply> LoginAsync(string credentialUid, string password) =>
        WhileTimePassesAsync(CallAsync("login", new { credentialUid, password }));

    /// <summary>Moves the service's clock, and that of the pauses, on while a call is under way.</summary>
    public async Task<Reply> WhileTimePassesAsync(Task<Reply> call)
    {
        // A call that has already completed moves neither clock. Otherwise each round adds one
        // second to both, so tests that check exact times must allow for the shift.
        while (!call.IsCompleted)
        {
            Clock.Advance(TimeSpan.FromSeconds(1));
            Pauses.Advance(TimeSpan.FromSeconds(1));
            // Waits up to about 5 ms of real time so the service can react to each step: a pause
            // of 30 seconds passes in some 30 rounds.
            await Task.WhenAny(call, Task.Delay(5));
        }
        return await call;
    }

    /// <summary>
    /// The service issues a plain token, which must be enciphered with its guest cipher before
    /// generateAccount is called with it.
    /// </summary>
    public async Task<string> GuestTokenAsync() =>
        Service.GuestCipher.Encipher((await CallAsync("generateAuthId")).Text("token"));

    /// <summary>
    /// The answers are merged last, so they can replace single sign-up values: new { gradeId = 2 }
    /// keeps the name Ada. Null adds nothing.
    /// </summary>
    public async Task<Family> GuestAsync(object? answers = null)
    {
        var token = await GuestTokenAsync();
        return new Family(this, await CallAsync("generateAccount", Forms.SignUp, new { token }, answers ?? new { }));
    }

    /// <summary>
    /// Bypasses any system proxy, so requests go straight to the service's address.
    /// </summary>
    private static HttpClient NewClient() => new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>Every row of every table, to see whether anything changed.</summary>
    public string Dump()
    {
        // Read-only, so that looking cannot change the data, and unpooled, so that the file is
        // released on disposal and does not hinder deleting the folder.
        using var connection = new SqliteConnection($"Data Source={DatabaseFile};Mode=ReadOnly;Pooling=False");
        var tables = connection.Query<string>("SELECT name FROM sqlite_schema WHERE type = 'table'");
        // Each row becomes a line of text with its column names and values, so two dumps can be
        // compared as strings.
        return string.Join('\n', tables.SelectMany(table => connection.Query<object>($"SELECT * FROM {table}")));
    }

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();

        // Guesses that a failed test left waiting are let go, so that none holds the service open.
        var closing = Service.DisposeAsync().AsTask();
        // Advances only the pauses, and keeps doing so until the service has closed, because a
        // waiting guess may need many seconds.
        while (!closing.IsCompleted)
        {
            Pauses.Advance(TimeSpan.FromSeconds(1));
            await Task.WhenAny(closing, Task.Delay(5));
        }
        // Raises any exception from closing, which the loop above does not. The folder goes only
        // afterwards, as the database lies in it.
        await closing;
        root.Delete(recursive: true);
    }

    private void WriteFixture()
    {
        WriteContent("config/commonFile.zip", "common");
        WriteContent("service/questions.json", QuizFixture.Questions());
        WriteContent("competitions/android/competition", "pictures of the quiz");
        WriteContent("competitions/video/Competition.mp4", "the quiz's video");
        WriteContent("config/platformFile_android.zip", "platform");
        // The games differ where tests need a choice: 4 and 6 need skills, 5 is for grade 1 alone
        // and names a greatest score of 150.
        WriteContent(
            "service/games.json",
            """
            { "games": [
              { "id": 1, "category": 1, "grades": [1, 2], "levels": 3, "needs": [] },
              { "id": 2, "category": 1, "grades": [1, 2], "levels": 3, "needs": [] },
              { "id": 3, "category": 2, "grades": [1, 2], "levels": 3, "needs": [] },
              { "id": 4, "category": 3, "grades": [1, 2], "levels": 3, "needs": ["counting"] },
              { "id": 5, "category": 4, "grades": [1], "levels": 3, "needs": [], "greatestScore": 150 },
              { "id": 6, "category": 5, "grades": [1, 2], "levels": 3, "needs": ["letters", "reading"] }
            ] }
            """
        );
        // Each dayCount equals the number of that path's rewards.
        WriteContent(
            "service/paths.json",
            """{ "paths": [{ "id": 1, "dayCount": 2, "rewards": [11, 12] }, { "id": 2, "dayCount": 2, "rewards": [13, 14] }] }"""
        );
        WriteContent(
            "service/store.json",
            """
            { "items": [
              { "id": 1, "catId": 1, "price": 0, "isDefault": true },
              { "id": 7, "catId": 2, "price": 0, "isDefault": true, "desc": "#336699" },
              { "id": 10, "catId": 4, "price": 150, "isPremium": true },
              { "id": 11, "catId": 5, "price": 50 },
              { "id": 12, "catId": 5, "price": 50 }
            ] }
            """
        );
        WriteContent("service/gym.json", GymFixture());
    }

    // Four exercises in each of five categories: warm-ups, three of livelier types, and stretches.
    private static string GymFixture()
    {
        int[][] types =
        [
            [1, 1, 1, 1],
            [2, 4, 3, 4],
            [3, 4, 2, 3],
            [2, 4, 3, 2],
            [5, 5, 5, 5],
        ];
        // Ids run from 1 to 20 without gaps, which relies on every row above having four entries.
        // The second entry of the third row gets id 2 * 4 + 1 + 1 = 10, category 3, type 4 and
        // place 2.
        var exercises = types.SelectMany(
            (kinds, category) =>
                kinds.Select(
                    (type, order) =>
                        new
                        {
                            gymId = category * 4 + order + 1,
                            gymCategoryId = category + 1,
                            gymTypeId = type,
                            orderInCategory = order + 1,
                        }
                )
        );
        return JsonSerializer.Serialize(
            new
            {
                exercises,
                trainers = new[]
                {
                    new { id = 1, costumes = new[] { 1, 2 } },
                    new { id = 2, costumes = new[] { 3, 4 } },
                },
                backgrounds = new[] { 1, 2, 3 },
            }
        );
    }

    private sealed class OnePersonProvider : ISocialVerifier
    {
        /// <summary>
        /// Ignores the kind of connection: SocialId counts as signed in with any provider, and
        /// every other id is refused.
        /// </summary>
        public bool IsSignedIn(int connectType, string userId) => userId == SocialId;
    }
}
