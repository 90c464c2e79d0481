/*
 * Runs an error dialog made of two cards, the message panel and the report form, of which one is
 * on screen at a time. Build makes both and fills the fields, so SetData can only come after it.
 * Swap moves between the cards, and ReportError sends the form and then brings the panel back with
 * the outcome. Answer ends the dialog from either button of the panel.
 */
namespace Kivora.App.Shell;

/// <summary>The standard error dialog: it names a code, offers to try again, and has a form for a problem report.</summary>
public sealed class ErrorUserReportAlert : Popup
{
    private const int LongestAddress = 254;
    private const int LongestDescription = 1000;

    private Text txtErr = null!;
    private Text txtErrLabel = null!;
    private Text txtOutcome = null!;
    private Node btnReportError = null!;
    private Node contentErrorReport = null!;
    private TextField emailInputField = null!;
    private TextField errorDescriptionInputField = null!;

    /// <summary>Called once, when the dialog has gone: with true to try again, with false if it was just closed.</summary>
    public Action<bool>? DidClickTryAgain { get; set; }

    public string ErrorCode { get; private set; } = "";

    /// <summary>
    /// One screen height down, where the card that is not in use waits.
    /// </summary>
    private static float Below => -World.ScreenSize.Y;

    public void SetData(string errCode)
    {
        // Kept for ReportError, which sends the code along with the form.
        ErrorCode = errCode;
        txtErr.Value = Texts.Get("kUserErrorCode", errCode);
        txtErrLabel.Value = Texts.Get("kUserErrorLabel", errCode);
        // A known user finds the address filled in; without credentials the field starts empty.
        emailInputField.Value = KRUserManager.instance.Credentials?.Email ?? "";
    }

    internal static Node Build()
    {
        var dialog = Create<ErrorUserReportAlert>(height: 900);
        var panel = dialog.Panel;
        dialog.AddEmblem("shell/alerts/error", Palette.WrongWell);
        dialog.AddCloseButton(() => dialog.Answer(tryAgain: false));
        panel.Add(Ui.Title("").Localized("kUserErrorTitle").At(0, 230));
        dialog.txtErr = panel.Add(Ui.Body("", 800, 200).At(0, 70));
        panel.Add(
            Ui.Button("", Palette.Go, () => dialog.Answer(tryAgain: true), icon: Glyphs.Replay)
                .Localized("kTryAgain")
                .At(0, -150)
        );
        dialog.btnReportError = panel
            .Add(Ui.Link("", dialog.ShowReportError).Localized("kUserErrorReport").At(0, -320))
            .Node;
        // Lies in the same place as the report link, which ReportError hides when it writes the
        // outcome here.
        dialog.txtOutcome = panel.Add(Ui.Note("", 800, 100).At(0, -320));
        // Added to the dialog's node and not to the panel, because the panel slides away while the
        // form is in use.
        dialog.contentErrorReport = dialog.Node.Add(dialog.BuildForm().At(0, Below).Inactive());
        return dialog.Node;
    }

    private Node BuildForm()
    {
        var form = Ui.Card(Metrics.CardWidth, 1020).Named("ReportForm").Blocking().Node;
        form.Add(Ui.RoundButton(Glyphs.Back, Palette.Quiet, HideForm).Pin(Anchor.TopLeft, 36, -36));
        txtErrLabel = form.Add(Ui.Heading("", 660).At(60, 408));
        emailInputField = form.Add(Ui.Field(Texts.Get("kFormEmail")).At(0, 220));
        emailInputField.MaxLength = LongestAddress;
        errorDescriptionInputField = form.Add(Ui.Field(Texts.Get("kUserErrorDescription")).At(0, 60));
        errorDescriptionInputField.MaxLength = LongestDescription;
        // Submitting the description field sends the report just as the button does.
        errorDescriptionInputField.Submitted += _ => ReportError();
        var problem = form.Add(FormUi.Message(height: 48).At(0, -32));
        foreach (var field in new[] { emailInputField, errorDescriptionInputField })
            field.Changed += _ => ShowDrawingProblem(problem);
        form.Add(Ui.Note("", 800, 200).Localized("kUserErrorWhere").At(0, -160));
        form.Add(Ui.Button("", Palette.Go, ReportError).Localized("kUserErrorSave").At(0, -350));
        return form;
    }

    private void ShowDrawingProblem(Text message)
    {
        // Both values are joined so that one check and one message serve the two fields. A null
        // key means there is no problem, and the message is cleared.
        var key = FormRules.DrawingProblem(emailInputField.Value + errorDescriptionInputField.Value);
        message.Value = key is null ? "" : Texts.Get(key);
    }

    private void ShowReportError()
    {
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        Swap(Panel, contentErrorReport);
    }

    private void HideForm() => Swap(contentErrorReport, Panel);

    private void Swap(Node leaving, Node coming)
    {
        // Blocked before the slide starts, so that a second click on the leaving card cannot begin
        // another swap.
        leaving.Interactable = false;
        Slide(leaving, Below)
            .Then(() =>
            {
                leaving.Active = false;
                // The coming card was made inactive or blocked when it last left, so both flags
                // are set again before it slides up from below.
                coming.Active = coming.Interactable = true;
                Slide(coming, 0);
            });
    }

    private void ReportError()
    {
        var overlay = Node.Add(SceneIndicator.Create());
        KRErrorReportManager.instance.ReportError(
            emailInputField.Value,
            errorDescriptionInputField.Value,
            ErrorCode,
            isSaved =>
            {
                overlay.Node.Destroy();
                // The link goes whether or not the report was saved, so the dialog takes one
                // answer from the report service and then shows its outcome instead.
                btnReportError.Active = false;
                txtOutcome.Value = Texts.Get(isSaved ? "kUserErrorSaved" : "kUserErrorNotSaved");
                HideForm();
            }
        );
    }

    private void Answer(bool tryAgain)
    {
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        // The callback is looked up when the dialog has gone, so it may be set at any time before
        // that.
        Dismiss(() => DidClickTryAgain?.Invoke(tryAgain));
    }
}
