namespace Kivora.App.Shell;

/// <summary>The question about the advertising id; neither answer is made to look like the right one.</summary>
internal static class ConsentTemplates
{
    [Template(nameof(IDFAAllowPopUp))]
    private static Node Consent()
    {
        var popUp = Popup.Create<IDFAAllowPopUp>(height: 860);
        popUp.AddEmblem("shell/alerts/question");
        popUp.Panel.Containing(
            Ui.Body("", 780, 340).Localized("kIDFADescription").At(0, 50),
            Answer("kIDFARemindMeLater", popUp.RemindMeLater).At(-210, 150),
            Answer("kIDFAAllow", popUp.AllowIDFA).At(210, 150)
        );
        return popUp.Node;
    }

    private static SlabButton Answer(string textKey, Action onClick) =>
        Ui.Button("", Palette.Choice, onClick, width: 390).Localized(textKey).Anchored(Anchor.Bottom);
}
