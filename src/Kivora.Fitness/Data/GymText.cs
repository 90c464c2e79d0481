/*
 * Ties each fitness text to its entry in the configuration and looks it up for the screens. Read
 * walks the enum and uses each member's name as the JSON key, so names here and in the
 * configuration must change together. Current leaves the language to the container, which picks it
 * at each call, so a changed language shows the next time a text is read.
 */
namespace Kivora.Fitness;

/// <summary>The module's texts, in the order in which the configuration keeps them.</summary>
public enum GymText
{
    OnboardingReadyButtonText,
    OnboardingSelectionPanelText,
    DwStartExerciseButtonText,
    DwDayInfoText,
    DwDifficultyBeginnerText,
    DwDifficultyIntermediateText,
    DwDifficultyAdvancedText,
    ExerciseSetText,
    DwsTopText,
    DwsDescriptionText,
    DwsBottomText,
    DwsMoreExerciseButtonText,
    DwsToKivoraText,
    TsTopText,
    TsButtonText,
    ESTopText,
    GCCategoriesText,
    GcdWorkoutText,
    ESSetsCountText,
    ES1SetsText,
    ES2SetsText,
    ES3SetsText,
    GsCustomizeText,
    GsBuddyText,
    GsMapText,
    GsApplyButtonText,
    EpPausedText,
    EpResumeButtonText,
    EpVoiceButtonText,
    EpMusicButtonText,
    EpExitButtonText,
    /// <summary>
    /// GymDifficultyPopupController shows these three as the descriptions of easy, normal and hard,
    /// in that order.
    /// </summary>
    DFirstText,
    DSecondText,
    DThirdText,
    LLoadingText,
    LHeader1,
    LText1,
    LHeader2,
    LText2,
    LHeader3,
    LText3,
    LHeader4,
    LText4,
    LHeader5,
    LText5,
    CHeaderExercise,
    CHeaderSet,
}

/// <summary>Every fitness text in the five languages, as the configuration brings them.</summary>
public sealed class GymLocalizationSo(IReadOnlyDictionary<GymText, GymLocalizationContainer> texts)
{
    /// <summary>
    /// Read fills in each declared member or throws, so a lookup by a declared member succeeds on
    /// what it returns.
    /// </summary>
    public GymLocalizationContainer this[GymText text] => texts[text];

    /// <summary>The text in the app's current language.</summary>
    public string Current(GymText text) => texts[text].Current;

    /// <exception cref="InvalidDataException">A text is missing.</exception>
    public static GymLocalizationSo Read(LenientJson json)
    {
        var texts = new Dictionary<GymText, GymLocalizationContainer>();
        foreach (var text in Enum.GetValues<GymText>())
        {
            var entry = json[text.ToString()];
            // Only a missing or non-object entry stops the load; a language missing inside an
            // entry becomes an empty text in GymLocalizationContainer.Read.
            texts[text] = entry.IsObject
                ? GymLocalizationContainer.Read(entry)
                : throw new InvalidDataException($"GymConfig has no text {text}.");
        }
        return new GymLocalizationSo(texts);
    }
}
