/*
 * Finds pop-up templates by key and remembers those found, so that later requests are answered
 * without a lookup. The named loaders only supply a key to LoadTemplate; a missing template is
 * logged, and its requester is not called.
 */
namespace Kivora.App.Content;

public sealed partial class KRAddressablesManager
{
    public const string GymRootTemplate = "GymMainScene";

    private const string ErrorDialogTemplate = "ErrorUserReport";

    /// <summary>
    /// Only templates that were found are entered, so a missing one is looked up again at the next
    /// request.
    /// </summary>
    private readonly Dictionary<string, Template> keptTemplates = [];

    public void LoadConnectionAlertTemplate(Action<Template> then) => LoadTemplate("ConnectionAlert", then);

    public void LoadForceUpdateTemplate(Action<Template> then) => LoadTemplate("ForceUpdate", then);

    public void LoadMaintenanceAlertTemplate(Action<Template> then) => LoadTemplate("MaintenanceAlert", then);

    public void LoadUserErrorReportTemplate(Action<Template> then) => LoadTemplate(ErrorDialogTemplate, then);

    public void LoadIDFAAllowTemplate(Action<Template> then) => LoadTemplate("IDFAAllowPopUp", then);

    public void LoadAppTransitionTemplate(Action<Template> then) => LoadTemplate("AppTransition", then);

    /// <summary>Hands over a template: in the next frame the first time, and at once from then on.</summary>
    public void LoadTemplate(string key, Action<Template> then)
    {
        // This path calls back before the method returns, so callers must cope with both an
        // immediate and a later answer.
        if (keptTemplates.TryGetValue(key, out var kept))
        {
            then(kept);
            return;
        }

        World.Dispatcher.Post(() =>
        {
            // The template is stored before the callback runs, so a nested request for the same
            // key is answered at once.
            if (Templates.Library.Find(key) is { } template)
                then(keptTemplates[key] = template);
            else
                ReportMissingTemplate(key);
        });
    }

    private void ReportMissingTemplate(string key)
    {
        KRLogManager.Error($"The template \"{key}\" is missing.");

        // The error dialog cannot tell of its own absence.
        if (key != ErrorDialogTemplate)
            LoadFailed?.Invoke(ErrorCodes.Catalog);
    }
}
