namespace Kivora.App.Progress;

/// <summary>The present on the road at a day's end. Once the day is done, what was in it lies there instead.</summary>
public sealed class PathGift : Component
{
    internal Node wrapped { get; set; } = null!;
    internal Node opened { get; set; } = null!;
    internal Image award { get; set; } = null!;

    public void ShowOpened(Sprite? item) => (award.Sprite, wrapped.Active, opened.Active) = (item, false, true);
}
