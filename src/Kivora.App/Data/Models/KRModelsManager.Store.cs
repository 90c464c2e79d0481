namespace Kivora.App.Data;

// The avatar store, whose one view model lasts for the whole run.
public sealed partial class KRModelsManager
{
    private readonly StoreSceneViewModel storeViewModel = new();

    public StoreSceneViewModel GetStoreViewModel() => storeViewModel;

    /// <summary>Opens the store's first tab, fetching the list first if it is stale, and calls back at every change.</summary>
    public void FetchStoreItems(INotificationObserver owner, Action callback)
    {
        if (Store.IsReady)
            storeViewModel.ChangeCategory(CharacterItemMergedCategory.Premium);
        Store.Request(owner, callback, storeViewModel.FetchData);
    }
}
