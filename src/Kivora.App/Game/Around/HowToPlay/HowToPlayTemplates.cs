/*
 * Builds the node tree of the picture guide and hands its movable parts to HowToPllayController
 * through the controller's internal properties. The pager starts without pages: the controller
 * calls Page for each picture once it knows the game. The controller's OnStart uses these parts
 * directly, so they must be assigned here first.
 */
namespace Kivora.App.Game;

/// <summary>The picture guide of a game.</summary>
internal static class HowToPlayTemplates
{
    private const float CardWidth = 960;
    private const float PictureSize = KRConstants.HowToPlayPageSize;
    private const float ArrowsY = -540;

    [Template("HowToPlay")]
    private static Node HowToPlay()
    {
        var guide = Popup.Create<HowToPllayController>(height: 1720, CardWidth);
        var card = guide.Panel;
        card.Add(Ui.Heading(Texts.Get("kHowToPlay"), width: 680).At(0, 780));

        var view = card.Add(Ui.Node("Pages", CardWidth, PictureSize).At(0, 290));
        // Content starts with no width, because the page count is unknown here; the controller's
        // AddPages fills it and sets its width.
        guide.Pager = view.Attach(
            new Pager { Content = view.Add(Ui.Node("Content", 0, PictureSize).Pin(Anchor.Left)) }
        );

        card.Add(Ui.Icon("game/how-to-play/owl", 190).At(-365, -320).Swaying(degrees: 3));
        AddBubble(guide);

        guide.PrevButton = card.Add(Arrow(Glyphs.Back, guide.PrevPage, -355)).Named("PreviousPage");
        guide.NextButton = card.Add(Arrow(Glyphs.Next, guide.NextPage, 355)).Named("NextPage");
        guide.DotsPlace = card.Add(Ui.Node("Dots").At(0, ArrowsY));
        card.Add(IntroTemplates.PlayButton(guide.StartGame).At(0, -725));
        guide.AddCloseButton(guide.Close).Named("Close");
        return guide.Node;
    }

    /// <summary>
    /// The page is as wide as the view, so pages placed one view width apart meet without a gap.
    /// </summary>
    public static Node Page(Sprite? picture)
    {
        var page = Ui.Node("Page", CardWidth, PictureSize);
        page.Add(Ui.Icon(picture, PictureSize));
        return page;
    }

    // The bubble grows out of its tail, at the owl's beak.
    private static void AddBubble(HowToPllayController guide)
    {
        // Scale 0 keeps the bubble out of sight until GrowBubble scales it to 1; the left pivot
        // makes it grow from that edge.
        var bubble = Ui.Box(Palette.RewardWell, 670, 280).Named("Bubble").Pivoted(Anchor.Left).At(-250, -300).Scaled(0);
        guide.Bubble = guide.Panel.Add(bubble).Node;
        guide.Bubble.Add(Ui.Box(Palette.RewardWell, 56, 56, corner: 8).Anchored(Anchor.Left).At(6, 0).Turned(45));
        guide.BubbleText = guide.Bubble.Add(Ui.Body("", 610, 256).Named("BubbleText"));
    }

    private static Node Arrow(string glyph, Action turn, float x) =>
        Ui.RoundButton(glyph, Palette.Choice, turn, size: 130).At(x, ArrowsY).Node;
}
