/*
 * Checks a game in which animals parade past and the player then taps the one that passed most
 * often. The rules tests call CreateQuestion and read animalIdList and animalPassingCountList,
 * where currentCorrectAnswerIndex points at the winner. The scene tests wait until the scene and
 * every animal's walker are interactable, because only then has the parade ended and the animals
 * stand at their spots.
 */
using Kivora.Games.Game76;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game76Tests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(15)]
    public void EveryParadeHasDistinctAnimalsThatAllPassAndExactlyOneThatPassesMost(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game76GameManager>(gameId: 76, level);
        var row = Game76GameViewModel.Table[level - 1];

        for (var question = 0; question < 200; question++)
        {
            rules.CreateQuestion();
            var counts = rules.animalPassingCountList;
            Assert.Equal(row.AnimalCount, rules.animalIdList.Distinct().Count());
            Assert.All(rules.animalIdList, id => Assert.InRange(id, 1, 16));
            Assert.Equal(row.PassingAnimalCount, counts.Sum());
            Assert.All(counts, count => Assert.True(count >= 1));
            // Exactly one count may equal the highest, so a tie for first place fails.
            Assert.Single(counts, counts.Max());
            Assert.Equal(counts.Max(), counts[rules.currentCorrectAnswerIndex]);
            // Three passes shared by two animals can only be split into 1 and 2 if both pass and
            // there is no tie.
            if (level == 1)
                Assert.Equal([1, 2], counts.Order());
        }
    }

    /// <summary>
    /// One right answer at level 1 keeps its own parade and the second brings that of level 2.
    /// Level 15 has no level after it, so even three right answers keep its parade.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(1, 2, 2)]
    [InlineData(8, 2, 9)]
    [InlineData(15, 3, 15)]
    public void TheSecondRightAnswerBringsTheNextLevelsParadesOnceWhileTheSpawnGapAndCountsStay(
        int level,
        int right,
        int paradeOf
    )
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game76GameManager>(gameId: 76, level);
        rules.CreateQuestion();
        for (var answer = 0; answer < right; answer++)
        {
            // The count goes up before the next question is made, as CreateQuestion reads it to
            // decide on the step.
            rules.gvm.CorrectCount++;
            rules.CreateQuestion();
        }

        var next = Game76GameViewModel.Table[paradeOf - 1];
        // Only the parade comes from the next level's row. Row and Level still belong to the level
        // that was opened.
        Assert.Equal(G76Parade.Of(next), rules.gvm.parade);
        Assert.Equal(Game76GameViewModel.Table[level - 1], rules.gvm.Row);
        Assert.Equal(level, rules.gvm.Level);
    }

    [Fact]
    public void FourGatheredAnimalsStandApartWithTheMiddleSpotFree()
    {
        using var rig = new GameRig();
        var game = (Game76SceneController)GameVisit.Open(rig.Driver, gameId: 76, level: 7).Game;

        // The start screen and the first parade of nine passes take some 30 s.
        rig.Driver.WaitUntil(
            () => game.isInteractable && game.activeAnimals.All(animal => animal.walker.Interactable),
            limit: 60
        );

        var places = game.activeAnimals.Select(animal => animal.Node.AnchoredPosition).ToList();
        Assert.Equal(4, places.Count);
        // Spots are matched by X alone and -1 would mean no spot. With four animals the places run
        // 0, 1, 3, 4 and leave out the middle, index 2.
        Assert.Equal([0, 1, 3, 4], places.Select(place => game.buttonPosition.FindIndex(spot => spot.X == place.X)));
        Assert.All(places, place => Assert.NotEqual(game.buttonPosition[2].Y, place.Y));
        Assert.Equal(4, places.Distinct().Count());
    }

    [Fact]
    public void AWrongTapLetsTheRightAnimalsJumpShowTheAnswerWithoutARing()
    {
        using var rig = new GameRig();
        var game = (Game76SceneController)GameVisit.Open(rig.Driver, gameId: 76, level: 1).Game;
        rig.Driver.WaitUntil(() => game.isInteractable && game.activeAnimals.All(animal => animal.walker.Interactable));
        var right = game.activeAnimals[game.gm.currentCorrectAnswerIndex];
        // The height is read before the tap, while the animal stands, to compare with its height
        // in the jump.
        var standsAt = right.Node.AnchoredPosition.Y;

        rig.Driver.Tap(game.activeAnimals.First(animal => animal != right));
        // Looks 0.6 s after the wrong tap, when the right animal must be off the ground.
        rig.Driver.Wait(0.6f);
        Assert.True(right.Node.AnchoredPosition.Y > standsAt, "The right animal is in the air.");
        Assert.Null(game.Node.FindByName("Reveal"));
    }
}
