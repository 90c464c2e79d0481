/*
 * Checks game 64, where people are shown by picture and the player picks their name from several.
 * People at even positions are women and those at odd positions men, and names, pictures and wrong
 * answers all follow that parity. The tests run on the manager without a scene: CreateQuestion
 * fills namesToAsk and spriteToAsk, and CreateAnswerButtonNames then builds the choices for one
 * person from them. The shipped content is checked by reading the picture bundles as zip files.
 */
using System.Globalization;
using System.IO.Compression;
using Kivora.Games.Game64;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game64Tests
{
    /// <summary>
    /// The number of people that level 17 asks for. Each sex's names and pictures must reach it
    /// too, because an index used for one sex is not used again for the other.
    /// </summary>
    private const int MostPeople = 20;

    [Theory]
    [InlineData("tr")]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("us_es")]
    [InlineData("pt_br")]
    public void EveryLanguageHasEnoughNamesNoneTwiceAndBothBundlesEnoughDistinctFaces(string language)
    {
        using var rig = new GameRig(language: language);
        var rules = rig.Rules<Game64GameManager>(gameId: 64, level: 17);
        var (women, men) = (rules.gvm.femalePersonListLocal, rules.gvm.malePersonListLocal);

        Assert.True(women.Length >= MostPeople && men.Length >= MostPeople, $"{women.Length} and {men.Length} names");
        // Joining the lists before counting also rules out a name that stands in both the women's
        // and the men's list.
        Assert.Equal(women.Length + men.Length, women.Concat(men).Distinct().Count());
        Assert.DoesNotContain(women.Concat(men), name => string.IsNullOrWhiteSpace(name));
        foreach (var variant in new[] { 1, 2 })
        {
            using var zip = ZipFile.OpenRead(
                Path.Combine(AppContext.BaseDirectory, $"content/remote/games/android/game_64_0_{variant}")
            );
            foreach (var (sex, count) in new[] { ("f", rules.gvm.femaleImageCount), ("m", rules.gvm.maleImageCount) })
            {
                // The image count is one past the highest picture number: a count of 21 means
                // pictures 1 to 20.
                Assert.True(count - 1 >= MostPeople, $"{count - 1} pictures of {sex}");
                var files = Enumerable
                    .Range(1, count - 1)
                    .Select(n => zip.GetEntry($"pictures/{sex}_{n}.webp"))
                    .ToList();
                // Must come before the checksum comparison, which reads each entry and would fail
                // on a missing one with a far less helpful error.
                Assert.DoesNotContain(null, files);
                // Equal checksums give away the same picture stored under two numbers, which a
                // check of the file names would miss.
                Assert.Equal(count - 1, files.DistinctBy(file => file!.Crc32).Count());
            }
        }
    }

    [Fact]
    public void PeopleAlternateWomanAndManUseNoNameIndexOrPictureTwiceAndAreOfferedOnlyNamesOfTheirSex()
    {
        using var rig = new GameRig();
        for (var game = 0; game < 5; game++)
        {
            var rules = rig.Rules<Game64GameManager>(gameId: 64, level: 17);
            rules.CreateQuestion();
            var gvm = rules.gvm;
            Assert.Equal(MostPeople, gvm.namesToAsk.Count);

            // Each index is looked up in the list of the person's own sex. Requiring all of them
            // to differ means that a woman at index 3 excludes a man at index 3.
            var indexes = gvm.namesToAsk.Select((name, person) => IndexIn(gvm, person, name)).ToList();
            Assert.Equal(MostPeople, indexes.Distinct().Count());
            // Cutting off the two-character prefix leaves the number, so "f_7" and "m_7" count as
            // the same picture number and may not both appear.
            var pictures = gvm.spriteToAsk.Select(sprite => int.Parse(sprite[2..], CultureInfo.InvariantCulture));
            Assert.Equal(MostPeople, pictures.Distinct().Count());
            Assert.All(
                gvm.spriteToAsk.Index(),
                face => Assert.StartsWith(Game64GameViewModel.IsFemale(face.Index) ? "f_" : "m_", face.Item)
            );

            for (var person = 0; person < MostPeople; person++)
            {
                var names = rules.CreateAnswerButtonNames(person);
                Assert.Equal(gvm.namesToAsk[person], names[0]);
                Assert.Equal(4, names.Distinct().Count());
                // Equal parity means equal sex. A name that is not among the people asked gives
                // IndexOf -1, and -1 % 2 is -1 in C#, so it fails here as well.
                Assert.All(names, name => Assert.Equal(person % 2, gvm.namesToAsk.IndexOf(name) % 2));
            }
        }
    }

    [Fact]
    public void AtTheFirstLevelTheOnlyWrongNameIsTheOtherPersonOfTheSameSex()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game64GameManager>(gameId: 64, level: 1);
        rules.CreateQuestion();
        var names = rules.gvm.namesToAsk;
        // With four people, positions 0 and 2 are the women and 1 and 3 the men. The person's own
        // name comes first, so person 3 gets names[3] and then names[1].
        Assert.Equal([names[0], names[2]], rules.CreateAnswerButtonNames(0));
        Assert.Equal([names[3], names[1]], rules.CreateAnswerButtonNames(3));
    }

    [Fact]
    public void NamesTooFewForThePeopleAcrossBothListsAreRefusedInsteadOfDrawnForEver()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game64GameManager>(gameId: 64, level: 17);
        // Twenty names in all, but the indexes of the two lists overlap: only eleven are free for twenty people.
        rules.gvm.femalePersonListLocal = [.. rules.gvm.femalePersonListLocal.Take(10)];
        rules.gvm.malePersonListLocal = [.. rules.gvm.malePersonListLocal.Take(11)];
        // The lists are cut after the manager was built, so the refusal has to come from
        // CreateQuestion itself.
        Assert.Throws<InvalidOperationException>(rules.CreateQuestion);
    }

    /// <summary>
    /// Finds a name's position in the list of that person's sex, or -1 if it is not there. Names
    /// are unique, so the position is unambiguous.
    /// </summary>
    private static int IndexIn(Game64GameViewModel gvm, int person, string name) =>
        Array.IndexOf(Game64GameViewModel.IsFemale(person) ? gvm.femalePersonListLocal : gvm.malePersonListLocal, name);
}
