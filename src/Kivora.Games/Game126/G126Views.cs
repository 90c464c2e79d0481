namespace Kivora.Games.Game126;

/// <summary>
/// The cube pictures by difficulty. The net's faces are numbered 0 1 2 3 in a row from left to right, 5 above 2 and 4
/// below 2. A view names the faces on a picture's left, right and top (in that order); its turns give, for the same
/// three, the quarter turns clockwise of each face's picture. The foldable views are the cube's 24, each once, grouped
/// by the face on top (difficulty 1: face 5; 2: face 3; 3: faces 1 and 4; 4: faces 0 and 2); the others either hold
/// two opposite faces or a corner's three faces in mirror order, so that no turn makes them fold.
/// </summary>
public static class G126Views
{
    public static readonly int[][][] Answers =
    [
        [
            [0, 1, 5],
            [1, 2, 5],
            [2, 3, 5],
            [3, 0, 5],
        ],
        [
            [0, 5, 3],
            [5, 2, 3],
            [2, 4, 3],
            [4, 0, 3],
        ],
        [
            [0, 4, 1],
            [4, 2, 1],
            [2, 5, 1],
            [5, 0, 1],
            [0, 3, 4],
            [3, 2, 4],
            [2, 1, 4],
            [1, 0, 4],
        ],
        [
            [3, 4, 0],
            [4, 1, 0],
            [1, 5, 0],
            [5, 3, 0],
            [5, 1, 2],
            [1, 4, 2],
            [4, 3, 2],
            [3, 5, 2],
        ],
    ];

    /// <summary>The turns of each foldable view, row for row beside <see cref="Answers"/>.</summary>
    public static readonly int[][][] Turns =
    [
        [
            [0, 0, 2],
            [0, 0, 3],
            [0, 0, 0],
            [0, 0, 1],
        ],
        [
            [1, 3, 1],
            [3, 3, 2],
            [3, 3, 3],
            [3, 1, 0],
        ],
        [
            [3, 1, 3],
            [1, 1, 0],
            [1, 1, 1],
            [1, 3, 2],
            [2, 2, 0],
            [2, 2, 1],
            [2, 2, 2],
            [2, 2, 3],
        ],
        [
            [3, 2, 3],
            [2, 1, 0],
            [1, 0, 1],
            [0, 3, 2],
            [2, 3, 2],
            [3, 0, 3],
            [0, 1, 0],
            [1, 2, 1],
        ],
    ];

    public static readonly int[][][] Wrongs =
    [
        [
            [0, 1, 4],
            [0, 1, 2],
            [0, 2, 5],
            [0, 3, 5],
            [1, 2, 4],
            [1, 4, 5],
            [1, 3, 5],
            [2, 4, 5],
            [3, 4, 5],
            [3, 0, 1],
        ],
        [
            [0, 5, 2],
            [1, 5, 3],
            [2, 5, 3],
            [5, 2, 4],
            [5, 4, 3],
            [0, 2, 3],
            [2, 4, 0],
            [2, 0, 3],
            [1, 4, 3],
            [4, 0, 2],
            [4, 1, 3],
            [5, 0, 3],
        ],
        [
            [0, 4, 2],
            [0, 5, 1],
            [2, 4, 1],
            [4, 2, 3],
            [4, 3, 1],
            [4, 0, 1],
            [2, 3, 1],
            [3, 5, 1],
            [2, 5, 0],
            [5, 0, 2],
            [5, 2, 1],
            [5, 3, 1],
            [0, 3, 1],
            [1, 3, 4],
            [0, 5, 4],
            [3, 2, 5],
            [3, 1, 4],
            [3, 0, 4],
            [5, 1, 4],
            [2, 1, 3],
            [2, 3, 4],
            [1, 2, 4],
            [1, 5, 4],
            [1, 0, 2],
        ],
        [
            [3, 4, 1],
            [3, 5, 0],
            [1, 4, 0],
            [4, 1, 2],
            [4, 2, 0],
            [5, 1, 0],
            [1, 5, 2],
            [1, 3, 0],
            [4, 5, 0],
            [5, 3, 2],
            [5, 4, 0],
            [4, 3, 0],
            [5, 1, 3],
            [5, 4, 2],
            [3, 1, 2],
            [3, 4, 2],
            [4, 3, 5],
            [4, 5, 2],
            [3, 5, 4],
            [3, 0, 2],
        ],
    ];
}
