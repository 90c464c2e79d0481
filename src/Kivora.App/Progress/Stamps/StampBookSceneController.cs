namespace Kivora.App.Progress;

/// <summary>The book in which the paths' stamps are collected. It slides in over the store and opens at its last page.</summary>
public sealed class StampBookSceneController : KRBaseSceneController
{
    private const int StampsAPage = 2;
    private const int StampsMenuItem = 3;
    private const float SecondsBetweenForwardTurns = 0.1f;
    private const float SecondsBetweenBackwardTurns = 0.2f;

    private readonly List<StampPage> pages = [];

    public Action? didClose { get; set; }

    /// <summary>The page that lies open, from 1.</summary>
    public int CurrentPage { get; private set; } = 1;

    internal Node Book { get; set; } = null!;
    internal Node StampPagePlacement { get; set; } = null!;
    internal SlabButton[] BackwardButtons { get; set; } = [];
    internal SlabButton[] ForwardButtons { get; set; } = [];

    public static StampBookSceneController Open(IHasNode parent, Action? didClose)
    {
        var book = Templates.Instantiate<StampBookSceneController>("StampBook", parent);
        book.didClose = didClose;
        return book;
    }

    public void NextPage()
    {
        KRSoundFXManager.instance.PlayStampChangePageSoundFX();
        pages[CurrentPage - 1].CurlPage(0);
        PageChanged(CurrentPage + 1);
    }

    public void PrevPage()
    {
        KRSoundFXManager.instance.PlayStampChangePageSoundFX();
        pages[CurrentPage - 2].CurlPageReverse(0);
        PageChanged(CurrentPage - 1);
    }

    public void LastPage()
    {
        for (var page = CurrentPage; page < pages.Count; page++)
            pages[page - 1].CurlPage(SecondsBetweenForwardTurns * (page - CurrentPage));
        PageChanged(pages.Count);
    }

    public void FirstPage()
    {
        KRSoundFXManager.instance.PlayStampChangePageSoundFX();
        for (var page = CurrentPage - 1; page > 1; page--)
            pages[page - 1].CurlPageReverse(SecondsBetweenBackwardTurns * (CurrentPage - 1 - page));
        pages[0].CurlPageReverse(SecondsBetweenBackwardTurns * Math.Max(1, CurrentPage - 2));
        PageChanged(1);
    }

    public void CloseStamps()
    {
        Node.Interactable = false;
        KRSoundFXManager.instance.PlayBackSoundFX();
        didClose?.Invoke();
        Book.CancelTweens();
        Book.MoveAnchoredXTo(World.ScreenSize.X, 0.4f).Ease(Ease.OutQuint).Then(Node.Destroy);
    }

    // A double click can bring its second press in the very frame that opens the book, before there is any page.
    protected override void OnCreate() => PageChanged(1);

    protected override void OnStart()
    {
        Analytics.Custom("StampsSceneView");
        KRSoundFXManager.instance.PlayStampChangePageSoundFX();

        // The pictures are on disk and arrive while the book slides in. Should they fail, it can still be closed.
        KRModelsManager.instance.FetchStamps(this, CreatePages);
        KRProfileViewModel.instance.UpdateMenuNotifications(StampsMenuItem, 0);
        Book.MoveToRightForTransition();
        Book.MoveAnchoredXTo(0, 0.5f).Ease(Ease.OutQuint);
    }

    /// <summary>The paths after those with a stamp, up to the last; none for a child who walks them again.</summary>
    private static Queue<int> PathsToCome(IReadOnlyList<int> stamps)
    {
        var path = KRProfileViewModel.instance.Profile.profileGameData.profileCurrentPathData;
        var paths = KRConfigManager.instance.pathConfig.pathConfigList;
        if (path.lap > 0 || paths.Count == 0)
            return [];

        var first = stamps.Contains(KRModelsManager.PuzzleInProgress) ? path.id + 1 : path.id;
        return new(Enumerable.Range(first, Math.Max(0, paths.Max(each => each.pathId) - first + 1)));
    }

    private void CreatePages()
    {
        var stamps = KRModelsManager.instance.GetStamps();
        var toCome = PathsToCome(stamps);
        foreach (var ids in stamps.DefaultIfEmpty(StampPage.EmptySlot).Chunk(StampsAPage))
        {
            var page = Templates.Instantiate<StampPage>("StampPage", StampPagePlacement);
            page.Node.SendToBack();
            pages.Add(page);
            page.SetData(pages.Count, ids[0], ids is [_, var bottom] ? bottom : StampPage.EmptySlot, toCome);
        }

        PageChanged(1);
        this.After(0.1f, LastPage);
    }

    private void PageChanged(int page)
    {
        CurrentPage = page;
        foreach (var button in BackwardButtons)
            button.Interactable = page > 1;
        foreach (var button in ForwardButtons)
            button.Interactable = page < pages.Count;
    }
}
