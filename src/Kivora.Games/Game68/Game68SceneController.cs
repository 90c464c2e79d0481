using Kivora.Games.Shared;

namespace Kivora.Games.Game68;

/// <summary>
/// A shelf shows a row of candies that repeats a short pattern, with one candy hidden under a question mark. Walkers,
/// each carrying one candy of the pattern, walk in to their spots, and the child taps the one whose candy belongs at the
/// question mark before the bar runs out. The row then shows the candy, the other walkers walk off and the right one
/// follows them.
/// </summary>
public sealed class Game68SceneController : StandardGameScene<Game68GameManager>
{
    public const int ShortestRow = 6;
    public const int LongestRow = 12;

    // The longest row that one shelf holds with its candies large.
    private const int OneShelfLongest = 7;

    /// <summary>Whether a row of this length is laid on two shelves.</summary>
    public static bool OnTwoShelves(int length) => length > OneShelfLongest;

    private const int WalkerFrames = 6;
    private const float FootStepsSeconds = 1.2f;
    private const float OthersLeaveAfterRight = 0.7f;
    private const float OthersLeaveAfterWrong = 1;
    private const float LeaveStart = 0.01f;
    private const float RightLeavesAfterOthers = 1.2f;
    private const float RightLeaveDelay = 0.8f;
    private const float NextAfterTimeOut = 2.5f;
    private const float NextAfterAnswer = 2.7f;

    /// <summary>The walkers' spots for each count of walkers, from two: walker i goes to the i-th spot listed.</summary>
    private static readonly int[][] SpotsByCount =
    [
        [1, 4],
        [0, 4, 2],
        [0, 3, 2, 5],
        [0, 1, 2, 3, 4],
        [0, 1, 2, 3, 4, 5],
    ];

    /// <summary>The pattern rows by length: entry length - 6, for 6 to 12 candies.</summary>
    public List<G68LayoutController> layoutList { get; } = [];

    /// <summary>The one shelf and the pair of shelves, of which the row shown takes one.</summary>
    public List<Node> Shelves { get; } = [];

    /// <summary>The six places where walkers stop, in the walkers' parent.</summary>
    public List<Vector2> buttonLocationList { get; } = [];

    public Node characterParent { get; internal set; } = null!;

    /// <summary>Where walkers come in from, and where they walk off to.</summary>
    public Vector2 startPoint { get; internal set; }

    public Vector2 endPoint { get; internal set; }

    public QuestionTimeBar QuestionTimer { get; internal set; } = null!;

    /// <summary>The row on show.</summary>
    public G68LayoutController? currentBoard { get; private set; }

    /// <summary>The walkers of the question, in walker order.</summary>
    public List<G68Character> activeAnimals { get; } = [];

    /// <summary>Whether a tap is taken: from the question's start until it is answered or its time is up.</summary>
    public bool isInteractable { get; private set; }

    // On the start picture the friend who carries the missing sweet stands at the right.
    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#23305AFF",
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(850, 1590),
        };

    private Game68GameViewModel gvm => gm.gvm;

    protected override void OnBoardArrived()
    {
        AllowPause();
        CreateQuestion();
    }

    /// <summary>Bound to each walker's tap with the walker; called with none when the question's time is up.</summary>
    public void ButtonClick(G68Character? walker)
    {
        if (!isInteractable)
            return;
        isInteractable = false;
        QuestionTimer.Stop();
        QuestionTimer.Node.Active = false;
        foreach (var each in activeAnimals)
            each.walker.Interactable = false;

        var isRight = gm.CheckAnswer(walker?.selectedAnimal);
        ShowAnswerInRow(isRight);
        if (gm.IsLastQuestion)
            gm.MarkEnd();

        if (walker is null)
            TimedOut();
        else if (isRight)
            Right(walker);
        else
            Wrong(walker);
    }

    private void CreateQuestion()
    {
        if (gm.IsEnded)
        {
            gm.Finish();
            return;
        }
        gm.CreateQuestion();
        KRLogManager.Log($"NextQuestionCreated {string.Join(" ", gvm.currentPatternIds)}");
        ShowRow();
        isInteractable = true;
        SendWalkersIn();
    }

    private void ShowRow()
    {
        QuestionTimer.Refill();
        currentBoard?.Node.Active = false;
        currentBoard = layoutList[gvm.currentPatternIds.Count - ShortestRow];
        var twoShelves = OnTwoShelves(gvm.currentPatternIds.Count);
        Shelves[0].Active = !twoShelves;
        Shelves[1].Active = twoShelves;
        currentBoard.SetData([.. gvm.currentPatternIds.Select(SlotSprite)]);
        currentBoard.Node.Active = true;
    }

    private static Sprite? SlotSprite(int candy) =>
        GameAssets.Sprite(candy == Game68GameViewModel.QuestionMark ? "Icon" : $"m{candy}");

    private void SendWalkersIn()
    {
        foreach (var old in activeAnimals)
            old.Node.Destroy();
        activeAnimals.Clear();

        // The first frame stands still; the walk is the other five, played forwards and back.
        Sprite[] steps = [.. Enumerable.Range(2, WalkerFrames - 1).Select(k => GameAssets.Sprite($"{k}w")!)];
        foreach (var candy in gvm.optionsIds)
        {
            var walker = GameAssets.Make<G68Character>("G68Character", characterParent);
            walker.Node.AnchoredPosition = startPoint;
            walker.SetData(candy, steps, GameAssets.Sprite($"m-{candy}"));
            walker.walker.Clicked = _ => ButtonClick(walker);
            activeAnimals.Add(walker);
        }

        var spots = SpotsByCount[activeAnimals.Count - 2];
        // Those standing further back are drawn first, so that the nearer ones stand in front of them.
        foreach (
            var (walker, spot) in activeAnimals.Zip(spots).OrderByDescending(pair => buttonLocationList[pair.Second].Y)
        )
            walker.Node.BringToFront();

        GameAssets.Loop("foot-steps");
        this.After(FootStepsSeconds, () => GameAssets.StopLoop("foot-steps"));
        foreach (var (index, walker) in activeAnimals.Index())
            walker.RunForButtonPosition(buttonLocationList[spots[index]], WalkSeconds(index));

        var question = gvm.currentQuestionIndex;
        this.After(WalkSeconds(activeAnimals.Count), () => StartCountdown(question));
    }

    /// <summary>Walker i takes a fifth of a second longer than the one before it, from 0.7 s.</summary>
    private static float WalkSeconds(int index) => (index + 1) * 0.2f + 0.5f;

    /// <summary>The countdown starts once all have arrived, unless the question was answered on their way in.</summary>
    private void StartCountdown(int question)
    {
        if (!isInteractable || question != gvm.currentQuestionIndex)
            return;
        QuestionTimer.Node.Active = true;
        QuestionTimer.Run(gvm.Row.Durations, QuestionTimeEnded);
    }

    private void QuestionTimeEnded() => ButtonClick(null);

    private void ShowAnswerInRow(bool isRight)
    {
        var row = currentBoard!;
        row.SetData([
            .. gvm.currentPatternIds.Select(candy =>
                SlotSprite(candy == Game68GameViewModel.QuestionMark ? gvm.currentAnswer : candy)
            ),
        ]);
        var slot = row.slotsImage[gvm.questionMarkIndex];
        slot.Node.Scale = Vector2.One;
        slot.CancelTweens();
        slot.Node.ScaleTo(1.25f, 0.25f).Ease(Ease.OutBack).PingPong(1);
        if (isRight)
            Feedback.Sparkle(slot, 110);
    }

    private void Right(G68Character walker)
    {
        GameAssets.Play("woohoo-2");
        GameAssets.PlayVerdict(true);
        Feedback.Verdict(walker.walker, isRight: true, seconds: 1.2f, size: 130);
        PuzzleParticleController.BurstOver(walker);
        this.After(OthersLeaveAfterRight, () => WalkOff(NextAfterAnswer));
    }

    private void Wrong(G68Character walker)
    {
        GameAssets.PlayVerdict(false);
        Feedback.Verdict(walker.walker, isRight: false, seconds: 1.2f, size: 130);
        this.After(OthersLeaveAfterWrong, () => WalkOff(NextAfterAnswer, cheerAsRightLeaves: true));
    }

    private void TimedOut()
    {
        GameAssets.PlayVerdict(false);
        this.After(OthersLeaveAfterWrong, () => WalkOff(NextAfterTimeOut));
    }

    /// <summary>The walkers with the other candies go first; the right one follows, then the next question comes.</summary>
    private void WalkOff(float nextAfter, bool cheerAsRightLeaves = false)
    {
        this.After(LeaveStart, () => Leave(walker => walker.selectedAnimal != gvm.currentAnswer));
        this.After(
            RightLeavesAfterOthers,
            () =>
            {
                if (cheerAsRightLeaves)
                    GameAssets.Play("woohoo-2");
                this.After(RightLeaveDelay, () => Leave(walker => walker.selectedAnimal == gvm.currentAnswer));
            }
        );
        this.After(nextAfter, CreateQuestion);
    }

    private void Leave(Func<G68Character, bool> which)
    {
        foreach (var (index, walker) in activeAnimals.Index().Where(pair => which(pair.Item)))
            walker.WalkOff(endPoint, WalkSeconds(index));
    }
}
