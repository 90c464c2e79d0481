namespace Kivora.App.Progress;

/// <summary>Scrolls a path's long picture, of which only the strips near the view are drawn and kept in memory.</summary>
public sealed class PathScenery : Component
{
    /// <summary>The view can be pulled this far past the top, as a share of its whole way, and not past the bottom.</summary>
    private const float HighestPosition = 1.05f;
    private const float FocusHeight = 500;

    /// <summary>Strips this near stay decoded, so that a view that wavers does not decode them again and again.</summary>
    private const float KeptMargin = 480;

    internal ScrollView scrollRect { get; set; } = null!;
    internal IReadOnlyList<Image> tiles { get; set; } = [];

    /// <summary>Scrolls so that something on the map stands a little above the tab bar.</summary>
    public void Focus(Node item)
    {
        scrollRect.Stop();
        scrollRect.VerticalPosition = Math.Clamp((item.AnchoredPosition.Y - FocusHeight) / scrollRect.Range.Y, 0, 1);
        OnScrollValueChanged();
    }

    protected override void OnCreate() => scrollRect.Scrolled += OnScrollValueChanged;

    protected override void OnDestroy()
    {
        foreach (var tile in tiles)
            tile.Sprite?.Release();
    }

    private void OnScrollValueChanged()
    {
        if (scrollRect.VerticalPosition is < 0 or > HighestPosition)
            scrollRect.VerticalPosition = Math.Clamp(scrollRect.VerticalPosition, 0, HighestPosition);

        var view = scrollRect.Viewport.WorldRect;
        foreach (var tile in tiles)
        {
            var strip = tile.Node.WorldRect;
            var distance = Math.Max(strip.Bottom - view.Top, view.Bottom - strip.Top);
            tile.Node.Hidden = distance > 0;
            if (distance > KeptMargin)
                tile.Sprite?.Release();
        }
    }
}
