/*
 * Turns presses and notifications into tab changes. SelectTabBarItem refuses what can't be chosen,
 * then either Show swaps the screen or OpenGym leaves for the fitness module. During a swap two
 * screens exist: selectedView in sight, and comingView being made ready. MenuSceneController sets
 * indexChangedTo and gymOpened, through which the top bar follows.
 */
namespace Kivora.App.Shell;

/// <summary>The bar at the bottom of the menu: it keeps the chosen tab's screen on show, and opens the fitness module.</summary>
public sealed class KRTabBar : KRBaseComponent
{
    /// <summary>The scene parameter that tells the report that a link or a message has opened it.</summary>
    public const string DirectionKey = "direction";

    private const float GymLockSeconds = 1.25f;
    /// <summary>
    /// Indexed by MenuTab, so the order must match Path to Performance. Fitness, at 4, has no entry
    /// and must not reach Show.
    /// </summary>
    private static readonly string[] ScreenTemplates = ["PathScene", "StoreScene", "PackagesScene", "PerformanceScene"];

    private Node? selectedView;

    // The chosen tab's screen while it is made ready out of sight, under the one that it replaces.
    private Node? comingView;
    private bool gymLocked;

    /// <summary>
    /// Starts as Path, the zero value. Only Show changes it, so it keeps the former tab while the
    /// fitness module is open.
    /// </summary>
    public MenuTab selectedIndex { get; private set; }
    public IReadOnlyList<KRTabItem> tabItems { get; internal set; } = [];

    internal Action<MenuTab>? indexChangedTo { get; set; }
    internal Action? gymOpened { get; set; }

    public void SelectTabBarItem(MenuTab tab)
    {
        // Enum.IsDefined must come before the lookup in tabItems: ChangeTab can pass on an int
        // such as 9, which would be out of range there.
        if (gymLocked || tab == selectedIndex || !Enum.IsDefined(tab) || !tabItems[(int)tab].Node.Active)
            return;

        var sounds = KRSoundFXManager.instance;
        sounds.PlayTabMenuSoundFX();
        if (tab == MenuTab.Store)
            sounds.ChangeMenuMusicToShop();
        else
            sounds.PauseMenuMusic();

        Analytics.TabClicked((int)tab);
        if (tab == MenuTab.Fitness)
            OpenGym();
        else
            Show(tab);
    }

    protected override void OnStart()
    {
        SubscribeToNotificationWithSelector(NotificationType.AccountChanged, SetPreferences);
        SubscribeToNotificationWithSelector(NotificationType.ChangeTab, ChangeTab);
        SubscribeToNotificationWithSelector(NotificationType.OpenPage, OpenPage);
        SetPreferences();
        // SelectTabBarItem would refuse Path here, as selectedIndex already has that value.
        Show(MenuTab.Path);
    }

    private void Show(MenuTab tab)
    {
        const int aboveTheBackdrop = 1;
        selectedIndex = tab;
        KRSettingsManager.instance.activeMenuPage = (int)tab;
        foreach (var item in tabItems)
            item.SetSelected(item.itemIndex == tab);

        // A second choice made before the first is ready drops the first. The screen in sight
        // stays, but takes no more input.
        comingView?.Destroy();
        if (selectedView is not null)
            selectedView.Interactable = false;

        var view = comingView = Templates.Instantiate(ScreenTemplates[(int)tab], Node.Parent!);
        view.SiblingIndex = aboveTheBackdrop;
        Unveiling.Unveil(
            view,
            shown: () =>
            {
                selectedView?.Destroy();
                (selectedView, comingView) = (view, null);
            }
        );
        indexChangedTo?.Invoke(tab);
    }

    /// <summary>
    /// Leaves activeMenuPage as it is, so that AppTransition can tell on the way back that the
    /// Store was open, and resume its music.
    /// </summary>
    private void OpenGym()
    {
        gymLocked = true;
        Later(GymLockSeconds, () => gymLocked = false);
        Analytics.GymMainMenuClicked();
        KRSoundFXManager.instance.PlayMainAppToGymSFX();
        KRSceneManager.instance.GoToGymScene();
        gymOpened?.Invoke();
    }

    private void SetPreferences()
    {
        var account = KRProfileViewModel.instance.Account.accountDetail;
        tabItems[(int)MenuTab.Packages].Node.Active = account.B2BShowPackagesMenu;
        tabItems[(int)MenuTab.Performance].Node.Active = account.B2BShowPerformanceMenu;
        tabItems[(int)MenuTab.Fitness].Node.Active = account.B2BShowGymMenu;
    }

    private void ChangeTab(KRNotification notification)
    {
        if (notification.Data is int or MenuTab)
            SelectTabBarItem((MenuTab)notification.Data);
    }

    private void OpenPage(KRNotification notification)
    {
        // Set before the tab is selected, because Show creates the report's screen at once.
        if (notification.Data is DirectionPage.Performance)
            KRSceneManager.instance.SetParam(typeof(KRBaseSceneController), DirectionKey, DirectionPage.Performance);

        SelectTabBarItem(
            notification.Data switch
            {
                DirectionPage.Store => MenuTab.Store,
                DirectionPage.Packages => MenuTab.Packages,
                DirectionPage.Performance => MenuTab.Performance,
                DirectionPage.Fitness => MenuTab.Fitness,
                _ => MenuTab.Path,
            }
        );
    }
}
