namespace Kivora.Fitness;

/// <summary>
/// The first visit: the child taps a trainer's head, then the ready button, and the choice is saved with that
/// trainer's first costume and the first background before the daily workout opens.
/// </summary>
public sealed class GymOnboardingScreenController : KRBaseComponent
{
    private const int FirstBackground = 1;

    internal Text header = null!;
    internal GymOnboardingCharacterSelector characterSelector = null!;
    internal SlabButton readyButton = null!;
    private bool isReadyClicked;

    public void OnCharacterSelected()
    {
        readyButton.Interactable = true;
        KRLogManager.Log($"{characterSelector.GetSelectedCharacterId}");
    }

    public void ReadyButtonClick()
    {
        if (isReadyClicked || characterSelector.GetSelectedCharacterId == 0)
            return;
        isReadyClicked = true;
        ShowOverlayForGym();
        KRSettingsManager.instance.ShouldAnimateGymMenu = false;
        var trainer = characterSelector.GetSelectedCharacterId;
        GymProfileManager.instance.UpdatePreferences(
            trainer,
            GymConfigManager.instance.GetCostumes(trainer)[0],
            FirstBackground
        );
    }

    protected override void OnCreate()
    {
        ShowOverlayForGym();
        GymSpriteAtlasManager.instance.LoadOnboardingSa(() =>
        {
            characterSelector.CreateButtons();
            Post(NotificationType.GymOpeningScreensReady);
            hideOverylay();
        });
        readyButton.Interactable = false;
        characterSelector.OnCharacterSelected = OnCharacterSelected;
        SubscribeToNotificationWithSelector(NotificationType.GymUpdatePreferencesDone, OnUpdatePreferences);
    }

    protected override void OnStart()
    {
        var texts = GymConfigManager.instance.Localization;
        header.Value = texts.Current(GymText.OnboardingSelectionPanelText);
        readyButton.Label!.Value = texts.Current(GymText.OnboardingReadyButtonText);
        Analytics.Custom("GymOnboardingView");
    }

    protected override void OnEnable() =>
        SubscribeToNotificationWithSelector(NotificationType.GymUpdatePreferencesDone, OnUpdatePreferences);

    protected override void OnDisable() => UnSubscribe(NotificationType.GymUpdatePreferencesDone);

    // A save that was refused or never answered leaves the child here with the ready button to try again.
    private void OnUpdatePreferences(KRNotification notification)
    {
        hideOverylay();
        if (notification.Data is not true || GymProfileManager.instance.ModelId == 0)
        {
            isReadyClicked = false;
            return;
        }

        Analytics.Custom("GymOnboardingFinished");
        GymSceneManager.instance.OpenScreen(GymScreen.DailyWorkoutScreen);
        GymSceneManager.instance.UpdateBackground(FirstBackground, null);
    }
}
