/*
 * Gives the verbs that run the app their common options and exit code. On invocation the action
 * builds HostOptions from the parsed line and passes them to the verb's own Run, whose true or
 * false becomes 0 or 1. Verbs call Report to tell their problems and outcome.
 */
using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kivora.Playtest;

/// <summary>A verb that runs the app, with the options that all such verbs share.</summary>
internal abstract class PlayingCommand : Command
{
    /// <summary>
    /// The web defaults write names in camel case, and the relaxed encoder leaves accented letters
    /// readable instead of escaping them. Nothing is indented, which keeps an outcome on one line.
    /// </summary>
    private static readonly JsonSerializerOptions OneLine = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly Option<string> language = new("--language")
    {
        Description = "The device's language.",
        DefaultValueFactory = _ => "en",
    };
    private readonly Option<int> seed = new("--seed")
    {
        Description = "The same seed gives the same run.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<string> shots = new("--shots")
    {
        Description = "A folder for a picture of each step and their contact sheet.",
    };

    protected PlayingCommand(string name, string description)
        : base(name, description)
    {
        Add(language.AcceptOnlyFromAmong([.. Languages.All]));
        Add(seed);
        Add(shots);
        SetAction(given => Run(given, OptionsFrom(given)) ? 0 : 1);
    }

    /// <summary>Prints the problems for people, and then the outcome as one line of JSON.</summary>
    protected static void Report(IEnumerable<string> problems, object outcome)
    {
        // Problems go to standard error, so a reader of standard output gets the JSON without them
        // in between.
        foreach (var problem in problems)
            Console.Error.WriteLine($"Problem: {problem}");
        Console.WriteLine(JsonSerializer.Serialize(outcome, OneLine));
    }

    /// <summary>Returns whether all went well.</summary>
    protected abstract bool Run(ParseResult given, HostOptions options);

    /// <summary>
    /// Without --shots the folder is null, which verbs take as a wish for no pictures.
    /// </summary>
    private HostOptions OptionsFrom(ParseResult given) =>
        new()
        {
            Language = given.GetRequiredValue(language),
            Seed = given.GetValue(seed),
            ShotsDirectory = given.GetValue(shots),
        };
}
