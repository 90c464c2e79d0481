/*
 * Edits the grade and skills against the saved profile values. Each change in the form runs
 * CheckIfDataChanged, which both enables the save button and lays the card out again. Save asks
 * first if the grade differs, then sends everything in one call, and the local profile changes
 * only after the service accepts.
 */
namespace Kivora.App.Account;

/// <summary>Sets the grade and the skills by which the playing child's games are chosen. A new grade is confirmed first.</summary>
public sealed class SettingsExercises : SettingsPanel
{
    private const float Gap = 32;

    internal GradeAndSkills gradeAndSkills = null!;
    internal SlabButton btnSave = null!;
    internal DeviceInfo info = null!;

    /// <summary>
    /// Going back is ignored while the grade list is open.
    /// </summary>
    protected override bool IsBusy => gradeAndSkills.gradeSelection.IsListOpen;

    private static Grade SavedGrade => Family.Profile.profileUserData.gradeId;
    private static ChildSkills SavedSkills => ChildSkills.Of(Family.Profile.preferencesData);

    internal void CheckIfDataChanged()
    {
        btnSave.Interactable = gradeAndSkills.Grade != SavedGrade || gradeAndSkills.Skills != SavedSkills;
        // Stacks form, button and info, since the form's height can vary. A form of 1000 puts the
        // button at 150 + 1000 + 32 = 1182.
        var saveTop = ContentTop + gradeAndSkills.Node.Height + Gap;
        var infoTop = saveTop + btnSave.FromTop(saveTop).Node.Height + Gap;
        Card.Height = infoTop + info.FromTop(infoTop).Node.Height + Gap + Metrics.Edge;
    }

    internal void Save()
    {
        if (gradeAndSkills.Grade == SavedGrade)
            SaveChangedSettings();
        else
            KRAlertWindow.Ask(
                MenuSceneController.Root,
                "kGradeChangeAlert",
                ("kcOk", SaveChangedSettings),
                ("kcCancel", null)
            );
    }

    protected override void OnStart()
    {
        base.OnStart();
        gradeAndSkills.Show(SavedGrade, SavedSkills);
        if (Account.IsCorporate)
            gradeAndSkills.gradeSelection.SetInactive();
        info.Show();
        // Comes last, because it compares the values just shown and needs the height that
        // info.Show sets.
        CheckIfDataChanged();
    }

    private void SaveChangedSettings()
    {
        var (count, arithmetic, letters, reading) = gradeAndSkills.Skills;
        var grade = gradeAndSkills.Grade;
        KRSoundFXManager.instance.PlayConfirmOrNextButtonSoundFX();
        Await(
            HTTPAPI.instance.UpdateGradeAndSkills(Family.Child.userId, count, arithmetic, letters, reading, grade),
            Keep
        );

        void Keep()
        {
            KRModelsManager.instance.SetPackagesDirty();
            KRModelsManager.instance.SetPerformanceDirty();
            Family.ChangeSkills(count, arithmetic, letters, reading, grade);
            // The saved values have just changed, so the comparison runs again to update the
            // button.
            CheckIfDataChanged();
        }
    }
}
