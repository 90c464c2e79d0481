/*
 * Opens the named test screen through Driver.Run, with host options fitted to that screen, and
 * reports the problems that come back. The run passes only if there are none.
 */
using System.CommandLine;

namespace Kivora.Playtest;

/// <summary>The verb that opens one of the developers' test screens, which the app itself never shows.</summary>
internal sealed class DevCommand : PlayingCommand
{
    private readonly Argument<string> screen = new("screen")
    {
        Description = $"One of: {string.Join(", ", DevScreens.Names)}.",
    };

    public DevCommand()
        : base("dev", "Opens a developer's test screen and writes what it logs.")
    {
        Add(screen.AcceptOnlyFromAmong([.. DevScreens.Names]));
    }

    protected override bool Run(ParseResult given, HostOptions options)
    {
        var name = given.GetRequiredValue(screen);
        // The first match decides: "anim" gets a seeded child unless the options hold one, screens
        // that need the app keep the options as they are, and the rest run with no Launch.
        var problems = Driver.Run(
            name switch
            {
                "anim" => options with { Child = options.Child ?? new SeededChild() },
                _ when DevScreens.NeedsApp(name) => options,
                _ => options with { Launch = null },
            },
            driver => DevScreens.Open(name, driver, Console.Out)
        );
        Report(problems, new { screen = name, problems });
        return problems.Count == 0;
    }
}
