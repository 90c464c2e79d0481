namespace Kivora.App.Account;

/// <summary>Edits the playing child's portrait, name, year of birth, grade and skills; a school's child, only year and skills.</summary>
public sealed class SettingsProfile : SettingsPanel
{
    private const int NoYear = -1;

    private static readonly Color LockedInk = Color.Rgb(0xABABAB);

    internal UserAvatar userAvatar = null!;
    internal FormField profileNameInputField = null!;
    internal BirthYearField birthYear = null!;
    internal GradeAndSkills gradeAndSkills = null!;
    internal SlabButton btnSave = null!;

    private Entries saved;
    private string lastName = "";

    protected override bool IsBusy => gradeAndSkills.gradeSelection.IsListOpen;

    private Entries Edited =>
        new(
            profileNameInputField.Value is { Length: > 0 } name ? name : lastName,
            userAvatar.Id,
            birthYear.Year,
            gradeAndSkills.Grade,
            gradeAndSkills.Skills
        );

    /// <summary>An emptied field takes back the name that it held before.</summary>
    internal void ProfileNameEditingEnded()
    {
        if (profileNameInputField.Value.Length == 0)
            profileNameInputField.Value = lastName;
        lastName = profileNameInputField.Value;
    }

    internal void CheckIfAllDataValidAndChanged()
    {
        btnSave.Interactable = Edited != saved;
        Card.Height = NewUser.BlockTop + gradeAndSkills.Node.Height + NewUser.FooterHeight;
    }

    internal void Save()
    {
        ProfileNameEditingEnded();
        var edited = Edited;
        if (edited == saved || !profileNameInputField.Check(FormRules.NameProblem))
            return;

        var form = new RegisterInfoModel
        {
            userId = Family.Child.userId,
            avatarId = edited.AvatarId,
            profileName = edited.Name,
            birthYear = edited.BirthYear > 0 ? edited.BirthYear : NoYear,
        };
        gradeAndSkills.WriteTo(form);
        KRSoundFXManager.instance.PlayConfirmOrNextButtonSoundFX();
        Await(HTTPAPI.instance.UpdateUser(form), () => Keep(form));
    }

    protected override void OnStart()
    {
        base.OnStart();
        var user = Family.Profile.profileUserData;
        profileNameInputField.Value = lastName = user.name;
        userAvatar.Id = user.avatarId;
        birthYear.Year = int.TryParse(user.birthData, out var year) ? year : NoYear;
        gradeAndSkills.Show(user.gradeId, ChildSkills.Of(Family.Profile.preferencesData));
        if (Account.IsCorporate)
            LockWhatTheSchoolDecides();
        TakeAsSaved();
    }

    private void LockWhatTheSchoolDecides()
    {
        userAvatar.Node.Active = false;
        gradeAndSkills.gradeSelection.SetInactive();
        profileNameInputField.Node.Interactable = false;
        profileNameInputField.Input.Label.Color = LockedInk;
    }

    private void Keep(RegisterInfoModel form)
    {
        KRModelsManager.instance.SetPackagesDirty();
        KRModelsManager.instance.SetPerformanceDirty();
        Family.UpdateProfileInfo(form);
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
