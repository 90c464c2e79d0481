/*
 * Stands between the end of a game and the caller that waits for SummaryClose. SetData must come
 * first, as OnStart sends the result at once while the card is still hidden. An accepted reply
 * prepares the card, slides it in and starts its show; a refusal or a failed request leaves
 * without showing it. Both ways end in ClosePopUp, which reports once, after the slide out.
 */
namespace Kivora.App.Game;

/// <summary>Sends a finished game's result to the service, and then celebrates what it has earned.</summary>
public sealed class SummaryControl : KRBaseComponent
{
    private const float SlideDelay = 0.1f;

    private GameEndData gameEndData = null!;
    /// <summary>
    /// Stays null until a reply is accepted, so SummaryClose receives null when the score was
    /// refused or could not be sent.
    /// </summary>
    private WriteScoreResponseModel? writeScoreResponse;
    private bool isClosing;

    public Action<WriteScoreResponseModel?, bool>? SummaryClose { get; set; }

    internal Node Background { get; set; } = null!;
    internal Node Content { get; set; } = null!;
    internal SummaryCard Card { get; set; } = null!;
    internal Node CloseButton { get; set; } = null!;
    internal Node RefreshButton { get; set; } = null!;

    public void SetData(GameEndData gameEndData)
    {
        this.gameEndData = gameEndData;
        Analytics.GameSummaryShown((GameCategory)gameEndData.catId, isFromPath: gameEndData.fromDailyTraining != 0);
    }

    /// <summary>Leaves, and asks for the same game again.</summary>
    public void Refresh() => ClosePopUp(refresh: true);

    /// <summary>Slides the card away and then tells the game. Only the first call counts.</summary>
    public void ClosePopUp(bool refresh)
    {
        if (isClosing)
            return;
        isClosing = true;
        Content.Interactable = false;
        // Ends the card's tweens before the closing sound and slide begin.
        Card.Halt();
        KRSoundFXManager.instance.PlayGameSummaryCloseSoundFX();
        if (refresh)
            Analytics.Custom("GameSummaryRestartClicked");

        Background.CancelTweens();
        Background.FadeTo(0, 0.3f);
        // The entry slide may still be running; left alone, it would compete with the exit for the
        // same position.
        Content.CancelTweens();
        Content
            .MoveAnchoredYTo(World.ScreenSize.Y, 0.5f)
            .Delay(SlideDelay)
            .Ease(Ease.InOutBack)
            .Then(() =>
            {
                Node.Destroy();
                SummaryClose?.Invoke(writeScoreResponse, refresh);
            });
    }

    protected override void OnStart()
    {
        Content.MoveToDownTransition();
        if (gameEndData.fromDailyTraining != 0)
        {
            // A game from the daily training can't be replayed from here, so Continue moves to the
            // middle in place of the pair.
            RefreshButton.Active = false;
            CloseButton.At(0, CloseButton.AnchoredPosition.Y);
        }

        showOverlayForGame();
        // For a game missing from the configuration, the level just played stands in as the
        // highest.
        var maxLevel = KRConfigManager.instance.GetGameInfo(gameEndData.gameId)?.maxLevel ?? gameEndData.level;
        HTTPAPI.instance.WriteScore(gameEndData, maxLevel).Then(this, OnReply, LeaveUnseen);
    }

    private void OnReply(WriteScoreResponseModel reply)
    {
        if (!reply.IsAccepted)
        {
            OnRefused();
            return;
        }

        hideOverylay();
        writeScoreResponse = reply;
        // Prepare sets the title and chooses between bars and cheer, so it must run before the
        // card is made active.
        Card.Prepare(gameEndData, reply);
        Content.Active = true;
        Background.FadeTo(1, 0.5f).Delay(SlideDelay);
        Content.MoveAnchoredYTo(0, 0.4f).Delay(SlideDelay).Ease(Ease.InOutBack).Then(Card.SummaryAnimations);
    }

    // A refusal's zeros are no result: shown or handed on, they would cost the child a level.
    private void OnRefused()
    {
        KRLogManager.Warning($"The service refused the score of game {gameEndData.gameId}.");
        // Leaving comes first: it takes the overlay down before the restart is offered.
        LeaveUnseen();
        KRLaunchManager.instance.OfferRestart(ErrorCodes.Request);
    }

    private void LeaveUnseen()
    {
        hideOverylay();
        // Uses the ordinary way out, so the caller still hears back, with no reply and no wish to
        // replay.
        ClosePopUp(refresh: false);
    }
}
