namespace Kivora.App.Data;

/// <summary>Content whose bundle comes in versions, each for a range of the app's versions.</summary>
public abstract class VersionedContent(LenientJson versions)
{
    /// <summary>The first version listed that suits the running app.</summary>
    public AssetBundleConfigInfo? GetAssetBundleConfigInfoForCurrentVersion() =>
        versions
            .Items.Where(entry =>
                AppVersion.IsAtLeast(entry["minVersion"].Text) && AppVersion.IsAtMost(entry["maxVersion"].Text)
            )
            .Select(entry => new AssetBundleConfigInfo(entry))
            .FirstOrDefault();
}

/// <summary>One version of a game's or a path's bundle.</summary>
public sealed class AssetBundleConfigInfo(LenientJson json)
{
    public string version { get; } = json["version"].Text ?? "";
    public string hash { get; } = json["hash"].Text ?? "";
    public uint crc { get; } = json["crc"].UInt;

    /// <summary>The version of a path's information file.</summary>
    public int infoVersion { get; } = json["infoVersion"].Int;

    /// <summary>Only a version made of digits may become part of a file's name.</summary>
    public bool IsNumbered => version != "" && version.All(char.IsAsciiDigit);
}
