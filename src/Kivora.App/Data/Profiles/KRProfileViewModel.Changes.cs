namespace Kivora.App.Data;

// The changes that screens make to the profile and the account, once the service has accepted them.
public sealed partial class KRProfileViewModel
{
    private const float SecondsBeforeInventoryUpdate = 0.5f;

    private UnsentOutfit? unsentOutfit;
    private Routine? inventoryDelay;

    /// <summary>
    /// Remembers that the chosen child's avatar wears something else, so that <see cref="UpdateInventory"/> or the
    /// app's end sends it. A child still choosing sends nothing; another child's change, still unsent, goes now.
    /// </summary>
    public void NoteOutfitChange(IReadOnlyList<AvatarItem> before)
    {
        if (unsentOutfit is { } earlier && earlier.UserId != Child.userId)
            SendInventory((userId, itemIds) => HTTPAPI.instance.UpdateInventory(userId, itemIds));
        unsentOutfit ??= new UnsentOutfit(Child.userId, Profile.avatar, [.. before.Select(item => item.id)]);
    }

    /// <summary>Tells the service what the avatar wears a moment from now, if it has changed since it was last sent.</summary>
    public void UpdateInventory()
    {
        if (unsentOutfit is null)
            return;

        inventoryDelay?.Stop();
        inventoryDelay = Later(
            SecondsBeforeInventoryUpdate,
            () => SendInventory((userId, itemIds) => HTTPAPI.instance.UpdateInventory(userId, itemIds))
        );
    }

    public void UpdateShowPerformance(bool show)
    {
        if (myProfile is null)
            return;

        myProfile.preferencesData.isPerformanceReportReady = show;
        PostProfileChanged();
    }

    public void UpdateGold(int gold)
    {
        Profile.profileGameData.gold = gold;
        PostProfileChanged();
    }

    public void ChangeLanguage(string languageCode)
    {
        Profile.preferencesData.languageChoice = languageCode;
        PostProfileChanged();
        KRLocalizationManager.instance.LanguageDidChange();
    }

    /// <summary>Writes the skills and the grade without telling anybody.</summary>
    public void UpdateProfileInfo(
        bool countSkill,
        bool arithmeticSkill,
        bool alphabeticSkill,
        bool readAndWriteSkill,
        Grade grade
    )
    {
        var preferences = Profile.preferencesData;
        preferences.countSkill = countSkill;
        preferences.arithmeticSkill = arithmeticSkill;
        preferences.alphabeticSkill = alphabeticSkill;
        preferences.readSkill = readAndWriteSkill;
        Child.gradeId = Profile.profileUserData.gradeId = grade;
    }

    /// <summary>Takes over the whole profile form, as it was sent to the service.</summary>
    public void UpdateProfileInfo(RegisterInfoModel form)
    {
        var user = Profile.profileUserData;
        Child.name = user.name = form.profileName;
        Child.birthYear = user.birthData = form.birthYear > 0 ? $"{form.birthYear}" : null;
        Child.avatarId = user.avatarId = form.avatarId;
        ChangeSkills(form.canMath, form.can4Operations, form.canReadAlphabet, form.canReadAndWrite, form.grade);
    }

    public void ChangeSkills(
        bool countSkill,
        bool arithmeticSkill,
        bool alphabeticSkill,
        bool readAndWriteSkill,
        Grade grade
    )
    {
        UpdateProfileInfo(countSkill, arithmeticSkill, alphabeticSkill, readAndWriteSkill, grade);
        PostProfileChanged();
    }

    /// <summary>Takes over what a game has earned; the place on the path stays unless the update names one.</summary>
    public void UpdateGameData(ProfileGameData? update)
    {
        if (update is null)
            return;

        var current = Profile.profileGameData;
        if (update.HasCurrentPath)
            Profile.profileGameData = update;
        else
            (current.gold, current.star, current.gem) = (update.gold, update.star, update.gem);
        PostProfileChanged();
    }

    public void UpdateMenuNotifications(int index, int notificationCount)
    {
        KRLogManager.Log($"UPDATE MENU NOTIFICATIONS INDEX : {index} - NOTIFICATION COUNT : {notificationCount}");
        Profile.preferencesData.menuItems[index].notificationCount = notificationCount;
        Post(NotificationType.MenuItemNotificationChanged, myProfile);
    }

    public void ChangePassword(string password) => KRUserManager.instance.UpdatePassword(password);

    public void UpdateEmailAndPreferences(string email, bool allowEmail)
    {
        var detail = Account.accountDetail;
        if (email != detail.email)
        {
            detail.email = email;
            KRUserManager.instance.UpdateEmail(email);
        }
        detail.allowEmail = allowEmail;
        Post(NotificationType.AccountChanged, myProfile);
    }

    public void AddNewUser(AccountProfile? newUser)
    {
        if (newUser is null)
            return;

        Account.accountProfiles.Add(newUser);
        KRLogManager.Log($"ADDED NEW USER : {newUser.userId} - USER COUNT : {Account.accountProfiles.Count}");
        Post(NotificationType.AccountChanged, accountData);
    }

    /// <summary>A picture for a new child: in a family of one or two, one that no sibling has, if there is such a one.</summary>
    public int GetDistinctAvatarId()
    {
        const int mostSiblingsToAvoid = 2;
        var limit = KRConfigManager.instance.settingsConfig.userAvatarsMaxIndex;
        var siblings = Account.accountProfiles;
        var free = Enumerable
            .Range(1, Math.Max(0, limit - 1))
            .Except(siblings.Select(child => child.avatarId))
            .ToList();
        return siblings.Count <= mostSiblingsToAvoid && free.Count > 0 ? Random.Pick(free) : Random.Range(1, limit);
    }

    protected override void OnAppQuit() =>
        SendInventory((userId, itemIds) => HTTPAPI.instance.UpdateInventoryAndWait(userId, itemIds));

    // An outfit that has come back to what was last sent is not sent again.
    private void SendInventory(Action<string, IEnumerable<int>> send)
    {
        if (
            unsentOutfit is { Avatar.itemList: [_, ..] worn } outfit
            && !worn.Select(item => item.id).SequenceEqual(outfit.SentIds)
        )
            send(outfit.UserId, worn.Select(item => item.id));
        unsentOutfit = null;
    }

    private void PostProfileChanged() => Post(NotificationType.ProfileChanged, myProfile);

    /// <summary>A child's outfit that the service has yet to hear of, and the items that it heard of last.</summary>
    private sealed record UnsentOutfit(string UserId, Avatar Avatar, int[] SentIds);
}
