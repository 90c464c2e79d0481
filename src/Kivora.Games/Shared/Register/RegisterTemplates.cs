/*
 * Puts together the nodes of the till's screen and hands them to the scene, which later only
 * changes their text, sprites and alpha. Screen fills in the scene's properties from the customer
 * down to the till's display, then AddKeys lays out the keys and fills moneyKeys and
 * buttonsForShake. Each key gets a callback into the scene, so a press leads to
 * ButonClickedNumber, BackSpaceButtonPressed or ButonClickedCheckOut. HasHundredths changes two
 * places that must agree: the split price on the tag and the bottom row with its coins. The flying
 * money is not part of the screen; it is a template of its own, made afresh for each customer.
 */
namespace Kivora.Games.Shared;

/// <summary>
/// Builds the till's screen: the customer with the thing, its tag and the hand over the counter, and the toy till
/// below with its display, its money keys, the clear key and the check-out key.
/// </summary>
public static class RegisterTemplates
{
    /// <summary>
    /// The scene makes the money by this name, and the attribute on Money offers the builder under
    /// it, so both must go on using the same constant.
    /// </summary>
    public const string MoneyTemplate = "RegisterMoney";

    /// <summary>The data that holds the x and y, from the top, of the key that the start screen's hand presses.</summary>
    public const string FirstMove = "firstMove";

    /// <summary>The notes of the till, small to large; 500 and 250 are the coins' and never a note's.</summary>
    public static readonly int[] Notes = [1, 2, 5, 10, 20, 50, 100, 200, 1000];

    /// <summary>
    /// These are key values, not hundredths: HundredthsOf turns them into what the coin is worth.
    /// Their order here is their order in the bottom row.
    /// </summary>
    private static readonly int[] Coins = [RegisterEntry.HalfCoin, RegisterEntry.QuarterCoin];

    private static readonly Vector2 ItemPlace = new(-250, 590);
    private const float ItemSide = 280;
    private static readonly Vector2 TagPlace = new(-250, 385);
    private static readonly Vector2 TagSize = new(300, 130);
    private const float PriceSize = 92;
    private const float HundredthsSize = 64;

    private static readonly Vector2 HandPlace = new(250, 500);
    private const float HandSide = 300;
    /// <summary>
    /// Becomes the position of the whole money node; the notes inside it are offset from this
    /// point.
    /// </summary>
    private static readonly Vector2 MoneyPlace = new(250, 610);
    private static readonly Vector2 PaymentPlace = new(250, 320);
    private static readonly Vector2 PaymentSize = new(280, 120);

    private static readonly Vector2 TillPlace = new(0, -270);
    private static readonly Vector2 TillSize = new(1040, 980);
    private static readonly Vector2 DisplayPlace = new(0, 120);
    private static readonly Vector2 DisplaySize = new(600, 130);
    private const float DisplayFigure = 104;

    private const float FirstRow = -35;
    /// <summary>
    /// Exceeds KeyHeight by 20, which is the space left between rows.
    /// </summary>
    private const float RowPitch = 170;
    private const float KeyHeight = 150;
    private const float KeyWidth = 300;
    private const float ColumnPitch = 330;
    private const float Gap = 20;
    private static readonly Vector2 LabelRest = new(0, 7);

    private static readonly PadKeyLook MoneyLook = new("money-key-1", "money-key-2");
    private static readonly PadKeyLook ClearLook = new("clear-key-1", "clear-key-2", NeedsInput: true);
    private static readonly PadKeyLook CheckOutLook = new("case-button-2", "case-button-1");

    /// <summary>The screen of a till of that game.</summary>
    public static Node Screen<TScene, TViewModel>(RegisterSettings settings)
        where TScene : RegisterScene<TViewModel>, new()
        where TViewModel : RegisterViewModel, new() =>
        GameScreen.Build<TScene>(game =>
        {
            var board = game.gameBoard;
            game.QuestionImage = board.Add(Picture(ItemSide).Named("QuestionImage").At(ItemPlace));
            var tag = board.Add(
                GameAssets.Image("price-tag").Named("PriceTag").Sized(TagSize.X, TagSize.Y).At(TagPlace)
            );
            game.QuestionText = tag.Node.Add(Ui.Figure("", PriceSize, TagSize.X - 60).Named("QuestionText").At(14, 0));
            // Without hundredths leftOverText stays null, which the scene and the playtest's
            // player both take to mean a price in whole units.
            if (settings.HasHundredths)
            {
                // The whole units end at the middle, the hundredths follow them, smaller.
                var split = 44f;
                // Replaces the centred placing above. On a tag 300 wide this box is 150 wide with
                // its middle at 44 - 75 = -31, so its right edge, where the figures end, lies at
                // 44.
                game.QuestionText.Alignment = Anchor.Right;
                game.QuestionText.Node.Sized(TagSize.X / 2, PriceSize * 1.4f).At(split - TagSize.X / 4, 0);
                // The box is 110 wide with its middle at 44 + 75 - 20 = 99, so its left edge is
                // also at 44 and the hundredths begin where the whole units end. A change to
                // either width or to the 20 needs the other offsets worked out again.
                game.leftOverText = tag.Node.Add(
                    Ui.Figure("", HundredthsSize, TagSize.X / 2 - 40)
                        .Named("leftOverText")
                        .At(split + TagSize.X / 4 - 20, -4)
                );
                game.leftOverText.Alignment = Anchor.Left;
            }

            game.hand = board.Add(Picture(HandSide).Named("Hand").At(HandPlace));
            game.hand.Sprite = GameAssets.Sprite("hand");
            game.moneyPlace = MoneyPlace;
            var payment = board.Add(
                GameAssets.Image("payment").Named("Payment").Sized(PaymentSize.X, PaymentSize.Y).At(PaymentPlace)
            );
            game.CustormerPrice = payment.Node.Add(
                Ui.Figure("", 84, PaymentSize.X - 110).Named("CustormerPrice").At(40, 0)
            );

            board.Add(GameAssets.Image("till").Named("Till").Sized(TillSize.X, TillSize.Y).At(TillPlace));
            game.returnPriceText = board.Add(
                Ui.Figure("", DisplayFigure, DisplaySize.X - 40).Named("returnPriceText").At(DisplayPlace)
            );
            game.returnPriceText.Node.Sized(DisplaySize.X, DisplaySize.Y);
            AddKeys(game, settings);
        });

    /// <summary>Nine notes in three rows, then the clear key, the coins where prices have hundredths, and the check-out.</summary>
    private static void AddKeys<TViewModel>(RegisterScene<TViewModel> game, RegisterSettings settings)
        where TViewModel : RegisterViewModel, new()
    {
        foreach (var (index, value) in Notes.Index())
        {
            // Index 5, the note of 50, gives row 1 and column 2, and so the place (330, -205):
            // right-hand column, second row.
            var (row, column) = Math.DivRem(index, 3);
            var place = new Vector2((column - 1) * ColumnPitch, FirstRow - row * RowPitch);
            AddMoneyKey(game, value, NoteLabel(value), place, KeyWidth);
        }
        // The row below the three rows of notes, at -35 - 510 = -545. A tenth note would fall into
        // this row and cover its keys.
        var bottom = FirstRow - 3 * RowPitch;
        if (settings.HasHundredths)
        {
            // Four equal keys fill the same breadth as three note keys with their spaces: (900 +
            // 60 - 60) / 4 = 225.
            var width = (3 * KeyWidth + 2 * (ColumnPitch - KeyWidth) - 3 * Gap) / 4;
            // Slots 0 to 3 lie evenly about the middle, at -367.5, -122.5, 122.5 and 367.5, so the
            // outer edges are at -480 and 480, flush with the notes above.
            float X(int slot) => (slot - 1.5f) * (width + Gap);
            game.clearKey = ClearKey(game, X(0), bottom, width);
            // The coins take slots 1 and 2, between the clear key and the check-out key, so there
            // is room for just two.
            foreach (var (slot, coin) in Coins.Index())
                AddMoneyKey(game, coin, CoinLabel(coin), new Vector2(X(slot + 1), bottom), width);
            game.checkOutKey = CheckOutKey(game, X(3), bottom, width);
        }
        else
        {
            game.clearKey = ClearKey(game, -ColumnPitch, bottom, KeyWidth);
            // Spans two columns and the space between them, 630 in all; centred at 165 it runs
            // from -150 to 480, in line with the middle and right-hand notes.
            var wide = 2 * KeyWidth + (ColumnPitch - KeyWidth);
            game.checkOutKey = CheckOutKey(game, ColumnPitch / 2, bottom, wide);
        }
        // Must come after the money keys are made, and before the other two keys are added: the
        // customer's money flies to keys picked from the start of this list, where the nine notes
        // stand.
        game.buttonsForShake.AddRange(game.moneyKeys.Select(key => key.Key));
        game.buttonsForShake.Add(game.clearKey);
        game.buttonsForShake.Add(game.checkOutKey);
    }

    private static void AddMoneyKey<TViewModel>(
        RegisterScene<TViewModel> game,
        int value,
        Node label,
        Vector2 place,
        float width
    )
        where TViewModel : RegisterViewModel, new()
    {
        var key = AddKey(game, MoneyLook, label, $"Money{value}", place, width, () => game.ButonClickedNumber(value));
        // The value is kept beside its key because the playtest's player chooses keys by their
        // worth.
        game.moneyKeys.Add((key, value));
    }

    private static PadKey ClearKey<TViewModel>(RegisterScene<TViewModel> game, float x, float y, float width)
        where TViewModel : RegisterViewModel, new() =>
        AddKey(
            game,
            ClearLook,
            Ui.Icon(Glyphs.Backspace, 90).Tinted(Palette.SoftText).Node,
            "Clear",
            new Vector2(x, y),
            width,
            game.BackSpaceButtonPressed
        );

    private static PadKey CheckOutKey<TViewModel>(RegisterScene<TViewModel> game, float x, float y, float width)
        where TViewModel : RegisterViewModel, new() =>
        AddKey(
            game,
            CheckOutLook,
            Ui.Icon(Glyphs.Tick, 96).Node,
            "CheckOut",
            new Vector2(x, y),
            width,
            game.ButonClickedCheckOut
        );

    /// <summary>A key of the till's height on the board, which shows its press and then acts.</summary>
    private static PadKey AddKey<TViewModel>(
        RegisterScene<TViewModel> game,
        PadKeyLook look,
        Node label,
        string name,
        Vector2 place,
        float width,
        Action action
    )
        where TViewModel : RegisterViewModel, new()
    {
        // TakesInput is handed over as a method, not as its present result, so the key can be
        // built while the till is still closed and ask again later.
        var key = PadKey.Create(look, label, name, new Vector2(width, KeyHeight), LabelRest, game.TakesInput, action);
        game.gameBoard.Add(key.Node.At(place));
        return key;
    }

    /// <summary>A note: its colour by its first digit, its size by its digits, and its value on it.</summary>
    private static Node NoteLabel(int value)
    {
        var digits = $"{value}".Length;
        // One digit gives 210, two give 230, three or more give 250; a fourth digit gets a smaller
        // figure instead of a wider note.
        var width = 190 + 20 * Math.Min(digits, 3);
        var note = GameAssets.Image(NotePicture(value)).Named($"Note{value}").Sized(width, width * 0.5f);
        note.Node.Add(Ui.Figure($"{value}", digits > 3 ? 60 : 70, width - 40).Tinted(Color.White).At(0, 2));
        return note.Node;
    }

    /// <summary>The note of a value: 1, 10, 100 and 1000 wear one colour, 2, 20 and 200 another, 5 and 50 a third.</summary>
    public static string NotePicture(int value) =>
        $"{value}"[0] switch
        {
            '1' => "money-1",
            '2' => "money-2",
            _ => "money-3",
        };

    private static Node CoinLabel(int coin)
    {
        // The picture, the name and the figure all use the hundredths, so a coin never shows its
        // key value.
        var cents = RegisterEntry.HundredthsOf(coin);
        var side = cents == 50 ? 130f : 108f;
        var face = GameAssets.Image($"coin-{cents}").Named($"Coin{cents}").Sized(side, side);
        face.Node.Add(Ui.Figure($"{cents}", side * 0.42f, side).Tinted(Palette.Text).At(0, 2));
        return face.Node;
    }

    [Template(MoneyTemplate)]
    private static Node Money()
    {
        var node = Ui.Node(MoneyTemplate, 300, 200);
        var money = node.Attach<RegisterMoney>();
        Image Note(string picture, float x, float y, float angle)
        {
            var image = node.Add(GameAssets.Image(picture).Sized(210, 105).At(x, y));
            image.Node.Angle = angle;
            return image;
        }
        // The order matters: RegisterMoney waits for the last note's flight before it fades or
        // destroys the money, and sends each note to the target of the same index. The list must
        // not be empty, since its fade takes the last note. The offsets set here are what it
        // remembers as the places in the hand.
        money.moneys = [Note("money-3", -40, -10, 14), Note("money-2", 0, 10, 2), Note("money-1", 40, 30, -10)];
        return node;
    }

    private static Image Picture(float side)
    {
        // Starts without a sprite; the hand gets its own while the screen is built, the customer's
        // thing a new one with each question.
        var picture = Ui.Image(sprite: null).Sized(side, side);
        picture.KeepAspect = true;
        return picture;
    }
}
