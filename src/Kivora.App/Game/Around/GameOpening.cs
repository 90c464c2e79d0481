namespace Kivora.App.Game;

/// <summary>
/// The road from a chosen game to the game itself: the ball machine, the intro card, the how-to-play pages and the
/// download. The screen that offers games attaches one to its node.
/// </summary>
public sealed class GameOpening : KRBaseComponent
{
    private const int None = -1;

    private bool showRefresh;
    private Node? loadingBar;

    /// <summary>What the bundle that is on its way is for; null while none is awaited.</summary>
    private DirectionAfterGameAssetBundleLoaded? direction;

    /// <summary>What the error dialog shows when a game cannot be fetched.</summary>
    public string ErrorCode { get; init; } = ErrorCodes.GameFromCatalogue;

    /// <summary>Adds a place on the path to the start data, which is otherwise that of a game played outside it.</summary>
    public Func<GameStartData, GameStartData>? Place { get; init; }

    /// <summary>Called whenever a game has been opened, also anew, just before <c>GameStarted</c> is posted.</summary>
    public Action<GameStartData>? GameStarted { get; init; }

    /// <summary>
    /// Called after <c>GameEnded</c> has been posted, with the record, the service's reply if any, and whether the
    /// child wants to play again. A restart from the pause menu follows by itself.
    /// </summary>
    public Action<GameEndData, WriteScoreResponseModel?, bool>? GameEnded { get; init; }

    /// <summary>The game in question, which the child may have swapped for another on the card.</summary>
    public GameTrainingModel Game { get; private set; } = new();

    /// <summary>Offers a game on its intro card, over the menu.</summary>
    /// <param name="game">The service's choice. Its maximum level is filled in, and its level kept within that.</param>
    /// <param name="showRefresh">Whether the child may ask for another game.</param>
    /// <param name="drawsBall">Whether the ball machine comes first.</param>
    public void Open(GameTrainingModel game, bool showRefresh = false, bool drawsBall = false)
    {
        Game = game.WithinItsLevels();
        this.showRefresh = showRefresh;
        if (!drawsBall)
        {
            ShowCard();
            return;
        }

        OverMenu<PreGameIntroController>("PreGameIntro").DidCoverScreen = (machine, ball) =>
        {
            ShowCard(ball);
            machine.Destroy();
        };
    }

    /// <summary>Starts the last game again without its card, at the level given or else at the same one.</summary>
    public void PlayAgain(int? level = null)
    {
        Game.level = level ?? Game.level;
        Load(DirectionAfterGameAssetBundleLoaded.Game);
    }

    protected override void OnCreate()
    {
        SubscribeToNotificationWithSelector(NotificationType.GameAssetBundleLoaded, GameAssetBundleLoaded);
        SubscribeToNotificationWithSelector(NotificationType.GameAssetBundleLoadError, GameAssetBundleLoadError);
    }

    protected override void OnDestroy() => loadingBar?.Destroy();

    private static T OverMenu<T>(string template)
        where T : Component => Templates.Instantiate<T>(template, MenuSceneController.Root);

    private void ShowCard(int ball = None)
    {
        var card = OverMenu<GameIntroController>("GameIntro");
        card.SetData(Game, showRefresh, showBallAnim: ball != None, ball);
        card.DidClickPlay = game => Choose(game, DirectionAfterGameAssetBundleLoaded.Game);
        card.DidClickHowToPlay = game => Choose(game, DirectionAfterGameAssetBundleLoaded.HowToPlay);
    }

    private void Choose(GameTrainingModel game, DirectionAfterGameAssetBundleLoaded next)
    {
        Game = game;
        Load(next);
    }

    private void Load(DirectionAfterGameAssetBundleLoaded next)
    {
        // A dialog can outlive the screen that opened it.
        if (!IsAlive)
            return;
        direction = next;
        loadingBar ??= Templates.Instantiate("GameLoadingBar", KRSceneManager.instance.mainCanvas);
        KRAssetBundleManager.instance.LoadGameWithIdAndVersion(Game.gameId, Game.level);
    }

    /// <summary>Takes the bar away and tells what the bundle was for: null if another screen has asked for it.</summary>
    private DirectionAfterGameAssetBundleLoaded? EndLoad()
    {
        var awaited = direction;
        loadingBar?.Destroy();
        (direction, loadingBar) = (null, null);
        return awaited;
    }

    private void GameAssetBundleLoaded()
    {
        switch (EndLoad())
        {
            case DirectionAfterGameAssetBundleLoaded.Game:
                StartGame();
                break;
            case DirectionAfterGameAssetBundleLoaded.HowToPlay:
                ShowHowToPlay();
                break;
        }
    }

    private void GameAssetBundleLoadError()
    {
        if (EndLoad() is { } next)
            OfferRetry(next);
    }

    private void OfferRetry(DirectionAfterGameAssetBundleLoaded next) =>
        KRErrorReportManager.instance.PromptReportErrorAlertFor(
            ErrorCode,
            tryAgain =>
            {
                if (tryAgain)
                    Load(next);
            }
        );

    private void ShowHowToPlay()
    {
        if (KRConfigManager.instance.GetGameInfo(Game.gameId) is not { } gameInfo)
        {
            OfferRetry(DirectionAfterGameAssetBundleLoaded.HowToPlay);
            return;
        }

        var pages = OverMenu<HowToPllayController>("HowToPlay");
        pages.SetData(gameInfo);
        pages.howToPlayCloseAction = () => ShowCard();
        pages.howToPlayPlayAction = () => Load(DirectionAfterGameAssetBundleLoaded.Game);
    }

    private void StartGame()
    {
        var start = new GameStartData
        {
            gameId = Game.gameId,
            level = Game.level,
            userLanguage = KRSettingsManager.instance.localizationSuffix,
            catId = (int)KRConfigManager.instance.GetGameCategoryForId(Game.gameId),
            pathId = None,
            pathIndex = None,
            stampId = None,
            rewardItemId = None,
        };
        start = Place?.Invoke(start) ?? start;
        if (GameLauncher.Open(start, OnGameEnded) is null)
        {
            OfferRetry(DirectionAfterGameAssetBundleLoaded.Game);
            return;
        }

        GameStarted?.Invoke(start);
        Post(NotificationType.GameStarted);
    }

    private void OnGameEnded(GameEndData result, WriteScoreResponseModel? reply, bool playAgain)
    {
        if (!IsAlive)
            return;
        Post(NotificationType.GameEnded);

        // One recorded game is enough for a report, and the profile is not fetched again to say so.
        if (reply is { IsAccepted: true })
            KRProfileViewModel.instance.UpdateShowPerformance(true);
        GameEnded?.Invoke(result, reply, playAgain);
        if (result is { didExitGame: true, shouldRestart: true })
            StartGame();
    }
}
