/*
 * Translates what happens in the app into named events and passes them to the managers of the four
 * destinations. Plain events go through Send, which calls the destinations in the order listed;
 * events with data call a manager directly, because Send passes on the name alone. Many event
 * names are taken from the method with nameof, so renaming such a method renames the event in the
 * recorded data. The class keeps no state of its own.
 */
using static Kivora.App.Net.AnalyticsDestination;

namespace Kivora.App.Net;

/// <summary>The catalogue of events: a screen makes one call, which knows the event's destinations and their order.</summary>
public static class Analytics
{
    /// <summary>The package under which a game of the path is counted.</summary>
    public const int PathPackageId = 99;

    private const int MostProfilesCounted = 3;

    /// <summary>
    /// The position is the tab's index, so the order must match the indexes that callers of
    /// TabClicked pass.
    /// </summary>
    private static readonly string[] TabNames = ["Path", "Store", "Packages", "Performance", "Gym"];

    private static KRCountlyManager ProductAnalytics => KRCountlyManager.instance;

    /// <summary>The use of a screen or a button that is no milestone, such as "StoreSceneView".</summary>
    public static void Custom(string name, params (string Key, object? Value)[] data) =>
        KREventManager.instance.TrackCustomEvent(name, data.Length > 0 ? data.ToDictionary() : null);

    public static void TabClicked(int index)
    {
        // An index outside the list, negative ones included, finds null and records nothing; index
        // 1 records "TabBarStoreClicked".
        if (TabNames.ElementAtOrDefault(index) is { } tab)
            Custom($"TabBar{tab}Clicked");
    }

    public static void GymMainMenuClicked() => Send(nameof(GymMainMenuClicked), Attribution, Product);

    /// <summary>
    /// The usage stream knows this step only as "LaunchSceneStartBtnClick"; the other three get
    /// "OnboardingStarted".
    /// </summary>
    public static void OnboardingStarted()
    {
        Custom("LaunchSceneStartBtnClick");
        Send(nameof(OnboardingStarted), AppServices, Attribution, Product);
    }

    /// <summary>The next button of onboarding page n reaches step n + 1.</summary>
    public static void OnboardingStep(int step) =>
        Send($"OnboardingStep{step}", Usage, AppServices, Product, Attribution);

    public static void OnboardingScreen6ButtonClicked() =>
        Send(nameof(OnboardingScreen6ButtonClicked), Product, Attribution);

    public static void OnboardingFailed() => Send(nameof(OnboardingFailed), Product, Usage, AppServices, Attribution);

    /// <summary>
    /// One view goes out under two names: product and attribution get "Onboarding7View", usage and
    /// app services get "TrackOnboarding7View".
    /// </summary>
    public static void Onboarding7View()
    {
        Send(nameof(Onboarding7View), Product, Attribution);
        Send("TrackOnboarding7View", Usage, AppServices);
    }

    /// <summary>An account was made with an e-mail address or through a social provider.</summary>
    public static void SignedUp() => Send(nameof(SignedUp), Attribution, AppServices, Usage);

    /// <summary>
    /// SignedUp leaves out the product stream, so the product event is sent here separately, with
    /// the duration and the grade and country that were chosen.
    /// </summary>
    public static void SignedUpAsGuest(TimeSpan duration, Grade grade, string? countryId)
    {
        SignedUp();
        ProductAnalytics.SendEvent(
            nameof(SignedUp),
            [("GradeID", SharedTransformers.ReverseTransformGradeId(grade)), ("CountryID", countryId)],
            duration
        );
    }

    public static void LoggedIn(AccountData account, bool isJustRegistered)
    {
        Custom(nameof(LoggedIn));
        // Only these three ways of signing in get an event of their own, such as
        // "LoggedInByEmail"; the others are covered by the plain "LoggedIn" above.
        if (account.accountDetail.loginType is LoginType.Email or LoginType.Facebook or LoginType.Google)
            Custom($"LoggedInBy{account.accountDetail.loginType}");
        if (isJustRegistered)
            Send("LoggedInAfterSignup", Usage, AppServices);

        // The sending is split in two because the product event between them carries a segment,
        // which Send cannot pass on. The order stays attribution, product, app services.
        Send(nameof(LoggedIn), Attribution);
        // Counts above three are reported as three: a family with five profiles sends ProfileCount
        // 3.
        var profiles = Math.Min(account.accountProfiles.Count, MostProfilesCounted);
        ProductAnalytics.SendEvent(nameof(LoggedIn), [("ProfileCount", profiles)]);
        Send(nameof(LoggedIn), AppServices);
    }

    public static void ConnectAccountView() =>
        Send(nameof(ConnectAccountView), Attribution, Product, Usage, AppServices);

    public static void AccountConnected() => Send(nameof(AccountConnected), Attribution, Product, Usage, AppServices);

    public static void GameStarted(int gameId, int packageId, bool isFromPath) =>
        SendGameEvent(nameof(GameStarted), gameId, packageId, isFromPath);

    /// <summary>
    /// Sends "GameFinished" to usage, app services and attribution, while the method GameFinished
    /// sends the same name to product alone. Adding a destination to either one that the other
    /// already serves would count a game twice there.
    /// </summary>
    public static void GameSummaryShown(GameCategory category, bool isFromPath)
    {
        Custom(isFromPath ? "GameSummaryFromPath" : "GameSummaryFromGames");
        Send(nameof(GameFinished), Usage, AppServices);
        // Calls the manager directly because the event has a parameter. The category goes out as
        // the number of its enum value, so renumbering GameCategory changes what is recorded.
        KRAdjustManager.instance.Track(nameof(GameFinished), ("game_category", $"{(int)category}"));
    }

    /// <summary>The game has closed and the service has its score.</summary>
    public static void GameFinished(int gameId, int packageId, bool isFromPath) =>
        SendGameEvent(nameof(GameFinished), gameId, packageId, isFromPath);

    public static void GameRefreshButtonClick(int previousGameId) =>
        ProductAnalytics.SendEvent(nameof(GameRefreshButtonClick), [("GameID", previousGameId)]);

    public static void FirstDailyWorkoutStarted() => Send(nameof(FirstDailyWorkoutStarted), Product);

    /// <summary>
    /// The finished workout is recorded on each call; the first day adds one more event for product
    /// and one for app services.
    /// </summary>
    public static void DailyWorkoutFinished(bool isFirstDay)
    {
        Custom("DailySummaryView");
        Send(nameof(DailyWorkoutFinished), Attribution, Product, AppServices);
        if (!isFirstDay)
            return;

        // The two names differ in word order by destination, so they cannot be joined into one
        // Send.
        Send("FirstDailyWorkoutFinished", Product);
        Send("DailyWorkoutFirstFinished", AppServices);
    }

    public static void DailyExerciseFinishedView() =>
        Send(nameof(DailyExerciseFinishedView), Attribution, Usage, AppServices, Product);

    public static void DailyExerciseFinishedPackagesButtonClicked() =>
        Send(nameof(DailyExerciseFinishedPackagesButtonClicked), Attribution, Usage, AppServices, Product);

    public static void DailyExerciseFinishedFitnessButtonClicked() =>
        Send(nameof(DailyExerciseFinishedFitnessButtonClicked), Attribution, Usage, AppServices, Product);

    public static void Suggest2FriendClicked() =>
        Send(nameof(Suggest2FriendClicked), AppServices, Attribution, Product);

    public static void Suggest2FriendSuccess() =>
        Send(nameof(Suggest2FriendSuccess), AppServices, Attribution, Product);

    public static void NotificationClicked(AppLink link)
    {
        (string Key, object? Value)[] campaign =
        [
            ("CampaignName", link["adjust_campaign"]),
            ("AdGroupName", link["adjust_adgroup"]),
        ];
        // Parts that are null are dropped, so a link that names only a campaign sends CampaignName
        // without AdGroupName, and a link with neither sends the event without segments of its
        // own.
        ProductAnalytics.SendEvent(nameof(NotificationClicked), [.. campaign.Where(part => part.Value is not null)]);
    }

    /// <summary>
    /// Gives the start and the finish of a game the same segments, so that the two can be compared.
    /// PlayType follows isFromPath alone and not the package id.
    /// </summary>
    private static void SendGameEvent(string name, int gameId, int packageId, bool isFromPath) =>
        ProductAnalytics.SendEvent(
            name,
            [("GameID", gameId), ("PackageID", packageId), ("PlayType", isFromPath ? "DailyWorkout" : "Packages")]
        );

    /// <summary>
    /// Calls one manager per destination, in the order of the arguments; a destination listed twice
    /// would get the event twice. A new member of the enum needs a case here, since the switch has
    /// no default and would pass over it silently.
    /// </summary>
    private static void Send(string name, params ReadOnlySpan<AnalyticsDestination> destinations)
    {
        foreach (var destination in destinations)
        {
            switch (destination)
            {
                case Usage:
                    Custom(name);
                    break;
                case AppServices:
                    KRFireBaseManager.instance.LogEvent(name);
                    break;
                case Product:
                    ProductAnalytics.SendEvent(name);
                    break;
                case Attribution:
                    KRAdjustManager.instance.Track(name);
                    break;
            }
        }
    }
}
