namespace Kivora.App.Theme;

/// <summary>A dot for each page; that of the page on show is larger and blue.</summary>
public sealed class PageDots : Component
{
    public void Show(int page)
    {
        foreach (var (index, dot) in Node.Children.Index())
            dot.Scaled(index == page ? 1.4f : 1).Get<Shape>().Color =
                index == page ? Palette.Choice.Face : Palette.Locked.Face;
    }
}
