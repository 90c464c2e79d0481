/*
 * Fits the shared InOrderScene to the letter puppets: it names the piece template, dresses each
 * board, and adds the sound for a right tap and the particles for a cleared board.
 */
using Kivora.Games.Shared.InOrder;

namespace Kivora.Games.Game46;

/// <summary>Puppets with letters rise behind a bamboo fence; the child taps them in the alphabet's order, or backwards.</summary>
public sealed class Game46SceneController : InOrderScene<Game46GameManager>
{
    /// <summary>
    /// It must equal the number of character pictures that Game46Art packs, as Dress may pick any
    /// of them.
    /// </summary>
    public const int PuppetCount = 7;
    private const float CheerDelay = 0.15f;

    protected override GameSetup Setup =>
        new()
        {
            Instruction = InstructionKey,
            ColorCode = "#016938FF",
            StartPicture = "start-screen",
            FirstMove = Board.Descending ? StartMove.Tap(300, 1745) : StartMove.Tap(300, 1305),
        };

    protected override string PieceTemplate => "Game46/G46Option";

    protected override void Dress(IReadOnlyList<InOrderPiece> board)
    {
        // One puppet is drawn for the whole board, so its pieces differ only by letter; the + 1
        // lets character-7 come up too.
        var puppet = Random.Range(1, PuppetCount + 1);
        foreach (var piece in board)
        {
            ((G46Option)piece).Wear(puppet);
            GameAssets.Play("woohoo");
        }
    }

    protected override void OnRight(InOrderPiece piece) => GameAssets.Play("character-pop");

    protected override float? BoardAfterWrong => BetweenBoards;

    protected override void OnCleared() => this.After(CheerDelay, () => PuzzleParticleController.BurstOver(rows));
}
