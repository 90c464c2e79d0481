/*
 * Runs the store screen on top of StoreSceneViewModel, which owns the items and the outfit. Clicks
 * and scrolling go to the view model, whose changes come back through ViewModelUpdated to add
 * cells and refresh them. The first such call opens the row for use. The stamp book lies over this
 * screen, which hides its own content meanwhile.
 */
namespace Kivora.App.Progress;

/// <summary>The dressing room: the child buys things with its gold, and dresses its avatar in them.</summary>
public sealed class StoreSceneController : KRBaseSceneController, IPaced
{
    private const float SecondsUntilTheBookCoversIt = 0.3f;

    internal Character character = null!;
    internal Node itemsContainer = null!;
    internal ScrollView scrollRect = null!;
    internal Node activityIndicator = null!;
    internal KRStoreIndicator storeIndicator = null!;
    internal IReadOnlyList<StoreCategoryToggle> storeCategories = [];

    private readonly List<StoreItemTemplate> items = [];
    /// <summary>
    /// Set by the first update. Without it, leaving before the list arrived would mark items as
    /// seen that were never shown.
    /// </summary>
    private bool hasOpened;
    private StampBookSceneController? openBook;
    private Tween hiding;

    /// <summary>The cells in the row.</summary>
    public IReadOnlyList<StoreItemTemplate> Items => items;

    private static StoreSceneViewModel ViewModel => KRModelsManager.instance.GetStoreViewModel();

    private static KRSoundFXManager Sounds => KRSoundFXManager.instance;

    internal void CategoryDidChange(CharacterItemMergedCategory category)
    {
        // The row must be empty before the category changes, because ViewModelUpdated skips as
        // many items as there are cells. Ten old cells would swallow the first ten items of the
        // new tab.
        items.ForEach(cell => cell.Node.Destroy());
        items.Clear();
        storeIndicator.Node.Active = false;
        storeIndicator.SetData(StoreCategoryToggle.IconOf(category));
        activityIndicator.Active = true;
        scrollRect.Stop();
        scrollRect.HorizontalPosition = 0;
        ViewModel.ChangeCategory(category);
    }

    internal void OnScrollValueChanged()
    {
        // The position runs from 0 to 1, so more than 1 means the row is pulled past its end. This
        // can hold for many calls in a row; AddItem ignores those made while a page loads.
        if (scrollRect.HorizontalPosition > 1)
            ViewModel.AddItem();
    }

    internal void DidClickOnCharacter()
    {
        Sounds.PlayStoreSubMenuSoundFX();
        if (Random.Range(0, 2) == 0)
            character.PlayRightArmWave();
        else
            character.PlayLeftArmWave();
    }

    internal void ShowStamps()
    {
        openBook = StampBookSceneController.Open(Node, DidCloseStamps);
        hiding = this.After(SecondsUntilTheBookCoversIt, () => itemsContainer.Active = character.Node.Active = false);
    }

    protected override void OnStart()
    {
        Analytics.Custom("StoreSceneView");
        // While this is true, outfit changes stay in the profile and are not sent one by one;
        // OnDestroy sends the result.
        ViewModel.IsOnShow = true;
        itemsContainer.Interactable = false;
        ViewModel.didFail = () => activityIndicator.Active = false;
        KRModelsManager.instance.FetchStoreItems(this, ViewModelUpdated);
        KRProfileViewModel.instance.UpdateMenuNotifications((int)MenuTab.Store, 0);
    }

    protected override void OnFrame()
    {
        // CloseStamps calls DidCloseStamps at once, which clears openBook, so a second press
        // during the slide does not close the book again.
        if (openBook is not null && IsBackPressed)
            openBook.CloseStamps();
    }

    protected override void OnDestroy()
    {
        if (hasOpened)
            ViewModel.SetAllSeen();
        // From here on, a purchase that is answered late sends its outfit itself.
        ViewModel.IsOnShow = false;
        KRProfileViewModel.instance.UpdateInventory();
    }

    private void ViewModelUpdated()
    {
        if (!hasOpened)
            Open();

        // Adds only what the row lacks: with 10 cells and 20 loaded items, the last 10. After a
        // mere change of outfit nothing is added and the cells are just refreshed.
        foreach (var item in ViewModel.LoadedItems.Skip(items.Count))
            items.Add(scrollRect.Content.Add(StoreItemTemplate.Create(item, DidSelectItem)));
        items.ForEach(cell => cell.SetupLayout());

        // New cells are added behind the indicator, so it has to be moved back to the end.
        storeIndicator.Node.SiblingIndex = items.Count;
        storeIndicator.Node.Active = ViewModel.isReady && ViewModel.HasMorePages;
        activityIndicator.Active = !ViewModel.isReady && items.Count == 0;
    }

    private void Open()
    {
        hasOpened = itemsContainer.Interactable = true;
        foreach (var tab in storeCategories)
            tab.ShowNotification(ViewModel.CountNewItems(tab.mergedCategory));
    }

    /// <summary>
    /// Wear and TakeOff update the statuses and call ViewModelUpdated, so the cells need no refresh
    /// here.
    /// </summary>
    private void DidSelectItem(AvatarItem item)
    {
        switch (item.itemStatus)
        {
            case ItemStatus.Locked:
                Sounds.PlayStoreLockedItemSoundFX();
                StoreItemBuyPopUp.OpenLocked(MenuSceneController.Root);
                break;
            case ItemStatus.Unlocked:
                StoreItemBuyPopUp.Open(MenuSceneController.Root, item, WantToBuyItem);
                break;
            case ItemStatus.Owned:
                Sounds.PlayStoreWearItemSoundFX();
                ViewModel.Wear(item);
                ShowOff();
                break;
            case ItemStatus.Wearing:
                Sounds.PlayStoreRemoveItemSoundFX();
                ViewModel.TakeOff(item);
                break;
        }
    }

    private void WantToBuyItem(AvatarItem item) =>
        ViewModel.Buy(
            item,
            bought: () =>
            {
                // The view model takes the answer even after this screen is gone, and then there
                // is no character left to wave.
                if (!IsAlive)
                    return;

                Sounds.PlayStoreWearBoughtItemSoundFX();
                character.PlayRightArmWave();
                ShowOff();
            }
        );

    private void ShowOff() => Feedback.Sparkle(character, radius: character.Node.Height / 2);

    private void DidCloseStamps()
    {
        openBook = null;
        // The book can be closed before the 0.3 seconds are up. The pending call would then hide
        // the room after it had been shown again.
        hiding.Cancel();
        itemsContainer.Active = character.Node.Active = true;
    }
}
