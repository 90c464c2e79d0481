using Kivora.Games.Shared;
using Kivora.Playtest;

namespace Kivora.Games.Game115;

/// <summary>Counts the solid's cubes, stack by stack, and taps that number; badly, another one.</summary>
public sealed class Game115Player : GamePlayer<Game115SceneController>
{
    // The game shows the right answer its own way, without the ring.
    protected override bool RevealsWithRing => false;

    protected override void Act()
    {
        if (!Game.isInteractable || Game.Shape.Sprite is not { } solid)
            return;
        Think();
        if (!Game.isInteractable)
            return;
        // A picture is named after its layout, which is what a child sees: the stacks and their heights.
        var cubes = CubeStack.FromName(solid.Name).Volume;
        var button = Choose(Game.Options.buttons, option => option.Value == cubes);
        Tap(button);
        if (button.Value != cubes)
        {
            Driver.Wait(0.5f);
            Shot("reveal");
        }
    }
}
