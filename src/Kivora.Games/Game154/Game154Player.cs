using Kivora.Playtest;

namespace Kivora.Games.Game154;

/// <summary>
/// Takes the pieces that it can see in the bar and puts each where it belongs in the picture: lifting one by holding
/// it still, the next by pulling it up. Mixed play also scrolls the bar, looks at the whole picture, lets one piece
/// fall beside its place and fetches it again, and takes the hint once; bad play drops every piece far from its
/// place, or back into the bar, until the time runs out.
/// </summary>
public sealed class Game154Player : GamePlayer<Game154SceneController>
{
    private int moves;
    private bool scrolled;
    private bool looked;
    private bool hinted;

    /// <summary>Bad play places nothing, and earns at most the coin that the bonus may still show when the time runs out.</summary>
    public override void Check(GameEndData end, int stars)
    {
        if (Style == PlayStyle.Wrong)
            Driver.Check(end is { correctCount: 0, score: <= 1 }, "bad play places no piece and earns no bonus");
        else
            base.Check(end, stars);
    }

    protected override void Act()
    {
        if (!Game.IsReady || Game.Pieces.Any(piece => piece.IsMoving))
            return;
        if (Style == PlayStyle.Mixed && !LookedAround())
            return;
        var loose = Game.Pieces.FirstOrDefault(piece => !piece.IsPlaced && !piece.IsInBar && piece.Node.IsAlive);
        var next = loose ?? Game.Pieces.FirstOrDefault(piece => piece.IsInBar && Driver.CanTap(piece));
        if (next is null)
            return;
        Think(0.3f);
        if (PlaysWell || (Style == PlayStyle.Wrong ? false : next == loose))
            Put(next, HomeOf(next));
        else
        {
            Erred();
            Put(next, Astray(next));
        }
        Shot(Game.PlacedCount > 0 ? "placed" : "moved");
    }

    /// <summary>Once each: scrolls the bar, looks at the whole picture and takes the hint. False while doing so.</summary>
    private bool LookedAround()
    {
        if (!scrolled && Game.barView.Range.X > 0)
        {
            scrolled = true;
            var middle = Game.barView.Node.WorldRect.Center;
            Driver.Swipe(middle + new Vector2(250, 0), middle - new Vector2(250, 0), 0.3f);
            Driver.Wait(0.6f);
            Shot("scrolled");
            return false;
        }
        if (!looked)
        {
            looked = true;
            Tap(Game.showImageButton);
            Driver.Wait(0.8f);
            Shot("whole picture");
            Tap(Game.thumbNail.Find<Image>()!);
            return false;
        }
        if (!hinted && Game.PlacedCount >= 1)
        {
            hinted = true;
            Tap(Game.hintButton);
            Driver.Wait(0.6f);
            Shot("hint");
            return false;
        }
        return true;
    }

    /// <summary>Lifts the piece (by holding a piece of the bar, or by pulling it up) and lets it go with its corner at the point.</summary>
    private void Put(G154PuzzlePiece piece, Vector2 corner)
    {
        var from = Driver.Reach(piece);
        Driver.Press(from);
        if (piece.IsInBar && moves++ % 2 == 1)
            Driver.MoveTo(from + new Vector2(0, G154PuzzlePiece.LiftHeight + 40), 0.15f);
        else
            Driver.Wait(G154PuzzlePiece.HoldSeconds + 0.1f);
        // The finger holds a piece by its middle.
        var grip = new Vector2(piece.BoardSize.X / 2, -piece.BoardSize.Y / 2);
        Driver.MoveTo(Game.paper.ToWorld(corner + grip), 0.4f);
        Driver.Wait(0.2f);
        Driver.Release();
        Driver.Wait(0.2f);
    }

    private static Vector2 HomeOf(G154PuzzlePiece piece) => piece.Cell.Home;

    /// <summary>A place on the board far from the piece's own and out of reach of the bar, or the bar itself.</summary>
    private Vector2 Astray(G154PuzzlePiece piece)
    {
        var paper = Game.paper.Size;
        var far = new Vector2(
            piece.Cell.Home.X < paper.X / 2 ? paper.X - piece.BoardSize.X : 0,
            piece.Cell.Home.Y > -paper.Y / 2 ? -paper.Y + piece.BoardSize.Y : -20
        );
        return moves % 3 == 0 ? new Vector2(piece.Cell.Home.X, Game.BarY) : far;
    }
}
