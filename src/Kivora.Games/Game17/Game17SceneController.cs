namespace Kivora.Games.Game17;

/// <summary>A figure of stacked cubes; the child taps the number of its cubes, as many times as a minute allows.</summary>
public sealed class Game17SceneController : StandardGameScene<Game17GameManager>
{
    private const float FadeIn = 0.5f;
    private const float BeforeSound = 0.1f;
    private const float MarkSeconds = 0.9f;
    private const float FadeOut = 0.3f;

    /// <summary>The four buttons, in the order in which they stand.</summary>
    public List<G17Button> Buttons { get; } = [];

    public Image Figure { get; internal set; } = null!;

    /// <summary>Whether a tap on a button counts.</summary>
    public bool isInteractable { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#000000FF",
            StartExit = ScreenAnimationSide.Right,
            BoardWaits = ScreenAnimationSide.Left,
        };

    private Game17GameViewModel gvm => gm.gvm;

    public void ButtonClicked(int count)
    {
        if (!isInteractable)
            return;
        isInteractable = false;
        var tapped = Buttons.First(button => button.CubeCount == count);
        var isRight = gm.CheckAnswer(count);
        if (isRight)
        {
            tapped.ShowRight();
        }
        else
        {
            tapped.ShowWrong();
            Buttons.First(button => button.CubeCount == gvm.currentAnswer).ShowMissed();
        }
        this.After(BeforeSound, () => GameAssets.PlayVerdict(isRight));
        this.After(BeforeSound + MarkSeconds, ClearFigure);
    }

    protected override void OnGameLoaded() => gm.NextQuestionCreated += NextQuestionCreated;

    protected override void OnCountdownEnded()
    {
        foreach (var (button, count) in Buttons.Zip(gvm.Row.CubeCounts))
        {
            button.SetData(count);
            button.OnClicked = ButtonClicked;
        }
        Figure.Node.Alpha = 0;
        SlideBoardIn();
    }

    // The first figure can be answered while it fades in.
    protected override void OnBoardArrived()
    {
        isInteractable = true;
        StartClock();
        gm.CreateQuestion();
        AllowPause();
    }

    private void NextQuestionCreated()
    {
        Figure.Sprite = GameAssets.Sprite(gvm.currenQuestionImage);
        Figure.FadeTo(1, FadeIn).Then(() => isInteractable = true);
    }

    private void ClearFigure()
    {
        foreach (var button in Buttons)
            button.Reset();
        Figure.FadeTo(0, FadeOut).Then(gm.CreateQuestion);
    }
}
