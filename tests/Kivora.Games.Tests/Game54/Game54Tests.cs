/*
 * Checks the game of finding a sample's copies on a board of pictures. One test compares the
 * sprites pixel by pixel in four turns; others deal boards with CreateQuestion and tap them
 * through CheckAnswer, reading the sample, the board and the score from gvm; one taps a wrong
 * picture in the opened scene and follows the timing. Tests that count or answer copies first pass
 * over boards for which IsWhole is false.
 */
using Kivora.Games.Game54;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game54Tests
{
    // A quarter turn of a shape of seven or eight cells moves a few cells' worth of the picture; a faint one is none.
    private const float LeastDifference = 0.02f;

    [Fact]
    public void NoPictureLooksTheSameTurnedAndNoneIsAnotherTurned()
    {
        using var rig = new GameRig();
        rig.Rules<Game54GameManager>(gameId: 54, level: 1);
        // The result is indexed as turned[a][t]: picture a + 1, turned by 90 x t degrees.
        var turned = Enumerable
            .Range(1, Game54GameViewModel.PictureCount)
            .Select(number => GameAssets.Sprite(Game54GameViewModel.GridSprite(number))!)
            .Select(picture =>
                new[] { 0f, 90, 180, 270 }.Select(turn => Pixels.Of(picture, Anchor.Center, turn, false)).ToArray()
            )
            .ToArray();

        var faults = new List<string>();
        for (var a = 0; a < turned.Length; a++)
        {
            // Turn 0 is left out, since a picture always equals itself unturned.
            foreach (var turn in new[] { 1, 2, 3 })
                if (Pixels.Difference(turned[a][0], turned[a][turn]) < LeastDifference)
                    faults.Add($"{a + 1} looks the same turned {90 * turn} degrees");
            // Starting at a + 1 takes each pair once. Only b is turned, because turning both would
            // repeat one of these four relative positions.
            for (var b = a + 1; b < turned.Length; b++)
                foreach (var turn in Enumerable.Range(0, 4))
                    if (Pixels.Difference(turned[a][0], turned[b][turn]) < LeastDifference)
                        faults.Add($"{b + 1} turned {90 * turn} degrees is {a + 1}");
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults.Take(20)));
    }

    [Theory]
    [InlineData(2, 1, 2)]
    [InlineData(3, 2, 2)]
    [InlineData(10, 5, 6)]
    public void OnEvenLevelsABoardDealtOnceTheScoreHasReachedHalfHoldsOneCopyMore(int level, int before, int after)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game54GameManager>(gameId: 54, level);
        var counts = new List<int>();
        var samples = new HashSet<int>();
        while (counts.Count < 80)
        {
            rules.CreateQuestion();
            if (!rules.IsWhole)
                continue;
            var gvm = rules.gvm;
            // Add returns false for a number already in the set, so 80 counted boards need 80
            // different samples.
            Assert.True(samples.Add(gvm.correctAnswerName), "a sample came twice");
            var copies = gvm.questionListIndexes.Count(n => n == gvm.correctAnswerName);
            Assert.Equal(gvm.imageCount, gvm.questionListIndexes.Count);
            counts.Add(copies);
            // Taps each copy, which finishes the board and raises the score towards the growth at
            // half.
            for (var i = 0; i < copies; i++)
                rules.CheckAnswer(gvm.correctAnswerName);
        }
        // The score reaches 50 within the first boards; every board after it is dealt with the grown count.
        Assert.Equal(before, counts[0]);
        // Skipping 30 boards leaves 50 that must have the grown count.
        Assert.All(counts.Skip(30), c => Assert.Equal(after, c));
    }

    [Fact]
    public void AWrongTapShowsEveryCopyLeftInTheSamplesPictureAtOnceWithoutARingAndTheBoardGoesASecondLater()
    {
        using var rig = new GameRig();
        var game = (Game54SceneController)GameVisit.Open(rig.Driver, gameId: 54, level: 10).Game;
        rig.Driver.WaitUntil(() => game.isInteractable && game.buttons.All(button => rig.Driver.CanTap(button)));
        var sample = game.gm.gvm.correctAnswerName;
        var copies = game.buttons.Where(button => button.index == sample).ToList();
        var samplePicture = GameAssets.Sprite(Game54GameViewModel.SampleSprite(sample));

        rig.Driver.Tap(game.buttons.First(button => button.index != sample));
        rig.Driver.Wait(0.05f);
        // With a single copy, the checks on every copy would prove little.
        Assert.True(copies.Count > 1);
        Assert.All(copies, copy => Assert.Equal(samplePicture!.Name, copy.contentImage.Sprite?.Name));
        Assert.DoesNotContain(Sight.Nodes(game.Node.World), node => node.Name == "Reveal");

        rig.Driver.Wait(0.45f);
        // The size is taken at 0.05 + 0.45 = 0.5 s. It must be unchanged at 0.95 s and different
        // at 1.05 s, which encloses the board's leaving at 1 s.
        var size = copies[0].Node.Scale;
        rig.Driver.Wait(0.45f);
        Assert.All(copies, copy => Assert.Equal(size, copy.Node.Scale));
        rig.Driver.Wait(0.1f);
        Assert.All(copies, copy => Assert.NotEqual(size, copy.Node.Scale));
    }

    [Fact]
    public void AWrongTapKeepsThePointsOfTheCopiesFoundAndEndsTheBoard()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game54GameManager>(gameId: 54, level: 7);
        do rules.CreateQuestion();
        while (!rules.IsWhole);
        var sample = rules.gvm.correctAnswerName;
        // The first value says whether the tap was right. The second stays false here, as more
        // copies are left to find.
        Assert.Equal((true, false), rules.CheckAnswer(sample));
        var other = rules.gvm.questionListIndexes.First(n => n != sample);
        Assert.Equal((false, false), rules.CheckAnswer(other));
        // One right tap is worth 100 / 40 = 2.5 points on this level, and the wrong tap leaves
        // them in place.
        Assert.Equal((1, 1, 100f / 40), (rules.gvm.CorrectCount, rules.gvm.WrongCount, rules.gvm.Score));
    }

    [Fact]
    public void OnceEveryPictureHasBeenASampleTheyAreDealtAgainRatherThanForever()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game54GameManager>(gameId: 54, level: 1);
        // The first PictureCount deals use up the pictures; the five after them start a new round,
        // so the used list holds 5 rather than PictureCount + 5.
        for (var i = 0; i < Game54GameViewModel.PictureCount + 5; i++)
            rules.CreateQuestion();
        Assert.Equal(5, rules.gvm.questionUsedList.Count);
    }
}
