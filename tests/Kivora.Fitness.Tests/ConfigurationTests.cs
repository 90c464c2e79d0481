/*
 * Checks how the fitness configuration is looked up and how its texts are read. The lookups use
 * the small configuration that GymFixture loads before each test; the tests of texts and refusals
 * parse JSON of their own.
 */
namespace Kivora.Fitness.Tests;

public sealed class ConfigurationTests : GymFixture
{
    [Fact]
    public void ExerciseNStandsAtNPlusTwoAfterThePoses()
    {
        // The fixture's ids run from -2 to 5, so -2 is at place 0, 0 at place 2 and 5 at place 7;
        // 6 is past the end and throws.
        Assert.Equal(0, Config.Exercises.GetExerciseInfoById("0").ID);
        Assert.Equal(-2, Config.Exercises.GetExerciseInfoById("-2").ID);
        Assert.Equal(new Vector3(0, -0.5f, 4), Config.GetCharacterPositionById("4"));
        Assert.Throws<KeyNotFoundException>(() => Config.Exercises.GetExerciseInfoById("6"));
    }

    [Fact]
    public void CategoriesListTheirExercisesByOrderAndAnExerciseListedTwiceByItsFirstEntry()
    {
        // Exercise 3 is first in category 1 by that entry, but its first entry, category 2 with
        // order 2, is the one used, so it comes after exercise 2.
        Assert.Equal([(2, 1), (1, 1), (3, 2)], Config.GetCategoryExercises(1).Select(e => (e.gymId, e.gymCategoryId)));
        Assert.Equal([4, 3], Config.GetCategoryExercises(2).Select(e => e.gymId));
        Assert.DoesNotContain(0, Config.CategoryExercises.Keys);
        // Category 0 gets no list, yet exercise 5 can still be looked up.
        Assert.NotNull(Config.GetOrderInCategory(5));
    }

    [Theory]
    [InlineData("de", "Zwei\nZeilen")]
    [InlineData("en", "Two\nlines")]
    [InlineData("fr", "!err!")]
    public void ATextIsTakenInTheLanguageOfTheSuffixWithItsLineBreaks(string suffix, string expected)
    {
        // JSON leaves a backslash and an n here, which must become a real line break.
        var text = GymLocalizationContainer.Read(
            LenientJson.Parse("""{ "tr": "", "en": "Two\\nlines", "de": "Zwei\\nZeilen", "us_es": "", "pt_br": "" }""")
        );
        Assert.Equal(expected, text.GetCurrentLocalizationText(suffix));
    }

    [Fact]
    public void AConfigurationWithoutOneOfItsTextsIsRefusedNamingIt()
    {
        var failure = Assert.Throws<InvalidDataException>(() =>
            GymConfigSo.Parse(
                """{ "categories": [], "exercises": [], "characters": [], "musics": {}, "localization": {} }"""
            )
        );
        Assert.Contains(nameof(GymText.OnboardingReadyButtonText), failure.Message);
    }

    /// <summary>
    /// A number without a name is printed as it is.
    /// </summary>
    [Theory]
    [InlineData(2, "Normal")]
    [InlineData(0, "0")]
    public void TheProfileNamesItsDifficulty(int difficulty, string name) =>
        Assert.EndsWith($"Difficulty: {name}", new GymProfile(1, 2, difficulty, 3, 4).ToString());

    [Fact]
    public void ALoadingShareIsShownCutToAWholePercent() => Assert.Equal("99%", GymLoadingController.PercentOf(0.999f));
}
