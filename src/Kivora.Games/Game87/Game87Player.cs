/*
 * Plays one step of the snowflake game per call to Act, chosen by whether the pad waits for a
 * count. While the snow falls, Watch gathers the lit snowflakes in targetsSeen and taps at most
 * one. Answer then types the set's size and resets both fields for the next rain.
 */
using Kivora.Games.Shared;
using Kivora.Playtest;

namespace Kivora.Games.Game87;

/// <summary>Watches the rain, catches the snowflakes of the lit sizes, and types how many of them fell.</summary>
public sealed class Game87Player : GamePlayer<Game87SceneController>
{
    private readonly HashSet<G87Snowflake> targetsSeen = [];
    private bool hasMissed;

    protected override void Act()
    {
        if (Game.IsTyping)
            Answer();
        else
            Watch();
    }

    private bool IsLit(G87Snowflake flake) => Game.backActives[flake.Kind].Active;

    private void Watch()
    {
        var flakes = Game.Snowflakes.ToList();
        // The set counts a snowflake once however many calls see it. It must fill during the rain,
        // because the snowflakes are destroyed when the pad opens.
        targetsSeen.UnionWith(flakes.Where(IsLit));
        var tappable = flakes.Where(Driver.CanTap).ToList();
        // A child follows the demonstration's hand, however it plays afterwards.
        if (Game.hand.Node.Active && tappable.FirstOrDefault() is { } shown)
        {
            Tap(shown);
        }
        else if (PlaysWell && tappable.FirstOrDefault(IsLit) is { } target)
        {
            Tap(target);
        }
        else if (!PlaysWell && !hasMissed && tappable.FirstOrDefault(flake => !IsLit(flake)) is { } other)
        {
            hasMissed = true;
            Tap(other);
        }
    }

    private void Answer()
    {
        Think();
        var count = targetsSeen.Count;
        // A poor player who saw 4 types 5.
        var typed = PlaysWell ? count : count + 1;
        foreach (var key in Game.pad.KeysFor(typed))
            Tap(key);
        Tap(Game.pad.CheckKey);
        if (typed != count)
        {
            Driver.Wait(0.5f);
            Shot("count due");
        }
        targetsSeen.Clear();
        hasMissed = false;
    }
}
