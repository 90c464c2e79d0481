namespace Kivora.App.Shell;

// The door to the fitness module, a root of its own that runs while the main app is hidden.
public sealed partial class KRSceneManager
{
    private Node? gymScene;
    private AppTransition? entrance;

    /// <summary>Stands for the visit under way, so that what arrives for an earlier one is ignored.</summary>
    private object? gymVisit;

    /// <summary>The canvas on which a dialog is seen: the module's while that has hidden the main app.</summary>
    public Node visibleCanvas => mainApp.Active ? mainCanvas : gymScene?.FindByTag(Tags.GymCanvas) ?? mainCanvas;

    private Node mainApp =>
        field ??=
            World.Root.FindByTag(Tags.MainApp, includeInactive: true)
            ?? throw new InvalidOperationException("The main scene has no app root.");

    public bool IsGymCanvasActive() => gymScene is { IsAlive: true, Active: true };

    public void GoToGymScene()
    {
        if (gymVisit is not null)
            return;

        var visit = gymVisit = new object();
        KRAddressablesManager.instance.LoadAppTransitionTemplate(DuringVisit<Template>(ShowEntrance));
        KRAddressablesManager.instance.GymLoadMainScene(
            DuringVisit<Template>(StartGym),
            DuringVisit<string>(GiveUpGym)
        );

        Action<T> DuringVisit<T>(Action<T> handle) =>
            arrived =>
            {
                if (gymVisit == visit)
                    handle(arrived);
            };
    }

    /// <summary>Brings the main app back in full, however far the way into the module has come.</summary>
    public void ReturnToMainApp()
    {
        if (gymVisit is null)
            return;

        mainApp.CancelTweens();
        (mainApp.Active, mainApp.Alpha) = (true, 1);
        entrance?.Node.Destroy();
        gymScene?.Destroy();

        var hadStarted = gymScene is not null;
        (gymVisit, entrance, gymScene) = (null, null, null);
        if (hadStarted)
            Post(NotificationType.GymEnded);
    }

    private void ShowEntrance(Template template)
    {
        entrance = template.Instantiate<AppTransition>(mainCanvas);
        entrance.SetData(AppTransition.TransitionType.AppToGym);
        entrance.OnClose = () => mainApp.FadeTo(0, AppTransition.FadeSeconds).Then(() => mainApp.Active = false);
        entrance.StartAnim();
    }

    private void StartGym(Template template)
    {
        try
        {
            gymScene = template.Build().Named(template.Name);
        }
        catch (Exception failure)
        {
            GiveUpGym(failure.ToString());
            return;
        }

        // Behind the main app, which fades away to show it.
        Post(NotificationType.GymStarted);
        World.Root.Add(gymScene).SendToBack();
    }

    private void GiveUpGym(string reason)
    {
        KRLogManager.Error($"The fitness module could not be opened: {reason}");
        ReturnToMainApp();
        KRErrorReportManager.instance.PromptReportErrorAlertFor(
            ErrorCodes.Content,
            tryAgain =>
            {
                if (tryAgain)
                    GoToGymScene();
            }
        );
    }
}
