using Kivora.Playtest;

namespace Kivora.Games.Game20;

/// <summary>Checks each clause against the pictures in the boxes, and taps the box that the sentence leads to.</summary>
public sealed class Game20Player : GamePlayer<Game20SceneController>
{
    // The right box turns red with a pulse once a wrong box has shaken, with no ring.
    protected override bool RevealsWithRing => false;

    protected override void Act()
    {
        if (!Game.isInteractable)
            return;
        Think(2);
        var gvm = Game.gm.gvm;
        var pictures = Game.options.ConvertAll(option => option.id);

        // Where the object of each clause really is, as the boxes show it.
        bool Holds(G20Clause clause) => (pictures[clause.NamedBox] == pictures[clause.ObjectBox]) == clause.IsPositive;
        var truths = gvm.Clauses.Select(Holds).ToList();
        var holds = truths.Count switch
        {
            1 => truths[0],
            2 => gvm.questionLevel == 3 ? truths[0] || truths[1] : truths[0] && truths[1],
            _ => truths[0] && truths[1] || truths[2],
        };
        var right = holds ? gvm.ThenBox : gvm.OtherwiseBox;
        Tap(Choose(Game.options, option => option.index == right));
    }
}
