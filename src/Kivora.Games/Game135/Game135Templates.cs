namespace Kivora.Games.Game135;

/// <summary>Builds the lanes over the playroom, the sensor above the shelf of buttons, a falling shape and a button.</summary>
internal static class Game135Templates
{
    /// <summary>Where shapes appear, at the top of the board under the hearts.</summary>
    public const float SpawnY = 560;

    /// <summary>The line that a missed shape crosses, just above the buttons.</summary>
    public const float SensorY = -400;

    public const float ButtonY = -600;
    public const float ShapeSide = 160;
    public const float ShelfHeight = 420;

    /// <summary>The shape layers: a falling shape meets the sensor and nothing else.</summary>
    public const uint SensorLayer = 1;
    public const uint ShapeLayer = 2;

    [Template("Game135")]
    private static Node Game() =>
        GameScreen.Build<Game135SceneController>(game =>
        {
            var board = game.gameBoard;
            game.boardBG = board.Add(Ui.Node("BoardBG", 1080, 1580));
            game.lanes = game.boardBG.Add(Ui.Node("Lanes", 1080, 1580));
            game.boardBG.Add(
                GameAssets.Image("shelf").Named("Shelf").Sized(1080, ShelfHeight).At(0, -790 + ShelfHeight / 2)
            );
            game.elements = board.Add(Ui.Node("Elements", 1080, 1580));
            var sensor = game.elements.Add(Ui.Node("Sensor", 1080, 24).At(0, SensorY));
            var trigger = sensor.Attach(
                new BoxCollider2D
                {
                    IsTrigger = true,
                    Layers = SensorLayer,
                    MeetsLayers = ShapeLayer,
                }
            );
            trigger.TriggerEntered += contact => contact.Other.Node.TryGet<G135Element>()?.Hit();
            game.buttonsPanel = board.Add(Ui.Node("Buttons", 1080, 320).At(0, ButtonY));
        });

    [Template("Game135/G135Element")]
    private static Node Element()
    {
        var node = Ui.Node("G135Element", ShapeSide, ShapeSide);
        var element = node.Attach<G135Element>();
        element.picture = node.Add(Ui.Image((Sprite?)null).Fill());
        element.collider = node.Attach(
            new BoxCollider2D
            {
                IsTrigger = true,
                Layers = ShapeLayer,
                MeetsLayers = SensorLayer,
            }
        );
        return node;
    }

    [Template("Game135/G135Button")]
    private static Node Button()
    {
        var node = Ui.Node("G135Button", 300, 300).TakingHits();
        var button = node.Attach<G135Button>();
        button.face = node.Add(GameAssets.Image("button").Fill());
        button.shape = node.Add(GameAssets.Image("blue-1").Sized(240, 240));
        node.OnPress(button.Down, button.Up);
        return node;
    }
}
