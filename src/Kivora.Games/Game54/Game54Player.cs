using Kivora.Playtest;

namespace Kivora.Games.Game54;

/// <summary>Looks at the sample and taps, one by one, the grid's shapes that are it however they are turned.</summary>
public sealed class Game54Player : GamePlayer<Game54SceneController>
{
    protected override bool RevealsWithRing => false;

    protected override void Act()
    {
        if (!Game.isInteractable || Game.sample.Sprite is not { } sample)
            return;
        Think(0.6f);
        if (!Game.isInteractable)
            return;

        // A picture and its sample share a number: "12_2" in the grid is the sample "12_1".
        var shape = sample.Name.Split('_')[0];
        var open = Game.buttons.Where(button => button.isInteractable).ToList();
        Tap(Choose(open, button => button.contentImage.Sprite?.Name.Split('_')[0] == shape));
    }
}
