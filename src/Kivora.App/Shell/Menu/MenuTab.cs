namespace Kivora.App.Shell;

/// <summary>The tabs of the main menu, by their index.</summary>
public enum MenuTab
{
    Path,
    Store,
    Packages,
    Performance,
    Fitness,
}
