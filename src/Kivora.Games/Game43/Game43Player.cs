using Kivora.Playtest;

namespace Kivora.Games.Game43;

/// <summary>
/// Reads the owls' signs and the grounds' words, knows which words make up each group as a reader of its age does, and
/// taps a ground of the glowing owl's group, or the owl of the glowing ground's word.
/// </summary>
public sealed class Game43Player : GamePlayer<Game43SceneController>
{
    private Dictionary<string, string[]>? groups;

    protected override void Act()
    {
        if (!Game._isEabled)
            return;
        Think(0.5f);
        if (!Game._isEabled)
            return;
        groups ??= GameAssets
            .Text("groups")
            .Split('|')
            .Zip(GameAssets.Text("words").Split(','))
            .ToDictionary(group => group.First, group => group.Second.Split('|'));
        var owls = Game.owlList.Where(owl => owl.Node.Active).ToList();
        var grounds = Game.Grounds.Where(ground => ground.Node.Active && ground.worm.Node.Active).ToList();
        bool Belong(G43Owl owl, G43Ground ground) =>
            groups.GetValueOrDefault(owl.labelText.Value, []).Contains(ground.labelText.Value);

        if (owls.FirstOrDefault(owl => owl.IsSelected) is { } asking)
            Answer(grounds, ground => Belong(asking, ground));
        else if (grounds.FirstOrDefault(ground => ground.highlight.Active) is { } word)
        {
            Shot("a ground asks");
            Answer(owls, owl => Belong(owl, word));
        }
    }

    /// <summary>When the last grounds of a board are all of the owl's group, even a poor player has to hit one.</summary>
    private void Answer<T>(List<T> options, Func<T, bool> isRight)
        where T : IHasNode =>
        Tap(options.Any(option => isRight(option) == PlaysWell) ? Choose(options, isRight) : options.First(isRight));
}
