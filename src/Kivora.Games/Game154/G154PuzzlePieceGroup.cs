namespace Kivora.Games.Game154;

/// <summary>
/// Pieces joined on the board, which move and lock as one. They keep their exact places to one another, and the
/// group's own point, which follows the finger, lies at their middle. A group only grows; its pieces leave it only by
/// locking.
/// </summary>
public sealed class G154PuzzlePieceGroup : Component
{
    private readonly List<G154PuzzlePiece> pieces = [];

    public IReadOnlyList<G154PuzzlePiece> Pieces => pieces;

    /// <summary>A new, empty group on the paper.</summary>
    public static G154PuzzlePieceGroup Create(Node paper) =>
        paper.Add(new Node("_PieceGroup")).Attach<G154PuzzlePieceGroup>();

    public void Add(G154PuzzlePiece piece) => pieces.Add(piece);

    public void Remove(G154PuzzlePiece piece) => pieces.Remove(piece);

    /// <summary>Brings the group over the loose pieces, its middle under the finger.</summary>
    public void Follow(Vector2 finger)
    {
        Node.BringToFront();
        Node.LocalPosition = finger;
        foreach (var piece in pieces)
            piece.MeasureAt();
    }

    /// <summary>Puts each piece where its <see cref="G154PuzzlePiece.At"/> says, and the group's point at their middle.</summary>
    public void Gather()
    {
        var middle = Vector2.Zero;
        foreach (var piece in pieces)
            middle += piece.At + new Vector2(piece.BoardSize.X / 2, -piece.BoardSize.Y / 2);
        Node.LocalPosition = middle / pieces.Count;
        foreach (var piece in pieces)
        {
            piece.Node.SetParent(Node);
            piece.Node.LocalPosition = piece.At - Node.LocalPosition;
        }
    }

    /// <summary>
    /// Joins the two pieces, with their groups, when they are true neighbours lying side by side: the first moves,
    /// with its group, to fit the second exactly.
    /// </summary>
    public static bool Join(G154PuzzlePiece first, G154PuzzlePiece second, Node paper)
    {
        var (one, other) = (first.Group, second.Group);
        if (one is not null && one == other)
            return false;
        if (one is null && other is null)
        {
            if (!Fit([first], first, second))
                return false;
            var group = Create(paper);
            group.Add(first);
            group.Add(second);
            group.Gather();
            return true;
        }
        if (one is not null && other is not null)
        {
            foreach (var a in one.pieces)
            {
                foreach (var b in other.pieces)
                {
                    if (!Fit(one.pieces, a, b))
                        continue;
                    one.pieces.AddRange(other.pieces);
                    one.Gather();
                    other.Node.Destroy();
                    return true;
                }
            }
            return false;
        }
        var (lone, joined) = one is null ? (first, other!) : (second, one);
        foreach (var member in joined.pieces)
        {
            if (!Fit([lone], lone, member))
                continue;
            joined.Add(lone);
            joined.Gather();
            return true;
        }
        return false;
    }

    /// <summary>Shifts the moving pieces so that one of them fits its neighbour, if it lies beside it near enough.</summary>
    private static bool Fit(IReadOnlyList<G154PuzzlePiece> moving, G154PuzzlePiece piece, G154PuzzlePiece neighbour)
    {
        if (G154Fit.Shift(piece.Cell, piece.At, neighbour.Cell, neighbour.At) is not { } shift)
            return false;
        foreach (var each in moving)
            each.At += shift;
        return true;
    }
}
