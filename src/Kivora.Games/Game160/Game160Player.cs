using Kivora.Playtest;

namespace Kivora.Games.Game160;

/// <summary>
/// Picks up the loose piece on top, finds the hole that it fits and drops it in. Mixed play first drops a piece into a
/// hole that is not its own, and then every other piece; bad play only ever tries the wrong holes, until the time runs
/// out.
/// </summary>
public sealed class Game160Player : GamePlayer<Game160SceneController>
{
    private bool slipped;

    protected override void Act()
    {
        if (!Game.IsPlaying || Game.Pieces.Count == 0 || Game.Pieces.Any(piece => piece.Drag.IsDragging))
            return;
        var loose = Game.Pieces.Where(piece => !piece.IsPlaced).ToList();
        if (loose.Count == 0)
            return;
        // The piece drawn last lies on top of any it overlaps, so a finger on its middle takes it.
        var piece = loose.MaxBy(piece => piece.Node.SiblingIndex)!;
        Think(0.5f);
        // A picture of two pieces leaves mixed play no wrong hole once the first is in, so it slips before that.
        var firstSlip = Style == PlayStyle.Mixed && !slipped;
        var other = PlaysWell && !firstSlip ? null : Game.Pieces.FirstOrDefault(p => p != piece && !p.IsPlaced);
        if (other is null && Style != PlayStyle.Wrong)
        {
            // Mixed play puts the last piece in its own hole, for there is no other left to try.
            Drag(piece, piece.slot);
            return;
        }
        if (other is null)
        {
            Driver.Wait(1);
            return;
        }
        // The slip before any turn to err leaves mixed play's turn where it was.
        if (!PlaysWell)
            Erred();
        slipped = true;
        Drag(piece, other.slot);
        Shot("dropped beside");
    }

    public override void Check(GameEndData end, int stars)
    {
        if (Style == PlayStyle.Wrong)
            Driver.Check(end.correctCount == 0 && end.score == 0, "bad play places no piece");
        else
            base.Check(end, stars);
    }
}
