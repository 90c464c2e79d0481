using Kivora.Playtest;

namespace Kivora.Games.Game112;

/// <summary>Reads the fraction on each bubble and pops the smallest; badly, it taps another.</summary>
public sealed class Game112Player : GamePlayer<Game112SceneController>
{
    private bool missedLast;

    protected override void Act()
    {
        if (!Game.IsChoosing)
            return;
        // After a miss a child takes in the cross before the next tap, which takes the cross away.
        Think(missedLast ? Feedback.ShortestVerdictSeconds : 0.5f);
        var bubbles = Game.InPlay;
        if (!Game.IsChoosing || bubbles.Count == 0)
            return;
        var smallest = bubbles.MinBy(Value);
        if (bubbles.Count == 1)
            HadNoWrongChoice();
        var bubble = Choose(bubbles, one => one == smallest);
        Tap(bubble.cg);
        Shot(bubbles.Count == 1 ? "last bubble" : "bubbles");
        if (bubble == smallest && missedLast)
            Shot(bubbles.Count == 1 ? "set after a miss" : "pop after a miss");
        missedLast = bubble != smallest;
    }

    private static float Value(G112OptionButton bubble) =>
        float.Parse(bubble.numerator.Value) / float.Parse(bubble.denumerator.Value);
}
