/*
 * Creates the board's nodes up front and stores them in the controller's properties, so that a
 * question has only to switch on one layout and fill its boxes. The build callback adds the bar
 * and the card, then walks the box counts, and each layout takes its rows from the table and its
 * boxes from one factory. Texts start empty, and the controller writes them when a question is
 * shown.
 */
namespace Kivora.Games.Game75;

/// <summary>Builds the toy shelf: the time bar, the target card with its sum, and the seven layouts of boxes.</summary>
internal static class Game75Templates
{
    private const float BarTravel = 476;
    private const float BarRoom = 116;
    private const float BarY = 700;
    private const float CardY = 400;
    private const float BoxesY = -250;
    private const int SparkleFrames = 5;
    private const float SumSize = 80;
    private const float SmallestSumSize = 24;

    // The rows of each layout, from the top; the widest row holds three boxes.
    private static readonly Dictionary<int, int[]> Rows = new()
    {
        [3] = [3],
        [4] = [2, 2],
        [5] = [3, 2],
        [6] = [3, 3],
        [7] = [2, 3, 2],
        [8] = [3, 2, 3],
        [9] = [3, 3, 3],
    };

    [Template("Game75")]
    private static Node Game() =>
        GameScreen.Build<Game75SceneController>(game =>
        {
            game.timerFill = game.gameBoard.Add(QuestionTimeBar.Create(BarTravel + BarRoom).At(0, BarY));
            TargetCard(game);
            // The controller looks layouts up by box count, so both lists get an entry for 0, 1
            // and 2 as well; without these, index 3 would not hold the layout of three. Each count
            // from the fewest to the most needs its entry in Rows.
            for (var count = 0; count <= Game75GameViewModel.MostBoxes; count++)
            {
                if (count < Game75GameViewModel.FewestBoxes)
                {
                    game.containers.Add(null);
                    game._optionItems.Add([]);
                    continue;
                }
                var (layout, boxes) = Layout(count);
                game.containers.Add(game.gameBoard.Add(layout.At(0, BoxesY)));
                game._optionItems.Add(boxes);
            }
        });

    private static void TargetCard(Game75SceneController game)
    {
        var card = game.gameBoard.Add(Ui.Card(820, 440).Named("TargetCard").At(0, CardY)).Node;
        game.targetCard = card;
        game.bigText = card.Add(Ui.Figure("", 200, 600).At(0, 80));
        var well = card.Add(Ui.Box(Palette.Well, 760, 130, 40).Named("Sum").At(0, -130)).Node;
        // The sum sits directly in the well because the controller pulses the text's parent, so
        // the well swells with it.
        game.miniText = well.Add(Ui.Figure("", SumSize, 740).At(0, 4));
        // A sum of many boxes gives way in size rather than leave the well.
        game.miniText.MinFontSize = SmallestSumSize;
    }

    private static (Node Node, List<G75OptionItem> Boxes) Layout(int count)
    {
        // Up to six boxes fill at most two rows; seven or more need three, so they shrink. Three
        // across span 2 * 330 + 290 = 950, or 2 * 280 + 250 = 810.
        var (size, step) = count <= 6 ? (290f, 330f) : (250f, 280f);
        var node = Ui.Node($"Layout{count}");
        var boxes = new List<G75OptionItem>();
        var rows = Rows[count];
        foreach (var (row, inRow) in rows.Index())
        {
            // Centres the rows on the layout's origin, the top one highest: three rows at step 280
            // give 280, 0 and -280.
            var y = ((rows.Length - 1) / 2f - row) * step;
            for (var column = 0; column < inRow; column++)
            {
                // Each row is centred by its own count, so two boxes at step 330 stand at -165 and
                // 165.
                var x = (column - (inRow - 1) / 2f) * step;
                boxes.Add(node.Add(Box(size).At(x, y)));
            }
        }
        return (node, boxes);
    }

    private static G75OptionItem Box(float size)
    {
        // The tile wants its tap handler before the item exists; the lambda reads the variable at
        // the tap, when it is set.
        G75OptionItem item = null!;
        var tile = Ui.Answer("", size, size, () => item.OnClick(), Palette.Card, size * 0.48f).Named("G75OptionItem");
        item = tile.Node.Attach<G75OptionItem>();
        item.box = tile;
        var ring = Ui.Box(Palette.Choice.Face, size + 36, size + 36, 60).Named("Highlight").Inactive();
        ring.Hollow = true;
        ring.StrokeWidth = 14;
        item.highlight = tile.Node.Add(ring);
        var sparkle = tile.Node.Add(GameAssets.Image("sparkle-1").Named("Sparkle").Inactive());
        sparkle.Node.Size = new Vector2(size * 1.5f);
        item.particles = sparkle.Node.Attach<G31AnimatedImage>();
        item.particles.imageList =
        [
            .. Enumerable.Range(1, SparkleFrames).Select(n => GameAssets.Sprite($"sparkle-{n}")!),
        ];
        return item;
    }
}
