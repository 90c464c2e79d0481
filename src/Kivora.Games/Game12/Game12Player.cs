using Kivora.Playtest;

namespace Kivora.Games.Game12;

/// <summary>Remembers the picture in the binoculars, and taps the window that shows it.</summary>
public sealed class Game12Player : GamePlayer<Game12SceneController>
{
    private Sprite? seen;

    protected override void Act()
    {
        if (Game.isInteractable)
        {
            Think(seconds: 2);
            Tap(Choose(Game.windows, window => window.windowContent.Sprite == seen));
        }
        else if (Game.view.Node.Alpha == 1)
        {
            seen = Game.view.window.windowContent.Sprite;
            Shot("binoculars");
        }
    }
}
