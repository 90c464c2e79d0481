using Kivora.Games.Shared.Spelling;

namespace Kivora.Games.Game39;

/// <summary>Builds the picture puzzle: the picture in its frame, the answer boxes, the letters and the three helpers.</summary>
internal static class Game39Templates
{
    private const float PictureY = 445;
    private const float BoxesY = 20;
    private const float LettersY = -310;
    private const float ControlsY = -630;

    // The letter and box cells are sized for a narrower row than this board has; both are drawn a little larger.
    private const float LettersScale = 1.2f;

    [Template("Game39")]
    private static Node Game() =>
        GameScreen.Build<Game39SceneController>(game =>
        {
            var frame = game.gameBoard.Add(Ui.Card(830, 600, Palette.Card, corner: 44).At(0, PictureY));
            game.pictureFrame = frame.Node;
            game.questionImageContainerMask = frame.Node.Add(
                Ui.Node("Pictures", Game39SceneController.PictureWidth, Game39SceneController.PictureHeight)
                    .At(0, 4)
                    .AsGrid(new Vector2(375, 500), 0, 2, Anchor.Center)
            );
            game.letterBoxContainer = game.gameBoard.Add(
                Ui.Node("Boxes", 1000, 160)
                    .At(0, BoxesY)
                    .Scaled(LettersScale)
                    .AsGrid(new Vector2(150), 0, 0, Anchor.Center)
            );
            game.templateContainer = game.gameBoard.Add(
                Ui.Node("Letters", 1000, 360)
                    .At(0, LettersY)
                    .Scaled(LettersScale)
                    .AsGrid(new Vector2(180), 0, 4, Anchor.Center)
            );
            SpellingTemplates.Controls(game, ControlsY);
        });

    [Template("Game39/G39ImagePieceTemplate")]
    private static Node Piece() =>
        Ui.Node("Piece").With<G39ImagePiece>((piece, node) => piece.picture = node.Add(Ui.Image(sprite: null).Fill()));

    [Template("Game39/G39LowerLetterTemplate")]
    private static Node Letter() => SpellingTemplates.Letter();

    [Template("Game39/G39UpperLetterTemplate")]
    private static Node Box() => SpellingTemplates.Box();
}
