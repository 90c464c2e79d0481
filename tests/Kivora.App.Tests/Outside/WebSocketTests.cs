/*
 * Runs the web socket client against a real server on loopback and checks commands going out,
 * frames coming in as notifications, and connecting and closing. The constructor records the posts
 * of all notification types in one list, which most tests compare. Two clocks are in play: Until
 * waits for the network in real time, while Run advances the world's time, on which retries and
 * delayed closes depend. Connect empties the list once the socket is open, so what follows is the
 * test's own doing.
 */
using System.Diagnostics;
using Kivora.App.Tests.Net;
using static Kivora.App.Core.KRConstants.NotificationType;

namespace Kivora.App.Tests.Outside;

public sealed class WebSocketTests : ClientWorld
{
    /// <summary>
    /// Sent after a test's own frames. Frames are handled in order, so its post shows that the
    /// earlier ones are done.
    /// </summary>
    private const string LastFrame = """{"name": "time_over", "data": 777}""";

    private readonly LoopbackSocketServer server = new();
    private readonly List<(NotificationType Type, object? Data)> posts = [];

    public WebSocketTests()
    {
        UseHost(server.Host);
        // Drops the earlier subscriptions, so that Screen does nothing here but record.
        Screen.RemoveObservers();
        foreach (var type in Enum.GetValues<NotificationType>())
            Screen.SubscribeToNotificationWithSelector(type, post => posts.Add((post.Type, post.Data)));
    }

    private static WSAPI Socket => WSAPI.instance;

    public override void Dispose()
    {
        // The client goes first, so that the server does not vanish under a running client.
        base.Dispose();
        server.Dispose();
    }

    [Fact]
    public void CommandsArriveInOrderEvenJustBeforeClosingAndTheSignInIsNotLogged()
    {
        Users.Credentials = new Credentials { AccountId = "A7" };
        Profiles.myProfile = new Profile(LenientJson.Parse("{}"));
        Profiles.Profile.profileUserData.name = "Ada";
        Connect();

        Socket.Login([201, 0, 255]);
        Socket.JoinCompetition();
        Socket.ReplyQuestion(3, 2);
        Socket.GetLeaderboard();
        // Follows the last command at once, so commands still waiting must be sent before the
        // socket closes.
        Socket.DisconnectFromSocket();
        Until(() => !server.IsOpen);
        Run();

        Assert.Equal(
            [
                $$$"""{"name":"login","data":{"credential1":"A7","credential2":[201,0,255],"username":"Ada","platform":2,"version":"{{{World.Device.AppVersion}}}"}}""",
                """{"name":"join_comp","data":{}}""",
                """{"name":"reply_question","data":{"q_id":3,"answer":2}}""",
                """{"name":"get_leaderboard","data":{}}""",
            ],
            server.Received
        );
        // False marks a close on purpose; a close by the server is posted with true.
        Assert.Equal([(SocketDisconnected, false)], posts);
        Assert.DoesNotContain("201,0,255", LogText);
    }

    [Fact]
    public void RepliesAndEventsBecomeRecordsInTheOrderTheyCame()
    {
        // Covers awkward values: a timestamp beyond 32 bits, an empty error that counts as none,
        // an error on start_video that does not stop its data, and a question of 18,002 bytes that
        // arrives in two parts.
        Hear(
            """{"reply": "login", "data": {"user_id": "9", "sk": "session-secret", "timestamp": 5000000000}}""",
            """{"reply": "join_comp", "error": "", "data": {"status": 2, "question_count": 8, "title": null}}""",
            """{"name": "start_video", "error": "late", "data": {"intro_duration": 12}}""",
            $$$"""{"name": "next_question", "data": {"question": "{{{new string('ğ', 9001)}}}", "extra_data": "null", "options": [{"id": 4, "type": 1}]}}""",
            """{"reply": "reply_question", "data": {"delta_score": 30}}""",
            """{"name": "answer", "data": {"answer": 4, "option_counts": [1, 5]}}""",
            """{"name": "game_over", "data": {"total_score": 90}}""",
            """{"reply": "get_leaderboard", "data": {"last": {"top100": [{"id": "A"}, {"id": "B"}]}}}"""
        );

        // Compares the numeric values, so renumbering these notification types fails the test as
        // well.
        Assert.Equal([42, 44, 46, 47, 48, 51, 52, 55], posts.Select(post => (int)post.Type));
        Assert.Equal(
            ("session-secret", 5_000_000_000),
            (Posted<WSLoginInfo>().SessionKey, Posted<WSLoginInfo>().ServerTimestamp)
        );
        Assert.True(Posted<CompetitionData>() is { status: CompetitionState.Started, questionCount: 8, answers: [] });
        Assert.Equal(12, Posted<CompetitionStartVideoData>().introDuration);
        Assert.Equal(new string('ğ', 9001), Posted<CompetitionQuestion>().question);
        Assert.True(Posted<CompetitionQuestion>() is { extraData: null, options: [{ id: 4, type: OptionType.Image }] });
        Assert.Equal(30, Posted<ReplayQuestionResponse>().deltaScore);
        Assert.True(Posted<CompetitionAnswer>() is { answer: 4, optionCounts: [1, 5] });
        Assert.Equal(90, Posted<GameOverData>().totalScore);
        // The server lists A before B, and the record holds them in reverse.
        Assert.Equal(
            ["B", "A"],
            Posted<AllLeaderboardData>().lastLeaderboardData.leaderboard.Select(row => row.userId)
        );
        Assert.DoesNotContain("session-secret", LogText);
    }

    [Fact]
    public void RefusalsArePostedWithTheirTextAndAnyOtherOddFrameIsDropped()
    {
        // Four of these thirteen frames lead to a post. A login is refused with the text "error"
        // but not with "busy", and a join with "full" but not with "maintenance"; the rest are
        // dropped without ending the connection.
        Hear(
            """{"reply": "login", "error": "error"}""",
            """{"reply": "login", "error": "busy"}""",
            """{"reply": "join_comp", "error": "maintenance"}""",
            """{"name": "game_over", "error": "maintenance"}""",
            """{"reply": "join_comp", "error": "full"}""",
            """{"reply": "dance"}""",
            """{"name": "dance"}""",
            "[1]",
            "{not json",
            """{"name": "answer", "data": {"option_counts": {}}}""",
            """{"name": "time_over", "data": "soon"}""",
            """{"reply": "reply_question", "error": "late"}""",
            """{"reply": "get_leaderboard", "error": "none"}"""
        );

        Assert.Equal(
            [
                (WSLoginError, "error"),
                (JoinCompetitionError, "full"),
                (ReplyQuestionError, "late"),
                (LeaderboardError, "none"),
            ],
            posts
        );
        Assert.Contains("Expected Number", Socket.errorMessage);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACloseByTheServerIsPostedOnceAsUnexpectedAndANewConnectionWorks(bool politely)
    {
        Connect();
        server.HangUp(politely);
        // Both ends must have noticed the close. The three seconds that follow would reveal a
        // second post or an unwanted reconnect.
        Until(() => !Socket.IsConnected && !server.IsOpen);
        Run(3);
        Assert.Equal([(SocketDisconnected, true)], posts);

        Hear();
        // One attempt by Connect and one by Hear, so the client did not reconnect by itself.
        Assert.Equal(2, server.Attempts);
    }

    [Fact]
    public void ItTriesOnceASecondWhileWantedEvenAfterAnEarlierCloseOnPurpose()
    {
        // Leaves the state of an earlier deliberate close behind, which must not hold back the new
        // attempts.
        Socket.isDisconnectManual = true;
        Socket.DisconnectFromSocket();
        server.Refuses = true;

        Socket.ConnectToSocket();
        // The repeated call must not start a second series. Attempts fall at 0, 1, 2 and 3
        // seconds, which makes four in 3.5 seconds.
        Socket.ConnectToSocket();
        Run(3.5f);
        Assert.Equal(4, server.Attempts);

        server.Refuses = false;
        // The fifth attempt succeeds and ends the series, although more time passes. Refused
        // attempts post nothing.
        Run(3);
        Assert.Equal(5, server.Attempts);
        Assert.Equal([(SocketDisconnected, false), (SocketConnected, null)], posts);
    }

    [Fact]
    public void DisconnectingEndsTheAttemptsAndASocketThatOpensTooLateIsClosed()
    {
        server.Refuses = true;
        Socket.ConnectToSocket();
        Run(0.5f);
        // Comes after the first attempt and before the one due at a second, which must then not
        // happen.
        Socket.DisconnectFromSocket();
        Run(3);
        Assert.Equal(1, server.Attempts);

        server.Refuses = false;
        Socket.ConnectToSocket();
        // No time passes between the two calls, so the socket finishes opening after it is no
        // longer wanted.
        Socket.DisconnectFromSocket();
        World.Background.WaitUntilIdle();
        // Waits without stepping the world, so the client cannot close the socket before the
        // server has been seen open.
        Assert.True(SpinWait.SpinUntil(() => server.IsOpen, TimeSpan.FromSeconds(20)));
        Until(() => !server.IsOpen);
        Assert.DoesNotContain(posts, post => post.Type == SocketConnected);
    }

    [Fact]
    public void ConnectingAgainCallsOffADelayedClose()
    {
        Connect();
        Socket.Disconnect(2);
        Run(1);
        // Comes one second into the two-second delay. The open connection is kept, as the single
        // attempt shows, yet SocketConnected is posted again.
        Socket.ConnectToSocket();
        Run(3);
        Assert.Equal([(SocketConnected, null)], posts);
        Assert.Equal(1, server.Attempts);

        Socket.Disconnect(2);
        // The close is due at 2 seconds: still connected at 1.9, disconnected at 2.1.
        Run(1.9f);
        Assert.True(Socket.IsConnected);
        Run(0.2f);
        Assert.False(Socket.IsConnected);
    }

    /// <summary>
    /// Fails unless exactly one post carries a T.
    /// </summary>
    private T Posted<T>() => posts.Select(post => post.Data).OfType<T>().Single();

    private void Connect()
    {
        Socket.ConnectToSocket();
        // Waits for both ends, as the server may see the connection before the client has posted
        // it.
        Until(() => server.IsOpen && posts.Contains((SocketConnected, null)));
        posts.Clear();
    }

    /// <summary>Has the server say the frames, and waits until the client has dealt with them all.</summary>
    private void Hear(params string[] frames)
    {
        Connect();
        foreach (var frame in frames.Append(LastFrame))
            server.Say(frame);
        // Remove both detects the marker's post and takes it out, so tests compare just their own
        // frames.
        Until(() => posts.Remove((QuestionTimeOver, 777)));
    }

    /// <summary>Waits for the real network; the world's time stands still meanwhile.</summary>
    private void Until(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), "The socket never got there.");
            // A step of zero lets the client handle what has arrived without bringing retries or
            // delayed closes any nearer.
            World.Step(0);
        }
    }
}
