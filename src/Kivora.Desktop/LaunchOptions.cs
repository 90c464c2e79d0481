using System.CommandLine;

namespace Kivora.Desktop;

/// <summary>What the command line asks of this run.</summary>
/// <param name="DataDirectory">Where the family's data is kept.</param>
/// <param name="Port">The service's port on loopback; 0 for any free one.</param>
/// <param name="Link">A link to open the app with.</param>
/// <param name="Renderer">What draws the window.</param>
/// <param name="ServiceOf">The data folder of another window whose service this one uses, keeping its own folder.</param>
internal sealed record LaunchOptions(
    string DataDirectory,
    int Port,
    string? Link,
    RendererChoice Renderer,
    string? ServiceOf = null
)
{
    /// <summary>Runs the program with the given arguments, or explains them; returns the exit code.</summary>
    public static int Invoke(string[] arguments, Func<LaunchOptions, int> run)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The folder for accounts, progress and settings.",
            DefaultValueFactory = _ => DefaultDataDirectory,
        };
        var port = new Option<ushort>("--port")
        {
            Description = "The local service's port; any free one if not given.",
        };
        var link = new Option<string>("--link") { Description = "A link to open the app with." };
        var renderer = new Option<RendererChoice>("--renderer") { Description = "What draws the window." };
        var serviceOf = new Option<string>("--service-of")
        {
            Description = "Use the service of the Kivora that runs on this data folder.",
        };

        var command = new RootCommand("Kivora, brain training for children.")
        {
            dataDirectory,
            port,
            link,
            renderer,
            serviceOf,
        };
        command.SetAction(given =>
            run(
                new LaunchOptions(
                    Path.GetFullPath(given.GetRequiredValue(dataDirectory)),
                    given.GetValue(port),
                    given.GetValue(link),
                    given.GetValue(renderer),
                    given.GetValue(serviceOf) is { } other ? Path.GetFullPath(other) : null
                )
            )
        );
        return command.Parse(arguments).Invoke();
    }

    private static string DefaultDataDirectory =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Kivora"
        );
}
