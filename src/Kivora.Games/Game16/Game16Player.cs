using Kivora.Playtest;

namespace Kivora.Games.Game16;

/// <summary>Looks at the bird shown at the top, and taps the stone that carries the same picture.</summary>
public sealed class Game16Player : GamePlayer<Game16SceneController>
{
    protected override void Act()
    {
        if (!Game.isInteractable || Game.contentQuestion.Sprite is not { } asked)
            return;
        Think(0.6f);
        Tap(Choose(Game.realBoardElements, stone => stone.image.Sprite == asked));
    }
}
