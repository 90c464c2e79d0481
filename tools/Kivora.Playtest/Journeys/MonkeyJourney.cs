namespace Kivora.Playtest;

public sealed class MonkeyJourney : Journey
{
    private const double Seconds = 3600;

    /// <summary>The very first level, and levels at or just before the end of a day or of a path.</summary>
    private static readonly int[] StartingLevels = [1, 9, 10, 20, 29, 30, 50];

    private static readonly Grade[] Grades = [Grade.Kindergarten, Grade.Grade1, Grade.Grade3];

    private readonly FaultyLine line = new();

    public override string Description =>
        "An hour of random taps, drags, keys and absences, with a way back to the menu from wherever they lead.";

    protected override HostOptions Prepare(HostOptions options) => OpenedOnTheQuiz(Roaming(options));

    // The first thing it meets is the live quiz, whose pages take the back key and the leave question in turn.
    private static HostOptions OpenedOnTheQuiz(HostOptions options) =>
        options with
        {
            Launch = host =>
            {
                host.World.Provide(new OpeningLink(QuizSteps.Link));
                options.Launch!(host);
            },
        };

    private HostOptions Roaming(HostOptions options) =>
        line.Into(
            options with
            {
                Child = new SeededChild
                {
                    PathIndex = InTurn(StartingLevels, options.Seed),
                    Grade = InTurn(Grades, options.Seed),
                    Gold = 3000,
                    IsChosenAtOnce = false,
                },
            }
        );

    protected override void Travel(Driver driver)
    {
        var diary = new MonkeyDiary(driver);
        try
        {
            new Monkey(driver, diary, line).Roam(Seconds);
        }
        finally
        {
            diary.ExplainNewProblems();
            Console.WriteLine($"Reached in {driver.Seconds / 60:0} minutes: {string.Join(", ", diary.Reached)}");
        }
    }

    private static T InTurn<T>(T[] choices, int seed) => choices[(uint)seed % choices.Length];
}
