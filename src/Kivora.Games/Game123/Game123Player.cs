using Kivora.Games.Shared;
using Kivora.Playtest;

namespace Kivora.Games.Game123;

/// <summary>
/// Counts the squares of each picture as a child does, one by one, and types the count; played badly, it miscounts by
/// one, and then sees the right area shown.
/// </summary>
public sealed class Game123Player : GamePlayer<Game123SceneController>
{
    protected override void Act()
    {
        if (!Game.isInteractable || Game.ContentImage.Node.Alpha < 1)
            return;
        Think();
        var count = G123Pictures.Shape(Game.gm.gvm.currentImage).Count;
        var typed = PlaysWell ? count : count + 1;
        foreach (var key in Game.pad.KeysFor(typed))
            Tap(key);
        if (typed != count)
            Missed([Game.pad.Display!]);
        Tap(Game.pad.CheckKey);
    }
}
