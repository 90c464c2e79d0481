/*
 * Checks how the app picks a language at start, keeps it, and brings its texts to the labels. Each
 * test drives the Settings and Texts of the current World. WakeUp reads the stored settings, so
 * whatever a test puts in the store must be there before that call. A new language is loaded over
 * time, and a Step is needed before its texts count.
 */
namespace Kivora.App.Tests;

public sealed class LanguageTests : InstalledApp
{
    private static KRLocalizationManager Texts => KRLocalizationManager.instance;

    [Theory]
    [InlineData("pt", null, "pt_br")]
    [InlineData("fr", null, "en")]
    [InlineData("tr", "de", "de")]
    [InlineData("tr", "", "tr")]
    [InlineData("de", "xx", "de")]
    [InlineData("tr", "../x", "tr")]
    public void TheStoredLanguageGoesBeforeTheSystems(string system, string? stored, string expected)
    {
        Launch(new DeviceFacts { SystemLanguage = system });
        if (stored is not null)
            World.Store.SetString(KRSettingsManager.Language, stored);
        // The listener has to be in place before WakeUp, because that is when a rejected value is
        // warned about.
        var warnings = new List<string>();
        World.Log.Written += entry =>
        {
            if (entry.Severity == LogSeverity.Warning)
                warnings.Add(entry.Message);
        };

        Settings.WakeUp();

        Assert.Equal(expected, Settings.localizationSuffix);
        // With null nothing is stored, and "de" is accepted, so neither warns. The rows "", "xx"
        // and "../x" each give one warning that quotes the value, and the system's language is
        // used instead.
        if (stored is null or "de")
            Assert.Empty(warnings);
        else
            Assert.Contains($"\"{stored}\"", Assert.Single(warnings));
    }

    [Fact]
    public void SettingsOutliveAClosedWindow()
    {
        Settings.WakeUp();
        Settings.IsSoundEnabled = false;
        Settings.localizationSuffix = "tr";
        Settings.ShouldSeeWelcome = false;

        Launch();
        Settings.WakeUp();

        Assert.Equal(("tr", false), (Settings.localizationSuffix, Settings.IsSoundEnabled));
        // ShouldAnimateGymMenu was not set above, so true is its default and not a stored value.
        Assert.Equal((false, true), (Settings.ShouldSeeWelcome, Settings.ShouldAnimateGymMenu));
    }

    [Fact]
    public void PlaceholdersAreFilledAndAMissingTextIsLogged()
    {
        Assert.Equal("3 of 10", Texts.GetLocalizedValue("kCount", 3, 10));
        // A placeholder without an argument stays in the text as it is, and nothing is thrown.
        Assert.Equal("3 of {1}", Texts.GetLocalizedValue("kCount", 3));
        Assert.Equal("Localized text not found", Texts.GetLocalizedValue("kAbsent"));
        ExpectErrors(1, "kAbsent");
    }

    [Fact]
    public void LabelsShowTheNewestOfOverlappingLanguagesAndNeverAGap()
    {
        var node = new Node();
        var label = node.Attach(new Text());
        node.Attach(new LocalizedText { TextKey = "kOk" });
        World.Root.Add(node);
        Step();

        // There is no Step between the two changes, so the load of "de" begins while that of "tr"
        // is still under way.
        foreach (var language in new[] { "tr", "de" })
        {
            Settings.localizationSuffix = language;
            Texts.LanguageDidChange();
        }
        // Until a load is finished, the label and the lookup both keep the earlier text.
        Assert.Equal(("OK", "OK"), (label.Value, Texts.GetLocalizedValue("kOk")));
        Step();

        Assert.Equal("Gut", label.Value);
    }

    [Theory]
    [InlineData("lng_us_es")]
    [InlineData("lng_pt_br")]
    public void AnAbsentOrDamagedLanguageFallsBackToEnglish(string file)
    {
        Texts.LoadLocalizedText(file);
        // The fallback is also loaded over time, so the texts are not ready straight after the
        // call.
        Assert.False(Texts.GetIsReady());
        Step();

        Assert.True(Texts.GetIsReady());
        Assert.Equal("OK", Texts.GetLocalizedValue("kOk"));
        ExpectErrors(1, file);
    }
}
