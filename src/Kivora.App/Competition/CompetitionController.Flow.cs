namespace Kivora.App.Competition;

// Joining, the video, the cards, the end and the pages.
public sealed partial class CompetitionController
{
    private const string VideoFolder = "competition";

    /// <summary>A join that has not come through by then, for a line that never opens, gives up.</summary>
    private const float JoinPatienceSeconds = 30;

    private Routine? joinDeadline;

    /// <summary>The join button: the agreement the first time, and then the join itself.</summary>
    public void JoinCompetition()
    {
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        txtStatus.Value = "";
        if (World.Store.GetInt(KRConstants.competitionAgreementKey, 1) != 1)
            CompetitionAgreementClosed(true);
        else
            CompetitionAgreement.Open(MenuSceneController.Root).OnClose = CompetitionAgreementClosed;
    }

    internal void CompetitionAgreementClosed(bool accepted)
    {
        if (!accepted)
            return;

        World.Store.SetInt(KRConstants.competitionAgreementKey, 0);
        ShowOverlayOnMainScene();
        joinDeadline?.Stop();
        joinDeadline = Later(JoinPatienceSeconds, JoinFailed);
        _cm.JoinGame();
    }

    /// <summary>Ends a join that cannot go on: the overlay goes, the main page says so, and the line is closed.</summary>
    private void JoinFailed()
    {
        joinDeadline?.Stop();
        hideOverylay();
        if (_cm.isSocketConnected)
            _cm.CloseSocket();
        if (_currentPage != MainPage)
            MoveToMainPage();
        txtStatus.Value = Texts.Get("kCompetitionJoinFailed");
    }

    /// <summary>The quiz's bundle is in: the video comes from the disk, or is fetched once.</summary>
    private void GetVideo()
    {
        var id = _cm.competitionData?.id ?? _competitionInfo.competition?.id ?? 0;
        _videoFilePath = World.Files.PathOf($"{VideoFolder}/video{id}.mp4");
        video.ShowPoster(KRAssetBundleManager.instance.GetCompetitionSprite("poster"));
        if (File.Exists(_videoFilePath))
        {
            _cm.VideoDownloaded();
            return;
        }

        var folder = World.Files.PathOf(VideoFolder);
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(folder))
            File.Delete(file);

        var (downloader, path) = (World.Downloader, _videoFilePath);
        var address = $"{_cm.competitionInfo.assetBundleURL}/video/Competition{id}.mp4";
        World.Background.Run(
            async cancellation =>
            {
                var bytes = await downloader.GetAsync(address, Downloader.DefaultTimeOut, cancellation);
                try
                {
                    // A video cut short by a crash must not pass for a whole one at the next join.
                    AtomicFile.Write(path, bytes);
                }
                catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
                {
                    throw new VideoNotSavedException(failure.Message);
                }

                return true;
            },
            _ =>
            {
                KRLogManager.Log("Video Downloaded Successfully");
                if (Node.IsAlive)
                    _cm.VideoDownloaded();
            },
            failure =>
            {
                KRLogManager.Warning(
                    failure is VideoNotSavedException
                        ? $"Couldn't save file: \n{failure.Message}"
                        : $"Video Download Error: {failure.Message}"
                );
                if (Node.IsAlive)
                    JoinFailed();
            }
        );
    }

    private sealed class VideoNotSavedException(string message) : Exception(message);

    private void OnCompetitionJoin()
    {
        joinDeadline?.Stop();
        hideOverylay();
        var data = _cm.competitionData!;
        compeitionQuestionTemplate.SetQuestionCount(data.questionCount, _cm.turnStates);
        competitionAnswersTemplate.SetQuestionCount(data.questionCount, _cm.turnStates);
        if (StartDate is { } start && Now >= start)
            MoveToCompetition();
        else
            MoveToWaiting();
        Later(PrepareDelaySeconds, PrepareVideo);
    }

    private void PrepareVideo()
    {
        if (_videoFilePath is not null)
            video.Prepare(_videoFilePath);
    }

    private void VideoPrepared()
    {
        _competitionVidePrepared = true;
        KRLogManager.Log("DONE PREPARING COMPETITION!");
        if (StartDate is { } start && Now > start && _cm.joinStatus == CompetitionState.Started)
        {
            video.Seek((Now - start).TotalSeconds);
            PlayCompetitionVideo();
        }
    }

    /// <summary>The quiz has begun: from the start, or from <paramref name="difference"/> seconds in for a late child.</summary>
    private void VideoStart(int difference)
    {
        video.Stop();
        KRLogManager.Log($"DIFFERENCE : {difference}");
        if (_competitionVidePrepared)
        {
            if (difference > 0 && StartDate is { } start)
                video.Seek((Now - start).TotalSeconds);
            PlayCompetitionVideo();
        }
        else
            PrepareVideo();

        LayoutChanged();
    }

    private void PlayCompetitionVideo()
    {
        KRLogManager.Log("PlayCompetitionVideo");
        MoveToCompetition();
        score.Activate(_cm.competitionData?.score ?? 0);
        // Every window shows the count that the server last told all of them: one that joins late has only its own
        // join's count, which the others never heard, and starts at one until the next result says how many play.
        userCount.Activate(_cm.userCount > 0 ? _cm.userCount : 1);
        video.Play();
    }

    private void VideoFinished()
    {
        KRLogManager.Log("Competition Video Finished Finished!");
        video.Stop();
    }

    private void SocktedDisconnected() => video.Stop();

    private void QuestionReceived(CompetitionQuestion question)
    {
        compeitionQuestionTemplate.SetQuestion(question, _cm.turnStates);
        var card = compeitionQuestionTemplate.Node;
        card.CancelTweens();
        // A tap on buttons still in motion lands where the child did not aim: the card takes taps once it stands.
        card.Interactable = false;
        card.MoveAnchoredYTo(questionShowPoint.AnchoredPosition.Y, CardSlideSeconds)
            .Ease(Ease.OutBack)
            .Then(() => card.Interactable = true);
    }

    private void SelectedOption(int option, int questionId)
    {
        _cm.lastSelectedOption = option;
        WSAPI.instance.ReplyQuestion(questionId, option);
    }

    private void QuestionReplyReceived(ReplayQuestionResponse reply) =>
        compeitionQuestionTemplate.SetScore(reply.deltaScore);

    private void TimeOver(int questionId) => HideCard(compeitionQuestionTemplate.Node, questionHidePoint);

    private void AnswersReceived(CompetitionAnswer answer)
    {
        if (_cm.lastCompetitionQuestion is not { } question || question.id != answer.id)
            return;

        competitionAnswersTemplate.SetQuestionAndAnswers(question, answer, _cm.lastSelectedOption, _cm.turnStates);
        var card = competitionAnswersTemplate.Node;
        card.CancelTweens();
        card.MoveAnchoredYTo(answerShowPoint.AnchoredPosition.Y, CardSlideSeconds)
            .Ease(Ease.OutBack)
            .Then(() => competitionAnswersTemplate.Reveal());
        card.After(answer.duration / 1000f, () => HideCard(card, answerHidePoint));
        score.UpdateScore(_cm.currentScore);
    }

    private static void HideCard(Node card, Node hidePoint)
    {
        card.CancelTweens();
        card.MoveAnchoredYTo(hidePoint.AnchoredPosition.Y, CardSlideSeconds).Ease(Ease.InBack);
    }

    private void CompetitionOver(GameOverData? data)
    {
        if (data is null)
        {
            MoveToMainPage();
            return;
        }

        var right = _cm.TotalRightCount();
        gameEndUsername.Value = Profile.profileUserData.name ?? "";
        gameEndRank.Value = $"{data.rank + 1} / {_cm.userCount}";
        gameEndScore.Value = $"{data.totalScore}";
        gameEndRight.Value = $"{right} / {QuestionCount}";
        gameEndWrong.Value = $"{QuestionCount - right} / {QuestionCount}";
        MoveToEnd();
    }

    /// <summary>The main page's leaderboard: every quiz so far, from the REST service.</summary>
    public void ShowScoreTable()
    {
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        ShowOverlayOnMainScene();
        HTTPAPI
            .instance.GetLeaderboard(PlayerId)
            .Then(
                this,
                board =>
                {
                    hideOverylay();
                    competitionLeaderboard.SetData(board, isFromMenu: true, 0, 0, 0);
                    SlideLeaderboardIn();
                },
                onFailure: () => hideOverylay()
            );
    }

    /// <summary>The end page's leaderboard: this quiz, from the socket while it is open.</summary>
    public void ShowCompetitionEndLeaderboard()
    {
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        ShowOverlayOnMainScene();
        if (_cm.isSocketConnected)
            WSAPI.instance.GetLeaderboard();
        else
            HTTPAPI.instance.GetLeaderboard(PlayerId).Then(this, LeaderboardReceived, onFailure: () => hideOverylay());
    }

    private void LeaderboardReceived(AllLeaderboardData board)
    {
        hideOverylay();
        competitionLeaderboard.SetData(board, isFromMenu: false, _cm.userCount, QuestionCount, _cm.TotalRightCount());
        SlideLeaderboardIn();
    }

    private void SlideLeaderboardIn()
    {
        competitionLeaderboard.Node.CancelTweens();
        competitionLeaderboard.Node.MoveAnchoredYTo(0, PanelSlideSeconds).Ease(Ease.OutQuint);
    }

    private void CloseLeaderboard(bool isFromMenu)
    {
        if (isFromMenu)
            competitionLeaderboard.Node.MoveAnchoredYTo(-1.5f * ScreenHeight, PanelSlideSeconds);
        else
            Close();
    }

    public void ShowHowToPlay()
    {
        KRLogManager.Log("ShowHowToPlay");
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        CompetitionHowToPlay.Open(MenuSceneController.Root);
    }

    /// <summary>The back button and the back key: a page back, the leave question, or away from the screen.</summary>
    public void CloseOrPrevPage()
    {
        KRLogManager.Log($"CURRENT PAGE : {_currentPage}");
        KRSoundFXManager.instance.PlayBackSoundFX();
        switch (_currentPage)
        {
            case MainPage:
                Close();
                break;
            case LivePage:
                competitionLeaveAlert.Node.CancelTweens();
                competitionLeaveAlert.Node.MoveAnchoredYTo(0, PanelSlideSeconds).Ease(Ease.OutQuint);
                competitionLeaveAlert.Darker();
                break;
            default:
                MoveToMainPage();
                break;
        }
    }

    private void LeaveAlertClosed(bool leaving)
    {
        competitionLeaveAlert
            .Node.MoveAnchoredYTo(-1.5f * ScreenHeight, PanelSlideSeconds)
            .Then(() =>
            {
                if (leaving)
                    MoveToMainPage();
            });
    }

    internal void MoveToMainPage()
    {
        KRLogManager.Log("MOVE TO MAIN PAGE!");
        var cameBack = _currentPage != MainPage;
        if (_cm.isSocketConnected)
            _cm.CloseSocket();
        video.Stop();
        ShowPage(MainPage);
        HideCard(compeitionQuestionTemplate.Node, questionHidePoint);
        HideCard(competitionAnswersTemplate.Node, answerHidePoint);

        // What the page knew of the quiz is old once the child has been in it: ask the service for the next one, so
        // that the child can join it from here, and every window shows the same start.
        if (cameBack)
            RefreshInfo();
    }

    private void MoveToWaiting()
    {
        KRLogManager.Log("MOVE TO WAITING!");
        ShowPage(WaitingPage);
    }

    private void MoveToCompetition()
    {
        KRLogManager.Log("MOVE TO COMPETITION!");
        ShowPage(LivePage);
    }

    private void MoveToEnd()
    {
        KRLogManager.Log("MOVE TO END!");
        ShowPage(EndPage);

        // The last result may still be on show when the quiz ends.
        HideCard(compeitionQuestionTemplate.Node, questionHidePoint);
        HideCard(competitionAnswersTemplate.Node, answerHidePoint);
    }

    private void ShowPage(int page)
    {
        _currentPage = page;
        for (var i = 0; i < pages.Length; i++)
            pages[i].Active = i == page - 1;
        btnExit.Node.Active = page != LivePage;
    }

    private void Close()
    {
        if (isClosing)
            return;

        isClosing = true;
        Node.Interactable = false;
        content
            .MoveAnchoredXTo(ScreenWidth, ScreenCloseSeconds)
            .Ease(Ease.OutQuint)
            .Then(() =>
            {
                video.Stop();
                Node.Destroy();
            });
    }

    /// <summary>Going to the background closes the line; coming back joins again or looks for news of the quiz.</summary>
    private void Paused(bool isPaused)
    {
        KRLogManager.Log($"COMPETITION IS PAUSED : {isPaused} PAGE : {_currentPage}");
        if (isPaused)
            EnterBackground();
        else if (_currentPage == LivePage)
            _cm.JoinGame();
        else if (_currentPage == MainPage)
            RefreshInfo();
    }

    private void EnterBackground()
    {
        switch (_currentPage)
        {
            case EndPage:
                _cm.CloseSocket();
                break;
            case LivePage:
                _cm.CloseSocket();
                video.Stop();
                compeitionQuestionTemplate.Node.CancelTweens();
                competitionAnswersTemplate.Node.CancelTweens();
                compeitionQuestionTemplate.Node.AnchoredPosition = questionHidePoint.AnchoredPosition;
                competitionAnswersTemplate.Node.AnchoredPosition = answerHidePoint.AnchoredPosition;
                break;
            case WaitingPage:
                MoveToMainPage();
                break;
        }
    }

    /// <summary>Takes over the service's news when the quiz has changed in its id or its state.</summary>
    private void RefreshInfo()
    {
        ShowOverlayOnMainScene();
        HTTPAPI
            .instance.GetCompetitionInfo(PlayerId)
            .Then(
                this,
                info =>
                {
                    hideOverylay();
                    ShowStanding(info);
                    var (shown, fetched) = (_cm.competitionInfo.competition, info.competition);
                    if (shown?.id != fetched?.id || shown?.state != fetched?.state || _cm.State != fetched?.state)
                    {
                        _cm.competitionInfo = info;
                        LayoutChanged();
                        _cm.StartTimer();
                    }
                },
                onFailure: () => hideOverylay()
            );
    }
}
