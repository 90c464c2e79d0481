namespace Kivora.Games.Game54;

/// <summary>A sample shape above a grid of turned shapes; the child taps every copy of the sample, for a minute.</summary>
public sealed class Game54SceneController : StandardGameScene<Game54GameManager>
{
    /// <summary>The room that the grid may fill.</summary>
    public static readonly Vector2 GridSize = new(1040, 1180);

    private const float SampleScale = 0.8f;
    private const float Gap = 30;
    private const float LargestCell = 300;
    private const float SampleSeconds = 0.35f;
    private const float BuildDelay = 0.5f;
    private const float HideDelay = 1;
    private const float ShowDelay = 1.4f;
    private const float RetryDelay = 0.1f;
    private const float FirstShowDelay = 1;

    public Image sample { get; internal set; } = null!;

    /// <summary>The parent of the grid's buttons, at the grid's middle.</summary>
    public Node answerGrid { get; internal set; } = null!;

    public List<G54Button> buttons { get; } = [];

    /// <summary>Whether taps on the grid count: from a board's showing to its end.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>The copies found on the board on show.</summary>
    public int _questionProgressIndex { get; private set; }

    private float cellSide;
    private Vector2 spacing;

    private Game54GameViewModel gvm => gm.gvm;

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#4D3125FF",
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(280, 1400),
        };

    protected override void OnGameLoaded()
    {
        sample.Node.Scale = Vector2.Zero;
        // The copies fill the grid with narrow gaps, so that even the last level's 24 are large enough to compare,
        // and the few of the first levels are not drawn larger than the sample.
        var (columns, rows) = (gvm.horizontalCount, gvm.verticalCount);
        cellSide = Math.Min(
            LargestCell,
            Math.Min((GridSize.X - (columns - 1) * Gap) / columns, (GridSize.Y - (rows - 1) * Gap) / rows)
        );
        spacing = new(Gap, Gap);
    }

    protected override void OnBoardArrived()
    {
        GameAssets.Play("LevelSlideIn");
        GameAssets.Loop("tune", 0.35f);
        gm.CreateQuestion();
        StartClock();
        AllowPause();
        this.After(FirstShowDelay, ShowQuestion);
    }

    protected override void OnTimeOver()
    {
        isInteractable = false;
        base.OnTimeOver();
    }

    private void ShowQuestion()
    {
        if (gm.IsEnded)
            return;
        if (!gm.IsWhole)
        {
            // A drawn picture equal to the sample left a gap: a whole board is dealt in its place.
            gm.CreateQuestion();
            this.After(RetryDelay, ShowQuestion);
            return;
        }
        sample.Sprite = GameAssets.Sprite(Game54GameViewModel.SampleSprite(gvm.correctAnswerName));
        var numbers = gvm.questionListIndexes.ToList();
        Random.Shuffle(numbers);
        var origin = new Vector2(
            -(gvm.horizontalCount - 1) * (cellSide + spacing.X) / 2,
            (gvm.verticalCount - 1) * (cellSide + spacing.Y) / 2
        );
        buttons.Clear();
        foreach (var (i, number) in numbers.Index())
        {
            var button = GameAssets.Make<G54Button>("Game54/AnswerButton", answerGrid);
            button.Node.LocalPosition =
                origin
                + new Vector2(
                    i % gvm.horizontalCount * (cellSide + spacing.X),
                    -(i / gvm.horizontalCount) * (cellSide + spacing.Y)
                );
            button.SetData(number, gvm.correctAnswerName, gvm.Row.DegreeCount, cellSide, Random);
            button.ButtonClicked = ButonClicked;
            buttons.Add(button);
        }
        sample.Node.ScaleTo(SampleScale, SampleSeconds).Ease(Ease.OutBack);
        isInteractable = true;
        _questionProgressIndex = 0;
        GameAssets.Play("ItemsAppear");
    }

    private void ButonClicked(G54Button button)
    {
        if (!isInteractable)
            return;
        var (isRight, isSolved) = gm.CheckAnswer(button.index);
        if (isRight)
            _questionProgressIndex++;
        GameAssets.Play(
            isSolved ? "LevelSuccess"
            : isRight ? "ItemSuccess"
            : "ItemFail"
        );
        if (isSolved || !isRight)
            EndQuestion(isSolved);
    }

    private void EndQuestion(bool isSolved)
    {
        isInteractable = false;
        this.After(BuildDelay, gm.CreateQuestion);
        var missed = buttons.Where(button => button.index == gvm.correctAnswerName && !button.isFound).ToList();
        foreach (var button in buttons)
            button.Lock();
        // The copies missed show the sample's own picture at once: that is how they are pointed out.
        missed.ForEach(button => button.CorrectAnswer());
        if (isSolved)
            PuzzleParticleController.BurstOver(answerGrid);

        var shown = buttons.ToList();
        this.After(
            HideDelay,
            () =>
            {
                sample.Node.ScaleTo(0, SampleSeconds);
                shown.ForEach(button => button.DisappearAnimation());
            }
        );
        this.After(ShowDelay, ShowQuestion);
    }
}
