/*
 * Builds two separate node trees, each under its own template name: the game's screen and a single
 * ship. The screen template makes only empty holders for the fruit rows and the ships and hands
 * them to the controller's fields, so no ship stands on it yet. The ship template likewise leaves
 * the monster and fruit pictures without a sprite. Positions count from the parent's middle with y
 * growing upward, which puts the cannon at -690 below the ships.
 */
namespace Kivora.Games.Game92;

/// <summary>Builds the orchard under the night sky: the row of wanted fruits, the time bar, the ships and the ice cannon.</summary>
internal static class Game92Templates
{
    public const float RowPanelTop = 780;
    public const float TimeBarY = 390;
    public const float CannonY = -690;

    /// <summary>Where the fruit's bubble hangs below the ship's middle.</summary>
    public const float BubbleY = -115;

    public const float BubbleSize = 176;

    /// <summary>
    /// Limits the sets below, where a set's index is the number of ships minus two. In the set of
    /// six, neighbours stand 355 apart, leaving 35 between them, and the outer edge at 355 + 160 =
    /// 515 stays within the container's half width of 540.
    /// </summary>
    public const float ShipWidth = 320;
    public const float ShipHeight = 400;

    /// <summary>The places of the ships, one set for each number of ships from two to six.</summary>
    public static readonly Vector2[][] PositionSets =
    [
        [new(-250, 60), new(250, -200)],
        [new(-320, 110), new(320, 60), new(0, -290)],
        [new(-250, 120), new(250, 90), new(-250, -280), new(250, -310)],
        [new(-350, 120), new(0, 90), new(350, 120), new(-190, -290), new(190, -300)],
        [new(-355, 120), new(0, 90), new(355, 120), new(-355, -290), new(0, -320), new(355, -290)],
    ];

    private static readonly string[] LaserFrames = ["laser-1", "laser-2", "laser-3", "laser-4"];

    [Template("Game92")]
    private static Node Game() =>
        GameScreen.Build<Game92SceneController>(game =>
        {
            var board = game.gameBoard;
            game.rowPanel = board.Add(Ui.Card(1000, 260).Named("Row")).Node;
            game.singleRow0 = game.rowPanel.Add(Ui.Node("SingleRow0", 960, 200));
            // Each row is 160 high and sits 80 off the middle, so the two meet there without
            // overlapping.
            game.doubleRow0 = game.rowPanel.Add(Ui.Node("DoubleRow0", 960, 160).At(0, 80));
            game.doubleRow1 = game.rowPanel.Add(Ui.Node("DoubleRow1", 960, 160).At(0, -80));
            game.fillTimerImage = board.Add(QuestionTimeBar.Create(760).At(0, TimeBarY));
            game.shipContainer = board.Add(Ui.Node("Ships", 1080, 1000));
            game.cannon = board.Add(GameAssets.Image("cannon").Named("Cannon").Sized(260, 230).At(0, CannonY)).Node;
            game.fullIce = game.Stage.Add(GameAssets.Image("frost").Named("FullIce").Fill().Inactive()).Node;
            // The frost fills the stage, so while shown it would catch the taps meant for what
            // lies beneath.
            game.fullIce.BlocksHits = false;
            game.hand = board.Add(HintHand.Create());
        });

    [Template("Game92/G92Ship")]
    private static Node Ship()
    {
        var node = Ui.Node("G92Ship", ShipWidth, ShipHeight).TakingHits();
        var ship = node.Attach<G92Ship>();
        node.OnClick(ship.OnClick);
        // Pivoted at its top edge, so the beam starts at the bubble's middle and its 600 units
        // reach downward.
        var laser = node.Add(GameAssets.Image("laser-1").Named("Laser").Pivoted(new Vector2(0.5f, 1)).At(0, BubbleY));
        laser.Node.Size = new Vector2(90, 600);
        laser.Node.Active = false;
        // An upper ship's beam can cross a lower ship: from y 90 it runs from -25 to -625, over
        // the one at -320, which must still get its taps.
        laser.Node.BlocksHits = false;
        ship.laser = laser.Node.Attach<G31AnimatedImage>();
        ship.laser.imageList = [.. LaserFrames.Select(frame => GameAssets.Sprite(frame)!)];
        node.Add(GameAssets.Image("dome").Sized(200, 200).At(0, 95));
        ship.monster = node.Add(Ui.Node("Monster", 170, 170).At(0, 105));
        ship.monsterImage = ship.monster.Add(Ui.Image((Sprite?)null).Fill());
        node.Add(GameAssets.Image("saucer").Sized(ShipWidth, 130).At(0, 10));
        node.Add(GameAssets.Image("beam").Sized(150, 80).At(0, -70));
        ship.bubble = node.Add(
            GameAssets.Image("bubble").Named("Bubble").Sized(BubbleSize, BubbleSize).At(0, BubbleY)
        ).Node;
        ship.fruitImage = ship.bubble.Add(Ui.Image((Sprite?)null).Sized(140, 140));
        // Ten units larger than the ship on every side and added last, so that it covers the whole
        // ship once made active.
        ship.iceImage = node.Add(GameAssets.Image("ice").Named("Ice").Sized(340, 420).Inactive()).Node;
        return node;
    }
}
