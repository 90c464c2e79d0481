namespace Kivora.Games.Game126;

/// <summary>
/// A cube's six faces lie unfolded as a net; below it stand two or four pictures of a cube, of which one only can be
/// folded from the net. The child taps it before the bar runs out. Ten nets; a wrong cube rocks and the right one is
/// shown.
/// </summary>
public sealed class Game126SceneController : StandardGameScene<Game126GameManager>
{
    private const float GrowAfter = 0.25f;
    private const float GrowSeconds = 0.5f;
    private const float ShrinkSeconds = 0.4f;
    private const float NextAfterRight = 1.4f;
    private const float BadgeSize = 100;
    private const float BadgeInset = 5;
    private const float TimeOutBadgeSize = 91;

    // The badge stands in the card's top right corner, beside the cube's top and right faces, whose marks it judges.
    private static readonly Vector2 BadgePlace = new(
        Game126Templates.OptionWidth / 2 - BadgeSize / 2 - BadgeInset,
        Game126Templates.OptionHeight / 2 - BadgeSize / 2 - BadgeInset
    );

    public QuestionTimeBar timebar { get; internal set; } = null!;
    public List<Image> cubeFaces { get; } = [];
    public List<G126CubeButton> buttons { get; } = [];

    /// <summary>Whether a tap on a cube counts now.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>The pictures of the question on show.</summary>
    public IEnumerable<G126CubeButton> Options => buttons.Take(gm.gvm.Row.OptionCount);

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(Game126Templates.StartTapX, Game126Templates.StartTapY),
            TimerSound = false,
        };

    protected override void OnGameLoaded()
    {
        foreach (var button in buttons)
        {
            button.Node.At(Game126Templates.OptionPlace(button.index, gm.gvm.Row.OptionCount));
            button.Node.Active = button.index < gm.gvm.Row.OptionCount;
            button.Node.Scale = Vector2.Zero;
            button.OnClicked = AnswerButtonClicked;
        }
    }

    protected override void OnBoardArrived()
    {
        AllowPause();
        ShowQuestion();
    }

    protected override void OnStopPlay()
    {
        isInteractable = false;
        timebar.Stop();
    }

    private IReadOnlyList<Sprite?> FaceSprites =>
        [
            .. Enumerable
                .Range(1, 6)
                .Select(face => GameAssets.Sprite($"{gm.gvm.Row.CubeType.ToString().ToLowerInvariant()}-{face}")),
        ];

    private void ShowQuestion()
    {
        if (gm.CreateQuestion() is not { } question)
        {
            gm.Finish();
            return;
        }
        var sprites = FaceSprites;
        for (var face = 0; face < cubeFaces.Count; face++)
            cubeFaces[face].Sprite = sprites[face];
        foreach (var (button, faces) in Options.Zip(question.Options))
        {
            button.SetFaces(faces, sprites, question.Turns);
            button.Node.ScaleTo(1, GrowSeconds).Delay(GrowAfter).Ease(Ease.OutBack);
        }
        isInteractable = true;
        timebar.Run(gm.gvm.Row.TimeLimit, TimesUp);
    }

    private void AnswerButtonClicked(int index)
    {
        if (!isInteractable)
            return;
        isInteractable = false;
        timebar.Stop();
        var tapped = buttons[index];
        var isRight = gm.Answer(index);
        GameAssets.PlayVerdict(isRight);
        Feedback.Verdict(tapped.Button, isRight, size: BadgeSize, offset: BadgePlace);
        if (isRight)
        {
            PuzzleParticleController.BurstOver(tapped);
            this.After(NextAfterRight, Next);
            return;
        }
        tapped.Node.Shake(degrees: 10, secondsEach: 0.2f, times: 4);
        Reveal();
    }

    private void TimesUp()
    {
        if (!isInteractable)
            return;
        isInteractable = false;
        gm.Answer(null);
        GameAssets.PlayVerdict(isRight: false);
        Feedback.Verdict(timebar, isRight: false, size: TimeOutBadgeSize);
        Reveal();
    }

    private void Reveal()
    {
        Feedback.Reveal(buttons[gm.Question!.RightOption].Button);
        this.After(Feedback.RevealEnds, Next);
    }

    private void Next()
    {
        foreach (var button in Options)
            button.Node.ScaleTo(0, ShrinkSeconds).Ease(Ease.InBack);
        this.After(ShrinkSeconds, ShowQuestion);
    }
}
