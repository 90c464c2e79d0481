using System.Collections.Concurrent;
using SkiaSharp;

namespace Kivora.App.Net;

/// <summary>Shows the standard error dialog, and gathers what a problem report tells: the last log lines, the device, the screen.</summary>
public sealed class KRErrorReportManager : KRSingleton<KRErrorReportManager>
{
    public const string ReportsFolder = "reports";

    private const int KeptEvents = 60;

    private readonly ConcurrentQueue<string> events = new();
    private ErrorUserReportAlert? dialog;
    private byte[]? screenShot;
    private bool isDialogOnItsWay;
    private bool isSubmitting;

    public void WakeUp() => World.Log.Written += Remember;

    /// <summary>
    /// Shows the dialog; <paramref name="didTryAgain"/> is called once, with false if it was closed. One failure often
    /// brings on others: while a dialog is open no second one is laid over it, and the later callers are told false.
    /// </summary>
    public void PromptReportErrorAlertFor(string errCode, Action<bool>? didTryAgain = null)
    {
        KRLogManager.Log($"Showing the error dialog {errCode}.");
        if (isDialogOnItsWay || dialog is { IsAlive: true, IsClosing: false })
        {
            didTryAgain?.Invoke(false);
            return;
        }

        isDialogOnItsWay = true;
        TakeScreenShot();
        KRAddressablesManager.instance.LoadUserErrorReportTemplate(template =>
        {
            isDialogOnItsWay = false;
            dialog = template.Instantiate<ErrorUserReportAlert>(KRSceneManager.instance.visibleCanvas);
            dialog.SetData(errCode);
            dialog.DidClickTryAgain = didTryAgain;
            dialog.Show();
        });
    }

    /// <summary>Writes a report into a folder of its own, and then tells whether that worked.</summary>
    public void ReportError(string email, string description, string errCode, Action<bool> completed)
    {
        if (isSubmitting)
        {
            completed(false);
            return;
        }

        isSubmitting = true;
        var report = new ProblemReport(
            $"Error - {errCode}",
            $"{description}\n Email : {email}",
            DeviceMetadata(),
            [.. events]
        );
        var (folder, picture, now) = (World.Files.PathOf(ReportsFolder), screenShot, World.Clock.GetLocalNow());
        World.Background.Run(
            () => report.Save(folder, now, picture),
            _ => Finish(true),
            failure =>
            {
                KRLogManager.Warning($"The problem report could not be saved: {failure.Message}");
                Finish(false);
            }
        );

        void Finish(bool isSaved)
        {
            isSubmitting = false;
            completed(isSaved);
        }
    }

    private void TakeScreenShot()
    {
        const int quality = 80;
        using var picture = World.Renderer.Capture();
        using var encoded = picture.Encode(SKEncodedImageFormat.Jpeg, quality);
        screenShot = encoded.ToArray();
    }

    private void Remember(LogEntry entry)
    {
        events.Enqueue($"{entry.Severity}: {entry.Message}");
        if (events.Count > KeptEvents)
            events.TryDequeue(out _);
    }

    private Dictionary<string, string?> DeviceMetadata() =>
        new()
        {
            ["Platform"] = World.Device.SystemName,
            ["Model"] = World.Device.Model,
            ["Version"] = World.Device.AppVersion,
            ["App Language"] = KRSettingsManager.instance.localizationSuffix,
            ["Account Id"] = KRUserManager.instance.Credentials?.AccountId,
            ["Profile Id"] = KRProfileViewModel.instance.selectedProfile?.userId,
        };
}
