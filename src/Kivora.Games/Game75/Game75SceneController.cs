using Kivora.Games.Shared.Arithmetic;

namespace Kivora.Games.Game75;

/// <summary>A target number stands above numbered boxes; the child taps boxes that add up to it before the bar runs out.</summary>
public sealed class Game75SceneController : StandardGameScene<Game75GameManager>
{
    private const float BarDelay = 0.3f;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.1f;
    private const float NextAfterRight = 1.5f;
    private const float CrossSeconds = 1;
    private const float NextAfterWrong = 3;
    private const float AnswerLightsAfter = 1;
    private const float NarrowScreen = 0.54545456f;
    private const float NarrowBoardScale = 0.9f;

    /// <summary>The board layouts, indexed by their number of boxes; only 3 to 9 hold one.</summary>
    public List<Node?> containers { get; } = [];

    /// <summary>The boxes of each layout in board order, indexed like <see cref="containers"/>.</summary>
    public List<List<G75OptionItem>> _optionItems { get; } = [];

    public QuestionTimeBar timerFill { get; internal set; } = null!;
    public Node targetCard { get; internal set; } = null!;

    /// <summary>The target.</summary>
    public Text bigText { get; internal set; } = null!;

    /// <summary>The running sum; its parent pulses as it changes.</summary>
    public Text miniText { get; internal set; } = null!;

    /// <summary>The boxes chosen, in the order they were tapped.</summary>
    public List<G75OptionItem> _selectedOptions { get; } = [];

    /// <summary>The board places of the boxes that the target was made from.</summary>
    public List<int> _correctIndexes { get; } = [];

    public int _innerSum { get; private set; }

    /// <summary>Whether the question is open: the boxes are out and nothing is decided yet.</summary>
    public bool IsAsking { get; private set; }

    private Tween barStart;

    protected override GameSetup Setup =>
        new()
        {
            StartExit = ScreenAnimationSide.Down,
            BoardWaits = ScreenAnimationSide.Top,
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(210, 1550),
        };

    private Game75GameViewModel gvm => gm.gvm;

    /// <summary>The boxes of the level's layout.</summary>
    public List<G75OptionItem> Boxes => _optionItems[gvm.Row.BoxCount];

    protected override void OnGameLoaded()
    {
        bigText.Value = miniText.Value = "";
        foreach (var container in containers)
            container?.Active = false;
        if (World.ScreenSize.X / World.ScreenSize.Y < NarrowScreen)
            gameBoard.Scale = new Vector2(NarrowBoardScale);
    }

    protected override void OnBoardArrived()
    {
        AllowPause();
        ShowQuestion();
    }

    private void ShowQuestion()
    {
        GameAssets.Play("LevelChange");
        bigText.Color = Palette.Text;
        miniText.Color = Palette.Choice.Face;
        _selectedOptions.Clear();
        _correctIndexes.Clear();
        gm.CreateQuestion();
        _innerSum = 0;
        bigText.Value = $"{gvm.targetNumber}";
        miniText.Value = "";
        targetCard.ScaleTo(1, PulseSeconds * 2).From(0.8f).Ease(Ease.OutBack);

        foreach (var (count, container) in containers.Index())
            container?.Active = count == gvm.Row.BoxCount;
        var answers = gvm.correctNumbers.ToList();
        foreach (var (i, box) in Boxes.Index())
        {
            box.SetData(gvm.numbers[i]);
            box.OnClicked = OnItemSelected;
            box.UndoClicked = UndoItemSelected;
            if (answers.Remove(gvm.numbers[i]))
                _correctIndexes.Add(i);
        }
        IsAsking = true;
        StartTimer();
    }

    private void StartTimer()
    {
        barStart.Cancel();
        timerFill.Refill();
        barStart = this.After(BarDelay, () => timerFill.Run(gvm.Row.TimerSeconds, () => AnsweredAsWrong(tapped: null)));
    }

    private void StopTimer()
    {
        barStart.Cancel();
        timerFill.Stop();
    }

    private void OnItemSelected(int number, G75OptionItem box)
    {
        GameAssets.Play("ItemClick");
        _selectedOptions.Add(box);
        gm.SetState(GameState.Answer);
        _innerSum += number;
        ShowSum();
        if (_innerSum > gvm.targetNumber)
            AnsweredAsWrong(box);
        else if (_innerSum == gvm.targetNumber)
            AnsweredAsRight();
    }

    private void UndoItemSelected(int number, G75OptionItem box)
    {
        _selectedOptions.Remove(box);
        _innerSum -= number;
        ShowSum();
    }

    /// <summary>The chosen numbers as a sum with its value, "4 + 7 = 11"; a single number stands alone.</summary>
    private void ShowSum()
    {
        miniText.Value = _selectedOptions.Count switch
        {
            0 => "",
            1 => $"{_innerSum}",
            _ => $"{SumOf(_selectedOptions.Select(box => box._number))} = {_innerSum}",
        };
        var pulse = miniText.Node.Parent!;
        pulse.CancelTweens();
        pulse.Scale = Vector2.One;
        pulse.ScaleTo(PulseScale, PulseSeconds).PingPong(1);
    }

    /// <summary>The numbers written as one sum, "4 + 7 + 2", without the brackets of a sum of sums.</summary>
    private static string SumOf(IEnumerable<int> numbers) => string.Join($" {Operator.Plus.Sign()} ", numbers);

    private void AnsweredAsRight()
    {
        StopTimer();
        IsAsking = false;
        bigText.Color = Palette.Go.Face;
        foreach (var box in Boxes)
        {
            box.SetAsCorrectIfSelected();
            box._isEnabled = false;
        }
        Feedback.Verdict(targetCard, isRight: true, NextAfterRight - 0.3f, BadgeSize, TargetBadge);
        GameAssets.PlayVerdict(isRight: true);
        gm.Judge(isRight: true);
        Next(NextAfterRight);
    }

    /// <summary>The sum passed the target, at <paramref name="tapped"/>, or the bar ran out without a tap.</summary>
    private void AnsweredAsWrong(G75OptionItem? tapped)
    {
        if (!IsAsking)
            return;
        StopTimer();
        IsAsking = false;
        bigText.Color = Palette.Stop.Face;
        foreach (var box in Boxes)
        {
            box.SetAsWrong();
            box._isEnabled = false;
        }
        Feedback.Verdict(tapped ?? (IHasNode)timerFill, isRight: false, CrossSeconds);
        var rights = _correctIndexes.Select(i => Boxes[i]).ToList();
        this.After(AnswerLightsAfter, () => RevealAnswer(tapped, rights));
        GameAssets.PlayVerdict(isRight: false);
        gm.Judge(isRight: false);
        Next(NextAfterWrong);
    }

    /// <summary>The boxes of a sum that meets the target light up in the go colour; the one tapped keeps its cross.</summary>
    private void RevealAnswer(G75OptionItem? tapped, List<G75OptionItem> rights)
    {
        miniText.Value = "";
        foreach (var box in Boxes.Where(box => box != tapped))
            box.SetAsNormal();
        rights.ForEach(box => box.SetAsCorrectForWrongs());
        miniText.Value = $"{SumOf(_correctIndexes.Select(i => gvm.numbers[i]))} = {gvm.targetNumber}";
        miniText.Color = Palette.Go.Face;
    }

    private void Next(float delay)
    {
        if (gm.IsLastQuestion)
            gm.Finish(delay);
        else
            this.After(delay, ShowQuestion);
    }

    private const float BadgeSize = 130;
    private static readonly Vector2 TargetBadge = new(320, 90);
}
