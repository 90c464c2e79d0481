using static Kivora.Playtest.Testimony.Event;

namespace Kivora.Playtest;

/// <summary>Works out from the acknowledged calls alone what a child must hold, and compares that with what it finds.</summary>
/// <remarks>Every score pays gold and every purchase costs some, so the sum gives away one that is lost or counted twice.</remarks>
internal sealed class Ledger
{
    private Testimony? due;
    private Testimony? inFlight;
    private int? quizDue;
    private bool isAnswerInFlight;

    private const int QuestionPoints = 500;

    public List<string> Problems { get; } = [];
    public int Scores { get; private set; }
    public int Purchases { get; private set; }

    /// <summary>The quiz's answers that the service counted, and the points that it gave them.</summary>
    public int QuizAnswers { get; private set; }

    public int QuizPoints { get; private set; }

    /// <summary>The changes that a kill cut off from their reply. Each may have happened or not, but only as a whole.</summary>
    public int Unanswered { get; private set; }

    public void Hear(Testimony said)
    {
        switch (said.Kind)
        {
            case Holds:
                Compare(said);
                break;
            case SendsChange:
                inFlight = said;
                break;
            case Acknowledged:
                _ = inFlight!.Items is null ? Scores++ : Purchases++;
                (due, inFlight) = (After(inFlight), null);
                break;
            case Problem:
                Problems.Add(said.Text);
                break;
            case HoldsQuizTotal:
                CompareQuiz(said.Gold);
                break;
            case Answers:
                isAnswerInFlight = true;
                break;
            case Scored:
                (quizDue, isAnswerInFlight) = (quizDue + said.Gold, false);
                (QuizAnswers, QuizPoints) = (QuizAnswers + 1, QuizPoints + said.Gold);
                break;
        }
    }

    private static string Describe(Testimony state) =>
        $"child {state.Text} with {state.Gold} gold and the items {string.Join(' ', state.Items!.Order())}";

    // An answer that a kill cut off from its reply may have been counted, for at most a question's points.
    private void CompareQuiz(int found)
    {
        var least = quizDue ?? found;
        var most = least + (isAnswerInFlight ? QuestionPoints : 0);
        if (found < least || found > most)
            Problems.Add(
                $"Expected {least} points over all quizzes{(most > least ? $" up to {most}" : "")}, but found {found}."
            );

        (quizDue, isAnswerInFlight) = (found, false);
    }

    private Testimony After(Testimony change) =>
        due! with
        {
            Gold = due.Gold + change.Gold,
            Items = [.. due.Items!, .. change.Items ?? []],
        };

    private void Compare(Testimony found)
    {
        Testimony[] allowed = inFlight is null ? [due ?? found] : [due!, After(inFlight)];
        if (!allowed.Select(Describe).Contains(Describe(found)))
            Problems.Add($"Expected {Describe(allowed[0])}, but found {Describe(found)}.");

        Unanswered += allowed.Length - 1;
        (due, inFlight) = (found, null);
    }
}
