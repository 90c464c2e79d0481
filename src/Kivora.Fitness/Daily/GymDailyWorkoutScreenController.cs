/*
 * Runs the daily workout home in two phases that share the flags firstEnable and isStarting.
 * Opening goes from OnStart through the download size check to LoadAssets, which waits for the
 * profile, the trainer and the sprite atlas, then draws the screen and clears firstEnable. Until
 * that happens both button handlers return at once. A press on the start button then runs
 * StartExercises, which asks the service for today's list only when GymExerciseManager holds none,
 * and opens the exercise screen once there is one.
 */
using Kivora.Fitness.Trainer;

namespace Kivora.Fitness;

/// <summary>
/// The module's home: the trainer waits in front of the chosen place, the day of the programme and the difficulty are
/// shown, and a big button starts today's workout, fetching its list when none is kept.
/// </summary>
public sealed class GymDailyWorkoutScreenController : KRBaseComponent
{
    private const int IdleSmile = 60;

    internal SlabButton startExerciseButton = null!;
    internal SlabButton difficultyPopupButton = null!;
    internal Image difficultyImage = null!;
    internal Text difficultyText = null!;
    internal Text workoutIndexText = null!;
    /// <summary>
    /// True until LoadAssets has drawn the screen once. It blocks both buttons and keeps OnEnable
    /// from drawing before the content is there.
    /// </summary>
    private bool firstEnable = true;
    /// <summary>
    /// Set by a press on the start button and cleared by a failed fetch or the next OnEnable, so
    /// one press starts one run.
    /// </summary>
    private bool isStarting;
    /// <summary>
    /// Null until the load callback from OnStart delivers it; LoadAssets waits for that before the
    /// first draw.
    /// </summary>
    private AssetBundle? spriteAtlas;

    /// <summary>The day of the programme, as the screen shows it.</summary>
    public string DayText => workoutIndexText.Value;

    private static GymLocalizationSo Texts => GymConfigManager.instance.Localization;

    private static GymProfileManager Profile => GymProfileManager.instance;

    public void DrawScreen()
    {
        SetText();
        difficultyImage.Sprite = spriteAtlas?.FindSprite(DifficultyName(Profile.GetDifficulty));
    }

    public void SetText()
    {
        var day = Texts.Current(GymText.DwDayInfoText);
        // Turkish puts the number first, with a full stop: for index 3 it gives "3. " and the day
        // word, where other languages give the day word and " 3".
        workoutIndexText.Value =
            KRSettingsManager.instance.localizationSuffix == "tr"
                ? $"{Profile.WorkoutIndex}. {day}"
                : $"{day} {Profile.WorkoutIndex}";
        // Values other than 2 and 3 count as beginner, the same fallback as in DifficultyName, so
        // text and picture agree.
        difficultyText.Value = Texts.Current(
            Profile.GetDifficulty switch
            {
                2 => GymText.DwDifficultyIntermediateText,
                3 => GymText.DwDifficultyAdvancedText,
                _ => GymText.DwDifficultyBeginnerText,
            }
        );
        startExerciseButton.Label!.Value = Texts.Current(GymText.DwStartExerciseButtonText);
    }

    public void OnStartExerciseButtonClicked()
    {
        if (isStarting || firstEnable)
            return;
        isStarting = true;
        KRSoundFXManager.instance.PlayDailyWorkoutButtonSFX();
        // The overlay stays up while the coroutine waits; StartExercises takes it down on both of
        // its ways out.
        ShowOverlayForGym();
        StartRoutine(StartExercises());
    }

    public void OnDifficultyPopupButtonClicked()
    {
        if (firstEnable || isStarting)
            return;
        KRSoundFXManager.instance.PlayDifficultyChangeSFX();
        var popup = Templates.Instantiate<GymDifficultyPopupController>("GymDifficultyPopup", Canvas);
        popup.SetData((GymDifficulty)Profile.GetDifficulty);
        // The pop-up calls this after it has slid out, whether or not a level was chosen, so the
        // redraw picks up the difficulty the profile holds by then.
        popup.PopupClosed = DrawScreen;
    }

    protected override void OnStart()
    {
        ShowOverlayForGym();
        KRSettingsManager.instance.ShouldAnimateGymMenu = false;
        KRAddressablesManager.instance.GymLoadDailyWorkoutSa(atlas => spriteAtlas = atlas);
        KRAddressablesManager.instance.GymGetCurrentDownloadSizeForModel(
            Profile.ModelId,
            Profile.CostumeId,
            OnGetSizeCompleted
        );
    }

    protected override void OnEnable()
    {
        GymSceneManager.instance.Activate3DModels();
        // A successful start leaves the flag set, so coming back to this screen is what makes the
        // button work again.
        isStarting = false;
        if (!firstEnable)
            DrawScreen();
    }

    private Node Canvas =>
        World.Root.FindByTag(GymTags.Canvas) ?? throw new InvalidOperationException("No fitness canvas.");

    private static string DifficultyName(int difficulty) =>
        difficulty switch
        {
            2 => "normal",
            3 => "hard",
            _ => "easy",
        };

    private void OnGetSizeCompleted(long downloadSize)
    {
        // With 0 bytes to fetch no loading pop-up opens, but the assets are loaded either way.
        if (downloadSize > 0)
            OpenLoading();
        StartRoutine(LoadAssets());
    }

    private void OpenLoading() =>
        KRAddressablesManager.instance.GymLoadLoading(template => template.Instantiate<GymLoadingController>(Canvas));

    private IEnumerable<Wait> LoadAssets()
    {
        // The model and costume ids are read only after this wait, so the trainer is loaded from a
        // profile with no change pending.
        yield return Wait.Until(() => !Profile.profileChanged);
        var loaded = false;
        var trainer = GymCharacterManager.instance;
        trainer.LoadCharacter(Profile.ModelId, Profile.CostumeId, () => loaded = true);
        // The trainer and the atlas arrive through separate callbacks, in either order, and the
        // first draw needs both.
        yield return Wait.Until(() => loaded && spriteAtlas is not null);

        // The loading pop-up goes at a whole share, which a load that found everything here never reports.
        if (World.Root.Find<GymLoadingController>() is not null)
            GymConfigManager.instance.DownloadPercent = 1;

        trainer.SetRendererStatus(true);
        trainer.PlayIdleAnimation();
        trainer.PlayBlends(IdleSmile);
        hideOverylay();
        DrawScreen();
        // Cleared last, after the draw, so that no button reacts to a half-prepared screen.
        firstEnable = false;
        Post(NotificationType.GymOpeningScreensReady);
    }

    // A list that cannot be had leaves the child here, able to try again.
    private IEnumerable<Wait> StartExercises()
    {
        var exercises = GymExerciseManager.instance;
        if (exercises.DailyExerciseCount == 0)
        {
            // Both the reply and the failure callback set this, so the wait below ends in either
            // case.
            var answered = false;
            HTTPAPI
                .instance.GetGymWorkout(Profile.ProfileId)
                .Then(
                    this,
                    reply =>
                    {
                        // A reply that yields no workout stores nothing, and the second count
                        // check then treats it like a failed request.
                        if (GymReplies.Workout(reply) is { } ids)
                        {
                            exercises.SetDailyExercises(ids);
                            KRLogManager.Log(string.Concat(ids.Select(id => $"{id} ")));
                        }
                        answered = true;
                    },
                    () => answered = true
                );
            yield return Wait.Until(() => answered);
        }

        // Catches a failed request, an unusable reply and an empty list alike.
        if (exercises.DailyExerciseCount == 0)
        {
            KRLogManager.Warning("Today's fitness workout could not be fetched.");
            hideOverylay();
            isStarting = false;
            yield break;
        }

        // The exercise screen covers the way with an overlay of its own until its content is in.
        hideOverylay();
        KRSoundFXManager.instance.PlayDailyWorkoutButtonSFX();
        GymSceneManager.instance.OpenScreen(
            GymScreen.ExerciseScreen,
            new GymExerciseScreenPathData(GymScreen.DailyWorkoutScreen)
        );
    }
}
