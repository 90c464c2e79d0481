using Kivora.Playtest;

namespace Kivora.Games.Game29;

/// <summary>Finds the shape of the pair whose outline is the shadow's, and taps it.</summary>
public sealed class Game29Player : GamePlayer<Game29SceneController>
{
    protected override void Act()
    {
        if (!Game.isInteractable || Game.RightImg.Sprite is not { } shadow)
            return;
        Think(0.8f);

        // The shadow is drawn from its shape, and named after it.
        var shape = shadow.Name.Replace("Shadow", "Shape");
        Tap(Choose(Game.Shapes, button => button.Picture!.Sprite?.Name == shape));
    }
}
