using System.Globalization;

namespace Kivora.Games.Game115;

/// <summary>A level of the picture's value.</summary>
/// <param name="OptimumQuestionCount">The right answers that make a full score; more score above it.</param>
/// <param name="Duration">The seconds that a question waits for its answer.</param>
public sealed record G115Level(int OptimumQuestionCount, int Duration);

/// <summary>One picture of a level and its value, the number that answers it.</summary>
public sealed record G115Picture(string FileName, int Volume);

/// <summary>The levels of the picture's value, the level's pictures, and the question on show.</summary>
public sealed class Game115GameViewModel : BaseGameViewModel<G115Level>
{
    public const int QuestionCount = 10;

    /// <summary>The buttons of a question: the right value and three wrong ones.</summary>
    public const int OptionCount = 4;

    /// <summary>The data file that holds every level's pictures and their values, the same in every language.</summary>
    public const string LevelsFile = "levels";

    /// <summary>
    /// The least value that leaves three even numbers other than itself between its half and three times it, from
    /// which the wrong numbers are drawn.
    /// </summary>
    public const int LeastVolume = 3;

    /// <summary>The level's pictures in the order of the data, each once.</summary>
    public IReadOnlyList<G115Picture> Pictures { get; private set; } = [];

    /// <summary>The picture of the question on show.</summary>
    public G115Picture current { get; set; } = new("", 0);

    /// <summary>The numbers on the buttons, in button order.</summary>
    public IReadOnlyList<int> options { get; set; } = [];

    protected override IReadOnlyList<G115Level> Levels =>
        [new(6, 20), new(6, 20), new(7, 20), new(7, 20), new(8, 20), new(8, 20), new(9, 20), new(9, 20)];

    /// <summary>
    /// Takes the level's pictures from its two lists, "fileNames" and "volumes" followed by the level, whose parts
    /// are separated by commas and stand for each other in order. A level whose lists are missing or do not pair up,
    /// or which gives a picture a value that is no whole number of at least <see cref="LeastVolume"/>, is refused,
    /// naming the level and the value: no three wrong numbers could be drawn for it.
    /// </summary>
    public void ReadPictures(IReadOnlyDictionary<string, string> lists)
    {
        string List(string key) =>
            lists.TryGetValue(key + Level, out var list)
                ? list
                : throw new InvalidDataException($"{LevelsFile} holds no \"{key}{Level}\".");
        var fileNames = List("fileNames").Split(',');
        var volumes = List("volumes").Split(',');
        if (volumes.Length < fileNames.Length)
            throw new InvalidDataException(
                $"{LevelsFile}, level {Level}: {fileNames.Length} pictures but only {volumes.Length} values."
            );
        var pictures = new List<G115Picture>();
        foreach (var (fileName, volume) in fileNames.Zip(volumes))
        {
            if (!int.TryParse(volume, NumberStyles.None, CultureInfo.InvariantCulture, out var value))
                throw new InvalidDataException($"{LevelsFile}, level {Level}: \"{volume}\" is not a whole number.");
            if (value < LeastVolume)
                throw new InvalidDataException(
                    $"{LevelsFile}, level {Level}: {fileName} is worth {value}, below the least value of {LeastVolume}."
                );
            if (pictures.All(picture => picture.FileName != fileName))
                pictures.Add(new G115Picture(fileName, value));
        }
        Pictures = pictures;
    }

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = QuestionCount,
        };
}
