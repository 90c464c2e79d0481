namespace Kivora.App.Data;

/// <summary>The badge on one tab of the main menu.</summary>
public sealed class PreferencesMenuItem(int id)
{
    public int id { get; } = id;
    public int notificationCount { get; set; }
    public bool shouldAnimate { get; set; }
}
