namespace Kivora.Fitness;

/// <summary>
/// The module's navigation, which outlives every visit: it opens one screen at a time by its name, keeping each for the
/// rest of the visit, slides the new one in over the old, shows the tab bar, and leads back to the main app.
/// </summary>
public sealed class GymSceneManager : KRSingleton<GymSceneManager>
{
    private const float SlideSeconds = 0.1f;
    private const float TabBarSeconds = 0.5f;

    /// <summary>How far below the screen the tab bar waits before the first screen other than the onboarding.</summary>
    private const float TabBarBelow = 210;

    private readonly Dictionary<GymScreen, Node> screenCache = [];
    private readonly List<Action> waitingForTabBar = [];

    internal GymSceneController? controller;
    private Node? canvas;
    private Node? tabBarGO;
    private GymTabBar? tabBar;
    private GymScreen currentScreen;
    private Node? currentScreenGO;
    private Node? lastScreenGO;

    public GymScreen CurrentScreen => currentScreen;

    public GymSceneController Controller =>
        controller ?? throw new InvalidOperationException("The module is not open.");

    public int CurrentBackground => Controller.BackgroundId;

    public bool IsOpen => controller is { IsAlive: true };

    public void Activate3DModels()
    {
        Controller.Activate3DModels();
        Controller.SetBackgroundStatus(true);
    }

    public void Deactivate3DModels() => Controller.Deactivate3DModels();

    public void SetBackgroundStatus(bool status) => Controller.SetBackgroundStatus(status);

    public void SetMatteStatus(bool status) => Controller.SetMatteStatus(status);

    public void UpdateBackground(int id, Action? onComplete) => Controller.UpdateBackground(id, onComplete);

    public void SetBackgroundPosition(float pos) => Controller.SetBackgroundPosition(pos);

    public void SetBackgroundPositionStatus(bool up)
    {
        if (up)
            Controller.MoveBackgroundUp();
        else
            Controller.MoveBackgroundDown();
    }

    public void SetFilterStatus(bool status) => Controller.SetFilterStatus(status);

    public void CheckAssetsStatus() => Controller.CheckAssetsStatus();

    public void GetGymCanvas() => canvas = World.Root.FindByTag(GymTags.Canvas);

    /// <summary>Brings the tab bar, which waits out of sight until a screen slides it up.</summary>
    public void OpenHud() =>
        KRAddressablesManager.instance.GymLoadTabBar(template =>
        {
            if (canvas is not { IsAlive: true })
                return;
            tabBar = template.Instantiate<GymTabBar>(canvas);
            tabBarGO = tabBar.Node;
            tabBarGO.AnchoredPosition = new Vector2(0, -(World.ScreenSize.Y + TabBarBelow));
            tabBarGO.Active = false;
            foreach (var waiting in waitingForTabBar.ToList())
                waiting();
            waitingForTabBar.Clear();
        });

    /// <summary>Calls back once the tab bar of this visit is in place: at once if it is.</summary>
    public void WhenTabBarIsReady(Action then)
    {
        if (tabBar is { IsAlive: true })
            then();
        else
            waitingForTabBar.Add(then);
    }

    /// <summary>Leaves the module behind its transition, giving back what the visit loaded.</summary>
    public void ReturnToMainApp() =>
        KRAddressablesManager.instance.LoadAppTransitionTemplate(template =>
        {
            // The trainer stands in the root's world and goes with it; its manager forgets it when the module ends.
            ForgetVisit();
            GymSpriteAtlasManager.instance.ReleaseSpriteAtlases();
            KRSceneManager.instance.ReturnToMainApp();
            var transition = template.Instantiate<AppTransition>(KRSceneManager.instance.mainCanvas);
            transition.SetData(AppTransition.TransitionType.GymToApp);
            transition.StartAnim(false, false);
            KRAddressablesManager.instance.ReleaseAllGymAssets();
        });

    /// <summary>Restarts the whole app from its launch screen, leaving the module.</summary>
    public void RestartApp() => KRLaunchManager.instance.Restart();

    public int GetInstantiatePos(GymScreen screen) => OrderOf(currentScreen) < OrderOf(screen) ? 1 : -1;

    public void UpdateTabBar(int index) => tabBar?.UpdateTabItems(index);

    /// <summary>Opens a screen, from the visit's cache or its template, and tells it so with the data.</summary>
    public void OpenScreen(GymScreen screen, object? data = null)
    {
        var pos = GetInstantiatePos(screen);
        if (screenCache.TryGetValue(screen, out var cached) && cached.IsAlive)
        {
            cached.Active = true;
            ScreenTransition(screen, cached, pos, data);
            KRSoundFXManager.instance.PlayPageSlideSFX();
            return;
        }

        KRAddressablesManager.instance.GymLoadScreen(
            screen.ToString(),
            template =>
            {
                if (canvas is not { IsAlive: true })
                    return;
                var node = template.Instantiate(canvas);
                node.AnchoredPosition = new Vector2(pos * World.ScreenSize.X, 0);
                screenCache[screen] = node;
                ScreenTransition(screen, node, pos, data);
            }
        );
    }

    protected override void OnCreate() => SubscribeToNotificationWithSelector(NotificationType.GymEnded, ForgetVisit);

    private static int OrderOf(GymScreen screen) =>
        screen switch
        {
            GymScreen.DailyWorkoutScreen => 0,
            GymScreen.CategoriesScreen => 1,
            GymScreen.StoreScreen => 2,
            _ => -1,
        };

    // Whatever ends the visit (the way back, a restart, another scene) takes its screens with it, so none of them
    // may be shown again; the screen last shown is kept, as the next visit slides in from its side.
    private void ForgetVisit()
    {
        screenCache.Clear();
        waitingForTabBar.Clear();
        (controller, canvas, tabBarGO, tabBar, currentScreenGO, lastScreenGO) = (null, null, null, null, null, null);
    }

    private void ScreenTransition(GymScreen screen, Node node, int pos, object? data)
    {
        tabBar?.LockItems();
        node.MoveAnchoredXTo(0, SlideSeconds).Ease(Ease.InOutBack);
        var previous = currentScreenGO is { IsAlive: true } ? currentScreenGO : null;
        UpdateScreen(screen, node);

        if (screen != GymScreen.OnboardingScreen)
            tabBarGO?.MoveAnchoredYTo(0, TabBarSeconds).Ease(Ease.OutCubic);
        if (previous is not null && previous != node)
            previous
                .MoveAnchoredXTo(pos == 1 ? -World.ScreenSize.X : 0, SlideSeconds)
                .Ease(Ease.InOutBack)
                .Then(() =>
                {
                    previous.Active = previous == currentScreenGO;
                    tabBar?.UnlockItems();
                });
        else
            tabBar?.UnlockItems();

        Post(screen, data);
    }

    private void UpdateScreen(GymScreen screen, Node node)
    {
        lastScreenGO = currentScreenGO;
        currentScreenGO = node;
        currentScreen = screen;

        // The new screen slides in over the one that it follows, which stays beneath until it has gone.
        node.BringToFront();
        if (tabBarGO is null)
            return;
        tabBarGO.Active = screen != GymScreen.ExerciseScreen;
        if (tabBarGO.Active)
            tabBarGO.BringToFront();
    }

    private void Post(GymScreen screen, object? data)
    {
        var notification = screen switch
        {
            GymScreen.OnboardingScreen => NotificationType.GymOnboardingScreenOpened,
            GymScreen.DailyWorkoutScreen => NotificationType.GymDailyWorkoutScreenOpened,
            GymScreen.ExerciseScreen => NotificationType.GymExerciseScreenOpened,
            GymScreen.CategoriesScreen when data is int => NotificationType.GymCategoriesScreenOpened,
            _ => (NotificationType?)null,
        };
        if (notification is { } type)
            KRNotificationCenter.instance.PostNotification(this, type, data);
    }
}
