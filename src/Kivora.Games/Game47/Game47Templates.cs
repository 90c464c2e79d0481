/*
 * Builds the node tree of the quiz and hands its live parts to Game47SceneController, which later
 * fills in the texts, changes the mouth and recolours the buttons. The mouth and the statement are
 * children of the host and the card, so they are placed relative to those.
 */
namespace Kivora.Games.Game47;

/// <summary>Builds the quiz studio: the host with a microphone, the combo bar, the statement card and two answers.</summary>
internal static class Game47Templates
{
    private static readonly Vector2 HostPlace = new(-220, 530);
    private static readonly Vector2 HostSize = new(500, 500);
    private static readonly Vector2 MouthPlace = new(0, 28);
    private static readonly Vector2 MouthSize = new(120, 75);
    private const float ComboX = 440;
    private const float ComboY = 545;
    private const float CardY = 95;
    private static readonly Vector2 CardSize = new(1000, 440);
    private const float AnswersY = -430;
    private static readonly Vector2 AnswerSize = new(490, 300);
    private const float AnswerGap = 40;

    private static readonly TypeStyle StatementStyle = TypeStyle.Title with { Size = 66, MinSize = 42 };

    [Template("Game47")]
    private static Node Game() =>
        GameScreen.Build<Game47SceneController>(game =>
        {
            var host = game.gameBoard.Add(GameAssets.Image("host").Sized(HostSize.X, HostSize.Y).At(HostPlace));
            game.spikerMouth = host.Node.Add(GameAssets.Image("smile").Sized(MouthSize.X, MouthSize.Y).At(MouthPlace));
            game.comboBar = game.gameBoard.Add(ComboBar.Create(380).At(ComboX, ComboY));

            var card = game.gameBoard.Add(Ui.Card(CardSize.X, CardSize.Y, corner: 56).Named("Statement").At(0, CardY));
            // The text box is 80 less than the card each way, 920 by 360, which keeps a long
            // statement off the edges.
            game.question = card.Node.Add(
                Ui.Text("", StatementStyle, CardSize.X - 80, CardSize.Y - 80).Tinted(Palette.Text).At(0, 6)
            );

            // Wide enough for both buttons and the gap: 2 * 490 + 40 = 1020. Child order sets the
            // places, and CreateBoard changes it.
            var answers = game.gameBoard.Add(
                Ui.Node("Answers", 2 * AnswerSize.X + AnswerGap, AnswerSize.Y).At(0, AnswersY).AsRow(AnswerGap)
            );
            // The index belongs to the answer type, not the place, so 0 stays with button1 after a
            // reorder.
            game.button1 = answers.Add(Answer(() => game.ButonClicked(0)).Named("Button1"));
            game.button2 = answers.Add(Answer(() => game.ButonClicked(1)).Named("Button2"));
        });

    private static SlabButton Answer(Action onClick) =>
        Ui.Answer("", AnswerSize.X, AnswerSize.Y, onClick, Palette.Card, Game47SceneController.LargestLabel);
}
