namespace Kivora.App.Game;

/// <summary>The base of a game's screen, which knows the game's own rules.</summary>
public abstract class StandardGameScene<TManager> : BaseGameSceneController
    where TManager : BaseGameManager, new()
{
    public TManager gm => (TManager)Manager;

    private protected sealed override BaseGameManager CreateManager() => new TManager();
}
