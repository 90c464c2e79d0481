namespace Kivora.Games.Game125;

/// <summary>
/// Two fractions stand as bars of cells, the larger on the left, with a plus or a minus between them. The child taps
/// the result among four answers before the question's time runs out; eight questions make a game.
/// </summary>
public sealed class Game125SceneController : StandardGameScene<Game125GameManager>
{
    private const float NextQuestionAfter = 2;
    private const float RockDegrees = 30;
    private const float RockSeconds = 0.3f;
    private const int RockTimes = 3;
    private const float BadgeSize = 110;

    /// <summary>How far a verdict badge reaches down over its button's top edge.</summary>
    private const float BadgeOverlap = 8;

    public const float CellWidth = 150;
    public const float CellHeight = 100;
    private const float BarGap = 24;
    private const float SideGap = 100;
    private const int MostCells = 10;

    /// <summary>The bars of the left and the right fraction.</summary>
    public Node leftBars { get; internal set; } = null!;

    public Node rightBars { get; internal set; } = null!;

    /// <summary>The plus or minus sign between them.</summary>
    public Image operation { get; internal set; } = null!;

    public List<G125Button> buttons { get; } = [];

    public QuestionTimeBar timebar { get; internal set; } = null!;

    /// <summary>Whether a press is taken: from a question's start to its answer or its time-out.</summary>
    public bool isInteractable { get; private set; }

    public bool IsChoosing => IsPlaying && isInteractable;

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction0",
            ColorCode = "#000000FF",
            StartPicture = "startscreen",
            FirstMove = StartMove.TapStored("startscreen-tap"),
            StartExit = ScreenAnimationSide.Down,
            TimerSound = false,
        };

    protected override void OnBoardArrived()
    {
        foreach (var button in buttons)
            button.OnClicked = AnswerButtonClicked;
        AllowPause();
        ShowQuestion();
    }

    private void ShowQuestion()
    {
        if (!Node.IsActiveInTree || gm.IsEnded)
            return;
        DestroyBars();
        var question = gm.CreateQuestion();
        BuildSide(leftBars, question.Left, toTheLeft: true);
        BuildSide(rightBars, question.Right, toTheLeft: false);
        operation.Sprite = GameAssets.Sprite(question.IsAddition ? "plus" : "minus");
        // The sign stands half-way up the taller bars.
        var tallest = Math.Max(question.Left.Denominator, question.Right.Denominator) * CellHeight;
        operation.Node.AnchoredPosition =
            leftBars.AnchoredPosition + new Vector2(0, (tallest - MostCells * CellHeight) / 2);
        foreach (var (button, shown) in buttons.Zip(gm.choices))
        {
            button.image.Sprite = GameAssets.Sprite("button-3");
            button.SetData(shown);
            button.Node.Interactable = true;
        }
        Instruct(question.IsAddition ? "instruction1" : "instruction2");
        isInteractable = true;
        timebar.Run(gm.gvm.Row.TimeLimit, TimesUp);
    }

    /// <summary>
    /// A bar for each whole: a value above 1 is a full bar and a second one. The bars stand side by side, away from the
    /// sign in the middle.
    /// </summary>
    private static void BuildSide(Node side, G125Side fraction, bool toTheLeft)
    {
        var fills =
            fraction.Numerator > fraction.Denominator
                ? new[] { fraction.Denominator, fraction.Numerator - fraction.Denominator }
                : [fraction.Numerator];
        foreach (var (i, filled) in fills.Index())
        {
            var bar = Game125Templates.Bar(side, fraction.Denominator);
            bar.SetData(filled);
            var x = SideGap + CellWidth / 2 + i * (CellWidth + BarGap);
            // Every bar stands on the same floor, however many cells it has.
            var y = (bar.Node.Height - MostCells * CellHeight) / 2;
            bar.Node.AnchoredPosition = new Vector2(toTheLeft ? -x : x, y);
        }
        if (toTheLeft && fills.Length == 2)
        {
            // The full bar stands on the left, its remainder nearer the sign.
            var bars = side.Children.ToList();
            (bars[0].AnchoredPosition, bars[1].AnchoredPosition) = (bars[1].AnchoredPosition, bars[0].AnchoredPosition);
        }
    }

    private void DestroyBars()
    {
        foreach (var child in leftBars.Children.Concat(rightBars.Children).ToList())
            child.Destroy();
    }

    private G125Button Right => buttons[gm.correctButtonIndex];

    private void AnswerButtonClicked(int index)
    {
        if (!IsChoosing)
            return;
        CloseInput();
        var pressed = buttons[index];
        if (gm.CheckAnswer(index))
        {
            pressed.image.Sprite = GameAssets.Sprite("button-2");
            pressed.SetColor(Color.White);
            Feedback.Verdict(pressed, isRight: true, size: BadgeSize, offset: BadgeCorner(pressed));
            PuzzleParticleController.BurstOver(pressed);
        }
        else
        {
            pressed.Node.RotateTo(RockDegrees, RockSeconds).PingPong(RockTimes);
            Feedback.Verdict(pressed, isRight: false, size: BadgeSize, offset: BadgeCorner(pressed));
            RevealRight();
        }
        Next();
    }

    private void TimesUp()
    {
        if (!IsChoosing)
            return;
        CloseInput();
        gm.CheckAnswer(-1);
        RevealRight();
        Next();
    }

    private void CloseInput()
    {
        isInteractable = false;
        timebar.Stop();
        foreach (var button in buttons)
            button.Node.Interactable = false;
    }

    /// <summary>The right answer is ringed in the go colour, and its button lights in it with the ring.</summary>
    private void RevealRight()
    {
        var right = Right;
        Feedback.Reveal(right);
        this.After(
            Feedback.RevealDelay,
            () =>
            {
                right.image.Sprite = GameAssets.Sprite("button-1");
                right.SetColor(Palette.Go.Edge);
            }
        );
    }

    private void Next()
    {
        if (gm.IsLastQuestion)
            gm.Finish(NextQuestionAfter);
        else
            this.After(NextQuestionAfter, ShowQuestion);
    }

    // A badge sits in the button's upper corner, clear of its numbers.
    // On the top edge at the right, inside the button's width, and above the numerator, which it would hide lower down.
    private static Vector2 BadgeCorner(G125Button button) =>
        new(button.Node.Width / 2 - BadgeSize / 2, button.Node.Height / 2 + BadgeSize / 2 - BadgeOverlap);
}
