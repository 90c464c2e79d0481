/*
 * Deals a row's letters out to targets in random order, then picks out those carrying the right
 * letter.
 */
namespace Kivora.Games.Shared;

/// <summary>A board of targets, over which a row's letters are scattered.</summary>
public sealed class NumberHolder : Component
{
    public List<LetterTarget> targets { get; } = [];

    public void SetData(string answer)
    {
        // Targets left over get null: three letters on five targets leave two blank, whose hits
        // Shooter ignores.
        foreach (var (index, target) in Random.Shuffled(targets).Index())
            target.SetData(index < answer.Length ? answer[index] : null);
    }

    public void ShowCorrectAnswer(char correctLetter)
    {
        foreach (var target in targets.Where(target => target.currentValue == correctLetter))
            target.ShowCorrectAnswer();
    }
}
