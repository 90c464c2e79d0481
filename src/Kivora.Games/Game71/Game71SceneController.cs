namespace Kivora.Games.Game71;

/// <summary>
/// A row of cups on the magician's table: the balls under some of them are shown, the cups swap places, and the child
/// lifts the cups that hide a ball.
/// </summary>
public sealed class Game71SceneController : StandardGameScene<Game71GameManager>
{
    /// <summary>The most cups on the table.</summary>
    public const int MostBoxes = 5;

    private const float ScreenHeight = 1920;
    private const float LayoutHoldsAfter = 0.05f;
    private const float BallsAfter = 0.12f;
    private const float LiftAfter = 0.5f;
    private const float SwapsAfter = 2;
    private const float SwapSlack = 0.02f;
    private const float NextAfterRight = 2.5f;
    private const float RevealAfterWrong = 1.4f;
    private const float NextAfterReveal = 2.5f;

    /// <summary>The cups in the order that the table's row first lays them out.</summary>
    public List<G71Box> boxes { get; } = [];

    /// <summary>The row that lays the cups out; it is off while they swap, so that they keep their new places.</summary>
    public RowLayout boxContainer { get; internal set; } = null!;

    /// <summary>Whether the cups wait for the child's taps.</summary>
    public bool IsChoosing { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            ColorCode = "#000000FF",
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(560, 1580),
        };

    private Game71GameViewModel gvm => gm.gvm;

    /// <summary>The cups of the question.</summary>
    public IEnumerable<G71Box> InPlay => boxes.Take(gvm.boxCount);

    private int _mixCount;

    protected override void OnGameLoaded() => FitRow();

    protected override void OnBoardArrived()
    {
        AllowPause();
        ShowQuestion();
    }

    private void ShowQuestion()
    {
        if (gm.StepUp())
        {
            boxContainer.Enabled = true;
            FitRow();
        }
        var isFirst = gvm.currentQuestionIndex == 0;
        _mixCount = gm.CreateQuestion();
        if (!isFirst)
            Instruct("instruction1", gap: 1);

        foreach (var box in boxes)
            box.Node.Active = false;
        foreach (var box in InPlay)
        {
            box.ResetUI();
            box.Node.Active = true;
        }
        this.After(LayoutHoldsAfter, () => boxContainer.Enabled = false);
        this.After(BallsAfter, ShowBalls);
    }

    private void ShowBalls()
    {
        var withBalls = gvm.ballBoxes.Select(index => boxes[index]).ToList();
        withBalls.ForEach(box => box.SetData(true));
        this.After(
            LiftAfter,
            () =>
            {
                withBalls.ForEach(box => box.ShowBall());
                this.After(SwapsAfter, ShuffleBox);
            }
        );
    }

    /// <summary>Swaps two cups, and again until the question's swaps are made; then the cups take taps.</summary>
    private void ShuffleBox()
    {
        if (_mixCount < 1)
        {
            foreach (var box in InPlay)
                box.OnClickHandler = hasBall => BoxClicked(box, hasBall);
            IsChoosing = true;
            Instruct("instruction2");
            return;
        }
        _mixCount--;
        var (a, b) = gm.DrawSwap();
        var (first, second) = (boxes[a].Node, boxes[b].Node);
        var (from, to) = (first.LocalPosition, second.LocalPosition);
        var half = gvm.mixSpeed / 2;
        first.MoveLocalYTo(from.Y - ScreenHeight / 12, half).Ease(Ease.OutQuint);
        second.MoveLocalYTo(to.Y - ScreenHeight / 24, half).Ease(Ease.OutQuint);
        GameAssets.Play("slide");
        first.MoveLocalTo(to, half).Delay(half).Ease(Ease.OutQuint);
        second.MoveLocalTo(from, half).Delay(half).Ease(Ease.OutQuint);
        this.After(half, () => GameAssets.Play("slide"));
        this.After(gvm.mixSpeed + SwapSlack, ShuffleBox);
    }

    private void BoxClicked(G71Box box, bool hasBall)
    {
        if (!IsChoosing)
            return;
        var isDecided = gm.CheckBox(hasBall);
        if (hasBall)
        {
            GameAssets.Play("ItemSuccess");
            Feedback.Sparkle(box, radius: 150, offset: BallOffset(box));
        }
        if (!isDecided)
            return;

        IsChoosing = false;
        foreach (var cup in InPlay)
            cup.OnClickHandler = null;
        GameAssets.PlayVerdict(hasBall);
        if (hasBall)
        {
            Feedback.Verdict(box, isRight: true, seconds: NextAfterRight - 0.5f);
            Next(NextAfterRight);
            return;
        }

        Feedback.Verdict(box, isRight: false, seconds: RevealAfterWrong);
        // The cups over balls lift once the cross has been seen, and so show where the balls were.
        var cups = InPlay.ToList();
        this.After(RevealAfterWrong, () => cups.ForEach(cup => cup.ShowBall()));
        Next(RevealAfterWrong + NextAfterReveal);
    }

    private void Next(float delay)
    {
        if (gm.IsLastQuestion)
            gm.Finish(delay);
        else
            this.After(delay, ShowQuestion);
    }

    /// <summary>Few cups stand larger; the row always spans the table.</summary>
    private void FitRow()
    {
        var scale = Game71Templates.RowScale(gvm.boxCount);
        boxContainer.Node.Scale = new Vector2(scale);
        boxContainer.Node.Size = new Vector2(Game71Templates.RowWidth / scale, Game71Templates.BoxHeight);
    }

    private static Vector2 BallOffset(G71Box box) => box.ball.LocalPosition;
}
