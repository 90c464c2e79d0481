namespace Kivora.App.Data;

/// <summary>Holds the local settings: the stored switches, the current language and the screen's measures.</summary>
public sealed partial class KRSettingsManager : KRSingleton<KRSettingsManager>
{
    public const string SoundKey = "Sound";
    public const string VibrationKey = "Vibration";
    public const string InviteKey = "Invite";
    public const string Language = "SelectedLanguage";
    public const string FakeIDFATest = "TestFakeIDFA";
    public const string CountlyUserProfileKey = "CountlyUserProfileSet";
    public const string WelcomeScreenKey = "HasSeenWelcome";
    public const string GymScreenKey = "HasSeenGym";

    private static readonly Vector2 UnitsOnScreen = new(12, 20);

    public bool IsSoundEnabled { get; set; }
    public bool IsVibrateEnabled { get; set; }
    public bool IsInviteEnabled { get; set; }
    public int fakeIdfaStatus { get; set; }
    public bool isCountlyUserProfileSet { get; set; }

    /// <summary>The current language. It becomes part of asset names, so anything but a known suffix is ignored.</summary>
    public string localizationSuffix
    {
        get;
        set => field = Languages.IsKnown(value) ? value : field;
    } = Languages.English;

    /// <summary>The index of the main menu's tab that was selected last.</summary>
    public int activeMenuPage { get; set; }

    /// <summary>The platform id that every request carries, whatever system the app runs on.</summary>
    public Platform platformForURL => Platform.Android;

    /// <summary>One cell of a grid of 12 by 20 over the screen.</summary>
    public Vector2 unitSize => World.ScreenSize / UnitsOnScreen;

    public bool ShouldSeeWelcome
    {
        get => IsUnseen(WelcomeScreenKey);
        set => SetUnseen(WelcomeScreenKey, value);
    }

    public bool ShouldAnimateGymMenu
    {
        get => IsUnseen(GymScreenKey);
        set => SetUnseen(GymScreenKey, value);
    }

    /// <summary>The store's tab for a category of avatar items.</summary>
    public static CharacterItemMergedCategory GetMergedIdForCatId(CharacterItemCategory category) =>
        category switch
        {
            CharacterItemCategory.Skin => CharacterItemMergedCategory.Skin,
            CharacterItemCategory.EyeColor => CharacterItemMergedCategory.EyeColor,
            CharacterItemCategory.HeadGear or CharacterItemCategory.Hat => CharacterItemMergedCategory.Hat,
            CharacterItemCategory.Glasses => CharacterItemMergedCategory.Glasses,
            CharacterItemCategory.Body => CharacterItemMergedCategory.Body,
            CharacterItemCategory.Sleeveless or CharacterItemCategory.ShortSleeve or CharacterItemCategory.LongSleeve =>
                CharacterItemMergedCategory.Tshirt,
            CharacterItemCategory.Gloves => CharacterItemMergedCategory.Gloves,
            CharacterItemCategory.Legs => CharacterItemMergedCategory.Short,
            CharacterItemCategory.Shoes => CharacterItemMergedCategory.Shoes,
            CharacterItemCategory.NeckAccessory => CharacterItemMergedCategory.NeckAccessory,
            CharacterItemCategory.Watch or CharacterItemCategory.WristBand => CharacterItemMergedCategory.Wrists,
            CharacterItemCategory.Back => CharacterItemMergedCategory.Back,
            _ => default,
        };

    /// <summary>
    /// Takes the stored language, or else the system's, and from now on that of the selected profile. A stored language
    /// that the app does not speak is said once and passed over, as a damaged settings file is.
    /// </summary>
    public void WakeUp()
    {
        var stored = World.Store.HasKey(Language) ? World.Store.GetString(Language) : null;
        if (stored is not null && !Languages.IsKnown(stored))
            World.Log.Warning(
                $"The settings name the language \"{stored}\", which the app does not speak, so the system's applies."
            );
        localizationSuffix = Languages.IsKnown(stored) ? stored : Languages.FromIsoCode(World.Device.SystemLanguage);
        FollowProfile();
    }

    public void Save()
    {
        var store = World.Store;
        store.SetInt(SoundKey, IsSoundEnabled ? 1 : 0);
        store.SetInt(VibrationKey, IsVibrateEnabled ? 1 : 0);
        store.SetInt(InviteKey, IsInviteEnabled ? 1 : 0);
        store.SetString(Language, localizationSuffix);
        store.SetInt(FakeIDFATest, fakeIdfaStatus);
        store.SetInt(CountlyUserProfileKey, isCountlyUserProfileSet ? 1 : 0);
        store.Save();
    }

    protected override void OnCreate()
    {
        var store = World.Store;
        IsSoundEnabled = store.GetInt(SoundKey, fallback: 1) == 1;
        IsVibrateEnabled = store.GetInt(VibrationKey, fallback: 1) == 1;
        IsInviteEnabled = store.GetInt(InviteKey, fallback: 1) == 1;
        fakeIdfaStatus = store.GetInt(FakeIDFATest);
        isCountlyUserProfileSet = store.GetInt(CountlyUserProfileKey) == 1;
    }

    protected override void OnAppPause() => Save();

    protected override void OnAppResume() => Save();

    protected override void OnAppQuit() => Save();

    private bool IsUnseen(string key) => World.Store.GetInt(key) == 0;

    private void SetUnseen(string key, bool isUnseen)
    {
        World.Store.SetInt(key, isUnseen ? 0 : 1);
        World.Store.Save();
    }
}
