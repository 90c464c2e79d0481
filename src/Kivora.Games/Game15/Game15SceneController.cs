namespace Kivora.Games.Game15;

/// <summary>A flock of birds flies across the sky one by one; the child taps how many flew by.</summary>
public sealed class Game15SceneController : StandardGameScene<Game15GameManager>
{
    /// <summary>The backgrounds, each with a start picture of its own.</summary>
    public const int BackgroundCount = 5;

    private const float StartShare = -1.5f;
    private const float EndShare = 1.2f;
    private const int WingBeatsPerCrossing = 5;
    private const float WingSoundAfter = 0.7f;
    private const float ButtonsAfterLastBird = 3;
    private const float ButtonSeconds = 0.4f;
    private const float ButtonStagger = 0.05f;

    // Half a second after a tap the buttons shrink away, one after another, and the next flock follows as they are gone.
    private const float ShrinkAfter = 0.5f;
    private const float ShrinkSeconds = 0.2f;
    private const float NextQuestionAfter = 0.91f;

    private readonly List<Tween> birdTweenIdList = [];
    private int bgIndex;

    public Node birdContainer { get; internal set; } = null!;

    /// <summary>The birds that the flocks are copied from; the first and the last bound the flight band.</summary>
    public List<G31AnimatedImage> birdList { get; } = [];

    /// <summary>The answer buttons, in the order of the counts.</summary>
    public List<G15Button> buttonList { get; } = [];

    /// <summary>Whether a tap on a button counts.</summary>
    public bool isEnabled { get; private set; }

    /// <summary>Whether the buttons of the flock have been shown.</summary>
    public bool isReady { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            ColorCode = "#000000FF",
            StartPicture = $"background-{bgIndex + 1}-startscreen",
            FirstMove = StartMove.Tap(700, 1740),
            TimerSound = false,
        };

    private Game15GameViewModel gvm => gm.gvm;

    public void OnButtonClicked(G15Button button)
    {
        if (!isEnabled)
            return;
        isEnabled = false;
        var isRight = gm.CheckAnswer(button.number);
        if (gm.IsLastQuestion)
            gm.Finish(NextQuestionAfter);
        if (isRight)
        {
            GameAssets.Play("Success");
            Feedback.Confetti(Question, 1);
            button.SetAsCorrect();
        }
        else
        {
            GameAssets.Play("Fail");
            buttonList.FirstOrDefault(other => other.number == gvm.answer)?.SetAsMissed();
        }

        foreach (var (index, other) in buttonList.Index())
            other.ScaleTo(0, ShrinkSeconds).Delay(ShrinkAfter + index * ButtonStagger).Ease(Ease.InBack);
        GameAssets.Play("Boxes_Disappear");
        if (!gm.IsEnded)
            this.After(NextQuestionAfter, ShowQuestion);
    }

    protected override void OnGameLoaded()
    {
        bgIndex = Random.Range(0, BackgroundCount);
        Scenery.Get<Image>().Sprite = GameAssets.Sprite($"background-{bgIndex + 1}");
        foreach (var button in buttonList)
            button.Node.Scale = Vector2.Zero;
    }

    protected override void OnBoardArrived()
    {
        ShowQuestion();
        GameAssets.Loop("Background");
        AllowPause();
    }

    // A flight cut short by a pause is flown again from its start; buttons that are up, or on their way up, stay.
    protected override void OnPaused()
    {
        if (!isReady)
            PauseBirds();
    }

    protected override void OnResumed()
    {
        if (isReady)
            return;
        birdContainer.DestroyChildren();
        PlayBirds();
    }

    private void ShowQuestion()
    {
        isEnabled = isReady = false;
        if (gvm.currentQuestionIndex > 0)
            Instruct("instruction1");
        foreach (var button in buttonList)
        {
            button.Reset();
            button.Node.Scale = Vector2.Zero;
        }
        gm.CreateQuestion();
        PlayBirds();
    }

    private void PlayBirds()
    {
        PauseBirds();
        var width = World.ScreenSize.X;
        var (lowest, highest) = (birdList[^1].Node.LocalPosition.Y, birdList[0].Node.LocalPosition.Y);
        var first = Random.Range(0, birdList.Count);
        var start = 0f;
        for (var i = 0; i < gvm.answer; i++)
        {
            var crossing = gm.GetBirdSpeed();
            var gap = gm.GetBirdDistance();
            var bird = birdList[(first + i) % birdList.Count].Node.Clone(birdContainer).Get<G31AnimatedImage>();
            bird.Node.LocalPosition = new Vector2(StartShare * width, Random.Range(lowest, highest));
            bird.StartAnimationLoop(crossing / WingBeatsPerCrossing, setNativeSize: true);
            bird.Node.Active = true;
            start += gap;
            birdTweenIdList.Add(
                bird.Node.MoveXTo(EndShare * width, crossing)
                    .Delay(start)
                    .OnStart(() => bird.After(WingSoundAfter, () => GameAssets.Play("Bird_Fly_02")))
                    .Then(bird.Node.Destroy)
            );
        }
        birdTweenIdList.Add(this.After(start + ButtonsAfterLastBird, ShowButtons));
    }

    private void PauseBirds()
    {
        birdTweenIdList.ForEach(tween => tween.Cancel());
        birdTweenIdList.Clear();
    }

    private void ShowButtons()
    {
        Instruct("instruction2");
        foreach (var (index, button) in buttonList.Index())
        {
            button.SetData(gvm.answers[index]);
            button.ScaleTo(1, ButtonSeconds).Delay(index * ButtonStagger).Ease(Ease.OutBack);
        }
        GameAssets.Play("Boxes_Appear");
        isEnabled = isReady = true;
    }
}
