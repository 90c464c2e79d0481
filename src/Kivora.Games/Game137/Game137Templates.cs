namespace Kivora.Games.Game137;

/// <summary>
/// Builds the sky's board: the globe high up with its green layer and its collider, the launcher low down with the
/// sapling waiting on it, the counter beside it, and the sapling that the pool copies. The launch point lies straight
/// below the globe's middle, so that every tree meets the globe or a tree that stands on it.
/// </summary>
public static class Game137Templates
{
    public const float GlobeSize = 580;
    public const float GlobeY = 300;
    public const float LaunchY = -425;
    public const float TreeWidth = 130;
    public const float TreeHeight = 190;

    /// <summary>
    /// The part of a sapling that meets others: as tall as it is, and half as wide, so that twelve stand round the
    /// globe with room to aim between them.
    /// </summary>
    public const float TreeColliderWidth = 64;

    private const float LauncherY = -610;

    [Template("Game137")]
    private static Node Game() =>
        GameScreen.Build<Game137SceneController>(game =>
        {
            var board = game.gameBoard;
            var globe = board.Add(
                GameAssets.Image("world").Named("G137World").Sized(GlobeSize, GlobeSize).At(0, GlobeY)
            );
            var green = globe.Node.Add(GameAssets.Image("world-green").Sized(GlobeSize, GlobeSize));
            green.Color = Color.White with { A = 0 };
            globe.Node.Attach(new CircleCollider2D { Radius = GlobeSize / 2 - 6 });
            game.world = globe.Node.Attach(new G137World { image = globe, green = green });

            game.launcher = board.Add(
                GameAssets
                    .Image("launcher")
                    .Named("G137Button")
                    .Sized(260, 200)
                    .At(0, LauncherY)
                    .Pressable(game.OnSpawnTree)
            );
            game.waitingTree = board.Add(Sapling().Named("G137SpawnPoint").At(0, LaunchY));
            game.waitingTree.BlocksHits = false;

            var counter = board.Add(Ui.Pill(270, 104).At(350, LauncherY)).Node;
            counter.Add(GameAssets.Icon("tree", 70).At(-85, 0));
            game.counter = counter.Add(Ui.Label("", 170, 80).At(30, 0));

            game.treeRef = board.Add(Tree().At(0, LaunchY)).Inactive();
        });

    /// <summary>A sapling standing on its roots, as it waits on the launcher.</summary>
    private static Node Sapling()
    {
        var node = Ui.Node("Sapling", TreeWidth, TreeHeight);
        node.Add(GameAssets.Image("tree").Sized(TreeWidth, TreeHeight));
        return node;
    }

    private static Node Tree()
    {
        var node = Ui.Node("G137Tree", TreeWidth, TreeHeight);
        var picture = node.Add(GameAssets.Image("tree").Sized(TreeWidth, TreeHeight)).Node;
        node.BlocksHits = false;
        var trigger = node.Attach(new BoxCollider2D { Size = new(TreeColliderWidth, TreeHeight), IsTrigger = true });
        var body = node.Attach(new Body2D { Kind = BodyKind.Kinematic, GravityScale = 0 });
        node.Attach(
            new G137Tree
            {
                body = body,
                trigger = trigger,
                picture = picture,
            }
        );
        return node;
    }
}
