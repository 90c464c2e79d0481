using Kivora.Playtest;

namespace Kivora.Games.Game92;

/// <summary>Looks at the fruits still in the row and taps the ship that carries one of them; badly, another ship.</summary>
public sealed class Game92Player : GamePlayer<Game92SceneController>
{
    protected override void Act()
    {
        if (!Game.canHandleClick)
            return;
        var isDemonstration = Game.IsDemonstration;
        Think();
        if (!Game.canHandleClick)
            return;
        if (isDemonstration)
            Shot("hand");
        var wanted = Game.createdImages.Where(image => image.Color.A > 0).Select(image => image.Sprite).ToHashSet();
        var playsWell = PlaysWell;
        Tap(Choose(Game.createdShips, ship => wanted.Contains(ship.fruitImage.Sprite)));
        if (!playsWell)
        {
            Driver.Wait(0.6f);
            Shot("reveal");
        }
    }
}
