using Kivora.Playtest;

namespace Kivora.Games.Game27;

/// <summary>Looks at the pictures between the fires, and taps the buttons that show them.</summary>
public sealed class Game27Player : GamePlayer<Game27SceneController>
{
    // The frames until the mark of a missed picture has grown in; -1 until one has been seen.
    private int revealFrames = -1;

    protected override void Act()
    {
        if (revealFrames < 0 && Game.Options.Any(option => option.Node.FindByName("Reveal") is not null))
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
