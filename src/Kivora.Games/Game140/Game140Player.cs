using Kivora.Games.Shared;
using Kivora.Playtest;

namespace Kivora.Games.Game140;

/// <summary>
/// Watches the racers go and taps the fastest one still on the track. Playing badly, it first taps a slower one at
/// each place in the order that has one, looks at the racer shown to it, and then taps that one.
/// </summary>
public sealed class Game140Player : GamePlayer<Game140SceneController>
{
    private const float LookSeconds = 0.6f;

    private readonly HashSet<(Node First, int Position)> missed = [];

    protected override void Act()
    {
        if (!Game.isInteractable)
            return;
        var left = Game.objectList.Where(racer => !racer.IsTaken).ToList();
        if (left.Count == 0 || left.Any(racer => racer.Speed < 1 || !racer.interactable))
            return;
        Think(LookSeconds);
        var fastest = left.MaxBy(racer => racer.Speed)!;
        var position = Game.objectList.Count - left.Count;
        if (missed.Contains((Game.objectList[0].Node, position)) || left.Count == 1)
        {
            Tap(fastest);
            return;
        }
        var tapped = Choose(left, racer => racer == fastest);
        Tap(tapped);
        if (tapped != fastest)
        {
            missed.Add((Game.objectList[0].Node, position));
            Driver.Wait(Feedback.RevealEnds);
        }
    }
}
