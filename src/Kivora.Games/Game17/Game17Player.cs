using Kivora.Playtest;

namespace Kivora.Games.Game17;

/// <summary>Counts the cubes of the figure on show, and taps the button with that number.</summary>
public sealed class Game17Player : GamePlayer<Game17SceneController>
{
    // A wrong count turns the right count's button red at once, with no ring.
    protected override bool RevealsWithRing => false;

    protected override void Act()
    {
        if (!Game.isInteractable || Game.Figure.Sprite is not { } figure)
            return;
        Think(0.6f);

        // The figure's name begins with its count of cubes.
        var count = int.Parse(figure.Name.Split('-')[0]);
        Tap(Choose(Game.Buttons, button => button.Value == count));
    }
}
