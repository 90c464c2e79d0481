using Kivora.Playtest;

namespace Kivora.Games.Game89;

/// <summary>
/// Fills each silhouette as a child who looks before dragging: the largest piece of the tray that fits goes to the
/// first empty cell where it fits, and when nothing fits the way the silhouette stands, it is turned. Played badly, a
/// piece is dropped on the silhouette where it does not fit, and the silhouette refuses it.
/// </summary>
public sealed class Game89Player : GamePlayer<Game89SceneController>
{
    private const float LookSeconds = 0.3f;

    protected override void Act()
    {
        if (Game.isTurning || Game.questionElement is not { IsComplete: false, IsAlive: true } question)
            return;
        if (Game.Question.AnchoredPosition != Vector2.Zero)
            return;
        var pieces = Game
            .answerParent.Where(slot => slot.Active)
            .SelectMany(slot => slot.FindAll<G89MoveElement>())
            .Where(piece => !piece.isDrop && !piece.isDrag)
            .OrderByDescending(piece => piece.elements.Count)
            .ToList();
        if (pieces.Count == 0)
            return;
        Think(LookSeconds);
        if (!PlaysWell && Misplacement(question, pieces) is { } slip)
        {
            // The piece hangs over full cells or off the edge: the silhouette refuses it with the wrong sound.
            Driver.Drag(slip.Piece.elements[0].Node.Position, slip.Spot);
            Erred();
            Shot("refused");
            Driver.Wait(0.4f);
            return;
        }
        if (Placement(question, pieces) is not { } move)
        {
            Tap(Game.turnBoardButton);
            Driver.WaitUntil(() => !Game.isTurning);
            return;
        }
        Driver.Drag(move.Piece.elements[0].Node.Position, move.Spot);
        Shot("piece placed");
    }

    /// <summary>A piece and a cell of the silhouette on which its first cell lies with the piece not fitting there.</summary>
    private static (G89MoveElement Piece, Vector2 Spot)? Misplacement(G89Question question, List<G89MoveElement> pieces)
    {
        foreach (var piece in pieces)
        foreach (var cell in question.cells)
        {
            if (!Fits(question, piece, cell))
                return (piece, cell.Node.Position);
        }
        return null;
    }

    /// <summary>A piece and where its first cell must go so that all its cells fall on empty cells that point their way.</summary>
    private static (G89MoveElement Piece, Vector2 Spot)? Placement(G89Question question, List<G89MoveElement> pieces)
    {
        var open = question.cells.Where(cell => !cell.isFull);
        foreach (var piece in pieces)
        foreach (var first in open.OrderByDescending(cell => cell.Node.Position.Y).ThenBy(cell => cell.Node.Position.X))
        {
            if (Fits(question, piece, first))
                return (piece, first.Node.Position);
        }
        return null;
    }

    /// <summary>Whether the piece, its first cell on the given cell, has each of its cells on an empty cell that points its way.</summary>
    private static bool Fits(G89Question question, G89MoveElement piece, G89UpperElement first)
    {
        var open = question.cells.Where(cell => !cell.isFull).ToList();
        var tolerance = question.CellSide * 0.2f;
        var lead = piece.elements[0];
        if (!open.Contains(first) || !first.Takes(lead.isDownObject))
            return false;
        var taken = new List<G89UpperElement> { first };
        return piece
            .elements.Skip(1)
            .All(element =>
            {
                var spot = first.Node.Position + element.Offset - lead.Offset;
                var cell = open.FirstOrDefault(cell =>
                    cell.Takes(element.isDownObject)
                    && !taken.Contains(cell)
                    && Vector2.Distance(cell.Node.Position, spot) < tolerance
                );
                if (cell is not null)
                    taken.Add(cell);
                return cell is not null;
            });
    }
}
