/*
 * Keeps the visited page numbers in pagesStack, whose last entry is the page on show. ChangePageTo
 * slides a new page in from the right, and PrevPage uncovers the page before and slides the
 * current one out. Both go through Slide, which blocks further requests until the animation ends,
 * and only then is the history changed. StartOn must come first, because CurrentPage throws on an
 * empty history.
 */
namespace Kivora.App.Account;

/// <summary>Numbered pages that slide over each other, with a header and the way back. A request during a slide is dropped.</summary>
public sealed class PageStack : Component
{
    private const float NavigationTime = 0.37f;
    private const float HeaderSeconds = 0.15f;
    private const float BackButtonSeconds = 0.2f;

    internal Node[] pages = [];
    internal Node navigationBarBackButton = null!;
    internal Text navigationHeader = null!;

    private readonly List<int> pagesStack = [];
    private bool changingPage;

    /// <summary>The number of the page on show, from 1; it changes when a slide ends.</summary>
    public int CurrentPage => pagesStack[^1];

    public void StartOn(int page)
    {
        pagesStack.Add(page);
        Show(page, offersBack: false);
    }

    public void NextPage()
    {
        // ChangePageTo drops a request during a slide without a word, so the sound is held back
        // here on the same condition.
        if (!changingPage)
            KRSoundFXManager.instance.PlayPerformanceSlideSoundFX();
        ChangePageTo(CurrentPage + 1);
    }

    /// <summary>Slides a page in. Going to the first one forgets the way back.</summary>
    public void ChangePageTo(int page, Action? arrived = null)
    {
        if (changingPage)
            return;

        var arriving = Show(page, offersBack: page != 1).At(World.ScreenSize.X, 0);
        Slide(arriving, toX: 0, Ease.OutBack, Remember);

        void Remember()
        {
            if (page == 1)
                pagesStack.Clear();
            pagesStack.Add(page);
            arrived?.Invoke();
        }
    }

    public void PrevPage()
    {
        if (changingPage || pagesStack.Count < 2)
            return;

        KRSoundFXManager.instance.PlaySettingsSlideOutSoundFX();
        // The button stays only if a page is left to go back to afterwards: from 1, 2, 3 the way
        // back leaves 1, 2 and keeps it, while from 1, 2 it leaves 1 and hides it.
        Show(pagesStack[^2], offersBack: pagesStack.Count > 2).At(0, 0);
        Slide(pages[CurrentPage - 1], World.ScreenSize.X, Ease.InBack, () => pagesStack.RemoveAt(pagesStack.Count - 1));
    }

    private Node Show(int page, bool offersBack)
    {
        navigationBarBackButton.ScaleTo(offersBack ? 1 : 0, BackButtonSeconds).Ease(Ease.InBack);
        navigationHeader
            .ScaleTo(0.3f, HeaderSeconds)
            .Then(() =>
            {
                // The text is swapped while the header is at its smallest, between shrinking and
                // growing.
                navigationHeader.Value = Texts.Get($"kPage{page}Header");
                navigationHeader.ScaleTo(1, HeaderSeconds);
            });
        pages[page - 1].Active = true;
        return pages[page - 1];
    }

    private void Slide(Node moving, float toX, Ease ease, Action ended)
    {
        changingPage = true;
        World.Input.Focus = null;
        moving.BringToFront();
        moving
            .MoveAnchoredXTo(toX, NavigationTime)
            .Ease(ease)
            .Then(() =>
            {
                changingPage = false;
                // Must run before ended, while CurrentPage is still the page being left. Going
                // from 1 to 2 hides page 1 and then adds 2; going back hides page 2 and then
                // removes it.
                pages[CurrentPage - 1].Active = false;
                ended();
            });
    }
}
