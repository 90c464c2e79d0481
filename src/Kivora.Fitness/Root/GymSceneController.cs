namespace Kivora.Fitness;

/// <summary>
/// The spine of a visit to the module: it loads the configuration, brings the tab bar and the profile, shows the
/// profile's background and opens the first screen, and switches the 3D world on and off.
/// </summary>
public sealed class GymSceneController : KRBaseComponent
{
    /// <summary>The camera's place in every screen but the store, and its downward tilt there.</summary>
    public static readonly Vector3 CameraEye = new(0, 0.65f, -3);

    public const float CameraPitch = 10;

    internal Node ui = null!;
    internal Node gameWorld = null!;
    internal Camera3D camera = null!;
    internal Node matte = null!;
    internal GymBackgroundController backgroundController = null!;

    public Node UI => ui;

    /// <summary>The 3D world, under which the trainer stands; its camera and light stay when the models go.</summary>
    public Node GameWorld => gameWorld;

    public Camera3D Camera => camera;

    public int BackgroundId => backgroundController.Id;

    public void CheckAssetsStatus()
    {
        var config = GymConfigManager.instance;
        if (config.IsDownloading)
            return;
        KRAddressablesManager.instance.GymGetAssetsSize(size =>
        {
            if (size < 1 || config.IsDownloading)
                return;
            KRLogManager.Log($"download size: {size}");
            config.IsDownloading = true;
            StartRoutine(
                KRAddressablesManager.instance.GymLoadModels(
                    share => config.DownloadPercent = share,
                    () => config.IsDownloading = false
                )
            );
        });
    }

    public void UpdateBackground(int id, Action? onComplete) => backgroundController.SetBackground(id, onComplete);

    public void SetBackgroundStatus(bool status) => backgroundController.SetStatus(status);

    public void SetMatteStatus(bool status) => matte.Active = status;

    public void MoveBackgroundUp() => backgroundController.MoveBackgroundUp();

    public void MoveBackgroundDown() => backgroundController.MoveBackgroundDown();

    public void SetBackgroundPosition(float pos) => backgroundController.SetPosition(pos);

    public void SetFilterStatus(bool status) => backgroundController.SetFilterStatus(status);

    public void Activate3DModels()
    {
        foreach (var child in gameWorld.Children)
            child.Active = true;
        camera.Node.Active = true;
        camera.EulerAngles = camera.EulerAngles with { X = CameraPitch };
    }

    public void Deactivate3DModels()
    {
        foreach (var child in gameWorld.Children.Where(child => child.TryGet<GymLight>() is null))
            child.Active = false;
        camera.EulerAngles = camera.EulerAngles with { X = 0 };
    }

    /// <summary>Places the camera for the store, where the whole trainer stands in front of the lifted picture, or back.</summary>
    public void AdjustGymCamera(bool isStore)
    {
        camera.Eye = isStore ? new Vector3(0, 0.25f, -4.5f) : CameraEye;
        camera.EulerAngles = new Vector3(isStore ? 14 : CameraPitch, 0, 0);
    }

    protected override void OnCreate() =>
        SubscribeToNotificationWithSelector(NotificationType.GymProfileLoaded, OnProfileLoaded);

    protected override void OnStart() => GymConfigManager.instance.LoadConfig(OnConfigLoaded);

    private void OnConfigLoaded()
    {
        var scenes = GymSceneManager.instance;
        scenes.controller = this;
        scenes.GetGymCanvas();
        scenes.OpenHud();
        GymProfileManager.instance.FetchProfile();
    }

    // The tab bar must be in place before the first screen, which slides it up; it may arrive after the background.
    private void OnProfileLoaded()
    {
        var profile = GymProfileManager.instance;
        var firstScreen = profile.ModelId != 0 ? GymScreen.DailyWorkoutScreen : GymScreen.OnboardingScreen;
        backgroundController.SetBackground(
            profile.BackgroundId,
            () => GymSceneManager.instance.WhenTabBarIsReady(() => GymSceneManager.instance.OpenScreen(firstScreen))
        );
    }
}
