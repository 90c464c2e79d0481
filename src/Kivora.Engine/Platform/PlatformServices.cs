namespace Kivora.Engine;

/// <summary>What a host gives a world of the machine around it, and the world's short ways to each part.</summary>
public static class PlatformServices
{
    private const string PreferencesFile = "preferences.json";

    extension(World world)
    {
        public FilesDirectory Files => world.Require<FilesDirectory>();
        public KeyValueStore Store => world.Require<KeyValueStore>();
        public ISecureStore Secrets => world.Require<ISecureStore>();
        public DeviceFacts Device => world.Get<DeviceFacts>();
        public IClipboard Clipboard => world.Optional<IClipboard>() ?? world.Get<MemoryClipboard>();
        public LinkOpener Links => world.Optional<LinkOpener>() ?? world.Get<MemoryLinkOpener>();
        public NetworkStatus Network => world.Get<NetworkStatus>();
        public AppLifetime Lifetime => world.Get<AppLifetime>();

        /// <summary>Gives the world its files, settings and secrets in one folder. It saves them when it ends.</summary>
        public void UseDataDirectory(string directory)
        {
            var files = new FilesDirectory(directory);
            world.Provide(files);
            var (secrets, spare) = (
                new ProtectedFileStore(files.PathOf("secrets"), world.Log.Warning),
                new ProtectedFileStore(files.PathOf("secrets-spare"), world.Log.Warning)
            );
            secrets.OpenAhead(world.Background);
            spare.OpenAhead(world.Background);
            world.Provide<ISecureStore>(new MirroredSecureStore(secrets, spare));
            world.Own(new KeyValueStore(files.PathOf(PreferencesFile), world.Log.Warning));
        }

        /// <summary>Gives the world only the settings of a folder that is not its to change; nothing is saved.</summary>
        public void LookIntoDataDirectory(string directory) =>
            world.Own(
                new KeyValueStore(Path.Combine(directory, PreferencesFile), world.Log.Warning) { IsReadOnly = true }
            );
    }
}
