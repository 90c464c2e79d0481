/*
 * Drives a CompetitionManager without the quiz page and checks what it works out from the server's
 * messages and the clock. A test calls Open first, since the manager does not exist before that;
 * its callbacks then write one line each into a shared list. Messages are posted through the
 * notification center as the socket's events would be, and Pass moves the frames and the device's
 * clock together. The test ends by comparing the list, or the manager's scores and cells, with
 * what it expects.
 */
using System.Security.Cryptography;
using System.Text;
using Kivora.App.Competition;
using Kivora.App.Tests.Net;
using static Kivora.App.Core.KRConstants.GameQuestionState;

namespace Kivora.App.Tests.Competition;

public sealed class CompetitionManagerTests : ClientWorld
{
    private static readonly byte[] Key = [.. Enumerable.Range(1, 16).Select(i => (byte)i)];

    private readonly List<string> calls = [];
    private CompetitionManager? manager;

    private CompetitionManager Manager => manager!;

    public CompetitionManagerTests()
    {
        ExpectsErrors = true;
        UseHost("127.0.0.1:1", new CipherKey(Key, new byte[16]));
        Profiles.myProfile = new Profile(LenientJson.Parse("{}"));
    }

    /// <summary>
    /// The manager goes before the world it runs in. It is null in a test that never calls Open,
    /// such as the one of StatesOf, which is static.
    /// </summary>
    public override void Dispose()
    {
        manager?.TearDown();
        base.Dispose();
    }

    /// <summary>
    /// The block is sixteen characters, filled on the right with the digit 0: ten digits gain six
    /// zeros, twenty lose their last four, and no id at all gives sixteen zeros. Sixteen ASCII
    /// characters are exactly one AES block, so no padding is needed. The plain block must not
    /// reach the log.
    /// </summary>
    [Theory]
    [InlineData("0123456789", "0123456789000000")]
    [InlineData("01234567890123456789", "0123456789012345")]
    [InlineData(null, "0000000000000000")]
    public void TheCredentialIsTheAccountIdCutOrFilledToOneBlockAndEnciphered(string? accountId, string block)
    {
        Users.Credentials = accountId is null ? null : new Credentials { AccountId = accountId };
        Open(remaining: 600);

        using var aes = Aes.Create();
        aes.Key = Key;
        Assert.Equal(aes.EncryptEcb(Encoding.ASCII.GetBytes(block), PaddingMode.None), Manager.EncrytedMessage());
        Assert.DoesNotContain(block, LogText);
    }

    /// <summary>
    /// Cells up to and including the current question count as played, and only an answer of 1
    /// makes one Right. With answers 1, 0, -1 and current question 3, cell 3 has no answer and is
    /// Wrong like cells 1 and 2, while cell 4 is NotPlayed. A current question of -1 leaves the
    /// whole row NotPlayed.
    /// </summary>
    [Theory]
    [InlineData(5, "[1, 0, -1]", 3, new[] { Right, Wrong, Wrong, Wrong, NotPlayed })]
    [InlineData(5, null, 1, new[] { Wrong, Wrong, NotPlayed, NotPlayed, NotPlayed })]
    [InlineData(3, "[2]", -1, new[] { NotPlayed, NotPlayed, NotPlayed })]
    [InlineData(3, "[]", -1, new[] { NotPlayed, NotPlayed, NotPlayed })]
    public void TheJoinRebuildsTheCellsFromTheAnswersAndTheCurrentQuestion(
        int count,
        string? answers,
        int current,
        GameQuestionState[] cells
    )
    {
        // Without answers the property is left out of the JSON altogether, rather than written as
        // null.
        var json =
            $$"""{"question_count": {{count}}, "current_question": {{current}}{{(answers is null ? "" : $", \"answers\": {answers}")}}}""";
        Assert.Equal(cells, CompetitionManager.StatesOf(new CompetitionData(new StrictJson(LenientJson.Parse(json)))));
    }

    /// <summary>
    /// A join sets the score and a result adds to it: 700 from the second join, then 420 and 0,
    /// make 1120. The two right cells are the join's first answer and question 1, where the
    /// selected option 2 matches. Question 2 gets no selection and ends Wrong, and the player count
    /// is the last result's 8.
    /// </summary>
    [Fact]
    public void ScoresAddUpFromTheJoinAndEachResultEvenWhenNothingWasSent()
    {
        Open(remaining: -30);
        Join("""{"id": 3, "question_count": 3, "score": 0, "status": 2, "starts_at": 0}""");
        Assert.Equal(0, Manager.currentScore);
        Join("""{"id": 3, "question_count": 3, "score": 700, "status": 2, "answers": [1], "current_question": 0}""");

        Post(NotificationType.NextQuestionReceived, Question(1));
        Assert.Equal([Right, Current, NotPlayed], Manager.turnStates);
        Manager.lastSelectedOption = 2;
        Post(NotificationType.AnswerReceived, Answer(id: 1, right: 2, points: 420, players: 9));
        Post(NotificationType.NextQuestionReceived, Question(2));
        Post(NotificationType.AnswerReceived, Answer(id: 2, right: 0, points: 0, players: 8));

        Assert.Equal([Right, Right, Wrong], Manager.turnStates);
        Assert.Equal((1120, 2, 8), (Manager.currentScore, Manager.TotalRightCount(), Manager.userCount));
        Assert.Equal(["question 1", "answer 1", "question 2", "answer 2"], calls);
    }

    /// <summary>
    /// The quiz began 90 s before Open and at most 0.9 s more pass, so the video starts at 90 whole
    /// seconds. A starts_at of 0 does not replace that start. Status 3 reports the end with no
    /// result data, after the layout has changed.
    /// </summary>
    [Theory]
    [InlineData(2, "video 90")]
    [InlineData(3, "layout Finished|over without data")]
    public void AClockCheckAfterTheStartPlaysTheVideoFromThereOrEndsAQuizThatIsOver(int status, string seen)
    {
        Open(remaining: -90);
        Clock.Advance(TimeSpan.FromSeconds(0.55));
        Post(NotificationType.SocketConnected);
        Post(
            NotificationType.WSLoggedIn,
            Record<WSLoginInfo>($$"""{"timestamp": {{Clock.GetUtcNow().ToUnixTimeSeconds()}}}""")
        );
        Join($$"""{"id": 1, "question_count": 10, "status": {{status}}, "starts_at": 0}""");

        // The test's quiz names no bundle, whose failure comes first.
        Pass(0.05f);
        Post(NotificationType.CompetitionAssetBundleLoaded);
        Manager.VideoDownloaded();
        // Drops what joining and loading recorded, so that only the clock check within the next
        // 0.3 s is compared.
        calls.Clear();
        Pass(0.3f);

        Assert.Equal(seen.Split('|'), calls);
    }

    /// <summary>
    /// The device is three hours ahead of UTC, hence a difference of 10800 s. Were it left out, the
    /// server's start would be hours off instead of 30 s ahead. After 0.3 s, 29.7 s remain, which
    /// the recorder cuts to 29.
    /// </summary>
    [Fact]
    public void TheServersSecondsAreTurnedIntoThisDevicesTimeZoneByTheDifferenceAtSignIn()
    {
        Clock.SetLocalTimeZone(
            TimeZoneInfo.CreateCustomTimeZone("Istanbul", TimeSpan.FromHours(3), "Istanbul", "Istanbul")
        );
        Open(remaining: 30);
        var serverNow = Clock.GetUtcNow().ToUnixTimeSeconds();
        Post(NotificationType.SocketConnected);
        Post(NotificationType.WSLoggedIn, Record<WSLoginInfo>($$"""{"timestamp": {{serverNow}}}"""));
        Join($$"""{"id": 1, "question_count": 10, "status": 1, "starts_at": {{serverNow + 30}}}""");
        calls.Clear();
        Pass(0.3f);

        Assert.Equal(["tick 29"], calls);
        Assert.Equal(3 * 3600, Manager.timeStampDelta);
    }

    /// <summary>
    /// Ninety frames give only two ticks, at just under 2 s and just under 1 s left. The second
    /// manager is opened as Finished and still ticks, so the silence after it comes from TearDown
    /// alone.
    /// </summary>
    [Fact]
    public void WithoutASocketTheStartTurnsAComingQuizIntoARunningOneAndTicksStopAtTheTearDown()
    {
        Open(remaining: 2);
        Pass(1.5f);
        Assert.Equal(["tick 1", "tick 0"], calls);
        Pass(1);
        Assert.Equal(["tick 1", "tick 0", "layout Started"], calls);

        Open(remaining: 5, state: CompetitionState.Finished);
        Pass(2);
        Manager.TearDown();
        Pass(5);
        Assert.Equal(["tick 4", "tick 3"], calls);
    }

    /// <summary>
    /// Status 1 means the quiz has not begun: with bundle and video both ready, two seconds still
    /// bring no video. Ticks are recorded meanwhile, which is why only the last entry is compared.
    /// </summary>
    [Fact]
    public void JoiningBeforeTheStartLeavesTheVideoToTheServersSignal()
    {
        Open(remaining: 60);
        Post(NotificationType.SocketConnected);
        Join("""{"id": 1, "question_count": 10, "status": 1, "starts_at": 9999999999}""");
        Post(NotificationType.CompetitionAssetBundleLoaded);
        Manager.VideoDownloaded();
        Pass(2);
        Assert.DoesNotContain(calls, call => call.StartsWith("video", StringComparison.Ordinal));

        Post(NotificationType.CompetitionStartVideo, Record<CompetitionStartVideoData>("""{"user_count": 4}"""));
        Assert.Equal("video 0", calls[^1]);
        Assert.Equal(4, Manager.userCount);
    }

    /// <summary>
    /// Remaining is in seconds and negative for a start already past. An earlier manager is torn
    /// down first, because its callbacks would write into the same list. The timer starts last,
    /// once the callbacks are set and the field they read is assigned.
    /// </summary>
    private void Open(long remaining, CompetitionState state = CompetitionState.Ready)
    {
        manager?.TearDown();
        calls.Clear();
        var info = new CompetitionInfo(
            new StrictJson(
                LenientJson.Parse(
                    $$$"""{"competition": {"id": 1, "state": {{{(int)state}}}, "remainingTime": {{{remaining}}}}}"""
                )
            ),
            Clock.GetLocalNow()
        );
        manager = new CompetitionManager(Screen)
        {
            competitionInfo = info,
            OnVideoStart = seconds => calls.Add($"video {seconds}"),
            OnLayoutChanged = () => calls.Add($"layout {Manager.State}"),
            OnCompetitionOver = data => calls.Add(data is null ? "over without data" : "over"),
            OnCompetitionQuestionReceived = question => calls.Add($"question {question.id}"),
            OnAnswersReceived = answer => calls.Add($"answer {answer.id}"),
            TimerTicked = left => calls.Add($"tick {(int)left.TotalSeconds}"),
        };
        Manager.StartTimer();
    }

    /// <summary>Lets the device's clock run with the frames, as it does in the app.</summary>
    private void Pass(float seconds)
    {
        // Rounding keeps a float product such as 0.05 * 60 from adding a frame: it has to be 3.
        // The clock moves before the frame runs, so the frame already sees the new time.
        for (var frame = 0; frame < MathF.Round(seconds * 60); frame++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
            Run(1f / 60);
        }
    }

    private void Join(string json) => Post(NotificationType.JoinCompetitionReceived, Record<CompetitionData>(json));

    private static CompetitionQuestion Question(int id) =>
        Record<CompetitionQuestion>(
            $$"""{"id": {{id}}, "duration": 10000, "options": [{"data": "a"}, {"data": "b"}, {"data": "c"}]}"""
        );

    private static CompetitionAnswer Answer(int id, int right, int points, int players) =>
        Record<CompetitionAnswer>(
            $$"""{"id": {{id}}, "answer": {{right}}, "delta_score": {{points}}, "user_count": {{players}}, "option_counts": [1, 2, 3]}"""
        );

    /// <summary>
    /// Reflection calls the constructor that takes a StrictJson, as a generic constraint cannot ask
    /// for one with arguments. A type without it throws here.
    /// </summary>
    private static T Record<T>(string json) =>
        (T)Activator.CreateInstance(typeof(T), new StrictJson(LenientJson.Parse(json)))!;

    private static void Post(NotificationType type, object? data = null) =>
        KRNotificationCenter.instance.PostNotification(null, type, data);
}
