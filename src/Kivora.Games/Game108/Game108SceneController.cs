namespace Kivora.Games.Game108;

/// <summary>
/// Rockets stand round a board of planets, each pointing along a row, a column or a diagonal. The child taps the one
/// planet that no rocket's line crosses, before the bar runs out; then that planet shines and every rocket flies its
/// line and blows up its planets, and the next board comes. The first level begins with a demonstration.
/// </summary>
public sealed class Game108SceneController : StandardGameScene<Game108GameManager>
{
    private const float NextAfter = 2.3f;
    private const float SummaryAfter = 1;
    private const float BadgeSize = 80;
    private const float TimeOutBadgeSize = 90;
    private const float GhostsAfter = 1.5f;
    private const float FirstSmokeAfter = 0.3f;
    private const float LastSmokeAfter = 1.8f;
    private const float DemonstrationTapAfter = 3.4f;

    /// <summary>The cells that the demonstration's rockets will clear, where its smoke shows them gone.</summary>
    private static readonly int[] DemonstrationFirstBlown = [0, 2];

    private const int DemonstrationLastBlown = 6;

    public List<G108BoardController> boards { get; } = [];
    public QuestionTimeBar responseTimeObject { get; internal set; } = null!;
    public HintHand hand { get; internal set; } = null!;

    /// <summary>The board of the level's size.</summary>
    public G108BoardController selectedMatris { get; private set; } = null!;

    /// <summary>Whether a tap on a planet answers now.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>Whether the board on show is the first level's demonstration, which any planet answers.</summary>
    public bool IsDemonstration { get; private set; }

    private bool boomHeard;

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.TapStored("startscreen-tap"),
            TimerSound = false,
        };

    private Game108GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded()
    {
        selectedMatris = boards.Single(board => board.Size == gvm.Row.RowCount);
        foreach (var board in boards)
            board.Node.Active = board == selectedMatris;
    }

    protected override void OnBoardArrived()
    {
        AllowPause();
        ShowQuestion();
    }

    protected override void OnStopPlay()
    {
        isInteractable = false;
        responseTimeObject.Stop();
        hand.Hide();
    }

    private void ShowQuestion()
    {
        if (gm.IsLastQuestion)
        {
            gm.Finish(SummaryAfter);
            return;
        }
        IsDemonstration = gm.NeedsDemonstration;
        gm.CreateQuestion();
        selectedMatris.SetData(gvm.Layout!, Random);
        responseTimeObject.Refill();
        if (IsDemonstration)
        {
            Demonstrate();
            return;
        }
        isInteractable = true;
        responseTimeObject.Run(gvm.Row.QuestionTimer, AutomatedTimeButton);
    }

    /// <summary>See-through rockets show where the rockets will fly, smoke where planets will go, and the hand the free one.</summary>
    private void Demonstrate()
    {
        this.After(
            GhostsAfter,
            () =>
            {
                selectedMatris.RocketsFireForTutorial(gvm.Layout!);
                this.After(FirstSmokeAfter, () => Smoke(DemonstrationFirstBlown));
                this.After(LastSmokeAfter, () => Smoke([DemonstrationLastBlown]));
            }
        );
        this.After(
            DemonstrationTapAfter,
            () =>
            {
                isInteractable = true;
                hand.ShowTap(selectedMatris.Planets[gvm.Layout!.CorrectPlanetIndex].Node.Position);
            }
        );
    }

    private void Smoke(IEnumerable<int> cells)
    {
        foreach (var cell in cells)
            selectedMatris.Planets[cell].Puff();
    }

    /// <summary>A tap on a cell: only a cell with a planet answers.</summary>
    public void ButtonClick(G108Galaxy tapped)
    {
        if (!isInteractable || !tapped.HasPlanet)
            return;
        TakeAnswer();
        GameAssets.Play("click");
        var right = selectedMatris.Planets[gvm.Layout!.CorrectPlanetIndex];
        var isRight = gm.CheckAnswer(tapped.Cell, IsDemonstration);
        GameAssets.Play(isRight ? "Success" : "Fail");
        var judged = IsDemonstration ? right : tapped;
        Feedback.Verdict(judged, isRight, size: BadgeSize, offset: OnTheRim(judged));
        if (!isRight)
            Feedback.Reveal(right);
        AnswerAnimation(isRight);
    }

    /// <summary>The bar ran out: a wrong answer, and the free planet is shown.</summary>
    private void AutomatedTimeButton()
    {
        if (!isInteractable)
            return;
        TakeAnswer();
        gm.TimedOut();
        GameAssets.Play("Fail");
        Feedback.Verdict(responseTimeObject, isRight: false, size: TimeOutBadgeSize);
        Feedback.Reveal(selectedMatris.Planets[gvm.Layout!.CorrectPlanetIndex]);
        AnswerAnimation(isRight: false);
    }

    private void TakeAnswer()
    {
        isInteractable = false;
        IsDemonstration = false;
        hand.Hide();
        responseTimeObject.Stop();
        if (gm.IsLastQuestion)
            gm.MarkEnd();
    }

    /// <summary>
    /// The free planet shines and the rockets fly; after a miss they wait until its cross has been seen, so that the
    /// planet that was tapped is still there under it.
    /// </summary>
    private void AnswerAnimation(bool isRight)
    {
        var layout = gvm.Layout!;
        selectedMatris.Shine(layout.CorrectPlanetIndex);
        this.After(isRight ? 0 : Feedback.ShortestVerdictSeconds, () => selectedMatris.RocketsFire(layout, Boom));
        this.After(NextAfter, ShowQuestion);
    }

    // Planets blown up together are heard as one explosion.
    private void Boom()
    {
        if (boomHeard)
            return;
        boomHeard = true;
        GameAssets.Play("explosion");
        this.After(0.1f, () => boomHeard = false);
    }

    // The badge's middle stands on the planet's rim at its top right, between the planet and its neighbours, so that
    // the planet it judges stays in sight.
    private static Vector2 OnTheRim(G108Galaxy cell) => new Vector2(cell.galaxieObject.Node.Width / 2 / MathF.Sqrt(2));
}
