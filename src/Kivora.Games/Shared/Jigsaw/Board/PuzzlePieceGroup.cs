namespace Kivora.Games.Shared.Jigsaw.Board;

/// <summary>Pieces joined on the board, which move as one: the children of the group's node, a child of the root.</summary>
public sealed class PuzzlePieceGroup : Component
{
    public const string GroupName = "_PieceGroup";

    /// <summary>The members, in the order in which they joined.</summary>
    public readonly List<PuzzlePiece> puzzlePieces = [];

    /// <summary>Joins the two pieces, or their groups, when they fit together as they lie.</summary>
    public static bool MergeGroupsOrPieces(
        PuzzlePiece _puzzlePiece1,
        PuzzlePiece _puzzlePiece2,
        PuzzleController _puzzleController
    )
    {
        var (o1, o2) = (
            GetGroupObjectIfPossible(_puzzlePiece1.transform),
            GetGroupObjectIfPossible(_puzzlePiece2.transform)
        );
        if (o1 == o2)
            return false;

        var (g1, g2) = (o1.TryGet<PuzzlePieceGroup>(), o2.TryGet<PuzzlePieceGroup>());
        if (g1 is null && g2 is null)
        {
            if (!TryClampPieces(_puzzlePiece1, _puzzlePiece2, _puzzleController))
                return false;
            var group = _puzzleController.Node.Add(new Node(GroupName)).Attach<PuzzlePieceGroup>();
            group.AddNewPiece(_puzzlePiece1);
            group.AddNewPiece(_puzzlePiece2);
            group.RecalculateCenterAndTransformGroup();
            return true;
        }

        if (g1 is not null && g2 is not null)
        {
            foreach (var a in g1.puzzlePieces)
            foreach (var b in g2.puzzlePieces)
            {
                if (!TryClampPieces(a, b, _puzzleController))
                    continue;
                foreach (var member in g2.puzzlePieces)
                    g1.AddNewPiece(member);
                g1.RecalculateCenterAndTransformGroup();
                g2.Node.Destroy();
                return true;
            }
            return false;
        }

        var (joined, lone) = g1 is not null ? (g1, _puzzlePiece2) : (g2!, _puzzlePiece1);
        foreach (var member in joined.puzzlePieces)
        {
            if (!TryClampPieces(lone, member, _puzzleController))
                continue;
            joined.AddNewPiece(lone);
            joined.RecalculateCenterAndTransformGroup();
            return true;
        }
        return false;
    }

    /// <summary>The group that a piece belongs to, or the piece itself when it is in none.</summary>
    public static Node GetGroupObjectIfPossible(Node _pieceOrGroupObject) =>
        _pieceOrGroupObject.TryGet<PuzzlePieceGroup>() is null
        && _pieceOrGroupObject.Parent is { } parent
        && parent.TryGet<PuzzlePieceGroup>() is not null
            ? parent
            : _pieceOrGroupObject;

    /// <summary>
    /// Fits the first piece, with its group, to the second, when they are neighbours in the picture and lie about as
    /// they would there: turned alike, and offset as in the picture within the tolerance.
    /// </summary>
    internal static bool TryClampPieces(PuzzlePiece piece1, PuzzlePiece piece2, PuzzleController controller)
    {
        var turn = Angles.Between(
            0,
            ZAngle(Quaternion.Inverse(piece2.transform.WorldRotation) * piece1.transform.WorldRotation)
        );
        if (MathF.Abs(turn) > controller.allowedRotation)
            return false;

        var (dx, dy) = (
            piece1.startPosition.X - piece2.startPosition.X,
            piece1.startPosition.Y - piece2.startPosition.Y
        );
        if (
            MathF.Abs(dx) > (piece1.size.X + piece2.size.X) * 0.5f * 1.1f
            || MathF.Abs(dx) > controller.allowedDistance && MathF.Abs(dy) > controller.allowedDistance
            || MathF.Abs(dy) > (piece1.size.Y + piece2.size.Y) * 0.5f * 1.1f
        )
            return false;

        var (c1, c2) = (piece1.Bounds.Center, piece2.Bounds.Center);
        var (o1, o2) = (GetGroupObjectIfPossible(piece1.transform), GetGroupObjectIfPossible(piece2.transform));
        var kept = o1.LocalRotation;
        o1.LocalRotation = o2.LocalRotation;
        var offset = Angles.Direction(ZAngle(piece1.transform.WorldRotation)) is var axis
            ? new Vector2(dx * axis.X - dy * axis.Y, dx * axis.Y + dy * axis.X)
            : default;
        if (Vector2.Distance(new Vector2(c1.X - c2.X, c1.Y - c2.Y), offset) > controller.allowedDistance)
        {
            o1.LocalRotation = kept;
            return false;
        }

        var (p1, p2) = (piece1.transform.Position3, piece2.transform.Position3);
        o1.LocalPosition3 += new Vector3(offset.X - (p1.X - p2.X), offset.Y - (p1.Y - p2.Y), 0);
        return true;
    }

    internal static float ZAngle(Quaternion rotation) => Angles.ToEuler(rotation).Z;

    internal void AddNewPiece(PuzzlePiece piece)
    {
        if (puzzlePieces.Count == 0)
            Node.LocalRotation = piece.transform.LocalRotation;
        puzzlePieces.Add(piece);
        if (piece.transform.Z != Node.Z)
            Node.Z = piece.transform.Z;
    }

    /// <summary>Puts the group's origin in the middle of its members, each of them flat and just above it.</summary>
    internal void RecalculateCenterAndTransformGroup()
    {
        var root = Node.Parent!;
        var sum = Vector3.Zero;
        foreach (var piece in puzzlePieces)
        {
            piece.transform.SetParent(root, keepWorldPose: true);
            sum += piece.Bounds.Center;
        }

        Node.Position3 = sum / puzzlePieces.Count;
        foreach (var piece in puzzlePieces)
        {
            piece.transform.SetParent(Node, keepWorldPose: true);
            piece.transform.LocalRotation = Quaternion.Identity;
            piece.transform.Z = -0.0001f;
        }
    }
}
