/*
 * Reads the server's start reply once, in the constructor, into get-only values. KRConfigManager
 * builds the archive addresses from the URL and versions, and fetches an archive only while its
 * stored version is lower.
 */
namespace Kivora.App.Data;

/// <summary>The server's word on how to start: normally, not before an update, or not during maintenance.</summary>
public sealed class Configuration
{
    public Configuration(LenientJson reply)
    {
        requestSuccessful =
            reply["status"].Text == "SUCCESS"
            && string.IsNullOrEmpty(reply["errorCode"].OptionalText)
            && reply["data"].Members.Any();

        // After a refusal every member is missing, so versions read 0, flags false and the URL "".
        var data = requestSuccessful ? reply["data"] : default;
        // The archive address adds its own slash, so "host/" must become "host" first.
        configurationURL = data["configurationURL"].Text?.TrimEnd('/') ?? "";
        updateURL = data["updateURL"].OptionalText;
        runMode = (RunMode)data["runMode"].Int;
        commonFileVersion = data["commonFileVersion"].Int;
        platformFileVersion = data["platformFileVersion"].Int;
        updateRequired = data["updateRequired"].Bool;
    }

    public bool requestSuccessful { get; }

    /// <summary>Where the configuration archives lie.</summary>
    public string configurationURL { get; }

    public string? updateURL { get; }
    public RunMode runMode { get; }
    public int commonFileVersion { get; }
    public int platformFileVersion { get; }
    public bool updateRequired { get; }
}
