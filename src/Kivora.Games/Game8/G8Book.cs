namespace Kivora.Games.Game8;

/// <summary>The book, hinged at its left edge: its cover and the pages below it.</summary>
public sealed class G8Book : Component
{
    private const float CoverSeconds = 0.3f;
    private const float InsideSeconds = 0.3f;
    private const float EdgeOn = 90;

    public Image bookCover { get; internal set; } = null!;

    /// <summary>The inside of the cover, which comes to lie left of the spine.</summary>
    public Image bookLeftPage { get; internal set; } = null!;

    public Node content { get; internal set; } = null!;

    public G8Page AddPageBehind()
    {
        var page = GameAssets.Make<G8Page>("G8Page", content);
        page.Node.SendToBack();
        return page;
    }

    /// <summary>Swings the cover open, and returns the seconds that this takes.</summary>
    public float Open()
    {
        GameAssets.Play("BookOpen");
        bookCover
            .RotateYTo(EdgeOn, CoverSeconds)
            .Then(() =>
            {
                bookCover.Node.Active = false;
                bookLeftPage.Node.Active = true;
                bookLeftPage.RotateYTo(0, InsideSeconds).From(EdgeOn);
            });
        return CoverSeconds + InsideSeconds;
    }
}
