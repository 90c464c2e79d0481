/*
 * Turns a press on an item into a screen change, a highlight and a change of sound. Items report
 * their index to OnTabItemSelected, which drops the press while the bar is locked or the item is
 * already chosen; GymSceneManager locks the bar while one screen slides over another.
 * UpdateTabItems moves the highlight alone, without opening a screen. The index constants must
 * follow the order of tabItems.
 */
namespace Kivora.Fitness;

/// <summary>The bar at the bottom of the module: today's workout, the categories, the store and the way back.</summary>
public sealed class GymTabBar : KRBaseComponent
{
    public const int DailyWorkout = 0;
    public const int Categories = 1;
    public const int Store = 2;
    public const int MainApp = 3;

    internal GymTabItem[] tabItems = [];
    private int selectedIndex;
    private bool isLocked;

    public int SelectedIndex => selectedIndex;

    public bool IsLocked => isLocked;

    public void UpdateTabItems(int index)
    {
        // The old item goes off first, so passing the index already chosen leaves it lit.
        Select(selectedIndex, false);
        selectedIndex = index;
        Select(index, true);
    }

    public void LockItems() => isLocked = true;

    public void UnlockItems() => isLocked = false;

    public void OnTabItemSelected(int index)
    {
        if (isLocked || index == selectedIndex)
            return;
        // Must run before selectedIndex changes, or the old item would stay lit.
        Select(selectedIndex, false);
        var sounds = KRSoundFXManager.instance;
        if (index == Store)
        {
            sounds.PlayTabMenuSoundFX();
            GymSceneManager.instance.OpenScreen(GymScreen.StoreScreen);
            selectedIndex = Store;
            sounds.ChangeMenuMusicToShop();
            Select(Store, true);
            return;
        }

        // The store has returned by now, as it switches the menu music instead of pausing it.
        sounds.PauseMenuMusic();
        switch (index)
        {
            case MainApp:
                GymSceneManager.instance.ReturnToMainApp();
                Analytics.Custom("GymEducationalGamesMenuClicked");
                // The item is not lit, but the new index makes a second press on the way back stop
                // at the check at the top.
                selectedIndex = MainApp;
                break;
            case Categories or DailyWorkout:
                sounds.PlayTabMenuSoundFX();
                GymSceneManager.instance.OpenScreen(
                    index == Categories ? GymScreen.CategoriesScreen : GymScreen.DailyWorkoutScreen
                );
                selectedIndex = index;
                Select(index, true);
                break;
        }
    }

    protected override void OnStart()
    {
        foreach (var item in tabItems)
            item.TabItemSelected = OnTabItemSelected;
        Select(0, true);
    }

    private void Select(int index, bool selected)
    {
        // An index without an item is ignored.
        if (index >= 0 && index < tabItems.Length)
            tabItems[index].SetSelected(selected);
    }
}
