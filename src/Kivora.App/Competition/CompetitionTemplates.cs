/*
 * Builds the node trees of the live quiz, its screen and its two popups, and wires them to the
 * classes that drive them. Screen makes four pages, of which only the main one starts active, and
 * then adds the back button, the two cards, the leaderboard and the leave alert over them, the
 * last four parked below the screen. The builders store the parts that change at run time in
 * members of the controller or of an attached component, and pass those objects' methods to the
 * buttons. Places are fixed numbers from a parent's middle or an anchor, with y growing upwards,
 * so a part can't be resized without checking its neighbours.
 */
namespace Kivora.App.Competition;

/// <summary>The live quiz's screen: a night-blue studio with its four pages, its two cards and its panels.</summary>
internal static class CompetitionTemplates
{
    private const string Pictures = "shell/competition/";

    /// <summary>Picture answers: as wide as two fit across a card, the result's taller for its bar and count.</summary>
    private const float PictureWidth = 440;
    /// <summary>
    /// The space between neighbouring pictures, both across and down: two pictures of 440 and one
    /// gap make an area 900 wide on a card of 1000.
    /// </summary>
    private const float PictureGap = 20;
    /// <summary>
    /// Limited by the card, whose lower edge is at -770. Two rows and the gap make 900, which
    /// centred at -300 ends at -750; the results make 960, which centred at -250 ends at -730.
    /// </summary>
    private const float PictureOptionHeight = 440;
    private const float PictureResultHeight = 470;

    /// <summary>The end page's card, and how far below the middle of the screen it sits.</summary>
    private const float ResultHeight = 1320;
    /// <summary>
    /// Half the result card is 660, so this drop puts its top edge at 580 and its lower edge at
    /// -740. If ResultHeight grows, the drop must grow by half as much to hold the top edge.
    /// </summary>
    private const float ResultDrop = 80;
    private static readonly Color StageTop = Color.Rgb(0x5B3FD9);
    private static readonly Color StageBottom = Color.Rgb(0x2F7BEA);

    /// <summary>A section of the leaderboard that is not on show: flat on its blue track.</summary>
    private static readonly Tone UnchosenSection = new(Palette.Choice.Face, Palette.Choice.Face, Color.White);

    /// <summary>
    /// Screen reads this while it builds and turns it into plain numbers, so the parking places do
    /// not follow a later change of screen size.
    /// </summary>
    private static float ScreenHeight => World.ScreenSize.Y;

    [Template("Competition")]
    private static Node Screen() =>
        Ui.Layer("Competition")
            .With<CompetitionController>(
                (screen, node) =>
                {
                    // Children added later lie over earlier ones, so the sky and stars go in first
                    // and the cards and panels last.
                    var content = screen.content = node.Add(Ui.Layer("Content"));
                    content.Add(Backdrop.Sky(StageTop, StageBottom));
                    content.Add(Backdrop.Stars(1080, 1920, 26));
                    // The order is main, waiting, live, end. The last three are built inactive, so
                    // the main page alone is seen at first.
                    screen.pages =
                    [
                        content.Add(MainPage(screen)),
                        content.Add(WaitingPage(screen)),
                        content.Add(LivePage(screen)),
                        content.Add(EndPage(screen)),
                    ];
                    // A sibling of the pages and not a child of one, so it does not disappear with
                    // a page that is made inactive. The end page's Done button calls the same
                    // method.
                    screen.btnExit = content.Add(
                        Ui.RoundButton(Glyphs.Back, Palette.Card, screen.CloseOrPrevPage)
                            .Named("Back")
                            .Anchored(Anchor.TopLeft)
                            .At(110, -110)
                    );

                    var shown = -60f;
                    // One whole screen below the middle. On a screen 1920 high a card's middle
                    // waits at -1920 and its top edge at -1150, beneath the screen's lower edge at
                    // -960.
                    var hidden = -ScreenHeight;
                    // These four are empty nodes that only hold a position: where each card stands
                    // when shown and where it waits when hidden. The cards themselves are added at
                    // the hidden height, so they start out of sight.
                    screen.questionShowPoint = content.Add(Marker("QuestionShow", shown));
                    screen.questionHidePoint = content.Add(Marker("QuestionHide", hidden));
                    screen.answerShowPoint = content.Add(Marker("AnswerShow", shown));
                    screen.answerHidePoint = content.Add(Marker("AnswerHide", hidden));
                    screen.compeitionQuestionTemplate = content.Add(QuestionCard().At(0, hidden));
                    screen.competitionAnswersTemplate = content.Add(AnswerCard().At(0, hidden));
                    // Panels wait half a screen lower than the cards. At a height of 1920 the
                    // layer sits at -2880, and the leaderboard's card, 1640 high and 80 below the
                    // layer's middle, has its top edge at -2140.
                    screen.competitionLeaderboard = content.Add(Leaderboard().At(0, -1.5f * ScreenHeight));
                    screen.competitionLeaveAlert = content.Add(LeaveAlert().At(0, -1.5f * ScreenHeight));
                }
            );

    private static Node Marker(string name, float y) => Ui.Node(name).At(0, y);

    /// <summary>
    /// The texts without a key start empty and are reached through the controller's members
    /// assigned here; a new changing part needs such a member as well as a node.
    /// </summary>
    private static Node MainPage(CompetitionController screen)
    {
        var page = Ui.Layer("MainPage");
        page.Add(Header(screen).Anchored(Anchor.Top).At(70, -110));
        page.Add(Ui.Title("", 900).Localized("kCompetitionTitle").OnPicture().At(0, 720));

        var card = page.Add(Ui.Card(Metrics.CardWidth, 860).Named("NextQuiz").At(0, 20)).Node;
        card.Add(Backdrop.Rays(700, 0.5f).At(0, 400));
        card.Add(Ui.Emblem(Pictures + "trophy", Palette.RewardWell).At(0, 60));
        screen.txtNextCompetitionAt = card.Add(Ui.Heading("", 820, 90).Tinted(Palette.SoftText).At(0, 180));

        // The day panel and the countdown panel have the same size and place, so only one may be
        // active at a time. The day panel is the one that starts active.
        screen.infoPanelType1 = card.Add(Ui.Node("Day", 820, 260).At(0, 10));
        screen.txtDay = screen.infoPanelType1.Add(Ui.Title("", 820, 120).At(0, 60));
        screen.txtHour = screen.infoPanelType1.Add(Ui.Label("", 820, 100).Tinted(Palette.SoftText).At(0, -60));

        screen.infoPanelType2 = card.Add(Ui.Node("Countdown", 820, 260).At(0, 10).Inactive());
        screen.infoPanelType2.Add(Ui.Icon(Pictures + "stopwatch", 130).At(-250, 0));
        screen.txtRemaningTime = screen.infoPanelType2.Add(Ui.Figure("", 150, 520).At(70, 0));

        screen.btnJoinCompetition = card.Add(
            Ui.Button("", Palette.Go, screen.JoinCompetition, icon: Glyphs.Play)
                .Localized("kCompetitionJoin")
                .Named("Join")
                .At(0, -260)
        );
        // Stands on the page and not in the card: the card ends at -410, this text fills -445 to
        // -555, and the buttons below begin at -605.
        screen.txtStatus = page.Add(Ui.Label("", 900, 110).Tinted(Color.White).OnPicture().Named("Status").At(0, -500));

        // The two buttons are 480 wide and centred at -250 and 250, which leaves 20 between them.
        // A wider button needs a larger offset on both sides.
        page.Add(
            Ui.Button("", Palette.Reward, screen.ShowScoreTable, 480, 150, Pictures + "trophy")
                .Localized("kCompetitionLeaderboard")
                .Named("Leaderboard")
                .At(-250, -680)
        );
        page.Add(
            Ui.Button("", Palette.Choice, screen.ShowHowToPlay, 480, 150, Glyphs.Question)
                .Localized("kCompetitionHowToPlay")
                .Named("HowToPlay")
                .At(250, -680)
        );
        return page;
    }

    /// <summary>The child's place over all quizzes, and its points.</summary>
    private static Node Header(CompetitionController screen)
    {
        var pill = Ui.Pill(760).Named("Standing").Node;
        pill.Add(Ui.Icon(Pictures + "trophy", 76).Anchored(Anchor.Left).At(60, 4));
        // The name is 380 wide around 310, so it runs from 120 to 500 in a pill of 760 and ends
        // just before the star, which begins at 515. Long names therefore have to shrink towards
        // MinSize and cannot spread.
        screen.txtUsername = pill.Add(
            Ui.Text("", TypeStyle.Label with { Size = 46, MinSize = 32 }, 380, 90)
                .AsTyped()
                .Aligned(Anchor.Left)
                .Anchored(Anchor.Left)
                .At(310, 4)
        );
        pill.Add(Ui.Icon("theme/star", 70).Anchored(Anchor.Right).At(-210, 4));
        screen.txtScore = pill.Add(Ui.Figure("0", 52, 170).Anchored(Anchor.Right).At(-95, 4));
        return pill;
    }

    private static Node WaitingPage(CompetitionController screen)
    {
        var page = Ui.Layer("WaitingPage").Inactive();
        page.Add(Ui.Title("", 900).Localized("kCompetitionGetReady").OnPicture().At(0, 600));
        page.Add(Backdrop.Rays(1100, 0.3f).At(0, 40));
        // A white disc of 560 under a tinted one of 500 leaves a white rim 30 wide.
        var disc = page.Add(Ui.Disc(Color.White, 560).At(0, 40)).Node;
        disc.Add(Ui.Disc(Palette.ChoiceWell, 500));
        disc.Add(
            Ui.Text("", TypeStyle.Label with { Size = 46, MinSize = 30 }, 430, 90)
                .Localized("kCompetitionWaiting")
                .Tinted(Palette.SoftText)
                .At(0, 120)
        );
        screen.txtCountdownTimer = disc.Add(Ui.Figure("", 170, 460).Named("WaitingCountdown").At(0, -20));
        page.Add(Ui.Body("", 860, 200).Localized("kCompetitionWaitingHint").OnPicture().At(0, -500));
        return page;
    }

    private static Node LivePage(CompetitionController screen)
    {
        var page = Ui.Layer("LivePage").Inactive();
        // The surface goes in first so that the counters lie over the pictures. It has the sky's
        // upper colour until CompetitionVideo shows a poster or a frame on it.
        var surface = page.Add(new Node("Video").Fill().Attach(new Image { Color = StageTop, KeepAspect = false }));
        // The image must already sit in its node, since On attaches the video and its player to
        // that same node and adds a child for the sound.
        screen.video = CompetitionVideo.On(surface);

        var count = Ui.Counter(Pictures + "players", 260).Named("Players");
        // The component gets the counter's label in its initializer, because its notification
        // handlers write the number straight into that label.
        screen.userCount = count
            .Node.Anchored(Anchor.TopLeft)
            .At(170, -110)
            .Attach(new CompetitionUserCount { userCount = count.Label });
        // Hidden by transparency and not by making the node inactive.
        // CompetitionUserCount.Activate sets alpha back to 1 when the video starts, so the two
        // places belong together.
        screen.userCount.Node.Alpha = 0;
        page.Add(count);

        var points = Ui.Counter("theme/star", 300).Named("LiveScore");
        screen.score = points
            .Node.Anchored(Anchor.TopRight)
            .At(-190, -110)
            .Attach(new CompetitionScore { score = points.Label });
        screen.score.Node.Alpha = 0;
        page.Add(points);
        return page;
    }

    private static Node EndPage(CompetitionController screen)
    {
        var page = Ui.Layer("EndPage").Inactive();
        page.Add(Backdrop.Rays(1300, 0.35f).At(0, 560));
        // The buttons stand one above the other, as wide as the card's other buttons so that every language's words
        // read large; the card is the taller for them and sits that much lower, whole, so that its top stays put.
        var card = page.Add(Ui.Card(Metrics.CardWidth, ResultHeight).Named("Result").At(0, -ResultDrop)).Node;
        card.Add(Ui.Emblem(Pictures + "party", Palette.RewardWell).At(0, 120));
        card.Add(Ui.Title("", 820).Localized("kCompetitionEndTitle").At(0, 400));
        screen.gameEndUsername = card.Add(Ui.Heading("", 820, 90).AsTyped().Tinted(Palette.SoftText).At(0, 300));

        // Four tiles, two by two: 400 wide at -210 and 210 leaves 20 between them, and 210 high at
        // 120 and -120 leaves 30.
        screen.gameEndRank = Figure(card, "kCompetitionRank", Pictures + "trophy", Palette.RewardWell, -210, 120);
        screen.gameEndScore = Figure(card, "kCompetitionScore", "theme/star", Palette.ChoiceWell, 210, 120);
        screen.gameEndRight = Figure(card, "kCompetitionRight", "theme/tick", Palette.RightWell, -210, -120);
        screen.gameEndWrong = Figure(card, "kCompetitionWrong", "theme/cross", Palette.WrongWell, 210, -120);

        card.Add(
            Ui.Button("", Palette.Reward, screen.ShowCompetitionEndLeaderboard, icon: Pictures + "trophy")
                .Localized("kCompetitionLeaderboard")
                .Named("EndLeaderboard")
                .At(0, -350)
        );
        card.Add(
            Ui.Button("", Palette.Go, screen.CloseOrPrevPage, icon: Glyphs.Tick)
                .Localized("kCompetitionDone")
                .Named("Done")
                .At(0, -535)
        );
        return page;
    }

    /// <summary>A sunken tile with a picture, a figure and what the figure counts.</summary>
    private static Text Figure(Node card, string key, string picture, Color well, float x, float y)
    {
        // The key does three jobs: it names the tile, it selects the caption's wording and, with
        // "Value" added, it names the figure. Renaming a key therefore renames nodes too.
        var tile = card.Add(Ui.Box(well, 400, 210, Metrics.Corner).Named(key).At(x, y)).Node;
        tile.Add(Ui.Icon(picture, 80).Anchored(Anchor.TopLeft).At(64, -56));
        tile.Add(
            Ui.Label("", 260, 70)
                .Localized(key)
                .Tinted(Palette.SoftText)
                .Aligned(Anchor.Left)
                .Anchored(Anchor.TopLeft)
                .At(250, -56)
        );
        // Only the figure is handed back, as the caption does not change after this;
        // kCompetitionRank, for one, gives a node named kCompetitionRankValue.
        return tile.Add(Ui.Figure("", 84, 360).Named($"{key}Value").At(0, -36));
    }

    private static CompetitionQuestionTemplate QuestionCard()
    {
        var slab = Ui.Card(1000, 1540).Named("QuestionCard").Blocking();
        // Attached before its parts exist because the option tiles built below capture this
        // component in their click handlers.
        var card = slab.Node.Attach<CompetitionQuestionTemplate>();
        var node = slab.Node;
        card.barsRect = node.Add(Cells().At(0, 690));
        // A factory and not a finished node: each call makes a new cell, of the same size, 64, as
        // the row is high.
        card.turnTemplate = () => Turn.Create(64);

        var number = node.Add(Ui.Box(Palette.Well, 220, 100, Shape.Round).At(-360, 570)).Node;
        card.currentQuestionIndex = number.Add(Ui.Figure("", 54, 200));

        // The timer ring is made of layers: a grey track, a coloured fill that runs clockwise, and
        // a white disc of 128 over the middle. In a mask of 170 this leaves a ring 21 wide, so the
        // disc must come after the fill.
        var ring = node.Add(Ui.Mask(170, 170, Shape.Round).At(370, 570)).Node;
        ring.Add(new Node("Track").Fill().Attach(new Image { Color = Palette.Locked.Face }));
        card.circleTimerFill = ring.Add(
            new Node("Time").Fill().Attach(new Image { Color = Palette.Choice.Face, FillMethod = ImageFill.Clockwise })
        );
        ring.Add(Ui.Disc(Color.White, 128));
        card.remaningSeconds = ring.Add(Ui.Figure("", 64, 120).Named("Seconds"));

        var bar = node.Add(Ui.Mask(760, 56, Shape.Round).At(0, 440)).Node;
        bar.Add(new Node("Points").Fill().Attach(new Image { Color = Palette.Go.Face }));
        // This grey cover lies over the full green bar and grows from the right, so its fill is
        // the share of points already lost, not the share left. A fill of 0.25 hides 190 of 760
        // and leaves 570 green.
        card.scoreFillImage = bar.Add(
            new Node("Used").Fill().Attach(new Image { Color = Palette.Locked.Face, FillMethod = ImageFill.FromRight })
        );
        var marker = Ui.Card(190, 96, Palette.Reward, Shape.Round).Named("Potential");
        marker.EdgeDepth = 8;
        // The bar runs from -380 to 380, so the marker starts at its full end, matching the 500 it
        // shows. With a quarter of the bar covered, the green part ends at 190. The number is a
        // child of the marker and moves with it.
        card.scoreRect = node.Add(marker.At(380, 440)).Node;
        card.currentScore = card.scoreRect.Add(Ui.Figure("500", 54, 170).Named("PotentialScore").At(0, 4));

        card.question = node.Add(Ui.Heading("", 880, 200).AsTyped().Named("Question").At(0, 260));
        // Starts without a sprite and inactive, so a question without a picture leaves no empty
        // frame.
        card.questionImage = node.Add(Ui.Icon((Sprite?)null, 260).Named("QuestionPicture").At(0, 45).Inactive());

        // Text and picture options are both built once and overlap on the card, so one group at
        // most may be active. The text group starts active.
        card.textOptionsObject = node.Add(Ui.Node("TextOptions", 880, 600).At(0, -370));
        // The spread runs the Select at once, so exactly three tiles are made and kept. Kept as a
        // lazy query, it would add three more nodes at each enumeration. The group's node must be
        // assigned first, as the lambda adds to it.
        card.textOptions = [.. Enumerable.Range(0, 3).Select(i => card.textOptionsObject.Add(TextOption(card, i)))];
        card.imageOptionsObject = node.Add(PictureArea("ImageOptions", PictureOptionHeight).At(0, -300).Inactive());
        card.imageOptions = [.. Enumerable.Range(0, 3).Select(i => card.imageOptionsObject.Add(ImageOption(card, i)))];
        return card;
    }

    /// <summary>
    /// The row starts with no width and is fitted to its cells, so it stays centred for any number
    /// of them. Five cells of 64 with four spaces of 14 take 376.
    /// </summary>
    private static Node Cells() => Ui.Node("Cells", 0, 64).AsRow(spacing: 14).Fitted(width: true);

    private static OptionTemplate TextOption(CompetitionQuestionTemplate card, int index)
    {
        // The index is a parameter, so each tile's handler keeps its own number and passes that to
        // SelectOption.
        var tile = Ui.Tile(860, 166, Palette.Quiet, () => card.SelectOption(index)).Named($"Option{index}");
        var option = tile.Node.Attach<OptionTemplate>();
        // Added before the text so that the words stay readable over it.
        // OptionTemplate.SetSelected switches this box and the ink together.
        option.selected = tile.Face.Add(Ui.Box(Palette.Choice.Face, 860, 152, Metrics.Corner).Inactive()).Node;
        // A text answer shows no picture, but optionImage is not nullable and SetImage writes to
        // it without a check, so a tiny inactive image fills the place.
        option.optionImage = tile.Face.Add(Ui.Icon((Sprite?)null, 1).Inactive());
        option.optionText = tile.Face.Add(
            Ui.Text("", TypeStyle.Label with { Size = 56, MinSize = 36 }, 800, 140).AsTyped().Tinted(OptionTemplate.Ink)
        );
        // Gives 195, 0 and -195 for the three options; tiles 166 high are left 29 apart.
        option.Node.At(0, 195 - 195 * index);
        return option;
    }

    /// <summary>Room for three pictures, two above and one below, as large as the card lets them be.</summary>
    private static Node PictureArea(string name, float height) =>
        Ui.Node(name, 2 * PictureWidth + PictureGap, 2 * height + PictureGap);

    /// <summary>Where the picture of that place stands in its area: the first two side by side, the third below them.</summary>
    private static Vector2 PicturePlace(int index, float height)
    {
        // Half a picture plus half a gap in each direction. For a height of 440 both are 230, so
        // the places are (-230, 230), (230, 230) and (0, -230); for 470 the vertical step is 245.
        // An index above 2 would land on the third place.
        var (across, down) = ((PictureWidth + PictureGap) / 2, (height + PictureGap) / 2);
        return index < 2 ? new Vector2(index == 0 ? -across : across, down) : new Vector2(0, -down);
    }

    private static OptionTemplate ImageOption(CompetitionQuestionTemplate card, int index)
    {
        var tile = Ui.Tile(PictureWidth, PictureOptionHeight, Palette.Quiet, () => card.SelectOption(index))
            .Named($"PictureOption{index}");
        // optionText stays null for picture answers, which OptionTemplate allows for in SetText
        // and SetSelected.
        var option = tile.Node.Attach<OptionTemplate>();
        option.selected = tile
            .Face.Add(Ui.Box(Palette.Choice.Face, PictureWidth, PictureOptionHeight - 14, Metrics.Corner).Inactive())
            .Node;
        option.optionImage = tile.Face.Add(Ui.Icon((Sprite?)null, 360));
        option.Node.At(PicturePlace(index, PictureOptionHeight));
        return option;
    }

    /// <summary>
    /// Has the question card's size, and its row of cells at the same place, so the cells line up
    /// when one card replaces the other. A change to either layout should be made in both.
    /// </summary>
    private static CompetitionAnswersTemplate AnswerCard()
    {
        var slab = Ui.Card(1000, 1540).Named("AnswerCard").Blocking();
        var card = slab.Node.Attach<CompetitionAnswersTemplate>();
        var node = slab.Node;
        card.barsRect = node.Add(Cells().At(0, 690));
        card.turnTemplate = () => Turn.Create(64);
        card.currentScore = node.Add(Ui.Figure("", 100, 600).Tinted(Palette.GoldText).Named("WonPoints").At(0, 550));
        card.question = node.Add(Ui.Heading("", 880, 200).AsTyped().At(0, 380));
        card.questionImage = node.Add(Ui.Icon((Sprite?)null, 240).At(0, 160).Inactive());

        // As on the question card, the text and picture results overlap, and the picture group
        // starts inactive.
        card.textOptionsObject = node.Add(Ui.Node("TextResults", 880, 600).At(0, -320));
        card.textOptions = [.. Enumerable.Range(0, 3).Select(i => card.textOptionsObject.Add(TextResult(i)))];
        card.imageOptionsObject = node.Add(PictureArea("ImageResults", PictureResultHeight).At(0, -250).Inactive());
        card.imageOptions = [.. Enumerable.Range(0, 3).Select(i => card.imageOptionsObject.Add(ImageResult(i)))];
        return card;
    }

    private static AnswerOptionsTemplate TextResult(int index)
    {
        var frame = Ui.Box(AnswerOptionsTemplate.OtherColor, 860, 170, Metrics.Corner).Named($"Result{index}");
        var option = frame.Node.Attach<AnswerOptionsTemplate>();
        // The whole frame is the coloured part, so a new colour shows through the pale cover as
        // well as beside it.
        option.optionColorImage = frame;
        var bar = frame.Node.Add(Ui.Mask(860, 170, Metrics.Corner)).Node;
        // The half-clear cover hides the bar from the right, so the strong colour left over shows
        // the share. A fill of 0.75 leaves 215 of 860 uncovered. The sign, text and count are
        // added afterwards to stay above it.
        option.fillImage = bar.Add(
            new Node("Cover")
                .Fill()
                .Attach(new Image { Color = Color.White.WithAlpha(0.55f), FillMethod = ImageFill.FromRight })
        );
        option.sign = frame.Node.Add(Ui.Icon("theme/tick", 96).Anchored(Anchor.Left).At(80, 0).Inactive());
        option.optionText = frame.Node.Add(
            Ui.Text("", TypeStyle.Label with { Size = 52, MinSize = 34 }, 540, 140).AsTyped().At(-20, 0)
        );
        frame.Node.Add(Ui.Icon(Pictures + "players", 64).Anchored(Anchor.Right).At(-170, 0));
        option.optionCount = frame.Node.Add(Ui.Figure("0", 56, 120).Anchored(Anchor.Right).At(-75, 0));
        // Gives 200, 0 and -200; results 170 high are left 30 apart.
        option.Node.At(0, 200 - 200 * index);
        return option;
    }

    private static AnswerOptionsTemplate ImageResult(int index)
    {
        var frame = Ui.Box(AnswerOptionsTemplate.OtherColor, PictureWidth, PictureResultHeight, Metrics.Corner)
            .Named($"PictureResult{index}");
        var option = frame.Node.Attach<AnswerOptionsTemplate>();
        option.optionColorImage = frame;
        var well = frame.Node.Add(Ui.Box(Color.White, 310, 310, 40).At(0, 65));
        option.answerColor = null;
        option.optionImage = well.Node.Add(Ui.Icon((Sprite?)null, 270));
        // The picture's well ends at -90, the bar fills -103 to -147 and the count is centred at
        // -185, all within a frame that ends at -235.
        var bar = frame.Node.Add(Ui.Mask(360, 44, Shape.Round).At(0, -125)).Node;
        bar.Add(new Node("Share").Fill().Attach(new Image { Color = Color.White }));
        // Works as in the text result, from the right and with the uncovered part as the share,
        // but darkens a white bar: a fill of 0.7 leaves 108 of 360 white.
        option.fillImage = bar.Add(
            new Node("Cover")
                .Fill()
                .Attach(new Image { Color = Palette.Text.WithAlpha(0.35f), FillMethod = ImageFill.FromRight })
        );
        option.optionCount = frame.Node.Add(Ui.Figure("0", 56, 200).At(0, -185));
        option.sign = frame.Node.Add(Ui.Icon("theme/tick", 90).Anchored(Anchor.TopRight).At(-14, -14).Inactive());
        option.Node.At(PicturePlace(index, PictureResultHeight));
        return option;
    }

    private static CompetitionLeaderboard Leaderboard()
    {
        var layer = Ui.Layer("LeaderboardPanel");
        // Attached first because the close button below takes its handler from this component.
        var board = layer.Attach<CompetitionLeaderboard>();
        layer.Add(Ui.Dim(0.6f));
        // Low enough, with its emblem sunk into its top, that the emblem stays whole on the screen.
        var card = layer.Add(Ui.Card(980, 1640).Named("Board").Blocking().At(0, -80)).Node;
        card.Add(Ui.Emblem(Pictures + "trophy", Palette.RewardWell).At(0, 40));
        card.Add(Ui.Title("", 700).Localized("kCompetitionLeaderboard").FromTop(160));
        card.Add(
            Ui.RoundButton(Glyphs.Close, Palette.Stop, board.Close)
                .Named("CloseLeaderboard")
                .Anchored(Anchor.TopRight)
                .At(-36, -30)
        );

        board.togglePanelObject = card.Add(
            Ui.Box(Palette.Choice.Face, 880, 140, Shape.Round).Named("Sections").FromTop(270)
        ).Node;
        var group = board.togglePanelObject.Attach<ToggleGroup>();
        (board.lastCompToggle, board.lastText) = SectionChip(board.togglePanelObject, "kCompetitionLast", -218);
        (board.allTimeToggle, board.allText) = SectionChip(board.togglePanelObject, "kCompetitionAllTime", 218);
        // The board starts on its all-time section. Both chips must exist by now, since the toggle
        // comes from SectionChip.
        board.allTimeToggle.SetSilently(true);
        _ = group;

        board.meMenuObject = card.Add(
            Ui.Box(Palette.ChoiceWell, 860, 120, Metrics.Corner).Named("Me").FromTop(430)
        ).Node;
        board.txtMenuRankAndName = board.meMenuObject.Add(
            Ui.Text("", TypeStyle.Label, 560, 100).AsTyped().Aligned(Anchor.Left).Anchored(Anchor.Left).At(320, 0)
        );
        board.txtMenuScore = board.meMenuObject.Add(Ui.Figure("", 56, 220).Anchored(Anchor.Right).At(-140, 0));

        // Covers the same stretch under the title as the section chips, so the two would overlap
        // if both were active.
        board.meCompetitionObject = card.Add(Ui.Node("MyResult", 860, 260).FromTop(300));
        board.txtCompetitionRank = ResultTile(board.meCompetitionObject, Pictures + "trophy", -322, 60);
        // The tiles stand about 215 apart, and their order on screen differs from the order here:
        // from left to right rank, right, score, wrong, at -322, -107, 107 and 322.
        board.txtCompetitionScore = ResultTile(board.meCompetitionObject, "theme/star", 322 - 215, 60);
        board.txtCompoetitionRight = ResultTile(board.meCompetitionObject, "theme/tick", -322 + 215, 60);
        board.txtCompetitionWrong = ResultTile(board.meCompetitionObject, "theme/cross", 322, 60);

        // The mask cuts off rows that scroll past its edges. It reaches from 40 to 1080 above the
        // card's lower edge, so it starts 560 below the top, clear of the child's own strip, which
        // ends at 490.
        var list = card.Add(Ui.Mask(880, 1040, 32).Named("Rows").Anchored(Anchor.Bottom).At(0, 560)).Node;
        // RowHeight is the same constant that Row uses for its node; with different values the
        // rows would overlap or drift apart.
        board.tableView = list.Attach(
            new RecyclingList
            {
                Content = list.Add(Ui.Node("Content", 880).Pin(Anchor.Top)),
                RowHeight = CompetitionLeaderboard.RowHeight,
            }
        );
        // Passes the method itself, so the list can build as many rows as it needs, a new one with
        // each call.
        board.cellTemplate = Row;
        return board;
    }

    /// <summary>
    /// The chips are 428 wide at -218 and 218, which leaves 8 between them and 8 to each end of the
    /// 880 track.
    /// </summary>
    private static (Toggle, Text) SectionChip(Node panel, string key, float x)
    {
        var slab = Ui.Card(428, 116, Palette.Choice, corner: Shape.Round).Named(key);
        var text = slab.Node.Add(
            Ui.Text("", TypeStyle.Label with { Size = 44, MinSize = 30 }, 380, 100).Localized(key)
        );
        text.Color = Color.White;
        var toggle = slab.Node.Attach(new Toggle());
        // Only the slab is recoloured here: card colours when chosen, flat on the track when not.
        // The label starts white, and its colour is left to the holder of the returned text.
        toggle.Shown += on => slab.Toned(on ? Palette.Card : UnchosenSection);
        panel.Add(slab.At(x, 0));
        return (toggle, text);
    }

    private static Text ResultTile(Node parent, string picture, float x, float y)
    {
        var tile = parent.Add(Ui.Box(Palette.Well, 200, 220, 36).At(x, y)).Node;
        tile.Add(Ui.Icon(picture, 70).At(0, 50));
        return tile.Add(Ui.Figure("", 48, 190).At(0, -50));
    }

    /// <summary>
    /// Holds two versions in one place, one for other players and one for the child, so a reused
    /// row can switch between them without being rebuilt. Just one of the two should be active.
    /// </summary>
    private static Node Row()
    {
        var node = Ui.Node("Row", 880, CompetitionLeaderboard.RowHeight);
        var cell = node.Attach<CompetitionLeaderboardCell>();
        cell.all = node.Add(Ui.Box(Palette.Well, 860, 130, 40).Named("Others")).Node;
        // Inactive until a row has a medal to show. The name beside it begins at 140 to leave it
        // room, while the child's own version has no medal and begins at 70.
        cell.badge = cell.all.Add(Ui.Icon(Pictures + "comp_medal_0", 96).Anchored(Anchor.Left).At(70, 0).Inactive());
        cell.txtRankAndName = cell.all.Add(
            Ui.Text("", TypeStyle.Label with { Size = 46, MinSize = 32 }, 520, 110)
                .AsTyped()
                .Aligned(Anchor.Left)
                .Anchored(Anchor.Left)
                .At(400, 0)
        );
        cell.txtScore = cell.all.Add(Ui.Figure("", 52, 180).Anchored(Anchor.Right).At(-110, 0));
        cell.me = node.Add(Ui.Box(Palette.ChoiceWell, 860, 130, 40).Named("Mine").Inactive()).Node;
        cell.txtRankAndNameMe = cell.me.Add(
            Ui.Text("", TypeStyle.Label, 520, 110).AsTyped().Aligned(Anchor.Left).Anchored(Anchor.Left).At(330, 0)
        );
        cell.txtScoreMe = cell.me.Add(Ui.Figure("", 52, 180).Anchored(Anchor.Right).At(-110, 0));
        return node;
    }

    private static CompetitionLeaveAlert LeaveAlert()
    {
        var layer = Ui.Layer("LeaveAlert");
        // Attached before the buttons, whose handlers call CloseAlert on it: false stays in the
        // quiz, true leaves it.
        var alert = layer.Attach<CompetitionLeaveAlert>();
        alert.background = layer.Add(Ui.Dim());
        var card = layer.Add(Ui.Card(Metrics.CardWidth, 760).Blocking()).Node;
        card.Add(Ui.Emblem("shell/alerts/question", Palette.ChoiceWell).At(0, 120));
        card.Add(Ui.Heading("", 800, 200).Localized("kCompetitionLeaveQuestion").At(0, 110));
        card.Add(
            Ui.Button("", Palette.Go, () => alert.CloseAlert(false), icon: Glyphs.Play)
                .Localized("kCompetitionStay")
                .Named("Stay")
                .At(0, -110)
        );
        card.Add(
            Ui.Link("", () => alert.CloseAlert(true)).Localized("kCompetitionLeave").Named("LeaveQuiz").At(0, -270)
        );
        return alert;
    }

    [Template(nameof(CompetitionAgreement))]
    private static Node Agreement()
    {
        // Three ways lead out of the building code into the sheet: the close button reports false,
        // the accept button calls AcceptAgreement, and each change of the tick box calls
        // ToggleChanged.
        var sheet = Popup.Create<CompetitionAgreement>(height: 1180);
        sheet.AddEmblem(Pictures + "players", Palette.ChoiceWell);
        sheet.AddCloseButton(() => sheet.Close(false));
        var panel = sheet.Panel;
        panel.Add(Ui.Heading("", 800).Localized("kCompetitionAgreementTitle").FromTop(180));
        sheet.txtAgreement = panel.Add(Ui.Body("", 800, 330).Localized("kCompetitionAgreementText").At(0, 170));

        var consent = panel.Add(Ui.Box(Palette.Well, 820, 200, Metrics.Corner).Named("Consent").At(0, -110)).Node;
        var box = Ui.TickBox();
        sheet.agreementAcceptToggle = consent.Add(box.Node.Anchored(Anchor.Left).At(110, 0)).Get<Toggle>();
        // The handler drops the new value because ToggleChanged takes none, so the sheet's state
        // has to come from agreementAcceptToggle, assigned just before.
        sheet.agreementAcceptToggle.Changed += _ => sheet.ToggleChanged();
        consent.Add(
            Ui.Text("", TypeStyle.Label with { Size = 42, MinSize = 32 }, 590, 180)
                .Localized("kCompetitionAgreementBox")
                .Aligned(Anchor.Left)
                .Anchored(Anchor.Left)
                .At(495, 0)
        );
        panel.Add(
            Ui.Button("", Palette.Go, sheet.AcceptAgreement, icon: Glyphs.Tick)
                .Localized("kCompetitionAgreementAccept")
                .Named("Accept")
                .Anchored(Anchor.Bottom)
                .At(0, 150)
        );
        return sheet.Node;
    }

    [Template(nameof(CompetitionHowToPlay))]
    private static Node HowToPlay()
    {
        var sheet = Popup.Create<CompetitionHowToPlay>(height: 1340);
        sheet.AddEmblem(Glyphs.Question, Palette.Choice.Face);
        sheet.AddCloseButton(sheet.Close);
        var panel = sheet.Panel;
        panel.Add(Ui.Heading("", 800).Localized("kCompetitionHowToPlay").FromTop(180));
        // Matched by position with the wording: entry 0 goes with kCompetitionHowToStep1, entry 2
        // with kCompetitionHowToStep3. A further step needs a picture, a key, a higher loop limit
        // and more height.
        string[] pictures = [Pictures + "stopwatch", "theme/hand", Pictures + "star"];
        for (var i = 0; i < 3; i++)
        {
            // The steps stand at 260, 0 and -260; boxes 230 high are left 30 apart.
            var step = panel
                .Add(Ui.Box(Palette.Well, 820, 230, Metrics.Corner).Named($"Step{i + 1}").At(0, 260 - 260 * i))
                .Node;
            step.Add(Ui.Icon(pictures[i], 130).Anchored(Anchor.Left).At(100, 0));
            step.Add(
                Ui.Text("", TypeStyle.Body with { Size = 42, MinSize = 32 }, 600, 210)
                    .Localized($"kCompetitionHowToStep{i + 1}")
                    .Aligned(Anchor.Left)
                    .Anchored(Anchor.Left)
                    .At(500, 0)
            );
        }

        panel.Add(
            Ui.Button("", Palette.Go, sheet.Close, icon: Glyphs.Tick)
                .Localized("kCompetitionGotIt")
                .Named("GotIt")
                .Anchored(Anchor.Bottom)
                .At(0, 150)
        );
        return sheet.Node;
    }
}
