namespace Kivora.App.Account;

/// <summary>Fills a card with a child's portrait, name, year of birth, grade and skills, and keeps it as high as they need.</summary>
internal sealed class ChildForm : Component
{
    private const float Width = 860;
    private const float YearWidth = 370;
    private const float GradeWidth = 470;
    private const float NameTop = 150;
    private const float BlockTop = 400;
    private const float FooterHeight = 270;

    /// <summary>Raised when any of the answers changes.</summary>
    public event Action? Changed;

    public UserAvatar userAvatar { get; private set; } = null!;
    public FormField profileNameInputField { get; private set; } = null!;
    public BirthYearField birthYear { get; private set; } = null!;
    public GradeAndSkills gradeAndSkills { get; private set; } = null!;
    public SlabButton btnSave { get; private set; } = null!;

    /// <param name="card">The card to fill.</param>
    /// <param name="screen">The whole-screen node over which the pickers open.</param>
    /// <param name="save">What the button and the enter key do.</param>
    public static ChildForm Fill(Node card, IHasNode screen, Action save)
    {
        var form = card.Attach<ChildForm>();
        form.userAvatar = card.Add(
            UserAvatar.Changeable(screen, size: 300, form.Follow).Anchored(Anchor.Top).At(0, -6)
        );
        form.profileNameInputField = card.Add(FormField.Name(Width).OnEnter(save).FromTop(NameTop));
        form.gradeAndSkills = card.Add(GradeAndSkills.Create(Width, GradeWidth).FromTop(BlockTop));
        form.birthYear = form.gradeAndSkills.Node.Add(BirthYearField.Create(screen, YearWidth).Pin(Anchor.TopLeft));
        form.btnSave = card.Add(FormUi.SaveButton(save));

        form.profileNameInputField.Input.Changed += _ => form.Follow();
        form.birthYear.Changed += form.Follow;
        form.gradeAndSkills.Changed += form.Follow;
        form.Follow();
        return form;
    }

    public void Show(Profile child)
    {
        var user = child.profileUserData;
        profileNameInputField.Value = user.name;
        userAvatar.Id = user.avatarId;
        birthYear.Year = int.TryParse(user.birthData, out var year) ? year : 0;
        gradeAndSkills.Show(user.gradeId, ChildSkills.Of(child.preferencesData));
        Follow();
    }

    /// <summary>The answers as the service takes them, with -1 for a year that was never chosen.</summary>
    public RegisterInfoModel Read()
    {
        var answers = new RegisterInfoModel
        {
            avatarId = userAvatar.Id,
            profileName = profileNameInputField.Value,
            birthYear = birthYear.Year > 0 ? birthYear.Year : -1,
        };
        gradeAndSkills.WriteTo(answers);
        return answers;
    }

    private void Follow()
    {
        Node.Height = BlockTop + gradeAndSkills.Node.Height + FooterHeight;
        Changed?.Invoke();
    }
}
