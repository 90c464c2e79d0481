namespace Kivora.App.Data;

/// <summary>Compares the running app's version with those that the configuration names, number by number.</summary>
internal static class AppVersion
{
    private static Version Current => Version.Parse(World.Current.Device.AppVersion);

    public static bool IsAtLeast(string? version) => Version.TryParse(version, out var lowest) && Current >= lowest;

    public static bool IsAtMost(string? version) => Version.TryParse(version, out var highest) && Current <= highest;
}
