using Kivora.Playtest;

namespace Kivora.Games.Game145;

/// <summary>
/// Looks at the animal at the front and at the boxes, and sends it to the side of the box that shows it: by a tap on
/// that arrow, or every third animal by a swipe over the board. Played badly, it sends it the other way.
/// </summary>
public sealed class Game145Player : GamePlayer<Game145SceneController>
{
    private const float Reach = 320;
    private int answers;

    protected override void Act()
    {
        if (!Game.isInteractable || Game.visibleAnimals.Count == 0)
            return;
        Think(0.35f);
        var front = Game.visibleAnimals[0];
        var box = Game.Boxes.First(box => box.animalType == front.animalType);
        var side = Choose([G145Side.Left, G145Side.Right], side => side == box.Side);
        if (side != box.Side)
            Missed([box]);
        if (answers++ % 3 == 2)
        {
            var from = front.Node.Position;
            Driver.Swipe(from, from + new Vector2(side == G145Side.Left ? -Reach : Reach, 0));
        }
        else
        {
            Tap(side == G145Side.Left ? Game.leftArrow : Game.rightArrow);
        }
        Driver.WaitUntil(() => Game.isInteractable || IsOver, limit: 3);
    }
}
