namespace Kivora.Games.Shared.Jigsaw;

/// <summary>
/// One cut piece: its place in the grid (row 0 at the top), its sprite, and where its pivot lies on a board 840 units
/// high whose origin is the picture's top left corner.
/// </summary>
public readonly record struct PuzzlePieceInfo(Sprite sprite, int row, int column, Vector3 pieceWorldPos);
