/*
 * Builds a column with one button per configured category and turns a press, or an id carried by a
 * notification, into a detail pop-up. Both ways meet in OnOpenPopup, which the buttons reach
 * through their OpenPopup callback. The template has to set headerText and scrollContent before
 * OnStart runs, because that fills both.
 */
namespace Kivora.Fitness;

/// <summary>The categories as coloured buttons; each opens its detail, which is also opened by the id it is given.</summary>
public sealed class GymCategoriesScreenController : KRBaseComponent
{
    internal Node scrollContent = null!;
    internal Text headerText = null!;
    private bool isBuilt;

    public void OnOpenPopup(int categoryId)
    {
        var categories = GymConfigManager.instance.GymCategories;
        // Ids count from 1 and the list from 0: with five categories, id 5 reads index 4, while 0
        // and 6 end here without sound or pop-up.
        if (categoryId < 1 || categoryId > categories.Count)
            return;
        KRSoundFXManager.instance.PlayCategoryButtonSFX();
        var popup = Templates.Instantiate<GymCategoryDetailPopupController>(nameof(GymPopup.CategoryDetail), Canvas);
        popup.SetData(categoryId, categories[categoryId - 1].NameText.Current);
    }

    protected override void OnCreate() =>
        SubscribeToNotificationWithSelector(NotificationType.GymCategoriesScreenOpened, OnScreenOpenWithId);

    protected override void OnStart()
    {
        headerText.Value = GymConfigManager.instance.Localization.Current(GymText.GCCategoriesText);
        CreateMenuItems();
    }

    protected override void OnEnable() => GymSceneManager.instance.Deactivate3DModels();

    private Node Canvas => World.Root.FindByTag(GymTags.Canvas) ?? Node.Parent!;

    private void CreateMenuItems()
    {
        if (isBuilt)
            return;
        // Set before the loop, so a second call adds no second column.
        isBuilt = true;
        var categories = GymConfigManager.instance.GymCategories;
        for (var i = 0; i < categories.Count; i++)
        {
            var item = scrollContent.Add(GymCategoriesTemplates.Item(categories[i], i));
            item.OpenPopup = OnOpenPopup;
        }
    }

    private void OnScreenOpenWithId(KRNotification notification)
    {
        if (notification.Data is int categoryId)
            OnOpenPopup(categoryId);
    }
}
