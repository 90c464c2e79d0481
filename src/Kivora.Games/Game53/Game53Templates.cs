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
