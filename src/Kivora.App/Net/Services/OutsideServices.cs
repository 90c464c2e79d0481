namespace Kivora.App.Net;

/// <summary>What stands behind the wrappers: the host's own service where it provides one, and otherwise the local one.</summary>
public static class OutsideServices
{
    extension(World world)
    {
        public IAnalyticsService AnalyticsService => world.Optional<IAnalyticsService>() ?? OpenAnalyticsFile(world);
        public IDeepLinkService DeepLinks => world.Optional<IDeepLinkService>() ?? world.Get<OpeningLink>();
        public IMessagingService Messaging => world.Optional<IMessagingService>() ?? world.Get<OpeningLink>();
        public SocialProviders Social => world.Get<SocialProviders>();
    }

    private static AnalyticsFile OpenAnalyticsFile(World world)
    {
        var file = new AnalyticsFile(world.Files.PathOf(AnalyticsFile.FolderName), world.Clock, world.Log);
        world.Own(file);
        world.Provide<IAnalyticsService>(file);
        return file;
    }
}
