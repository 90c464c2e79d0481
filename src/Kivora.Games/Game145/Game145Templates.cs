namespace Kivora.Games.Game145;

/// <summary>
/// Builds the farmyard's board: the queue's path up the middle, up to three boxes on each side, the two arrows below and
/// the coin bonus at the top, and the animal that joins the queue.
/// </summary>
public static class Game145Templates
{
    public const float BoxSize = 250;
    public const float ArrowSize = 230;

    /// <summary>The middle of the start picture's arrow that the hand taps, in its drawing's units from the top.</summary>
    public const float StartArrowX = 250;

    public const float StartArrowY = 1720;

    private const float BoxX = 380;
    private const float BoxStep = 300;
    private const float BoxMiddleY = 110;
    private const float ArrowX = 290;
    private const float ArrowY = -620;

    /// <summary>The queue's six places, the front first: where each stands and how big it is.</summary>
    public static readonly (Vector2 Place, float Size)[] Slots =
    [
        (new(0, -330), 330),
        (new(0, -60), 245),
        (new(0, 140), 200),
        (new(0, 300), 170),
        (new(0, 435), 145),
        (new(0, 550), 125),
    ];

    /// <summary>Where box <paramref name="index"/> of the <paramref name="count"/> on a side stands, the first highest.</summary>
    public static Vector2 BoxPlace(G145Side side, int index, int count) =>
        new(side == G145Side.Left ? -BoxX : BoxX, BoxMiddleY + ((count - 1) / 2f - index) * BoxStep);

    /// <summary>The coin bonus: a unit a second off 100, paid with the game's own sound.</summary>
    private static readonly CoinBonusSettings G145Bonus = new() { Sound = "game145-bonus" };

    [Template("Game145")]
    private static Node Game() =>
        GameScreen.Build<Game145SceneController>(game =>
        {
            var board = game.gameBoard;
            for (var i = 0; i < Game145GameViewModel.MostBoxesASide; i++)
            {
                game.leftBoxes.Add(board.Add(Box()));
                game.rightBoxes.Add(board.Add(Box()));
            }
            game.animalContainer = board.Add(Ui.Node("Animals", 1080, 1580));
            game.leftArrow = board.Add(Arrow(game.LeftButtonClicked).At(-ArrowX, ArrowY));
            game.leftArrow.Node.Scale = new Vector2(-1, 1);
            game.rightArrow = board.Add(Arrow(game.RightButtonClicked).At(ArrowX, ArrowY));
            game.fallingPoint = board.Add(Ui.Node("FallingPoint").At(0, -1000));
            game.g145bonus = board.Add(CoinBonus.Create(G145Bonus, size: 110).At(-330, 700));
        });

    [Template("Game145/G145Animal")]
    private static Node Animal()
    {
        var node = Ui.Node("G145Animal", 200, 200);
        node.BlocksHits = false;
        var animal = node.Attach<G145Animal>();
        animal.image = node.Add(Ui.Image((Sprite?)null).Fill());
        return node;
    }

    private static G145Box Box()
    {
        var node = Ui.Node("G145Box", BoxSize, BoxSize).Inactive();
        var box = node.Attach<G145Box>();
        box.image = node.Add(Ui.Image((Sprite?)null).Fill());
        return box;
    }

    private static Image Arrow(Action pressed) =>
        GameAssets.Image("button").Named("G145Arrow").Sized(ArrowSize, ArrowSize).OnClick(pressed);
}
