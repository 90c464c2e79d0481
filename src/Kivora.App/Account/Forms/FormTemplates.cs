namespace Kivora.App.Account;

/// <summary>The dialogs that ask for a grade.</summary>
internal static class FormTemplates
{
    [Template(nameof(ForceGradePopUp))]
    private static Node ForcedGrade() => ForceGradePopUp.Build();

    [Template(nameof(PremiumPopUp))]
    private static Node GradeForm() => PremiumPopUp.Build();

    /// <summary>Adds the picture, the question and its reason, with which both begin.</summary>
    internal static void AskForGrade(Popup dialog)
    {
        dialog.AddEmblem("account/forms/school");
        dialog.Panel.Add(Ui.Heading("").Localized("kGradeFormTitle").FromTop(150));
        dialog.Panel.Add(Ui.Body("", 780, 130).Localized("kGradeFormWhy").Tinted(Palette.SoftText).FromTop(245));
    }
}
