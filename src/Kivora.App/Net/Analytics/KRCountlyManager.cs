/*
 * Queues two kinds of product records in the shared analytics service: events, which SendEvent
 * completes with common segments, and settings, which say who the following events belong to.
 * WakeUp subscribes to the notifications that drive the settings: received accounts and sign-out
 * change the id, and a received profile describes the family once. A mark in the saved settings
 * remembers that the description was stored.
 */
using static Kivora.App.Net.AnalyticsRecord;
using Segment = (string Key, object? Value);

namespace Kivora.App.Net;

/// <summary>The product analytics: events with segments, under an id that follows the signed-in account.</summary>
public sealed class KRCountlyManager : KRSingleton<KRCountlyManager>
{
    private const string GradeKey = "GradeID";
    private const string CountryKey = "CountryID";
    private const string ChannelKey = "RegistrationChannel";

    public void WakeUp()
    {
        SubscribeToNotificationWithSelector(NotificationType.AccountsReceived, FollowAccount);
        // After a sign-out events go back to the installation's own id, without merging, so that
        // they are not credited to the account that has left.
        SubscribeToNotificationWithSelector(
            NotificationType.LoggedOut,
            () => ChangeDeviceId(World.AnalyticsService.DeviceId, merge: false)
        );
        SubscribeToNotificationWithSelector(NotificationType.ProfileReceived, SetUserInfoOnce);
    }

    /// <summary>Describes the family by its account and its first child; screens call it after changing either.</summary>
    public void SetUserInfo()
    {
        // Without an account, or with one that has no profiles yet, nothing is sent and the mark
        // stays unset, so a later profile notification tries again.
        if (KRProfileViewModel.instance.accountData is not { accountProfiles: [var first, ..] } account)
            return;

        Set(
            "User",
            ("name", first.name),
            ("username", account.accountDetail.username),
            ("email", account.accountDetail.email),
            ("birthYear", first.birthYear ?? ""),
            (GradeKey, SharedTransformers.ReverseTransformGradeId(first.gradeId)),
            ("ProfileCount", account.accountProfiles.Count),
            (ChannelKey, account.accountDetail.registrationChannel)
        );
        // Flushed right after queueing, so that the result covers the description just added; only
        // a successful write may set the mark.
        var storing = World.AnalyticsService.FlushAsync();
        World.Background.Run(_ => storing, onDone: (bool isStored) => NoteUserInfo(isStored));
    }

    public void SetCustomUserInfo(string key, string value) => Set("User", (key, value));

    /// <summary>Records an event. Its own grade and country count only while the account does not tell them.</summary>
    public void SendEvent(string eventName, ReadOnlySpan<Segment> own = default, TimeSpan? duration = null)
    {
        var segments = CommonSegments();
        // TryAdd keeps what is already there, so a CountryID from the account wins over the
        // caller's, and of two own segments with the same key the first counts.
        foreach (var (key, value) in own)
            segments.TryAdd(key, value);
        World.AnalyticsService.Add(
            new AnalyticsRecord(AnalyticsDestination.Product, RecordKind.Event, eventName, segments)
            {
                DurationInSeconds = duration?.TotalSeconds,
            }
        );
    }

    /// <summary>
    /// Builds a new dictionary for each event, which SendEvent then extends. Platform is present in
    /// all of them; country and channel need an account, the grade a selected child.
    /// </summary>
    private static OrderedDictionary<string, object?> CommonSegments()
    {
        var segments = new OrderedDictionary<string, object?>
        {
            ["Platform"] = KRConfigManager.instance.GetPlatformSuffix(),
        };
        if (KRProfileViewModel.instance.accountData?.accountDetail is { } account)
        {
            segments[CountryKey] = account.countryId;
            segments[ChannelKey] = account.registrationChannel;
        }

        // This is the grade of the child now selected, whereas SetUserInfo describes the first
        // profile.
        if (KRProfileViewModel.instance.selectedProfile is { } child)
            segments[GradeKey] = SharedTransformers.ReverseTransformGradeId(child.gradeId);
        return segments;
    }

    private static void NoteUserInfo(bool isStored)
    {
        // A sign-out meanwhile has cleared the mark for the next family.
        if (!isStored || KRProfileViewModel.instance.accountData is null)
            return;

        KRSettingsManager.instance.isCountlyUserProfileSet = true;
        // Saved at once, so that SetUserInfoOnce stays quiet in later runs too.
        KRSettingsManager.instance.Save();
    }

    /// <summary>
    /// Guards only the automatic path, as profiles may be received many times; screens call
    /// SetUserInfo directly and so send changes despite the mark.
    /// </summary>
    private void SetUserInfoOnce()
    {
        if (!KRSettingsManager.instance.isCountlyUserProfileSet)
            SetUserInfo();
    }

    /// <summary>
    /// Needs the account to be in the view model already, since its id becomes the new device id.
    /// </summary>
    private void FollowAccount()
    {
        var signIn = KRRegisterLoginManager.instance;
        ChangeDeviceId(
            KRProfileViewModel.instance.Account.accountDetail.accountId,
            !signIn.isDeepLinkLoginWithoutMerge
        );
        // The exception holds for one sign-in: the flag is cleared once it has been read, and the
        // next account merges again.
        signIn.isDeepLinkLoginWithoutMerge = false;
    }

    private void ChangeDeviceId(string id, bool merge) => Set("DeviceId", ("id", id), ("merge", merge));

    /// <summary>
    /// Keys must differ within one call, because ToDictionary throws on a duplicate.
    /// </summary>
    private void Set(string name, params Segment[] values) =>
        World.AnalyticsService.Add(
            new AnalyticsRecord(AnalyticsDestination.Product, RecordKind.Setting, name, values.ToDictionary())
        );
}
