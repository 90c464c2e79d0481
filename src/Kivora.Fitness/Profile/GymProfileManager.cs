namespace Kivora.Fitness;

/// <summary>
/// Holds the selected child's fitness profile across visits: fetched once, forgotten when another child is chosen or
/// the account signs out, and changed only once the service has accepted the change.
/// </summary>
public sealed class GymProfileManager : KRSingleton<GymProfileManager>
{
    private GymProfile? profile;
    private string profileId = "";

    /// <summary>Set by the store while a change of trainer, costume or background waits to be saved.</summary>
    public bool profileChanged { get; set; }

    public GymProfile? Profile => profile;

    /// <summary>The child whose profile this is, to whom the module's calls refer.</summary>
    public string ProfileId => profileId;

    public int ModelId => Stored.ModelId;

    public int CostumeId => Stored.CostumeId;

    public int BackgroundId => Stored.BackgroundId;

    public int WorkoutIndex => Stored.WorkoutIndex;

    public int GetDifficulty => Stored.GymDifficulty;

    private GymProfile Stored => profile ?? throw new InvalidOperationException("No fitness profile has been fetched.");

    private static string SelectedChild => KRProfileViewModel.instance.selectedProfile?.userId ?? "";

    /// <summary>Posts <c>GymProfileLoaded</c> once the profile is known: at once when it is kept from before.</summary>
    public void FetchProfile()
    {
        if (profile is not null)
        {
            KRLogManager.Log("Gym Profile in cache found");
            Post(NotificationType.GymProfileLoaded);
            return;
        }

        var child = SelectedChild;
        HTTPAPI
            .instance.GetGymProfile(child)
            .Then(
                this,
                reply =>
                {
                    // A reply without a profile leaves nothing to show, so it is a failure like no reply at all.
                    if (GymReplies.Profile(reply) is not { } fetched)
                    {
                        FailedToFetch($"no profile in the reply ({reply.Status}, {reply.ErrorCode})");
                        return;
                    }
                    (profile, profileId) = (fetched, child);
                    Post(NotificationType.GymProfileLoaded);
                },
                () => FailedToFetch("no answer")
            );
    }

    /// <summary>Saves the child's choices, and posts <c>GymUpdatePreferencesDone</c> whatever the service answered.</summary>
    public void UpdatePreferences(int modelId, int costumeId, int backgroundId, Action<bool>? answered = null) =>
        HTTPAPI
            .instance.UpdateGymUserPreferences(ProfileId, modelId, costumeId, backgroundId)
            .Then(
                this,
                reply =>
                {
                    var accepted = reply.IsAccepted;
                    if (accepted)
                    {
                        (profile!.ModelId, profile.CostumeId, profile.BackgroundId) = (
                            modelId,
                            costumeId,
                            backgroundId
                        );
                        KRLogManager.Log($"Profile Updated: {profile}");
                    }
                    else
                        KRLogManager.Warning($"The fitness choices were refused: {reply.ErrorCode}");
                    Done(accepted);
                },
                () =>
                {
                    KRLogManager.Warning("The fitness choices could not be saved.");
                    Done(false);
                }
            );

    /// <summary>Saves a new difficulty; only when the service accepts it does the profile change and <paramref name="onSuccess"/> run.</summary>
    public void UpdateDifficulty(int difficulty, Action? onSuccess) =>
        HTTPAPI
            .instance.UpdateGymDifficulty(ProfileId, difficulty)
            .Then(
                this,
                reply =>
                {
                    if (GymReplies.Difficulty(reply) is not { } daily)
                        return;
                    Stored.GymDifficulty = difficulty;
                    GymExerciseManager.instance.SetDailyExercises(daily);
                    onSuccess?.Invoke();
                },
                () => KRLogManager.Warning("UpdateGymDifficulty failed: no answer")
            );

    public void SetWorkoutIndex(int index) => Stored.WorkoutIndex = index;

    public void OnLogout() => profile = null;

    protected override void OnCreate()
    {
        SubscribeToNotificationWithSelector(NotificationType.LoggedOut, OnLogout);
        SubscribeToNotificationWithSelector(NotificationType.ProfileReceived, OnLogout);
    }

    // The save is over, whatever came of it, so that nothing waits for it for ever.
    private void Done(bool accepted)
    {
        profileChanged = false;
        KRNotificationCenter.instance.PostNotification(this, NotificationType.GymUpdatePreferencesDone, accepted);
    }

    private void FailedToFetch(string reason)
    {
        KRLogManager.Warning($"GetGymProfile Failed: {reason}");
        GymSceneManager.instance.ReturnToMainApp();
    }
}
