namespace Kivora.Games.Game57;

/// <summary>Builds the card table: the card in the middle, the combo bar beside it, and the buttons below.</summary>
internal static class Game57Templates
{
    private static readonly Vector2 CardSize = new(700, 860);
    private const float CardY = 230;
    private const float CardX = -40;
    private const float PictureSize = 590;
    private const float ButtonsY = -560;
    private const float ButtonStepX = 250;
    private static readonly Vector2 AnswerSize = new(460, 320);
    private static readonly Vector2 StartSize = new(560, 220);
    private const float SignSize = 240;

    [Template("Game57")]
    private static Node Game() =>
        GameScreen.Build<Game57SceneController>(game =>
        {
            game.contentHolder = game.gameBoard.Add(Ui.Node("ContentHolder").At(CardX, CardY));
            game.comboBar = game.gameBoard.Add(ComboBar.Create(600).At(440, CardY));

            game.startButton = game.gameBoard.Add(
                Ui.Button(GameAssets.Text("startButtonText"), Palette.Go, game.StartButton, StartSize.X, StartSize.Y)
                    .Named("StartButton")
                    .At(0, ButtonsY)
            );
            game.sameButton = game.gameBoard.Add(
                AnswerButton("SameButton", "same-sign", "sameButtonText", Palette.Choice, game.SameButton)
                    .At(-ButtonStepX, ButtonsY)
                    .Inactive()
            );
            game.differentButton = game.gameBoard.Add(
                AnswerButton(
                        "DifferentButton",
                        "different-sign",
                        "differentButtonText",
                        Palette.Accent,
                        game.DifferentButton
                    )
                    .At(ButtonStepX, ButtonsY)
                    .Inactive()
            );
        });

    /// <summary>A card with no picture yet, its picture over a white face and a darker edge.</summary>
    [Template("Game57/TemplateContent")]
    private static Node TemplateContent()
    {
        var card = Ui.Card(CardSize.X, CardSize.Y).Named("G57Card").Node.Attach<G57Card>();
        card.content = card.Node.Add(Ui.Icon(sprite: null, PictureSize).At(0, Metrics.Edge));
        return card.Node;
    }

    /// <summary>An answer button that shows what it means as well as saying it, for children who cannot read yet.</summary>
    private static SlabButton AnswerButton(string name, string sign, string label, Tone tone, Action onClick)
    {
        var button = Ui.Tile(AnswerSize.X, AnswerSize.Y, tone, onClick).Named(name);
        button.Face.Add(GameAssets.Icon(sign, SignSize).At(0, 55));
        button.Face.Add(Ui.Label(GameAssets.Text(label), AnswerSize.X - 40, 90).Tinted(tone.Ink).At(0, -95));
        return button;
    }
}
