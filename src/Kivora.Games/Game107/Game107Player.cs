using Kivora.Games.Shared;
using Kivora.Playtest;

namespace Kivora.Games.Game107;

/// <summary>Counts each solid's cubes, stack by stack, and taps the one with the most; badly, another.</summary>
public sealed class Game107Player : GamePlayer<Game107SceneController>
{
    protected override void Act()
    {
        if (!Game.isInteractable || Game.currentLayout is not { } layout)
            return;
        Think();
        if (!Game.isInteractable)
            return;
        var shown = layout.Objects.Where(shape => shape.img.Sprite is not null).ToList();
        var most = shown.Max(Volume);
        Tap(Choose(shown, shape => Volume(shape) == most));
    }

    // A picture is named after its layout, which is what a child sees: the stacks and their heights.
    private static int Volume(G107Shape shape) =>
        CubeStack.Parse(shape.img.Sprite!.Name["cubes-".Length..].Replace('-', '/')).Volume;
}
