/*
 * Lays out the spelling board from top to bottom and stores its nodes on the scene controller,
 * with the question text and the containers still empty. Lamps, letters and boxes are templates of
 * their own, each under its own path. Letters, boxes and controls come from the shared
 * SpellingTemplates.
 */
using Kivora.Games.Shared.Spelling;

namespace Kivora.Games.Game40;

/// <summary>Builds the question puzzle: the question on its card, the boxes, the lamps, the letters and the helpers.</summary>
internal static class Game40Templates
{
    /// <summary>
    /// Heights are middles, with up positive: the 400-high card at 470 spans 270 to 670.
    /// </summary>
    private const float QuestionY = 470;
    private const float BoxesY = 150;
    private const float LampsY = 10;
    private const float LettersY = -280;
    private const float ControlsY = -630;

    [Template("Game40")]
    private static Node Game() =>
        GameScreen.Build<Game40SceneController>(game =>
        {
            var card = game.gameBoard.Add(Ui.Card(960, 400, Palette.Card, corner: 48).At(0, QuestionY));
            game.questionCard = card.Node;
            game.questionText = card.Node.Add(
                Ui.Text("", TypeStyle.Title with { Size = 76, MinSize = 48 }, 860, 330).Tinted(Palette.Text).At(0, 6)
            );
            // Shares the boxes' height, so moving BoxesY moves both.
            game.answerArea = game.gameBoard.Add(Ui.Node("AnswerArea").At(0, BoxesY));
            // Seven 150-unit cells take 1050 of the 1075 width; an eighth would not fit.
            game.letterBoxContainer = game.gameBoard.Add(
                Ui.Node("Boxes", 1075, 170).At(0, BoxesY).AsGrid(new Vector2(150), 0, 0, Anchor.Center)
            );
            game.lamps = game.gameBoard.Add(
                Ui.Node("Lamps", 1075, 150).At(0, LampsY).AsGrid(new Vector2(140), 0, 0, Anchor.Center)
            );
            // Added before the letters, and at their height, so that it lies behind them.
            game.letterTray = game
                .gameBoard.Add(Ui.Card(900, 400, Palette.Card, corner: 48).Named("LetterTray").At(0, LettersY))
                .Node;
            game.templateContainer = game.gameBoard.Add(
                Ui.Node("Letters", 1000, 360).At(0, LettersY).AsGrid(new Vector2(170), 0, 5, Anchor.Center)
            );
            SpellingTemplates.Controls(game, ControlsY);
        });

    /// <summary>
    /// The picture starts without a sprite, inset by 6 on each side.
    /// </summary>
    [Template("Game40/G40LampTemplate")]
    private static Node Lamp() =>
        Ui.Node("Lamp").With<G40Lamp>((lamp, node) => lamp.picture = node.Add(Ui.Image(sprite: null).Fill(6, 6, 6, 6)));

    [Template("Game40/G40LowerTextTemplate")]
    private static Node Letter() => SpellingTemplates.Letter();

    [Template("Game40/G40UpperTextTemplate")]
    private static Node Box() => SpellingTemplates.Box();
}
