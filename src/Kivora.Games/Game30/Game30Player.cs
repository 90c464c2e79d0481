using Kivora.Playtest;

namespace Kivora.Games.Game30;

/// <summary>Reads the instruction, and taps the bubbles of the asked kind that are not yet marked, in the asked order.</summary>
public sealed class Game30Player : GamePlayer<Game30SceneController>
{
    private bool oddShown;

    // A wrong tap marks the bubble that was due as a right tap would, at once, with no ring.
    protected override bool RevealsWithRing => false;

    protected override void Act()
    {
        if (!Game.isInteractable || !Game.IsSettled)
            return;
        var shown = Game.Hud.instruction.Label.Value;
        var kind = Enumerable.Range(1, 4).FirstOrDefault(kind => GameAssets.Text($"instruction{kind}") == shown);
        if (kind == 0)
            return;
        var (isEven, isAscending) = (kind >= 3, kind % 2 == 1);
        if (!isEven && !oddShown)
        {
            oddShown = true;
            Shot("odd numbers");
        }
        var open = Game.realBoardElements.Where(bubble => !IsMarked(bubble)).ToList();
        var asked = open.Where(bubble => bubble.contentInt % 2 == 0 == isEven).ToList();
        if (asked.Count == 0)
            return;
        var due = isAscending ? asked.MinBy(bubble => bubble.contentInt) : asked.MaxBy(bubble => bubble.contentInt);
        Think(0.6f);
        Tap(Choose(open, bubble => bubble == due));
    }

    private static bool IsMarked(G30Button bubble) => bubble.image.Sprite?.Name.EndsWith("-1") == true;
}
