namespace Kivora.Games.Game110;

/// <summary>
/// Builds the rainy park: the cards on which the umbrellas rest, the umbrellas seen from the side in the left column
/// and from above in the right one, and the hand above them; and the two pieces.
/// </summary>
internal static class Game110Templates
{
    public const float SideWidth = 320;
    public const float SideHeight = 300;
    public const float TopSize = 300;
    public const float ColumnX = 262;
    public const float CardWidth = 470;

    /// <summary>The rows of a board of two to five umbrellas: how far apart, and how large the umbrellas are drawn.</summary>
    public static (float Apart, float Scale) Rows(int pairCount) =>
        pairCount switch
        {
            2 => (520, 1.3f),
            3 => (440, 1.15f),
            4 => (330, 0.95f),
            _ => (300, 0.88f),
        };

    /// <summary>The rows from the top down, in the board's units.</summary>
    public static IEnumerable<float> RowHeights(int pairCount)
    {
        var (apart, _) = Rows(pairCount);
        return Enumerable.Range(0, pairCount).Select(row => ((pairCount - 1) / 2f - row) * apart);
    }

    /// <summary>Where the start picture's hand drags the first side view to its top view, counted from the top.</summary>
    public const float StartFromX = 540 - ColumnX;

    public const float StartFromY = 1230;
    public const float StartToX = 540 + ColumnX;
    public const float StartToY = 1690;

    [Template("Game110")]
    private static Node Game() =>
        GameScreen.Build<Game110SceneController>(game =>
        {
            game.cards = game.gameBoard.Add(Ui.Node("Cards").Fill());
            game.layout = game.gameBoard.Add(Ui.Node("Layout").Fill());
            game.hand = game.gameBoard.Add(HintHand.Create());
        });

    [Template("Game110/Game110UmbrellaSide")]
    private static Node Side() =>
        Piece<Game110UmbrellaSide>(
            "Game110UmbrellaSide",
            new(SideWidth, SideHeight),
            (piece, node) =>
            {
                for (var panel = 0; panel < Game110GameViewModel.SidePanelCount; panel++)
                    piece.images.Add(node.Add(GameAssets.Image($"side-panel-{panel}")));
                node.Add(GameAssets.Image("side-frame"));
            }
        );

    [Template("Game110/Game110UmbrellaTop")]
    private static Node Top() =>
        Piece<Game110UmbrellaTop>(
            "Game110UmbrellaTop",
            new(TopSize, TopSize),
            (piece, node) =>
            {
                node.Add(GameAssets.Image("top-shadow"));
                // Panel i lies 45 degrees further round, counter-clockwise, from the first at the lower left.
                for (var panel = 0; panel < Game110GameViewModel.PanelCount; panel++)
                    piece.images.Add(node.Add(GameAssets.Image("top-panel").Turned(45 * panel)));
                node.Add(GameAssets.Image("top-frame"));
            }
        );

    private static Node Piece<T>(string name, Vector2 size, Action<T, Node> draw)
        where T : G110UmbrellaPiece, new() =>
        Ui.Node(name, size.X, size.Y)
            .With<T>(
                (piece, node) =>
                {
                    draw(piece, node);
                    foreach (var picture in node.Children)
                        picture.BlocksHits = false;
                    piece.Carried(FingerDrag.On(node));
                }
            );
}
