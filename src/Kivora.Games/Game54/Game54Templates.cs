/*
 * Builds two templates: the game screen, whose card, sample image and empty answer grid are handed
 * to the scene controller through its fields, and the answer button, in which a choice button and
 * its G54Button component are tied together.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game54;

/// <summary>Builds the playroom board: the sample on its card above, the grid of turned shapes below.</summary>
internal static class Game54Templates
{
    private const float SampleCard = 330;
    private const float SampleY = 600;
    private const float GridY = -170;

    [Template("Game54")]
    private static Node Game() =>
        GameScreen.Build<Game54SceneController>(game =>
        {
            var card = game.gameBoard.Add(
                Ui.Card(SampleCard, SampleCard, Palette.Card).Named("QuestionContainer").At(0, SampleY)
            );
            // Starts without a picture; the node is kept in game.sample so that one can be set
            // later.
            game.sample = card.Node.Add(
                Ui.Image(sprite: null).Named("Sample").Sized(SampleCard, SampleCard).At(0, Metrics.Edge / 2)
            );
            game.answerGrid = game.gameBoard.Add(Ui.Node("AnswerGrid").At(0, GridY));
        });

    [Template("Game54/AnswerButton")]
    private static Node AnswerButton()
    {
        var choice = ChoiceButton.Showing(G54Button.BuiltSide, G54Button.BuiltSide).Named("AnswerButton");
        var button = choice.Node.Attach<G54Button>();
        // The component holds the choice, and the choice's click runs the component's ButtonClick.
        button.button = choice;
        choice.OnClicked = _ => button.ButtonClick();
        return choice.Node;
    }
}
