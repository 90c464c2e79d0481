namespace Kivora.Desktop;

/// <summary>The installation's settings file is there, but is not what it should be.</summary>
internal sealed class DamagedSettingsException(string file, Exception cause)
    : Exception($"{file}: {cause.Message}", cause)
{
    public string File { get; } = file;
}
