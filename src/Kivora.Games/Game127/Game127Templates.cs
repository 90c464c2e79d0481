/*
 * Makes the board with an empty pond, which the scene controller fills on loading with one fish
 * place for each point of the chosen layout; a place has no picture until a question puts a fish
 * in it.
 */
namespace Kivora.Games.Game127;

/// <summary>Builds the pond with the speaker and the question's bar above it, and a place for a fish.</summary>
internal static class Game127Templates
{
    private const float TopY = 640;
    public const float PondY = -90;
    public const float FishSize = 230;

    [Template("Game127")]
    private static Node Game() =>
        GameScreen.Build<Game127SceneController>(game =>
        {
            var board = game.gameBoard;
            game.speaker = board.Add(Speaker.Create(150).At(-440, TopY));
            game.timeBar = board.Add(QuestionTimeBar.Create(740).At(90, TopY));
            // G127Fish.Move measures its swim by this size: a fish facing up travels 1.5 * 1240 =
            // 1860.
            game.pond = board.Add(Ui.Node("Pond", G127Ponds.Width, G127Ponds.Height).At(0, PondY));
        });

    [Template("Game127/G127Fish")]
    private static Node Fish()
    {
        var node = Ui.Node("G127Fish", FishSize, FishSize).TakingHits();
        var fish = node.Attach<G127Fish>();
        node.OnClick(fish.Pressed);
        fish.Body = node.Add(Ui.Node("Body", FishSize, FishSize));
        // Body and picture let hits through, so the place itself, which does not turn with the
        // fish, takes the tap.
        fish.Body.BlocksHits = false;
        // The 0.75 keeps the shape of the 180 by 240 drawing: 172.5 by 230 here.
        fish.img = fish.Body.Add(Ui.Image((Sprite?)null).Named("Fish").Sized(FishSize * 0.75f, FishSize));
        fish.img.KeepAspect = true;
        fish.img.Node.BlocksHits = false;
        fish.Swim = fish.img.Node.Attach<G31AnimatedImage>();
        return node;
    }
}
