/*
 * Shows the grade drop-down above a save button that stays grey until a choice is made.
 * GradeUpdated keeps the choice and enables the button; Save hands it to DidSelectGrade and then
 * dismisses the popup.
 */
namespace Kivora.App.Account;

/// <summary>Makes a child without a grade choose one. It cannot be closed otherwise, and its opener saves the choice.</summary>
public sealed class ForceGradePopUp : SinkingPopup
{
    private SlabButton saveBTN = null!;
    private Grade currentGrade;

    public Action<Grade>? DidSelectGrade { get; set; }

    protected override float BackgroundAlpha => 0.94f;

    internal static Node Build()
    {
        var popup = Create<ForceGradePopUp>(height: 920);
        FormTemplates.AskForGrade(popup);
        popup.Panel.Add(GradeSelection.Create().FromTop(420)).GradeChangedTo = popup.GradeUpdated;
        popup.saveBTN = popup.Panel.Add(FormUi.SaveButton(popup.Save));
        return popup.Node;
    }

    protected override void OnStart() => Show();

    /// <summary>
    /// Enabling the button only here keeps Save from reporting currentGrade before a choice has set
    /// it.
    /// </summary>
    private void GradeUpdated(Grade grade) => (currentGrade, saveBTN.Interactable) = (grade, true);

    private void Save()
    {
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        DidSelectGrade?.Invoke(currentGrade);
        Dismiss();
    }
}
