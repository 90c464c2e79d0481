namespace Kivora.App.Data;

public sealed partial class KRConfigManager
{
    public const string COMMON_FILES_KEY = "commonFilesVersion";
    public const string PLATFORM_FILES_KEY = "platformFilesVersion";

    private const string ConfigFolder = "configFiles";
    private const int RetriesPerRun = 3;
    private const float SecondsBetweenAttempts = 2;

    private readonly Archive commonArchive = new("Common", COMMON_FILES_KEY);
    private readonly Archive platformArchive = new("Platform", PLATFORM_FILES_KEY);
    private int unsettledArchives;

    /// <summary>The server's reply, which names the archives; it is set before they are checked.</summary>
    public Configuration? configuration { get; set; }

    /// <summary>
    /// Fetches the archives that are out of date and reads the files. It ends in <c>ConfigReceived</c> or
    /// <c>ConfigFileError</c>, and takes the place of a check that is still running. A folder that takes no files, as
    /// on a full disk, is named as the error's data.
    /// </summary>
    public void CheckAndDownloadConfigFiles()
    {
        var reply = configuration ?? throw new InvalidOperationException("No configuration reply has been set.");
        StopRoutines();
        unsettledArchives = 2;
        KRLogManager.Log("Starting to download files..");
        StartRoutine(Settle(commonArchive, "commonFile", reply.commonFileVersion), ignoreTimeScale: true);
        StartRoutine(
            Settle(platformArchive, $"platformFile_{GetPlatformSuffix()}", reply.platformFileVersion),
            ignoreTimeScale: true
        );
    }

    private IEnumerable<Wait> Settle(Archive archive, string fileName, int version)
    {
        var address = $"{configuration!.configurationURL}/{fileName}_v{version}.zip";
        while (World.Store.GetInt(archive.VersionKey) < version)
        {
            KRLogManager.Log($"{archive.Label}FilesURL : {address}");
            var unpacking = Unpack(address);
            yield return unpacking.UntilEnded();

            if (unpacking.Error is null)
            {
                World.Store.SetInt(archive.VersionKey, version);
                World.Store.Save();
                break;
            }

            KRLogManager.Error($"{archive.Label} File Error: {unpacking.Error.Message} - {address}");
            if (unpacking.Error is UnwritableFolderException unwritable)
            {
                // Trying again changes nothing until the family has made room.
                Post(NotificationType.ConfigFileError, unwritable.Folder);
                yield break;
            }
            if (archive.RetriesLeft == 0)
            {
                Post(NotificationType.ConfigFileError);
                yield break;
            }

            archive.RetriesLeft--;
            yield return Wait.Seconds(SecondsBetweenAttempts);
        }

        if (--unsettledArchives == 0)
            Post(TryReadFiles() ? NotificationType.ConfigReceived : NotificationType.ConfigFileError);
    }

    private Job<string> Unpack(string address)
    {
        var (downloader, folder) = (World.Downloader, World.Files.PathOf(ConfigFolder));
        return World.Background.Start(async cancellation =>
        {
            var archive = await downloader.GetAsync(address, Downloader.DefaultTimeOut, cancellation);
            try
            {
                ZipFiles.Unpack(archive, folder);
            }
            catch (Exception error) when (error.IsFileError())
            {
                throw new UnwritableFolderException(folder, error);
            }
            return folder;
        });
    }

    private bool TryReadFiles()
    {
        try
        {
            ReadFiles(World.Files.PathOf(ConfigFolder), configuration!.configurationURL);
            KRBugReportManager.instance.WakeUp();
            return true;
        }
        catch (Exception error) when (error.IsDataError())
        {
            // Without their versions the archives are fetched again by the next check.
            KRLogManager.Error($"The configuration files cannot be read: {error.Message}");
            World.Store.DeleteKey(COMMON_FILES_KEY);
            World.Store.DeleteKey(PLATFORM_FILES_KEY);
            World.Store.Save();
            return false;
        }
    }

    /// <summary>The files arrived whole, but the disk took them not: it is full, or the folder is closed.</summary>
    private sealed class UnwritableFolderException(string folder, Exception cause) : IOException(cause.Message, cause)
    {
        public string Folder { get; } = folder;
    }

    private sealed record Archive(string Label, string VersionKey)
    {
        public int RetriesLeft { get; set; } = RetriesPerRun;
    }
}
