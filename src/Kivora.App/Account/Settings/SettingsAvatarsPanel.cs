namespace Kivora.App.Account;

/// <summary>The family's portraits on a shelf: another child's hands the app over to it, an empty one adds a child.</summary>
internal sealed class SettingsAvatarsPanel : Component
{
    private const float Pitch = 304;

    private readonly List<SelectableUser> avatars = [];

    /// <summary>Called with the place, in the account's list, of a child who is not the one playing.</summary>
    public Action<int>? DidSelectUser { get; set; }

    private static KRProfileViewModel Family => KRProfileViewModel.instance;

    public static SettingsAvatarsPanel Create()
    {
        var panel = Ui.Node("Children", 1000, 370).Attach<SettingsAvatarsPanel>();
        panel.Node.Add(Ui.Image("account/settings/shelf").FromTop(232));
        for (var place = 0; place < UserSelection.Places; place++)
        {
            var slot = SelectableUser.Create(size: 210, gap: 22).Named($"Child{place + 1}");
            slot.DidSelectUser = panel.DidSelectUserWithId;
            panel.avatars.Add(panel.Node.Add(slot.FromTop(16, x: (place - (UserSelection.Places - 1) / 2f) * Pitch)));
        }
        return panel;
    }

    public void UpdateAvatars()
    {
        foreach (var (place, slot) in avatars.Index())
        {
            var child = Family.Account.accountProfiles.ElementAtOrDefault(place);
            slot.SetData(child);
            slot.SetSelected(child?.userId == Family.Child.userId);
        }
    }

    private void DidSelectUserWithId(string? userId)
    {
        if (string.IsNullOrEmpty(userId))
            NewUser.Open(MenuSceneController.Root);
        else if (userId != Family.Child.userId)
            DidSelectUser?.Invoke(Family.Account.accountProfiles.FindIndex(child => child.userId == userId));
    }
}
