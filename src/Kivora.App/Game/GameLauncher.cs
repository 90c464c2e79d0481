namespace Kivora.App.Game;

/// <summary>Opens a game whose bundle has been loaded.</summary>
public static class GameLauncher
{
    /// <summary>Puts the game's screen on the main canvas. Null, with an error in the log, if the game is not loaded.</summary>
    /// <param name="start">Which game, at which level, and from where.</param>
    /// <param name="ended">Called once, with the record, the service's reply if any, and whether to play again.</param>
    /// <param name="template">The screen to use in place of the loaded game's own.</param>
    public static BaseGameSceneController? Open(
        GameStartData start,
        Action<GameEndData, WriteScoreResponseModel?, bool> ended,
        Template? template = null
    )
    {
        if ((template ?? KRAssetBundleManager.instance.GetLoadedGame(start.gameId)) is not { } screen)
            return null;
        KRSceneManager.instance.SetParam(typeof(BaseGameSceneController), BaseGameSceneController.StartDataKey, start);
        var game = screen.Instantiate<BaseGameSceneController>(KRSceneManager.instance.mainCanvas).Tagged(Tags.Game);
        game.GameEnded = ended;
        return game;
    }
}
