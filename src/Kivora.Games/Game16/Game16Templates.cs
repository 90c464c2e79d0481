namespace Kivora.Games.Game16;

/// <summary>Builds the jungle clearing with the bird to find, the combo bar and the bed of stones, and a stone.</summary>
internal static class Game16Templates
{
    private const float QuestionSize = 330;

    // The birds' pictures leave room round them, so they may reach a little past the stone, above its edge.
    private const float BirdInset = 4;
    private const float BirdRaise = 12;
    private const float BurstSize = 1.5f;

    // As long as the theme's sparkles fly.
    private const float SparkleSeconds = 0.7f;

    private static readonly Vector2 QuestionPlace = new(0, 570);
    private static readonly Vector2 ComboPlace = new(-330, 560);
    private static readonly Vector2 BoardPlace = new(0, -185);
    private static readonly Vector2 BoardSize = new(960, 1120);

    [Template("Game16")]
    private static Node Game() =>
        GameScreen.Build<Game16SceneController>(
            game =>
            {
                game.Scenery.Add(GameAssets.Icon("butterfly", 100).At(400, 640).Bobbing());
                var card = game.gameBoard.Add(Ui.Card(QuestionSize, QuestionSize).Named("Question").At(QuestionPlace));
                game.contentQuestion = card.Node.Add(
                    GameAssets.Image("1").Sized(QuestionSize - 40, QuestionSize - 40).At(0, Metrics.Edge / 2)
                );
                game.contentQuestion.KeepAspect = true;
                game.comboBar = game.gameBoard.Add(ComboBar.Create(height: 300).At(ComboPlace));
                game.board = game
                    .gameBoard.Add(Ui.Node("Stones", BoardSize.X, BoardSize.Y).At(BoardPlace))
                    .Attach<Shared.FallingBoard>();
            },
            backdrop: "jungle"
        );

    [Template("Game16/G16BoardElementImagePrefab")]
    private static Node Stone() =>
        Ui.Node("G16Stone", G16BoardElementImage.DrawnSize, G16BoardElementImage.DrawnSize)
            .TakingHits()
            .With<G16BoardElementImage>(
                (stone, node) =>
                {
                    var size = G16BoardElementImage.DrawnSize;
                    stone.fit = node.Add(Ui.Node("Fit", size, size));
                    stone.fit.Add(GameAssets.Image("stone").Fill());
                    stone.image = stone.fit.Add(
                        GameAssets.Image("1").Fill(-BirdInset, -BirdInset, -BirdInset, BirdRaise)
                    );
                    stone.image.KeepAspect = true;
                    node.OnClick(stone.ButtonClick);
                }
            );

    /// <summary>A yellow flash with sparkles where a stone was found, which takes itself away.</summary>
    public static void YellowEffect(Node parent, Vector2 place, float size)
    {
        const float seconds = 0.45f;
        var burst = parent.Add(Ui.Node("YellowEffect").At(place));
        var glow = burst.Add(Ui.Disc(Palette.Reward.Face, size).Scaled(0.3f)).Node;
        glow.ScaleTo(BurstSize, seconds).Ease(Ease.OutCubic);
        glow.FadeTo(0, seconds).Ease(Ease.InQuad);
        Feedback.Sparkle(burst, size * 0.8f);
        burst.After(SparkleSeconds, burst.Destroy);
    }
}
