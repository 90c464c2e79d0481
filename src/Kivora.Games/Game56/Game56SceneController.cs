namespace Kivora.Games.Game56;

/// <summary>
/// The lids of a grid of ceramic boxes slide open for a few seconds, showing which hide a gem; once they close the
/// child taps the boxes with gems, and each tap throws a coconut that breaks the box. An empty box hit loses the round.
/// </summary>
public sealed class Game56SceneController : StandardGameScene<Game56GameManager>
{
    public const float GameAreaWidth = 980;
    public const float CardWithHeihtRatio = 1;
    public const float RowSpace = 24;
    public const float ColumnSpace = 24;

    // How far the tray reaches round the grid of boxes.
    public const float TrayMargin = 26;
    public const float CocoSize = 230;

    private const float CocoRiseSeconds = 2;
    private const float FlySeconds = 0.6f;
    private const float FlyScale = 0.6f;
    private const float BounceSeconds = 0.5f;
    private const float FadeDelay = 0.2f;
    private const float FadeSeconds = 0.1f;
    private const float SpinSeconds = 2;
    private const float LevelSuccessDelay = 0.5f;
    private const float FailSoundDelay = 0.5f;
    private const float NextQuestionDelay = 0.5f;
    private const float SandSeconds = 0.6f;

    // The board's own units: a tenth of its width and a sixteenth of its height.
    private static readonly Vector2 UnitSize = new(90, 96);

    /// <summary>The coconut waiting at the throwing place.</summary>
    public Image Coco { get; internal set; } = null!;

    /// <summary>The throwing place; the flying copies are made in its parent.</summary>
    public Node CocoForAnim { get; internal set; } = null!;

    public Node CeramicContainer { get; internal set; } = null!;

    /// <summary>The tray on which the boxes stand, fitted to their grid.</summary>
    public Node Tray { get; internal set; } = null!;
    public TableLayout TLG { get; internal set; } = null!;

    /// <summary>The boxes in id order, row by row.</summary>
    public List<G56Ceramic> Ceramics { get; } = [];

    /// <summary>Whether a tap is taken as an answer.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>Whether the boxes stand open to be remembered.</summary>
    public bool askingQuestion { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            ColorCode = "#1C245EFF",
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(300, 1120),
            StartExit = ScreenAnimationSide.Top,
        };

    private Game56GameViewModel gvm => gm.gvm;

    // Counts the memorising times, so that a pending end can tell whether it is still its own.
    private int memorising;

    protected override void OnGameLoaded()
    {
        var row = gvm.Row;
        var cellWidth = (GameAreaWidth - ColumnSpace * (row.HorizontalBoxCount - 1)) / row.HorizontalBoxCount;
        var cellHeight = cellWidth / CardWithHeihtRatio;
        TLG.ColumnWidths = [.. Enumerable.Repeat(cellWidth, row.HorizontalBoxCount)];
        TLG.RowHeight = cellHeight;
        TLG.Spacing = new Vector2(ColumnSpace, RowSpace);
        var gridHeight = row.VerticalBoxCount * cellHeight + (row.VerticalBoxCount - 1) * RowSpace;
        Tray.Size = new Vector2(GameAreaWidth, gridHeight) + new Vector2(2 * TrayMargin, 2 * TrayMargin + Metrics.Edge);
        for (var id = 0; id < row.BoxCount; id++)
        {
            var box = GameAssets.Make<G56Ceramic>("G56Ceramic", CeramicContainer);
            box.Node.Size = new Vector2(cellWidth, cellHeight);
            box.Art.Scale = new Vector2(cellHeight / G56Ceramic.Size);
            box.OnClicked = CeramicClicked;
            box.SetData(true, id);
            Ceramics.Add(box);
        }
    }

    protected override void OnBoardArrived()
    {
        GameAssets.Play("ItemsSlideToOpen");
        Coco.Node.Active = true;
        Coco.Node.MoveLocalYTo(CocoForAnim.LocalPosition.Y, CocoRiseSeconds)
            .Ease(Ease.InCubic)
            .Then(() =>
            {
                SandPuff();
                AllowPause();
                CreateQuestion();
            });
    }

    private void CreateQuestion()
    {
        if (gm.IsLastQuestion)
        {
            gm.Finish();
            return;
        }
        gm.CreateQuestion();
        GameAssets.Play("ItemsSlideToOpen");
        ShowCeramics();
    }

    private void ShowCeramics()
    {
        foreach (var box in Ceramics)
            box.SetData(!gvm.WrightIds.Contains(box.id), box.id);
        Instruct("instruction1");
        var question = ++memorising;
        foreach (var box in Ceramics)
        {
            var last = box == Ceramics[^1];
            box.OpenAnim(() =>
            {
                if (!last)
                    return;
                askingQuestion = true;
                this.After(
                    gvm.Row.QuestionDuration,
                    () =>
                    {
                        if (askingQuestion && question == memorising)
                            EndMemorising();
                    }
                );
            });
        }
    }

    /// <summary>The lids close and the child answers.</summary>
    private void EndMemorising()
    {
        askingQuestion = false;
        foreach (var box in Ceramics)
            box.CloseAnim();
        Instruct("instruction2");
        isInteractable = true;
    }

    public void CeramicClicked(G56Ceramic box)
    {
        if (!IsPlaying)
            return;
        if (askingQuestion)
        {
            EndMemorising();
            return;
        }
        if (!isInteractable)
            return;
        isInteractable = false;
        var result = gm.CheckAnswer(box.id);
        switch (result)
        {
            case G56Result.Repeated:
                isInteractable = true;
                return;
            case G56Result.Found:
                Feedback.Verdict(box, isRight: true);
                isInteractable = true;
                CocoAnim(false, box, true, null);
                return;
            case G56Result.Missed:
                // The gems not found are shown as the boxes are reset, once the throw is over.
                Feedback.Verdict(box, isRight: false, seconds: 1.5f);
                break;
            default:
                Feedback.Verdict(box, isRight: true);
                break;
        }
        if (gm.IsLastQuestion)
            gm.MarkEnd();
        CocoAnim(true, box, result == G56Result.FoundLast, ResetCeramics);
    }

    /// <summary>Throws a copy of the coconut at the box; a gem breaks it, an empty box only thuds.</summary>
    private void CocoAnim(bool isLast, G56Ceramic box, bool type, Action? completed)
    {
        Coco.Node.CancelTweens();
        var layer = CocoForAnim.Parent!;
        var copy = layer.Add(GameAssets.Icon("coconut", CocoSize)).Node;
        copy.LocalPosition = Coco.Node.LocalPosition;
        copy.SiblingIndex = Coco.Node.SiblingIndex;
        GameAssets.Play("Throw");
        var target = layer.ToLocal(box.Node.Position);
        var drift =
            copy.LocalPosition.X > target.X ? -2 * UnitSize.X
            : copy.LocalPosition.X < target.X ? 2 * UnitSize.X
            : 0;
        if (!isLast)
        {
            Coco.Node.LocalPosition = CocoForAnim.LocalPosition;
            Coco.Node.Angle = 0;
            Coco.Node.RotateTo(-1440, SpinSeconds);
        }
        copy.MoveLocalXTo(target.X, FlySeconds);
        copy.ScaleTo(FlyScale, FlySeconds);
        copy.MoveLocalYTo(target.Y, FlySeconds)
            .Ease(Ease.OutCirc)
            .Then(() =>
            {
                Hit(isLast, box, type);
                copy.ScaleTo(1, BounceSeconds);
                copy.MoveLocalXTo(target.X + drift, BounceSeconds);
                copy.FadeTo(0.1f, FadeSeconds).Delay(FadeDelay);
                copy.MoveLocalYTo(target.Y - 3 * UnitSize.Y, BounceSeconds)
                    .Ease(Ease.InQuart)
                    .Then(() =>
                    {
                        copy.Destroy();
                        completed?.Invoke();
                    });
            });
    }

    private void Hit(bool isLast, G56Ceramic box, bool isGem)
    {
        if (!isGem)
        {
            GameAssets.Play("wrong-shot");
            this.After(FailSoundDelay, () => GameAssets.Play("FailAndShowTheItems"));
            return;
        }
        box.BreakAnim();
        GameAssets.Play("cracking");
        if (!isLast)
        {
            GameAssets.Play("ItemSuccess");
            return;
        }
        this.After(LevelSuccessDelay, () => GameAssets.Play("LevelSuccess"));
        Feedback.Sparkle(CeramicContainer, 500);
    }

    /// <summary>Every box closes again, the missed gems shown first; then the next round follows.</summary>
    private void ResetCeramics()
    {
        foreach (var box in Ceramics)
            box.ResetAnim(box == Ceramics[^1] ? () => this.After(NextQuestionDelay, CreateQuestion) : null);
    }

    /// <summary>Sand puffs up where the coconut lands at the throwing place.</summary>
    private void SandPuff()
    {
        var layer = CocoForAnim.Parent!;
        for (var grain = 0; grain < 6; grain++)
        {
            var angle = MathF.PI * (0.1f + 0.16f * grain);
            var puff = layer.Add(Ui.Disc(new Color(0.85f, 0.7f, 0.45f), 34)).Node;
            puff.LocalPosition = CocoForAnim.LocalPosition + new Vector2(0, -50);
            puff.SiblingIndex = 0;
            puff.MoveLocalTo(
                    puff.LocalPosition + new Vector2(MathF.Cos(angle), MathF.Sin(angle) * 0.5f) * 110,
                    SandSeconds
                )
                .Ease(Ease.OutCubic);
            puff.FadeTo(0, SandSeconds).Then(puff.Destroy);
        }
    }
}
