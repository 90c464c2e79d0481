/*
 * Builds the node tree of the daily summary and fills in the parts of DailySummary that are
 * animated later. Screen lays two pages side by side in a strip that a pager moves: Totals makes
 * the page of answers, prizes and countdown, Skills the chart and its key. The order matters,
 * since the arrows need the pager and the key's lines need the columns.
 */
namespace Kivora.App.Progress;

/// <summary>The two pages that sum up a day.</summary>
internal static class DailySummaryTemplates
{
    private const string Area = RewardArt.Area;
    private const float PageWidth = 960;
    private const float PageHeight = 1080;
    /// <summary>
    /// Enlarges the track with all that is in it, so the heights set by CategoryColumn are
    /// unscaled: its shortest bar of 40 shows as 50.
    /// </summary>
    private const float ChartScale = 1.25f;

    [Template("DailySummary")]
    private static Node Screen()
    {
        var screen = RewardScreen.Create<DailySummary>("DailySummary");
        var content = screen.Content;
        content.Add(RewardArt.Shine(1400).At(0, 420));
        content.Add(Ui.Icon(Area + "trophy", 220).At(0, 845).Swaying());

        var card = content.Add(Ui.Card(PageWidth, 1320).At(0, -30)).Node;
        // The strip is 1920 wide behind a view of 960, so moving it left by one page width brings
        // the skills into view.
        var pages = Ui.Node("Pages", 2 * PageWidth, PageHeight).Pin(Anchor.Left);
        pages.Add(Totals(screen).Pin(Anchor.Left));
        pages.Add(Skills(screen).Pin(Anchor.Right));
        var view = card.Add(Ui.Node("Pager", PageWidth, PageHeight).At(0, 45));
        screen.Pager = view.Attach(new Pager { Content = view.Add(pages) });

        screen.Dots = card.Add(Ui.Dots(2).At(0, -562));
        // The arrows bind to the pager's methods right here, so screen.Pager must already be set.
        screen.PageButtons = (
            card.Add(
                Ui.RoundButton(Glyphs.Back, Palette.Choice, screen.Pager.Previous).Named("PrevPage").At(-190, -562)
            ),
            card.Add(Ui.RoundButton(Glyphs.Next, Palette.Choice, screen.Pager.Next).Named("NextPage").At(190, -562))
        );
        // The label is dropped because this heading does not change, unlike the one on the puzzle
        // screen.
        content.Add(RewardArt.Ribbon(Texts.Get("kDailyTitle")).Ribbon.At(0, 668));

        var next = Ui.Button(Texts.Get("kContinue"), Palette.Go, screen.ButonNext).Named("Continue");
        // Hidden at first; DailySummary pops it up after the prizes have been counted or the bars
        // have grown.
        screen.NextButton = content.Add(next.At(0, -815).Inactive()).Node;
        return screen.Node;
    }

    private static Node Totals(DailySummary screen)
    {
        // The rows take 320 + 410 + 200 and two gaps of 30, which is 990 of the page's 1080. A
        // taller row has to fit into the 90 left.
        var page = Ui.Node("Totals", PageWidth, PageHeight).AsColumn(spacing: 30);
        var answers = page.Add(Ui.Node("Answers", PageWidth, 320));
        // Wells 276 wide, set 296 apart, leave gaps of 20 and span 868 in all, the width of the
        // boxes below.
        screen.QuestionText = Tally(answers, "Questions", Area + "question", Palette.Well, x: -296);
        screen.RightAnswerText = Tally(answers, "Right", "theme/tick", Palette.RightWell, x: 0);
        screen.WrongAnswerText = Tally(answers, "Wrong", "theme/cross", Palette.WrongWell, x: 296);

        var prizes = page.Add(Ui.Box(Palette.RewardWell, 868, 410).Named("Prizes")).Node;
        prizes.Add(Ui.Label(Texts.Get("kDailyWon"), 800).At(0, 150));
        screen.Gold = Prize(prizes, "DayGold", "theme/coin", x: -284);
        screen.Star = Prize(prizes, "DayStars", "theme/star", x: 0);
        screen.Gem = Prize(prizes, "DayGems", "theme/gem", x: 284);

        screen.TimerPanel = page.Add(Countdown.Create("kNextLevelsIn").Sized(868, 200));
        return page;
    }

    /// <summary>
    /// The name is also part of a text key: "Right" looks up kDailyRight, so renaming it needs a
    /// matching text. Only the figure is returned, as that is what counts up.
    /// </summary>
    private static Text Tally(Node row, string name, string picture, Color color, float x)
    {
        var well = row.Add(Ui.Box(color, 276, 320).At(x, 0)).Node;
        well.Add(Ui.Icon(picture, 110).At(0, 82));
        well.Add(Ui.Text(Texts.Get("kDaily" + name), TypeStyle.Body with { Size = 42 }, 256, 60).At(0, -112));
        return well.Add(Ui.Figure("0", 88, 250).Named(name).At(0, -32));
    }

    /// <summary>
    /// Returns both parts because the icon pops while the figure counts. Here the name serves only
    /// the node, not a text.
    /// </summary>
    private static (Node Icon, Text Count) Prize(Node well, string name, string picture, float x) =>
        (
            well.Add(Ui.Icon(picture, 160).At(x, 10)).Node,
            well.Add(Ui.Figure("0", 92, 270).Named(name).Tinted(Palette.GoldText).At(x, -136))
        );

    private static Node Skills(DailySummary screen)
    {
        var page = Ui.Node("Skills", PageWidth, PageHeight);
        page.Add(Ui.Label(Texts.Get("kDailySkills"), 860).At(0, 485));
        var chart = page.Add(Ui.Node("Chart", PageWidth, 700).At(0, 85).AsRow(spacing: 12));
        var key = page.Add(Ui.Box(Palette.Well, 868, 240).Named("Key").At(0, -405)).Node;
        // GetValues returns the categories in order of their numeric values. DailySummary pairs
        // the columns with the reply's bars by position, so a new or renumbered category must keep
        // both orders alike.
        screen.Columns = [.. Enum.GetValues<GameCategory>().Select(category => chart.Add(Column(category)))];
        // Two lines to a row: index 0 goes to (-190, 72), 1 to (240, 72) and 2 to (-190, 0). Three
        // rows, or six categories, fit the box's height of 240.
        foreach (var (index, column) in screen.Columns.Index())
            column.Legend = key.Add(Legend(column.Category).At(index % 2 == 0 ? -190 : 240, 72 - 72 * (index / 2)));
        return page;
    }

    /// <summary>
    /// Nests the parts so that one tween moves them together: the gain and its figure hang from the
    /// bar's top, and the bar stands on the bottom of its track.
    /// </summary>
    private static CategoryColumn Column(GameCategory category)
    {
        const float width = 100;
        const float corner = 20;
        const float edge = 8;
        const float gainLightness = 0.45f;
        var tone = Palette.Of(category);
        var node = Ui.Node(category.ToString(), 164, 700);
        var column = node.Attach(new CategoryColumn { Category = category });

        // Sized so that a bar whose innerVal equals FullBarLength ends level with the top of the
        // track.
        var fullHeight = CategoryColumn.ShortestBar + WorkoutResponseModel.FullBarLength;
        var track = node.Add(
            Ui.Box(Palette.Well, width, fullHeight, corner).Pin(Anchor.Bottom, 0, 135).Scaled(ChartScale)
        );

        // The whole score is a slab over its darker edge; today's gain is a lighter top of the same width.
        var bar = Ui.Box(tone.Face, width, CategoryColumn.ShortestBar, corner).Named("Bar").Toned(tone);
        bar.EdgeDepth = edge;
        column.Bar = track.Node.Add(bar).Node;
        // Held at the bottom, so that a change of height makes the bar grow upwards.
        column.Bar.Pin(Anchor.Bottom);
        var extra = Ui.Box(
            Color.Lerp(tone.Face, Color.White, gainLightness),
            width,
            CategoryColumn.ShortestExtra,
            corner
        );
        // Pinned inside the bar's top edge, so the gain reaches down into the score as a part of
        // it and adds nothing to the height.
        column.Extra = column.Bar.Add(extra.Named("Extra").Pin(Anchor.Top)).Node;
        column.GainText = column.Bar.Add(Ui.Figure("+0", 46, 136).Tinted(tone.Edge).Anchored(Anchor.Top).At(0, 34));
        // Added to the node and not to the track, which keeps the badge out of the chart's scale.
        node.Add(CategoryArt.Badge(category, 118).Pin(Anchor.Bottom, 0, 6));
        return column;
    }

    /// <summary>
    /// The text key is made from the category's own name, as Language gives kLanguage, so each
    /// category needs such a text.
    /// </summary>
    private static Node Legend(GameCategory category)
    {
        var line = Ui.Node("Legend", 430, 68);
        line.Add(CategoryArt.Icon(category, 58).Pin(Anchor.Left));
        var name = Ui.Text(Texts.Get($"k{category}"), TypeStyle.Body with { Size = 40 }, 340, 68);
        line.Add(name.Aligned(Anchor.Left).Pin(Anchor.Left, 70));
        return line;
    }
}
