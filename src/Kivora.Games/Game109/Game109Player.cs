using Kivora.Playtest;

namespace Kivora.Games.Game109;

/// <summary>
/// Matches halves as a child who compares the cuts: it takes a left half and drops it on the right half whose cut
/// fits it, or, playing badly, on one whose cut does not, and then watches the right one shown.
/// </summary>
public sealed class Game109Player : GamePlayer<Game109SceneController>
{
    private const float LookSeconds = 0.4f;

    protected override void Act()
    {
        var free = Game.createdItems.Where(half => half is { IsAlive: true, CanDrag: true, IsOnTrash: false }).ToList();
        if (free.FirstOrDefault(half => half.IsParent) is not { } parent)
            return;
        var children = free.Where(half => !half.IsParent).ToList();
        if (children.Count == 0)
            return;
        Think(LookSeconds);
        if (children.All(half => Fits(parent, half)))
            HadNoWrongChoice();
        var wasWell = PlaysWell;
        var child = Choose(children, half => Fits(parent, half));
        Drag(parent, child);
        Shot(wasWell ? "pair matched" : "halves that do not fit");
        Driver.Wait(Fits(parent, child) ? 0.2f : Feedback.RevealEnds);
    }

    /// <summary>Whether the two halves' cuts are one line: what a child sees by holding one against the other.</summary>
    private static bool Fits(G109Half parent, G109Half child) =>
        G109Halves.PartnerName(parent.Node.Name) == child.Node.Name;
}
