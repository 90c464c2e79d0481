namespace Kivora.Games.Game114;

/// <summary>
/// A rail of shapes stands above a column of wooden blocks with holes. The child taps the block whose holes are the
/// rail's shapes, in the same order, before the bar runs out. The rail then slides onto the block that fits: with stars
/// where the child chose it, after the wrong block's holes have shaken where not. At level 1 the hand shows the first
/// question, which waits without a bar.
/// </summary>
public sealed class Game114SceneController : StandardGameScene<Game114GameManager>
{
    private const float FadeSeconds = 0.3f;
    private const float SlideSeconds = 0.4f;
    private const float LandedPause = 0.3f;
    private const float BadgeSize = 80;

    /// <summary>
    /// Where a block's badge sits from its top right corner: over the block's top edge, in the gap above it, so that it
    /// covers neither the last hole nor the block above, and in from the screen's side by a margin.
    /// </summary>
    private static readonly Vector2 BadgeFromCorner = new(-BadgeSize, BadgeSize / 2 - 10);
    private const float TimeOutBadgeSize = 90;

    public Node GameArea { get; internal set; } = null!;

    /// <summary>Holds the blocks to choose from, from the top.</summary>
    public Node OptionsContainer { get; internal set; } = null!;

    /// <summary>The question's row of shapes, which slides onto the block that fits.</summary>
    public G114Block QuestionBlock { get; internal set; } = null!;

    /// <summary>The rail that the question's row stands on until it slides.</summary>
    public Node QuestionTray { get; internal set; } = null!;

    public QuestionTimeBar responseTimeObject { get; internal set; } = null!;
    public HintHand hand { get; internal set; } = null!;

    /// <summary>The blocks to choose from, from the top.</summary>
    public List<G114Block> optionBlocks { get; } = [];

    /// <summary>Whether a tap on a block answers now.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>Whether the hand is showing the block that fits.</summary>
    public bool IsGuided => guide.IsGuiding;

    private GuidedQuestion guide = null!;

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.TapStored("startscreen-tap"),
            ColorCode = "#8B5E3CFF",
            TimerSound = false,
        };

    private Game114GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded()
    {
        guide = GuidedQuestion.First(hand, gvm);
        BuildBlocks();
    }

    protected override void OnBoardArrived()
    {
        AllowPause();
        CreateQuestion();
    }

    protected override void OnStopPlay()
    {
        isInteractable = false;
        responseTimeObject.Stop();
        guide.Answered();
    }

    /// <summary>Lays out the blocks for the counts in force, each as high as their number leaves room for.</summary>
    private void BuildBlocks()
    {
        foreach (var block in optionBlocks)
            block.Node.Destroy();
        optionBlocks.Clear();
        var count = gvm.InForce.BlockCount;
        var (height, gap) = count switch
        {
            2 => (300f, 160f),
            3 => (240f, 100f),
            _ => (200f, 80f),
        };
        var top = (count - 1) * (height + gap) / 2;
        for (var indx = 0; indx < count; indx++)
        {
            var block = GameAssets.Make<G114Block>("G114Block", OptionsContainer);
            block.Node.Size = new Vector2(Game114Templates.BlockWidth, height);
            block.Node.AnchoredPosition = new Vector2(0, top - indx * (height + gap));
            block.Init(G114BlockType.option, indx, TargetSelected);
            block.Node.Alpha = 0;
            optionBlocks.Add(block);
        }
        QuestionBlock.Init(G114BlockType.question, -1, null);
        QuestionBlock.Node.Size = new Vector2(Game114Templates.BlockWidth, height);
        QuestionBlock.Node.Alpha = 0;
        QuestionTray.Size = new Vector2(Game114Templates.BlockWidth, height + 40);
    }

    private void CreateQuestion()
    {
        if (gm.StepUpIfEarned())
            BuildBlocks();
        gm.CreateQuestion();
        NextQuestionCreated();
    }

    /// <summary>Fills the blocks and the row, fades them in, and then takes taps and starts the bar.</summary>
    private void NextQuestionCreated()
    {
        for (var indx = 0; indx < optionBlocks.Count; indx++)
        {
            optionBlocks[indx].SetData(gvm.optionImgIds[indx]);
            optionBlocks[indx].Node.FadeTo(1, FadeSeconds);
        }
        QuestionBlock.SetData(gvm.questionImgIds);
        QuestionBlock.Node.FadeTo(1, FadeSeconds).Then(OpenQuestion);
    }

    private void OpenQuestion()
    {
        if (gm.IsEnded)
            return;
        isInteractable = true;
        responseTimeObject.Refill();
        if (guide.Open(RightBlock()))
            return;
        GameAssets.Play("LevelSlideIn");
        responseTimeObject.Run(gvm.Row.Duration, AutomatedTimeButton);
    }

    /// <summary>A tap on a block: the rail slides onto it if it fits, or onto the one that fits once its holes have shaken.</summary>
    public void TargetSelected(int indx)
    {
        if (!TakeAnswer())
            return;
        GameAssets.Play("select");
        var tapped = optionBlocks[indx];
        var isRight = gm.CheckAnswer(indx);
        if (isRight)
        {
            Feedback.Verdict(QuestionBlock, isRight: true, size: BadgeSize, offset: Corner(QuestionBlock));
            SlideOnto(tapped, () => PuzzleParticleController.BurstOver(tapped));
            this.After(
                SlideSeconds + LandedPause,
                () =>
                {
                    GameAssets.Play("LevelSuccess");
                    AfterQuestionAnim();
                }
            );
            return;
        }
        GameAssets.Play("LevelFail");
        Feedback.Verdict(tapped, isRight: false, size: BadgeSize, offset: Corner(tapped));
        var right = RightBlock();
        Feedback.Reveal(right);
        tapped.FailAnim().Then(() => SlideOnto(right));
        var shaken = G114Block.ShakeSeconds * G114Block.ShakeTimes;
        this.After(Math.Max(shaken + SlideSeconds + LandedPause, Feedback.RevealEnds), AfterQuestionAnim);
    }

    /// <summary>The bar ran out: a wrong answer, and the rail slides onto the block that fits.</summary>
    private void AutomatedTimeButton()
    {
        if (!TakeAnswer())
            return;
        gm.SetAsWrong();
        GameAssets.PlayVerdict(isRight: false);
        Feedback.Verdict(responseTimeObject, isRight: false, size: TimeOutBadgeSize);
        var right = RightBlock();
        Feedback.Reveal(right);
        SlideOnto(right);
        this.After(Math.Max(SlideSeconds + LandedPause, Feedback.RevealEnds), AfterQuestionAnim);
    }

    /// <summary>Closes the question; its last one closes the game's pausing at once, while the answer plays out.</summary>
    private bool TakeAnswer()
    {
        if (!isInteractable)
            return false;
        isInteractable = false;
        guide.Answered();
        responseTimeObject.Stop();
        if (gm.IsLastQuestion)
            gm.MarkEnd();
        return true;
    }

    private void SlideOnto(G114Block block, Action? landed = null)
    {
        var onto = OptionsContainer.AnchoredPosition + block.Node.AnchoredPosition;
        QuestionBlock
            .Node.MoveAnchoredTo(onto, SlideSeconds)
            .Ease(Ease.InOutCubic)
            .Then(() =>
            {
                GameAssets.Play("click");
                landed?.Invoke();
            });
    }

    /// <summary>Fades the blocks and the row away, puts the row back on its rail, and asks the next question or ends.</summary>
    private void AfterQuestionAnim()
    {
        foreach (var block in optionBlocks)
            block.Node.FadeTo(0, FadeSeconds);
        QuestionBlock
            .Node.FadeTo(0, FadeSeconds)
            .Then(() =>
            {
                QuestionBlock.Node.AnchoredPosition = new Vector2(0, Game114Templates.QuestionY);
                if (gm.IsLastQuestion)
                    gm.Finish();
                else
                    CreateQuestion();
            });
    }

    private G114Block RightBlock() => optionBlocks[gvm.currentAnswer];

    // The holes reach across the whole block, so the badge sits above its top right corner, inside the screen.
    private static Vector2 Corner(G114Block block) => block.Node.Size / 2 + BadgeFromCorner;
}
