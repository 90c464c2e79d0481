using Kivora.Games.Shared.Sorting;

namespace Kivora.Games.Game151;

/// <summary>Builds the glasses, their layers and the stream of a pour; the board around them is every sorting puzzle's.</summary>
internal static class Game151Templates
{
    private const float CapWidth = 150;

    /// <summary>
    /// The glasses stand about the board's middle, lower than other sorting boards', so that a glass lifted or carried
    /// over the top row keeps below the kitchen's shelf of jars.
    /// </summary>
    private static readonly Vector2 HoldersMiddle = Vector2.Zero;

    [Template("Game151")]
    private static Node Game() =>
        GameScreen.Build<Game151SceneController>(game =>
        {
            SortTemplates.Board(game, new CoinBonusSettings { Sound = "game151-bonus" });
            game.holders.AnchoredPosition = HoldersMiddle;
        });

    /// <summary>An empty glass, its four layers hidden in their slots, the glass's shine over them and the cap above.</summary>
    public static G151Glass Glass(Node parent, int index, Action<G151Glass> tapped)
    {
        var node = parent
            .Add(Ui.Box(Color.White.WithAlpha(0), G151Glass.Width, G151Glass.Height, 0).Named($"Glass {index}"))
            .Node;
        var glass = node.Attach<G151Glass>();
        glass.Index = index;
        node.Add(GameAssets.Image("glass").Sized(G151Glass.GlassWidth, G151Glass.GlassHeight));
        glass.slots =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(slot =>
                {
                    var layer = node.Add(
                        GameAssets
                            .Image("b-Y")
                            .Sized(G151Glass.LayerWidth, G151Glass.LayerHeight)
                            .At(0, G151Glass.LowestLayer + slot * G151Glass.LayerHeight)
                            .Named($"Layer {slot}")
                            .Inactive()
                    );
                    layer.FillMethod = ImageFill.FromBottom;
                    layer.Node.BlocksHits = false;
                    return layer;
                }),
        ];
        var shine = node.Add(GameAssets.Image("glass-shine").Sized(G151Glass.GlassWidth, G151Glass.GlassHeight)).Node;
        shine.BlocksHits = false;
        glass.cap = node.Add(GameAssets.Image("cap").Sized(CapWidth, 70).At(0, G151Glass.Mouth + 12).Inactive()).Node;
        node.OnClick(() => tapped(glass));
        return glass;
    }

    /// <summary>A shelf as wide as a row of glasses, which takes no taps.</summary>
    public static Image Shelf(float width)
    {
        var shelf = GameAssets.Image("shelf").Sized(width, 44).Named("Shelf");
        shelf.Node.BlocksHits = false;
        return shelf;
    }

    /// <summary>The stream that runs from a tilted glass into another, hanging from its top, white to be tinted.</summary>
    public static G31AnimatedImage Stream(Node parent)
    {
        var image = GameAssets.Image("pour-1").Sized(26, 0).Named("Stream").Inactive();
        var node = parent.Add(image).Node;
        node.Pivot = new Vector2(0.5f, 1);
        node.BlocksHits = false;
        var frames = node.Attach<G31AnimatedImage>();
        frames.imageList = [.. Enumerable.Range(1, 3).Select(frame => GameAssets.Sprite($"pour-{frame}")!)];
        return frames;
    }
}
