using Kivora.Playtest;

namespace Kivora.Games.Game127;

/// <summary>Reads the way on the card, and taps each fish whose head points that way; badly, one that faces another.</summary>
public sealed class Game127Player : GamePlayer<Game127SceneController>
{
    // The card's ways by their text's number: 1 right, 2 left, 3 up, 4 down, as turns of a fish drawn facing up.
    private static readonly float[] Turns = [270, 90, 0, 180];

    protected override void Act()
    {
        if (!Game.isInteractable)
            return;
        Think(Game.activeFishes.Any(fish => !fish.IsValid) ? 0.3f : 1.1f);
        if (!Game.isInteractable)
            return;
        var said = Enumerable.Range(1, 4).First(n => GameAssets.Text($"instruction{n}") == Game.AskedText);
        var open = Game.activeFishes.Where(fish => fish.IsValid).ToList();
        Tap(Choose(open, fish => MathF.Abs(Angles.Between(fish.Body.Angle, Turns[said - 1])) < 1));
    }
}
