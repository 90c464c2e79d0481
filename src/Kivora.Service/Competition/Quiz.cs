namespace Kivora.Service;

/// <summary>Where a quiz stands, in the numbers that the app reads.</summary>
internal enum QuizStatus
{
    Waiting = 1,
    Running = 2,
    Over = 3,
}

/// <summary>A question as one quiz asks it: its options in an order of their own, the same for every player.</summary>
/// <param name="Order">For each place, the source's index of the option shown there; the source's 0 is right.</param>
internal sealed record AskedQuestion(Question Question, int[] Order)
{
    public int RightAnswer => Array.IndexOf(Order, 0);

    public string[] OptionsIn(string language)
    {
        var options = Question.OptionsIn(language);
        return [.. Order.Select(index => options[index])];
    }
}

/// <summary>One player of one quiz: a child of an account, under the name it gave.</summary>
internal sealed class QuizPlayer(string accountId, string playerId, int firstQuestion)
{
    public string AccountId { get; } = accountId;

    /// <summary>The child, or the account of one that has none.</summary>
    public string PlayerId { get; } = playerId;

    /// <summary>A late joiner plays from the question after the one under way.</summary>
    public int FirstQuestion { get; } = firstQuestion;

    public int Score { get; set; }

    /// <summary>The place chosen for each question answered, and the points that it won.</summary>
    public Dictionary<int, (int Place, int Points)> Answers { get; } = [];

    /// <summary>The line that hears the quiz's events, from its join reply until it closes or another joins.</summary>
    public QuizLine? Line { get; set; }

    public string Language => Line?.Language ?? QuestionBank.Fallback;
}

/// <summary>One quiz, from the moment players may join it until its end: its questions, its players and its clock.</summary>
internal sealed class Quiz(int id, DateTimeOffset startsAt, IReadOnlyList<AskedQuestion> questions)
{
    public static readonly TimeSpan Intro = TimeSpan.FromSeconds(15);
    public static readonly TimeSpan Answering = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan ResultShown = TimeSpan.FromSeconds(5);
    public const int QuestionCount = 10;

    public int Id { get; } = id;
    public DateTimeOffset StartsAt { get; } = startsAt;
    public IReadOnlyList<AskedQuestion> Questions { get; } = questions;
    public DateTimeOffset EndsAt => StartsAt + Intro + Questions.Count * (Answering + ResultShown);

    public QuizStatus Status { get; set; } = QuizStatus.Waiting;

    /// <summary>Written to the database with its first player.</summary>
    public bool IsStored { get; set; }

    /// <summary>The question asked last, -1 before the first.</summary>
    public int Current { get; set; } = -1;

    /// <summary>When the current question was sent, while replies to it are taken.</summary>
    public DateTimeOffset? OpenSince { get; set; }

    /// <summary>The number of questions whose result is out.</summary>
    public int ResultsOut { get; set; }

    /// <summary>The players by <see cref="QuizPlayer.PlayerId"/>.</summary>
    public Dictionary<string, QuizPlayer> Players { get; } = [];

    public IEnumerable<QuizPlayer> Listeners => Players.Values.Where(player => player.Line is not null);

    /// <summary>For each question whose result is out: 1 right, 0 wrong, -1 silent.</summary>
    public int[] ResultsOf(QuizPlayer player) =>
        [
            .. Enumerable
                .Range(0, ResultsOut)
                .Select(question =>
                    !player.Answers.TryGetValue(question, out var answer) ? -1
                    : answer.Place == Questions[question].RightAnswer ? 1
                    : 0
                ),
        ];

    /// <summary>The points of the questions whose result is out: the app adds those of the others as they come.</summary>
    public int RevealedScoreOf(QuizPlayer player) =>
        player.Answers.Where(answer => answer.Key < ResultsOut).Sum(answer => answer.Value.Points);

    /// <summary>The steps of the quiz and when each is due: the intro, then each question with its result, then the end.</summary>
    public IEnumerable<(DateTimeOffset At, QuizStep Step, int Question)> Timeline()
    {
        yield return (StartsAt, QuizStep.Start, -1);
        for (var question = 0; question < Questions.Count; question++)
        {
            var asked = StartsAt + Intro + question * (Answering + ResultShown);
            yield return (asked, QuizStep.Ask, question);
            yield return (asked + Answering, QuizStep.Close, question);
        }
        yield return (EndsAt, QuizStep.End, -1);
    }
}

/// <summary>A moment at which the quiz tells its players something.</summary>
internal enum QuizStep
{
    Start,
    Ask,
    Close,
    End,
}
