namespace Kivora.Games.Game8;

/// <summary>Chooses the birds, orders the two halves of the quiz, and judges the names.</summary>
public sealed class Game8GameManager : BaseGameManager<Game8GameViewModel>
{
    /// <summary>Numbers the names from 1, and refuses a list from which no fair quiz can be made.</summary>
    public static List<G8Bird> BirdsNamed(IReadOnlyList<string> names, int needed)
    {
        if (names.Count < needed || names.Distinct().Count() < names.Count)
            throw new InvalidDataException(
                $"birdname needs {needed} or more names, all different: {string.Join(", ", names)}"
            );
        return [.. names.Select((name, index) => new G8Bird(index + 1, name))];
    }

    public bool CheckAnswer(string name) => RecordAnswer(name == gvm.Questions[gvm.currentQuestionIndex - 1].Bird.Name);

    protected override void Initialize()
    {
        gvm.Birds = Random.Draw(BirdsNamed(GameAssets.Words("birdname"), gvm.Row.BirdCount), gvm.Row.BirdCount);
        gvm.Questions = [.. AskEveryBird(byCall: false), .. AskEveryBird(byCall: true)];
    }

    private IEnumerable<G8Question> AskEveryBird(bool byCall) =>
        Random.Shuffled(gvm.Birds).Select(bird => new G8Question(bird, byCall, NamesFor(bird)));

    private List<string> NamesFor(G8Bird bird)
    {
        var others = Random.Draw(gvm.Birds.Where(other => other != bird), gvm.Row.OptionCount - 1);
        return Random.Shuffled(others.Append(bird).Select(option => option.Name));
    }
}
