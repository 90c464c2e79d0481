/*
 * Assembles the watering game's nodes, components and trigger colliders, and holds the
 * measurements that place them. The scene controller makes the power-up's field first, then the
 * pooled droplets and flowers and one layout of pipes by template name, so the names here must
 * match the strings given to GameAssets.Make. Colliders are paired through G134Layers, with both
 * sides of a pair naming each other, and the handlers sit on the flower and the power-up. Y grows
 * upwards, so the pipes at the foot have negative heights.
 */
namespace Kivora.Games.Game134;

/// <summary>The columns of pipes for each column count.</summary>
public sealed class G134Layout : Component
{
    /// <summary>The middle of each column, from the left, in the board's units.</summary>
    public List<float> columnXs { get; } = [];
}

/// <summary>Builds the garden: the field where flowers fall, the power-up, the hand, the layouts of pipes and the pieces.</summary>
internal static class Game134Templates
{
    /// <summary>
    /// Half of PipeHeight below this is -790, the bottom edge of the 1580-high layout, so a change
    /// to either number lifts the pipes off the edge or sinks them past it.
    /// </summary>
    public const float PipeY = -650;
    public const float PipeWidth = 190;
    public const float PipeHeight = 280;

    /// <summary>Where the nozzle lets droplets out, above the pipe's middle.</summary>
    public const float NozzleY = 110;

    /// <summary>Where a beam stands, in the board's units: at the nozzle.</summary>
    public const float BeamFootY = PipeY + NozzleY - 20;

    /// <summary>The first move on the start screen: holding the left pipe of two, under its flower.</summary>
    public const float StartTapX = 350;
    public const float StartTapY = 1780;

    /// <summary>
    /// Narrower than the 1080 of the field, which leaves 20 free at each side when five columns
    /// fill it.
    /// </summary>
    private const float BoardWidth = 1040;

    /// <summary>
    /// The cap keeps two columns together: 1040 / 2 would be 520, but they stand 380 apart. Five
    /// columns get 208, still wider than a pipe's 190.
    /// </summary>
    public static float ColumnGap(int columns) => Math.Min(380, BoardWidth / columns);

    /// <summary>A flower as wide as its column allows, and a little taller than wide.</summary>
    public static Vector2 FlowerSize(int columns)
    {
        // Keeps at least 20 between flowers side by side: up to four columns the width is 230, and
        // with five it is 208 - 20 = 188.
        var width = Math.Min(230, ColumnGap(columns) - 20);
        return new Vector2(width, width * 1.2f);
    }

    [Template("Game134")]
    private static Node Game() =>
        GameScreen.Build<Game134SceneController>(game =>
        {
            var board = game.gameBoard;
            // As large as a layout's node, because column positions taken from the layout place
            // flowers and the power-up in this field.
            game.plot = board.Add(Ui.Node("Field", 1080, 1580));
            game.powerUp = GameAssets.Make<G134PowerUp>("Game134/G134PowerUp", game.plot);
            game.hand = board.Add(HintHand.Create());
        });

    /// <summary>
    /// The controller picks a layout by the level's ColumnCount, and G134Level.Flaw accepts 2 to 5,
    /// so a wider range there needs another template here.
    /// </summary>
    [Template("Game134/G134Layout2")]
    private static Node Layout2() => Layout(2);

    [Template("Game134/G134Layout3")]
    private static Node Layout3() => Layout(3);

    [Template("Game134/G134Layout4")]
    private static Node Layout4() => Layout(4);

    [Template("Game134/G134Layout5")]
    private static Node Layout5() => Layout(5);

    private static Node Layout(int columns)
    {
        var node = Ui.Node($"G134Layout{columns}", 1080, 1580);
        var layout = node.Attach<G134Layout>();
        node.Add(GameAssets.Image("soil").Named("Soil").Sized(1080, 300).At(0, -790 + 150));
        var gap = ColumnGap(columns);
        for (var column = 0; column < columns; column++)
        {
            // Centres the row on zero: two columns stand at -190 and 190, five at -416, -208, 0,
            // 208 and 416.
            var x = (column - (columns - 1) / 2f) * gap;
            // Positions and pipes are added in the same order, because StartSpawn uses one index
            // for both to find the pipe under the guided flower.
            layout.columnXs.Add(x);
            node.Add(Pipe().At(x, PipeY));
        }
        return node;
    }

    private static Node Pipe()
    {
        var node = Ui.Node("G134Pipe", PipeWidth, PipeHeight).TakingHits();
        var pipe = node.Attach<G134Pipe>();
        // The pivot at the bottom middle lets SetData change the height while the foot stays put.
        // That foot, at -650 + 90 = -560 on the board, must agree with BeamFootY, from which the
        // controller works out the height; the 400 is replaced then.
        var beam = node.Add(Ui.Node("Beam", 130, 400).Pivoted(new Vector2(0.5f, 0)).At(0, NozzleY - 20));
        beam.Add(Ui.Image((Sprite?)null).Fill());
        pipe.beam = beam.Attach<G134Beam>();
        pipe.beam.animation = beam.Children[0].Attach<G31AnimatedImage>();
        pipe.beam.animation.imageList =
        [
            .. Enumerable.Range(1, 3).Select(frame => GameAssets.Sprite($"beam-{frame}")!),
        ];
        pipe.beam.trigger = beam.Attach(
            new BoxCollider2D
            {
                IsTrigger = true,
                Layers = G134Layers.Beam,
                MeetsLayers = G134Layers.Flower,
            }
        );
        // G134Beam.IsOn reads this flag, so a pipe starts with its beam off until a press during a
        // power-up.
        beam.Active = false;
        node.Add(GameAssets.Image("pipe").Fill());
        pipe.valve = node.Add(GameAssets.Image("valve").Sized(120, 120).At(0, -40)).Node;
        pipe.spawnPoint = node.Add(Ui.Node("SpawnPoint").At(0, NozzleY));
        // A flower is met at this strip just below the nozzle, not at the whole pipe, whose own
        // node only takes presses.
        var mouth = node.Add(Ui.Node("Mouth", PipeWidth - 30, 40).At(0, NozzleY - 30));
        mouth.Attach(
            new BoxCollider2D
            {
                IsTrigger = true,
                Layers = G134Layers.Pipe,
                MeetsLayers = G134Layers.Flower,
            }
        );
        node.OnPress(pipe.Down, pipe.Up);
        node.OnDragging(_ => true);
        return node;
    }

    [Template("Game134/G134Droplet")]
    private static Node Droplet()
    {
        // Nothing moves it until a pipe places it at its spawn point and sets canMove.
        var node = GameAssets.Image("droplet").Named("G134Droplet").Sized(54, 72).Node;
        node.Attach<G134Droplet>();
        node.Attach(
            new BoxCollider2D
            {
                IsTrigger = true,
                Layers = G134Layers.Droplet,
                MeetsLayers = G134Layers.Flower | G134Layers.PowerUp,
            }
        );
        return node;
    }

    [Template("Game134/G134Flower")]
    private static Node Flower()
    {
        var node = Ui.Node("G134Flower", 200, 240);
        var flower = node.Attach<G134Flower>();
        flower.flowerImage = node.Add(GameAssets.Image("flower-start").Fill());
        flower.happyFace = node.Add(GameAssets.Image("happy-face").Named("HappyFace").Sized(120, 120).At(0, 30)).Node;
        flower.healthBadge = node.Add(GameAssets.Image("badge").Named("Badge").Sized(104, 120).At(0, 30)).Node;
        // A child of the badge, so the number moves and hides with it.
        flower.healthText = flower.healthBadge.Add(Ui.Figure("", 66, 96).At(0, -10));
        flower.trigger = node.Attach(
            new BoxCollider2D
            {
                IsTrigger = true,
                Layers = G134Layers.Flower,
                MeetsLayers = G134Layers.Droplet | G134Layers.Pipe | G134Layers.Beam,
            }
        );
        flower.trigger.TriggerEntered += flower.Entered;
        flower.trigger.TriggerExited += flower.Exited;
        return node;
    }

    [Template("Game134/G134PowerUp")]
    private static Node PowerUp()
    {
        var node = GameAssets.Image("power-up").Named("G134PowerUp").Sized(180, 180).Node;
        var powerUp = node.Attach<G134PowerUp>();
        powerUp.trigger = node.Attach(
            new BoxCollider2D
            {
                IsTrigger = true,
                Layers = G134Layers.PowerUp,
                MeetsLayers = G134Layers.Droplet,
            }
        );
        powerUp.trigger.TriggerEntered += powerUp.Entered;
        // Waits unseen until Spawn turns it on, gives it the flower's width and places it; the
        // same node serves each power-up of the run.
        node.Active = false;
        return node;
    }
}
