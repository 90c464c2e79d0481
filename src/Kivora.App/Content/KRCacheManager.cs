namespace Kivora.App.Content;

/// <summary>Keeps downloaded pictures in memory by their address.</summary>
public sealed class KRCacheManager : KRSingleton<KRCacheManager>
{
    private const int LowPriorityLimit = 50;

    private readonly Dictionary<string, Sprite> keptForGood = [];
    private readonly OrderedDictionary<string, Sprite> evictable = [];

    public enum CachePriority
    {
        Low,
        High,
        Highest,
    }

    public Sprite? ContainsImage(string url) => keptForGood.GetValueOrDefault(url) ?? evictable.GetValueOrDefault(url);

    /// <summary>Keeps the first picture given for an address. At low priority the oldest makes room for it.</summary>
    public void CacheImage(string url, Sprite sprite, CachePriority priority = CachePriority.Low)
    {
        if (priority != CachePriority.Low)
        {
            keptForGood.TryAdd(url, sprite);
            return;
        }

        if (evictable.Count > LowPriorityLimit)
        {
            evictable.GetAt(0).Value.Release();
            evictable.RemoveAt(0);
        }
        evictable.TryAdd(url, sprite);
    }
}
