using Kivora.Playtest;

namespace Kivora.Games.Game76;

/// <summary>Counts every cat and dog that runs past, by its look, and taps the one that passed most often.</summary>
public sealed class Game76Player : GamePlayer<Game76SceneController>
{
    // Near the middle of the screen a passing animal is surely seen.
    private const float InSight = 400;

    // After a wrong tap the right animal's jump shows the answer, with no ring.
    protected override bool RevealsWithRing => false;

    private readonly HashSet<G76Animal> seen = [];
    private readonly Dictionary<string, int> passes = [];

    protected override void Act()
    {
        if (Game.IsParading)
            Watch();
        else if (
            Game.isInteractable
            && passes.Count > 0
            && Game.activeAnimals.All(animal => animal.walker.Interactable)
        )
            Answer();
    }

    private void Watch()
    {
        foreach (var copy in Game.activeAnimals)
        {
            if (MathF.Abs(copy.Node.AnchoredPosition.X) < InSight && seen.Add(copy))
                passes[Look(copy)] = passes.GetValueOrDefault(Look(copy)) + 1;
        }
    }

    private void Answer()
    {
        Think();
        var most = passes.MaxBy(pair => pair.Value).Key;
        passes.Clear();
        seen.Clear();
        Tap(Choose(Game.activeAnimals, animal => Look(animal) == most));
    }

    // The animal a picture shows: its name up to the picture's number.
    private static string Look(G76Animal animal) => animal.Node.Get<Image>().Sprite!.Name.Split('_')[0];
}
