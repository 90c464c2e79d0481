using Kivora.Playtest;

namespace Kivora.Games.Game36;

/// <summary>Adds up the numbers on the boxes and drops one that the target does not need, or, badly, one that it does.</summary>
public sealed class Game36Player : GamePlayer<Game36SceneController>
{
    protected override void Act()
    {
        if (!Game.isEnabled)
            return;
        var boxes = Game.buttonList.ToList();
        if (boxes.Count == 0 || boxes.Any(box => box.Node.AnchoredPosition.X != 0))
            return;
        var target = int.Parse(Game.resultText.Value);
        var numbers = boxes.Select(box => int.Parse(box.numberText.Value)).ToList();
        bool CanGo(G36Button box)
        {
            var left = numbers.ToList();
            left.RemoveAt(boxes.IndexOf(box));
            return Game36GameManager.CanMake(left, target);
        }
        Think(boxes.Count == Game.gm.gvm.Row.ButtonCount ? 1.1f : 0.4f);
        // When every box may go, a bad player has no wrong box to drop.
        var fitting = boxes.Where(box => CanGo(box) == PlaysWell).ToList();
        Tap(fitting.Count > 0 ? fitting[0] : boxes[0]);
    }
}
