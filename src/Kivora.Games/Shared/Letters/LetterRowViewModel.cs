namespace Kivora.Games.Shared;

/// <summary>A level of a game that asks for rows of letters.</summary>
/// <param name="OptimumQuestionCount">The rows of a game in turns; in a timed game, the letters that earn the full score.</param>
/// <param name="LetterCount">The letters of a row.</param>
public sealed record LetterLevel(int OptimumQuestionCount, int LetterCount);

/// <summary>The level and the current row of a game that asks for rows of letters.</summary>
public abstract class LetterRowViewModel : BaseGameViewModel<LetterLevel>
{
    public LetterRow Question { get; set; } = new("", []);
}
