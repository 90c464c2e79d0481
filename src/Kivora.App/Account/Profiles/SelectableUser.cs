namespace Kivora.App.Account;

/// <summary>One child's portrait and name, to be chosen; without a child, the place to add one.</summary>
public sealed class SelectableUser : KRBaseComponent
{
    private const float NameHeight = 104;
    private const int LongestShownName = 10;

    private UserAvatar userAvatar = null!;
    private Text username = null!;
    private Node namePlate = null!;
    private TextField? editableUsername;

    /// <summary>Raised with a text key when a new name is not taken, after the old one has been put back.</summary>
    public event Action<string>? RenameRefused;

    /// <summary>Called with the child's user id, or with null for an empty place.</summary>
    public Action<string?>? DidSelectUser { get; set; }

    public AccountProfile? Profile { get; private set; }

    /// <param name="size">The portrait's width; the name is a little wider.</param>
    /// <param name="isEditable">Whether the name can be typed over, which renames the child.</param>
    /// <param name="gap">The room between the portrait and the name.</param>
    public static SelectableUser Create(float size, bool isEditable = false, float gap = 20)
    {
        var width = size + 70;
        var cell = Ui.Node(nameof(SelectableUser), width, size + gap + NameHeight).Attach<SelectableUser>();
        cell.userAvatar = cell.Node.Add(UserAvatar.Create(size).Pressable(cell.SelectUser));
        cell.userAvatar.Anchored(Anchor.Top).At(0, -size / 2);
        cell.namePlate = cell.Node.Add(Ui.Pill(width, NameHeight).Pin(Anchor.Bottom).OnClick(cell.SelectUser)).Node;
        cell.username = cell.namePlate.Add(
            Ui.Text("", TypeStyle.Label with { Size = 44, MinSize = 22 }, 0, 0).Fill(18, 0, 18, 8).AsTyped()
        );
        cell.username.Wraps = false;
        if (isEditable)
            cell.editableUsername = cell.Node.Add(cell.NameField(width).Pin(Anchor.Bottom));
        cell.SetData(null);
        return cell;
    }

    public void SetData(AccountProfile? profile)
    {
        Profile = profile;
        var isEditing = profile is not null && editableUsername is not null;
        namePlate.Active = !isEditing;
        editableUsername?.Node.Active = isEditing;
        editableUsername?.Value = profile?.name;
        username.Value = profile?.name.Truncate(LongestShownName) ?? Texts.Get("kUserSelectAdd");
        username.Color = profile is null ? Palette.Choice.Edge : Palette.Text;
        userAvatar.Id = profile?.avatarId ?? UserAvatar.None;
    }

    public void SetSelected(bool isSelected) => userAvatar.SetSelected(isSelected);

    internal void SelectUser()
    {
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        DidSelectUser?.Invoke(Profile?.userId);
    }

    private TextField NameField(float width)
    {
        var field = Ui.Field("", width, NameHeight, TypeStyle.Label with { Size = 44 }).Named("ChildName");
        var box = field.Node.Get<Shape>();
        (box.Color, box.CornerRadius) = (Color.White, Shape.Round);
        field.Label.Aligned(Anchor.Center).Fill(24, 0, 60, 0);
        field.Node.Add(Ui.Icon(Glyphs.Pencil, 36).Tinted(Palette.Locked.Edge).Pin(Anchor.Right, -22));
        field.FocusChanged += hasFocus =>
        {
            if (!hasFocus && IsAlive)
                NameEditingEnded(field.Value.Trim());
        };
        return field;
    }

    private void NameEditingEnded(string name)
    {
        if (Profile is not { } child || name == child.name)
            return;

        if (
            (FormRules.NameProblem(name) ?? (name.HasSpecialCharacters() ? "kUserSelectNameSigns" : null)) is
            { } problem
        )
        {
            Refuse(problem);
            return;
        }

        HTTPAPI
            .instance.UpdateName(name, child.userId)
            .Then(this, reply => Answered(reply, child, name), onFailure: () => Refuse("kGeneralFailAlertDesc"));
    }

    private void Answered(ServerReply reply, AccountProfile child, string name)
    {
        if (!reply.IsAccepted)
        {
            Refuse("kGeneralFailAlertDesc");
            return;
        }

        child.name = name;
        if (child.userId == KRProfileViewModel.instance.GetFirstProfile().userId)
            KRCountlyManager.instance.SetUserInfo();
    }

    private void Refuse(string textKey)
    {
        editableUsername?.Value = Profile?.name;
        RenameRefused?.Invoke(textKey);
    }
}
