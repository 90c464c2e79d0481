/*
 * Checks the vehicle counting game in two ways. 400 questions drawn from a level's rules must keep
 * within its numbers and have one clear answer, and each vehicle in a full list of kinds and
 * colours must have its picture, question text and clips. Kinds up to ColouredKinds carry a colour
 * from 1 to 9; those above it have none.
 */
using Kivora.Games.Game100;

namespace Kivora.Games.Tests;

public sealed class Game100Tests
{
    [Theory]
    [InlineData(1, 9, 1, 3)]
    [InlineData(10, 16, 6, 10)]
    public void EachQuestionAsksAnotherKindCountsOnlyTheAskedVehicleAndOffersFourNumbersAroundIt(
        int level,
        int total,
        int least,
        int most
    )
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game100GameManager>(gameId: 100, level);
        var gvm = rules.gvm;
        // Kinds start at 1, so 0 lets the first question pass the comparison with the one before
        // it.
        var previous = 0;

        for (var question = 0; question < 400; question++)
        {
            rules.CreateQuestion();
            var (target, count) = (gvm.target, gvm.targetObjectCount);

            Assert.NotEqual(previous, target.Kind);
            previous = target.Kind;
            Assert.InRange(count, least, most);
            Assert.Equal(target.Kind <= G100Vehicle.ColouredKinds, target.Colour is >= 1 and <= 9);
            Assert.Equal(total, gvm.vehicles.Count);
            Assert.Equal(count, gvm.vehicles.Count(vehicle => vehicle == target));
            // A kind without colours is asked for by its kind alone, so a different vehicle of
            // that kind would blur the count. For coloured kinds the condition is false, and the
            // same kind may stand by in other colours.
            Assert.DoesNotContain(
                gvm.vehicles,
                vehicle => vehicle.Kind == target.Kind && target.Kind > G100Vehicle.ColouredKinds && vehicle != target
            );
            Assert.Equal(4, gvm.optionNumbers.Distinct().Count());
            Assert.Contains(count, gvm.optionNumbers);
            // Options lie within 3 of the count and not below 1: a count of 2 allows 1 to 5, a
            // count of 10 allows 7 to 13.
            Assert.All(gvm.optionNumbers, option => Assert.InRange(option, Math.Max(count - 3, 1), count + 3));
        }
    }

    /// <summary>A picture is named kind then colour, its question's clip colour then kind.</summary>
    [Fact]
    public void EveryVehicleHasItsPictureAndEveryAskedOneItsQuestionAndClipInEveryLanguage()
    {
        using var rig = new GameRig();
        rig.Rules<Game100GameManager>(gameId: 100, level: 1);
        // Lists each coloured kind in each colour and the three kinds after them once, with colour
        // 0. That makes 5 * 9 + 3 = 48 vehicles, and as many different question keys are expected.
        G100Vehicle[] vehicles =
        [
            .. Enumerable
                .Range(1, G100Vehicle.ColouredKinds)
                .SelectMany(kind =>
                    Enumerable.Range(1, G100Vehicle.Colours).Select(colour => new G100Vehicle(kind, colour))
                ),
            .. Enumerable.Range(G100Vehicle.ColouredKinds + 1, 3).Select(kind => new G100Vehicle(kind, 0)),
        ];

        Assert.Equal(48, vehicles.Select(vehicle => vehicle.QuestionKey).Distinct().Count());
        // Keys run through the colours of one kind before the next: kind 2 in colour 5 is (2 - 1)
        // * 9 + 5 = 14. Kind 6, the first without colours, follows the 45 coloured ones as 46.
        Assert.Equal("questionCategory14", new G100Vehicle(2, 5).QuestionKey);
        Assert.Equal("questionCategory46", new G100Vehicle(6, 0).QuestionKey);
        Assert.EndsWith("-52", new G100Vehicle(2, 5).Clip);
        Assert.EndsWith("-06", new G100Vehicle(6, 0).Clip);
        Assert.All(
            vehicles,
            vehicle =>
            {
                Assert.NotNull(GameAssets.Sprite(vehicle.Sprite));
                Assert.Contains(
                    vehicle.QuestionKey,
                    KRAssetBundleManager.instance.GetCurrentGameLocalizationFile().Keys
                );
                // Clips are looked up by name in each of the five languages, whereas the question
                // key above is looked for only in the file of the current language.
                foreach (var language in new[] { "tr", "en", "de", "us_es", "pt_br" })
                    Assert.NotNull(
                        KRAssetBundleManager.instance.FindGameVoice($"{language}-{vehicle.Colour}{vehicle.Kind}")
                    );
            }
        );
    }
}
