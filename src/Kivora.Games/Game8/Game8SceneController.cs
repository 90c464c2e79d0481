namespace Kivora.Games.Game8;

/// <summary>A picture book shows birds with their names and calls, and then asks for each by picture and by call.</summary>
public sealed class Game8SceneController : StandardGameScene<Game8GameManager>
{
    private const float BeforeOpening = 0.5f;
    private const float BeforeFirstPause = 2;
    private const float PageChangeSeconds = 1.5f;
    private const float BeforeQuizPageTurn = 0.5f;
    private const float AfterCall = 1;
    private const float AfterAnswer = 1.5f;
    private const float BeforeSummary = 1;

    /// <summary>The one size of the names for the whole game, so that no name stands out by its size.</summary>
    private float nameSize;

    public G8Book Book { get; internal set; } = null!;

    /// <summary>The page that is on show, or about to be uncovered.</summary>
    public G8Page Page { get; private set; } = null!;

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            ColorCode = "#1C245EFF",
            StartPicture = GameAssets.Language == "en" ? "startscreen" : $"startscreen-{GameAssets.Language}",
            FirstMove = StartMove.Tap(785, 1785),
            SlideSeconds = 1,
            TimerSound = false,
        };

    private Game8GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded()
    {
        Page = Book.AddPageBehind();
        nameSize = G8Page.NameSizeFor(gvm.Birds.Select(bird => bird.Name), gvm.Row.OptionCount);
    }

    protected override void OnCountdownEnded()
    {
        SlideBoardIn();
        this.After(BeforeFirstPause, AllowPause);
    }

    protected override void OnBoardArrived() => StartRoutine(ShowBirds());

    private IEnumerable<Wait> ShowBirds()
    {
        yield return Wait.Seconds(BeforeOpening);
        yield return Wait.Seconds(Book.Open());
        foreach (var bird in gvm.Birds)
        {
            var old = AddPage();
            Page.Introduce(bird);
            old.PageTurn();
            yield return Wait.Seconds(PageChangeSeconds);
            yield return Wait.Seconds(Page.PlaySound() + AfterCall);
        }
        AskNext();
    }

    /// <summary>Lays a new page behind the one on show, and returns that old one.</summary>
    private G8Page AddPage()
    {
        var old = Page;
        Page = Book.AddPageBehind();
        if (old.IsBlank)
            return old;
        ForbidPause();
        this.After(PageChangeSeconds, AllowPause);
        return old;
    }

    private void AskNext()
    {
        var index = gvm.currentQuestionIndex;
        var question = gvm.Questions[index];
        var opensHalf = index % gvm.Row.BirdCount == 0;
        var spokenSeconds = opensHalf ? Instruct(question.IsByCall ? "instruction3" : "instruction2") : 0;

        var old = AddPage();
        Page.Ask(question, nameSize, ButonClicked);
        this.After(BeforeQuizPageTurn, old.PageTurn);

        // The first cell lights up at once, to announce the quiz; the others as their pages are uncovered.
        this.After(index == 0 ? 0 : BeforeQuizPageTurn, gm.BeginQuestion);
        if (question.IsByCall)
            Page.PlaySoundAfter(Math.Max(PageChangeSeconds, spokenSeconds));
    }

    private void ButonClicked(string name)
    {
        var isRight = gm.CheckAnswer(name);
        GameAssets.Play(isRight ? "Success" : "Fail");
        Page.ShowVerdict(name, isRight);
        if (gm.IsLastQuestion)
            gm.Finish(BeforeSummary);
        else
            this.After(AfterAnswer, AskNext);
    }
}
