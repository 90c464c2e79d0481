/*
 * Checks the game of counting the children who fit a spoken description. A G101Code holds the
 * description as digits, G101Description turns it into text, clips and the features wanted, and
 * G101Crowd draws the matching children and the others. After testing these steps singly, the
 * shipped codes go through the whole path: Heard reads the clips alone and judges each drawn child
 * by them, so the drawing is checked against what is said and not against the code it came from.
 */
using Kivora.Games.Game101;

namespace Kivora.Games.Tests;

public sealed class Game101Tests
{
    private static readonly string[] Languages = ["tr", "en", "de", "us_es", "pt_br"];

    /// <summary>
    /// Digit 10 is the last one, digit 9 the one before it, and so on back to digit 3. In 12345
    /// digits 10 to 6 are 5, 4, 3, 2 and 1, and digits 5 to 3, which the number does not have, give
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(2110022010, new[] { 2, 1, 1, 0, 0, 2, 2, 0, 1, 0 })]
    // A code that lost digits still counts its third to tenth digit from the right.
    [InlineData(12345, new[] { 1, 2, -1, -1, -1, 1, 2, 3, 4, 5 })]
    public void TheFirstTwoDigitsCountFromTheLeftAndTheOthersFromTheRight(int value, int[] digits) =>
        Assert.Equal(digits, Enumerable.Range(1, 10).Select(new G101Code(value).Digit));

    [Theory]
    // Blonde girls with glasses and without a hairband: the hair and the gender first, features joined by "and".
    [InlineData(
        1121010010,
        "en",
        "questionStart questionHairBlonde questionGirl questionWith questionGlass questionAnd questionWithOut questionHairband questionEnd",
        "Start HairBlonde Girl With Glass And WithOut Hairband End"
    )]
    // Turkish says the features, then the hair, and the gender in the ending.
    [InlineData(
        1121010010,
        "tr",
        "questionStart questionGlassPositive questionHairbandNegative questionHairBlonde questionEndGirl",
        "Start GlassPositive HairbandNegative HairBlonde EndGirl"
    )]
    // Portuguese says the hair by the gender, and puts no space after the last feature.
    [InlineData(
        2113002010,
        "pt_br",
        "questionStart questionHairRedGirl questionGirl questionWithOut questionGlass questionAnd questionWith questionEaringquestionEnd",
        "Start HairRedGril Girl WithOut Glass And With Earing End"
    )]
    // One feature and no hair: no "and"; a code that leaves the gender to the targets may name it.
    [InlineData(
        1200200020,
        "de",
        "questionStart questionBoy questionWith questionHat questionEnd",
        "Start Boy With Hat End"
    )]
    [InlineData(
        1000000220,
        "us_es",
        "questionStart questionBoy questionWith questionMustache questionEnd",
        "Start Boy With Mustache End"
    )]
    public void ADescriptionIsPutTogetherInItsLanguagesOrderAndSpokenInTheSameOrder(
        int code,
        string language,
        string text,
        string clips
    )
    {
        // The lookup returns the key itself, so the text shows which fragments were chosen and in
        // what order, without depending on a translation.
        var description = G101Description.Of(new G101Code(code), language, key => key, namesGender: true);
        Assert.Equal(text, description.Text);
        // A clip's name is the language, an underscore and its key, so Girl in the "en" row stands
        // for en_questionGirl.
        Assert.Equal(clips.Split(' ').Select(clip => $"{language}_question{clip}"), description.Clips);
    }

    [Fact]
    public void ACodeThatLeavesTheGenderToItsTargetsCallsThemAllChildrenWhenTheCoinSaysSo()
    {
        // Digit 2 is 0 here, where the rows above have 1 for girls and 2 for boys, so namesGender
        // decides. With true this code said Boy; with false English uses a word for children of
        // either gender.
        var code = new G101Code(1000000220);
        Assert.Equal(
            "questionStart questionGenderless questionWith questionMustache questionEnd",
            G101Description.Of(code, "en", key => key, namesGender: false).Text
        );
        // Turkish has a single fragment, questionMustachePositive, for the feature and its being
        // there. The Replace splits it in two, so the expected text reads like the English one but
        // with no word for the gender.
        Assert.Equal(
            "questionStart questionWith questionMustache questionEnd",
            G101Description
                .Of(code, "tr", key => key, namesGender: false)
                .Text.Replace("MustachePositive", "With questionMustache")
        );
    }

    /// <summary>
    /// A null flaw means that the code is accepted. The first three refusals concern the number
    /// itself: 110000001 has nine digits, and digit 3 of 1140000012 is 4. The others have valid
    /// digits but describe children whom the words would not single out.
    /// </summary>
    [Theory]
    [InlineData(1100000012, null)]
    [InlineData(2121000010, null)]
    [InlineData(110000001, "fewer than 10 digits")]
    [InlineData(1100000019, "digit 10")]
    [InlineData(1140000012, "digit 3")]
    // The girl word over targets of either gender: a boy drawn to match would not fit it.
    [InlineData(1100000002, "to match")]
    // "Children with a cap": a girl drawn to match wears none.
    [InlineData(1000200000, "to match")]
    // "Children without earrings" over boys who differ only by their gender: every boy fits the words.
    [InlineData(1000001012, "nobody")]
    public void ACodeIsRefusedWhenItsChildrenCannotBeToldApartByItsWords(int code, string? flaw)
    {
        if (flaw is null)
            Assert.Null(new G101Code(code).Flaw);
        else
            Assert.Contains(flaw, new G101Code(code).Flaw);
    }

    /// <summary>
    /// The crowd must number 5 to 12, the range of counts must start at 1 or more and not run
    /// backwards, and its top must leave somebody who does not match, so up to 9 out of 9 is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 4, null)]
    [InlineData(13, 1, 4, "between 5 and 12")]
    [InlineData(9, 0, 4, "no range")]
    [InlineData(9, 5, 4, "no range")]
    [InlineData(9, 3, 9, "nobody else")]
    public void ALevelKeepsItsCrowdAndItsCountsWithinTheBoard(int total, int min, int max, string? flaw)
    {
        var row = new G101Level(8, 6, total, min, max, 15, [1100000012]);
        if (flaw is null)
        {
            Assert.Null(row.Flaw);
            // 2200000000 has ten digits like a code but lies above 2147483647, the largest value
            // of an int.
            Assert.Contains("32 bits", (row with { PossibleQuestions = [2200000000] }).Flaw);
        }
        else
            Assert.Contains(flaw, row.Flaw);
    }

    // The children who match must fit the words that the child hears and reads, and nobody else may: a near miss that
    // shares the one described value, or a child of the other gender under words that name no gender, is drawn again.
    [Fact]
    public void NoOtherChildFitsTheWordsOfAnyShippedCodeInAnyLanguageOrWording()
    {
        using var rig = new GameRig();
        rig.Rules<Game101GameManager>(gameId: 101, level: 1);
        var file = KRAssetBundleManager.instance.GetText("Game101Params")!;
        var codes = Enum.GetValues<Grade>()
            .SelectMany(grade => GameParameters.Parse<G101Level>("Game101Params", file, grade))
            .SelectMany(row => row.Codes)
            .Distinct()
            .ToList();
        // Keeps the test from passing without work: if the file yielded no codes, the loops below
        // would check nothing.
        Assert.True(codes.Count >= 30, $"only {codes.Count} codes are shipped");

        var random = new RandomSource(101);
        foreach (var language in Languages)
        {
            // Has to be read anew for each language, since Fragments also switches the language
            // that the asset lookup goes by.
            var fragments = Fragments(rig, language);
            foreach (var code in codes)
            foreach (var namesGender in new[] { true, false })
            {
                var description = G101Description.Of(code, language, key => fragments[key], namesGender);
                var heard = Heard(description.Clips, language);
                // Rebuilds the sentence from the clips' own fragments, so that what is heard and
                // what is read must agree. Empty fragments and spaces at their edges would double
                // the gaps, hence the split and join before the comparison.
                var words = string.Join(' ', description.Clips.Select(clip => fragments[KeyOf(clip, language)]));
                Assert.Equal(
                    string.Join(' ', words.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
                    description.Text
                );
                // Children are drawn at random, so one who wrongly fits the words may turn up only
                // now and then; 20 draws for each code, language and wording give that a chance to
                // show.
                for (var question = 0; question < 20; question++)
                {
                    // The last argument hands over numbers from a to b with both ends included,
                    // which is why 1 is added to the upper bound of Range.
                    var (targets, others) = G101Crowd.Draw(
                        code,
                        description.Wanted,
                        6,
                        6,
                        (a, b) => random.Range(a, b + 1)
                    );
                    // Checks both directions by the clips alone: each target has to fit them, and
                    // in the next assertion none of the others may.
                    Assert.All(
                        targets,
                        child =>
                            Assert.True(
                                heard(child),
                                $"{code.Value} {language}: {child} should match \"{description.Text}\""
                            )
                    );
                    Assert.All(
                        others,
                        child =>
                            Assert.False(heard(child), $"{code.Value} {language}: {child} fits \"{description.Text}\"")
                    );
                }
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void TheFourNumbersHoldTheCountAndThreeOthersFromOneToBelowTheCrowd(int level)
    {
        using var rig = new GameRig();
        var gm = rig.Rules<Game101GameManager>(gameId: 101, level);
        var total = gm.gvm.Row.TotalObjectCount;
        for (var question = 0; question < 50; question++)
        {
            gm.CreateQuestion();
            Assert.Equal(4, gm.options.Distinct().Count());
            Assert.Contains(gm.targetObjectCount, gm.options);
            // The highest option is one below the crowd, as a question in which all the children
            // match is not allowed.
            Assert.All(gm.options, number => Assert.InRange(number, 1, total - 1));
            // The two lists together must make up the whole crowd, so a child left out or added
            // when the question is drawn would show here.
            Assert.Equal(total, gm.correctListCharacter.Count + gm.wrongListCharacter.Count);
            Assert.All(
                gm.correctListCharacter.Concat(gm.wrongListCharacter),
                child => Assert.NotNull(child.hairSprite)
            );
        }
    }

    private static Dictionary<string, string> Fragments(GameRig rig, string language)
    {
        // The lookup below takes no language, so it is set on the shared settings first, and it
        // stays set after the call.
        KRSettingsManager.instance.localizationSuffix = language;
        return KRAssetBundleManager
            .instance.GetGameLocalizedJObject("description")
            .ToDictionary(piece => piece.Key, piece => piece.Value!.GetValue<string>());
    }

    /// <summary>
    /// Cuts off the language and the underscore, so us_es_questionGirl loses its first 6
    /// characters. One clip is spelled differently from its text key and is mapped to that key, or
    /// the lookup in the fragments would fail.
    /// </summary>
    private static string KeyOf(string clip, string language)
    {
        var key = clip[(language.Length + 1)..];
        return key == "questionHairRedGril" ? "questionHairRedGirl" : key;
    }

    /// <summary>Whom the spoken clips describe, read from the clips alone.</summary>
    private static Func<Character101, bool> Heard(IReadOnlyList<string> clips, string language)
    {
        // Takes off the word "question" as well, which leaves short words such as With, Glass or
        // EndGirl.
        var words = clips.Select(clip => KeyOf(clip, language)["question".Length..]).ToList();
        // The gender can be a word of its own or an ending, as in EndGirl. HairRedGirl only
        // follows the gender in its form and is passed over. Without such a word the result is
        // null, which fits either gender.
        int? gender =
            words.Any(word => word.EndsWith("Girl") && !word.StartsWith("Hair")) ? 1
            : words.Any(word => word.EndsWith("Boy") && !word.StartsWith("Hair")) ? 2
            : null;
        // Hairband also begins with Hair but is a feature, so it must not be read as a colour. No
        // hair word gives null, and one that is neither blonde nor black counts as 3, as
        // HairRedGirl does.
        int? hair = words.FirstOrDefault(word => word.StartsWith("Hair") && !word.StartsWith("Hairband")) switch
        {
            null => null,
            var word when word.StartsWith("HairBlonde") => 1,
            var word when word.StartsWith("HairBlack") => 2,
            _ => 3,
        };
        var wears = new List<(G101Feature Feature, bool With)>();
        // Reads two ways of speaking. With or WithOut applies to the word after it, so With,
        // Glass, And, WithOut, Hairband gives glasses true and hairband false. Turkish has it in
        // the ending, so GlassPositive gives glasses true.
        for (var i = 0; i < words.Count; i++)
        {
            var word = words[i];
            // Relies on a feature following at once: a With at the end of the list would throw,
            // and so would one followed by a word that FeatureOf does not know.
            if (word is "With" or "WithOut")
                wears.Add((FeatureOf(words[i + 1]), word == "With"));
            else if (word.EndsWith("Positive") || word.EndsWith("Negative"))
                wears.Add((FeatureOf(word.Replace("Positive", "").Replace("Negative", "")), word.EndsWith("Positive")));
        }
        // What the clips leave unsaid shuts nobody out. A feature that is named must be worn after
        // With and be absent after WithOut, hence the comparison of Wears with the flag.
        return child =>
            (gender is null || child.gender == gender)
            && (hair is null || child.hairColor == hair)
            && wears.All(said => child.Wears(said.Feature) == said.With);
    }

    /// <summary>
    /// Goes by the spelling in the clip names, such as Earing. An unknown word throws instead of
    /// being skipped, because a skipped feature would make the listener accept children whom the
    /// words rule out.
    /// </summary>
    private static G101Feature FeatureOf(string word) =>
        word switch
        {
            "Glass" => G101Feature.Glasses,
            "Hat" => G101Feature.Hat,
            "Hairband" => G101Feature.Hairband,
            "Earing" => G101Feature.Earrings,
            "Mustache" => G101Feature.Mustache,
            _ => throw new InvalidDataException($"\"{word}\" names no feature"),
        };
}
