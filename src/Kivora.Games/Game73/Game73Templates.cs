namespace Kivora.Games.Game73;

/// <summary>Builds the ball pit with its padded walls and floor, the three points the balls drop from, a ball and its burst.</summary>
internal static class Game73Templates
{
    public const float BallSize = 150;
    private const float HighlightSize = 196;
    private const float WallWidth = 72;
    private const float WallX = 504;
    private const float WallHeight = 1400;
    private const float FloorHeight = 130;
    private const float FloorY = -725;
    private const float SpawnY = 640;
    private const float SpawnStep = 300;

    // The balls are nudged to the right as they appear, so the points lie a little to the left.
    private const float SpawnShift = -25;

    // Balls that keep upright slide off one another, so that the pile spreads over the pit.
    private static readonly PhysicsMaterial Rubber = new(Friction: 0.02f, Bounciness: 0.2f);
    private static readonly PhysicsMaterial Padding = new(Friction: 0.2f, Bounciness: 0.1f);

    [Template("Game73")]
    private static Node Game() =>
        GameScreen.Build<Game73SceneController>(game =>
        {
            var board = game.gameBoard;
            foreach (var side in new[] { -1, 1 })
                board.Add(Solid("pit-wall", WallWidth, WallHeight).At(side * WallX, FloorY + WallHeight / 2));
            board.Add(Solid("pit-floor", 1080, FloorHeight).At(0, FloorY));
            for (var i = 0; i < 3; i++)
                game.spawnPoints.Add(
                    board.Add(Ui.Node($"SpawnPoint{i + 1}").At((i - 1) * SpawnStep + SpawnShift, SpawnY))
                );
        });

    [Template("Game73/NumberBallPrefab")]
    private static Node NumberBall() =>
        Ui.Node("G73NumberBall", BallSize, BallSize)
            .TakingHits()
            .With<G73NumberBall>(
                (ball, node) =>
                {
                    ball.selectedObject = node.Add(GameAssets.Icon("selected", HighlightSize).Inactive()).Node;
                    ball.face = node.Add(GameAssets.Icon(G73NumberBall.SpriteName(1, 0), BallSize));
                    ball.ShakeObject = node.Add(GameAssets.Icon(G73NumberBall.SpriteName(1, 0), BallSize).Inactive());
                    node.Attach(new CircleCollider2D { Material = Rubber });
                    ball.body = node.Attach(
                        new Body2D
                        {
                            Kind = BodyKind.Dynamic,
                            GravityScale = 2,
                            Freeze = Freeze.RotationZ,
                        }
                    );
                    // The pile may still roll under a finger: the ball that the finger touches is the one it picks,
                    // wherever that ball has rolled by the time the finger lifts.
                    node.OnPress(_ => ball.ButtonClick());
                }
            );

    [Template("Game73/G73Effect")]
    private static Node Effect() =>
        Ui.Node("G73Effect", BallSize, BallSize)
            .With<G73Effect>((effect, node) => effect.flash = node.Add(GameAssets.Icon("burst", 1.3f * BallSize)));

    private static Image Solid(string picture, float width, float height)
    {
        var image = GameAssets.Image(picture).Sized(width, height);
        image.Node.Attach(new BoxCollider2D { Material = Padding });
        return image;
    }
}
