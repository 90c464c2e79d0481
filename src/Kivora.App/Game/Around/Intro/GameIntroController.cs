namespace Kivora.App.Game;

/// <summary>The card that presents a game before it is fetched: play it, learn how, or ask for another.</summary>
public sealed class GameIntroController : SinkingPopup
{
    private const float AnswerDelay = 0.2f;
    private const int FromThePath = 1;

    private GameTrainingModel game = new();
    private bool showRefresh;
    private bool showBallAnim;
    private int ballNumber;

    public Action<GameTrainingModel>? DidClickPlay { get; set; }
    public Action<GameTrainingModel>? DidClickHowToPlay { get; set; }

    internal GamePortrait Portrait { get; set; } = null!;
    internal Node HowToPlayButton { get; set; } = null!;
    internal Node RefreshButton { get; set; } = null!;

    private static KRSoundFXManager Sounds => KRSoundFXManager.instance;

    /// <param name="gameTrainingModel">The game on offer; the card keeps a copy.</param>
    /// <param name="showRefresh">Whether the child may ask for another game.</param>
    /// <param name="showBallAnim">Whether the card takes over from the ball machine.</param>
    /// <param name="imageIndex">The number of the drawn ball, from 1; -1 for none.</param>
    public void SetData(GameTrainingModel gameTrainingModel, bool showRefresh, bool showBallAnim, int imageIndex)
    {
        game = gameTrainingModel.Copy();
        this.showRefresh = showRefresh;
        this.showBallAnim = showBallAnim;
        ballNumber = imageIndex;

        // The machine goes in this very frame, and nothing may show between the two.
        if (showBallAnim)
            ArriveUnderCover();
    }

    public void Play()
    {
        if (IsClosing)
            return;
        Analytics.GameStarted(game.gameId, game.packageId, game.isFromDailyWorkout);
        Sounds.PlayGameIntroStartGameSoundFX();
        CloseAndTell(DidClickPlay);
    }

    public void HowToPlay() => CloseAndTell(DidClickHowToPlay);

    public void Close() => CloseAndTell(null);

    /// <summary>Asks the service for another game in this one's place.</summary>
    public void Refresh()
    {
        Analytics.Custom("GameIntroPopUpRefreshBtnClick");
        ShowOverlayOnMainScene();
        HTTPAPI
            .instance.GetTrainingGame(KRProfileViewModel.instance.Child.userId, FromThePath, beforeGameId: game.gameId)
            .Then(this, Swap, () => hideOverylay());
    }

    protected override void OnStart()
    {
        Portrait.Show(game);
        if (!showRefresh)
        {
            RefreshButton.Active = false;
            HowToPlayButton.At(0, HowToPlayButton.AnchoredPosition.Y);
        }

        if (showBallAnim)
        {
            Portrait.HatchFrom(ballNumber);
            return;
        }

        Slide(Panel, toY: 0);
        Background.AlphaTo(DimAlpha, 0.7f).Delay(SlideDelay);
        Sounds.PlayGameIntroOpenSoundFX();
    }

    protected override void OnFrame()
    {
        if (IsBackPressed)
            Close();
    }

    private void ArriveUnderCover()
    {
        Panel.At(0, 0);
        Background.Color = Background.Color.WithAlpha(DimAlpha);
        var cover = Node.Add(Ui.Dim().Named("ScreenCover").Tinted(PNLBall.ColorOf(ballNumber)));
        cover.AlphaTo(0, 0.5f).Delay(0.01f).Then(cover.Node.Destroy);
    }

    private void CloseAndTell(Action<GameTrainingModel>? answer)
    {
        if (IsClosing)
            return;
        this.After(AnswerDelay, () => answer?.Invoke(game));
        Sounds.PlayBackSoundFX();
        Dismiss();
    }

    private void Swap(GameTrainingModel other)
    {
        hideOverylay();
        Analytics.GameRefreshButtonClick(game.gameId);
        Sounds.PlayGameIntroRefreshSoundFX();
        if (other.gameId <= 0)
            return;

        other.isFromDailyWorkout = game.isFromDailyWorkout;
        other.packageId = game.packageId;
        game = other.WithinItsLevels();
        Portrait.Show(game);
    }
}
