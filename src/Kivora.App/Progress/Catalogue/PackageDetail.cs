/*
 * Slides in a package's games and runs them from tap to result. Open supplies the package, and
 * OnStart then fills the shelves and attaches the GameOpening that reports starts and ends. A tap
 * asks the server for a game, Offer hands the reply to the opening, and OnGameEnded writes an
 * accepted level into the game record, which the GamesItem boxes share, before refreshing their
 * rings.
 */
namespace Kivora.App.Progress;

/// <summary>An opened package: its games on shelves, any of which the child can play.</summary>
public sealed class PackageDetail : KRBaseComponent
{
    internal const float ShelfHeight = 460;
    internal const int ShelvesInSight = 3;

    private const int GamesOnAShelf = 2;
    private const float GamePitch = 440;
    private const float SlideSeconds = 0.5f;
    private const float SlideDelay = 0.1f;
    private const float DimAlpha = 0.8f;
    private const int ChosenInCatalogue = 0;
    private const int NoGame = -1;

    internal Image background = null!;
    internal Shape panel = null!;
    internal Image packageIcon = null!;
    internal Text packageName = null!;
    internal Text packageDescription = null!;
    internal ScrollView games = null!;
    internal Node closeButton = null!;

    /// <summary>
    /// Set by Open right after instantiation; OnStart and everything after it rely on it.
    /// </summary>
    private PackagesConfigData package = null!;
    private GameOpening opening = null!;
    /// <summary>
    /// Never set back to null; whether a request is pending is told by IsAlive.
    /// </summary>
    private SceneIndicator? overlay;
    private Tween scrollHint;
    /// <summary>
    /// The game started last from this screen, sent along with the next request; NoGame until one
    /// has started.
    /// </summary>
    private int lastGameId = NoGame;

    private bool IsOpeningAGame => overlay is { IsAlive: true };

    public static PackageDetail Open(IHasNode parent, PackagesConfigData package)
    {
        var detail = Templates.Instantiate<PackageDetail>(nameof(PackageDetail), parent);
        detail.package = package;
        return detail;
    }

    /// <summary>Brings the games' level rings up to date.</summary>
    public void UpdatePackage()
    {
        // Each item compares levels itself, so only rings whose level changed are animated again.
        foreach (var item in games.Content.FindAll<GamesItem>())
            item.ShowLevel();
    }

    internal void Close()
    {
        KRSoundFXManager.instance.PlayBackSoundFX();
        // OnFrame checks Interactable, so a further Back press during the slide can't start a
        // second close.
        Node.Interactable = closeButton.Active = false;
        // The fade-in from OnStart may still be running and would work against the fade-out.
        background.CancelTweens();
        background.AlphaTo(0, 0.2f);
        panel
            .MoveAnchoredXTo(World.ScreenSize.X, SlideSeconds)
            .Delay(SlideDelay)
            .Ease(Ease.InOutBack)
            .Then(Node.Destroy);
    }

    protected override void OnStart()
    {
        SubscribeToNotificationWithSelector(NotificationType.LanguageDidChange, UpdateLocalizedStrings);
        opening = Node.Attach(
            new GameOpening { GameStarted = start => lastGameId = start.gameId, GameEnded = OnGameEnded }
        );
        HTTPAPI.instance.LoadImage(this, package.iconURL, ShowIcon);
        UpdateLocalizedStrings();
        FillShelves();

        KRSoundFXManager.instance.PlayPerformanceSlideSoundFX();
        panel.MoveAnchoredXTo(0, SlideSeconds).Ease(Ease.OutQuint);
        background.AlphaTo(DimAlpha, SlideSeconds).Delay(SlideDelay);
        HintAtMoreGames();
    }

    protected override void OnFrame()
    {
        // Any press ends the scroll hint, which would otherwise keep setting the position against
        // the child's finger.
        if (World.Input.WasPointerPressed)
            scrollHint.Cancel();
        if (Node.Interactable && IsBackPressed)
            Close();
    }

    /// <summary>
    /// The overlay hangs under the menu's root, not under this node, so it would outlive the screen
    /// if it weren't removed here.
    /// </summary>
    protected override void OnDestroy() => HideOverlay();

    private void ShowIcon(Sprite icon)
    {
        (packageIcon.Sprite, packageIcon.Node.Active) = (icon, true);
        panel.Toned(Shelves.ToneOf(icon));
    }

    private void UpdateLocalizedStrings()
    {
        packageName.Value = package.name.GetLocalizedValue() ?? "";
        packageDescription.Value = package.description.GetLocalizedValue() ?? "";
    }

    private void FillShelves()
    {
        // Five games make rows of 2, 2 and 1. Three games make only two rows, so a third, empty
        // one is added to reach ShelvesInSight. The content is 3 * 460 = 1380 high in both cases.
        var rows = package.packagesGames.Chunk(GamesOnAShelf).ToList();
        var count = Math.Max(rows.Count, ShelvesInSight);
        games.Content.Height = count * ShelfHeight;
        for (var row = 0; row < count; row++)
            games.Content.Add(Shelf(row, rows.ElementAtOrDefault(row) ?? []).FromTop(row * ShelfHeight));
    }

    private Node Shelf(int row, GamesConfigData[] gamesOnIt)
    {
        var shelf = Ui.Node("Shelf", games.Content.Width, ShelfHeight).Containing(Shelves.Board());
        if (gamesOnIt.Length == 0)
            return shelf.Containing(Shelves.Toys(shelf: package.id + row, count: 3, size: 230, pitch: 280));

        foreach (var (place, game) in gamesOnIt.Index())
        {
            var item = GamesItem.Create(game, DidSelectItem);
            // Places 0 and 1 lie at -220 and 220, either side of the middle.
            shelf.Add(item.Pin(Anchor.Bottom, (place - 0.5f) * GamePitch, Shelves.BoardHeight - 4));
        }

        // A lone game stands on the left, so a toy takes the right-hand place at 220.
        if (gamesOnIt.Length < GamesOnAShelf)
            shelf.Add(Shelves.Toy(package.id - 1, size: 250, x: GamePitch / 2));
        return shelf;
    }

    // The shelves dip and come back, to show that there are more below.
    private void HintAtMoreGames()
    {
        const float lowest = 0.6f;
        if (games.Range.Y > 0)
            scrollHint = this.Value(1, lowest, 0.3f, position => games.VerticalPosition = position)
                .Delay(0.4f)
                .Ease(Ease.InCubic)
                .PingPong(1);
    }

    private void DidSelectItem(GamesConfigData game)
    {
        // A living overlay means that a request is under way, so further taps are dropped until
        // Offer or the failure path removes it.
        if (IsOpeningAGame)
            return;

        Analytics.Custom("GamesSceneActiveGameSelected");
        overlay = MenuSceneController.Root.Add(SceneIndicator.Create());
        HTTPAPI
            .instance.GetTrainingGame(
                KRProfileViewModel.instance.Child.userId,
                ChosenInCatalogue,
                game.gameId,
                lastGameId
            )
            .Then(this, Offer, HideOverlay);
    }

    private void Offer(GameTrainingModel game)
    {
        // Comes before the check below, so a reply without a usable game still gives the screen
        // back.
        HideOverlay();
        if (game.gameId < 1)
            return;

        game.packageId = package.id;
        opening.Open(game);
    }

    private void OnGameEnded(GameEndData result, WriteScoreResponseModel? reply, bool playAgain)
    {
        // The marks are set before any return, so they also apply when the game was left early or
        // no score reply came.
        KRModelsManager.instance.SetPackagesDirty();
        KRModelsManager.instance.SetPerformanceDirty();
        KRSoundManager.instance.GameSoundKillerMain();
        if (reply is not null)
        {
            KRProfileViewModel.instance.UpdateGameData(reply.profileGameData);
            Analytics.GameFinished(result.gameId, package.id, isFromPath: false);
        }

        // Leaving a game stops here, with no ring update and no replay.
        if (result.didExitGame)
            return;

        // A refused score names no level.
        int? newLevel = reply is { IsAccepted: true } ? reply.newLevel : null;
        // Skipped if there is no accepted level or the package lacks the game; a replay can still
        // follow, with newLevel null when no score was accepted.
        if (newLevel is { } level && package.packagesGames.Find(game => game.gameId == result.gameId) is { } played)
        {
            played.userLevel = level;
            UpdatePackage();
        }

        if (playAgain)
            opening.PlayAgain(newLevel);
    }

    private void HideOverlay() => overlay?.Node.Destroy();
}
