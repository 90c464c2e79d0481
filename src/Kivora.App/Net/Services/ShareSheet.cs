namespace Kivora.App.Net;

/// <summary>Shares a text the way a desktop does: it goes to the clipboard, and a message says so.</summary>
public static class ShareSheet
{
    /// <summary>Whether invitations are switched on and have a page to lead to.</summary>
    public static bool CanInvite =>
        KRConfigManager.instance.remoteConfig.isSuggestEnabled
        && !string.IsNullOrWhiteSpace(KRConfigManager.instance.urlsConfig.inviteFriendLinks.GetLocalizedValue());

    /// <summary>Returns whether the clipboard has taken the text.</summary>
    public static bool Share(string? subject, string text)
    {
        var clipboard = World.Current.Clipboard;
        var message = $"{subject}\n{text}";
        clipboard.Text = message;

        var isCopied = clipboard.Text.ReplaceLineEndings() == message.ReplaceLineEndings();
        KRAlertWindow.Open(
            KRSceneManager.instance.visibleCanvas,
            isCopied ? KRAlertWindow.AlertMessageType.Success : KRAlertWindow.AlertMessageType.Error,
            Texts.Get(isCopied ? "kShareCopied" : "kShareFailed")
        );
        return isCopied;
    }

    /// <summary>Shares the signed-in account's invitation.</summary>
    public static void InviteFriend()
    {
        var urls = KRConfigManager.instance.urlsConfig;
        var accountId = KRProfileViewModel.instance.Account.accountDetail.accountId;
        var link = $"{urls.inviteFriendLinks.GetLocalizedValue()}?refId={accountId}";

        Analytics.Suggest2FriendClicked();
        if (
            Share(
                urls.inviteFriendTitle.GetLocalizedValue(),
                $"{urls.inviteFriendDescription.GetLocalizedValue()} {link}"
            )
        )
            Analytics.Suggest2FriendSuccess();
    }
}
