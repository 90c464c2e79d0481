/*
 * Drives one gym run as a chain of callbacks. OnScreenOpen picks the list and starts Download,
 * which waits for the assets and then starts the first cooldown; its end leads to StartExercise,
 * whose timer calls back for intro, action and end. OnExerciseEnd either moves the shared
 * GymExerciseManager on to the next exercise and cooldown, or leads through WriteData to
 * OpenSummary. The field run ties late callbacks to their run: ScreenClose, OnDestroy and a new
 * OnScreenOpen raise it, and a callback that holds an older number does nothing.
 */
using Kivora.Fitness.Trainer;

namespace Kivora.Fitness;

/// <summary>
/// Runs a list of exercises with the trainer: it loads what the list needs, then for each exercise a cooldown, the
/// trainer's intro, a count to the start and the exercise itself, and at the end a closing line, the result for the
/// service and a summary. A run can be paused at any point of an exercise, and left from the pause menu.
/// </summary>
public sealed class GymExerciseScreenController : KRBaseComponent, IPaced
{
    private const float MusicVolume = 0.1f;
    private const float SlideSeconds = 0.5f;
    private const float ClosingPause = 0.5f;
    private const float IdleDelay = 0.25f;

    internal SlabButton pauseButton = null!;
    internal GymTimer timer = null!;
    internal GymTurnBar turnBar = null!;
    internal Node setCount = null!;
    internal Text setCountText = null!;
    internal Text setText = null!;
    internal Text exerciseName = null!;

    private GymScreen from;
    private List<int> exercises = [];
    private AppTransition? appTransition;
    private GymPauseMenuController? pauseMenu;
    /// <summary>
    /// Set by Finish alone, and kept so that a pause can hold back the write after the closing line
    /// and ScreenClose can cancel it.
    /// </summary>
    private Tween finishing;
    private string exerciseId = "";
    private bool isPauseButtonActive = true;
    private bool isPaused;
    private bool isRunning;

    // Each run has its own number, so that what arrives for a run that has ended is let pass.
    private int run;

    public GymScreen From => from;

    public bool IsPaused => isPaused;

    public bool IsDaily => from == GymScreen.DailyWorkoutScreen;

    /// <summary>One exercise done as sets: up to three entries from the categories. A daily workout is never one.</summary>
    public bool IsSetRun => !IsDaily && exercises.Count <= 3;

    /// <summary>
    /// Takes what the other two leave, so exactly one of the three holds: outside the daily
    /// workout, three entries are a set run and four are a training.
    /// </summary>
    public bool IsTraining => !IsDaily && !IsSetRun;

    public AppTransition? Transition => appTransition;

    public GymTimer Timer => timer;

    public GymTurnBar TurnBar => turnBar;

    public string SetCount => setCountText.Value;

    public string ExerciseName => exerciseName.Value;

    private static GymExerciseManager Exercises => GymExerciseManager.instance;

    private static GymCharacterManager Trainer => GymCharacterManager.instance;

    private static KRSoundManager Sound => KRSoundManager.instance;

    private Node Canvas => World.Root.FindByTag(GymTags.Canvas) ?? Node.Parent!;

    /// <summary>
    /// The first exercise stands for the whole list, so the list must not be empty; an exercise
    /// with no order in the config gives 0.
    /// </summary>
    private int CategoryId => GymConfigManager.instance.GetOrderInCategory(exercises[0])?.gymCategoryId ?? 0;

    /// <summary>
    /// isPaused is set at once, but the menu arrives by callback; the flag turns away further
    /// presses in between. The back key and OnAppPause come through here too.
    /// </summary>
    public void OnPauseButtonClicked()
    {
        // The cooldown covers the screen and goes on by itself; nothing is there to pause.
        if (!isRunning || !isPauseButtonActive || isPaused || appTransition is { Node.Active: true })
            return;
        isPauseButtonActive = false;
        isPaused = true;
        KRSoundFXManager.instance.PlayPauseButtonSFX();
        var thisRun = run;
        KRAddressablesManager.instance.GymLoadPauseMenu(template =>
        {
            // Loading may outlast the run, and a menu put up then would belong to nothing.
            if (thisRun != run || !isPaused)
                return;
            timer.Pause();
            finishing.Pause();
            var config = GymConfigManager.instance;
            // Behind the menu the trainer stands at the default place but keeps the exercise's
            // scale; PlaceTrainer puts it back on continue.
            Trainer.AdjustForAnimation(
                config.GetDefaultCharacterPosition(),
                config.GetDefaultCharacterRotation(),
                config.GetCharacterScaleById(exerciseId)
            );
            Trainer.Pause();
            Sound.PauseGymMusic();
            pauseMenu = template.Instantiate<GymPauseMenuController>(Canvas);
            pauseMenu.ExerciseContinue = OnContinue;
            pauseMenu.ExerciseEnd = OnCloseScreenFromPause;
        });
    }

    protected override void OnCreate()
    {
        SubscribeToNotificationWithSelector(NotificationType.GymExerciseScreenOpened, OnScreenOpen);
        SubscribeToNotificationWithSelector(NotificationType.GymAnimationFirstPartEnded, OnFirstPartEnded);
        // The timer steers each exercise through these three: the intro line, then the animation
        // with the timer in view, then the move to the next exercise or the end.
        timer.IntroStart = OnIntroStart;
        timer.ActionStart = OnActionStart;
        timer.ExerciseEnd = OnExerciseEnd;
    }

    protected override void OnStart() =>
        setText.Value = GymConfigManager.instance.Localization.Current(GymText.ExerciseSetText);

    protected override void OnEnable() => GymSceneManager.instance.Activate3DModels();

    protected override void OnFrame()
    {
        if (IsBackPressed)
            OnPauseButtonClicked();
    }

    protected override void OnAppPause()
    {
        // With no transition yet the pattern fails, so leaving the app while the assets load opens
        // no menu; nor does it during a cooldown or once the last exercise has ended.
        if (Exercises.exerciseStarted && appTransition is { Node.Active: false })
            OnPauseButtonClicked();
    }

    protected override void OnDestroy()
    {
        // Raising the number makes pending callbacks of this run drop out. The two managers are
        // checked first because they may have been destroyed before this screen.
        run++;
        if (Trainer.IsAlive)
            Trainer.StopVoice();
        if (Sound.IsAlive)
            Sound.StopGymMusic();
    }

    private void OnScreenOpen(KRNotification notification)
    {
        if (notification.Data is not GymExerciseScreenPathData path)
            return;
        var thisRun = ++run;
        (isRunning, isPaused, isPauseButtonActive) = (true, false, true);
        ShowOverlayForGym();
        Trainer.SetRendererStatus(true);
        // from must be set before IsDaily picks the list, and the list before IsSetRun is read
        // below.
        from = path.From;
        exercises = IsDaily ? Exercises.DailyExercises : Exercises.Exercises;
        TrackStart();

        turnBar.Clear();
        // Bar and set count exclude each other: three entries from the categories show the count
        // at 1, five show a bar set for five.
        turnBar.Node.Active = !IsSetRun;
        setCount.Active = IsSetRun;
        setCountText.Value = "1";
        if (!IsSetRun)
            turnBar.SetData(exercises.Count);

        Exercises.SetTypes(exercises);
        var keys = AnimationKeys();
        KRLogManager.Log(string.Concat(keys.Select(key => key + " ")));
        Exercises.PickMusics();

        KRAddressablesManager.instance.LoadAppTransitionTemplate(template =>
        {
            if (thisRun != run)
                return;
            appTransition = template.Instantiate<AppTransition>(Canvas);
            appTransition.SetData(AppTransition.TransitionType.Exercise);
            // Stays hidden until Download has the rest; appTransition being set is itself one of
            // the things Download waits for.
            appTransition.Node.Active = false;
            appTransition.Header = isSet =>
                GymConfigManager.instance.Localization.Current(isSet ? GymText.CHeaderSet : GymText.CHeaderExercise);
            appTransition.Upcoming = Upcoming;
            appTransition.CooldownFinish = OnCooldownFinish;
            appTransition.CooldownStart = OnCooldownStart;
        });
        StartRoutine(Download(keys, thisRun));
    }

    /// <summary>
    /// Builds the clip keys in list order, repeats included. With 7 in one piece and 12 in two, the
    /// list 7, 12 gives 7, 12_1, 12_2.
    /// </summary>
    private List<string> AnimationKeys()
    {
        var keys = new List<string>();
        foreach (var id in exercises)
        {
            if (GymConfigManager.instance.Exercises.GetExerciseInfoById($"{id}").GymAnimationData.IsTwoPiece)
                keys.AddRange([$"{id}_1", $"{id}_2"]);
            else
                keys.Add($"{id}");
        }
        return keys;
    }

    private IEnumerable<Wait> Download(List<string> keys, int thisRun)
    {
        var content = KRAddressablesManager.instance;
        var (clips, music, voices, atlas, icons, countdown) = (false, false, false, false, false, false);
        // The loads run side by side and each raises its flag from its callback. Clips, music and
        // countdown are stored first, so a raised flag means the manager has them.
        content.GymLoadAnimationClips(
            keys,
            loaded =>
            {
                Exercises.SetAnimationClips(loaded);
                clips = true;
            }
        );
        content.GymLoadMusicAudioClips(
            Exercises.MusicIds,
            loaded =>
            {
                Exercises.SetMusicClips(loaded);
                music = true;
            }
        );
        StartRoutine(Voices(() => voices = true));
        GymSpriteAtlasManager.instance.LoadExerciseScreenSa(() => atlas = true);
        GymSpriteAtlasManager.instance.KeepExerciseIconsSa(() => icons = true);
        content.GymLoadCountdownAudioClip(clip =>
        {
            Exercises.CountdownSound = clip;
            countdown = true;
        });
        // A run that has ended also satisfies the wait, so the routine does not hang on; the check
        // below then tells the two cases apart.
        yield return Wait.Until(() =>
            thisRun != run || (clips && music && voices && atlas && icons && countdown && appTransition is not null)
        );
        if (thisRun != run)
            yield break;

        KRLogManager.Log("Download Done");
        hideOverylay();
        appTransition!.Node.Active = true;
        // Only the first cooldown ends straight in StartExercise, as there is no finished exercise
        // to mark and no paused track to resume. StartExercise then puts OnCooldownFinish back.
        appTransition.CooldownFinish = StartExercise;
        appTransition.StartAnim(doBlank: true, isSet: false);

        // Passes on the waits of the speech loader, so done is called only after the last one.
        IEnumerable<Wait> Voices(Action done)
        {
            foreach (var wait in GymSpeechManager.instance.LoadSpeechFiles(exercises))
                yield return wait;
            done();
        }
    }

    /// <summary>
    /// Between exercises OnExerciseEnd has already moved the manager on, so the current id is the
    /// exercise about to start. The trainer shows it during the cooldown, and the timer stays
    /// hidden until OnActionStart.
    /// </summary>
    private void OnCooldownStart()
    {
        timer.Node.Active = false;
        exerciseId = Exercises.GetCurrentId(exercises);
        exerciseName.Value = Name(exerciseId);
        Trainer.PlayExerciseIntroAnimation(exerciseId);
        PlaceTrainer();
    }

    private static string Name(string id) => GymConfigManager.instance.Exercises.GetExerciseInfoById(id).ExerciseName;

    // By the time a pause begins the run has moved on, so its current exercise is the one that comes next.
    private (string Name, Sprite? Picture) Upcoming()
    {
        var id = Exercises.GetCurrentId(exercises);
        return (Name(id), GymSpriteAtlasManager.instance.ExerciseIconsSa?.FindSprite(id));
    }

    private void PlaceTrainer()
    {
        var config = GymConfigManager.instance;
        Trainer.AdjustForAnimation(
            config.GetCharacterPositionById(exerciseId),
            config.GetCharacterRotationById(exerciseId),
            config.GetCharacterScaleById(exerciseId)
        );
    }

    private void StartExercise()
    {
        Node.BringToFront();
        if (IsSetRun)
            turnBar.Node.Active = false;
        else
            turnBar.UpdateTurnBar(Exercises.CurrentExerciseIndex, GameQuestionState.Current);
        appTransition!.CooldownFinish = OnCooldownFinish;
        PlayMusic();
        // A set run is introduced once: of three sets only index 0 passes true, while each
        // exercise of a training or daily run gets its intro.
        timer.StartTimer(introduces: !IsSetRun || Exercises.CurrentExerciseIndex == 0);
        Exercises.exerciseStarted = true;
    }

    /// <summary>
    /// Keeps the track when the type stays the same: with audio index 2 and an unchanged type it
    /// returns, and the music that OnCooldownFinish resumed plays on. A changed type stops it and
    /// starts another clip, and index 0 takes the first clip.
    /// </summary>
    private void PlayMusic()
    {
        var i = Exercises.CurrentAudioIndex;
        if (i >= 1 && Exercises.CurrentType == Exercises.PreviousType)
            return;
        var clip =
            i == 0 ? Exercises.FirstMusicClip()
            : IsTraining ? Exercises.GetMusicClip()
            : Exercises.NextMusicClip();
        Sound.StopGymMusic();
        Sound.PlayGymMusic(clip, MusicVolume);
    }

    private void OnIntroStart() => Trainer.PlayVoice(exerciseId, GymSpeechType.Intro);

    private void OnActionStart()
    {
        Trainer.PlayVoice(exerciseId, GymSpeechType.Action);
        Trainer.PlayBlends(0);
        timer.Node.Active = true;
        Trainer.PlayAnimation(Exercises.GetCurrentAnimationClip(exercises));
    }

    /// <summary>
    /// A two-piece clip reports the end of its first part through a notification, and this goes on
    /// with the second. Outside a running exercise the notification is ignored.
    /// </summary>
    private void OnFirstPartEnded()
    {
        if (!isRunning || !Exercises.exerciseStarted)
            return;
        Exercises.IsLastAnimTwoPiece = true;
        Trainer.PlayAnimation(Exercises.GetSecondPartOfCurrentClip(exercises));
    }

    private void OnExerciseEnd()
    {
        var transition = appTransition!;
        // The index counts from 0: in a list of three, index 1 gives 2 and goes on, index 2 gives
        // 3 and ends the run.
        if (Exercises.CurrentExerciseIndex + 1 != exercises.Count)
        {
            transition.Node.Active = true;
            // This step comes before StartAnim because OnCooldownStart and Upcoming read the
            // current exercise from the manager.
            Exercises.NextExercise();
            // Paused, not stopped, so that PlayMusic can let the same track go on.
            Sound.PauseGymMusic();
            Sound.PlayGymCountdownMusic(Exercises.CountdownSound, 1);
            if (!IsSetRun)
                Analytics.Custom(IsDaily ? "GymExerciseFinishedFromDailyWorkout" : "GymExerciseFinishedFromTraining");
            transition.StartAnim(doBlank: false, isSet: IsSetRun);
            return;
        }

        Exercises.exerciseStarted = false;
        // A set run has no closing cooldown or line and saves at once.
        if (IsSetRun)
        {
            WriteData();
            return;
        }
        transition.Node.Active = true;
        transition.StartAnim(doBlank: true, isSet: false);
        // OnCooldownFinish marks the turn before the current one, which leaves out the last; it is
        // marked here, and Finish takes that handler's place.
        turnBar.UpdateTurnBar(Exercises.CurrentExerciseIndex, GameQuestionState.Right);
        transition.CooldownFinish = Finish;
    }

    /// <summary>
    /// The index has already advanced: after the first exercise it is 1, so a set run shows 2 and a
    /// bar marks turn 0 as right, before StartExercise marks turn 1 as current.
    /// </summary>
    private void OnCooldownFinish()
    {
        if (IsSetRun)
            setCountText.Value = $"{Exercises.CurrentExerciseIndex + 1}";
        else if (Exercises.CurrentExerciseIndex != 0)
            turnBar.UpdateTurnBar(Exercises.CurrentExerciseIndex - 1, GameQuestionState.Right);
        Sound.UnpauseGymMusic();
        StartExercise();
    }

    // The closing line paces the write: its length and a breath after it.
    private void Finish()
    {
        var line = IsDaily ? $"{from}Finish" : "TrainingScreenFinish";
        // The line is started first because the delay below reads the current clip's length: a
        // clip of 3 seconds puts the write 3.5 seconds later.
        Trainer.PlayVoice(line, GymSpeechType.Finish);
        Trainer.PlayExerciseTalkAnimation();
        finishing = this.After(GymSpeechManager.instance.CurrentClipLenght + ClosingPause, WriteData);
    }

    /// <summary>
    /// Each kind of run has its own call, and a set run sends only its first entry because it is
    /// one exercise. The run number is taken now, so a good reply that comes after the run was left
    /// opens no summary.
    /// </summary>
    private void WriteData()
    {
        var thisRun = run;
        var profile = GymProfileManager.instance;
        var api = HTTPAPI.instance;
        if (IsDaily)
            api.WriteGymWorkout(profile.ProfileId, profile.WorkoutIndex, exercises, profile.GetDifficulty)
                .Then(
                    this,
                    reply =>
                    {
                        if (thisRun != run)
                            return;
                        // A reply that gives no next workout counts as a failure even though the
                        // request came back.
                        if (GymReplies.WrittenWorkout(reply) is not { } next)
                        {
                            WriteFailed("WriteGymWorkout failed");
                            return;
                        }
                        profile.SetWorkoutIndex(next.WorkoutIndex);
                        Exercises.ClearDailyState();
                        OpenSummary();
                    },
                    () => WriteFailed("WriteGymWorkout failed")
                );
        else if (IsTraining)
            api.WriteGymTraining(profile.ProfileId, exercises)
                .Then(
                    this,
                    reply => Written(reply, thisRun, "WriteGymTraining failed"),
                    () => WriteFailed("WriteGymTraining failed")
                );
        else
            api.WriteGymActivity(profile.ProfileId, exercises[0])
                .Then(
                    this,
                    reply => Written(reply, thisRun, "WriteGymActivity failed"),
                    () => WriteFailed("WriteGymActivity failed")
                );
    }

    private void Written(ServerReply reply, int thisRun, string failure)
    {
        if (thisRun != run)
            return;
        if (GymReplies.Written(reply))
            OpenSummary();
        else
            WriteFailed(failure);
    }

    // The run stays as it is; the pause menu still leads out of it.
    private static void WriteFailed(string line) => KRLogManager.Log(line);

    private void OpenSummary()
    {
        var sounds = KRSoundFXManager.instance;
        GymPopup popup;
        if (IsDaily)
        {
            sounds.PlayDailyWorkoutCompleteSFX();
            Analytics.Custom("GymDailyWorkoutFinished");
            popup = GymPopup.DailyWorkoutSummary;
        }
        else
        {
            sounds.PlayExerciseCompleteSFX();
            Analytics.Custom(
                IsTraining ? "GymTrainingFinished" : "GymExerciseFinishedFromExercises",
                ("category", CategoryId)
            );
            popup = IsTraining ? GymPopup.GymTrainingSummary : GymPopup.ExerciseSummary;
        }

        // Taken before ScreenClose clears the manager's state, and held as values for the button
        // press, which comes after the run is gone.
        var category = CategoryId;
        var wasDaily = IsDaily;
        ScreenClose();
        KRAddressablesManager.instance.GymLoadExerciseSummary(
            popup.ToString(),
            template =>
            {
                var node = template.Instantiate(Canvas);
                var panel = node.Find<GymSummary>()!;
                // Starts one screen height below its place and rises to 0; on a screen 1920 high,
                // from -1920.
                panel.Panel.AnchoredPosition = panel.Panel.AnchoredPosition with { Y = -World.ScreenSize.Y };
                panel.Panel.MoveAnchoredYTo(0, SlideSeconds).Ease(Ease.OutCubic);
                Sound.StopGymMusic();
                panel.CategoryButtonClicked = summary => OnCategoryButtonClicked(summary, wasDaily ? null : category);
                panel.MainAppButtonClicked = OnMainAppButtonClicked;
            }
        );
    }

    private void OnMainAppButtonClicked(GymSummary summary)
    {
        KRSoundFXManager.instance.PlayMainAppButtonSFX();
        summary.Close(GymSceneManager.instance.ReturnToMainApp);
    }

    /// <summary>
    /// The screen opens from within Close, so only after the panel has slid out and been destroyed.
    /// </summary>
    private static void OnCategoryButtonClicked(GymSummary summary, int? category) =>
        summary.Close(() =>
        {
            GymSceneManager.instance.OpenScreen(GymScreen.CategoriesScreen, category);
            GymSceneManager.instance.UpdateTabBar(GymTabBar.Categories);
        });

    private void OnContinue()
    {
        (isPauseButtonActive, isPaused) = (true, false);
        KRSoundFXManager.instance.PlayResumeButtonSFX();
        PlaceTrainer();
        Trainer.Unpause();
        Sound.UnpauseGymMusic();
        timer.Unpause();
        finishing.Resume();
    }

    private void OnCloseScreenFromPause()
    {
        (isPauseButtonActive, isPaused) = (true, false);
        // Read first, because the list came from the manager whose state ScreenClose clears.
        var (wasDaily, category) = (IsDaily, CategoryId);
        ScreenClose();
        var scenes = GymSceneManager.instance;
        if (wasDaily)
        {
            scenes.OpenScreen(GymScreen.DailyWorkoutScreen);
            scenes.UpdateTabBar(GymTabBar.DailyWorkout);
        }
        else
        {
            scenes.OpenScreen(GymScreen.CategoriesScreen, category);
            scenes.UpdateTabBar(GymTabBar.Categories);
        }
    }

    // Everything of the run ends here: its timer, its closing step and its pop-ups, so that nothing of it comes later.
    private void ScreenClose()
    {
        run++;
        isRunning = false;
        turnBar.Clear();
        appTransition?.Node.Destroy();
        appTransition = null;
        pauseMenu?.Node.Destroy();
        pauseMenu = null;
        timer.Cancel();
        finishing.Cancel();
        Exercises.exerciseStarted = false;
        // The idle pose comes a quarter of a second after the Stop below; by then the character
        // may be gone, hence the check.
        this.After(
            IdleDelay,
            () =>
            {
                if (!Trainer.IsCharacterCreated)
                    return;
                Trainer.CharacterDefaultTransform();
                Trainer.PlayIdleAnimation();
            }
        );
        Trainer.Stop();
        Exercises.ClearState();
        Trainer.StopVoice();
        Sound.StopGymMusic();
    }

    private void TrackStart()
    {
        if (IsDaily)
            Analytics.Custom("GymDailyWorkoutStarted");
        else if (exercises.Count >= 5)
            Analytics.Custom("GymTrainingStarted", ("category", CategoryId));
    }
}
