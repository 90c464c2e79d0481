namespace Kivora.Games.Game143;

/// <summary>
/// Builds the fairground's board: the column where the balloons rise, from the spawn point to beyond the top wall, the
/// launcher with its arrow beside it, the left wall that the arrows fly into, the target's card and its corner, and the
/// coin bonus.
/// </summary>
public static class Game143Templates
{
    public const string TopWall = "TopWall";
    public const string LeftWall = "LeftWall";

    /// <summary>The layers: a balloon meets only arrows and the top wall, an arrow only balloons and the left wall.</summary>
    public const uint BalloonLayer = 1 << 1;

    public const uint ArrowLayer = 1 << 2;
    public const uint TopWallLayer = 1 << 3;
    public const uint LeftWallLayer = 1 << 4;

    public const float BalloonWidth = 170;
    public const float BalloonHeight = 250;
    public const float ArrowLength = 300;

    /// <summary>How far above the balloon's node its round body's middle lies; the string hangs below.</summary>
    public const float BalloonMiddle = 35;
    public const float ArrowHeight = 90;

    /// <summary>Where the hand taps the arrow on the start picture, in its drawing's units from the top.</summary>
    public const float StartArrowX = 790;

    public const float StartArrowY = 1450;

    private const float ColumnX = -130;
    private const float ArrowY = -80;
    private const float TopWallY = 560;

    // The head of the arrow is all of it that bursts balloons, so that one shot meets only the balloon it is aimed at.
    private static readonly Vector2 HeadSize = new(60, 40);

    [Template("Game143")]
    private static Node Game() =>
        GameScreen.Build<Game143SceneController>(game =>
        {
            var board = game.gameBoard;
            board.Add(GameAssets.Image("launcher").Sized(220, 300).At(430, ArrowY - 80));
            game.balloonsLayer = board.Add(Ui.Node("Balloons", 1, 1).At(ColumnX, 0));
            game.spawnPoint = board.Add(Ui.Node("SpawnPoint").At(ColumnX, -700));
            game.endPoint = board.Add(Ui.Node("EndPoint").At(ColumnX, 1000));
            game.arrowLayer = board.Add(Ui.Node("Arrows", 1, 1));
            game.arrowStart = board.Add(Ui.Node("ArrowStart").At(330, ArrowY));
            Wall(board, TopWall, TopWallLayer, BalloonLayer).Sized(700, 40).At(ColumnX, TopWallY);
            Wall(board, LeftWall, LeftWallLayer, ArrowLayer).Sized(60, 1800).At(-720, 0);

            game.g143Bonus = board.Add(CoinBonus.Create(G143Bonus, size: 110).At(-300, 690));
            game.littleQuestionLocation = board.Add(Ui.Node("LittleQuestion").At(390, 470));
            game.questionBoard = board.Add(Ui.Card(640, 640).At(0, 60)).Node;
            game.questionBoard.Alpha = 0;
            game.questionBoard.Active = false;
            game.questionCircle = game.questionBoard.Add(Ui.Disc(Palette.Card.Face, 460)).Node;
            game.questionCircle.Add(Ui.Disc(Palette.Reward.Face, 440)).Node.Alpha = 0.35f;
            game.questionImage = game.questionCircle.Add(
                Ui.Image((Sprite?)null).Sized(BalloonWidth * 1.7f, BalloonHeight * 1.7f).At(0, -20)
            );
        });

    /// <summary>The coin bonus: a fixed share off 100 at each wrong shot, with a bigger pulse.</summary>
    private static readonly CoinBonusSettings G143Bonus = new()
    {
        Sound = "game143-bonus",
        PulseScale = 1.2f,
        PulseSeconds = 0.2f,
    };

    [Template("Game143/G143Balloon")]
    private static Node Balloon()
    {
        var node = Ui.Node("G143Balloon", BalloonWidth, BalloonHeight);
        node.BlocksHits = false;
        var balloon = node.Attach<G143Balloon>();
        balloon.burst = node.Add(Ui.Image((Sprite?)null).Sized(BalloonHeight, BalloonHeight).At(0, 30).Inactive());
        balloon.image = node.Add(Ui.Image((Sprite?)null).Fill());
        balloon.trigger = node.Attach(
            new CircleCollider2D
            {
                Radius = BalloonWidth / 2,
                Offset = new(0, BalloonMiddle),
                IsTrigger = true,
                Layers = BalloonLayer,
                MeetsLayers = ArrowLayer | TopWallLayer,
            }
        );
        return node;
    }

    [Template("Game143/G143Arrow")]
    private static Node Arrow()
    {
        var node = Ui.Node("G143Arrow", ArrowLength + 60, ArrowHeight + 80).TakingHits();
        var arrow = node.Attach<G143Arrow>();
        var flight = node.Add(Ui.Node("Flight", ArrowLength, ArrowHeight));
        flight.Add(GameAssets.Image("arrow").Fill());
        arrow.flight = flight;
        arrow.body = flight.Attach(new Body2D { Kind = BodyKind.Kinematic, GravityScale = 0 });
        arrow.head = flight.Attach(
            new BoxCollider2D
            {
                Size = HeadSize,
                Offset = new((HeadSize.X - ArrowLength) / 2, 0),
                IsTrigger = true,
                Layers = ArrowLayer,
                MeetsLayers = BalloonLayer | LeftWallLayer,
            }
        );
        node.OnClick(arrow.ButtonClick);
        return node;
    }

    private static Node Wall(Node board, string name, uint layer, uint meets)
    {
        var wall = board.Add(Ui.Node(name));
        wall.Attach(
            new BoxCollider2D
            {
                IsTrigger = true,
                Layers = layer,
                MeetsLayers = meets,
            }
        );
        return wall;
    }
}
