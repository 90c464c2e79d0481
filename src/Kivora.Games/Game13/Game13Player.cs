using Kivora.Playtest;

namespace Kivora.Games.Game13;

/// <summary>Notes the leaves that the big frog sits on, and taps them in that order.</summary>
public sealed class Game13Player : GamePlayer<Game13SceneController>
{
    private readonly List<G13LeafItem> route = [];

    protected override void Act()
    {
        if (Game.IsChoosing)
            Follow();
        else if (Game.parentFrog.Seat<G13LeafItem>() is { } leaf && !route.Contains(leaf))
            route.Add(leaf);
    }

    private void Follow()
    {
        Think(seconds: Game.babyFrog.Seat<G13LeafItem>() is null ? 1.1f : 0.5f);
        // On the last leaf there is no wrong one left to choose.
        var errs = !PlaysWell && route.Count > 1;
        var leaf = route[errs ? 1 : 0];
        Tap(leaf);
        route.Remove(leaf);
        if (errs)
            WatchTheEnding("sunk");
        else if (route.Count == 0)
            WatchTheEnding("across");
    }

    private void WatchTheEnding(string label)
    {
        route.Clear();
        Driver.WaitUntil(
            () => Game.babyFrog.Seat<G13LeafItem>() is { isEnabled: false },
            what: "the small frog's landing"
        );
        Driver.Wait(1.7f);
        Shot(label);
    }
}
