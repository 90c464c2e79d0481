namespace Kivora.Games.Game27;

/// <summary>
/// Between two fires a few pictures are shown; the child picks the same pictures among six buttons. The choice is
/// judged when as many are picked as are shown: right makes the fire flare up, and either way a new round follows.
/// </summary>
public sealed class Game27SceneController : StandardGameScene<Game27GameManager>
{
    private const float FlameSeconds = 0.2f;
    private const float FlareScale = 3.4f;
    private const float FlameLoopSeconds = 0.8f;
    private const float FireVolume = 0.3f;
    private const float FallAfter = 1;
    private const float WrongRevealAfter = 1;
    private const float WrongNextAfter = 1.8f;

    // A wrong pick's cross sits on the button's upper right corner, so that the picture it judges stays in sight.
    private const float CrossSize = 110;
    private static readonly Vector2 CrossPlace = new(Game27Templates.ButtonSide / 2 - 30);

    private readonly List<G27OptionButton> selected = [];
    private readonly List<G27OptionButton> options = [];

    public List<Image> imageList { get; } = [];
    public G31AnimatedImage leftFlame { get; internal set; } = null!;
    public G31AnimatedImage rightFlame { get; internal set; } = null!;
    public Node optionsContainer { get; internal set; } = null!;

    /// <summary>The six buttons of the round, in their order on the board.</summary>
    public IReadOnlyList<G27OptionButton> Options => options;

    /// <summary>Whether a tap on a button is taken: from the moment a round is laid out until its choice is judged.</summary>
    public bool IsChoosing { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "start-screen",
            FirstMove = StartMove.Tap(590, 1595),
            ColorCode = "#3A230CFF",
            StartExit = ScreenAnimationSide.Top,
        };

    private IEnumerable<G31AnimatedImage> Flames => [leftFlame, rightFlame];

    protected override void OnGameLoaded()
    {
        foreach (var flame in Flames)
            flame.StartAnimationLoop(FlameLoopSeconds, setNativeSize: false);
    }

    protected override void OnCountdownEnded()
    {
        GameAssets.Play("LevelStart_Slide");
        SlideBoardIn();
    }

    protected override void OnBoardArrived()
    {
        ShowQuestion();
        StartClock();
        GameAssets.Loop("fire-loop", FireVolume);
        AllowPause();
    }

    private void ShowQuestion()
    {
        IsChoosing = false;
        ScaleFlames(1);
        selected.Clear();
        foreach (var option in options)
            option.Node.Destroy();
        options.Clear();
        foreach (var image in imageList)
            image.Node.Active = false;

        gm.CreateQuestion();
        GameAssets.Play("LevelChange");
        var slots = Game27Templates.SlotPlaces(gm.questionImages.Count);
        foreach (var (at, picture) in gm.questionImages.Index())
        {
            var (image, (place, side)) = (imageList[at], slots[at]);
            image.Sprite = GameAssets.Sprite(picture);
            image.Node.Size = new Vector2(side);
            image.Node.AnchoredPosition = place;
            image.Node.Active = true;
        }
        foreach (var (at, picture) in gm.optionImages.Index())
        {
            var option = GameAssets.Make<G27OptionButton>("G27OptionButton", optionsContainer);
            option.Node.AnchoredPosition = Game27Templates.OptionPlace(at);
            option.SetData(picture);
            option.OnClickHandler = OnOptionClicked;
            options.Add(option);
        }
        IsChoosing = true;
    }

    private void OnOptionClicked(G27OptionButton option)
    {
        if (!IsChoosing)
            return;
        option.Select(!option._isSelected);
        if (option._isSelected)
            selected.Add(option);
        else
            selected.Remove(option);
        if (selected.Count != gm.questionImages.Count)
            return;

        IsChoosing = false;
        if (gm.CheckAnswer(selected.Select(pick => pick.imageName)))
            Found();
        else
            Missed();
    }

    private void Found()
    {
        GameAssets.Play("Success");
        foreach (var flame in Flames)
            PuzzleParticleController.BurstOver(flame);
        ScaleFlames(FlareScale);
        GameAssets.Play("fire-burst");
        GameAssets.Play("ItemCorrect");
        foreach (var pick in selected)
        {
            pick.SetAsGreen();
            Feedback.Sparkle(pick, Game27Templates.ButtonSide * 0.6f);
        }
        foreach (var option in options)
            option.Falldown(FallAfter);
        this.After(Game27GameViewModel.RightNextAfter, ShowQuestion);
    }

    // The wrong picks get their cross and the right ones among them turn green; after a second the wrong picks let go
    // and every shown picture turns red, before the buttons fall away.
    private void Missed()
    {
        foreach (var pick in selected)
        {
            if (gm.IsShown(pick.imageName))
            {
                pick.SetAsGreen();
                continue;
            }
            pick.SetAsWrong();
            Feedback.Verdict(pick, isRight: false, WrongRevealAfter, CrossSize, CrossPlace);
            pick.ShakeNo();
        }
        GameAssets.Play("Fail");
        ScaleFlames(1);
        this.After(
            WrongRevealAfter,
            () =>
            {
                foreach (var option in options)
                {
                    if (gm.IsShown(option.imageName))
                        option.SetAsRed();
                    else
                        option.Select(false);
                    option.Falldown(FallAfter);
                }
                this.After(WrongNextAfter, ShowQuestion);
            }
        );
    }

    private void ScaleFlames(float scale)
    {
        foreach (var flame in Flames)
        {
            flame.Node.CancelTweens();
            flame.Node.ScaleTo(scale, FlameSeconds).Ease(Ease.InBack);
        }
    }
}
