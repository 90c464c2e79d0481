using Kivora.Playtest;

namespace Kivora.Games.Game68;

/// <summary>Reads the candy row, finds the repeat that fits every candy it shows, and taps the walker with the missing one.</summary>
public sealed class Game68Player : GamePlayer<Game68SceneController>
{
    private int answered;

    // The row shows the missing candy in its place after a wrong walker, with no ring.
    protected override bool RevealsWithRing => false;

    protected override void Act()
    {
        var question = Game.gm.gvm.currentQuestionIndex;
        if (!Game.isInteractable || question == answered || Game.currentBoard is not { } row)
            return;
        // A child waits for the walkers to stand still before tapping.
        if (Game.activeAnimals.Any(walker => !walker.walker.Interactable))
            return;
        answered = question;
        Think();
        var slots = row.slotsImage.Select(slot => slot.Sprite?.Name ?? "").ToList();
        var missing = Missing(slots);
        Tap(Choose(Game.activeAnimals, walker => walker.candy.Sprite?.Name == $"m-{missing}"));
    }

    /// <summary>The candy of the question mark: the shortest repeat that agrees with every candy shown gives it.</summary>
    private static string Missing(List<string> slots)
    {
        var hole = slots.IndexOf("Icon");
        for (var period = 1; period <= slots.Count / 2; period++)
        {
            if (slots.Count % period != 0)
                continue;
            var classes = Enumerable
                .Range(0, period)
                .Select(start => slots.Where((slot, i) => i % period == start && i != hole).Distinct().ToList())
                .ToList();
            if (classes.All(candies => candies.Count == 1))
                return classes[hole % period][0][1..];
        }
        return "";
    }
}
