namespace Kivora.App.Competition;

/// <summary>
/// One child's side of a live quiz: it signs in on the web socket, joins, keeps the countdown to the start, and turns
/// each event of the server into a call to its screen. It keeps the child's cells and score, and draws nothing.
/// </summary>
public sealed class CompetitionManager : KRBaseAsset
{
    private const float FirstTickSeconds = 0.25f;
    private const float TickSeconds = 1;

    private readonly KRBaseComponent clockOwner;
    private Routine? tick;
    private bool _stopTimer;
    private bool _isAssetBundleeLoaded;
    private bool _isTimerActive;
    private bool _videoStarted;

    /// <summary>Starts following the socket; its delayed calls belong to <paramref name="clockOwner"/> and die with it.</summary>
    public CompetitionManager(KRBaseComponent clockOwner)
    {
        this.clockOwner = clockOwner;
        Follow(NotificationType.ReachibilityChanged, _ => LogReachability());
        Follow(NotificationType.CompetitionAssetBundleLoaded, _ => AssetBundleLoaded());
        Follow(NotificationType.CompetitionAssetBundleLoadFailed, _ => AssetBundleFailed());
        Follow(NotificationType.SocketConnected, _ => SocketConnected());
        Follow(NotificationType.SocketDisconnected, post => SocketDisconnected(post.Data is true));
        Follow(NotificationType.WSLoggedIn, post => LoggedIn((WSLoginInfo)post.Data!));
        Follow(NotificationType.WSLoginError, _ => OnLoginError?.Invoke());
        Follow(NotificationType.JoinCompetitionReceived, post => Joined((CompetitionData)post.Data!));
        Follow(NotificationType.JoinCompetitionError, _ => OnCompetitionJoinError?.Invoke());
        Follow(NotificationType.CompetitionStartVideo, post => StartVideo((CompetitionStartVideoData)post.Data!));
        Follow(NotificationType.NextQuestionReceived, post => QuestionReceived((CompetitionQuestion)post.Data!));
        Follow(
            NotificationType.ReplyQuestionReceived,
            post => OnQuestionReplyReceived?.Invoke((ReplayQuestionResponse)post.Data!)
        );
        Follow(NotificationType.ReplyQuestionError, _ => OnQuestionReplyErrorReceived?.Invoke());
        Follow(NotificationType.QuestionTimeOver, post => OnTimeOver?.Invoke((int)post.Data!));
        Follow(NotificationType.AnswerReceived, post => AnswerReceived((CompetitionAnswer)post.Data!));
        Follow(NotificationType.GameOverReceived, post => GameOver((GameOverData)post.Data!));
        Follow(NotificationType.LeaderboardReceived, post => LeaderboardReceived((AllLeaderboardData)post.Data!));
    }

    /// <summary>What the REST service said of the coming quiz; setting it takes over its state.</summary>
    public CompetitionInfo competitionInfo
    {
        get;
        set
        {
            field = value;
            State = value.competition?.state ?? CompetitionState.Finished;
        }
    } = null!;

    /// <summary>Where the quiz stands, as the screen draws it: the REST reply's state, moved on by the clock and events.</summary>
    public CompetitionState State { get; set; }

    public WSLoginInfo? loginInfo { get; private set; }

    /// <summary>This device's wall clock minus the server's, in seconds; it takes in the time zone as well.</summary>
    public long timeStampDelta { get; private set; }

    public CompetitionData? competitionData { get; private set; }

    /// <summary>The start of the joined quiz by this device's wall clock.</summary>
    public DateTime startAtDate { get; private set; }

    /// <summary>What the server says of the joined quiz: 2 running, 3 over, else not begun.</summary>
    public CompetitionState joinStatus { get; private set; }

    public bool isSocketConnected { get; private set; }

    public CompetitionQuestion? lastCompetitionQuestion { get; private set; }

    /// <summary>The option sent for the question on show; -1 for none.</summary>
    public int lastSelectedOption { get; set; } = -1;

    public List<GameQuestionState> turnStates { get; } = [];
    public int currentScore { get; private set; }
    public AllLeaderboardData? allLeaderboardData { get; private set; }
    public int userCount { get; private set; }

    public Action? OnLoginError { get; set; }
    public Action? OnCompetitionJoinError { get; set; }
    public Action? OnSocketDisconnect { get; set; }
    public Action? OnAssetBundleLoaded { get; set; }
    public Action? OnAssetBundleLoadFailed { get; set; }
    public Action? OnCompetitionJoin { get; set; }
    public Action<int>? OnVideoStart { get; set; }
    public Action<CompetitionQuestion>? OnCompetitionQuestionReceived { get; set; }
    public Action<ReplayQuestionResponse>? OnQuestionReplyReceived { get; set; }
    public Action? OnQuestionReplyErrorReceived { get; set; }
    public Action<CompetitionAnswer>? OnAnswersReceived { get; set; }
    public Action<GameOverData?>? OnCompetitionOver { get; set; }
    public Action<int>? OnTimeOver { get; set; }
    public Action<TimeSpan>? TimerTicked { get; set; }
    public Action<AllLeaderboardData>? OnLeaderboardReceived { get; set; }
    public Action? OnLayoutChanged { get; set; }

    /// <summary>The local wall clock, which is what the REST start time and the join's start are kept in.</summary>
    private static DateTime Now => World.Current.Clock.GetLocalNow().DateTime;

    private static WSAPI Socket => WSAPI.instance;

    public void StartTimer() => ScheduleTick(FirstTickSeconds);

    /// <summary>Signs in on the open socket, or opens one first.</summary>
    public void JoinGame()
    {
        if (Socket.IsConnected)
            Socket.Login(EncrytedMessage());
        else
            Socket.ConnectToSocket();
    }

    /// <summary>Closes the line on purpose: nothing rejoins.</summary>
    public void CloseSocket()
    {
        Socket.isDisconnectManual = true;
        Socket.DisconnectFromSocket();
    }

    /// <summary>The screen has the video on disk: the child is in, and the clock looks whether it is already playing.</summary>
    public void VideoDownloaded()
    {
        OnCompetitionJoin?.Invoke();
        _videoStarted = false;
        if (!_isTimerActive)
            ScheduleTick(FirstTickSeconds);
    }

    public int TotalRightCount() => turnStates.Count(state => state == GameQuestionState.Right);

    /// <summary>The account id, cut or filled with "0" to one block, enciphered with the key that the server shares.</summary>
    public byte[] EncrytedMessage()
    {
        var accountId = KRUserManager.instance.Credentials?.AccountId ?? "";
        KRLogManager.Log($"USER ID LENGTH : {accountId.Length}");
        return World.Current.Require<ServiceSettings>().SocketLoginKey.EncryptName(accountId);
    }

    /// <summary>Ends the clock and the subscriptions; the socket stays as it is.</summary>
    public void TearDown()
    {
        KRLogManager.Log("MANAGER ON DESTROY");
        _stopTimer = true;
        tick?.Stop();
        Destroy();
    }

    private void Follow(NotificationType type, Action<KRNotification> handler) =>
        subscribeToNotificationWithSelector(type, handler);

    private void ScheduleTick(float seconds)
    {
        if (_stopTimer)
            return;
        tick?.Stop();
        tick = clockOwner.Later(seconds, TimerTick);
    }

    private void TimerTick()
    {
        if (_stopTimer)
            return;

        _isTimerActive = true;
        if (isSocketConnected && competitionData is null)
            ScheduleTick(TickSeconds);
        else if (isSocketConnected)
            CountDownTo(startAtDate);
        else if (competitionInfo.competition is { } competition && !CountDownTo(competition.date.DateTime))
            StartWithoutSocket();

        StartVideoFromClock();
    }

    /// <summary>Ticks on while the start is ahead, and says whether it is.</summary>
    private bool CountDownTo(DateTime start)
    {
        var left = start - Now;
        if (left <= TimeSpan.Zero)
        {
            _isTimerActive = false;
            return false;
        }

        ScheduleTick(TickSeconds);
        TimerTicked?.Invoke(left);
        return true;
    }

    private void StartWithoutSocket()
    {
        if (State == CompetitionState.Finished)
            return;
        State = CompetitionState.Started;
        OnLayoutChanged?.Invoke();
    }

    // A child who joins a quiz that is running sees the video from where it is.
    private void StartVideoFromClock()
    {
        if (_videoStarted || !_isAssetBundleeLoaded || !isSocketConnected || competitionInfo.competition is null)
            return;

        KRLogManager.Log("_videoStarted IS SET TO TRUE");
        _videoStarted = true;
        var elapsed = Now - competitionInfo.competition.date.DateTime;
        if (elapsed <= TimeSpan.Zero)
            return;

        KRLogManager.Log($"OnVideoStart FROM TICK : {elapsed.TotalSeconds}");
        if (joinStatus == CompetitionState.Finished)
        {
            State = CompetitionState.Finished;
            OnLayoutChanged?.Invoke();
            OnCompetitionOver?.Invoke(null);
        }
        else if (joinStatus == CompetitionState.Started)
        {
            State = CompetitionState.Started;
            OnVideoStart?.Invoke((int)Math.Abs(elapsed.TotalSeconds));
        }
    }

    private void LogReachability() =>
        KRLogManager.Log(
            KRReachabilityManager.instance.isReachable
                ? "REACHABILITY CHANGED - REACHABLE"
                : "REACHABILITY CHANGED - NON REACHABLE"
        );

    private void AssetBundleLoaded()
    {
        KRLogManager.Log("ASSET BUNDLE READY!");
        _isAssetBundleeLoaded = true;
        OnAssetBundleLoaded?.Invoke();
    }

    private void AssetBundleFailed()
    {
        _isAssetBundleeLoaded = false;
        OnAssetBundleLoadFailed?.Invoke();
    }

    private void SocketConnected()
    {
        isSocketConnected = true;
        Socket.Login(EncrytedMessage());
    }

    private void SocketDisconnected(bool isUnplanned)
    {
        KRLogManager.Log(
            isUnplanned ? "The quiz's connection was lost; joining again." : "The quiz's connection was closed."
        );
        isSocketConnected = false;
        OnSocketDisconnect?.Invoke();
        if (isUnplanned)
            JoinGame();
    }

    private void LoggedIn(WSLoginInfo info)
    {
        loginInfo = info;
        var localSeconds = (long)(Now - DateTime.UnixEpoch).TotalSeconds;
        timeStampDelta = localSeconds - info.ServerTimestamp;
        KRLogManager.Log($"SERVER EPOCH : {info.ServerTimestamp}");
        KRLogManager.Log($"TIME STAMP DELTA : {timeStampDelta}");
        Socket.JoinCompetition();
    }

    private void Joined(CompetitionData data)
    {
        // A count or a score of an earlier quiz says nothing of this one.
        if (competitionData?.id != data.id)
            (userCount, currentScore) = (0, 0);
        competitionData = data;
        joinStatus = data.status;
        startAtDate = DateTime.UnixEpoch.AddSeconds(data.startsAt + timeStampDelta);
        KRLogManager.Log($"STARTS AT : {data.startsAt + timeStampDelta}");
        KRLogManager.Log($"STARTS AT DATE : {startAtDate}");
        KRLogManager.Log($"SCOREEEE : {data.score}");

        var competition = competitionInfo.competition;
        KRAssetBundleManager.instance.LoadCompetitionForId(
            data.id,
            competitionInfo.assetBundleURL ?? "",
            competition?.hash ?? "",
            competition?.crc ?? 0,
            competition?.version ?? 0
        );

        turnStates.Clear();
        turnStates.AddRange(StatesOf(data));
        if (data.score > 0)
            currentScore = data.score;
    }

    /// <summary>Answers of 0 and -1 were both wrong; with no answer, a question up to the current one was missed.</summary>
    public static IEnumerable<GameQuestionState> StatesOf(CompetitionData data) =>
        Enumerable
            .Range(0, data.questionCount)
            .Select(i =>
                i < data.answers.Count
                    ? data.answers[i] switch
                    {
                        1 => GameQuestionState.Right,
                        0 or -1 => GameQuestionState.Wrong,
                        _ => GameQuestionState.NotPlayed,
                    }
                : i <= data.currentQuestion ? GameQuestionState.Wrong
                : GameQuestionState.NotPlayed
            );

    private void StartVideo(CompetitionStartVideoData data)
    {
        _videoStarted = true;
        joinStatus = CompetitionState.Started;
        userCount = data.userCount;
        OnVideoStart?.Invoke(0);
    }

    private void QuestionReceived(CompetitionQuestion question)
    {
        lastSelectedOption = -1;
        lastCompetitionQuestion = question;
        if (question.id >= 0 && question.id < turnStates.Count)
            turnStates[question.id] = GameQuestionState.Current;
        OnCompetitionQuestionReceived?.Invoke(question);
    }

    private void AnswerReceived(CompetitionAnswer answer)
    {
        if (answer.id >= 0 && answer.id < turnStates.Count)
            turnStates[answer.id] =
                answer.answer == lastSelectedOption ? GameQuestionState.Right : GameQuestionState.Wrong;
        currentScore += answer.deltaScore;
        OnAnswersReceived?.Invoke(answer);
        userCount = answer.userCount;
    }

    private void GameOver(GameOverData data)
    {
        userCount = data.userCount;
        State = CompetitionState.Finished;
        OnLayoutChanged?.Invoke();
        OnCompetitionOver?.Invoke(data);
    }

    private void LeaderboardReceived(AllLeaderboardData data)
    {
        allLeaderboardData = data;
        OnLeaderboardReceived?.Invoke(data);
    }
}
