namespace Kivora.Games.Shared;

/// <summary>
/// A customer brings a thing with its price tag and pays; the money flies into the till. The child gives the change
/// with the till's money keys and checks out; the next customer follows, as often as the clock allows.
/// </summary>
public abstract class RegisterScene<TViewModel> : StandardGameScene<RegisterManager<TViewModel>>
    where TViewModel : RegisterViewModel, new()
{
    /// <summary>The shop's counter, which comes up with the board.</summary>
    public const string UpperBackground = "upperBackground";

    /// <summary>The keys that the customer's money flies to: the first few of the till.</summary>
    public const int MoneyTargets = 7;

    private const float NarrowScreen = 0.54545456f;
    private const float NarrowScale = 0.92f;

    private const float ShowAfter = 0.5f;
    private const float FadeInDelay = 0.2f;
    private const float FadeInSeconds = 0.4f;
    private const float OpenAfter = 0.61f;
    private const float LeaveAfter = 2;
    private const float LeaveSeconds = 0.3f;

    /// <summary>The customer's thing, its price (the tag is its parent) and, with hundredths, the price's hundredths.</summary>
    public Image QuestionImage { get; internal set; } = null!;

    public Text QuestionText { get; internal set; } = null!;
    public Text? leftOverText { get; internal set; }

    /// <summary>What the customer pays.</summary>
    public Text CustormerPrice { get; internal set; } = null!;

    /// <summary>The customer's hand, from which the money comes.</summary>
    public Image hand { get; internal set; } = null!;

    /// <summary>The till's display of the change given.</summary>
    public Text returnPriceText { get; internal set; } = null!;

    /// <summary>The money keys with their values, the coins' among them, in the till's order.</summary>
    public List<(PadKey Key, int Value)> moneyKeys { get; } = [];

    public PadKey clearKey { get; internal set; } = null!;
    public PadKey checkOutKey { get; internal set; } = null!;

    /// <summary>The keys of the till, the first of which the customer's money flies to.</summary>
    public List<PadKey> buttonsForShake { get; } = [];

    /// <summary>Where the customer's money lies in the hand.</summary>
    public Vector2 moneyPlace { get; internal set; }

    /// <summary>Whether the till takes money and the check-out: from the money's flight to the check-out.</summary>
    public bool interactable { get; private set; }

    /// <summary>The change given so far.</summary>
    public RegisterEntry UserEnterPrice { get; } = new();

    /// <summary>The money of the customer being served, until it has gone.</summary>
    public RegisterMoney? gameMoney { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#565359FF",
            StartPicture = "startscreen",
            FirstMove = StartMove.TapStored(RegisterTemplates.FirstMove),
            Layers = [new BackdropLayer(UpperBackground, ScreenAnimationSide.Down, ComesIn: true)],
        };

    private TViewModel gvm => gm.gvm;
    private RegisterSettings Settings => gvm.Settings;

    private IEnumerable<Node> Customer => [hand.Node, QuestionImage.Node, QuestionText.Node.Parent!];

    protected override void OnGameLoaded()
    {
        if (World.ScreenSize.X / World.ScreenSize.Y < NarrowScreen)
            Question.Scale = new Vector2(NarrowScale);
    }

    /// <summary>The first customer is on the board as it comes up, and the clock starts with it.</summary>
    protected override void OnCountdownEnded()
    {
        foreach (var node in Customer)
            node.Alpha = 0;
        SlideBoardIn();
        CreateBoard();
        StartClock();
        AllowPause();
    }

    /// <summary>A money key adds its value, while the till takes money and the amount is not past the largest.</summary>
    internal void ButonClickedNumber(int value)
    {
        if (interactable && UserEnterPrice.Add(value))
            ShowEntered();
    }

    /// <summary>The clear key empties the whole amount.</summary>
    internal void BackSpaceButtonPressed()
    {
        if (!interactable)
            return;
        UserEnterPrice.Clear();
        ShowEntered();
    }

    /// <summary>
    /// Judges the change given: a right one turns green, a wrong one gives way to the change due, in red, at once. The
    /// next customer follows <see cref="RegisterViewModel.NextAfter"/> later.
    /// </summary>
    internal void ButonClickedCheckOut()
    {
        if (!interactable)
            return;
        interactable = false;
        var isRight = gm.CheckAnswer(UserEnterPrice.Whole, UserEnterPrice.Hundredths);
        GameAssets.PlayVerdict(isRight);
        if (isRight)
        {
            gameMoney?.SetAnimationToHand();
            KeyedAnswer.ShowRight(returnPriceText, AnswerInks.Shop);
            PuzzleParticleController.BurstOver(returnPriceText);
        }
        else
        {
            gameMoney?.Destt();
            var due = Write(gvm.ChangePrice, gvm.ChangeLeftOverPrice);
            KeyedAnswer.ShowWrong(checkOutKey, returnPriceText, due, AnswerInks.Shop);
        }
        gameMoney = null;
        this.After(LeaveAfter, () => FadeCustomer(0, LeaveSeconds));
        this.After(RegisterViewModel.NextAfter, CreateBoard);
    }

    /// <summary>Whether a press of the key would be taken now.</summary>
    internal bool TakesInput() => interactable;

    /// <summary>Draws the next customer, and empties the till's display; nothing starts once the game has ended.</summary>
    private void CreateBoard()
    {
        if (gm.IsEnded)
            return;
        gm.CreateQuestion();
        interactable = false;
        UserEnterPrice.Clear();
        returnPriceText.Value = "";
        returnPriceText.Color = Palette.Text;
        this.After(ShowAfter, ShowQuestion);
    }

    /// <summary>The customer's thing, its tag and the hand fade in; the money follows, and the till opens.</summary>
    private void ShowQuestion()
    {
        QuestionText.Value = $"{gvm.ItemPrice}";
        leftOverText?.Value = "," + (gvm.leftOver == 0 ? "00" : $"{gvm.leftOver}");
        CustormerPrice.Value = $"{gvm.CustomerPrice}";
        QuestionImage.Sprite = GameAssets.Sprite(RegisterContent.Picture(gvm.Category, gvm.SpriteIds));
        this.After(
            FadeInDelay,
            () =>
            {
                FadeCustomer(0, 0);
                FadeCustomer(1, FadeInSeconds);
            }
        );
        this.After(OpenAfter, OpenTill);
    }

    /// <summary>The customer's money flies to three keys of the till, and the till takes the change.</summary>
    private void OpenTill()
    {
        if (gm.IsEnded)
            return;
        gameMoney = GameAssets.Make<RegisterMoney>(RegisterTemplates.MoneyTemplate, gameBoard);
        gameMoney.Node.LocalPosition = moneyPlace;
        var targets = Enumerable
            .Range(0, gameMoney.moneys.Count)
            .Select(_ => (IHasNode)buttonsForShake[World.Random.Range(0, MoneyTargets)])
            .ToList();
        gameMoney.FirstIn(targets);
        interactable = true;
    }

    private void FadeCustomer(float alpha, float seconds)
    {
        foreach (var node in Customer)
        {
            if (seconds == 0)
                node.Alpha = alpha;
            else
                node.FadeTo(alpha, seconds);
        }
    }

    private void ShowEntered() =>
        returnPriceText.Value = UserEnterPrice.IsEmpty ? "" : Write(UserEnterPrice.Whole, UserEnterPrice.Hundredths);

    private string Write(int whole, int hundredths) => RegisterEntry.Write(whole, hundredths, Settings.HasHundredths);
}
