/*
 * Fills the result card of a quiz question and sounds its verdict. SetQuestionCount comes first,
 * as it creates the row of cells that SetQuestionAndAnswers only updates. The latter also stores
 * the answer and the child's choice, from which the score text and later Reveal judge whether the
 * child was right.
 */
namespace Kivora.App.Competition;

/// <summary>The result card: the question again, how many chose each answer, which was right, and the points won.</summary>
public sealed class CompetitionAnswersTemplate : KRBaseComponent
{
    private readonly List<Turn> _turnBars = [];

    public Node barsRect { get; internal set; } = null!;
    /// <summary>
    /// Called once per question, and must return a new cell each time, because each is added to the
    /// row and later destroyed.
    /// </summary>
    public Func<Turn> turnTemplate { get; internal set; } = null!;
    public Image questionImage { get; internal set; } = null!;
    public Text question { get; internal set; } = null!;
    public Node textOptionsObject { get; internal set; } = null!;
    public Node imageOptionsObject { get; internal set; } = null!;
    public AnswerOptionsTemplate[] textOptions { get; internal set; } = [];
    public AnswerOptionsTemplate[] imageOptions { get; internal set; } = [];
    public Text currentScore { get; internal set; } = null!;

    public CompetitionQuestion? _questionData { get; private set; }
    public CompetitionAnswer? _answerData { get; private set; }
    /// <summary>
    /// The index of the chosen option; -1 matches no option, so none is marked as chosen.
    /// </summary>
    public int _lastSelectedOption { get; private set; } = -1;
    public int _questionCount { get; private set; }
    public IReadOnlyList<Turn> Cells => _turnBars;

    private bool IsRight => _answerData is { } answer && answer.answer == _lastSelectedOption;

    public void SetQuestionCount(int questionCount, IReadOnlyList<GameQuestionState> states)
    {
        _questionCount = questionCount;
        // Destroys whatever lies under barsRect, not just the listed cells, so nothing else can be
        // kept there.
        foreach (var cell in barsRect.Children)
            cell.Destroy();
        _turnBars.Clear();
        for (var i = 0; i < questionCount; i++)
        {
            var cell = barsRect.Add(turnTemplate());
            // Questions beyond the known states count as not played: with 5 questions and 2
            // states, cells 2 to 4 do.
            cell.SetData(i < states.Count ? states[i] : GameQuestionState.NotPlayed, forCompetition: true);
            _turnBars.Add(cell);
        }
    }

    public void SetQuestionAndAnswers(
        CompetitionQuestion data,
        CompetitionAnswer answer,
        int lastSelectedOption,
        IReadOnlyList<GameQuestionState> states
    )
    {
        (_questionData, _answerData, _lastSelectedOption) = (data, answer, lastSelectedOption);
        // Stops at the shorter list, so cells without a state keep what they showed.
        for (var i = 0; i < _turnBars.Count && i < states.Count; i++)
            _turnBars[i].SetData(states[i], forCompetition: true);

        CompetitionCards.ShowQuestion(data, question, questionImage);
        // The whole against which each bar is measured: counts of 4, 3 and 1 give 8, so the first
        // option's bar is half covered. With no answers it is 0, and CoverOf then fills only the
        // right option's bar.
        var total = answer.optionCounts.Take(3).Sum();
        CompetitionCards.ShowOptions(
            data,
            textOptionsObject,
            imageOptionsObject,
            (i, option) => textOptions[i].SetText(option.data, CountOf(i), total, i == answer.answer, IsChosen(i)),
            (i, option) =>
            {
                KRLogManager.Log($"COMPETITION IMAGE OPTION DATA : {option.data}");
                imageOptions[i]
                    .SetImage(
                        CompetitionCards.Picture(option.data),
                        CountOf(i),
                        total,
                        i == answer.answer,
                        IsChosen(i)
                    );
            },
            textOptions.Length,
            imageOptions.Length
        );
        currentScore.Value = IsRight ? $"+ {answer.deltaScore}" : "";

        int CountOf(int i) => i < answer.optionCounts.Count ? answer.optionCounts[i] : 0;
        bool IsChosen(int i) => i == lastSelectedOption;
    }

    /// <summary>The card has come to rest: the child hears whether its answer was right.</summary>
    public void Reveal()
    {
        // No choice sounds the same as a wrong one. The score jumps only here, as its text is
        // empty otherwise.
        if (_lastSelectedOption >= 0 && IsRight)
        {
            KRSoundManager.instance.PlayCorrectSound();
            currentScore.Node.Punch(1.3f);
        }
        else
            KRSoundManager.instance.PlayWrongSound();
    }
}
