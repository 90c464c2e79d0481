using Kivora.Playtest;

namespace Kivora.Games.Game110;

/// <summary>
/// Reads the four colours of the top side view still on the board and finds the top view that has them in that
/// order somewhere round it; every third time it drags a top view onto its side view instead. Badly, another.
/// </summary>
public sealed class Game110Player : GamePlayer<Game110SceneController>
{
    private int moves;
    private int boards;
    private Game110UmbrellaSide? firstOfBoard;

    protected override void Act()
    {
        if (!Ready())
            return;
        Think();
        if (!Ready())
            return;
        if (Game.hand.Node.Active)
            Shot("hand");
        if (firstOfBoard != Game.Sides[0])
        {
            (firstOfBoard, boards) = (Game.Sides[0], boards + 1);
            if (boards > 1)
                Shot("next board");
        }
        var wrongBefore = Game.gm.gvm.WrongCount;
        var side = Game.Sides.First(piece => !piece.IsPaired);
        if (moves++ % 3 == 2)
        {
            var top = Game.Tops.First(piece => !piece.IsPaired);
            Drag(top, Choose(Game.Sides.Where(piece => !piece.IsPaired), piece => Fits(piece, top)));
        }
        else
            Drag(side, Choose(Game.Tops.Where(piece => !piece.IsPaired), piece => Fits(side, piece)));
        if (boards > 1 && Game.gm.gvm.WrongCount > wrongBefore)
            Shot("wrong on a next board");
    }

    private bool Ready() =>
        Game.IsPlaying
        && Game.Sides.Any(piece => !piece.IsPaired)
        && Game.Sides.Concat<G110UmbrellaPiece>(Game.Tops).All(piece => piece.IsPaired || piece.CanDrag);

    private static bool Fits(G110UmbrellaPiece side, G110UmbrellaPiece top) =>
        Enumerable
            .Range(0, top.ShownColors.Count)
            .Any(start =>
                side.ShownColors.Index()
                    .All(panel => panel.Item == top.ShownColors[(start + panel.Index) % top.ShownColors.Count])
            );
}
