namespace Kivora.Engine;

/// <summary>A world's short ways to its content.</summary>
public static class AssetServices
{
    extension(World world)
    {
        public ContentLibrary Content => world.Get<ContentLibrary>();
        public Downloader Downloader => world.Get<Downloader>();
        public BundleCache BundleCache => world.Get<BundleCache>();
    }
}
