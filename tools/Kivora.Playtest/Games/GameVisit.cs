namespace Kivora.Playtest;

/// <summary>One opening of a game over whatever screen is up, and what it hands back.</summary>
public sealed class GameVisit
{
    private readonly Driver driver;
    private readonly Template? template;

    private GameVisit(Driver driver, GameStartData start, Template? template)
    {
        (this.driver, Start, this.template) = (driver, start, template);
        Game =
            GameLauncher.Open(start, HearEnd, template)
            ?? throw new PlaytestException($"Game {start.gameId} does not open.");
    }

    public GameStartData Start { get; }
    public BaseGameSceneController Game { get; }
    public GameEndData? End { get; private set; }
    public WriteScoreResponseModel? Reply { get; private set; }

    /// <summary>The visit that a restart or a replay has opened, in the frame of the hand-back as the app does.</summary>
    public GameVisit? Next { get; private set; }

    public Node? Summary => Game.Node.Children.FirstOrDefault(child => child.TryGet<SummaryControl>() is not null);

    /// <summary>
    /// Loads the game's bundle and opens its screen, or <paramref name="template"/> in its place, at
    /// <paramref name="level"/> kept within the game's levels as the app keeps the service's choice.
    /// </summary>
    public static GameVisit Open(Driver driver, int gameId, int level, Template? template = null)
    {
        driver.World.MakeCurrent();
        var bundles = KRAssetBundleManager.instance;
        // Kept here, once, so that the bundle is chosen for the level that is then played.
        level = new GameTrainingModel { gameId = gameId, level = level }
            .WithinItsLevels()
            .level;
        var start = new GameStartData
        {
            gameId = gameId,
            level = level,
            catId = PackedGame.Of(gameId).Category,
            userLanguage = GameAssets.Language,
            pathId = -1,
            pathIndex = -1,
            stampId = -1,
            rewardItemId = -1,
        };
        bundles.LoadGameWithIdAndVersion(gameId, level);
        driver.WaitUntil(() => !bundles.isInProgress, what: "the game's bundle");
        var visit = new GameVisit(driver, start, template);
        driver.WaitFrames();
        driver.Check(visit.Game.Hud is not null, "the game has started");
        return visit;
    }

    /// <summary>Waits for the summary to play out, presses on, and waits for the hand-back.</summary>
    public void CloseSummary()
    {
        const float playOutSeconds = 7;
        driver.WaitUntil(() => Summary is not null || End is not null, what: "the summary");
        if (driver.TryWaitUntil(() => End is not null, playOutSeconds))
            return;
        driver.Shot("summary");
        driver.Tap("Continue");
        driver.WaitUntil(() => End is not null, what: "the game to hand back");
    }

    private void HearEnd(GameEndData end, WriteScoreResponseModel? reply, bool replay)
    {
        if (End is not null)
            driver.Problems.Add("The game handed back twice.");
        (End, Reply) = (end, reply);
        if (end.shouldRestart || replay)
            Next = new GameVisit(driver, Start, template);
    }
}
