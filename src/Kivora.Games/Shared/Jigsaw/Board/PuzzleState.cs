namespace Kivora.Games.Shared.Jigsaw.Board;

/// <summary>What one step of a board did.</summary>
public enum PuzzleState
{
    None = 0,
    DragPiece = 1,
    ReturnPiece = 2,
    DropPiece = 3,
    RotatePiece = 4,
    PuzzleAssembled = 5,
}
