using System.Globalization;

namespace Kivora.Games.Shared.Jigsaw.Board;

// The board's progress in the world's preferences. Numbers are written in the invariant form, so that a save outlives
// a change of the device's language; a record that cannot be read is skipped, and its piece scattered again.
public sealed partial class PuzzleController
{
    public const string PositionsSuffix = "_Positions";

    private const float ClampDelay = 0.01f;

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>Stores which pieces are home and, with position saving, where the others lie.</summary>
    public void SaveProgress(string _saveKey)
    {
        var store = World.Store;
        var home = Enumerable.Range(0, pieces.Length).Where(id => !movedPieces.Contains(id));
        store.SetString(_saveKey, string.Concat(home.Select(id => $"{id}|")));
        if (!enablePositionSaving)
            return;

        store.SetString(
            _saveKey + PositionsSuffix,
            string.Concat(
                movedPieces.Select(id =>
                {
                    var piece = pieces[id].transform;
                    var (at, angle) = (piece.Position3, PuzzlePieceGroup.ZAngle(piece.WorldRotation));
                    return string.Create(Invariant, $"{id}/{at.X}/{at.Y}/{at.Z}/{angle}|");
                })
            )
        );
    }

    /// <summary>Restores what <see cref="SaveProgress"/> stored, on a freshly prepared board that is not scattered.</summary>
    public void LoadProgress(string _saveKey)
    {
        var store = World.Store;
        if (!store.HasKey(_saveKey))
            return;

        var home = new HashSet<int>();
        foreach (var part in store.GetString(_saveKey).Split('|')[..^1])
        {
            if (int.TryParse(part, NumberStyles.Integer, Invariant, out var id) && id >= 0 && id < pieces.Length)
            {
                ReturnPiece(id, 0);
                home.Add(id);
            }
        }

        var skipped = false;
        if (enablePositionSaving && store.HasKey(_saveKey + PositionsSuffix))
        {
            foreach (var record in store.GetString(_saveKey + PositionsSuffix).Split('|')[..^1])
            {
                if (Parse(record) is not var (id, position, angle) || id >= pieces.Length || home.Contains(id))
                {
                    skipped = true;
                    continue;
                }

                currentPiece = id;
                MovePiece(id, position, _useLocalSpace: false, 0);
                if (randomizeRotation)
                {
                    var piece = pieces[id].transform;
                    var euler = piece.EulerAngles;
                    piece.EulerAngles = euler with { Z = euler.Z + angle };
                }
            }
        }

        currentPiece = -1;
        if (skipped)
        {
            var lost = Enumerable.Range(0, pieces.Length).Where(id => !home.Contains(id) && !movedPieces.Contains(id));
            DecomposePuzzle(true, [.. lost]);
        }
        this.After(ClampDelay, TryToClampAllGroups);
    }

    /// <summary>Forgets the progress and puts every piece home, unassembled, as the board was made.</summary>
    public void ResetProgress(string _saveKey)
    {
        StopRoutines();
        World.Store.SetString(_saveKey, "");
        World.Store.DeleteKey(_saveKey + PositionsSuffix);
        (state, currentPiece, currentObject, currentGroup) = (PuzzleState.None, -1, null, null);
        ungroupedPieces.Clear();
        movedPieces.Clear();
        overlappedPieces.Clear();
        foreach (var piece in pieces)
        {
            piece.StopMoving();
            piece.Unassemble();
            piece.transform.SetParent(Node);
            (piece.transform.LocalPosition3, piece.transform.LocalRotation) = (
                piece.startPosition,
                piece.startRotation
            );
        }
        foreach (var group in Node.Children.Where(child => child.TryGet<PuzzlePieceGroup>() is not null).ToList())
            group.Destroy();
    }

    /// <summary>One record, "id/x/y/z/angle"; null when it is not one.</summary>
    private static (int Id, Vector3 Position, float Angle)? Parse(string record)
    {
        var fields = record.Split('/');
        if (fields.Length != 5 || !int.TryParse(fields[0], NumberStyles.Integer, Invariant, out var id) || id < 0)
            return null;

        var numbers = new float[4];
        for (var i = 0; i < 4; i++)
        {
            if (
                !float.TryParse(fields[i + 1], NumberStyles.Float, Invariant, out numbers[i])
                || !float.IsFinite(numbers[i])
            )
                return null;
        }
        return (id, new Vector3(numbers[0], numbers[1], numbers[2]), numbers[3]);
    }
}
