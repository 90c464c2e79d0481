/*
 * Runs the round from the countdown to each next figure. Once the countdown ends, the buttons get
 * the level's counts and the board slides in; ShowQuestion then fades in the figure named by the
 * view model. A tap is judged by the manager and marked on the buttons, and a delayed ClearFigure
 * wipes the marks and asks for the next question.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game17;

/// <summary>A figure of stacked cubes; the child taps the number of its cubes, as many times as a minute allows.</summary>
public sealed class Game17SceneController : QuickChoiceScene<Game17GameManager>
{
    private const float FadeIn = 0.5f;
    private const float BeforeSound = 0.1f;
    private const float MarkSeconds = 0.9f;
    private const float FadeOut = 0.3f;

    /// <summary>The four buttons, in the order in which they stand.</summary>
    public List<ChoiceButton> Buttons { get; } = [];

    public Image Figure { get; internal set; } = null!;

    protected override GameSetup Setup =>
        base.Setup with
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(635, 1730),
            StartExit = ScreenAnimationSide.Right,
            BoardWaits = ScreenAnimationSide.Left,
        };

    private Game17GameViewModel gvm => gm.gvm;

    public void ButtonClicked(int count)
    {
        // A refused tap ends here, before it can be recorded or marked.
        if (!TakeAnswer())
            return;
        var isRight = gm.CheckAnswer(count);
        var tapped = ButtonOf(count);
        if (isRight)
            tapped.ShowRight();
        else
        {
            tapped.ShowWrong();
            ButtonOf(gvm.currentAnswer).ShowMissedInRed();
        }
        this.After(BeforeSound, () => GameAssets.PlayVerdict(isRight));
        // Leaves the marks and the figure up until 0.1 + 0.9 = 1 second after the tap.
        this.After(BeforeSound + MarkSeconds, ClearFigure);
    }

    protected override void OnCountdownEnded()
    {
        foreach (var (button, count) in Buttons.Zip(gvm.Row.CubeCounts))
        {
            button.SetData(count, $"{count}");
            button.OnClicked = ButtonClicked;
        }
        Figure.Node.Alpha = 0;
        SlideBoardIn();
    }

    // The first figure can be answered while it fades in.
    protected override void OnBoardArrived()
    {
        OpenInput();
        base.OnBoardArrived();
    }

    protected override void ShowQuestion()
    {
        Figure.Sprite = GameAssets.Sprite(gvm.currenQuestionImage);
        Figure.FadeTo(1, FadeIn).Then(OpenInput);
    }

    /// <summary>
    /// First throws if no button has the count; the right answer has one because figures are drawn
    /// from the level's own counts.
    /// </summary>
    private ChoiceButton ButtonOf(int count) => Buttons.First(button => button.Value == count);

    private void ClearFigure()
    {
        foreach (var button in Buttons)
            button.Reset();
        // The next question waits for the fade to end, so the picture is not swapped while still
        // in sight.
        Figure.FadeTo(0, FadeOut).Then(gm.CreateQuestion);
    }
}
