namespace Kivora.Games.Game53;

/// <summary>Builds the bakery counter: the cake on its cart above, and the four cake boxes below.</summary>
internal static class Game53Templates
{
    /// <summary>The most tiers that a cake can have.</summary>
    private const int CakeTiers = 6;

    /// <summary>The cart's middle: its wheels run on the counter's edge.</summary>
    private const float CakeY = 235;

    private const float OffBoard = 1000;

    /// <summary>Where the cake stands on the cart, and where the wheels turn, from the cart's middle.</summary>
    private static readonly Vector2 CartFloor = new(0, 52);

    private const float AxleX = 120;
    private const float AxleY = -40;

    private const float BoxStepX = 460;
    private const float TopRowY = -95;
    private const float BottomRowY = -545;

    /// <summary>Where the box's cake stands in its window, from the box's middle, and its size against the cake's.</summary>
    private const float WindowFloor = -211;

    private const float WindowScale = 0.86f;
    private const int SparkleFrames = 5;

    [Template("Game53")]
    private static Node Game() =>
        GameScreen.Build<Game53SceneController>(game =>
        {
            var holder = game.gameBoard.Add(Ui.Node("CakeHolder"));
            game.cake = holder.Add(GameAssets.Image("cart").Named("Cake").At(0, CakeY)).Node;
            foreach (var x in new[] { -AxleX, AxleX })
                game.disks.Add(game.cake.Add(GameAssets.Image("wheel").Named("Wheel").At(x, AxleY)).Node);
            var tiers = game.cake.Add(Ui.Node("Tiers").At(CartFloor));
            for (var i = 0; i < CakeTiers; i++)
                game.images.Add(tiers.Add(Tier("1-8", $"Tier{i + 1}")));
            game.cherry = tiers.Add(Cherry());
            game.leftPos = game.gameBoard.Add(Ui.Node("Left").At(-OffBoard, CakeY));
            game.rightPos = game.gameBoard.Add(Ui.Node("Right").At(OffBoard, CakeY));

            for (var i = 0; i < Game53GameManager.BoxCount; i++)
            {
                var place = new Vector2((i % 2 - 0.5f) * BoxStepX, i < 2 ? TopRowY : BottomRowY);
                game.boxes.Add(game.gameBoard.Add(Box().At(place)));
            }
        });

    private static Image Tier(string sprite, string name)
    {
        var tier = GameAssets.Image(sprite).Named(name);
        tier.Node.Pivot = G53Box.TierFoot;
        return tier;
    }

    private static Image Cherry()
    {
        var cherry = GameAssets.Image("cherry").Named("Cherry");
        cherry.Node.Pivot = G53Box.CherryFoot;
        return cherry;
    }

    private static G53Box Box()
    {
        var face = GameAssets.Image("box").Named("G53Box");
        var box = face.Node.Attach<G53Box>();
        var window = face.Node.Add(Ui.Node("Window").At(0, WindowFloor));
        window.Scale = new Vector2(WindowScale);
        for (var k = 0; k < Game53GameViewModel.SizeCount; k++)
        {
            var size = Game53GameViewModel.SizeCount - k;
            var tier = window.Add(Tier("1", $"Size{size}").Inactive());
            tier.Node.Scale = new Vector2(G53Box.Diameter(size) / G53Box.Diameter(Game53GameViewModel.SizeCount));
            box.images.Add(tier);
        }
        box.cherry = window.Add(Cherry());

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
