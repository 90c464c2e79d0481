namespace Kivora.Playtest;

/// <summary>Offers any game over the menu as the path and the catalogue do, at its highest and busiest level.</summary>
internal sealed class GameRounds(Driver driver)
{
    private readonly GameOpening opening = driver.WaitForMenu().Node.Attach(new GameOpening());

    public static bool ShowsSummary(BaseGameSceneController scene) =>
        scene.Node.Children.Any(child => child.TryGet<SummaryControl>() is not null);

    /// <summary>Brings the games' bundles into the download cache.</summary>
    public void Download(IEnumerable<PackedGame> games)
    {
        // Some games draw one of a few bundles by lot; asking again for the one that is held costs nothing.
        const int draws = 15;
        var bundles = KRAssetBundleManager.instance;
        foreach (var game in games.SelectMany(game => Enumerable.Repeat(game, draws)))
        {
            bundles.LoadGameWithIdAndVersion(game.Id, game.Levels);
            driver.WaitUntil(() => !bundles.isInProgress, what: "the game's bundle");
        }
    }

    /// <summary>Shows the game's card, and waits until it has settled.</summary>
    public void Offer(PackedGame game)
    {
        opening.Open(new GameTrainingModel { gameId = game.Id, level = game.Levels });
        driver.Wait(2);
    }

    public BaseGameSceneController PressPlay()
    {
        driver.Tap("Play");
        return driver.WaitFor<BaseGameSceneController>();
    }

    /// <summary>Plays with right and wrong answers and a pause, until the summary comes.</summary>
    public void PlayUntilSummary(BaseGameSceneController scene)
    {
        GamePlayer.For(opening.Game.gameId).PlayToEnd(driver, scene, PlayStyle.Mixed);
        driver.WaitUntil(() => !scene.IsAlive || ShowsSummary(scene), what: "the summary");
    }

    public void Leave(BaseGameSceneController scene)
    {
        driver.WaitUntil(() => !scene.IsAlive || driver.CanTap("Continue"), what: "a way on");
        if (scene.IsAlive)
            driver.Tap("Continue");
        driver.WaitUntil(() => !scene.IsAlive, what: "the game to close");
    }
}
