/*
 * Builds the summary screen in its waiting state: the sky is transparent, the content inactive,
 * the stars shrunk and the counters at zero. SummaryControl brings the sky and content into view
 * once the score is accepted, and SummaryCard then animates the stars, counters and bars through
 * the references stored here. Several positions and parent links are relied on by that animation
 * code, so moving a node can mean changing SummaryCard too.
 */
namespace Kivora.App.Game;

/// <summary>The screen that every game ends in.</summary>
internal static class SummaryTemplates
{
    private const float CardHeight = 1000;
    private const float CardY = -60;
    private const float InnerWidth = 800;
    private const float ButtonsY = -750;

    [Template("GameSummary")]
    private static Node Summary()
    {
        var summary = Ui.Layer("GameSummary").Attach<SummaryControl>();
        summary.Node.Add(Ui.Dim());
        summary.Background = summary.Node.Add(Sky());
        summary.Content = summary.Node.Add(Ui.Layer("Content").Inactive());
        // The card gets the sky for its confetti; as the sky is added before the content, the
        // confetti falls behind the card.
        summary.Card = summary.Content.Add(Card(summary.Background));

        var goOn = Ui.Button(Texts.Get("kContinue"), Palette.Go, () => summary.ClosePopUp(refresh: false));
        summary.CloseButton = summary.Content.Add(goOn.Named("Continue").At(100, ButtonsY)).Node;
        var again = Ui.RoundButton(Glyphs.Replay, Palette.Reward, summary.Refresh, size: 150);
        summary.RefreshButton = summary.Content.Add(again.Named("PlayAgain").At(-365, ButtonsY)).Node;
        return summary.Node;
    }

    private static Node Sky()
    {
        var sky = Backdrop.Sky(Color.Rgb(0x2765C9), Color.Rgb(0x6FB4FF)).Node;
        sky.Add(Backdrop.Rays(2400, alpha: 0.2f).At(0, 480));
        sky.Alpha = 0;
        return sky;
    }

    private static SummaryCard Card(Node sky)
    {
        var node = Ui.Card(Metrics.CardWidth, CardHeight).At(0, CardY).Node;
        var card = node.Attach(new SummaryCard { Sky = sky });
        // PopStar walks this array from index 0, so its order is the order of popping, left to
        // right. It needs three entries, as up to three stars can be earned.
        card.Stars = [Star(node, -280, 20, 250, 14), Star(node, 0, 110, 330, 0), Star(node, 280, 20, 250, -14)];
        card.Title = node.Add(Ui.Title("", height: 140).At(0, 290));

        var prize = node.Add(Ui.Node("Prize").At(0, 150));
        prize.Add(Ui.Icon("theme/coin", 130).At(-85, 0));
        // Coin and gold share the Prize node so that CenterPrize can shift them together. The coin
        // starts at -150 and the left-aligned gold at 0, which is the 150 of coinRoom there. A
        // gold text 250 wide moves the prize by (150 - 250) / 2 = -50, so the pair spans -200 to
        // 200.
        card.Gold = prize.Add(Ui.Figure("+0", 116, 400).Named("Gold").Aligned(Anchor.Left).At(200, 0));
        card.Gold.Color = Palette.GoldText;
        card.CorrectCount = Tally(node, "theme/tick", Palette.RightWell, -210).Named("CorrectCount");
        card.WrongCount = Tally(node, "theme/cross", Palette.WrongWell, 210).Named("WrongCount");

        // The bars and the cheer box below take the same place. Prepare shows the bars for three
        // stars and the cheer for fewer, never both.
        card.BarsObject = node.Add(Ui.Node("Bars").At(0, -280));
        card.Mine = BarRow(card.BarsObject, "You", "kSummaryYou", Palette.Reward, 65);
        card.Average = BarRow(card.BarsObject, "Average", "kAverage", Palette.Choice, -65);

        var cheer = node.Add(Ui.Box(Palette.Well, InnerWidth, 270).Named("Cheer").At(0, -290)).Node;
        card.WeCanDoBetterObject = cheer;
        // Only a starting picture: Prepare replaces it with the one for the star count whenever
        // the box is shown.
        card.WeCanDoBetterImage = cheer.Add(Ui.Icon("game/summary/cheer-0", 200).At(-265, 0));
        card.WeCanDoBetterText = cheer.Add(Ui.Label("", 500, 240).Aligned(Anchor.Left).At(120, 0));
        return card;
    }

    /// <summary>Adds an empty star on the card's upper edge, and returns the golden one that waits inside it.</summary>
    private static Node Star(Node card, float x, float y, float size, float tilt)
    {
        var socket = card.Add(Ui.Node("StarSocket", size, size).Anchored(Anchor.Top).At(x, y).Turned(tilt));
        socket.Add(Ui.Icon("theme/star-empty", size * 0.94f));
        // The star must stay a direct child of its socket, because PopStar sparkles on the star's
        // parent. PopStar also activates it and scales it from 0 to 1.
        return socket.Add(Ui.Icon("theme/star", size).Named("Star").Scaled(0).Inactive()).Node;
    }

    private static Text Tally(Node card, string picture, Color color, float x)
    {
        // Two wells of 380 at -210 and 210 span -400 to 400, exactly the inner width, with 40
        // between them.
        var well = card.Add(Ui.Box(color, 380, 150).At(x, -30)).Node;
        well.Add(Ui.Icon(picture, 100).At(-85, 0));
        return well.Add(Ui.Figure("0", 80, 190).At(75, 0));
    }

    private static (Node Bar, Text Score) BarRow(Node bars, string name, string labelKey, Tone tone, float y)
    {
        // The shortest bar is as long as it is thick, so a score of 0 against a higher one shows
        // as a round dot. A score of 50 beside 200 gives 64 + 50 * 412 / 200 = 167.
        const float thickness = SummaryCard.ShortestBar;
        var row = bars.Add(Ui.Node(name, InnerWidth + 30, 100).At(0, y));
        var label = Ui.Text(Texts.Get(labelKey), TypeStyle.Label with { Size = 44, MinSize = 36 }, 205, 100);
        row.Add(label.Tinted(Palette.SoftText).Aligned(Anchor.Left).Pin(Anchor.Left, 10));
        var track = row.Add(Ui.Box(Palette.Well, SummaryCard.LongestBar, thickness, Shape.Round).Pin(Anchor.Left, 225));
        // The bar sits inside the track, so hiding it when there is no average leaves the empty
        // track in view. Pinned left, it keeps its start while Grow changes its width.
        var bar = track.Node.Add(Ui.Box(tone.Face, thickness, thickness, Shape.Round).Named("Bar").Pin(Anchor.Left));
        return (bar.Node, row.Add(Ui.Figure("0", 56, 120).Named("Score").Pin(Anchor.Right)));
    }
}
