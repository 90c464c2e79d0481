using Kivora.Playtest;

namespace Kivora.Games.Game52;

/// <summary>Looks over the board for two boxes with the same picture and taps them, or taps two that differ.</summary>
public sealed class Game52Player : GamePlayer<Game52SceneController>
{
    private const float BetweenTaps = 0.3f;

    protected override void Act()
    {
        if (!Game.isInteractable)
            return;
        Think();
        if (!Game.isInteractable)
            return;
        var open = Game.boxes.Where(box => box is { isEnabled: true, isSelected: false }).ToList();
        var byPicture = open.GroupBy(box => box.itemImage.Sprite).ToList();
        var pair = byPicture.FirstOrDefault(group => group.Count() == 2)?.ToList();
        // A board whose last pair is on its way out has nothing to find and is left alone.
        if (PlaysWell)
        {
            if (pair is not null)
                TapTwo(pair[0], pair[1]);
            return;
        }
        if (byPicture.Count < 2)
            return;
        var first = byPicture[0].First();
        if (Game.PartnerOf(first) is { } partner)
            Missed([partner]);
        TapTwo(first, byPicture[1].First());
    }

    private void TapTwo(G52OptionButton first, G52OptionButton second)
    {
        Tap(first);
        Driver.Wait(BetweenTaps);
        Tap(second);
        Driver.Wait(BetweenTaps);
    }
}
