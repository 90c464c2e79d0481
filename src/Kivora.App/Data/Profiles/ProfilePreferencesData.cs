namespace Kivora.App.Data;

/// <summary>What a child can do already, its language, and the badges on its tabs.</summary>
public sealed class ProfilePreferencesData(LenientJson json = default)
{
    private const int TabCount = 5;

    public bool countSkill { get; set; } = json["countSkill"].Bool;
    public bool arithmeticSkill { get; set; } = json["arithmeticSkill"].Bool;
    public bool alphabeticSkill { get; set; } = json["alphabeticSkill"].Bool;
    public bool readSkill { get; set; } = json["readSkill"].Bool;
    public bool isPerformanceReportReady { get; set; } = json["showPerformanceReport"].Bool;

    /// <summary>A language suffix as the service sent it, which may be one that the app does not speak.</summary>
    public string? languageChoice { get; set; } = json["userLanguageChoice"].Text;

    /// <summary>One for each tab: path, store, packages, performance, fitness.</summary>
    public IReadOnlyList<PreferencesMenuItem> menuItems { get; } =
    [.. Enumerable.Range(0, TabCount).Select(tab => new PreferencesMenuItem(tab))];
}
