/*
 * Checks how HTTPAPI turns calls into requests and answers into callbacks: the keys it sends,
 * retries, tokens, masking in the log, threads and the order of replies. A test lines up answers,
 * makes its calls and lets frames run, then reads Requests, Dialogs, the log or the store. Answers
 * have to be in place before the frames run, because a request that finds none is refused.
 * Callbacks belong to Screen, and are dropped when its node is destroyed.
 */
using System.Collections.Concurrent;
using System.Net;

namespace Kivora.App.Tests.Net;

public sealed class RestClientTests : ScriptedClientWorld
{
    /// <summary>
    /// Compared with the members of the body in the order in which they were sent.
    /// </summary>
    private const string CommonKeys = "platformId appVersion clientTimeStamp";
    private const int MaxAttempts = 3;

    [Fact]
    public void TheCommonKeysFollowTheCallsOwnAndCarryTheLocalWallClock()
    {
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), "East", "East"));
        Answer(Accepted);

        ReplyTo(Api.UpdateGrade("u1", Grade.PreSchool));

        var sent = Assert.Single(Requests);
        Assert.Equal("http://127.0.0.1:1/KivoraWS.svc/updateGrade", sent.Address.ToString());
        Assert.Equal($"userId gradeId {CommonKeys}", sent.Keys);
        Assert.Equal("97", sent.Body["gradeId"].ToString());
        Assert.Equal("2", sent.Body["platformId"].ToString());
        // The stamp is the local wall clock counted as if it were UTC: midnight on 1 January 2026
        // is 1,767,225,600, and three hours east adds 10,800, which gives 1,767,236,400.
        Assert.Equal(1_767_225_600 + 3 * 3600, sent.Body["clientTimeStamp"].Long);
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData("a@example.com", "email ")]
    public void ASocialSignUpNamesAnAddressOnlyWhenItHasOne(string? email, string lastKey)
    {
        Answer(Accepted);

        ReplyTo(
            Api.ConnectRegister(
                new RegisterInfoModel
                {
                    email = email,
                    birthYear = 2019,
                    targetProgress = [true, false],
                }
            )
        );

        var sent = Assert.Single(Requests);
        const string child =
            "name birthDate alphabeticSkill readSkill countSkill arithmeticSkill gradeId catList language";
        Assert.Equal($"connectType connectUid {child} {lastKey}{CommonKeys}", sent.Keys);
        // Only the year is known, so it is sent as the first of January.
        Assert.Equal("2019-01-01", sent.Body["birthDate"].Text);
        Assert.Equal(["true", "false"], sent.Body["catList"].Texts());
    }

    [Fact]
    public void AScoreThatGotNoAnswerGoesAgainUnchangedWhereTheServiceNowIsBeforeTheNextAnswerIsHandedOn()
    {
        Profiles.selectedProfile = new AccountProfile { userId = "u1" };
        // The sign-in token in this answer must go along with the score when it is sent again.
        Answer("""{"status": "SUCCESS", "data": {"signInToken": "t0k"}}""");
        ReplyTo(Api.UserRated("u1", 5));
        var failures = 0;
        // All answers are used up, so three attempts are refused. The caller hears of the failure
        // once, yet the score is kept.
        Api.WriteScore(new GameEndData { score = 40 }, maxLevel: 20).Then(Screen, _ => { }, () => failures++);
        Run();
        Assert.Equal(1, failures);
        Assert.Equal([ErrorCodes.Request], Dialogs);

        // The service is back elsewhere: the next call that it answers waits until the score has gone again.
        var sentBeforeTheAnswer = 0;
        UseHost("127.0.0.1:2");
        // One answer each for the first rating, the repeated score and the second rating.
        Answer(Accepted, times: 3);
        Api.UserRated("u1", 5).Then(Screen, _ => sentBeforeTheAnswer = Requests.Count);
        Run();
        ReplyTo(Api.UserRated("u1", 5));

        var sent = Requests.Skip(1).ToList();
        Assert.Equal(
            ["writeScore", "writeScore", "writeScore", "updateRate", "writeScore", "updateRate"],
            sent.Select(request => request.Command)
        );
        // One rating before the failure, three lost attempts, the new rating and the repeated
        // score make six requests by the time the rating's reply is handed on.
        Assert.Equal(1 + 5, sentBeforeTheAnswer);
        // With the first rating skipped, index 0 is the first lost attempt. Index 4 comes after
        // the three attempts and the rating that was answered.
        var (lost, again) = (sent[0], sent[MaxAttempts + 1]);
        Assert.Equal(
            ("http://127.0.0.1:2/KivoraWS.svc/writeScore", "Bearer t0k"),
            (again.Address.ToString(), again.Authorization)
        );
        // The whole body must match, including its time stamp, while address and token are those
        // in force at the second sending.
        Assert.Equal(lost.Body.ToString(), again.Body.ToString());
    }

    [Fact]
    public void AScoreWithoutAnswersIsSentWithTheChosenChildsGrade()
    {
        Profiles.selectedProfile = new AccountProfile { userId = "u1", gradeId = Grade.Grade2 };
        Answer(Accepted);

        ReplyTo(Api.WriteScore(new GameEndData { accuracy = float.NaN, averageAnswerTime = 1.5f }, maxLevel: 20));

        var body = Assert.Single(Requests).Body;
        // JSON has no way to write NaN, so it goes out as 0.
        Assert.Equal(("0", 1.5f, 2), (body["accuracy"].Text, body["averageAnswerTime"].Float, body["gradeId"].Int));
    }

    [Theory]
    [InlineData(HttpStatusCode.InternalServerError, Accepted)]
    [InlineData(HttpStatusCode.OK, "")]
    [InlineData(HttpStatusCode.OK, "<html>Sign in to this network</html>")]
    [InlineData(HttpStatusCode.OK, "[]")]
    public void ACallIsGivenUpAfterThreeEqualAttempts(HttpStatusCode status, string text)
    {
        var outcomes = new List<string>();
        // Four answers for three attempts: the client stops by its own count and not because the
        // script has run dry.
        Answer(text, status, times: 4);

        Api.GenerateAuth().Then(Screen, _ => outcomes.Add("reply"), () => outcomes.Add("failure"));
        // Nine frames, too short for the pause before the second attempt to end.
        Run(0.15f);
        Assert.Single(Requests);
        // A body built anew for each attempt would now carry a later time stamp, and the check for
        // equal bodies below would fail.
        Clock.Advance(TimeSpan.FromSeconds(5));
        Run(2);

        Assert.Equal(3, Requests.Count);
        Assert.Single(Requests.DistinctBy(sent => sent.Body.ToString()));
        Assert.Equal(["failure"], outcomes);
        Assert.Equal(["0010"], Dialogs);
        Assert.False(World.Store.HasKey(KRBugReportManager.StoreKey));
    }

    [Fact]
    public void RetriesGoOnInAPausedGameAndEndAtTheFirstAnswerEvenARefusal()
    {
        Answer("", HttpStatusCode.BadGateway);
        Answer("""{"status": "FAIL", "errorCode": "ERRCODE6"}""", times: 2);
        // Game time stands still, so the pause between attempts must not be measured by it.
        World.Time.Scale = 0;

        var reply = ReplyTo(Api.GenerateAuth());

        // The refusal is a valid answer: it ends the retries at the second request, leaves the
        // other answer unused and opens no dialog.
        Assert.Equal((false, "ERRCODE6", 2), (reply.IsSuccess, reply.ErrorCode, Requests.Count));
        Assert.Empty(Dialogs);
    }

    [Fact]
    public void ADestroyedOwnerHearsNothingButTheDialogStillComes()
    {
        var callbacks = 0;
        Answer(Accepted);

        // Two calls share one answer, so one succeeds and the other is given up. Neither kind of
        // callback may reach the destroyed owner, but the dialog does not depend on it.
        Api.GenerateAuth().Then(Screen, _ => callbacks++, () => callbacks++);
        Api.GenerateAuth().Then(Screen, _ => callbacks++, () => callbacks++);
        Screen.Node.Destroy();
        Run();

        Assert.Equal(0, callbacks);
        Assert.Equal(["0010"], Dialogs);
    }

    [Fact]
    public void TheSignInTokenGoesWithLaterCallsUntilSignOutAndNeverToTheLogService()
    {
        Answer("""{"status": "SUCCESS", "data": {"signInToken": "t0k"}}""");
        Answer(Accepted, times: 3);

        ReplyTo(Api.CorporateLogin("school"));
        ReplyTo(Api.UserRated("u1", 5));
        ReplyTo(Api.WriteLog([]));
        SignIn.LogOut();
        ReplyTo(Api.UserRated("u1", 5));

        // In order: the login itself, a call while signed in, the log service and a call after
        // signing out.
        Assert.Equal([null, "Bearer t0k", null, null], Requests.Select(sent => sent.Authorization));
    }

    [Fact]
    public void NoSecretReachesTheLogOrAFailureRecord()
    {
        Configure(switches: """{"isReportingEnabled": true}""");
        // Secrets sit at the top and inside a nested list, beside a harmless name that must stay
        // readable.
        Answer("""{"data": {"signInToken": "hush1", "list": [{"password": "hush2"}], "name": "Ada"}}""");
        // This text is not valid JSON, so it cannot be masked key by key and still must not show
        // up in the log.
        Answer("""{"password": "hush3", cut off""");

        ReplyTo(Api.CorporateLogin("hush4"));
        Api.EmailLogin(new Credentials { Email = "a@example.com", Password = "hush5" });
        Api.UpdateNotificationToken("a1", "hush6");
        Api.ConnectLogin(new Credentials { LoginType = LoginType.Google, ConnectId = "hush7" });
        // Three calls are under way together and one broken answer is left, so all of them fail
        // and leave records whichever gets it.
        Run();

        var records = World.Store.GetString(KRBugReportManager.StoreKey);
        Assert.DoesNotContain("hush", LogText + records);
        Assert.Contains("Ada", LogText);
        // An empty value stays empty and a password becomes asterisks, while the address is kept
        // for whoever reads the record.
        Assert.Contains(" - credentialUid:  - Value: a@example.com - password:  - Value: ***", records);
    }

    [Fact]
    public void AReplyIsMaskedAndLoggedOffTheFrameThread()
    {
        var frameThread = Environment.CurrentManagedThreadId;
        // Lines may be written from another thread, so the handler notes the thread on the spot
        // and the queue takes concurrent writes.
        var answers = new ConcurrentQueue<(int Thread, string Line)>();
        World.Log.Written += entry =>
        {
            if (entry.Message.StartsWith("HTTP CALL ANSWER", StringComparison.Ordinal))
                answers.Enqueue((Environment.CurrentManagedThreadId, entry.Message));
        };
        Answer("""{"data": {"signInToken": "hush1", "storeItemList": [{"accountId": "hush2", "name": "Cap"}]}}""");

        ReplyTo(Api.GetStoreItems("u1"));

        var (thread, line) = Assert.Single(answers);
        Assert.NotEqual(frameThread, thread);
        Assert.DoesNotContain("hush", line);
        Assert.Contains("\"name\": \"Cap\"", line);
    }

    [Fact]
    public void RepliesAreReadOffTheFrameAndHandedOverInTheOrderTheyWereAsked()
    {
        var frameThread = Environment.CurrentManagedThreadId;
        var unread = new ConcurrentQueue<int>();
        World.Log.Written += entry =>
        {
            if (entry.Message.StartsWith("A reply cannot be read", StringComparison.Ordinal))
                unread.Enqueue(Environment.CurrentManagedThreadId);
        };
        // Every call gets the same reply, whatever order they reach the service in; only the board cannot read it.
        Answer("""{"status": "SUCCESS", "data": {"status": "SUCCESS", "total": {"top100": 5}}}""", times: 3);
        var heard = new List<string>();

        Api.GetProfile("u1").Then(Screen, profile => heard.Add($"profile {profile.IsComplete}"));
        Api.GetLeaderboard("u1").Then(Screen, _ => heard.Add("board"), () => heard.Add("board failed"));
        Api.UpdateGrade("u1", Grade.PreSchool).Then(Screen, reply => heard.Add($"grade {reply.IsAccepted}"));
        Run();

        // The failed board keeps its place between the other two, so a failure does not overtake
        // or hold back its neighbours.
        Assert.Equal(["profile False", "board failed", "grade True"], heard);
        Assert.NotEqual(frameThread, Assert.Single(unread));
        Assert.Equal([ErrorCodes.Request], Dialogs);
    }

    [Fact]
    public void APictureIsCalledBackAtOnceFromTheCacheAndFailsWhenItIsNoPicture()
    {
        var outcomes = new List<string>();
        KRCacheManager.instance.CacheImage(
            "http://localhost/known",
            Sprite.FromEncoded("known", Vector2.One, () => [])
        );
        Answer("not a picture");

        Api.LoadImage(Screen, "http://localhost/known", sprite => outcomes.Add(sprite.Name));
        // No frame has run yet, so the callback came from within LoadImage.
        Assert.Equal(["known"], outcomes);
        Api.LoadImage(
            Screen,
            "http://localhost/bad",
            sprite => outcomes.Add(sprite.Name),
            () => outcomes.Add("failure")
        );
        Run();

        Assert.Equal(["known", "failure"], outcomes);
        // The cached picture needed no request, and the unreadable one is not asked for again.
        Assert.Single(Requests);
    }

    [Theory]
    [InlineData("localhost:5080", "http://localhost:5080/KivoraWS.svc", "ws://localhost:5080/ws")]
    [InlineData("[::1]", "http://[::1]/KivoraWS.svc", "ws://[::1]:9191/ws")]
    [InlineData(
        "127.0.0.1.example.com",
        "https://127.0.0.1.example.com/KivoraWS.svc",
        "ws://127.0.0.1.example.com:9191/ws"
    )]
    public void OnlyThisMachineIsCalledWithoutEncryption(string host, string rest, string socket)
    {
        UseHost(host);

        var services = World.Require<ServiceSettings>();

        Assert.Equal((rest, socket), (services.GetHTTPURL(), services.GetWSURL()));
    }
}
