/*
 * Shares the wanted kills out among families, runs each family's KillSeries side by side, and adds
 * up their ledgers into one report. The same verb also serves as the process to be killed: with
 * --errand set, Run hands over to Victim.Live and starts no series.
 */
using System.CommandLine;

namespace Kivora.Playtest;

/// <summary>The verb that kills the running program at random moments, and checks what it holds when it is back.</summary>
internal sealed class KillCommand : PlayingCommand
{
    public const string Verb = "kill";
    public const string ErrandOption = "--errand";
    public const string DataOption = "--data-dir";

    /// <summary>A family's folder lives through this many kills; families run side by side.</summary>
    private const int KillsAFamily = 10;

    private readonly Option<int> times = new("--times") { Description = "How often.", DefaultValueFactory = _ => 50 };

    // Set in the processes that are to be killed.
    private readonly Option<Errand?> errand = new(ErrandOption) { Hidden = true };
    private readonly Option<string> dataDirectory = new(DataOption) { Hidden = true };

    public KillCommand()
        : base(
            Verb,
            "Kills the program during start-up, play, purchase and the live quiz; nothing acknowledged may be lost."
        )
    {
        Add(times);
        Add(errand);
        Add(dataDirectory);
    }

    protected override bool Run(ParseResult given, HostOptions options)
    {
        // This comes first, so that a victim process lives its errand instead of starting kills of
        // its own.
        if (given.GetValue(errand) is { } ownErrand)
            return Victim.Live(options with { DataDirectory = given.GetValue(dataDirectory) }, ownErrand);

        // The seeds are drawn one by one while the list is built, before anything runs in
        // parallel, so a given --seed deals the families the same seeds. With --times 25 the
        // families get 10, 10 and 5 kills.
        var seeds = new Random(options.Seed);
        var families = Enumerable
            .Range(0, given.GetValue(times))
            .Chunk(KillsAFamily)
            .Select(kills => new KillSeries(kills.Length, seeds.Next()))
            .ToList();
        var ledgers = SideBySide.Run(families, family => family.Run());
        var problems = ledgers.SelectMany(ledger => ledger.Problems).ToList();
        // Read from the same objects that ran, which is why families is a list: a lazy query would
        // build new series here.
        var kills = families.Sum(family => family.Kills);
        // A series that stopped early fails the command even if its ledger holds no problem.
        if (kills < given.GetValue(times))
            problems.Add($"Only {kills} of {given.GetValue(times)} kills were made: the series above stopped early.");
        Report(
            problems,
            new
            {
                kills,
                scores = ledgers.Sum(ledger => ledger.Scores),
                purchases = ledgers.Sum(ledger => ledger.Purchases),
                quizAnswers = ledgers.Sum(ledger => ledger.QuizAnswers),
                quizPoints = ledgers.Sum(ledger => ledger.QuizPoints),
                unanswered = ledgers.Sum(ledger => ledger.Unanswered),
                problems,
            }
        );
        return problems.Count == 0;
    }
}
