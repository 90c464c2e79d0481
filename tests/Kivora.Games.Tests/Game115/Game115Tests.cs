/*
 * Tests game 115, where a picture of stacked cubes is weighed and its value picked from a few
 * numbers. The first class works on the rules alone: the pictures of each level, the order in
 * which they are asked, the wrong numbers and the refusal of bad parameters. The second plays the
 * scene through a driver, following the display from an answer or a time-out to the next question.
 * There, isInteractable marks the point at which a question takes answers, so the tests wait on it
 * before they read the current value.
 */
using Kivora.Games.Game115;
using Kivora.Games.Shared;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game115Tests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void EveryShippedPictureIsWorthItsCubesAnEvenNumberOfFourOrMoreAndEachLevelHasTenOrMore(int level)
    {
        using var rig = new GameRig();
        var pictures = rig.Rules<Game115GameManager>(gameId: 115, level).gvm.Pictures;

        Assert.True(pictures.Count >= 10, $"{pictures.Count} pictures");
        Assert.All(
            pictures,
            picture =>
            {
                // The volume is worked out again from the cubes that the file name describes, so a
                // wrong number in the parameters shows up here.
                Assert.Equal(CubeStack.FromName(picture.FileName).Volume, picture.Volume);
                // The options are all even, so the value must be too. It must be at least 4
                // because 2 would leave only 4 and 6 as wrong numbers, one too few.
                Assert.True(picture.Volume >= 4 && picture.Volume % 2 == 0, $"{picture}");
                Assert.NotNull(GameAssets.Sprite(picture.FileName));
            }
        );
    }

    [Fact]
    public void EachPictureComesOnceBeforeAnyAgainAndItsValueStandsAmongThreeEvenNumbersAroundIt()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game115GameManager>(gameId: 115, level: 8);
        var gvm = rules.gvm;
        var count = gvm.Pictures.Count;

        for (var cycle = 0; cycle < 50; cycle++)
        {
            // The set starts empty in each cycle: a picture may not return within one round, but
            // the last of a round may also be the first of the next.
            var asked = new HashSet<string>();
            for (var question = 0; question < count; question++)
            {
                // The index is put back to zero before each draw, so no question of this long run
                // is made with a later index.
                gvm.currentQuestionIndex = 0;
                rules.CreateQuestion();
                var (options, value) = (gvm.options, gvm.current.Volume);

                Assert.True(asked.Add(gvm.current.FileName));
                Assert.Equal(Game115GameViewModel.OptionCount, options.Distinct().Count());
                Assert.Single(options, value);
                // The bounds are those of the wrong numbers: a value of 4 allows options from 2 to
                // 12.
                Assert.All(options, option => Assert.InRange(option, value / 2, 3 * value));
                Assert.All(options, option => Assert.Equal(0, option % 2));
            }
        }
    }

    // The wrong numbers are the even ones from half the value (rounded down) to three times it; three always remain.
    [Theory]
    [InlineData(3, new[] { 2, 4, 6, 8 })]
    [InlineData(4, new[] { 2, 6, 8, 10, 12 })]
    [InlineData(5, new[] { 2, 4, 6, 8, 10, 12, 14 })]
    public void TheWrongNumbersAreTheEvenOnesFromHalfToThreeTimesTheValue(int value, int[] wrong) =>
        Assert.Equal(wrong, Game115GameManager.WrongNumbers(value));

    /// <summary>
    /// A value of 2 leaves only 4 and 6, and a value of 1 reaches no further than 3, so neither
    /// yields three wrong numbers. The other two cases break the pairing of names with values and
    /// the reading of a number.
    /// </summary>
    [Theory]
    [InlineData("cubes-11", "2", "cubes-11 is worth 2")]
    [InlineData("cubes-1", "1", "cubes-1 is worth 1")]
    [InlineData("cubes-4,cubes-22", "4", "2 pictures but only 1 values")]
    [InlineData("cubes-4", "four", "\"four\" is not a whole number")]
    public void ALevelWhoseValuesCouldNotYieldThreeWrongNumbersIsRefusedNamingTheLevel(
        string fileNames,
        string volumes,
        string fault
    )
    {
        using var rig = new GameRig();
        var gvm = rig.Rules<Game115GameManager>(gameId: 115, level: 2).gvm;

        // The keys end in the level's number, so they must match the level 2 for which the rules
        // were made.
        var refusal = Assert.Throws<InvalidDataException>(() =>
            gvm.ReadPictures(new Dictionary<string, string> { ["fileNames2"] = fileNames, ["volumes2"] = volumes })
        );
        Assert.Contains("level 2", refusal.Message);
        Assert.Contains(fault, refusal.Message);
    }
}

public sealed class Game115PlayTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own rig, disposed of
    /// afterwards.
    /// </summary>
    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ARightAnswersBurstIsGoneBeforeTheNextQuestionAndATimeOutRevealsTheValueOnTheScale()
    {
        var driver = rig.Driver;
        var game = (Game115SceneController)GameVisit.Open(driver, gameId: 115, level: 1).Game;
        driver.WaitUntil(() => game.isInteractable);
        var value = game.gm.gvm.current.Volume;
        driver.Tap(game.Options.Holding(value)!);
        Assert.Equal(1, game.gm.gvm.CorrectCount);
        // The burst must be seen here first, or its absence at the next question would prove
        // nothing.
        Assert.NotNull(game.Stage.Find<PuzzleParticleController>());

        driver.WaitUntil(() => game.isInteractable);
        Assert.Null(game.Stage.Find<PuzzleParticleController>());
        Assert.Equal("", game.WeighingText.Value);

        // The next question has its own picture, so the value is read again before the time runs
        // out.
        value = game.gm.gvm.current.Volume;
        // Nothing is tapped this time; input closes by itself when the time is up, and that counts
        // as a wrong answer.
        driver.WaitUntil(() => !game.isInteractable, limit: 25);
        Assert.Equal(1, game.gm.gvm.WrongCount);
        driver.WaitFrames();
        Assert.Equal(
            ($"{value}", Game115SceneController.WrongColor),
            (game.WeighingText.Value, game.WeighingText.Color)
        );
        // The colour tells the verdict on the answer, not on the button: after a miss even the
        // button with the right value takes the wrong colour.
        Assert.Equal(Game115SceneController.WrongColor, game.Options.Holding(value)!.box.Tone.Face);
    }

    // The display waits empty; an answer shows the value at once, dark green or red, for 2 s, with no ring added.
    [Fact]
    public void TheDisplayStaysEmptyUntilTheAnswerThenShowsTheValueInTheVerdictsColourForTwoSeconds()
    {
        var driver = rig.Driver;
        var game = (Game115SceneController)GameVisit.Open(driver, gameId: 115, level: 1).Game;
        var gvm = game.gm.gvm;
        driver.WaitUntil(() => game.isInteractable, what: "the first question");
        Assert.Equal("", game.WeighingText.Value);

        var volume = gvm.current.Volume;
        driver.Tap(game.Options.buttons.First(button => button.Value != volume));
        driver.WaitFrames();
        Assert.Equal(($"{volume}", Game115SceneController.WrongColor), Display());
        Assert.Equal(Game115SceneController.WrongColor, game.Options.Holding(volume)!.box.Tone.Face);
        Assert.DoesNotContain(Sight.Nodes(game.Node.World), node => node.Name == "Reveal");

        // One frame and 1.9 s lie just short of the two seconds, and the further 0.2 s just
        // beyond, so the two checks enclose the moment at which the display empties.
        driver.Wait(1.9f);
        Assert.Equal(($"{volume}", Game115SceneController.WrongColor), Display());
        driver.Wait(0.2f);
        Assert.Equal("", game.WeighingText.Value);
        Assert.True(game.isInteractable);

        // By now the next question is up, so its volume replaces the one judged before.
        volume = gvm.current.Volume;
        driver.Tap(game.Options.Holding(volume)!);
        driver.WaitFrames();
        Assert.Equal(($"{volume}", Game115SceneController.RightColor), Display());

        (string, Color) Display() => (game.WeighingText.Value, game.WeighingText.Color);
    }
}
