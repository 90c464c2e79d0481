using Kivora.Playtest;

namespace Kivora.Games.Game61;

/// <summary>
/// Looks for a tile that stands askew and turns it; playing badly it turns an upright tile away again, where there is
/// one. A tile is never wrong as such, so bad play only loses time.
/// </summary>
public sealed class Game61Player : GamePlayer<Game61SceneController>
{
    protected override void Act()
    {
        if (!Game.isInteractable)
            return;
        Think(0.25f);
        if (!Game.isInteractable)
            return;
        var tiles = Game.images;
        var upright = tiles.Where(tile => tile.IsUpright).ToList();
        if (!PlaysWell && upright.Count > 0)
        {
            Tap(upright[0]);
            Erred();
        }
        else
            Tap(tiles.First(tile => !tile.IsUpright));
    }
}
