using Kivora.Playtest;

namespace Kivora.Games.Game78;

/// <summary>Works out each label's price after its sale, as a child reads it, and taps the lowest; badly, another.</summary>
public sealed class Game78Player : GamePlayer<Game78SceneController>
{
    protected override void Act()
    {
        var hanging = Game
            .Current.labelCreators.Select(slot => slot.label)
            .OfType<G78Label>()
            .Where(label => label is { IsAlive: true, IsLeaving: false })
            .ToList();
        var tappable = Game.Tappable.ToList();
        if (hanging.Count == 0 || tappable.Count != hanging.Count)
            return;
        Think(0.6f);
        if (!Game.Tappable.Any())
            return;
        var lowest = hanging.Min(Cost);
        var playsWell = PlaysWell;
        var options = Game.Tappable.ToList();
        // The last label of a board is always the lowest: even bad play takes it, to see the next board.
        if (options.All(label => Cost(label) == lowest))
            playsWell = true;
        Tap(
            playsWell ? options.First(label => Cost(label) == lowest) : Choose(options, label => Cost(label) == lowest)
        );
        if (!playsWell)
        {
            Driver.Wait(0.9f);
            Shot("reveal");
        }
    }

    private static int Cost(G78Label label)
    {
        var shown = int.Parse(label.priceTextList[0].Value);
        var percent = label.discountText is { } sale ? int.Parse(new string([.. sale.Value.Where(char.IsDigit)])) : 0;
        return shown - shown * percent / 100;
    }
}
