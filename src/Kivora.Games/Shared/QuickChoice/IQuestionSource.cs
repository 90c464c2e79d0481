namespace Kivora.Games.Shared;

/// <summary>Rules that make one question at a time and say when the view model holds it.</summary>
public interface IQuestionSource
{
    /// <summary>The view model holds a new question.</summary>
    event Action? NextQuestionCreated;

    void CreateQuestion();
}
