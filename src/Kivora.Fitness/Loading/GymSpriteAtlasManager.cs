/*
 * Keeps one reference per shared atlas for the screens to read. The loads that take a callback go
 * through Keep, which calls back at once if the atlas is held, and otherwise loads it, stores it
 * and then calls back. LoadExerciseIconsSa skips that check and tells its listeners by
 * notification. After ReleaseSpriteAtlases has cleared an atlas, the next request loads it again.
 */
namespace Kivora.Fitness;

/// <summary>Holds the atlases that several fitness screens share, from their first need until the module is left.</summary>
public sealed class GymSpriteAtlasManager : KRSingleton<GymSpriteAtlasManager>
{
    public AssetBundle? ExerciseIconsSa { get; private set; }

    public AssetBundle? DailyWorkoutSa { get; set; }

    public AssetBundle? OnboardingSa { get; private set; }

    public AssetBundle? ExerciseScreenSa { get; private set; }

    public AssetBundle? StoreScreenSa { get; set; }

    /// <summary>
    /// When the atlas is already held, onLoad runs before this method returns.
    /// </summary>
    public void LoadOnboardingSa(Action? onLoad) =>
        Keep(
            OnboardingSa,
            done => KRAddressablesManager.instance.GymLoadOnboardingSa(done),
            atlas => OnboardingSa = atlas,
            onLoad
        );

    public void LoadExerciseScreenSa(Action? onLoad) =>
        Keep(
            ExerciseScreenSa,
            done => KRAddressablesManager.instance.GymLoadExerciseScreenSa(done),
            atlas => ExerciseScreenSa = atlas,
            onLoad
        );

    /// <summary>Hands over the icons, loading them only when they are not here yet.</summary>
    public void KeepExerciseIconsSa(Action onLoad) =>
        Keep(
            ExerciseIconsSa,
            done => KRAddressablesManager.instance.GymLoadExerciseIcons(done),
            atlas => ExerciseIconsSa = atlas,
            onLoad
        );

    /// <summary>Loads the icons every time, and posts <c>GymExerciseIconsLoaded</c> when they are here.</summary>
    public void LoadExerciseIconsSa() =>
        KRAddressablesManager.instance.GymLoadExerciseIcons(atlas =>
        {
            // Stored before the post, so that a listener can read the icons as soon as it hears of
            // them.
            ExerciseIconsSa = atlas;
            Post(NotificationType.GymExerciseIconsLoaded);
        });

    public void ReleaseSpriteAtlases()
    {
        var content = KRAddressablesManager.instance;
        if (OnboardingSa is not null)
        {
            // A non-null property is the mark of a held atlas: clearing it makes the next request
            // load again and keeps a second call here from releasing twice.
            OnboardingSa = null;
            content.ReleaseOnboardingSa();
        }
        if (ExerciseIconsSa is not null)
        {
            ExerciseIconsSa = null;
            content.ReleaseExerciseIcons();
        }
        if (ExerciseScreenSa is not null)
        {
            ExerciseScreenSa = null;
            content.ReleaseExerciseScreenSa();
        }
        if (StoreScreenSa is not null)
        {
            StoreScreenSa = null;
            content.ReleaseStoreScreenSa();
        }
    }

    /// <summary>
    /// A property cannot be passed by reference, so its current value comes in as held and its
    /// setter as keep.
    /// </summary>
    private static void Keep(
        AssetBundle? held,
        Action<Action<AssetBundle>> load,
        Action<AssetBundle> keep,
        Action? onLoad
    )
    {
        if (held is not null)
        {
            onLoad?.Invoke();
            return;
        }
        load(atlas =>
        {
            // Comes before the callback, which may need the property: the onboarding's callback
            // leads to GymHeadButton.SetData, which reads OnboardingSa.
            keep(atlas);
            onLoad?.Invoke();
        });
    }
}
