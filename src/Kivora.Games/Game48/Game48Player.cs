using Kivora.Playtest;

namespace Kivora.Games.Game48;

/// <summary>Notes the stones that the frog lands on, and taps them back from the last.</summary>
public sealed class Game48Player : GamePlayer<Game48SceneController>
{
    private readonly List<G48LeafItem> route = [];

    protected override void Act()
    {
        if (Game.IsChoosing)
            Lead();
        else if (
            Game.parentFrog.Seat<G48LeafItem>() is { } stone
            && !route.Contains(stone)
            && !Game.carrotOnMouth.Node.Active
        )
            route.Add(stone);
    }

    private void Lead()
    {
        Think(seconds: 0.6f);
        // On the first stone back there is no wrong one left to choose.
        var errs = !PlaysWell && route.Count > 1;
        var stone = route[errs ? route.Count - 2 : route.Count - 1];
        Tap(stone);
        route.Remove(stone);
        if (errs)
            WatchTheEnding("sunk");
        else if (route.Count == 0)
            WatchTheEnding("home");
    }

    private void WatchTheEnding(string label)
    {
        route.Clear();
        Driver.WaitUntil(() => Game.parentFrog.Seat<G48LeafItem>() is { isEnabled: false }, what: "the frog's landing");
        Driver.Wait(1.7f);
        Shot(label);
    }
}
