namespace Kivora.App.Account;

/// <summary>The form that adds a child to the account: portrait, name, year of birth, grade and skills.</summary>
public sealed class NewUser : FormSheet
{
    internal ChildForm form = null!;

    private static KRProfileViewModel Family => KRProfileViewModel.instance;

    private bool IsComplete =>
        form.profileNameInputField.Input.Value.Length > 0 && form.birthYear.Year > 0 && form.gradeAndSkills.HasGrade;

    /// <summary>Opens the form. A child that it adds is announced by <c>AccountChanged</c>.</summary>
    public static NewUser Open(IHasNode parent) => Templates.Instantiate<NewUser>(nameof(NewUser), parent);

    internal void FollowForm() => form.btnSave.Interactable = IsComplete;

    internal void RegisterNewUser()
    {
        if (!form.profileNameInputField.Check(FormRules.NameProblem) || !IsComplete)
            return;

        var registerData = form.Read();
        registerData.accountId = Family.Account.accountDetail.accountId;
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        World.Input.Focus = null;
        ShowOverlayOnMainScene();
        HTTPAPI.instance.AddNewUser(registerData).Then(this, Answered, onFailure: () => hideOverylay());
    }

    protected override void OnStart()
    {
        base.OnStart();
        form.userAvatar.Id = Family.GetDistinctAvatarId();
    }

    protected override void OnFrame()
    {
        if (!form.gradeAndSkills.gradeSelection.IsListOpen && IsBackPressed)
            Close();
    }

    private void Answered(AddUserResponse reply)
    {
        hideOverylay();
        if (reply.addedUser is null)
        {
            form.profileNameInputField.ShowProblem("kGeneralFailAlertDesc");
            return;
        }

        Family.AddNewUser(reply.addedUser);
        KRCountlyManager.instance.SetCustomUserInfo("ProfileCount", $"{Family.Account.accountProfiles.Count}");
        Dismiss();
    }
}
