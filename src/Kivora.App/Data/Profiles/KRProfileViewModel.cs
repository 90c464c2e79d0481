namespace Kivora.App.Data;

/// <summary>Holds who is playing: the signed-in account, the child chosen from it and that child's full profile.</summary>
public sealed partial class KRProfileViewModel : KRSingleton<KRProfileViewModel>
{
    private const int NoIndex = -1;
    private const float SecondsBeforePicker = 3;

    private Routine? pickerDelay;

    /// <summary>The account has no child, or the service has no profile of the chosen one: start-up cannot go on.</summary>
    public event Action? ProfileUnavailable;

    public AccountData? accountData { get; set; }

    /// <summary>The chosen child's own entry in the account's list.</summary>
    public AccountProfile? selectedProfile { get; set; }

    public Profile? myProfile { get; set; }

    /// <summary>The place in the list of the child to choose at the next sign-in without asking; -1 for none.</summary>
    public int autoSelectProfileForIndex { get; set; } = NoIndex;

    /// <summary><see cref="accountData"/>, for the screens that exist only while somebody is signed in.</summary>
    public AccountData Account => accountData ?? throw new InvalidOperationException("Nobody is signed in.");

    /// <summary><see cref="selectedProfile"/>, for the screens that exist only once a child is chosen.</summary>
    public AccountProfile Child => selectedProfile ?? throw new InvalidOperationException("No child is chosen.");

    /// <summary><see cref="myProfile"/>, for the screens that exist only once it has arrived.</summary>
    public Profile Profile => myProfile ?? throw new InvalidOperationException("No profile has arrived.");

    private static bool IsJustRegistered => KRRegisterLoginManager.instance.isJustRegistered;

    private Node Scene => World.Root.FindByTag(Tags.Scene) ?? throw new InvalidOperationException("No screen is open.");

    public void WakeUp() => SubscribeToNotificationWithSelector(NotificationType.LoggedIn, GetAccount);

    /// <summary>Forgets the account and its child, whenever start-up begins anew.</summary>
    public void Clear()
    {
        pickerDelay?.Stop();
        (accountData, selectedProfile, myProfile) = (null, null, null);
    }

    public AccountProfile GetFirstProfile() => Account.accountProfiles[0];

    public bool IsSelectedFirstProfile() => Child.userId == GetFirstProfile().userId;

    /// <summary>Chooses a child and fetches its profile, after asking for its grade if the service wants that.</summary>
    public void SelectProfile(string userId)
    {
        selectedProfile = accountData?.accountProfiles.Find(child => child.userId == userId);
        if (selectedProfile is null)
            GiveUp($"The account has no profile {userId}.");
        else if (selectedProfile.showGradePopup && !IsJustRegistered)
            AskForGrade(then: () => GetProfile(userId));
        else
            GetProfile(userId);
    }

    public void GetProfile(string userId) =>
        HTTPAPI
            .instance.GetProfile(userId)
            .Then(
                this,
                profile =>
                {
                    // The answer may come after a sign-out or a change of child.
                    if (selectedProfile?.userId == userId)
                        TakeProfile(profile);
                }
            );

    private void GetAccount(KRNotification notification)
    {
        if (notification.Data is not LoginData { accountData: { } account })
            return;

        accountData = account;
        Post(NotificationType.AccountsReceived, account);
        ShowUserSelection(account);
        Analytics.LoggedIn(account, IsJustRegistered);
        KRRegisterLoginManager.instance.isJustRegistered = false;
    }

    private void ShowUserSelection(AccountData account)
    {
        pickerDelay?.Stop();
        if (account.accountProfiles.Count == 0)
            GiveUp("The account has no profile.");
        else if (account.accountDetail.IsCorporate || IsJustRegistered || KRDirectionManager.instance.NeedsDirection())
            SelectProfile(GetFirstProfile().userId);
        else if (TakeRememberedChild(account) is { } child)
            SelectProfile(child.userId);
        else
            pickerDelay = Later(SecondsBeforePicker, OpenPicker);
    }

    private AccountProfile? TakeRememberedChild(AccountData account)
    {
        var child = account.accountProfiles.ElementAtOrDefault(autoSelectProfileForIndex);
        autoSelectProfileForIndex = NoIndex;
        return child;
    }

    private void OpenPicker() =>
        Templates.Instantiate("UserSelection", Scene).Get<IProfilePicker>().DidSelectUser = SelectProfile;

    private void AskForGrade(Action then) =>
        Templates.Instantiate("PremiumPopUp", Scene).Get<IGradeForm>().DidClick = then;

    private void TakeProfile(Profile profile)
    {
        if (!profile.IsComplete)
        {
            GiveUp("The service sent no complete profile.");
            return;
        }

        // Decided first, because the settings take over the profile's language when they hear of it.
        var language = profile.preferencesData.languageChoice;
        var changesLanguage = Languages.IsKnown(language) && language != KRSettingsManager.instance.localizationSuffix;
        myProfile = profile;
        Post(NotificationType.ProfileReceived, profile);
        if (changesLanguage)
            KRLocalizationManager.instance.LanguageDidChange();
    }

    private void GiveUp(string reason)
    {
        KRLogManager.Error(reason);
        ProfileUnavailable?.Invoke();
    }
}
