/*
 * Runs question after question on a column of boxes, leaving the judging of each tap to the game
 * manager. ShowQuestion gets a question, rebuilds the column and slides it in; OnOptionClicked
 * then handles one tap at a time. A right tap closes the column up and waits for another unless it
 * solves the question; a solving or a wrong tap sends the boxes out and schedules NextColumn,
 * which starts over unless the game has ended. buttonList keeps the boxes in row order, and
 * isEnabled is the lock that shuts out taps while boxes move.
 */
namespace Kivora.Games.Game36;

/// <summary>
/// A machine shows a target and pushes out a column of number boxes; the child drops the boxes that do not belong
/// until those left add up to the target.
/// </summary>
public sealed class Game36SceneController : StandardGameScene<Game36GameManager>
{
    public const float buttonStartY = 500;
    /// <summary>
    /// The step from one row to the next, negative because rows run downwards: rows 0, 1 and 2
    /// stand at 500, 250 and 0.
    /// </summary>
    public const float buttonHeight = -250;
    /// <summary>
    /// Measured from the column's middle, which the template puts at 250 on the board; a box so
    /// starts at -220, behind the machine at -250.
    /// </summary>
    public const float buttonLeftX = -470;
    public const float buttonRightX = 760;

    private const float PopSeconds = 0.2f;
    private const float GearSeconds = 0.3f;
    private const float GearTurn = -90;
    private const float SlideSeconds = 0.3f;
    private const float FadeInSeconds = 0.1f;
    private const float CloseUpSeconds = 0.25f;
    /// <summary>
    /// Must outlast the exit: boxes slide out from 0.7 to 1.0 s and fade from 0.9 to 1.0 s, which
    /// leaves 0.3 s before ShowQuestion destroys them.
    /// </summary>
    private const float NextQuestionAfter = 1.3f;
    private const float LeaveDelay = 0.7f;
    private const float FadeOutDelay = 0.9f;
    private const float FadeOutSeconds = 0.1f;
    private const float WobbleDegrees = 8;
    private const float WobbleSeconds = 0.06f;
    private const int WobbleLoops = 4;
    private const float MarkSize = 150;

    // The cross sits at the end of the box, clear of its number.
    private static readonly Vector2 CrossPlace = new(G36Button.Width / 2 - 40, 0);

    public Node container { get; internal set; } = null!;
    public Node display { get; internal set; } = null!;
    public Text resultText { get; internal set; } = null!;
    public List<Node> gearList { get; } = [];

    /// <summary>The live boxes, top to bottom.</summary>
    public List<G36Button> buttonList { get; } = [];

    /// <summary>Whether a tap on a box is taken.</summary>
    public bool isEnabled { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction",
            ColorCode = "#23305AFF",
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(750, 1660),
        };

    private Game36GameViewModel gvm => gm.gvm;

    protected override void OnBoardArrived()
    {
        StartClock();
        ShowQuestion();
        AllowPause();
    }

    private void ShowQuestion()
    {
        isEnabled = false;
        gm.CreateQuestion();
        var count = gvm.Row.ButtonCount;
        // Shuffling the indexes, rather than drawing them, gives each box a different one.
        var colours = Random.Shuffled(Enumerable.Range(0, count));
        resultText.Color = Game36Templates.Normal;
        resultText.Value = $"{gvm.question}";
        display.ScaleTo(1, PopSeconds).From(0);
        buttonList.ForEach(box => box.Node.Destroy());
        buttonList.Clear();
        for (var i = 0; i < count; i++)
        {
            var box = GameAssets.Make<G36Button>("G36Button", container);
            box.SetPosition(buttonLeftX, buttonStartY + i * buttonHeight);
            box.SetColor(colours[i]);
            box.Node.Active = false;
            buttonList.Add(box);
        }
        foreach (var gear in gearList)
            gear.RotateBy(GearTurn, GearSeconds);
        var order = Random.Shuffled(Enumerable.Range(0, count));
        foreach (var (k, number) in gvm.options.Index())
        {
            // With order 2, 0, 1 the first option lands in the third row. A box stays inactive
            // until it is given its number here.
            var box = buttonList[order[k]];
            box.SetData(number);
            box.OnClickHandler = OnOptionClicked;
            box.Node.Active = true;
            box.Node.Alpha = 0;
            box.MoveAnchoredXTo(0, SlideSeconds).Ease(Ease.OutBack).Then(() => isEnabled = true);
            box.FadeTo(1, FadeInSeconds);
        }
        GameAssets.Play("new-item");
    }

    private void OnOptionClicked(G36Button box)
    {
        if (!isEnabled)
            return;
        isEnabled = false;
        // Taken in row order before the tap is judged; a wrong tap removes no box, so positions in
        // this list still match buttonList in Refuse.
        var before = buttonList.Select(other => other.number).ToList();
        if (!gm.CheckAnswer(box.number, out var solved))
        {
            Refuse(box, before);
            return;
        }

        Feedback.Sparkle(container, G36Button.Height * 0.8f, box.Node.AnchoredPosition);
        box.Drop();
        GameAssets.Play("ding");
        buttonList.Remove(box);
        // The box is already out of the list, so the index is the new row: with row 1 dropped, the
        // box at 0 moves up to 250. Whether the game has ended is read only when the move
        // finishes.
        foreach (var (i, other) in buttonList.Index())
            other
                .MoveAnchoredYTo(buttonStartY + i * buttonHeight, CloseUpSeconds)
                .Ease(Ease.InBack)
                .Then(() => isEnabled = !solved && !gm.IsEnded);
        if (!solved)
            return;
        Feedback.Verdict(display, isRight: true, NextQuestionAfter - 0.4f, MarkSize, new Vector2(150, 110));
        resultText.Color = Palette.Go.Face;
        GameAssets.PlayVerdict(isRight: true);
        MoveBoxesOutside();
        this.After(NextQuestionAfter, NextColumn);
    }

    /// <summary>A box that belongs was dropped: it takes the cross, and the boxes that should have gone are shown.</summary>
    private void Refuse(G36Button tapped, List<int> before)
    {
        foreach (var box in buttonList)
            box.RotateTo(WobbleDegrees, WobbleSeconds).PingPong(WobbleLoops);
        resultText.Color = Palette.Stop.Face;
        Feedback.Verdict(tapped, isRight: false, LeaveDelay, MarkSize * 0.8f, CrossPlace);
        // The result holds positions, not numbers, so two boxes with equal numbers stay distinct.
        // Boxes outside it are revealed; on null none is.
        if (Game36GameManager.Making(before, gvm.question) is { } making)
            foreach (var (i, box) in buttonList.Index())
                if (!making.Contains(i))
                    Feedback.Reveal(box, endsBy: LeaveDelay);
        MoveBoxesOutside();
        GameAssets.PlayVerdict(isRight: false);
        this.After(NextQuestionAfter, NextColumn);
    }

    private void NextColumn()
    {
        // The game may have ended during the delay since the last tap.
        if (!gm.IsEnded)
            ShowQuestion();
    }

    private void MoveBoxesOutside()
    {
        foreach (var box in buttonList)
        {
            box.FadeTo(0, FadeOutSeconds).Delay(FadeOutDelay);
            box.MoveAnchoredXTo(buttonRightX, SlideSeconds).Delay(LeaveDelay).Ease(Ease.InBack);
        }
    }
}
