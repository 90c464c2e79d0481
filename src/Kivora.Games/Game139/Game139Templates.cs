namespace Kivora.Games.Game139;

/// <summary>
/// Builds the race: the road seen from behind the car, bent over the hills and fading into the haze, and over it the
/// rank, the progress bar, the warning sign, the speedometer, the two lane arrows and the podium.
/// </summary>
internal static class Game139Templates
{
    public const int PoolSize = 15;
    public const int RoadPieces = 30;
    public const float RankWidth = 250;

    [Template("Game139")]
    private static Node Game() =>
        GameScreen.Build<Game139SceneController>(game =>
        {
            var view = game.Scenery.Add(Ui.Node("View", 1080, 1920));
            game.camera = view.Attach(
                new Camera3D
                {
                    FieldOfView = 64,
                    Curvature = Game139SceneController.Bend,
                    FogColor = Color.Parse(Game139SceneController.Haze),
                    FogStart = 40,
                    DrawDistance = 100,
                }
            );
            game.stage = view.Add(new Node("Race"))
                .Attach(
                    new Stage3D
                    {
                        Ambient = 0.62f,
                        LightStrength = 0.45f,
                        LightDirection = new(0.4f, -0.8f, -0.45f),
                    }
                );
            game.camera.Stage = game.stage;
            game.groundsGo = game.stage.Node.Add(new Node("Road"));
            game.racers = game.stage.Node.Add(new Node("Racers"));
            game.traps = game.stage.Node.Add(new Node("Traps"));
            game.trapSlowings = game.stage.Node.Add(new Node("Slowings"));
            game.myCar = game.stage.Node.Add(new Node("Car"));
            game.particleHolder = game.stage.Node.Add(new Node("Crash").Inactive());

            var board = game.gameBoard;
            var rank = board.Add(Ui.Card(RankWidth, 110).Named("Rank").At(-390, 700)).Node;
            game.rankingText = rank.Add(Ui.Heading("10/10", 230, 96));
            game.rankCard = rank;

            game.dashboard = board.Add(Ui.Node("Dashboard", 1080, 1580));
            var bar = game.dashboard.Add(GameAssets.Image("bar").Named("LevelBar").At(475, 150)).Node;
            game.levelArrow = bar.Add(GameAssets.Image("bar-arrow").At(0, G139Ui.MinPoint)).Node;

            game.warning = board.Add(GameAssets.Image("warning").Named("Warning").At(0, 560).Inactive()).Node;
            game.warningPoint = game.warning.Add(GameAssets.Image("warning-point").At(0, -10)).Node;

            var dial = game.dashboard.Add(GameAssets.Image("dial").Named("Speedometer").At(0, -660)).Node;
            game.speedArrow = dial.Add(Ui.Node("NeedlePivot").At(0, -60));
            game.speedArrow.Add(GameAssets.Image("needle").At(0, 70));
            game.speedArrow.Angle = 85;

            game.leftImage = game.dashboard.Add(GameAssets.Image("button").Named("LeftArrow").At(-390, -660)).Node;
            game.leftImage.Angle = 180;
            game.rightImage = game.dashboard.Add(GameAssets.Image("button").Named("RightArrow").At(390, -660)).Node;
            game.bump = board.Add(Ui.Node("Bump", 160, 160).At(0, -300));

            var finish = board.Add(Ui.Node("Finish", 1080, 1580).Inactive());
            game.finishPanel = finish;
            // An opaque scene over the whole screen: the race under it is no longer drawn while the podium moves.
            finish.Add(GameAssets.Image("finish-background").At(0, Metrics.HudHeight / 2));
            finish.Add(GameAssets.Image("podium").At(0, -380));
            game.flag = finish.Add(GameAssets.Image("flag-1").At(-280, 330)).Node.Attach<G31AnimatedImage>();
            game.confetti = finish.Add(GameAssets.Image("confetti").At(0, 80).Inactive()).Node;
            for (var place = 1; place <= 3; place++)
                game.ranked.Add(
                    finish.Add(Ui.Node($"Ranked{place}", 10, 10).At(G139Ui.PlaceX[place - 1], G139Ui.PlaceY[place - 1]))
                );
            game.character = finish.Add(GameAssets.Image("pilot-1-1").Named("Character").At(0, -1200)).Node;
            for (var i = 1; i <= 3; i++)
                game.pilots.Add(finish.Add(GameAssets.Image("pilot-1-1").Named($"Racer{i}").At(0, -1200)).Node);
            game.showArrow = finish.Add(GameAssets.Image("show-arrow").Inactive()).Node;

            // Every pilot and flag that the podium may show waits here unseen, so that its pixels are ready in time.
            var ready = finish.Add(Ui.Node("Ready").Inactive());
            for (var pilot = 1; pilot <= 3; pilot++)
            {
                for (var place = 1; place <= 3; place++)
                    ready.Add(GameAssets.Image($"pilot-{pilot}-{place}"));
            }
            for (var frame = 1; frame <= G139Ui.FlagFrames; frame++)
                ready.Add(GameAssets.Image($"flag-{frame}"));
        });
}

/// <summary>Where the pieces of the screen stand.</summary>
internal static class G139Ui
{
    /// <summary>The progress arrow's y at the start and at the finish, on the bar.</summary>
    public const float MinPoint = -330;
    public const float MaxPoint = 330;

    /// <summary>The x of the warning's mark for the left, middle and right lane as the screen shows them.</summary>
    public const float WarningLeft = -135;
    public const float WarningRight = 135;

    /// <summary>The podium's places, first, second and third: where each pilot stands.</summary>
    public static readonly float[] PlaceX = [0, -320, 320];
    public static readonly float[] PlaceY = [0, -100, -150];

    public const int FlagFrames = 6;
}
