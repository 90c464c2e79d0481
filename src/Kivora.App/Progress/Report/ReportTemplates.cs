/*
 * Builds the node trees for the report's screen and its two dialogs, each registered under a
 * template name. Report attaches the scene's controller first and hands it the title, pages, pager
 * and dots as they are made. The local Pager method lays the pages out in a row that the pager
 * moves. The dialogs are built by their own classes and only registered here.
 */
namespace Kivora.App.Progress;

/// <summary>The report's screen and its two dialogs.</summary>
internal static class ReportTemplates
{
    private const float HeaderTop = 196;
    private const float PagesTop = 366;

    [Template("PerformanceScene")]
    private static Node Report()
    {
        var node = Ui.Layer("PerformanceScene");
        // The controller comes before the other pieces because the help button needs its method
        // and the later steps store their nodes in it.
        var scene = node.Attach<PerformanceSceneController>();
        node.Add(Backdrop.Picture(ReportUi.Area + "meadow"));
        node.Add(Ui.Icon(ReportUi.Area + "emblem", 120).Pin(Anchor.TopLeft, Metrics.Margin, -HeaderTop - 8));
        scene.title = node.Add(
            Ui.Heading("", 690, 138).AsTyped().Aligned(Anchor.Left).Pin(Anchor.TopLeft, 186, -HeaderTop)
        );
        node.Add(
            Ui.RoundButton(Glyphs.Question, Palette.Accent, scene.ShowIntroduction)
                .Named("Help")
                .Pin(Anchor.TopRight, -Metrics.Margin, -HeaderTop)
        );

        // The pager and the dots both work from this list, so a page added here gains its place in
        // the row and its dot together. The order here is the order in the row, and the number
        // passed to Create follows it.
        scene.Pages =
        [
            ReportPage.Create<WorkingPage>(1),
            ReportPage.Create<SkillsPage>(2),
            ReportPage.Create<ComparisonPage>(3),
            ReportPage.Create<GrowthPage>(4),
            ReportPage.Create<UsagePage>(5),
        ];
        scene.Pager = node.Add(Pager(scene.Pages).FromTop(PagesTop));

        var marks = node.Add(Ui.Pill(330, 76).FromTop(PagesTop + ReportPage.Height + 30)).Node;
        scene.toggles = marks.Add(Ui.Dots(scene.Pages.Count).At(0, 4));
        node.Add(
            Ui.Note("", 900)
                .Localized("kPerformanceSwipe")
                .Tinted(Palette.Text)
                .FromTop(PagesTop + ReportPage.Height + 120)
        );
        return node;
    }

    /// <summary>
    /// The name is taken from the class, so renaming the class renames the template with it.
    /// </summary>
    [Template(nameof(PerformanceAgePopUp))]
    private static Node AgePopUp() => PerformanceAgePopUp.Build();

    [Template(nameof(PerformanceReportNotice))]
    private static Node Notice() => PerformanceReportNotice.Build();

    private static Pager Pager(IEnumerable<ReportPage> pages)
    {
        // The same margin lies at both ends and between pages, so when one page is centred its
        // neighbours begin just at the screen's edges. On a screen 80 wider than a page the margin
        // is 40: 40 beside the page and 40 of gap to the next.
        var margin = (World.ScreenSize.X - ReportPage.Width) / 2;
        // The row starts without width and is fitted to its pages, so its length follows their
        // number.
        var row = Ui.Node("Pages", 0, ReportPage.Height)
            .Pin(Anchor.Left)
            .Containing(pages)
            .AsRow(margin, padding: new Padding(margin, 0))
            .Fitted(width: true);
        return Ui.Node("Pager", World.ScreenSize.X, ReportPage.Height)
            .Containing(row)
            .Attach(new Pager { Content = row, TurnEase = Ease.OutCirc });
    }
}
