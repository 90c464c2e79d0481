namespace Kivora.Games.Game90;

/// <summary>Builds the picture with its objects, the bar of four cards below it, and the magnifier and hand.</summary>
internal static class Game90Templates
{
    // Two rows of two, so that a long name has room beside its picture.
    public const float CardWidth = 510;
    public const float CardHeight = 150;
    private const float CardGap = 20;

    /// <summary>The middle of the upper row of cards, from the screen's top.</summary>
    public const float CardsY = 1652;

    private const float CardPicture = 124;
    private const float PictureX = -176;
    private const float LabelX = 74;
    private const float LabelWidth = 330;
    private const float MagnifierSize = 170;

    [Template("Game90")]
    private static Node Game() =>
        GameScreen.Build<Game90SceneController>(game =>
        {
            game.findObjectBar = game.Question.Add(Ui.Layer("FindObjectBar"));
            // The objects stand where their picture places them, on a layer as large as the screen, above the cards,
            // so that a found object flies over its card.
            game.Boards = game.Question.Add(Ui.Layer("Boards"));
            for (var index = 0; index < Game90GameViewModel.CardCount; index++)
            {
                var (row, column) = Math.DivRem(index, 2);
                var x = Game90SceneController.ScreenWidth / 2 + (column - 0.5f) * (CardWidth + CardGap);
                var y = CardsY + row * (CardHeight + CardGap);
                game.buttons.Add(Card(game.findObjectBar, Game90SceneController.OnLayer(x, y)));
            }
            game.magnifier = game.Question.Add(GameAssets.Icon("magnifier", MagnifierSize).Inactive());
            game.magnifier.Node.BlocksHits = false;
            game.hand = game.Question.Add(HintHand.Create());
        });

    private static G90Buttons Card(Node bar, Vector2 at)
    {
        var card = bar.Add(Ui.Card(CardWidth, CardHeight).Named("Card").At(at)).Node;
        var buttons = card.Attach<G90Buttons>();
        buttons.picture = card.Add(GameAssets.Icon("magnifier", CardPicture).At(PictureX, 0));
        buttons.label = card.Add(Ui.Label("", LabelWidth, CardHeight - 16).At(LabelX, 0));
        return buttons;
    }

    [Template("Game90/G90SelectableItem")]
    private static Node Item()
    {
        var image = GameAssets.Image("magnifier").Named("G90SelectableItem");
        image.KeepAspect = true;
        var item = image.Node.Attach<G90SelectableItem>();
        item.image = image;
        image.OnClick(item.ButtonClick);
        return image.Node.Inactive();
    }
}
