/*
 * Lists the journeys, runs one by name, or runs all of them side by side. Both ways of running go
 * through Go, which reports a journey's problems and passes it only if there are none. The result
 * becomes the exit code through the base class.
 */
using System.CommandLine;

namespace Kivora.Playtest;

/// <summary>The verb that lists the journeys, or goes one or all of them.</summary>
internal sealed class JourneyCommand : PlayingCommand
{
    private readonly Argument<string?> name = new("name") { Arity = ArgumentArity.ZeroOrOne };
    private readonly Option<bool> list = new("--list") { Description = "Names the journeys." };
    private readonly Option<bool> all = new("--all") { Description = "Goes every journey, on all cores." };

    public JourneyCommand()
        : base("journey", "Goes a road through the whole app.")
    {
        Add(name);
        Add(list);
        Add(all);
    }

    protected override bool Run(ParseResult given, HostOptions options)
    {
        // The order settles mixed input: --list wins over --all, and --all over a name.
        if (given.GetValue(list))
        {
            foreach (var known in Journey.All)
                Console.WriteLine($"{known.Name, -20} {known.Description}");
            return true;
        }

        if (given.GetValue(all))
            return GoAll(options);
        // A missing name is null and matches no journey, so it ends at the same hint as an unknown
        // one.
        if (Journey.All.FirstOrDefault(known => known.Name == given.GetValue(name)) is { } journey)
            return Go(journey, options);

        Console.Error.WriteLine("Name one of the journeys that --list shows, or say --all.");
        return false;
    }

    private static bool GoAll(HostOptions options)
    {
        // Each journey gets its own picture folder, because journeys running at the same time
        // would otherwise write into one.
        var outcomes = SideBySide.Run(Journey.All, journey => Go(journey, WithOwnShots(options, journey)));
        Console.WriteLine($"{outcomes.Count(passed => passed)} passed, {outcomes.Count(passed => !passed)} failed");
        return outcomes.All(passed => passed);
    }

    /// <summary>
    /// With --shots out, a journey named "x" writes into out/x; without --shots the options pass
    /// through unchanged.
    /// </summary>
    private static HostOptions WithOwnShots(HostOptions options, Journey journey) =>
        options.ShotsDirectory is { } shots
            ? options with
            {
                ShotsDirectory = Path.Combine(shots, journey.Name),
            }
            : options;

    private static bool Go(Journey journey, HostOptions options)
    {
        var problems = journey.Run(options);
        Report(
            problems,
            new
            {
                journey = journey.Name,
                options.Language,
                problems,
            }
        );
        return problems.Count == 0;
    }
}
