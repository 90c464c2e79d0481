/*
 * Declares the command line and runs it: without a subcommand it packs what has changed, while
 * only, find, sheet and sounds do narrower jobs. Each action merely takes its parsed values and
 * calls the matching command class. Errors in the sources surface as SourceException and are
 * printed in one place at the end, which also sets the exit code.
 */
using System.CommandLine;
using Kivora.Packer;

var bundles = new Argument<string[]>("bundles")
{
    Description = "Such as theme, game/hud or game_1",
    Arity = ArgumentArity.OneOrMore,
};
// Recursive makes the option valid after a subcommand too, so that "only theme --artifacts x"
// works. Its value is null when it is not given.
var artifacts = new Option<string>("--artifacts")
{
    Description = "Another folder in which to keep content/",
    Recursive = true,
};
var only = new Command("only", "Pack some bundles alone") { bundles };
only.SetAction(line => PackCommand.RunAsync(line.GetRequiredValue(bundles), line.GetValue(artifacts)));

var words = new Argument<string[]>("words") { Arity = ArgumentArity.OneOrMore };
var find = new Command("find", "Search the illustration library") { words };
find.SetAction(line => FindCommand.Run(line.GetRequiredValue(words)));

var sets = new Argument<string[]>("sets")
{
    Description = "Such as theme, 'game_9/12-*', avatars, lib:frog,cat or 'part:*'",
    Arity = ArgumentArity.OneOrMore,
};
// Shared by sheet and sounds, so without --output both write artifacts/sheet.png, relative to the
// working directory, and the later run replaces the earlier picture.
var target = new Option<string>("--output", "-o") { DefaultValueFactory = _ => Path.Combine("artifacts", "sheet.png") };
var background = new Option<string>("--background") { DefaultValueFactory = _ => "#E6EBF7" };
var sheet = new Command("sheet", "Draw pictures on one labelled PNG") { sets, target, background };
sheet.SetAction(line =>
    SheetCommand.RunAsync(line.GetRequiredValue(sets), line.GetRequiredValue(target), line.GetRequiredValue(background))
);

var bundle = new Argument<string>("bundle") { Description = "Such as sounds or game_1" };
var names = new Argument<string>("names") { Description = "Such as 'UI_*'", DefaultValueFactory = _ => "*" };
var sounds = new Command("sounds", "Measure sounds and draw them on one labelled PNG") { bundle, names, target };
sounds.SetAction(line =>
    SoundsCommand.RunAsync(line.GetRequiredValue(bundle), line.GetValue(names)!, line.GetRequiredValue(target))
);

var pack = new RootCommand("Packs the content that has changed into artifacts/content")
{
    artifacts,
    only,
    find,
    sheet,
    sounds,
};
// The empty list can only come from here, since the "only" command demands at least one bundle.
pack.SetAction(line => PackCommand.RunAsync([], line.GetValue(artifacts)));

try
{
    // The library's own exception handler is switched off, or it would swallow the exception
    // before the catch below sees it. The null timeout leaves Ctrl+C to the platform, as the
    // actions take no cancellation token.
    return await pack.Parse(args)
        .InvokeAsync(
            new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null }
        );
}
catch (Exception e) when (SourceException.In(e) is [_, ..] faults)
{
    // The form in which the build and editors recognise an error.
    foreach (var fault in faults)
        Console.Error.WriteLine($"{fault.File} : error PACK: {fault.Reason}");
    // Reached only if at least one SourceException was found; any other exception fails the filter
    // and ends the process with its stack trace.
    return 1;
}
