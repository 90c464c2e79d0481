/*
 * Registers a builder under each template name, so that a dialog can be made by name, as
 * KRAlertWindow.Open and ParentalZone.Open do. Dialogs with a Build method of their own are only
 * passed on here; the others are put together on the spot.
 */
namespace Kivora.App.Shell;

/// <summary>The dialogs that any screen may need.</summary>
internal static class AlertTemplates
{
    /// <summary>
    /// The height of 0 is a placeholder: KRAlertWindow sets the panel's height when it is given its
    /// message.
    /// </summary>
    [Template(nameof(KRAlertWindow))]
    private static Node Message() => Popup.Create<KRAlertWindow>(height: 0).Node;

    [Template(nameof(ParentalZone))]
    private static Node Gate() => ParentalZone.Build();

    [Template("ErrorUserReport")]
    private static Node Error() => ErrorUserReportAlert.Build();

    [Template("GameLoadingBar")]
    private static Node Loading() => GameLoadingBarController.Build();

    /// <summary>
    /// Gets no button, because this alert leaves by itself when the network is back.
    /// </summary>
    [Template("ConnectionAlert")]
    private static Node Connection() => ServiceAlert.Create<KRConnectionAlert>("astronaut", "kConnectionAlert").Node;

    [Template("ForceUpdate")]
    private static Node Update()
    {
        var alert = ServiceAlert.Create<KRForceUpdateAlert>("astronaut", "kForceUpdateAlert");
        alert.AddButton("kForceUpdateButton", alert.UpdateApp);
        return alert.Node;
    }

    [Template("MaintenanceAlert")]
    private static Node Maintenance()
    {
        var alert = ServiceAlert.Create<KRMaintenanceAlert>("mechanic", "kMaintenanceAlert");
        alert.AddButton("kTryAgain", alert.Close);
        return alert.Node;
    }
}
