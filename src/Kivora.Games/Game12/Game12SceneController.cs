/*
 * Runs each question as a chain of timed steps: the binoculars show the target in the dark, the
 * windows light up, a tap is judged, and the next question follows. The game manager picks the
 * pictures and the target, and this controller copies them into the windows and the close-up. The
 * position in the window list ties everything together, as it is also the position in the
 * question's picture list and the index that is judged. The isInteractable flag opens when the
 * windows light and closes at the first tap.
 */
namespace Kivora.Games.Game12;

/// <summary>Binoculars show one neighbour; the child finds that neighbour among the windows of the house.</summary>
public sealed class Game12SceneController : StandardGameScene<Game12GameManager>
{
    private const float FirstQuestionDelay = 0.2f;
    private const float FadeInSeconds = 0.5f;
    private const float ViewFadeOutSeconds = 0.3f;
    private const float DarkLingers = 0.2f;
    private const float DarkFadeOutSeconds = 0.4f;
    private const float OthersGoDarkAfter = 0.5f;
    private const float TargetGoesDarkAfter = 1.3f;
    /// <summary>
    /// Matches the 0.1 second delay and 0.3 second fade of a window going dark. The target starts
    /// to fade as this wait begins, so a shorter wait would change its picture while it can still
    /// be seen.
    /// </summary>
    private const float NextQuestionDelay = 0.4f;

    public List<G12Window> windows { get; } = [];
    public Node windowLayoutGroup { get; internal set; } = null!;
    public Node blackBackground { get; internal set; } = null!;
    public G12Binpculars view { get; internal set; } = null!;

    /// <summary>Whether the windows are lit and wait for a tap.</summary>
    public bool isInteractable { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            TimerSound = false,
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(470, 1670),
        };

    private Game12GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded()
    {
        // The grid takes rows first, and HorizontalImageCount is the number of rows.
        var grid = new G12WindowGrid(windowLayoutGroup.Size, gvm.Row.HorizontalImageCount, gvm.Row.VerticalImageCount);
        for (var i = 0; i < gvm.imageCount; i++)
        {
            // The windows are made once and reused; later questions only change their pictures.
            var window = GameAssets.Make<G12Window>("WindowTemplate", windowLayoutGroup);
            window.At(grid.PlaceOf(i)).Scaled(grid.Cell.X / window.Node.Width);
            windows.Add(window.OnClick(() => ButonClicked(window)));
        }
    }

    protected override void OnCountdownEnded()
    {
        // The question must exist before ShowQuestion runs, which reads its pictures and target.
        gm.CreateQuestion();
        SlideBoardIn();
        this.After(FirstQuestionDelay, ShowQuestion);
    }

    protected override void OnStopPlay() => CancelPlayTweens();

    private void ShowQuestion()
    {
        foreach (var (window, picture) in windows.Zip(gvm.questionListIndexes))
            window.SetData(picture);
        view.window.SetData(gvm.correctAnswer);
        QuestionAppear();
    }

    private void QuestionAppear()
    {
        HoldClock();
        Answer.Active = true;
        view.BinocularShake();
        // The setup already names this instruction for the start, so it is repeated here only for
        // later questions.
        if (gvm.currentQuestionIndex > 1)
            Instruct("instruction1");
        blackBackground.FadeTo(1, FadeInSeconds);
        // The view waits out the darkness: dark at 0.5 seconds, view full at 1. DisplayTime counts
        // from then, so with 3 seconds it starts to leave at 4.
        view.FadeTo(1, FadeInSeconds)
            .Delay(FadeInSeconds)
            .OnStart(() => GameAssets.Play("focus"))
            .Then(() => this.After(gvm.Row.DisplayTime, QuestionDisappear));
    }

    private void QuestionDisappear()
    {
        Instruct("instruction2");
        // The view is gone after 0.3 seconds and the windows light. The dark lifts from 0.2 to
        // 0.6, and the clock resumes at its end.
        view.FadeTo(0, ViewFadeOutSeconds).Then(LightWindows);
        blackBackground.FadeTo(0, DarkFadeOutSeconds).Delay(DarkLingers).Then(BeginSearch);
    }

    private void LightWindows()
    {
        windows.ForEach(window => window.ContentAppear());
        isInteractable = true;
    }

    private void BeginSearch()
    {
        ResumeClock();
        AllowPause();
        // The sway starts itself again after each move, so it goes on until it is cancelled here.
        view.HoldStill();
        Answer.Active = false;
    }

    private void ButonClicked(G12Window tapped)
    {
        if (!isInteractable)
            return;
        // Closed before the judging, so that a second tap cannot answer the same question twice.
        isInteractable = false;
        GameAssets.Play("click");
        var isRight = gm.CheckAnswer(windows.IndexOf(tapped));
        GameAssets.Play(isRight ? "right" : "wrong");
        tapped.ShowVerdict(isRight);

        // Taken now, because CreateNewQuestion picks another index later.
        var target = windows[gvm.correctAnswerIndex];
        if (!isRight)
            Feedback.Reveal(target, endsBy: TargetGoesDarkAfter);
        foreach (var window in windows)
            this.After(window == target ? TargetGoesDarkAfter : OthersGoDarkAfter, window.ContentDisappear);
        this.After(TargetGoesDarkAfter, CreateNewQuestion);
    }

    private void CreateNewQuestion()
    {
        gm.CreateQuestion();
        this.After(NextQuestionDelay, ShowQuestion);
    }
}
