namespace Kivora.Games.Game138;

/// <summary>A level of the melody keys.</summary>
/// <param name="MusicTime">The seconds that one pass of the melody takes.</param>
/// <param name="Speed">The seconds of a note's whole fall, far below the screen; larger is slower.</param>
/// <param name="Melody">One note a step, first step first: 0 a rest, 1 to 8 Do, Re, Mi, Fa, Sol, La, Si and high Do.</param>
public sealed record G138Level(int MusicTime, int Speed, string Melody)
{
    /// <summary>A melody shorter than this is played more than once.</summary>
    public const int OnePassSeconds = 60;

    public const int MostPasses = 3;

    public int[] Music { get; } = [.. Melody.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    /// <summary>The steps of one pass, rests included.</summary>
    public int MusicalNoteCount => Music.Length;

    /// <summary>The notes that fall in one pass.</summary>
    public int NotesPerPass => Music.Count(note => note != 0);

    /// <summary>The seconds between two steps.</summary>
    public float SpawnRate => (float)MusicTime / MusicalNoteCount;

    /// <summary>How often the melody is played: three times if short, twice up to a minute, once from a minute on.</summary>
    public int LoopCount =>
        MusicTime >= OnePassSeconds ? 1 : Math.Min(MostPasses, (int)MathF.Ceiling((float)OnePassSeconds / MusicTime));

    /// <summary>The notes that fall in the whole game.</summary>
    public int OptimumQuestionCount => LoopCount * NotesPerPass;

    /// <summary>The steps of the whole game, every pass's rests included: one step of the progress bar each.</summary>
    public int StepCount => LoopCount * MusicalNoteCount;
}

/// <summary>The melodies that the levels play, and how quickly their notes come and fall.</summary>
public sealed class Game138GameViewModel : BaseGameViewModel<G138Level>
{
    protected override IReadOnlyList<G138Level> Levels =>
        [
            new(15, 12, "5 4 5 6 5 4 3 0 2 4 3 2 3 0 5 4 5 6 5 4 3 0 2 4 3 2 1"),
            new(14, 11, "6 5 3 4 5 3 4 5 4 3 2 6 6 5 3 4 5 3 4 5 4 3 2"),
            new(16, 12, "3 3 3 0 3 3 3 0 3 5 1 2 3 0 0 4 4 4 4 4 3 3 0 3 2 2 3 2 0 5"),
            new(16, 12, "1 0 1 0 1 2 3 0 3 2 3 4 5 0 8 8 8 5 5 5 3 3 3 1 1 1 5 4 3 2 1"),
            new(18, 13, "5 3 3 3 5 3 3 3 5 6 5 3 4 2 2 0 4 2 2 2 4 2 2 2 4 5 4 2 3 1 1"),
            new(20, 14, "1 1 5 5 6 6 5 0 4 4 3 3 2 2 1 0 5 5 4 4 3 3 2 0 5 5 4 4 3 3 2 1 1 5 5 6 6 5 0 4 4 3 3 2 2 1"),
            new(22, 13, "1 1 2 3 3 2 1 2 3 1 0 3 3 4 5 5 4 3 4 5 3 0 4 3 4 3 2 5 5 0 1 1 2 3 3 2 1 2 3 1"),
            new(
                40,
                12,
                "3 3 4 5 5 4 3 2 1 1 2 3 3 2 2 0 3 3 4 5 5 4 3 2 1 1 2 3 2 1 1 0 2 2 3 1 2 3 4 3 "
                    + "1 2 3 4 3 2 1 2 5 3 3 3 4 5 5 4 3 2 1 1 2 3 2 1 1"
            ),
            new(
                60,
                13,
                "6 6 3 3 4 4 3 0 2 2 4 4 3 0 0 2 2 4 4 3 2 1 0 7 7 8 7 6 0 0 6 6 5 5 4 4 3 0 2 2 "
                    + "4 4 3 0 0 2 2 4 4 3 2 1 0 7 7 8 7 6 0 0 6 7 8 6 3 6 7 8 6 3 6 7 8 6 5 6 0 0 6 7 "
                    + "8 6 3 6 7 8 6 3 6 7 8 6 5 6"
            ),
            new(
                26,
                13,
                "1 4 5 6 0 6 7 6 5 4 6 4 0 4 5 6 0 6 6 7 6 5 4 5 0 5 5 6 7 0 7 8 7 6 5 7 5 0 5 5 "
                    + "6 7 0 7 8 7 6 5 4 1"
            ),
            new(
                70,
                14,
                "8 7 6 5 4 0 5 6 8 7 0 6 5 4 3 0 6 5 4 3 2 3 4 6 5 4 3 2 1 0 1 1 6 6 0 8 7 5 0 1 "
                    + "1 4 4 0 6 5 4 3 0 8 7 6 5 4 0 5 6 8 7 0 6 5 4 3 0 6 5 4 3 2 0 3 4 6 5 4 3 2 1 0 "
                    + "1 1 6 6 0 8 7 5 0 6 6 1 1 0 1 1 1"
            ),
            new(20, 13, "4 4 4 1 2 2 1 0 6 6 5 5 4 0 1 4 4 4 1 2 2 1 0 6 6 5 5 4"),
            new(
                28,
                15,
                "1 1 5 5 6 6 5 0 4 4 3 3 2 2 1 0 5 5 4 4 3 3 2 0 5 5 4 4 3 3 2 0 1 1 5 5 6 6 5 0 " + "4 4 3 3 2 2 1"
            ),
            new(25, 13, "4 2 5 4 3 2 1 1 2 3 0 4 2 5 4 3 2 1 1 2 3 0 1 4 3 2 5 5 6 0 5 3 5 4 2 4 3 2 1"),
            new(18, 14, "2 3 4 5 6 6 6 0 6 5 4 3 2 2 2 0 6 6 5 0 3 4 5 0 6 5 4 3 2 2 2"),
            new(
                28,
                15,
                "3 3 4 4 3 0 5 5 6 6 5 0 3 3 4 4 5 5 6 3 3 4 4 3 0 3 3 4 4 3 0 5 5 6 6 5 0 3 3 4 " + "4 5 5 6 3 3 4 4 3"
            ),
            new(
                47,
                15,
                "1 2 3 1 3 1 3 0 2 3 4 4 3 2 4 0 3 4 5 3 5 3 5 0 4 5 6 6 5 4 6 0 5 1 2 3 4 5 6 0 "
                    + "6 2 3 4 5 6 7 0 7 3 4 5 6 7 8 0 8 7 6 4 7 5 8 5 3 1"
            ),
            new(
                40,
                13,
                "5 4 3 2 2 2 4 3 2 3 4 5 6 0 5 4 3 2 2 2 4 3 2 1 1 0 5 6 7 8 8 7 8 0 5 8 8 7 7 8 "
                    + "0 7 7 6 7 8 6 5 5 6 4 3 4 5"
            ),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Progressive,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = Row.StepCount,
            // A note hit in the middle of its zone scores twice.
            AnswersPerQuestion = 2,
        };
}
