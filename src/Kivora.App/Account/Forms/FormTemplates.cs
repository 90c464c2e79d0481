namespace Kivora.App.Account;

/// <summary>The dialogs that ask for a grade.</summary>
internal static class FormTemplates
{
    [Template(nameof(ForceGradePopUp))]
    private static Node ForcedGrade() => ForceGradePopUp.Build();

    [Template(nameof(PremiumPopUp))]
    private static Node GradeForm() => PremiumPopUp.Build();
}
