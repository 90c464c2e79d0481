/*
 * Fits the shared InOrderScene to the number balloons by naming the piece template, giving each
 * board its colours and playing the pop sound for a right tap.
 */
using Kivora.Games.Shared.InOrder;

namespace Kivora.Games.Game45;

/// <summary>Balloons with numbers float up in rows; the child pops them from the smallest number, or from the largest.</summary>
public sealed class Game45SceneController : InOrderScene<Game45GameManager>
{
    /// <summary>
    /// Both counts must agree with the pictures that Game45Art packs: colours 1 to 5, each with
    /// frames 0 to 3.
    /// </summary>
    public const int ColourCount = 5;
    public const int PopFrames = 4;

    protected override GameSetup Setup =>
        new()
        {
            Instruction = InstructionKey,
            ColorCode = "#FFFFFFFF",
            StartPicture = "start-screen",
            FirstMove = Board.Descending ? StartMove.Tap(790, 1250) : StartMove.Tap(770, 1620),
        };

    protected override string PieceTemplate => "Game45/G45Balloon";

    protected override bool LeavesAtOnceWhenWrong => true;

    protected override void Dress(IReadOnlyList<InOrderPiece> board)
    {
        var colours = Random.Shuffled(Enumerable.Range(1, ColourCount));
        // The first five balloons all differ in colour; on a board of six the last repeats the
        // first one's, as 5 % 5 is 0.
        foreach (var (i, piece) in board.Index())
            ((G45Balloon)piece).Wear(Frames(colours[i % ColourCount]));
    }

    protected override void OnRight(InOrderPiece piece) => GameAssets.Play("balloon-pop");

    private static Sprite[] Frames(int colour) =>
        [.. Enumerable.Range(0, PopFrames).Select(frame => GameAssets.Sprite($"balloon-{colour}-{frame}")!)];
}
