namespace Kivora.Games.Game121;

/// <summary>
/// A tube beside a ruler fills and empties without pause; the child taps the stop button when it reaches the asked
/// length. Then the stop, the asked length and the stretch between them show, with the points that the stop earned,
/// and the next length comes. The game lasts 90 seconds.
/// </summary>
public sealed class Game121SceneController : StandardGameScene<Game121GameManager>
{
    private const int TickCount = 11;
    private const float EmptySeconds = 0.4f;
    private const float PointsRise = 80;
    private const float PointsSeconds = 1;

    public Node GameArea { get; internal set; } = null!;
    public Node BarContainer { get; internal set; } = null!;
    public Node BarFiller { get; internal set; } = null!;
    public Node RemainingBarFiller { get; internal set; } = null!;
    public Node UserSelect { get; internal set; } = null!;
    public Node UserSelectPlate { get; internal set; } = null!;
    public Text UserSelectText { get; internal set; } = null!;
    public Node CorrectLine { get; internal set; } = null!;
    public Node CorrectPlate { get; internal set; } = null!;
    public Text CorrectText { get; internal set; } = null!;
    public Text QuestionText { get; internal set; } = null!;
    public Text DeltaScoreText { get; internal set; } = null!;
    public SlabButton StopButton { get; internal set; } = null!;
    public Node RulerContainer { get; internal set; } = null!;

    /// <summary>The ticks of the ruler, from the bottom up.</summary>
    public List<G121RulerPart> RulerParts { get; } = [];

    /// <summary>Whether the bar runs for a question and a stop is taken.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>How far the tube is filled now, from 0 to 1, as the child sees it.</summary>
    public float FilledShare => (TopOffset + BarFullHeight) / BarFullHeight;

    private float BarFullHeight => BarContainer.Height;

    /// <summary>How far the filler's top lies above the tube's: 0 when full, minus the full height when empty.</summary>
    private float TopOffset { get; set; }

    private Tween barTweenId;

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#000000FF",
            StartPicture = "startscreen",
            FirstMove = StartMove.TapStored("startscreen-tap"),
        };

    private Game121GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded() => SetFill(-BarFullHeight);

    protected override void OnBoardArrived()
    {
        AllowPause();
        NextQuestionCreated();
    }

    protected override void OnStopPlay()
    {
        isInteractable = false;
        barTweenId.Cancel();
    }

    /// <summary>The stop button: the bar stays where it is, and the stop is read, judged and shown.</summary>
    public void Selected()
    {
        if (!isInteractable)
            return;
        isInteractable = false;
        GameAssets.Play("click");
        barTweenId.Cancel();
        var (a, h) = (TopOffset, BarFullHeight);
        var row = gvm.Row;
        var question = gvm.currentQuestion;
        var value = gm.ReadBar(a, h);
        UserSelectText.Value = $"{Number(value)} {G121RulerPart.UnitText(row.BarUnit)}";
        CorrectText.Value = $"{Number(question.questionValue)} {G121RulerPart.UnitText(question.UnitType)}";

        var c = h - h * question.barValue / row.BarMaxValue;
        var s = -a;
        PlaceMarks(stop: s, asked: c);
        RemainingBarFiller.Fill(0, Math.Min(c, s), 0, h - Math.Max(c, s));
        RemainingBarFiller.Active = true;

        var points = gm.CheckAnswer(value);
        var isRight = points != 0;
        GameAssets.PlayVerdict(isRight);
        ShowPoints(points, isRight);
        Feedback.Verdict(
            UserSelectPlate,
            isRight,
            Game121GameViewModel.ResultSeconds,
            Game121Templates.BadgeSize,
            new Vector2(Game121Templates.LabelWidth / 2 + Game121Templates.BadgeSize / 2 + 10, 0)
        );
        if (!isRight)
            Feedback.Reveal(CorrectPlate);
        this.After(
            isRight
                ? Game121GameViewModel.ResultSeconds
                : Math.Max(Game121GameViewModel.ResultSeconds, Feedback.RevealEnds),
            ClearResult
        );
    }

    /// <summary>A new length: the ruler is labelled, the tube empties, the length shows, and the bar runs 2 s later.</summary>
    private void NextQuestionCreated()
    {
        if (gm.IsEnded)
            return;
        gm.CreateQuestion();
        var row = gvm.Row;
        foreach (var (i, tick) in RulerParts.Index())
        {
            var value =
                i == 0 ? 0
                : i == TickCount - 1 ? row.BarMaxValue
                : -1;
            tick.SetData(value, row.BarUnit, isTarget: false);
            tick.Node.Active = true;
        }
        EmptyBarAnim()
            .Then(() =>
            {
                var question = gvm.currentQuestion;
                // The card writes the unit straight after the number, as "3m"; the plates and the ruler leave a space.
                QuestionText.Value = $"{Number(question.questionValue)}{G121RulerPart.UnitText(question.UnitType)}";
                UserSelect.Active = false;
                this.After(
                    Game121GameViewModel.BeforeBar,
                    () =>
                    {
                        StartClock();
                        StartBarAnim();
                        isInteractable = true;
                    }
                );
            });
    }

    private Tween EmptyBarAnim()
    {
        barTweenId.Cancel();
        return barTweenId = this.Value(TopOffset, -BarFullHeight, EmptySeconds, SetFill);
    }

    /// <summary>Fills in the level's time, empties in the same time, and so on until a stop.</summary>
    private void StartBarAnim()
    {
        barTweenId.Cancel();
        barTweenId = this.Value(-BarFullHeight, 0, gvm.Row.BarFillingTime, SetFill).PingPong();
    }

    private void SetFill(float topOffset)
    {
        TopOffset = topOffset;
        BarFiller.Fill(0, -topOffset, 0, 0);
    }

    /// <summary>
    /// Sets the stop's pointer and the asked length's line at their heights, counted down from the tube's top; labels
    /// that would overlap are moved apart, the pointer and the line staying where they belong.
    /// </summary>
    private void PlaceMarks(float stop, float asked)
    {
        UserSelect.At(UserSelect.AnchoredPosition.X, -stop);
        CorrectLine.At(CorrectLine.AnchoredPosition.X, -asked);
        var overlap = Game121Templates.LabelHeight + 8 - Math.Abs(stop - asked);
        var apart = Math.Max(overlap, 0) / 2;
        var stopAbove = stop <= asked ? 1 : -1;
        UserSelectPlate.At(UserSelectPlate.AnchoredPosition.X, apart * stopAbove);
        CorrectPlate.At(CorrectPlate.AnchoredPosition.X, -apart * stopAbove);
        UserSelect.Active = CorrectLine.Active = true;
    }

    /// <summary>The points rise beside the stop's plate, in the colour of the verdict.</summary>
    private void ShowPoints(int points, bool isRight)
    {
        var label = DeltaScoreText;
        label.Value = $"+ {points}";
        label.Color = (isRight ? Palette.Go : Palette.Stop).Face;
        var start = Game121Templates.PointsPlace(UserSelect) + new Vector2(0, UserSelectPlate.AnchoredPosition.Y);
        label.At(start);
        label.Node.Active = true;
        label.CancelTweens();
        label.MoveAnchoredYTo(start.Y + PointsRise, PointsSeconds).Then(() => label.Node.Active = false);
    }

    private void ClearResult()
    {
        UserSelect.Active = false;
        DeltaScoreText.Node.Active = false;
        RemainingBarFiller.Active = false;
        CorrectLine.Active = false;
        foreach (var tick in RulerParts)
            tick.Node.Active = false;
        NextQuestionCreated();
    }

    private static string Number(float value) => value.ToString(Languages.CultureOf(GameAssets.Language));
}
