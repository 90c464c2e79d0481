namespace Kivora.Games.Shared;

/// <summary>
/// A picture book opens and turns its pages one by one, each showing a thing with its name. Then it shows the things
/// again, in a new order, and asks the name of each.
/// </summary>
public abstract class BookScene<TViewModel> : StandardGameScene<BookManager<TViewModel>>
    where TViewModel : BookViewModel, new()
{
    /// <summary>The scenery of play, which rises with the book.</summary>
    public const string UpperBackground = "upperBackground";

    /// <summary>The scenery that the start screen leaves behind, which rises away as the book comes.</summary>
    public const string LowerBackground = "lowerBackground";

    private const float NarrowScale = 0.9f;
    private const float OpenDelay = 0.5f;
    private const float CoverTurnSeconds = 0.3f;
    private const float LeftPageOut = -75;
    private const float LeftPageOutSeconds = 0.1f;
    private const float LeftPageBackSeconds = 0.2f;
    private const float ShowingAfter = 1.5f;
    private const float OldPageTurnsAfter = 0.5f;
    private const float NextPageAfterAnswer = 1.5f;
    private const float InstructionGap = 1;
    private const float EndDelay = 1;
    private const float CoverShare = 1 / 22f;

    /// <summary>Where the start pictures show the first tap: on the right name, as the packer draws them.</summary>
    private static readonly Vector2 StartTap = new(490, 1632);

    public Node bookBook { get; internal set; } = null!;
    public Node bookBookCover { get; internal set; } = null!;
    public Node bookLeftPage { get; internal set; } = null!;
    public Image bookMainBookPage { get; internal set; } = null!;
    public Node bookBookSide { get; internal set; } = null!;
    public Node bookContent { get; internal set; } = null!;

    /// <summary>The page in front.</summary>
    public BookPage? firstPage { get; private set; }

    /// <summary>The page being shown, from 0.</summary>
    public int _questionProgressIndex { get; private set; }

    /// <summary>The answers given.</summary>
    public int _answerProgressIndex { get; private set; }

    /// <summary>Whether a tap on a name counts.</summary>
    public bool isInteractable { get; private set; }

    private BookPage? emptyPage;

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            StartPicture = $"startscreen-{GameAssets.Language}",
            FirstMove = StartMove.Tap(StartTap.X, StartTap.Y),
            TimerSound = false,
            Layers =
            [
                new BackdropLayer(LowerBackground, ScreenAnimationSide.Top, ComesIn: false),
                new BackdropLayer(UpperBackground, ScreenAnimationSide.Down, ComesIn: true),
            ],
        };

    private TViewModel gvm => gm.gvm;
    private BookKind Kind => gvm.Kind;
    private int PageCount => gvm.Row.PageCount;

    /// <summary>A name tapped on a question page.</summary>
    public void ButonClicked(string name, int index)
    {
        if (!isInteractable || firstPage is not { IsQuestion: true } page)
            return;
        isInteractable = false;
        _answerProgressIndex++;
        var isRight = gm.CheckAnswer(name);
        GameAssets.Play(isRight ? "Success" : "Fail");
        page.ShowVerdict(isRight);
        if (isRight)
            Feedback.Sparkle(page.stamp, radius: 260);

        if (gm.IsLastQuestion)
            gm.Finish(EndDelay);
        else
            this.After(NextPageAfterAnswer, NewPage);
    }

    protected override void OnCountdownEnded()
    {
        var screen = World.ScreenSize;
        if ((int)screen.X / (int)screen.Y == 0)
            bookBook.Scale = new Vector2(NarrowScale);
        gm.CreateQuestion();
        LayFirstPages();

        // The open book's back is large and shows in the middle of the cover's turn: decoded then, it held that frame.
        GameAssets.Sprite(Kind.OpenPage)?.Expect();
        if (Kind.HasMusic)
        {
            GameAssets.Play("LevelSlideIn");
            GameAssets.Loop("Background");
        }
        SlideBoardIn();
        gm.CreateAnswerOptions();
        AllowPause();
    }

    protected override void OnBoardArrived() => this.After(OpenDelay, OpenBook);

    /// <summary>The first page, and the blank leaf that covers it until the book opens.</summary>
    private void LayFirstPages()
    {
        firstPage = MakePage();
        Show(firstPage, 0);
        emptyPage = MakePage();
        emptyPage.Node.Position -= new Vector2(World.ScreenSize.X * CoverShare, 0);
        emptyPage.EmptyPage();
    }

    private void OpenBook() =>
        bookBookCover
            .RotateYTo(90, CoverTurnSeconds)
            .Then(() =>
            {
                bookBookCover.Active = false;
                bookLeftPage
                    .RotateYTo(LeftPageOut, LeftPageOutSeconds)
                    .Then(() =>
                    {
                        bookMainBookPage.Sprite = GameAssets.Sprite(Kind.OpenPage);
                        bookBookSide.Active = false;
                        bookLeftPage
                            .RotateYTo(0, LeftPageBackSeconds)
                            .Then(() =>
                            {
                                emptyPage?.PageTurn(Kind.PageTurnSound);
                                var page = firstPage!;
                                this.After(ShowingAfter, () => page.StartShowing(gvm.Row.PagePassTime));
                            });
                    });
            });

    /// <summary>Puts the next page behind the one in front, and turns that one away.</summary>
    private void NewPage()
    {
        var oldPage = firstPage!;
        var page = MakePage();
        page.Node.SendToBack();
        firstPage = page;
        if (_questionProgressIndex < PageCount)
            _questionProgressIndex++;

        if (_questionProgressIndex < PageCount)
        {
            Show(page, _questionProgressIndex);
            oldPage.PageTurn(Kind.PageTurnSound);
            this.After(ShowingAfter, () => page.StartShowing(gvm.Row.PagePassTime));
            return;
        }

        if (_answerProgressIndex == 0)
            Instruct("instruction2", InstructionGap);
        var asked = gm.PageEntry(gm.AskedPage(_answerProgressIndex));
        page.Ask(GameAssets.Sprite(asked.Picture), gm.AnswerNames());
        page.ButonClick = ButonClicked;
        gm.BeginQuestion();
        isInteractable = true;
        this.After(OldPageTurnsAfter, () => oldPage.PageTurn(Kind.PageTurnSound));
    }

    private void Show(BookPage page, int index)
    {
        var entry = gm.PageEntry(index);
        page.Show(GameAssets.Sprite(entry.Picture), entry.Name);
    }

    private BookPage MakePage()
    {
        var page = GameAssets.Make<BookPage>(BookTemplates.PageTemplate, bookContent);
        page.PageDone = NewPage;
        return page;
    }
}
