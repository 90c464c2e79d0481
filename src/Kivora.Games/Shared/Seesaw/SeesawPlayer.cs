/*
 * Plays a seesaw question from what the board shows: it weighs both sides by their labels, then
 * taps the heavier one, or the lighter when PlaysWell is false.
 */
using Kivora.Playtest;

namespace Kivora.Games.Shared;

/// <summary>Reads the dwarfs' labels, adds each side up in grams and taps the heavier side.</summary>
public abstract class SeesawPlayer<TScene, TManager, TViewModel> : GamePlayer<TScene>
    where TScene : SeesawScene<TManager, TViewModel>
    where TManager : SeesawManager<TViewModel>, new()
    where TViewModel : SeesawViewModel, new()
{
    protected override void Act()
    {
        if (!Game.isInteractable || Game.LeftDwarfs is not { } left || Game.RightDwarfs is not { } right)
            return;
        Think(1.2f);
        // The answer timer may have closed the question during the pause.
        if (!Game.isInteractable)
            return;
        var rightIsHeavier = Grams(right) > Grams(left);
        // A poor player facing a heavier left gets false == false, so it taps right.
        Tap(rightIsHeavier == PlaysWell ? Game.rightTarget : Game.leftTarget);
    }

    /// <summary>
    /// Skips labels on hidden signs; "5 kg" adds 5000, "3000 gr" adds 3000.
    /// </summary>
    private static int Grams(SeesawGroup group) =>
        group
            .labels.Where(label => label.Node.Parent!.Active)
            .Sum(label =>
            {
                var parts = label.Value.Split(' ');
                var amount = int.Parse(parts[0]);
                return parts[1] == "kg" ? amount * 1000 : amount;
            });
}
