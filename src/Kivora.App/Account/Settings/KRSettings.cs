/*
 * Runs the main settings screen from sliding in to destroying itself. SetVisual sets the rows from
 * the current user, account and config, once at start and again whenever the language, profile or
 * account changes. Actions that open something pass through OpenOne, which lets one through at a
 * time. Back presses are polled each frame and end in Close. Logging out and choosing another
 * child do not use OpenOne; they hand over to the login and launch managers.
 */
namespace Kivora.App.Account;

/// <summary>The parents' screen: the family's children, the sound, the account, and the ways to the panels behind it.</summary>
public sealed class KRSettings : KRBaseComponent, IPaced
{
    private const float LockSeconds = 0.5f;
    private const float CloseSeconds = 0.4f;

    internal Node content = null!;
    internal Node connectAccount = null!;
    internal Node changePassword = null!;
    internal Node contactInfo = null!;
    internal Node suggestToAFriend = null!;
    internal Node contactUs = null!;
    internal Node follow = null!;
    internal Text currentLanguage = null!;
    internal SettingsSoundPanel soundPanel = null!;
    internal SettingsAvatarsPanel avatarsPanel = null!;
    internal DeviceInfo info = null!;

    private bool isLocked;
    private bool isClosing;

    private static KRSoundFXManager Sounds => KRSoundFXManager.instance;
    private static MenuTab Tab => (MenuTab)KRSettingsManager.instance.activeMenuPage;

    /// <summary>
    /// The panel is placed under the menu's root, not under this screen's node.
    /// </summary>
    internal void Push(string panel) => OpenOne(() => Templates.Instantiate(panel, MenuSceneController.Root));

    internal void ShowAgreement(Agreements.AgreementType type) =>
        OpenOne(() =>
        {
            Sounds.PlayGeneralButtonSoundFX();
            Agreements.Open(MenuSceneController.Root, type);
        });

    internal void DidClickSuggest() => OpenOne(ShareSheet.InviteFriend);

    internal void DidClickConnectAccount() =>
        OpenOne(() =>
        {
            Sounds.PlayGeneralButtonSoundFX();
            ConnectAccountPopUp.Open(MenuSceneController.Root);
        });

    internal static void DidClickLogOut()
    {
        Sounds.PlayGeneralButtonSoundFX();
        Sounds.PauseMenuMusic();
        Analytics.Custom("SettingsSceneLogOutBtnClicked");
        ChangeUser();
    }

    /// <summary>
    /// Logs out without the click sound, the music pause and the analytics event that
    /// DidClickLogOut adds.
    /// </summary>
    internal static void ChangeUser() => KRRegisterLoginManager.instance.LogOut();

    internal void Close()
    {
        // A back press during the slide would otherwise start a second slide and destroy the node
        // twice. The flag also makes OpenOne drop taps from here on.
        if (isClosing)
            return;

        (isClosing, Node.Interactable) = (true, false);
        SettingsRoom.SlideOut(content, CloseSeconds).Then(Closed);
    }

    protected override void OnStart()
    {
        avatarsPanel.DidSelectUser = DidSelectUser;
        Analytics.Custom("SettingsSceneView");
        SubscribeToNotificationWithSelector(NotificationType.LanguageDidChange, SetVisual);
        SubscribeToNotificationWithSelector(NotificationType.ProfileChanged, SetVisual);
        SubscribeToNotificationWithSelector(NotificationType.AccountChanged, SetVisual);
        if (Tab == MenuTab.Path)
            Sounds.PauseMenuMusic();
        SettingsRoom.SlideIn(content);
        SetVisual();
    }

    protected override void OnFrame()
    {
        if (!IsBackPressed)
            return;

        // An open sound panel takes the back press for itself, so leaving the screen needs another
        // press.
        if (soundPanel.IsOpen)
            soundPanel.OpenSoundMenu();
        else
            Close();
    }

    private static void DidSelectUser(int index)
    {
        // Stored before the restart, so that the choice is already in place when the launch
        // begins.
        KRProfileViewModel.instance.autoSelectProfileForIndex = index;
        KRLaunchManager.instance.Restart();
    }

    private void Closed()
    {
        Node.Destroy();
        if (Tab == MenuTab.Store)
            Sounds.UnPauseMenuMusic();
    }

    private void SetVisual()
    {
        // Without credentials this is false, so the screen then shows the password and contact
        // rows and hides the one for connecting an account.
        var isGuest = KRUserManager.instance.Credentials?.LoginType == LoginType.Guest;
        connectAccount.Active = isGuest;
        changePassword.Active = contactInfo.Active = !isGuest;
        suggestToAFriend.Active = ShareSheet.CanInvite;
        contactUs.Active = SupportMail.HasAddress;
        follow.Active = SettingsFollow.Offered.Any();
        currentLanguage.Value = Texts.Get($"kSettingsLanguage_{KRSettingsManager.instance.localizationSuffix}");
        avatarsPanel.Node.Active = !KRProfileViewModel.instance.Account.accountDetail.IsCorporate;
        avatarsPanel.UpdateAvatars();
        info.ShowWithAccount();
    }

    /// <summary>Turns quick taps on several rows into one action, and drops one that comes as the screen leaves or is covered.</summary>
    private void OpenOne(Action open)
    {
        if (isLocked || isClosing || !AmIOnTop())
            return;

        // The lock is freed by time, not by what was opened. After a tap at 0 s, one at 0.3 s is
        // dropped; one at 0.6 s gets past the lock and is stopped only if something now covers the
        // screen.
        isLocked = true;
        Later(LockSeconds, () => isLocked = false);
        open();
    }
}
