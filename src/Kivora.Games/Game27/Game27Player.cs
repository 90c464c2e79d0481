using Kivora.Playtest;

namespace Kivora.Games.Game27;

/// <summary>Looks at the pictures between the fires, and taps the buttons that show them.</summary>
public sealed class Game27Player : GamePlayer<Game27SceneController>
{
    // A wrong choice turns every shown picture red a second later, with no ring.
    protected override bool RevealsWithRing => false;

    // The frames until the shown pictures have turned red after a wrong choice; -1 until that has been seen.
    private int revealFrames = -1;

    protected override void Act()
    {
        if (revealFrames < 0 && Game.Options.Any(option => option.slab.Tone == Palette.Stop && !option._isSelected))
            revealFrames = 20;
        if (revealFrames > 0 && --revealFrames == 0)
            Shot("shown pictures");
        if (!Game.IsChoosing)
            return;
        var shown = Game.imageList.Where(image => image.Node.Active).Select(image => image.Sprite).ToHashSet();
        bool IsShown(G27OptionButton option) => shown.Contains(option.itemImage.Sprite);
        var open = Game.Options.Where(option => !option._isSelected).ToList();
        Think(0.5f);
        // Once one pick is wrong the choice is lost, and the rest only fill it up.
        var isLost = Game.Options.Any(option => option._isSelected && !IsShown(option));
        Tap(isLost ? open.First(IsShown) : Choose(open, IsShown));
    }
}
