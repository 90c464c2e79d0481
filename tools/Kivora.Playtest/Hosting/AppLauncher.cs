using System.Reflection;

namespace Kivora.Playtest;

/// <summary>Starts in a host's world what the desktop program starts in its own.</summary>
public static class AppLauncher
{
    private static readonly TemplateLibrary AppAndGames = new(
        typeof(Templates).Assembly,
        Assembly.Load("Kivora.Games")
    );

    /// <summary>Whatever must end with the program is handed to <see cref="World.Own"/>.</summary>
    public static void Launch(PlaytestHost host) => host.World.Provide(AppAndGames);
}
