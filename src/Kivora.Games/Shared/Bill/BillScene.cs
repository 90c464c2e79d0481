namespace Kivora.Games.Shared;

/// <summary>
/// A stall shows eight things, some with a price tag; below, a bill lists one to three of them with their weight or
/// count. The child types the total on the pad and checks out; the next bill follows, as often as the clock allows.
/// </summary>
public abstract class BillScene<TViewModel> : StandardGameScene<BillManager<TViewModel>>
    where TViewModel : BillViewModel, new()
{
    /// <summary>The stall or the shelf, which comes up with the board.</summary>
    public const string UpperBackground = "upperBackground";

    /// <summary>The awning over it, which comes down with it.</summary>
    public const string Roof = "roof";

    /// <summary>The things on the stall, of the twelve drawn.</summary>
    public const int StallCount = 8;

    private const string Tune = "MarketTune";
    private const float NarrowScreen = 0.54545456f;
    private const float NarrowScale = 0.92f;

    /// <summary>The stall's eight places, laid out in two rows.</summary>
    public Node questionGrid { get; internal set; } = null!;

    /// <summary>The bill: its lines in a row, then the answer.</summary>
    public Node equationArea { get; internal set; } = null!;

    public RowLayout equationLayout { get; internal set; } = null!;
    public NumberPad pad { get; internal set; } = null!;

    /// <summary>The answer of the bill on show.</summary>
    public BillAnswer? lastElement { get; private set; }

    /// <summary>Whether the pad takes the child's keys: from a bill's start to its check-out.</summary>
    public bool interactable => pad.IsOpen;

    /// <summary>The three-term scale and spacing that the template was built with.</summary>
    private (float Scale, float Spacing) template;

    protected override GameSetup Setup =>
        new()
        {
            // The start screen writes its numbers as the language does.
            StartPicture = $"startscreen-{GameAssets.Language}",
            FirstMove = StartMove.TapStored("firstMove"),
            Layers =
            [
                new BackdropLayer(UpperBackground, ScreenAnimationSide.Down, ComesIn: true),
                new BackdropLayer(Roof, ScreenAnimationSide.Down, ComesIn: true),
            ],
        };

    private TViewModel gvm => gm.gvm;
    private BillSettings Settings => gvm.Settings;

    protected override void OnGameLoaded()
    {
        if (World.ScreenSize.X / World.ScreenSize.Y < NarrowScreen)
            Question.Scale = new Vector2(NarrowScale);
        template = (equationArea.Scale.X, equationLayout.Spacing);
        pad.Submitted += CheckOut;
    }

    /// <summary>The first bill is on the board as it comes up, and the clock starts with it.</summary>
    protected override void OnCountdownEnded()
    {
        GameAssets.Loop(Tune);
        CreateBoard();
        SlideBoardIn();
        StartClock();
        AllowPause();
    }

    /// <summary>Draws the next bill, fills the stall and writes the bill's lines, and opens the pad.</summary>
    private void CreateBoard()
    {
        gm.CreateQuestion();
        foreach (var child in questionGrid.Children.Concat(equationArea.Children).ToList())
            child.Destroy();

        for (var k = 0; k < StallCount; k++)
        {
            var item = GameAssets.Make<BillItem>(BillTemplates.ItemTemplate, questionGrid);
            var isOnBill = k < gvm.PriceList.Count;
            item.SetData(isOnBill, isOnBill ? gvm.PriceList[k] : 0, Picture(gvm.SpriteIds[k]));
        }
        ShuffleChild(questionGrid);

        var terms = gvm.PriceList.Count;
        var (scale, spacing) = terms == 3 ? ThreeTerms() : (1, 0);
        equationArea.Scale = new Vector2(scale);
        equationLayout.Spacing = spacing;
        for (var k = 0; k < terms; k++)
        {
            var term = GameAssets.Make<BillLine>(BillTemplates.TermTemplate(Settings.Term), equationArea);
            var quantity = gvm.QuantityList[k];
            term.SetData(k == terms - 1, Quantity(quantity), Picture(gvm.SpriteIds[k]));
            if (Settings.Term == BillTerm.Weight && quantity < 1)
                term.ShowFraction(quantity == 0.5f ? 2 : 4);
        }
        lastElement = GameAssets.Make<BillAnswer>(BillTemplates.AnswerTemplate, equationArea);
        pad.Display = lastElement.userText;
        pad.Open();
    }

    /// <summary>
    /// Judges the total typed: a wrong one gives way to the total due, in red, at once. The next bill follows
    /// <see cref="BillViewModel.NextBillAfter"/> later either way.
    /// </summary>
    private void CheckOut(int typed)
    {
        var isRight = gm.CheckAnswer(typed);
        GameAssets.PlayVerdict(isRight);
        if (isRight)
        {
            lastElement!.ShowRight(AnswerInks.Shop);
            PuzzleParticleController.BurstOver(lastElement);
        }
        else
        {
            pad.ShowWrong((int)gvm.currentTotalPrice);
            pad.ShakeKeys();
        }
        this.After(BillViewModel.NextBillAfter, NextBill);
    }

    /// <summary>The next bill, unless the game has ended meanwhile: nothing starts under the summary.</summary>
    private void NextBill()
    {
        if (!gm.IsEnded)
            CreateBoard();
    }

    private (float Scale, float Spacing) ThreeTerms() =>
        (
            Settings.ThreeTermScale ?? template.Scale,
            Settings.ThreeTermSpacing is { } spacing ? GameScreen.Design(spacing) : template.Spacing
        );

    private string Quantity(float quantity) =>
        Settings.Term == BillTerm.Count ? $"{(int)quantity}" : $"{BillNumbers.Write(quantity)}kg";

    private Sprite? Picture(int number) => GameAssets.Sprite(BillContent.Picture(gvm.category, number));

    /// <summary>Moves each place's thing to a random place, so that the tagged things are not always first.</summary>
    private void ShuffleChild(Node parent)
    {
        for (var i = 0; i < parent.ChildCount; i++)
            parent.Children[i].SiblingIndex = World.Random.Range(0, parent.ChildCount);
    }
}
