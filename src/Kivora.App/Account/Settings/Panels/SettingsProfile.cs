/*
 * Compares the form with a snapshot of its last saved state, and lets the user save only when the
 * two differ. OnStart fills the form and then takes the snapshot; from then on Edited is built
 * afresh from the fields whenever it is read. Save sends the answers and hands Keep to Await, and
 * Keep updates the profile and takes a new snapshot, which switches the button off again.
 */
namespace Kivora.App.Account;

/// <summary>Edits the playing child's portrait, name, year of birth, grade and skills; a school's child, only year and skills.</summary>
public sealed class SettingsProfile : SettingsPanel
{
    private static readonly Color LockedInk = Color.Rgb(0xABABAB);

    internal ChildForm form = null!;

    private Entries saved;
    private string lastName = "";

    protected override bool IsBusy => form.gradeAndSkills.gradeSelection.IsListOpen;

    /// <summary>
    /// An emptied name counts as lastName, so clearing the field and typing nothing else is no
    /// change and leaves the save button off.
    /// </summary>
    private Entries Edited =>
        new(
            form.profileNameInputField.Value is { Length: > 0 } name ? name : lastName,
            form.userAvatar.Id,
            form.birthYear.Year,
            form.gradeAndSkills.Grade,
            form.gradeAndSkills.Skills
        );

    /// <summary>An emptied field takes back the name that it held before.</summary>
    internal void ProfileNameEditingEnded()
    {
        if (form.profileNameInputField.Value.Length == 0)
            form.profileNameInputField.Value = lastName;
        lastName = form.profileNameInputField.Value;
    }

    internal void CheckIfAllDataValidAndChanged() => form.btnSave.Interactable = Edited != saved;

    internal void Save()
    {
        // An emptied field must get its name back first, because the name check below looks at the
        // field itself and not at Edited.
        ProfileNameEditingEnded();
        if (Edited == saved || !form.profileNameInputField.Check(FormRules.NameProblem))
            return;

        var answers = form.Read();
        answers.userId = Family.Child.userId;
        KRSoundFXManager.instance.PlayConfirmOrNextButtonSoundFX();
        Await(HTTPAPI.instance.UpdateUser(answers), () => Keep(answers));
    }

    protected override void OnStart()
    {
        base.OnStart();
        lastName = Family.Profile.profileUserData.name;
        form.Show(Family.Profile);
        if (Account.IsCorporate)
            LockWhatTheSchoolDecides();
        // Must follow form.Show: a snapshot taken earlier would hold the unfilled form, and the
        // untouched profile would then count as changed.
        TakeAsSaved();
    }

    private void LockWhatTheSchoolDecides()
    {
        form.userAvatar.Node.Active = false;
        form.gradeAndSkills.gradeSelection.SetInactive();
        form.profileNameInputField.Node.Interactable = false;
        form.profileNameInputField.Input.Label.Color = LockedInk;
    }

    private void Keep(RegisterInfoModel answers)
    {
        KRModelsManager.instance.SetPackagesDirty();
        KRModelsManager.instance.SetPerformanceDirty();
        Family.UpdateProfileInfo(answers);
        if (Family.IsSelectedFirstProfile())
            KRCountlyManager.instance.SetUserInfo();
        TakeAsSaved();
    }

    private void TakeAsSaved()
    {
        saved = Edited;
        CheckIfAllDataValidAndChanged();
    }

    private readonly record struct Entries(string Name, int AvatarId, int BirthYear, Grade Grade, ChildSkills Skills);
}
