using System.Globalization;

namespace Kivora.Games.Game65;

/// <summary>Chooses the instruments of a game and the order of its questions, and judges the names tapped.</summary>
public sealed class Game65GameManager : BaseGameManager<Game65GameViewModel>
{
    /// <summary>The answers given, and so the question being answered.</summary>
    public int tempInt { get; private set; }

    /// <summary>Whether question <paramref name="index"/> asks by picture; the sound questions follow them all.</summary>
    public bool IsPictureQuestion(int index) => index < gvm.Row.InstrumentCount;

    /// <summary>
    /// Draws the game's instruments, none twice and none harder than the level allows. The list's last entry is never
    /// drawn. Content with too few such instruments is refused rather than drawn from for ever.
    /// </summary>
    public void CreateQuestion()
    {
        var allowed = Enumerable
            .Range(1, gvm.instrumentListLocal.Length - 1)
            .Where(number => gvm.instrumentLevelList[number - 1] <= gvm.Row.DifficultyLevel)
            .ToList();
        if (allowed.Count < gvm.Row.InstrumentCount)
            throw new InvalidOperationException(
                $"{allowed.Count} instruments up to difficulty {gvm.Row.DifficultyLevel}, too few for {gvm.Row.InstrumentCount}."
            );
        gvm.questionListIndexes.AddRange(Random.Draw(allowed, gvm.Row.InstrumentCount));
        gvm.questionSounds.AddRange(gvm.questionListIndexes.Select(number => GameAssets.Sound($"{number}")));
    }

    /// <summary>Every instrument once by its picture, in a random order, and then once by its sound, in another.</summary>
    public void CreateAnswerOptions()
    {
        var places = Enumerable.Range(1, gvm.Row.InstrumentCount).ToList();
        gvm.correctListIndexes.AddRange(Random.Shuffled(places));
        gvm.correctListIndexes.AddRange(Random.Shuffled(places));
    }

    /// <summary>The place in <see cref="Game65GameViewModel.questionListIndexes"/> of the instrument that a question asks.</summary>
    public int ReturnAnswerOptions(int index) => gvm.correctListIndexes[index] - 1;

    /// <summary>The name of the instrument at a place of this game's list.</summary>
    public string ReturnInstrumentName(int index) => gvm.instrumentListLocal[gvm.questionListIndexes[index] - 1];

    /// <summary>The name of the picture and the sound of the instrument at a place of this game's list.</summary>
    public string ReturnInstrumentIndex(int index) => $"{gvm.questionListIndexes[index]}";

    /// <summary>The name that question <see cref="tempInt"/> asks for.</summary>
    public string RightName => ReturnInstrumentName(ReturnAnswerOptions(tempInt));

    /// <summary>The right name of the current question, then <paramref name="count"/> other names of this game's instruments.</summary>
    public List<string> AnswerNames(int count)
    {
        var right = RightName;
        var others = Enumerable
            .Range(0, gvm.Row.InstrumentCount)
            .Select(ReturnInstrumentName)
            .Where(name => name != right)
            .Distinct();
        return [right, .. Random.Draw(others, count)];
    }

    /// <summary>Judges the tapped name against the current question's, and moves on to the next question.</summary>
    public bool CheckAnswer(string letter)
    {
        var isRight = RecordAnswer(letter == RightName);
        tempInt++;
        return isRight;
    }

    protected override void Initialize()
    {
        gvm.instrumentListLocal = GameAssets
            .Text("instrumentname")
            .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        gvm.instrumentLevelList =
        [
            .. GameAssets
                .Text("instrumentLevel")
                .Split(',', StringSplitOptions.TrimEntries)
                .Select(level => int.Parse(level, CultureInfo.InvariantCulture)),
        ];
    }
}
