namespace Kivora.App.Account;

/// <summary>The form that adds a child to the account: portrait, name, year of birth, grade and skills.</summary>
public sealed class NewUser : FormSheet
{
    internal const float BlockTop = 400;
    internal const float FooterHeight = 270;

    internal Node card = null!;
    internal UserAvatar userAvatar = null!;
    internal FormField profileNameInputField = null!;
    internal BirthYearField birthYear = null!;
    internal GradeAndSkills gradeAndSkills = null!;
    internal SlabButton btnSave = null!;

    private static KRProfileViewModel Family => KRProfileViewModel.instance;

    private bool IsComplete =>
        profileNameInputField.Input.Value.Length > 0 && birthYear.Year > 0 && gradeAndSkills.HasGrade;

    /// <summary>Opens the form. A child that it adds is announced by <c>AccountChanged</c>.</summary>
    public static NewUser Open(IHasNode parent) => Templates.Instantiate<NewUser>(nameof(NewUser), parent);

    internal void FollowForm()
    {
        btnSave.Interactable = IsComplete;
        card.Height = BlockTop + gradeAndSkills.Node.Height + FooterHeight;
    }

    internal void RegisterNewUser()
    {
        if (!profileNameInputField.Check(FormRules.NameProblem) || !IsComplete)
            return;

        var registerData = new RegisterInfoModel
        {
            accountId = Family.Account.accountDetail.accountId,
            avatarId = userAvatar.Id,
            profileName = profileNameInputField.Value,
            birthYear = birthYear.Year,
        };
        gradeAndSkills.WriteTo(registerData);

        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        World.Input.Focus = null;
        ShowOverlayOnMainScene();
        HTTPAPI.instance.AddNewUser(registerData).Then(this, Answered, onFailure: () => hideOverylay());
    }

    internal void Close()
    {
        KRSoundFXManager.instance.PlayBackSoundFX();
        Dismiss();
    }

    protected override void OnStart()
    {
        base.OnStart();
        userAvatar.Id = Family.GetDistinctAvatarId();
    }

    protected override void OnFrame()
    {
        if (!gradeAndSkills.gradeSelection.IsListOpen && IsBackPressed)
            Close();
    }

    private void Answered(AddUserResponse reply)
    {
        hideOverylay();
        if (reply.addedUser is null)
        {
            profileNameInputField.ShowProblem("kGeneralFailAlertDesc");
            return;
        }

        Family.AddNewUser(reply.addedUser);
        KRCountlyManager.instance.SetCustomUserInfo("ProfileCount", $"{Family.Account.accountProfiles.Count}");
        Dismiss();
    }
}
