namespace Kivora.App.Account;

/// <summary>Asks who is playing: a balloon for each child of the account, and empty ones to add another.</summary>
public sealed class UserSelection : FormSheet, IProfilePicker
{
    /// <summary>How many children the picker has room for.</summary>
    public const int Places = 3;

    private const float NoticeSeconds = 4;

    internal readonly List<SelectableUser> users = [];
    internal Node notice = null!;
    internal Text noticeText = null!;

    private Tween noticeTimer;

    public Action<string>? DidSelectUser { get; set; }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var cell in users)
        {
            cell.DidSelectUser = SelectedUser;
            cell.RenameRefused += ShowNotice;
        }

        AccountDataChanged();
        SubscribeToNotificationWithSelector(NotificationType.AccountChanged, AccountDataChanged);
    }

    private void AccountDataChanged()
    {
        foreach (var (cell, child) in users.Zip(KRProfileViewModel.instance.Account.accountProfiles))
            cell.SetData(child);
    }

    private void SelectedUser(string? userId)
    {
        if (string.IsNullOrEmpty(userId))
        {
            NewUser.Open(Node.Parent!);
            return;
        }

        Post(NotificationType.UserSelected);
        Dismiss(() => DidSelectUser?.Invoke(userId));
    }

    private void ShowNotice(string textKey)
    {
        (noticeText.Value, notice.Active) = (Texts.Get(textKey), true);
        noticeTimer.Cancel();
        noticeTimer = this.After(NoticeSeconds, () => notice.Active = false);
    }
}
