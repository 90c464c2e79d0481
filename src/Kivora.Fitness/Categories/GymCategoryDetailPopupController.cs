/*
 * Lists a category's exercises in a pop-up and starts a run from them. OnStart shows an overlay
 * and asks for the icons, and the notification that they are loaded makes CreateButtons fill the
 * grid and lift the overlay. The training's tile asks the server for a list of ids, while an
 * exercise's tile asks for a round count and repeats its own id; both lists end in StartRun.
 * SetData must come before the icons do, since the buttons are built from categoryId. The flags
 * isStarting and isClosing keep a second press from starting another run.
 */
namespace Kivora.Fitness;

/// <summary>
/// A category's exercises: first a training of several of them, then each one alone, which asks for one to three
/// rounds. Both start the exercise screen; a training that cannot be had leaves the child here.
/// </summary>
public sealed class GymCategoryDetailPopupController : KRBaseComponent
{
    private const float SlideSeconds = 0.25f;
    private const float RestY = -50;

    internal Text categoryName = null!;
    internal Node container = null!;
    internal Node grid = null!;
    private readonly List<GymCategoryDetailItem> itemList = [];
    private int categoryId;
    /// <summary>
    /// Kept while the round count is being asked for, because DidSelect reports only the count.
    /// </summary>
    private int lastSelectedExerciseId;
    private bool isClosing;
    private bool isStarting;

    public int CategoryId => categoryId;

    public IReadOnlyList<GymCategoryDetailItem> Items => itemList;

    public void SetData(int categoryId, string name)
    {
        this.categoryId = categoryId;
        categoryName.Value = name;
    }

    public void OnBackButtonClicked()
    {
        KRSoundFXManager.instance.PlayBackSoundFX();
        ClosePopup();
    }

    public void ClosePopup()
    {
        if (isClosing)
            return;
        isClosing = true;
        // The node is destroyed only once the slide has ended, and OnDestroy then takes away an
        // overlay this pop-up still holds.
        container.MoveAnchoredYTo(-World.ScreenSize.Y, SlideSeconds).Ease(Ease.InCubic).Then(Node.Destroy);
    }

    public void OnTrainingButtonClicked(int id)
    {
        // A list on its way out would be gone before the training's answer, and with it what takes the overlay away.
        if (isStarting || isClosing)
            return;
        isStarting = true;
        ShowOverlayForGym();
        HTTPAPI
            .instance.GetGymTraining(GymProfileManager.instance.ProfileId, $"{id}")
            .Then(
                this,
                reply =>
                {
                    // A run needs at least four ids: a missing list or one of three or fewer goes
                    // to Stay, and the pop-up remains open.
                    if (GymReplies.Training(reply) is { Count: > 3 } ids)
                        StartRun(ids);
                    else
                        Stay("The training could not be had.");
                },
                () => Stay("The training could not be had: no answer.")
            );
    }

    public void OnOpenExerciseSettingsPopUp(int exerciseId)
    {
        if (isStarting || isClosing)
            return;
        KRSoundFXManager.instance.PlayDifficultyButtonSFX();
        lastSelectedExerciseId = exerciseId;
        var popup = Templates.Instantiate<GymExerciseSettingsController>("GymExerciseSettings", Canvas);
        popup.DidSelect = OnDidSelectSetCount;
    }

    public void OnDidSelectSetCount(int setCount) => OnOpenExercise(lastSelectedExerciseId, setCount);

    public void OnOpenExercise(int exerciseId, int setCount)
    {
        if (isStarting)
            return;
        // Not reset on this path, since StartRun goes on to close the pop-up.
        isStarting = true;
        KRSoundFXManager.instance.PlayStartExerciseSFX();
        // The run is the same id once per round: exercise 7 with three rounds gives 7, 7, 7.
        StartRun([.. Enumerable.Repeat(exerciseId, setCount)]);
    }

    /// <summary>
    /// While it slides out the pop-up no longer counts as being on top, although its node still
    /// exists.
    /// </summary>
    public override bool AmIOnTop() => !isClosing && base.AmIOnTop();

    /// <summary>Closed before its icons came, it takes the overlay that waited for them with it.</summary>
    protected override void OnDestroy() => HideOwnOverlay();

    /// <summary>
    /// Subscribed here, before OnStart asks for the icons, so that the answer cannot come before
    /// there is a listener.
    /// </summary>
    protected override void OnCreate() =>
        SubscribeToNotificationWithSelector(NotificationType.GymExerciseIconsLoaded, CreateButtons);

    protected override void OnStart()
    {
        ShowOverlayForGym();
        // Moved half a screen height down first, so that the slide to RestY begins from there.
        container.AnchoredPosition = container.AnchoredPosition with { Y = -World.ScreenSize.Y / 2 };
        container.MoveAnchoredYTo(RestY, SlideSeconds).Ease(Ease.OutCubic);
        GymSpriteAtlasManager.instance.LoadExerciseIconsSa();
    }

    protected override void OnFrame()
    {
        if (!isClosing && IsBackPressed)
            OnBackButtonClicked();
    }

    /// <summary>
    /// Falls back to the pop-up's own parent when no node carries the canvas tag.
    /// </summary>
    private Node Canvas => World.Root.FindByTag(GymTags.Canvas) ?? Node.Parent!;

    private void CreateButtons()
    {
        // A repeated notification must not fill the grid twice. The training's tile is added
        // first, so the list is non-empty after one pass even for a category without exercises.
        if (itemList.Count > 0)
            return;
        var icons = GymSpriteAtlasManager.instance.ExerciseIconsSa;
        var texts = GymConfigManager.instance.Localization;
        var workout = grid.Add(GymCategoriesTemplates.DetailItem("Workout"));
        // The category's id goes in the place of an exercise id, so the tile's press hands
        // OnTrainingButtonClicked the category to ask for. Without an atlas the picture stays null
        // and the tile is still made.
        workout.SetData(0, categoryId, texts.Current(GymText.GcdWorkoutText), icons?.FindSprite("workout"));
        workout.OpenExerciseSettingsPopUp = OnTrainingButtonClicked;
        itemList.Add(workout);

        foreach (var entry in GymConfigManager.instance.GetCategoryExercises(categoryId))
        {
            var info = GymConfigManager.instance.Exercises.GetExerciseInfoById($"{entry.gymId}");
            var item = grid.Add(GymCategoriesTemplates.DetailItem(info.Name.GetCurrentLocalizationText("en")));
            item.SetData(entry.orderInCategory, info.ID, info.ExerciseName, icons?.FindSprite($"{info.ID}"));
            item.OpenExerciseSettingsPopUp = OnOpenExerciseSettingsPopUp;
            itemList.Add(item);
        }
        hideOverylay();
    }

    private void StartRun(List<int> ids)
    {
        // The ids are handed over before the exercise screen is opened, so the run is already set
        // when that screen starts.
        GymExerciseManager.instance.SetExercises(ids);
        hideOverylay();
        GymSceneManager.instance.OpenScreen(
            GymScreen.ExerciseScreen,
            new GymExerciseScreenPathData(GymScreen.CategoriesScreen)
        );
        ClosePopup();
    }

    private void Stay(string why)
    {
        KRLogManager.Log(why);
        hideOverylay();
        // Lets the child press again after a failed request.
        isStarting = false;
    }
}
