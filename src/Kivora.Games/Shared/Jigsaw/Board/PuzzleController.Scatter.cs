namespace Kivora.Games.Shared.Jigsaw.Board;

// Scattering the pieces around the picture, and the inverted mode.
public sealed partial class PuzzleController
{
    /// <summary>
    /// Scatters the pieces (those of the filter, when one is given) into the enabled zones around the picture; only an
    /// assembled board unless <paramref name="_allowForUnassembled"/>.
    /// </summary>
    public void DecomposePuzzle(bool _allowForUnassembled = false, IReadOnlyList<int>? _filterList = null)
    {
        if (movedPieces.Count > 0 && !_allowForUnassembled)
            return;

        var chosen = (_filterList ?? Enumerable.Range(0, pieces.Length).ToList()).ToList();
        List<int> directions =
        [
            .. new[] { decomposeToLeft, decomposeToTop, decomposeToRight, decomposeToBottom }
                .Select((enabled, direction) => (enabled, direction))
                .Where(entry => entry.enabled)
                .Select(entry => entry.direction),
        ];

        if (changeOnlyRotation)
        {
            foreach (var id in chosen)
            {
                if (!movedPieces.Contains(id))
                    movedPieces.Add(id);
                if (randomizeRotation)
                    TurnAbout(pieces[id].transform, pieces[id].Bounds.Center, rotationSpeed * Draws.Range(-1f, 1f));
            }
        }
        else if (directions.Count > 0)
        {
            var (b, d, o) = (puzzleBounds, decomposeDistance, decomposeOffset);
            var c = b.Center;
            foreach (var id in chosen)
            {
                var s = pieces[id].size;
                var direction = directions[Draws.Range(0, directions.Count)];
                var z = fullyIn3D ? Between(c.Z + d.Z / 2 + o.Z, c.Z - d.Z / 2 + o.Z) : -0.001f * (id + 1);
                var (x, y) = direction switch
                {
                    0 => (
                        Between(b.Min.X - o.X - s.X, b.Min.X - o.X - d.X),
                        Between(c.Y + d.Y / 2 + s.Y / 2, c.Y - d.Y / 2 + s.Y / 2)
                    ),
                    2 => (
                        Between(b.Max.X + o.X, b.Max.X + d.X + o.X - s.X / 2),
                        Between(c.Y + d.Y / 2 + s.Y / 2, c.Y - d.Y / 2 + s.Y / 2)
                    ),
                    1 => (
                        Between(c.X - d.X / 2, c.X + d.X / 2 - s.X),
                        Between(b.Max.Y + o.Y + s.Y, b.Max.Y + o.Y + d.Y)
                    ),
                    _ => (
                        Between(c.X - d.X / 2, c.X + d.X / 2 - s.X),
                        Between(b.Min.Y - o.Y, b.Min.Y - o.Y - d.Y + s.Y)
                    ),
                };
                MovePiece(id, new Vector3(x, y, z), _useLocalSpace: false, movementTime * 0.5f);
                if (randomizeRotation)
                    TurnAbout(pieces[id].transform, pieces[id].Bounds.Center, rotationSpeed * Draws.Range(-1f, 1f));
            }
        }

        if (enablePiecesGroups)
            CreateUngroupedPiecesList();
    }

    /// <summary>
    /// The inverted mode, on an assembled board: every piece counts as moved and nothing moves; each drop then takes the
    /// dropped pieces off the list wherever they lie.
    /// </summary>
    public void NonrandomPuzzle()
    {
        if (movedPieces.Count > 0)
            return;
        invertedRules = true;
        for (var id = 0; id < pieces.Length; id++)
        {
            movedPieces.Add(id);
            ungroupedPieces.Add(id);
        }
    }

    /// <summary>A value drawn evenly from <paramref name="from"/> toward <paramref name="to"/>.</summary>
    private float Between(float from, float to) => from + (to - from) * Draws.Value();
}
