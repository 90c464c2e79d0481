namespace Kivora.App.Game;

// The end of a game, its summary, and the way back to the caller. Each step happens once.
public abstract partial class BaseGameSceneController
{
    private const float CloseSeconds = 0.5f;

    private bool hasStoppedPlay;
    private bool gameEndedCalled;
    private bool isLeaving;

    /// <summary>Tells the caller, once, how the game went: the record, the service's reply, and whether to play again.</summary>
    public Action<GameEndData, WriteScoreResponseModel?, bool>? GameEnded { get; set; }

    protected sealed override void OnDestroy()
    {
        if (Manager is null)
            return;
        // After a proper leaving, the time and the sounds may belong to the next game already.
        if (!isLeaving)
        {
            StopPlay();
            Time.Scale = 1;
            StopSounds();
        }
        Manager.ViewModel?.Destroy();
        Manager.Destroy();
    }

    private static void StopSounds() => KRSoundManager.instance.GameSoundKillerMain();

    private void TimeOver()
    {
        if (hasStoppedPlay)
            return;
        Manager.MarkEnd();
        StopPlay();
        OnTimeOver();
    }

    private void StopPlay()
    {
        if (hasStoppedPlay)
            return;
        hasStoppedPlay = true;
        OnStopPlay();
    }

    private void FinishAfter(float delay)
    {
        if (delay > 0)
            flow.After(delay, OnGameEnded);
        else
            OnGameEnded();
    }

    private void OnGameEnded()
    {
        if (gameEndedCalled || isLeaving)
            return;
        gameEndedCalled = true;
        Silence();

        // What called for the end may still go on to start a delay or a sound of its own.
        flow.After(0, CancelPlayTweens);
        var endData = Manager.GameEndDataSetter(startData);
        var summary = Templates.Instantiate<SummaryControl>("GameSummary", this);
        summary.SetData(endData);
        summary.SummaryClose = (reply, replay) => GoToPath(endData, reply, replay);
    }

    private void Abandon(bool shouldRestart) =>
        GoToPath(new GameEndData { didExitGame = true, shouldRestart = shouldRestart }, reply: null, replay: false);

    private void GoToPath(GameEndData endData, WriteScoreResponseModel? reply, bool replay)
    {
        if (isLeaving)
            return;
        isLeaving = true;
        Manager.MarkEnd();
        Silence();
        Time.Scale = 1;
        flow.After(setup.LeaveDelay, () => HandBack(endData, reply, replay));
    }

    private void Silence()
    {
        StopPlay();
        CancelPlayTweens();
        StopSounds();
    }

    private void HandBack(GameEndData endData, WriteScoreResponseModel? reply, bool replay)
    {
        // The caller may open the next game at once, and a search for the game must then find that one.
        Node.Tag = null;
        Silence();
        Close();
        GameEnded?.Invoke(endData, reply, replay);
    }

    private void Close()
    {
        OnClose();
        if (setup.SlidesAway)
            Node.MoveAnchoredTo(ScreenAnimationSide.Down.Offset, CloseSeconds);
        flow.After(CloseSeconds, Node.Destroy);
    }
}
