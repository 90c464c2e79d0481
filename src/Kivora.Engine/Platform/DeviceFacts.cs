using System.Globalization;
using System.Runtime.InteropServices;

namespace Kivora.Engine;

/// <summary>What the app may know about the machine that it runs on.</summary>
public sealed record DeviceFacts
{
    /// <summary>The program's version, as major.minor.build.</summary>
    public string AppVersion { get; init; } = typeof(DeviceFacts).Assembly.GetName().Version!.ToString(3);

    /// <summary>The user's language as a two-letter ISO code.</summary>
    public string SystemLanguage { get; init; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public string SystemName { get; init; } = RuntimeInformation.OSDescription;

    public string Type { get; init; } = "Desktop";

    public string Model { get; init; } = $"{RuntimeInformation.OSArchitecture}";

    /// <summary>The density of the screen that the app sees, which is a phone's whatever the window's size.</summary>
    public float Dpi { get; init; } = 400;
}
