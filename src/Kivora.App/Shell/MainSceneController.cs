namespace Kivora.App.Shell;

/// <summary>The root of the app, alive for the whole run: it holds the canvas and sets everything else going.</summary>
public sealed class MainSceneController : KRBaseSceneController
{
    /// <summary>Starts the app in a world. It waits on its launch screen until the host provides <see cref="ServiceSettings"/>.</summary>
    public static void StartApp(World world)
    {
        world.MakeCurrent();
        world.Root.Add(
            Ui.Layer("MainScene")
                .Containing(
                    Ui.Layer(Tags.MainApp).Tagged(Tags.MainApp).Containing(Ui.Layer(Tags.Canvas).Tagged(Tags.Canvas))
                )
                .With<MainSceneController>()
                .With<IdleFrameRate>()
        );
    }

    protected override void OnStart()
    {
        KRConsoleManager.instance.WakeUp(Node);
        KRLogManager.Log($"Starting Kivora - Ver: {World.Device.AppVersion}");
        KRLogManager.Log($"DeepLink URL: {World.Get<OpeningLink>()}");
        KRCountlyManager.instance.WakeUp();
        SubscribeToNotificationWithSelector(NotificationType.ReachibilityChanged, OnReachabilityChanged);
        KRApplicationManager.instance.WakeUp();
    }

    private void OnReachabilityChanged(KRNotification notification)
    {
        if (notification.Data is false)
            KRAddressablesManager.instance.LoadConnectionAlertTemplate(alert =>
                alert.Instantiate(KRSceneManager.instance.visibleCanvas)
            );
    }
}
