/*
 * Names the clip for each event, so that a screen calls a method by event and need not know clip
 * names. The methods reach PlaySoundEffect through small helpers: Play obeys isSoundFXActive,
 * PlayAlways overrides it, PlayAlone first destroys the pooled sources, PlayOneOf appends a random
 * number and PlaySpoken the language suffix. The names must match those in the bundle. A wrong one
 * is logged only when the sound would have been played, since a muted call never looks the clip
 * up.
 */
namespace Kivora.App.Content;

// Which clip of assets/sounds each event of the interface plays.
public sealed partial class KRSoundFXManager
{
    // Pop-ups and menus

    public void PlayMenuOpenSoundFX() => Play("UI_MenuOpen");

    public void PlayBackSoundFX() => Play("UI_BackButton");

    public void PlayTabMenuSoundFX() => Play("UI_ChangeSubMenu");

    public void PlayWelcomeOpenSoundFX() => Play("UI_KivoraaHosgeldin");

    /// <summary>
    /// Destroys the pooled sources before playing, so the welcome's opening sound stops here. That
    /// happens even with effects switched off, when the closing clip itself stays silent.
    /// </summary>
    public void PlayWelcomeCloseSoundFX() => PlayAlone("UI_CloseKivoraaHosgeldin");

    /// <summary>
    /// Shares its clip with the closing below and with the welcome's closing, but cuts no other
    /// effect short.
    /// </summary>
    public void PlayParchmentOpenSoundFX() => Play("UI_CloseKivoraaHosgeldin");

    public void PlayParchmentCloseSoundFX() => Play("UI_CloseKivoraaHosgeldin");

    public void PlayLanguageMenuDownSoundFX() => Play("UI_LanguageMenuOpen");

    public void PlayLanguageSelectedSoundFX() => Play("UI_LanguageChosen");

    // Before and after a game

    public void PlayGameIntroOpenSoundFX() => Play("UI_LevelButton");

    public void PlayGameIntroRefreshSoundFX() => Play("UI_ChangeLevel");

    public void PlayGameIntroStartGameSoundFX() => Play("UI_LevelPlay");

    public void PlayGameIntroTutorialOpenSoundFX() => Play("UI_TutorialButton");

    public void PlayGameIntroSlideTutorialSoundFX() => Play("UI_SlideTutorialScreen");

    public void PlayGameIntroTutorialCloseSoundFX() => Play("UI_TutorialClose");

    /// <summary>
    /// From here to the three-star bars the clips are forced, so the count-down and the summary are
    /// heard even with effects switched off.
    /// </summary>
    public void PlayGameStartBeginningSoundFX() => PlayAlways("UI_LevelScreens");

    /// <summary>
    /// One clip for each number and no timing here: the caller makes the three calls at its own
    /// pace.
    /// </summary>
    public void PlayGameStartCountDown3SoundFX() => PlayAlways("UI_Level_Three");

    public void PlayGameStartCountDown2SoundFX() => PlayAlways("UI_Level_Two");

    public void PlayGameStartCountDown1SoundFX() => PlayAlways("UI_Level_One");

    public void PlayGameStartStartedSoundFX() => PlayAlways("UI_LevelStart");

    public void PlayGameSummaryOneStarSoundFX() => PlayAlways("UI_OneStar");

    public void PlayGameSummaryTwoStarSoundFX() => PlayAlways("UI_TwoStars");

    public void PlayGameSummaryThreeStarSoundFX() => PlayAlways("UI_ThreeStars");

    public void PlayGameSummaryCoinAnimsSoundFX() => PlayAlways("UI_LevelCoins");

    public void PlayGameSummaryBarAnimsSoundFX() => PlayAlways("UI_LevelMeters");

    public void PlayGameSummaryOneStarBarAnimsSoundFX() => PlayAlways("UI_OneStarMeters");

    public void PlayGameSummaryThreeStarBarAnimsSoundFX() => PlayAlways("UI_LevelCelebration");

    /// <summary>
    /// Cuts off what is left of the forced summary sounds but is not forced itself: with effects
    /// switched off the summary falls silent and no closing clip follows.
    /// </summary>
    public void PlayGameSummaryCloseSoundFX() => PlayAlone("UI_LevelEndScreenDisappear");

    // Rewards

    public void PlayPuzzlePieceWhooshSoundFX() => Play("UI_BonusScreenWhoosh");

    public void PlayPuzzlePieceAttachSoundFX() => Play("UI_PuzzlePieceAttach");

    public void PlayPuzzleCompleteSoundFX() => Play("UI_PuzzleComplete");

    public void PlayPuzzleMenuAppearSoundFX() => Play("UI_SubGroupOpen");

    public void PlayPuzzleItemOnMenuSoundFX() => Play("UI_ItemInGroup");

    public void PlayChestOpenSoundFX() => Play("UI_ChestOpen");

    public void PlayItemUnlockedSoundFX() => Play("UI_ItemUnlocked");

    public void PlayDailySummaryOpenSoundFX() => Play("UI_DailyTrackOpen");

    public void PlayDailySummaryStarsUpSoundFX() => Play("UI_DailyPointsUp");

    public void PlayDailySummaryCoinsUpSoundFX() => Play("UI_CoinsUp");

    public void PlayDailySummaryDiamondsUpSoundFX() => Play("UI_DiamondUp");

    public void PlayDailySummaryCelebrateSoundFX() => Play("UI_DailyCelebration");

    public void PlayDailySummarBarAnimsSoundFX() => Play("UI_DailySlideAndMeters");

    public void PlayDailySummarButtonAppearSoundFX() => Play("UI_ButtonAppear");

    // The store and the stamp book

    public void PlayStoreWearItemSoundFX() => PlayOneOf("UI_StyleChange_0", 2);

    /// <summary>
    /// The third clip of a series from whose first two PlayStoreWearItemSoundFX picks. Raising the
    /// count there to 3 would mix the two events.
    /// </summary>
    public void PlayStoreRemoveItemSoundFX() => Play("UI_StyleChange_03");

    public void PlayStoreSubMenuSoundFX() => Play("UI_SubMenuButton");

    public void PlayStoreLockedItemSoundFX() => Play("UI_Item_Locked");

    public void PlayStoreBuyItemSoundFX() => Play("UI_ItemBuyButton");

    public void PlayStoreWearBoughtItemSoundFX() => Play("UI_ClothWear");

    public void PlayStoreNotEnoughGoldSoundFX() => Play("UI_YetersizBakiye");

    public void PlayCBuyItemSoundFX() => Play("UI_Confirm_01");

    /// <summary>
    /// Picks from UI_PageLoop_1 to UI_PageLoop_5 at random. The count must match the numbered clips
    /// in the bundle, or some picks would only log an error.
    /// </summary>
    public void PlayStampPagesSoundFX() => PlayOneOf("UI_PageLoop_", 5);

    public void PlayStampChangePageSoundFX() => Play("UI_ScrapbookButton");

    // Reports, settings and forms

    public void PlayPerformanceSlideSoundFX() => Play("UI_Rapor_Screen_Slide");

    public void PlaySettingsSlideOutSoundFX() => Play("UI_Ayarlar_SlideOut");

    public void PlayPerformancSubMenuSoundFX() => Play("UI_AylikGelisimChangeScreen");

    public void PlayPerformancePieChartSoundFX() => Play("UI_PieChart");

    public void PlayPerformancWorkoutChartSoundFX() => Play("UI_CalismaRaporu");

    public void PlayPerformancMonthlyProgressSoundFX() => Play("UI_AylikGelisim");

    public void PlayGeneralButtonSoundFX() => Play("UI_Button");

    public void PlayConfirmOrNextButtonSoundFX() => Play("UI_Confirm_02");

    public void PlayAlertSlideOutSoundFX() => Play("UI_SlideOut");

    public void PlaySettingsOnSoundFX() => Play("UI_Ayar_On");

    public void PlaySettingsOffSoundFX() => Play("UI_Ayar_Off");

    /// <summary>
    /// Both clips obey isSoundFXActive. For the effects switch itself, the off sound is heard only
    /// if this is called before the property turns false, and the on sound only after it turns
    /// true.
    /// </summary>
    public void PlaySwitchSoundFX(bool isOn)
    {
        if (isOn)
            PlaySettingsOnSoundFX();
        else
            PlaySettingsOffSoundFX();
    }

    // The ball machine, the launch and the tour

    public void PlayPreGameBallsSoundFX() => Play("tops3");

    public void PlayPlaneSoundFX() => Play("ucak_dopler_7sn");

    /// <summary>
    /// Plays another clip than PlayIntro1Sound, just as PlayIntro2SoundFX differs from
    /// PlayIntro2Sound, so the pairs are not interchangeable.
    /// </summary>
    public void PlayIntro1SoundFX() => Play("LaunchRocketAppear");

    public void PlayIntro2SoundFX() => Play("RocketLeave");

    public void PlayIntro1Sound() => Play("intro1SFX");

    public void PlayIntro2Sound() => Play("intro2SFX");

    /// <summary>
    /// Joins the stem and the language suffix, so a suffix of "en" gives guidePathIntroduction_en.
    /// No plain clip stands in for an absent one, so each language needs its own.
    /// </summary>
    public void PlayLocalizedPathIntroductionSoundFX() => PlaySpoken("guidePathIntroduction_");

    public void PlayLocalizedPackagesIntroductionSoundFX() => PlaySpoken("guidePackagesIntroduction_");

    public void PlayLocalizedPerformanceIntroductionSoundFX() => PlaySpoken("guidePerformanceIntroduction_");

    // The fitness module

    public void PlayBackButtonFromSetSelectionSFX() => Play("UI_BackButton");

    public void PlayBackFromCategorySFX() => PlayOneOf("gym_backFromCategory", 2);

    public void PlayCharacterButtonSFX() => Play("UI_SubMenuButton");

    public void PlayCostumeChangeSFX() => PlayOneOf("UI_StyleChange_0", 2);

    /// <summary>
    /// A single clip started by one call, unlike the count-down to a game, and silent while effects
    /// are switched off.
    /// </summary>
    public void PlayCountdownSFX() => Play("gym_countdown");

    public void PlayDailyWorkoutCompleteSFX() => Play("gym_dailyWorkoutComplete");

    public void PlayDailyWorkoutTabButtonSFX() => Play("gym_dailyWorkoutTabButton");

    public void PlayDifficultyChangeSFX() => Play("UI_LanguageMenuOpen");

    public void PlayGymToMainAppSFX() => Play("gym_gymToMainApp");

    public void PlayBackgroundChangeSFX() => Play("UI_ButtonAppear");

    public void PlayCategoryButtonSFX() => Play("UI_ChangeSubMenu");

    public void PlayCategoryTabButtonSFX() => PlayOneOf("gym_onCategoryTabButton", 2);

    public void PlayDailyWorkoutButtonSFX() => Play("UI_LevelPlay");

    public void PlayDifficultyButtonSFX() => Play("UI_LevelButton");

    public void PlayMainAppButtonSFX() => PlayOneOf("gym_onMainAppButtonClick", 2);

    public void PlaySetCountSelectSFX() => Play("UI_LevelPlay");

    public void PlayStoreIconSFX() => PlayOneOf("gym_onStoreIcon", 2);

    public void PlayPageSlideSFX() => Play("UI_ChangeSubMenu");

    public void PlayReturnToMainMenuButtonSFX() => Play("gym_returntoMainMenuButton");

    public void PlayExerciseCompleteSFX() => Play("UI_PuzzleComplete");

    public void PlayMainAppToGymSFX() => Play("UI_BonusScreenWhoosh");

    /// <summary>
    /// The four methods for the music and voice switches reuse the clips of the settings. They
    /// depend on isSoundFXActive, not on whether a GymTrack is audible.
    /// </summary>
    public void PlayMusicOnSFX() => Play("UI_Ayar_On");

    public void PlayMusicOffSFX() => Play("UI_Ayar_Off");

    public void PlayVoiceOnSFX() => Play("UI_Ayar_On");

    public void PlayVoiceOffSFX() => Play("UI_Ayar_Off");

    public void PlayExitButtonSFX() => Play("UI_BackButton");

    public void PlayPauseButtonSFX() => Play("UI_Button");

    public void PlayResumeButtonSFX() => Play("UI_Button");

    /// <summary>
    /// Uses the same clip as the start of a game, the daily workout button and the choice of a set
    /// count, so replacing it changes all four.
    /// </summary>
    public void PlayStartExerciseSFX() => Play("UI_LevelPlay");
}
