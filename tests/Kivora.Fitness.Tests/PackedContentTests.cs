/*
 * Checks the packed content against itself: the configuration, the app's list, the service's list
 * and the bundles must name the same exercises, trainers, music and pictures. Each test opens the
 * built-in library and parses its configuration anew, and opens the remote files and bundles only
 * where it needs them. The content has to be packed into the folder beside the test's binaries
 * beforehand; without it the constructor fails before any check is made.
 */
using System.IO.Compression;
using System.Security.Cryptography;

namespace Kivora.Fitness.Tests;

/// <summary>What the packer made of the catalogue: the configuration, the lists of the app and the service, the pictures and music.</summary>
public sealed class PackedContentTests : IDisposable
{
    /// <summary>
    /// Taken from the binaries' folder, so the directory the tests are started from does not
    /// matter.
    /// </summary>
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    private readonly World world = new(seed: 1);
    private readonly ContentLibrary builtIn = new(Path.Combine(Content, "builtin"));
    private readonly GymConfigSo config;

    public PackedContentTests() => config = GymConfigSo.Parse(builtIn.FindText("GymConfig")!);

    /// <summary>
    /// Undoes the set-up backwards: the library was opened after the world was made, so it is
    /// closed first.
    /// </summary>
    public void Dispose()
    {
        builtIn.Dispose();
        world.Dispose();
    }

    [Fact]
    public void EveryTextAndNameSpeaksAllFiveLanguages()
    {
        var languages = new[] { "tr", "en", "de", "us_es", "pt_br" };
        // Joins the texts, the exercise names and the category names, so that a new entry in any
        // of them is checked without a change here.
        var containers = Enum.GetValues<GymText>()
            .Select(text => config.GymLocalization[text])
            .Concat(config.GymExercises.Exercises.Select(exercise => exercise.Name))
            .Concat(config.GymCategories.Select(category => category.NameText));
        Assert.All(
            containers,
            text =>
                Assert.All(
                    languages,
                    language => Assert.False(string.IsNullOrWhiteSpace(text.GetCurrentLocalizationText(language)))
                )
        );
    }

    // The next day's workout can be started as soon as a day is written, so the summary must not put it off.
    [Theory]
    [InlineData("en", "tomorrow")]
    [InlineData("tr", "yarın")]
    [InlineData("de", "morgen")]
    [InlineData("us_es", "mañana")]
    [InlineData("pt_br", "amanhã")]
    public void TheDaysSummaryDoesNotSendTheChildAwayUntilTomorrow(string language, string tomorrow)
    {
        // The word is looked for in any case and also inside longer words.
        var summary = config.GymLocalization[GymText.DwsDescriptionText].GetCurrentLocalizationText(language);
        Assert.DoesNotContain(tomorrow, summary, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void TheConfigurationTheAppsListAndTheServicesListKnowTheSameExercises()
    {
        var exercises = config.GymExercises.Exercises;
        // An exercise is found by its place, id plus 2, so the ids must run on from -2 without a
        // gap: place 0 holds -2 and place 3 holds 1.
        Assert.All(
            exercises.Select((exercise, index) => (exercise.ID, index)),
            entry => Assert.Equal(entry.index - 2, entry.ID)
        );

        var service = LenientJson.Parse(File.ReadAllText(Path.Combine(Content, "remote", "service", "gym.json")));
        var app = AppList();

        // The three entries from -2 to 0 are left out of the lists, so a configuration of 8
        // entries would give the ids 1 to 5. The order is compared too: both lists must run
        // upwards from 1.
        var ids = Enumerable.Range(1, exercises.Count - 3).ToList();
        Assert.Equal(ids, service["exercises"].List(entry => entry["gymId"].Int));
        Assert.Equal(ids, app.gymExerciseList.Select(entry => entry.gymId));
        Assert.All(
            app.gymExerciseList.GroupBy(entry => entry.gymCategoryId),
            category => Assert.True(category.Count() >= 6, $"category {category.Key} has {category.Count()}")
        );
        // Grouping sees only the categories that occur, so this makes sure that all five do and
        // that no other does.
        Assert.Equal([1, 2, 3, 4, 5], app.gymExerciseList.Select(entry => entry.gymCategoryId).Distinct().Order());
    }

    [Fact]
    public void EveryTrainerHasFourCostumesOfItsOwn()
    {
        Assert.Equal([1, 2, 3, 4], config.GymCharacters.Select(trainer => trainer.ID));
        Assert.All(config.GymCharacters, trainer => Assert.Equal(4, trainer.CostumesIds.Count));
        // Four trainers with four costumes each make 16 different ids only if no two share one.
        Assert.Equal(16, config.GymCharacters.SelectMany(trainer => trainer.CostumesIds).Distinct().Count());
    }

    [Fact]
    public void EachKindOfExerciseHasTwoPiecesOfMusicAndTheCountdownLastsTenSeconds()
    {
        using var music = AssetBundle.Open(Path.Combine(Content, "remote", "catalog", "bundles", "fitness.music"));
        // The number of pieces in the configuration and the clips in the bundle are checked
        // together, since a clip is asked for by the type's number and the piece's, as in 1-2.
        foreach (var type in Enum.GetValues<GymExerciseType>())
        {
            Assert.Equal(2, config.GymMusics.GetCountByType(type));
            Assert.All(new[] { 1, 2 }, piece => Assert.NotNull(music.FindClip($"{(int)type}-{piece}")));
        }
        // Leaves up to a second and a half for a tail after the ten seconds.
        Assert.InRange(music.FindClip("countdown1")!.Length, 10, 11.5f);
    }

    [Fact]
    public void EightBackgroundsAreAsTallAsTheScreenAndWhatTheStoreLiftsThem()
    {
        using var backgrounds = AssetBundle.Open(
            Path.Combine(Content, "remote", "catalog", "bundles", "fitness.backgrounds")
        );
        // A background that is missing fails here as null, before its size is compared.
        var sizes = Enumerable.Range(1, 8).Select(id => backgrounds.FindSprite($"Background_{id}")!.Size);
        Assert.All(sizes, size => Assert.Equal(new Vector2(1080, 1920 + GymBackgroundController.Lifted), size));
    }

    [Fact]
    public void EveryExerciseHasAnIconOfItsOwnOnItsCategorysColour()
    {
        using var icons = AssetBundle.Open(Path.Combine(Content, "builtin", "bundles", "fitness.icons"));
        var colours = config.GymCategories.ToDictionary(category => category.ID, category => category.Color);
        // Holds a hash of each picture's content, so two icons that look the same are caught
        // although their names differ; Add gives false for a repeat.
        var seen = new HashSet<string>();
        foreach (var entry in AppList().gymExerciseList)
        {
            var icon = icons.FindSprite($"{entry.gymId}");
            Assert.NotNull(icon);
            Assert.True(seen.Add(Convert.ToHexString(SHA256.HashData(icon.EncodePng()))), $"{entry.gymId} repeats");

            // The badge's rim, straight below its middle.
            var rim = icon.GetPixel(128, 11);
            // Throws if the list names a category that the configuration does not have.
            var wanted = colours[entry.gymCategoryId];
            // The three differences are added up, so 0.02 in each channel makes 0.06 and passes,
            // while 0.03 in each makes 0.09 and fails.
            Assert.True(
                MathF.Abs(rim.R - wanted.R) + MathF.Abs(rim.G - wanted.G) + MathF.Abs(rim.B - wanted.B) < 0.08f,
                $"{entry.gymId} wears {rim.ToHex()}, not {wanted.ToHex()}"
            );
        }

        // This icon belongs to no exercise, so the loop over the list does not reach it.
        Assert.NotNull(icons.FindSprite("workout"));
    }

    /// <summary>
    /// Reads the list out of the zip that the app is given, where it lies under "data". Each call
    /// opens and parses it anew, and the text is read to its end before the archive is closed.
    /// </summary>
    private static GymExercisesConfig AppList()
    {
        using var archive = ZipFile.OpenRead(Path.Combine(Content, "remote", "config", "commonFile.zip"));
        using var reader = new StreamReader(archive.GetEntry("gymExercises.json")!.Open());
        return new GymExercisesConfig(LenientJson.Parse(reader.ReadToEnd())["data"]);
    }
}
