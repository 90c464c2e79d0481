namespace Kivora.Games.Game53;

/// <summary>Builds the bakery counter: the cake on its plate above, and the four cake boxes below.</summary>
internal static class Game53Templates
{
    /// <summary>The most layers that a cake can have.</summary>
    private const int CakeLayers = 6;

    private const float CakeY = 430;
    private const float OffBoard = 1000;
    private const float BoxStepX = 440;
    private const float TopRowY = -10;
    private const float BottomRowY = -440;
    private const float WindowY = 8;
    private const int SparkleFrames = 5;

    /// <summary>How far the candle's middle lies above its foot, which stands on the cake's middle.</summary>
    private const float CandleRise = 51;

    private const float CakeCandleScale = 1.4f;

    /// <summary>The box's candle, smaller than the cake's as the box's layers are.</summary>
    private const float BoxCandleScale = 0.9f;

    [Template("Game53")]
    private static Node Game() =>
        GameScreen.Build<Game53SceneController>(game =>
        {
            var holder = game.gameBoard.Add(Ui.Node("CakeHolder"));
            game.cake = holder.Add(GameAssets.Image("plate").Named("Cake").At(0, CakeY)).Node;
            var layers = game.cake.Add(Ui.Node("Layers"));
            game.disks.Add(layers);
            for (var i = 0; i < CakeLayers; i++)
                game.images.Add(layers.Add(GameAssets.Image("1-8").Named($"Layer{i + 1}")));
            // The candle stands upright on the cake's middle, and does not turn while the cake rolls.
            var candle = game.cake.Add(GameAssets.Image("candle").Named("Candle").At(0, CandleRise * CakeCandleScale));
            candle.Node.Scale = new Vector2(CakeCandleScale);
            game.leftPos = game.gameBoard.Add(Ui.Node("Left").At(-OffBoard, CakeY));
            game.rightPos = game.gameBoard.Add(Ui.Node("Right").At(OffBoard, CakeY));

            for (var i = 0; i < Game53GameManager.BoxCount; i++)
            {
                var place = new Vector2((i % 2 - 0.5f) * BoxStepX, i < 2 ? TopRowY : BottomRowY);
                game.boxes.Add(game.gameBoard.Add(Box().At(place)));
            }
        });

    private static G53Box Box()
    {
        var face = GameAssets.Image("box").Named("G53Box");
        var box = face.Node.Attach<G53Box>();
        var window = face.Node.Add(Ui.Node("Window").At(0, WindowY));
        for (var k = 0; k < Game53GameViewModel.SizeCount; k++)
        {
            var size = Game53GameViewModel.SizeCount - k;
            var layer = window.Add(GameAssets.Image("1").Named($"Size{size}").Inactive());
            layer.Node.Scale = new Vector2(G53Box.Diameter(size) / G53Box.Diameter(Game53GameViewModel.SizeCount));
            box.images.Add(layer);
        }
        var candle = window.Add(GameAssets.Image("candle").Named("Candle").At(0, CandleRise * BoxCandleScale));
        candle.Node.Scale = new Vector2(BoxCandleScale);

        var sparkle = face.Node.Add(GameAssets.Image("sparkle-1").Named("Sparkle").Inactive());
        box.particles = sparkle.Node.Attach<G31AnimatedImage>();
        box.particles.imageList =
        [
            .. Enumerable.Range(1, SparkleFrames).Select(n => GameAssets.Sprite($"sparkle-{n}")!),
        ];
        face.OnClick(box.OnClick);
        return box;
    }
}
