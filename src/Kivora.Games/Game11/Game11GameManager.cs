namespace Kivora.Games.Game11;

/// <summary>Deals a fresh pair of pictures for each question, and scores the answer by its speed.</summary>
public sealed class Game11GameManager : BaseGameManager<Game11GameViewModel>
{
    private static readonly string[] PairCountKeys = ["easyImageCount", "mediumImageCount", "hardImageCount"];

    private Deck<int> pairs = null!;

    /// <summary>How many pairs the level's difficulty has, as the game's texts tell.</summary>
    /// <exception cref="InvalidDataException">The difficulty is unknown, or lacks a pair for every question.</exception>
    public static int PairCount(G11Level level, Func<string, string> textOf)
    {
        var key =
            PairCountKeys.ElementAtOrDefault(level.Difficulty - 1)
            ?? throw new InvalidDataException($"Game11Params asks for the unknown difficulty {level.Difficulty}.");
        return int.TryParse(textOf(key), out var count) && count >= level.QuestionCount
            ? count
            : throw new InvalidDataException(
                $"Game11Params needs {level.QuestionCount} pairs, but the text {key} is \"{textOf(key)}\"."
            );
    }

    public void CreateQuestion()
    {
        var pair = pairs.Draw();
        gvm.correctImage = $"{gvm.Row.Difficulty}-{2 * pair + 1}";
        gvm.fakeImage = $"{gvm.Row.Difficulty}-{2 * pair + 2}";
        gvm.OddIndex = Random.Range(0, gvm.imageCount);
        BeginQuestion();
    }

    /// <summary>Judges the tapped button; none was tapped if the time ran out.</summary>
    public bool CheckAnswer(int? index) => RecordAnswer(index == gvm.OddIndex);

    /// <summary>Adds as much of a further unit score as there was time left.</summary>
    public void GiveBonus(float bonusRatio)
    {
        AddScore(gvm.unitScore * bonusRatio);
        HudUpdater();
    }

    protected override void Initialize() =>
        pairs = new(Enumerable.Range(0, PairCount(gvm.Row, key => GameAssets.Text(key))), Random);
}
