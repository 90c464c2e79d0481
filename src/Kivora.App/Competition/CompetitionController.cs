using System.Runtime.CompilerServices;

namespace Kivora.App.Competition;

/// <summary>
/// The live quiz's screen: the next quiz's day or countdown, the join with its one-time agreement, the waiting page, the
/// live page with the video and the cards, and the end page with the child's place. It holds no protocol of its own:
/// it answers its <see cref="CompetitionManager"/>'s calls.
/// </summary>
public sealed partial class CompetitionController : KRBaseComponent, IPaced
{
    public const int MainPage = 1;
    public const int WaitingPage = 2;
    public const int LivePage = 3;
    public const int EndPage = 4;

    /// <summary>A start further away than this shows its day and hour rather than a countdown.</summary>
    private const long CountdownFrom = 3599;

    /// <summary>The join opens this many seconds before the start.</summary>
    private const long JoinOpensAt = 1800;

    private const float ScreenSlideSeconds = 0.5f;
    private const float ScreenCloseSeconds = 0.4f;
    private const float CardSlideSeconds = 0.5f;
    private const float PanelSlideSeconds = 0.25f;
    private const float PrepareDelaySeconds = 0.5f;

    private CompetitionManager _cm = null!;
    private string _timerString = "";
    private string? _videoFilePath;
    private bool _competitionVidePrepared;
    private bool isClosing;

    public Node content { get; internal set; } = null!;
    public Node[] pages { get; internal set; } = [];
    public Node infoPanelType1 { get; internal set; } = null!;
    public Node infoPanelType2 { get; internal set; } = null!;
    public Text txtDay { get; internal set; } = null!;
    public Text txtHour { get; internal set; } = null!;
    public Text txtRemaningTime { get; internal set; } = null!;
    public Text txtNextCompetitionAt { get; internal set; } = null!;

    /// <summary>Says on the main page what went wrong with the last join.</summary>
    public Text txtStatus { get; internal set; } = null!;

    public Text txtUsername { get; internal set; } = null!;
    public Text txtScore { get; internal set; } = null!;
    public SlabButton btnJoinCompetition { get; internal set; } = null!;
    public SlabButton btnExit { get; internal set; } = null!;
    public Text txtCountdownTimer { get; internal set; } = null!;
    public CompetitionVideo video { get; internal set; } = null!;
    public CompetitionUserCount userCount { get; internal set; } = null!;
    public CompetitionScore score { get; internal set; } = null!;
    public Node questionShowPoint { get; internal set; } = null!;
    public Node questionHidePoint { get; internal set; } = null!;
    public Node answerShowPoint { get; internal set; } = null!;
    public Node answerHidePoint { get; internal set; } = null!;
    public CompetitionQuestionTemplate compeitionQuestionTemplate { get; internal set; } = null!;
    public CompetitionAnswersTemplate competitionAnswersTemplate { get; internal set; } = null!;
    public Text gameEndUsername { get; internal set; } = null!;
    public Text gameEndRank { get; internal set; } = null!;
    public Text gameEndScore { get; internal set; } = null!;
    public Text gameEndRight { get; internal set; } = null!;
    public Text gameEndWrong { get; internal set; } = null!;
    public CompetitionLeaderboard competitionLeaderboard { get; internal set; } = null!;
    public CompetitionLeaveAlert competitionLeaveAlert { get; internal set; } = null!;

    /// <summary>What the REST service said when the screen was opened; handed over before it starts.</summary>
    public CompetitionInfo _competitionInfo { get; set; } = null!;

    public int _currentPage { get; private set; } = MainPage;

    public CompetitionManager Manager => _cm;

    private static float ScreenWidth => World.ScreenSize.X;
    private static float ScreenHeight => World.ScreenSize.Y;
    private static DateTime Now => World.Current.Clock.GetLocalNow().DateTime;
    private static Profile Profile => KRProfileViewModel.instance.Profile;

    /// <summary>Whom the service is asked about: the chosen child, for each child of a family is a player of its own.</summary>
    internal static string PlayerId =>
        KRProfileViewModel.instance.selectedProfile?.userId ?? KRUserManager.instance.Credentials?.AccountId ?? "";
    private int QuestionCount => _cm.competitionData?.questionCount ?? 0;
    private DateTime? StartDate => _cm.competitionInfo.competition?.date.DateTime;
    private bool IsLeaderboardOpen => competitionLeaderboard.Node.AnchoredPosition.Y > -ScreenHeight;
    private bool IsLeaveAlertOpen => competitionLeaveAlert.Node.AnchoredPosition.Y > -ScreenHeight;

    /// <summary>Opens the screen over the menu with what the REST service said of the coming quiz.</summary>
    /// <summary>Whether the quiz is offered: its menu item shows, and a link to it leads there, as the service says.</summary>
    public static bool IsOffered => KRProfileViewModel.instance.Account.accountDetail.showCompetitionMenu;

    /// <summary>
    /// Asks the service for the coming quiz and the chosen child's standing, and opens the screen over the menu; the
    /// asker shows the overlay meanwhile, and a failure leaves the child where it was.
    /// </summary>
    /// <summary>The screens whose ask for the quiz is on its way; one that is gone is let go with it.</summary>
    private static readonly ConditionalWeakTable<KRBaseComponent, object> Asking = new();

    public static void OpenOver(KRBaseComponent asker, Node menu)
    {
        // A second tap while the quiz is on its way, or once it is open, asks for nothing more and opens no second one.
        if (menu.Find<CompetitionController>() is not null || !Asking.TryAdd(asker, asker))
            return;
        asker.ShowOverlayOnMainScene();
        HTTPAPI
            .instance.GetCompetitionInfo(PlayerId)
            .Then(
                asker,
                info =>
                {
                    Asking.Remove(asker);
                    asker.hideOverylay();
                    // Another way in (the menu's item, a link) may have opened it meanwhile.
                    if (menu.Find<CompetitionController>() is null)
                        Open(menu, info);
                },
                onFailure: () =>
                {
                    Asking.Remove(asker);
                    asker.hideOverylay();
                }
            );
    }

    public static CompetitionController Open(Node menu, CompetitionInfo info)
    {
        var screen = Templates.Instantiate<CompetitionController>("Competition", menu);
        screen.SetData(info);
        return screen;
    }

    public void SetData(CompetitionInfo info) => _competitionInfo = info;

    protected override void OnCreate()
    {
        compeitionQuestionTemplate.DidSelectOption = SelectedOption;
        competitionLeaderboard.OnLeaderboardClose = CloseLeaderboard;
        competitionLeaveAlert.OnLeaveAlertClose = LeaveAlertClosed;
        video.Prepared += VideoPrepared;
        video.Finished += VideoFinished;
        SubscribeToNotificationWithSelector(NotificationType.ApplicationDidEnterBackground, () => Paused(true));
        SubscribeToNotificationWithSelector(NotificationType.ApplicationDidBecomeActive, () => Paused(false));
    }

    protected override void OnStart()
    {
        Post(NotificationType.CompetitionActivated);
        content.AnchoredPosition = new Vector2(ScreenWidth, content.AnchoredPosition.Y);

        _cm = new CompetitionManager(this) { competitionInfo = _competitionInfo };
        WireManager();
        _cm.StartTimer();

        ShowStanding(_competitionInfo);

        btnJoinCompetition.Interactable = false;
        txtNextCompetitionAt.Value = txtHour.Value = txtCountdownTimer.Value = txtStatus.Value = "";
        ShowPage(MainPage);
        SetVisual();
        content.MoveAnchoredXTo(0, ScreenSlideSeconds).Ease(Ease.OutQuint);
    }

    protected override void OnFrame()
    {
        if (!IsBackPressed)
            return;

        if (IsLeaveAlertOpen)
            competitionLeaveAlert.CloseAlert(false);
        else if (IsLeaderboardOpen)
            competitionLeaderboard.Close();
        else
            CloseOrPrevPage();
    }

    protected override void OnDestroy()
    {
        KRLogManager.Log("CONTROLLER ON DESTROY");
        Post(NotificationType.CompetitionDeactivated);

        // What its waiting overlay stands for (the leaderboard, the join) will not come now, so it goes too.
        HideOwnOverlay();

        // Nobody is left to hear the socket once the screen has gone.
        if (_cm.isSocketConnected)
            _cm.CloseSocket();
        _cm.TearDown();
        base.OnDestroy();
    }

    private void WireManager()
    {
        _cm.OnAssetBundleLoaded = GetVideo;
        _cm.OnAssetBundleLoadFailed = JoinFailed;
        _cm.OnCompetitionJoin = OnCompetitionJoin;
        _cm.OnCompetitionJoinError = JoinFailed;
        _cm.OnLoginError = JoinFailed;
        _cm.OnSocketDisconnect = SocktedDisconnected;
        _cm.OnVideoStart = VideoStart;
        _cm.OnCompetitionQuestionReceived = QuestionReceived;
        _cm.OnQuestionReplyReceived = QuestionReplyReceived;
        _cm.OnAnswersReceived = AnswersReceived;
        _cm.OnTimeOver = TimeOver;
        _cm.OnCompetitionOver = CompetitionOver;
        _cm.OnLeaderboardReceived = LeaderboardReceived;
        _cm.TimerTicked = TimerTick;
        _cm.OnLayoutChanged = LayoutChanged;
    }

    /// <summary>The main page as the quiz stands: its day and hour, its countdown, or that it runs or is over.</summary>
    internal void SetVisual()
    {
        var competition = _cm.competitionInfo.competition;
        var state = competition is null ? CompetitionState.Finished : _cm.State;
        var remaining = competition?.remaningTime ?? 0;
        var showsCountdown = state == CompetitionState.Ready && remaining <= CountdownFrom;
        infoPanelType1.Active = !showsCountdown;
        infoPanelType2.Active = showsCountdown;
        switch (state)
        {
            case CompetitionState.NotReady:
            case CompetitionState.Ready when !showsCountdown:
                txtNextCompetitionAt.Value = Texts.Get("kCompetitionNext");
                ShowDayAndHour(competition!.date.DateTime);
                break;
            case CompetitionState.Ready:
                txtNextCompetitionAt.Value = Texts.Get("kCompetitionTimeLeft");
                if (remaining < JoinOpensAt)
                    btnJoinCompetition.Interactable = true;
                break;
            case CompetitionState.Started:
                txtNextCompetitionAt.Value = "";
                txtDay.Value = Texts.Get("kCompetitionStarted");
                txtHour.Value = Texts.Get("kCompetitionStillJoin");
                btnJoinCompetition.Interactable = true;
                break;
            default:
                txtNextCompetitionAt.Value = Texts.Get("kCompetitionNext");
                txtDay.Value = Texts.Get("kCompetitionSoon");
                txtHour.Value = Texts.Get("kCompetitionStayTuned");
                btnJoinCompetition.Interactable = false;
                break;
        }
    }

    private void ShowDayAndHour(DateTime start)
    {
        txtDay.Value = Texts.Get($"k{start.DayOfWeek}");
        txtHour.Value = $"{start.Hour:00}:{start.Minute:00}";
    }

    /// <summary>The countdown of the page on show, from the time left to the start.</summary>
    internal void TimerTick(TimeSpan left)
    {
        if (_currentPage == WaitingPage)
            txtCountdownTimer.Value = MinutesAndSeconds(left);
        else if (_currentPage == MainPage)
        {
            var seconds = (long)left.TotalSeconds;
            if (seconds <= CountdownFrom)
                _timerString =
                    seconds > JoinOpensAt
                        ? $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}"
                        : MinutesAndSeconds(left);
            txtRemaningTime.Value = _timerString;
        }
    }

    private static string MinutesAndSeconds(TimeSpan span) => $"{span.Minutes:00}:{span.Seconds:00}";

    private void LayoutChanged() => SetVisual();

    /// <summary>The header: the child's place over all quizzes and its points.</summary>
    private void ShowStanding(CompetitionInfo info)
    {
        txtUsername.Value =
            info.totalRank == -1
                ? $"- {Profile.profileUserData.name}"
                : $"{info.totalRank + 1}. {Profile.profileUserData.name}";
        txtScore.Value = $"{info.totalScore}";
    }
}
