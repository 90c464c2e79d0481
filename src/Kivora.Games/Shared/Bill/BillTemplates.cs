namespace Kivora.Games.Shared;

/// <summary>Builds the stall with its eight places, the bill's card and the pad on the counter, and the bill's pieces.</summary>
public static class BillTemplates
{
    public const string ItemTemplate = "BillItem";
    public const string AnswerTemplate = "BillAnswer";
    private const string WeightTermTemplate = "BillWeightLine";
    private const string CountTermTemplate = "BillCountLine";

    // The stall's places stand on the shelves of the scenery: two rows, their middles 290 apart, four across 260 apart.
    private static readonly Vector2 StallPlace = new(0, 365);
    private static readonly Vector2 Cell = new(260, 290);
    private const float ItemSide = 180;
    private const float ItemY = 30;
    private const float TagY = -92;

    private static readonly Vector2 BillPlace = new(0, -75);
    private static readonly Vector2 BillSize = new(1020, 250);
    private static readonly Vector2 TermSize = new(240, 230);
    private const float TermPictureSide = 150;
    private static readonly Vector2 TermPicture = new(-30, 35);
    private static readonly Vector2 TermQuantity = new(-30, -72);
    private const float MarkX = 96;
    private const float MarkY = 15;

    // A weight's fraction stands in two rows of figures as large as a count's, so that its numerals still read at a
    // child's size on a bill of three; its picture stands a little smaller and higher to make room for them.
    private const float WeightPictureSide = 130;
    private static readonly Vector2 WeightPicture = new(-30, 52);
    private static readonly Vector2 FractionPlace = new(-30, -66);
    private const float FractionSize = 64;
    private const float FractionRow = 30;
    private const float FractionColumn = -28;
    private const float UnitX = 36;
    private const float QuantitySize = 54;
    private const float CountSize = 64;
    private const float CountShift = 26;
    private static readonly Vector2 AnswerSize = new(230, 160);
    private const float AnswerPadding = 10;

    // The pad lies on the counter below the bill, its keys still 144 wide.
    private static readonly Vector2 PadPlace = new(0, -500);
    private const float PadScale = 0.6f;

    /// <summary>The template of a line of the bill, by what it measures.</summary>
    public static string TermTemplate(BillTerm term) => term == BillTerm.Count ? CountTermTemplate : WeightTermTemplate;

    /// <summary>The screen of a bill of that game.</summary>
    public static Node Screen<TScene, TViewModel>(BillSettings settings)
        where TScene : BillScene<TViewModel>, new()
        where TViewModel : BillViewModel, new() =>
        GameScreen.Build<TScene>(game =>
        {
            var board = game.gameBoard;
            game.questionGrid = board.Add(Ui.Node("questionGrid", Cell.X * 4, Cell.Y * 2).At(StallPlace));
            game.questionGrid.Attach(new GridLayout { CellSize = Cell, Columns = 4 });

            board.Add(Ui.Card(BillSize.X, BillSize.Y).At(BillPlace));
            game.equationArea = board.Add(Ui.Node("equationArea", BillSize.X - 40, BillSize.Y).At(BillPlace));
            game.equationLayout = game.equationArea.Attach(new RowLayout());

            // A bill's total turns green when right, and gives way to the total due in red when wrong.
            var pad = settings.Pad with
            {
                Inks = AnswerInks.Shop,
            };
            game.pad = board.Add(NumberPadTemplates.Build(pad, withDisplay: false));
            game.pad.Node.At(PadPlace).Scaled(PadScale);
        });

    [Template(ItemTemplate)]
    private static Node Item()
    {
        var node = Ui.Node(ItemTemplate, Cell.X, Cell.Y);
        var item = node.Attach<BillItem>();
        item.ElementImage = node.Add(Picture(ItemSide).Named("ElementImage").At(0, ItemY));
        item.priceTag = node.Add(GameAssets.Image("price-tag").Named("priceTag").At(0, TagY)).Node;
        item.priceText = item.priceTag.Add(Ui.Figure("", 50, 130).Named("priceText").At(8, 0));
        return node;
    }

    [Template(WeightTermTemplate)]
    private static Node WeightTerm()
    {
        var (node, term) = Term(WeightTermTemplate, WeightPictureSide, WeightPicture);
        var fraction = node.Add(Ui.Node("decimalMain", 180, 2 * FractionRow + FractionSize).At(FractionPlace))
            .Inactive();
        term.decimalPay = fraction.Add(
            Ui.Figure("", FractionSize, 70).Named("decimalPay").At(FractionColumn, FractionRow)
        );
        fraction.Add(Ui.Box(Palette.Text, 50, 7, 3).At(FractionColumn, 0));
        term.decimalPayda = fraction.Add(
            Ui.Figure("", FractionSize, 70).Named("decimalPayda").At(FractionColumn, -FractionRow)
        );
        fraction.Add(Ui.Figure("kg", 48, 80).At(UnitX, 0));
        term.decimalMain = fraction;
        return node;
    }

    [Template(CountTermTemplate)]
    private static Node CountTerm()
    {
        var (node, term) = Term(CountTermTemplate, TermPictureSide, TermPicture);
        // The count reads as so many of the thing, not as a price.
        term.quantityText.Node.LocalPosition += new Vector2(CountShift, 0);
        node.Add(
            Ui.Figure("×", CountSize, 60).Tinted(Palette.SoftText).At(TermQuantity.X - CountShift, TermQuantity.Y)
        );
        term.decimalMain = node.Add(Ui.Node("decimalMain")).Inactive();
        term.decimalPay = term.decimalMain.Add(Ui.Figure("", 10, 10));
        term.decimalPayda = term.decimalMain.Add(Ui.Figure("", 10, 10));
        return node;
    }

    [Template(AnswerTemplate)]
    private static Node Answer()
    {
        var node = Ui.Node(AnswerTemplate, AnswerSize.X, AnswerSize.Y);
        var answer = node.Attach<BillAnswer>();
        node.Add(Ui.Box(Palette.Well, AnswerSize.X, AnswerSize.Y, 36));
        answer.userText = node.Add(Ui.Figure("?", 84, AnswerSize.X - 2 * AnswerPadding).Named("userText"));
        return node;
    }

    private static (Node Node, BillLine Term) Term(string name, float pictureSide, Vector2 picturePlace)
    {
        var node = Ui.Node(name, TermSize.X, TermSize.Y);
        var term = node.Attach<BillLine>();
        term.ElementImage = node.Add(Picture(pictureSide).Named("ElementImage").At(picturePlace));
        var size = name == CountTermTemplate ? CountSize : QuantitySize;
        term.quantityText = node.Add(Ui.Figure("", size, 190).Named("quantityText").At(TermQuantity));
        term.equationMark = node.Add(Ui.Figure("", 80, 70).Named("equationMark").At(MarkX, MarkY));
        return (node, term);
    }

    private static Image Picture(float side)
    {
        var picture = Ui.Image(sprite: null).Sized(side, side);
        picture.KeepAspect = true;
        return picture;
    }
}
