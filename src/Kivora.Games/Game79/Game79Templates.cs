/*
 * Registers node trees under template names, by which the scene controller makes its pieces. It
 * parents them to the two panels set here, then calls SetData, which fills in what the trees leave
 * blank: a figure's parts, a card's numbers and tilt. The card's references must be assigned here,
 * since SetData uses them without a null check.
 */
namespace Kivora.Games.Game79;

/// <summary>Builds the classroom table with its column of cards and its column of figures, and the two pieces.</summary>
internal static class Game79Templates
{
    /// <summary>
    /// Must match the burst pictures that the art generator draws, burst-1 to burst-6.
    /// </summary>
    public const int BurstFrames = 6;

    private const float CardWidth = 190;
    private const float CardHeight = 250;
    private const float FigureSize = 96;
    private const float BurstSize = 360;

    /// <summary>The middles of the two columns across the board: the cards on the left, the figures on the right.</summary>
    public const float CardsX = -250;

    public const float FiguresX = 250;

    private const float ColumnsY = 5;

    [Template("Game79")]
    private static Node Game() =>
        GameScreen.Build<Game79SceneController>(
            game =>
            {
                game.questionPanel = game.gameBoard.Add(Ui.Node("questionPanel").At(CardsX, ColumnsY));
                game.answerPanel = game.gameBoard.Add(Ui.Node("answerPanel").At(FiguresX, ColumnsY));
            },
            backdrop: "scene"
        );

    [Template("Game79/G79Figure")]
    private static Node Figure()
    {
        var node = Ui.Node("G79Figure", G79FigureCreator.Side, G79FigureCreator.Side);
        node.Attach<G79FigureCreator>();
        // Added before SetData adds the parts, so they lie over it; 240 + 40 matches the picture's
        // 280.
        node.Add(GameAssets.Image("plate").Sized(G79FigureCreator.Side + 40, G79FigureCreator.Side + 40));
        return node;
    }

    [Template("Game79/G79Card")]
    private static Node Card()
    {
        var node = Ui.Node("G79Card", CardWidth, CardHeight);
        var card = node.Attach<G79Question>();
        card.face = node.Add(Ui.Node("Face").Fill());
        card.face.Add(GameAssets.Image("card").Sized(CardWidth + 24, CardHeight + 24));
        // Y grows upwards: 58 puts the numerator over the bar, -62 the denominator under it.
        card.aboveText = card.face.Add(Ui.Figure("", FigureSize, CardWidth - 20).At(0, 58).Tinted(Palette.Text));
        card.face.Add(Ui.Box(Palette.Text, 118, 12, 6).Named("Bar"));
        card.belowText = card.face.Add(Ui.Figure("", FigureSize, CardWidth - 20).At(0, -62).Tinted(Palette.Text));
        // Hangs on the card's node, not its face, because Explode hides the face while the burst
        // plays.
        var burst = node.Add(GameAssets.Image("burst-1").Named("explosion").Sized(BurstSize, BurstSize).Inactive());
        card.explosion = burst.Node.Attach<G31AnimatedImage>();
        card.explosion.imageList = [.. Enumerable.Range(1, BurstFrames).Select(i => GameAssets.Sprite($"burst-{i}")!)];
        return node;
    }
}
