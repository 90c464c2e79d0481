namespace Kivora.Service;

/// <summary>One quiz as those who run the service may see it in advance: its id, its start and its right answers.</summary>
/// <param name="RightAnswers">For each question, the place of its right option.</param>
public sealed record QuizPlan(int Id, DateTimeOffset StartsAt, IReadOnlyList<int> RightAnswers)
{
    internal static QuizPlan Of(Quiz quiz) =>
        new(quiz.Id, quiz.StartsAt, [.. quiz.Questions.Select(question => question.RightAnswer)]);
}
