/*
 * Shows one quiz question at a time, takes one answer and runs the countdown. SetQuestionCount
 * builds the row of progress cells and must come before SetQuestion, which just updates existing
 * cells and prints the count. SetQuestion resets the card and starts CheckTimer, which schedules
 * itself again until the time is up. SelectOption stops the falling points and passes the choice
 * to DidSelectOption, while ReplyReceived highlights it once a reply is announced. Durations are
 * in milliseconds, delays in seconds.
 */
namespace Kivora.App.Competition;

/// <summary>
/// The question card: the question with its three answers, the ring of seconds left and the points that the answer
/// can still win, which fall from 500 to 0 while the child thinks. The first tap is the answer; later ones do nothing.
/// </summary>
public sealed class CompetitionQuestionTemplate : KRBaseComponent
{
    internal const int MostPoints = 500;

    private const float FirstCheckSeconds = 0.1f;
    private const float CheckSeconds = 0.05f;

    private readonly List<Turn> _turnBars = [];
    private DateTime _questionStartTime;
    /// <summary>
    /// The pending CheckTimer call, kept so that a new question can stop the countdown of the one
    /// before.
    /// </summary>
    private Routine? check;

    public Node barsRect { get; internal set; } = null!;
    public Func<Turn> turnTemplate { get; internal set; } = null!;
    public Action<int, int>? DidSelectOption { get; set; }
    public Image questionImage { get; internal set; } = null!;
    public Text question { get; internal set; } = null!;
    public Node textOptionsObject { get; internal set; } = null!;
    public Node imageOptionsObject { get; internal set; } = null!;
    public OptionTemplate[] textOptions { get; internal set; } = [];
    public OptionTemplate[] imageOptions { get; internal set; } = [];
    public Text remaningSeconds { get; internal set; } = null!;
    public Text currentQuestionIndex { get; internal set; } = null!;
    public Image circleTimerFill { get; internal set; } = null!;
    public Text currentScore { get; internal set; } = null!;
    public Image scoreFillImage { get; internal set; } = null!;
    public Node scoreRect { get; internal set; } = null!;

    public CompetitionQuestion? _questionData { get; private set; }
    public int _questionCount { get; private set; }
    /// <summary>
    /// Tells whether the question has been answered; the option's index is in _lastSelectedOption,
    /// where -1 means none.
    /// </summary>
    public bool _selectedOption { get; private set; }
    public int _lastSelectedOption { get; private set; } = -1;
    public IReadOnlyList<Turn> Cells => _turnBars;

    private float scoreRectStartX;
    private float totalWay;

    private static DateTime Now => World.Current.Clock.GetLocalNow().DateTime;
    /// <summary>
    /// The first option's type stands for the whole question; with no question or no options the
    /// answer is false, which means text.
    /// </summary>
    private bool ShowsImages => _questionData?.options.FirstOrDefault()?.type == OptionType.Image;

    protected override void OnCreate()
    {
        // The laid-out position has to be read before the countdown moves the marker. The way is
        // twice the start, so the marker ends at its mirror image: from 200 the way is 400, which
        // gives 100 after a quarter of the time and -200 at the end.
        scoreRectStartX = scoreRect.AnchoredPosition.X;
        totalWay = 2 * scoreRectStartX;
        SubscribeToNotificationWithSelector(NotificationType.ReplyQuestionReceived, ReplyReceived);
    }

    public void SetQuestionCount(int questionCount, IReadOnlyList<GameQuestionState> states)
    {
        _questionCount = questionCount;
        if (barsRect.ChildCount > 0)
            KRLogManager.Log("CHILD VAR TEMIXLE");
        foreach (var cell in barsRect.Children)
            cell.Destroy();
        // The list must be emptied along with the nodes, or UpdateTurns would write to destroyed
        // cells.
        _turnBars.Clear();
        for (var i = 0; i < questionCount; i++)
        {
            var cell = barsRect.Add(turnTemplate());
            // Questions beyond the end of the states list start as not played.
            cell.SetData(i < states.Count ? states[i] : GameQuestionState.NotPlayed, forCompetition: true);
            _turnBars.Add(cell);
        }
    }

    public void UpdateTurns(IReadOnlyList<GameQuestionState> states)
    {
        // Stops at the shorter of the two lists, so surplus cells keep their state and surplus
        // states are ignored.
        for (var i = 0; i < _turnBars.Count && i < states.Count; i++)
            _turnBars[i].SetData(states[i], forCompetition: true);
    }

    public void SetQuestion(CompetitionQuestion data, IReadOnlyList<GameQuestionState> states)
    {
        _questionData = data;
        _selectedOption = false;
        _lastSelectedOption = -1;
        UpdateTurns(states);
        CompetitionCards.ShowQuestion(data, question, questionImage);
        CompetitionCards.ShowOptions(
            data,
            textOptionsObject,
            imageOptionsObject,
            (i, option) => textOptions[i].SetText(option.data),
            (i, option) => imageOptions[i].SetImage(CompetitionCards.Picture(option.data)),
            textOptions.Length,
            imageOptions.Length
        );

        remaningSeconds.Value = $"{data.duration / 1000}";
        // Question ids count from 0, so id 0 of 12 reads 1/12.
        currentQuestionIndex.Value = $"{data.id + 1}/{_questionCount}";
        _questionStartTime = Now;
        circleTimerFill.FillAmount = 1;
        currentScore.Value = $"{MostPoints}";
        scoreFillImage.FillAmount = 0;
        scoreRect.AnchoredPosition = scoreRect.AnchoredPosition with { X = scoreRectStartX };
        // Without this stop, the previous question's countdown could run on beside the new one.
        check?.Stop();
        check = Later(FirstCheckSeconds, CheckTimer);
    }

    /// <summary>The points that an answer wins after so much of the time: never below 0.</summary>
    internal static int PointsAfter(double elapsed, double duration) =>
        duration <= 0 ? 0 : MostPoints - (int)Math.Floor(MostPoints * Math.Clamp(elapsed / duration, 0, 1));

    private void CheckTimer()
    {
        if (_questionData is not { } data)
            return;

        // Time is measured from the start of the question rather than added up per tick, so a late
        // tick causes no drift.
        var elapsed = (Now - _questionStartTime).TotalMilliseconds;
        var left = data.duration - elapsed;
        // A duration of 0 or less counts as fully used, which also avoids dividing by it.
        var used = data.duration <= 0 ? 1 : (float)Math.Clamp(elapsed / data.duration, 0, 1);
        circleTimerFill.FillAmount = 1 - used;
        // Rounding down makes 7500 ms read 7, and the last second reads 0 while the ring still has
        // a little left.
        if (left >= 0)
            remaningSeconds.Value = $"{(int)Math.Floor(left / 1000)}";
        else
            remaningSeconds.Value = "0";

        if (!_selectedOption)
        {
            scoreFillImage.FillAmount = used;
            // With a duration of 10000 ms, 2500 ms used leaves 500 - 125 = 375 points. The lost
            // part is rounded down, so 3333 ms costs 166 and leaves 334.
            currentScore.Value = $"{PointsAfter(elapsed, data.duration)}";
            scoreRect.AnchoredPosition = scoreRect.AnchoredPosition with { X = scoreRectStartX - totalWay * used };
        }

        // The countdown goes on after an answer, so ring and seconds keep moving while the points
        // stand still. It ends by not scheduling another call.
        if (left > 0)
            check = Later(CheckSeconds, CheckTimer);
    }

    /// <summary>The first tap sends its option; the card ignores every later one.</summary>
    public void SelectOption(int option)
    {
        if (_selectedOption || _questionData is null)
            return;

        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        _lastSelectedOption = option;
        // Set before the callback, so a further tap made while it runs is already ignored.
        _selectedOption = true;
        DidSelectOption?.Invoke(option, _questionData.id);
    }

    /// <summary>Shows the points that the server granted for the answer.</summary>
    public void SetScore(int score) => currentScore.Value = $"{score}";

    private void ReplyReceived()
    {
        // A reply that arrives when no option has been tapped on this question has nothing to
        // highlight.
        if (_lastSelectedOption < 0 || _questionData is null)
            return;

        var options = ShowsImages ? imageOptions : textOptions;
        if (_lastSelectedOption < options.Length)
            options[_lastSelectedOption].SetSelected(true);
    }
}
