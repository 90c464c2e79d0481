namespace Kivora.Fitness;

/// <summary>Holds the atlases that several fitness screens share, from their first need until the module is left.</summary>
public sealed class GymSpriteAtlasManager : KRSingleton<GymSpriteAtlasManager>
{
    public AssetBundle? ExerciseIconsSa { get; private set; }

    public AssetBundle? DailyWorkoutSa { get; set; }

    public AssetBundle? OnboardingSa { get; private set; }

    public AssetBundle? ExerciseScreenSa { get; private set; }

    public AssetBundle? StoreScreenSa { get; set; }

    public void LoadOnboardingSa(Action? onLoad)
    {
        if (OnboardingSa is not null)
        {
            onLoad?.Invoke();
            return;
        }
        KRAddressablesManager.instance.GymLoadOnboardingSa(atlas =>
        {
            OnboardingSa = atlas;
            onLoad?.Invoke();
        });
    }

    public void LoadExerciseScreenSa(Action? onLoad)
    {
        if (ExerciseScreenSa is not null)
        {
            onLoad?.Invoke();
            return;
        }
        KRAddressablesManager.instance.GymLoadExerciseScreenSa(atlas =>
        {
            ExerciseScreenSa = atlas;
            onLoad?.Invoke();
        });
    }

    /// <summary>Loads the icons every time, and posts <c>GymExerciseIconsLoaded</c> when they are here.</summary>
    public void LoadExerciseIconsSa() =>
        KRAddressablesManager.instance.GymLoadExerciseIcons(atlas =>
        {
            ExerciseIconsSa = atlas;
            Post(NotificationType.GymExerciseIconsLoaded);
        });

    public void ReleaseSpriteAtlases()
    {
        var content = KRAddressablesManager.instance;
        if (OnboardingSa is not null)
        {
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
}
