using Kivora.Playtest;

namespace Kivora.Games.Game77;

/// <summary>
/// Follows the rope that reaches the target down to its object and taps it; badly, it taps an object tied to the branch.
/// While the hand shows the way, it follows the hand after one miss at most.
/// </summary>
public sealed class Game77Player : GamePlayer<Game77SceneController>
{
    private bool missedWhileShown;

    // Once a wrong object has shaken, the right rope turns red, with no ring.
    protected override bool RevealsWithRing => false;

    protected override void Act()
    {
        if (!Game.isInteractable)
            return;
        Think(0.8f);
        if (!Game.isInteractable)
            return;
        var hanging = Game.Options.Where(option => option.IsUsed);
        bool ReachesTarget(G77Option option) => option.ropeStr.Contains("-r-", StringComparison.Ordinal);
        if (Game.IsTutorial)
        {
            var followsHand = PlaysWell || missedWhileShown;
            missedWhileShown = true;
            Tap(hanging.First(option => ReachesTarget(option) == followsHand).Content);
            return;
        }
        var playsWell = PlaysWell;
        Tap(Choose(hanging, ReachesTarget).Content);
        if (!playsWell)
        {
            Driver.Wait(1.2f);
            Shot("reveal");
        }
    }
}
