/*
 * Runs the picture guide from its opening to the choice to close it or play. SetData must come
 * before OnStart, which builds a page for each picture, shows the first page's text and slides the
 * panel in. After that the pager drives everything: the arrows only ask it to turn, and its
 * PageChanged event updates the dots, the arrows and the bubble. Close and StartGame both dismiss
 * the popup and differ in the action they pass on.
 */
namespace Kivora.App.Game;

/// <summary>A game's picture guide: pages to swipe through, each explained in a speech bubble.</summary>
public sealed class HowToPllayController : SinkingPopup
{
    private const float BubbleSeconds = 0.2f;

    private GameInfo gameInfo = null!;
    private Dictionary<string, string> texts = [];
    private PageDots dots = null!;

    public Action? howToPlayCloseAction { get; set; }
    public Action? howToPlayPlayAction { get; set; }

    internal Pager Pager { get; set; } = null!;
    internal Node Bubble { get; set; } = null!;
    internal Text BubbleText { get; set; } = null!;
    internal Node PrevButton { get; set; } = null!;
    internal Node NextButton { get; set; } = null!;
    internal Node DotsPlace { get; set; } = null!;

    private static KRSoundFXManager Sounds => KRSoundFXManager.instance;

    /// <summary>Names the game, whose bundle must be the one that is held.</summary>
    public void SetData(GameInfo gameInfo) => this.gameInfo = gameInfo;

    public void PrevPage() => TurnBy(-1);

    public void NextPage() => TurnBy(1);

    public void Close()
    {
        // Without this check a second press, or the back key during the closing, would play the
        // close sound again.
        if (IsClosing)
            return;
        Sounds.PlayGameIntroTutorialCloseSoundFX();
        Dismiss(howToPlayCloseAction);
    }

    public void StartGame() => Dismiss(howToPlayPlayAction);

    protected override void OnStart()
    {
        Sounds.PlayGameIntroTutorialOpenSoundFX();
        texts = KRAssetBundleManager.instance.GetCurrentGameLocalizationFile();
        // AddPages creates the dots that MarkPage uses, so it must run before MarkPage and before
        // any page change is handled.
        AddPages();
        Pager.PageChanged += IndexChangedTo;
        MarkPage(0);
        BubbleText.Value = TextOf(0);

        Background.AlphaTo(DimAlpha, 0.3f);
        Panel.MoveAnchoredYTo(0, 0.3f).Delay(SlideDelay).Ease(Ease.OutBack).Then(() => GrowBubble().Delay(0.1f));
    }

    protected override void OnFrame()
    {
        if (IsBackPressed)
            Close();
    }

    private void AddPages()
    {
        var count = gameInfo.howToPlayImageCount;
        var pageWidth = Pager.Node.Width;
        for (var page = 0; page < count; page++)
        {
            // Files and texts count pages from 1 while the pager counts from 0: for game 12, page
            // 0 shows "G12htp-1" and the text "htp1".
            var picture = KRAssetBundleManager.instance.GetHowToPlaySprite($"G{gameInfo.gameId}htp-{page + 1}");
            Pager.Content.Add(HowToPlayTemplates.Page(picture).Pin(Anchor.Left, page * pageWidth));
        }

        Pager.Content.Width = count * pageWidth;
        dots = DotsPlace.Add(Ui.Dots(count));
    }

    private void TurnBy(int pages)
    {
        // A press during a glide is dropped, so quick tapping turns one page at a time.
        if (!Pager.IsGliding)
            Pager.TurnTo(Pager.Page + pages);
    }

    private void IndexChangedTo(int page)
    {
        Sounds.PlayGameIntroSlideTutorialSoundFX();
        MarkPage(page);
        // Stops a shrink or growth still under way, so that two tweens don't pull the scale
        // different ways.
        Bubble.CancelTweens();
        Bubble
            .ScaleTo(0, BubbleSeconds)
            .Ease(Ease.OutQuad)
            .Then(() =>
            {
                // The text changes only at scale 0, where the swap can't be seen.
                BubbleText.Value = TextOf(page);
                GrowBubble();
            });
    }

    private void MarkPage(int page)
    {
        dots.Show(page);
        // The arrows vanish at the ends, which keeps them from asking for a page out of range.
        // With 3 pages, page 0 hides the left one and page 2 the right one; a single page hides
        // both.
        PrevButton.Active = page > 0;
        NextButton.Active = page < gameInfo.howToPlayImageCount - 1;
    }

    /// <summary>
    /// A page without a text gets an empty bubble rather than an exception.
    /// </summary>
    private string TextOf(int page) => texts.GetValueOrDefault($"htp{page + 1}", "");

    private Tween GrowBubble() => Bubble.ScaleTo(1, BubbleSeconds).Ease(Ease.InQuad);
}
