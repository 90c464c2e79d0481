/*
 * Edits a child's grade and skills in one block and sends them to the service. OnStart fills the
 * block from the profile, and FollowForm fits the button and the panel to each change. Save raises
 * the overlay and sends; Answered copies the values into the local profile if they were accepted.
 * A reply and a failure both end in ClosePopUp, which lowers the overlay and dismisses.
 */
namespace Kivora.App.Account;

/// <summary>Asks for the chosen child's grade and skills, and saves them. It closes whether or not that succeeds.</summary>
public sealed class PremiumPopUp : Popup, IGradeForm
{
    private const float FormTop = 380;
    private const float FooterHeight = 280;

    private GradeAndSkills form = null!;
    private SlabButton saveButton = null!;

    public Action? DidClick { get; set; }

    private static KRProfileViewModel Family => KRProfileViewModel.instance;

    internal static Node Build()
    {
        var popup = Create<PremiumPopUp>(FormTop + GradeAndSkills.FullHeight + FooterHeight);
        FormTemplates.AskForGrade(popup);
        popup.form = popup.Panel.Add(GradeAndSkills.Create().FromTop(FormTop));
        popup.form.Changed += popup.FollowForm;
        popup.saveButton = popup.Panel.Add(FormUi.SaveButton(popup.Save));
        return popup.Node;
    }

    protected override void OnStart()
    {
        form.Show(Family.myProfile?.profileUserData.gradeId ?? Grade.NonSelected);
        FollowForm();
        Show();
    }

    private void FollowForm()
    {
        // Filling the form with Show raises no Changed, so OnStart calls this method itself;
        // otherwise a child with a stored grade would meet a grey button.
        saveButton.Interactable = form.HasGrade;
        Panel.Height = FormTop + form.Node.Height + FooterHeight;
    }

    private void Save()
    {
        // The names follow the order of ChildSkills; all four are bools, so a swapped pair would
        // still compile.
        var (count, arithmetic, letters, reading) = form.Skills;
        ShowOverlayOnMainScene();
        HTTPAPI
            .instance.UpdateGradeAndSkills(Family.Child.userId, count, arithmetic, letters, reading, form.Grade)
            .Then(this, Answered, onFailure: ClosePopUp);
    }

    private void Answered(ServerReply reply)
    {
        // Runs before the reply is checked, so a refusal marks the models dirty as well.
        KRModelsManager.instance.SetAllDirty();
        if (reply.IsAccepted)
            Keep();
        else
            KRLogManager.Warning("The service refused the grade and skills.");
        ClosePopUp();
    }

    private void Keep()
    {
        var (count, arithmetic, letters, reading) = form.Skills;
        Family.Child.gradeId = form.Grade;
        if (Family.myProfile is not null)
            Family.UpdateProfileInfo(count, arithmetic, letters, reading, form.Grade);
        if (Family.IsSelectedFirstProfile())
            KRCountlyManager.instance.SetCustomUserInfo(
                "GradeID",
                SharedTransformers.ReverseTransformGradeId(form.Grade)
            );
    }

    private void ClosePopUp()
    {
        hideOverylay();
        KRSoundFXManager.instance.PlayBackSoundFX();
        Dismiss(DidClick);
    }
}
