namespace Kivora.Fitness;

/// <summary>
/// Answers what the module knows of its exercises, trainers, categories, music and texts: the configuration loaded at
/// each start of the module, joined with the downloaded list of which exercise belongs to which category. It also
/// holds the share of the trainer's content downloaded so far, which the loading pop-up shows.
/// </summary>
public sealed class GymConfigManager : KRSingleton<GymConfigManager>
{
    /// <summary>Below this width to height the screen counts as narrow, and the trainer takes its narrow scale.</summary>
    private const float NarrowAspect = 0.55214727f;

    private GymConfigSo? config;
    private Dictionary<int, List<GymExerciseConfigInfo>> categoryExercises = [];

    public float DownloadPercent { get; set; }

    public bool IsDownloading { get; set; }

    public static bool IsNarrowScreen => World.ScreenSize.X / World.ScreenSize.Y < NarrowAspect;

    public GymConfigSo Config =>
        config ?? throw new InvalidOperationException("The fitness configuration is not loaded yet.");

    public IReadOnlyList<GymCategory> GymCategories => Config.GymCategories;

    public GymExercisesSo Exercises => Config.GymExercises;

    public GymLocalizationSo Localization => Config.GymLocalization;

    public IReadOnlyDictionary<int, List<GymExerciseConfigInfo>> CategoryExercises => categoryExercises;

    public int CharacterCount => Config.GymCharacters.Count;

    private static List<GymExerciseConfigInfo> ExerciseList =>
        KRConfigManager.instance.gymExercisesConfig.gymExerciseList;

    public void LoadConfig(Action? onConfigLoaded) =>
        KRAddressablesManager.instance.GymLoadConfig(text =>
        {
            OnLoadConfig(GymConfigSo.Parse(text));
            onConfigLoaded?.Invoke();
        });

    public void OnLoadConfig(GymConfigSo loaded)
    {
        config = loaded;
        PrepareCategories();
    }

    public List<GymExerciseConfigInfo> GetCategoryExercises(int categoryId) =>
        categoryExercises.GetValueOrDefault(categoryId) ?? [];

    /// <summary>The first entry of the list for that exercise; none when the list lacks it.</summary>
    public GymExerciseConfigInfo? GetOrderInCategory(int gymId) => ExerciseList.Find(entry => entry.gymId == gymId);

    /// <exception cref="KeyNotFoundException">The list lacks the exercise.</exception>
    public GymExerciseConfigInfo GetExerciseConfigInfoById(int id) =>
        GetOrderInCategory(id) ?? throw new KeyNotFoundException($"gymExercises.json has no exercise {id}.");

    public int GetMusicCountByType(GymExerciseType type) => Config.GymMusics.GetCountByType(type);

    public GymExerciseType GetMusicTypeByName(string clipName) => GymMusicsSo.GetTypeByName(clipName);

    public IReadOnlyList<int> GetCostumes(int characterId) => Character(characterId).CostumesIds;

    public string GetCharSuffixById(int characterId) => Character(characterId).Suffix;

    public LenientJson GetBlendShapeSettingsById(int characterId) => Character(characterId).Face;

    public GymExerciseInfoSo GetAnimationDataById(string id) => Exercises.GetExerciseInfoById(id);

    public Vector3 GetCharacterPositionById(string id) => Animation(id).CharacterPosition;

    public Vector3 GetCharacterRotationById(string id) => Animation(id).CharacterRotation;

    public float GetCharacterScaleById(string id) =>
        IsNarrowScreen ? Animation(id).NarrowSceneCharacterScale : Animation(id).DefaultCharacterScale;

    public Vector3 GetCamPositionById(string id) => Animation(id).CamPosition;

    public Vector3 GetCamRotationById(string id) => Animation(id).CamRotation;

    public Vector3 GetDefaultCharacterPosition() => GetCharacterPositionById("0");

    public Vector3 GetDefaultCharacterRotation() => GetCharacterRotationById("0");

    public Vector3 GetDefaultCamPosition() => GetCamPositionById("0");

    public Vector3 GetDefaultCamRotation() => GetCamRotationById("0");

    /// <summary>Whether the trainer, its costume and the category list know the id.</summary>
    public bool IsKnownExercise(int id) =>
        id >= 1 && id + 2 < Exercises.Exercises.Count && GetOrderInCategory(id) is not null;

    private GymAnimationData Animation(string id) => Exercises.GetExerciseInfoById(id).GymAnimationData;

    private GymCharacterDataSo Character(int characterId) =>
        characterId >= 1 && characterId <= Config.GymCharacters.Count
            ? Config.GymCharacters[characterId - 1]
            : throw new KeyNotFoundException($"GymConfig has no trainer {characterId}.");

    // An exercise that the list names twice is listed in each of its categories as its first entry; category 0 holds
    // what belongs to none. Equal orders keep the file's order.
    private void PrepareCategories()
    {
        var met = new Dictionary<int, List<GymExerciseConfigInfo>>();
        foreach (var entry in ExerciseList)
        {
            if (!met.TryGetValue(entry.gymCategoryId, out var list))
                met[entry.gymCategoryId] = list = [];
            list.Add(GetOrderInCategory(entry.gymId)!);
        }

        categoryExercises = met.Where(category => category.Key != 0)
            .ToDictionary(
                category => category.Key,
                category => category.Value.OrderBy(entry => entry.orderInCategory).ToList()
            );
    }
}
