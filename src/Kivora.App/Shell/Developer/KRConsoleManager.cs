namespace Kivora.App.Shell;

/// <summary>Shows the log in the developer console while the stored developer switch is on.</summary>
public sealed class KRConsoleManager : KRSingleton<KRConsoleManager>
{
    public const string DevModeKey = "DEV_MODE";

    private Node host = null!;
    private volatile KRConsole? console;

    public bool isRunning => console is not null;

    /// <summary>Takes the node over which the console is to lie.</summary>
    public void WakeUp(Node host)
    {
        this.host = host;
        World.Log.Written += OnLogged;
        if (World.Store.GetInt(DevModeKey) == 1)
            ActivateConsole();
    }

    public void ActivateConsole() => console ??= host.Add(KRConsole.Create(switchOff: ActivateDeActivateConsole));

    /// <summary>Switches the console on or off, for this run and the next.</summary>
    public void ActivateDeActivateConsole()
    {
        if (console is null)
        {
            ActivateConsole();
        }
        else
        {
            console.Node.Destroy();
            console = null;
        }

        World.Store.SetInt(DevModeKey, isRunning ? 1 : 0);
        World.Store.Save();
    }

    // Lines come from any thread.
    private void OnLogged(LogEntry entry)
    {
        if (isRunning)
            World.Dispatcher.Post(() => console?.AddLogToConsole(entry));
    }
}
