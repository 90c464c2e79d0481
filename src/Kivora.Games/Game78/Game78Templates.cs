namespace Kivora.Games.Game78;

/// <summary>Builds the shop wall: rails of label slots for every number of labels, and the plain and sale labels.</summary>
internal static class Game78Templates
{
    public const int FewestLabels = 2;
    public const int MostLabels = 16;

    private const int MostInARow = 4;

    // A label with its string, and the room that it needs beside and below its neighbours.
    private const float LabelWidth = 300;
    private const float LabelHeight = 400;
    private const float RoomAcross = 330;
    private const float RoomDown = 450;
    private const float LargestScale = 1.5f;

    private const float BoardUse = 1480;
    private const float BoardMiddle = -10;
    private const float RailWidth = 1040;
    private const float RailHeight = 26;

    // Each slot leans a little, as a label on a string does, alternately one way and the other.
    private static readonly float[] Leans = [-3, 2, -1.5f, 3, -2, 1.5f];

    private static readonly string[] PlainTags = ["Game78/PlainTag1", "Game78/PlainTag2"];
    private static readonly string[] SaleTags = ["Game78/SaleTag1", "Game78/SaleTag2"];

    // The price's type size for one, two and three digits.
    private static readonly float[] FigureSizes = [170, 140, 108];

    [Template("Game78")]
    private static Node Game() =>
        GameScreen.Build<Game78SceneController>(game =>
        {
            game.layouts.AddRange(Enumerable.Repeat<G78Layout?>(null, FewestLabels));
            for (var count = FewestLabels; count <= MostLabels; count++)
                game.layouts.Add(game.gameBoard.Add(Layout(count)));
        });

    /// <summary>The number of labels on each rail, as even as can be, the fuller rails first.</summary>
    public static int[] Rails(int count)
    {
        var across =
            count <= 3 ? count
            : count <= 6 ? 3
            : MostInARow;
        var rails = (count + across - 1) / across;
        return [.. Enumerable.Range(0, rails).Select(rail => count / rails + (rail < count % rails ? 1 : 0))];
    }

    private static G78Layout Layout(int count)
    {
        var rails = Rails(count);
        var down = Math.Min(RoomDown * LargestScale, BoardUse / rails.Length);
        var across = Math.Min(RoomAcross * LargestScale, RailWidth / rails.Max());
        var scale = Math.Min(down / RoomDown, across / RoomAcross);
        var node = Ui.Node($"Layout{count}").Fill().Inactive();
        var layout = node.Attach<G78Layout>();
        var slot = 0;
        foreach (var (rail, onRail) in rails.Index())
        {
            var y = BoardMiddle + ((rails.Length - 1) / 2f - rail) * down;
            node.Add(Rail(y + LabelHeight / 2 * scale));
            for (var i = 0; i < onRail; i++)
            {
                var x = ((onRail - 1) / 2f - (onRail - 1 - i)) * across;
                layout.labelCreators.Add(node.Add(Slot(x, y, scale, Leans[slot++ % Leans.Length])));
            }
        }
        return layout;
    }

    private static Node Rail(float y)
    {
        var rail = Ui.Box(Color.Rgb(0x9A6436), RailWidth, RailHeight, RailHeight / 2).Named("Rail").At(0, y);
        rail.Node.Add(Ui.Box(Color.Rgb(0xC28A54), RailWidth - 16, RailHeight / 3, RailHeight / 6).At(0, 4));
        return rail.Node;
    }

    private static G78LabelCreator Slot(float x, float y, float scale, float lean)
    {
        var node = Ui.Node("Slot", LabelWidth, LabelHeight).At(x, y).Scaled(scale);
        node.Angle = lean;
        var slot = node.Attach<G78LabelCreator>();
        slot.image = node.Add(GameAssets.Image("tag-1").Tinted(Color.White.WithAlpha(0.35f)));
        slot.normalLabels.AddRange(PlainTags);
        slot.discountLabels.AddRange(SaleTags);
        return slot;
    }

    [Template("Game78/PlainTag1")]
    private static Node PlainTag1() => Label("tag-1", sale: false);

    [Template("Game78/PlainTag2")]
    private static Node PlainTag2() => Label("tag-2", sale: false);

    [Template("Game78/SaleTag1")]
    private static Node SaleTag1() => Label("tag-2", sale: true);

    [Template("Game78/SaleTag2")]
    private static Node SaleTag2() => Label("tag-1", sale: true);

    /// <summary>A label: its tag, a container for each length of price, and on a sale label a ribbon for the discount.</summary>
    private static Node Label(string tag, bool sale)
    {
        var node = Ui.Node("G78Label", LabelWidth, LabelHeight);
        var label = node.Attach<G78Label>();
        node.Add(GameAssets.Image(tag).OnClick(label.OnClick));
        var priceY = sale ? -10f : -40f;
        foreach (var size in FigureSizes)
        {
            var container = node.Add(Ui.Node($"Digits{label.containers.Count + 1}", 250, size * 1.4f).At(0, priceY));
            var figure = container.Add(Ui.Figure("", size, 250));
            label.priceTextList.Add(figure);
            label.containers.Add(container);
        }
        if (sale)
        {
            var ribbon = node.Add(Ui.Box(Color.Rgb(PieceColors.Violet), 262, 84, 20).Named("Ribbon").At(0, -128));
            ribbon.Node.Add(Ui.Box(Palette.Text.WithAlpha(0.25f), 262, 10, 5).At(0, -37));
            label.discountText = ribbon.Node.Add(Ui.Figure("", 66, 240).Tinted(Color.White));
            label.discountText.MinFontSize = 30;
        }
        return node;
    }
}
