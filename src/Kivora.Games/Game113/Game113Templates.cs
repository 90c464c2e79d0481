namespace Kivora.Games.Game113;

/// <summary>Builds the kitchen with its six cells, a shape's card, the eight figures and the pop.</summary>
internal static class Game113Templates
{
    public const float CardSize = 420;
    public const float FigureSize = 330;
    public const int PopFrames = 5;

    private const float PopSize = 480;
    private const float MatSize = 450;

    // The card's face stands above its edge, and the figure in the middle of the face.
    private const float CardLift = 8;

    /// <summary>The cells' middles: two columns, row 0 at the bottom.</summary>
    private static readonly float[] Columns = [-255, 255];

    private static readonly float[] Rows = [-500, -20, 460];

    [Template("Game113")]
    private static Node Game() =>
        GameScreen.Build<Game113SceneController>(
            game =>
            {
                foreach (var y in Rows)
                foreach (var x in Columns)
                {
                    game.placeHolders.Add(new Vector2(x, y));
                    game.gameBoard.Add(GameAssets.Image("cell").Sized(MatSize, MatSize).At(x, y)).Node.BlocksHits =
                        false;
                }
            },
            backdrop: "kitchen"
        );

    [Template("Game113/G113OptionButton")]
    private static Node Shape()
    {
        var node = Ui.Node("G113OptionButton", CardSize, CardSize).TakingHits();
        var shape = node.Attach<G113OptionButton>();
        node.OnClick(shape.HandleClick);
        shape.card = node.Add(GameAssets.Image("button").Named("card").Fill());
        shape.card.Node.BlocksHits = false;
        return node;
    }

    /// <summary>The figure cut into <paramref name="pieces"/>, white, on the shape's card.</summary>
    public static G113Shape Figure(int pieces, Node parent)
    {
        var node = parent.Add(Ui.Node($"shape{pieces}Template", FigureSize, FigureSize).At(0, CardLift));
        node.BlocksHits = false;
        var figure = node.Attach<G113Shape>();
        for (var i = 0; i < pieces; i++)
        {
            var piece = node.Add(GameAssets.Image(G113Shape.PieceName(pieces, i)).Fill());
            piece.Node.BlocksHits = false;
            figure.images.Add(piece);
        }
        return figure;
    }

    [Template("Game113/Pop")]
    private static Node Pop()
    {
        var image = GameAssets.Image("pop-1").Named("Pop").Sized(PopSize, PopSize);
        image.Node.BlocksHits = false;
        var pop = image.Node.Attach<G31AnimatedImage>();
        pop.imageList = [.. Enumerable.Range(1, PopFrames).Select(i => GameAssets.Sprite($"pop-{i}")!)];
        return image.Node;
    }
}
