namespace Kivora.App.Progress;

/// <summary>The words and small pieces that the report's pages share.</summary>
internal static class ReportUi
{
    public const string Area = "report/";

    /// <summary>The width of what lies on a page.</summary>
    public const float Width = 900;

    /// <summary>How long figures count up and bars grow.</summary>
    public const float GrowSeconds = 1;

    public const string PercentSign = "%";

    private const int YoungestAgeGroup = 3;
    private const int OldestAgeGroup = 18;
    private const int LongestName = 16;

    public static TypeStyle Caption => TypeStyle.Note with { Weight = FontWeight.ExtraBold };

    /// <summary>The child's name, cut to fit a heading.</summary>
    public static string ChildName => KRProfileViewModel.instance.Profile.profileUserData.name.Truncate(LongestName);

    public static bool IsAgeGroup(int age) => age is >= YoungestAgeGroup and <= OldestAgeGroup;

    public static string AgeGroup(int age) => IsAgeGroup(age) ? $"{age}" : Texts.Get("kEveryone");

    public static Text Name(GameCategory category, float width, float height = 56) =>
        Ui.Text("", Caption, width, height)
            .Localized(SharedTransformers.ReverseTransformCategoryToLocalizedKey(category))
            .Aligned(Anchor.Left);

    /// <summary>Adds a well with a caption and a figure to the left (-1) or right (1) foot of a page, and returns the figure.</summary>
    public static Text AddFact(Node page, int side, string name, string captionKey)
    {
        var well = page.Add(Ui.Box(Palette.Well, 438, 116, corner: 36).Pin(Anchor.Bottom, side * 231, 50)).Node;
        well.Add(Ui.Note("", 410, 46).Localized(captionKey).FromTop(6));
        return well.Add(Ui.Figure("", 48, 400).Named(name).Pin(Anchor.Bottom, 0, 2));
    }

    /// <summary>A coloured dot that says what its colour stands for; returns the words.</summary>
    public static Text AddKey(Node parent, Color color, float x, float top, float width)
    {
        const float dotRoom = 46;
        var key = parent.Add(Ui.Node("Key", width, 50).FromTop(top, x));
        key.Add(Ui.Disc(color, 34).Pin(Anchor.Left));
        return key.Add(Ui.Note("", width - dotRoom, 50).Aligned(Anchor.Left).Pin(Anchor.Right));
    }
}
