/*
 * Swaps the shown path for the one that the profile's path id asks for. ShowPath runs at the start
 * and on each PathIsReady: it ends any wait, destroys the old controller and instantiates the
 * loaded path, or has KRPathManager load one if there is none. A finished path calls the same
 * LoadNewPath through DidFinishPath, which leads back to ShowPath by notification.
 */
namespace Kivora.App.Progress;

/// <summary>The menu's first tab: it keeps the child's current path on show, and asks before the back key ends the app.</summary>
public sealed class PathSceneController : KRBaseSceneController, IPaced
{
    /// <summary>
    /// Remembers that LoadNewPath has put up an overlay, so that EndWait takes away only that one.
    /// </summary>
    private bool isWaitingForPath;

    public PathController? pathController { get; private set; }

    private static int ProfilePathId => KRProfileViewModel.instance.Profile.profileGameData.profileCurrentPathData.id;

    protected override void OnStart()
    {
        SubscribeToNotificationWithSelector(NotificationType.PathIsReady, ShowPath);
        SubscribeToNotificationWithSelector(NotificationType.PathAssetBundleLoaded, DropReplacedPath);
        SubscribeToNotificationWithSelector(NotificationType.PathCanNotBeLoaded, EndWait);
        // Comes after the subscriptions, so that news of a path asked for here is not missed.
        ShowPath();
    }

    protected override void OnFrame()
    {
        if (IsBackPressed)
            AskWhetherToQuit();
    }

    private static void AskWhetherToQuit()
    {
        var alert = Templates.Instantiate<KRAlertWindow>(nameof(KRAlertWindow), MenuSceneController.Root);
        alert.SetDataYesNo(
            KRAlertWindow.AlertMessageType.YesNo,
            Texts.Get("kAreYouSure"),
            Texts.Get("kContinue"),
            Texts.Get("kClose")
        );
        alert.Show();
    }

    private void ShowPath()
    {
        EndWait();
        pathController?.Node.Destroy();
        pathController = KRAssetBundleManager.instance.GetLoadedPath(ProfilePathId)?.Instantiate<PathController>(Node);
        if (pathController is null)
            LoadNewPath();
        else
            pathController.DidFinishPath = LoadNewPath;
    }

    private void LoadNewPath()
    {
        isWaitingForPath = true;
        ShowOverlayOnMainScene();
        KRPathManager.instance.LoadNewPath();
    }

    // The old path's pictures go with its bundle, a moment before the next path is ready.
    private void DropReplacedPath()
    {
        // A path that still matches the profile stays. Without a controller the null id differs
        // from the profile's, and the second null check makes this do nothing.
        if (pathController?.Position.pathId != ProfilePathId)
            pathController?.Node.Destroy();
    }

    private void EndWait()
    {
        if (isWaitingForPath)
            hideOverylay();
        isWaitingForPath = false;
    }
}
