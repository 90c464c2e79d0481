using Kivora.Playtest;

namespace Kivora.Games.Game136;

/// <summary>
/// Remembers the footprint on the card, then taps the falling footprints that look just like it, one after another
/// as a child would; badly, one that looks otherwise. It leaves those about to land, which a child no longer reaches.
/// </summary>
public sealed class Game136Player : GamePlayer<Game136SceneController>
{
    private const float BetweenTaps = 0.35f;
    private const float ReachableFor = 2.2f;
    private const float LandingSoon = 0.1f;

    private Sprite? target;
    private bool isLooking;

    protected override void Act()
    {
        if (Game.questionBoard.IsActiveInTree && Game.questionBoard.Alpha > 0.5f)
        {
            target = Game.questionImage.Sprite;
            isLooking = true;
            return;
        }
        if (target is null || Game.gm.gameState != GameState.Answer)
            return;
        if (isLooking)
        {
            isLooking = false;
            Think(0.5f);
            return;
        }
        // A footprint that lands in the tap's frames may close the question, and the tap would meet the next target.
        if (Game.footList.Any(foot => foot.SecondsLeft < LandingSoon))
            return;
        var options = Game
            .footList.Where(foot =>
                foot.interactable
                && foot.Node.IsActiveInTree
                && foot.Node.Scale.X > 0.9f
                && foot.SecondsInSight > ReachableFor
                && Driver.CanTap(foot)
            )
            .ToList();
        bool IsRight(G136Foot foot) => foot.image.Sprite == target;
        if (!options.Any(foot => IsRight(foot) == PlaysWell))
            return;
        Tap(Choose(options, IsRight));
        Driver.Wait(BetweenTaps);
    }
}
