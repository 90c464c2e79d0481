/*
 * Builds the node tree and hands the scene its Shooter, Card and txtQuestion, which it uses
 * without null checks, so each must be assigned here.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game4;

/// <summary>Builds the fairground stall, and the easel that shows the letters.</summary>
internal static class Game4Templates
{
    [Template("Game4")]
    private static Node Game() =>
        GameScreen.Build<Game4SceneController>(game =>
        {
            game.Scenery.Add(GameAssets.Icon("balloon", 200).At(-440, -470).Bobbing());
            game.Scenery.Add(GameAssets.Icon("butterfly", 100).At(400, -520).Bobbing(40, 1.1f).Swaying(12, 0.8f));
            game.Shooter = game.Question.Add(ShooterTemplates.Create(new G4Range(), targetsStay: false));
            game.Card = game.Stage.Add(QuestionCard.Create(Easel(game)));
        });

    private static Node Easel(Game4SceneController game)
    {
        // The whole easel and its round button share one handler, so a tap on either puts the card
        // away. Game4Player taps the text's parent, so the text must stay a direct child of the
        // easel.
        var easel = GameAssets.Image("easel").At(0, -160).OnClick(game.ButtonClickAnswer).Node;
        game.txtQuestion = easel.Add(Ui.Text("", TypeStyle.Figure(210), 820, 520).At(0, 250));
        easel.Add(Ui.RoundButton(Glyphs.Play, Palette.Go, game.ButtonClickAnswer, 210).At(0, -200).Pulsing());
        return easel;
    }
}
