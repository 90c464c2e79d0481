namespace Kivora.App.Progress;

/// <summary>The store's goods as the chosen child sees them, a tab and a page at a time, and what can be done with them.</summary>
public sealed class StoreSceneViewModel : KRBaseAsset
{
    public const int PageSize = 10;

    private readonly List<Sprite> icons = [];
    private List<AvatarItem> rawList = [];
    private Action? viewModelUpdated;
    private int loadedPages;
    private int latestLoad;

    /// <summary>Called when the list could not be had; an error dialog is then on its way.</summary>
    public Action? didFail { get; set; }

    /// <summary>False while a page's icons load.</summary>
    public bool isReady { get; private set; }

    /// <summary>The items of the open tab, in the service's order.</summary>
    public IReadOnlyList<AvatarItem> filteredList { get; private set; } = [];

    /// <summary>Those of the open tab's items whose icons have loaded.</summary>
    public IEnumerable<AvatarItem> LoadedItems => filteredList.Take(loadedPages * PageSize);

    /// <summary>Whether the store's screen is open, which sends the outfit once it is left.</summary>
    public bool IsOnShow { get; set; }

    public bool HasMorePages => loadedPages * PageSize < filteredList.Count;

    private static KRProfileViewModel Family => KRProfileViewModel.instance;

    /// <summary>Fetches the list and opens the first tab; <paramref name="updated"/> is called at every change from then on.</summary>
    public void FetchData(Action updated, Action failed)
    {
        var child = Family.Child;
        viewModelUpdated = updated;
        HTTPAPI.instance.GetStoreItems(child.userId).Then(this, Take, Fail);

        void Take(StoreItemsResponse reply)
        {
            if (Family.selectedProfile != child)
            {
                failed();
            }
            else if (reply.itemList.Count == 0)
            {
                Fail();
                KRLaunchManager.instance.OfferRestart(ErrorCodes.StoreItems);
            }
            else
            {
                rawList = reply.itemList;
                MarkWornItems();
                ChangeCategory(CharacterItemMergedCategory.Premium);
            }
        }

        void Fail()
        {
            failed();
            didFail?.Invoke();
        }
    }

    public void ChangeCategory(CharacterItemMergedCategory category)
    {
        filteredList = rawList.FindAll(item => item.mergedCatId == category);
        loadedPages = 0;
        icons.Clear();
        LoadNextPage();
    }

    /// <summary>Loads one more page, unless there is none or one is on its way.</summary>
    public void AddItem()
    {
        if (isReady && HasMorePages)
            LoadNextPage();
    }

    /// <summary>The number on a tab's badge. The first tab has none.</summary>
    public int CountNewItems(CharacterItemMergedCategory category) =>
        rawList.Count(item => item is { isNew: true, isPremium: false } && item.mergedCatId == category);

    public void SetAllSeen() => rawList.ForEach(item => item.isNew = false);

    public void Wear(AvatarItem item) => ChangeOutfit(Outfit.With(Family.Profile.avatar.itemList, item));

    public void TakeOff(AvatarItem item)
    {
        if (Outfit.CanTakeOff(item.catId))
            ChangeOutfit(Outfit.Without(Family.Profile.avatar.itemList, item.catId));
    }

    /// <summary>Buys an item and puts it on. The answer is taken here, so that it counts even if the child has left the store.</summary>
    public void Buy(AvatarItem item, Action bought)
    {
        var child = Family.Child;
        HTTPAPI.instance.BuyItem(child.userId, item.id, item.price).Then(this, Take);

        void Take(ServerReply reply)
        {
            if (!reply.IsAccepted || Family.selectedProfile != child)
                return;

            Family.UpdateGold(reply.Data["userGold"].Int);
            Wear(item);
            bought();
        }
    }

    private static string IconName(AvatarItem item) => $"item{item.id}";

    private void LoadNextPage()
    {
        var thisLoad = ++latestLoad;
        isReady = false;
        KRAddressablesManager.instance.LoadStoreItems(
            filteredList.Skip(loadedPages * PageSize).Take(PageSize).Select(IconName),
            isCategoryChanged: loadedPages == 0,
            sprites =>
            {
                // A page of a tab that has been left since.
                if (thisLoad != latestLoad)
                    return;

                isReady = true;
                loadedPages++;
                icons.AddRange(sprites);
                viewModelUpdated?.Invoke();
            }
        );
    }

    private void ChangeOutfit(List<AvatarItem> outfit)
    {
        Family.NoteOutfitChange(Family.Profile.avatar.itemList);
        Family.Profile.avatar.itemList = outfit;

        // A purchase can be answered after the child has left the store, which then no longer sends it.
        if (!IsOnShow)
            Family.UpdateInventory();
        MarkWornItems();
        KRNotificationCenter.instance.PostNotification(this, NotificationType.CharacterWoreNewItems, outfit);
        viewModelUpdated?.Invoke();
    }

    private void MarkWornItems()
    {
        var worn = Family.Profile.avatar.itemList.Select(item => item.id).ToHashSet();
        foreach (var item in rawList)
        {
            if (worn.Contains(item.id))
                item.itemStatus = ItemStatus.Wearing;
            else if (item.itemStatus == ItemStatus.Wearing)
                item.itemStatus = ItemStatus.Owned;
        }
    }
}
